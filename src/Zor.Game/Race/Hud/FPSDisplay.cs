/*
 * Counts frames until at least one second of unscaled time has gathered, then shows their average
 * and starts over: 61 frames in 1.02 seconds read as 60 FPS.
 */
namespace Zor.Game.Race.Hud;

/// <summary>The frames drawn in the last second.</summary>
public sealed class FPSDisplay() : Label(style: Theme.Outlined)
{
    private float deltaTime;
    private int qty;

    public float currentAvgFPS { get; private set; }

    protected override void OnFrame()
    {
        qty++;
        deltaTime += Time.UnscaledDelta;
        if (deltaTime < 1) return;
        currentAvgFPS = qty / deltaTime;
        Text = $"{currentAvgFPS:0} FPS";
        deltaTime = qty = 0;
    }
}
