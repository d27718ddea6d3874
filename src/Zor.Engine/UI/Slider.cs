namespace Zor.Engine.UI;

/// <summary>A value in 0..1, set by pressing and dragging across the width inside the padding. It has no look of its own.</summary>
public class Slider : Control
{
    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public Action<float>? Changed { get; set; }
    public Action? Released { get; set; }

    protected internal override bool TakesDrag(Vector2 direction) => true;

    protected internal override void OnPointerDown(Touch touch) => OnPointerDrag(touch);

    protected internal override void OnPointerDrag(Touch touch)
    {
        var before = Value;
        Value = Maths.InverseLerp(Padding.Left, Frame.Width - Padding.Right, ToLocal(touch.Position).X);
        if (Value != before) Changed?.Invoke(Value);
    }

    protected internal override void OnPointerUp(Touch touch) => Released?.Invoke();
}
