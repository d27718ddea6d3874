namespace Zor.Game.Art.Widgets;

/// <summary>A coral count on the top right corner of its parent.</summary>
public sealed class Badge : Image
{
    private const int MostShown = 99;

    private static readonly RoundedBox Art = new(Theme.Coral.Deep(0.12f), 34, Color.White, 6);
    private static readonly TextStyle Lettering = new() { Size = 40, LineHeight = 1 };

    public Badge() : base(Art)
    {
        (Floats, Anchor, Square, Offset, Padding) = (true, Anchor.TopRight, 68, new Vector2(14, -14), 9);
        Label = Add(new Label(style: Lettering) { Wraps = false, Text = "!" });
    }

    public Label Label { get; }

    /// <summary>Shows a number; 0 hides the badge.</summary>
    public int Count
    {
        set => (Label.Text, Visible) = ($"{Math.Min(value, MostShown)}", value > 0);
    }
}
