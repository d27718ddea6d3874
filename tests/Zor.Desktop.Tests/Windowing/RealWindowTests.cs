namespace Zor.Desktop.Tests.Windowing;

public sealed class RealWindowTests
{
    // The window opens nine tenths as high as the screen, in its middle.
    private static readonly Vector2 ScreenSize = new(805, 800);
    private static readonly Vector2 WindowSize = new(405, 720);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    [Fact]
    public void TheRealProgramDrawsTheFirstRunTakesRealClicksAndStopsCleanly()
    {
        var buttons = Rehearse("Accept", "No", "Deny");
        using var desktop = new RealDesktop(ScreenSize);

        foreach (var (name, area, tone) in buttons)
        {
            Eventually(() => desktop.ShareOf(tone, area) > 0.35f, $"\"{name}\" is drawn");
            // A dialog takes no presses while it pops in.
            Eventually(() => ClickMakesItGo(area, tone), $"\"{name}\" answers");
        }
        desktop.AskGameToStop();

        Assert.True(desktop.Game.WaitForExit(Patience));
        Assert.Equal((0, ""), (desktop.Game.ExitCode, desktop.Complaints));
        Assert.Equal((int)PERMISSION.DENY, Preferences.Open(desktop.PreferencesFile).GetInt("permission-camera", (int)PERMISSION.NONE));

        bool ClickMakesItGo(Rect area, Color tone)
        {
            desktop.Click(area.Center);
            return SpinWait.SpinUntil(() => desktop.ShareOf(tone, area) < 0.35f, TimeSpan.FromSeconds(5));
        }

        void Eventually(Func<bool> condition, string what) =>
            Assert.True(SpinWait.SpinUntil(() => desktop.Game.HasExited || condition(), Patience) && !desktop.Game.HasExited, $"Never true: {what}");
    }

    /// <summary>Plays the same presses without a window, to learn where on the screen each button lies and what colour it is.</summary>
    private static List<(string Name, Rect Area, Color Tone)> Rehearse(params string[] names)
    {
        using var rig = new GameRig { Prepare = world => world.Screen.Size = WindowSize };
        var player = new ScriptedPlayer(rig.Sim, rig.NewPlayer());
        return [.. names.Select(name =>
        {
            player.Await(name, limit: 30);
            player.Settle();
            var button = player.Reachable.OfType<GlossyButton>().First(control => control.Name == name);
            var seen = (name, new Rect(button.ScreenRect.Position + (ScreenSize - WindowSize) / 2, button.ScreenRect.Size), button.Tone);
            player.Press(name);
            return seen;
        })];
    }
}
