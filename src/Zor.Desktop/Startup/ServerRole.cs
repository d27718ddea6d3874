using System.Diagnostics;
using Zor.Game.App;
using Zor.Game.Backend;
using Zor.Game.Multiplayer.Hosting;
using Zor.Protocol;

namespace Zor.Desktop.Startup;

/// <summary>One game-server room: a world without window or sound, which keeps nothing.</summary>
internal static class ServerRole
{
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(GameTime.PhysicsDelta);

    /// <summary>Time lost beyond this, as to building the map, is given up instead of being raced through.</summary>
    private static readonly TimeSpan LongestCatchUp = TimeSpan.FromSeconds(0.25);

    public static int Run(CommandLine command)
    {
        var key = ReadKey();
        var locator = command.ServiceFile is { } path ? BackendLocator.At(BackendChoice.Read(path)) : LocalBackend();
        // Made here, under a name nobody can guess and for this user alone: a folder that someone else laid ready would hand
        // the room season packs it never fetched.
        var scratch = Directory.CreateTempSubdirectory("zor-room-").FullName;
        try
        {
            using var world = MakeWorld(command, scratch);
            world.Provide(locator);
            world.Provide(new SigningKey(() => key));
            using var signals = new StopSignals(world.Quit);
            if (Environment.GetEnvironmentVariable(RoomTerms.TetherVariable) is not null) QuitWhenInputEnds(world);
            var server = GameApp.LaunchServer(world);
            Play(world, server);
            return server.HasFailed ? throw new StartupException($"the server cannot listen on UDP port {server.Options.Port}") : 0;
        }
        finally
        {
            if (Directory.Exists(scratch)) Directory.Delete(scratch, recursive: true);
        }
    }

    /// <exception cref="StartupException">There is no key, or not a usable one.</exception>
    public static byte[] ReadKey()
    {
        if (Environment.GetEnvironmentVariable(RoomTerms.KeyVariable) is { } given)
            return FromHex(given) ?? throw StartupException.Usage($"{RoomTerms.KeyVariable} must be {2 * Signed.KeyLength} hex digits");
        var path = BackendRole.Options().SecretsPath;
        try
        {
            return FromHex(WireJson.Member(File.ReadAllText(path), "gs_key") ?? "") ?? throw new StartupException($"{path} is damaged");
        }
        catch (Exception error) when (AtomicFile.IsFileError(error))
        {
            throw new StartupException(
                $"a server needs a signing key: set {RoomTerms.KeyVariable}, or run the game or -backend once to make {path}");
        }

        static byte[]? FromHex(string hex) => ServiceFile.IsHex(hex, Signed.KeyLength) ? Convert.FromHexString(hex) : null;
    }

    // A room uses this machine's backend if there is one, but never starts it.
    private static BackendLocator LocalBackend() => new(() => Task.Run(() =>
    {
        try
        {
            return ServiceFile.Read(BackendRole.Options().ServicePath);
        }
        catch (Exception error) when (error is InvalidDataException or UnauthorizedAccessException)
        {
            throw new IOException(error.Message, error);
        }
    }), IsOnThisMachine: true);

    private static World MakeWorld(CommandLine command, string folder)
    {
        var world = new World(new WorldOptions
        {
            DataFolder = folder,
            Preferences = Preferences.InMemory(),
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            LogSink = ConsoleLog.Write,
        });
        world.Provide(command.Launch with { Log = true });
        world.Provide<IHost>(new ServerHost());
        return world;
    }

    private static void QuitWhenInputEnds(World world) => new Thread(() =>
    {
        Console.OpenStandardInput().CopyTo(Stream.Null);
        world.Quit();
    })
    { IsBackground = true }.Start();

    // Every frame is exactly one physics step, so that the clients get evenly spaced poses.
    private static void Play(World world, Server server)
    {
        var clock = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!world.IsQuitting)
        {
            var phase = server.mState;
            world.Step(GameTime.PhysicsDelta);
            // Between the phases nobody is racing, and what each one leaves behind would otherwise add up to the room's peak.
            if (server.mState != phase) ProcessMemory.GiveBack();
            due += Tick;
            var spare = due - clock.Elapsed;
            if (spare > TimeSpan.Zero) Thread.Sleep(spare);
            else if (-spare > LongestCatchUp) due = clock.Elapsed;
        }
    }

    private sealed class ServerHost : IHost
    {
        public DeviceFacts Facts { get; } = new() { Model = "Game server", ProcessorCount = Environment.ProcessorCount };
        public string Clipboard { get; set; } = "";
        public bool KeepsScreenOn { get; set; }
        public bool HasNetwork => true;
        public string PicturesFolder => "";

        public bool Open(string address) => false;
    }
}
