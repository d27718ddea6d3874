namespace Zor.Game.Art.Widgets;

/// <summary>A white card of any content that can be pressed and chosen: a tile of a grid, a row of a list, a chip.</summary>
public class CardButton : Pressable
{
    public CardButton(string name, Action? clicked = null) : base(name, clicked)
    {
        Slab = Add(new Image(SlabArt.Card) { Floats = true });
        Face.Padding = new Insets(20, 16, 20, 24);
        Sound = SFX.TAP_BUTTON_SMALL;
    }

    public Image Slab { get; }

    public bool Selected
    {
        get;
        set => (field, Slab.Drawing) = (value, value ? SlabArt.Chosen : SlabArt.Card);
    }
}
