/*
 * Drives two returning players against one backend: the first picks a name and registers an
 * address, the second registers the same address, which leads to the picture of two saves. Each
 * picture is taken after its buttons are pressed and both the rig and the player have settled.
 */
namespace Zor.Tools.Tours;

/// <summary>Picking a name, and a parent linking two computers to one address.</summary>
internal sealed class AccountTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        var player = rig.Visit(rig.ReturningPlayer(edit: profile => (profile.Stars, profile.Tokens) = (1250, 340)), GameEvents.ChooseName);
        Snap("name-empty");
        Snap("name-words", "FirstName");
        Snap("name-chosen", "Words/Bouncy", "LastName", "Words/Dragon");
        Snap("name-confirm", "OK");
        player.Press("Yes");

        player = rig.Visit(player.World, GameEvents.Email);
        Snap("address-empty");
        Register();
        Snap("address-sent");
        Snap("address-waiting", "OK/OK");
        Snap("address-linked", "Check", "OK/OK");

        player = rig.Visit(rig.ReturningPlayer(), GameEvents.Email);
        Register();
        Snap("two-saves", "OK/OK", "Check", "OK/OK");

        // Works on whichever player the variable holds at the time, so the reassignments above
        // turn Register and Snap to the next screen or world.
        void Register()
        {
            player.Type("Address", "parent@example.org");
            player.Press("Confirm");
            rig.Settle();
            Mailbox.OpenLink(rig.Backend.Options);
        }

        void Snap(string picture, params string[] presses)
        {
            player.PressAll(presses);
            rig.Settle();
            player.Settle();
            tour.Snap(picture, player.World);
        }
    }
}
