namespace Zor.Testing;

/// <summary>A solo race on any map, started as the map chooser starts one, in the current world.</summary>
/// <example><c>var race = SoloRace.Start(sim, MAPSCENE.MAP03); race.WaitForGo(); race.RunToFinish(); race.WaitForResults();</c></example>
public sealed class SoloRace
{
    private readonly Simulation sim;

    private SoloRace(Simulation sim) => (this.sim, Runner) = (sim, new ScriptedRunner(sim));

    /// <summary>Steers the player's racer once it is told to.</summary>
    public ScriptedRunner Runner { get; }

    public ActionPhraseManager Director => ActionPhraseManager.Instance;
    public PlayerController Player => Director.mainCharacter ?? throw new InvalidOperationException("The player has no racer.");

    /// <summary>Installs the game in a bare world, with no backend, for a player who is past the tutorial.</summary>
    public static void Prepare(World world)
    {
        using var scope = world.Enter();
        GameApp.Install(world);
        Database.LoadData();
        var profile = ProfileMgr.Instance;
        profile.Load();
        // The holiday event counts as on until a backend has said otherwise.
        SeasonalEventManager.Instance.SetDisableChristmas();
        profile.AddCharInfo(new CharInfo(Define.ID_GENERIC_FEMALE, "", CHAR_TYPE.GENERIC, CHAR_STATUS.EQUIP));
        (profile.Tutorial, profile.StateOnlyOnce) = (TUTORIAL.DONE, STATE.HOME);
    }

    /// <summary>Puts the loading screen up; no frame is played. A bare world is prepared first.</summary>
    /// <param name="season">By default, the season whose list has the map; that decides between feet and cars.</param>
    public static SoloRace Start(Simulation sim, MAPSCENE map, bool bots = true, SEASON? season = null)
    {
        _ = sim.World;
        if (!World.Current.Scenes.Has(GameApp.BootScene)) Prepare(World.Current);
        var game = GameManager.Instance;
        game.season = season ?? new[] { SEASON.KWY, SEASON.VORT_DASH, SEASON.QUIRB }.First(each => Define.GetMaps(each).Contains(map));
        ProfileMgr.Instance.Season = (int)game.season;
        game.mIsSoloMode = true;
        game.LoadSingleMode(map);
        ActionPhraseManager.Instance.isNeedBot = bots;
        LoadingManager.Instance.StartLoading();
        return new SoloRace(sim);
    }

    /// <summary>Takes up a race that the menus have started.</summary>
    public static SoloRace Join(Simulation sim) => new(sim);

    public void WaitForIntro() => sim.RunUntil(() => CameraSystem.Instance is { cameraState: not CameraSystem.CAMERA_STATE.NONE });

    public void WaitForCountdown() => sim.RunUntil(() => CameraSystem.Instance is { cameraState: > CameraSystem.CAMERA_STATE.INIT });

    public void WaitForGo() => sim.RunUntil(() => Director.wasMovementStarted);

    /// <returns>The seconds from now until the player had finished.</returns>
    public float RunToFinish(float limit = 240)
    {
        Runner.Start();
        var seconds = sim.RunUntil(() => Director.soloFinishPos >= 0, limit);
        Runner.Stop();
        return seconds;
    }

    /// <summary>Plays on until the result screen takes presses.</summary>
    public ViewResult WaitForResults()
    {
        sim.RunUntil(Director.IsResultVistaloomFinished);
        sim.Step();
        return World.Current.Find<ViewResult>()!;
    }
}
