namespace Zor.Game.Core.Profile;

public sealed partial class ProfileMgr
{
    /// <summary>The analytics id of the self-made avatar.</summary>
    public const int GenericTrackingId = 408006;

    private CharInfo? Equipped => ListCharInfo.Find(avatar => avatar.mStatus == CHAR_STATUS.EQUIP);

    /// <summary>The avatar for the menus: the generic one stands in for a toy out of season. It also sets the game's season.</summary>
    public string GetCharID()
    {
        if (Equipped is not { } avatar) return "";
        if (!SceneController.Instance.mIsInit) SetSeason(avatar.mId);
        return avatar.mId != Define.ID_GENERIC_FEMALE && IsSeasonActive(avatar.mSeason) ? avatar.mId : GameManager.Instance.GetGenericID();
    }

    public string GetCharID(int mainSeason) => GetCharID();

    public void InitMainSeason(int mainSeason) => GetCharID(mainSeason);

    /// <summary>The avatar for a race, whatever its season; none when none is equipped.</summary>
    public string? GetCharID_InGame() => Equipped?.mId == Define.ID_GENERIC_FEMALE ? GameManager.Instance.GetGenericID() : Equipped?.mId;

    public int GetCharIndex() => Equipped is { } avatar ? ListCharInfo.IndexOf(avatar) : 0;

    public bool IsCharSeasonActive(int index) => IsPlayable(ListCharInfo[index]);

    public int GetCharCount() => ListCharInfo.Count(IsPlayable);

    /// <summary>The avatars owned besides the equipped one.</summary>
    public int NumberCharacterUnlocked() => ListCharInfo.Count(avatar => avatar.mStatus == CHAR_STATUS.UNLOCK);

    public int GetCharQuirbCount() => ListCharInfo.Count(IsQuirb);

    public int GetTrackingIdCharacter()
    {
        var id = GetCharID();
        return ListCharacter.Find(toy => toy.mId == id)?.mTrackingID ?? GenericTrackingId;
    }

    public void SetCharEquip(int index) => Equip((_, place) => place == index);

    public void SetCharEquip(string id) => Equip((avatar, _) => avatar.mId == id);

    public void SetCharEquipZTCCode(string code)
    {
        if (Database.GetCharacterZTCCode(code) is { } toy && AvatarOf(toy) is { } avatar) SetCharEquip(avatar.mId);
        else Log.Info("AAAA No ZTCCode in list to set equip");
    }

    public bool IsExistChar(string? id) => GetCharInfo(id) is not null;

    public CharInfo? GetCharInfo(string? id) => ListCharInfo.Find(avatar => avatar.mId == id);

    /// <summary>The self-made avatar goes first and the newest toy line right behind it.</summary>
    /// <returns>False when an avatar of that id is owned already.</returns>
    public bool AddCharInfo(CharInfo charInfo)
    {
        if (IsExistChar(charInfo.mId)) return false;
        var place = IsGeneric(charInfo) ? 0 : charInfo.mId.Contains(Define.PREFIX_CHAR_KWY) ? FirstToyPlace() : ListCharInfo.Count;
        ListCharInfo.Insert(place, charInfo);
        return true;
    }

    /// <returns>The id of the toy's avatar, whether it is new or not.</returns>
    public string AddCharInfo(CharacterData charData)
    {
        var avatar = new CharInfo(charData, CHAR_TYPE.SCAN, CHAR_STATUS.UNLOCK);
        AddCharInfo(avatar);
        return avatar.mId;
    }

    public bool AddFaceAvatar(string id, string faceType)
    {
        if (ExistArFace(id, faceType)) return false;
        FaceAvatarAR.Add(new FaceAvatar(id, faceType));
        return true;
    }

    /// <summary>A head has one mask, so the face type plays no part.</summary>
    public bool ExistArFace(string id, string faceType) => FaceAvatarAR.Exists(face => face.mId == id);

    public bool CheckSortListCharInfo() =>
        ListCharInfo.Skip(1).Any(IsGeneric) || ListCharInfo.SkipWhile(avatar => !IsQuirb(avatar)).Skip(1).Any(IsCar);

    public void SortListCharInfo()
    {
        if (!CheckSortListCharInfo()) return;
        for (var i = 0; i < ListCharInfo.Count; i++)
        {
            if (IsGeneric(ListCharInfo[i])) MoveAvatar(i, 0);
            if (IsCar(ListCharInfo[i]) && !IsGeneric(ListCharInfo[i])) MoveAvatar(i, FirstToyPlace());
        }
    }

    /// <summary>The colours in which the player has scanned an avatar's toys.</summary>
    public List<COLOR> GetListColor(string id)
    {
        if (GetCharInfo(id) is not { } avatar)
        {
            Log.Info("GetColor ID is Null");
            return [];
        }
        var toys = ListCharacter.Where(toy => toy.mRewardScan == avatar.mRewardScan && toy.mColor != COLOR.NONE);
        return [.. toys.Select(toy => toy.mColor).Distinct()];
    }

    public List<COLOR> GetListColor() => GetListColor(GetCharID());

    public COLOR GetColorCodeZTC(string code) => ScannedToy(code)?.mColor ?? COLOR.NONE;

    public COLOR GetColor() => GetCharInfo(GetCharID())?.mColor ?? COLOR.NONE;

    public void SetColor(string id, COLOR color) => GetCharInfo(id)?.mColor = color;

    public void SetColor(COLOR color) => SetColor(GetCharID(), color);

    /// <summary>Completes avatars that were saved before they carried their toy's data.</summary>
    public void UpdateOldCharInfo()
    {
        foreach (var avatar in ListCharInfo)
        {
            Log.Info($"ListCharInfo[i]:{avatar.mId}");
            if (avatar.mZTCCode.Length > 0 || Database.GetCharacter(avatar.mId) is not { } toy) continue;
            avatar.TakeToyData(toy);
            (avatar.mZTCCode, avatar.mColor) = (toy.mZTCCode, toy.mColor);
        }
    }

    private static bool IsGeneric(CharInfo avatar) => GameManager.IsGenericID(avatar.mId);

    private static bool IsQuirb(CharInfo avatar) => avatar.mId.Contains(Define.PREFIX_CHAR_QUIRB);

    private static bool IsCar(CharInfo avatar) => avatar.mId.Contains(Define.PREFIX_CHAR_QZ);

    private bool IsPlayable(CharInfo avatar) => IsSeasonActive(avatar.mSeason) || IsGeneric(avatar);

    private int FirstToyPlace() => ListCharInfo is [var first, ..] && IsGeneric(first) ? 1 : 0;

    private void MoveAvatar(int from, int to)
    {
        var avatar = ListCharInfo[from];
        ListCharInfo.RemoveAt(from);
        ListCharInfo.Insert(to, avatar);
    }

    private void Equip(Func<CharInfo, int, bool> isChosen)
    {
        foreach (var (place, avatar) in ListCharInfo.Index())
        {
            avatar.mStatus = isChosen(avatar, place) ? CHAR_STATUS.EQUIP : CHAR_STATUS.UNLOCK;
            if (avatar.mStatus == CHAR_STATUS.EQUIP) SetSeason(avatar.mId);
        }
        SoundManager.Instance.Play(SFX.EQUIP_AVATAR);
    }
}
