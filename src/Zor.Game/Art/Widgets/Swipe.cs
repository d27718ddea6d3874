namespace Zor.Game.Art.Widgets;

/// <summary>A sideways swipe over an area: each touch that may swipe counts once, the first time it has gone far enough.</summary>
public sealed class Swipe
{
    /// <summary>How far a finger goes sideways, in layout units, before it is a swipe rather than a tap.</summary>
    public const float DistanceMin = 50;

    private bool isTouchDown;

    /// <summary>A touch has started; it swipes only where it is allowed to.</summary>
    public void Begin(bool allowed = true) => isTouchDown = allowed;

    /// <summary>The way the touch swiped, -1 or 1, the first time it has gone far enough sideways; otherwise 0.</summary>
    public int Take(float travel)
    {
        if (!isTouchDown || MathF.Abs(travel) <= DistanceMin) return 0;
        isTouchDown = false;
        return MathF.Sign(travel);
    }
}
