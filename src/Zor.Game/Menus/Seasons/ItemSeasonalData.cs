namespace Zor.Game.Menus.Seasons;

/// <summary>One accessory or effect of a holiday event.</summary>
public sealed class ItemSeasonalData(SheetRow row)
{
    public const string RESOURCE_PATH = "Seasonal/";

    public enum ItemType { Accessory, Particle, Vfx, Material, Decoration }

    public string Id { get; } = row.Text("ID");
    public ItemType Type { get; } = Enum.TryParse<ItemType>(row.Text("ItemType"), out var type) ? type : ItemType.Accessory;
    public string ItemName { get; } = row.Text("ItemName");
    public string AttachPartId { get; } = row.Text("AttachPartId");
    public string SeasonalEvent { get; } = row.Text("SeasonalEvent");

    /// <summary>The scan reward that unlocks it; empty when none is needed.</summary>
    public string UnlockScanKey { get; } = row.Text("UnlockScanKey");

    public bool IsUnlocked { get; set; } = true;

    /// <summary>An effect is a registered template; an accessory is the mould that bears its id.</summary>
    public Template? LoadItem()
    {
        var world = World.Current;
        if (world.Templates.Find($"{RESOURCE_PATH}{SeasonalEvent}/{ItemName}") is { } registered) return registered;
        var moulds = MouldLibrary.Of(world.Content);
        if (Type != ItemType.Accessory || !moulds.Has(Id)) return null;
        var mesh = world.Content.Cached(RESOURCE_PATH + Id, () => moulds.MeshOf(Id));
        return () => new SceneObject(ItemName) { new MeshRenderer(mesh, Figure.Vinyl), new SeasonalItem() };
    }

    /// <param name="layer">Below zero, the template keeps its own.</param>
    public SceneObject? GenerateItem(SceneObject parent, int layer)
    {
        if (LoadItem() is not { } template) return null;
        var item = parent.World.Instantiate(template, parent);
        if (layer >= 0) item.SetLayerOfTree(layer);
        return item;
    }
}
