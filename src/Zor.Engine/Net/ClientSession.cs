/*
 * Runs the client's side of a connection, from greeting to spawned objects and their updates.
 * Opened sends the payload, and Welcome answers with the client id, the clock, an optional scene
 * and the number of spawns to expect. Loading a scene sets load, which keeps the session holding
 * until FinishLoad clears it and reports back. Spawn then pairs the server's ids with local
 * components in Spawned, where Change, Stream and Remove look them up. Failures along the way set
 * failed, and BeginFrame turns that into the loss of the connection.
 */
namespace Zor.Engine.Net;

/// <summary>A client's end: it mirrors what the server announces. Names from the server are only ever looked up in tables.</summary>
internal sealed class ClientSession(NetManager net, INetTransport transport, byte[] payload) : NetSession(net, transport, MaxServerMessage)
{
    private const int MaxServerMessage = 1 << 20;
    private const float WelcomeSeconds = 8;
    private const float ClockJumpSeconds = 0.3f;
    private const float ClockSlewPerSecond = 0.05f;

    private readonly double startedAt = net.World.Time.Unscaled;
    private Dictionary<uint, NetComponent>? sceneComponents;
    private SceneLoad? load;
    private bool failed;
    /// <summary>
    /// Spawn messages still to come before the connection is announced. With 3 announced, the third
    /// Spawn raises it; with 0, Welcome does so itself.
    /// </summary>
    private int snapshotsDue;
    /// <summary>
    /// What is added to the local clock to get server time: a reading of 100 at local time 4 gives
    /// 96. This one is in use, while heardOffset is the latest reading it moves towards.
    /// </summary>
    private double clockOffset;
    private double heardOffset;

    public bool IsWelcomed { get; private set; }
    public int RoundTripMilliseconds => Links.Count > 0 ? Transport.RoundTripMilliseconds(Links[0].Id) : 0;
    public override double ServerTime => World.Time.Elapsed + clockOffset;

    protected override bool IsHolding => load is not null;

    public override void SendCall(NetComponent from, RemoteCall call, NetTargets to)
    {
        if (call.OwnerOnly && !from.IsOwner) Log.Error($"Only the owner of {from} may send {call.Name}.");
        else if (call.RunsOnServer) Send(call.Reliable);
    }

    public override void BeginFrame()
    {
        base.BeginFrame();
        // Unscaled time keeps the wait for a welcome at 8 seconds even when the game is slowed or
        // paused.
        if (!IsEnded && (failed || (!IsWelcomed && World.Time.Unscaled > startedAt + WelcomeSeconds))) Net.Lose();
        var slew = ClockSlewPerSecond * World.Time.Delta;
        // Small errors are worked off gradually so that server time does not leap: an error of 0.1
        // takes two seconds. HearClock takes over differences above 0.3 at once.
        clockOffset += Math.Clamp(heardOffset - clockOffset, -slew, slew);
    }

    public override void Opened(int link)
    {
        base.Opened(link);
        Begin(NetMessage.Hello).WriteBytes(payload);
        Send(reliable: true);
    }

    public override void Closed(int link)
    {
        base.Closed(link);
        failed = true;
    }

    protected override void OnClosed(NetLink link) => failed = true;

    protected override void Handle(NetLink from, NetMessage kind, ref NetReader reader)
    {
        switch (kind)
        {
            // A second Welcome fails the guard and falls through to the exception, so the id and
            // clock are set just once.
            case NetMessage.Welcome when !IsWelcomed: Welcome(ref reader); break;
            case NetMessage.Clock: HearClock(reader.Read<double>()); break;
            case NetMessage.LoadScene: LoadScene(reader.ReadText()); break;
            case NetMessage.Spawn: Spawn(ref reader); break;
            case NetMessage.Despawn: Remove(reader.ReadCount()); break;
            case NetMessage.Call: ReceiveCall(from, ref reader, onServer: false); break;
            case NetMessage.Change: Change(ref reader); break;
            case NetMessage.Stream: Stream(ref reader); break;
            default: throw new NetFormatException($"A server has no business sending {kind}.");
        }
    }

    private static NetField ReadField(NetComponent component, ref NetReader reader) =>
        reader.Read<byte>() is var slot && slot < component.Fields.Length
            ? component.Fields[slot]
            : throw new NetFormatException("No such field.");

    /// <summary>
    /// Queues whatever Message holds at this moment, so the message must be begun and written
    /// first. Without a link it does nothing.
    /// </summary>
    private void Send(bool reliable)
    {
        if (Links.Count > 0) Links[0].Queue(Message.Written, reliable);
    }

    private void Welcome(ref NetReader reader)
    {
        Net.LocalClientId = reader.Read<ulong>();
        clockOffset = heardOffset = reader.Read<double>() - World.Time.Elapsed;
        var scene = reader.Read<string?>();
        snapshotsDue = reader.ReadCount();
        IsWelcomed = true;
        if (scene is not null) LoadScene(scene);
        if (snapshotsDue == 0) Net.RaiseConnected(Net.LocalClientId);
    }

    // The time in flight is not added back: what a client shows is as old as this reading, and the two must agree.
    private void HearClock(double serverTime)
    {
        heardOffset = serverTime - World.Time.Elapsed;
        if (Math.Abs(heardOffset - clockOffset) > ClockJumpSeconds) clockOffset = heardOffset;
    }

