namespace Zor.Game.Core;

public sealed partial class GameManager
{
    private const float BlockSeconds = 30;

    private static readonly string[] NodesThatTakeInvitations =
    [
        "ViewModePrivate", "ViewHome", "Setting", "Credit", "Chat", "Friend", "ViewCustomize", "ViewChooseMode", "Email",
        "ViewAchivement", "ChooseMap", "ViewFind", "ViewCollection", "ViewSurprise",
    ];

    private readonly HashSet<string> roomDeclineFriends = [];
    private readonly HashSet<string> roomBlockFriends = [];

    /// <summary>Empty outside the menu scene.</summary>
    public string GetCurrentActiveUInode() => MenuMgr.Instance?.MainGraph?.ActiveNode ?? "";

    public bool CanShowInvitePopup() => NodesThatTakeInvitations.Contains(GetCurrentActiveUInode());

    /// <summary>Shows a friend's invitation, on the screens where it makes sense. A stranger's is never shown.</summary>
    public void AskToJoinPrivateRoom(string senderID, string privateCode)
    {
        if (roomBlockFriends.Contains(senderID) || FriendManager.Instance.IsStranger(senderID) || !CanShowInvitePopup()) return;
        PopupInvite.Show(senderID, privateCode);
    }

    public void AcceptPrivateInvitation(string privateCode)
    {
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
        GameEventMgr.Instance.SendEvent(GameEvents.InviteFriendPrivate);
        JoinPrivateRoom(privateCode);
    }

    /// <summary>Notes a declined invitation. A second one silences that friend for a while.</summary>
    public void BlockFriendFromInvitingToRoom(string friendID)
    {
        if (roomDeclineFriends.Add(friendID) || !roomBlockFriends.Add(friendID)) return;
        CallLater(Forgive, BlockSeconds);

        void Forgive()
        {
            roomBlockFriends.Remove(friendID);
            roomDeclineFriends.Remove(friendID);
        }
    }
}
