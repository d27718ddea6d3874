/*
 * Turns an outfit into a look string and back. GetCharCustomizeStr writes the player's own look
 * and RandomizeCustomStr makes one up, both with the same eight fields in the same order.
 * SetCustomization reads such a string by position and passes each field to the update method of
 * its part. A change to the order therefore has to be made in all three.
 */
namespace Zor.Game.Menus.Avatar;

public sealed partial class CharUI
{
    /// <summary>A look string is head, top, bottom, eye, hair, skin, car and seasonal ids, joined by this.</summary>
    public const char Separator = '|';

    /// <summary>The player's own look string.</summary>
    public static string GetCharCustomizeStr()
    {
        var profile = ProfileMgr.Instance;
        var accessory = Event.IsEnable() ? Event.GetEquipSeasonalAccessory()?.Id : null;
        // Join writes a null accessory as an empty field, so the string ends in a separator and
        // still has its eighth place.
        return string.Join(Separator, profile.GetHeadId(), profile.GetTopId(), profile.GetBotId(), profile.GetEyeId(),
            profile.GetHairId(), profile.GetSkinId(), profile.GetCarId(), accessory);
    }

    public static string GetHeadID(string? look) => look?.Split(Separator)[0] ?? "";

    /// <summary>A look for a bot.</summary>
    public static string RandomizeCustomStr(bool addSeasonal)
    {
        var (random, store) = (World.Current.Random, Store.GetStoreItemData());
        // The head is drawn first, because it decides which hair tab the hair may come from.
        var head = Pick(CUSTOMIZE_TAB.HEAD);
        CUSTOMIZE_TAB[] tabs =
            [
                CUSTOMIZE_TAB.TOP,
                CUSTOMIZE_TAB.BOT,
                CUSTOMIZE_TAB.EYES,
                CustomizeTabs.HairTabOf(head),
                CUSTOMIZE_TAB.SKIN,
                CUSTOMIZE_TAB.CAR,
            ];
        // The tabs stand in look string order, so the six picks land in fields 1 to 6, and the
        // empty last field waits for an accessory.
        string[] fields = [head, .. tabs.Select(Pick), ""];
        var festive = addSeasonal && !GameManager.Instance.IsPlayingVortDash() && Event.IsEnable();
        if (festive && Event.GetSeasonalAccessories() is [_, ..] accessories) fields[^1] = random.Pick(accessories).Id;
        return string.Join(Separator, fields);

        string Pick(CUSTOMIZE_TAB tab) => random.Pick(store.GetListItemData(tab)).mID;
    }

    /// <summary>Applies the fields that a look string has, and leaves the rest as they are.</summary>
    public void SetCustomization(string? look)
    {
        if (string.IsNullOrEmpty(look)) return;
        var fields = look.Split(Separator);
        // UpdateHead stores the head in the profile only when this model has a generic id and the
        // look equals the player's own, so a bot's look leaves the profile alone.
        UpdateHead(fields[0], isOwnLook: GameManager.IsGenericID(mId) && look == GetCharCustomizeStr());
        if (fields is [_, var top, ..]) UpdateTop(top);
        if (fields is [_, _, var bottom, ..]) UpdateBottom(bottom);
        // A short look is allowed: one with three fields changes head, top and bottom, and the
        // colours stay.
        if (fields.Length > 3) UpdateEye(Store.GetMaterialCharacter(CUSTOMIZE_TAB.EYES, fields[3]));
        if (fields.Length > 4) UpdateHair(Store.GetMaterialCharacter(CustomizeTabs.HairTabOf(fields[0]), fields[4]));
        if (fields.Length > 5) UpdateSkin(Store.GetMaterialCharacter(CUSTOMIZE_TAB.SKIN, fields[5]));
        if (fields.Length > 6 && GameManager.Instance.IsPlayingVortDash())
            UpdateCar(Store.GetMaterialCharacter(CUSTOMIZE_TAB.CAR, fields[6]));
        // Ownership is not asked for, as the look may belong to another racer. An empty field
        // leaves the present accessory on.
        if (fields.Length > 7 && fields[7].Length > 0) UpdateSeasonalAccessories(fields[7], ownedOnly: false);
    }

    public void UpdateCharCustomFromStr(string? look) => SetCustomization(look);

    public void SetCharCustomizeStr(string? look) => SetCustomization(look);

    public void CharCustomize() => UpdateCharCustom();

    public void SetCustomLocal() => SetCustomization(GetCharCustomizeStr());

    /// <summary>Applies the player's own look, except online, where the server hands every racer its look.</summary>
    public void UpdateCharCustom()
    {
        if (!GameManager.Instance.mIsMulti) SetCustomLocal();
    }
}
