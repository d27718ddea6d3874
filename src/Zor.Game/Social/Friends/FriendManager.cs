namespace Zor.Game.Social.Friends;

/// <summary>Everything about friends that outlives a screen: the player's presence, the friend list and the conversations.</summary>
public sealed partial class FriendManager : Singleton<FriendManager>
{
    private const float HeartbeatSeconds = 120;
    private const float WatchSeconds = 10;
    private const int RequestListTime = 10;
    private const int RequestListWait = 300;
    private const int RequestWait = 30000;

    public List<Friend> friendList = [];

    /// <summary>The friend list and the chat connection are due for a refresh.</summary>
    public bool forceRefreshFriendChat;

    private readonly Timer heartbeat = new();
    private readonly Timer watch = new();
    private string status = Presence.Online;
    private int friendsAtRequest;
    private bool hasGreeted;
    private bool isListLoaded;

    /// <summary>The friend whose chat was opened last.</summary>
    public Friend? friendInCurrentChatSection { get; set; }

    private static OnlineManager Online => OnlineManager.Instance;

    public static void LOG(object text) => Log.Info($"[ZOR][FriendManager]: {RequestManager.WithoutIds(text.ToString())}");

    /// <returns>None for an error, and for a text that is no answer.</returns>
    public static List<Friend>? ReadFriends(string? answer) => ReadList(answer, (FriendRespone list) => list.friends, each => each.user_id);

    public static List<FriendListRequest>? ReadRequests(string? answer) =>
        ReadList(answer, (FriendRequestRespone list) => list.request_list, each => each.user_id);

    public static List<Friend>? ReadUsers(string? answer) => ReadList(answer, (SearchRespone list) => list.users, each => each.user_id);

    /// <summary>Says that the backend cannot be reached, and has a failed start-up tried again.</summary>
    public static void ReportNoConnection()
    {
        PopupDisconnect.Show(null);
        Online.GetLeaderBoardUser();
    }

    public void FriendList(Action<string?>? callback) => Online.FriendList(callback);

    public void RequestFriendList(Action<string?>? callback) => Online.RequestFriendList(callback, RequestListTime, RequestListWait);

    public void FriendAcceptRequest(Action<string?>? callback, string senderId) => Online.FriendAcceptRequest(callback, senderId);

    public void FriendDenyRequest(Action<string?>? callback, string senderId) => Online.FriendDenyRequest(callback, senderId);

    public void RemoveFriend(Action<string?>? callback, string friendId) => Online.RemoveFriend(callback, friendId);

    public void FriendSearch(Action<string?>? callback, string firstName, string lastName, string uniqueCode) =>
        Online.FriendSearch(callback, firstName, lastName, uniqueCode);

    /// <param name="presence">One of <see cref="Presence"/>; it is repeated until another is given.</param>
    public void FriendUpdateStatus(Action<string?>? callback, string presence) => Online.UpdateUserStatus(callback, status = presence);

    public void FriendUpdateAvatar(Action<string?>? callback, string publicData) => Online.UpdateUserAvatar(callback, publicData);

    public void CheatFillAllFriend(Action<string?>? callback) => Online.CheatFillAllFriend(callback);

    /// <summary>Sends a request and, if it arrives, watches the list for the new friend.</summary>
    /// <param name="callback">Gets none for a failure.</param>
    public void SendFriendRequest(Action<string?>? callback, string name) => Online.SendFriendRequest(
        answer =>
        {
            if (Reply.Succeeded(answer)) StartWatch();
            callback?.Invoke(answer);
        },
        name,
        RequestWait);

    public void UpdateFriendList(List<Friend> friends)
    {
        friendList = friends;
        isListLoaded = true;
    }

    public void ClearFriendList()
    {
        friendList = [];
        isListLoaded = false;
    }

    /// <summary>Fetches the list into <see cref="friendList"/>. A failure shows the disconnect dialog and calls nobody back.</summary>
    public void GetFriendList(Action<bool>? callback = null, bool forcedParam = false) => FriendList(answer =>
    {
        if (ReadFriends(answer) is not { } friends)
        {
            ReportNoConnection();
            return;
        }
        UpdateFriendList(friends);
        callback?.Invoke(forcedParam);
    });

