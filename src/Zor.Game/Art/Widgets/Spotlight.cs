namespace Zor.Game.Art.Widgets;

/// <summary>A tutorial's dimming that leaves one element at a time lit and pressable, with a bubble. Put it last in its view.</summary>
public sealed class Spotlight : Button
{
    private const float RoomForHand = 130;

    private Element? lit;
    private TutorialBubble? bubble;

    public Spotlight() => (Floats, Visible, StaysInSight, Children) = (true, false, false, [new Image(Theme.Dim)]);

    /// <summary>Called for a press anywhere else.</summary>
    public Action? Missed
    {
        set => Clicked = value;
    }

    public void PointAt(Element target, string key, bool below = false)
    {
        Dismiss();
        (lit, target.Raised, Visible) = (target, true, true);
        bubble = target.Add(new TutorialBubble(key, below));
        if (below) bubble.Distance = RoomForHand;
    }

    public void Dismiss()
    {
        Visible = false;
        lit.OrNone()?.Raised = false;
        bubble.OrNone()?.Object.DestroyNow();
        (lit, bubble) = (null, null);
    }
}
