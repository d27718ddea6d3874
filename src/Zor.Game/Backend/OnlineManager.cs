/*
 * Runs start-up as a chain of states and holds what it yields: configuration, server time,
 * country, tokens and outcome. INIT locates the service and fetches the configuration; Apply
 * stores it and moves on to the version check, which either shows a popup or goes on to the login;
 * the tokens lead to READY, where BeginSession marks success and fetches the player's data. A
 * failed configuration or login ends in RequestFailure, which marks start-up as failed. Each INIT
 * raises a counter, and answers that carry an older count are dropped. RetryInitialilze runs the
 * chain again.
 */
namespace Zor.Game.Backend;

/// <summary>The game's front to the backend: it fetches the configuration, logs in, and keeps what the session knows.</summary>
public sealed partial class OnlineManager : Singleton<OnlineManager>
{
    private const string SAVE_STRING_COUNTRY = "country_";
    private const string NEW_VERSION_STATUS_KEY = "new_version_status";
    private const string WAITING_TIME_HOST_INTERRUPTED_KEY = "waiting_time_host_interrupted";
    private const string SEASONAL_EVENT = "seasonal_event";
    private const string ENABLE_RUSSIA_ONLINE_FEATURE = "enable_russia_online_feature";
    private const string Brazil = "BR";
    private const string Russia = "RU";

    /// <summary>The backend's word for where the player is; until it has said, the computer's region.</summary>
    public string savedCountryCode = "";

    private ONLINE_STATE state = ONLINE_STATE.NONE;
    private ONLINE_STATUS status;
    /// <summary>
    /// Once set, it keeps Apply from replacing m_ApiEndpoint with the configured address.
    /// </summary>
    private bool isForcingEnv;
    /// <summary>
    /// Server time minus local time in whole seconds; 0 until a configuration has said otherwise.
    /// </summary>
    private long serverTimeOffset;
    /// <summary>
    /// The GuestID of the last session begun, by which BeginSession tells a new player from a
    /// repeated login.
    /// </summary>
    private string loggedInAs = "";

    // Counts start-ups, so that the answers of one that a later one has overtaken change nothing when they arrive.
    private int startUps;
    private PopupNewUpdate? popup;

    /// <summary>
    /// SetState acts on INIT, UPDATE_NEW_VERSION, SHAKE_HANDS and READY; the other values are
    /// merely stored.
    /// </summary>
    public enum ONLINE_STATE { NONE = -1, INIT, WAITING_REMOTE_CONFIG, UPDATE_NEW_VERSION, SHAKE_HANDS, WAITING_SHAKE_HANDS, READY, UPDATE }

    /// <summary>
    /// NONE and RETRY both mean that start-up has not ended, so IsInitialized is false for them.
    /// </summary>
    public enum ONLINE_STATUS { NONE, FAIL, SUCCESS, RETRY }

    /// <summary>
    /// The names are compared as text with the configuration's value, so renaming one breaks the
    /// match. The first must stay the harmless one, since an unknown value falls back to it.
    /// </summary>
    public enum NewVerionType { none, optional, upgrade_required }

    /// <summary>None before the first login. Never stored and never logged.</summary>
    public AccessTokens? m_tokens { get; internal set; }

    /// <summary>None while it is being fetched.</summary>
    public RemoteConfig? RemoteConfig { get; private set; }

    /// <summary>
    /// Stays true while a later fetch has set RemoteConfig back to null, so it does not promise
    /// that a configuration is at hand.
    /// </summary>
    public bool IsRemoteConfigInitialized { get; private set; }

    public string m_ApiEndpoint { get; private set; } = "";
    public NewVerionType NVS { get; private set; }
    public string Country => savedCountryCode;

    /// <summary>The seconds that a guest waits for a host who dropped out, if the backend has said.</summary>
    public int? WaitingTimeHostInterrupted { get; private set; }

    /// <summary>Whether start-up has ended, well or badly.</summary>
    public bool IsInitialized => status is ONLINE_STATUS.FAIL or ONLINE_STATUS.SUCCESS;

