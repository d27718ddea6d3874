/*
 * Takes the player out of a race when loading or the connection fails, by showing one error popup
 * at a time and then leading back towards the home scene. Showing a popup sets isErrorPopupShown,
 * which turns further popups away and stops ServerNotifyLoadingFinished from starting the race.
 * QuitMatch clears the flag once the popup is closed, and HideErrorPopup clears it when another
 * loading begins. The two home flags are reset at the start of a loading, and once both are set
 * QuitMatch leaves the director's prefabs alone.
 */
namespace Zor.Game.Race.Loading;

public sealed partial class LoadingManager
{
    /// <summary>The close action of the last error; it also serves later missed-match notices.</summary>
    private Action? closePopupCb;

    private SceneLoad? homeLoad;
    private bool isHomeSceneLoaded;
    private bool isHomeDataLoaded;

    public bool isErrorPopupShown { get; private set; }

    public MissMatchPopupOK missMatchPopup => MissMatchPopupOK.Instance;

    public bool IsErrorPopupShown() => isErrorPopupShown;

    public bool IsHomeSceneLoaded() => isHomeSceneLoaded;

    public bool IsHomeDataLoaded() => isHomeDataLoaded;

    public void ShowMissMatchPopup()
    {
        if (isErrorPopupShown) return;
        Log.Info("[KX][INTERRUPT]::LoadingManager::ShowMissMatchPopup");
        ShowPopup(
            LocalizationMgr.GetText("Backend/CONNECTION_ERROR1"), LocalizationMgr.GetText("Backend/CONNECTION_ERROR7"), OnPopupErrorClose);
    }

    public void ShowErrorPopup(string title, string text, Action? callback)
    {
        if (isErrorPopupShown) return;
        closePopupCb = callback;
        ShowPopup(title, text, OnPopupErrorClose);
    }

    /// <summary>Gives up a race whose map or racers cannot be built, and leads back to the menus.</summary>
    public void FailLoading(string reason)
    {
        // The reason is logged even when another popup is already up and this one is not shown.
        Log.Error(reason);
        if (!isErrorPopupShown)
            ShowPopup(LocalizationMgr.GetText("InGame/LOAD_FAILED_TITLE"), LocalizationMgr.GetText("InGame/LOAD_FAILED"), Leave);

        void Leave()
        {
            if (Game.mIsMulti) Client.Instance.StopClient();
            Director.OnBack();
            QuitMatch();
            LoadHomeSceneAsync();
        }
    }

    public void OnPopupErrorClose()
    {
        Log.Info("[KX][INTERRUPT]::LoadingManager::OnPopupErrorClose");
        // A null callback from ShowErrorPopup leads to the default way out: the client stops, and
        // the event that RaceScreens listens for is sent.
        if (closePopupCb is { } close) close();
        else
        {
            Client.Instance.StopClient();
            GameEventMgr.Instance.SendEvent(GameEvents.ConnectionErrorHandled);
            SetState(LOADING_STATE.HIDE);
        }
        QuitMatch();
    }

    public void QuitMatch()
    {
        // Cleared before the early return, so that a later error can still be shown when home is
        // already loaded.
        isErrorPopupShown = false;
        if (isHomeSceneLoaded && isHomeDataLoaded) return;
        Director.ResetIngameUIPrefab();
        Director.ResetResultCinematicPrefab();
        Director.ResetResultCharacterPrefab();
        LoadHomeData();
    }

    public void LoadHomeSceneAsync()
    {
        // A load still under way is left to finish; once it is done, another call loads the scene
        // again.
        if (homeLoad is { IsDone: false }) return;
        homeLoad = World.Scenes.Load(GameApp.MenuScene);
        homeLoad.Completed += () =>
        {
            isHomeSceneLoaded = true;
            // A race left before its countdown has not turned the map's sounds up again.
            Game.SetSFXMapVolume(1);
            LoadHomeData();
        };
    }

    /// <summary>Reads the customisation catalogue. It is small, so it then stays for the whole run.</summary>
    public void LoadHomeData()
    {
        Director.GetStoreItemData();
        isHomeDataLoaded = true;
    }

    public void LoadHomeDataAsync() => CallLater(LoadHomeData, 0);

    public void ShowBasicLoading() => PopupLoading.Show();

    public void HideBasicLoading() => PopupLoading.Hide();

    private void ShowPopup(string title, string text, Action onClose)
    {
        isErrorPopupShown = true;
        missMatchPopup.ShowContent(title, text, onClose);
        // HIDE ends in NONE, so OnFrame takes no further loading step behind the popup, and a
        // pending mute is cancelled.
        SetState(LOADING_STATE.HIDE);
    }

    private void HideErrorPopup()
    {
        if (isErrorPopupShown) missMatchPopup.Hide();
        isErrorPopupShown = false;
    }
}
