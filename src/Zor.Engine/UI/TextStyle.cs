namespace Zor.Engine.UI;

/// <summary>Start and End follow the direction of the text.</summary>
public enum TextAlign { Center, Start, End }

/// <summary>How a label letters its text.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 48;

    /// <summary>The share of its size down to which text may shrink and still count as fitting.</summary>
    public float MinScale { get; init; } = 0.5f;

    public Color Color { get; init; } = Color.White;

    /// <summary>Clear for none.</summary>
    public Color Outline { get; init; }

    /// <summary>As a share of the size, like <see cref="Drop"/>.</summary>
    public float OutlineWidth { get; init; } = 0.1f;

    /// <summary>How far the outline is drawn out downwards, which makes letters look thick.</summary>
    public float Drop { get; init; }

    public float LineHeight { get; init; } = 1.22f;
}
