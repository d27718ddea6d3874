/*
 * Gives shared ids, resource paths and wire words one spelling each, and sorts avatar ids by the
 * markers inside them. IsCharID and IsAccID look for such markers, and GetCharPrefix gives the
 * marker of a season. GameManager uses that marker to notice an avatar of another toy line, and
 * then may show a head that GetRandomHeadGeneric picks from LIST_HEAD_GENERIC. Only that pick
 * depends on the current world; the rest is constant.
 */
namespace Zor.Game.Core.Constants;

public static partial class Define
{
    public const string ID_BOT = "Bot";
    public const string ID_BOT_CAR = "Bot_Car";
    /// <summary>
    /// GameManager falls back to this id when an avatar key has no portrait or the player has no
    /// avatar id.
    /// </summary>
    public const string ID_GENERIC_FEMALE = UserPublicData.SelfMade;
    public const string ID_CAR_GENERIC = UserPublicData.SelfMadeInCar;

    /// <summary>
    /// These markers are searched for with Contains, so they count anywhere in an id, not just at
    /// its start, and letter case matters.
    /// </summary>
    public const string PREFIX_CHAR_QUIRB = "Quirb_";
    public const string PREFIX_CHAR_QZ = "QZ_";
    public const string PREFIX_CHAR_KWY = "KWY_";
    public const string PREFIX_CHAR_WQ = "WQ_";
    public const string PREFIX_ACC = "Acc_";
    public const string PREFIX_CAR = "Car_";

    public const string HEAD_GENERIC_PLAIN = "Head_Generic_Plain";
    public const string HEAD_GENERIC_MALE = "Head_Generic_Male";
    public const string HEAD_GENERIC_FEMALE = "Head_Generic_Female";
    public const string HEAD_GREEN_REBEL = "Head_GreenRebel_1";
    public const string HEAD_RAD_PUNK = "Head_RadPunk_1";
    public const string HEAD_ACADEMIC = "Head_Academic_Style_1";
    public const string HEAD_HIP_HOP = "Head_HipHop_1";
    public const string HEAD_FROG_PAJAMAS = "Head_FrogPajamas_1";
    public const string HEAD_AUSTROAUT = "Head_Austronaut_1";
    public const string HEAD_QZ_STYLE_1 = "Head_QZ_Style_1";
    public const string HEAD_QZ_STYLE_2 = "Head_QZ_Style_2";
    public const string HEAD_QZ_STYLE_3 = "Head_QZ_Style_3";
    public const string HEAD_QZ_STYLE_4 = "Head_QZ_Style_4";
    public const string HEAD_QZ_STYLE_5 = "Head_QZ_Style_5";
    public const string HEAD_QZ_STYLE_6 = "Head_QZ_Style_6";
    public const string HEAD_QZ_STYLE_7 = "Head_QZ_Style_7";
    public const string HEAD_QZ_STYLE_8 = "Head_QZ_Style_8";

    // Friends and chat.
    public const string ADD_FRIENDS = "addfriends";
    public const string PRIVATE_CODE_PARAM = "private_code:";
    public const string NAME_TEMP = "*Name*";
    /// <summary>
    /// This is the literal word, not an empty string, so string.IsNullOrEmpty does not recognise
    /// it.
    /// </summary>
    public const string EMPTY = "EMPTY";
    public const string FRIEND_NOTIFICATION = "friend_notification";
    public const string REQUEST_NOTIFICATION = "request_notification";

    // The studio.
    public const string ID_BG_QUIRB_CONTENT = "mm_bg";
    /// <summary>
    /// Begins with the whole of ID_BG_QUIRB_CONTENT, "mm_bg", so only a comparison of whole ids
    /// tells the two apart.
    /// </summary>
    public const string ID_BG_QZ_CONTENT = "mm_bg_qz";
    public const string ID_BG_YJ_CONTENT = "BG_Street";
    public const string ID_FRAME_XMAS = "Frame_Xmas";
    public const string ID_FRAME_EASTER = "Frame_Easter";
    public const string PHOTO_NAME = "photo_";
    public const string THUMNAIL_PHOTO = "ThumnailPhoto_";
    public const string THUMNAIL_VIDEO = "ThumnailVideo_";
    public const string GALLERY_FOLDER_NAME = "ZorRun";
    public const string VOICE_LOW = "Voice_Low";
    public const string VOICE_AUTOTUNE = "Voice_Autotune";
    public const string VOICE_LOUDSPEAKER = "Voice_Loudspeaker";

    // Leaderboard tiers, countries with their own rules, and campaign parameters.
    public const string BRONZE = "bronze";
    public const string SILVER = "silver";
    public const string GOLD = "gold";
    public const string COUNTRY_BR = "BR";
    public const string COUNTRY_RU = "RU";
    public const string KEY_SEASON = "season";
    public const string KEY_OLD_SEASON = "old_season";
    public const string VALUE_QUIRB_MUSIC = "quirb_music";
    public const string VALUE_VORT_DASH = "vort_dash";
    public const string VALUE_QUIRB_YJ = "quirb_yj";
    public const string VALUE_QUIRB_WQ = "quirb_wq";
    public const string VALUE_ZEN_TALES = "zen_tales";
    public const string VALUE_WQ_GLOMMET = "quirb_wq_glommet";

