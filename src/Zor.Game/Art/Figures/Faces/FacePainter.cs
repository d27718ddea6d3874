/*
 * Paints one expression in layers: marks first, then each side's cheek, eye and brow, then the
 * mouth, so later parts cover earlier ones. Paint sets up head units with the origin in the
 * square's middle, and PaintSide works in a frame that is mirrored for side -1, where positive x
 * points away from the nose. Style and dyes stay fixed for a painter, while the expression comes
 * with each call. UvOf gives the matching texture place for a point on the head.
 */
using SkiaSharp;

namespace Zor.Game.Art.Figures.Faces;

/// <summary>Paints a face on a clear square that is laid over the front of the head. It draws in the head's units, y up.</summary>
internal sealed partial class FacePainter(FaceStyle style, Dyes dyes, MouldLibrary moulds)
{
    /// <summary>
    /// Width of the square in head units, 0.52 to each side of the middle. Paint and UvOf must
    /// share it, or the features slide off their places on the mesh.
    /// </summary>
    private const float Span = 1.04f;

    private static readonly Color Ink = Color.Hex(0x2E1B3D);
    private static readonly Color Blush = Color.Hex(0xFF7490);
    private static readonly Color Glow = Color.Hex(0x8CF5FF);

    private Color Line => style.Glows ? Glow : Ink;

    /// <summary>
    /// An x of 0.26 gives 0.75, and Paint puts the same x at pixel 384 of 512. The y is subtracted
    /// because texture rows run downwards.
    /// </summary>
    public static Vector2 UvOf(Vector3 onHead) => new(0.5f + onHead.X / Span, 0.5f - onHead.Y / Span);

    public void Paint(SKCanvas canvas, int pixels, FaceExpression expression)
    {
        // The canvas may hold an earlier expression, since FigureFace repaints a driven face in
        // place.
        canvas.Clear();
        canvas.Save();
        canvas.Translate(pixels / 2f, pixels / 2f);
        canvas.Scale(pixels / Span, -pixels / Span);
        using var brush = new FaceBrush(canvas);
        foreach (var mark in style.Marks) PaintMark(brush, mark);
        PaintSide(brush, -1, expression.BlinkLeft, expression.BrowLeft, expression.SmileLeft, expression.CheekPuff);
        PaintSide(brush, 1, expression.BlinkRight, expression.BrowRight, expression.SmileRight, expression.CheekPuff);
        if (style.Mouth != MouthStyle.None) PaintMouth(brush, expression);
        canvas.Restore();
    }

    /// <summary>
    /// The pigment must be one that can be read; a null result throws here.
    /// </summary>
    private Color ColorOf(string paint) => moulds.ReadPigment(paint, [])!.Value.Resolve(dyes);

    private void PaintMark(FaceBrush brush, FaceMark mark)
    {
        // A mark on the middle line starts at side 1 and is painted once; others are painted at -1
        // and 1.
        for (var side = mark.At.X == 0 ? 1 : -1; side <= 1; side += 2)
        {
            brush.Begin(mark.At, side, mark.Turn);
            brush.Oval(default, mark.Size, ColorOf(mark.Paint));
            brush.End();
        }
    }

    private void PaintSide(FaceBrush brush, int side, float blink, float brow, float smile, float puff)
    {
        brush.Begin(style.EyeAt, side);
        PaintCheek(brush, new Vector2(0.1f, -style.EyeSize.Y - 0.045f + 0.012f * smile), puff);
        // An open eye is flattened by the blink and would have no height at 1, so from above 0.8 a
        // lid line takes over.
        if (blink > 0.8f) PaintClosedEye(brush, smile);
        else PaintOpenEye(brush, side, blink);
        var height = style.EyeSize.Y + 0.055f + 0.03f * brow;
        // The inner end moves further than the rest. With the default eye, a brow of -1 has a
        // height of 0.15 and an inner end of 0.123, a frown; at 1 they are 0.21 and 0.22.
        var inner = height - 0.002f + 0.025f * MathF.Min(0, brow) + 0.012f * MathF.Max(0, brow);
        brush.Curve(new(-0.045f, inner), new(0.01f, height + 0.026f), new(0.068f, height - 0.014f), 0.027f, ColorOf(style.Brows));
        brush.End();
    }

