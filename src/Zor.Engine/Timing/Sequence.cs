namespace Zor.Engine.Timing;

/// <summary>Tweens, pauses and calls laid out on one clock. Set a member's delay and loops before adding it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float At, Tween Tween)> members = [];
    private float lastStart;

    internal Sequence(Entity? owner) : base(owner) { }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Then(Tween tween) => Insert(lastStart = Duration, tween);

    /// <summary>Adds a call after everything so far.</summary>
    public Sequence Then(Action call) => Then(new Sequence(Owner).OnComplete(call));

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence With(Tween tween) => Insert(lastStart, tween);

    public Sequence Pause(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float at, Action call) => Insert(at, new Sequence(Owner).OnComplete(call));

    public Sequence Insert(float at, Tween tween)
    {
        if (double.IsInfinity(tween.Length)) throw new ArgumentException("A sequence cannot hold an endless tween.", nameof(tween));
        tween.IsNested = true;
        members.Insert(members.FindLastIndex(member => member.At <= at) + 1, (at, tween));
        Duration = MathF.Max(Duration, End(at, tween));
        return this;
    }

    private protected override void Play(int atLoop, float within)
    {
        if (RunsBackwards(atLoop))
        {
            Pose(atLoop, within);
            return;
        }
        foreach (var (at, tween) in members)
            if (at <= within && !IsKilled) tween.PlayTo(within >= End(at, tween) ? tween.Length : within - at);
    }

    private protected override void Pose(int atLoop, float within)
    {
        var time = RunsBackwards(atLoop) ? Duration - within : within;
        // Members yet to come are undone last to first, so that the ones reached have the last word.
        for (var i = members.Count - 1; i >= 0 && members[i].At > time; i--) members[i].Tween.PoseAt(0);
        foreach (var (at, tween) in members)
            if (at <= time) tween.PoseAt(time - at);
    }

    private protected override void RewindMembers()
    {
        foreach (var (_, tween) in members) tween.Rewind();
    }

    private static float End(float at, Tween tween) => at + (float)tween.Length;
}
