/*
 * Loads the player's friends, sorts them by status, stores them in FriendManager and shows them as
 * rows with a total below. Init in the base class starts this through ShowUnsearched, and the
 * answer arrives later in ShowFriends. ShowTotal runs after a load and after the removal of a
 * friend's row, and raises Loaded once the rows are in place.
 */
namespace Zor.Game.Social.Friends;

/// <summary>The tab of friends, with those who are there first.</summary>
public sealed class Ui_FriendList : SearchableTab
{
    /// <summary>
    /// The sort goes through the friends once for each entry, so this gives both the order and the
    /// statuses let through. A null status counts as "" and comes last, and friends of equal status
    /// keep their order.
    /// </summary>
    private static readonly string[] StatusOrder = [Presence.Online, Presence.InGame, Presence.Offline, ""];

    private readonly Label textTotalFriend;

    public Ui_FriendList(FriendController controller, Action<Action<FriendSearch>> askCriteria) : base(controller, askCriteria)
    {
        textTotalFriend = Add(new Label(style: Theme.Small with { Size = 42 }) { Height = 52 });
        controller.RowRemoved += row =>
        {
            // The controller reports rows of other kinds too, such as answered requests, and those
            // do not change the total.
            if (row is ItemFriend) ShowTotal();
        };
    }

    /// <summary>Raised when the rows have been rebuilt or one has gone.</summary>
    public event Action? Loaded;

    public IEnumerable<ItemFriend> FriendRows => List.Rows.OfType<ItemFriend>();

    /// <summary>Leaves out anyone whose status this game does not know.</summary>
    public static List<Friend> SortFriendListByStatus(List<Friend> friends) =>
        [.. StatusOrder.SelectMany(status => friends.Where(friend => (friend.status ?? "") == status))];

    protected override void ShowUnsearched()
    {
        OnlineManager.Instance.RequestFetchChatHistory();
        Controller.Await(FriendManager.Instance.FriendList, ShowFriends);
    }

    /// <summary>
    /// The sort keeps players with no status, at the end. A search drops them here as well.
    /// </summary>
    protected override IEnumerable<Friend> InOrder(List<Friend> found) =>
        SortFriendListByStatus(found).Where(user => !string.IsNullOrEmpty(user.status));

    private void ShowFriends(string? answer)
    {
        // Null means that the answer could not be read as a friend list, whereas an empty list is
        // a valid answer and gets the "no friends" note.
        if (FriendManager.ReadFriends(answer) is not { } friends)
        {
            FriendManager.ReportNoConnection();
            return;
        }
        if (friends.Count == 0) FriendManager.LOG("Have no friend list.");
        friends = SortFriendListByStatus(friends);
        FriendManager.Instance.UpdateFriendList(friends);
        // The player may have started a search while this answer was under way. The stored list is
        // still brought up to date, but the rows now belong to the search.
        if (IsSearching) return;
        List.Show(friends.Select(friend => new ItemFriend(friend, Controller)));
        ShowTotal();
    }

    private void ShowTotal()
    {
        var label = LocalizationMgr.GetText("Friends/TOTAL_FRIENDS", "", isReverseText: false);
        // The count stands where the placeholder is: after the label, or before it in a language
        // read from right to left, since Fill prepares the pieces around it one by one.
        var text = BriskLocalization.IsRightToLeft ? $"{Define.NAME_TEMP} {label}" : $"{label} {Define.NAME_TEMP}";
        textTotalFriend.Text = NamedText.Fill(text, $"{List.Rows.Count}/{Friend.Limit}");
        List.NoteIfEmpty(Emotes.Picture("QB_LOVE"), "Friends/NO_FRIENDS");
        Loaded?.Invoke();
    }
}
