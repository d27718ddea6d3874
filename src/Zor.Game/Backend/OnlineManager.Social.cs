/*
 * Keeps the words for player names, sends the friend and status requests, and fetches chat
 * history. Names come first from a cache file or the packed words, then from the backend, whose
 * answer TakeNames accepts or ignores before it is cached. The friend calls hand their answer's
 * text to the callback unread. Chat history is fetched through one shared method, and the answer
 * for all friends goes to FriendManager while a status field records how the last fetch went.
 * BeginSession starts both the name fetch and the chat fetch after a login.
 */
namespace Zor.Game.Backend;

// Names, friends and chat history.
public sealed partial class OnlineManager
{
    /// <summary>
    /// Read through the game's content when the cache gives no usable words.
    /// </summary>
    private const string PackedNames = "Database/user_names.json";

    private static readonly TimeSpan HistorySpan = TimeSpan.FromDays(7);

    /// <summary>
    /// BeginSession reads this: for a player who was already logged in it fetches the history only
    /// while this is NONE, so a later login does not repeat the fetch.
    /// </summary>
    private FetchChatHistoryStatus fetchChatHistoryStatus;

    public enum FetchChatHistoryStatus { NONE, REQUEST, SUCCESS, FAIL }

    /// <summary>The words from which players pick a name.</summary>
    public UserNameIds? UserNames { get; private set; }

    /// <summary>None without a configuration, and for an environment whose name is not safe in a path.</summary>
    private string? NameCachePath => RemoteConfig?.env is { } env && env.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_')
        ? Path.Combine(World.DataFolder, $"user_names_{env}.json")
        : null;

    public UserNameIds? GetUserNameIds() => UserNames;

    /// <summary>
    /// A cached set counts only with a version other than 0 and words in both lists; otherwise the
    /// packed set is read. While RemoteConfig is null there is no cache path, so a call that early
    /// always ends with the packed words.
    /// </summary>
    public void LoadCacheNameDataset() =>
        UserNames = ReadNameCache() is { version: not 0, first_name_en.Count: > 0, last_name_en.Count: > 0 } cached
            ? cached
            : WireJson.Read<UserNameIds>(World.Content.ReadText(PackedNames));

    public void FetchNameIds()
    {
        // Loads again because the cache path depends on the configuration's environment, which
        // OnStart may not have had. It also has to come before the request, which sends the
        // version now held, or -1 when there is none.
        LoadCacheNameDataset();
        Requests.Post<UserNameDataset>(
            Calls.Names, new PayloadFetchNames(UserNames?.version ?? -1), answer => TakeNames(answer.data), RequestFailure);
    }

    public void SetUserName(string firstNameId, string lastNameId, Action<string>? success, FailureCallback? failure) =>
        WhenReady(Calls.SetName.Type, failure, () => Requests.Post(
            Calls.SetName, new PayloadSetName(GuestID, firstNameId, lastNameId, "en"), reply =>
            {
                Log.Info($"[ZOR][IESetUserName] responseString {RequestManager.WithoutIds(reply.Body)}");
                if (!reply.IsSuccess) Log.Info($"[ZOR][IESetUserName] request.result {RequestManager.OutcomeOf(reply)}");
                // The name in the answer decides, not the status of the reply: success needs a
                // body that reads as a UserName with text in it. Anything else goes to the failure
                // callback with the reply's code and body.
                if (reply.Read<UserName>() is { data.Length: > 0 } name) success?.Invoke(name.data);
                else failure?.Invoke(reply.Code(Calls.SetName.NoAnswerCode), Calls.SetName.Type, reply.Body);
            }));

    /// <summary>
    /// Like the other friend calls, this posts at once without going through WhenReady, and its
    /// callback must accept null.
    /// </summary>
    public void SendFriendRequest(Action<string?>? callback, string name, int waitingTime) =>
        Requests.PostForText(Calls.FriendRequest, new RequestFriend(name, waitingTime), callback);

    public void FriendList(Action<string?>? callback) =>
        Requests.PostForText(Calls.Friends, new Friend(GuestID, ProfileMgr.Instance.UserName), callback);

    public void RequestFriendList(Action<string?>? callback, int requestTime, int waitingTime) =>
        Requests.PostForText(
            Calls.FriendRequests, new FriendListRequest(GuestID, ProfileMgr.Instance.UserName, requestTime, waitingTime), callback);

    public void FriendAcceptRequest(Action<string?>? callback, string senderId) =>
        Requests.PostForText(Calls.FriendAccept, new FriendAcceptDenyRequest(senderId), callback);

    public void FriendDenyRequest(Action<string?>? callback, string senderId) =>
        Requests.PostForText(Calls.FriendDeny, new FriendAcceptDenyRequest(senderId), callback);

    public void RemoveFriend(Action<string?>? callback, string friendId) =>
        Requests.PostForText(Calls.FriendRemove, new FriendRemove(friendId), callback);

    public void FriendSearch(Action<string?>? callback, string firstName, string lastName, string uniqueCode) =>
        Requests.PostForText(Calls.UserSearch, new FriendSearch(firstName, lastName, uniqueCode), callback);

    public void UpdateUserStatus(Action<string?>? callback, string presence) =>
        Requests.PostForText(Calls.UserStatus, new UserStatus(presence), callback);

    public void UpdateUserAvatar(Action<string?>? callback, string publicData) =>
        Requests.PostForText(Calls.UserAvatar, new UserAvatar(publicData), callback);

