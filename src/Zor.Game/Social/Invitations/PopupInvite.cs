/*
 * Shows who invites the player, and ends in one of three ways. Accepting closes all open popups
 * and passes the room code to GameManager, declining blocks further invitations from the sender,
 * and a plain Close does neither. Close is what the timer and the check in OnFrame use, so only
 * the player's own answer has consequences.
 */
namespace Zor.Game.Social.Invitations;

/// <summary>A friend's invitation to a private room. Left unanswered it goes away, and counts as neither yes nor no.</summary>
public sealed class PopupInvite : Popup
{
    private const float ShowSeconds = 20;

    private readonly string senderId;
    private readonly string privateCode;

    private PopupInvite(string senderId, string privateCode) : base("Invite")
    {
        this.senderId = senderId;
        this.privateCode = privateCode;
        // The sender is looked up in the stored friend list. If the id is not there, the message
        // without a name is used and the avatar gets null.
        var sender = FriendManager.Instance.friendList.Find(friend => friend.user_id == senderId);
        var message = sender is null
            ? LocalizationMgr.GetText("UI/INVITED_PLAY_UNNAMED")
            : NamedText.Of("UI/INVITED_PLAY", sender.user_name, NamedText.Blue);
        Add(new DialogFrame("UI/INVITED_TITLE")
        {
            Tone = Theme.Candy,
            Children =
            [
                new Element { Height = 340, Children = [new Sunburst { Square = 520 }, new Avatar(300, sender?.user_public_data)] },
                new Label(style: Theme.Body with { Size = 54 }) { Text = message },
            ],
            Buttons =
            [
                new FatButton("No", "UI/NO_BUTTON", Icon.Close, OnDecline) { Tone = Theme.Coral },
                new FatButton("Yes", "UI/PLAY_BUTTON", Icon.Play, OnAccept),
            ],
        });
    }

    /// <summary>Does nothing while another invitation is up.</summary>
    public static void Show(string senderId, string privateCode)
    {
        // The check and the private constructor together keep invitations from piling up. One that
        // comes while another is open is dropped, not queued.
        if (World.Current.UI.Dialogs.Find<PopupInvite>() is null) new PopupInvite(senderId, privateCode).Open();
    }

    /// <summary>
    /// Hiding the popup this way counts as a "no" and blocks the sender, unlike Close.
    /// </summary>
    public override void HidePopup() => OnDecline();

    protected override void OnOpen()
    {
        base.OnOpen();
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
        // Close rather than HidePopup, so that a player who did not react does not block the
        // friend.
        CallLater(Close, ShowSeconds);
    }

    protected override void OnFrame()
    {
        // Asked on every frame, because the game may enter a state that allows no invitation while
        // the popup is already up.
        if (!GameManager.Instance.CanShowInvitePopup()) Close();
    }

    /// <summary>
    /// This popup is among those closed. The loop runs over a copy, because closing a dialog can
    /// change the collection of open ones.
    /// </summary>
    private void OnAccept()
    {
        // Whatever was open belongs to the screen that is now left.
        foreach (var dialog in World.UI.Dialogs.Open.OfType<Popup>().ToList()) dialog.Close();
        GameManager.Instance.AcceptPrivateInvitation(privateCode);
    }

    private void OnDecline() => Answer(() => GameManager.Instance.BlockFriendFromInvitingToRoom(senderId));
}
