using System.Net;
using System.Security.Cryptography;

namespace Zor.LocalBackend.Matchmaking;

/// <summary>Seats players in rooms, starts a game server for each room and sees that none lingers.</summary>
public sealed class Matchmaker : IFeature, IDisposable
{
    public const int MaxRooms = 32;

    private const int CodeDigits = 6;
    private const int ExpectedWaitSeconds = 10;

    // Six digits are a secret only while they cannot be tried one after another. They are counted by the address that tries
    // them, since a new player costs nothing: the children of a home who mistype a few times a minute are never held back,
    // and a program sweeping the codes would take days.
    private const int WrongCodesAllowed = 10;

    private static readonly TimeSpan WrongCodeMemory = TimeSpan.FromMinutes(1);

    // A game asks again on the very frame that it is answered.
    private static readonly TimeSpan PollHold = TimeSpan.FromMilliseconds(250);
    private static readonly TimeSpan SweepPause = TimeSpan.FromSeconds(1);

    private readonly Lock gate = new();
    private readonly List<MatchRoom> rooms = [];
    private readonly Dictionary<long, MatchRoom> tickets = [];
    private readonly AddressAllowance wrongCodes;
    private readonly BackendOptions options;
    private readonly SettingsFile settings;
    private readonly IRoomLauncher launcher;
    private readonly byte[] key;
    private readonly ITimer sweeper;

    internal Matchmaker(BackendOptions options, SettingsFile settings, byte[] key)
    {
        (this.options, this.settings, this.key) = (options, settings, key);
        wrongCodes = new AddressAllowance(WrongCodesAllowed, WrongCodeMemory, options.Clock);
        launcher = options.Rooms ?? new RoomProcesses(options.Log);
        sweeper = options.Clock.CreateTimer(_ => Sweep(), null, SweepPause, SweepPause);
    }

    public int RoomCount
    {
        get
        {
            Sweep();
            lock (gate) return rooms.Count;
        }
    }

    private DateTimeOffset Now => options.Clock.GetUtcNow();

    public void Map(Endpoints endpoints)
    {
        endpoints.PostWaiting<MatchMakingPayload>(
            Api.Matchmaking, call => Task.FromResult(Request(call.Caller, call.Body, call.Http.Connection.RemoteIpAddress)));
        endpoints.PostWaiting<MatchMakingUpdateStatusPayload>(Api.MatchmakingStatus, Poll);
        endpoints.Post<RoomStatusPayload>(Api.RoomStatus, Report);
    }

    public void Dispose()
    {
        sweeper.Dispose();
        lock (gate)
            foreach (var room in rooms.ToArray()) End(room);
    }

    /// <param name="from">The address that the request came from.</param>
    private object Request(Player player, MatchMakingPayload request, IPAddress? from)
    {
        settings.Current.RefuseIfBanned(player, BanSetting.Matchmaking);
        var kind = request.user_info ?? throw Refusal.BadRequest();
        lock (gate)
        {
            Sweep();
            if (tickets.Remove(player.Id, out var earlier)) earlier.Unseat(player);
            MatchRoom? room = null;
            try
            {
                room = request switch
                {
                    { private_mode: false } => rooms.Find(each => each.IsOpenToPublic(kind, Now)) ?? Open(player, kind, code: "", earlier),
                    { private_code: null or "" } => Open(player, kind, FreeCode(), earlier),
                    _ => FindPrivate(player, request.private_code, from),
                };
            }
            finally
            {
                // A room that nobody holds a seat in any more would only keep a server running and a place taken, and one
                // player asking again and again could take them all.
                if (earlier is { IsEmpty: true } && earlier != room && rooms.Contains(earlier)) End(earlier);
            }
            room.Seat(player, Now);
            tickets[player.Id] = room;
            return new MatchMakingResult(ExpectedWaitSeconds);
        }
    }

    private MatchRoom FindPrivate(Player player, string code, IPAddress? from)
    {
        wrongCodes.RefuseIfSpent(from, "MM_TOO_MANY_CODES");
        if (rooms.Find(each => each.IsOpenByCode(code, Now)) is not { } room)
        {
            wrongCodes.Spend(from);
            throw Refusal.NotFound("MM_ROOM_NOT_FOUND");
        }
        return room.HasSeatFor(player, Now) ? room : throw Refusal.Conflict("MM_ROOM_FULL");
    }

