/*
 * Moves a racer's body on a client and turns the server's state changes into animations and
 * effects. Changes to the networked position and rotation set the ends of a blend, which OnFrame
 * plays out over interpolationPeriod; state changes arrive through PlayerStateChanged. OnWake must
 * find the components before OnEnable subscribes to them. Where GenericCharacter.IsAuthority
 * holds, the component switches itself off, since the body is not led by updates there.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Multiplayer.Racers;

/// <summary>Shows a racer on a client: blends it towards the server's pose, and plays the animations of the server's states.</summary>
public sealed partial class ClientCharacterHandler : NetComponent
{
    /// <summary>A web socket delivers less evenly, and needs a longer blend.</summary>
    private const float WebSocketPeriodFactor = 1.5f;

    /// <summary>No racer goes this far between two updates: it has respawned, and must not be seen sweeping across the map.</summary>
    private const float TeleportDistance = 8;

    /// <summary>In blend periods.</summary>
    private const float MaxOverrun = 1.2f;

    private NetworkCharData netPersonalData = null!;
    private GenericCharacter character = null!;
    private PlayerController? playerController;
    /// <summary>
    /// Blends start from the pose shown when an update arrives and end at the pose that it brought.
    /// </summary>
    private Vector3 lerpStartPos;
    private Vector3 lerpEndPos;
    private Quaternion lerpStartRot;
    private Quaternion lerpEndRot;
    /// <summary>
    /// Position and rotation have clocks of their own, because their updates arrive separately.
    /// </summary>
    private float posLerpTime;
    private float rotLerpTime;
    private float interpolationPeriod;
    private bool clientUpdatePlaying;

    public void ClientNeedUpdatePlaying(bool needed) => clientUpdatePlaying = needed;

    public void PlayCharacterAnim(string trigger) => character.PlayActAnimation(trigger);

    /// <summary>
    /// Leaves the blend no distance to cover, so the next Interpolate puts the racer straight onto
    /// its target.
    /// </summary>
    public void DontLerp() => (lerpStartPos, lerpStartRot) = (lerpEndPos, lerpEndRot);

    public void RotateToCamera()
    {
        if (World.Graphics.MainCamera is not { } camera) return;
        Transform.Rotation = Quaternion.Looking((camera.Transform.Position - Transform.Position).Flat);
    }

    protected override void OnWake()
    {
        netPersonalData = Object.Require<NetworkCharData>();
        character = Object.Require<GenericCharacter>();
        // Null for a character of another kind, hence the conditional call in OnFrame.
        playerController = character as PlayerController;
        (lerpEndPos, lerpEndRot) = (Transform.Position, Transform.Rotation);
        DontLerp();
        if (GenericCharacter.IsAuthority) Enabled = false;
    }

    protected override void OnEnable()
    {
        netPersonalData.Position.Changed += PositionChanged;
        netPersonalData.Rotation.Changed += RotationChanged;
        netPersonalData.PlayerState.Changed += PlayerStateChanged;
    }

    protected override void OnDisable()
    {
        netPersonalData.Position.Changed -= PositionChanged;
        netPersonalData.Rotation.Changed -= RotationChanged;
        netPersonalData.PlayerState.Changed -= PlayerStateChanged;
    }

    protected override void OnStart()
    {
        var factor = GameManager.Instance.forceWebSocketUsing ? WebSocketPeriodFactor : 1;
        // A period of 0.1 seconds, for example, becomes 0.15 over a web socket.
        interpolationPeriod = MultiplayerManager.Instance.InterpolationPeriod * factor;
        (GameNetManager.Instance.CountPing, GameNetManager.Instance.TotalPing) = (0, 0);
    }

    protected override void OnSpawn()
    {
        if (GenericCharacter.IsAuthority) return;
        // The server's updates place this body, so local collisions and physics must not push it
        // about as well.
        foreach (var collider in Object.GetAllInChildren<Collider>()) collider.Enabled = false;
        character.rb.Enabled = false;
        // A client that joins late finds racers that are under way already.
        PlayerStateChanged(0, netPersonalData.PlayerState.Value);
    }

    protected override void OnFrame()
    {
        // Stands above the early return for ragdolls, so the link is measured during a fall too.
        if (IsLocalPlayer) UpdatePing();
        if (character.mState != INIT) character.multiCheckpointTimeSpent += Time.Delta;
        // The ragdoll moves the body meanwhile. Collapsing the blend onto its end keeps the racer
        // from replaying an old stretch afterwards.
        if (character.IsRagdollPlaying() || character.ClientInRagdoll())
        {
            (lerpStartPos, posLerpTime) = (lerpEndPos, 0);
            return;
        }
        if (IsLocalPlayer && character.IsFinish()) character.FocusCameraToOtherCharacter();
        Interpolate();
        if (clientUpdatePlaying) character.UpdatePlaying();
        character.CheckLanding();
        if (character.mState == SKY_DIVING) character.UpdateSkydivingMovement();
        if (IsLocalPlayer && character.mState is JUMP or SKY_DIVING or FALL) playerController?.RenderJumpMarker();
    }

    // A finisher still glides the last stretch onto its spot, but keeps facing this client's camera.
    private void Interpolate()
    {
        if (LevelHandler.Instance?.IsMultiEndGame == true) return;
        posLerpTime += Time.Delta;
        rotLerpTime += Time.Delta;
        var share = posLerpTime / interpolationPeriod;
        // Overrun is 0 up to a share of 1, peaks at 1.2 when the share is 2.2, and is back to 0 at
        // 3.4. A step of 2 units thus carries the racer at most 2.4 beyond its target before it
        // returns.
        var ahead = (lerpEndPos - lerpStartPos).Flat * Overrun(share);
        // The share is capped at 1 here, because movement past the target comes from ahead alone.
        Transform.Position = Vector3.Lerp(lerpStartPos, lerpEndPos, MathF.Min(share, 1)) + ahead;
        if (character.IsFinish()) return;
        Transform.Rotation = Quaternion.Slerp(lerpStartRot, lerpEndRot, Maths.Clamp01(rotLerpTime / interpolationPeriod));
    }

    /// <summary>When an update is lost, a racer runs on for a moment instead of stalling, and comes back if none follows.</summary>
    private float Overrun(float share) => character.mState is INIT or IDLE || character.IsFinish()
        ? 0
        : MathF.Max(0, MaxOverrun - MathF.Abs(share - 1 - MaxOverrun));

    private void PositionChanged(Vector3 old, Vector3 now)
    {
        // Measured from the previous target, not from the body, which may lag behind it. After a
        // jump the blend starts and ends at the new place, so the racer appears there at once.
        var hasJumped = Vector3.Distance(now, lerpEndPos) > TeleportDistance;
        (lerpStartPos, lerpEndPos, posLerpTime) = (hasJumped ? now : Transform.Position, now, 0);
    }

    private void RotationChanged(Quaternion old, Quaternion now) => (lerpStartRot, lerpEndRot, rotLerpTime) = (Transform.Rotation, now, 0);

    private void PlayerStateChanged(byte old, byte now)
    {
        // Until the last line, character.mState still holds the state being left, and the tests
        // below compare it with the new one. Assigning it earlier would lose the landing effect
        // and the reset after skydiving.
        var state = (PLAYER_STATE)now;
        if (state is not (JUMP or SKY_DIVING or FALL)) character.SetActiveVfx(VFX_NAME.JUMP_MAKER, false);
        // Plays only on the way from the air to the ground: FALL to RUN shows it, JUMP to FALL
        // does not.
        if (character.mState is JUMP or SKY_DIVING or FALL && state is IDLE or WALK or RUN) character.SetActiveVfx(VFX_NAME.JUMP, true);
        if (character.mState == SKY_DIVING && state != SKY_DIVING) character.ResetSkydivingMovement();
        switch (state)
        {
            case SKY_DIVING: character.ClientStartSkydiving(); break;
            case WAITING_TO_ENDGAME: ShowWaiting(); break;
            case FINISH: ShowFinished(); break;
            // States that have no trigger leave the current animation as it is.
            case var _ when GenericCharacter.TriggerOf(state) is { } trigger: PlayCharacterAnim(trigger); break;
        }
        character.mState = state;
    }
}
