namespace Zor.Game.Course.Lights;

/// <summary>
/// A stretch of coloured platforms riding on a belt along +z. When its traffic light stops on a colour the belt fades away,
/// and trap boxes come down on the platforms of the other two.
/// </summary>
public sealed partial class GateLight : NetComponent
{
    /// <summary>A bot this near the end runs on instead of waiting.</summary>
    private const float LastStretch = 5;

    public float MaxSpeed = 4;
    public float SwitchTime = 3;
    public float randomTime = 3;
    public float pauseTime = 5;

    /// <summary>The belt, on this object. Its length is the section's.</summary>
    public required BoxCollider RollingBGCollider;

    public required RollingPlatformMaterials bgMaterials;
    public required TrafficLamps lamps;
    public required IReadOnlyList<PlatformRotatorMaterials> rotatorMaterials;

    /// <summary>One for each platform, in the same order.</summary>
    public required IReadOnlyList<LightTrapHandler> lightTrap;

    private readonly NetList<int> netColorRotator = new();
    private readonly Timer phaseTimer = new();

    public LIGHT_STATE mState { get; private set; }
    public LIGHT_COLOR currColor { get; private set; } = LIGHT_COLOR.BLUE;
    public float speed { get; private set; }
    public float StartPosZ => RollingBGCollider.Bounds.Min.Z;
    public float EndPosZ => RollingBGCollider.Bounds.Max.Z;

    /// <summary>True while the section is coming to its stop, which is when bots must find a platform.</summary>
    public bool IsPaused() => mState == LIGHT_STATE.SWITCH_TO_PAUSE;

    public bool IsInThisSection(Transform racer) => racer.Position.Z > StartPosZ && racer.Position.Z < EndPosZ - LastStretch;

    /// <summary>The authority draws the colours and traps and starts the cycle; a client waits to be told.</summary>
    public void InitializeAfterCutscene()
    {
        if (!Authority.Holds || mState != LIGHT_STATE.UNKNOW) return;
        var colors = World.Random.Permutation(LightColors.Count);
        foreach (var (index, platform) in rotatorMaterials.Index())
        {
            netColorRotator.Add(colors[index % colors.Length]);
            netListRotatorPositionZ.Add(platform.Transform.Position.Z);
        }
        DrawTraps();
        Enter(LIGHT_STATE.SWITCH_TO_RANDOM);
    }

    [ClientRpc]
    public void LightStateChangedClientRpc(LIGHT_STATE state, LIGHT_COLOR color)
    {
        if (Relay(state, color)) return;
        if (!Authority.HasLocalPlayer) return;
        currColor = color;
        SetState(state);
    }

    protected override void OnWake()
    {
        netColorRotator.Changed += PaintPlatforms;
        glides = new Glide[rotatorMaterials.Count];
        kaboomActiveTimer = [.. lightTrap.Select(_ => new Timer())];
        if (!Authority.Holds) netListRotatorPositionZ.Changed += RestartGlides;
    }

    protected override void OnStart()
    {
        foreach (var trap in lightTrap) trap.Object.SetActive(false);
    }

    protected override void OnSpawn() => PaintPlatforms();

    protected override void OnPhysicsStep()
    {
        var finished = phaseTimer.Tick(Time.Delta);
        speed = MaxSpeed * mState switch
        {
            LIGHT_STATE.SWITCH_TO_RANDOM => 1 - phaseTimer.GetTimePercent(),
            LIGHT_STATE.RANDOM => 1,
            LIGHT_STATE.SWITCH_TO_PAUSE => phaseTimer.GetTimePercent(),
            _ => 0,
        };
        if (speed > 0) Roll();
        if (finished) Enter(mState == LIGHT_STATE.PAUSE ? LIGHT_STATE.SWITCH_TO_RANDOM : mState + 1);
        CountDownKabooms();
    }

    protected override void OnCollisionStay(Collision collision)
    {
        if (collision.Collider.Racer is { IsTaggedPlayer: true } player)
            player.Transform.Position += Vector3.Forward * (speed * Time.Delta);
    }

    // The colour goes out as it was before the state changes it; each client makes that change itself.
    private void Enter(LIGHT_STATE state)
    {
        if (Authority.IsServer) LightStateChangedClientRpc(state, currColor);
        SetState(state);
    }

    private void SetState(LIGHT_STATE state)
    {
        mState = state;
        switch (state)
        {
            case LIGHT_STATE.SWITCH_TO_RANDOM: SpeedUp(); break;
            case LIGHT_STATE.RANDOM: phaseTimer.SetDuration(randomTime); break;
            case LIGHT_STATE.SWITCH_TO_PAUSE: SlowDown(); break;
            case LIGHT_STATE.PAUSE: Rest(); break;
        }
    }

    private void SpeedUp()
    {
        lamps.Chase();
        RollingBGCollider.Enabled = true;
        LiftTraps();
        foreach (var platform in rotatorMaterials) platform.RecoverColor();
        bgMaterials.StartWith(currColor, SwitchTime);
        phaseTimer.SetDuration(SwitchTime);
        LevelInfo.Instance.OrNone()?.LightToRandom(Object.Name);
    }

    private void SlowDown()
    {
        currColor = currColor.Next;
        lamps.StopOn(currColor);
        foreach (var platform in rotatorMaterials) platform.SetGreyColor(currColor);
        bgMaterials.FadingTurnOff(SwitchTime);
        phaseTimer.SetDuration(SwitchTime);
        LevelInfo.Instance.OrNone()?.LightToPause(Object.Name);
    }

    private void Rest()
    {
        RollingBGCollider.Enabled = false;
        LowerTraps();
        phaseTimer.SetDuration(pauseTime);
    }

    private void PaintPlatforms()
    {
        foreach (var (platform, color) in rotatorMaterials.Zip(netColorRotator)) platform.StartWith((LIGHT_COLOR)color);
    }
}
