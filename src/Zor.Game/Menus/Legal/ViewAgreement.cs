/*
 * Builds the consent screen: links to the legal pages and one button that accepts the terms. A
 * link goes through PopupLegal.Request to the age gate, which comes back here by the event that
 * OnStart stores. OnAccept moves on to scanning, records the consent and reports it, and the flow
 * in the profile decides which scan screen follows.
 */
using static Zor.Game.Backend.Analytics.TRACKING_TUTORIAL_PROGRESS;

namespace Zor.Game.Menus.Legal;

/// <summary>The first screen of the first run, where a parent accepts the terms.</summary>
public sealed class ViewAgreement : MenuView
{
    public ViewAgreement() => Add(new ScreenFrame(null, null)
    {
        Header = { Visible = false },
        Body = { Justify = 0.5f },
        Children =
        [
            new Logo { Height = 440 },
            new Panel
            {
                Gap = 20,
                Children =
                [
                    new Label("FTUE/AGREEMENT_TITLE", Theme.Heading),
                    new Label("FTUE/AGREEMENT_TEXT", Theme.Body with { Size = 42 }),
                    Link("Privacy", LegalPage.PRIVACY_POLICY),
                    Link("Terms", LegalPage.TERMS_OF_USE),
                    Link("Licence", LegalPage.EULA),
                    Link("ChildSafety", LegalPage.CHILD_SAFETY),
                ],
            },
            new FatButton("Accept", "FTUE/ACCEPT", Icon.Check, OnAccept, 190) { Width = 720, With = [new Pulse(0.04f, 1.4f)] },
        ],
    });

    public void OnAccept()
    {
        // A deep link has already brought a code, so that flow skips the AskScan step.
        Go(Profile.Flow == MENU_FLOW.DEEP_LINK ? GameEvents.Scan : GameEvents.AskScan);
        ConsentTrackingManager.Instance.OnDisclaimerAcceptance(privacyPolicy: true, termsOfUse: true, licence: true);
        // CHILD_SAFETY is left out because it is there to be read, not accepted;
        // MenuAnalytics.Accepted has no name for it either.
        foreach (var page in (LegalPage[])[LegalPage.EULA, LegalPage.PRIVACY_POLICY, LegalPage.TERMS_OF_USE]) MenuAnalytics.Accepted(page);
        MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_DISCLAIMER_ACCEPTANCE);
    }

    protected override void OnStart()
    {
        // The gate keeps this in shared state. Without it, leaving the gate would lead to the
        // screen that set it last, or to Home.
        ViewInputAge.previousView = GameEvents.Agreement;
        // Assigned rather than added, so it takes the place of any handler set before.
        DeeplinkHandle.Instance.OnDeeplinkReceived = OnDeeplinkReceived;
        MenuAnalytics.Started(TRACKING_TUTORIAL_PROGRESS_DISCLAIMER_ACCEPTANCE);
    }

    /// <summary>
    /// OnAccept reads the flow only when the button is tapped, so a link that arrives while this
    /// screen is up still changes where accepting leads.
    /// </summary>
    private static void OnDeeplinkReceived(string code)
    {
        (Profile.Flow, Profile.ZTCCode) = (MENU_FLOW.DEEP_LINK, code);
        Profile.Save();
    }

    private static LinkRow Link(string name, LegalPage page) =>
        new(name, PopupLegal.TitleOf(page), PopupLegal.IconOf(page), Theme.Ocean, () => PopupLegal.Request(page));
}
