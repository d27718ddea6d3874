namespace Zor.Engine.Graphics;

/// <summary>An unlit picture at its object that always faces the camera: name tags, emotes, markers, halos.</summary>
public sealed class Billboard(Texture? texture = null, float height = 1) : Visual
{
    /// <summary>Without one, <see cref="Shape"/> is drawn.</summary>
    public Texture? Texture { get; set; } = texture;

    public SpriteShape Shape { get; set; } = SpriteShape.Glow;

    /// <summary>In metres, times the object's scale; the width follows from the texture.</summary>
    public float Height { get; set; } = height;

    public Color Color { get; set; } = Color.White;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Roll { get; set; }

    public bool Additive { get; set; }

    /// <summary>Shows through whatever stands in front.</summary>
    public bool OnTop { get; set; }

    public float MaxDistance { get; set; } = float.PositiveInfinity;
}
