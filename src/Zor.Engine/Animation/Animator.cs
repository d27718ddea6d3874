namespace Zor.Engine.Animation;

/// <summary>
/// Runs the states of an <see cref="AnimatorController"/>. A frame only moves clocks and raises events; a pose is worked out
/// when someone calls <see cref="Sample"/>, so a model that nothing draws costs next to nothing. Unknown names are ignored.
/// </summary>
public sealed class Animator(AnimatorController controller) : Component
{
    private readonly Dictionary<string, float> floats = [];
    private AnimatorLayer[] layers = LayersOf(controller);

    /// <summary>Raised with the name of each <see cref="AnimationEvent"/> that a playing state passes.</summary>
    public event Action<string>? Fired;

    /// <summary>Setting another controller starts it from its first states.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            if (value != field) layers = LayersOf(value);
            field = value;
        }
    } = controller;

    public float Speed { get; set; } = 1;

    public string StateName(int layer = 0) => layers[layer].State.Name;

    public float Phase(int layer = 0) => layers[layer].Phase;

    /// <summary>Enters the trigger's state in the next frame, unless it is reset or another of its layer is set first.</summary>
    public void SetTrigger(string trigger)
    {
        if (Controller.EnteredBy(trigger) is { } state) layers[state.Layer].Triggered = state;
    }

    public void ResetTrigger(string trigger)
    {
        foreach (var layer in layers)
            if (layer.Triggered?.Trigger == trigger) layer.Triggered = null;
    }

    public void ResetAllTriggers()
    {
        foreach (var layer in layers) layer.Triggered = null;
    }

    /// <summary>Jumps to a state.</summary>
    public void Play(string state, float phase = 0) => Enter(state, phase, fade: false);

    public void CrossFade(string state) => Enter(state, 0, fade: true);

    public void SetFloat(string parameter, float value) => floats[parameter] = value;

    /// <summary>1 until it is set.</summary>
    public float GetFloat(string parameter) => floats.GetValueOrDefault(parameter, 1);

    /// <summary>How far a layer above the first replaces the pose of those below it.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < layers.Length) layers[layer].Weight = weight;
    }

    public float GetLayerWeight(int layer) => layer == 0 ? 1 : layer < layers.Length ? layers[layer].Weight : 0;

    /// <summary>Writes the present pose, all layers and fades blended.</summary>
    public void Sample(Span<float> channels)
    {
        layers[0].Sample(channels);
        Span<float> upper = stackalloc float[channels.Length];
        foreach (var layer in layers.AsSpan(1))
        {
            if (layer.ShownWeight <= 0) continue;
            layer.Sample(upper);
            AnimatorLayer.Mix(channels, upper, layer.ShownWeight);
        }
    }

    protected override void OnFrame()
    {
        foreach (var layer in layers) layer.Advance(Time.Delta * Speed, this);
    }

    internal float PaceOf(AnimationState state) => (state.SpeedParameter is { } parameter ? GetFloat(parameter) : 1) / state.Duration;

    internal void Raise(string name) => Fired?.Invoke(name);

    private static AnimatorLayer[] LayersOf(AnimatorController source) => [.. source.FirstStates.Select(state => new AnimatorLayer(state))];

    private void Enter(string name, float phase, bool fade)
    {
        if (Controller.Named(name) is { } state) layers[state.Layer].Enter(state, phase, fade);
    }
}
