/*
 * Offers No, which just closes, and Yes, which deletes the last gallery entry and sends the player
 * back to the creation screen.
 */
namespace Zor.Game.Media.Takes;

/// <summary>Asks whether to throw the newest capture away, from any screen of the studio.</summary>
public sealed class PopupDiscardVideo : Popup
{
    public PopupDiscardVideo() : base("DiscardVideo") => Add(new DialogFrame("Content Creation/CONFIRM1")
    {
        Children = [new Medallion(Icon.Trash, Theme.Coral), new Label("Content Creation/CONFIRM3", Theme.Body)],
        Buttons =
        [
            new FatButton("No", "UI/NO_BUTTON", Icon.Close, Close) { Tone = Theme.Coral },
            new FatButton("Yes", "UI/DISCARD_BUTTON", Icon.Check, () => Answer(OnAccept)),
        ],
    });

    private static void OnAccept()
    {
        // The last entry counts as the newest. An empty list matches nothing, and the event below
        // is sent all the same.
        if (ProfileMgr.Instance.ListGalleryItem is [.., var newest]) GalleryStore.Delete(newest.mId);
        GameEventMgr.Instance.SendEvent(GameEvents.Create);
    }
}
