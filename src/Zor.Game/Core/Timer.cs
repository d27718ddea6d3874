namespace Zor.Game.Core;

/// <summary>A countdown in seconds that its owner advances. A new one counts as done, and reports nothing until started.</summary>
public sealed class Timer
{
    private float timer;
    private float duration;
    private bool isDone = true;

    public bool Pause { get; set; }

    public void SetDuration(float time)
    {
        duration = time;
        Reset();
    }

    public void Reset() => (timer, isDone) = (duration, false);

    public void Update(float deltaTime)
    {
        if (timer != 0 && !Pause) timer = MathF.Max(0, timer - deltaTime);
    }

    public bool IsDone() => timer == 0;

    /// <summary>True once for each start, at the first call after the time has run out.</summary>
    public bool JustFinished()
    {
        if (timer > 0 || isDone) return false;
        isDone = true;
        return true;
    }

    /// <summary><see cref="Update"/>, then <see cref="JustFinished"/>.</summary>
    public bool Tick(float deltaTime)
    {
        Update(deltaTime);
        return JustFinished();
    }

    /// <summary>Runs the time out; a running timer still reports its end.</summary>
    public void SetTimerDone() => timer = 0;

    /// <summary>The share of the time that remains: 1 at the start, 0 at the end.</summary>
    public float GetTimePercent()
    {
        if (duration == 0) return 0;
        timer = MathF.Max(0, timer);
        return timer / duration;
    }

    public float GetTime() => timer;
}
