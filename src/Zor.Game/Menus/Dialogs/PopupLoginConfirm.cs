/*
 * Tells the player about going on as a guest and, on confirmation, sends the next menu event:
 * Surprise when the flow is DEEP_LINK, otherwise AskScan. It then sets time to normal speed,
 * closes and records the tutorial step.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>Confirms going on without an account in the first run.</summary>
public sealed class PopupLoginConfirm : Dialog
{
    public PopupLoginConfirm() : base("LoginConfirm") => Add(new DialogFrame("FTUE/AGREEMENT_TITLE")
    {
        Children = [new Medallion(Icon.User, Theme.Ocean), new Label("FTUE/GUEST_TEXT", Theme.Body)],
        Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, OnConfirm)],
    });

    public void OnConfirm()
    {
        GameEventMgr.Instance.SendEvent(ProfileMgr.Instance.Flow == MENU_FLOW.DEEP_LINK ? GameEvents.Surprise : GameEvents.AskScan);
        Time.Scale = 1;
        Close();
        MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS.TRACKING_TUTORIAL_PROGRESS_SIGN_IN_OR_GUEST);
    }
}
