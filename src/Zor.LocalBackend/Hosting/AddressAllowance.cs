using System.Net;

namespace Zor.LocalBackend.Hosting;

/// <summary>
/// How often each address may do something that costs it nothing, within a stretch of time. It counts by the address that
/// asks, not by the player, because a new player costs nothing either.
/// </summary>
internal sealed class AddressAllowance(int allowed, TimeSpan memory, TimeProvider clock)
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Queue<DateTimeOffset>> uses = [];

    private DateTimeOffset Now => clock.GetUtcNow();

    /// <exception cref="Refusal">429 with the error, once the address has had its allowance.</exception>
    public void RefuseIfSpent(IPAddress? from, string error)
    {
        lock (gate)
        {
            Forget();
            if (uses.GetValueOrDefault(Key(from))?.Count >= allowed) throw new Refusal(StatusCodes.Status429TooManyRequests, error);
        }
    }

    public void Spend(IPAddress? from)
    {
        lock (gate)
        {
            var key = Key(from);
            if (!uses.TryGetValue(key, out var times)) uses[key] = times = new Queue<DateTimeOffset>();
            times.Enqueue(Now);
        }
    }

    // One caller may come as 127.0.0.1 and as ::ffff:127.0.0.1, by the socket it reached.
    private static IPAddress Key(IPAddress? from) => from is null ? IPAddress.None : from.IsIPv4MappedToIPv6 ? from.MapToIPv4() : from;

    private void Forget()
    {
        foreach (var (from, times) in uses.ToArray())
        {
            while (times.TryPeek(out var at) && Now - at > memory) times.Dequeue();
            if (times.Count == 0) uses.Remove(from);
        }
    }
}
