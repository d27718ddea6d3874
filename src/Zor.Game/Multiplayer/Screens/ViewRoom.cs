/*
 * Runs the waiting room of a private race for host and guests alike. OnShow subscribes to room
 * events and draws the room, OnFrame follows the network bridge for bots, host and remaining time,
 * and OnHide unsubscribes. Game.mIsHostingPrivate decides which controls appear and whether a map
 * choice goes to the server. The room ends by starting a race, falling back to a solo race,
 * leaving or running out of time.
 */
namespace Zor.Game.Multiplayer.Screens;

/// <summary>The waiting room of a private race: its code, its members, and the host's choice of map and bots.</summary>
public sealed partial class ViewRoom : MenuView
{
    /// <summary>
    /// Index 0 of the map list is not offered here, so the choice runs from 1 to MapCount.
    /// </summary>
    private const int FirstMap = 1;
    private const int MapCount = Define.MAP_COUNT - 1;
    /// <summary>
    /// In UI units; OnSwipeBegin multiplies it by the UI scale to compare it with screen positions.
    /// </summary>
    private const float MIN_Y_TO_TAP = 100;
    private const float TIME_SHOW_NOTIFY = 2;

    private readonly Swipe swipe = new();
    /// <summary>
    /// FINISH means that the room is being followed; TIME_OUT stops OnFrame until the next OnShow.
    /// </summary>
    private STATE mState;
    private int curMapIndex = FirstMap;
    /// <summary>
    /// The number last written to the countdown; -1 after OnShow, so the first reading is drawn.
    /// </summary>
    private int shownSeconds;
    /// <summary>
    /// Blocks a second start from the same visit; OnShow clears it.
    /// </summary>
    private bool isClicked;

    private static GameManager Game => GameManager.Instance;
    private static MultiplayerManager Room => MultiplayerManager.Instance;
    private static LoadingManager Loading => LoadingManager.Instance;
    /// <summary>
    /// Made on first use, because a field initializer could not refer to mMapPreview.
    /// </summary>
    private PreviewSwap PreviewSwap => field ??= new(mMapPreview);

    public static void Leave()
    {
        Go(GameEvents.ModePrivate);
        FriendManager.Instance.FriendUpdateStatus(null, Presence.Online);
    }

    /// <summary>
    /// Starts the race once per visit. With others present the loading screen comes up and the
    /// server is asked to start; a host who is alone gets a solo race instead.
    /// </summary>
    public void OnStartRoom()
    {
        if (isClicked) return;
        isClicked = true;
        if (Room.GetPlayerCount() <= 1)
        {
            RedirectToSolo();
            return;
        }
        Loading.StartLoading();
        NetBridge.Instance?.StartPrivateRoomServerRpc();
    }

    /// <summary>
    /// Tells the server, then redraws at once, since empty seats look different when bots will fill
    /// them.
    /// </summary>
    public void OnBotChanged(bool needBot)
    {
        NetBridge.Instance?.SetBotOptionServerRpc(needBot);
        ShowMembers();
    }

    public void OnCopy()
    {
        World.Host.Clipboard = Room.mPrivate_Code;
        mObjNotifyCode.Visible = true;
        // Cancelling the earlier call gives a second copy its full two seconds, rather than
        // letting the first timer hide the notice early.
        CancelCall(nameof(HideNotice));
        CallLater(HideNotice, TIME_SHOW_NOTIFY);
    }

    public void OnButtonBackMap() => StepMap(-1);

    public void OnButtonNextMap() => StepMap(1);

    public void OnBack()
    {
        if (Game.mIsMulti) Client.Instance.QuitFromUser();
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        Leave();
    }