    public RequestManager Requests => field ??= Object.GetOrAdd<RequestManager>();

    public bool IsInitFail() => status == ONLINE_STATUS.FAIL;

    public ONLINE_STATUS GetStatus() => status;

    /// <summary>
    /// The configured address even when another is forced; m_ApiEndpoint is the one that follows
    /// ForceApiEndpoint.
    /// </summary>
    public string GetEndpoint() => RemoteConfig?.api_endpoint ?? "";

    /// <summary>Sends every call to this address, whatever the configuration says.</summary>
    public void ForceApiEndpoint(string address)
    {
        m_ApiEndpoint = address;
        isForcingEnv = true;
    }

    public long GetServerTimeOffset() => serverTimeOffset;

    public long GetServerTimeSeconds() => World.Clock.GetUtcNow().ToUnixTimeSeconds() + serverTimeOffset;

    /// <summary>Brazil has toys of its own, and only those.</summary>
    public bool CountryAvaiable(string? country)
    {
        Log.Info($"Country:{country}");
        Log.Info($"Country Config:{savedCountryCode}");
        // Both sides must agree on being Brazil or not: BR with BR and US with DE pass, BR with US
        // does not. A null country counts as not Brazil.
        return (country == Brazil) == (savedCountryCode == Brazil);
    }

    public void SetState(ONLINE_STATE next)
    {
        // Asking for the current state does nothing, so a step cannot be repeated without leaving
        // its state first.
        if (next == state) return;
        // Stored before the work below, because a step can call SetState itself; stored
        // afterwards, it would overwrite the later state.
        state = next;
        switch (next)
        {
            case ONLINE_STATE.INIT:
                // Raised before GetRemoteConfig, which takes the new count as its own.
                startUps++;
                leaderboardConfigFail = false;
                NVS = NewVerionType.none;
                GetRemoteConfig();
                break;
            case ONLINE_STATE.UPDATE_NEW_VERSION:
                CheckUpdateNewVersion();
                break;
            case ONLINE_STATE.SHAKE_HANDS:
                When(() => ProfileMgr.Instance.Initialized, SendLogin);
                break;
            case ONLINE_STATE.READY:
                BeginSession();
                break;
        }
    }

    /// <summary>Starts over, and calls back when that has ended, well or badly.</summary>
    public void RetryInitialilze(Action? callback = null)
    {
        // Without this, a retry while still in INIT would be ignored by SetState. RETRY below
        // makes IsInitialized false, so the callback waits for the new outcome and the version
        // check can go on to the login.
        state = ONLINE_STATE.NONE;
        status = ONLINE_STATUS.RETRY;
        SetState(ONLINE_STATE.INIT);
        if (callback is not null) When(() => IsInitialized, callback);
    }

    public void Login() => SetState(ONLINE_STATE.SHAKE_HANDS);

    public void RefreshToken(Action? callback) => Requests.RefreshTokenInternal(callback);

    public void GetRemoteConfig() => RunAsync(async () =>
    {
        var startUp = startUps;
        RemoteConfig = null;
        var service = await Locate();
        // Another start-up may have begun during the wait; it makes its own request, so this one
        // stops.
        if (startUp != startUps) return;
        if (service is null)
        {
            RequestFailure(0, RequestType.GET_REMOTE_CONFIG, "");
            return;
        }
        Utils.Init(Convert.FromHexString(service.req_key), Convert.FromHexString(service.req_iv));
        var url = $"{service.config_url}{Api.Config}/{ApplicationInfo.m_ClientID}/{ApplicationInfo.m_Version}";
        Requests.GetRemoteConfig(url, WhileCurrent<RemoteConfig>(startUp, OnRemoteConfig), WhileCurrent(startUp, RequestFailure));
    });

