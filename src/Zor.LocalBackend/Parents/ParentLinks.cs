/*
 * Links a player to a parent's address in two steps. Register stores a pending request with the
 * uploaded profile and the hash of a token, and mails the token in a link; opening that link makes
 * Confirm turn the request into a row of parent_links and, if the address has none yet, a copy in
 * cloud_copies. The game meanwhile asks for the status. Download, upload and unlink go through
 * CopyOf, which ties the caller to the address they name.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zor.LocalBackend.Parents;

/// <summary>
/// Cloud copies of profiles, one for each parent's address. A player is linked to an address only by the parent opening the mailed
/// link, and until then learns nothing about it, not even whether it is in use.
/// </summary>
internal sealed partial class ParentLinks(Store store, Names names, Friends friends, Outbox outbox, TimeProvider clock) : IFeature
{
    private const string ConfirmPath = "/parental/confirm";
    private const int LongestAddress = 254;
    private const int LongestProfile = 512 * 1024;
    private const int ShortestWait = 60;
    private const int LongestWait = 24 * 60 * 60;

    /// <summary>
    /// In milliseconds, the unit of the expires column, so a wait in seconds is multiplied by 1000
    /// before it is added.
    /// </summary>
    private long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    /// <summary>
    /// The closing \z, unlike $, refuses a trailing line break, which would otherwise end up in the
    /// header of the mail. A host without a dot does not match.
    /// </summary>
    [GeneratedRegex(@"\A[\w.+\-]+@[\w\-]+(\.[\w\-]+)+\z")]
    private static partial Regex AddressForm { get; }

    public void Map(Endpoints endpoints)
    {
        endpoints.Post<EmailInfo>(Api.RegisterEmail, Register);
        endpoints.Post<EmailStatus>(Api.EmailStatus, call => Status(call.Caller, Address(call.Body.email)));
        endpoints.Post<EmailStatus>(Api.GetProfile, call => Download(call.Caller, Address(call.Body.email)));
        endpoints.Post<EmailProfile>(Api.UpdateProfile, call => Upload(call.Caller, Address(call.Body.email), Profile(call.Body.profile)));
        endpoints.Post<EmailStatus>(Api.UnregisterEmail, call => Unlink(call.Caller, Address(call.Body.email)));
        endpoints.Get(ConfirmPath, ShowConfirmation);
    }

    /// <summary>
    /// Lower case makes one address of different spellings, since the queries compare it as text.
    /// </summary>
    private static string Address(string text) =>
        text.Length <= LongestAddress && AddressForm.IsMatch(text) ? text.ToLowerInvariant() : throw Refusal.BadRequest("RE_EMAIL_INVALID");

    /// <summary>
    /// Only a JSON object passes, and it is kept as the text that was sent. The limit counts
    /// characters, not bytes.
    /// </summary>
    private static string Profile(string json) =>
        json.Length <= LongestProfile && WireJson.Read<JsonObject>(json) is not null
            ? json
            : throw Refusal.BadRequest("RE_PROFILE_INVALID");

    private object Register(Call<EmailInfo> call)
    {
        var (address, token) = (Address(call.Body.email), Token.Draw());
        // A wish for 10 seconds becomes 60, and one for 100000 becomes 86400. The answer tells the
        // game the clamped value.
        var seconds = Math.Clamp(call.Body.register_waiting_time, ShortestWait, LongestWait);
        store.Run("DELETE FROM parent_requests WHERE expires <= $1", Now);
        store.Run(
            "INSERT OR REPLACE INTO parent_requests VALUES ($1, $2, $3, $4, $5)",
            call.Caller.Id, address, Token.Hash(token), Profile(call.Body.profile), Now + seconds * 1000L);
        // Were the link's host the caller's word, a stranger could have the parent bring the token to a server of theirs.
        var link = $"{Endpoints.OwnAddress(call.Http)}{ConfirmPath}?token={token}";
        // Told to the parent in the mail alone; in the answer it would reveal to the player that
        // the address is in use.
        var opensCopy = store.Number("SELECT 1 FROM cloud_copies WHERE email = $1", address) > 0;
        // Comes last, since a rollback cannot take back a file: a refused profile must leave no
        // mail behind.
        outbox.SendConfirmation(call.Caller, address, link, seconds, opensCopy);
        return new { waiting_time = seconds };
    }

    private Task ShowConfirmation(HttpContext http)
    {
        // A browser brings no access token, so the mailed one is the only credential, and Get
        // opens no transaction of its own.
        var confirmed = store.Transact(() => Confirm(http.Request.Query["token"].ToString()));
        http.Response.StatusCode = confirmed ? StatusCodes.Status200OK : StatusCodes.Status410Gone;
        http.Response.ContentType = "text/html; charset=utf-8";
        var text = confirmed
            ? "Thank you. The address is confirmed, and you can go back to the game."
            : "This link has been used or is too old. You can ask for a new one in the game.";
        return http.Response.WriteAsync($"<!doctype html><title>Zor Run</title><body style=\"font:1.4em sans-serif;margin:3em\"><p>{text}");
    }

    private bool Confirm(string token)
    {
        // Checking and deleting in one statement makes the link work once: a second opening finds
        // no row.
        var requests = store.All(
            row => (Player: row.GetInt64(0), Address: row.GetString(1), Profile: row.GetString(2)),
            "DELETE FROM parent_requests WHERE token_hash = $1 AND expires > $2 RETURNING player, email, profile", Token.Hash(token), Now);
        if (requests is not [var request]) return false;
        // No row inserted means that the address already had a copy. That copy stays, the
        // request's profile is dropped, and the link is marked as in conflict until an upload
        // settles it.
        var hadCopy = store.Run("INSERT OR IGNORE INTO cloud_copies VALUES ($1, $2)", request.Address, request.Profile) == 0;
        store.Run("INSERT OR REPLACE INTO parent_links VALUES ($1, $2, $3)", request.Player, request.Address, hadCopy);
        return true;
    }

    private object Status(Player player, string address)
    {
        // A pending request goes first, even when the player is already linked to this address.
        if (store.Number("SELECT 1 FROM parent_requests WHERE player = $1 AND email = $2 AND expires > $3", player.Id, address, Now) > 0)
            return new { ok = ParentalCodes.InProgress };
        var profile = CopyOf(player, address) ?? throw Refusal.NotFound("RE_STATUS_EXPIRED");
        return store.Number("SELECT in_conflict FROM parent_links WHERE player = $1", player.Id) > 0
            ? new { ok = ParentalCodes.Conflict, profile }
            : new { ok = ParentalCodes.Confirmed };
    }

    private object Download(Player player, string address) =>
        new { profile = CopyOf(player, address) ?? throw Refusal.NotFound(ParentalCodes.AlreadyUnlinked) };

    private object Upload(Player player, string address, string profile)
    {
        // The game reads this call's answer only when its status is a success.
        if (CopyOf(player, address) is null) return new { error = ParentalCodes.AlreadyUnlinked };
        // Overwrites the copy shared by all players linked to the address, but clears the conflict
        // of the caller only.
        store.Run("UPDATE cloud_copies SET profile = $2 WHERE email = $1", address, profile);
        store.Run("UPDATE parent_links SET in_conflict = 0 WHERE player = $1", player.Id);
        return Endpoints.Done;
    }

    // Each linked game now takes a new guest id, and brings its name along. The old id must no longer reach the child's friends.
    private object Unlink(Player player, string address)
    {
        // A caller without a link changes nothing and gets the same answer, so a repeated call
        // does no harm.
        if (CopyOf(player, address) is not null)
        {
            store.Run("DELETE FROM cloud_copies WHERE email = $1", address);
            // Ends the links of all players at this address, not just the caller's, as their
            // shared copy is gone.
            store.All(row => row.GetInt64(0), "DELETE FROM parent_links WHERE email = $1 RETURNING player", address).ForEach(names.Release);
            friends.PartFromAll(player);
        }
        return new { ok = ParentalCodes.Unlinked };
    }

    private string? CopyOf(Player player, string address) => store.Text(
        "SELECT profile FROM parent_links JOIN cloud_copies USING (email) WHERE player = $1 AND email = $2", player.Id, address);
}
