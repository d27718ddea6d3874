/*
 * Builds houses, towers, fairground pieces and street furniture from solids written into the
 * shared builder. Add reaches these methods through the Recipes table, inside a frame that places,
 * turns and scales the model. Striped cloth comes from Gores and turning parts from Wheel, while
 * the rest is stacked by hand from heights that have to agree. The front is towards negative z, so
 * doors, windows and signs sit a little beyond the front wall on that side. A colour lasts until
 * the next Paint, so some parts take the one set by the line before.
 */
namespace Zor.Game.Race.Maps;

internal static partial class Props
{
    private static void House(MeshBuilder b, Color main, Color second)
    {
        b.Paint(main.Lighter(0.55f))
            .Extrude(Vector3.Zero, [new(-1.1f, 0), new(1.1f, 0), new(1.1f, 2.1f), new(0, 3.1f), new(-1.1f, 2.1f)], 2);
        b.Paint(second).Extrude(Y(2.7f), Outlines.Chevron(3, 1.7f, 0.45f), 2.5f).Box(new(0.7f, 3.2f, 0.3f), new(0.4f, 0.9f, 0.4f));
        // The wall is 2 deep and its front lies at -1, so flat details at -1.01 stay clear of it
        // and do not flicker. The door keeps the second colour set for the roof.
        b.Polygon(new(-0.4f, 0.6f, -1.01f), Outlines.Rounded(Outlines.Rectangle(0.65f, 1.2f), 0.25f, 2));
        b.Paint(Lamplight, glow: 1).Quad(new(0.5f, 1, -1.01f), new(0.55f)).Disc(new(0, 2.1f, -1.01f), Vector3.Back, 0.3f);
    }

