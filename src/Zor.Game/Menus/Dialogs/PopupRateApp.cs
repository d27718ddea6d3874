/*
 * Asks the player to rate the game in the store. Show picks praise from the profile, resets the
 * rating condition and puts an age gate before the store, while ShowInSetting uses the plain text
 * and no gate. Each answer ends in Reply, which tracks the option, runs the matching callback and
 * closes; OK and the refusal first save a status through StopAsking.
 */
using static Zor.Game.Backend.Analytics.TRACKING_RATE_OPTIONS;

namespace Zor.Game.Menus.Dialogs;

/// <summary>Asks for a rating, with a word of praise for whatever the player has just achieved.</summary>
public sealed class PopupRateApp : Popup
{
    private const string PlainTitle = "Settings/RATE_APP_TITLE";
    private const string PlainText = "Settings/RATE_APP_POPUP";

    /// <summary>
    /// Tried from the top, and the first rule that holds wins, so the order is a priority: a
    /// CounterScanCard of 3 and a CounterPlayGame of 6 give CONGRATS, not AMAZING. The limits
    /// themselves do not count, so 2 scanned cards are not enough.
    /// </summary>
    private static readonly (Func<ProfileMgr, bool> Holds, string Title, string Text)[] Praise =
    [
        (profile => profile.CounterScanCard > 2, "CONGRATS", "CONGRATS"),
        (profile => profile.CounterPurhaseItem > 3, "CREATIVE", "CREATIVE_1"),
        (profile => profile.CounterPurhaseItemContent > 3, "CREATIVE", "CREATIVE_2"),
        (profile => profile.CounterPurchaseGiftBox > 0, "LUCKY", "LUCKY"),
        (profile => profile.CounterPlayGame > 5, "AMAZING", "AMAZING"),
        (profile => profile.GamePosision == 0, "CHAMP", "CHAMP_1"),
        (profile => profile.GamePosision == 1, "CHAMP", "CHAMP_2"),
    ];

    private readonly Answers answers;

    /// <summary>
    /// The title is a key that the frame translates, whereas the text must arrive translated, since
    /// it can be joined from two entries.
    /// </summary>
    private PopupRateApp(string titleKey, string text, Answers answers, bool showDontAsk, bool isGatePassed) : base("RateApp")
    {
        this.answers = answers;
        var frame = Add(new DialogFrame(titleKey)
        {
            Tone = Theme.Candy,
            Children =
            [
                new Row { Gap = 8, Children = [.. Enumerable.Range(0, 5).Select(Star)] },
                new Label(style: Theme.Body) { Text = text },
            ],
            Buttons =
            [
                new FatButton("Later", "UI/LATER_BUTTON", Icon.Clock, OnLater) { Tone = Theme.Ocean },
                new FatButton("OK", "UI/OK_BUTTON", Icon.Star, isGatePassed ? OnOK : () => PopupAgeGate.Show(OnOK)),
            ],
        });
        if (showDontAsk)
            frame.Add(new FatButton("DontAsk", "Settings/RATE_APP_DONT_ASK", Icon.Close, OnDontAsk, Theme.Target) { Tone = Theme.Coral });
    }

    public static void Show(Action? onOk, Action? onLater, Action? onDontAsk, bool showDontAsk)
    {
        var (title, text) = (PlainTitle, LocalizationMgr.GetText(PlainText));
        // When no rule holds, Array.Find returns a default tuple whose Holds is null; the pattern
        // tells that apart from a match.
        if (Array.Find(Praise, rule => rule.Holds(ProfileMgr.Instance)) is { Holds: not null } praise)
        {
            // For the first CHAMP rule the title key becomes Settings/RATE_APP_TITLE_CHAMP and the
            // text key Settings/RATE_APP_TEXT_CHAMP_1, followed by the general line about rating.
            title = $"{PlainTitle}_{praise.Title}";
            text = LocalizationMgr.GetText($"Settings/RATE_APP_TEXT_{praise.Text}")
                + " " + LocalizationMgr.GetText("Settings/RATE_APP_TEXT_RATING");
        }
        // Keep this after the choice of praise, which reads its counters from the same profile.
        ProfileMgr.Instance.ResetRateAppCondition();
        ProfileMgr.Instance.Save();
        new PopupRateApp(title, text, new Answers(onOk, onLater, onDontAsk), showDontAsk, isGatePassed: false).Open();
    }

    public static void ShowInSetting(Action? onOk, Action? onLater, Action? onDontAsk, bool showDontAsk) =>
        new PopupRateApp(
            PlainTitle, LocalizationMgr.GetText(PlainText), new Answers(onOk, onLater, onDontAsk), showDontAsk, isGatePassed: true).Open();

    public void OnOK()
    {
        StopAsking();
        Reply(TRACKING_RATE_OPTIONS_YES_REDIRECTED_TO_SHOP, answers.Ok);
        // Comes last, so that the status is saved, the answer tracked and the dialog closed before
        // the player leaves for the store.
        Links.Open(Links.Current.Store);
    }

    public void OnLater() => Reply(TRACKING_RATE_OPTIONS_LATER_, answers.Later);

    public void OnDontAsk()
    {
        StopAsking();
        Reply(TRACKING_RATE_OPTIONS_NO_POPUP_CLOSED, answers.DontAsk);
    }

    /// <summary>
    /// Back counts as Later, so RateGameStatus stays as it was.
    /// </summary>
    public override void HidePopup() => OnLater();

    /// <summary>
    /// The middle star is the largest, with sizes 126, 148, 170, 148, 126. The delays grow from 0.1
    /// to 0.34, so the stars come in one after another.
    /// </summary>
    private static Image Star(int index) =>
        new(Pictures.Star) { Square = 170 - 22 * Math.Abs(index - 2), With = [new Entrance(y: 60, delay: 0.1f + index * 0.06f)] };

    /// <summary>
    /// Serves both a yes and a refusal, so a RateGameStatus of OK does not show that the player
    /// agreed to rate.
    /// </summary>
    private static void StopAsking()
    {
        ProfileMgr.Instance.RateGameStatus = RATE_GAME_STATUS.OK;
        ProfileMgr.Instance.Save();
    }

    private void Reply(TRACKING_RATE_OPTIONS option, Action? callback)
    {
        TrackingManager.Instance.SendEventRateTheGame(option);
        Answer(callback);
    }

    private sealed record Answers(Action? Ok, Action? Later, Action? DontAsk);
}
