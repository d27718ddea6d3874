/*
 * Paints the emblems for the voices, most of them faces built from simple shapes. Each public
 * method is a painter that TileLooks keeps in its table and runs with the origin at the middle of
 * the tile, so coordinates run from about -100 to 100. Shapes are laid from back to front, and
 * many rely on a later shape to hide their inner ends. BothSides and Eyes are shared by the
 * painters: the first mirrors what is drawn on the right, the second places a pair of eyes.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

/// <summary>Who or what each voice sounds like, painted about the origin in a square of 200.</summary>
public static class VoiceArt
{
    public static void Chipmunk(Easel e)
    {
        BothSides(e, () =>
        {
            e.Disc(44, -54, 22, 0xC87838);
            e.Disc(44, -52, 12, Theme.Candy.Lighter(0.4f));
        });
        e.Oval(0, -4, 62, 62, 0xF0A050, 0xD88440);
        e.Line("M0 -60V-30M-15 -57L-12 -40M15 -57L12 -40", 0x8A4A20, 7);
        // Each cheek reaches 12 past the middle line, so the two overlap and leave no gap.
        BothSides(e, () => e.Oval(30, 30, 42, 32, Theme.Cream, 0xFFE0B8));
        Eyes(e, 27, -12, 11);
        BothSides(e, () => e.Oval(48, 26, 12, 8, Theme.Coral.WithAlpha(0.5f)));
        e.Sticker("M-10 32H10V52H-10Z", 0x8A4A20, 2.5f, Color.White);
        // The upright stroke runs down to y 50 and splits the tooth in two. The nose, painted
        // next, hides its upper end.
        e.Line("M-24 25Q-12 38 0 27Q12 38 24 25M0 16V50", 0x8A4A20, 3.5f);
        e.Oval(0, 13, 10, 7, Theme.Ink);
    }

    public static void Bear(Easel e)
    {
        BothSides(e, () =>
        {
            e.Disc(54, -48, 26, 0x8A5230);
            e.Disc(54, -48, 14, 0xD8A070);
        });
        e.Oval(0, 6, 76, 68, 0xA86A40, 0x7C4828);
        Eyes(e, 30, -14, 8);
        BothSides(e, () => e.Line("M18 -32L42 -36", 0x502C18, 7));
        e.Oval(0, 32, 38, 34, 0xF8DCB4, 0xE8BC88);
        e.Oval(0, 12, 15, 10, Theme.Ink);
        e.Oval(0, 43, 16, 15, 0x601830, Theme.Coral);
    }

    public static void Robot(Easel e)
    {
        e.Line("M0 -44V-70", 0x7C84B8, 7);
        e.Disc(0, -74, 12, Theme.Coral);
        // Lies behind the head, which spans -66 to 66, so only 16 of it shows on each side as an
        // ear.
        e.Box(-82, -10, 164, 42, 12, Theme.Sun, Theme.Tangerine);
        e.Box(-66, -48, 132, 118, 28, Color.White, 0xA8B4DC);
        e.Box(-52, -32, 104, 52, 22, Theme.Ink);
        BothSides(e, () => e.Disc(25, -6, 14, 0xC8FFFF, 0x38E0F8));
        e.Box(-36, 32, 72, 24, 10, Theme.Ink);
        e.Line("M-22 40v8M-7 40v8M7 40v8M22 40v8", Theme.Mint, 8);
    }

    public static void Alien(Easel e)
    {
        BothSides(e, () =>
        {
            e.Line("M24 -40Q30 -66 46 -72", 0x58D060, 7);
            e.Disc(48, -72, 11, Theme.Sun);
        });
        e.Shape("M0 -54C96 -54 84 40 0 76C-84 40 -96 -54 0 -54", 0xA8F478, 0x48C860);
        Eyes(e, 30, 0, 18);
        e.Line("M-14 42Q0 54 14 42", Theme.Ink, 5);
    }

    public static void Megaphone(Easel e)
    {
        // Held to the end of the method, so the handle, the horn and the sound lines all tilt
        // together.
        using var tilt = e.At(-10, 4, 1, -14);
        e.Line("M-34 16L-26 60", Theme.Ink, 20);
        e.Box(-74, -24, 44, 48, 16, Theme.Coral, Theme.Coral.Deep(0.3f));
        e.Shape("M-38 -24Q6 -28 38 -58V58Q6 28 -38 24Z", Color.White, 0xD0D4F0);
        e.Box(30, -62, 20, 124, 10, Theme.Coral, Theme.Coral.Deep(0.3f));
        e.Line("M68 0H92M66 -30L86 -44M66 30L86 44", Color.White, 9);
    }

    public static void Astronaut(Easel e)
    {
        e.Box(-48, 52, 96, 32, 14, Theme.Coral, Theme.Coral.Deep(0.3f));
        // The helmet, 72 in radius, covers all but 12 at each end of this bar.
        e.Box(-84, -22, 168, 44, 14, Theme.Tangerine);
        e.Disc(0, -4, 72, Color.White, 0xC8D0F0);
        e.Box(-55, -44, 110, 88, 42, Theme.Ink, Theme.Ocean);
        e.Oval(0, 5, 42, 37, 0xFFD8B4, 0xF4B88C);
        e.Smile(0, 5, 0.9f);
        e.Line("M-44 -12Q-40 -30 -22 -35", White(0.8f), 6);
    }

    public static void Singer(Easel e)
    {
        // The tilt ends with this block, so the note, the star and the twinkle are placed from the
        // tile's middle and not from the leaning microphone.
        using (e.At(-14, 4, 1, 24))
        {
            e.Shape("M-20 -6H20L12 80Q0 88 -12 80Z", Theme.Grape, Theme.Ink);
            e.Disc(0, -38, 38, Color.White, 0xB0B8E0);
            e.Line("M-24 -52H24M-30 -36H30M-12 -66V-16M12 -66V-16", Shade(0.15f), 4);
            e.Box(-30, -14, 60, 15, 7, Theme.Sun, Theme.Tangerine);
        }
        e.Stamp(Icon.Music, 54, 36, 62, Color.White, 10);
        e.Star(-60, -44, 0.42f, Theme.Sun, -14);
        e.Twinkle(64, -54, 18, Color.White);
    }

    public static void Hall(Easel e)
    {
        BothSides(e, () => e.Line("M66 -44Q80 -30 80 -12M76 -62Q94 -44 94 -22", White(0.85f), 6));
        e.Sticker("M-58 -26L0 -66L58 -26Z", Theme.Sun, 5, Theme.Sun);
        e.Box(-54, -20, 108, 76, 0, Theme.Coral.Deep(0.4f));
        // Columns start at -56, -24, 8 and 40 and are 16 wide, so the last ends at 56 and the row
        // is centred.
        for (var column = 0; column < 4; column++) e.Box(-56 + column * 32, -21, 16, 78, 3, Color.White, Theme.Sand);
        e.Box(-70, 54, 140, 18, 6, Theme.Sun, Theme.Tangerine);
        e.Stamp(Icon.Star, 0, -41, 26, Color.White);
    }

    /// <summary>
    /// Runs paint twice, the second time with x negated: a disc at 44 appears again at -44. The
    /// action should therefore draw the right side and do the same on both calls.
    /// </summary>
    private static void BothSides(Easel e, Action paint)
    {
        paint();
        using (e.At(0, 0, new Vector2(-1, 1))) paint();
    }

    /// <summary>
    /// The highlight sits up and to the left in both eyes, as under one light; mirroring one eye
    /// with BothSides would flip it. For a radius of 10 it is 3 left and 4.5 up.
    /// </summary>
    private static void Eyes(Easel e, float apart, float y, float radius)
    {
        foreach (var x in (float[])[-apart, apart])
        {
            e.Oval(x, y, radius, radius * 1.2f, Theme.Ink);
            e.Disc(x - radius * 0.3f, y - radius * 0.45f, radius * 0.38f, Color.White);
        }
    }
}
