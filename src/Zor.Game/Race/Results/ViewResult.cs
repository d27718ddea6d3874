/*
 * Runs the result screen from the end of the race to the way out. OnShow reads the finish position
 * and sets up the mode; OnFrame holds back buttons and input until the cinematic has finished.
 * Public and private races then wait for Next or the timer, and OnNext moves them on to the podium
 * and the rank board. The state guards that step, so it happens once per showing. Rewards are paid
 * when their coins land, or earlier if the player leaves.
 */
namespace Zor.Game.Race.Results;

/// <summary>Closes every race: the place and the rewards over the cinematic and, online, the podium and the rank board.</summary>
public sealed partial class ViewResult : View
{
    private const float TIME_NEXT_SCREEN = 3;
    private const float TIME_SHOW_TOP_5_INFO = 1;
    private const float UnlockDialogDelay = 9;

    /// <summary>
    /// Ticks only after the cinematic has finished, so the three seconds before the podium count
    /// from there.
    /// </summary>
    private readonly Timer mTimer = new();
    /// <summary>
    /// Set only in a public race that has a result for the player, though Leave passes it to
    /// tracking in every mode.
    /// </summary>
    private PlayerResultInfo userReward;
    private bool mIsFinishCinematic;

    public STATE mState { get; private set; }

    /// <summary>From 0; -1 when the player is not in the list.</summary>
    public int FinishPosition { get; private set; }

    private static ActionPhraseManager Director => ActionPhraseManager.Instance;
    private static ProfileMgr Player => ProfileMgr.Instance;
    /// <summary>
    /// Empty when there is no level handler, so the rank board then simply stays empty.
    /// </summary>
    private static IReadOnlyList<PlayerResultInfo> Results => LevelHandler.Instance?.ResultInfos ?? [];

    private bool AwaitsPodium => mState is STATE.GAME_MODE_PUBLIC or STATE.GAME_MODE_PRIVATE;

    /// <summary>Goes on from the player's own figure to the podium.</summary>
    public void OnNext()
    {
        // The button and the timer both lead here; once the state has moved on, a second call does
        // nothing.
        if (!AwaitsPodium) return;
        Director.CreateResultInfoTop5();
        Director.SetViewResultRop5();
        Director.CheckDestroyPrefabResult();
        var isPublic = mState == STATE.GAME_MODE_PUBLIC;
        mState = isPublic ? STATE.GAME_MODE_PUBLIC_NEXT : STATE.GAME_MODE_PRIVATE_NEXT;
        ownResult.Visible = mObjNext.Visible = false;
        RankBoard.Visible = true;
        ShowGameMode(isPublic ? GAME_MODE.PUBLIC : GAME_MODE.PRIVATE);
        FillMultiRankBoard();
        CallLater(ShowTop5Info, TIME_SHOW_TOP_5_INFO);
    }

    public void OnHome() => Leave(TRACKING_RESULT_PARAM.TRACKING_RESULT_PARAM_BACK_TO_MAIN_MENU_YES, GameEvents.Home);

    public void OnReplay() => Leave(TRACKING_RESULT_PARAM.TRACKING_RESULT_PARAM_REPLAY, GameEvents.ChooseMode);

    /// <summary>
    /// Sends no match tracking and does not pay by itself; OnHide pays what is still due.
    /// </summary>
    public void OnBackModePrivate() => Director.LeaveForMenus(GameEvents.ModePrivate);

    protected override void OnShow()
    {
        Player.CheckCounterPlayGame();
        // Must come before the mode setup, which looks up the star reward by this position.
        FinishPosition = Director.OwnFinishPosition;
        var own = LevelHandler.Instance?.GetUserResult();
        switch (GameManager.Instance.GameMode)
        {
            case GAME_MODE.SOLO: InitUISoloMode(); break;
            case GAME_MODE.PUBLIC: InitUIPublicMode(own); break;
            case GAME_MODE.PRIVATE: InitUIPrivateMode(); break;
        }
        ShowPlace(own?._point ?? 0);
    }

    protected override void OnHide()
    {
        // Cancelled calls include the coin landings that would have paid, so PayAll has to follow.
        CancelCalls();
        PayAll();
    }

    protected override void OnQuit() => PayAll();

