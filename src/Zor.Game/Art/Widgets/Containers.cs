namespace Zor.Game.Art.Widgets;

/// <summary>A column on a cream slab.</summary>
public class Panel : Column
{
    public Panel() => (Padding, BlocksPointer, Children) = (new Insets(44, 44, 44, 60), true, [new Image(SlabArt.Panel) { Floats = true }]);
}

/// <summary>A column on a white card.</summary>
public class Card : Column
{
    public Card() => (Padding, Gap, Slab) = (new Insets(28, 24, 28, 32), 12, Add(new Image(SlabArt.Card) { Floats = true }));

    public Image Slab { get; }
}

/// <summary>A row on a white card; give one child <see cref="Element.Grow"/>.</summary>
public class ListRow : Row
{
    public ListRow() => (Padding, Height, Slab) = (new Insets(28, 12, 28, 20), 164, Add(new Image(SlabArt.Card) { Floats = true }));

    public Image Slab { get; }
}

/// <summary>A column in a sandy hollow, which sets a list or a picture off from its panel.</summary>
public class Well : Column
{
    private static readonly WellArt Art = new(Theme.Sand, Theme.CardRadius);

    public Well() => (Padding, Children) = (12, [new Image(Art) { Floats = true }]);
}

/// <summary>A row on a dark see-through pill, for white lettering over the sky or the race.</summary>
public class Pill : Row
{
    private static readonly RoundedBox Art = new(Theme.Ink.WithAlpha(0.55f), 56);

    public Pill() => (Padding, Gap, Anchor, Children) = (Insets.Of(32, 12), 14, Anchor.Center, [new Image(Art) { Floats = true }]);
}

/// <summary>The centred column of the window that menus keep to.</summary>
public class Page : Element
{
    public Page() => (Width, Padding) = (Canvas.ReferenceWidth, Theme.Edge);
}
