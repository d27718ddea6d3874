namespace Zor.Game.Menus.Options;

/// <summary>One entry of the language picker: a flag and the language's own name, in its own font whatever the current language.</summary>
public sealed class TextLanguages : CardButton
{
    public TextLanguages(GameLanguage language, Action chosen) : base(language.Name, chosen)
    {
        var ownName = new Label(style: Theme.Body with { Size = 44 })
        {
            Grow = 1,
            Text = language.OwnName,
            Font = GameLanguage.FontOf(language.Name),
        };
        Height = 150;
        Children = [new Row { Gap = 14, Children = [new Image(new FlagArt(language.Code)) { Square = 88 }, ownName] }];
    }

    /// <summary>Highlights the entry of the current language, which cannot be chosen again.</summary>
    public void ActiveCurrentBackground(string name)
    {
        Selected = Name == name;
        Interactable = !Selected;
    }
}
