/*
 * Walks a player through the scanner by dropping pictures on it instead of using a camera, and
 * photographs each answer. It starts with a face that carries no code, goes on to codes that are
 * refused, then to a new toy and a duplicate, and ends with the surprise box and the collection.
 * Each dialog has to be closed before the next picture is dropped or view opened, so the presses
 * cannot be reordered freely.
 */
namespace Zor.Tools.Tours;

/// <summary>Scanning a card, its dialogs, the reveal, the surprise box and the collection.</summary>
internal sealed class ScanTour : ITour
{
    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        // The stars pay for one surprise box with 40 to spare, so the first Open succeeds and a
        // later one can show the box as too dear.
        var visit = new ScanVisit(rig, profile => (profile.Stars, profile.ShowFreeQR) = (Database.SurpriseBoxStar + 40, true));
        var player = visit.Player;

        visit.Open();
        Snap("no-camera");
        player.Press("Help");
        for (var step = 1; step <= 3; step++)
        {
            Snap($"step-{step}");
            player.Press("Next");
        }

        visit.Drop(new DrawnFace().Paint());
        player.WaitFor<PopupFreeQR>();
        Snap("free-code");
        player.Press("OK");
        Snap("scanning");
        player.Press("Free code");
        Snap("storage");
        player.Press("OK");
        player.Press("Allow");
        player.WaitFor<PopupQRCodeSaved>();
        Snap("saved");
        player.Press("OK");
        // The sample is copied only after the saved dialog has appeared, when the file exists.
        // Overwriting lets the tour run again into the same folder.
        File.Copy(Path.Combine(Album.FolderOf(visit.World), ViewScan.SampleFileName), Path.Combine(tour.Folder, ViewScan.SampleFileName), overwrite: true);

        visit.DropCode("not a toy");
        player.WaitFor<PopupInvalidQR>();
        Snap("invalid");
        player.Press("OK");
        foreach (var (code, name) in ((string, string)[])[("ZRW401", "coming-season"), ("ZRQ101", "season-ended")])
        {
            visit.DropCode(ScanLinks.Current.ToyLink(code));
            Snap(name);
            player.Press("OK");
        }
        visit.DropCode(ScanLinks.Current.SisterAddress + "ZRK301");
        Snap("sister-app");
        player.Press("No");
        // Turning the sister app down leads back to the home view, so the scanner must be opened
        // again for the next card.
        player.WaitFor<ViewHome>();
        visit.Open();
        visit.Drop(ScanVisit.CardOf("ZRK302"));
        tour.Sim.Run(1);
        Snap("appearing");
        player.WaitFor<ViewSurprise>();
        tour.Sim.Run(5);
        Snap("reveal");
        player.Press("Scan");
        player.WaitFor<ViewScan>();
        // The code differs from the card before, yet the answer awaited here is the reward dialog
        // of a duplicate and not the reveal.
        visit.Drop(ScanVisit.CardOf("ZRK312"));
        player.WaitFor<PopupReward>();
        tour.Sim.Run(1);
        Snap("duplicate");
        player.Press("OK");

        MenuMgr.Instance!.MainGraph!.Show(ViewSurpriseBox.Node);
        Snap("box");
        player.Press("Open");
        tour.Sim.Run(1.1f);
        Snap("box-opening");
        player.WaitFor<ViewSurprise>();
        tour.Sim.Run(0.5f);
        Snap("box-prize");
        // The prize dialog is hidden before the box is shown again, since it would otherwise stay
        // over the box and its Open button.
        visit.World.UI.Dialogs.Hide("Reward");
        MenuMgr.Instance.MainGraph.Show(ViewSurpriseBox.Node);
        player.Press("Open");
        Snap("box-too-dear");
        player.Press("Collection");
        Snap("collection");

        void Snap(string name)
        {
            player.Settle();
            tour.Snap(name);
        }
    }
}
