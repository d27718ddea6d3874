namespace Zor.Engine.Graphics;

/// <summary>Gives its atmosphere, while it runs, to every camera that has none of its own.</summary>
public sealed class Sky(Atmosphere atmosphere) : Component
{
    public Atmosphere Atmosphere { get; set; } = atmosphere;

    protected override void OnEnable() => World.Graphics.Skies.Add(this);

    protected override void OnDisable() => World.Graphics.Skies.Remove(this);
}
