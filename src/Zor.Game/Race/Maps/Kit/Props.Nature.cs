/*
 * Builds plants, rocks, a rainbow and a butterfly by writing simple solids straight into the
 * builder that is passed in. Apart from Tree, which the Recipes table wraps to choose its leaf
 * colour, the models share one signature so that Add can call them by name; a model may leave a
 * colour unused. Paint and Gradient stay in force until the next call of either, so the order of
 * calls decides what gets which colour. A frame opened with At holds until it is disposed, and Add
 * has already opened one for place, turn and scale.
 */
namespace Zor.Game.Race.Maps;

internal static partial class Props
{
    private static void Tree(MeshBuilder b, Color leaves)
    {
        Pole(b, Wood, 2, 0.24f);
        // The balls span 1.4 (2.2 less 0.8) to 4.1, so the gradient covers the crown, and they
        // hide the trunk's end at 2.
        b.Gradient(leaves.Deep(0.2f), 1.4f, leaves.Lighter(0.25f), 4).Sphere(Y(2.9f), 1.2f).Sphere(new(-0.8f, 2.2f, -0.2f), 0.8f)
            .Sphere(new(0.8f, 2.3f, -0.1f), 0.75f);
    }

    private static void Pine(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Wood, 1, 0.22f);
        for (var tier = 0; tier < 3; tier++)
        {
            // A tier is 1.7 high but starts only 1.05 above the last, so it covers the tip below:
            // the tiers begin at 0.7, 1.75 and 2.8 with radii 1.4, 1.07 and 0.74.
            var (low, radius) = (0.7f + tier * 1.05f, 1.4f - tier * 0.33f);
            b.Gradient(Color.Hex(0x2E9E7A), low + 0.3f, Color.White, low + 1.5f)
                .Lathe(Y(low), new(radius, 0), new(radius * 0.7f, 0.5f), new(0, 1.7f));
        }
    }

    private static void Palm(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Wood).Tube([Vector3.Zero, new(0.1f, 1.8f, 0), new(0.5f, 3.5f, 0)], 0.24f, 0.16f);
        // The frame must sit on the last point of the trunk, or the fronds come away from it.
        using var crown = b.At(new Vector3(0.5f, 3.5f, 0));
        // Along a frond v runs from stem to tip: it arches to about 0.28 near v = 0.35, then
        // droops to -0.7, while the sine narrows it to nothing at the tip. The edges hang 0.2
        // below the middle, which gives the fold.
        b.Gradient(Leaf.Deep(0.2f), -0.7f, Leaf.Lighter(0.2f), 0.4f).Around(6, _ => b.Surface(2, 4, (u, v) =>
            new Vector3((u - 0.5f) * float.SinPi(0.1f + 0.9f * v), 1.6f * v - 2.3f * v * v - 0.4f * MathF.Abs(u - 0.5f), 2 * v)));
    }

    private static void Cactus(MeshBuilder b, Color main, Color second) => b
        .Paint(Color.Hex(0x58B85A)).Capsule(Vector3.Zero, Y(3), 0.5f)
        .Tube([Y(1.3f), new(0.95f, 1.5f, 0), new(1.1f, 2.5f, 0)], 0.3f).Tube([Y(0.9f), new(-0.9f, 1.1f, 0), new(-1.05f, 1.9f, 0)], 0.28f)
        .Paint(main).Sphere(new(0.15f, 3.5f, -0.1f), 0.25f);

    private static void Flower(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Leaf, 2.6f, 0.11f);
        b.Mirrored(half => half.Capsule(Y(0.5f), new(0.7f, 1.1f, 0), 0.08f, 0.24f));
        using var head = b.At(new Vector3(0, 2.8f, -0.15f), new Vector3(28, 0, 0));
        // One point every 10 degrees. The inner sine is zero at each sixth point, so the radius
        // swings between 0.62 and 1.24 and makes six petals.
        var petals = Enumerable.Range(0, 36)
            .Select(
                i =>
                    new Vector2(float.SinPi(i / 18f), float.CosPi(i / 18f)) * (0.62f + 0.62f * MathF.Sqrt(MathF.Abs(float.SinPi(i / 6f)))));
        b.Paint(main, glow: 0.3f).Polygon(Vector3.Zero, [.. petals]).Paint(Lamplight).Ellipsoid(Vector3.Zero, new(0.48f, 0.48f, 0.3f));
    }

    private static void Tulip(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Leaf, 2.4f, 0.1f);
        b.Mirrored(half => half.Capsule(Y(0.2f), new(0.6f, 1.6f, 0), 0.22f, 0.06f));
        b.Gradient(main, 2.2f, main.Lighter(0.4f), 3.8f).Around(3, _ => b.Capsule(new(0.2f, 2.75f, 0), new(0.45f, 3.7f, 0), 0.55f, 0.14f));
    }

    private static void Topiary(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Wood, 3);
        b.Paint(main).Cone(Vector3.Zero, Y(0.9f), 0.5f, 0.7f).Paint(Leaf).Sphere(Y(1.8f), 0.8f).Paint(Leaf.Lighter(0.2f))
            .Sphere(Y(3.15f), 0.58f);
    }

    private static void Mushroom(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Theme.Cream).Lathe(Vector3.Zero, new(0.6f, 0), new(0.55f, 0.7f), new(0.4f, 1.7f));
        b.Paint(main).Ellipsoid(Y(1.7f), new(1.5f, 1.15f, 1.5f), -15);
        // The spots must clear the cap to be seen: the top one lies at 2.86, just over the cap's
        // 1.7 + 1.15 = 2.85.
        b.Paint(Theme.Cream).Around(5, _ => b.Disc(new(1.08f, 2.53f, 0), new(0.62f, 0.8f, 0), 0.27f)).Disc(Y(2.86f), Vector3.Up, 0.3f);
    }

    private static void Pumpkin(MeshBuilder b, Color main, Color second) => b
        .Paint(Theme.Tangerine).Around(5, _ => b.Ellipsoid(new(0.5f, 0.8f, 0), new(0.7f, 0.85f, 0.7f)))
        .Paint(Leaf.Deep(0.3f)).Capsule(Y(1.4f), new(0.15f, 2, 0), 0.17f, 0.1f);

    private static void Mountain(MeshBuilder b, Color main, Color second)
    {
        Peak(Vector3.Zero, 1);
        Peak(new(1.1f, 0, -0.5f), 0.6f);

        void Peak(Vector3 foot, float size)
        {
            using var at = b.At(foot, default(Vector3), new Vector3(size));
            b.Gradient(Color.Hex(0x7C83D6), 0, Color.Hex(0xAEB6F2), 3).Lathe(Vector3.Zero, new(1.9f, 0), new(0.72f, 2.9f));
            // At 2.7 the rock is about 0.8 in radius, so snow starting at 0.86 overhangs it and
            // covers its open top at 2.9.
            b.Paint(Color.White, glow: 0.3f).Lathe(Vector3.Zero, new(0.86f, 2.7f), new(0.25f, 4.1f), new(0, 4.25f));
        }
    }

    private static void Mesa(MeshBuilder b, Color main, Color second)
    {
        foreach (var (i, tone) in new uint[] { 0xD9663D, 0xF0A060, 0xE07A48, 0xF7C585 }.Index())
            b.Paint(Color.Hex(tone)).Cone(Y(i * 0.85f), Y(i * 0.85f + 0.85f), 1.7f - 0.2f * i, 1.45f - 0.14f * i);
    }

    private static void Crystal(MeshBuilder b, Color main, Color second)
    {
        foreach (var (lean, size) in new[] { (-4, 1), (28, 0.62f), (-32, 0.5f) })
        {
            using var at = b.At(Vector3.Zero, new Vector3(0, lean * 2, lean), new Vector3(size));
            b.Gradient(main, 0, main.Lighter(0.65f), 3.6f).Around(5, _ =>
            {
                // Half the width over the distance from the axis is about 0.73, the tangent of 36
                // degrees, so five such faces meet at their edges. Changing one number of a pair
                // opens gaps.
                var (low, high) = (new Vector3(0.3f, 0, -0.41f), new Vector3(0.46f, 2.6f, -0.63f));
                b.Surface(1, 1, (u, v) => Vector3.Lerp(low, high, v) * new Vector3(2 * u - 1, 1, 1));
                b.Surface(1, 1, (u, v) => Vector3.Lerp(high, Y(3.7f), v) * new Vector3(2 * u - 1, 1, 1));
            });
        }
    }

    private static void Rainbow(MeshBuilder b, Color main, Color second)
    {
        // Band i spans the radii 3 - 0.22(i + 1) to 3 - 0.22i, so neighbours touch: the first is
        // 2.78 to 3, the sixth 1.68 to 1.9.
        foreach (var (i, band) in new[] { Theme.Candy, Theme.Tangerine, Theme.Sun, Leaf, Theme.Sky, Theme.Grape }.Index())
            b.Paint(band, glow: 0.7f)
                .Surface(16, 1, (u, v) => new Vector3(-float.CosPi(u), float.SinPi(u), 0) * (3 - 0.22f * (i + 1 - v)) + Y(0.4f));
        b.Paint(Color.White, glow: 0.6f).Mirrored(half => half.Sphere(new(2.6f, 0.4f, -0.2f), 0.62f).Sphere(new(1.9f, 0.3f, -0.3f), 0.5f));
    }

    private static void Butterfly(MeshBuilder b, Color main, Color second) => b
        .Paint(Theme.Ink).Capsule(Y(0.5f), Y(1.6f), 0.12f, 0.17f)
        .Mirrored(half =>
        {
            using var wing = half.At(Y(1), new Vector3(0, 25, -25));
            half.Paint(main, glow: 0.4f).Extrude(new(0.5f, 0.75f, 0), Outlines.Ellipse(0.55f, 0.8f, 12), 0.05f);
            // The wings overlap in outline; 0.06 of depth is more than their thickness of 0.05, so
            // their faces do not coincide.
            half.Paint(second, glow: 0.4f).Extrude(new(0.7f, -0.15f, 0.06f), Outlines.Ellipse(0.55f, 0.42f, 10), 0.05f);
        });
}
