/*
 * Drives solo races from launch to results and takes a picture at each named moment. Run shows the
 * boot, then the tutorial race, a race on foot, one in cars and a winter one, and each of these
 * restarts the tour first. The methods wait for an event of the race, such as the intro or the go,
 * and then run a short fixed time to reach the wanted frame. A race that widens the window sets it
 * back to portrait, since the next one counts on that.
 */
namespace Zor.Tools.Tours;

/// <summary>Every stage of a solo race, on foot and in cars, and a race at Christmas in a wide window.</summary>
internal sealed class RaceTour : ITour
{
    public void Run(Tour tour)
    {
        GameApp.Launch(tour.World);
        tour.Watch(0.8f);
        tour.Snap("boot");
        FirstRace(tour);
        Race(tour, "foot", MAPSCENE.MAP_YJ1, SEASON.KWY);
        Race(tour, "car", MAPSCENE.MAP_QZ1, SEASON.VORT_DASH);
        WideWinterRace(tour);
    }

    private static void WideWinterRace(Tour tour)
    {
        tour.Restart();
        var race = SoloRace.Start(tour.Sim, MAPSCENE.MAP_YJ2);
        SeasonalEventManager.Instance.SetEnableChristmas();
        tour.Resize(Tour.Landscape);
        race.WaitForCountdown();
        tour.Sim.Run(1.4f);
        tour.Snap("wide-countdown");
        race.Runner.Start();
        tour.Sim.Run(7);
        tour.Snap("wide-snow");
        // RunToFinish carries on with the runner started above, and the extra 1.1 seconds bring
        // the finish display into the picture.
        race.RunToFinish();
        tour.Sim.Run(1.1f);
        tour.Snap("wide-finish");
        tour.Resize(Tour.Portrait);
    }

    private static void FirstRace(Tour tour)
    {
        tour.Restart();
        var race = SoloRace.Start(tour.Sim, MAPSCENE.MAP_GENERIC_FTUE, bots: false);
        // The tutorial state is set before time runs on to the intro, so it is in force when the
        // hint is pictured.
        ProfileMgr.Instance.Tutorial = TUTORIAL.PLAY;
        race.WaitForIntro();
        tour.Sim.Run(3);
        tour.Snap("first-hint");
        race.RunToFinish();
        tour.Sim.Run(1.1f);
        tour.Snap("first-finish");
        race.WaitForResults();
        tour.Sim.Run(1.2f);
        tour.Snap("first-results");
    }

    private static void Race(Tour tour, string name, MAPSCENE map, SEASON season)
    {
        tour.Restart();
        var inCars = season == SEASON.VORT_DASH;
        var race = SoloRace.Start(tour.Sim, map, season: season);
        After(1.2f, "loading");
        race.WaitForIntro();
        After(1.5f, "intro");
        race.WaitForCountdown();
        After(0.45f, "countdown-3");
        // Cars and feet have different moments to show. On foot the second picture comes 0.45 + 2
        // = 2.45 seconds into the countdown; in cars it comes at 1.05, with a third at 1.65.
        After(inCars ? 0.6f : 2, "countdown");
        if (inCars) After(0.6f, "countdown-left");
        race.WaitForGo();
        race.Runner.Start();
        After(0.45f, "go");
        After(6, "running");
        if (!inCars)
        {
            // The order matters: ShowDisplay halts the runner and starts it again, and
            // FallAndComeBack needs it running to reach the checkpoint and the edge.
            ShowDisplay(tour, race);
            FallAndComeBack(tour, race);
        }
        race.RunToFinish();
        After(1.1f, "finish");
        // The next waits count from the first frame of the cinematic: 2.2 seconds, then 8.5 for
        // the rewards and 10 for the results.
        tour.Sim.RunUntil(() => race.Director.Cinematic is not null);
        After(2.2f, "cinematic");
        After(6.3f, "rewards");
        if (inCars) tour.Resize(Tour.Landscape);
        After(1.5f, "results");
        tour.Resize(Tour.Portrait);

        void After(float seconds, string picture)
        {
            tour.Sim.Run(seconds);
            tour.Snap($"{name}-{picture}");
        }
    }

    /// <summary>Runs off the side of the turntable beyond the first checkpoint, and comes back at that checkpoint.</summary>
    private static void FallAndComeBack(Tour tour, SoloRace race)
    {
        var racer = race.Player;
        tour.Sim.RunUntil(() => racer.GetLastCheckPoint() is not null);
        var checkpoint = racer.GetLastCheckPoint()!.Position;
        // The turn waits until the racer is 5 units past the checkpoint: with a checkpoint at 40,
        // it heads left beyond 45.
        tour.Sim.RunUntil(() => racer.Transform.Position.Z > checkpoint.Z + 5);
        race.Runner.Heading = Vector3.Left;
        tour.Sim.RunUntil(() => racer.mState == PLAYER_STATE.FALL);
        tour.Sim.Run(0.5f);
        tour.Snap("foot-fall");
        tour.Sim.RunUntil(() => racer.mState != PLAYER_STATE.FALL);
        // Clearing the heading ends the run to the left; with it still set, the racer would go for
        // the edge again after coming back.
        race.Runner.Heading = null;
        tour.Sim.Run(0.3f);
        tour.Snap("foot-respawn");
    }

    private static void ShowDisplay(Tour tour, SoloRace race)
    {
        var player = new ScriptedPlayer(tour.Sim);
        // The racer stands still while the displays are shown, so the race does not move on
        // meanwhile. The last line starts it again, which the rest of the race relies on.
        race.Runner.Stop();
        Show("speed", () => race.Director.PlayBoostVFXIngameScreen(BOOST_TYPE.SPEED_GATE), lasting: 3);
        Show("frost", () => race.Director.PlayVFXIngameScreen(TRAP_TYPE.FROST), lasting: 3);
        Show("time-up", race.Director.PlayTimeUp);
        // Together with the 0.6 seconds inside Show, this picture comes 5.4 seconds after the
        // time-up display began.
        tour.Sim.Run(4.8f);
        tour.Snap("display-time-is-up");
        tour.Sim.Run(1);
        Show("emotes", () => player.Press("Emotes"));
        player.Press("Close");
        Show("quit", () => player.Press("Exit"));
        player.Press("No");
        player.Settle();
        race.Runner.Start();

        // The picture comes 0.6 seconds after the cause. The lasting time then lets an effect run
        // out before the next one: 3 seconds more for speed and frost.
        void Show(string picture, Action cause, float lasting = 0)
        {
            cause();
            tour.Sim.Run(0.6f);
            tour.Snap($"display-{picture}");
            tour.Sim.Run(lasting);
        }
    }
}
