/*
 * Measures gaps, overlaps, ray hits and sweeps between convex shapes, without keeping any state.
 * Separate and Overlap put a round shape first and treat it as a core plus a radius, so that
 * NearestCorePoints can work on the cores alone. Where cores meet, Separate falls back on
 * Penetrate for a depth. Sweep calls Separate repeatedly, while Cast tests a box first and refines
 * the hit only for other shapes.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Zor.Engine.Physics;

/// <summary>Distances, overlaps and rays between convex shapes.</summary>
internal static class Proximity
{
    private const float Touching = 1e-4f;
    /// <summary>
    /// Eighteen halvings narrow a segment to 1/262144 of its length. The same number caps the
    /// advances of a sweep.
    /// </summary>
    private const int Bisections = 18;

    /// <summary>How far one shape is from another, or how deep inside it.</summary>
    public static Separation Separate(in Convex shape, in Convex other)
    {
        // The exact branch of NearestCorePoints needs the round shape first. Flipping the result
        // makes the normal point towards the caller's shape again.
        if (other.IsRound && !shape.IsRound) return Separate(other, shape).Flipped;
        if (!NearestCorePoints(shape, other, out var own, out var theirs)) return Penetrate(shape, other);
        // More than Touching here, so the division is sound. A sphere of radius 0.5 with its
        // centre 0.3 above a box gets a gap of -0.2, although the cores are apart.
        var distance = Vector3.Distance(own, theirs);
        var normal = (own - theirs) / distance;
        return new Separation(theirs + normal * other.Radius, normal, distance - shape.Radius - other.Radius);
    }

    public static bool Overlap(in Convex shape, in Convex other)
    {
        if (other.IsRound && !shape.IsRound) return Overlap(other, shape);
        if (!shape.IsRound) return NarrowPhase.Overlap(shape, other, shape.Rotation, other.Rotation, shape.Center, other.Center);
        return !NearestCorePoints(shape, other, out var own, out var theirs)
            || Vector3.Distance(own, theirs) <= shape.Radius + other.Radius;
    }

    /// <summary>A ray that starts inside the shape misses it.</summary>
    public static bool Cast(in Convex shape, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // Turning keeps lengths, so the distance found here also holds in the world. It counts in
        // lengths of the direction, which are world units only if that is a unit vector.
        var (from, along) = (shape.ToLocal(origin), Quaternion.Conjugate(shape.Rotation) * direction);
        if (!CastAtBox(shape.HalfSize + new Vector3(shape.Radius), from, along, out distance, out normal)) return false;
        if (shape.IsRound || shape.Core != ConvexCore.Box)
        {
            // Starting just outside the shape's box keeps the iteration precise for a ray from far away.
            var skipped = MathF.Max(distance - 1, 0);
            if (!NarrowPhase.RayCast(shape, from + along * skipped, along, out var rest, out var outwards)) return false;
            (distance, normal) = (skipped + rest, outwards);
        }
        normal = shape.Rotation * normal;
        return distance > 0;
    }

    /// <summary>Advances a shape, each time as far as the plane between the two allows, until they touch.</summary>
    public static bool Sweep(Convex shape, Vector3 direction, float maxDistance, in Convex other, out float distance, out Separation where)
    {
        var start = shape.Center;
        (distance, where) = (0, default);
        for (var i = 0; i < Bisections && distance <= maxDistance; i++)
        {
            where = Separate(shape with { Center = start + direction * distance }, other);
            // How much of each unit of travel closes the gap: at 0.5, a gap of 1 allows an advance
            // of 2.
            var closing = -Vector3.Dot(direction, where.Normal);
            // Tested before the gap, so a shape that slides along or leaves a solid it already
            // touches does not hit it.
            if (closing <= Touching) return false;
            if (where.Gap <= Touching) return true;
            distance += where.Gap / closing;
        }
        // Past the limit is a miss. Running out of rounds within it counts as a hit, with the last
        // separation measured.
        return distance <= maxDistance;
    }

    private static bool CastAtBox(Vector3 halfSize, Vector3 from, Vector3 along, out float enter, out Vector3 normal)
    {
        (enter, normal) = (0, Vector3.Zero);
        var leave = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > halfSize[axis]) return false;
                continue;
            }
            // The side where the ray leaves this axis; it enters at the opposite one. From -3
            // along +1 with half size 1, it enters at 2 and leaves at 4.
            var side = MathF.CopySign(halfSize[axis], along[axis]);
            var near = (-side - from[axis]) / along[axis];
            if (near > enter) (enter, normal) = (near, Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis])));
            leave = MathF.Min(leave, (side - from[axis]) / along[axis]);
        }
        // The ray must enter the last axis before it leaves the first. A box behind the origin has
        // a negative leave and fails, as enter starts at 0.
        return enter <= leave;
    }

    /// <returns>False when the cores meet.</returns>
    private static bool NearestCorePoints(in Convex shape, in Convex other, out Vector3 own, out Vector3 theirs)
    {
        // NearestInCore knows boxes and cylinders but not a hull's corners, so hulls take the
        // general search below.
        if (shape.IsRound && other.Core != ConvexCore.Hull)
        {
            var half = shape.Rotation * shape.HalfSize;
            var nearest = NearestOnSegment(other.ToLocal(shape.Center - half), other.ToLocal(shape.Center + half), other);
            (own, theirs) = (other.ToWorld(nearest), other.ToWorld(other.NearestInCore(nearest)));
            return Vector3.Distance(own, theirs) > Touching;
        }
        // The radii are removed because the callers subtract or compare them themselves.
        var apart = NarrowPhase.Distance(shape with { Radius = 0 }, other with { Radius = 0 }, shape.Rotation, other.Rotation,
            shape.Center, other.Center, out var pointA, out var pointB, out _, out _);
        (own, theirs) = (pointA, pointB);
        return apart && Vector3.Distance(own, theirs) > Touching;
    }

    // The distance to a convex core has one minimum along a line, so the sign of its slope leads there.
    private static Vector3 NearestOnSegment(Vector3 from, Vector3 to, in Convex other)
    {
        var along = to - from;
        // A rising distance at the start makes the start nearest. A sphere's segment has no
        // length, gives 0 here and returns at once.
        if (Vector3.Dot(from - other.NearestInCore(from), along) >= 0) return from;
        if (Vector3.Dot(to - other.NearestInCore(to), along) <= 0) return to;
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (from + to) / 2;
            var slope = Vector3.Dot(middle - other.NearestInCore(middle), along);
            // Zero also comes up inside the core, where a point is its own nearest one; the caller
            // then sees the cores meet.
            if (slope == 0) return middle;
            if (slope < 0) from = middle;
            else to = middle;
        }
        return (from + to) / 2;
    }

    private static Separation Penetrate(in Convex shape, in Convex other)
    {
        var found = NarrowPhase.MprEpa(shape, other, shape.Rotation, other.Rotation, shape.Center, other.Center,
            out _, out var point, out JVector inwards, out var depth);
        Vector3 normal = -inwards;
        // Without a usable normal, the shapes count as just touching with an upward normal, which
        // keeps NaN out of the result.
        return found && normal.IsAllFinite && normal != Vector3.Zero
            ? new Separation(point, normal, -depth)
            : new Separation(shape.Center, Vector3.Up, 0);
    }
}

/// <summary>The nearest point of another shape, its outward normal there, and the gap, which is negative in an overlap.</summary>
internal readonly record struct Separation(Vector3 Point, Vector3 Normal, float Gap)
{
    /// <summary>
    /// In an overlap the negative gap puts this point behind the other's surface: at a gap of -0.2,
    /// it lies 0.2 inside.
    /// </summary>
    public Vector3 OwnPoint => Point + Normal * Gap;

    public Separation Flipped => new(OwnPoint, -Normal, Gap);
}
