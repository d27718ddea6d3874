/*
 * Builds the friends screen: a frame with the tab buttons and a panel that holds the three tabs,
 * then the tutorial overlay and the waiting cover. One controller is shared by all three tabs, and
 * both search tabs open their panel through AskCriteria. The constructor only builds, and loading
 * begins when OnShow selects the first tab.
 */
namespace Zor.Game.Social.Friends;

public sealed partial class ViewFriend
{
    private readonly FriendController controller;
    private readonly RoundButton qrButton;
    private readonly Row tabRow;
    /// <summary>
    /// The order must match ListTab, RequestTab and FindTab, because OnTab uses those numbers as
    /// indexes here.
    /// </summary>
    private readonly Tab[] tabs;
    private readonly Ui_FriendList friendList;
    private readonly Ui_FriendRequest friendRequests;
    private readonly Ui_FriendFind friendFind;
    private readonly Spotlight overlay;

    public ViewFriend()
    {
        // These are made ahead of the layout because the controller needs them. The same objects
        // are then placed in the tabs and on the screen, so what the controller changes is what
        // the player sees.
        var (cover, newFriends, newRequests) = (new WaitCover(), new Badge { Count = 0 }, new Badge { Count = 0 });
        // Must exist before the tabs' contents are built, as each of them takes it in its
        // constructor.
        controller = new FriendController(this, cover, newFriends, newRequests);
        tabs =
        [
            new Tab("FriendList", "Friends/TAB_FRIENDS", Icon.Friends, () => OnTab(ListTab)) { Children = [newFriends] },
            new Tab("FriendRequest", "Friends/TAB_REQUESTS", Icon.Mail, () => OnTab(RequestTab)) { Children = [newRequests] },
            new Tab("FriendFind", "Friends/TAB_FIND", Icon.UserPlus, () => OnTab(FindTab)),
        ];
        Children =
        [
            new ScreenFrame("Friends/TITLE", OnBack)
            {
                Corner = qrButton = new RoundButton("QR", Icon.QrCode, ShowQRCode) { Tone = Theme.Ocean },
                Children =
                [
                    tabRow = new Row { Gap = 18, Children = [.. tabs] },
                    new Panel
                    {
                        Grow = 1,
                        Padding = new Insets(28, 32, 28, 44),
                        Children =
                        [
                            friendList = new Ui_FriendList(controller, AskCriteria),
                            friendRequests = new Ui_FriendRequest(controller),
                            friendFind = new Ui_FriendFind(controller, AskCriteria),
                        ],
                    },
                ],
            },
            overlay = new Spotlight(),
            cover,
        ];
        // Friends arrive some time after the tab is opened, so the tutorial is shown again once
        // there are rows to point at.
        friendList.Loaded += ShowTutorial;
    }
}
