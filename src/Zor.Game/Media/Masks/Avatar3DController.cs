/*
 * Changes a head that already exists, in three steps run by Dress: colour variant, dyes, then
 * holiday accessory. It keeps no state beyond the id and the figure it was given.
 */
namespace Zor.Game.Media.Masks;

/// <summary>Gives a head the player's look: a toy's colour variant, the self-made avatar's own colours, a holiday accessory.</summary>
public sealed class Avatar3DController(string id, Figure head)
{
    public void Dress()
    {
        SetColor(ProfileMgr.Instance.GetColor());
        UpdateChar3D();
        UpdateSeasonalAccessories();
    }

    private void SetColor(COLOR color) => head.SetVariant(color);

    private void UpdateChar3D()
    {
        // Replaces the dyes and keeps the rest of the outfit. Heads with other ids keep their own.
        if (GameManager.IsGenericID(id)) head.Outfit = head.Outfit with { Dyes = CharData.Instance.Dyes };
    }

    private void UpdateSeasonalAccessories()
    {
        var holiday = SeasonalEventManager.Instance;
        if (!holiday.isEnable || GameManager.Instance.IsPlayingVortDash() || holiday.GetEquipSeasonalAccessory() is not { } item) return;
        // A head with no anchor for the item's part goes without the accessory.
        if (FigureAnchor.On(head).Find(part => part.mId == item.AttachPartId) is { } anchor)
            item.GenerateItem(anchor.mObjCategory, head.Object.Layer);
    }
}
