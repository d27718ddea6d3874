namespace Zor.Game.Menus.Legal;

/// <summary>The age gate for a link on a dialog, which may be up over a screen that cannot be left and come back to.</summary>
public sealed class PopupAgeGate : Popup
{
    private PopupAgeGate(Action passed) : base("AgeGate") =>
        Add(new DialogFrame("FTUE/AGE_TITLE", HidePopup) { Children = [new YearPad(() => Answer(passed))] });

    public static void Show(Action passed) => new PopupAgeGate(passed).Open();

    public override void HidePopup()
    {
        YearPad.Report(passed: false);
        Close();
    }
}
