/*
 * Builds toys, sweets, vehicles and characters as solids in the builder that Add hands over,
 * already framed at the prop's place. Gores makes the striped bodies, Wheel the pinwheel's blades
 * and Eyes the pairs of eyes. Several models are built upright about the y axis and then tilted or
 * laid down by a frame, so what is drawn before that frame stays level. Faces and screens look
 * towards negative z. Paint carries over from one statement to the next, so moving a line can
 * change the colour of the parts after it.
 */
namespace Zor.Game.Race.Maps;

internal static partial class Props
{
    private static void Balloon(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Color.White, 2, 0.025f);
        // The capsule swells from 0.1 at the string to 0.82 above, a drop shape. The glint lies
        // about 0.84 from the upper centre, just off the skin, and faces straight outwards.
        b.Paint(main, glow: 0.2f).Capsule(Y(2), Y(3), 0.1f, 0.82f).Paint(Color.White, glow: 1)
            .Disc(new(-0.32f, 3.45f, -0.63f), new(-0.4f, 0.55f, -0.75f), 0.14f);
    }

    private static void AirBalloon(MeshBuilder b, Color main, Color second)
    {
        Gores(b, main, Theme.Cream, new(0.35f, 1, 0), new(1.25f, 2.1f, 0), new(1.5f, 3.1f, 0), new(1, 4, 0), new(0, 4.35f, 0));
        // The ropes run from 0.45 to 1.15, so they start inside the basket and end inside the
        // balloon, whose mouth is at 1.
        b.Paint(Wood).Box(Y(0.25f), new(0.65f, 0.5f, 0.65f)).Mirrored(half => half.Box(new(0.28f, 0.8f, 0), new(0.04f, 0.7f, 0.04f)));
    }

    private static void Airship(MeshBuilder b, Color main, Color second)
    {
        b.Paint(second).Box(Y(0.7f), new(1.2f, 0.5f, 0.5f), 0.15f)
            .Extrude(new(1.9f, 1.8f, 0), [new(-0.7f, 0), new(0.5f, -1), new(0.5f, 1)], 0.1f);
        // Gores turns its outline about y, so the hull is built standing and then rolled 90
        // degrees to lie along x. The cabin and the fin come before the frame because they must
        // not be rolled.
        using var lying = b.At(Y(1.8f), new Vector3(0, 0, 90));
        Gores(b, main, Theme.Cream, new(0, -2.3f, 0), new(0.8f, -1, 0), new(1, 0.5f, 0), new(0.65f, 1.7f, 0), new(0, 2.1f, 0));
    }

    private static void Kite(MeshBuilder b, Color main, Color second)
    {
        using var tilted = b.At(Y(2.4f), new Vector3(15, 0, -20));
        // This triangle and the next share the edge from -1 to 1, so the two colours meet without
        // a gap. The tail starts at the lower corner, -1.7.
        b.Paint(main, glow: 0.4f).Polygon(default, [new(0, 1.1f), new(-1, 0), new(1, 0)]);
        b.Paint(second, glow: 0.4f).Polygon(default, [new(0, -1.7f), new(-1, 0), new(1, 0)]);
        b.Paint(Color.White).Tube([Y(-1.7f), new(0.3f, -2.4f, 0), new(-0.2f, -3.1f, 0), new(0.3f, -3.8f, 0)], 0.04f);
    }

    private static void Pinwheel(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Theme.Cream, 3);
        // The hub stands 0.2 before the stick so that the blades pass in front of it.
        var hub = new Vector3(0, 3, -0.2f);
        Wheel(
            b,
            hub,
            6,
            i => b.Paint(i % 2 == 0 ? main : second, glow: 0.3f).Extrude(default, [new(0, 0), new(0.6f, 0.65f), new(0, 1.3f)], 0.06f));
        // Drawn over the point where all the blades meet, to hide it.
        b.Paint(Color.White).Sphere(hub, 0.18f);
    }

    private static void Duck(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Theme.Sun).Ellipsoid(new(0, 0.75f, 0.2f), new(1.1f, 0.85f, 1.3f)).Sphere(new(0, 2, -0.4f), 0.75f)
            .Capsule(new(0, 1, 1), new(0, 1.6f, 1.6f), 0.45f, 0.12f);
        b.Paint(Theme.Tangerine).Ellipsoid(new(0, 1.85f, -1.15f), new(0.42f, 0.16f, 0.38f));
        // The eye's centre is about 0.71 from that of the head, whose radius is 0.75, so the eye
        // is half sunk and still bulges out.
        Eyes(b, new(0.32f, 2.25f, -0.98f), 0.11f);
    }

    private static void BeachBall(MeshBuilder b, Color main, Color second)
    {
        // The lift equals the ball's radius. As the tilt is about its centre, the ball still rests
        // on the ground.
        using var tilted = b.At(Y(1.1f), new Vector3(-40, 0, 20));
        // The points lie on a circle of radius 1.1, since 0.78 is about 1.1 times the sine of 45
        // degrees.
        Gores(b, main, Color.White, new(0, -1.1f, 0), new(0.78f, -0.78f, 0), new(1.1f, 0, 0), new(0.78f, 0.78f, 0), new(0, 1.1f, 0));
    }

    private static void Snowman(MeshBuilder b, Color main, Color second)
    {
        // The lower ball reaches 0.2 below the ground for a flat seat. The balls overlap between
        // 1.58 and 1.9, and the scarf at 1.75 covers the seam.
        b.Paint(Color.White, glow: 0.25f).Sphere(Y(0.85f), 1.05f).Sphere(Y(2.3f), 0.72f);
        b.Paint(main).Torus(Y(1.75f), 0.55f, 0.17f).Cone(Y(2.75f), Y(3.7f), 0.58f).Paint(Theme.Tangerine)
            .Cone(new(0, 2.25f, -0.65f), new(0, 2.2f, -1.25f), 0.13f);
        Eyes(b, new(0.25f, 2.48f, -0.62f), 0.09f);
    }

    private static void Drum(MeshBuilder b, Color main, Color second)
    {
        // Two points give a straight wall with open ends at 0.1 and 1.5. The wider rims drawn next
        // cover both.
        Gores(b, main, second, new(1.15f, 0.1f, 0), new(1.15f, 1.5f, 0));
        b.Paint(Theme.Cream).Cylinder(Y(1.4f), Y(1.65f), 1.25f).Cylinder(Vector3.Zero, Y(0.22f), 1.25f);
        b.Mirrored(
            half => half.Paint(Wood).Cylinder(new(0.3f, 1.9f, 0), new(1.2f, 3, 0), 0.07f).Paint(second).Sphere(new(0.3f, 1.9f, 0), 0.22f));
    }

    /// <summary>
    /// The stems and the slanting beam are one outline of eight points, walked round without
    /// crossing itself. The stems' lower ends, at 0.6 and 0.9, lie inside the heads so that no gap
    /// shows.
    /// </summary>
    private static void Note(MeshBuilder b, Color main, Color second) => b
        .Paint(main, glow: 0.4f).Ellipsoid(
            new(-0.9f, 0.55f, 0), new(0.58f, 0.45f, 0.35f)).Ellipsoid(new(0.6f, 0.85f, 0), new(0.58f, 0.45f, 0.35f))
        .Extrude(
            default,
            [
                new(-0.55f, 0.6f),
                new(-0.33f, 0.6f),
                new(-0.33f, 2.5f),
                new(0.95f, 2.8f),
                new(0.95f, 0.9f),
                new(1.17f, 0.9f),
                new(1.17f, 3.45f),
                new(-0.55f, 3.05f),
            ],
            0.24f);

    private static void Speaker(MeshBuilder b, Color main, Color second)
    {
        b.Paint(main).Box(Y(1.5f), new(1.8f, 3, 1.4f), 0.2f);
        // The cabinet's front is at -0.7. The cone sits at -0.71 and its glowing middle at -0.73,
        // each clear of the surface behind.
        foreach (var (height, radius) in new[] { (1f, 0.68f), (2.3f, 0.42f) })
            b.Paint(Theme.Ink).Disc(new(0, height, -0.71f), Vector3.Back, radius).Paint(second, glow: 0.5f)
                .Disc(new(0, height, -0.73f), Vector3.Back, radius * 0.45f);
    }

    private static void Lollipop(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Color.White, 2.2f);
        for (var ring = 0; ring < 4; ring++)
        {
            // Each ring is narrower but thicker than the last, from 1.1 in radius and 0.16 half
            // depth to 0.29 and 0.25, so it stands 0.03 proud on both faces and the sweet looks
            // the same from behind.
            var half = new Vector3(0, 0, 0.16f + 0.03f * ring);
            b.Paint(ring % 2 == 0 ? main : Color.White, glow: 0.3f).Cylinder(Y(3) - half, Y(3) + half, 1.1f - 0.27f * ring);
        }
    }

    private static void CandyCane(MeshBuilder b, Color main, Color second)
    {
        Vector3[] line =
            [Y(0), Y(0.7f), Y(1.4f), Y(2.1f), Y(2.8f), new(0.25f, 3.4f, 0), new(0.85f, 3.55f, 0), new(1.3f, 3.15f, 0), new(1.35f, 2.6f, 0)];
        // One tube per pair of points, because a tube takes the colour set before it. Nine points
        // give eight pieces, and more points mean more stripes.
        for (var i = 1; i < line.Length; i++) b.Paint(i % 2 == 0 ? main : Color.White).Tube([line[i - 1], line[i]], 0.26f);
    }

    private static void Cupcake(MeshBuilder b, Color main, Color second)
    {
        Gores(b, second, second.Lighter(0.4f), new(0.9f, 0, 0), new(1.25f, 1.2f, 0));
        // The icing is 1.4 in radius against 1.25 for the case's open top at 1.2, so it closes the
        // case and overhangs it.
        b.Paint(main.Lighter(0.45f)).Ellipsoid(Y(1.45f), new(1.4f, 0.55f, 1.4f)).Ellipsoid(Y(2.05f), new(0.95f, 0.5f, 0.95f), -20);
        b.Paint(Color.Hex(0xE8336B)).Sphere(Y(2.75f), 0.32f);
    }

    /// <summary>
    /// At the cone's rim, height 2.1, the first scoop is about 0.85 in radius against the cone's
    /// 0.8, so the open cone stays hidden.
    /// </summary>
    private static void IceCream(MeshBuilder b, Color main, Color second) => b
        .Paint(Color.Hex(0xEDB671)).Lathe(Vector3.Zero, new(0.12f, 0), new(0.8f, 2.1f))
        .Paint(main.Lighter(0.35f)).Sphere(Y(2.45f), 0.92f).Paint(second.Lighter(0.35f)).Sphere(Y(3.5f), 0.75f).Paint(Color.Hex(0xE8336B))
            .Sphere(Y(4.35f), 0.22f);

    private static void Doughnut(MeshBuilder b, Color main, Color second)
    {
        using var standing = b.At(Y(1.5f), new Vector3(-60, 0, 15));
        // The icing is thinner than the dough but 0.14 higher: it rises to 0.59 against 0.5 and
        // stays inside at the sides, so the dough shows below it.
        b.Paint(Color.Hex(0xEDB671)).Torus(Vector3.Zero, 1, 0.5f).Paint(main).Torus(Y(0.14f), 1, 0.45f);
        // The sprinkles lie at 0.6, just on the icing's top, and step in and out between 0.92 and
        // 1.08.
        b.Paint(Color.White).Around(7, i => b.Box(new(0.92f + 0.16f * (i % 2), 0.6f, 0), new(0.1f, 0.06f, 0.3f)));
    }

    private static void Robot(MeshBuilder b, Color main, Color second)
    {
        b.Paint(main).Box(Y(1.3f), new(1.4f, 1.3f, 1), 0.2f).Paint(Theme.Stone).Box(Y(2.65f), new(1.7f, 1.2f, 1.2f), 0.25f);
        // Arms and legs keep the stone colour left by the head.
        b.Mirrored(half => half.Box(new(0.4f, 0.35f, 0), new(0.45f, 0.7f, 0.6f)).Tube([new(0.7f, 1.6f, 0), new(1.35f, 2.1f, 0)], 0.15f));
        b.Paint(Theme.Ink).Quad(new(0, 2.65f, -0.61f), new(1.25f, 0.7f));
        b.Paint(second, glow: 1).Sphere(Y(3.5f), 0.2f).Mirrored(half => half.Disc(new(0.32f, 2.68f, -0.63f), Vector3.Back, 0.18f));
    }

    private static void Cog(MeshBuilder b, Color main, Color second)
    {
        // Out of every four points two go to 1.5 and two to 1.15, so 32 points make eight teeth.
        // Another number of points should divide by four, or the last tooth is spoilt.
        var teeth = Outlines.Ellipse(1, 1, 32).Select((point, i) => point * (i % 4 < 2 ? 1.5f : 1.15f));
        b.Paint(main, glow: 0.3f).Extrude(Y(1.5f), [.. teeth], 0.45f).Paint(Theme.Ink).Disc(new(0, 1.5f, -0.24f), Vector3.Back, 0.45f);
    }

    private static void NeonRing(MeshBuilder b, Color main, Color second)
    {
        Pole(b, Rubber, 1.8f, 0.12f);
        // The ring lies flat until it is turned 90 degrees. Its centre at 2.8 less its radius of 1
        // puts the lowest point on the pole's end at 1.8.
        using var standing = b.At(Y(2.8f), new Vector3(90, 0, 0));
        b.Paint(main, glow: 1).Torus(Vector3.Zero, 1, 0.13f).Paint(second, glow: 1).Sphere(Vector3.Zero, 0.4f);
    }

    private static void Rocket(MeshBuilder b, Color main, Color second)
    {
        b.Paint(Color.White).Lathe(Y(0.5f), new(0.45f, 0), new(0.75f, 0.9f), new(0.78f, 1.7f), new(0.62f, 2.5f));
        b.Paint(main).Lathe(Y(3), new(0.62f, 0), new(0.38f, 0.6f), new(0, 1.15f));
        // The fins keep the nose's colour. Their tips reach height 0 while the hull starts at 0.5,
        // so the rocket stands on them.
        b.Around(3, _ => b.Extrude(default, [new(0.55f, 0.7f), new(1.3f, 0), new(1.25f, 1), new(0.7f, 1.7f)], 0.12f));
        b.Paint(Theme.Sky, glow: 0.8f).Ellipsoid(new(0, 2.25f, -0.7f), new(0.33f, 0.33f, 0.15f));
    }

    private static void Planet(MeshBuilder b, Color main, Color second)
    {
        using var tilted = b.At(Y(2.2f), new Vector3(-18, 0, 20));
        // Heights from -1.4 to 1.4 give shares of about 0.03 to 0.97, so the blend stays within
        // range and follows the tilt.
        b.Paint(point => Color.Lerp(main, second, 0.5f + point.Y / 3), glow: 0.35f).Sphere(Vector3.Zero, 1.4f);
        // A disc faces one way only, so the ring is drawn twice to show from above and below. Its
        // inner radius of 1.8 leaves a gap around the planet.
        b.Paint(Lamplight, glow: 0.7f).Disc(Vector3.Zero, Vector3.Up, 2.5f, 1.8f).Disc(Vector3.Zero, Vector3.Down, 2.5f, 1.8f);
    }

    private static void Saucer(MeshBuilder b, Color main, Color second)
    {
        using var tilted = b.At(Y(1), new Vector3(-10, 0, 12));
        b.Paint(main).Ellipsoid(Vector3.Zero, new(1.7f, 0.42f, 1.7f)).Paint(Color.Hex(0xBDEEFF), glow: 0.6f)
            .Ellipsoid(Y(0.25f), new(0.8f), 0);
        // The hull is about 0.27 high at radius 1.3, so lamps centred at 0.24 sit half sunk in it.
        b.Paint(Lamplight, glow: 1).Around(6, _ => b.Sphere(new(1.3f, 0.24f, 0), 0.15f));
    }
}
