namespace Zor.Engine.UI;

/// <summary>Reports presses as they are, for sticks and swipes. <see cref="Element.ToLocal"/> turns their pixels into units.</summary>
public class PointerArea : Control
{
    // An area for a finger to move in is no target to keep clear; the buttons on it are.
    public PointerArea() => StaysInSight = false;

    public Action<Touch>? Down { get; set; }
    public Action<Touch>? Dragged { get; set; }
    public Action<Touch>? Up { get; set; }

    protected internal override bool TakesDrag(Vector2 direction) => Dragged is not null;

    protected internal override void OnPointerDown(Touch touch) => Down?.Invoke(touch);

    protected internal override void OnPointerDrag(Touch touch) => Dragged?.Invoke(touch);

    protected internal override void OnPointerUp(Touch touch) => Up?.Invoke(touch);
}
