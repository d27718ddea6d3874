namespace Zor.Engine.UI;

public enum ImageFit { Contain, Cover, Stretch }

/// <summary>How <see cref="Image.FillAmount"/> uncovers a picture: from the left, from the bottom, or clockwise from the top.</summary>
public enum ImageFill { Horizontal, Vertical, Radial }

/// <summary>Shows a texture of any kind, or else a drawing; with neither it shows nothing.</summary>
/// <remarks>A model's picture is rendered only once it is shown, and may take a few frames to come.</remarks>
public class Image : Element
{
    private const int CornerSteps = 8;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);
    private static readonly (float From, float Length)[] Thirds = [(0, 0.5f), (0.5f, 0), (0.5f, 0.5f)];
    private static readonly Rect[] SliceUvs = [.. from y in Thirds from x in Thirds select new Rect(x.From, y.From, x.Length, y.Length)];

    private (Drawing Drawing, Vector2 Pixels, float Scale, PixelTexture Texture) painted;

    public Image(Drawing? drawing = null) => Drawing = drawing;

    public Image(Texture? texture) => Texture = texture;

    public Image(Color solid) => (Texture, Fit, Color) = (DrawList.White, ImageFit.Stretch, solid);

    public Texture? Texture { get; set; }
    public Drawing? Drawing { get; set; }

    /// <summary>Drawn in place of a model's picture until the picture has been taken, so that the image is never blank.</summary>
    public Drawing? StandIn { get; set; }

    /// <summary>Whether the stand-in shows now, in place of the texture.</summary>
    public bool Waits => Texture is ModelPicture { IsTaken: false } && StandIn is not null;

    public Color Color { get; set; } = Color.White;

    /// <summary>How a texture of another shape meets the rectangle.</summary>
    public ImageFit Fit { get; set; }

    /// <summary>Rounds the corners of a texture.</summary>
    public float CornerRadius { get; set; }

    public ImageFill Fill { get; set; }

    /// <summary>
    /// Drawn as in a mirror in a right-to-left language: for an arrow that points onwards or back. Unset, the drawing says;
    /// false keeps an arrow that means a side, such as one on an arrow key.
    /// </summary>
    public bool? FacesReading { get; set; }

    internal override bool DrawsMirrored => (FacesReading ?? Drawing?.FacesReading ?? false) && ReadsRightToLeft;

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    protected internal override void Draw(DrawList list)
    {
        if (!Enabled || Frame.IsEmpty || FillAmount <= 0) return;
        // The picture is still asked for, which is what has it taken; it draws nothing until then.
        if (Waits) DrawArt(list, StandIn!);
        if (Texture is not null) DrawTexture(list, Texture);
        else if (Drawing is not null) DrawArt(list, Drawing);
    }

    private static Rect Centered(Vector2 size, Vector2 within) => new((within - size) / 2, size);

    private void DrawTexture(DrawList list, Texture texture)
    {
        var ratio = Frame.Size / texture.Size;
        var (area, uv) = (new Rect(Vector2.Zero, Frame.Size), WholeTexture);
        if (Fit == ImageFit.Contain) area = Centered(texture.Size * MathF.Min(ratio.X, ratio.Y), Frame.Size);
        if (Fit == ImageFit.Cover) uv = Centered(ratio / MathF.Max(ratio.X, ratio.Y), Vector2.One);
        if (CornerRadius > 0 && FillAmount == 1) DrawRounded(list, texture, area, uv);
        else DrawFilled(list, texture, area, uv);
    }

    private void DrawArt(DrawList list, Drawing drawing)
    {
        var scale = list.Scale;
        var shown = Vector2.Max(Vector2.Round(Frame.Size * scale), Vector2.One);
        var ends = Vector2.Round(drawing.Slice * scale, MidpointRounding.ToPositiveInfinity);
        var pixels = new Vector2(Needed(shown.X, ends.X), Needed(shown.Y, ends.Y));
        if (!ReferenceEquals(painted.Drawing, drawing) || painted.Pixels != pixels || painted.Scale != scale)
            painted = (drawing, pixels, scale, list.Drawings.Get(drawing, pixels, scale));
        var bleed = (painted.Texture.Size - pixels) / 2;
        var area = new Rect(-bleed / scale, (shown + 2 * bleed) / scale);
        if (pixels == shown) DrawFilled(list, painted.Texture, area, WholeTexture);
        else DrawSliced(list, painted.Texture, area, (shown - pixels) / scale);

        static float Needed(float length, float end) => end > 0 ? MathF.Min(length, 2 * end + 4) : length;
    }

    private void DrawSliced(DrawList list, Texture texture, Rect area, Vector2 extra)
    {
        // The stretched part repeats the texture's middle line, so a part with no extra length vanishes.
        var half = (area.Size - extra) / 2;
        ReadOnlySpan<Vector2> cuts = [area.Position, area.Position + half, area.Position + half + extra, area.Position + area.Size];
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                var piece = new Rect(cuts[column].X, cuts[row].Y, cuts[column + 1].X - cuts[column].X, cuts[row + 1].Y - cuts[row].Y);
                DrawCropped(list, texture, piece, SliceUvs[row * 3 + column], area);
            }
    }

    private void DrawFilled(DrawList list, Texture texture, Rect area, Rect uv)
    {
        if (Fill != ImageFill.Radial || FillAmount == 1)
        {
            DrawCropped(list, texture, area, uv, area);
            return;
        }
        Span<Vector2> rim = stackalloc Vector2[9];
        var count = (int)MathF.Ceiling(FillAmount * 8) + 1;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Min(i / 8f, FillAmount) * MathF.Tau);
            rim[i] = area.Center + new Vector2(sin, -cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) * area.Size / 2;
        }
        list.AddFan(texture, area, uv, Color, area.Center, rim[..count]);
    }

    private void DrawCropped(DrawList list, Texture texture, Rect piece, Rect uv, Rect whole)
    {
        var kept = piece.Intersect(Fill == ImageFill.Vertical
            ? whole with { Y = whole.Y + whole.Height * (1 - FillAmount) }
            : whole with { Width = whole.Width * FillAmount });
        if (kept.IsEmpty) return;
        var perUnit = uv.Size / piece.Size;
        list.Add(texture, kept, new Rect(uv.Position + (kept.Position - piece.Position) * perUnit, kept.Size * perUnit), Color);
    }

    private void DrawRounded(DrawList list, Texture texture, Rect area, Rect uv)
    {
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Width, area.Height) / 2);
        var inner = area.Inset(radius);
        Span<Vector2> rim = stackalloc Vector2[4 * (CornerSteps + 1) + 1];
        for (var i = 0; i < rim.Length - 1; i++)
        {
            var (corner, step) = Math.DivRem(i, CornerSteps + 1);
            var (sin, cos) = MathF.SinCos((corner + step / (float)CornerSteps) * MathF.PI / 2);
            var center = new Vector2(corner < 2 ? inner.Right : inner.X, corner is 1 or 2 ? inner.Bottom : inner.Y);
            rim[i] = center + new Vector2(sin, -cos) * radius;
        }
        rim[^1] = rim[0];
        list.AddFan(texture, area, uv, Color, area.Center, rim);
    }
}
