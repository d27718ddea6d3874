/*
 * Gives the menu tests a running game and short ways to start, restart and inspect it. The static
 * properties look up the current world's objects at each read, so they follow a relaunch, whereas
 * a ScriptedPlayer stays with its own world and must be replaced.
 */
namespace Zor.Game.Tests.Menus;

/// <summary>The whole game against a local backend, played by pointer and keys.</summary>
public abstract class MenuTest : IDisposable
{
    protected GameRig Rig { get; } = new();
    protected Simulation Sim => Rig.Sim;
    protected static ProfileMgr Profile => ProfileMgr.Instance;
    protected static string Node => MenuMgr.Instance?.MainGraph?.ActiveNode ?? "";
    protected static string[] Dialogs => [.. World.Current.UI.Dialogs.Open.Select(dialog => dialog.Name)];
    protected static List<string> Opened => ((TestHost)World.Current.Host).Opened;

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// The standard equipment goes on first, so a test's own edit can override it.
    /// </summary>
    protected ScriptedPlayer AtHome(Action<ProfileMgr>? edit = null) => new(Sim, Rig.ReturningPlayer(edit: profile =>
    {
        MenuWalk.Equip(profile);
        edit?.Invoke(profile);
    }));

    protected ScriptedPlayer Relaunch(ScriptedPlayer player)
    {
        var world = Rig.Relaunch(player.World);
        Rig.WaitForHome(world);
        return new ScriptedPlayer(Sim, world);
    }

    /// <summary>Minimises the window and restores it.</summary>
    protected void LookAway()
    {
        World.Current.SetPaused(true);
        World.Current.SetPaused(false);
        // The step gives the game a chance to act on the return before the test looks.
        Sim.Step();
    }
}
