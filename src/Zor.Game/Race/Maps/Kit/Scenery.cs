/*
 * Divides the z axis into stretches of 30 m and dresses both sides of the course in each one.
 * Build samples the road once, then AddStretch hands mesh recipes to the scene object, each with
 * its own seeded random sequence. The recipes ask Beside for a place relative to the road and end
 * in AddRock, AddCloud or AddProp. The order of the draws within a recipe is part of the result,
 * since one draw more or fewer shifts everything after it. Weather stands apart and only makes an
 * emitter for the camera.
 */
namespace Zor.Game.Race.Maps;

/// <summary>Strews a map's islands, clouds and skyline around its course, merged into a few meshes for each stretch.</summary>
internal sealed class Scenery
{
    /// <summary>Scenery is looked past, not at, and gets fewer triangles than the course.</summary>
    public const float Coarseness = 0.66f;

    private const float StretchLength = 30;
    private const float BeforeStart = 30;
    private const float BeyondFinish = 90;
    private const float SeaDepth = 11;
    private const float SkylineFog = 0.62f;
    private const float SkylineReach = 190;

    // The nearest corner of a stretch is this much nearer than what stands in it, which the fog has swallowed by then.
    private const float Vanishing = 22;

    private static readonly Material Near = RoadArt.Matte;
    private static readonly Material Skyline = RoadArt.Matte with { Fog = SkylineFog };

    private readonly CourseMap map;
    private readonly MapScenery scenery;
    /// <summary>
    /// Points along the pieces, gaps and fork lanes included, at most 4 m apart on straight pieces
    /// and 2 m on others. Beside searches them by z, so the spacing has to stay well below its
    /// reach.
    /// </summary>
    private readonly CoursePoint[] road;

    private Scenery(CourseMap map)
    {
        (this.map, scenery) = (map, map.File.Scenery);
        road = [.. map.Pieces.SelectMany(piece => piece.Stations(4).Select(piece.At))];
    }

    /// <summary>
    /// Measured from the lowest point of the whole course, so that strips of sea built for
    /// different parts lie at one height.
    /// </summary>
    private float SeaLevel => map.Bounds.Min.Y - SeaDepth;

    /// <summary>Adds the stretches that lie along a part of the course.</summary>
    public static void Build(SceneObject level, CourseMap map, Bounds part)
    {
        var (maker, holder) = (new Scenery(map), new SceneObject("Scenery", level));
        // Rounds down rather than towards zero, because z can be negative here: a part from z =
        // -15 gives -1.5 and starts at stretch -2. A part from 0 to 60 gets stretches -1 to 4,
        // which cover z from -30 to 150.
        var first = (int)MathF.Floor((part.Min.Z - BeforeStart) / StretchLength);
        for (var stretch = first; stretch * StretchLength < part.Max.Z + BeyondFinish; stretch++) maker.AddStretch(holder, stretch);
    }

    /// <summary>What drifts past the camera, not yet playing; none on a map without weather.</summary>
    public static ParticleEmitter? Weather(CourseMap map, SceneObject camera)
    {
        if (map.File.Scenery is not { Weather: { } shape } scenery) return null;
        // These shapes drift upwards, by negative gravity and without spin; the others fall.
        var rises = shape is SpriteShape.Bubble or SpriteShape.Glow or SpriteShape.Sparkle;
        // Capacity matches Rate times the longest lifetime, 16 * 5 = 80, so a change to one of
        // them calls for a look at the others.
        var effect = new ParticleEffect
        {
            Shape = shape,
            Colors = shape is SpriteShape.Snowflake or SpriteShape.Bubble or SpriteShape.Puff ? [Color.White] : scenery.Colors,
            Rate = 16,
            Capacity = 80,
            Area = new Vector3(34, 16, 26),
            Lifetime = (3.5f, 5),
            Size = (0.3f, 0.55f),
            Speed = (0.4f, 1.2f),
            Gravity = rises ? -0.5f : 1,
            Drag = 0.8f,
            Spin = rises ? 0 : 120,
            Flutter = shape is SpriteShape.Leaf or SpriteShape.Confetti,
        };
        return camera.AddAt("Weather", new Vector3(0, 2, 28)).Add(new ParticleEmitter(effect) { PlayOnEnable = false });
    }

