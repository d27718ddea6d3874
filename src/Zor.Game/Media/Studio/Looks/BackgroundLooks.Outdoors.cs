/*
 * Paints outdoor scenes on an easel whose picture is 720 wide and 1280 high, with y growing
 * downwards. Each scene is drawn from back to front, so the order of calls decides what hides
 * what, and many shapes run on behind a later one or past the edge to leave no gap. At moves the
 * origin until its result is disposed, which lets House, Snowman and the smaller objects be drawn
 * around their own 0, 0.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

// The backgrounds of the street-sports season.
public static partial class BackgroundLooks
{
    private static void Street(Easel e)
    {
        e.Sky(700, 0x38A6F8, 0xC8F2FF);
        e.Cloud(130, 210, 1.7f);
        e.Cloud(570, 250, 1.3f);
        // Eight boxes, 96 apart and 88 wide, reach from -20 to 740 and so past both edges. Even
        // the highest, from 330, ends at 830, behind the wall that starts at 720.
        for (var i = 0; i < 8; i++) e.Box(i * 96 - 20, e.Any(330, 470), 88, 500, 10, 0xA0D8FA, 0xC0EAFF);
        House(e, -30, 340, Theme.Coral);
        House(e, 124, 450, Theme.Sun);
        House(e, 290, 500, Theme.Sky);
        House(e, 444, 440, Theme.Mint);
        House(e, 598, 320, Theme.Grape.Lighter(0.2f));
        e.Bunting(70, 40, 70);
        e.Box(0, 720, 720, 230, 0, 0xFFD8B8);
        // The remainder by 9 gives the column and the quotient the row; odd rows move left by 46,
        // half a brick's step. Brick 10 is column 1 of row 1, at x 46 and y 774. The ninth column
        // lies outside the picture in even rows, but fills the right end of the shifted ones.
        for (var i = 0; i < 9 * 5; i++)
            e.Box(i % 9 * 92 - i / 9 % 2 * 46, 730 + i / 9 * 44, 86, 38, 7, Color.Hex(0xF58A62).Lighter(e.Any(0, 0.22f)));
        e.Box(-10, 704, 740, 26, 8, Color.White, 0xFFE4CC);
        e.Stamp(Icon.Lightning, 70, 830, 140, Theme.Sun, -12, Theme.Ink);
        e.Stamp(Icon.Heart, 168, 880, 70, Theme.Candy, 14, Color.White);
        e.Stamp(Icon.Star, 650, 820, 124, Theme.Mint, 14, Theme.Ink);
        e.Stamp(Icon.Music, 560, 885, 72, Theme.Sky, -12, Color.White);
        e.Box(0, 948, 720, 250, 0, 0xC8C0EC, 0xECE6FF);
        using (e.Within("M0 948H720V1198H0Z")) e.Tiles(948, White(0.35f));
        e.Box(0, 1190, 720, 32, 0, Color.White, 0xB8B0E0);
        e.Box(0, 1222, 720, 60, 0, 0x58509C, 0x6C64B0);
        // Holds to the end of the method, so whatever is added below is moved and tilted with the
        // board. The wheels, at y 22 with radius 16, touch y 38, the middle of the shadow.
        using var board = e.At(612, 1110, 1, -7);
        e.Oval(0, 38, 92, 11, Shade(0.18f));
        foreach (var x in (float[])[-46, 46])
        {
            e.Disc(x, 22, 16, Theme.Sun, Theme.Tangerine);
            e.Disc(x, 22, 6, Color.White);
        }
        e.Line("M-86 -12Q-74 0 -56 0H56Q74 0 86 -12", Theme.Grape, 16);
    }

    /// <summary>
    /// The point given is the upper left corner of the walls; the roof rises 58 above it. The walls
    /// are 480 high, so a house must start above 720 and below 240 for its foot to stay hidden
    /// behind Street's brick wall.
    /// </summary>
    private static void House(Easel e, float x, float top, Color color)
    {
        using var place = e.At(x, top);
        e.Box(0, 0, 150, 480, 6, color.Lighter(0.25f), color);
        e.Sticker("M-4 4L75 -58L154 4Z", color.Deep(0.35f), 6, color.Deep(0.25f), color.Deep(0.35f));
        e.Disc(75, -18, 13, Theme.Cream);
        for (var i = 0; i < 8; i++)
        {
            e.Box(22 + i % 2 * 62, 34 + i / 2 * 88, 44, 60, 14, Color.White);
            // The pane is inset by 5 on each side of its white frame. Panes 0, 3 and 6 are yellow,
            // which puts them left, right and left in their rows.
            e.Box(27 + i % 2 * 62, 39 + i / 2 * 88, 34, 50, 10, i % 3 == 0 ? 0xFFF0A0u : 0x68BCF8, i % 3 == 0 ? 0xFFD060u : 0xC0ECFF);
        }
    }

    private static void Beach(Easel e)
    {
        e.Sky(680, 0x2FA4F8, 0x9CE6FF, 0xFFF4D8);
        e.Sun(590, 230, 62);
        e.Cloud(330, 150, 1.4f);
        e.Cloud(680, 480, 1.4f);
        e.Line("M410 250q14 -16 26 0q14 -16 26 0M250 60q10 -12 20 0q10 -12 20 0", Color.White, 5);
        e.Box(0, 660, 720, 320, 0, 0x1C9CE8, 0x64F0DC);
        e.Scatter(new Rect(-20, 680, 740, 200), 6, 4, _ => e.Line("M0 0q10 8 20 0q10 8 20 0", White(0.6f), 4));
        e.Shape("M612 668H696L682 690H626Z", Theme.Coral);
        e.Shape("M652 662V580L694 662ZM646 662V604L618 662Z", Color.White);
        // Drawn twice from one outline: the foam 14 higher and the sand 8 lower, which leaves a
        // band of 22 between them. The sea's box ends at 980, below the lowest dip of the curve,
        // so no gap opens under the waves.
        const string Shore = "M-20 930Q80 900 180 930T380 925T580 930T780 915V1300H-20Z";
        using (e.At(0, -14)) e.Sticker(Shore, White(0.5f), 14, Color.White);
        using (e.At(0, 8)) e.Shape(Shore, 0xF8D48C, 0xFFEDBC);
        e.Scatter(new Rect(0, 970, 720, 310), 9, 5, _ => e.Disc(0, 0, e.Any(1.5f, 3.5f), 0xE8BC74));
        e.Palm(26, 1030, 1.4f, Color.Hex(0xC88850), Color.Hex(0x2CC474));
        e.Star(120, 1180, 0.9f, Theme.Coral, 20);
        e.Smile(120, 1182, 0.45f);
        e.Star(500, 1220, 0.45f, Theme.Candy, -14);
        e.Oval(628, 1122, 66, 14, Shade(0.16f));
        // The shadow is drawn before this, so it stays level while the ball is tilted by 20.
        using var ball = e.At(624, 1060, 1, 20);
        e.Disc(0, 0, 66, Color.White, 0xE4ECFF);
        // Each panel spans about 60 degrees of the ball's rim, so three of them leave equal white
        // panels between. They take colours 0, 2 and 4, and the disc drawn next covers the point
        // where they meet.
        e.Around(3, i => e.Shape("M0 0Q-30 -24 -33 -57A66 66 0 0 1 33 -57Q2 -40 0 0", Rainbow[i * 2]));
        e.Disc(0, 0, 12, Color.White);
    }

    private static void Snowy(Easel e)
    {
        e.Sky(900, 0x4C8CF0, 0xA4D8FF, 0xFFE0F0);
        e.Glow(560, 220, 300, White(0.7f));
        foreach (var (x, y, scale) in (ReadOnlySpan<(float, float, float)>)[(380, 470, 1), (90, 360, 1.15f), (650, 400, 1.1f)])
        {
            // Disposed at the end of each round, so the placements do not add up. The feet,
            // between 958 and 990, disappear behind the snow drawn after the loop.
            using var peak = e.At(x, y, scale);
            e.Shape("M-16 14Q0 -10 16 14L300 520H-300Z", 0x8C98EC, 0xC0D4FF);
            e.Shape("M-17 13Q0 -12 17 13L104 168L58 142L26 190L-12 140L-52 180L-70 140L-100 160Z", Color.White, 0xE8F2FF);
            e.Shape("M4 2L17 13L300 520H70L20 190Z", Shade(0.08f));
        }
        e.Shape("M0 860Q180 800 380 880Q560 820 720 850V1280H0Z", 0xF4FAFF, 0x9CC8F8);
        e.Fir(160, 900, 1);
        e.Fir(570, 890, 1.05f);
        e.Fir(680, 950, 1.7f);
        // The nearer slope covers the lower part of what stands on the one behind, so the next fir
        // and the snowman, which stand on it, must come later.
        e.Shape("M0 970Q300 900 720 990V1280H0Z", Color.White, 0xD0E6FF);
        e.Fir(46, 1030, 2.1f);
        Snowman(e);
        e.Scatter(new Rect(0, 0, 720, 1000), 8, 11, _ => e.Disc(0, 0, e.Any(2.5f, 7), White(0.9f)));
        e.Scatter(new Rect(0, 20, 720, 320), 4, 2, _ => e.Stamp(Icon.Snowflake, 0, 0, e.Any(36, 64), White(0.85f), e.Any(0, 60)));
    }

    private static void Snowman(Easel e)
    {
        using var place = e.At(622, 1100);
        e.Oval(0, 62, 76, 14, Theme.Ocean.WithAlpha(0.25f));
        // The arms begin inside the lower ball, about 54 from its middle with a radius of 64, so
        // the ball drawn next hides their ends.
        e.Line("M-48 -20L-88 -52M48 -20L86 -56", 0x8A5A3C, 7);
        e.Disc(0, 4, 64, Color.White, 0xB8D4F8);
        e.Disc(0, -88, 46, Color.White, 0xCCE0FA);
        e.Line("M-34 -50Q0 -34 34 -50M22 -44L30 -8", Theme.Coral, 16);
        e.Smile(0, -90, 0.85f);
        e.Shape("M0 -93L-26 -85L0 -82Z", Theme.Tangerine);
        e.Shape("M-40 -116A41 42 0 0 1 40 -116Z", Theme.Grape.Lighter(0.2f), Theme.Grape);
        e.Disc(0, -152, 11, Theme.Sun);
        e.Line("M-4 -8v1M-4 20v1", Theme.Ink, 11);
    }

    private static void Space(Easel e)
    {
        e.Sky(1000, 0x0E0A3C, 0x281878, 0x2058B8);
        e.Glow(100, 620, 400, Theme.Candy.WithAlpha(0.5f));
        e.Glow(620, 380, 400, Theme.Sky.WithAlpha(0.45f));
        e.Starfield(980);
        using (e.At(140, 240, 1, -20))
        {
            // The ring is drawn in two halves: this upper arc before the planet, which covers it,
            // and the lower arc after it, which passes in front.
            e.Line("M-124 0A124 30 0 0 1 124 0", 0xD8A8F8, 14);
            e.Disc(0, 0, 76, Theme.Sun, Theme.Coral);
            e.Line("M-58 -36Q0 -22 58 -36M-48 52Q0 62 48 52", White(0.28f), 10);
            e.Line("M-124 0A124 30 0 0 0 124 0", 0xF4DCFF, 14);
        }
        e.Glow(650, 780, 120, Theme.Sky.WithAlpha(0.7f));
        e.Disc(650, 780, 58, Theme.Sky, Theme.Ocean);
        e.Line("M622 752q16 -10 26 4t-14 22M662 806q14 -18 24 -12", Theme.Mint, 18);
        e.Disc(62, 760, 28, Theme.Mint, Theme.Ocean);
        using (e.At(590, 240, 1.05f, 35))
        {
            e.Shape("M-20 54Q-26 100 0 150Q26 100 20 54Z", 0xFFF07A, Theme.Coral);
            e.Shape("M-28 6Q-62 30 -56 74L-22 52H22L56 74Q62 30 28 6Z", Theme.Coral, Theme.Coral.Deep(0.3f));
            e.Shape("M0 -96C44 -56 42 10 26 58H-26C-42 10 -44 -56 0 -96", Color.White, 0xC8D0F4);
            e.Shape("M0 -97Q20 -78 28 -54H-28Q-20 -78 0 -97", Theme.Coral);
            e.Disc(0, -16, 21, Theme.Grape);
            e.Disc(0, -16, 15, 0xC8F4FF, Theme.Sky);
        }
        e.Sticker("M-10 990Q360 860 730 990V1290H-10Z", White(0.3f), 7, 0xE4DCFF, 0x9484DC);
        ReadOnlySpan<(float, float, float)> spots =
            [(96, 1050, 56), (620, 1030, 42), (570, 1190, 78), (190, 1215, 50)];
        foreach (var (x, y, radius) in spots)
        {
            // The pale rim is larger and 3 lower than the pit drawn over it. For radius 56 the rim
            // is 64 by about 26 and the pit 56 by 19, flat enough to lie on the ground.
            e.Oval(x, y + 3, radius + 8, radius * 0.36f + 6, White(0.5f));
            e.Oval(x, y, radius, radius * 0.34f, 0x7868C4, 0xB0A4EC);
        }
    }
}