    // Words in the backend's answers.
    public const string WAITING_TIME = "waiting_time";
    public const string ERROR = "error";
    public const string OK = "ok";
    public const string PROFILE = "profile";
    public const string RE_PROFILE_ALREADY_REGISTER = "RE_PROFILE_ALREADY_REGISTER";
    public const string RE_EMAIL_ALREADY_REGISTER = "RE_EMAIL_ALREADY_REGISTER";
    public const string RE_USER_ID_ALREADY_REGISTER = "RE_USER_ID_ALREADY_REGISTER";
    public const string RE_EMAIL_IS_REGISTERING = "RE_EMAIL_IS_REGISTERING";
    public const string RE_USER_ID_IS_REGISTERING = "RE_USER_ID_IS_REGISTERING";
    public const string RE_STATUS_IN_PROGRESS = "RE_STATUS_IN_PROGRESS";
    /// <summary>
    /// Compare the whole text: a StartsWith or Contains test for this word would also accept
    /// RE_STATUS_SUCCESS_CONFLICT.
    /// </summary>
    public const string RE_STATUS_SUCCESS = "RE_STATUS_SUCCESS";
    public const string RE_STATUS_SUCCESS_CONFLICT = "RE_STATUS_SUCCESS_CONFLICT";
    public const string UNRE_SUCCESS = "UNRE_SUCCESS";
    public const string UNRE_ALREADY_REMOVE = "UNRE_ALREADY_REMOVE";

    /// <summary>
    /// A resource name carries no extension. JsonReader.FileOf turns this one into
    /// "Database/QEB_Economy.json", so an extension added here would be doubled.
    /// </summary>
    public const string DATABASE_NAME = "Database/QEB_Economy";
    public const string SEASONAL_DATABASE_NAME = "Database/Seasonal_Event";
    public const string RESOURCE_STORE_ITEM = "StoreItemData";
    public const string RESOURCE_INGAME_UI = "IngameUI";
    public const string RESOURCE_RESULT_CINEMATIC = "ResultCinematic";
    public const string RESOURCE_MAP_PREVIEW = "MapPreviewList";
    public const string RESOURCE_MAP_SPRITES = "Sprite/MapPreview/map_preview";
    public const string RESOURCE_COLLECTION = "Sprite/Avatar/Avatar-Item";
    /// <summary>
    /// Ends in a slash, unlike the paths around it, so a name can be appended directly.
    /// </summary>
    public const string RESOURCE_ACCESSORIES = "Sprite/Accessories/";
    public const string RESOURCE_FRAME_XMAS = "Sprite/Content/Frame-Xmas";
    public const string RESOURCE_FRAME_EASTER = "Sprite/Content/Frame-Easter";

    /// <summary>
    /// Membership has two effects: a head listed here can be picked at random, and
    /// GameManager.GetOwnAvatar draws it in the player's own hair, eye and skin colours. A head
    /// left out goes through GetAvatar instead. Ids are compared exactly, including case.
    /// </summary>
    public static readonly IReadOnlyList<string> LIST_HEAD_GENERIC =
    [
        HEAD_GENERIC_PLAIN, HEAD_GENERIC_MALE, HEAD_GENERIC_FEMALE, HEAD_GREEN_REBEL, HEAD_RAD_PUNK, HEAD_ACADEMIC, HEAD_HIP_HOP,
        HEAD_FROG_PAJAMAS, HEAD_AUSTROAUT, HEAD_QZ_STYLE_1, HEAD_QZ_STYLE_2, HEAD_QZ_STYLE_3, HEAD_QZ_STYLE_4, HEAD_QZ_STYLE_5,
        HEAD_QZ_STYLE_6, HEAD_QZ_STYLE_7, HEAD_QZ_STYLE_8,
    ];

    /// <summary>Whether the id is a toy avatar's.</summary>
    public static bool IsCharID(string id) => id.Contains(PREFIX_CHAR_QUIRB) || id.Contains(PREFIX_CHAR_QZ) || id.Contains(PREFIX_CHAR_KWY);

    /// <summary>
    /// Accepts accessories and cars alike. The underscore must follow the word: "Car_1" matches,
    /// but ID_BOT_CAR, "Bot_Car", does not, because its underscore comes before "Car".
    /// </summary>
    public static bool IsAccID(string id) => id.Contains(PREFIX_ACC) || id.Contains(PREFIX_CAR);

    /// <summary>
    /// Each call makes a new pick from the world's Cosmetic source, so two calls for the same
    /// avatar may give different heads; keep the result where the picture must stay the same.
    /// </summary>
    public static string GetRandomHeadGeneric() => World.Current.Cosmetic.Pick(LIST_HEAD_GENERIC);

    /// <summary>What the ids of a season's avatars contain; none for a season without a toy line.</summary>
    public static string? GetCharPrefix(SEASON season) => season switch
    {
        SEASON.QUIRB => PREFIX_CHAR_QUIRB,
        SEASON.VORT_DASH => PREFIX_CHAR_QZ,
        SEASON.KWY => PREFIX_CHAR_KWY,
        SEASON.WQ => PREFIX_CHAR_WQ,
        _ => null,
    };
}
