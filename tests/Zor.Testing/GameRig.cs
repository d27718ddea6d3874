using System.Net;
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using Zor.LocalBackend;
using Zor.LocalBackend.Storage;
using Socket = System.Net.Sockets.Socket;

namespace Zor.Testing;

/// <summary>The whole game for any number of players, against a real local backend on the same virtual clock.</summary>
/// <remarks>The first player's world is current; act as another inside <c>using (other.Enter())</c>.</remarks>
public sealed class GameRig : IDisposable
{
    private const int SeasonNoticesSeen = 4;

    private readonly bool ownsSimulation;
    private readonly Func<BackendOptions, BackendOptions>? adjust;
    private readonly List<string> backendLog = [];
    private readonly Socket keptPort = KeepPort();
    private BackendHost? host;
    private ServiceFile service = null!;
    private int players;

    /// <param name="simulation">A tour's, or one on another date; without one the rig makes its own.</param>
    public GameRig(Simulation? simulation = null, Func<BackendOptions, BackendOptions>? adjust = null)
    {
        (Sim, ownsSimulation, this.adjust) = (simulation ?? new Simulation(), simulation is null, adjust);
        StartBackend();
        Sim.Own(new Cleanup(() =>
        {
            StopBackend();
            keptPort.Dispose();
        }));
    }

    public Simulation Sim { get; }
    public BackendHost Backend => host ?? throw new InvalidOperationException("The backend is stopped.");

    /// <summary>What the players are given to reach the backend.</summary>
    public ServiceFile Service => service;

    /// <summary>Runs in every world before the game is launched in it: the place to provide devices and launch options.</summary>
    public Action<World>? Prepare { get; set; }

    /// <summary>Launches the game for the very first time. No frame has been played yet.</summary>
    public World NewPlayer() => Launch(NextWorld());

    /// <summary>A player who has finished every tutorial, at the home hub.</summary>
    /// <param name="name">Two of the game's name words and four digits; each player gets another by default.</param>
    /// <param name="edit">Changes the saved profile before the launch.</param>
    public World ReturningPlayer(string? name = null, Action<ProfileMgr>? edit = null)
    {
        var earlier = NextWorld();
        SaveVeteran(earlier, name, edit);
        var world = Relaunch(earlier);
        WaitForHome(world);
        return world;
    }

    /// <summary>Such a player without any scene: logged in, in the campaign, and with the season's packs. Far quicker.</summary>
    public World LoggedInPlayer(string? name = null, Action<ProfileMgr>? edit = null)
    {
        var world = PlayerWithoutScenes(name, edit);
        using var scope = world.Enter();
        Until(() => OnlineManager.Instance.HasDoneUserPoint());
        var hasPacks = false;
        DLCManager.Instance.UpdateDLC(null, null, () => hasPacks = true, null);
        Until(() => hasPacks);
        Settle();
        return world;
    }

    /// <summary>Such a player whose backend start-up begins with the next frame.</summary>
    public World PlayerWithoutScenes(string? name = null, Action<ProfileMgr>? edit = null) =>
        StartServices(NextWorld(), world => SaveVeteran(world, name, edit));

    /// <summary>Closes a player's game, and waits until the backend has heard.</summary>
    public void Close(World world)
    {
        if (world.IsDisposed) return;
        var http = world.Http;
        Sim.End(world);
        http.Drained.Wait();
    }

    /// <summary>Closes a player's game and launches it again with what it saved. No frame has been played yet.</summary>
    public World Relaunch(World world) => Launch(Successor(world));

    /// <summary>The same for a player without scenes.</summary>
    public World RelaunchWithoutScenes(World world) => StartServices(Successor(world), LoadProfile);

    public void WaitForHome(World world)
    {
        using var scope = world.Enter();
        Until(() => world.Find<NavigationGraph>()?.ActiveNode == "ViewHome");
        Settle();
    }

    /// <summary>Plays until no request is on its way, and no answer has led to another.</summary>
    public void Settle()
    {
        const int QuietFrames = 5;
        var quiet = 0;
        Until(() => (quiet = Sim.Worlds.Any(world => world.IsWaitingOnOutside) ? 0 : quiet + 1) > QuietFrames);
    }

