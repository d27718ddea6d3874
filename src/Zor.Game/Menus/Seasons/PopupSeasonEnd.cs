namespace Zor.Game.Menus.Seasons;

/// <summary>Says that a season is over and what the player gets. The caller's callback pays; the back key does nothing.</summary>
public sealed class PopupSeasonEnd : Popup
{
    private PopupSeasonEnd(string message, int amount, Action? callback) : base("SeasonEnd") => Add(new DialogFrame
    {
        Title = { Text = LocalizationMgr.CheckRevertHebrewText(LocalizationMgr.GetText("InGame/REWARD", "", false) + "!") },
        Tone = Theme.Candy,
        Children = [new Label(style: Theme.Body) { Text = message }, new Prize(Pictures.Token, 250) { Label = { Text = $"{amount}" } }],
        Buttons = [new FatButton("OK", "UI/CLAIM_BUTTON", Icon.Check, () => Answer(callback))],
    });

    public static void Show(string msg, int amount, Action? callback) => new PopupSeasonEnd(msg, amount, callback).Open();

    protected override void OnBackKey() { }
}