    /// <summary>
    /// The body is ready-made JSON text, where the other calls here pass a record.
    /// </summary>
    public void CheatFillAllFriend(Action<string?>? callback) => Requests.PostForText(Calls.FriendAutofill, "{}", callback);

    public bool IsFetchChatHistoryStatusSuccess() => fetchChatHistoryStatus == FetchChatHistoryStatus.SUCCESS;

    /// <summary>Fetches the last week of every conversation for the friend manager.</summary>
    public void RequestFetchChatHistory()
    {
        // The backend stamps the messages, and its clock may be ahead. The offset is in whole seconds, hence the one more.
        var end = World.Clock.GetUtcNow().AddSeconds(serverTimeOffset + 1);
        // Counted before the request, so that Keep can tell whether messages came in meanwhile.
        // With 12 now and 13 when the answer arrives, that answer is dropped and the whole week is
        // asked for again; with 12 both times it is handed over.
        var messagesBefore = FriendManager.Instance.MessageCount;
        fetchChatHistoryStatus = FetchChatHistoryStatus.REQUEST;
        FetchChatHistory((end - HistorySpan).ToUnixTimeMilliseconds(), end.ToUnixTimeMilliseconds(), Keep, Fail);

        void Keep(ChatHistoryOfFriends history)
        {
            // A repeated fetch sets this back to REQUEST at once, so SUCCESS lasts only when the
            // answer was really handed to FriendManager.
            fetchChatHistoryStatus = FetchChatHistoryStatus.SUCCESS;
            // What was said while the answer was on its way may be missing from it.
            if (FriendManager.Instance.MessageCount != messagesBefore) RequestFetchChatHistory();
            else FriendManager.Instance.SetFriendChatHistoryFromBE(history);
        }

        void Fail(int code, RequestType type, string body)
        {
            // The status must change before the general handler runs, or the fetch would go on
            // looking as if it were under way.
            fetchChatHistoryStatus = FetchChatHistoryStatus.FAIL;
            RequestFailure(code, type, body);
        }
    }

    /// <summary>Times are Unix milliseconds; without both, the backend chooses the span.</summary>
    public void FetchChatHistory(long start, long end, Action<ChatHistoryOfFriends>? success, FailureCallback? failure = null) =>
        FetchChatHistory(
            Calls.ChatHistory, start > 0 && end > 0 ? new ChatHistoryPayload(start, end) : "", "FetchChatHistory",
            "Fetch chat history of friends", "friends", success, failure);

    /// <summary>
    /// Times follow the same rule as for all friends: both must be above 0, so a start of 0 with a
    /// valid end sends the empty text.
    /// </summary>
    public void FetchChatHistoryOfSpecificFriend(
        List<string> friendIds, long start, long end, Action<ChatHistoryOfFriends>? success, FailureCallback? failure = null) =>
        FetchChatHistory(
            Calls.ChatHistoryOfSome, start > 0 && end > 0 ? new ChatHistoryOfSpecificFriendPayload(friendIds, start, end) : "",
            "FetchChatHistoryOfSpecificFriend", "fetch chat history of specific friend", "specific friends", success, failure);

    /// <param name="body">A record, or an empty text to let the backend choose the span.</param>
    private void FetchChatHistory(
        Endpoint endpoint, object body, string call, string failed, string whose, Action<ChatHistoryOfFriends>? success,
        FailureCallback? failure)
    {
        // Text is used as it stands, since writing it as JSON would turn the empty text into a
        // pair of quotes. This copy is only for the log; the request gets the body itself.
        var json = body as string ?? WireJson.Write(body);
        Log.Info($"[KX][ChatHistory] {call} url: {Requests.AddressOf(endpoint)}, payload: {RequestManager.WithoutIds(json)}");
        Requests.Post<ChatHistoryOfFriends>(endpoint, body, history =>
        {
            Log.Info($"[KX][ChatHistory] Having {history.friends.Count} chat history of {whose}.");
            success?.Invoke(history);
        }, (code, type, error) =>
        {
            Log.Info($"[KX][ChatHistory] {failed} fail {code}, {error}");
            (failure ?? RequestFailure)(code, type, error);
        });
    }

    private void TakeNames(UserNameIds? names)
    {
        // Null and sets with an empty list are ignored, so the words already held stay in use.
        if (names is not { first_name_ID.Count: > 0, last_name_ID.Count: > 0 }) return;
        // With version 7 held, an answer of 7 or of 0 is ignored, while 8 and even 6 replace it:
        // the version has to differ, not to be higher. With nothing held, any version is taken.
        if (UserNames is { } held && (names.version < 1 || names.version == held.version)) return;
        UserNames = names;
        SaveNameDataset(names);
    }

    private void SaveNameDataset(UserNameIds names)
    {
        try
        {
            // Without a cache path nothing is written, and the new words serve for this run only.
            if (NameCachePath is { } path) AtomicFile.WriteText(path, WireJson.Write(names));
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            Log.Warning($"[BE] The name words could not be cached: {error.Message}");
        }
    }

    private UserNameIds? ReadNameCache()
    {
        try
        {
            return NameCachePath is { } path && File.Exists(path) ? WireJson.Read<UserNameIds>(File.ReadAllText(path)) : null;
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            // A file that cannot be read counts as no cache, which sends LoadCacheNameDataset to
            // the packed words.
            return null;
        }
    }
}
