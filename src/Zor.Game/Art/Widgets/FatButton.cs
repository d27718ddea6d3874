namespace Zor.Game.Art.Widgets;

/// <summary>
/// The usual button: an icon and a text. Mint says yes, coral no, sun is the one big thing to do, grape and ocean the rest.
/// </summary>
public class FatButton : GlossyButton
{
    private readonly float size;

    /// <param name="size">The height; icon and lettering follow it.</param>
    public FatButton(string name, string? key, Icon icon, Action? clicked = null, float size = Theme.ButtonHeight)
        : base(name, clicked, size * 0.34f)
    {
        (this.size, Height) = (size, size);
        Add(new Row
        {
            FollowsReading = true,
            Gap = size * 0.1f,
            Padding = Insets.Of(size * 0.22f, size * 0.08f),
            Children = [Picture = new Image { Square = size * 0.5f }, Label = new Label(key)],
        });
        Icon = icon;
    }

    public Label Label { get; }

    /// <summary>Holds the icon; with <see cref="Icon.None"/> it may be shown with any picture.</summary>
    public Image Picture { get; }

    public Icon Icon
    {
        get;
        set
        {
            (field, Picture.Visible) = (value, value != Icon.None);
            Redress();
        }
    }

    protected override void Dress(Color tone)
    {
        Label.Style = Theme.LetteringOn(tone, size * 0.37f);
        if (Icon != Icon.None) Picture.Drawing = new IconArt(Icon, Color.White, Label.Style.Outline);
    }
}
