namespace Zor.Game.Menus;

/// <summary>The analytics events that many menu screens send in the same form.</summary>
public static class MenuAnalytics
{
    private static TrackingManager Tracking => TrackingManager.Instance;

    public static void Started(TRACKING_TUTORIAL_PROGRESS step) =>
        Tracking.SendTutorialInteraction(TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_STARTED, step);

    public static void Continued(TRACKING_TUTORIAL_PROGRESS step) =>
        Tracking.SendTutorialInteraction(TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_NEXT, step);

    public static void Completed(TRACKING_TUTORIAL_PROGRESS step) =>
        Tracking.SendTutorialInteraction(TRACKING_TUTORIAL_ACTION.TRACKING_TUTORIAL_ACTION_TUTORIAL_COMPLETED, step);

    /// <summary>Reports a step as started the first time in a run, and as continued from then on.</summary>
    public static void Shown(TRACKING_TUTORIAL_PROGRESS step, ref bool isFirstTime)
    {
        if (isFirstTime) Started(step);
        else Continued(step);
        isFirstTime = false;
    }

    public static void LeftMenuFor(TRACKING_SCREEN screen) => Tracking.SendVisitScreen(TRACKING_SCREEN.TRACKING_SCREEN_MAIN_MENU, screen);

    /// <summary>Reports stars and tokens that have just been added to the profile.</summary>
    public static void Earned(int stars, int tokens, TRACKING_SCREEN where = TRACKING_SCREEN.TRACKING_SCREEN_MAIN_MENU) =>
        Tracking.SendCurrencyItemIncome(
            TRACKING_INCOME_SOURCE.TRACKING_INCOME_SOURCE_PLAY, 0, 0, where,
            ProfileMgr.Instance.Stars, stars, ProfileMgr.Instance.Tokens, tokens);

    public static void Accepted(LegalPage page)
    {
        TRACKING_DISCLAIMER_NAME? name = page switch
        {
            LegalPage.PRIVACY_POLICY => TRACKING_DISCLAIMER_NAME.TRACKING_DISCLAIMER_NAME_PRIVACY_POLICY,
            LegalPage.TERMS_OF_USE => TRACKING_DISCLAIMER_NAME.TRACKING_DISCLAIMER_NAME_TERMS_OF_USE,
            LegalPage.EULA => TRACKING_DISCLAIMER_NAME.TRACKING_DISCLAIMER_NAME_EULA,
            _ => null,
        };
        if (name is { } known) Tracking.SendDisclaimerAcceptance(known, TRACKING_PROMPT_ANSWER.TRACKING_PROMPT_ANSWER_ACCEPT);
    }
}
