using System.Text.Json.Nodes;

namespace Zor.LocalBackend.Storage;

/// <summary>What the operator decides, as written in settings.json.</summary>
public sealed record BackendSettings
{
    public string season { get; init; } = "quirb_yj";
    public string old_season { get; init; } = "vort_dash";

    /// <summary>"christmas" or "none".</summary>
    public string seasonal_event { get; init; } = "none";

    /// <summary>"none", "optional" or "upgrade_required".</summary>
    public string new_version_status { get; init; } = "none";

    /// <summary>Empty leaves each game with its computer's region.</summary>
    public string country_code { get; init; } = "";

    public bool enable_russia_online_feature { get; init; }
    public IReadOnlyList<BanSetting> bans { get; init; } = [];
    public IReadOnlyList<GiftSetting> gifts { get; init; } = [];

    /// <summary>Handed to games as it stands. With none they show their own legal pages.</summary>
    public IReadOnlyList<JsonObject> legal_links { get; init; } = [];

    public List<BanUserInfo> BansOf(Player player) =>
        [.. bans.Where(ban => player.IsCalled(ban.user)).Select(ban => new BanUserInfo(ban.feature_id, "Active", ban.content))];

    /// <summary>Whether the player is banned from everything, and so may reach no other child.</summary>
    public bool Silences(Player player) => bans.Any(ban => ban.feature_id == BanSetting.All && player.IsCalled(ban.user));

    /// <exception cref="Refusal">The player is banned from this feature or from all.</exception>
    public void RefuseIfBanned(Player player, string feature, int status = StatusCodes.Status403Forbidden)
    {
        var all = BansOf(player);
        if (all.Exists(ban => ban.feature_id == feature || ban.feature_id == BanSetting.All))
            throw new Refusal(status, Api.UserBanned, new BanAllInfo(Api.UserBanned, all));
    }
}

/// <param name="user">A player's name or user id.</param>
public sealed record BanSetting(string user, string feature_id, string content = "")
{
    public const string All = "ban_all";
    public const string Matchmaking = "ban_match_making";
    public const string Consent = "ban_consent_tracking";
}

/// <param name="time_id">Any text that no other gift has had; each player claims it once.</param>
/// <param name="currency">"star_coin" or "token".</param>
/// <param name="user">A player's name or user id; empty for everyone.</param>
public sealed record GiftSetting(string time_id, string currency, int amount, string user = "");