    // What the server says meanwhile is about the new scene, so it waits until that is in place and has started.
    private void LoadScene(string name)
    {
        if (!World.Scenes.Has(name))
        {
            Log.Error("The server asked for a scene that this game does not have.");
            failed = true;
            return;
        }
        load = World.Scenes.Load(name);
        load.Completed += () =>
        {
            // A fresh index replaces that of the previous scene, whose components can no longer be
            // matched.
            sceneComponents = IndexScene();
            World.RunAsync(null, FinishLoad);
        };
        Net.RaiseSceneLoadStarted(load);
    }

    private async Task FinishLoad()
    {
        await World.NextFrame();
        await World.NextFrame();
        // The session may have ended during the two frames, and then nothing more is sent.
        if (IsEnded) return;
        failed |= load!.Error is not null;
        load = null;
        Begin(NetMessage.SceneLoaded);
        Send(reliable: true);
    }

    private Dictionary<uint, NetComponent> IndexScene() =>
        NetGroup.Keyed(World.FindAll<NetComponent>(includeInactive: true), byPlace: true).ToDictionary();

    private void Spawn(ref NetReader reader)
    {
        // A placement means an object to build from a template; without one, the entries refer to
        // components already in the scene. If the template is unknown, the group is null and the
        // remaining entries are left unread.
        var group = reader.Read<bool>() ? Instantiate(reader.Read<NetPlacement>()) : new NetGroup();
        if (group is not null)
        {
            var candidates = group.Root is { } root
                ? NetGroup.Keyed(root.GetAllInChildren<NetComponent>(includeInactive: true), byPlace: false).ToDictionary()
                : sceneComponents ??= IndexScene();
            while (reader.Remaining > 0) Link(group, candidates, ref reader);
            // Comes after the loop, so that each linked member already has its id and first state.
            group.Announce();
        }
        // Counted even when the template was missing, or the connection would never be announced.
        if (snapshotsDue > 0 && --snapshotsDue == 0 && !IsEnded) Net.RaiseConnected(Net.LocalClientId);
    }

    private NetGroup? Instantiate(NetPlacement placement)
    {
        if (World.Templates.Find(placement.Template) is not { } template)
        {
            Log.Error($"The server spawned \"{placement.Template}\", which this game does not have.");
            return null;
        }
        // NetRoot is added before Spawn collects the candidates, so it can be linked like the
        // others. Remove relies on that to tell a whole spawned object from a single component.
        var root = World.Build(() =>
        {
            var made = World.Instantiate(template, placement.Position, placement.Rotation);
            made.Name = placement.Name;
            made.Transform.LocalScale = placement.Scale;
            made.Add<NetRoot>();
            return made;
        });
        return new NetGroup
        {
            Root = root,
            Owner = placement.Owner,
            IsPlayer = placement.IsPlayer,
            IsOwnedHere = placement.Owner == Net.LocalClientId,
        };
    }

    private void Link(NetGroup group, Dictionary<uint, NetComponent> candidates, ref NetReader reader)
    {
        var (id, key) = (reader.ReadCount(), reader.Read<uint>());
        // The state is taken out as a block before the lookup, so an entry without a twin can be
        // skipped and the reader still stands at the next one.
        var state = new NetReader(reader.ReadBlock());
        // Taking the component out of the table means that it cannot be linked twice.
        if (!candidates.Remove(key, out var component))
        {
            Log.Warning($"Networked component {id} has no twin here.");
            return;
        }
        if (component.IsDestroyed) return;
        component.Link(this, group, id, key);
        Spawned[id] = component;
        group.Members.Add(component);
        // Fields are read in the order of Fields, which must match the server's, and without
        // notices because these are first values, not changes.
        foreach (var each in component.Fields) each.ReadState(ref state, notify: false);
    }

    /// <summary>
    /// An unknown id is ignored, as its component may have had no twin here. Only a NetRoot takes
    /// its object with it; a scene component is despawned and its object stays.
    /// </summary>
    private void Remove(int id)
    {
        if (!Spawned.TryGetValue(id, out var component)) return;
        Despawn(component);
        if (component is NetRoot) component.Object.Destroy();
    }

    private void Change(ref NetReader reader)
    {
        if (Spawned.TryGetValue(reader.ReadCount(), out var component)) ReadField(component, ref reader).ReadChange(ref reader);
    }

    /// <summary>
    /// One tick covers the whole message, followed by entries of an id and a block of fields. The
    /// block of an unknown component is passed over whole, and IsSpawned is asked again before each
    /// field, since applying one may despawn the component.
    /// </summary>
    private void Stream(ref NetReader reader)
    {
        var tick = reader.Read<uint>();
        while (reader.Remaining > 0)
        {
            var component = Spawned.GetValueOrDefault(reader.ReadCount());
            var entry = new NetReader(reader.ReadBlock());
            while (component is { IsSpawned: true } && entry.Remaining > 0) ReadStreamed(ReadField(component, ref entry), tick, ref entry);
        }
    }

    // A reliable confirmation may be overtaken by later ticks.
    private static void ReadStreamed(NetField target, uint tick, ref NetReader reader)
    {
        // With tick 12 applied, a state of tick 10 or a repeat of 12 is dropped. Its bytes must
        // still be consumed, or the next field would be read from the wrong place.
        if (tick <= target.Tick)
        {
            target.SkipState(ref reader);
            return;
        }
        target.Tick = tick;
        target.ReadState(ref reader, notify: true);
    }
}
