using System.Net;
using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zor.LocalBackend.Accounts;

/// <summary>Guest accounts, their tokens, and what they tell others about themselves.</summary>
/// <param name="isLocalOnly">Only this machine reaches the backend, and makes as many accounts as it likes.</param>
public sealed partial class Players(Store store, TimeProvider clock, bool isLocalOnly = true) : IFeature
{
    // A login with a new guest id makes an account, so a stranger on the network could make them without end. A household makes
    // a handful in its life: one for each child and each folder given with -data, one more after a reinstall or an unlinked
    // e-mail. Even the first hour of a large family stays far below this, and a stranger is held to 720 a day.
    public const int NewAccountsAllowed = 30;

    public static readonly TimeSpan AccessLife = TimeSpan.FromHours(1);
    public static readonly TimeSpan RefreshLife = TimeSpan.FromDays(30);
    public static readonly TimeSpan NewAccountMemory = TimeSpan.FromHours(1);

    private const int SessionsKept = 16;
    private const int AliasDigits = 32;
    private const long SilenceMilliseconds = 300_000;

    private readonly AddressAllowance? newAccounts = isLocalOnly ? null : new(NewAccountsAllowed, NewAccountMemory, clock);

    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    [GeneratedRegex(@"\Auserid:[0-9a-f]{32}\z")]
    private static partial Regex GuestIdForm { get; }

    [GeneratedRegex(@"\A[A-Za-z0-9_\-]{0,64}\z")]
    private static partial Regex CatalogueIdForm { get; }

    public void Map(Endpoints endpoints)
    {
        endpoints.PostOpen<AuthenLoginBody>(Api.Login, (body, http) => StartSession(Enrol(body.id, http.Connection.RemoteIpAddress)));
        endpoints.PostOpen<RefreshTokenBody>(Api.RefreshToken, Renew);
        endpoints.Post<UserStatus>(Api.UserStatus, SetStatus);
        endpoints.Post<UserAvatar>(Api.UserAvatar, SetPublicData);
    }

    public Player? ByGuestId(string guestId) => One($"{Player.Select} FROM players p WHERE p.guest_id = $1", guestId);

    public Player? ByAlias(string alias) => One($"{Player.Select} FROM players p WHERE p.alias = $1", alias);

    /// <returns>None for a token that is unknown or has expired.</returns>
    public Player? ByAccessToken(string token) => One(
        $"{Player.Select} FROM sessions s JOIN players p ON p.id = s.player WHERE s.access_hash = $1 AND s.issued > $2",
        Token.Hash(token), Now - (long)AccessLife.TotalMilliseconds);

    /// <summary>A player as others see them.</summary>
    public Friend Show(Player player) =>
        new(player.Alias, player.Name, Now - player.Seen >= SilenceMilliseconds ? Presence.Offline : player.Status, player.PublicData);

    internal static string DrawId() => Friend.IdPrefix + RandomNumberGenerator.GetHexString(AliasDigits, lowercase: true);

    /// <summary>The player of a guest id, made at its first login.</summary>
    /// <param name="from">The address that logs in; none for a player that the backend makes itself.</param>
    internal Player Enrol(string guestId, IPAddress? from = null)
    {
        if (!GuestIdForm.IsMatch(guestId) || ByAlias(guestId) is not null) throw Refusal.BadRequest("AUTHEN_INVALID_ID");
        if (ByGuestId(guestId) is { } known) return known;
        if (from is not null) newAccounts?.RefuseIfSpent(from, "AUTHEN_TOO_MANY_ACCOUNTS");
        store.Run("INSERT OR IGNORE INTO players (guest_id, alias) VALUES ($1, $2)", guestId, DrawId());
        if (from is not null) newAccounts?.Spend(from);
        return ByGuestId(guestId)!;
    }

    private Player? One(string sql, params ReadOnlySpan<object> values) => store.All(Player.Read, sql, values).FirstOrDefault();

    // The old pair stays good until it expires: the answer that replaces it may never arrive.
    private AccessTokens Renew(RefreshTokenBody body) => StartSession(One(
        $"{Player.Select} FROM sessions s JOIN players p ON p.id = s.player WHERE s.refresh_hash = $1 AND s.issued > $2",
        Token.Hash(body.refresh_token), Now - (long)RefreshLife.TotalMilliseconds)
        ?? throw new Refusal(StatusCodes.Status401Unauthorized, "AUTHEN_VERIFY_REFRESH_TOKEN_FAILURE"));

    private AccessTokens StartSession(Player player)
    {
        var tokens = new AccessTokens(Token.Draw(), Token.Draw());
        store.Run(
            "INSERT INTO sessions (player, access_hash, refresh_hash, issued) VALUES ($1, $2, $3, $4)",
            player.Id, Token.Hash(tokens.access_token), Token.Hash(tokens.refresh_token), Now);
        store.Run(
            "DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE player = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)",
            player.Id, SessionsKept);
        return tokens;
    }

    private object SetStatus(Call<UserStatus> call)
    {
        if (call.Body.status is not (Presence.Online or Presence.InGame or Presence.Offline)) throw Refusal.BadRequest();
        store.Run("UPDATE players SET status = $2, seen = $3 WHERE id = $1", call.Caller.Id, call.Body.status, Now);
        return Endpoints.Done;
    }

    // Other children's games get this text, so it is rebuilt from two ids and can carry nothing else.
    private object SetPublicData(Call<UserAvatar> call)
    {
        var data = WireJson.Read<UserPublicData>(call.Body.user_public_data) ?? new UserPublicData(call.Body.user_public_data);
        if (!CatalogueIdForm.IsMatch(data.char_id ?? "") || !CatalogueIdForm.IsMatch(data.head_id ?? "")) throw Refusal.BadRequest();
        store.Run("UPDATE players SET public_data = $2 WHERE id = $1", call.Caller.Id, WireJson.Write(data));
        return Endpoints.Done;
    }
}
