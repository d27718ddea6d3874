/*
 * Paints the holiday frames at the full size of the studio's picture, and the small lettering
 * texture kept in Signature. One table leads from an id to a painter, and a second holds the
 * textures made by running those painters once. Find hands out the finished texture, while
 * PainterOf hands out the painter, which TileLooks runs again for a small framed tile. A painter
 * lays the striped border first and its ornaments after, so later shapes cover earlier ones.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

/// <summary>What is laid over the studio's picture: the holiday frames, and the game's name.</summary>
public static class FrameLooks
{
    /// <summary>
    /// The outer rectangle reaches 20 past each side of the 720 by 1280 picture. The inner, rounded
    /// one runs the opposite way round, which leaves it as a hole.
    /// </summary>
    private const string Rim = "M-20 -20H740V1300H-20ZM76 26Q26 26 26 76V1204Q26 1254 76 1254H644Q694 1254 694 1204V76Q694 26 644 26Z";

    private static readonly Dictionary<string, Action<Easel>> Painters = new() { ["Frame_Xmas"] = Christmas, ["Frame_Easter"] = Easter };

    /// <summary>
    /// Must stay below Painters, because static initializers run in the order they are written and
    /// this one reads that table.
    /// </summary>
    private static readonly Dictionary<string, Texture> Frames = Painters.ToDictionary(
        each => each.Key, Texture (each) => Easel.Texture(StudioStage.Width, StudioStage.Height, each.Value, mipmapped: false));

    public static Texture Signature { get; } = Easel.Texture(256, 76, e => e.Letters("Zor Run", 128, 38, 54, Theme.Sun, Theme.Ink));

    public static Action<Easel>? PainterOf(string id) => Painters.GetValueOrDefault(id);

    public static Texture? Find(string id) => Frames.GetValueOrDefault(id);

    private static void Christmas(Easel e)
    {
        Stripes(e, Color.White, Color.Hex(0xF0384C));
        // Each ornament hangs on a line from y 40. For y 250 the cap spans 202 to 218 and the
        // disc, painted after it, starts at 213 and so hides the joint.
        foreach (var (x, y, tone) in (ReadOnlySpan<(int, int, int)>)[(70, 250, 0), (170, 180, 2), (550, 190, 4), (650, 270, 0)])
        {
            e.Line($"M{x} 40V{y}", Theme.Sun, 4);
            e.Box(x - 10, y - 48, 20, 16, 4, Theme.Sun);
            e.Disc(x, y, 37, Rainbow[tone].Lighter(0.3f), Rainbow[tone].Deep(0.3f));
            e.Twinkle(x, y, 21, Color.White);
        }
        // Two rows of 28 leaves: whole-number division gives row 0 or 1. Leaf 30 lands at x 54, y
        // 32, and is 0.2 smaller and lighter in colour than the first row.
        for (var i = 0; i < 56; i++)
            e.Leaf(
                i % 28 * 27,
                20 + i / 28 * 12,
                e.Any(0.6f, 0.95f) - i / 28 * 0.2f,
                e.Any(130, 230),
                Color.Hex(i < 28 ? 0x108858u : 0x2CB46C));
        e.Garland(40, 40, 24, 11, Theme.Sun, i =>
        {
            e.Glow(0, 12, 34, Rainbow[i % 5].Lighter(0.4f));
            e.Oval(0, 12, 9, 13, Color.White, Rainbow[i % 5]);
        });
        e.Star(360, 84, 1.25f, Theme.Sun);
        e.Fir(70, 1240, 1.7f);
        e.Star(70, 990, 0.45f, Theme.Sun);
        // Painted after the fir, whose foot it covers, and before the presents, which lie on top
        // of it.
        e.Shape("M0 1210Q120 1170 260 1216T520 1210T760 1200V1280H0Z", Color.White, 0xD0E6FF);
        Present(e, 640, 1170, 1.15f, Theme.Coral);
        Present(e, 548, 1214, 0.75f, Theme.Ocean);
        Present(e, 160, 1220, 0.7f, Theme.Grape);
    }

    private static void Present(Easel e, float x, float y, float scale, Color color)
    {
        using var place = e.At(x, y, scale, e.Any(-8, 8));
        e.Line("M0 -46C-14 -86 -52 -66 0 -46C14 -86 52 -66 0 -46", Theme.Sun, 9);
        e.Box(-42, -26, 84, 74, 8, color.Deep(0.25f), color);
        e.Box(-49, -46, 98, 26, 8, color.Lighter(0.25f), color);
        e.Box(-9, -46, 18, 94, 0, Theme.Sun.Lighter(0.3f), Theme.Sun);
    }

    private static void Easter(Easel e)
    {
        Stripes(e, Theme.Cream, Theme.Sun.Lighter(0.25f));
        e.Bunting(30, 30, 56, pale: 0.3f);
        e.Mirrored(() =>
        {
            for (var i = 0; i < 3; i++) e.Leaf(40, 40, 1.15f, 92 + i * 44, Theme.Mint);
            e.Flower(46, 46, 1.05f, Theme.Candy);
            e.Flower(26, 170, 0.55f, Color.White);
        });
        Rabbit(e);
        // This row of grass goes behind the eggs and the paler row below goes in front, so the
        // eggs seem to stand in it.
        for (var i = 0; i < 36; i++) e.Leaf(i * 21, 1296, e.Any(0.8f, 1.25f), e.Any(-20, 20), Color.Hex(0x58CC60));
        e.Egg(74, 1180, 1.25f, Theme.Candy, -12);
        e.Egg(182, 1218, 0.85f, Theme.Sky, 14);
        e.Egg(510, 1226, 0.75f, Theme.Grape.Lighter(0.2f), -14);
        for (var i = 0; i < 18; i++) e.Leaf(i * 42, 1300, e.Any(0.45f, 0.65f), e.Any(-25, 25), Color.Hex(0x84E068));
        foreach (var x in (float[])[280, 360, 430, 690]) e.Flower(x, e.Any(1225, 1255), 0.48f, x == 360 ? Theme.Coral : Color.White);
    }

    private static void Rabbit(Easel e)
    {
        using var place = e.At(622, 1140, 1, -8);
        foreach (var side in (float[])[-1, 1])
        {
            // Disposed at the end of each pass, so the second ear is placed from the rabbit's
            // middle and not from the first ear. The head is painted later and covers the lower
            // ends.
            using var ear = e.At(side * 26, -40, 1, side * 10);
            e.Oval(0, -60, 24, 68, Color.White, 0xECE6FF);
            e.Oval(0, -60, 12, 48, Theme.Candy.Lighter(0.45f));
        }
        e.Oval(0, 90, 58, 70, 0xE0D8F8, Color.White);
        e.Oval(0, 0, 72, 62, Color.White, 0xECE6FF);
        e.Smile(0, 0, 1.45f);
        e.Oval(0, 7, 8, 6, Theme.Candy);
    }

    private static void Stripes(Easel e, Color ground, Color stripe)
    {
        e.Sticker(Rim, Color.White, 4, ground);
        using var rim = e.Within(Rim);
        // Each stripe rises 760 over a width of 760, so y must run far below the picture: the
        // last, from 2052, meets the right edge at 1292 and fills the bottom corner.
        for (var y = 0; y < 2100; y += 76) e.Line($"M-20 {y}l760 -760", stripe, 26);
    }
}
