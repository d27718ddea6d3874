namespace Zor.Game.Art.Widgets;

/// <summary>A sideways swipe over an area: each touch that may swipe counts once, the first time it has gone far enough.</summary>
public sealed class Swipe
{
    /// <summary>How far a finger goes sideways, in layout units, before it is a swipe rather than a tap.</summary>
    public const float DistanceMin = 50;

    private bool isTouchDown;

    /// <summary>A touch has started; it swipes only where it is allowed to.</summary>
    public void Begin(bool allowed = true) => isTouchDown = allowed;

    /// <summary>
    /// The way the touch swiped along the reading, 1 onwards or -1 back, the first time it has gone far enough sideways; otherwise
    /// 0. Onwards is to the right, and to the left in a right-to-left language, where the arrows are mirrored too.
    /// </summary>
    /// <param name="travel">Rightwards, in any units.</param>
    public int Take(float travel)
    {
        if (!isTouchDown || MathF.Abs(travel) <= DistanceMin) return 0;
        isTouchDown = false;
        return BriskLocalization.IsRightToLeft ? -MathF.Sign(travel) : MathF.Sign(travel);
    }
}
