namespace Zor.Engine.UI;

/// <summary>
/// Children one after another. Those with <see cref="Element.Grow"/> share what is left; text gives way when crowded. A row that
/// follows reading, such as an icon before its text or a text before its arrow, runs from the right in a right-to-left language.
/// </summary>
public abstract class Line(bool horizontal) : Element
{
    public float Gap { get; set; } = 24;

    /// <summary>Where the children gather when they leave room: 0 at the start, 0.5 in the middle, 1 at the end.</summary>
    public float Justify { get; set; } = horizontal ? 0.5f : 0;

    protected override Vector2 MeasureContent(float room)
    {
        var size = new Vector2(0, -Gap);
        if (horizontal) Divide(room, room);
        foreach (var child in Flow)
        {
            var wanted = child.Measure(horizontal ? child.Share : room);
            var (along, across) = horizontal ? (wanted.X, wanted.Y) : (wanted.Y, wanted.X);
            size = new Vector2(MathF.Max(size.X, across), size.Y + along + Gap);
        }
        size = Vector2.Max(size, Vector2.Zero);
        return horizontal ? new Vector2(size.Y, size.X) : size;
    }

    protected override void Arrange(Rect area)
    {
        var at = Divide(horizontal ? area.Width : area.Height, area.Width) * Justify;
        var fromRight = horizontal && TurnsForReading;
        foreach (var child in Flow)
        {
            var x = fromRight ? area.Right - at - child.Share : area.X + at;
            if (horizontal) child.PlaceIn(area with { X = x, Width = child.Share }, child.Anchor with { X = null });
            else child.PlaceIn(area with { Y = area.Y + at, Height = child.Share }, child.Anchor with { Y = null });
            at += child.Share + Gap;
        }
    }

    private Give GiveOf(Element child) => child.Grow > 0 ? Give.None : child.GiveAlong(horizontal);

    /// <returns>The length left over.</returns>
    private float Divide(float length, float width)
    {
        var (spare, growth) = (length + Gap, 0f);
        foreach (var child in Flow)
        {
            child.Share = child.Grow > 0 ? 0 : horizontal ? child.Measure(width).X : child.Measure(width).Y;
            spare -= child.Share + Gap;
            growth += child.Grow;
        }
        if (spare < 0) return spare + Squeeze(-spare);
        foreach (var child in Flow)
            if (child.Grow > 0) child.Share = spare * child.Grow / growth;
        return growth > 0 ? 0 : spare;
    }

    /// <returns>The length won.</returns>
    private float Squeeze(float lack)
    {
        var (readiest, offered) = (Give.Shrinks, 0f);
        foreach (var child in Flow)
        {
            var give = GiveOf(child);
            if (give > readiest) (readiest, offered) = (give, 0);
            if (give == readiest) offered += child.Share;
        }
        if (offered <= 0) return 0;
        foreach (var child in Flow)
            if (GiveOf(child) == readiest) child.Share *= MathF.Max(0, 1 - lack / offered);
        return MathF.Min(lack, offered);
    }
}

/// <summary>Left to right, centred.</summary>
public class Row() : Line(horizontal: true);

/// <summary>From the top down.</summary>
public class Column() : Line(horizontal: false);

/// <summary>Takes up the spare room of a row or column.</summary>
public sealed class Spacer : Element
{
    public Spacer() => Grow = 1;
}
