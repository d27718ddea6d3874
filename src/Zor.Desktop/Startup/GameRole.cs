/*
 * Runs the game from start to finish on the main path of the program. Run first takes the player's
 * folder, and if another game holds it, only hands over a link and ends. Otherwise it builds the
 * backend choice, the window and the world, launches the game, and stays in Play until the world
 * quits or the window is asked to close. The using declarations then take everything down in
 * reverse.
 */
using System.Diagnostics;
using Zor.Desktop.Capture;
using Zor.Desktop.Sound;
using Zor.Desktop.Windowing;
using Zor.Game.App;
using Zor.Game.Backend.Links;
using Zor.Game.Multiplayer.Hosting;

namespace Zor.Desktop.Startup;

/// <summary>The game as a player runs it: one world in one window.</summary>
internal static class GameRole
{
    public static int Run(CommandLine command)
    {
        Folders.Tighten();
        var path = command.DataFolder ?? Folders.Player;
        using var folder = PlayerFolder.TryTake(path);
        if (folder is null) return HandOver(command.Launch.Link, path);
        ReportStorageTrouble(folder.Preferences);

        // The order of these declarations matters, as they are disposed from last to first. The
        // world ends before the window that draws it, and the backend goes after both because its
        // Dispose waits for the world's last requests.
        using var backend = BackendChoice.For(command);
        using var window = new GameWindow();
        using var world = MakeWorld(command, folder, window);
        using var speakers = Speakers.TryOpen(world);
        using var signals = new StopSignals(world.Quit);
        backend.Serve(world);
        GameApp.Launch(world);
        Play(world, window, speakers);
        return 0;
    }

    private static int HandOver(string? link, string path)
    {
        // Only a link gives a second run something to do: it is left in the inbox of the held
        // folder, and the run counts as a success.
        if (link is null)
            throw new StartupException($"a game is already running on {path}; give a second player a folder of their own with -data DIR");
        new LinkInbox(path).Leave(link);
        return 0;
    }

    private static World MakeWorld(CommandLine command, PlayerFolder folder, GameWindow window)
    {
        var world = new World(new WorldOptions
        {
            DataFolder = folder.Path,
            Preferences = folder.Preferences,
            Clock = TimeProvider.System,
            Seed = Random.Shared.Next(),
            LogSink = command.Launch.Log || command.Launch.Debug ? ConsoleLog.Write : ConsoleLog.WriteFaults,
        });
        world.Provide(command.Launch);
        // The debug panel can turn the game into a server; the key is read only then.
        if (command.Launch.Debug) world.Provide(new SigningKey(ServerRole.ReadKey));
        world.Provide<IHost>(new DesktopHost(folder.Path));
        world.Provide<ICaptureDevices>(new DesktopCapture(command.Camera, command.Microphone));
        window.Show(world);
        return world;
    }

    private static void ReportStorageTrouble(Preferences preferences)
    {
        if (preferences.SetAsidePath is { } aside) Console.Error.WriteLine($"zor: the saved game could not be read; it is kept as {aside}");
        preferences.SaveFailed += reason => Console.Error.WriteLine($"zor: {reason}");
    }

    private static void Play(World world, GameWindow window, Speakers? speakers)
    {
        var last = Stopwatch.GetTimestamp();
        while (!world.IsQuitting && !window.CloseRequested)
        {
            world.SetPaused(window.IsMinimised);
            speakers?.SetPaused(world.IsPaused);
            if (world.IsPaused)
            {
                // Idle also polls the window's events; without that the loop would not learn that
                // the window was restored or closed.
                window.Idle();
                continue;
            }
            var now = Stopwatch.GetTimestamp();
            window.ReadInput(world.Input);
            world.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            window.Draw(world);
            // The rest is measured from the start of the frame, so the work counts towards it: at
            // 60 frames a second, a frame that took 6 ms sleeps for about 11 ms.
            Pace.Rest(since: now, world.Screen.TargetFrameRate);
        }
    }
}
