namespace Zor.Game.Menus;

/// <summary>A screen of the menus, which may answer the back key.</summary>
public abstract class MenuView : View
{
    protected static ProfileMgr Profile => ProfileMgr.Instance;

    protected static void Go(string eventName) => GameEventMgr.Instance.SendEvent(eventName);

    protected static void GoBack(string eventName)
    {
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        Go(eventName);
    }

    protected virtual void OnBackKey() { }

    protected override void OnFrame()
    {
        if (GameUtils.Instance.IsBackKey()) OnBackKey();
    }
}
