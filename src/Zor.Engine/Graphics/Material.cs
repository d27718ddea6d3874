namespace Zor.Engine.Graphics;

/// <summary>How a surface takes the light. Vary one with <c>with</c>; what changes over time belongs on the renderer.</summary>
public sealed record Material
{
    /// <summary>Soft toy plastic in the mesh's own colours.</summary>
    public static Material Default { get; } = new();

    public static Material Glossy { get; } = new() { Gloss = 0.8f };

    /// <summary>Multiplies the colours of the mesh and the texture.</summary>
    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    /// <summary>Lays the texture over the mesh's colours like a sticker, instead of multiplying them.</summary>
    public bool Decal { get; init; }

    /// <summary>The strength of the highlight, 0..1.</summary>
    public float Gloss { get; init; } = 0.15f;

    /// <summary>Light given off, added after the lighting.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>Needed when the see-through parts are in the texture or the mesh; a colour or tint with alpha implies it.</summary>
    public bool Transparent { get; init; }

    /// <summary>Adds light instead of covering what is behind: beams and glows.</summary>
    public bool Additive { get; init; }

    public bool Unlit { get; init; }
    public bool TwoSided { get; init; }

    /// <summary>How much of the distance fog applies; less keeps far scenery in sight.</summary>
    public float Fog { get; init; } = 1;

    public SurfacePattern Pattern { get; init; }

    /// <summary>Laid over the surface by its alpha, where the pattern is.</summary>
    public Color PatternColor { get; init; } = Color.White.WithAlpha(0.25f);

    /// <summary>Repeats of the pattern or texture for each unit of the mesh's texture coordinates.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Repeats a second by which the pattern or texture travels.</summary>
    public Vector2 Scroll { get; init; }
}

/// <summary>Patterns that the shader draws sharp at any distance. Stripes lie across v, and chevrons point along it.</summary>
public enum SurfacePattern { None, Stripes, Diagonals, Chevrons, Checks, Dots, Waves }
