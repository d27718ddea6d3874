namespace Zor.Engine.UI;

/// <summary>A clipped column, or row, that is moved by dragging and by the wheel, and glides on when flung.</summary>
public class ScrollView : Control
{
    private const float WheelSpeed = 1100;
    private const float Friction = 5;
    private const float RestingSpeed = 10;
    private const float ThumbWidth = 12;

    private static readonly RoundedBox ThumbArt = new(Color.Black.WithAlpha(0.16f), ThumbWidth / 2);

    private readonly bool horizontal;
    private readonly Image thumb;
    private float position;
    private float speed;
    private float dragged;

    public ScrollView(bool horizontal = false)
    {
        (this.horizontal, ClipsChildren, StaysInSight) = (horizontal, true, false);
        // The padding keeps the shadows and squash of the items inside the clip.
        Content = AddPart<Line>(horizontal ? new Row { Padding = 16 } : new Column { Padding = 16 });
        thumb = AddPart(new Image(ThumbArt));
    }

    public Line Content { get; }

    /// <summary>Units scrolled from the start. It is held to the content at the next layout, so a huge value means the end.</summary>
    public float Position
    {
        get => position;
        set => (position, speed) = (value, 0);
    }

    /// <summary>The largest position, as last laid out.</summary>
    public float Range { get; private set; }

    internal override Give OwnGive => Give.Scrolls;
    protected override Element Inside => Content;

    private Vector2 Axis => horizontal ? Vector2.UnitX : Vector2.UnitY;

    public void ScrollToEnd() => Position = float.MaxValue;

    /// <summary>Brings an element of the content as near the middle as it can come.</summary>
    public void ScrollTo(Element inner) =>
        Position = Vector2.Dot(inner.ScreenRect.Center - PixelBounds.Center, Axis) / World.UI.Scale + position;

    protected internal override bool TakesDrag(Vector2 direction) =>
        Range > 0 && MathF.Abs(direction.X) > MathF.Abs(direction.Y) == horizontal;

    protected internal override void OnPointerDown(Touch touch) => speed = 0;

    protected internal override void OnPointerDrag(Touch touch)
    {
        dragged = -Vector2.Dot(touch.Delta, Axis) / World.UI.Scale;
        position += dragged;
    }

    protected internal override bool OnWheel(float notches)
    {
        speed -= notches * WheelSpeed;
        return Range > 0;
    }

    protected override void OnLateFrame()
    {
        var seconds = Time.UnscaledDelta;
        if (IsPressed && seconds > 0) speed = float.Lerp(speed, dragged / seconds, 0.5f);
        dragged = 0;
        if (IsPressed || speed == 0) return;
        var slowed = speed * Maths.Damp(Friction, seconds);
        position = Math.Clamp(position + slowed / Friction, 0, Range);
        speed = MathF.Abs(speed) < RestingSpeed || position == 0 || position == Range ? 0 : speed - slowed;
    }

    protected override Vector2 MeasureContent(float room) => Content.Measure(horizontal ? float.MaxValue / 4 : room);

    protected override void Arrange(Rect area)
    {
        var view = Vector2.Dot(area.Size, Axis);
        var length = MathF.Max(view, Vector2.Dot(MeasureContent(area.Width), Axis));
        Range = length - view < 1 ? 0 : length - view;
        position = Math.Clamp(position, 0, Range);
        Content.PlaceIn(new Rect(area.Position - Axis * position, area.Size + Axis * Range));
        thumb.Opacity = Range > 0 && !horizontal ? 1 : 0;
        var (top, height) = Range > 0 ? (view * position / length, view * view / length) : (0, 0);
        thumb.PlaceIn(new Rect(area.Right - ThumbWidth, area.Y + top, ThumbWidth, height));
    }
}
