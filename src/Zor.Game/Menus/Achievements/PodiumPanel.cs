/*
 * Keeps an empty picture area in the layout and aims the stage podium's camera at it every late
 * frame, so that the figures appear above the three plates. Show fills the plate and the figure of
 * one place, and Empty resets them all. Without a podium the plates still work, as the calls to
 * the stage are skipped.
 */
namespace Zor.Game.Menus.Achievements;

/// <summary>A window on the stage's podium, with the names and points of the best three beneath it.</summary>
internal sealed class PodiumPanel : Column
{
    private const float PictureHeight = 640;

    private readonly Element picture = new() { Height = PictureHeight };
    private readonly Plate[] plates = [new(0), new(1), new(2)];

    /// <summary>
    /// The plates stand second, first, third, while the array stays in order of place, so Show with
    /// place 0 fills the middle one.
    /// </summary>
    public PodiumPanel() => (Gap, Children) = (0,
    [
        picture,
        new Row { Gap = 0, Margin = new Insets(Top: -40), Children = [plates[1], plates[0], plates[2]] },
    ]);

    private static Podium? Podium => CharUIManager.Instance?.Podium;

    /// <param name="place">From 0.</param>
    public void Show(int place, LeaderBoardEntry entry, bool isOwn)
    {
        plates[place].Show(entry.user_name, $"{entry.point}", isOwn);
        Podium?.SetPos(place, entry.user_avatar, isOwn);
    }

    public void Empty()
    {
        foreach (var plate in plates) plate.Show("-", "", isOwn: false);
        CharUIManager.Instance?.DestroyCloneChar();
    }

    /// <summary>
    /// Otherwise the camera is switched by OnLateFrame alone, so it is put out here when the panel
    /// is disabled.
    /// </summary>
    protected override void OnDisable() => Podium?.Camera.Object.SetActive(false);

    protected override void OnLateFrame()
    {
        var (area, window) = (picture.ScreenRect, World.Screen.Size);
        // The viewport is a share of the screen: an area 640 high that starts at 480 on a screen
        // 1920 high gives 0.25 and 0.333.
        Podium?.Camera.Viewport = new Rect(area.Position / window, area.Size / window);
        Podium?.Camera.Object.SetActive(!area.IsEmpty);
    }

    private sealed class Plate : Element
    {
        private readonly Label name = new(style: Theme.Body with { Size = 36, MinScale = 0.45f }) { Wraps = false, ReadsTags = false };
        private readonly Label points = new(style: Theme.Heading with { Size = 42 }) { Wraps = false };
        private readonly Card card;

        public Plate(int place)
        {
            (Width, Height, Padding) = (PictureHeight * Zor.Game.Menus.Stage.Podium.Spacing, 132, Insets.Of(8, 0));
            card = Add(new Card { Gap = 0, Justify = 0.5f, Padding = new Insets(14, 12, 14, 14), Children = [name, points] });
            Add(new PlaceMedal(place, 104) { Anchor = Anchor.Top, Offset = new Vector2(0, -92) });
        }

        public void Show(string who, string score, bool isOwn) =>
            (name.Text, points.Text, card.Slab.Drawing) = (who, score, isOwn ? SlabArt.Chosen : SlabArt.Card);
    }
}
