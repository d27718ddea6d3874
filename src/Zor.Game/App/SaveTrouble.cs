namespace Zor.Game.App;

/// <summary>Tells the family when progress cannot be saved, or an unreadable save or its settings had to be set aside.</summary>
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
        var profile = ProfileMgr.Instance;
        var text = World.Preferences.SetAsidePath is not null || profile.WasSetAside ? "App/SAVE_UNREADABLE"
            : profile.WereSettingsSetAside ? "App/SETTINGS_UNREADABLE"
            : null;
        if (text is not null) PopupOK.Show(LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText(text), null);
    }
}
