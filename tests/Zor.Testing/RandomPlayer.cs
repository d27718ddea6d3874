namespace Zor.Testing;

/// <summary>A toddler at the controls: presses, drags, types and hits the back key at random, and relaunches a game that quits.</summary>
public sealed class RandomPlayer(GameRig rig, World world, int seed)
{
    private const int Remembered = 30;
    private const int RunSeconds = 60;

    private static readonly string[] WaysOut =
        ["Back", "Close", "Home", "Exit", "Cancel", "OK", "Yes", "Claim", "Done", "Accept", "Next", "Skip"];

    private readonly Random random = new(seed);
    private readonly Queue<string> trail = new();
    private readonly Dictionary<string, int> presses = [];
    private ScriptedPlayer player = new(rig.Sim, world);

    /// <summary>The screens and dialogs met so far.</summary>
    public HashSet<string> Seen { get; } = [];

    /// <summary>The labels met so far that did not fit or had no text.</summary>
    public HashSet<string> BadLabels { get; } = [];

    /// <summary>Where it has been lately and what it did there.</summary>
    public string Trail => string.Join('\n', trail);

    private bool IsAtHome => player.Showing<ViewHome>() is not null && player.World.UI.Dialogs.Top is null && player.Reachable.Count > 0;

    private string Place => player.World.UI.Dialogs.Top?.Name ?? player.Showing<View>()?.GetType().Name ?? player.World.Scenes.Active;

    public void Act()
    {
        switch (random.Next(100))
        {
            case < 10 when player.Showing<ViewIngame>() is not null: Do("run", Run); break;
            case < 35: Press(player.Reachable); break;
            case < 72: Press(LeastTried(player.Reachable)); break;
            case < 78: Do("back key", player.Back); break;
            case < 82: Do("tap", () => player.Tap(AnyPixel())); break;
            case < 86: Do("drag", () => player.Drag(AnyPixel(), AnyPixel() - player.World.Screen.Size / 2)); break;
            case < 89: Do("type", () => player.Type(MenuWalk.AdultYear)); break;
            case < 90: Do("look away", LookAway); break;
            default: Do("wait", () => rig.Sim.Run(random.NextSingle() * 1.5f)); break;
        }
    }

    /// <summary>Prefers buttons that lead out until the hub is reached.</summary>
    /// <returns>False when the player is stuck.</returns>
    public bool FindWayHome(int tries = 400)
    {
        for (var i = 0; i < tries && !IsAtHome; i++)
        {
            var controls = player.Reachable;
            var exits = controls.Where(control => WaysOut.Contains(control.Name)).ToList();
            Press(exits.Count > 0 && random.Next(4) > 0 ? exits : controls);
            Do("wait", () => rig.Sim.Run(0.3f));
        }
        return IsAtHome;
    }

    private Vector2 AnyPixel() => new Vector2(random.NextSingle(), random.NextSingle()) * player.World.Screen.Size;

    // Plain chance would press a way out long before it found what lies deep in a screen.
    private List<Control> LeastTried(IReadOnlyList<Control> controls) =>
        controls.GroupBy(control => presses.GetValueOrDefault($"{control.Object}")).MinBy(group => group.Key)?.ToList() ?? [];

    private void Press(IReadOnlyList<Control> controls)
    {
        if (controls.Count == 0)
        {
            Do("tap", () => player.Tap(AnyPixel()));
            return;
        }
        var control = controls[random.Next(controls.Count)];
        presses[$"{control.Object}"] = presses.GetValueOrDefault($"{control.Object}") + 1;
        Do($"press {control.Name}", () => player.Press(control));
    }

    private void Run()
    {
        var runner = new ScriptedRunner(rig.Sim, player.World);
        runner.Start();
        for (var second = 0; second < RunSeconds && player.Showing<ViewResult>() is null; second++) rig.Sim.Run(1);
        runner.Stop();
    }

    private void LookAway()
    {
        player.World.SetPaused(true);
        rig.Sim.Step();
        player.World.SetPaused(false);
    }

    private void Do(string what, Action act)
    {
        Seen.Add(Place);
        BadLabels.UnionWith(player.BadLabels);
        trail.Enqueue($"{Place}: {what}");
        if (trail.Count > Remembered) trail.Dequeue();
        act();
        if (player.World.IsQuitting) player = new ScriptedPlayer(rig.Sim, rig.Relaunch(player.World));
    }
}
