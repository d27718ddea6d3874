namespace Zor.Engine.UI;

/// <summary>A control that fires when it is released. It has no look of its own.</summary>
public class Button : Control
{
    public Action? Clicked { get; set; }

    protected internal override void OnTap() => Clicked?.Invoke();
}
