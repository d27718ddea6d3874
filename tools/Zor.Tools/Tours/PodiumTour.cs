namespace Zor.Tools.Tours;

/// <summary>The results of an online race: the player's own place, the podium with its rank board, and the leaderboard.</summary>
internal sealed class PodiumTour : ITour
{
    public void Run(Tour tour)
    {
        var room = new RoomRig("-gs_waiting_time 2 -waiting_after_locked 1", tour.Sim);
        World[] players = [room.Join(), room.Join()];
        foreach (var world in tour.Sim.Worlds) ShortTrack.Install(world);
        foreach (var world in players) new ScriptedRunner(tour.Sim, world).Start();
        using var scope = players[0].Enter();
        GameManager.Instance.GameMode = GAME_MODE.PUBLIC;

        tour.Sim.RunUntil(() => LoadingManager.Instance.GetState() == LOADING_STATE.INIT);
        After(1.5f, "loading");
        tour.Sim.RunUntil(() => ActionPhraseManager.Instance.Cinematic is not null, limit: 60);
        After(8.5f, "own-place");
        After(3.6f, "podium");
        tour.Resize(Tour.Landscape);
        After(0.1f, "podium-wide");
        tour.Resize(Tour.Portrait);
        tour.Watch(0.1f, players[0]);
        new ScriptedPlayer(tour.Sim, players[0]).Press("Leaderboard");
        After(0.6f, "leaderboard");

        void After(float seconds, string picture)
        {
            tour.Sim.Run(seconds);
            tour.Snap(picture, players[0]);
        }
    }
}
