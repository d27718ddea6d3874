using Zor.Desktop.Startup;

namespace Zor.Tools.Bench;

/// <summary>The saved game of a player who has finished the first run, for the real executable to find.</summary>
internal static class ReturningPlayer
{
    public static void SaveUnder(string home)
    {
        var folder = Directory.CreateDirectory(RealDesktop.PlayerFolder(home)).FullName;
        using var sim = new Simulation();
        sim.NewWorld(
            dataFolder: folder,
            adjust: options => options with { Preferences = Preferences.Open(Path.Combine(folder, PlayerFolder.PreferencesFile)) });
        Database.LoadData();
        var profile = ProfileMgr.Instance;
        profile.Load();
        MenuWalk.Equip(profile);
        (profile.StateOnlyOnce, profile.Tutorial, profile.Flow) = (STATE.HOME, TUTORIAL.DONE, MENU_FLOW.OTHER);
        profile.SaveFirstLaunch();
    }
}