    private void PaintCheek(FaceBrush brush, Vector2 at, float puff)
    {
        brush.Haze(at, new Vector2(0.11f, 0.075f) * (1 + 0.6f * puff), Blush.WithAlpha(0.55f + 0.3f * puff));
        if (style.Freckles)
        {
            foreach (var spot in (ReadOnlySpan<Vector2>)[new(-0.05f, 0.008f), new(-0.012f, -0.018f), new(0.02f, 0.014f)])
                brush.Oval(at + spot, new Vector2(0.009f), ColorOf("skin-55"));
        }
        if (!style.Whiskers) return;
        for (var i = -1; i <= 1; i++)
        {
            // The roots are 0.028 apart and the tips twice that, so the three whiskers fan out.
            var root = at + new Vector2(0.03f, 0.028f * i);
            brush.Curve(
                root, root + new Vector2(0.06f, 0.012f * i + 0.008f), root + new Vector2(0.12f, 0.028f * i), 0.009f, Ink.WithAlpha(0.7f));
        }
    }

    private void PaintClosedEye(FaceBrush brush, float smile)
    {
        // A broad smile bends the lid upwards, as in Joy; a plain Blink, with a smile of 0.4, lets
        // it hang down.
        var (width, arch) = (style.EyeSize.X * 0.88f, smile > 0.6f ? 0.13f : -0.07f);
        var corner = new Vector2(width, -0.025f);
        brush.Curve(corner with { X = -width }, new(0, corner.Y + arch), corner, 0.032f, Line);
        if (style.Lashes) brush.Curve(corner, corner + new Vector2(0.02f, 0), corner + new Vector2(0.04f, 0.018f), 0.02f, Line);
    }

    private void PaintOpenEye(FaceBrush brush, int side, float blink)
    {
        var size = style.EyeSize;
        // Everything in the eye, highlights included, is squashed together and sinks a little: a
        // blink of 0.5 halves the height and lowers the middle by 0.015.
        brush.Begin(new Vector2(0, -0.03f * blink), 1, stretch: 1 - blink);
        if (style.Glows)
        {
            brush.Haze(default, size * 1.35f, Glow.WithAlpha(0.6f));
            brush.Oval(default, size * new Vector2(0.66f, 0.8f), Glow);
        }
        else
        {
            PaintEyeball(brush, size);
        }
        // The light comes from one side for both eyes.
        brush.Oval(size * new Vector2(-0.1f + 0.26f * side, 0.34f), new Vector2(size.X * 0.29f), Color.White);
        // The frame is mirrored, so the term with side cancels the mirroring and shifts both eyes'
        // spots the same way, while -0.1 stays towards the nose.
        brush.Oval(size * new Vector2(-0.1f - 0.3f * side, -0.38f), new Vector2(size.X * 0.125f), Color.White.WithAlpha(0.9f));
        brush.End();
    }

    private void PaintEyeball(FaceBrush brush, Vector2 size)
    {
        // The ink is a little larger and sits higher than the white laid over it, so it shows 0.02
        // at the top and nothing at the very bottom, like a heavy upper lid.
        brush.Oval(new Vector2(0.003f, 0.013f), size + new Vector2(0.008f, 0.007f), Ink);
        if (style.Lashes)
        {
            foreach (var root in (ReadOnlySpan<Vector2>)[size * new Vector2(0.92f, 0.52f), size * new Vector2(0.66f, 0.88f)])
                brush.Curve(root, root + new Vector2(0.028f, 0.002f), root + new Vector2(0.046f, 0.028f), 0.019f, Ink);
        }
        brush.Oval(default, size, Color.Hex(0xDCD8F2), Color.White);
        var (iris, at) = (size * new Vector2(0.86f, 0.9f), size * new Vector2(-0.09f, 0.02f));
        brush.Oval(at, iris, Color.Lerp(dyes.Eye, Ink, 0.75f));
        // Smaller than the oval beneath, which leaves a dark rim around the iris.
        brush.Oval(at, iris * 0.9f, Color.Lerp(dyes.Eye, Ink, 0.65f), dyes.Eye.Lighter(0.12f));
        brush.Oval(at + new Vector2(0, 0.008f), iris * 0.56f, Ink.Darker(0.35f));
    }
}