    public void RefreshFriendChat()
    {
        forceRefreshFriendChat = true;
        CheckRefreshFriendChat();
    }

    public void CheckRefreshFriendChat()
    {
        if (!forceRefreshFriendChat) return;
        forceRefreshFriendChat = false;
        GetFriendList(forced => ChatInjector.Instance?.Initialize(forced), forcedParam: true);
    }

    /// <summary>Whether the list has been fetched and lacks this user.</summary>
    public bool IsStranger(string userId) => isListLoaded && !HasExistsInFriendList(userId);

    public int GetFriendCount() => friendList.Count;

    public bool HasExistsInFriendList(string userId) => friendList.Exists(friend => friend.user_id == userId);

    /// <summary>Whether a name is a friend's or the player's own. Without a list yet, one is asked for and the answer is no.</summary>
    public bool HasExistsInFriendListName(string name)
    {
        if (name == ProfileMgr.Instance.UserName) return true;
        if (!isListLoaded) FetchQuietly();
        return friendList.Exists(friend => friend.user_name == name);
    }

    /// <summary>Counts the friends that the player has not seen yet. A failure calls nobody back.</summary>
    public void GetNotificationFriend(Action<int> callback) => FriendList(answer =>
    {
        if (ReadFriends(answer) is { } friends) callback(friends.Count(friend => !FriendMark.FriendSeen.IsSet(friend.user_id)));
    });

    public void GetNotificationFriendRequest(Action<int> callback) => RequestFriendList(answer =>
    {
        if (ReadRequests(answer) is { } requests) callback(requests.Count(request => !FriendMark.RequestSeen.IsSet(request.user_id)));
    });

    public void GetNotificationInHome(Action<int> callback) =>
        GetNotificationFriend(friends => GetNotificationFriendRequest(requests => callback(friends + requests)));

    /// <param name="isOtherPlayer">This is the run's first login, or the guest id has changed since the last.</param>
    internal void OnLoggedIn(bool isOtherPlayer)
    {
        if (isOtherPlayer)
        {
            hasGreeted = true;
            friendInCurrentChatSection = null;
            ClearFriendList();
            FriendUpdateStatus(null, status);
            heartbeat.SetDuration(HeartbeatSeconds);
            GetFriendList();
        }
        if (ChatInjector.Instance is not { } chat) return;
        if (chat.Initialized && !isOtherPlayer) chat.CanHandShake();
        else chat.Initialize(forced: true);
    }

    protected override void OnFrame()
    {
        if (heartbeat.Tick(Time.Delta))
        {
            heartbeat.Reset();
            FriendUpdateStatus(null, status);
        }
        if (!watch.IsDone() && GameManager.Instance.CanShowInvitePopup()) WatchForNewFriend();
    }

    protected override void OnQuit()
    {
        if (hasGreeted) FriendUpdateStatus(null, Presence.Offline);
    }

    // Ids end up in preference keys, so an entry whose id is not a user's is dropped here.
    private static List<T>? ReadList<TAnswer, T>(string? answer, Func<TAnswer, List<T>?> listOf, Func<T, string> idOf)
        where TAnswer : class =>
        Reply.Succeeded(answer) && WireJson.Read<TAnswer>(answer) is { } record
            ? listOf(record)?.FindAll(each => each is not null && FriendMark.IsUserId(idOf(each))) ?? []
            : null;

    // Whoever asks has a question of their own to answer, so a failure is not reported here.
    private void FetchQuietly() => FriendList(answer =>
    {
        if (!isListLoaded && ReadFriends(answer) is { Count: > 0 } friends) UpdateFriendList(friends);
    });

    private void StartWatch()
    {
        forceRefreshFriendChat = true;
        friendsAtRequest = friendList.Count;
        watch.SetDuration(WatchSeconds);
    }

    // Someone who has friends already is checked on once; a first friend is waited for.
    private void WatchForNewFriend()
    {
        if (friendList.Count != friendsAtRequest)
        {
            watch.SetTimerDone();
            return;
        }
        if (!watch.Tick(Time.Delta)) return;
        RefreshFriendChat();
        if (friendsAtRequest == 0) watch.Reset();
    }
}
