/*
 * Offers an update in two forms: a required one has just the update button, an optional one also
 * has Later, which moves the online connection or the match-making on. Back shows a notice in
 * both.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>Tells of a newer version. When that one is required, there is no way past this dialog.</summary>
public sealed class PopupNewUpdate : Dialog
{
    private const float OpenDelay = 0.3f;

    private PopupNewUpdate(bool required) : base("NewUpdate")
    {
        var update = new FatButton("Update", "Backend/UPDATE_BUTTON", Icon.Save, OnUpdateBtnClick);
        Add(new DialogFrame("Backend/UPDATE_TITLE")
        {
            Children =
            [
                new Medallion(Icon.Rocket, Theme.Tangerine),
                new Label(required ? "Backend/UPDATE_REQUIRED" : "Backend/UPDATE_OPTIONAL", Theme.Body),
            ],
            Buttons = required
                ? [update]
                : [new FatButton("Later", "UI/LATER_BUTTON", Icon.Clock, OnLaterBtnClick) { Tone = Theme.Ocean }, update],
        });
    }

    public static PopupNewUpdate Show(bool required)
    {
        var popup = new PopupNewUpdate(required);
        popup.Open();
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        return popup;
    }

    public void OnLaterBtnClick()
    {
        // Before the online manager is initialised, Later sends it to SHAKE_HANDS; afterwards it
        // asks for a match, but only if the menu is at FindFriends or ModePrivate.
        if (!OnlineManager.Instance.IsInitialized) OnlineManager.Instance.SetState(OnlineManager.ONLINE_STATE.SHAKE_HANDS);
        else if (GameEventMgr.Instance.gameEvent is GameEvents.FindFriends or GameEvents.ModePrivate) Client.Instance.MatchMaking();
        Close();
        AndroidToast.isShowCannotBack = false;
    }

    /// <summary>
    /// The store opens 0.3 seconds after the age gate calls back. The dialog is not closed here, so
    /// a required update still bars the way when the player returns.
    /// </summary>
    public void OnUpdateBtnClick() => PopupAgeGate.Show(() => CallLater(OpenStore, OpenDelay));

    protected override void OnBackKey() => AndroidToast.ShowCannotBack();

    private static void OpenStore()
    {
        Log.Info($"[ZOR] app ID : {ApplicationInfo.app_name}");
        Links.Open(Links.Current.Store);
    }
}