    /// <summary>
    /// The flags are reset before anything is drawn, and the current map is set before ShowRoom,
    /// which shows it. A host then sends the bot option and map to the server.
    /// </summary>
    protected override void OnShow()
    {
        World.UI.Listen(GameEvents.ConnectionErrorHandled, Leave);
        World.UI.Listen(GameEvents.PrivateMapChanged, ShowMap);
        World.UI.Listen(GameEvents.PrivateMemberChanged, ShowRoom);
        (mState, isClicked, shownSeconds, Game.mIsRoomTimeOut) = (STATE.FINISH, false, -1, false);
        HideNotice();
        CharUIManager.Instance?.HideChar();
        FriendManager.Instance.FriendUpdateStatus(null, Presence.InGame);
        if (!Game.mCalTimeSpent) Game.InitTimeSpentMission();

        // The room's map rather than the first, so that a host back from inviting friends finds their choice as they left it.
        Game.m_CurrentMap = NetBridge.Instance is { } bridge ? (MAPSCENE)bridge.mPrivateMapIdx.Value : Loading.GetMapID(FirstMap);
        // With no texture, ShowMap sets the picture directly instead of playing a swap from the
        // last visit's map.
        mMapPreview.Texture = null;
        ShowRoom();
        if (!Game.mIsHostingPrivate) return;
        NetBridge.Instance?.SetBotOptionServerRpc(needBotToogle.IsOn);
        // A step of 0 leaves the map as it is but sends it to the server, so both agree even if
        // nothing is pressed.
        StepMap(0);
    }

    /// <summary>
    /// Must mirror the subscriptions in OnShow, or a hidden screen would go on reacting and repeat
    /// its work after the next visit.
    /// </summary>
    protected override void OnHide()
    {
        World.UI.Unlisten(GameEvents.ConnectionErrorHandled, Leave);
        World.UI.Unlisten(GameEvents.PrivateMapChanged, ShowMap);
        World.UI.Unlisten(GameEvents.PrivateMemberChanged, ShowRoom);
    }

    protected override void OnFrame()
    {
        // Once the time is out or a load has begun, neither the bridge nor the base screen's frame
        // is handled.
        if (mState != STATE.FINISH || Loading.GetState() != LOADING_STATE.NONE) return;
        if (NetBridge.Instance is { IsSpawned: true } bridge) Follow(bridge);
        base.OnFrame();
    }

    protected override void OnBackKey() => OnBack();

    /// <summary>
    /// The label is fetched unreversed so that label and value pass the Hebrew check together as
    /// one line.
    /// </summary>
    private static string Compose(string key, string value) =>
        LocalizationMgr.CheckRevertHebrewText($"{LocalizationMgr.GetText(key, isReverseText: false)} {value}");

    private void Follow(NetBridge bridge)
    {
        if (!Game.mIsHostingPrivate && needBotToogle.IsOn != bridge.mIsNeedBot.Value)
        {
            needBotToogle.IsOn = bridge.mIsNeedBot.Value;
            ShowMembers();
        }
        // Promotion is found by comparing ids each frame; OnPromotedHost sets the flag, so the
        // popup comes up once.
        if (!Game.mIsHostingPrivate && bridge.mHostClientId.Value == World.Net.LocalClientId) OnPromotedHost();
        ShowCountdown((int)MathF.Round(bridge.mWaitingRoomTime.Value));
        // Read off the bridge rather than waited for: a guest who comes in as the time runs out finds it over already, and
        // a countdown that arrives at zero is no change that anyone hears of.
        if (bridge.mWaitingRoomTime.Value > 0) return;
        // Set before the error is shown, so that later frames do not report the same time-out
        // again.
        mState = STATE.TIME_OUT;
        GameNetManager.Instance.ShowError(MP_ERROR_TYPE.CONNECTION_TIME_OUT);
    }

    private void OnPromotedHost()
    {
        Game.mIsHostingPrivate = true;
        ShowRoom();
        PopupOK.Show(LocalizationMgr.GetText("Backend/INFO"), LocalizationMgr.GetText("Backend/HOST_PROMOTION"), null);
    }

    /// <summary>
    /// Leaves the room, carries the bot choice over to the solo race, and loads the map that was on
    /// show.
    /// </summary>
    private void RedirectToSolo()
    {
        Client.Instance.QuitFromUser(isRedirectedToSolo: true);
        Game.mIsPrivateMode = false;
        ActionPhraseManager.Instance.isNeedBot = needBotToogle.IsOn;
        TrackingManager.Instance.SendVisitScreen(
            TRACKING_SCREEN.TRACKING_SCREEN_MAIN_MENU, TRACKING_SCREEN.TRACKING_SCREEN_PLAYGROUND_JOIN_LOADING_SCREEN);
        Game.LoadSingleMode(Loading.GetMapID(curMapIndex));
        Loading.StartLoading();
    }

