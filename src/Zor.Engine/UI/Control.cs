namespace Zor.Engine.UI;

/// <summary>A press in window pixels: where it is, where it began, and how far it moved in this frame.</summary>
public readonly record struct Touch(Vector2 Position, Vector2 Start, Vector2 Delta);

/// <summary>An element that answers the pointer. It keeps a press from start to end, unless a drag hands it to one further out.</summary>
public abstract class Control : Element
{
    protected Control() => (BlocksPointer, StaysInSight) = (true, true);

    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }

    /// <summary>Whether it is running and nothing above it has been made non-interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (Element? each = this; each is not null; each = each.Parent)
                if (!each.Interactable) return false;
            return IsRunning;
        }
    }

    /// <summary>Whether this control wants a drag that sets off in a direction.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => false;

    protected internal virtual void OnPointerDown(Touch touch) { }

    protected internal virtual void OnPointerDrag(Touch touch) { }

    /// <summary>The press has ended, or was taken away.</summary>
    protected internal virtual void OnPointerUp(Touch touch) { }

    /// <summary>The press began and ended on this control.</summary>
    protected internal virtual void OnTap() { }

    /// <returns>Whether the turn of the wheel was used.</returns>
    protected internal virtual bool OnWheel(float notches) => false;
}
