namespace Zor.Engine.Timing;

/// <summary>Plays a <see cref="Timeline"/> in game time, or by hand through <see cref="Evaluate"/>, and holds its last moment.</summary>
public sealed class TimelinePlayer(Timeline? timeline = null) : Component
{
    private float firedUpTo = float.NegativeInfinity;

    public event Action? Finished;

    public Timeline Timeline { get; private set; } = timeline ?? new Timeline();
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying { get; private set; }
    public float Speed { get; set; } = 1;
    public float Position { get; private set; }
    public float Duration => Timeline.Duration;

    /// <summary>Starts from the beginning, with another timeline if one is given.</summary>
    public void Play(Timeline? other = null)
    {
        Timeline = other ?? Timeline;
        Seek(0);
        IsPlaying = true;
    }

    /// <summary>Holds the present moment; <see cref="Evaluate"/> still moves it.</summary>
    public void Stop() => IsPlaying = false;

    public void Resume() => IsPlaying = Position < Duration;

    /// <summary>Jumps to a moment without firing the signals before it.</summary>
    public void Seek(float time)
    {
        Position = Math.Clamp(time, 0, Duration);
        firedUpTo = MathF.BitDecrement(Position);
        Timeline.Pose(Position);
    }

    /// <summary>Moves on by a time step, firing the signals passed.</summary>
    public void Evaluate(float seconds)
    {
        var after = firedUpTo;
        var reached = firedUpTo = Position = Math.Clamp(Position + seconds, 0, Duration);
        var ends = reached >= Duration && after < Duration;
        if (ends) IsPlaying = false;
        Timeline.Pose(reached);
        Timeline.Fire(after, reached);
        if (ends) Finished?.Invoke();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnFrame()
    {
        if (IsPlaying) Evaluate(Time.Delta * Speed);
    }
}
