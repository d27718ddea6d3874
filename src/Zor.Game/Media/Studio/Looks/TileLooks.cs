/*
 * Paints the square tile that stands for each item of the studio's catalogue. Find picks a way to
 * draw it: backgrounds and frames run their full-size painters in miniature, filters grade a small
 * sample scene, and effects and voices take an emblem from a table. Each way goes through Tile,
 * which makes the texture and clips the painting to a rounded outline. StudioItems asks for the
 * tiles when it fills the sprite lists, and leaves out an item for which Find gives null.
 */
using static Zor.Game.Media.Studio.Looks.Easel;

namespace Zor.Game.Media.Studio.Looks;

/// <summary>The pictures on the studio's tiles, which say without a word what each item does.</summary>
public static class TileLooks
{
    private const int Side = 200;
    private const string Outline = "M36 0H164Q200 0 200 36V164Q200 200 164 200H36Q0 200 0 164V36Q0 0 36 0Z";

    /// <summary>
    /// These painters draw about the origin, which Emblem moves to the middle of the tile. An id
    /// that is missing here, and has no look of its own, gets no tile.
    /// </summary>
    private static readonly Dictionary<string, (Color Ground, Action<Easel> Paint)> Emblems = new()
    {
        ["FX_Sparkle"] = (Theme.Grape, Sparkles),
        ["FX_Music"] = (Theme.Candy, e => Trio(e, EffectArt.Note)),
        ["FX_Wave"] = (Theme.Sky.Lighter(0.4f), Sea),
        ["FX_Fire"] = (Theme.Grape.Deep(0.5f), e => Trio(e, EffectArt.Flame)),
        ["FX_Speedlines"] = (Theme.Coral, Speed),
        ["FX_Paint"] = (Theme.Cream, Splats),
        ["FX_Rainbow"] = (Theme.Sky, Bow),
        ["FX_Snowflake"] = (Theme.Ocean, e => Trio(e, EffectArt.Snowflake)),
        ["FX_Carrot"] = (Theme.Mint.Lighter(0.4f), e => Trio(e, EffectArt.Carrot)),
        ["Voice_Chipmunk"] = (Theme.Mint, VoiceArt.Chipmunk),
        ["Voice_Low"] = (Theme.Sun, VoiceArt.Bear),
        ["Voice_Robot"] = (Theme.Ocean, VoiceArt.Robot),
        ["Voice_Alien"] = (Theme.Grape, VoiceArt.Alien),
        ["Voice_Loudspeaker"] = (Theme.Sky, VoiceArt.Megaphone),
        ["Voice_Astronaut"] = (Theme.Grape.Deep(0.6f), VoiceArt.Astronaut),
        ["Voice_Autotune"] = (Theme.Candy, VoiceArt.Singer),
        ["Voice_Auditorium"] = (Theme.Grape, VoiceArt.Hall),
    };

    /// <summary>None for an item that has no look.</summary>
    public static Texture? Find(ContentFolder content, CONTENT_CATEGORY category, string id)
    {
        // Comes before the category is looked at, so an id ending in _None gets the crossed circle
        // in any category.
        if (StudioItems.IsNone(id)) return Tile(e => Emblem(e, Theme.Stone.Lighter(0.5f), Nothing));
        // A failed guard falls through to the last arm, so a background without a painter is still
        // looked up in Emblems before the answer is null.
        return category switch
        {
            CONTENT_CATEGORY.BACKGROUND when BackgroundLooks.PainterOf(id) is { } paint => Tile(e => Miniature(e, paint)),
            CONTENT_CATEGORY.FILTER when PostProcessController.GetVolumeProfile(content, id) is { } filter => Tile(
                e => Filtered(e, filter)),
            CONTENT_CATEGORY.FRAME when FrameLooks.PainterOf(id) is { } paint => Tile(e => Framed(e, paint)),
            _ => Emblems.TryGetValue(id, out var emblem) ? Tile(e => Emblem(e, emblem.Ground, emblem.Paint)) : null,
        };
    }

    private static Texture Tile(Action<Easel> paint) => Easel.Texture(Side, Side, e =>
    {
        using (e.Within(Outline)) paint(e);
    });

    private static void Emblem(Easel e, Color ground, Action<Easel> paint)
    {
        e.Sky(Side, ground.Lighter(0.25f), ground.Deep(0.12f));
        e.Glow(Side / 2, Side / 2, Side / 2, White(0.35f));
        using (e.At(Side / 2, Side / 2)) paint(e);
    }