    public void CheckUpdateNewVersion()
    {
        // Showing the popup does not advance the state, so the login then waits for a call such as
        // Login. A server never gets the popup. When start-up has already ended, a fresh
        // configuration does not log in again.
        if (NVS != NewVerionType.none && !World.Launch.IsServer)
            popup = PopupNewUpdate.Show(required: NVS == NewVerionType.upgrade_required);
        else if (!IsInitialized) SetState(ONLINE_STATE.SHAKE_HANDS);
    }

    /// <summary>What becomes of a failure that its caller does not handle.</summary>
    public void RequestFailure(int code, RequestType type, string body)
    {
        Log.Info($"[BE] Error code {code} type {type}");
        Log.Info($"[BE] Error {WireJson.Member(body, "error")}");
        // Comes before the return below, so that bans are noted for every type of request.
        NoteBans(body);
        // Only these two can end start-up; other failures leave the status alone.
        if (type is not (RequestType.AUTHENTICATE or RequestType.GET_REMOTE_CONFIG)) return;
        status = ONLINE_STATUS.FAIL;
        Log.Error("[BE] OnlineManager is initialized failed");
    }

    protected override void OnWake()
    {
        base.OnWake();
        if (!IsInstance) return;
        // "en-US" gives "US" and "zh-Hans-CN" gives "CN", while a culture without a region, such
        // as "en", gives an empty text.
        var region = World.Host.Facts.Culture.Split('-') is [_, .., var last] ? last : "";
        savedCountryCode = World.Preferences.GetString(SAVE_STRING_COUNTRY, region);
        // Loaded before any campaigns arrive, because CheckAndSaveLbConfig compares the active one
        // with this record.
        lastJoinedLB = WireJson.Read<SavedLeaderboardConfig>(World.Preferences.GetString(LAST_JOIN_LEADERBOARD_KEY));
    }

    protected override void OnStart()
    {
        LoadCacheNameDataset();
        // Something else may have started the chain already, and it must not begin twice.
        if (state == ONLINE_STATE.NONE) SetState(ONLINE_STATE.INIT);
    }

    private static void NoteBans(string body)
    {
        if (WireJson.Read<BanAllInfo>(body) is { error: Api.UserBanned, ban_data: { } bans })
            GameManager.Instance.banInforFromServer = bans;
    }

    /// <summary>
    /// Gives null both when no locator is registered and when it fails with an IOException;
    /// GetRemoteConfig turns either into a failed start-up.
    /// </summary>
    private async Task<ServiceFile?> Locate()
    {
        await World.NextFrame();
        try
        {
            return World.Service<BackendLocator>() is { } locator ? await World.Track(locator.Locate()) : null;
        }
        catch (IOException error)
        {
            Log.Error($"[BE] {error.Message}");
            return null;
        }
    }

    private void OnRemoteConfig(RemoteConfig config)
    {
        // The server sends milliseconds. With 1700000005900 and a local clock at 1700000000, the
        // division drops the fraction and the offset is 5. A time of 0 counts as not given.
        serverTimeOffset = config.server_time == 0 ? 0 : config.server_time / 1000 - World.Clock.GetUtcNow().ToUnixTimeSeconds();
        // The entries write into the profile, and a backend on this machine answers before that has loaded.
        var apply = WhileCurrent<RemoteConfig>(startUps, Apply);
        When(() => ProfileMgr.Instance.Initialized, () => apply(config));
    }

    private void Apply(RemoteConfig config)
    {
        RemoteConfig = config;
        IsRemoteConfigInitialized = true;
        // Written back into the configuration, so GetEndpoint and the browser get the address
        // without line breaks too.
        config.api_endpoint = config.api_endpoint.Replace("\n", "");
        if (!isForcingEnv) m_ApiEndpoint = config.api_endpoint;
        // An empty code keeps the country known from before.
        if (!string.IsNullOrEmpty(config.country_code))
        {
            savedCountryCode = config.country_code;
            World.Preferences.SetString(SAVE_STRING_COUNTRY, savedCountryCode);
            World.Preferences.Save();
        }
        // Must follow the country, which the Russian setting and the browser depend on, and
        // precede the version check, which reads the NVS set here.
        ParseRemoteConfig(config);
        if (IsInitialized) CheckUpdateNewVersion();
        else SetState(ONLINE_STATE.UPDATE_NEW_VERSION);
    }