    private void AddStretch(SceneObject holder, int stretch)
    {
        var from = stretch * StretchLength;
        foreach (var side in RoadArt.Sides)
        {
            // Each recipe draws from its own seed, so that it comes out the same at every level of detail.
            var seed = 2 * stretch + (side + 1) / 2 + 1000 * map.Pieces.Count;
            holder.AddStill("Near", b => AddNear(b, new Random(seed), from, side), Near).MaxDistance = map.File.Sky.FogEnd - Vanishing;
            // Skyline and outer islands take turns along each side and face each other across the
            // road: stretch 4 has the skyline on the left and stretch 5 on the right. Both are far
            // off and start at the last mesh level. The skyline's material has a weaker fog, so it
            // stays in view up to its own reach instead of the fog's end.
            var far = (stretch + (side + 1) / 2) % 2 == 0
                ? holder.AddStill("Skyline", b => AddSkyline(b, new Random(~seed), from, side), Skyline)
                : holder.AddStill("Outer", b => AddOuter(b, new Random(~seed), from, side), Near);
            (far.FinestLevel, far.MaxDistance) = (Mesh.Levels - 1, far.Material == Near ? map.File.Sky.FogEnd - Vanishing : SkylineReach);
        }
        if (scenery.Sea is { } sea) AddSea(holder, sea, from);
    }

    /// <summary>A point beside all of the course at some z, and below all of it.</summary>
    private Vector3 Beside(float z, int side, float distance, float drop, float reach = 7)
    {
        // Before the start and beyond the finish there is no road to measure, so the nearest end
        // of the course stands in for it.
        var nearest = Math.Clamp(z, 0, map.Bounds.Max.Z);
        // Max and Min below throw on an empty array, so some road point must lie within reach of
        // each z between 0 and the end of the course.
        var around = road.Where(point => MathF.Abs(point.Position.Z - nearest) < reach).ToArray();
        // Multiplying by the side makes outwards positive on both sides. With the outermost left
        // edge at x = -5, edge is 5, and a distance of 3 gives x = -8. A negative distance reaches
        // in over the road, and a negative drop lies above its lowest point nearby.
        var edge = around.Max(point => point.Edge(side).X * side);
        return new Vector3((edge + distance) * side, around.Min(point => point.Position.Y) - drop, z);
    }

    private void AddNear(MeshBuilder b, Random draws, float from, int side)
    {
        b.Detail *= Coarseness;
        // Shifts the right side by half a stretch, so that islands come alternately left and
        // right.
        var stagger = side < 0 ? 0 : StretchLength / 2;
        var radius = draws.Range(4.2f, 5.6f);
        // The distance counts from the island's centre, so it includes the radius to keep the rim
        // off the road.
        AddIsland(b, draws, Beside(from + stagger + draws.Range(0f, 6), side, radius + draws.Range(2f, 4), draws.Range(4.5f, 8)), radius);
        // This may reach under the road's edge, which the drop of at least 9 m allows for.
        AddCloud(
            b,
            draws,
            Beside(from + stagger + draws.Range(13f, 18), side, draws.Range(-1f, 6), draws.Range(9f, 15)),
            draws.Range(2.2f, 3.2f));
        AddFloating(b, draws, Beside(from + stagger + draws.Range(12f, 22), side, draws.Range(6f, 11), draws.Range(-6f, 0)), 1);
    }

    private void AddOuter(MeshBuilder b, Random draws, float from, int side)
    {
        b.Detail *= Coarseness;
        AddIsland(
            b, draws, Beside(from + draws.Range(0f, StretchLength), side, draws.Range(22f, 32), draws.Range(3f, 13)), draws.Range(6f, 8));
        AddCloud(
            b, draws, Beside(from + draws.Range(0f, StretchLength), side, draws.Range(14f, 24), draws.Range(14f, 24)), draws.Range(4f, 6));
    }

    private void AddSkyline(MeshBuilder b, Random draws, float from, int side)
    {
        b.Detail *= Coarseness * 0.8f;
        // The wide reach takes the outermost edge within 25 m either way, because the rock below
        // has a radius of 15 and must also clear a road that bends towards it.
        var foot = Settled(Beside(from + draws.Range(0f, StretchLength), side, draws.Range(38f, 52), draws.Range(8f, 13), reach: 25));
        AddCloud(b, draws, Beside(from, side, draws.Range(12f, 30), draws.Range(-24f, -15)), draws.Range(3f, 4.5f));
        if (scenery.Far.Length == 0) return;
        AddRock(b, foot, 15);
        AddProp(b, draws, scenery.Far, foot, draws.Range(5.5f, 7.5f));
    }