    private static void Miniature(Easel e, Action<Easel> paint)
    {
        // The target runs from y -22 to 228, past both the top and the bottom of the tile, and the
        // clip in Tile cuts off the excess.
        using (e.Picture(StudioStage.Width, StudioStage.Height, new Rect(0, -22, Side, 250))) paint(e);
    }

    private static void Framed(Easel e, Action<Easel> paint)
    {
        // The sky and the sun go first, so that they show through the opening of the frame.
        e.Sky(Side, Theme.Ocean, Theme.Sky.Lighter(0.4f));
        e.Sun(100, 104, 26);
        using (e.Picture(StudioStage.Width, StudioStage.Height, new Rect(0, 0, Side, Side))) paint(e);
    }

    private static void Filtered(Easel e, ColorFilter filter)
    {
        // Set before anything is painted, so that the whole sample scene takes on the filter's
        // colours.
        e.Grade = filter.Grade;
        e.Sky(Side, Theme.Ocean, Theme.Sky.Lighter(0.5f));
        e.Arch(100, 150, 118, 9);
        e.Shape("M0 156Q60 128 120 158Q160 140 200 150V200H0Z", Theme.Mint, Theme.Mint.Deep(0.4f));
        // The fringe is two coloured discs behind the face, moved apart by 1000 times its value.
        // At 0.005 they sit at x 95 and 105, and a sliver 5 wide shows on each side.
        if (filter.Fringe > 0)
        {
            e.Disc(100 - 1000 * filter.Fringe, 112, 52, 0xFF2060);
            e.Disc(100 + 1000 * filter.Fringe, 112, 52, 0x20F0FF);
        }
        e.Disc(100, 112, 52, 0xFFE880, Theme.Tangerine);
        e.Smile(100, 116, 1.1f);
        for (var y = 0; y < Side; y += 12) e.Box(0, y, Side, 5, 0, Shade(filter.Scanlines));
    }

    /// <summary>
    /// The circle needs two half arcs, since one arc cannot end where it starts. The slash ends
    /// about 52 from the middle, within the ring's thick stroke at radius 54.
    /// </summary>
    private static void Nothing(Easel e) =>
        e.Line("M-54 0a54 54 0 0 1 108 0a54 54 0 0 1 -108 0M-37 37L37 -37", Theme.SoftInk.Lighter(0.2f), 17);

    /// <summary>
    /// The largest copy is painted last, so it lies over the two small ones in the corners.
    /// </summary>
    private static void Trio(Easel e, Action<Easel> paint)
    {
        using (e.At(-56, -50, 0.5f, -18)) paint(e);
        using (e.At(60, 52, 0.48f, 16)) paint(e);
        using (e.At(0, 2, 1.05f, 6)) paint(e);
    }

    private static void Sparkles(Easel e)
    {
        e.Star(-6, 8, 1.2f, Theme.Sun, -8);
        foreach (var (x, y, radius) in (ReadOnlySpan<(float, float, float)>)[(56, -52, 32), (-62, -56, 20), (62, 58, 20)])
            e.Twinkle(x, y, radius, Color.White);
    }

    private static void Sea(Easel e)
    {
        using (e.At(-190, -70, 0.8f)) EffectArt.Water(e, Theme.Sky, Theme.Ocean.Deep(0.5f));
        using (e.At(0, 38, 0.95f)) EffectArt.Fish(e);
    }

    private static void Speed(Easel e)
    {
        using (e.At(0, 0, 0.55f)) EffectArt.Streaks(e);
        e.Stamp(Icon.Run, 0, 0, 104, Color.White, outline: Theme.Ink);
    }

    private static void Splats(Easel e)
    {
        foreach (var (x, y, scale, color) in (ReadOnlySpan<(float, float, float, Color)>)
            [(-40, -40, 0.95f, Theme.Ocean), (46, -24, 0.8f, Theme.Sun), (-4, 36, 1.1f, Theme.Candy)])
        {
            // Splat takes no colour, so the grade supplies it by multiplying what is painted. Each
            // pass replaces the grade of the pass before.
            e.Grade = white => white * color;
            using (e.At(x, y, scale)) EffectArt.Splat(e);
        }
    }

    private static void Bow(Easel e)
    {
        e.Arch(0, 34, 82, 9);
        e.Cloud(-58, 44, 0.72f);
        e.Cloud(58, 44, 0.72f);
    }
}
