/*
 * Turns each frame's pointer input into calls on controls. Route finds the control under the
 * pointer, updates the hover, then handles press or drag, release and wheel, in that order. The
 * control that took the press is kept in pressed and goes on getting drags and the release after
 * the pointer leaves it, unless a drag passes the press to a control around it.
 */
namespace Zor.Engine.UI;

/// <summary>Hands presses, drags and the wheel to the controls under the pointer.</summary>
internal sealed class PointerRouter(UISystem ui)
{
    private const float DragThreshold = 22;

    private Control? pressed;
    private Control? hovered;
    private Vector2 start;
    private bool dragging;

    public static Control? ControlOf(Element? element)
    {
        while (element is not (null or Control)) element = element.Parent;
        return element as Control;
    }

    public void Route(Input input)
    {
        // A control that becomes unusable while held gets its release here, before the early
        // return, so this happens even in a frame without pointer input.
        if (pressed is { IsUsable: false }) LetGo(new Touch(input.Pointer, start, default));
        var moved = input.PointerDelta != default;
        if (!moved && !input.PointerPressed && !input.PointerReleased && input.Wheel == 0) return;
        var under = ControlOf(ui.ElementAt(input.Pointer));
        Hover(under);
        if (input.PointerPressed) Press(under, input.Pointer);
        else if (moved) Drag(new Touch(input.Pointer, start, input.PointerDelta));
        // A tap needs the release to land on the control that still holds the press. Once a list
        // has taken over a drag that began on its button, released is the list and under is the
        // button, so neither is tapped.
        if (input.PointerReleased && LetGo(new Touch(input.Pointer, start, default)) is { } released && released == under) released.OnTap();
        if (input.Wheel != 0) Turn(under, input.Wheel);
    }

    /// <summary>
    /// The control that gets what another does not take. A raised element has left its list, and must not scroll it: a tutorial's
    /// one live button could be dragged out of the window.
    /// </summary>
    private static Control? ControlAround(Element inner)
    {
        for (var element = inner; element is { Raised: false }; element = element.Parent)
            if (element.Parent is Control around) return around;
        return null;
    }

    private static void Turn(Control? control, float notches)
    {
        while (control is not null && !(control.IsUsable && control.OnWheel(notches))) control = ControlAround(control);
    }

    private void Hover(Control? control)
    {
        hovered?.IsHovered = false;
        hovered = control;
        hovered?.IsHovered = true;
    }

    private void Press(Control? control, Vector2 position)
    {
        if (control != ui.Focused) ui.Focused = null;
        (start, dragging) = (position, false);
        // A dead item of a list must not stop the list from being dragged.
        while (control is { IsUsable: false }) control = ControlAround(control);
        Take(control, new Touch(position, position, default));
    }

    private void Take(Control? control, Touch touch)
    {
        pressed = control;
        pressed?.IsPressed = true;
        pressed?.OnPointerDown(touch);
    }

    private void Drag(Touch touch)
    {
        var travel = touch.Position - start;
        // Travel counts from the press, not from the last frame, and the threshold is in canvas
        // units: at a scale of 0.5 it is 11 pixels.
        if (!dragging && pressed is not null && travel.Length() > DragThreshold * ui.Scale)
        {
            // Set even when nobody takes the drag, so the taker is chosen once per press, by the
            // direction at that moment.
            dragging = true;
            var taker = pressed;
            while (taker is not null && !(taker.IsUsable && taker.TakesDrag(travel))) taker = ControlAround(taker);
            if (taker is not null && taker != pressed)
            {
                LetGo(touch);
                Take(taker, touch);
            }
        }
        pressed?.OnPointerDrag(touch);
    }

    private Control? LetGo(Touch touch)
    {
        var control = pressed.OrNone();
        pressed = null;
        control?.IsPressed = false;
        control?.OnPointerUp(touch);
        return control;
    }
}
