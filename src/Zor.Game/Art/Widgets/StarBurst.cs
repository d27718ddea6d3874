/*
 * Spreads a ring of alternating large and small stars by tweening its radius and opacity; it is
 * invisible until played.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A ring of stars that flies outwards from the middle and fades.</summary>
public sealed class StarBurst : Ring
{
    private const int Count = 12;
    private const float Seconds = 0.55f;

    public StarBurst()
    {
        Opacity = 0;
        for (var i = 0; i < Count; i++)
            Add(new Image(Pictures.Star) { Square = i % 2 == 0 ? 96 : 56, Transform = { LocalEuler = new Vector3(0, 0, i * 40) } });
    }

    public void Play()
    {
        // Ends a burst still running, so that two tweens do not pose the ring at once.
        World.Tweens.Kill(this);
        World.Tweens.Between(this, 0, 1, Seconds, Pose).Eased(Ease.Linear).Protected();
    }

    /// <summary>
    /// The opacity holds at 1 for two thirds of the time, then drops to 0.
    /// </summary>
    private void Pose(float progress) =>
        (Radius, Opacity) = (float.Lerp(160, 480, Ease.OutCubic.At(progress)), Maths.Clamp01(3 - 3 * progress));
}