    protected override void OnFrame()
    {
        // The flag latches: the director is asked each frame only until the cinematic has
        // finished, and the buttons appear in that same frame.
        if (!mIsFinishCinematic && Director.IsResultVistaloomFinished()) (mIsFinishCinematic, buttons.Visible) = (true, true);
        if (!mIsFinishCinematic) return;
        if (GameUtils.Instance.IsBackKey()) OnBackKey();
        else if (AwaitsPodium && mTimer.Tick(Time.Delta)) OnNext();
    }

    private void OnBackKey()
    {
        // With the leaderboard open, the back key closes only that; another press leaves for home.
        if (objLeaderBoard.Visible) objLeaderBoard.CloseLeaderBoard();
        else if (Director.IsResultVistaloomFinished()) OnHome();
    }

    private void InitUISoloMode()
    {
        mState = STATE.GAME_MODE_SOLO;
        CheckUnlockedMap();
        if (Player.Tutorial == TUTORIAL.PLAY) OfferOnlyHome();
        Player.GamePosision = FinishPosition;
        Award(StarReward, StarsFor(Database.mListRewardSolo));
        ShowGameMode(GAME_MODE.SOLO);
    }

    private void InitUIPublicMode(PlayerResultInfo? own)
    {
        AwaitPodium(STATE.GAME_MODE_PUBLIC);
        Player.GamePosision = FinishPosition;
        // Without a result there are no rewards, but the player's standing is still requested.
        if (own is { } result) AwardPublicResult(userReward = result);
        else Log.Info("GetUserResult null");
        objLeaderBoard.RequestOwnEntry();
    }

    private void InitUIPrivateMode()
    {
        AwaitPodium(STATE.GAME_MODE_PRIVATE);
        Award(StarReward, StarsFor(Database.mListRewardPrivate));
    }

    private void AwaitPodium(STATE state)
    {
        (mState, mObjNext.Visible) = (state, true);
        mTimer.SetDuration(TIME_NEXT_SCREEN);
        Director.GetRestulInfoTop5();
    }

    private void ShowGameMode(GAME_MODE mode)
    {
        foreach (var (i, group) in mListObjGameMode.Index()) group.Visible = i == (int)mode;
        Log.Info($"FinishPosition:{FinishPosition}");
    }

    private void CheckUnlockedMap()
    {
        // Goes on only in solo mode, and only if the map just raced opens a new one.
        if (!GameManager.Instance.mIsSoloMode || !MapLadder.CheckUnlockMap(LoadingManager.Instance.GetMapIndex(), Player.MapUnlocked))
            return;
        Player.MapUnlocked = MapLadder.UnlockMaps(Player.MapUnlocked);
        // Saved before the dialog is due, so leaving within the nine seconds costs the player the
        // dialog but not the map.
        Player.SaveProfile();
        CallLater(ShowPopupUnlockedMap, UnlockDialogDelay);
    }

    private static void ShowPopupUnlockedMap()
    {
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        var title = LocalizationMgr.GetText("InGame/POS_LINK_POPUP_TITLE");
        var (text, ok) = (MapLadder.Announcement(Player.MapUnlocked), LocalizationMgr.GetText("UI/CONFRIM_BUTTON"));
        // MapUnlocked already holds the new value here, so the text and the picture both show the
        // map just opened.
        PopupOkay.ShowMainOk(title, text, ok, null, OpenedMap(LoadingManager.Instance.GetMapID(Player.MapUnlocked)));
    }

    private void FillMultiRankBoard()
    {
        foreach (var (position, result) in Results.Index())
        {
            var row = RankBoardContent.Add(new ResultSlotItem(position));
            if (position != FinishPosition) row.SetOther(result);
            else
            {
                // Takes the promised amounts, which remain readable after payment and are 0 if
                // nothing was promised.
                row.SetMe(TokenReward.Amount, StarReward.Amount, result._point);
                RankBoardContent.ScrollTo(row);
            }
        }
    }

    private void ShowTop5Info()
    {
        if (Director.Cinematic is not { } stage) return;
        // Entry i belongs to pedestal i, while its Position is the index into the full results.
        // Inactive pedestals get no card.
        foreach (var (i, entry) in Director.mListResultInfo.Index())
            if (stage.mListObjPedestal[i].ActiveSelf) AddCard(stage, i, Results[entry.Position]);
    }

    private void Leave(TRACKING_RESULT_PARAM choice, string nextScreen)
    {
        // Paid before the change of screen; the PayAll in OnHide then finds nothing due.
        PayAll();
        Client.Instance.TrackMatchFinish(FinishPosition, userReward, choice);
        Director.LeaveForMenus(nextScreen);
    }
}
