namespace Zor.Game.Menus.Avatar;

// PENDING
public sealed partial class CharUI : Component
{
    public string mId = "";
    public static string RandomizeCustomStr(bool addSeasonal) => "";
    public void SetCustomLocal() { }
    public void SetColor(COLOR color) { }
    public void UpdateCharCustomFromStr(string? look) { }
    public void UpdateEquipSeasonalAccessories(string? charId) { }
}
