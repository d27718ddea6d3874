/*
 * Flashes a white veil while stars fly outwards in a ring. Playing runs one eased tween that feeds
 * the pose method, which sets every opacity, offset and turn from that single number. It rests at
 * zero opacity.
 */
namespace Zor.Game.Art.Widgets;

/// <summary>A soft white flash with a ring of flying stars, for the moment that something is revealed. Put it last.</summary>
public sealed class Flash : Element
{
    private const int Stars = 14;
    private const float Seconds = 0.9f;
    private const float Reach = 760;

    private readonly Image veil;
    private readonly Image[] stars;

    public Flash()
    {
        (Floats, Opacity) = (true, 0);
        veil = Add(new Image(Color.White));
        stars = [.. Enumerable.Range(0, Stars).Select(i => Add(new Image(Pictures.Star) { Square = i % 2 == 0 ? 130 : 84 }))];
    }

    public void Play() => World.Tweens.Between(this, 0, 1, Seconds, Pose).Eased(Ease.OutCubic).Protected();

    /// <summary>
    /// Killing the tween and clearing the opacity keeps a half-finished flash from still showing
    /// when the element is enabled again.
    /// </summary>
    protected override void OnDisable()
    {
        World.Tweens.Kill(this);
        Opacity = 0;
    }

    /// <summary>
    /// The whole stays opaque until t reaches 0.75, then fades to nothing at 1, while the veil
    /// thins from the start.
    /// </summary>
    private void Pose(float t)
    {
        (Opacity, veil.Opacity) = (Maths.InverseLerp(1, 0.75f, t), 0.6f * (1 - t));
        for (var i = 0; i < Stars; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Stars);
            // Odd stars fly only 0.7 as far, 532 instead of 760, which makes two rings.
            stars[i].Offset = new Vector2(sin, cos) * (Reach * t * (i % 2 == 0 ? 1 : 0.7f));
            stars[i].Transform.LocalEuler = new Vector3(0, 0, 200 * t + 40 * i);
        }
    }
}
