namespace Zor.Game.Multiplayer.Screens;

// PENDING
public sealed class MissMatchPopupOK : Singleton<MissMatchPopupOK>
{
    public bool IsShowing => false;
    public void ShowContent(string title, string message, Action? onOk) { }
    public void Hide() { }
}
