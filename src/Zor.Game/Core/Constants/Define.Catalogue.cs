/*
 * Holds the sheet and column names of a workbook kept as JSON and turns the text of its cells into
 * enumeration members. The column names fit the readers of SheetRow, which take a missing column
 * as empty text, and that text then falls to the default of the converter that receives it. The
 * converters share no state and do not throw, since null or unknown text gives a default member.
 */
namespace Zor.Game.Core.Constants;

public static partial class Define
{
    public const string CUSTOMIZE_SHEET = "Customizable Items";
    public const string SCANTOYS_SHEET = "Scan Toy Rewards";
    public const string SURPRISE_BOX_SHEET = "Surprise Box";
    public const string CONTENT_SHEET = "Content Items";
    public const string REWARD_SOLO_SHEET = "Obstacle Course Rewards (Solo)";
    public const string REWARD_PRIVATE_SHEET = "Obstacle Course Rewards (Private)";

    /// <summary>
    /// The match is exact and case-sensitive: "Top" gives TOP, while "top", "Head" and null all end
    /// at HEAD.
    /// </summary>
    public static CATEGORY GetCateory(string? value) => value switch
    {
        "Top" => CATEGORY.TOP,
        "Bottom" => CATEGORY.BOTTOM,
        "Eye" => CATEGORY.EYE,
        "Hair" => CATEGORY.HAIR,
        "Skin" => CATEGORY.SKIN,
        "Car" => CATEGORY.CAR,
        "Seasonal" => CATEGORY.SEASONAL,
        _ => CATEGORY.HEAD,
    };

    /// <summary>
    /// Plural and singular must be as written here: "Effects" gives EFFECT, but "Effect" falls
    /// through to BACKGROUND, as null does.
    /// </summary>
    public static CONTENT_CATEGORY GetContent_Cateory(string? value) => value switch
    {
        "Effects" => CONTENT_CATEGORY.EFFECT,
        "Filter" => CONTENT_CATEGORY.FILTER,
        "Voice Mod" => CONTENT_CATEGORY.VOICE,
        "Frame" => CONTENT_CATEGORY.FRAME,
        _ => CONTENT_CATEGORY.BACKGROUND,
    };

    /// <summary>
    /// Only upper-case text is recognised, so "STARS" gives STARS while "Stars", an empty cell and
    /// null give FREE.
    /// </summary>
    public static CURRENCY GetCurrency(string? value) => value switch
    {
        "STARS" => CURRENCY.STARS,
        "TOKENS" => CURRENCY.TOKENS,
        _ => CURRENCY.FREE,
    };

    /// <summary>
    /// Text is upper-cased first, so "Easter" and "EASTER" agree, unlike in the other converters
    /// here. "QZ" and "YJ" lead to members with different names, VORT_DASH and KWY. Spaces are not
    /// removed, so " QZ" gives ALL unless SheetRow.Text has trimmed it.
    /// </summary>
    public static SEASON GetSeason(string? value) => value?.ToUpperInvariant() switch
    {
        "QUIRB" => SEASON.QUIRB,
        "QZ" => SEASON.VORT_DASH,
        "YJ" => SEASON.KWY,
        "WQ" => SEASON.WQ,
        "XMAS" => SEASON.XMAS,
        "EASTER" => SEASON.EASTER,
        _ => SEASON.ALL,
    };

    /// <summary>
    /// The underscore counts: "LIGHT_BLUE" is known, but "LIGHT BLUE" gives NONE.
    /// </summary>
    public static COLOR GetColor(string? color) => color switch
    {
        "PURPLE" => COLOR.PURPLE,
        "BLUE" => COLOR.BLUE,
        "ORANGE" => COLOR.ORANGE,
        "RED" => COLOR.RED,
        "GREEN" => COLOR.GREEN,
        "LIGHT_BLUE" => COLOR.LIGHT_BLUE,
        "YELLOW" => COLOR.YELLOW,
        "WHITE" => COLOR.WHITE,
        "BLACK" => COLOR.BLACK,
        _ => COLOR.NONE,
    };

    public static class CUSTOMIZE_ELEMENT_NAME
    {
        public const string NO = "No.";
        /// <summary>
        /// This spelling is the lookup key. Respelling it only here would make SheetRow.Text return
        /// empty text, which GetCateory turns into HEAD without an error.
        /// </summary>
        public const string CATEOGRY = "Cateogry";
        public const string ID = "ID";
        public const string NAME = "In-Game Name";
        public const string CURRENCY = "Currency";
        public const string PRICE = "Price";
        public const string EQUIP = "Equip";
        public const string SEASON = "Season";
        public const string COMMENT = "Comment";
        public const string TRACKING_ID = "Tracking ID";
    }

    public static class CONTENT_ELEMENT_NAME
    {
        public const string NO = "No.";
        public const string CATEOGRY = "Cateogry";
        public const string ID = "ID";
        public const string NAME = "In-Game Name";
        public const string CURRENCY = "Currency";
        public const string PRICE = "Price";
        public const string SEASON = "Season";
        public const string COMMENT = "Comment";
    }

    public static class TOY_ELEMENT_NAME
    {
        public const string ID = "ID";
        /// <summary>
        /// The space after the hyphen is part of the key, unlike in the NAME columns above.
        /// </summary>
        public const string InGameName = "In- Game Name";
        public const string SurpriseName = "Surprise Name";
        public const string ZTCCode = "ZTC Code";
        public const string RewardsAfterScan = "Rewards after Scan";
        public const string RewardsAfterScan2 = "Rewards after Scan 2";
        public const string AccReward = "AccReward";
        public const string TrackingAvatarName = "Tracking Avatar Name";
        public const string Token = "Token";
        public const string Color = "Color";
        public const string TrackingID = "Tracking ID";
        public const string SeasonEndToken = "Season End Token";
        public const string DuplicateToken = "Duplicate Tokens";
        public const string Season = "Season";
        public const string Country = "Country";
    }

    public static class SURPRISE_BOX_ELEMENT_NAME
    {
        public const string SURPRISE_BOX_PRICE = "Surprise Box Price (Stars)";
    }

    public static class GAME_MODE_REWARD_ELEMENT_NAME
    {
        public const string PLACEMENT = "Placement";
        public const string POINT = "Maximum Points Possible";
        public const string STAR = "Maximum Stars Possible";
        public const string TOKENT = "Maximum Tokens Possible";
    }
}
