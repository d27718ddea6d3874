using System.Runtime.InteropServices;

namespace Zor.Engine.UI;

/// <summary>A corner of a quad: window pixels, texture coordinates from the top left, and a straight-alpha tint.</summary>
public readonly record struct QuadCorner(Vector2 Position, Vector2 Uv, Color Tint);

/// <summary>Four corners, counter-clockwise on the screen, of a premultiplied texture.</summary>
public readonly record struct UiQuad(Texture Texture, Rect Clip, QuadCorner A, QuadCorner B, QuadCorner C, QuadCorner D);

/// <summary>The interface as quads from back to front, which is all that a renderer needs to know of it.</summary>
public sealed class DrawList
{
    private readonly List<UiQuad> quads = [];
    private readonly List<UiQuad> behind = [];
    private Element element = null!;
    private Matrix3x2 toPixels;

    public static PixelTexture White { get; } = new(1, 1, [255, 255, 255, 255]);

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>What goes beneath the 3D picture.</summary>
    public ReadOnlySpan<UiQuad> Behind => CollectionsMarshal.AsSpan(behind);

    /// <summary>Window pixels to a canvas unit.</summary>
    public float Scale { get; private set; }

    internal DrawingCache Drawings { get; } = new();

    /// <summary>Adds a rectangle in the units of the element being drawn. Its tint may fade to another at the bottom.</summary>
    public void Add(Texture texture, Rect area, Rect uv, Color tint, Color? bottom = null)
    {
        if (area.IsEmpty) return;
        Add(texture,
            new QuadCorner(area.Position, uv.Position, tint),
            new QuadCorner(new Vector2(area.X, area.Bottom), new Vector2(uv.X, uv.Bottom), bottom ?? tint),
            new QuadCorner(area.Position + area.Size, uv.Position + uv.Size, bottom ?? tint),
            new QuadCorner(new Vector2(area.Right, area.Y), new Vector2(uv.Right, uv.Y), tint));
    }

    /// <summary>Adds a whole texture, turned counter-clockwise about its middle.</summary>
    public void AddTurned(Texture texture, Vector2 middle, Vector2 size, float degrees, Color tint)
    {
        var place = Matrix3x2.CreateScale(size) * Matrix3x2.CreateRotation(-degrees * Maths.DegreesToRadians);
        Add(texture, At(0, 0), At(0, 1), At(1, 1), At(1, 0));

        QuadCorner At(float u, float v) => new(middle + Vector2.Transform(new Vector2(u - 0.5f, v - 0.5f), place), new Vector2(u, v), tint);
    }

    /// <summary>Adds the part of a textured rectangle that a fan covers; the rim runs clockwise around the hub.</summary>
    public void AddFan(Texture texture, Rect area, Rect uv, Color tint, Vector2 hub, ReadOnlySpan<Vector2> rim)
    {
        for (var i = 1; i < rim.Length; i++) Add(texture, At(hub), At(rim[i]), At(rim[i - 1]), At(hub));

        QuadCorner At(Vector2 point) => new(point, uv.Position + (point - area.Position) / area.Size * uv.Size, tint);
    }

    internal void Begin(float scale)
    {
        quads.Clear();
        behind.Clear();
        Scale = scale;
    }

    internal void Draw(Element next)
    {
        if (next.ShownOpacity <= 0 || next.Clip.Intersect(next.PixelBounds.Inset(-16)).IsEmpty) return;
        (element, toPixels) = (next, next.ToPixels);
        // Art is painted pixel for pixel, and half a pixel off would blur it.
        if (toPixels.M11 == Scale && toPixels.M22 == Scale) toPixels.Translation = Vector2.Round(toPixels.Translation);
        if (next.DrawsMirrored) toPixels = Matrix3x2.CreateScale(-1, 1, new Vector2(next.Frame.Width / 2, 0)) * toPixels;
        next.Draw(this);
    }

    private void Add(Texture texture, QuadCorner a, QuadCorner b, QuadCorner c, QuadCorner d) =>
        (element.BehindScene ? behind : quads).Add(new UiQuad(texture, element.Clip, Put(a), Put(b), Put(c), Put(d)));

    private QuadCorner Put(QuadCorner corner) =>
        new(Vector2.Transform(corner.Position, toPixels), corner.Uv, corner.Tint.WithAlpha(corner.Tint.A * element.ShownOpacity));
}
