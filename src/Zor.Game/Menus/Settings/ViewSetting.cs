/*
 * Keeps one true-or-false value in a WorldLocal, read and written through sEditName.
 */
namespace Zor.Game.Menus.Settings;

// PENDING
public sealed class ViewSetting : View
{
    private static readonly WorldLocal<bool> EditName = new();

    public static bool sEditName { get => EditName.Value; set => EditName.Value = value; }
}
