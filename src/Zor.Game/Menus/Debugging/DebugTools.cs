namespace Zor.Game.Menus.Debugging;

/// <summary>The way to the developer's tools: a small button at the edge of every screen, in runs started with -debug.</summary>
public static class DebugTools
{
    private const int BeneathDialogs = Engine.UI.Dialogs.SortingOrder - 1;

    public static void Install(World world)
    {
        if (!world.Launch.Debug) return;
        using var scope = world.Enter();
        var log = new LogBuffer();
        world.Logger.Written += (level, line) => world.Post(() => log.HandleLog(line, level));
        _ = new Canvas
        {
            Name = nameof(DebugTools),
            SortingOrder = BeneathDialogs,
            Object = { SurvivesSceneLoad = true },
            Children =
            [
                new RoundButton("Debug", Icon.Bug, () => new ViewCheat(log).Open(), 90) { Anchor = new Anchor(0, 0.62f), Opacity = 0.7f },
            ],
        };
    }
}
