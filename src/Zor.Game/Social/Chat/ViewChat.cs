/*
 * Runs an open conversation between FriendManager, which supplies the messages, and the presenter,
 * which sends them. OnShow takes the current friend, subscribes to both and resets the screen;
 * OnHide undoes the subscriptions. A phrase goes through OnChosen and Stage and leaves with
 * OnSend, while a sticker goes straight to the presenter. Neither path draws a row itself: rows
 * come from MessageAdded and HistoryFetched. The tutorial step lives in the profile, and the same
 * handlers move it forward.
 */
namespace Zor.Game.Social.Chat;

/// <summary>The conversation with one friend. A phrase is staged and then sent; a sticker goes at once.</summary>
public sealed partial class ViewChat : MenuView
{
    private const string ArrivalSound = "sfx_message";

    private Friend friend = new();
    private ChatPresenter? presenter;
    /// <summary>
    /// Id of the phrase waiting in the input line, or null for none. Change it through Stage, which
    /// keeps the highlight and the text in step.
    /// </summary>
    private string? staged;
    private float timeSpent;

    private static FriendManager Friends => FriendManager.Instance;
    private static TUTORIAL Step => Profile.ChatTutorial;

    public void OnBack()
    {
        TrackingManager.Instance.SendChatFinish(friend.user_id, ui_Chat.ReceivedCount, ui_Chat.SentCount, (int)timeSpent);
        GoBack(GameEvents.Friend);
    }

    public void OnClickButtonInputChat()
    {
        ShowCatalogue(!ui_ChatTab.Visible);
        if (Step == TUTORIAL.CHAT_BOX) SetTutorial(TUTORIAL.CHAT_TEXT);
    }

    public void OnClickButtonTicker()
    {
        // With the catalogue open on phrases, this button switches to the stickers; it closes the
        // catalogue only when they are already showing.
        var open = !ui_ChatTab.Visible || !ui_ChatTab.IsOnStickers;
        ShowCatalogue(open);
        // A hidden strip cannot be scrolled, and would open again at its start with the chosen tab out of sight.
        if (open) ui_ChatTab.ActiveTabTicker();
    }

    protected override void OnShow()
    {
        // Leaves before anything is subscribed. OnHide may still run, as removing a handler that
        // was never added does nothing.
        if (Friends.friendInCurrentChatSection is not { } open)
        {
            Go(GameEvents.Friend);
            return;
        }
        friend = open;
        // Kept in a field so that OnHide unsubscribes from the same presenter, even if the
        // injector has another by then.
        presenter = ChatInjector.Instance?.Presenter;
        timeSpent = 0;
        presenter?.ReadinessChanged += OnReadinessChanged;
        presenter?.Lost += OnLost;
        Friends.HistoryFetched += LoadSaveChat;
        Friends.MessageAdded += OnMessageAdded;

        header.Show(friend);
        // Comes before SetTutorial, which may point at the first entry, and that exists only once
        // a tab has been filled.
        ui_ChatTab.OnTab(0);
        ui_Chat.ShowLimit(false);
        ShowCatalogue(false);
        Stage(null);
        LoadSaveChat();
        // The catalogue is closed and nothing is staged now, so a tutorial left halfway starts
        // again at the input box. Steps outside these three are kept.
        SetTutorial(Step is TUTORIAL.CHAT_FRIEND or TUTORIAL.CHAT_TEXT or TUTORIAL.CHAT_SEND ? TUTORIAL.CHAT_BOX : Step);
        Friends.RefreshFriendChat();
    }

    protected override void OnHide()
    {
        presenter?.ReadinessChanged -= OnReadinessChanged;
        presenter?.Lost -= OnLost;
        Friends.HistoryFetched -= LoadSaveChat;
        Friends.MessageAdded -= OnMessageAdded;
    }

    protected override void OnFrame()
    {
        timeSpent += Time.Delta;
        base.OnFrame();
    }

    protected override void OnBackKey()
    {
        if (overlay.Visible) AndroidToast.ShowCannotBack();
        else OnBack();
    }

