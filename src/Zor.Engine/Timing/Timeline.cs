namespace Zor.Engine.Timing;

/// <summary>
/// A scripted stretch of time, such as a countdown or a camera shot. Unlike a tween it holds no start values, so it can be
/// played again and shown at any moment.
/// </summary>
public sealed class Timeline
{
    private readonly List<Clip> clips = [];
    private readonly List<(float At, Action Call)> signals = [];
    private readonly List<(SceneObject Target, float From, float Until)> showings = [];

    /// <summary>The end of the last entry, unless set longer.</summary>
    public float Duration { get; set; }

    /// <summary>Feeds eased progress to <paramref name="pose"/> from the clip's start on; later clips have the last word.</summary>
    public Timeline Animate(float at, float seconds, Action<float> pose, Ease ease = Ease.Linear)
    {
        clips.Insert(clips.FindLastIndex(clip => clip.At <= at) + 1, new Clip(at, seconds, pose, ease));
        return Reaching(at + seconds);
    }

    /// <summary>Calls once each time that playing passes this moment.</summary>
    public Timeline Signal(float at, Action call)
    {
        signals.Insert(signals.FindLastIndex(signal => signal.At <= at) + 1, (at, call));
        return Reaching(at);
    }

    /// <summary>Keeps an object switched on only between two moments; with no end it stays on.</summary>
    public Timeline Show(SceneObject target, float from, float until = float.PositiveInfinity)
    {
        showings.Add((target, from, until));
        return Reaching(float.IsFinite(until) ? until : from);
    }

    /// <summary>Puts everything as it is at a moment, without signals.</summary>
    public void Pose(float time)
    {
        foreach (var (target, _, _) in showings) target.SetActive(IsShown(target, time));
        for (var i = clips.Count - 1; i >= 0 && clips[i].At > time; i--) clips[i].Pose(0);
        foreach (var clip in clips)
            if (clip.At <= time) clip.Pose(clip.Ease.At(clip.Seconds > 0 ? (time - clip.At) / clip.Seconds : 1));
    }

    /// <summary>Fires the signals after one moment, up to and including another.</summary>
    internal void Fire(float after, float upTo)
    {
        foreach (var (at, call) in signals)
            if (at > after && at <= upTo) call();
    }

    private bool IsShown(SceneObject target, float time)
    {
        foreach (var showing in showings)
            if (ReferenceEquals(showing.Target, target) && time >= showing.From && time < showing.Until) return true;
        return false;
    }

    private Timeline Reaching(float time)
    {
        Duration = MathF.Max(Duration, time);
        return this;
    }

    private sealed record Clip(float At, float Seconds, Action<float> Pose, Ease Ease);
}
