/*
 * Maps a background's id to a method that paints it, and wraps that method in a texture on
 * request. A painter gets an Easel and works from back to front: sky and light first, then ground,
 * then whatever stands at the edges, so a later stroke covers an earlier one and the order of the
 * lines matters. Coordinates are for a picture 720 wide and 1280 high. Easel.Any runs through one
 * seeded sequence, so adding, removing or moving a call that draws from it changes the random
 * details painted after it.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

/// <summary>The studio's backgrounds. The avatar's head covers about 150..570 by 290..730, and its feet stand at 1085.</summary>
public static partial class BackgroundLooks
{
    private static readonly Dictionary<string, Action<Easel>> Painters = new()
    {
        ["mm_bg"] = Stage,
        ["BG_Cloudy"] = Cloudy,
        ["BG_Polka"] = Polka,
        ["BG_Stars"] = Stars,
        ["BG_Leaves"] = Leaves,
        ["mm_bg_qz"] = Garage,
        ["BG_Track"] = Track,
        ["BG_Flags"] = Flags,
        ["BG_Sunset"] = Sunset,
        ["BG_Street"] = Street,
        ["BG_Beach"] = Beach,
        ["BG_Snowy"] = Snowy,
        ["BG_Space"] = Space,
    };

    /// <summary>
    /// Gives null for an id that is not in the table, which Find passes on as a null texture. The
    /// match is case-sensitive: "BG_Polka" is found, "bg_polka" is not.
    /// </summary>
    public static Action<Easel>? PainterOf(string id) => Painters.GetValueOrDefault(id);

    /// <summary>Painted afresh for each call, so that only the background in use takes memory.</summary>
    public static Texture? Find(string id) =>
        PainterOf(id) is { } paint ? Easel.Texture(StudioStage.Width, StudioStage.Height, paint, mipmapped: false) : null;

    private static void Stage(Easel e)
    {
        e.Sky(930, 0x2A1670, 0x6A35D8, 0xE060D0);
        e.Rays(360, 540, 14, White(0.06f));
        e.Glow(360, 540, 420, Theme.Candy.Lighter(0.5f).WithAlpha(0.8f));
        // Scatter has already moved the origin into the cell, hence the 0, 0. With five columns
        // and six colours, each row starts one colour further on than the row above, so no column
        // is of one colour.
        e.Scatter(new Rect(60, 180, 600, 700), 5, 6, i => e.Twinkle(0, 0, e.Any(6, 18), Rainbow[i % 6].Lighter(0.6f)));
        e.Box(0, 930, 720, 290, 0, 0xD9803E, 0xFFBE6E);
        // The gaps widen from 72 at the back to 120 at the front, so the planks seem to meet at
        // about y 500. Plank 5 runs from x 720 to 960; the outermost lines are there to close the
        // fan at the edges.
        for (var plank = -5; plank <= 5; plank++) e.Line($"M{360 + plank * 72} 932L{360 + plank * 120} 1220", Shade(0.1f), 3);
        e.Oval(360, 1085, 270, 76, White(0.4f), White(0.25f));
        e.Box(0, 1205, 720, 75, 0, 0x5B2BC4, 0x34187E);
        e.Mirrored(() =>
        {
            // The beam comes before the curtain, which hides its upper end at the lamp. Its lower
            // colour is fully transparent, so it fades out before the floor.
            e.Shape("M70 60L130 40L600 1085H150Z", Theme.Sun.Lighter(0.6f).WithAlpha(0.4f), White(0));
            e.Shape("M0 0H150C150 300 110 520 38 660C80 760 96 880 92 965Q40 985 0 965Z", 0xFF5470, 0xC81E56);
            e.Line("M110 60C104 300 80 500 24 650M62 60C60 300 46 500 12 640M22 690Q56 820 52 962", Shade(0.16f), 12);
            e.Line("M0 672L42 658", Theme.Sun, 20);
            e.Box(14, 880, 124, 180, 18, 0x453A86, 0x2B2350);
            foreach (var (y, radius) in (ReadOnlySpan<(float, float)>)[(922, 22), (1000, 43)])
            {
                e.Disc(76, y, radius, Theme.Sky, Theme.Grape);
                e.Disc(76, y, radius * 0.78f, 0x1A1240, 0x453A86);
                e.Disc(76, y, radius * 0.3f, Theme.Candy);
            }
        });
        for (var i = 0; i < 6; i++)
        {
            // Six scallops of 120 fill the width of 720. They come after the mirrored curtains so
            // that they hang over their tops. The numbers in the path are whole, so no decimal
            // comma can get into it.
            e.Sticker($"M{i * 120} 0v70a60 52 0 0 0 120 0v-70Z", Theme.Sun, 7, 0xD8245C, 0xFF6480);
            e.Star(i * 120 + 60, 66, 0.42f, Theme.Sun);
            e.Glow(i * 120 + 60, 1243, 50, Theme.Sun);
            e.Disc(i * 120 + 60, 1243, 14, Theme.Cream);
        }
    }

    private static void Cloudy(Easel e)
    {
        e.Sky(1000, 0x3AA2F8, 0x8FDCFF, 0xFFE2F2);
        e.Sun(112, 190, 62);
        e.Arch(360, 880, 430, 27);
        e.Cloud(590, 170, 2.1f);
        e.Cloud(360, 80, 1.1f);
        e.Cloud(40, 450, 1.4f);
        e.Cloud(700, 400, 1.2f);
        e.Scatter(new Rect(0, 60, 720, 420), 4, 3, _ => e.Twinkle(0, 0, e.Any(7, 14), Color.White));
        // Lower rows are painted later and overlap the ones behind, and they hide the feet of the
        // rainbow at 880. Odd rows start 110 further left, at -110 instead of 0, so that the
        // clouds do not line up in columns.
        for (var row = 0; row < 4; row++)
            for (var i = 0; i < 4; i++)
                e.Cloud(
                    i * 250 - row % 2 * 110,
                    900 + row * 108 + e.Any(-20, 20),
                    3.5f + row * 0.3f,
                    Color.White,
                    row % 2 == 0 ? 0xE6D4FFu : 0xC6E4FF);
    }

    private static void Polka(Easel e)
    {
        e.Sky(940, 0xFF7AC0, 0xFFC6DE);
        // Seven dots to a row, with odd rows shifted by half a step: i = 8 is column 1 of row 1,
        // at x 120 + 60 = 180 and y 120. As 7 is one more than a multiple of 3, the yellow dots
        // move one column left in each row.
        for (var i = 0; i < 7 * 10; i++)
            e.Disc(i % 7 * 120 + i / 7 % 2 * 60, i / 7 * 100 + 20, 27, i % 3 == 0 ? Theme.Sun.Lighter(0.45f) : White(0.75f));
        e.Glow(360, 560, 400, White(0.55f));
        e.Box(0, 940, 720, 340, 0, 0x5FDDBB, 0xA8F5DC);
        e.Tiles(940, White(0.4f));
        // Painted after the floor, to cover the join at 940 and the lower edge of the last row of
        // dots.
        e.Box(0, 918, 720, 26, 0, Color.White, Theme.Cream);
        e.Bunting(40, 70, 80);
        e.Balloon(52, 690, 1.15f, Theme.Sky, -8);
        e.Balloon(112, 800, 1, Theme.Sun, 8);
        e.Balloon(672, 680, 1.15f, Theme.Grape, 8);
        e.Balloon(610, 795, 1, Theme.Coral, -8);
        e.Scatter(new Rect(0, 980, 720, 290), 7, 3, i => e.Oval(0, 0, 11, 6, Rainbow[i % 6]));
    }

    private static void Stars(Easel e)
    {
        e.Sky(1000, 0x161256, 0x4630B0, 0xC870DC);
        e.Starfield(900);
        e.Glow(360, 580, 420, Theme.Candy.WithAlpha(0.35f));
        e.Glow(130, 190, 220, Theme.Sun.WithAlpha(0.5f));
        // The tilt and scale must end with this block, as the hanging stars below are placed in
        // the picture's own coordinates.
        using (e.At(130, 190, 1.6f, -20))
        {
            e.Shape("M14 -50A52 52 0 1 0 46 26A42 42 0 0 1 14 -50", 0xFFF6B0, 0xFFC93C);
            e.Line("M-36 -4Q-29 4 -22 -4M-24 20Q-16 28 -8 24", Theme.Ink, 3);
        }
        ReadOnlySpan<(int, int, float)> spots =
            [(320, 110, 0.6f), (460, 200, 0.8f), (580, 110, 0.65f), (655, 350, 0.95f), (55, 480, 0.75f)];
        foreach (var (x, y, scale) in spots)
        {
            e.Line($"M{x} 0V{y}", White(0.4f), 2);
            e.Glow(x, y, 110 * scale, Theme.Sun.WithAlpha(0.55f));
            e.Star(x, y, scale, Theme.Sun, e.Any(-15, 15));
        }
        for (var row = 0; row < 4; row++)
        {
            // Row 0 gives the first colour and row 3 the second. The 3f matters: whole-number
            // division would give 0 for rows 0 to 2.
            var tone = Color.Lerp(Color.Hex(0xB68CF5), Color.Hex(0xFFE0F6), row / 3f);
            for (var i = 0; i < 4; i++)
                e.Cloud(i * 250 - row % 2 * 110, 930 + row * 100 + e.Any(-16, 16), 3.6f + row * 0.3f, tone, tone.Deep(0.3f));
        }
    }

    private static void Leaves(Easel e)
    {
        e.Sky(950, 0x38C4A0, 0xB8F58C, 0xFFF8B8);
        e.Rays(420, -120, 26, White(0.16f));
        // A leaf grows upwards from its point, so these stand with their stems at 960, and the
        // hill painted next, whose edge lies between 905 and 930, hides the stems.
        for (var i = 0; i < 9; i++) e.Leaf(i * 90, 960, e.Any(2.4f, 3.6f), e.Any(-25, 25), Color.Hex(0x7ADC96));
        e.Shape("M0 930Q360 880 720 930V1280H0Z", 0x9BE564, 0x3DBB66);
        e.Oval(360, 1090, 250, 66, 0xF8EAA8, 0xE8CC80);
        // Mirrored runs this twice. Flower draws a random turn each time, so the flowers on the
        // right are not exact reflections, while the leaves are.
        e.Mirrored(() =>
        {
            e.Line("M150 0Q170 110 130 190T140 300", 0x1E9460, 6);
            for (var i = 0; i < 4; i++) e.Leaf(152 - i * 6, 110 + i * 55, 0.5f, i % 2 == 0 ? 120 : 235, Theme.Mint);
            // At 0 degrees a leaf points up and it turns clockwise, so 95 to 176 fans from the
            // upper corner to the right and down. The bottom corner uses 4 to 85 to fan up and to
            // the right.
            for (var i = 0; i < 4; i++) e.Leaf(-20, -20, 2.9f - i % 2 * 0.7f, 95 + i * 27, Color.Hex(i % 2 == 0 ? 0x18A070u : 0x4CCB6A));
            for (var i = 0; i < 3; i++) e.Leaf(-20, 980, 2.5f - i * 0.35f, 12 + i * 30, Color.Hex(i % 2 == 0 ? 0x22AC74u : 0x62D468));
            for (var i = 0; i < 4; i++) e.Leaf(-10, 1300, 2.7f - i % 2 * 0.6f, 4 + i * 27, Color.Hex(i % 2 == 0 ? 0x12906Au : 0x3CC068));
            e.Flower(70, 75, 1, Theme.Candy);
            e.Flower(50, 930, 0.8f, Theme.Tangerine);
            e.Flower(100, 1210, 1.1f, Theme.Coral);
        });
        e.Scatter(new Rect(40, 200, 640, 620), 4, 4, _ => e.Glow(0, 0, e.Any(10, 20), White(0.95f)));
    }
}
