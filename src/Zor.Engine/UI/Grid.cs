namespace Zor.Engine.UI;

/// <summary>
/// Children in rows of equal cells that share the width; each row is as high as its highest child. One that follows reading fills
/// each row from the right in a right-to-left language.
/// </summary>
public class Grid(int columns) : Element
{
    public int Columns { get; set; } = columns;
    public float Gap { get; set; } = 24;

    protected override Vector2 MeasureContent(float room) => new(room, Walk(new Rect(0, 0, room, 0), place: false));

    protected override void Arrange(Rect area) => Walk(area, place: true);

    private float Walk(Rect area, bool place)
    {
        var cell = (area.Width + Gap) / Columns - Gap;
        var (ahead, behind, top) = (Flow, Flow, 0f);
        var fromRight = TurnsForReading;
        while (true)
        {
            var (count, height) = (0, 0f);
            for (; count < Columns && ahead.MoveNext(); count++) height = MathF.Max(height, ahead.Current.Measure(cell).Y);
            if (count == 0) return MathF.Max(0, top - Gap);
            for (var column = 0; place && column < count && behind.MoveNext(); column++)
            {
                var x = area.X + (fromRight ? Columns - 1 - column : column) * (cell + Gap);
                behind.Current.PlaceIn(new Rect(x, area.Y + top, cell, height));
            }
            top += height + Gap;
        }
    }
}
