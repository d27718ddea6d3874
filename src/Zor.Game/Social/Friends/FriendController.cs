namespace Zor.Game.Social.Friends;

/// <summary>
/// What the tabs and rows of the friends screen share: waiting for the backend, the tabs' badges, and carrying out actions.
/// </summary>
public sealed class FriendController(Component screen, WaitCover cover, Badge newFriends, Badge newRequests)
{
    private int waits;

    /// <summary>Raised when an action has taken a row out of its list.</summary>
    public event Action<UserRow>? RowRemoved;

    private static FriendManager Friends => FriendManager.Instance;

    /// <summary>Covers the screen until a call is answered. The answer is dropped if the screen has gone by then.</summary>
    public void Await(Action<Action<string?>> call, Action<string?> answered)
    {
        cover.Visible = ++waits > 0;
        call(answer =>
        {
            if (screen.IsDestroyed) return;
            cover.Visible = --waits > 0;
            if (screen.IsRunning) answered(answer);
        });
    }

    public void RecountBadges()
    {
        Friends.GetNotificationFriend(count => newFriends.OrNone()?.Count = count);
        Friends.GetNotificationFriendRequest(count => newRequests.OrNone()?.Count = count);
    }

    /// <summary>Asks the player, then the backend. Only a success changes anything.</summary>
    public void Ask(FriendAction action, UserRow row, Action? then = null)
    {
        var question = NamedText.Of(action.QuestionKey, row.User.user_name, action == FriendAction.Send ? NamedText.Blue : null);
        PopupYesNo.Show(Text(action.QuestionKey + "_TITLE"), question, () =>
        {
            if (action.AddsFriend) CheckLimitFriend(() => Perform(action, row, then));
            else Perform(action, row, then);
        }, null);
    }

    private static string Text(string key) => LocalizationMgr.GetText(key);

    private void CheckLimitFriend(Action hasRoom) => Await(Friends.FriendList, answer =>
    {
        if (FriendManager.ReadFriends(answer) is not { } friends) FriendManager.ReportNoConnection();
        else if (friends.Count >= Friend.Limit) PopupOkay.Show(Text("Friends/FRIEND_LIST_FULL"), Text("Friends/FRIEND_LIST_DES"), null);
        else hasRoom();
    });

    private void Perform(FriendAction action, UserRow row, Action? then)
    {
        var (user, time) = (row.User, screen.World.Time);
        var asked = time.Unscaled;
        Await(answered => action.Call(user, answered), answer =>
        {
            if (action == FriendAction.Send) FriendManager.LOG(answer ?? "");
            if (!Reply.Succeeded(answer))
            {
                PopupOK.Show(Text(action.QuestionKey + "_TITLE"), Text("Backend/REQUEST_ERROR"), null);
                SoundManager.Instance.Play(SFX.UI_ERROR);
                return;
            }
            PopupOkay.Show(Text("Friends/ADD_SUCCESS_TITLE"), NamedText.Of(action.OutcomeKey, user.user_name, NamedText.Blue), null);
            SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
            then?.Invoke();
            row.OrNone()?.Object.DestroyNow();
            RowRemoved?.Invoke(row);
            RecountBadges();
            if (action != FriendAction.Deny) Friends.RefreshFriendChat();
            TrackingManager.Instance.SendFriendInteractions(
                action.Tracking, user.user_name, RESULT.Success, 0, (int)Math.Round(time.Unscaled - asked),
                TRACKING_SCREEN.TRACKING_SCREEN_FRIEND_SCREEN);
        });
    }
}
