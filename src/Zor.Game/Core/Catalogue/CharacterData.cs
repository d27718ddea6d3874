namespace Zor.Game.Core.Catalogue;

/// <summary>One printed toy code and what scanning it gives. The profile keeps a copy of each toy scanned.</summary>
public sealed class CharacterData
{
    public string mId = "";
    public string mName = "";

    /// <summary>The text key, in the area "Main", of the name shown when the toy is revealed.</summary>
    public string mSurpriseName = "";

    public string mZTCCode = "";

    /// <summary>The avatar unlocked; several toys may name the same one.</summary>
    public string mRewardScan = "";

    /// <summary>A seasonal accessory unlocked, or empty.</summary>
    public string mRewardScan2 = "";

    public string mAccReward = "";
    public int mTrackingAvatarName;
    public string mToken = "";
    public REWARD mReward = new();
    public COLOR mColor;
    public int mTrackingID;
    public int mSeasonEndToken;

    /// <summary>Tokens paid when the player owns the avatar already.</summary>
    public int mDuplicateToken;

    public SEASON mSeason;
    public string mCountry = "";

    public void SetInfo(CharacterData other)
    {
        TakeCatalogueData(other);
        mId = other.mId;
        mName = other.mName;
        mZTCCode = other.mZTCCode;
        mToken = other.mToken;
        mReward = other.mReward;
        mSeasonEndToken = other.mSeasonEndToken;
        mDuplicateToken = other.mDuplicateToken;
    }

    public CharacterData Copy() => (CharacterData)MemberwiseClone();

    /// <summary>Takes the fields in which a saved copy follows the catalogue.</summary>
    internal void TakeCatalogueData(CharacterData other)
    {
        mRewardScan = other.mRewardScan;
        mRewardScan2 = other.mRewardScan2;
        mAccReward = other.mAccReward;
        mSurpriseName = other.mSurpriseName;
        mColor = other.mColor;
        mSeason = other.mSeason;
        mCountry = other.mCountry;
        mTrackingID = other.mTrackingID;
        mTrackingAvatarName = other.mTrackingAvatarName;
    }
}

/// <summary>How a toy's reward is presented. Its art is never saved.</summary>
public sealed class REWARD
{
    public REWARDTYPE type = REWARDTYPE.NONE;

    public Texture? emote { get; set; }
    public Texture? background { get; set; }
    public Template? effect { get; set; }
}
