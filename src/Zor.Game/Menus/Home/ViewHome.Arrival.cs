namespace Zor.Game.Menus.Home;

// What the player has to be told on arriving. Each answer runs the checks again.
public sealed partial class ViewHome
{
    private const int SeasonEndTokens = 300;
    private const int LastSeasonPopup = 3;

    private static OnlineManager Online => OnlineManager.Instance;

    private static string Text(string key) => LocalizationMgr.GetText(key);

    private static string WithName(string key, string name) => NamedText.Of(key, name, NamedText.Blue);

    private static void SendFriendRequest(string name) => FriendManager.Instance.SendFriendRequest(answer =>
    {
        var sent = Reply.Succeeded(answer);
        PopupOkay.ShowMainOk(
            Text("Friends/FRIENDREQ_ADD_TITLE"), sent ? WithName("Friends/FRIENDREQ_ADD_SENT", name) : Text("Backend/REQUEST_ERROR"), null);
        if (sent) FriendManager.Instance.RefreshFriendChat();
    }, name);

    private static string SeasonTitle(int season) => season switch
    {
        1 => LocalizationMgr.GetText("Season&Achievements/SEASON_TITLE1", isReverseText: false),
        >= 2 and <= 4 => LocalizationMgr.GetText($"Season&Achievements/SEASON{season}_TITLE2", isReverseText: false),
        _ => "",
    };

    private static void OnSeasonEnd()
    {
        Profile.Tokens += SeasonEndTokens;
        Profile.Save();
        MenuAnalytics.Earned(0, SeasonEndTokens);
        ShowSeasonPopup();
    }

    private static void ShowSeasonPopup()
    {
        if (GameManager.Instance.season != SEASON.KWY || !Events.mIsStartApp || Profile.CounterPopupSeason > LastSeasonPopup) return;
        Events.mIsStartApp = false;
        Profile.CounterPopupSeason++;
        Profile.Save();
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        PopupSeason.Show(null);
    }

    /// <summary>
    /// Joins the running campaign, so that the one that ended pays only once, and hands out the season's gift if it is due.
    /// </summary>
    private static bool EndSeason()
    {
        // The profile already has the seasons of the new campaign; the one that ended is the one the player had joined.
        var season = Online.GetJoinedSeason() is > 0 and var joined ? joined : Profile.Season;
        var told = Profile.ArrCheckEndSeason;
        Online.ChangeToCurrentSeason();
        if (season <= 0 || season >= told.Length || told[season]) return false;
        told[season] = true;
        Profile.SaveProfile();
        var message = LocalizationMgr.GetText("Season&Achievements/SEASON_END_CONTENT_2", isReverseText: false)
            .Replace("[X]", $"{season}").Replace("[Y]", SeasonTitle(season));
        PopupSeasonEnd.Show(LocalizationMgr.CheckRevertHebrewText(message), SeasonEndTokens, OnSeasonEnd);
        return true;
    }

    private bool IsUp(string dialog) => World.UI.Dialogs.IsOpen(dialog);

    /// <summary>Goes on after an answer, which may come when the player has moved on.</summary>
    private void Resume()
    {
        if (IsRunning) SetState(STATE.FINISH);
    }

    private void CheckArrival()
    {
        if (Profile.AddTokenInit) OfferWelcomeGift();
        else if (!CheckCloud() && !CheckRateGame()) CheckFriendLink();
        if (IsUp("SeasonRank") || IsUp("SeasonEnd")) return;
        if (!Online.IsSeasonEnded()) ShowSeasonPopup();
        else if (Profile.UserPoint > 0) PopupSeasonRank.Show(() => EndSeason());
        else if (!EndSeason()) ShowSeasonPopup();
    }

    private void OfferWelcomeGift()
    {
        if (!IsUp("Reward")) PopupReward.ShowTokenRewardInit(OnAddTokenInit);
    }

    private void OnAddTokenInit()
    {
        Profile.Tokens += PopupReward.WelcomeTokens;
        Profile.AddTokenInit = false;
        Profile.Save();
        Resume();
    }

    private bool CheckCloud()
    {
        if (!Profile.IsLinkedToParent) return false;
        var isDue = Events.mCheckProfileConflict;
        if (isDue) SetState(STATE.PROFILE_CONFLICT);
        else if (!IsUp("SaveConflict")) Profile.UpdateProfileOnCloud();
        return isDue;
    }

    private void FetchCloudCopy()
    {
        Events.mCheckProfileConflict = false;
        Profile.CheckCloudCopy(OnConflict, Resume);
    }

    private void OnConflict()
    {
        if (IsRunning) PopupSaveConflict.Show(Profile.CloudProfile, Profile.LocalProfile, OnCloudSave, OnLocalSave);
        else Events.mCheckProfileConflict = true;
    }

    private void OnCloudSave()
    {
        Profile.OnCloudSave();
        Stage?.UpdateChar3D();
        if (IsRunning) SetState(STATE.INIT);
    }

    private void OnLocalSave()
    {
        Profile.OnLocalSave();
        Resume();
    }

    private bool CheckRateGame()
    {
        if (!Profile.IsShowRateApp() || IsUp("RateApp")) return false;
        Profile.RateGameStatus = Profile.RateGameStatus == RATE_GAME_STATUS.NONE ? RATE_GAME_STATUS.LATER : RATE_GAME_STATUS.OK;
        SetState(STATE.RATE_GAME);
        return true;
    }

    // The link waits for a friend list that arrives, so that one opened while offline is offered on a later visit; the first
    // list to arrive takes it, so that visits made while the list was on its way do not offer it again.
    private void CheckFriendLink()
    {
        var link = DeeplinkHandle.Instance.AddFriendName;
        if (link.Length == 0) return;
        FriendManager.Instance.GetFriendList(
            _ =>
            {
                if (DeeplinkHandle.Instance.AddFriendName != link) return;
                DeeplinkHandle.Instance.AddFriendName = "";
                OfferFriend(link.Replace("%20", " "));
            },
            forcedParam: true);
    }

    private void OfferFriend(string name)
    {
        if (FriendManager.Instance.HasExistsInFriendListName(name))
        {
            PopupOkay.Show(Text("Backend/CONNECTION_ERROR1"), Text("Friends/ALREADY_ADD"), null);
            SetState(STATE.FRIEND_REQUEST_DONE);
        }
        else
        {
            PopupYesNo.ShowYesNoPurple(
                Text("Friends/FRIENDREQ_ADD_TITLE"), WithName("Friends/FRIENDREQ_ADD", name), () => SendFriendRequest(name), null);
        }
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
    }
}
