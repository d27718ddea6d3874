using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zor.Game.Core.Profile;

/// <summary>
/// Everything that belongs to the player. The field names and their order are the saved text, which the backend also keeps as
/// the cloud copy; so even the fields that nothing reads stay.
/// </summary>
public sealed class Profiles
{
    public const int PROFILE_VERSION = 6;
    public const int SeasonSlots = 20;

    /// <summary>With <see cref="tokens"/>, the balances of formats before 6.</summary>
    public int stars = Define.STAR_REWARD_INIT;

    public int tokens;
    public string xstars = "0";
    public string xtokens = "0";
    public int saveVersion;
    public string clound_id = "-1";
    public string guest_id = "";
    public string mUserName = "Sunny";
    public List<CharInfo> listCharInfo = [];
    public List<FaceAvatar> faceAvatarAR = [];
    public string[] mIDContentItems = [Define.ID_BG_QUIRB_CONTENT, "FX_None", "Filter_None", "Voice_None"];
    public string mEmoteID = "EM001";
    public bool mIsCreateAvatar;
    public STATE mStateOnlyOnce = STATE.AGREEMENT;
    public int saveVersionNumber = PROFILE_VERSION;
    public CustomizeData mCustomizeData = new();
    public bool isConsumeReferrerLink;
    public TUTORIAL mTutorial = TUTORIAL.PLAY;
    public MENU_FLOW mFlow = MENU_FLOW.OTHER;
    public List<CharacterData> mListAccessory = [];
    public string mCurrentGenericHead = "";
    public string mEmail = "";
    public string mZTCCode = "";
    public bool IsFirstLaunch = true;
    public RATE_GAME_STATUS mRateGameStatus;
    public EMAIL_STATUS mEmailStatus;

    /// <summary>Counts the saves; the higher of two copies is the newer.</summary>
    public int mVersion;

    public ContentData mContentData = new();
    public List<CharacterData> mListCharacter = [];
    public int mCounterTop3Public;
    public int mCounterScanCard;
    public int mCounterPurchaseItem;
    public int mCounterPurchaseItemContent;
    public int mCounterPurchaseGiftBox;
    public int mCounterPlayGame;
    public int mGamePosition = -1;
    public string mDateRateApp = "";
    public string mQRCodeFree = "";
    public bool mShowFreeQR = true;
    public bool mAddTokenInit;
    public string mUserPoint = "0";
    public string mUserRank = "0";
    public string mSeason = "1";
    public string mOldSeason = "0";
    public SEASON mSeasonal;
    public string[] mArrEmote = ["GE_LAUGH", "GE_ANGRY", "GE_CRY", "THUNBUP", "GE_LOVE", "GE_SCARED", "GE_SNOB", "WINNER"];
    public string mCounterPopupSeason = "1";
    public TUTORIAL mFriendTutorial = TUTORIAL.FRIEND_QR;
    public TUTORIAL mChatTutorial = TUTORIAL.CHAT_FRIEND;
    public bool[] mArrCheckEndSeason = new bool[SeasonSlots];
    public string mMapUnlocked = "1";
    public bool mIsNewUser;
    public bool mIsSeasonOnline;

    /// <summary>
    /// A saved profile. One of another format is not read field by field, since its fields may hold other types: it gives
    /// only its format and its balances, whose names every format kept.
    /// </summary>
    /// <returns>None for a text that is not a profile.</returns>
    public static Profiles? FromSaved(string? json)
    {
        JsonObject? saved;
        try
        {
            saved = JsonNode.Parse(json ?? "") as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
        if (saved is null) return null;
        var format = Whole(saved["saveVersionNumber"]) ?? PROFILE_VERSION;
        return format == PROFILE_VERSION
            ? FromJson(json)
            : new Profiles { saveVersionNumber = format, stars = Whole(saved["stars"]) ?? 0, tokens = Whole(saved["tokens"]) ?? 0 };

        static int? Whole(JsonNode? node) => node is JsonValue value && value.TryGetValue<int>(out var whole) ? whole : null;
    }

    /// <returns>None for a text that is not a profile. Whatever the text lacks has its default.</returns>
    public static Profiles? FromJson(string? json)
    {
        if (SavedJson.Read<Profiles>(json) is not { } read) return null;
        var defaults = new Profiles();
        read.mIDContentItems = Padded(read.mIDContentItems, defaults.mIDContentItems);
        read.mArrEmote = Padded(read.mArrEmote, defaults.mArrEmote);
        read.mArrCheckEndSeason = Padded(read.mArrCheckEndSeason, defaults.mArrCheckEndSeason);
        read.mCustomizeData.mArrayCustomizeCategory =
            Padded(read.mCustomizeData.mArrayCustomizeCategory, defaults.mCustomizeData.mArrayCustomizeCategory);
        read.mContentData.mArrContentCategory = Padded(read.mContentData.mArrContentCategory, defaults.mContentData.mArrContentCategory);
        return read;
    }

    public string ToJson() => SavedJson.Write(this);

    public Profiles Copy() => FromJson(ToJson())!;

    // These arrays are indexed by enumerations that have grown since the first saves.
    private static T[] Padded<T>(T[] saved, T[] defaults) =>
        [.. defaults.Select((fallback, i) => i < saved.Length ? saved[i] ?? fallback : fallback), .. saved.Skip(defaults.Length)];
}
