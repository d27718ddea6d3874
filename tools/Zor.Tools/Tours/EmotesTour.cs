/*
 * Presses through the emote screen and then a race, taking each picture half a second after its
 * presses. The wheel is changed before the race starts, so the race is run with the changed set.
 */
namespace Zor.Tools.Tours;

/// <summary>Filling the emote wheel, and using it in a race.</summary>
internal sealed class EmotesTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        var player = new ScriptedPlayer(tour.Sim, rig.ReturningPlayer(edit: MenuWalk.Equip));
        Snap("full", "Emotes");
        Snap("changed", "Slot2", "Slot5", "GG");
        player.Press("Back");

        SoloRace.Start(tour.Sim, MAPSCENE.MAP_GENERIC_FTUE).WaitForGo();
        tour.Sim.Run(1);
        Snap("wheel", "Emotes");
        Snap("overhead", "Slot4");

        void Snap(string picture, params string[] presses)
        {
            player.PressAll(presses);
            tour.Watch(0.5f);
            tour.Snap(picture);
        }
    }
}
