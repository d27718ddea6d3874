namespace Zor.Game.Menus.Avatar;

// PENDING
public sealed partial class CharUI : Component
{
    public string mId = "";
    public static CharUI? instance => null;
    public static string GetCharCustomizeStr() => "";
    public static string GetHeadID(string? look) => "";
    public void SetCustomization(string? look) { }
    public static string RandomizeCustomStr(bool addSeasonal) => "";
    public void SetCustomLocal() { }
    public void RemoveUnusedParts() { }
    public void SetColor(COLOR color) { }
    public void UpdateCharCustomFromStr(string? look) { }
    public void UpdateEquipSeasonalAccessories(string? charId) { }
}
