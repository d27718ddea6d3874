/*
 * Evaluates a uniform Catmull-Rom curve, which passes through its points.
 */
namespace Zor.Engine.Mathematics;

/// <summary>A smooth curve through points.</summary>
public static class Spline
{
    /// <summary>Position 0 is the first point, 1 the second, and so on.</summary>
    public static Vector3 At(IReadOnlyList<Vector3> points, float position, bool closed = false)
    {
        var last = points.Count - 1;
        if (last == 0) return points[0];
        position = closed ? Maths.Repeat(position, points.Count) : Math.Clamp(position, 0, last);
        // At the end of an open curve the last span is used in full: with 4 points, position 3
        // gives span 2 and t 1.
        var span = Math.Min((int)position, closed ? last : last - 1);
        var (from, to) = (points[span], points[(span + 1) % points.Count]);
        // An open end has no neighbour, so one is mirrored from the span.
        var before = span > 0 || closed ? points[(span + last) % points.Count] : 2 * from - to;
        var after = span + 1 < last || closed ? points[(span + 2) % points.Count] : 2 * to - from;
        var t = position - span;
        return from + t / 2 * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }
}
