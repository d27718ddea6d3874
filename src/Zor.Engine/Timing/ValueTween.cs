namespace Zor.Engine.Timing;

/// <summary>Moves one value from where it stands when the tween begins.</summary>
internal sealed class ValueTween<T> : Tween
{
    private readonly Func<T> read;
    private readonly Action<T, float> write;
    private T start = default!;

    /// <param name="write">Takes the start value and the eased progress, which may leave 0..1.</param>
    public ValueTween(Entity? owner, Func<T> read, Action<T, float> write, float seconds) : base(owner)
    {
        (this.read, this.write) = (read, write);
        Duration = MathF.Max(seconds, 0);
    }

    private protected override void CaptureStart() => start = read();

    private protected override void Pose(int atLoop, float within)
    {
        var t = Duration > 0 ? within / Duration : 1;
        var progress = Curve.At(RunsBackwards(atLoop) ? 1 - t : t);
        write(start, Style == LoopStyle.Incremental ? atLoop + progress : progress);
    }
}
