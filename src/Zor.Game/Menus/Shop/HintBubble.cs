/*
 * Wraps a TutorialBubble with a timer: Show sets the text and the duration, and OnFrame hides the
 * bubble when the timer runs out.
 */
namespace Zor.Game.Menus.Shop;

/// <summary>A speech bubble on its parent that goes away by itself.</summary>
public sealed class HintBubble : Element
{
    private readonly TutorialBubble bubble;
    private readonly Timer timer = new();

    public HintBubble(bool below)
    {
        Floats = true;
        bubble = Add(new TutorialBubble(null, below, hand: false) { Distance = 44, Tone = Theme.Sun.Lighter(0.4f), Visible = false });
    }

    public bool IsShown => bubble.Visible;

    public void Show(string key, float seconds)
    {
        (bubble.Label.Key, bubble.Visible) = (key, true);
        // Showing again while the bubble is up swaps the text and sets the full time anew.
        timer.SetDuration(seconds);
    }

    public void Hide() => bubble.Visible = false;

    protected override void OnEnable() => Hide();

    protected override void OnFrame()
    {
        if (timer.Tick(Time.UnscaledDelta)) Hide();
    }
}
