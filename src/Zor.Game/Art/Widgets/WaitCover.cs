namespace Zor.Game.Art.Widgets;

/// <summary>Blocks a screen while an answer is awaited. It fades in late, so that a quick answer does not make the screen flash.</summary>
public sealed class WaitCover : Image
{
    private const float Patience = 0.25f;
    private const float FadeSeconds = 0.2f;

    private float waited;

    public WaitCover() : base(Theme.Dim)
    {
        Floats = Raised = BlocksPointer = true;
        Visible = false;
        Children = [new WaitSpinner()];
    }

    protected override void OnEnable() => (waited, Opacity) = (0, 0);

    protected override void OnLateFrame()
    {
        waited += Time.UnscaledDelta;
        Opacity = Maths.Clamp01((waited - Patience) / FadeSeconds);
    }
}