    private void OnReadinessChanged()
    {
        RefreshSendButton();
        if (presenter is not { IsReady: true }) return;
        // The list is fresh at each connection, and something may have been said while there was none.
        if (Friends.IsStranger(friend.user_id))
        {
            OnBack();
            return;
        }
        // Swaps in the entry from the new list, or keeps the old one if the list lacks it.
        friend = Friends.friendList.Find(each => each.user_id == friend.user_id) ?? friend;
        header.Show(friend);
        OnlineManager.Instance.RequestFetchChatHistory();
    }

    // Nothing reconnects by itself, so the child is told; their answer connects again, as opening the chat does.
    private static void OnLost() => PopupDisconnect.Show(Friends.RefreshFriendChat);

    private void LoadSaveChat()
    {
        var conversation = Friends.ConversationWith(friend.user_id);
        ui_Chat.Show(friend, conversation.messages);
        // Saving the conversation is what marks it as read, since unread messages are counted
        // against this copy.
        Friends.ReadMessages.SaveLocalChatHistory(conversation);
    }

    private void OnMessageAdded(string friendId, MessagesInfo message)
    {
        if (friendId != friend.user_id) return;
        // Saved before drawing, so a message that cannot be drawn does not stay unread.
        Friends.ReadMessages.SaveLocalChatHistory(Friends.ConversationWith(friendId));
        if (!ui_Chat.DrawMessage(message, isNew: true)) return;
        SoundManager.Instance.Play(ArrivalSound);
        // During the send step the phrase stays, or an arriving message would empty the line that
        // the spotlight asks the player to send.
        if (Step != TUTORIAL.CHAT_SEND) Stage(null);
    }

    private void OnChosen(string id)
    {
        if (ChatCatalogue.IsSticker(id))
        {
            SendSticker(id);
            return;
        }
        // Choosing the staged phrase a second time takes it back.
        Stage(id == staged ? null : id);
        if (Step == TUTORIAL.CHAT_TEXT) SetTutorial(TUTORIAL.CHAT_SEND);
    }

    private void SendSticker(string id)
    {
        Stage(null);
        if (presenter is not { IsReady: true }) return;
        var allowed = Friends.MaySendSticker(friend);
        ui_Chat.ShowLimit(!allowed);
        // A sticker chosen is an answer to the invitation to say hello, even one that the limit holds back.
        ui_Chat.HideFirstChat();
        if (allowed) presenter.OnMessageSend(id, friend.user_id);
    }

    private void OnSend()
    {
        // Goes first, so that the step is already DONE when the sent message is added, and
        // OnMessageAdded clears the input line.
        FinishTutorial();
        presenter?.OnMessageSend(staged, friend.user_id);
    }

    private void Stage(string? phraseId)
    {
        staged = phraseId;
        ui_ChatTab.Highlight(phraseId);
        txtChatInput.Key = phraseId ?? "Chat/TAP_TO_TALK";
        txtChatInput.Color = phraseId is null ? Theme.Stone.Deep(0.15f) : Theme.Ink;
        RefreshSendButton();
    }

    private void RefreshSendButton()
    {
        // Follows the connection alone, not whether a phrase is staged; the hourglass stands for
        // waiting to connect.
        sendButton.Interactable = presenter is { IsReady: true };
        sendButton.Icon = sendButton.Interactable ? Icon.Send : Icon.Hourglass;
    }

    private void ShowCatalogue(bool open)
    {
        ui_ChatTab.Visible = open;
        ui_Chat.ScrollToEnd();
    }

    private void FinishTutorial()
    {
        // Also called for each normal send and each missed press, so any other step is left alone
        // and the profile is not saved again.
        if (Step != TUTORIAL.CHAT_SEND) return;
        SetTutorial(TUTORIAL.DONE);
        Profile.SaveProfile();
    }

    private void SetTutorial(TUTORIAL step)
    {
        Profile.ChatTutorial = step;
        switch (step)
        {
            case TUTORIAL.CHAT_BOX: overlay.PointAt(inputLine, "Chat/TUTORIAL_BOX"); break;
            case TUTORIAL.CHAT_TEXT: overlay.PointAt(ui_ChatTab.FirstEntry, "Chat/TUTORIAL_TEXT", below: true); break;
            case TUTORIAL.CHAT_SEND: overlay.PointAt(sendButton, "Chat/TUTORIAL_SEND"); break;
            default: overlay.Dismiss(); break;
        }
    }
}
