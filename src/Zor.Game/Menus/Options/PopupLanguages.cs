namespace Zor.Game.Menus.Options;

/// <summary>The languages, each under its flag and in its own words. A choice applies at once.</summary>
public sealed class PopupLanguages : Dialog
{
    private const float BackDelay = 0.5f;

    private readonly CardButton[] listLanguage;
    private bool isBackey = true;

    private PopupLanguages() : base("Languages")
    {
        listLanguage = [.. GameLanguage.All.Select(ButtonOf)];
        Add(
            new DialogFrame("Settings/LANGUAGE", Close)
            {
                Tone = Theme.Ocean,
                Children = [new Grid(2) { Gap = 20, Children = listLanguage }],
            });
        Mark(LocalizationMgr.Instance.CurrentLanguage);
    }

    public static void Show() => new PopupLanguages().Open();

    protected override void OnBackKey()
    {
        if (!isBackey) return;
        isBackey = false;
        SoundManager.Instance.Play(SFX.TAP_BACK_BUTTON);
        CallLater(Close, BackDelay);
    }

    private CardButton ButtonOf(GameLanguage language) => new(language.Name, () => OnChageLanguage(language.Name))
    {
        Height = 150,
        Children =
        [
            new Row
            {
                Gap = 14,
                Children =
                [
                    new Image(new FlagArt(language.Code)) { Square = 88 },
                    new Label(style: Theme.Body with { Size = 44 })
                    {
                        Grow = 1,
                        Text = language.OwnName,
                        Font = GameLanguage.FontOf(language.Name),
                    },
                ],
            },
        ],
    };

    private void OnChageLanguage(string name)
    {
        LocalizationMgr.Instance.SetLanguage(name);
        Mark(name);
        PopupOK.Show(LocalizationMgr.GetText("Settings/SUCCESS"), LocalizationMgr.GetText("Settings/SUCCESS_TEXT"), null);
    }

    private void Mark(string current)
    {
        foreach (var button in listLanguage) (button.Selected, button.Interactable) = (button.Name == current, button.Name != current);
    }
}
