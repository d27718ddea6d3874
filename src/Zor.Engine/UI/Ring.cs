namespace Zor.Engine.UI;

/// <summary>Children spread along an arc around the middle. Angles are in degrees, counter-clockwise from the right.</summary>
public class Ring : Element
{
    public float Radius { get; set; } = 200;
    public float From { get; set; } = 90;
    public float To { get; set; } = -270;

    protected override Vector2 MeasureContent(float room) => base.MeasureContent(room) + new Vector2(2 * Radius);

    protected override void Arrange(Rect area)
    {
        var count = 0;
        foreach (var _ in Flow) count++;
        // On a whole circle the last child must not land on the first.
        var step = (To - From) / (MathF.Abs(To - From) >= 360 ? count : Math.Max(1, count - 1));
        var angle = From;
        foreach (var child in Flow)
        {
            var (sin, cos) = MathF.SinCos(angle * Maths.DegreesToRadians);
            child.PlaceIn(new Rect(area.Position + new Vector2(cos, -sin) * Radius, area.Size), Anchor.Center);
            angle += step;
        }
    }
}
