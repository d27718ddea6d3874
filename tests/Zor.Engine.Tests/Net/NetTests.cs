/*
 * Runs a server world and its clients in one process and checks what their Probe components hear
 * and hold. The cases built on NetRig act in one world, step the simulation so that messages
 * travel over a link with adjustable delay and loss, then read the twin probe in another world.
 * Two cases open real UDP sockets instead. In the rig, Clients[0] has client id 1 and Clients[1]
 * has id 2, which the expected texts and owners rely on. Of finds the probe that Install made,
 * SpawnFor adds an owned one, and Call builds raw datagrams for the server.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace Zor.Engine.Tests.Net;

public sealed class NetTests
{
    [Fact]
    public void WithoutANetworkValuesArePlainAndCallsDoNothing()
    {
        using var sim = new Simulation();
        var probe = sim.World.Instantiate(Probe.Make).Require<Probe>();
        probe.Score.Value = 3;
        probe.ShowClientRpc(1, "x");
        probe.AskServerRpc();
        // The value still raises Changed, but neither call reaches its body, so Relay must return
        // true when there is no network.
        Assert.Equal(["score 0>3"], probe.Heard);
    }

    [Fact]
    public void ApprovalSeesThePayloadAndIdsAreNeverUsedTwice()
    {
        using var rig = new NetRig(1, Probe.Install);
        // The pattern accepts a payload of exactly one byte, 7. It is set after the rig has
        // connected its first client, which therefore needs no such payload.
        rig.Server.Net.Approval = (payload, _) => payload is [7];
        var refused = rig.Connect(6);
        var told = false;
        refused.Net.ClientDisconnected += _ => told = true;
        rig.Clients[0].Net.Stop();
        rig.Sim.Run(1);
        var admitted = rig.Connect(7);
        rig.Sim.Run(1);
        Assert.True(told);
        Assert.False(refused.Net.IsRunning);
        // Id 1 went to the rig's client and id 2 to the refused one. Neither comes back after its
        // holder is gone, so the newcomer gets 3.
        Assert.Equal(3ul, admitted.Net.LocalClientId);
        Assert.Equal([3ul], rig.Server.Net.ConnectedClients);
    }

    [Fact]
    public void CallsAndChangesArriveInOrderOverALossyLinkAndALatecomerGetsTheState()
    {
        using var rig = new NetRig(2, Probe.Install);
        (rig.Network.Delay, rig.Network.Loss) = (0.1f, 0.3f);
        var probe = Of(rig.Server);
        probe.Names.Add("gone");
        // At 3000 characters the text is longer than a usual 1500-byte Ethernet frame, and it has
        // to arrive whole although packets are lost.
        probe.Names.Add(new string('a', 3000));
        probe.Names.RemoveAt(0);
        probe.ShowClientRpc(1, null);
        probe.Score.Value = 5;
        probe.ShowClientRpc(2, "", NetTargets.Only(1));
        probe.ShowClientRpc(3, "é", NetTargets.AllBut(1));
        Of(rig.Clients[1]).AskServerRpc();
        var late = rig.Connect();
        rig.Sim.Run(4);
        Assert.Equal(["score 0>5", "asked by 2"], probe.Heard);
        // The value change stays between the calls that surround it, so calls and values share one
        // order. An empty text arrives as empty and null as null, which Probe prints as "nothing".
        Assert.Equal(["show 1 nothing", "score 0>5", "show 2 "], Of(rig.Clients[0]).Heard);
        Assert.Equal(["show 1 nothing", "score 0>5", "show 3 é"], Of(rig.Clients[1]).Heard);
        // A latecomer receives the present state, not the history: earlier calls are not replayed,
        // and the value it starts with is not reported as a change.
        Assert.Empty(Of(late).Heard);
        Of(late).Score.Value = 9;
        Assert.All(rig.Clients, client => Assert.Equal((5, 3000), (Of(client).Score.Value, Of(client).Names.Single().Length)));
    }

    [Fact]
    public void AClientThatLoadsSlowlyMissesNothingAndItsClockFollows()
    {
        using var rig = new NetRig(2, Probe.Install);
        rig.Network.Delay = 0.1f;
        var (slow, everywhere) = (rig.Clients[1], false);
        SceneLoad? held = null;
        // Refusing activation leaves this client's load unfinished until the test releases it
        // through the captured handle.
        slow.Net.SceneLoadStarted += load => (held = load).AllowActivation = false;
        rig.Server.Net.SceneLoadedEverywhere += () => everywhere = true;
        rig.Server.Net.LoadScene("Level");
        rig.Sim.Run(1);
        // The call goes to a probe that the slow client does not have in an active scene yet, so
        // it has to be kept until the scene is there.
        rig.Server.FindNamed("Level")!.Children[1].Require<Probe>().ShowClientRpc(4, "early");
        // The race waits 20 seconds for a slow loader, and no longer.
        rig.Sim.Run(18.5f);
        // 1 + 18.5 = 19.5 seconds have passed since the load began. The next second crosses the
        // limit, and the server reports the load as complete although one client is still held.
        Assert.False(everywhere);
        rig.Sim.Run(1);
        Assert.True(everywhere);
        held!.AllowActivation = true;
        rig.Sim.Run(2);
        // Three probes exist: the one that survives scene loads and the two in Level. The last is
        // Children[1], which hears the early call once.
        Assert.Equal([0, 0, 1], slow.FindAll<Probe>().Select(probe => probe.Heard.Count));
        Assert.InRange(Lag(), 0.07, 0.15);

        // A client's clock jumps to a reading more than 0.3 s away, and eases towards a nearer one at 0.05 s a second from the
        // first reading at the new delay on.
        rig.Network.Delay = 0.45f;
        rig.Sim.Run(1);
        // The lag was about 0.1 s and the new readings put it at 0.45 s. That is 0.35 s away,
        // beyond the 0.3 s limit, so the clock has jumped.
        Assert.InRange(Lag(), 0.42, 0.48);
        rig.Network.Delay = 0.2f;
        rig.Sim.Run(4);
        // From 0.45 s to 0.2 s is only 0.25 s, so the clock eases. About 3.8 s of easing at 0.05 s
        // a second takes off 0.19 s and leaves roughly 0.26 s.
        Assert.InRange(Lag(), 0.24, 0.3);

        double Lag() => rig.Server.Net.ServerTime - slow.Net.ServerTime;
    }

    [Fact]
    public void APlayerObjectHasItsOwnerAndGoesWithIt()
    {
        using var rig = new NetRig(2, Probe.Install);
        var body = SpawnFor(rig, 1);
        // Index 0 is the probe from Install, and index 1 is the client's twin of the spawned body.
        var (mine, theirs) = (rig.Clients[0].FindAll<Probe>()[1], rig.Clients[1].FindAll<Probe>()[1]);
        Assert.Equal((true, false, 1ul), (mine.IsLocalPlayer, theirs.IsLocalPlayer, theirs.OwnerClientId));
        Assert.Equal((body.NetworkObjectId, Vector3.One), (theirs.NetworkObjectId, theirs.Transform.Position));
        mine.SteerServerRpc(0.5f);
        theirs.SteerServerRpc(1);
        rig.Sim.Step(2);
        // Steering takes the owner's 0.5. The 1 sent by client 2 is ignored, because
        // SteerServerRpc keeps the default that only the owner may call.
        Assert.Equal(0.5f, body.Steering);
        rig.Clients[0].Service<MemoryTransport>()!.Cut();
        // After the cut nothing announces the end, so both sides have to conclude it from silence.
        // The extra second carries the run past the limit.
        rig.Sim.Run(MemoryTransport.SilenceLimit + 1);
        // Both variables still hold references. Comparing with null is true here because the
        // engine's equality treats a destroyed component as null.
        Assert.True(body == null && theirs == null);
        Assert.False(rig.Clients[0].Net.IsRunning);
    }

    // A link takes 11 kB a second. Twelve bodies need a little less at a tick every second step, thirteen a little more.
    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    public void MovingBodiesFitTheBudgetUpToTwelveAndComeToRestDespiteLoss(int count, bool fits)
    {
        using var rig = new NetRig(1, Probe.Install);
        // With one physics step per frame, the 500 steps below last 10 seconds, which is the
        // divisor in the byte check.
        rig.Sim.FrameSeconds = GameTime.PhysicsDelta;
        var bodies = Enumerable.Range(0, count).Select(_ => SpawnFor(rig, NetManager.ServerId)).ToArray();
        var link = rig.Clients[0].Service<MemoryTransport>()!;
        // Bytes from connecting and spawning are already in the counter, so the starting value is
        // subtracted later.
        var (before, updates, steady) = (link.BytesReceived, 0, 0);
        rig.Clients[0].FindAll<Probe>()[^1].Position.Changed += (_, _) => updates++;
        for (var step = 1; step <= 500; step++)
        {
            // The count is taken before step 490 runs, so it covers 489 steps without loss. From
            // here on 80% of the packets are lost, through the last changes and the rest that
            // follows.
            if (step == 490) (rig.Network.Loss, steady) = (0.8f, updates);
            foreach (var body in bodies)
                (body.Position.Value, body.Rotation.Value) = (new Vector3(step), Quaternion.Euler(new Vector3(step)));
            rig.Sim.Step();
        }
        Assert.InRange((link.BytesReceived - before) / 10, 1, 12_000);
        // An update at every second step gives 489 / 2 = 244. Thirteen bodies exceed the budget,
        // so the last one must fall short of that, yet still get at least 200.
        const int EverySecondStep = 489 / 2;
        if (fits) Assert.Equal(EverySecondStep, steady);
        else Assert.InRange(steady, 200, EverySecondStep - 1);
        rig.Sim.Run(2);
        // The last change was made under heavy loss, so a stream that stopped sending once its
        // value stood still could leave a twin short of 500. Skip(1) passes over the probe from
        // Install, which does not move.
        Assert.All(rig.Clients[0].FindAll<Probe>().Skip(1), twin => Assert.Equal(new Vector3(500), twin.Position.Value));
    }

    [Fact]
    public void StreamingAndCallingMakeNoGarbageOnEitherSide()
    {
        using var rig = new NetRig(1, Probe.Install);
        var (body, client) = (SpawnFor(rig, 1), rig.Clients[0]);
        var twin = client.FindAll<Probe>()[1];
        // These two runs discard their results. They let first-call work and growing buffers
        // allocate before anything is measured.
        Garbage(rig.Server, Move);
        Garbage(client, () => { });
        Assert.Equal(0, Allocations.Least(() => Garbage(rig.Server, Move, listener: client)));
        // The test's transport copies what it carries, so the senders are measured with nobody at the other end.
        client.Service<MemoryTransport>()!.Cut();
        // Runs the call path once without measuring, for the same reason as the first two runs.
        Garbage(client, () => twin.SteerServerRpc(1));
        Assert.Equal(
            (0, 0), (Allocations.Least(() => Garbage(rig.Server, Move)), Allocations.Least(() => Garbage(client, () => twin.SteerServerRpc(1)))));

        void Move() => body.Position.Value += Vector3.One;

        static long Garbage(World actor, Action act, World? listener = null)
        {
            var made = 0L;
            for (var frame = 0; frame < 50; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                act();
                actor.Step(GameTime.PhysicsDelta);
                // With a listener, the count restarts after the sender's step, so only the
                // listener's step is measured. Without one, it covers both the action and the
                // actor's step.
                if (listener is not null) before = GC.GetAllocatedBytesForCurrentThread();
                listener?.Step(GameTime.PhysicsDelta);
                made += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            return made;
        }
    }

    [Fact]
    public void ForgedAndMalformedMessagesAreDroppedAndTheServerLivesOn()
    {
        using var rig = new NetRig(2, Probe.Install);
        var (own, others) = (SpawnFor(rig, 1), SpawnFor(rig, 2));
        var plug = rig.Clients[0].Service<MemoryTransport>()!;
        // Each entry breaks a different rule: another client's body, a client call sent to the
        // server, an unknown method id, a value that is not a number, an argument too short for a
        // float, a message cut one byte short of its stated length, a zero length, a correct
        // length around unusable content, and 5000 zero bytes.
        byte[][] bad =
        [
            Call(others, Probe.SteerId, 1f), Call(own, Probe.ShowId, 1f), Call(own, 999, 1f), Call(own, Probe.SteerId, float.NaN),
            Call(own, Probe.SteerId, (byte)1), Call(own, Probe.SteerId, 1f)[..^1], [0], [4, 9, 1, 0, 1], new byte[5000],
        ];
        foreach (var datagram in bad) plug.Send(plug.Links.Single(), datagram, reliable: false);
        rig.Sim.Step(2);
        // One drop is counted per datagram, and neither body has been steered.
        Assert.Equal((bad.Length, 0f, 0f), (rig.Server.Net.DroppedMessages, own.Steering, others.Steering));
        // The same construction with nothing wrong gets through, which shows that the bad ones
        // were dropped for their defects and not because Call builds something unusable.
        plug.Send(plug.Links.Single(), Call(own, Probe.SteerId, 1f), reliable: false);
        rig.Sim.Step(2);
        Assert.Equal(1, own.Steering);

        // The fixed seed repeats the same sequence on each run. Lengths go from 0 to 39 bytes, and
        // reliable and unreliable sends alternate.
        var dice = new Random(1);
        for (var i = 0; i < 2000; i++) plug.Send(plug.Links.Single(), dice.GetItems<byte>([0, 1, 2, 5, 8, 11, 255], i % 40), i % 2 == 0);
        Of(rig.Clients[1]).AskServerRpc();
        rig.Sim.Run(1);
        // The noise costs client 1 its connection, while client 2 stays and its call is still
        // heard.
        Assert.Equal([2ul], rig.Server.Net.ConnectedClients);
        Assert.Contains("asked by 2", Of(rig.Server).Heard);
    }

    [Fact]
    public void AClientThatCallsWithoutPauseIsHeardAtAGamesPaceAndOthersAreHeardInFull()
    {
        using var rig = new NetRig(2, Probe.Install);
        var (flooder, other) = (Of(rig.Clients[0]), Of(rig.Clients[1]));
        for (var i = 0; i < 1000; i++) flooder.AskServerRpc();
        for (var i = 0; i < 20; i++) other.AskServerRpc();
        rig.Sim.Step(2);
        // This is the probe's live list, not a copy. It goes on growing below, which is why its
        // size is saved before the second phase.
        var heard = Of(rig.Server).Heard;
        // Of 1000 calls about 100 pass as a burst, with a few more for the allowance that refills
        // during the two steps. The other client's 20 calls are not charged to that allowance.
        Assert.InRange(heard.Count(line => line == "asked by 1"), 100, 110);
        Assert.Equal(20, heard.Count(line => line == "asked by 2"));

        // Past its burst, a client that goes on calling is heard 100 times a second.
        var burst = heard.Count;
        for (var frame = 0; frame < 40; frame++)
        {
            for (var i = 0; i < 10; i++) flooder.AskServerRpc();
            rig.Sim.Step();
        }
        // 400 calls are made over these 40 frames, and about 100 are heard.
        Assert.InRange(heard.Count - burst, 95, 105);

        rig.Sim.Run(1);
        // After a quiet second the allowance has refilled, so a single call gets through. Excess
        // calls are dropped without disconnecting the caller.
        flooder.AskServerRpc();
        rig.Sim.Step(2);
        Assert.Equal("asked by 1", heard[^1]);
        Assert.Equal([1ul, 2ul], rig.Server.Net.ConnectedClients);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AServerForThisMachineAloneListensOnLoopbackOnly(bool isLocalOnly)
    {
        using var sim = new Simulation();
        var server = sim.NewWorld();
        Probe.Install(server);
        // Port 0 lets the operating system pick a free port, which is then read back from
        // Net.Port.
        Assert.True(server.Net.StartServer(0, isLocalOnly));

        var bound = IPGlobalProperties.GetIPGlobalProperties().GetActiveUdpListeners().Where(at => at.Port == server.Net.Port).ToList();
        // TrueForAll is true for an empty list, so without this check the loopback case could pass
        // with no listener at all.
        Assert.NotEmpty(bound);
        Assert.Equal(isLocalOnly, bound.TrueForAll(at => IPAddress.IsLoopback(at.Address)));
    }

    [Fact]
    public void RealSocketsCarryALargeSnapshotAmidStrayDatagrams()
    {
        using var sim = new Simulation();
        // Datagrams on real sockets need real time to travel, so the simulation must not run ahead
        // of the clock.
        sim.KeepRealTime();
        var (server, client) = (sim.NewWorld(), sim.NewWorld());
        Probe.Install(server);
        // Set before the client joins, so the long text has to travel in the snapshot that a
        // newcomer receives.
        Of(server).Names.Add(new string('a', 20_000));
        Assert.True(server.Net.StartServer(0));
        // A second server on a port already in use reports failure through its result instead of
        // throwing.
        Assert.False(sim.NewWorld().Net.StartServer(server.Net.Port));
        var address = new IPEndPoint(IPAddress.Loopback, server.Net.Port);
        using var stranger = new UdpClient();
        var dice = new Random(1);
        // Sends stray datagrams of 1 to 300 bytes, and a 9001-byte one at each multiple of 50, to
        // the server's port before the client connects.
        for (var i = 0; i < 300; i++) stranger.Send([(byte)i, .. dice.GetItems<byte>([0, 1, 13, 255], i % 50 == 0 ? 9000 : i)], address);
        using (client.Enter()) Probe.Install(client);
        client.Net.StartClient(address, new byte[2000]);
        sim.RunUntil(() => Of(client).Names.Count == 1);
        Of(server).Position.Value = Vector3.One;
        Of(client).AskServerRpc();
        // Waits for both directions: the reliable call at the server and the streamed position at
        // the client.
        sim.RunUntil(() => Of(server).Heard.Count == 1 && Of(client).Position.Value == Vector3.One);
        client.Net.Stop();
        sim.RunUntil(() => server.Net.ConnectedClients.Count == 0);
        Assert.Equal(["asked by 1"], Of(server).Heard);
    }

    /// <summary>
    /// Returns the probe that Install made, even after others have been spawned. A world without
    /// one yields null, and the test fails at the first use.
    /// </summary>
    private static Probe Of(World world) => world.Find<Probe>()!;

    /// <summary>
    /// Spawns on the server under the template name that Install registered, then steps twice so
    /// that the clients have their twins. Returns the server's component, not a client's.
    /// </summary>
    private static Probe SpawnFor(NetRig rig, ulong owner)
    {
        var body = rig.Server.Instantiate(Probe.Make, Vector3.One, Quaternion.Identity);
        rig.Server.Net.SpawnAsPlayer(body, "Probe", owner);
        rig.Sim.Step(2);
        return body.Require<Probe>();
    }

    /// <summary>
    /// Lays out a call as the transport carries it: a length byte, the message type, the object id,
    /// the method id and the argument. Length and object id are cast to one byte, so this suits
    /// only short messages and objects with low ids.
    /// </summary>
    private static byte[] Call<T>(Probe target, uint id, T argument)
    {
        const byte CallMessage = 8;
        var writer = new NetWriter();
        writer.WriteBytes([CallMessage, (byte)target.NetworkObjectId]);
        writer.Write(id);
        writer.Write(argument);
        return [(byte)writer.Length, .. writer.Written];
    }
}
