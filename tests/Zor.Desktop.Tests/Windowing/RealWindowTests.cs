using Zor.Desktop.Startup;

namespace Zor.Desktop.Tests.Windowing;

public sealed class RealWindowTests
{
    private static readonly Vector2 WindowSize = new(405, 720);

    [Fact]
    public void TheRealProgramDrawsTheFirstRunTakesRealClicksAndStopsCleanly()
    {
        List<SeenButton> buttons;
        using (var rig = new GameRig { Prepare = world => world.Screen.Size = WindowSize })
            buttons = RealDesktop.Rehearse(new ScriptedPlayer(rig.Sim, rig.NewPlayer()), "Accept", "No", "Deny");
        using var home = new TempFolder();
        using var desktop = new RealDesktop(WindowSize, home.Path);

        buttons.ForEach(desktop.Press);
        desktop.AskGameToStop();

        Assert.True(desktop.Game.WaitForExit(TimeSpan.FromMinutes(1)));
        Assert.Equal((0, ""), (desktop.Game.ExitCode, desktop.Complaints));
        var saved = Preferences.Open(Path.Combine(RealDesktop.PlayerFolder(home.Path), PlayerFolder.PreferencesFile));
        Assert.Equal((int)PERMISSION.DENY, saved.GetInt("permission-camera", (int)PERMISSION.NONE));
    }
}
