namespace Zor.Game.Core;

public sealed partial class GameManager
{
    private const int FieldsOfALook = 8;

    /// <summary>A player's head picture, from an avatar id, a head id or a whole look.</summary>
    public Texture GetAvatar(string? charID, string? headID = null)
    {
        var key = AvatarKey(charID ?? "", headID);
        return Portraits.Of(Portraits.Ids.Contains(key) ? key : Define.ID_GENERIC_FEMALE);
    }

    public Texture GetOwnAvatar()
    {
        var profile = ProfileMgr.Instance;
        var id = profile.GetCharID_InGame() ?? Define.ID_GENERIC_FEMALE;
        if (!IsGenericID(id)) return Portraits.Of(id);
        return profile.GetHeadId() is { } head && Define.LIST_HEAD_GENERIC.Contains(head)
            ? GetHeadInOwnColors(head)
            : GetAvatar(id, profile.GetHeadId());
    }

    /// <summary>A generic head in the colours that the self-made avatar wears, so that its picture matches the racer.</summary>
    public Texture GetHeadInOwnColors(string head)
    {
        var (profile, store) = (ProfileMgr.Instance, StoreItemData.Load(World.Current.Content));
        return Portraits.HeadIn(
            head,
            ColorOf(CustomizeTabs.HairTabOf(head), profile.GetHairId()),
            ColorOf(CUSTOMIZE_TAB.EYES, profile.GetEyeId()),
            ColorOf(CUSTOMIZE_TAB.SKIN, profile.GetSkinId()));

        Color? ColorOf(CUSTOMIZE_TAB tab, string? item) => store.Find(tab, item)?.mMaterial?.Color;
    }

    /// <summary>The head picture for an id in any letter case, or for a peer's public record; the first for anything else.</summary>
    public Texture GetHeadAvatarWithId(string? id)
    {
        if (id?.Contains(nameof(UserPublicData.char_id)) == true && WireJson.Read<UserPublicData>(id) is { } record)
            id = IsGenericID(record.char_id) ? record.head_id : record.char_id;
        return Portraits.Of(
            Portraits.Ids.FirstOrDefault(known => known.Equals(id, StringComparison.OrdinalIgnoreCase)) ?? Portraits.Ids.First());
    }

    private static string AvatarKey(string charID, string? headID)
    {
        if (IsGenericID(charID)) return string.IsNullOrEmpty(headID) ? charID : headID;
        if (charID.Split('|') is { Length: >= FieldsOfALook } look) return look[0];
        var isOfOtherToyLine = Define.GetCharPrefix((SEASON)ProfileMgr.Instance.Season) is { } prefix && !charID.Contains(prefix);
        return isOfOtherToyLine && !charID.Contains("Head") ? Define.GetRandomHeadGeneric() : charID;
    }
}
