/*
 * Rehearses the first run in a simulated game to collect the buttons, then presses the same ones
 * in the real program on a virtual screen. After asking it to stop, the test checks the exit, the
 * error output, the saved answer and the folder permissions.
 */
using Zor.Desktop.Startup;

namespace Zor.Desktop.Tests.Windowing;

public sealed class RealWindowTests
{
    private static readonly Vector2 WindowSize = new(405, 720);

    private const UnixFileMode OpenFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
        | UnixFileMode.GroupRead | UnixFileMode.GroupExecute | UnixFileMode.OtherRead | UnixFileMode.OtherExecute;

    [Fact]
    public void TheRealProgramDrawsTheFirstRunTakesRealClicksAndStopsCleanly()
    {
        List<SeenButton> buttons;
        // The simulated screen has the size of the real one, or the rehearsed positions would miss
        // the buttons.
        using (var rig = new GameRig { Prepare = world => world.Screen.Size = WindowSize })
            buttons = RealDesktop.Rehearse(new ScriptedPlayer(rig.Sim, rig.NewPlayer()), "Accept", "No", "Deny");
        using var home = new TempFolder();
        // As an earlier version left them, open to every account of the computer.
        foreach (var folder in (string[])["zor", "zor/player", "zor/backend"]) Directory.CreateDirectory(home[folder], OpenFolder);
        using var desktop = new RealDesktop(WindowSize, home.Path);

        buttons.ForEach(desktop.Press);
        desktop.AskGameToStop();

        Assert.True(desktop.Game.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal((0, ""), (desktop.Game.ExitCode, desktop.Complaints));
        var saved = Preferences.Open(Path.Combine(RealDesktop.PlayerFolder(home.Path), PlayerFolder.PreferencesFile));
        // A missing entry reads as NONE, so this passes only if the press on Deny was saved.
        Assert.Equal((int)PERMISSION.DENY, saved.GetInt("permission-camera", (int)PERMISSION.NONE));
        Assert.Empty(FileModes.OpenToOthers(home.Path));
    }
}
