/*
 * Stacks a chat button, a wrapping and a badge in one corner, and lets the FriendSeen mark of the
 * user's id decide which of the two buttons shows. The constructor and the press on the wrapping
 * both end in ShowNotification, which reads the mark afresh, so the mark must be set before that
 * call.
 */
namespace Zor.Game.Social.Friends;

/// <summary>A friend in the list. A new friend's chat button is under a wrapping, which the first press takes off.</summary>
public sealed class ItemFriend : UserRow
{
    private readonly FriendController controller;
    private readonly RoundButton wrapping;
    private readonly RoundButton chat;
    private readonly Badge news;

    public ItemFriend(Friend friend, FriendController controller)
    {
        this.controller = controller;
        Show(friend);
        RemoveButton = Add(new Pressable("Remove", OnDelete)
        {
            Square = Theme.Target,
            Children = [new Symbol(Icon.Trash, Theme.Coral, 64)],
        });
        ChatCorner = Add(new Element
        {
            Square = ButtonSize,
            Children =
            [
                chat = new RoundButton("Chat", Icon.Chat, OnChat, ButtonSize) { Tone = Theme.Ocean },
                wrapping = new RoundButton("New", Icon.Sparkle, OnDisableNotification, ButtonSize)
                {
                    Tone = Theme.Sun,
                    With = [new Pulse()],
                },
                news = new Badge(),
            ],
        });
        ShowNotification();
    }

    public Element RemoveButton { get; }
    public Element ChatCorner { get; }

    /// <summary>
    /// A new friend adds one to the chat count: with a count of 2 the badge shows 3, and 2 once the
    /// wrapping is off.
    /// </summary>
    public void ShowNotification()
    {
        var isNew = !FriendMark.FriendSeen.IsSet(User.user_id);
        wrapping.Visible = isNew;
        chat.Visible = !isNew;
        news.Count = (isNew ? 1 : 0) + FriendManager.Instance.GetNotificationNewChat(User.user_id);
    }

    private void OnDisableNotification()
    {
        FriendMark.FriendSeen.Set(User.user_id);
        ShowNotification();
        GameUtils.Instance.AnimScaleUpDown(chat.Transform, 1.25f, 0.3f);
        controller.RecountBadges();
    }

    private void OnChat()
    {
        // The friend is stored before the event goes out, so that a handler of it can read whose
        // chat is meant.
        FriendManager.Instance.friendInCurrentChatSection = User;
        FriendManager.Instance.SetLimitChatOffline();
        GameEventMgr.Instance.SendEvent(GameEvents.Chat);
    }

    /// <summary>
    /// Clearing the mark lets the same person, if befriended again, come wrapped as new.
    /// </summary>
    private void OnDelete() => controller.Ask(FriendAction.Remove, this, then: () => FriendMark.FriendSeen.Clear(User.user_id));
}
