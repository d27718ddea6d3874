namespace Zor.Game.Menus.Seasons;

/// <summary>Follows the season's announcement: how its toys are found, and that more are on their way.</summary>
public sealed class Popup_seasonComingSoon : Popup
{
    private readonly Action? mCallbackClose;

    private Popup_seasonComingSoon(Action? actionClose) : base("SeasonComingSoon")
    {
        mCallbackClose = actionClose;
        Add(new DialogFrame("Season&Achievements/COMING_SOON_TITLE")
        {
            Children = [new Prize(Pictures.Gift, 250), new Label("Season&Achievements/COMING_SOON_TEXT", Theme.Body)],
            Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, HidePopup)],
        });
    }

    public static void Show(Action? actionClose) => new Popup_seasonComingSoon(actionClose).Open();

    public override void HidePopup() => Answer(mCallbackClose);
}
