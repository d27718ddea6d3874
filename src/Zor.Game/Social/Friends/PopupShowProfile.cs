/*
 * Reads the ids once, when the popup is built, and lays each out as a labelled text field beside a
 * copy button. The constructor is private, so Show is the way in, and it makes a new popup each
 * time.
 */
namespace Zor.Game.Social.Friends;

/// <summary>The four ids by which this player and this computer are known, each with a button that copies it.</summary>
public sealed class PopupShowProfile : Popup
{
    private PopupShowProfile() : base("ShowProfiles") => Add(new DialogFrame("Friends/IDS_TITLE", Close)
    {
        Children =
        [
            Entry("Anon", "Friends/ID_ANONYMOUS", ProfileMgr.Instance.AnonID),
            Entry("Guest", "Friends/ID_PLAYER", ProfileMgr.Instance.GuestID),
            Entry("VendorId", "Friends/ID_DEVICE", VexoModule.GetVendorId()),
            Entry("InstallId", "Friends/ID_INSTALL", VexoModule.GetInstallId()),
            new Label("Friends/IDS_WARNING", Theme.Small),
        ],
    });

    public static void Show() => new PopupShowProfile().Open();

    private Column Entry(string name, string key, string id)
    {
        var input = new TextField(name, textSize: 36) { Text = id, Grow = 1, Height = Theme.Target };
        // The press copies what the field holds at that moment, not the id that was passed in. The
        // name is added to "Copy" so that the four buttons have different names.
        var copy = new RoundButton("Copy" + name, Icon.Copy, () => World.Host.Clipboard = input.Text, Theme.Target) { Tone = Theme.Ocean };
        return new Column
        {
            Gap = 6,
            Children = [new Label(key, Theme.Body with { Size = 42 }), new Row { Gap = 16, Children = [input, copy] }],
        };
    }
}
