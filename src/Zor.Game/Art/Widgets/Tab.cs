namespace Zor.Game.Art.Widgets;

/// <summary>One of a row of tabs: an icon over an optional text. Pressing it selects it and deselects its neighbours.</summary>
public class Tab : GlossyButton
{
    private static readonly Color Resting = Theme.Grape.Lighter(0.25f);

    private readonly Icon icon;
    private readonly Image picture;

    public Tab(string name, string? key, Icon icon, Action? clicked = null) : base(name, clicked, Theme.CardRadius)
    {
        (this.icon, Grow, Height, Tone, Sound) = (icon, 1, key is null ? 136 : 164, Resting, SFX.TAP_BUTTON_SMALL);
        Add(new Column
        {
            Gap = 0,
            Justify = 0.5f,
            Padding = Insets.Of(14, 6),
            Children = [picture = new Image { Square = 76 }, Label = new Label(key) { Wraps = false, Visible = key is not null }],
        });
    }

    public Label Label { get; }

    public bool Selected
    {
        get;
        set => (field, Tone) = (value, value ? Theme.Sun : Resting);
    }

    /// <summary>Makes this the only selected tab among its siblings, without calling back.</summary>
    public void Select()
    {
        foreach (var sibling in Object.Parent!) sibling.Get<Tab>()?.Selected = false;
        Selected = true;
    }

    protected override void OnTap()
    {
        Select();
        base.OnTap();
    }

    protected override void Dress(Color tone)
    {
        Label.Style = Theme.LetteringOn(tone, 38);
        picture.Drawing = new IconArt(icon, Color.White, Label.Style.Outline);
    }
}
