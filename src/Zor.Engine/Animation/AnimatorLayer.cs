/*
 * Keeps the clocks of one animation layer and blends its pose on request. Advance, run once a
 * frame by the Animator, takes up a pending trigger, moves the phases, follows Next at the end of
 * a state and raises the events passed. Sample only reads what Advance and Enter left behind, so
 * it can be skipped or repeated without changing the motion.
 */
namespace Zor.Engine.Animation;

/// <summary>One layer of an animator: the state it is in, and the one it is fading from.</summary>
internal sealed class AnimatorLayer(AnimationState first)
{
    private const float WeightEaseSeconds = 0.2f;

    private AnimationState? previous;
    private float previousPhase;
    private float sinceEntry;

    public AnimationState State { get; private set; } = first;
    public float Phase { get; private set; }
    public AnimationState? Triggered { get; set; }
    public float Weight { get; set; }

    /// <summary>Trails <see cref="Weight"/>, so that rules can switch a layer at once without the pose snapping.</summary>
    public float ShownWeight { get; private set; }

    private float Blend => previous is null ? 1 : Maths.SmoothStep(0, State.Fade, sinceEntry);

    public void Enter(AnimationState state, float phase, bool fade)
    {
        // A fade that has barely begun still looks like its source, so that stays the source.
        if (Blend >= 0.5f) (previous, previousPhase) = (State, Phase);
        // Without a fade the source is dropped, even one kept from an earlier fade, and the new
        // pose shows at once.
        if (!fade || state.Fade <= 0) previous = null;
        (State, Phase, sinceEntry) = (state, phase, 0);
    }

    public void Advance(float seconds, Animator owner)
    {
        // The trigger of a loop that is already playing is used up without restarting it; a state
        // that does not loop starts over.
        if (Triggered is { } triggered && !(triggered.Loops && ReferenceEquals(triggered, State))) Enter(triggered, 0, fade: true);
        Triggered = null;
        // A full change takes 0.2 seconds, so a frame of 0.05 seconds moves the shown weight by at
        // most 0.25.
        ShownWeight = Maths.MoveTowards(ShownWeight, Weight, seconds / WeightEaseSeconds);
        sinceEntry += seconds;
        if (sinceEntry >= State.Fade) previous = null;
        if (previous is not null) previousPhase = Wrapped(previous, previousPhase + seconds * owner.PaceOf(previous));

        // Copied before Enter can replace State and Phase, so the events of a state that ends in
        // this frame are still raised. With a loop going from 0.9 to 1.1, an event at 0.95 lies
        // between the two, and one at 0.05 counts because 1.05 is within 1.1.
        var (state, from, to) = (State, Phase, Phase + seconds * owner.PaceOf(State));
        Phase = Wrapped(state, to);
        if (to >= 1 && !state.Loops && state.Next is { } next) Enter(owner.Controller.Named(next)!, 0, fade: true);
        foreach (var moment in state.Events)
            if (from < moment.Phase && moment.Phase <= to || state.Loops && moment.Phase + 1 <= to) owner.Raise(moment.Name);
    }

    public void Sample(Span<float> channels)
    {
        channels.Clear();
        State.Sample(Phase, channels);
        if (previous is null) return;
        Span<float> faded = stackalloc float[channels.Length];
        previous.Sample(previousPhase, faded);
        Mix(channels, faded, 1 - Blend);
    }

    public static void Mix(Span<float> into, ReadOnlySpan<float> other, float weight)
    {
        for (var i = 0; i < into.Length; i++) into[i] = float.Lerp(into[i], other[i], weight);
    }

    private static float Wrapped(AnimationState state, float phase) => state.Loops ? Maths.Repeat(phase, 1) : MathF.Min(phase, 1);
}
