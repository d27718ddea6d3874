namespace Zor.Engine.Graphics;

/// <summary>A component that the cameras draw while it is running.</summary>
public abstract class Visual : Component
{
    /// <summary>Its place in the graphics system's list.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => World.Graphics.Add(this);

    protected override void OnDisable() => World.Graphics.Remove(this);
}
