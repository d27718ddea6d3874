/*
 * Fetches the friend requests through the controller each time Init is called, and shows a row for
 * each player who asks. The note for an empty list is checked after each load, and again whenever
 * the controller reports a removed row.
 */
namespace Zor.Game.Social.Friends;

/// <summary>The tab of requests, with those not seen yet first.</summary>
public sealed class Ui_FriendRequest : Column
{
    private readonly FriendController controller;
    private readonly UserList list;

    public Ui_FriendRequest(FriendController controller)
    {
        this.controller = controller;
        Grow = 1;
        list = Add(new UserList());
        // This also runs for rows of the other tabs. That does no harm, as the note depends only
        // on this list's own rows.
        controller.RowRemoved += _ => NoteIfEmpty();
    }

    public void Init()
    {
        list.Empty();
        controller.Await(FriendManager.Instance.RequestFriendList, ShowRequests);
    }

    private void ShowRequests(string? answer)
    {
        if (FriendManager.ReadRequests(answer) is not { } requests)
        {
            PopupDisconnect.Show(null);
            return;
        }
        if (requests.Count == 0) FriendManager.LOG("Have no friend request list.");
        // A player with several requests gets one row, from the first of them. False sorts before
        // true, so unseen requests lead, and the stable sort keeps the order of the answer within
        // both groups.
        list.Show(requests
            .DistinctBy(request => request.user_id)
            .OrderBy(request => FriendMark.RequestSeen.IsSet(request.user_id))
            .Select(request => new ItemFriendRequest(request, controller)));
        NoteIfEmpty();
    }

    private void NoteIfEmpty() => list.NoteIfEmpty(new IconArt(Icon.Mail, Theme.Sun, Theme.Sun.Deep(0.7f)), "Friends/NO_REQUESTS");
}
