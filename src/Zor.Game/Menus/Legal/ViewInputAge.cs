namespace Zor.Game.Menus.Legal;

/// <summary>
/// The age gate in front of everything that is meant for parents. Passed or left, it returns to the screen that opened it.
/// </summary>
public sealed class ViewInputAge : MenuView
{
    private static readonly WorldLocal<string> Previous = new(() => GameEvents.Home);
    private static readonly WorldLocal<Action?> Next = new();
    private static readonly WorldLocal<LegalPage> Page = new();

    private readonly YearPad pad;

    public ViewInputAge() => Add(new ScreenFrame("FTUE/AGE_TITLE", OnBack)
    {
        Body = { Justify = 0.4f },
        Children = [new Panel { Children = [new Medallion(Icon.Parent, Theme.Grape, 200), pad = new YearPad(OnClickButtonAccept)] }],
    });

    /// <summary>The event that leads back. Each screen that can open the gate sets it when it shows.</summary>
    public static string previousView { get => Previous.Value; set => Previous.Value = value; }

    public static Action? mActionNext { get => Next.Value; set => Next.Value = value; }
    public static LegalPage legalPage { get => Page.Value; set => Page.Value = value; }

    /// <summary>Opens the gate, and runs an action if it is passed.</summary>
    public static void Ask(Action next)
    {
        mActionNext = next;
        Go(GameEvents.InputAge);
    }

    public static void AskToRead(LegalPage page)
    {
        legalPage = page;
        Ask(() => PopupLegal.ShowPopup(legalPage, null));
    }

    public void OnBack()
    {
        YearPad.Report(passed: false);
        GoBack(previousView);
    }

    protected override void OnShow() => CharUIManager.Instance?.HideChar();

    protected override void OnHide() => pad.ResetInput();

    protected override void OnBackKey() => OnBack();

    private void OnClickButtonAccept()
    {
        Go(previousView);
        mActionNext?.Invoke();
    }
}
