/*
 * Routes both outcomes of a yes-or-no question through Answer: Yes passes on onContact, while No
 * goes through HidePopup and passes on the callback given to Show.
 */
namespace Zor.Game.Menus.Options;

/// <summary>Asks before the mail program is opened.</summary>
public sealed class PopupContact : Popup
{
    private readonly Action? mCallBackNo;

    private PopupContact(Action onContact, Action? onNo) : base("Contact")
    {
        mCallBackNo = onNo;
        Add(new DialogFrame("Settings/CONTACT")
        {
            Children = [new Medallion(Icon.Mail, Theme.Ocean), new Label("Settings/CONTACT_TEXT", Theme.Body)],
            Buttons =
            [
                new FatButton("No", "UI/NO_BUTTON", Icon.Close, HidePopup) { Tone = Theme.Coral },
                new FatButton("Yes", "UI/YES_BUTTON", Icon.Check, () => Answer(onContact)),
            ],
        });
    }

    public static void Show(Action onContact, Action? onNo) => new PopupContact(onContact, onNo).Open();

    /// <summary>
    /// The No button lands here as well, so hiding the popup this way counts as a refusal.
    /// </summary>
    public override void HidePopup() => Answer(mCallBackNo);
}
