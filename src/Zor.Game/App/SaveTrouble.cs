namespace Zor.Game.App;

/// <summary>Tells the family when progress cannot be saved, or an unreadable save had to be set aside.</summary>
public sealed class SaveTrouble : Singleton<SaveTrouble>
{
    // Saves come in bursts, and one notice covers them all.
    private const float QuietSeconds = 60;

    private double nextNotice;

    protected override void OnStart()
    {
        World.Preferences.SaveFailed += _ => World.Post(NoticeFailure);
        StartRoutine(NoticeSetAside());
    }

    private void NoticeFailure()
    {
        if (Time.Unscaled < nextNotice) return;
        nextNotice = Time.Unscaled + QuietSeconds;
        World.UI.ShowToast(LocalizationMgr.GetText("App/SAVE_FAILED"));
    }

    private IEnumerator<Wait> NoticeSetAside()
    {
        yield return Wait.Until(() => ProfileMgr.Instance.Initialized && World.Scenes.Active == GameApp.MenuScene);
        if (World.Preferences.SetAsidePath is null && !ProfileMgr.Instance.WasSetAside) yield break;
        PopupOK.Show(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("App/SAVE_UNREADABLE"), null);
    }
}
