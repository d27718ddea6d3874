namespace Zor.Game.Menus.Stage;

public sealed partial class CharUIManager
{
    private const string NoAccessory = "Seasonal_None";

    private static ActionPhraseManager Store => ActionPhraseManager.Instance;

    /// <summary>Dresses the self-made avatar in what the profile has equipped.</summary>
    public void UpdateChar3D()
    {
        if (GetCharUIGeneric() is { } avatar) Dress(avatar);
    }

    /// <summary>Tries one item on the self-made avatar.</summary>
    public void Preview(CUSTOMIZE_TAB tab, string id)
    {
        if (GetCharUIGeneric() is not { } avatar) return;
        if (tab != CUSTOMIZE_TAB.SEASONAL) PutOn(avatar, tab, id);
        else if (id == NoAccessory) avatar.SetActiveCreatedItems(false);
        else avatar.UpdateSeasonalAccessories(id, ownedOnly: false);
    }

    /// <summary>In the season of cars the avatar sits in one, except while its trousers and shoes are being chosen.</summary>
    public void SetOnFoot(bool onFoot)
    {
        if (GetCharUIGeneric() is not { Figure: var figure }) return;
        var drives = !onFoot && GameManager.Instance.GetGenericID() == Define.ID_CAR_GENERIC;
        figure.Outfit = figure.Outfit with { Car = drives ? FigureTemplates.KartMould : null };
    }

    private static void Dress(CharUI avatar)
    {
        foreach (var tab in CustomizeTabs.ForHead(Profile.GetHeadId()))
        {
            if (Profile.GetEquippedCustomItem(tab.Category) is not { } item) continue;
            Store.GetTrackingCustomize(tab, item.mId);
            PutOn(avatar, tab, item.mId);
        }
        avatar.UpdateEquipSeasonalAccessories("");
    }

    private static void PutOn(CharUI avatar, CUSTOMIZE_TAB tab, string id)
    {
        switch (tab.Category)
        {
            case CATEGORY.HEAD: avatar.UpdateHead(id, isOwnLook: true); break;
            case CATEGORY.TOP: avatar.UpdateTop(id); break;
            case CATEGORY.BOTTOM: avatar.UpdateBottom(id); break;
            case CATEGORY.EYE: avatar.UpdateEye(Store.GetMaterialCharacter(tab, id)); break;
            case CATEGORY.HAIR: avatar.UpdateHair(Store.GetMaterialCharacter(tab, id)); break;
            case CATEGORY.SKIN: avatar.UpdateSkin(Store.GetMaterialCharacter(tab, id)); break;
            case CATEGORY.CAR: avatar.UpdateCar(Store.GetMaterialCharacter(tab, id)); break;
        }
    }
}