    private static void Tower(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Theme.Cream).Lathe(Vector3.Zero, new(0.85f, 0), new(0.75f, 2.7f));
        // The roof starts at 2.6, below the wall's top at 2.7, and is wider, which hides the open
        // end.
        b.Paint(main).Lathe(Y(2.6f), new(1.1f, 0), new(0.45f, 0.9f), new(0, 2.1f));
        b.Paint(second).Extrude(Y(4.8f), [new(0, -0.25f), new(0.8f, 0), new(0, 0.25f)], 0.04f)
            .Box(new(0, 1.7f, -0.75f), new(0.4f, 0.7f, 0.15f));
    }

    private static void Tent(MeshBuilder b, Color main, Color second)
    {
        Gores(b, Theme.Cream, main, new(1.4f, 0, 0), new(1.3f, 1.4f, 0));
        // The colours are swapped against the wall, so each roof stripe stands above a wall stripe
        // of the other colour. The eaves start at 1.3, lower and wider than the wall's top.
        Gores(b, main, Theme.Cream, new(1.65f, 1.3f, 0), new(0.7f, 2, 0), new(0, 3.1f, 0));
        b.Paint(second).Extrude(Y(3.3f), [new(0, -0.25f), new(0.8f, 0), new(0, 0.25f)], 0.04f);
    }

    private static void BigWheel(MeshBuilder b, Color main, Color second)
    {
        var hub = Y(2.7f);
        b.Paint(Theme.Cream).Mirrored(half => half.Cylinder(new(1, 0, 0.2f), hub, 0.09f)).Paint(second).Sphere(hub, 0.25f);
        // A torus lies flat, so it is turned upright about x. This frame has to close before Wheel
        // opens its own at the same hub, or the spokes would be turned too.
        using (b.At(hub, new Vector3(90, 0, 0))) b.Paint(Theme.Cream).Torus(Vector3.Zero, 1.9f, 0.07f);
        // An even count lets the two colours alternate all the way round. A cabin reaches 2.34
        // from the hub at 2.7, so it clears the ground.
        Wheel(
            b,
            hub,
            8,
            i => b.Paint(Theme.Cream).Box(Y(0.95f), new(0.06f, 1.9f, 0.06f)).Paint(i % 2 == 0 ? main : second).Sphere(Y(2), 0.34f));
    }

    private static void Windmill(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Theme.Cream).Lathe(Vector3.Zero, new(1, 0), new(0.62f, 2.7f)).Paint(main)
            .Lathe(Y(2.6f), new(0.8f, 0), new(0.55f, 0.55f), new(0, 0.95f));
        // The hub is 0.9 forward because the cap is 0.8 in radius; nearer, the sails would cut
        // into it.
        Wheel(
            b,
            new(0, 2.8f, -0.9f),
            4,
            _ => b.Paint(Wood).Box(Y(0.9f), new(0.09f, 1.8f, 0.09f)).Paint(second).Box(new(0.25f, 1.15f, 0), new(0.45f, 1.25f, 0.04f)));
    }

    private static void Lighthouse(MeshBuilder b, Color main, Color second)
    {
        // Each ring ends at the radius where the next begins, as in 0.85 to 0.77, then 0.77 to
        // 0.69, so the four form one smooth taper.
        for (var i = 0; i < 4; i++)
            b.Paint(i % 2 == 0 ? main : Color.White).Lathe(Y(i * 0.8f), new(0.85f - 0.08f * i, 0), new(0.77f - 0.08f * i, 0.8f));
        b.Paint(Lamplight, glow: 1).Sphere(Y(3.5f), 0.45f).Paint(second).Cylinder(Y(3.1f), Y(3.25f), 0.75f).Cone(Y(3.75f), Y(4.4f), 0.65f);
    }

    private static void Skyscraper(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Color.Lerp(main, Theme.Ink, 0.55f)).Box(Y(2.1f), new(1.7f, 4.2f, 1.7f)).Box(Y(4.4f), new(1.1f, 0.5f, 1.1f));
        b.Paint(second, glow: 1).Box(Y(4.2f), new(1.8f, 0.1f, 1.8f)).Box(Y(5), new(0.07f, 0.9f, 0.07f));
        for (var window = 0; window < 15; window++)
        {
            // Fifteen windows make five rows of three. Window 7 gives row 2, column 1, which is x
            // = 0 and height 2.14.
            var (row, column) = Math.DivRem(window, 3);
            b.Paint(window % 4 == 1 ? main : Lamplight, glow: 1)
                .Quad(new((column - 1) * 0.5f, 0.7f + row * 0.72f, -0.86f), new(0.28f, 0.4f));
        }
    }

    private static void Igloo(MeshBuilder b, Color main, Color second) => b
        .Gradient(Color.Hex(0xCFEFFF), 0, Color.White, 1.5f).Ellipsoid(Vector3.Zero, new(1.6f), 0)
        .Cylinder(Y(0.15f), new(0, 0.15f, -1.9f), 0.8f).Paint(main.Deep(0.4f)).Disc(new(0, 0.15f, -1.91f), Vector3.Back, 0.55f);

    private static void Lamp(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Rubber, 3.3f, 0.1f);
        b.Cone(Vector3.Zero, Y(0.6f), 0.35f, 0.12f).Paint(main.Lighter(0.55f), glow: 1).Sphere(Y(3.7f), 0.58f).Paint(main, glow: 0.5f)
            .Cone(Y(4.05f), Y(4.6f), 0.65f);
    }

    /// <summary>
    /// The share of the main colour grows with the distance from the middle: 0.2 at height 1 and
    /// 0.95 at the top, 1.75, so the light seems to come from within.
    /// </summary>
    private static void Lantern(MeshBuilder b, Color main, Color second) => b
        .Paint(point => Color.Lerp(Lamplight, main, MathF.Abs(point.Y - 1) + 0.2f), glow: 1).Ellipsoid(Y(1), new(0.85f, 0.75f, 0.85f))
        .Paint(Rubber).Cylinder(Y(0.15f), Y(1.85f), 0.3f);

    private static void Flag(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Theme.Cream, 4);
        b.Paint(second).Sphere(Y(4.05f), 0.17f);
        for (var square = 0; square < 12; square++)
        {
            // Twelve squares make three rows of four. The step equals the size, so they touch, and
            // the first column's edge at 0.09 meets the pole.
            var (row, column) = Math.DivRem(square, 4);
            b.Paint((row + column) % 2 == 0 ? main : Color.White, glow: 0.3f)
                .Quad(new(0.3f + 0.42f * column, 2.85f + 0.42f * row, 0), new(0.42f));
        }
    }

    private static void Parasol(MeshBuilder b, Color main, Color second)
    {
        using var leaning = b.At(Vector3.Zero, new Vector3(-8, 0, 8));
        Pole(b, Theme.Cream, 3.3f, 0.07f);
        Gores(b, main, Color.White, new(1.7f, 2.3f, 0), new(1.1f, 2.9f, 0), new(0, 3.2f, 0));
    }

    private static void TrafficCone(MeshBuilder b, Color main, Color second)
    {
        // The orange parts are drawn together to save a colour change. The three sections still
        // meet at equal radii: 0.5 at height 1.15 and 0.35 at 1.75.
        b.Paint(Theme.Tangerine).Box(Y(0.1f), new(1.7f, 0.2f, 1.7f)).Cone(Y(1.75f), Y(2.5f), 0.35f, 0.14f)
            .Lathe(Y(0.2f), new(0.75f, 0), new(0.5f, 0.95f));
        b.Paint(Color.White).Lathe(Y(1.15f), new(0.5f, 0), new(0.35f, 0.6f));
    }

    private static void Tyres(MeshBuilder b, Color main, Color second)
    {
        // The step of 0.62 is less than the tyre's thickness of 0.7, so they sink into each other,
        // and each shifts 0.06 aside for a crooked stack.
        foreach (var (i, color) in new[] { Rubber, Color.White, main }.Index())
            b.Paint(color).Torus(new(0.06f * i, 0.33f + 0.62f * i, 0), 0.7f, 0.35f);
    }

    /// <summary>
    /// The cup's outline climbs to the rim at 2.9, then turns inwards and down to the axis at 2.2,
    /// which hollows the bowl. At the star's height the cup is about 1.006 in radius, so the star
    /// at -1.02 lies just before it.
    /// </summary>
    private static void Trophy(MeshBuilder b, Color main, Color second) => b
        .Paint(second).Cylinder(Y(-0.6f), Y(0.6f), 1.2f, 0.15f)
        .Paint(Theme.Sun, gloss: 0.9f, glow: 0.25f)
        .Lathe(
            Y(0.6f),
            new(0.7f, 0),
            new(0.2f, 0.35f),
            new(0.16f, 0.9f),
            new(0.7f, 1.3f),
            new(1, 2),
            new(1.05f, 2.9f),
            new(0.9f, 2.9f),
            new(0, 2.2f))
        .Mirrored(half => half.Arc(new(1.05f, 2.7f, 0), 0.5f, 0.1f, -120, 100))
        .Paint(Color.White, glow: 0.5f).Star(new(0, 2.7f, -1.02f), 0.42f, 0.16f);
}
