namespace Zor.Engine.Graphics;

/// <summary>
/// A picture that can be drawn. The renderer keeps a copy on the graphics card for as long as it is in use, so a texture
/// needs no disposing.
/// </summary>
public abstract class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Whether coordinates outside 0..1 tile instead of holding the edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps it smooth when shown much smaller than it is. One that is shown pixel for pixel draws faster without.</summary>
    public bool Mipmapped { get; init; } = true;
}