    private void AddSea(SceneObject holder, Color color, float from)
    {
        const float Breadth = 320;
        var corner = new Vector3(map.Bounds.Center.X - Breadth / 2, SeaLevel, from);
        var material = Near with
        {
            Pattern = SurfacePattern.Waves,
            Tiling = new(0.1f),
            Scroll = new(0.04f, 0.08f),
            PatternColor = Color.White.WithAlpha(0.12f),
        };
        holder.AddStill("Sea", b =>
        {
            // Mapping by world position lets the waves run on unbroken from one stretch's strip to
            // the next.
            b.Mapping = point => new Vector2(point.X, point.Z);
            b.Paint(color).Surface(20, 2, (u, v) => corner + new Vector3(u * Breadth, 0, v * StretchLength));
        }, material);
    }

    /// <summary>Islands float in the sky, or else lie in the sea.</summary>
    private Vector3 Settled(Vector3 top) => scenery.Sea is null ? top : top with { Y = SeaLevel + 1.2f };

    private void AddIsland(MeshBuilder b, Random draws, Vector3 top, float radius)
    {
        top = Settled(top);
        AddRock(b, top, radius);
        var turn = draws.Range(0f, 360);
        // Steps of 130 degrees spread three props with gaps of 130, 130 and 100 degrees, about
        // halfway out to the rim.
        for (var i = 0; i < (radius > 5 ? 3 : 2); i++)
            AddProp(
                b,
                draws,
                scenery.Islands,
                top + Quaternion.Euler(0, turn + 130 * i, 0) * Vector3.Right * radius * 0.48f,
                radius * draws.Range(0.2f, 0.29f));
    }

    private void AddRock(MeshBuilder b, Vector3 top, float radius)
    {
        // The outlines below are for a radius of 1 and are scaled here: a radius of 5 gives a rock
        // that reaches 6.25 m below its top.
        using var at = b.At(top, default(Vector3), new Vector3(radius));
        b.Paint(scenery.Ground)
            .Lathe(Vector3.Zero, new(0.9f, -0.22f), new(1.03f, -0.14f), new(1, -0.03f), new(0.85f, 0.01f), new(0, 0.02f));
        // The rock's outline ends on the underside of the ground's rim, so the two meet without a
        // gap.
        b.Gradient(scenery.Rock.Deep(0.45f), -1.2f, scenery.Rock, -0.2f)
            .Lathe(Vector3.Zero, new(0, -1.25f), new(0.3f, -1.05f), new(0.72f, -0.62f), new(0.93f, -0.2f));
    }

    private void AddCloud(MeshBuilder b, Random draws, Vector3 center, float size)
    {
        // Drawn before the early return, so that a map without clouds keeps the same draws for
        // what follows.
        var lean = draws.Range(-0.3f, 0.3f);
        // Over a sea, SeaLevel + SeaDepth is the lowest point of the course, and clouds centred
        // below that are left out.
        if (scenery.Clouds.A == 0 || (scenery.Sea is not null && center.Y < SeaLevel + SeaDepth)) return;
        b.Paint(scenery.Clouds, glow: 0.62f)
            .Ellipsoid(center, new Vector3(1, 0.85f, 1) * size, -40)
            .Ellipsoid(center + new Vector3(-1.05f, -0.22f, lean) * size, new Vector3(0.78f, 0.55f, 0.7f) * size, -40)
            .Ellipsoid(center + new Vector3(1, -0.25f, -lean) * size, new Vector3(0.7f, 0.5f, 0.7f) * size, -40);
    }

    private void AddFloating(MeshBuilder b, Random draws, Vector3 at, float scale) =>
        AddProp(b, draws, scenery.Floating, at, scale * draws.Range(0.9f, 1.3f));

    private void AddProp(MeshBuilder b, Random draws, string[] names, Vector3 foot, float scale)
    {
        if (names.Length == 0) return;
        // The second colour is the next in the list, wrapping round: with three colours, index 2
        // pairs with index 0. An empty list would fail here, which is why MapCheck refuses one.
        var (colors, first) = (scenery.Colors, draws.Next(scenery.Colors.Length));
        Props.Add(b, draws.Pick(names), foot, draws.Range(-30f, 30), scale, colors[first], colors[(first + 1) % colors.Length]);
    }
}
