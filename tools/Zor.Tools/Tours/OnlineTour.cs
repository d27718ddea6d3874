/*
 * Plays a host and a guest in one simulation, with rooms held in memory, and takes pictures from
 * both sides. The host first waits in a public race and cancels, then creates a private room whose
 * code goes to its clipboard; the guest and the friends join with that code, so the room has to
 * exist before them. The race is run in English only, while a derived tour changes the language
 * and stops after the room pictures.
 */
namespace Zor.Tools.Tours;

/// <summary>The wait for a public race, a private room from both sides, the race that follows, and the dialogs of a failure.</summary>
internal class OnlineTour : ITour
{
    protected virtual string Language => LANGUAGE.ENGLISH;

    public void Run(Tour tour)
    {
        var (rig, rooms) = MemoryRooms.WithGame(tour.Sim);
        // This has to be added before the players are made, so that their worlds start in the
        // chosen language.
        rig.Prepare += world => world.Preferences.SetString(BriskLocalization.SaveKey, Language);
        var host = new ScriptedPlayer(tour.Sim, rig.ReturningPlayer("Happy Otter 0042", MenuWalk.Equip));
        var guest = new ScriptedPlayer(tour.Sim, rig.ReturningPlayer("Sparkly Penguin 1207", MenuWalk.Equip));

        host.Press("Play");
        host.Press("Public");
        host.WaitForText("1/12");
        Snap("public-wait", host);
        host.Press("Cancel");
        host.Press("Private");
        Snap("private", host);
        host.Press("Create");
        host.WaitFor<ViewRoom>();
        host.Press("Copy");
        Snap("room-alone", host);

        foreach (var button in new[] { "Play", "Private", "Join" }) guest.Press(button);
        guest.WaitFor<ViewFind>();
        // Join is pressed once with no code typed, to bring up the dialog that OK closes.
        guest.Press("Join");
        Snap("no-code", guest);
        guest.Press("OK");
        // The copied code is typed a character at a time: "407" would press Key4, Key0 and Key7.
        foreach (var digit in host.World.Host.Clipboard) guest.Press($"Key{digit}");
        Snap("code", guest);
        guest.Press("Join");
        guest.WaitFor<ViewRoom>();
        BringFriends(rig, host.World.Host.Clipboard);
        host.Press("NextMap");
        Snap("room-host", host);
        Snap("room-guest", guest);
        tour.Resize(Tour.Landscape);
        Snap("room-wide", host);
        // Portrait comes back here because the race pictures that follow are upright.
        tour.Resize(Tour.Portrait);
        if (Language == LANGUAGE.ENGLISH) Race();

        void Race()
        {
            host.Press("Start");
            Snap("loading", guest);
            // The servers have no racer to steer and are left out. Index numbers the remaining
            // worlds from 0, and each number becomes a route, so the runners do not share one.
            foreach (var (index, world) in tour.Sim.Worlds.Except(rooms.Servers).Index())
                new ScriptedRunner(tour.Sim, world) { Route = index }.Start();
            tour.Sim.RunUntil(() => ActionPhraseManager.Instance.wasMovementStarted, limit: 60);
            Snap("go", host);
            tour.Sim.Run(5);
            Snap("race-host", host);
            Snap("race-guest", guest);
            tour.Sim.RunUntil(() => LevelHandler.Instance!.IsLocalPlayerFinished, limit: 320);
            Snap("finish", host);
            host.WaitFor<ViewResult>(limit: 320);
            tour.Sim.Run(10);
            Snap("results-host", host);
            Snap("results-guest", guest);
        }

        // The simulation holds several worlds, so the picture names the world it is taken from,
        // once that player's screen has settled.
        void Snap(string name, ScriptedPlayer player)
        {
            player.Settle();
            tour.Snap(name, player.World);
        }
    }

    private static void BringFriends(GameRig rig, string code)
    {
        foreach (
            var (name, toy) in new[] { ("Brave Fox 0311", "KWY_BAB"), ("Sunny Dolphin 7730", "KWY_SKB"), ("Happy Bee 0009", "KWY_SUR") })
        {
            var friend = rig.LoggedInPlayer(name, profile => profile.SetCharEquip(profile.AddCharInfo(Database.GetCharacter(toy)!)));
            RoomRig.In(friend, () => GameManager.Instance.JoinPrivateRoom(code));
            // Each friend is connected before the next one is created.
            rig.Until(() => Client.Instance.IsConnected(), friend);
        }
    }
}

internal sealed class OnlineHebrewTour : OnlineTour
{
    protected override string Language => LANGUAGE.HEBREW;
}
