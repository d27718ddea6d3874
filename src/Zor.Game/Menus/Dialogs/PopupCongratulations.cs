/*
 * Shows the stars and tokens of the prize and runs the claim callback when the button is pressed.
 * The amounts are only displayed here; this class does not credit them to the profile.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>The prize for the first race. It must be collected.</summary>
public sealed class PopupCongratulations : Dialog
{
    private readonly Action? mCallbackClaim;

    private PopupCongratulations(Action? onClaim, int stars, int tokens) : base("Congratulations")
    {
        mCallbackClaim = onClaim;
        Add(new DialogFrame("UI/CONGRATULATIONS_TITLE")
        {
            Tone = Theme.Candy,
            Children =
            [
                new Label("UI/CONGRATULATIONS_TEXT", Theme.Body),
                new Row
                {
                    Gap = 90,
                    Children =
                    [
                        new Prize(Pictures.Star) { Label = { Text = $"{stars}" } },
                        new Prize(Pictures.Token) { Label = { Text = $"{tokens}" } },
                    ],
                },
            ],
            Buttons = [new FatButton("Claim", "UI/CLAIM_BUTTON", Icon.Gift, OnClaim) { With = [new Pulse()] }],
        });
    }

    public static void Show(Action? onClaim, int stars, int tokens) => new PopupCongratulations(onClaim, stars, tokens).Open();

    public void OnClaim()
    {
        // The callback runs while the dialog is still open, and Close follows it.
        World.Guard(mCallbackClaim, this);
        Close();
    }

    /// <summary>
    /// Back shows a notice and leaves the dialog open, so the callback cannot be skipped that way.
    /// </summary>
    protected override void OnBackKey() => AndroidToast.ShowCannotBack();
}
