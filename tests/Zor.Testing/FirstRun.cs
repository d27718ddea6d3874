/*
 * Presses through a new player's first session in four legs, each starting on the screen where the
 * one before it ended, so their order is fixed. Most steps wait for a view or popup, report its
 * name to the callback and then press the button that leads on. The player must be at the start of
 * a first launch, since the first wait is for the start-up view.
 */
namespace Zor.Testing;

/// <summary>The road of a new player, from the very first launch to the end of the tutorial, for the tour and the tests alike.</summary>
/// <param name="stop">Called with a name at each step, once it shows.</param>
public sealed class FirstRun(Simulation sim, ScriptedPlayer player, Action<string> stop)
{
    public void Play()
    {
        MakeCharacter();
        RunFirstRace();
        SpendPrize();
        FinishTutorial();
    }

    private void MakeCharacter()
    {
        At<ViewInit>("start-up");
        At<ViewAgreement>("agreement");
        player.Press("Accept");
        At<ViewAskScan>("ask-scan");
        player.Press("No");
        player.Press("Deny");
        At<ViewCustomize>("make-character");
        player.Press("Done");
        At<ViewCharCreated>("created");
        player.Press("Next");
        player.Press("Random");
        At<ViewChooseName>("name");
        player.Press("OK");
        player.Press("Yes");
    }

    /// <summary>
    /// The race is followed through SoloRace rather than by views: it is joined after the loading
    /// stop, and each wait has to end before the next stop is reported.
    /// </summary>
    private void RunFirstRace()
    {
        At<ViewHome>("step-play");
        player.Press("Play");
        At<ViewChooseMode>("step-solo");
        player.Press("Solo");
        stop("loading");
        var race = SoloRace.Join(sim);
        race.WaitForIntro();
        stop("intro");
        race.WaitForGo();
        stop("race");
        race.RunToFinish();
        race.WaitForResults();
        stop("result");
        player.Press("Home");
    }

    private void SpendPrize()
    {
        At<PopupCongratulations>("prize");
        player.Press("Claim");
        stop("step-customize");
        player.Press("Customize");
        At<ViewCustomize>("step-buy");
        // The button's name holds the item's id, so it follows the constant if that changes.
        player.Press($"Buy {ViewCustomize.ID_ITEM_TUTORIAL}");
        stop("confirm");
        player.Press("Yes");
        stop("bought");
        player.Press("Back");
    }

    private void FinishTutorial()
    {
        At<ViewHome>("step-studio");
        player.Press("Studio");
        stop("step-scan");
        player.Press("Scan");
        stop("step-character");
        // No button is named here; a tap in the middle of the screen moves on to the season popup.
        player.Tap(player.World.Screen.Size / 2);
        At<PopupSeason>("season");
        player.Back();
        player.Settle();
        stop("home");
    }

    /// <summary>
    /// Waiting before reporting ensures that the callback finds the view there, and that the next
    /// press comes after it.
    /// </summary>
    private void At<T>(string name) where T : Component
    {
        player.WaitFor<T>();
        stop(name);
    }
}
