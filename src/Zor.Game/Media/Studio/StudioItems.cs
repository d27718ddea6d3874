/*
 * Ties the ids of the studio's catalogue to what the screens need: a tile, a text key, an icon and
 * an analytics number. FillSpriteLists must run before Of, since it builds the lists that Of
 * reads. It walks the catalogue category by category, asks TileLooks for each tile, and stores
 * that with the item's number from the Tracking table. The lists live in SpriteManager, not here,
 * and a category's number is its position among them.
 */
using static Zor.Game.Backend.Analytics.TRACKING_AR_BACKGROUND;
using static Zor.Game.Backend.Analytics.TRACKING_AR_EFFECTS;
using static Zor.Game.Backend.Analytics.TRACKING_AR_FILTER;
using static Zor.Game.Backend.Analytics.TRACKING_AR_FRAME;
using static Zor.Game.Backend.Analytics.TRACKING_AR_VOICE;

namespace Zor.Game.Media.Studio;

/// <summary>The tile, the name and the analytics value of each item of the studio's catalogue.</summary>
public static class StudioItems
{
    /// <summary>
    /// The values come from five different enums, so they are held as Enum and turned into a number
    /// only when an entry is made. Two numbers are comparable only within one category.
    /// </summary>
    private static readonly Dictionary<string, Enum> Tracking = new()
    {
        ["mm_bg"] = TRACKING_AR_BACKGROUND_BG_DEFAULT,
        ["BG_Cloudy"] = TRACKING_AR_BACKGROUND_CLOUDS,
        ["BG_Polka"] = TRACKING_AR_BACKGROUND_POLKA_DOTS,
        ["BG_Stars"] = TRACKING_AR_BACKGROUND_STARS,
        ["BG_Leaves"] = TRACKING_AR_BACKGROUND_LEAVES,
        ["mm_bg_qz"] = TRACKING_AR_BACKGROUND_BG_RACER1,
        ["BG_Track"] = TRACKING_AR_BACKGROUND_BG_RACER2,
        ["BG_Flags"] = TRACKING_AR_BACKGROUND_BG_RACER3,
        ["BG_Sunset"] = TRACKING_AR_BACKGROUND_BG_RACER4,
        ["BG_Street"] = TRACKING_AR_BACKGROUND_BG_BRICK_STREET,
        ["BG_Beach"] = TRACKING_AR_BACKGROUND_BG_BADGE1,
        ["BG_Snowy"] = TRACKING_AR_BACKGROUND_BG_BADGE2,
        ["BG_Space"] = TRACKING_AR_BACKGROUND_BG_BADGE3,
        ["FX_Sparkle"] = TRACKING_AR_EFFECTS_SPARKLE,
        ["FX_Music"] = TRACKING_AR_EFFECTS_MUSICAL_AURA,
        ["FX_Wave"] = TRACKING_AR_EFFECTS_WAVE,
        ["FX_Fire"] = TRACKING_AR_EFFECTS_FIRE,
        ["FX_Speedlines"] = TRACKING_AR_EFFECTS_SPEEDLINES,
        ["FX_Paint"] = TRACKING_AR_EFFECTS_PAINTSPLASHES,
        ["FX_Rainbow"] = TRACKING_AR_EFFECTS_RAINBOW,
        ["FX_Snowflake"] = TRACKING_AR_EFFECTS_XMAS_SNOWFLAKE,
        ["FX_Carrot"] = TRACKING_AR_EFFECTS_EASTER_CARROT,
        ["Filter_Sepia"] = TRACKING_AR_FILTER_SEPIA,
        ["Filter_Pop"] = TRACKING_AR_FILTER_POP,
        ["Filter_Greyscale"] = TRACKING_AR_FILTER_GREYSCALE,
        ["Filter_Cool"] = TRACKING_AR_FILTER_COOL,
        ["Filter_Heat"] = TRACKING_AR_FILTER_HEAT,
        ["Filter_Neon"] = TRACKING_AR_FILTER_NEON,
        ["Filter_Chromatic"] = TRACKING_AR_FILTER_CHROMATIC,
        ["Filter_Hologram"] = TRACKING_AR_FILTER_HOLOGRAM,
        ["Voice_Chipmunk"] = TRACKING_AR_VOICE_CHIPMUNK,
        ["Voice_Low"] = TRACKING_AR_VOICE_LOW_PITCH,
        ["Voice_Robot"] = TRACKING_AR_VOICE_ROBOT,
        ["Voice_Alien"] = TRACKING_AR_VOICE_ALIEN,
        ["Voice_Loudspeaker"] = TRACKING_AR_VOICE_RADIO,
        ["Voice_Astronaut"] = TRACKING_AR_VOICE_ASTRONAUT,
        ["Voice_Autotune"] = TRACKING_AR_VOICE_AUTOTUNE,
        ["Voice_Auditorium"] = TRACKING_AR_VOICE_AUDITORIUM,
        ["Frame_Xmas"] = TRACKING_AR_FRAME_XMAS_FRAME,
        ["Frame_Easter"] = TRACKING_AR_FRAME_EASTER_FRAME,
    };

    /// <summary>
    /// The position is the category's number, so this fails for a category whose list has not been
    /// added yet.
    /// </summary>
    public static ListSpriteData Of(CONTENT_CATEGORY category) => SpriteManager.Instance.DicSprEffectItem[(int)category];

    public static bool IsNone(string id) => id.EndsWith("_None", StringComparison.Ordinal);

    /// <summary>
    /// Items that choose nothing share one text: Voice_None gives "Content Creation/NONE", while
    /// Voice_Robot gives "Content Creation/Voice_Robot".
    /// </summary>
    public static string NameKey(string id) => $"Content Creation/{(IsNone(id) ? "NONE" : id)}";

    public static Icon IconOf(CONTENT_CATEGORY category) => category switch
    {
        CONTENT_CATEGORY.EFFECT => Icon.Wand,
        CONTENT_CATEGORY.FILTER => Icon.Palette,
        CONTENT_CATEGORY.VOICE => Icon.Microphone,
        CONTENT_CATEGORY.FRAME => Icon.Frame,
        _ => Icon.Image,
    };

    /// <summary>
    /// The ids must match those in the catalogue. A season not named here gives null, which the
    /// caller has to handle.
    /// </summary>
    public static string? FirstBackgroundOf(SEASON season) => season switch
    {
        SEASON.QUIRB => "mm_bg",
        SEASON.VORT_DASH => "mm_bg_qz",
        SEASON.KWY => "BG_Street",
        _ => null,
    };

    /// <summary>An item that has no look gets no entry, and so no tile.</summary>
    public static void FillSpriteLists()
    {
        var lists = SpriteManager.Instance.DicSprEffectItem;
        // Starting at the count keeps each list at its category's number and makes a repeated call
        // harmless: once all are present the loop does not run, and no tile is painted again.
        for (var category = (CONTENT_CATEGORY)lists.Count; category < CONTENT_CATEGORY.COUNT; category++)
        {
            var entries = new List<SpriteData>();
            foreach (var id in ProfileMgr.Instance.GetContentData()[category].Select(item => item.mId))
            {
                // An id that Tracking lacks gives null, which Convert turns into 0. Skipped items
                // leave no gap, so a position in the entries may differ from the position in the
                // catalogue.
                if (TileLooks.Find(World.Current.Content, category, id) is { } tile)
                    entries.Add(new SpriteData(id, tile, Convert.ToInt32(Tracking.GetValueOrDefault(id))));
            }
            // Added even when it has no entries, because leaving it out would shift each later
            // category to the wrong position.
            lists.Add(new ListSpriteData(entries));
        }
    }
}
