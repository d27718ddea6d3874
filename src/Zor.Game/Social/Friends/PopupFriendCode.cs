/*
 * Turns the player's name into a friend link, draws that link as a QR code and shows it under the
 * player's portrait and name. The closed callback lets the opener carry on afterwards, as the
 * friends screen does with its tutorial.
 */
namespace Zor.Game.Social.Friends;

/// <summary>The player's QR code, which another child scans to send a friend request.</summary>
public sealed class PopupFriendCode : Popup
{
    /// <summary>
    /// The size handed to the QR writer, separate from the 640 at which the picture is laid out.
    /// </summary>
    private const int Pixels = 256;

    private readonly Action closed;

    public PopupFriendCode(Action closed) : base("FriendCode")
    {
        this.closed = closed;
        var name = ProfileMgr.Instance.UserName;
        var portrait = new Avatar(140);
        portrait.ShowPlayer();
        Add(new DialogFrame("Friends/QR_TITLE", Close)
        {
            Children =
            [
                new Row { Children = [portrait, new Label(style: Theme.Heading) { Text = name, Wraps = false, ReadsTags = false }] },
                new Card
                {
                    Anchor = Anchor.Center,
                    Children = [new Image(QrCodes.Write(ScanLinks.Current.FriendLink(name), Pixels)) { Square = 640 }],
                },
                new Label("Friends/QR_TEXT", Theme.Body),
            ],
        });
    }

    protected override void OnClose()
    {
        base.OnClose();
        closed();
    }
}
