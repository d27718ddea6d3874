namespace Zor.Game.Core.Profile;

/// <summary>An avatar that the player owns.</summary>
public sealed class CharInfo
{
    public string mId = "";
    public string mName = "";
    public CHAR_TYPE mType;
    public CHAR_STATUS mStatus;
    public string mZTCCode = "";

    /// <summary>What ties this avatar to the toys that give it.</summary>
    public string mRewardScan = "";

    public string mSurpriseName = "";
    public string mRewardScan2 = "";
    public SEASON mSeason;
    public string mCountry = "";
    public COLOR mColor;

    public CharInfo() { }

    public CharInfo(string id, string name, CHAR_TYPE type, CHAR_STATUS status) => (mId, mName, mType, mStatus) = (id, name, type, status);

    /// <summary>The avatar that a toy gives; a keychain gives that of its figure.</summary>
    public CharInfo(CharacterData charData, CHAR_TYPE type, CHAR_STATUS status)
    {
        var figure = Database.GetCharID(charData);
        TakeToyData(charData);
        (mId, mName, mSurpriseName) = (figure.mId, figure.mName, figure.mSurpriseName);
        (mType, mStatus, mZTCCode, mColor) = (type, status, charData.mZTCCode, charData.mColor);
    }

    /// <summary>Takes what the catalogue may change about a toy; the code and the chosen colour stay.</summary>
    internal void TakeToyData(CharacterData toy)
    {
        (mRewardScan, mRewardScan2, mSurpriseName) = (toy.mRewardScan, toy.mRewardScan2, toy.mSurpriseName);
        (mSeason, mCountry) = (toy.mSeason, toy.mCountry);
    }
}
