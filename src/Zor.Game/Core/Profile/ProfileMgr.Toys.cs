namespace Zor.Game.Core.Profile;

public sealed partial class ProfileMgr
{
    private const string GiftAccessoryCode = "ZRQ111";
    private const string GiftBackground = "BG_Cloudy";

    public bool HasScanned(string? code) => ScannedToy(code) is not null;

    /// <summary>Records a scanned code if it brings a new avatar or accessory, and says whether it did.</summary>
    public bool IsNewChar(string code)
    {
        if (Database.GetCharacterZTCCode(code) is not { } toy) return false;
        if (toy.mRewardScan.Length > 0)
        {
            if (AvatarOf(toy) is not null) return false;
            GrantAvatar(toy);
        }
        else if (toy.mRewardScan2.Length > 0 && ListCharacter.Exists(scanned => scanned.mRewardScan2 == toy.mRewardScan2)) return false;
        RecordToy(toy);
        return true;
    }

    /// <summary>Records a scanned code if it is another toy of an avatar already owned, and says whether it is.</summary>
    public bool IsDuplicate(string code) => Database.GetCharacterZTCCode(code) is { } toy && AvatarOf(toy) is not null && RecordToy(toy);

    public int GetAccQuirbCount() => ListCharacter.Count(Database.IsQuirbAccessory);

    /// <summary>Saves when the accessory is new.</summary>
    public bool UnlockAccessory(string id)
    {
        if (IsExistAccessory(id) || Database.GetCharacter(id) is not { } toy) return false;
        ListAccessory.Add(toy.Copy());
        SaveProfile();
        return true;
    }

    public bool IsAccessoryUnlocked(string id) => IsExistAccessory(id);

    public bool IsExistAccessory(string id) => ListAccessory.Exists(toy => toy.mId == id);

    /// <summary>Gives the accessory toy that comes with a studio background, and saves.</summary>
    public void AddListAccessory()
    {
        if (Database.GetCharacterZTCCode(GiftAccessoryCode)?.Copy() is { } gift && !IsExistAccessory(gift.mId))
        {
            gift.mRewardScan = GiftBackground;
            ListAccessory.Add(gift);
        }
        SaveProfile();
    }

    /// <summary>Refreshes the scanned toys from the catalogue, and gives every avatar and old accessory its toy.</summary>
    public void UpdateListCharacter()
    {
        foreach (var scanned in ListCharacter)
            if (Database.GetCharacter(scanned.mId) is { } toy) scanned.TakeCatalogueData(toy);

        foreach (var avatar in ListCharInfo)
        {
            if (ScannedToy(avatar.mZTCCode) is { } scanned) avatar.TakeToyData(scanned);
            else if (Database.GetCharacter(avatar.mId) is { } toy) RecordToy(toy);
        }

        foreach (var accessory in ListAccessory) FoldIn(accessory);
    }

    private void FoldIn(CharacterData accessory)
    {
        if (HasScanned(accessory.mZTCCode) || Database.GetCharacter(accessory.mId) is not { } toy || !RecordToy(toy)) return;
        Log.Info($"charData AAAAAAAAAAAA:{toy.mZTCCode}");
        if (AvatarOf(toy) is null) GrantAvatar(toy);
        else Tokens += toy.mDuplicateToken;
    }

    private CharacterData? ScannedToy(string? code) => ListCharacter.Find(toy => toy.mZTCCode == code);

    private CharInfo? AvatarOf(CharacterData toy) => ListCharInfo.Find(avatar => avatar.mRewardScan == toy.mRewardScan);

    private void GrantAvatar(CharacterData toy)
    {
        var id = AddCharInfo(toy);
        AddFaceAvatar(id, id);
    }

    /// <returns>False when the code is recorded already.</returns>
    private bool RecordToy(CharacterData toy)
    {
        if (HasScanned(toy.mZTCCode)) return false;
        ListCharacter.Add(toy.Copy());
        return true;
    }
}
