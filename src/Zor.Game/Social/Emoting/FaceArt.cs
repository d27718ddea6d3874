/*
 * Paints emote faces as vector art on a square of 100 units, whose middle is at 50. Paint goes
 * from back to front: feelers for a monster, then the head, then the features of the mood. Each
 * mood's method combines single strokes with two helpers: BothSides for what is mirrored, and
 * OpenMouth for a mouth with teeth and tongue. The canvas transform is shared by all of them, so
 * the order of the calls matters.
 */
using SkiaSharp;

namespace Zor.Game.Social.Emoting;

public enum Mood { Laugh, Angry, Cry, Love, Scared, Snob }

/// <summary>A round face in a mood: a sunny one, or a little monster with feelers.</summary>
public sealed record FaceArt(Mood Mood, bool IsMonster) : Drawing
{
    private static readonly Color Tear = Color.Hex(0x6FD3FF);
    private static readonly Color Gums = Color.Hex(0x7A1F3D);

    /// <summary>
    /// The first arm that matches wins. The first two take all the sunny faces, so those below are
    /// for monsters, and the last is left with Love alone.
    /// </summary>
    private Color Skin => (Mood, IsMonster) switch
    {
        (Mood.Angry, false) => Color.Hex(0xFF7A59),
        (_, false) => Theme.Sun,
        (Mood.Laugh or Mood.Snob, _) => Theme.Mint,
        (Mood.Angry or Mood.Scared, _) => Color.Hex(0xB58CFF),
        (Mood.Cry, _) => Color.Hex(0x8FA8FF),
        _ => Theme.Candy.Lighter(0.25f),
    };

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        canvas.FitSquare(size);
        // Has to come before the head, which covers the feet of the feelers and needs the scale
        // that this call leaves behind.
        if (IsMonster) PaintFeelers(canvas);
        PaintHead(canvas);
        switch (Mood)
        {
            case Mood.Laugh: PaintLaugh(canvas); break;
            case Mood.Angry: PaintAngry(canvas); break;
            case Mood.Cry: PaintCry(canvas); break;
            case Mood.Love: PaintLove(canvas); break;
            case Mood.Scared: PaintScared(canvas); break;
            case Mood.Snob: PaintSnob(canvas); break;
        }
    }

    /// <summary>
    /// Paints twice and flips the canvas about x = 50 after each turn, so a disc at 36 appears at
    /// 64 too. The second flip cancels the first, which leaves the canvas as it was.
    /// </summary>
    private static void BothSides(SKCanvas canvas, Action paint)
    {
        for (var side = 0; side < 2; side++)
        {
            paint();
            canvas.Scale(-1, 1, 50, 0);
        }
    }

    private static void OpenMouth(SKCanvas canvas, string outline, float teethTo, float tongueAt)
    {
        using var mouth = Brushwork.Svg(outline);
        // The fill that follows covers the inner half of this stroke, so only its outer half
        // remains as the outline.
        canvas.Stroke(mouth, Theme.Ink, 5);
        canvas.Fill(mouth, Gums);
        // Undoes the clip at the end of the method; without it, whatever is painted next would be
        // cut to the mouth.
        using var inside = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(mouth, antialias: true);
        // Only the part inside the mouth shows: for the laugh, a centre at 83 and a radius of 14
        // put the top of the tongue at 69, in a mouth that ends at 80.
        canvas.Disc(new Vector2(50, tongueAt), 14, Theme.Coral);
        // The teeth reach from the upper lip down to teethTo. The laugh's mouth begins at 54, so
        // 61 shows 7 units; 0 gives none.
        canvas.Box(new Rect(0, 0, 100, teethTo), 0, Color.White);
    }

    private static void PaintLaugh(SKCanvas canvas)
    {
        OpenMouth(canvas, "M28 54H72Q71 80 50 80Q29 80 28 54Z", teethTo: 61, tongueAt: 83);
        BothSides(canvas, () =>
        {
            canvas.Line("M28 33L40 39L27 44", Theme.Ink, 5);
            canvas.Shape("M21 47Q6 49 6 59A6.5 6.5 0 0 0 19 60Q21 54 21 47Z", Tear, 3);
        });
    }

    private static void PaintAngry(SKCanvas canvas)
    {
        BothSides(canvas, () =>
        {
            canvas.Disc(new Vector2(36, 49), 6, Theme.Ink);
            canvas.Disc(new Vector2(34.5f, 49), 1.8f, Color.White);
            canvas.Line("M24 35L44 44", Theme.Ink, 6);
        });
        canvas.Line("M36 73Q50 60 64 73", Theme.Ink, 5.5f);
    }

    private static void PaintCry(SKCanvas canvas)
    {
        BothSides(canvas, () =>
        {
            canvas.Shape("M26 46H37Q35 66 36 86Q29 92 22 84Q26 66 26 46Z", Tear, 0);
            // Painted after the stream of tears, so that the eyelid covers its upper edge.
            canvas.Line("M23 45Q32 50 41 44", Theme.Ink, 5);
            canvas.Line("M25 35Q34 35 40 29", Theme.Ink, 3.5f);
        });
        OpenMouth(canvas, "M40 75Q39 57 50 57Q61 57 60 75Q50 72 40 75Z", teethTo: 0, tongueAt: 81);
    }

    private static void PaintLove(SKCanvas canvas)
    {
        OpenMouth(canvas, "M35 62Q50 66 65 62Q63 79 50 79Q37 79 35 62Z", teethTo: 0, tongueAt: 85);
        BothSides(canvas, () =>
        {
            canvas.Shape("M32 54C12 42 17 26 26 28Q31 29 32 34Q34 29 39 28C48 27 51 42 32 54Z", Color.Hex(0xFF3D6E), 3.5f);
            canvas.Disc(new Vector2(25, 34), 2.2f, Color.White.WithAlpha(0.85f));
        });
    }

    private static void PaintScared(SKCanvas canvas)
    {
        BothSides(canvas, () =>
        {
            // The white disc is 2 units smaller in radius, which leaves a dark ring around the
            // eye.
            canvas.Disc(new Vector2(35, 45), 12, Theme.Ink);
            canvas.Disc(new Vector2(35, 45), 10, Color.White);
            canvas.Disc(new Vector2(37, 46), 3.6f, Theme.Ink);
            canvas.Line("M25 28Q33 28 39 22", Theme.Ink, 3.5f);
        });
        OpenMouth(canvas, "M50 62C62 62 62 82 50 82C38 82 38 62 50 62Z", teethTo: 0, tongueAt: 90);
        // Outside BothSides, so there is a single drop, on the right.
        canvas.Shape("M83 14Q74 27 76 32A7.5 7.5 0 0 0 90 32Q92 27 83 14Z", Tear, 3);
    }

    private static void PaintSnob(SKCanvas canvas)
    {
        canvas.Line("M12 38H88", Theme.Ink, 4.5f);
        BothSides(canvas, () => canvas.Shape("M18 35H46Q47 56 32 56Q18 56 18 35Z", Theme.Ink, 3));
        // Both glints are in one path, outside BothSides, so that they slant the same way;
        // mirrored, they would lean towards each other.
        canvas.Line("M25 47L31 40M61 47L67 40", Color.White.WithAlpha(0.75f), 3);
        canvas.Line("M38 70Q55 77 66 64", Theme.Ink, 5);
    }

    // It leaves the canvas scaled for a head that has room for them.
    private void PaintFeelers(SKCanvas canvas)
    {
        BothSides(canvas, () =>
        {
            canvas.Line("M36 28Q33 15 22 12", Skin.Deep(0.75f), 5);
            canvas.Disc(new Vector2(20, 11), 8.5f, Skin.Deep(0.75f));
            canvas.Disc(new Vector2(20, 11), 6, Theme.Sun.Lighter(0.5f), Theme.Sun);
        });
        // Scales about the middle of the bottom edge, so the head stays on the ground and its top
        // moves from 3 to about 18.5.
        canvas.Scale(0.9f, 0.84f, 50, 100);
    }

    private void PaintHead(SKCanvas canvas)
    {
        // Half the side of 94 is 47, so the sunny head is a full circle; 36 leaves a monster's
        // head a rounded square.
        var radius = IsMonster ? 36 : 47;
        canvas.Box(new Rect(3, 3, 94, 94), radius, Skin.Deep(0.75f));
        // Inset by 3.5 on each side with a radius smaller by as much, which gives the darker rim
        // an even width.
        canvas.Box(new Rect(6.5f, 6.5f, 87, 87), radius - 3.5f, Skin.Lighter(0.5f), Skin.Deep(0.12f));
        canvas.Line("M21 24Q28 15 39 13", Color.White.WithAlpha(0.75f), 4);
        BothSides(canvas, () => canvas.Box(new Rect(13, 57, 15, 9), 5, Theme.Coral.WithAlpha(0.5f), blur: 1.5f));
    }
}
