/*
 * Dresses the self-made avatar, which GetCharUIGeneric finds among the loaded models; while it is
 * not loaded, these methods change nothing on it. UpdateChar3D replays the equipped items through
 * Preview, and Receive calls it when the avatar's model arrives. Preview picks the update method
 * by category, and several of those first look up a material in Store.
 */
namespace Zor.Game.Menus.Stage;

public sealed partial class CharUIManager
{
    private const string NoAccessory = "Seasonal_None";

    private static ActionPhraseManager Store => ActionPhraseManager.Instance;

    /// <summary>Dresses the self-made avatar in what the profile has equipped.</summary>
    public void UpdateChar3D()
    {
        if (GetCharUIGeneric() is not { } avatar) return;
        foreach (var tab in CustomizeTabs.ForHead(Profile.GetHeadId()))
        {
            // A category with nothing equipped is skipped, which leaves that part of the model as
            // it is.
            if (Profile.GetEquippedCustomItem(tab.Category) is not { } item) continue;
            Store.GetTrackingCustomize(tab, item.mId);
            Preview(tab, item.mId);
        }
        avatar.UpdateEquipSeasonalAccessories("");
    }

    /// <summary>Tries one item on the self-made avatar.</summary>
    public void Preview(CUSTOMIZE_TAB tab, string id)
    {
        // Hair alone passes its tab on, because its material is looked up by the tab given, while
        // eyes, skin and car each use a fixed one. A category not listed changes nothing.
        switch (tab.Category)
        {
            case CATEGORY.HEAD: UpdateHead(id); break;
            case CATEGORY.TOP: UpdateTop(id); break;
            case CATEGORY.BOTTOM: UpdateBottom(id); break;
            case CATEGORY.EYE: UpdateEye(id); break;
            case CATEGORY.HAIR: UpdateHair(tab, id); break;
            case CATEGORY.SKIN: UpdateSkin(id); break;
            case CATEGORY.CAR: UpdateCar(id); break;
            case CATEGORY.SEASONAL: UpdateSeasonalItem(id); break;
        }
    }

    public void UpdateHead(string id) => GetCharUIGeneric()?.UpdateHead(id, isOwnLook: true);

    public void UpdateTop(string id) => GetCharUIGeneric()?.UpdateTop(id);

    public void UpdateBottom(string id) => GetCharUIGeneric()?.UpdateBottom(id);

    public void UpdateEye(string id) => GetCharUIGeneric()?.UpdateEye(Store.GetMaterialCharacter(CUSTOMIZE_TAB.EYES, id));

    public void UpdateHair(CUSTOMIZE_TAB tab, string id) => GetCharUIGeneric()?.UpdateHair(Store.GetMaterialCharacter(tab, id));

    public void UpdateSkin(string id) => GetCharUIGeneric()?.UpdateSkin(Store.GetMaterialCharacter(CUSTOMIZE_TAB.SKIN, id));

    public void UpdateCar(string id) => GetCharUIGeneric()?.UpdateCar(Store.GetMaterialCharacter(CUSTOMIZE_TAB.CAR, id));

    public void UpdateSeasonalItem(string id)
    {
        // This id stands for wearing nothing, so it switches the created items off instead of
        // being looked up as an accessory.
        if (id == NoAccessory) GetCharUIGeneric()?.SetActiveCreatedItems(false);
        else GetCharUIGeneric()?.UpdateSeasonalAccessories(id, ownedOnly: false);
    }

    /// <summary>In the season of cars the avatar sits in one, except while its trousers and shoes are being chosen.</summary>
    public void SetOnFoot(bool onFoot)
    {
        if (GetCharUIGeneric() is not { Figure: var figure }) return;
        // Both must hold: not on foot, and the avatar's current id is the car one. Otherwise the
        // car is set to null, which also removes one put there earlier.
        var drives = !onFoot && GameManager.Instance.GetGenericID() == Define.ID_CAR_GENERIC;
        figure.Outfit = figure.Outfit with { Car = drives ? FigureTemplates.KartMould : null };
    }
}
