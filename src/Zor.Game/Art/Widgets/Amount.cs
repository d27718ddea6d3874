namespace Zor.Game.Art.Widgets;

/// <summary>A coin and a number on a dark pill: a balance, a price or a count in the race.</summary>
public class Amount : Pill
{
    public Amount(Drawing coin, float size = 84)
    {
        (Height, Padding, Gap) = (size, new Insets(Right: size * 0.36f), size * 0.12f);
        Coin = Add(new Image(coin) { Square = size, Transform = { LocalScale = new Vector3(1.16f) } });
        Label = Add(new Label(style: Theme.Outlined with { Size = size * 0.58f }) { Wraps = false, Text = "0" });
    }

    public Image Coin { get; }
    public Label Label { get; }

    public int Value
    {
        set => Label.Text = $"{value}";
    }
}
