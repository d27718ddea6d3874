/*
 * Switches between the tabs, keeps the badges current while the screen is shown, and drives the
 * tutorial. The tutorial's step is kept in the profile and moves from FRIEND_QR to FRIEND_SEARCH
 * when the QR code is opened, to FRIEND_NAME when the search panel opens, to FRIEND_LIST when that
 * closes, and to DONE at the next OnTab. Advance makes each move and ShowTutorial draws the
 * pointer for the current step. After that, the chat tutorial points at the first friend's chat
 * button.
 */
namespace Zor.Game.Social.Friends;

/// <summary>The friends screen: three tabs, the player's QR code, and the tutorial that leads through them to a first chat.</summary>
public sealed partial class ViewFriend : MenuView
{
    private const int ListTab = 0;
    private const int RequestTab = 1;
    private const int FindTab = 2;
    private const float TAB_NORMAL_WIDTH = 200;
    private const float TAB_SELECTED_WIDTH = 480;

    private static bool HasLearntFriends => Profile.FriendTutorial is TUTORIAL.DONE or TUTORIAL.FRIEND_MAIN;

    public void OnTab(int index)
    {
        tabs[index].Select();
        // Grow serves as a relative share of the row here, so the selected tab gets 480 parts
        // against 200 for each of the others.
        foreach (var tab in tabs) tab.Grow = tab.Selected ? TAB_SELECTED_WIDTH : TAB_NORMAL_WIDTH;
        friendList.Visible = index == ListTab;
        friendRequests.Visible = index == RequestTab;
        friendFind.Visible = index == FindTab;
        if (index == ListTab) friendList.Init();
        else if (index == RequestTab) friendRequests.Init();
        else
        {
            friendFind.Init();
            // The hidden request tab is filled again too, so that it is current when the player turns to it after a search.
            friendRequests.Init();
        }
        controller.RecountBadges();
        // Selecting any tab completes this step, and so does opening the screen again, since
        // OnShow comes through here.
        Advance(TUTORIAL.FRIEND_LIST, TUTORIAL.DONE);
        ShowTutorial();
    }

    public void ShowQRCode()
    {
        // The step moves on before the popup opens, so that ShowTutorial points at the search bar
        // when the popup closes.
        Advance(TUTORIAL.FRIEND_QR, TUTORIAL.FRIEND_SEARCH);
        overlay.Dismiss();
        new PopupFriendCode(closed: ShowTutorial).Open();
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.HideChar();
        // OnHide takes off these same two handlers. Without that, the manager would go on calling
        // a screen that is no longer shown.
        FriendManager.Instance.HistoryFetched += RecountUnread;
        FriendManager.Instance.MessageAdded += OnMessageAdded;
        if (HasLearntFriends && Profile.ChatTutorial != TUTORIAL.DONE) Profile.ChatTutorial = TUTORIAL.CHAT_FRIEND;
        OnTab(ListTab);
        // A player who left in the middle of the name step gets the search panel again, through
        // the same handler as a real press on the bar.
        if (Profile.FriendTutorial == TUTORIAL.FRIEND_NAME) friendList.SearchBar.Clicked?.Invoke();
        Log.Info($"ProfileMgr.Instance.FriendTutorial: {Profile.FriendTutorial}");
        Log.Info($"ProfileMgr.Instance.ChatTutorial: {Profile.ChatTutorial}");
    }

    protected override void OnHide()
    {
        FriendManager.Instance.HistoryFetched -= RecountUnread;
        FriendManager.Instance.MessageAdded -= OnMessageAdded;
    }

    protected override void OnBackKey()
    {
        // While the tutorial points at something, the back key only shows a message, so the step
        // cannot be skipped that way.
        if (overlay.Visible) AndroidToast.ShowCannotBack();
        else OnBack();
    }

    private static void OnBack()
    {
        GoBack(GameEvents.Home);
        FriendManager.Instance.RefreshFriendChat();
    }

    /// <summary>
    /// Does nothing unless the tutorial is at the step "from", so callers can call it on every
    /// press without setting a later step back.
    /// </summary>
    private static void Advance(TUTORIAL from, TUTORIAL to)
    {
        if (Profile.FriendTutorial != from) return;
        Profile.FriendTutorial = to;
        Profile.SaveProfile();
    }

    private void AskCriteria(Action<FriendSearch> search)
    {
        Advance(TUTORIAL.FRIEND_SEARCH, TUTORIAL.FRIEND_NAME);
        overlay.Dismiss();
        // The step is read after Advance, so a panel opened in the search step already counts as
        // the name step and teaches.
        new PanelSearchFriend(search, OnSearchPanelClosed, teaches: Profile.FriendTutorial == TUTORIAL.FRIEND_NAME).Open();
    }

    /// <summary>
    /// Runs whether the player searched or just closed the panel, so the tutorial goes on in both
    /// cases.
    /// </summary>
    private void OnSearchPanelClosed()
    {
        Advance(TUTORIAL.FRIEND_NAME, TUTORIAL.FRIEND_LIST);
        ShowTutorial();
    }

    private void OnMessageAdded(string friendId, MessagesInfo message) => RecountUnread();

    private void RecountUnread()
    {
        // Only the badges and buttons of existing rows are refreshed. During a search there are no
        // friend rows, and the loop does nothing.
        foreach (var row in friendList.FriendRows) row.ShowNotification();
    }

    private void ShowTutorial()
    {
        // Callbacks of popups and requests can arrive after the screen is gone.
        if (IsDestroyed) return;
        overlay.Dismiss();
        switch (Profile.FriendTutorial)
        {
            case TUTORIAL.FRIEND_QR:
                overlay.PointAt(qrButton, "Friends/TUTORIAL_QR", below: true);
                break;
            case TUTORIAL.FRIEND_SEARCH:
                overlay.PointAt(friendList.SearchBar, "Friends/TUTORIAL_SEARCH", below: true);
                break;
            case TUTORIAL.FRIEND_LIST:
                overlay.PointAt(tabRow, "Friends/TUTORIAL_LIST", below: true);
                break;
            // This depends on two profile values and the visible tab, so it is a condition and not
            // a constant. If the friends have not loaded yet there is no first row, and the Loaded
            // event brings the code back here.
            case var _ when HasLearntFriends && Profile.ChatTutorial == TUTORIAL.CHAT_FRIEND && friendList.Visible:
                if (friendList.FriendRows.FirstOrDefault() is { } first) PointAtChat(first);
                break;
        }
    }

    private void PointAtChat(ItemFriend row)
    {
        // Without the remove button, the friend cannot be deleted from the very row that the
        // tutorial points at.
        row.RemoveButton.Visible = false;
        row.Raised = true;
        overlay.PointAt(row.ChatCorner, "Chat/TUTORIAL_FRIEND", below: true);
    }
}
