namespace Zor.Engine.Animation;

/// <summary>The states that animators of one kind share. Each layer starts in the first state listed for it.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationState> byName;
    private readonly Dictionary<string, AnimationState> byTrigger;

    /// <param name="channels">How many numbers make a pose; what they mean is up to whoever applies it.</param>
    public AnimatorController(int channels, IReadOnlyList<AnimationState> states)
    {
        Channels = channels;
        byName = states.ToDictionary(state => state.Name);
        byTrigger = states.Where(state => state.Trigger is not null).ToDictionary(state => state.Trigger!);
        FirstStates = [.. states.DistinctBy(state => state.Layer).OrderBy(state => state.Layer)];
        if (states.FirstOrDefault(state => state.Next is { } next && Named(next)?.Layer != state.Layer) is { } broken)
            throw new ArgumentException($"\"{broken.Name}\" leads to \"{broken.Next}\", which its layer does not have.");
    }

    public int Channels { get; }

    public IReadOnlyCollection<AnimationState> States => byName.Values;

    internal AnimationState[] FirstStates { get; }

    public AnimationState? Named(string name) => byName.GetValueOrDefault(name);

    public AnimationState? EnteredBy(string trigger) => byTrigger.GetValueOrDefault(trigger);
}
