using System.Security.Cryptography;

namespace Zor.LocalBackend.Social;

/// <summary>
/// Player names: two words from the lists and a four-digit code. Asking for one only reserves it, since the child may still say no;
/// it becomes the player's name when the game first signs a call with it.
/// </summary>
internal sealed class Names(Store store, SettingsFile settings, string contentFolder) : IFeature
{
    private const int Codes = 10_000;
    private const int CodeDigits = 4;
    private const int ReservationsKept = 8;
    private const int MostFound = 50;

    private readonly UserNameIds words = ShippedData.Read<UserNameIds>(contentFolder, "Database/user_names.json");

    public void Map(Endpoints endpoints)
    {
        endpoints.Post<PayloadFetchNames>(Api.Names, call =>
            new UserNameDataset(call.Body.last_cache_version == words.version ? new UserNameIds { version = words.version } : words));
        endpoints.Post<PayloadSetName>(Api.SetName, call => new UserName(Reserve(
            call.Caller,
            Word(call.Body.first_name_id, words.first_name_ID, words.first_name_en),
            Word(call.Body.last_name_id, words.last_name_ID, words.last_name_en))));
    }

    /// <summary>Makes a name the player's if it is reserved for them, or is well-formed and nobody's.</summary>
    public void Adopt(Player player, string name)
    {
        if (name == player.Name || name.Split(' ') is not [var first, var last, { Length: CodeDigits } code]) return;
        // Operators ban by name, so another name would lift the ban.
        if (settings.Current.bans.Any(ban => ban.user == player.Name && ban.user != "")) return;
        if (words.first_name_en.Contains(first) && words.last_name_en.Contains(last) && code.All(char.IsAsciiDigit))
            TryTake(player, first, last, code);
        store.Run("UPDATE players SET name = $2 WHERE id = $1 AND id = (SELECT player FROM names WHERE name = $2)", player.Id, name);
    }

    public string Draw(Player player) => Reserve(player, Any(words.first_name_en), Any(words.last_name_en));

    public void Release(long playerId) => store.Run("DELETE FROM names WHERE player = $1", playerId);

    public Player? Owner(string name) => store.All(
        Player.Read, $"{Player.Select} FROM names n JOIN players p ON p.id = n.player AND p.name = n.name WHERE n.name = $1",
        name).FirstOrDefault();

    /// <summary>Other players whose names match every criterion that is not empty, the most recently seen first.</summary>
    public List<Player> Search(Player caller, FriendSearch search) => search == new FriendSearch() ? [] : store.All(
        Player.Read,
        $"""
        {Player.Select} FROM names n JOIN players p ON p.id = n.player AND p.name = n.name
        WHERE p.id != $1 AND $2 IN ('', n.first) AND $3 IN ('', n.last) AND $4 IN ('', n.code) ORDER BY p.seen DESC LIMIT $5
        """,
        caller.Id, search.first_name, search.last_name, search.unique_code, MostFound);

    private static string Word(string id, List<string> ids, List<string> texts) =>
        texts.ElementAtOrDefault(ids.IndexOf(id)) ?? throw Refusal.BadRequest("NAME_ID_UNKNOWN");

    private static string Any(List<string> texts) => texts[RandomNumberGenerator.GetInt32(texts.Count)];

    private string Reserve(Player player, string first, string last)
    {
        if (store.Text("SELECT name FROM names WHERE player = $1 AND first = $2 AND last = $3", player.Id, first, last) is { } held)
            return held;
        var start = RandomNumberGenerator.GetInt32(Codes);
        for (var i = 0; i < Codes; i++)
            if (TryTake(player, first, last, $"{(start + i) % Codes:0000}") is { } name) return name;
        throw Refusal.Conflict("NAME_USED_UP");
    }

    private string? TryTake(Player player, string first, string last, string code)
    {
        var name = $"{first} {last} {code}";
        const string Take = "INSERT OR IGNORE INTO names (name, player, first, last, code) VALUES ($1, $2, $3, $4, $5)";
        if (store.Run(Take, name, player.Id, first, last, code) == 0) return null;
        store.Run(
            "DELETE FROM names WHERE id IN (SELECT id FROM names WHERE player = $1 AND name != $2 ORDER BY id DESC LIMIT -1 OFFSET $3)",
            player.Id, player.Name, ReservationsKept);
        return name;
    }
}
