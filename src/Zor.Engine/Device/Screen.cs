namespace Zor.Engine.Device;

/// <summary>The window as the game sees it, and what the game asks of it. Without a window the values simply stand.</summary>
public sealed class Screen
{
    /// <summary>In pixels; set by the window.</summary>
    public Vector2 Size { get; set; } = new(540, 960);

    /// <summary>A size that the game asks its window to take; cleared once it has.</summary>
    public Vector2? WantedSize { get; set; }

    public float Aspect => Size.X / Size.Y;

    /// <summary>Whether anything draws this world. Looks may skip work when nothing does; rules must not ask.</summary>
    public bool IsDrawn { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether each frame waits for the monitor. That suits only a frame rate that divides the monitor's.</summary>
    public bool VerticalSync { get; set; } = true;

    /// <summary>The size of the 3D picture relative to the window, at most 1.</summary>
    public float RenderScale { get; set; } = 1;
}
