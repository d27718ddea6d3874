/*
 * Paints the mouth from the smile of each side, the jaw and the puffed cheeks. PaintMouth turns
 * these into two corners around the mouth's middle, then the jaw decides between one lip line and
 * a filled opening. Both ways share PaintTeeth, which draws only for two of the styles. Heights
 * are y up, so a negative one lies below the middle.
 */
using SkiaSharp;

namespace Zor.Game.Art.Figures.Faces;

internal sealed partial class FacePainter
{
    private const float OpensFrom = 0.12f;
    private const float LipWidth = 0.02f;

    private static readonly Color Throat = Color.Hex(0x6E1F3F);
    private static readonly Color Tongue = Color.Hex(0xFF7C93);

    private void PaintMouth(FaceBrush brush, FaceExpression expression)
    {
        var smile = (expression.SmileLeft + expression.SmileRight) / 2;
        // Half the mouth's width: a smile of 0.45 gives about 0.077, and fully puffed cheeks halve
        // that.
        var width = (0.052f + 0.056f * smile) * (1 - 0.5f * expression.CheekPuff);
        // Each corner rises with its own side's smile, so a one-sided smile comes out crooked.
        var (left, right) = (new Vector2(-width, 0.02f * expression.SmileLeft), new Vector2(width, 0.02f * expression.SmileRight));
        brush.Begin(new Vector2(0, style.MouthY), 1);
        if (expression.Jaw > OpensFrom) PaintOpenMouth(brush, left, right, smile, expression.Jaw);
        else PaintClosedMouth(brush, left, right, smile);
        brush.End();
    }

    private void PaintClosedMouth(FaceBrush brush, Vector2 left, Vector2 right, float smile)
    {
        var dip = -0.025f - 0.065f * smile;
        // Drawn before the lip, so that the line runs over the teeth.
        PaintTeeth(brush, style.Mouth == MouthStyle.Buck ? -0.012f : dip * 0.2f);
        if (style.Mouth is MouthStyle.Cat or MouthStyle.Buck)
        {
            // Two curves meet at this raised point, which makes a double-bowed lip instead of a
            // single arc.
            var middle = new Vector2(0, 0.014f);
            brush.Curve(left * 1.15f, new(left.X * 0.55f, dip), middle, LipWidth * 0.85f, Line);
            brush.Curve(right * 1.15f, new(right.X * 0.55f, dip), middle, LipWidth * 0.85f, Line);
        }
        else
        {
            brush.Curve(left, new(0, dip), right, LipWidth, Line);
        }
    }

    private void PaintOpenMouth(FaceBrush brush, Vector2 left, Vector2 right, float smile, float jaw)
    {
        // Heights of the curves' control points, not of the lips themselves. A gasp (smile 0, jaw
        // 0.8) has 0.044 and -0.143, a rounded opening; a full smile brings the top down to 0.004,
        // nearly flat.
        var (top, bottom) = (float.Lerp(0.055f * jaw, 0.004f, smile), -0.035f - 0.135f * jaw);
        using var builder = new SKPathBuilder();
        builder.MoveTo(left.X, left.Y);
        builder.CubicTo(left.X * 0.8f, top, right.X * 0.8f, top, right.X, right.Y);
        builder.CubicTo(right.X * 1.1f, bottom, left.X * 1.1f, bottom, left.X, left.Y);
        builder.Close();
        using var mouth = builder.Detach();
        // Tongue and teeth are drawn larger than fits and cut to the mouth's shape.
        brush.BeginInside(mouth, style.Glows ? Glow : Throat);
        if (!style.Glows)
        {
            brush.Oval(new Vector2(0, bottom * 0.78f), new Vector2(right.X * 0.66f, 0.028f + 0.03f * jaw), Tongue);
            if (style.Mouth == MouthStyle.Smile)
                brush.Oval(new Vector2(0, top + 0.012f), new Vector2(right.X * 0.85f, 0.036f), Color.White);
            PaintTeeth(brush, top + 0.004f);
        }
        // The clip must end before the outline, or the outer half of its stroke would be cut off.
        brush.End();
        brush.Outline(mouth, LipWidth * 0.5f, style.Glows ? Glow : Throat.Darker(0.3f));
    }

    private void PaintTeeth(FaceBrush brush, float gum)
    {
        if (style.Mouth is not (MouthStyle.Buck or MouthStyle.Fangs)) return;
        var (apart, size) = style.Mouth == MouthStyle.Buck ? (0.02f, new Vector2(0.021f, 0.034f)) : (0.05f, new Vector2(0.016f, 0.026f));
        for (var side = -1; side <= 1; side += 2)
        {
            // The centre is only 0.55 of a radius below the gum, so the tooth's top reaches above
            // it; in an open mouth the clip trims that.
            var at = new Vector2(apart * side, gum - size.Y * 0.55f);
            brush.Oval(at, size + new Vector2(0.004f), Ink.WithAlpha(0.35f));
            brush.Oval(at, size, Color.White);
        }
    }
}
