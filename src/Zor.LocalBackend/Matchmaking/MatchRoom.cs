namespace Zor.LocalBackend.Matchmaking;

/// <summary>A room as the matchmaker knows it: whom it was promised to, and what its server has reported.</summary>
/// <param name="code">Empty for a public room.</param>
internal sealed class MatchRoom(Player creator, userInfo kind, string code, DateTimeOffset startedAt)
{
    public const int Capacity = 12;
    public const int SessionSeconds = 300;

    private const int PublicWaitSeconds = 10;
    private const int PrivateWaitSeconds = 180;

    private static readonly TimeSpan TimeToReport = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan TimeToConnect = TimeSpan.FromSeconds(15);

    // Covers locking, loading, the forced end and the wait of an empty room.
    private static readonly TimeSpan Overtime = TimeSpan.FromSeconds(120);

    private readonly Dictionary<long, DateTimeOffset> seats = [];
    private readonly TaskCompletionSource ready = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private DateTimeOffset? readyAt;
    private int connected;
    private bool wasFull;
    private bool isCreatorAnswered;

    public string InstanceId { get; } = Guid.NewGuid().ToString("N");
    public string Code => code;
    public bool IsPrivate => code != "";
    public int Port { get; private set; }
    public bool IsEmpty => seats.Count == 0;
    public Task Ready => ready.Task;
    public IRunningRoom? Server { get; set; }

    public IReadOnlyList<string> Arguments =>
    [
        "-instance_id", InstanceId, "-private_mode", IsPrivate ? "true" : "false", "-gs_waiting_time", $"{WaitSeconds}",
        "-max_ccu_per_room", $"{Capacity}", "-max_session_time", $"{SessionSeconds}",
    ];

    private int WaitSeconds => IsPrivate ? PrivateWaitSeconds : PublicWaitSeconds;

    public bool IsOpenToPublic(userInfo player, DateTimeOffset now) =>
        !IsPrivate && !wasFull && IsWaiting(now) && player.license == kind.license && player.client_version == kind.client_version;

    /// <summary>The first to connect is the host, so nobody may be sent there ahead of the creator.</summary>
    public bool IsOpenByCode(string typed, DateTimeOffset now) => IsPrivate && typed == code && isCreatorAnswered && IsWaiting(now);

    // A seat was given up when its player has had time to connect and the server does not count them.
    public bool HasSeatFor(Player player, DateTimeOffset now) =>
        seats.ContainsKey(player.Id) || Math.Min(seats.Count, connected + seats.Values.Count(at => now - at < TimeToConnect)) < Capacity;

    public void Seat(Player player, DateTimeOffset now)
    {
        seats[player.Id] = now;
        wasFull |= seats.Count >= Capacity;
    }

    public void Unseat(Player player) => seats.Remove(player.Id);

    public void NoteAnswered(Player player) => isCreatorAnswered |= player.Id == creator.Id;

    public void Report(RoomStatusPayload status, DateTimeOffset now)
    {
        (Port, connected) = (status.port, status.ccu);
        readyAt ??= now;
        ready.TrySetResult();
    }

    public bool IsOver(DateTimeOffset now) => Server is { HasEnded: true }
        || now > (readyAt?.AddSeconds(WaitSeconds + SessionSeconds) + Overtime ?? startedAt + TimeToReport);

    private bool IsWaiting(DateTimeOffset now) => readyAt is not { } since || now < since.AddSeconds(WaitSeconds);
}
