namespace Zor.Game.App;

/// <summary>Turns an empty world into the game.</summary>
public static class GameApp
{
    public const string Title = "Zor Run";
    public const string BootScene = "Init";
    public const string MenuScene = "Main";

    /// <summary>Registers every scene, template and dialog. Nothing runs until a scene is loaded.</summary>
    public static void Install(World world)
    {
        using var scope = world.Enter();
        BriskLocalization.Install(world);
        Layers.Install(world);
        RacerBody.Install(world);
        CourseTemplates.Install(world);
        FigureTemplates.Install(world);
        SceneInit.Install(world);
        RaceScreens.Install(world);
        ChristmasEffects.Install(world);
        MainScene.Install(world);
        StudioScene.Install(world);
        MapScenes.Install(world);
    }

    /// <summary>Starts one game-server room. It listens from the first frame, whether or not there is a backend.</summary>
    public static Server LaunchServer(World world)
    {
        Install(world);
        using var scope = world.Enter();
        Database.LoadData();
        ProfileMgr.Instance.Load();
        ProfileMgr.Instance.GuestID = Signed.ServerGuestId(Utils.gs_key);
        Server.Instance.StartGameServer();
        return Server.Instance;
    }

    /// <summary>Starts the game as a player launches it.</summary>
    /// <exception cref="ContentException">A file that the start cannot do without is damaged.</exception>
    public static void Launch(World world)
    {
        ReadWhatTheStartNeeds(world);
        Install(world);
        DebugTools.Install(world);
        BackendServices.Start(world);
        using var scope = world.Enter();
        _ = SaveTrouble.Instance;
        world.Scenes.LoadNow(BootScene);
    }

    // Read before the first frame, so that a damaged file stops the launch with its name and row, and the start-up screen
    // does not wait for ever behind a full loading bar.
    private static void ReadWhatTheStartNeeds(World world)
    {
        using var scope = world.Enter();
        Database.LoadData();
        _ = LocalizationStrings.Of(world.Content);
        _ = GameOptions.ReadRules();
    }
}
