/*
 * Collects a year of birth from the keypad or the keyboard and runs the given action if the year
 * is early enough. Input goes through OnNumber and OnDelete to Show, which keeps the typed text,
 * the slots and the error message in step. The fourth digit starts the check, with no separate
 * confirmation. A pass is reported here, but whoever holds the pad must report a refusal when the
 * player backs out, and must call ResetInput before showing the same pad again.
 */
namespace Zor.Game.Menus.Legal;

/// <summary>The question that tells an adult from a small child: four slots and a keypad for a year of birth.</summary>
public sealed class YearPad : Column
{
    public const int MIN_YEAR = 1900;
    public const int MININUM_AGE = 18;

    private const int Digits = 4;
    private const float KeyHeight = 150;

    private readonly Label[] listTextNumber =
    [
        .. Enumerable.Range(0, Digits).Select(_ => new Label(style: Theme.Heading with { Size = 100 })),
    ];
    private readonly Label mObjInvalid;
    private readonly Action passed;
    /// <summary>
    /// The keypad and OnFrame add only digits, four at most, so int.Parse in OnNumber gets a valid
    /// number.
    /// </summary>
    private string mYearString = "";

    public YearPad(Action passed)
    {
        this.passed = passed;
        Children =
        [
            new Label("FTUE/AGE_TEXT", Theme.Body),
            new Row { Children = [.. listTextNumber.Select(Slot)] },
            mObjInvalid = new Label("FTUE/AGE_INVALID", Theme.Small with { Color = Theme.Coral.Deep(0.3f) }) { Height = 56 },
            new Grid(3)
            {
                Margin = Insets.Of(40, 0),
                Children =
                [
                    .. Enumerable.Range(1, 9).Select(DigitKey),
                    new Element(),
                    DigitKey(0),
                    new FatButton("Delete", null, Icon.Backspace, OnDelete, KeyHeight) { Tone = Theme.Coral, Label = { Visible = false } },
                ],
            },
        ];
        // Has to follow the Children assignment, which creates mObjInvalid, because Show writes to
        // it.
        ResetInput();
    }

    public static void Report(bool passed) => TrackingManager.Instance.SendParentalGateEvent(
        passed ? TRACKING_PROMPT_ANSWER.TRACKING_PROMPT_ANSWER_ACCEPT : TRACKING_PROMPT_ANSWER.TRACKING_PROMPT_ANSWER_DECLINE);

    public void ResetInput() => Show("");

    /// <summary>
    /// Math.Max keeps the slice valid when nothing has been typed.
    /// </summary>
    public void OnDelete() => Show(mYearString[..Math.Max(0, mYearString.Length - 1)]);

    public void OnNumber(int digit)
    {
        // After a refused year the slots stay full, so further digits do nothing until one is
        // deleted.
        if (mYearString.Length == Digits) return;
        Show(mYearString + digit);
        if (mYearString.Length < Digits) return;
        var year = int.Parse(mYearString);
        // Only calendar years are compared, not birthdays. If the clock says 2030, then 2012 is
        // the latest year that passes and 2013 is refused.
        if (year < MIN_YEAR || year > World.Clock.GetLocalNow().Year - MININUM_AGE)
        {
            mObjInvalid.Opacity = 1;
            return;
        }
        Report(passed: true);
        passed();
    }

    protected override void OnFrame()
    {
        // A pad that lies under another dialog must not take the typing meant for the one on top.
        if (World.UI.Dialogs.Top != Object.GetInParents<Dialog>()) return;
        if (World.Input.WasPressed(Key.Backspace)) OnDelete();
        foreach (var letter in World.Input.TypedText)
            if (char.IsAsciiDigit(letter)) OnNumber(letter - '0');
    }

    private static Well Slot(Label digit) => new() { Width = 140, Height = 170, Justify = 0.5f, Children = [digit] };

    private GlossyButton DigitKey(int digit) => new($"{digit}", () => OnNumber(digit))
    {
        Height = KeyHeight,
        Tone = Theme.Ocean,
        Children = [new Label(style: Theme.LetteringOn(Theme.Ocean, 80)) { Text = $"{digit}" }],
    };

    /// <summary>
    /// Hides the error on every change, so OnNumber has to call this before it makes the error
    /// visible. With "19" typed, the slots show 1, 9 and two faint dots.
    /// </summary>
    private void Show(string typed)
    {
        (mYearString, mObjInvalid.Opacity) = (typed, 0);
        for (var i = 0; i < Digits; i++)
            (listTextNumber[i].Text, listTextNumber[i].Opacity) = i < typed.Length ? ($"{typed[i]}", 1) : ("•", 0.25f);
    }
}
