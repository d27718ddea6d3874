namespace Zor.Game.Social.Friends;

/// <summary>Someone whom a search has found.</summary>
public sealed class ItemFindFriend : UserRow
{
    public ItemFindFriend(Friend user, FriendController controller)
    {
        Show(user);
        if (FriendManager.Instance.HasExistsInFriendList(user.user_id)) Add(new Medallion(Icon.Heart, Theme.Candy, ButtonSize) { Name = "Added" });
        else Add(new RoundButton("Add", Icon.UserPlus, () => controller.Ask(FriendAction.Send, this), ButtonSize + 12) { Tone = Theme.Mint });
    }
}
