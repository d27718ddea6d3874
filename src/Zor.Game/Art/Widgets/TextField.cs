/*
 * Adds a rounded box behind the input's text and, at each arrangement, gives it the border that
 * fits the focus.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A white input field whose edge lights up while it has the keyboard.</summary>
public sealed class TextField : InputField
{
    private static readonly RoundedBox Resting = new(Color.White, Theme.CardRadius, Theme.Sand.Deep(0.1f), 7);
    private static readonly RoundedBox Lit = Resting with { Border = Theme.Ocean };

    private readonly Image box;

    public TextField(string name, string? hintKey = null, float textSize = 58) : base(Theme.Body with { Size = textSize }, hintKey)
    {
        (Name, Height, Padding) = (name, textSize * 1.4f + 60, Insets.Of(36, 12));
        box = Add(new Image { Floats = true });
        // Earlier siblings are drawn first, so at index 0 the box stays beneath the others.
        box.Object.SiblingIndex = 0;
    }

    protected override void Arrange(Rect area)
    {
        box.Drawing = IsFocused ? Lit : Resting;
        base.Arrange(area);
    }
}
