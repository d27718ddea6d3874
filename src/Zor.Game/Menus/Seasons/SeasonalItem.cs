namespace Zor.Game.Menus.Seasons;

/// <summary>Marks a seasonal accessory on a character, and makes it ride on the part that it is attached to.</summary>
public sealed class SeasonalItem : Component
{
    public string id { get; set; } = "";

    protected override void OnWake()
    {
        if (Get<MeshRenderer>() is { } model) Object.Parent?.Get<FigureAnchor>()?.Carry(model);
    }
}
