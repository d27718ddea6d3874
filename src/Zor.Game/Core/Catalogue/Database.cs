namespace Zor.Game.Core.Catalogue;

/// <summary>The catalogue of toys, items, prices and race rewards. It is loaded once, before the profile, and only read after.</summary>
public static partial class Database
{
    private static readonly WorldLocal<Stores> Current = new(() => new Stores());

    public static CustomizeData mCustomizeData => Current.Value.Customize;
    public static ContentData mContentData => Current.Value.Content;
    public static List<CharacterData> mCharacters => Current.Value.Toys;
    public static List<GameModeReward> mListRewardSolo => Current.Value.SoloRewards;
    public static List<GameModeReward> mListRewardPrivate => Current.Value.PrivateRewards;
    public static int SurpriseBoxStar => Current.Value.SurpriseBoxPrice;

    public static CharacterData? GetCharacter(string? id) => mCharacters.Find(toy => toy.mId == id);

    public static CharacterData? GetCharacterZTCCode(string? code) => mCharacters.Find(toy => toy.mZTCCode == code);

    /// <summary>Whether the code is a toy's, and that toy's season is being played.</summary>
    public static bool ZTCCodeValid(string? code) =>
        GetCharacterZTCCode(code) is { } toy && ProfileMgr.Instance.IsSeasonActive(toy.mSeason);

    /// <summary>The toys that the surprise box can still give this player.</summary>
    public static List<CharacterData> GetListZTCCodeLocked()
    {
        var profile = ProfileMgr.Instance;
        return mCharacters.FindAll(toy =>
            !profile.HasScanned(toy.mZTCCode)
            && OnlineManager.Instance.CountryAvaiable(toy.mCountry)
            && profile.IsSeasonActive(toy.mSeason));
    }

    public static List<CharacterData> GetListAccessoryLock() =>
        mCharacters.FindAll(toy => Define.IsAccID(toy.mId) && !ProfileMgr.Instance.IsExistAccessory(toy.mId));

    /// <summary>The figure whose avatar a toy gives; the toy itself when no figure shares its reward.</summary>
    public static CharacterData GetCharID(CharacterData charData) =>
        mCharacters.Find(toy => toy.mRewardScan == charData.mRewardScan && Define.IsCharID(toy.mId)) ?? charData;

    public static int GetCharQuirbMax() => mCharacters.Count(toy => toy.mId.Contains(Define.PREFIX_CHAR_QUIRB));

    public static int GetAccQuirbMax() => mCharacters.Count(IsQuirbAccessory);

    internal static bool IsQuirbAccessory(CharacterData toy) => toy.mId.Contains(Define.PREFIX_ACC) && toy.mSeason == SEASON.QUIRB;

    private sealed class Stores
    {
        public CustomizeData Customize { get; } = new();
        public ContentData Content { get; } = new();
        public List<CharacterData> Toys { get; } = [];
        public List<GameModeReward> SoloRewards { get; } = [];
        public List<GameModeReward> PrivateRewards { get; } = [];
        public int SurpriseBoxPrice { get; set; }
        public bool IsLoaded { get; init; }
    }
}
