/*
 * Paints the pictures that the studio's effects throw about or show whole. Sprite turns a painter
 * into a square texture with the origin at its centre, so small motifs must stay within 64 of it.
 * Water, Streaks and RainbowOnClouds are larger, and their callers choose a texture and an origin
 * to suit. Motifs left white can be tinted per particle, while the others bring their own colours.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

/// <summary>What the effects are made of, each painted about the origin in a square of 128. White ones take a particle's colour.</summary>
public static class EffectArt
{
    public const int Side = 128;

    public static Texture Sprite(Action<Easel> paint) => Easel.Texture(Side, Side, e =>
    {
        using (e.At(Side / 2, Side / 2)) paint(e);
    });

    public static void Star(Easel e) => e.Star(0, 3, 1.15f, Theme.Sun);

    public static void Note(Easel e) => e.Stamp(Icon.Music, 0, 0, 104, Color.White, outline: Theme.Ink.Lighter(0.15f));

    public static void Snowflake(Easel e)
    {
        const string Arm = "M0 0V-52M-14 -44L0 -30L14 -44";
        // All the blue arms come before any white one; otherwise a later arm's rim would cross the
        // white of its neighbours at the centre. The rim left showing is 3.5 wide.
        e.Around(6, _ => e.Line(Arm, Theme.Sky.Lighter(0.2f), 15));
        e.Around(6, _ => e.Line(Arm, Color.White, 8));
    }

    public static void Flame(Easel e)
    {
        const string Tongue = "M4 -60C10 -34 44 -18 42 20C40 68 -42 68 -42 20C-42 4 -34 -8 -26 -20Q-22 -8 -14 -6C-18 -28 -12 -46 4 -60Z";
        e.Shape(Tongue, 0xFF4E4E, 0xFF8A2C);
        // Each smaller tongue is moved down so that the bases nearly meet: the outer one ends at
        // 56, this one at about 54 and the innermost at about 51.
        using (e.At(0, 16, 0.68f)) e.Shape(Tongue, 0xFFB02E, 0xFFDC4C);
        using (e.At(0, 32, 0.34f)) e.Shape(Tongue, 0xFFF8C8);
    }

    public static void Splat(Easel e)
    {
        e.Disc(0, 0, 27, Color.White);
        e.Around(9, i =>
        {
            // Arms vary in length and angle but stay in the square: at 1.05 the far side of a
            // droplet is about 62 from the centre. Even arms get one, five in all.
            using var arm = e.At(0, 0, e.Any(0.7f, 1.05f), e.Any(-9, 9));
            e.Shape("M-14 -18Q-2 -28 -8 -42A8.500 8.500 0 1 1 8 -42Q2 -28 14 -18Z", Color.White);
            if (i % 2 == 0) e.Disc(19, -52, 4, Color.White);
        });
    }

    public static void Carrot(Easel e)
    {
        e.Line("M0 -26V-56M0 -26L-17 -50M0 -26L17 -50", 0x38BC64, 11);
        e.Sticker("M-20 -18Q0 -36 20 -18Q18 20 0 58Q-18 20 -20 -18Z", 0xD85E14, 3, 0xFFAC48, 0xFF7E24);
        e.Line("M-17 -4H-5M15 10H4M-10 26H-2", 0xD85E14, 3.5f);
    }

    public static void Fish(Easel e)
    {
        // The tail goes first, so that the body covers its root. The fish faces right.
        e.Sticker("M-24 0L-56 -24Q-46 0 -56 24Z", Color.White, 3, Theme.Coral);
        e.Sticker("M-34 0C-14 -44 44 -36 56 0C44 36 -14 44 -34 0Z", Color.White, 3, Theme.Sun, Theme.Tangerine);
        e.Line("M4 -27Q14 0 4 27", Color.White, 9);
        e.Disc(34, -7, 6, Theme.Ink);
        e.Line("M36 11Q42 14 47 9", Theme.Ink, 3);
    }

    /// <summary>Water 720 wide from a row of crests downwards.</summary>
    public static void Water(Easel e, Color top, Color bottom)
    {
        // One crest moves 96 and then 24 to the right and comes back to its starting height, so
        // six make exactly 720 and the outline closes straight down the side.
        var crests = string.Concat(Enumerable.Repeat("c40 0 50 -44 96 -44c-18 16 -8 44 24 44", 6));
        e.Shape($"M0 56{crests}V420H0Z", top, bottom);
        e.Line($"M0 56{crests}", Color.White, 7);
    }

    /// <summary>Streaks that point at the origin from 256 away.</summary>
    public static void Streaks(Easel e) => e.Around(44, i =>
    {
        // The tips start 84 to 134 from the centre, which leaves the middle clear.
        using (e.At(0, -e.Any(0, 50), new Vector2(e.Any(0.4f, 1.3f), 1), e.Any(-2, 2)))
            e.Shape("M0 -84L-5 -256H5Z", i % 4 == 0 ? Theme.Sun : Color.White, White(0.5f));
    });

    /// <summary>A rainbow about 700 wide that stands on two clouds at the origin's height.</summary>
    public static void RainbowOnClouds(Easel e)
    {
        e.Arch(0, 0, 300, 19);
        // The arch's bands lie between 205 and 300 from the centre, so clouds at 250, painted
        // afterwards, hide both feet.
        foreach (var x in (float[])[-250, 250])
        {
            e.Cloud(x, 10, 1.7f);
            e.Smile(x, 8, 0.8f);
        }
    }
}
