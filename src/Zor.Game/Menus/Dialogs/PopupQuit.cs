/*
 * Asks a yes or no question whose text key the caller may choose. Either answer runs its callback
 * and then closes the dialog.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>Asks whether to close the game or leave a race; the back key says no.</summary>
public sealed class PopupQuit : Dialog
{
    /// <summary>
    /// Required, unlike the callback for no, which may be null when staying needs no action.
    /// </summary>
    private readonly Action mCallBackYes;
    private readonly Action? mCallBackNo;

    private PopupQuit(Action onYes, Action? onNo, string textKey) : base("Quit")
    {
        (mCallBackYes, mCallBackNo) = (onYes, onNo);
        Add(new DialogFrame("UI/QUIT_TITLE")
        {
            Children = [new Medallion(Icon.Wave, Theme.Tangerine), new Label(textKey, Theme.Body)],
            Buttons =
            [
                new FatButton("No", "UI/NO_BUTTON", Icon.Play, OnNo),
                new FatButton("Yes", "UI/YES_BUTTON", Icon.Door, OnYes) { Tone = Theme.Coral },
            ],
        });
    }

    public static void Show(Action onYes, Action? onNo, string textKey = "UI/QUIT_TEXT") => new PopupQuit(onYes, onNo, textKey).Open();

    public void OnYes()
    {
        mCallBackYes();
        Close();
    }

    public void OnNo()
    {
        mCallBackNo?.Invoke();
        Close();
    }

    protected override void OnBackKey()
    {
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        // Back takes the same path as the No button, so the caller's callback runs too.
        OnNo();
    }
}
