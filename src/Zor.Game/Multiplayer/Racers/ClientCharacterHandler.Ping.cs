namespace Zor.Game.Multiplayer.Racers;

// Once a second the local player measures its link, for the average that the match analytics report.
public sealed partial class ClientCharacterHandler
{
    /// <summary>Times outside this range, in milliseconds, are a local server or a hiccup, and would skew the average.</summary>
    private const int FastestCounted = 11, SlowestCounted = 299;

    private readonly float pingCheckInterval = 1;
    private float pingCheckTime;
    private int pingsSent;

    public int Ping { get; private set; }

    [ServerRpc(3444394164)]
    public void PingServerRpc(int count, long milliseconds)
    {
        if (Relay(count, milliseconds)) return;
        PongClientRpc(count, milliseconds, NetTargets.Only(OwnerClientId));
    }

    [ClientRpc(1515158854)]
    public void PongClientRpc(int count, long milliseconds, NetTargets to = default)
    {
        if (Relay(count, milliseconds, to)) return;
        Ping = World.Net.RoundTripMilliseconds;
        if (Ping is < FastestCounted or > SlowestCounted) return;
        GameNetManager.Instance.TotalPing += Ping;
        GameNetManager.Instance.CountPing++;
    }

    private void UpdatePing()
    {
        pingCheckTime += Time.Delta;
        if (pingCheckTime <= pingCheckInterval) return;
        pingCheckTime -= pingCheckInterval;
        PingServerRpc(++pingsSent, (long)(Time.Unscaled * 1000));
    }
}
