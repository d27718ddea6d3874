/*
 * Gives null for Instance and for GetCharUI, so callers have to use a null-conditional call, as
 * the menus do for HideChar, which is then skipped.
 */
namespace Zor.Game.Menus.Avatar;

// PENDING
public sealed class CharUIManager : Component
{
    public static CharUIManager? Instance => null;
    public bool CanUpdateIdleAnim { get; set; }
    public void ShowChar() { }
    public void HideChar() { }
    public void SetMenuPos() { }
    public void SetPosMid() { }
    public void SetPosLeft(string id) { }
    public void SetPosRight(string id) { }
    public void SetCharacter(string id) { }
    public void UpdateChar3D() { }
    public void ResetCharRotator() { }
    public void RotateCharacter(bool clockwise) { }
    public CharUI? GetCharUI() => null;
}
