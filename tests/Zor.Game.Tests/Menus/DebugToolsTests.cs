/*
 * Checks the debugging aids: the log buffer on its own, and the debug panel inside a running game.
 * The panel tests log a player in, provide launch options, install the tools and press buttons by
 * name. The options must be provided before the install, because that is when the panel is offered
 * or withheld.
 */
namespace Zor.Game.Tests.Menus;

public sealed class DebugToolsTests
{
    [Fact]
    public void TheConsoleKeepsTheNewestLinesAndFiltersThemByKindAndText()
    {
        // Room for three lines, so the fourth pushes out "oldest".
        var log = new LogBuffer { buffer = 3 };
        log.HandleLog("oldest", LogLevel.Info);
        log.HandleLog("[BE] fine", LogLevel.Info);
        log.HandleLog("odd", LogLevel.Warning);
        log.HandleLog("[BE] bad", LogLevel.Error);
        Assert.Equal(3, log.Shown.Count());
        log.filterType = LogBuffer.FilterType.Warning;
        // The kind filter is exact: Warning hides the error too, and Log below hides "[BE] bad"
        // although its tag matches. The tag matches whatever its case, and the highlight keeps the
        // line's own capitals.
        Assert.Equal(["<color=#FFFF00FF>Warning: odd</color>"], log.Shown);
        (log.filterType, log.tagFilter) = (LogBuffer.FilterType.Log, "be");
        Assert.Equal(["[<color=#00FF00FF>BE</color>] fine"], log.Shown);
    }

    [Fact]
    public void ThePanelIsOfferedOnlyWhenAskedForAndItsButtonsWork()
    {
        using var rig = new GameRig();
        var world = rig.LoggedInPlayer();
        var (player, profile) = (new ScriptedPlayer(rig.Sim), ProfileMgr.Instance);
        DebugTools.Install(world);
        Assert.False(player.CanPress("Debug"));

        world.Provide(new LaunchOptions { Debug = true });
        new MemoryNetwork(rig.Sim.Clock).Join(world);
        DebugTools.Install(world);
        // Taken before the presses, as the later checks are relative: coins add 10,000, and three
        // Graphics presses lead back to the starting quality.
        var (stars, quality) = (profile.Stars, GameOptions.GetQualityLevel());
        player.Press("Debug");
        player.Settle();
        foreach (var button in new[] { "Coins", "Characters", "Graphics", "Graphics", "Graphics", "Resize and erase profile" })
            player.Press(button);
        // Pressing Characters a second time must not add the same characters again.
        var toys = profile.ListCharacter.Count;
        player.Press("Characters");
        Assert.Equal((stars + 10_000, quality, toys), (profile.Stars, GameOptions.GetQualityLevel(), profile.ListCharacter.Count));
        Assert.True(toys > 1 && profile.HasProfile());

        player.Press("Public server");
        rig.Until(() => GameNetManager.IsServerSide);
        player.Press("Debug");
        player.Settle();
        player.Press("Log");
        player.WaitForText("Server starts with port 7777");
    }

    [Fact]
    public void FillingTheFriendListSaysSoOnlyWhenTheBackendDidIt()
    {
        using var rig = new GameRig();
        var world = rig.LoggedInPlayer();
        world.Provide(new LaunchOptions { Debug = true });
        DebugTools.Install(world);
        var player = new ScriptedPlayer(rig.Sim);

        player.Press("Debug");
        player.Press("Friends");
        player.WaitForText("Added 50/50 friends.");
        // The success message is dismissed first, or the last check would still find the old text.
        player.Press("OK");
        rig.StopBackend();
        player.Press("Friends");

        player.WaitForText(LocalizationMgr.GetText("Backend/REQUEST_ERROR"));
        Assert.False(player.Sees("Added 50/50 friends."));
    }
}
