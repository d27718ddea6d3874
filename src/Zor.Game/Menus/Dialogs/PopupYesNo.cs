/*
 * Asks the player a question and hands one of two callbacks to Answer. The static methods build
 * the popup and open it; those with fixed buttons go through Ask, which looks up the button texts
 * by key, while title and content are passed on as given.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>A question with two answers; the back key says no. Its texts come translated.</summary>
public sealed class PopupYesNo : Popup
{
    /// <summary>
    /// Either callback may be null, for an answer that needs no action from the caller.
    /// </summary>
    private readonly Action? mCallBackYes;
    private readonly Action? mCallBackNo;

    public PopupYesNo(
        string title, string content, string yes, string no, Action? onYes, Action? onNo, bool purple = false, Element? picture = null)
        : base("YesNo")
    {
        (mCallBackYes, mCallBackNo) = (onYes, onNo);
        // Purple changes the tone of the frame and of the default medallion. A picture from the
        // caller replaces the medallion, so purple then affects only the frame.
        Add(new DialogFrame
        {
            Title = { Text = title },
            Tone = purple ? Theme.Grape : Theme.Ocean,
            Children =
            [
                picture ?? new Medallion(Icon.Question, purple ? Theme.Candy : Theme.Sun),
                new Label(style: Theme.Body) { Text = content },
            ],
            Buttons =
            [
                new FatButton("No", null, Icon.Close, OnNo) { Tone = Theme.Coral, Label = { Text = no } },
                new FatButton("Yes", null, Icon.Check, OnYes) { Label = { Text = yes } },
            ],
        });
    }

    public static void Show(string title, string content, Action? onYes, Action? onNo) =>
        Ask(title, content, "UI/OK_BUTTON", "UI/CANCEL_BUTTON", onYes, onNo);

    /// <summary>
    /// Takes finished button texts, not keys, and so does not go through Ask.
    /// </summary>
    public static void Show(string title, string content, string yes, string no, Action? onYes, Action? onNo) =>
        new PopupYesNo(title, content, yes, no, onYes, onNo).Open();

    public static void ShowDiscard(string title, string content, Action? onYes, Action? onNo) =>
        Ask(title, content, "UI/DISCARD_BUTTON", "UI/CANCEL_BUTTON", onYes, onNo);

    public static void ShowYesNo(string title, string content, Action? onYes, Action? onNo) =>
        Ask(title, content, "UI/YES_BUTTON", "UI/NO_BUTTON", onYes, onNo);

    public static void ShowYesNoPurple(string title, string content, Action? onYes, Action? onNo) =>
        Ask(title, content, "UI/YES_BUTTON", "UI/NO_BUTTON", onYes, onNo, purple: true);

    public static void ShowOkDeny(string title, string content, Action? onYes, Action? onNo) =>
        Ask(title, content, "UI/OK_BUTTON", "UI/DENY_BUTTON", onYes, onNo);

    public void OnYes() => Answer(mCallBackYes);

    public void OnNo() => Answer(mCallBackNo);

    /// <summary>
    /// Hiding the popup counts as a no, so the caller's no callback is used here as well.
    /// </summary>
    public override void HidePopup() => OnNo();

    private static void Ask(string title, string content, string yesKey, string noKey, Action? onYes, Action? onNo, bool purple = false) =>
        new PopupYesNo(title, content, LocalizationMgr.GetText(yesKey), LocalizationMgr.GetText(noKey), onYes, onNo, purple).Open();
}
