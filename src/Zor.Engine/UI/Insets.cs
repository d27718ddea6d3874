namespace Zor.Engine.UI;

/// <summary>Space along the four sides of a rectangle. A plain number is the same on every side.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Of(float sides, float ends) => new(sides, ends, sides, ends);

    public Rect Shrink(Rect rect) => new(rect.Position + new Vector2(Left, Top), Vector2.Max(rect.Size - Size, Vector2.Zero));
}
