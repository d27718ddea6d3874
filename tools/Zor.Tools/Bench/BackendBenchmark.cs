/*
 * Measures the 99th percentile of the backend's response time under 200 simultaneous players.
 * Measure starts a backend process and hands its service file and signing key to Load, which joins
 * the players, links them as friends and fills the leaderboard before any timing begins. Load then
 * runs one Play loop for each player against a shared clock and merges their times. Within a loop
 * the calls follow one another, so a player has only one timed call open at once.
 */
using System.Diagnostics;
using Zor.LocalBackend.Storage;

namespace Zor.Tools.Bench;

/// <summary>The real backend, in its own process, under players who use it far more busily than children do.</summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Players = 200;
    /// <summary>
    /// Play draws pauses from 0 to 499 ms, which average about 250. With 200 players that makes at
    /// most about 800 calls a second, and fewer as answers slow down.
    /// </summary>
    private const int MeanPauseMilliseconds = 250;
    private const int MostPoints = 50;
    private const string Campaign = "quirb_yj-vort_dash";

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(10);

    public IReadOnlyList<string> Rows => ["backend_p99_ms"];

    public IReadOnlyList<double> Measure()
    {
        using var folder = new TempFolder();
        using var backend = new BackendProcess(folder.Path);
        // Score seals race points with this key, so it has to be the one that this backend itself
        // uses.
        var key = Convert.FromHexString(Secrets.Open(backend.Options.SecretsPath).gs_key);
        var times = Task.Run(() => Load(backend.Service, key)).Result;
        // With 1000 sorted times this takes index 990, leaving nine slower ones above it.
        return [times.Order().ElementAt(times.Count * 99 / 100)];
    }

    private static async Task<List<double>> Load(ServiceFile service, byte[] key)
    {
        var clients = new List<WireClient>();
        for (var i = 0; i < Players; i++) clients.Add(await WireClient.Join(service));
        var friendIds = new List<string>();
        // The friendships form a ring: player 0 befriends 1, and player 199 comes round to 0. Each
        // id is kept at the index of the player who will write to it.
        for (var i = 0; i < Players; i++) friendIds.Add(await clients[i].Befriend(clients[(i + 1) % Players]));
        for (var i = 0; i < Players; i++) await Score(clients[i], key, points: i + 1);
        // A full board makes each later Top call carry a list of the full size, so the run stops
        // if the setup fell short.
        if ((await Top(clients[0])).data.Count != new PayloadTopUser().top) throw new InvalidOperationException("The board is not full.");

        var clock = Stopwatch.StartNew();
        // Seeding by index gives each player the same sequence of random numbers in every run.
        var times = await Task.WhenAll(clients.Select((client, i) => Play(client, friendIds[i], key, new Random(i), clock)));
        clients.ForEach(client => client.Dispose());
        return [.. times.SelectMany(each => each)];
    }

    /// <returns>The milliseconds of each call after the warm-up.</returns>
    private static async Task<List<double>> Play(WireClient client, string friendId, byte[] key, Random random, Stopwatch clock)
    {
        using var chat = await client.OpenChat();
        await chat.Greet();
        // Login also replaces the client's tokens. Reading login.Result rethrows a failed login,
        // so it ends the run like any other failed call.
        Func<Task>[] calls =
        [
            client.Friends,
            () => client.Call<AccessTokens>(Api.Login, new AuthenLoginBody(client.GuestId)).ContinueWith(
                login => client.Tokens = login.Result),
            () => client.Call<object>(Api.FriendRequests, new FriendListRequest()),
            () => client.Call<object>(Api.UserStatus, new UserStatus(Presence.Online)),
            () => client.Call<object>(Api.UserSearch, new FriendSearch("Happy", "Fox")),
            () => client.Call<object>(Api.ChatHistory, new ChatHistoryPayload()),
            () => Top(client),
            () => client.Call<object>(Api.LeaderboardUser, new PayloadCurrentUser(Campaign)),
            () => Score(client, key, random.Next(1, MostPoints)),
            () => client.Call<object>(Api.Gifts, new { }),
            () => SayHello(chat, client, friendId),
        ];
        var times = new List<double>();
        while (clock.Elapsed < WarmUp + Length)
        {
            await Task.Delay(random.Next(2 * MeanPauseMilliseconds));
            var start = clock.Elapsed;
            await random.Pick(calls)();
            // The start decides: a call begun during the warm-up is dropped even if it ends later,
            // and one begun just before the end still counts in full.
            if (start > WarmUp) times.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        return times;
    }

    private static Task<LeaderBoardList> Top(WireClient client) =>
        client.Call<LeaderBoardList>(Api.LeaderboardTop, new PayloadTopUser(Campaign, tier: "bronze"));

    /// <summary>
    /// A new Guid goes into each RacePoints, so no two submissions are identical even with equal
    /// points.
    /// </summary>
    private static Task Score(WireClient client, byte[] key, int points) => client.Call<object>(
        Api.RacePoints, new RacePointsPayload(Signed.Seal(new RacePoints($"{Guid.NewGuid()}", client.GuestId, Campaign, points), key)));

    // What other players have said meanwhile comes before the confirmation.
    private static async Task SayHello(WireClient.ChatSocket chat, WireClient client, string friendId)
    {
        await chat.Write(ChatWire.Frame(ChatWire.Send, new SendingMessagePayload("", client.GuestId, "Chat/SAY_HELLO", friendId)));
        string frame;
        do frame = await chat.Read() ?? throw new InvalidOperationException("The chat was closed.");
        while (WireJson.Member(frame, "action") != ChatWire.SendAnswer);
    }
}
