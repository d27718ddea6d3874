namespace Zor.Engine.Graphics;

/// <summary>A grading of a camera's whole picture. The defaults change nothing.</summary>
public sealed record ColorFilter
{
    /// <summary>Degrees round the colour wheel.</summary>
    public float HueShift { get; init; }

    public float Saturation { get; init; } = 1;
    public float Contrast { get; init; } = 1;

    /// <summary>What white becomes.</summary>
    public Color Highlights { get; init; } = Color.White;

    /// <summary>What black becomes.</summary>
    public Color Shadows { get; init; } = Color.Black;

    /// <summary>The colour towards the corners; alpha is its strength.</summary>
    public Color Vignette { get; init; } = Color.Clear;

    /// <summary>The number of steps to each channel, for a comic-book look; 0 keeps them all.</summary>
    public int Posterize { get; init; }
}
