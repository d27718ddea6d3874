/*
 * Shows a request as a row with a badge on the portrait and buttons to deny or accept, both of
 * which go through the controller. The RequestSeen mark hides the badge, and Forget clears it for
 * a request that is dealt with, so that a later one from the same player counts as new.
 */
namespace Zor.Game.Social.Friends;

/// <summary>Someone who has asked to be a friend.</summary>
public sealed class ItemFriendRequest : UserRow
{
    private readonly FriendController controller;
    private readonly Pressable news;

    public ItemFriendRequest(FriendListRequest request, FriendController controller)
    {
        this.controller = controller;
        // This Friend is given no status. Describe has to follow Show, which would otherwise write
        // a status text over the request text.
        Show(new Friend(request.user_id, request.user_name, user_public_data: request.user_public_data));
        Describe("Friends/WANTS_TO_BE_FRIEND");
        news = Portrait.Add(new Pressable("New", OnDisableNotification)
        {
            Visible = !FriendMark.RequestSeen.IsSet(request.user_id),
            Children = [new Badge()],
        });
        Add(new RoundButton("Deny", Icon.Close, () => controller.Ask(FriendAction.Deny, this, Forget), Theme.Target)
        {
            Tone = Theme.Coral,
        });
        Add(new RoundButton("Accept", Icon.Check, OnAcceptRequest, ButtonSize) { Tone = Theme.Mint });
    }

    private void OnDisableNotification()
    {
        FriendMark.RequestSeen.Set(User.user_id);
        news.Visible = false;
        controller.RecountBadges();
    }

    private void OnAcceptRequest()
    {
        Forget();
        controller.Ask(FriendAction.Accept, this);
    }

    private void Forget() => FriendMark.RequestSeen.Clear(User.user_id);
}
