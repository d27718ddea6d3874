/*
 * Leads a new player through the hub one step at a time, with the current step kept in
 * Profile.Tutorial. Advance stores a step and enters it; EnterStep lights its lesson, sets the
 * matching state and sends the analytics. Init and ShowSavedStep enter the stored step again
 * without changing it, so entering must cope with being repeated. DONE leads to STATE.FINISH,
 * where the arrival checks take over.
 */
using static Zor.Game.Backend.Analytics.TRACKING_TUTORIAL_PROGRESS;

namespace Zor.Game.Menus.Home;

// The guided first run: play, the prize, customise, the studio, scanning, and last the character itself.
public sealed partial class ViewHome
{
    /// <summary>
    /// Used both for the popup's text and for the credit in OnCongratulations, so the two cannot
    /// differ.
    /// </summary>
    private const int PrizeStars = 1500;
    private const int PrizeTokens = 100;
    private const int AllMaps = 6;
    private const float DimmedOpacity = 0.25f;

    /// <summary>A camera dialog was skipped.</summary>
    public void OnSkip()
    {
        // Arms the touch guard again, so that the next tap on the hub is let through.
        Events.mCanTouch = true;
        if (Profile.Tutorial == TUTORIAL.SCAN) Advance(TUTORIAL.AVATAR);
        else if (Profile.Tutorial == TUTORIAL.CREATE) Advance(TUTORIAL.SCAN);
    }

    /// <summary>Shows the step that the profile holds now, after something other than the hub has changed it.</summary>
    public void ShowSavedStep() => EnterStep(Profile.Tutorial);

    private static void BeginPlayStep()
    {
        MenuAnalytics.Shown(TRACKING_TUTORIAL_PROGRESS_MAIN_MENU_PLAY, ref Events.mIsTutorialPlayStart);
        // Without online features OnPlay goes straight to the choice of map, and here the unlocked
        // maps are raised for that.
        if (HasOnlineFeatures) return;
        Profile.MapUnlocked = AllMaps;
        Profile.Save();
    }

    private void Advance(TUTORIAL step)
    {
        Profile.Tutorial = step;
        Profile.Save();
        EnterStep(step);
    }

    private void EnterStep(TUTORIAL step)
    {
        // Runs before the state is set, because STATE.FINISH starts the arrival checks, which can
        // open popups; by then the last lesson is cleared away.
        ShowTutorial(step);
        // The tutorial states have no action in SetState, so for them the call only records the
        // state.
        switch (step)
        {
            case TUTORIAL.PLAY:
                SetState(STATE.TUTORIAL_PLAY);
                BeginPlayStep();
                break;
            case TUTORIAL.REWARD:
                SetState(STATE.TUTORIAL_REWARD);
                OfferPrize();
                break;
            case TUTORIAL.CUSTOMIZE:
                SetState(STATE.TUTORIAL_CUSTOMIZE);
                break;
            case TUTORIAL.CREATE:
                SetState(STATE.TUTORIAL_CREATE);
                MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_MAIN_MENU_PLAY);
                MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_PUBLIC_PLAY);
                MenuAnalytics.Started(TRACKING_TUTORIAL_PROGRESS_MM_CONTENCREATE);
                break;
            case TUTORIAL.SCAN:
                SetState(STATE.TUTORIAL_SCAN);
                MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_MM_CONTENCREATE);
                MenuAnalytics.Started(TRACKING_TUTORIAL_PROGRESS_MM_SCAN);
                break;
            case TUTORIAL.AVATAR:
                SetState(STATE.TUTORIAL_AVATAR);
                MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_MM_SCAN);
                break;
            case TUTORIAL.DONE:
                SetState(STATE.FINISH);
                break;
        }
    }

    private void OfferPrize()
    {
        // The step is entered again whenever the hub is shown, so a popup that is still open must
        // not get a second one on top.
        if (IsUp("Congratulations")) return;
        PopupCongratulations.Show(OnCongratulations, PrizeStars, PrizeTokens);
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
    }

    private void OnCongratulations()
    {
        // Neither sum is saved here: the save inside Advance stores them together with the step
        // that follows, so both must be added before it.
        Profile.Stars += PrizeStars;
        Profile.Tokens += PrizeTokens;
        Advance(TUTORIAL.CUSTOMIZE);
        MenuAnalytics.Earned(PrizeStars, PrizeTokens);
    }

    private void FinishTutorial()
    {
        Advance(TUTORIAL.DONE);
        MenuAnalytics.Continued(TRACKING_TUTORIAL_PROGRESS_FTUE_FINISH);
    }

    private void ShowTutorial(TUTORIAL step)
    {
        foreach (var lesson in mListTutComponent) lesson.Show(lesson.Step == step);
        mObjTutorialBG.Visible = Array.Exists(mListTutComponent, lesson => lesson.Step == step);
        // Skipping leads from PLAY to REWARD, so a player who skips the first game is still
        // offered the prize.
        skipButton.Visible = step == TUTORIAL.PLAY;
        // For the last step the character is what stays lit, so the dimming goes behind the stage.
        mObjTutorialBG.BehindScene = step == TUTORIAL.AVATAR;
        controls.Opacity = step == TUTORIAL.AVATAR ? DimmedOpacity : 1;
    }

    private sealed record TutorialComponent(TUTORIAL Step, Element Target, TutorialBubble Bubble)
    {
        public void Show(bool current)
        {
            (Target.Raised, Bubble.Visible) = (current, current);
            // A step whose button is hidden could never be left.
            if (current) Target.Visible = true;
        }
    }
}
