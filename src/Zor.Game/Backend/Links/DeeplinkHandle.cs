namespace Zor.Game.Backend.Links;

/// <summary>Takes the links that open the game. The last piece of one is a toy's code, or "addfriends:" and a player's name.</summary>
public sealed class DeeplinkHandle : Singleton<DeeplinkHandle>
{
    private const string FriendMark = "addfriends";
    private const float InboxPeriod = 0.5f;

    /// <summary>The home hub has opened, so a toy can be offered at once.</summary>
    public bool mIsCanShowPopup;

    /// <summary>The home hub has yet to offer the toy that the game was started with.</summary>
    public bool mIsShowPopupFromStartGame;

    public string DeepLinkURL { get; private set; } = "";

    /// <summary>The toy that waits to be unlocked.</summary>
    public string ZTCCode { get; set; } = "";

    public string AddFriendName { get; set; } = "";

    /// <summary>Gets a toy's code that arrives before the first run is over.</summary>
    public Action<string>? OnDeeplinkReceived { get; set; }

    public void CheckDeepLink()
    {
        Log.Info("[ZOR][Deeplink] Check");
        StopRoutines();
        StartRoutine(WatchLinks());
    }

    public void OnDeeplinkActived(string address)
    {
        DeepLinkURL = address;
        ZTCCode = address.Split('/')[^1];
        if (!IsZTCCodeValid())
        {
            if (ZTCCode.Contains(FriendMark) && ZTCCode.Split(':') is [_, var name, ..]) AddFriendName = name.Replace("%20", " ");
            ZTCCode = "";
        }
        else if (ProfileMgr.Instance.Tutorial != TUTORIAL.DONE)
        {
            OnDeeplinkReceived?.Invoke(ZTCCode);
        }
        else if (mIsCanShowPopup)
        {
            ShowPopup();
        }
    }

    public bool IsZTCCodeValid() => ZTCCode != "" && !ZTCCode.Contains(FriendMark) && InstallReferrerHandle.IsCampaignValid(ZTCCode);

    public void ShowPopup()
    {
        PopupYesNo.ShowYesNoPurple(
            LocalizationMgr.GetText("Main/DEEPLINK_UNLOCK_TITLE"), LocalizationMgr.GetText("Main/DEEPLINK_UNLOCK_CONTENT"), Accept,
            Decline);
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);

        void Accept()
        {
            ProfileMgr.Instance.Flow = MENU_FLOW.DEEP_LINK;
            mIsShowPopupFromStartGame = false;
            BackMainShowReward();
        }

        void Decline()
        {
            ZTCCode = "";
            mIsShowPopupFromStartGame = false;
        }
    }

    /// <summary>Goes back to the menu, whose start-up screen then opens the scan screen.</summary>
    public void BackMainShowReward()
    {
        if (World.Scenes.Active == GameApp.MenuScene)
        {
            GameEventMgr.Instance.SetEvent(GameEvents.Home);
            World.Scenes.Load(GameApp.MenuScene);
        }
        else if (World.Find<LevelInfo>() is not null)
        {
            if (GameManager.Instance.mIsMulti) Client.Instance.StopClient();
            ActionPhraseManager.Instance.OnBack();
        }
        else
        {
            World.Find<CreationMgr>()?.Leave();
        }
    }

    private IEnumerator<Wait> WatchLinks()
    {
        yield return Wait.Until(() => ProfileMgr.Instance.Initialized);
        if (World.Launch.Link is { Length: > 0 } launchedWith) OnDeeplinkActived(launchedWith);
        var inbox = new LinkInbox(World.DataFolder);
        while (true)
        {
            yield return Wait.RealSeconds(InboxPeriod);
            if (inbox.Take() is { } link) OnDeeplinkActived(link);
        }
    }
}
