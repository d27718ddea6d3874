/*
 * Shows a notice with a picture, a message, an optional second message and a button that runs the
 * callback and closes. The static methods differ in which of these they set, and each call opens a
 * new dialog without asking whether one is up.
 */
namespace Zor.Game.Menus.Dialogs;

/// <summary>A notice of one or two messages that only its button closes. Its texts come translated.</summary>
public sealed class PopupOkay : Dialog
{
    private readonly Action? mCallBack;

    private PopupOkay(string title, string message, Action? callback, string? second = null, string? ok = null, Element? picture = null)
        : base("Okay")
    {
        mCallBack = callback;
        Add(new DialogFrame
        {
            Title = { Text = title },
            Children =
            [
                picture ?? new Medallion(Icon.Info, Theme.Sky),
                new Label(style: Theme.Body) { Text = message },
                new Label(style: Theme.Small) { Text = second ?? "", Visible = second is not null },
            ],
            Buttons = [new FatButton("OK", null, Icon.Check, OnOK) { Label = { Text = ok ?? LocalizationMgr.GetText("UI/OK_BUTTON") } }],
        });
    }

    public static void Show(string title, string message, Action? callback) => new PopupOkay(title, message, callback).Open();

    /// <summary>
    /// The third text is the second message here, but the button's label in ShowMainOk; mixing up
    /// the two calls compiles and shows the text in the wrong place.
    /// </summary>
    public static void Show(string title, string message, string second, Action? callback) =>
        new PopupOkay(title, message, callback, second).Open();

    public static void ShowMainOk(string title, string message, Action? callback) => Show(title, message, callback);

    public static void ShowMainOk(string title, string message, string ok, Action? callback, Element? picture = null) =>
        new PopupOkay(title, message, callback, ok: ok, picture: picture).Open();

    /// <summary>
    /// A negative order counts as 0: -5 becomes 0, while 7 stays 7.
    /// </summary>
    public static void ShowOrder(string title, string message, Action? callback, int order) =>
        new PopupOkay(title, message, callback) { SortingOrder = Math.Max(0, order) }.Open();

    public void OnOK()
    {
        // The callback comes first, so a dialog it opens appears while this one is still up.
        World.Guard(mCallBack, this);
        Close();
    }
}
