namespace Zor.Engine.Timing;

public enum LoopStyle
{
    Restart,
    Yoyo,

    /// <summary>Each loop starts where the last ended.</summary>
    Incremental,
}

public enum TweenClock
{
    Game,

    /// <summary>Ignores the time scale.</summary>
    Real,

    /// <summary>Advances in physics steps, for solids that push racers.</summary>
    Physics,

    /// <summary>Advances only by <see cref="Tweens.AdvanceManual"/>.</summary>
    Manual,
}

/// <summary>A change over time. It plays from the frame it is made in, and dies with its owner.</summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? started, updated, completed;
    private double position;
    private float delay;
    private int loops = 1;
    private int loop;
    private bool hasBegun;

    private protected Tween(Entity? owner) => Owner = owner;

    public Entity? Owner { get; }

    /// <summary>The length of one loop.</summary>
    public float Duration { get; private protected set; }

    public bool IsComplete { get; private set; }
    public bool IsPaused { get; set; }
    public bool IsActive => !IsComplete && !IsKilled;
    public bool IsPlaying => IsActive && !IsPaused;

    internal TweenClock Clock { get; private set; }
    internal bool IsProtected { get; private set; }

    /// <summary>Set once a sequence has taken over this tween's clock.</summary>
    internal bool IsNested { get; set; }

    internal double Length => loops == Forever ? double.PositiveInfinity : delay + (double)Duration * loops;

    private protected Ease Curve { get; private set; } = Ease.OutQuad;
    private protected LoopStyle Style { get; private set; }
    private protected bool IsKilled { get => field || Owner is { IsDestroyed: true }; private set; }

    /// <summary>The curve of a single change, <see cref="Ease.OutQuad"/> unless set. A sequence leaves that to its members.</summary>
    public Tween Eased(Ease ease) => With(() => Curve = ease);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    public Tween Loops(int count, LoopStyle style = LoopStyle.Restart) => With(() => (loops, Style) = (count < 0 ? Forever : Math.Max(count, 1), style));

    public Tween On(TweenClock clock) => With(() => Clock = clock);

    /// <summary>Spares this tween from <see cref="Tweens.KillAll"/>; for the interface's own transitions.</summary>
    public Tween Protected() => With(() => IsProtected = true);

    public Tween OnStart(Action call) => With(() => started += call);

    public Tween OnUpdate(Action call) => With(() => updated += call);

    public Tween OnComplete(Action call) => With(() => completed += call);

    /// <summary>Stops where it is, with no callback.</summary>
    public void Kill() => IsKilled = true;

    /// <summary>Jumps to the end, with its callbacks. An endless tween just stops.</summary>
    public void Complete()
    {
        if (loops == Forever) Kill();
        else PlayTo(Length);
    }

    /// <summary>A negative step puts the start off by that much, so a late clock stays true.</summary>
    internal void Advance(float seconds) => PlayTo(position += seconds);

    internal void PlayTo(double time)
    {
        if (!IsActive || (time < delay && !hasBegun)) return;
        if (!hasBegun) Begin();
        var (targetLoop, within) = Locate(time);
        while (loop < targetLoop && !IsKilled) FinishLoop();
        if (IsKilled) return;
        Play(loop, within);
        updated?.Invoke();
        if (time < Length || IsKilled) return;
        IsComplete = true;
        completed?.Invoke();
    }

    /// <summary>Shows a moment without callbacks, for a sequence that runs backwards.</summary>
    internal void PoseAt(double time)
    {
        var (atLoop, within) = Locate(time);
        if (hasBegun && !IsKilled) Pose(atLoop, within);
    }

    /// <summary>Makes the tween ready to play again between the same values.</summary>
    internal void Rewind()
    {
        (loop, IsComplete) = (0, false);
        RewindMembers();
    }

    private protected abstract void Pose(int atLoop, float within);

    private protected virtual void Play(int atLoop, float within) => Pose(atLoop, within);

    private protected virtual void CaptureStart() { }

    private protected virtual void RewindMembers() { }

    private protected bool RunsBackwards(int atLoop) => Style == LoopStyle.Yoyo && atLoop % 2 == 1;

    private Tween With(Action change)
    {
        change();
        return this;
    }

    private void Begin()
    {
        hasBegun = true;
        CaptureStart();
        started?.Invoke();
    }

    private void FinishLoop()
    {
        Play(loop++, Duration);
        RewindMembers();
    }

    private (int Loop, float Within) Locate(double time)
    {
        if (time >= Length || Duration <= 0) return (Math.Max(loops - 1, 0), Duration);
        var played = Math.Max(time - delay, 0);
        var whole = (int)(played / Duration);
        return (whole, (float)(played - (double)whole * Duration));
    }
}
