namespace Zor.Game.Backend;

// Campaigns and their leaderboards.
public sealed partial class OnlineManager
{
    public const string LAST_JOIN_LEADERBOARD_KEY = "last-joined-lb";

    /// <summary>The leaderboard id while no campaign runs.</summary>
    public const string NoLeaderboard = "N/A";

    private CampaignsConfig? leaderBoardConfig;
    private bool leaderboardConfigDone;
    private bool leaderboardConfigFail;
    private bool getUserPointDone;

    /// <summary>The campaign that the player joined, in this run or an earlier one.</summary>
    public SavedLeaderboardConfig? lastJoinedLB { get; private set; }

    public LeaderBoardEntry? currentUserEntry { get; private set; }

    private Campaign? ActiveCampaign => RunningCampaigns().MaxBy(campaign => campaign.priority);

    public bool HasDoneLeaderboardConfig() => leaderboardConfigDone;

    /// <summary>Whether a list of campaigns has arrived in this run, which a failed request does not give.</summary>
    public bool HasLeaderboardConfig() => leaderBoardConfig is not null;

    public bool HasFailLeaderboardConfig() => leaderboardConfigFail;

    public bool HasDoneUserPoint() => getUserPointDone;

    public string GetActiveLeaderboard() => ActiveCampaign?.campaign_id ?? NoLeaderboard;

    public bool IsSeasonEnded() => ActiveCampaign is { } active && lastJoinedLB is { } joined && joined.id != active.campaign_id;

    /// <summary>The season of the campaign that the player joined, which is the one that ended once another runs.</summary>
    /// <returns>0 when the record does not know it.</returns>
    public int GetJoinedSeason() => lastJoinedLB?.season ?? 0;

    /// <returns>-1 while no campaign runs.</returns>
    public long GetSeasonRemainSeconds() => RunningCampaigns().FirstOrDefault()?.end_date - GetServerTimeSeconds() ?? -1;

    public List<RewardTier>? GetRewardWeeklyTier() => RunningCampaigns().FirstOrDefault()?.weekly_tier;

    public string GetCurrentUserTier() => currentUserEntry is { tier.Length: > 0 } entry ? entry.tier : Define.BRONZE;

    public int GetCurrentUserPoint() => currentUserEntry?.point ?? 0;

    public void GetCampaignsConfig(Action? success = null, FailureCallback? failure = null)
    {
        var payload = new CampaignsConfigPayload(ApplicationInfo.m_Version, savedCountryCode, ApplicationInfo.m_Platform);
        Log.Info($"[BE] GetLeaderboardConfig url: {Requests.AddressOf(Calls.Campaigns)}, payload: {WireJson.Write(payload)}");
        Requests.Post<CampaignsConfig>(Calls.Campaigns, payload, config =>
        {
            Log.Info($"[BE] Having {config.campaigns?.Count ?? 0} leaderboards returned.");
            leaderBoardConfig = config;
            leaderboardConfigDone = true;
            leaderboardConfigFail = false;
            CheckAndSaveLbConfig();
            success?.Invoke();
        }, (code, type, body) =>
        {
            leaderboardConfigDone = getUserPointDone = leaderboardConfigFail = true;
            (failure ?? RequestFailure)(code, type, body);
        });
    }

    /// <summary>Gives the profile the active campaign's seasons, and joins it unless the end of another has yet to be shown.</summary>
    public void CheckAndSaveLbConfig()
    {
        if (ActiveCampaign is not { } active) return;
        var profile = ProfileMgr.Instance;
        var season = profile.Season;
        foreach (var setting in active.param.OfType<CampaignParam>()) profile.SetSeason(setting.key, setting.value);
        if (lastJoinedLB is { id.Length: > 0 } joined && joined.id != active.campaign_id)
        {
            // A record from before campaigns kept their season takes the one that the profile had until this campaign came.
            if (joined.season == 0) Join(joined with { season = season });
            return;
        }
        Join(new SavedLeaderboardConfig(active.campaign_id, active.start_date, active.end_date, profile.Season));
    }

    private void Join(SavedLeaderboardConfig campaign)
    {
        lastJoinedLB = campaign;
        World.Preferences.SetString(LAST_JOIN_LEADERBOARD_KEY, WireJson.Write(lastJoinedLB));
        World.Preferences.Save();
    }

    public void ChangeToCurrentSeason()
    {
        World.Preferences.Delete(LAST_JOIN_LEADERBOARD_KEY);
        World.Preferences.Save();
        lastJoinedLB = null;
        CheckAndSaveLbConfig();
    }

    public void GetLeaderBoardUser(Action<LeaderBoardEntry>? success = null, FailureCallback? failure = null)
    {
        WhenReady(Calls.LeaderboardUser.Type, failure, () => WithLeaderboard(Fail, id => Requests.Post<LeaderBoardUser>(
            Calls.LeaderboardUser, new PayloadCurrentUser(id, GuestID), Keep, Fail, own => own.data is not null)));

        void Keep(LeaderBoardUser own)
        {
            currentUserEntry = own.data;
            getUserPointDone = true;
            success?.Invoke(own.data!);
        }

        void Fail(int code, RequestType type, string body)
        {
            getUserPointDone = true;
            failure?.Invoke(code, type, body);
        }
    }

    public void GetLeaderBoardTop(Action<LeaderBoardList>? success, FailureCallback? failure = null) =>
        WhenReady(Calls.LeaderboardTop.Type, failure, () => WithLeaderboard(failure, id =>
            Requests.Post<LeaderBoardList>(Calls.LeaderboardTop, new PayloadTopUser(id, tier: GetCurrentUserTier()), top =>
            {
                Log.Info($"[BE] GetLeaderBoadTop: {top.data.Count} entries.");
                success?.Invoke(top);
            }, failure)));

    public void GetLeaderBoardNear(Action<LeaderBoardList>? success, FailureCallback? failure = null) =>
        WithLeaderboard(
            failure ??= RequestFailure, id => Requests.Post(Calls.LeaderboardNear, new PayloadCurrentUser(id, GuestID), success, failure));

    private void WithLeaderboard(FailureCallback? failure, Action<string> send) => When(() => leaderboardConfigDone || IsInitFail(), () =>
    {
        if (ActiveCampaign is { } active) send(active.campaign_id);
        else failure?.Invoke(0, RequestType.GET_LEADERBOARD_USER, "Leaderboard Id is N/A");
    });

    private IEnumerable<Campaign> RunningCampaigns()
    {
        var now = GetServerTimeSeconds();
        return leaderBoardConfig?.campaigns?.Where(campaign => campaign?.start_date <= now && now <= campaign.end_date) ?? [];
    }

    /// <param name="season">The season that the campaign set, by which its end is told; 0 in records saved before it was kept.</param>
    public sealed record SavedLeaderboardConfig(string id = "", long start_date = 0, long end_date = 0, int season = 0);
}
