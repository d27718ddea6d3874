namespace Zor.Game.Menus.Dialogs;

/// <summary>A dialog that the back key closes, and that tells the screens that it is up.</summary>
public abstract class Popup(string name) : Dialog(name)
{
    /// <summary>What the back key does.</summary>
    public virtual void HidePopup() => Close();

    /// <summary>For dialogs that exclude each other: whether none is up, in which case the caller's now counts as up.</summary>
    protected static bool TakeTurn()
    {
        if (MenuMgr.Instance is not { } menu) return true;
        if (menu.mPopupVisible) return false;
        return menu.mPopupVisible = true;
    }

    /// <summary>Gives the player's answer, then closes. Only this dialog closes, also when the answer opens another of its kind.</summary>
    protected void Answer(Action? callback)
    {
        World.Guard(callback, this);
        Close();
    }

    protected override void OnOpen() => GameManager.Instance.mIsPopupShowing = true;

    protected override void OnClose()
    {
        GameManager.Instance.mIsPopupShowing = World.UI.Dialogs.Find<Popup>() is not null;
        MenuMgr.Instance?.mPopupVisible = false;
    }

    protected override void OnBackKey()
    {
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        HidePopup();
    }
}