    private string FreeCode()
    {
        var code = RandomNumberGenerator.GetString("0123456789", CodeDigits);
        return rooms.Exists(room => room.Code == code) ? FreeCode() : code;
    }

    /// <param name="left">The room that the creator has just left: once it is empty, its place is theirs.</param>
    private MatchRoom Open(Player creator, userInfo kind, string code, MatchRoom? left)
    {
        if (left is { IsEmpty: true }) End(left);
        if (rooms.Count >= MaxRooms) throw NoRoom();
        var room = new MatchRoom(creator, kind, code, Now);
        try
        {
            string[] arguments = [.. room.Arguments, "-local_only", options.IsLocalOnly ? "true" : "false"];
            room.Server = launcher.Launch(new RoomOrder(arguments, key, options.ServicePath));
        }
        catch (IOException error)
        {
            options.Log($"A game server could not be started: {error.Message}");
            throw NoRoom();
        }
        rooms.Add(room);
        return room;

        static Refusal NoRoom() => new(StatusCodes.Status503ServiceUnavailable, "MM_NO_ROOM_AVAILABLE");
    }

    private async Task<object> Poll(Call<MatchMakingUpdateStatusPayload> call)
    {
        // Held on the backend's own clock, and let go with the call, so that no timer outlives what it holds.
        using var held = CancellationTokenSource.CreateLinkedTokenSource(call.Http.RequestAborted);
        var hold = Task.Delay(PollHold, options.Clock, held.Token);
        await Task.WhenAny(TicketOf(call.Caller)?.Ready ?? hold, hold);
        // At once, so that the timer is gone before the answer is on its way.
        held.Cancel();
        lock (gate)
        {
            var room = TicketOf(call.Caller) ?? throw Refusal.NotFound("MM_REQUEST_NOT_FOUND");
            return room.Ready.IsCompleted ? Admit(call.Caller, room, call.Http.Request.Host.Host) : new { status = RoomTerms.InProgress };
        }
    }

    private MatchRoom? TicketOf(Player player)
    {
        lock (gate)
        {
            Sweep();
            return tickets.GetValueOrDefault(player.Id);
        }
    }

    // Rooms run on this machine, so the name by which the player reached the backend leads to them too. The game takes any
    // answer with "error" in it for a failure: nothing that an operator wrote goes into this one.
    private RoomInfos Admit(Player player, MatchRoom room, string host)
    {
        room.NoteAnswered(player);
        return new RoomInfos
        {
            address = host.Trim('[', ']').Replace("error", "ERROR"),
            port = room.Port,
            mm_rule = new Rule(room.IsPrivate ? "private" : "public", []),
            key = Signed.Seal(new RoomKey(player.GuestId, room.InstanceId, (Now + RoomKey.Life).ToUnixTimeSeconds(), player.Name), key),
            private_code = room.Code,
            max_game_session = MatchRoom.SessionSeconds,
            ban_data =
            [
                .. settings.Current.BansOf(player).Where(ban => !ban.feature_id.Contains("error")).Select(ban => ban with { content = "" }),
            ],
        };
    }

    private object Report(Call<RoomStatusPayload> call)
    {
        if (call.Caller.GuestId != Signed.ServerGuestId(key)) throw new Refusal(StatusCodes.Status403Forbidden, "NOT_A_GAME_SERVER");
        if (call.Body is not { status: RoomTerms.Ready, port: > 0 and <= ushort.MaxValue, ccu: >= 0 }) throw Refusal.BadRequest();
        lock (gate)
        {
            var room = rooms.Find(each => each.InstanceId == call.Body.instance_id) ?? throw Refusal.NotFound("MM_ROOM_NOT_FOUND");
            room.Report(call.Body, Now);
            return Endpoints.Done;
        }
    }

    private void Sweep()
    {
        lock (gate)
            foreach (var room in rooms.FindAll(room => room.IsOver(Now))) End(room);
    }

    private void End(MatchRoom room)
    {
        rooms.Remove(room);
        foreach (var (player, _) in tickets.Where(ticket => ticket.Value == room).ToArray()) tickets.Remove(player);
        room.Server?.Dispose();
    }
}
