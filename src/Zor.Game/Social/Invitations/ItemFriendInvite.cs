/*
 * Sends a friend an invitation with the private room's code, and blocks the button for a short
 * time after each press. Each invitation also fetches the friend list anew, and the row destroys
 * itself if the friend is no longer in it.
 */
namespace Zor.Game.Social.Invitations;

/// <summary>A friend on the invitation screen. Only one who is online can be invited, and only every few seconds.</summary>
public sealed class ItemFriendInvite : UserRow
{
    private const float DelayInviteTime = 3;

    private readonly FatButton inviteButton;

    public ItemFriendInvite(Friend friend)
    {
        Show(friend);
        inviteButton = Add(new FatButton("Invite", "Friends/INVITE_BUTTON", Icon.Send, OnInvite, Theme.Target)
        {
            Width = 290,
            Interactable = friend.status == Presence.Online,
        });
    }

    private void OnInvite()
    {
        ShowSent(true);
        CallLater(() => ShowSent(false), DelayInviteTime);
        if (ChatInjector.Instance is not { } chat) return;
        // The answer comes later through the callback, and the message below does not wait for it.
        FriendManager.Instance.GetFriendList(_ => LeaveIfRemoved(), forcedParam: true);
        chat.SendMessageInvitePrivateRoom(Define.PRIVATE_CODE_PARAM + MultiplayerManager.Instance.mPrivate_Code, User.user_id);
    }

    private void ShowSent(bool sent)
    {
        // Turning the button back on needs no new look at the status, since only a row built for
        // an online friend could be pressed.
        inviteButton.Interactable = inviteButton.Label.Visible = !sent;
        inviteButton.Icon = sent ? Icon.Check : Icon.Send;
    }

    private void LeaveIfRemoved()
    {
        // The row may already be gone when the answer arrives, for instance after the screen was
        // left.
        if (!IsDestroyed && !FriendManager.Instance.HasExistsInFriendList(User.user_id)) Object.Destroy();
    }
}
