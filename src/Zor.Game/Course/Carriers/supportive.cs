namespace Zor.Game.Course.Carriers;

/// <summary>An unseen zone that pushes bots along its forward axis, over what they cannot find a path across.</summary>
#pragma warning disable CS8981
public sealed class supportive : Component
#pragma warning restore CS8981
{
    private const float ExitBoost = 5;
    private const float CenterTolerance = 0.5f;

    public int forceValue = 400;
    public bool needSupportWhenExit;
    public bool centerPush;
    public bool forBotPlayerBot;
    public bool isActive = true;

    /// <summary>Otherwise the zone is on and off by turns, for <see cref="randomTiming"/> seconds each.</summary>
    public bool isAlways = true;

    public int randomTiming = 7;

    private readonly Timer activeTimer = new();
    private readonly List<GenericCharacter> pushed = [];

    public void SupportBot(Collider other, float multipleForce, bool exit)
    {
        if (!Authority.Holds || other.Racer.OrNone() is not { } racer || !(racer.IsTaggedBot || forBotPlayerBot)) return;
        if (!racer.IsInTrigger()) Push(racer, multipleForce, exit);
        if (exit) Release(racer);
    }

    protected override void OnWake() => activeTimer.SetDuration(randomTiming);

    protected override void OnFrame()
    {
        if (isAlways || !activeTimer.Tick(Time.Delta)) return;
        isActive = !isActive;
        activeTimer.SetDuration(randomTiming);
        ReleaseAll();
    }

    protected override void OnDisable() => ReleaseAll();

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (isActive) SupportBot(other, 1, exit: false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isActive) SupportBot(other, 1, exit: true);
    }

    private void Push(GenericCharacter racer, float multipleForce, bool exit)
    {
        var direction = Transform.Forward;
        var offCenter = Transform.Position.X - racer.Transform.Position.X;
        if (centerPush && MathF.Abs(offCenter) > CenterTolerance) direction.X += MathF.Sign(offCenter);
        racer.SupportiveForward(forceValue * multipleForce, direction);
        if (exit && needSupportWhenExit) racer.SupportiveForward(forceValue * ExitBoost * multipleForce, direction);
        if (!pushed.Contains(racer)) pushed.Add(racer);
    }

    // Only this ends the pushed state: a bot that missed it would stand still for the rest of the race.
    private void Release(GenericCharacter racer)
    {
        if (pushed.Remove(racer) && racer != null && racer.IsState(PLAYER_STATE.SUPPORT)) racer.ExitSupportive();
    }

    private void ReleaseAll()
    {
        while (pushed.Count > 0) Release(pushed[^1]);
    }
}
