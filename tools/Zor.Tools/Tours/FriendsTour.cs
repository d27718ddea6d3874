/*
 * Logs in seven other players, then walks Ann through the friends screen while it is still empty,
 * gives her friends and requests, and walks it again. Snap presses buttons, lets the rig and then
 * Ann settle, and takes the picture. Dress also serves the chat tour.
 */
namespace Zor.Tools.Tours;

/// <summary>The friends screen from empty to full, with its tutorial, its search and its dialogs.</summary>
internal sealed class FriendsTour : ITour
{
    private const string Ann = "Happy Fox 0001";
    private const string Bob = "Brave Owl 0042";

    /// <summary>
    /// The order decides each player's part in Run: the first four become Ann's friends, the last
    /// two send her requests, and the fifth is given neither. Bob must stay among the first four,
    /// since the invite picture presses the button beside his name.
    /// </summary>
    private static readonly (string Name, string Toy, string Status)[] Others =
    [
        (Bob, "KWY_BAB", Presence.Online),
        ("Sparkly Hedgehog 7310", "KWY_SCO", Presence.InGame),
        ("Zippy Unicorn 2285", "Quirb_DRU", Presence.Online),
        ("Giggly Penguin 0916", "KWY_SNO", Presence.Offline),
        ("Brave Owl 5150", "KWY_HOV", Presence.Offline),
        ("Mighty Waffle 4404", "Quirb_SIN", Presence.Online),
        ("Cosmic Kitten 8128", "KWY_SKG", Presence.Online),
    ];

    /// <summary>Another player, with a toy for a portrait.</summary>
    public static World Dress(GameRig rig, World world, string toy, string status = Presence.Online)
    {
        // The toy travels as JSON in the player's public data.
        rig.Call(world, done => FriendManager.Instance.FriendUpdateAvatar(done, WireJson.Write(new UserPublicData(toy))));
        rig.Call(world, done => FriendManager.Instance.FriendUpdateStatus(done, status));
        return world;
    }

    public void Run(Tour tour)
    {
        using var rig = new GameRig(tour.Sim);
        // Starts the friends tutorial at its QR step, with the chat tutorial already done.
        var world = rig.ReturningPlayer(
            Ann, profile => (profile.FriendTutorial, profile.ChatTutorial) = (TUTORIAL.FRIEND_QR, TUTORIAL.DONE));
        // ToList makes the log-ins happen here, once. Left lazy, each loop below would log the
        // players in again.
        var others = Others.Select(other => Dress(rig, rig.LoggedInPlayer(other.Name), other.Toy, other.Status)).ToList();
        var ann = rig.Visit(world, GameEvents.Friend);

        Snap("tutorial-code");
        Snap("code", "QR");
        Snap("tutorial-search", "Close");
        Snap("search-empty", "SearchBar");
        Snap("tutorial-tabs", "Close");
        Snap("no-friends", "FriendList");
        Snap("no-requests", "FriendRequest");
        Snap("find", "FriendFind");
        ann.Press("SearchBar");
        // No player has both words in their name, so the search finds nobody.
        ann.PickWords("Cosmic", "Owl");
        Snap("found-nobody", "Search");
        world.Find<NavigationGraph>()!.Show(ViewInviteFriend.Node);
        Snap("invite-nobody");
        ann.PressAll("Back", "FriendFind");

        // Friends and requests are added only now, after the pictures of the empty lists.
        foreach (var friend in others.Take(4)) rig.Befriend(friend, world);
        foreach (var asker in others.Skip(5)) rig.Call(asker, done => FriendManager.Instance.SendFriendRequest(done, Ann));
        // Relies on the friendships made above, because the last entry of an empty list cannot be
        // read.
        FriendMark.FriendSeen.Clear(FriendManager.Instance.friendList[^1].user_id);
        ann.Press("SearchBar");
        ann.PickWords("Brave", "Owl");
        ann.Press("UseCode");
        ann.Type("00");
        Snap("search-filled");
        Snap("found", "UseCode", "Search");
        Snap("ask-to-add", "Add");
        Snap("sent", "Yes");
        Snap("requests", "OK", "FriendRequest");
        Snap("friends", "FriendList");

        LocalizationMgr.Instance.SetLanguage("Hebrew");
        Snap("friends-hebrew", "FriendList");
        LocalizationMgr.Instance.SetLanguage("German");
        Snap("requests-german", "FriendRequest");
        // Goes back to English before the remaining pictures, as the language stays set until it
        // is changed.
        LocalizationMgr.Instance.SetLanguage("English");

        world.Find<NavigationGraph>()!.Show(ViewInviteFriend.Node);
        Snap("invite", $"{Bob}/Invite");
        ann.Press("Back");
        // Opens the dialog directly, so no friend has to send an invitation.
        PopupInvite.Show(FriendManager.Instance.friendList[0].user_id, "123456");
        Snap("invited");
        ann.Press("No");
        PopupShowProfile.Show();
        Snap("identifiers");

        void Snap(string picture, params string[] presses)
        {
            ann.PressAll(presses);
            rig.Settle();
            ann.Settle();
            tour.Snap(picture);
        }
    }
}
