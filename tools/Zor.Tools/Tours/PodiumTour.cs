/*
 * Stages two online races, one on foot and one in cars, and pictures what follows them, then fills
 * a leaderboard with invented scores. Podium joins two players to a room, puts short tracks in,
 * starts their runners and photographs the first player alone. Run restarts the tour between the
 * parts so that each begins with fresh worlds.
 */
namespace Zor.Tools.Tours;

/// <summary>The results of an online race: the player's own place, the podium with its rank board, and the leaderboard.</summary>
internal sealed class PodiumTour : ITour
{
    public void Run(Tour tour)
    {
        Podium(tour, SEASON.KWY, "foot");
        tour.Restart();
        Podium(tour, SEASON.VORT_DASH, "car");
        tour.Restart();
        LeaderBoard(tour);
    }

    private static void LeaderBoard(Tour tour)
    {
        var rig = new GameRig(tour.Sim);
        string[] heads =
        [
            Define.HEAD_GENERIC_MALE, Define.HEAD_GREEN_REBEL, Define.HEAD_ACADEMIC, Define.HEAD_HIP_HOP, Define.HEAD_FROG_PAJAMAS,
            Define.HEAD_AUSTROAUT,
        ];
        // Scores and heads pair up by position: 180 goes with heads[0], 640 with heads[1]. A score
        // without a head at its index would fail.
        foreach (var (i, points) in ((int[])[180, 640, 420, 305, 90, 45]).Index())
            WardrobeWalk.Score(rig, rig.LoggedInPlayer(edit: profile => WithHead(profile, heads[i])), points);
        var board = new Canvas().Add(new SeasonLeaderBoard());
        // The player's own entry is requested and given time to arrive before the board opens.
        board.RequestOwnEntry();
        rig.Settle();
        board.OpenLeaderBoard();
        rig.Settle();
        tour.Sim.Run(0.6f);
        tour.Snap("leaderboard");
    }

    /// <summary>A child who has just made an avatar, and chosen its head.</summary>
    private static void WithHead(ProfileMgr profile, string head)
    {
        MenuWalk.Equip(profile);
        profile.SetCustomizeItemEquipped(CATEGORY.HEAD, head);
    }

    private static void Podium(Tour tour, SEASON season, string name)
    {
        var room = new RoomRig($"-season {(int)season} -gs_waiting_time 2 -waiting_after_locked 1", tour.Sim);
        World[] players = [room.Join(season), room.Join(season)];
        // The short track goes into all worlds of the simulation, not just the two players', so
        // that they agree on the course; it must be there before the runners start.
        foreach (var world in tour.Sim.Worlds) ShortTrack.Install(world);
        foreach (var world in players) new ScriptedRunner(tour.Sim, world).Start();
        // The managers reached through Instance below are those of the first player, as long as
        // this scope is open.
        using var scope = players[0].Enter();
        GameManager.Instance.GameMode = GAME_MODE.PUBLIC;

        tour.Sim.RunUntil(() => LoadingManager.Instance.GetState() == LOADING_STATE.INIT);
        After(1.5f, "loading");
        tour.Sim.RunUntil(() => ActionPhraseManager.Instance.Cinematic is not null, limit: 60);
        // The waits add up from the start of the cinematic: own place at 8.5 seconds, podium at
        // 12.1, the wide picture at 12.2.
        After(8.5f, "own-place");
        After(3.6f, "podium");
        tour.Resize(Tour.Landscape);
        After(0.1f, "podium-wide");
        tour.Resize(Tour.Portrait);

        void After(float seconds, string picture)
        {
            tour.Sim.Run(seconds);
            tour.Snap($"{name}-{picture}", players[0]);
        }
    }
}
