/*
 * Builds the row of a search result, whose last element is fixed at construction: a heart if the
 * player is already in the friend list, otherwise a button that asks the controller to send a
 * request.
 */
namespace Zor.Game.Social.Friends;

/// <summary>Someone whom a search has found.</summary>
public sealed class ItemFindFriend : UserRow
{
    public ItemFindFriend(Friend user, FriendController controller)
    {
        Show(user);
        Add<Element>(FriendManager.Instance.HasExistsInFriendList(user.user_id)
            ? new Medallion(Icon.Heart, Theme.Candy, ButtonSize) { Name = "Added" }
            : new RoundButton("Add", Icon.UserPlus, () => controller.Ask(FriendAction.Send, this), ButtonSize) { Tone = Theme.Mint });
    }
}
