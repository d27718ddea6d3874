namespace Zor.Game.Art.Widgets;

/// <summary>Changes the picture of a preview: the shown one fades and shrinks away, then the next grows and fades in.</summary>
public sealed class PreviewSwap(Image preview)
{
    private const float FadeSeconds = 0.2f;
    private const float FadedScale = 0.8f;

    private Tween? running;

    /// <summary>Stops a change under way and shows the preview whole.</summary>
    public void Stop()
    {
        running?.Kill();
        Pose(1);
    }

    /// <summary>Fades the preview out, calls <paramref name="show"/> to put up the next picture, and fades it back in.</summary>
    public void Swap(Action show)
    {
        running?.Kill();
        running = preview.World.Tweens.Sequence(preview).Then(Fade(to: 0)).Then(show).Then(Fade(to: 1)).Protected();
    }

    private Tween Fade(float to) => preview.World.Tweens.To(preview, () => preview.Opacity, Pose, to, FadeSeconds);

    private void Pose(float presence) =>
        (preview.Opacity, preview.Transform.LocalScale) = (presence, new Vector3(float.Lerp(FadedScale, 1, presence)));
}
