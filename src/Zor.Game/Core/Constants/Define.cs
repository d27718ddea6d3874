using System.Collections.Concurrent;
using System.Reflection;
using static Zor.Game.Core.Constants.MAPSCENE;

namespace Zor.Game.Core.Constants;

/// <summary>The constants that the whole game shares. Odd spellings match saved files and the catalogue.</summary>
public static partial class Define
{
    public const int MAX_PLAYER_INROOM = 12;
    public const int MAP_COUNT = 6;

    /// <summary>The owner id of a course object that no racer has triggered.</summary>
    public const int singlePersonalID = -10000;

    public const float GRAVITY = -10;
    public const float BOT_HIT_TIME = 0.3f;
    public const float MIN_DISTANCE = 0.5f;

    public const float TIME_SHOW_LOGO = 2;
    public const float TIME_FIND_FRIENDS = 1;
    public const float TIME_PREPAIR_VIDEO = 0.5f;
    public const float TIME_DISPLAY_NOTE_SAVED = 1;
    public const float TIME_DELAY_SHOW_POPUP = 0.1f;
    public const int TIME_POPUP_SEASON = 3;

    public const int VIDEO_WIDTH = 720;
    public const int VIDEO_HEIGHT = 1280;
    public const int VIDEO_DEPTH_BUFFER = 16;
    public const int GALLERY_ITEM_WIDTH = 320;
    public const int MAX_FRIEND = 20;
    public const int LIMIT_CHAT_OFFLINE = 5;
    public const int SORTING_ORDER_BG = 2;

    public const int STAR_REWARD_INIT = 1500;
    public const int TOKEN_REWARD_INIT = 100;
    public const int REWARD_SEASON_END = 300;

    public const int RATE_APP_COUNTER_SCAN = 3;
    public const int RATE_APP_COUNTER_TOP3_PUBLIC = 5;
    public const int RATE_APP_COUNTER_PURCHASE_ITEM_CUSTOMIZE = 4;
    public const int RATE_APP_COUNTER_PURCHASE_ITEM_CONTENT = 4;
    public const int RATE_APP_COUNTER_PURCHASE_GIFT_BOX = 1;
    public const int RATE_APP_COUNTER_PLAY_GAME = 6;

    public static readonly Color MY_COLOR = Color.White;
    public static readonly Color ENEMY_COLOR = Color.Hex(0xC8C8C8);

    public static readonly IReadOnlyList<MAPSCENE> LIST_MAP_QUIRB = [MAP_GENERIC_FTUE, MAP01, MAP02, MAP03, MAP04, MAP05];
    public static readonly IReadOnlyList<MAPSCENE> LIST_MAP_QZ = [MAP_GENERIC_FTUE, MAP_QZ1, MAP_QZ2, MAP_QZ3, MAP_QZ4, MAP_QZ5];
    public static readonly IReadOnlyList<MAPSCENE> LIST_MAP_YJ = [MAP_GENERIC_FTUE, MAP_YJ1, MAP_YJ2, MAP_YJ3, MAP_YJ4, MAP_YJ5];

    public static readonly IReadOnlyList<string> LIST_MAP_NAME_QUIRB = ["MAP_TUTORIAL", "MAP1", "MAP2", "MAP3", "MAP4", "MAP5"];
    public static readonly IReadOnlyList<string> LIST_MAP_NAME_QZ = ["MAP_TUTORIAL", "MAP1_QZ", "MAP2_QZ", "MAP3_QZ", "MAP4_QZ", "MAP5_QZ"];
    public static readonly IReadOnlyList<string> LIST_MAP_NAME_YJ = ["MAP_TUTORIAL", "MAP1_YJ", "MAP2_YJ", "MAP3", "MAP4", "MAP5_YJ"];

    private static readonly WorldLocal<bool> CameraNeverRefused = new(() => true);
    private static readonly ConcurrentDictionary<Enum, string?> StringValues = new();

    public enum QUALITIES_LEVEL { LOW, MEDIUM, HIGH }

    /// <summary>True until the camera is refused in this run.</summary>
    public static bool firstDefaultPermission { get => CameraNeverRefused.Value; set => CameraNeverRefused.Value = value; }

    /// <summary>The maps that a season offers, the tutorial first.</summary>
    public static IReadOnlyList<MAPSCENE> GetMaps(SEASON season) => season switch
    {
        SEASON.VORT_DASH => LIST_MAP_QZ,
        SEASON.KWY => LIST_MAP_YJ,
        _ => LIST_MAP_QUIRB,
    };

    /// <summary>The name keys of <see cref="GetMaps"/>, in the same order.</summary>
    public static IReadOnlyList<string> GetMapNames(SEASON season) => season switch
    {
        SEASON.VORT_DASH => LIST_MAP_NAME_QZ,
        SEASON.KWY => LIST_MAP_NAME_YJ,
        _ => LIST_MAP_NAME_QUIRB,
    };

    /// <summary>Unlike <see cref="Maths.Lerp"/>, it goes on beyond both ends.</summary>
    public static float Lerp(float a, float b, float t) => a + (b - a) * t;

    /// <summary>The text attached to a member by <see cref="StringValueAttribute"/>, or none.</summary>
    public static string? GetStringValue(Enum value) => StringValues.GetOrAdd(value, static member =>
        member.GetType().GetField(member.ToString())?.GetCustomAttribute<StringValueAttribute>()?.StringValue);
}
