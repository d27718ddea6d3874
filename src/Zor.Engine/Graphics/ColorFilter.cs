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

    /// <summary>How far red and blue slide apart, as a share of the picture's width.</summary>
    public float Fringe { get; init; }

    /// <summary>How dark the lines of an old screen are, 0..1.</summary>
    public float Scanlines { get; init; }

    /// <summary>What becomes of one colour, leaving out all that depends on its place in the picture.</summary>
    public Color Grade(Color color)
    {
        var rgb = Quaternion.AngleAxis(HueShift, Vector3.One) * new Vector3(color.R, color.G, color.B);
        rgb = Vector3.Lerp(new Vector3(Vector3.Dot(rgb, new Vector3(0.299f, 0.587f, 0.114f))), rgb, Saturation);
        rgb = Vector3.Clamp((rgb - new Vector3(0.5f)) * Contrast + new Vector3(0.5f), Vector3.Zero, Vector3.One);
        if (Posterize > 0) rgb = Vector3.Round(rgb * Posterize) / Posterize;
        rgb = Vector3.Lerp(Shadows.ToVector().AsVector3(), Highlights.ToVector().AsVector3(), rgb);
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }
}
