namespace Zor.Game.Race.Characters.Effects;

/// <summary>One of a racer's effects: the emitters below it, and perhaps a model that pops up while it plays.</summary>
public class RacerEffect : Component
{
    private const float PopSharpness = 16;
    private const float Vanished = 0.05f;

    private List<ParticleEmitter> emitters = [];
    private Vector3? pinned;
    private float playedFor;
    private float size;

    public SceneObject? Model { get; init; }

    /// <summary>How long the model stays; without it, until the effect is stopped.</summary>
    public float? Seconds { get; init; }

    /// <summary>Degrees a second by which the model turns about the upright axis.</summary>
    public float Spin { get; init; }

    /// <summary>How far the model swells and shrinks, and how often in a second.</summary>
    public (float Depth, float Rate) Throb { get; init; }

    public bool IsPlaying { get; private set; }

    protected List<ParticleEmitter> Emitters => emitters;

    public virtual void Play()
    {
        (IsPlaying, playedFor) = (true, 0);
        foreach (var emitter in emitters)
            if (!emitter.IsEmitting) emitter.Play();
    }

    public void Stop()
    {
        IsPlaying = false;
        foreach (var emitter in emitters) emitter.Stop();
    }

    /// <summary>Keeps the effect at a height of the world, straight under the racer.</summary>
    public void Pin(Vector3 position)
    {
        pinned = position;
        Transform.Position = position;
    }

    protected override void OnWake()
    {
        emitters = Object.GetAllInChildren<ParticleEmitter>();
        Model?.SetActive(false);
    }

    protected override void OnLateFrame()
    {
        if (!IsPlaying && size == 0) return;
        playedFor += Time.Delta;
        if (playedFor >= Seconds) Stop();
        if (Model is not null) Animate(Model);
    }

    private void Animate(SceneObject model)
    {
        size = float.Lerp(size, IsPlaying ? 1 : 0, Maths.Damp(PopSharpness, Time.Delta));
        if (!IsPlaying && size < Vanished) size = 0;
        model.SetActive(size > 0);
        model.Transform.LocalScale = new Vector3(size * (1 + Throb.Depth * MathF.Sin(Time.Now * MathF.Tau * Throb.Rate)));
        model.Transform.Rotation = Quaternion.Euler(0, Spin * Time.Now, 0);
        // The racer is drawn between two physics steps, so the height is measured from where it is drawn.
        if (pinned is { } point && Transform.Parent is { } racer)
            model.Transform.LocalPosition = Vector3.Up * ((point.Y - Transform.DrawnPosition.Y) / racer.Scale.Y);
    }
}
