using System.Diagnostics;

namespace Zor.Tools.Bench;

/// <summary>The real backend, in its own process, under players who use it far more busily than children do.</summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Players = 200;
    private const int MeanPauseMilliseconds = 250;

    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Length = TimeSpan.FromSeconds(10);

    public IReadOnlyList<string> Rows => ["backend_p99_ms"];

    public IReadOnlyList<double> Measure()
    {
        using var folder = new TempFolder();
        using var backend = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "zor"), "-backend")
        {
            Environment = { ["XDG_DATA_HOME"] = folder.Path },
            RedirectStandardOutput = true,
        })!;
        try
        {
            if (backend.StandardOutput.ReadLine() is null) throw new InvalidOperationException("The backend did not start.");
            var times = Task.Run(() => Load(ServiceFile.Read(folder["zor/backend/service.json"]))).Result;
            return [times.Order().ElementAt(times.Count * 99 / 100)];
        }
        finally
        {
            backend.Kill();
            backend.WaitForExit();
        }
    }

    private static async Task<List<double>> Load(ServiceFile service)
    {
        var clients = new List<WireClient>();
        for (var i = 0; i < Players; i++) clients.Add(await WireClient.Join(service));
        var friendIds = new List<string>();
        for (var i = 0; i < Players; i++) friendIds.Add(await clients[i].Befriend(clients[(i + 1) % Players]));

        var clock = Stopwatch.StartNew();
        var times = await Task.WhenAll(clients.Select((client, i) => Play(client, friendIds[i], new Random(i), clock)));
        clients.ForEach(client => client.Dispose());
        return [.. times.SelectMany(each => each)];
    }

    /// <returns>The milliseconds of each call after the warm-up.</returns>
    private static async Task<List<double>> Play(WireClient client, string friendId, Random random, Stopwatch clock)
    {
        using var chat = await client.OpenChat();
        await chat.Greet();
        Func<Task>[] calls =
        [
            client.Friends,
            () => client.Call<AccessTokens>(Api.Login, new AuthenLoginBody(client.GuestId)).ContinueWith(
                login => client.Tokens = login.Result),
            () => client.Call<object>(Api.FriendRequests, new FriendListRequest()),
            () => client.Call<object>(Api.UserStatus, new UserStatus(Presence.Online)),
            () => client.Call<object>(Api.UserSearch, new FriendSearch("Happy", "Fox")),
            () => client.Call<object>(Api.ChatHistory, new ChatHistoryPayload()),
            () => client.Call<object>(Api.LeaderboardTop, new PayloadTopUser(tier: "bronze")),
            () => client.Call<object>(Api.Gifts, new { }),
            () => SayHello(chat, client, friendId),
        ];
        var times = new List<double>();
        while (clock.Elapsed < WarmUp + Length)
        {
            await Task.Delay(random.Next(2 * MeanPauseMilliseconds));
            var start = clock.Elapsed;
            await random.Pick(calls)();
            if (start > WarmUp) times.Add((clock.Elapsed - start).TotalMilliseconds);
        }
        return times;
    }

    // What other players have said meanwhile comes before the confirmation.
    private static async Task SayHello(WireClient.ChatSocket chat, WireClient client, string friendId)
    {
        await chat.Write(ChatWire.Frame(ChatWire.Send, new SendingMessagePayload("", client.GuestId, "Chat/SAY_HELLO", friendId)));
        string frame;
        do frame = await chat.Read() ?? throw new InvalidOperationException("The chat was closed.");
        while (WireJson.Member(frame, "action") != ChatWire.SendAnswer);
    }
}
