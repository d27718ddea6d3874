/*
 * Paints the scenes of the car season from back to front on the same 720 by 1280 picture, so a
 * later call covers an earlier one. Mirrored runs its drawing for both sides, so objects meant for
 * one side stay outside it. Loops turn a counter into rows, columns or growing steps, and Within
 * limits a pattern to an outline for as long as its block lasts.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

// The backgrounds of the car season.
public static partial class BackgroundLooks
{
    private static void Garage(Easel e)
    {
        e.Sky(930, 0x1E6FC0, 0x46C4E0);
        e.Box(92, 232, 536, 720, 30, 0xFF9A3C, 0xF07030);
        // Slats 60 high every 62 let the orange frame show as thin lines. The last ends at 934,
        // just behind the floor that starts at 930.
        for (var slat = 0; slat < 11; slat++) e.Box(114, 254 + slat * 62, 492, 60, 9, 0xFFFFFF, 0xC8DCF2);
        e.Shape("M400 254H520L420 520H520L250 930L330 620H230Z", Theme.Sun.WithAlpha(0.55f));
        e.Box(0, 930, 720, 350, 0, 0x5C5AA0, 0x8684C8);
        e.Tiles(930, White(0.75f));
        e.Box(0, 906, 720, 28, 0, Theme.Sun);
        // The stripes lean left on their way down, so the loop runs past 720: the one at 728 still
        // enters the picture at its foot, from 708.
        for (var x = 0; x < 760; x += 56) e.Shape($"M{x} 906h28l-20 28h-28Z", Theme.Ink);
        e.Box(230, 100, 260, 104, 52, Color.White);
        e.Box(238, 108, 244, 88, 44, Theme.Coral, Theme.Coral.Deep(0.3f));
        e.Stamp(Icon.Car, 360, 152, 76, Color.White);
        e.Mirrored(() =>
        {
            e.Star(284, 153, 0.42f, Theme.Sun);
            e.Shape("M84 150H136L300 620H-80Z", Theme.Sun.Lighter(0.6f).WithAlpha(0.55f), White(0));
            e.Line("M110 0V110", Theme.Ink, 6);
            e.Disc(110, 152, 20, Theme.Cream);
            e.Shape("M56 152A54 52 0 0 1 164 152Z", Theme.Sun, Theme.Tangerine);
        });
        for (var tyre = 0; tyre < 4; tyre++)
        {
            // Stacked from the floor upwards, each tyre 58 above the last and 60 high, so they
            // overlap by 2; odd ones stand 10 to the right.
            e.Box(-20 + tyre % 2 * 10, 960 - tyre * 58, 156, 60, 28, 0x4E4684, 0x241C48);
            e.Box(-4 + tyre % 2 * 10, 984 - tyre * 58, 124, 9, 5, Rainbow[tyre]);
        }
        e.Box(590, 800, 150, 214, 16, Theme.Coral, Theme.Coral.Deep(0.4f));
        for (var drawer = 0; drawer < 4; drawer++)
        {
            e.Box(602, 814 + drawer * 48, 130, 40, 8, White(0.2f));
            e.Box(636, 828 + drawer * 48, 60, 10, 5, Color.White);
        }
        e.Stamp(Icon.Trophy, 664, 758, 104, Theme.Sun);
    }

    private static void Track(Easel e)
    {
        e.Sky(760, 0x2F9BF5, 0xC4F0FF);
        e.Cloud(110, 380, 1.7f);
        e.Cloud(630, 450, 1.5f);
        e.Cloud(560, 50, 1.3f);
        e.Shape("M0 700Q130 560 300 720Q540 540 720 690V800H0Z", 0x7CDCB0, 0xA8ECC0);
        e.Box(0, 760, 720, 520, 0, 0x8CE070, 0x38BC64);
        e.Shape("M290 760H430L1010 1280H-290Z", Color.White);
        // Squares make the bands grow towards the viewer: band 3 starts at 886 and is 50 high, and
        // 48 of white follow before band 4 at 984. The road drawn next covers all but the edges,
        // which remain as kerbs.
        for (var kerb = 0; kerb < 6; kerb++)
            using (e.Within($"M0 {760 + kerb * kerb * 14}H720v{8 + kerb * 14}H0Z")) e.Shape("M290 760H430L1010 1280H-290Z", Theme.Coral);
        e.Shape("M304 760H416L900 1280H-180Z", 0x7C78B8, 0x4A4488);
        // The outline is in the picture's own coordinates, so it must be set before the move.
        // Twelve squares of 60 fill the width, and the scale of 0.6 flattens three rows to 108.
        using (e.Within("M304 760H416L900 1280H-180Z"))
        using (e.At(0, 1150, new Vector2(1, 0.6f)))
            e.Checks(0, 0, 12, 3, 60, Theme.Ink);
        e.Mirrored(() =>
        {
            e.Shape("M0 600L190 700V776L0 850Z", Theme.Grape, Theme.Grape.Deep(0.3f));
            // Seven columns in three rows, shrinking and closing up towards the far end: fan 20 is
            // column 6 of row 2, at 176, 760 with radius 7. Multiplying by 5 before the remainder
            // by 6 runs through six colours.
            for (var fan = 0; fan < 21; fan++)
                e.Disc(
                    50 + fan % 7 * 21, 664 + fan % 7 * 8 + fan / 7 * (54 - fan % 7 * 5), 13 - fan % 7, Rainbow[fan * 5 % 6].Lighter(0.35f));
            e.Line("M0 596L192 698", Theme.Sun, 14);
            e.Box(4, 150, 36, 850, 12, Color.White, 0xD8DCF4);
            for (var band = 0; band < 6; band++) e.Box(4, 280 + band * 124, 36, 60, 0, Theme.Coral);
        });
        e.Checks(0, 130, 20, 3, 36, Theme.Ink);
        e.Box(196, 116, 328, 136, 68, Theme.Sun);
        e.Box(206, 126, 308, 116, 58, Theme.Ink);
        for (var lamp = 0; lamp < 3; lamp++)
        {
            var color = lamp switch { 0 => Theme.Coral, 1 => Theme.Sun, _ => Theme.Mint };
            e.Glow(266 + lamp * 94, 184, 70, color);
            e.Disc(266 + lamp * 94, 184, 37, color.Lighter(0.5f), color);
        }
    }

    private static void Flags(Easel e)
    {
        e.Sky(1000, 0xFF6B5B, 0xFFA23C, 0xFFD84C);
        e.Rays(360, 560, 14, White(0.2f));
        e.Glow(360, 560, 400, White(0.6f));
        e.Scatter(new Rect(0, 0, 720, 950), 6, 8, i =>
        {
            // The box is centred on the origin and so turns on its middle; half a turn covers
            // every angle a rectangle can show. Odd pieces take colours 3 to 5.
            using (e.At(0, 0, 1, e.Any(0, 180))) e.Box(-10, -5, 20, 10, 3, i % 2 == 0 ? Color.White : Rainbow[3 + i % 3]);
        });
        e.Mirrored(() =>
        {
            const string Cloth = "M0 0C-60 -30 -120 30 -190 0V160C-120 190 -60 130 0 160Z";
            using var place = e.At(196, 170, 1, -14);
            e.Line(Cloth, Color.White, 10);
            // The cloth is cut into 38 strips, and each shows the same squares at another height,
            // one full wave across the flag. The swing of 9 matches the bend of the cloth's edges,
            // so the pattern seems to follow it. Strips are 5 apart but 6 wide, which closes the
            // seams.
            using (e.Within(Cloth))
                for (var strip = 0; strip < 38; strip++)
                    using (e.Within($"M{-190 + strip * 5} -40h6v260h-6Z"))
                        e.Checks(-190, 9 * float.SinPi(strip / 19f) - 40, 5, 6, 40, Theme.Ink);
            e.Line("M0 -14V700", Theme.Cream, 14);
            e.Disc(0, -22, 17, 0xFFF07A, Theme.Sun);
        });
        e.Star(360, 130, 1.2f, Theme.Sun);
        e.Box(0, 960, 720, 320, 0, 0x6A45E8, 0x9A70FF);
        e.Tiles(960, White(0.22f));
        e.Oval(360, 1160, 280, 72, Theme.Coral.Deep(0.3f));
        // Joins the lower and upper ovals into a drum, so its left edge, width and height must
        // change together with their centres and radii.
        e.Box(80, 1085, 560, 75, 0, Theme.Coral.Deep(0.3f));
        e.Oval(360, 1085, 280, 72, Theme.Sun);
        e.Oval(360, 1083, 258, 60, Color.White, Theme.Cream);
        for (var i = -2; i <= 2; i++) e.Star(360 + i * 104, 1195 - i * i * 6.5f, 0.42f, Theme.Sun);
    }

    private static void Sunset(Easel e)
    {
        e.Sky(880, 0x3A1C8C, 0xC040B0, 0xFF7070, 0xFFC860);
        e.Starfield(280);
        e.Glow(360, 620, 520, Theme.Sun.WithAlpha(0.6f));
        // The bands shrink from 50 to 26 while the gaps grow from 10 to 26, which slices the lower
        // half of the sun.
        using (e.Within("M0 0H720V640H0ZM0 650H720V700H0ZM0 716H720V756H0ZM0 778H720V808H0ZM0 834H720V860H0Z"))
            e.Disc(360, 600, 300, 0xFFF68C, 0xFF7A6B);
        e.Cloud(590, 210, 1.8f, 0xFFA8D0, 0xE868B8);
        e.Cloud(170, 130, 1.2f, 0xE890E0, 0xB058C8);
        e.Shape("M0 780L80 710L170 810L230 780L340 884H400L500 770L560 810L650 700L720 770V890H0Z", 0x9A3CB8, 0x5C2498);
        e.Box(0, 880, 720, 400, 0, 0x58249C, 0x241060);
        for (var i = -8; i <= 8; i++) e.Line($"M{360 + i * 46} 882L{360 + i * 230} 1280", Theme.Candy.WithAlpha(0.6f), 3);
        for (var i = 0; i < 8; i++) e.Line($"M0 {882 + i * i * 8}H720", Theme.Candy.WithAlpha(0.6f), 3);
        e.Sticker("M314 884H406L760 1290H-40Z", 0x7CF4FF, 4, 0xC858B0, 0x40208C);
        e.Mirrored(() => e.Palm(16, 1010, 1.05f, Color.Hex(0x3C1878), Color.Hex(0x3C1878)));
    }
}
