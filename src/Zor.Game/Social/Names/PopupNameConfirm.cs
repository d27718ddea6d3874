/*
 * Holds a name that the profile does not have yet and asks the player about it. No only closes the
 * popup, which leaves the profile as it was. Yes runs OnAccept, which saves the name and then
 * leaves for the settings or for home, depending on where the player came from.
 */
namespace Zor.Game.Social.Names;

/// <summary>Shows the name with its code, and makes it the player's if they say yes.</summary>
public sealed class PopupNameConfirm : Popup
{
    private readonly string userName;

    public PopupNameConfirm(string userName) : base("NameConfirm")
    {
        this.userName = userName;
        var portrait = new Avatar(300);
        portrait.ShowPlayer();
        Add(new DialogFrame("Names/CONFIRM_TITLE")
        {
            Children =
            [
                portrait,
                new Well
                {
                    Padding = 28,
                    Children = [new Label(style: Theme.Heading with { Size = 76 }) { Text = userName, Wraps = false }],
                },
                new Label("Names/CONFIRM_TEXT", Theme.Body),
            ],
            Buttons =
            [
                new FatButton("No", "UI/NO_BUTTON", Icon.Close, Close) { Tone = Theme.Coral },
                new FatButton("Yes", "UI/YES_BUTTON", Icon.Check, () => Answer(OnAccept)),
            ],
        });
    }

    private void OnAccept()
    {
        ProfileMgr.Instance.UserName = userName;
        ProfileMgr.Instance.SaveProfile();
        // The backend has only reserved the name until a call is signed with it.
        FriendManager.Instance.FriendList(null);
        // ReturnToSettings clears this flag, so it is tested first. Only a player who was not
        // editing from the settings goes home and has the tutorial reported as completed.
        if (ViewSetting.sEditName)
        {
            ViewChooseName.ReturnToSettings();
            return;
        }
        GameEventMgr.Instance.SendEvent(GameEvents.Home);
        ViewChooseName.ReportTutorial(TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_COMPLETED);
    }
}
