namespace Zor.Engine.Net;

/// <summary>
/// Sends the streamed fields. A tick goes out every second physics step, and less often while that would take a client's
/// link over its budget. A field that has come to rest is sent once more, reliably, in case its last tick was lost.
/// </summary>
internal sealed class NetStream(ServerSession server)
{
    private const int StepsPerTick = 2;
    private const int MaxStepsPerTick = 5;
    private const float BytesPerSecond = 11_000;
    private const float MaxDebt = BytesPerSecond / 10;
    private const int TicksToRest = 6;

    // Leaves room for one more component in the same datagram.
    private const int MessageLimit = INetTransport.MaxDatagram - 200;

    private readonly List<NetComponent> moving = [];
    private readonly NetWriter entry = new();
    private long lastStep;
    private uint tick = 1;
    private float debt;

    public void Touch(NetField changed)
    {
        if (!changed.IsMoving && !IsMoving(changed.Owner!)) moving.Add(changed.Owner!);
        (changed.Tick, changed.IsMoving) = (tick, true);
    }

    /// <summary>Counts bytes of any kind that went to the busiest client.</summary>
    public void Charge(int bytes) => debt = MathF.Min(debt + bytes, MaxDebt);

    public bool SendIfDue(GameTime time)
    {
        debt = MathF.Max(debt - BytesPerSecond * time.UnscaledDelta, -MaxDebt);
        var steps = time.PhysicsStepCount - lastStep;
        if (steps < (debt > 0 ? MaxStepsPerTick : StepsPerTick)) return false;
        lastStep = time.PhysicsStepCount;
        var sent = Send(tick, reliable: false);
        Send(tick - TicksToRest, reliable: true);
        moving.RemoveAll(static component => !component.IsSpawned || !IsMoving(component));
        tick++;
        return sent;
    }

    private static bool IsMoving(NetComponent component) => Array.Exists(component.Fields, static each => each.IsMoving);

    private bool Send(uint changedAt, bool reliable)
    {
        var (any, open) = (false, false);
        foreach (var component in moving)
        {
            if (!component.IsSpawned || !WriteEntry(component, changedAt, reliable)) continue;
            if (!open) server.Begin(NetMessage.Stream).Write(changedAt);
            server.Message.WriteCount(component.NetId);
            server.Message.WriteBlock(entry.Written);
            (any, open) = (true, server.Message.Length < MessageLimit);
            if (!open) server.Broadcast(reliable);
        }
        if (open) server.Broadcast(reliable);
        return any;
    }

    private bool WriteEntry(NetComponent component, uint changedAt, bool isLast)
    {
        entry.Clear();
        foreach (var each in component.Fields)
        {
            if (!each.IsMoving || each.Tick != changedAt) continue;
            entry.Write(each.Slot);
            each.WriteState(entry);
            each.IsMoving = !isLast;
        }
        return entry.Length > 0;
    }
}
