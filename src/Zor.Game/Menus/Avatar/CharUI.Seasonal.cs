/*
 * Attaches seasonal accessories to the figure and shows at most one of those it wears. Wear is the
 * common way in: with an item it goes to CreateSeasonalItem, without one it hides them all.
 * Accessories made earlier stay in mCreatedSeasonalItems, hidden, and are shown again when asked
 * for by id. ShowAccessories sets their visibility and keeps the outfit's WearsHat in step.
 */
namespace Zor.Game.Menus.Avatar;

public sealed partial class CharUI
{
    private readonly List<SeasonalItem> mCreatedSeasonalItems = [];

    public List<CategoryCharUI> mCharParts => field ??= FigureAnchor.On(figure);

    private static SeasonalEventManager Event => SeasonalEventManager.Instance;

    public void UpdateSeasonalAccessories(string itemId, bool ownedOnly)
    {
        if (Event.IsEnable()) Wear(Event.GetSeasonalItemData(itemId, ownedOnly));
    }

    /// <summary>Attaches the accessory that the player has equipped. Drivers never wear one.</summary>
    public void UpdateEquipSeasonalAccessories(string? charId)
    {
        // A null id counts as no driver, since null differs from true, so the accessory is still
        // put on.
        if (charId?.Contains(Define.PREFIX_CHAR_QZ) != true && Event.IsEnable()) Wear(Event.GetEquipSeasonalAccessory());
    }

    public void CreateSeasonalItem(ItemSeasonalData item)
    {
        mCreatedSeasonalItems.RemoveAll(created => created == null);
        // Trying on A, then B, then A again attaches two objects, not three. If Attach fails,
        // wanted is null, which matches no entry left in the list, so all are hidden.
        var wanted = mCreatedSeasonalItems.Find(created => created.id == item.Id) ?? Attach(item);
        ShowAccessories(created => created == wanted);
    }

    public void SetActiveCreatedItems(bool active)
    {
        mCreatedSeasonalItems.RemoveAll(created => created == null);
        ShowAccessories(_ => active);
    }

    public void SetActiveSeasonalAccessories(bool active) => SetActiveCreatedItems(active);

    /// <summary>Dissolves in the accessory that is worn; the ones tried on before stay hidden.</summary>
    public void TriggerDigitalizeSeasonalItem(float seconds)
    {
        foreach (var created in mCreatedSeasonalItems)
            if (created.Object.ActiveSelf && created.Get<MeshRenderer>() is { } renderer) Materialise(renderer, seconds);
    }

    private SeasonalItem? Attach(ItemSeasonalData item)
    {
        if (mCharParts.Find(part => part.mId == item.AttachPartId) is not { } anchor) return null;
        if (item.GenerateItem(anchor.mObjCategory, Object.Layer)?.Get<SeasonalItem>() is not { } marker) return null;
        // The id is what CreateSeasonalItem searches for; without it the same item would be
        // attached again each time.
        marker.id = item.Id;
        mCreatedSeasonalItems.Add(marker);
        return marker;
    }

    private void ShowAccessories(Predicate<SeasonalItem> isShown)
    {
        foreach (var created in mCreatedSeasonalItems) created.Object.SetActive(isShown(created));
        // Only a shown accessory whose parent is the crown counts as a hat; one attached to
        // another part leaves WearsHat false.
        var wearsHat = mCreatedSeasonalItems.Exists(created => isShown(created) && created.Object.Parent?.Name == FigureAnchor.Crown);
        figure.Outfit = figure.Outfit with { WearsHat = wearsHat };
    }

    private void Wear(ItemSeasonalData? item)
    {
        if (item is null) SetActiveCreatedItems(false);
        else CreateSeasonalItem(item);
    }
}
