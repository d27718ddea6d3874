/*
 * Shows a popup with a token prize and a single OK button, built and opened by the static Show
 * methods. It credits nothing itself: the amount is only printed, and the caller's callback has to
 * add the tokens.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>Announces tokens. Only its button runs the callback.</summary>
public sealed class PopupReward : Popup
{
    /// <summary>
    /// Public so that the callback that credits the welcome gift adds the same number that the
    /// popup prints.
    /// </summary>
    public const int WelcomeTokens = 100;

    private PopupReward(Action? onOk, string title, string text, int amount) : base("Reward") => Add(new DialogFrame
    {
        Title = { Text = title },
        Tone = Theme.Candy,
        Children = [new Label(style: Theme.Body) { Text = text }, new Prize(Pictures.Token, 250) { Label = { Text = $"+{amount}" } }],
        Buttons = [new FatButton("OK", "UI/OK_BUTTON", Icon.Check, () => Answer(onOk))],
    });

    /// <summary>The consolation for a toy that the player has already.</summary>
    public static void Show(int amount) => Show(
        null,
        LocalizationMgr.GetText("Season&Achievements/DUPLICATE_1"),
        LocalizationMgr.GetText("Season&Achievements/DUPLICATE_2"),
        amount);

    public static void Show(Action? onOk, string title, string text, int amount) => new PopupReward(onOk, title, text, amount).Open();

    public static void ShowTokenRewardInit(Action? onOk)
    {
        Show(onOk, LocalizationMgr.GetText("Backend/REWARD1"), LocalizationMgr.GetText("Backend/REWARD4"), WelcomeTokens);
        SoundManager.Instance.Play(SFX.SFX_UI_WINDOW_POPUP);
    }
}
