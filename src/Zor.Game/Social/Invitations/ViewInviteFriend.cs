/*
 * Loads the friend list behind a waiting cover each time the screen is shown, and makes an
 * invitation row for each friend. The answer arrives in ShowFriends, which may be after the screen
 * was left. While the screen is up it also watches for connection errors and the room's time-out,
 * and OnHide takes off the listener that OnShow added.
 */
namespace Zor.Game.Social.Invitations;

/// <summary>The screen from which the host of a private room invites friends.</summary>
public sealed class ViewInviteFriend : MenuView
{
    public const string Node = "ViewInviteFriend";

    private readonly UserList list;
    private readonly WaitCover waiting;

    public ViewInviteFriend() => Children =
    [
        new ScreenFrame("Friends/INVITE_TITLE", OnBack)
        {
            Children = [new Panel { Grow = 1, Padding = new Insets(28, 32, 28, 44), Children = [list = new UserList()] }],
        },
        waiting = new WaitCover(),
    ];

    protected override void OnShow()
    {
        // A connection error that has been dealt with leads out of the room, as there is nothing
        // left to invite friends to.
        World.UI.Listen(GameEvents.ConnectionErrorHandled, ViewRoom.Leave);
        list.Empty();
        waiting.Visible = true;
        FriendManager.Instance.FriendList(ShowFriends);
    }

    protected override void OnHide() => World.UI.Unlisten(GameEvents.ConnectionErrorHandled, ViewRoom.Leave);

    protected override void OnFrame()
    {
        if (GameManager.Instance.mIsRoomTimeOut)
        {
            // Reset before anything else, so that the time-out is handled once and not again on
            // each frame. On the server side it is only reset, without an error message.
            GameManager.Instance.mIsRoomTimeOut = false;
            if (!GameNetManager.IsServerSide) GameNetManager.Instance.ShowError(MP_ERROR_TYPE.CONNECTION_TIME_OUT);
        }
        base.OnFrame();
    }

    protected override void OnBackKey()
    {
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        OnBack();
    }

    private void OnBack() => Graph.Show(Graph.PreviousNode);

    private void ShowFriends(string? answer)
    {
        // An answer that comes after the screen was left must neither fill its list nor open a
        // popup over the next screen.
        if (!IsRunning) return;
        // Lifted before the answer is read, so that the cover also goes when reading fails.
        waiting.Visible = false;
        if (FriendManager.ReadFriends(answer) is not { } friends)
        {
            PopupDisconnect.Show(null);
            return;
        }
        // The shared list is updated before the rows are made, since ItemFriendInvite checks
        // against FriendManager whether its friend is still there.
        FriendManager.Instance.UpdateFriendList(friends);
        list.Show(friends.Select(friend => new ItemFriendInvite(friend)));
        list.NoteIfEmpty(Emotes.Picture("QB_LOVE"), "Friends/NO_FRIENDS_TO_INVITE");
    }
}