    /// <summary>
    /// Wraps at both ends by counting from 0 and adding MapCount, which keeps the remainder from
    /// going negative. With 4 maps, back from 1 gives (0 - 1 + 4) % 4 + 1 = 4, and on from 4 gives
    /// (3 + 1 + 4) % 4 + 1 = 1. Only a host's step is sent to the server.
    /// </summary>
    private void StepMap(int step)
    {
        Game.m_CurrentMap = Loading.GetMapID((curMapIndex - FirstMap + step + MapCount) % MapCount + FirstMap);
        if (Game.mIsHostingPrivate) NetBridge.Instance?.SelectPrivateMapServerRpc((int)Game.m_CurrentMap);
        ShowMap();
    }

    /// <summary>
    /// Measured from the end of the Y axis: at scale 2 on a screen 2000 high, a touch at Y 1800
    /// still passes and one at 1801 does not.
    /// </summary>
    private void OnSwipeBegin(Touch touch) => swipe.Begin(World.Screen.Size.Y - touch.Position.Y >= MIN_Y_TO_TAP * World.UI.Scale);

    private void OnSwipe(Touch touch)
    {
        // Dividing by the UI scale makes the same finger travel count alike at each scale.
        var direction = swipe.Take((touch.Position.X - touch.Start.X) / World.UI.Scale);
        if (direction != 0) StepMap(direction);
    }

    private void HideNotice() => mObjNotifyCode.Visible = false;

    /// <summary>
    /// Redraws all that depends on the role, so it serves both a change of members and a promotion.
    /// </summary>
    private void ShowRoom()
    {
        var isHost = Game.mIsHostingPrivate;
        textRoomName.Text = Compose("InGame/CODE", Room.mPrivate_Code);
        inviteButton.Visible = mObjBtnLeft.Visible = mObjBtnRight.Visible = hostControls.Visible = isHost;
        mObjTextClient.Visible = !isHost;
        ShowMembers();
        ShowMap();
    }

    private void ShowMembers()
    {
        // Without a bridge the largest room size is assumed.
        var seats = NetBridge.Instance?.max_ccu_InRoom ?? Define.MAX_PLAYER_INROOM;
        textNumPlayer.Text = Compose("InGame/WAITING_ROOM1", $"{Room.GetPlayerCount()}/{seats}");
        foreach (var (index, row) in rows.Index())
        {
            row.Visible = index < seats;
            if (index < Room.GetPlayerCount()) ShowMember(row, Room.mPlayerInfos[index]);
            else row.SetEmpty(forBot: needBotToogle.IsOn);
        }
    }

    private void ShowMember(PlayerListItem row, PlayerInfo player)
    {
        row.Setup(Game.GetAvatar(player._charId, CharUI.GetHeadID(player._customize)), player._playerName);
        // Without a bridge the host id is null, which equals no client id, so nobody is marked as
        // host.
        row.Mark(isSelf: player._clientId == World.Net.LocalClientId, isHost: player._clientId == NetBridge.Instance?.mHostClientId.Value);
    }

    /// <summary>
    /// Called each frame, but builds the text only when the whole second changes.
    /// </summary>
    private void ShowCountdown(int seconds)
    {
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        var unit = LocalizationMgr.GetText("Season&Achievements/SECONDS", isReverseText: false);
        textCountDown.Text = Compose("Backend/ROOM_TIMEOUT", $"{seconds} {unit}");
    }

    /// <summary>
    /// Takes the index from the loading manager, raised to FirstMap if lower, and swaps the picture
    /// only if the index has changed; a repeated event for the same map does not replay the swap.
    /// </summary>
    private void ShowMap()
    {
        var previous = curMapIndex;
        curMapIndex = Math.Max(FirstMap, Loading.GetMapIndex());
        var map = Loading.GetMapID(curMapIndex);
        textMapName.Key = "InGame/" + Loading.GetMapNameID(curMapIndex);
        textMapLevel.Key = "InGame/" + LoadingManager.GetLevelText(map);
        if (mMapPreview.Texture is null) mMapPreview.Texture = MapPreviews.Of(map);
        else if (curMapIndex != previous) SwapPreview(MapPreviews.Of(map));
    }

    private void SwapPreview(Texture next) => PreviewSwap.Swap(() => mMapPreview.Texture = next);
}