    private void ParseRemoteConfig(RemoteConfig config)
    {
        // A missing entry leaves NVS as it was; an unknown value gives none, the default that Find
        // returns.
        if (ValueOf(NEW_VERSION_STATUS_KEY) is { } version)
            NVS = Array.Find(Enum.GetValues<NewVerionType>(), each => each.ToString() == version);
        if (int.TryParse(ValueOf(WAITING_TIME_HOST_INTERRUPTED_KEY), out var seconds)) WaitingTimeHostInterrupted = seconds;
        if (savedCountryCode == Russia && ValueOf(ENABLE_RUSSIA_ONLINE_FEATURE) is { } allowed)
            ProfileMgr.Instance.EnableOnlineFeatureRussia = allowed == "true";
        // Any other value, or no entry at all, switches Christmas off.
        if (ValueOf(SEASONAL_EVENT) == "christmas") SeasonalEventManager.Instance.SetEnableChristmas();
        else SeasonalEventManager.Instance.SetDisableChristmas();
        LegalInGameBrowser.Instance.Init(config.api_endpoint, savedCountryCode);

        // The last entry with the key wins, and null entries are skipped.
        string? ValueOf(string key) => config.config_data?.FindLast(entry => entry?.config_key == key)?.config_value;
    }

    private void SendLogin() => Requests.GetAccessToken(
        new AuthenLoginBody(GuestID, ApplicationInfo.m_Platform), WhileCurrent<AccessTokens>(startUps, OnAccessTokenCallback),
        WhileCurrent(startUps, RequestFailure));

    private void OnAccessTokenCallback(AccessTokens tokens)
    {
        // Stored before READY, since entering that state sends the session's requests at once.
        m_tokens = tokens;
        SetState(ONLINE_STATE.READY);
    }

    /// <summary>Passes an answer on unless another start-up has begun since the one that asked.</summary>
    private Action<T> WhileCurrent<T>(int startUp, Action<T> then) => answer =>
    {
        // An answer asked for in start-up 1 that arrives during start-up 2 is dropped without a
        // word to anyone.
        if (startUp == startUps) then(answer);
    };

    /// <summary>
    /// The same for failures, so that a late one cannot mark a newer start-up as failed.
    /// </summary>
    private FailureCallback WhileCurrent(int startUp, FailureCallback then) => (code, type, body) =>
    {
        if (startUp == startUps) then(code, type, body);
    };

    private void BeginSession()
    {
        status = ONLINE_STATUS.SUCCESS;
        if (World.Launch.IsServer) return;
        // Compared before loggedInAs is overwritten. Only a change of player clears the pending
        // gifts and forces a new chat history.
        var isOtherPlayer = loggedInAs != GuestID;
        loggedInAs = GuestID;
        if (isOtherPlayer) pendingGifts.Clear();

        FetchNameIds();
        if (isOtherPlayer || fetchChatHistoryStatus == FetchChatHistoryStatus.NONE) RequestFetchChatHistory();
        // The player's entry is asked for only after the campaigns have arrived, because that
        // request needs the active campaign's id.
        GetCampaignsConfig(() => GetLeaderBoardUser());
        GetListGift(OnListGiftReceive);
        FriendManager.Instance.OnLoggedIn(isOtherPlayer);
    }

    /// <summary>Does something now, or in the first frame in which a condition holds.</summary>
    private void When(Func<bool> condition, Action then)
    {
        // When the condition already holds, the action runs inside this call, before the caller's
        // next line; callers must cope with both orders.
        if (condition()) then();
        else StartRoutine(Later());

        IEnumerator<Wait> Later()
        {
            yield return Wait.Until(condition);
            then();
        }
    }
}