    /// <summary>Plays until something is true of a world, the current one unless another is named.</summary>
    public void Until(
        Func<bool> condition, World? world = null, float limit = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        using var scope = (world ?? World.Current).Enter();
        Sim.RunUntil(condition, limit, what);
    }

    /// <summary>Puts a meddler between every player launched from now on and the network.</summary>
    public Meddler Meddle()
    {
        var network = new Meddler(Sim.Clock);
        Prepare = world => world.Provide<HttpMessageHandler>(network);
        return network;
    }

    public void ChangeSettings(Func<BackendSettings, BackendSettings> change) =>
        Backend.Settings.Write(change(Backend.Settings.Current));

    /// <summary>Starts it again after <see cref="StopBackend"/>, with all that it had stored.</summary>
    public void StartBackend()
    {
        var options = new BackendOptions
        {
            Folder = Sim.Folder["backend"],
            Clock = Sim.Clock,
            Log = NoteFault,
            Listen = (IPEndPoint)keptPort.LocalEndPoint!,
        };
        host = Task.Run(() => BackendHost.StartAsync(adjust?.Invoke(options) ?? options)).Result;
        // A backend for the network names this machine's address on it; the players of a test stay on loopback all the same.
        var loopback = new UriBuilder(host.Service.config_url) { Host = IPAddress.Loopback.ToString() };
        service = host.Service with { config_url = loopback.Uri.GetLeftPart(UriPartial.Authority) };
    }

    public void StopBackend()
    {
        host?.Dispose();
        host = null;
    }

    public void Dispose()
    {
        string[] faults;
        lock (backendLog) faults = [.. backendLog.Where(line => line.Contains(nameof(Exception)))];
        if (ownsSimulation) Sim.Dispose();
        if (faults.Length > 0) throw new InvalidOperationException($"The backend failed: {faults[0]}");
    }

    // Players who logged in keep the backend's address; a backend that came back elsewhere would never hear from them again. The
    // port is held for the rig's life by a socket that is bound but never listens: while the backend is stopped it refuses players
    // as a stopped backend does, and nothing else on the machine can take the port before the backend starts again. The backend
    // listens beside it, as Linux allows between two sockets that both reuse the address while only one listens.
    private static Socket KeepPort()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.SetSocketOption(SocketOptionLevel.Socket, SocketOptionName.ReuseAddress, true);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private static void LoadProfile(World world)
    {
        using var scope = world.Enter();
        Database.LoadData();
        ProfileMgr.Instance.Load();
    }

    private void SaveVeteran(World world, string? name, Action<ProfileMgr>? edit)
    {
        using var scope = world.Enter();
        LoadProfile(world);
        var profile = ProfileMgr.Instance;
        profile.UserName = name ?? $"Happy Otter {players:0000}";
        profile.StateOnlyOnce = STATE.HOME;
        profile.Flow = MENU_FLOW.OTHER;
        profile.Tutorial = profile.FriendTutorial = profile.ChatTutorial = TUTORIAL.DONE;
        profile.IsConsumeReferrerLink = true;
        profile.CounterPopupSeason = SeasonNoticesSeen;
        profile.SaveFirstLaunch();
        edit?.Invoke(profile);
        profile.Save();
    }

    private World NextWorld() => Sim.NewWorld(seed: ++players);

    private World Successor(World world)
    {
        Close(world);
        return Sim.NewWorld(seed: ++players, world.DataFolder, options => options with { Preferences = world.Preferences });
    }

    private World Launch(World world)
    {
        Equip(world);
        GameApp.Launch(world);
        return world;
    }

    private World StartServices(World world, Action<World> loadProfile)
    {
        Equip(world);
        GameApp.Install(world);
        loadProfile(world);
        BackendServices.Start(world);
        return world;
    }

    private void Equip(World world)
    {
        world.Provide(new BackendLocator(() => Task.FromResult(service), IsOnThisMachine: true));
        world.Provide(new LaunchOptions { Log = true });
        Prepare?.Invoke(world);
    }

    private void NoteFault(string line)
    {
        lock (backendLog) backendLog.Add(line);
    }

    private sealed class Cleanup(Action action) : IDisposable
    {
        public void Dispose() => action();
    }
}
