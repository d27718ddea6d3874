/*
 * Builds the meshes of the course's hazards: bumpers, gloves, spinning arms, mallets, blocks,
 * doors, sails and their fittings. Fixed models are shared static fields, while those that depend
 * on a size, a count or the map's palette are built at each call. The constants and sizes at the
 * top are public so that other code can match the shapes, and meshes that belong together share
 * them, as Hub and Arms do with HubRadius. Hurt marks the parts that strike, and palette colours
 * mark the supports.
 */
using static Zor.Game.Course.Looks.Toybox;

namespace Zor.Game.Course.Looks;

/// <summary>The models of everything that knocks racers over. Each stands on its origin and faces back along the course.</summary>
internal static class HazardArt
{
    public const float ArmHeight = 0.8f;
    public const float ArmRadius = 0.45f;
    public const float HubRadius = 0.9f;
    public const float MalletRadius = 1.25f;
    public const float MalletLength = 3;
    public const float PopperHeight = 2.8f;

    /// <summary>
    /// Glove does not read this size; its own numbers have to be changed along with it.
    /// </summary>
    public static readonly Vector3 GloveSize = new(2.2f, 2.2f, 2.6f);
    public static readonly Vector3 HousingSize = new(2.4f, 3.4f, 3.4f);

    public static readonly Mesh Bumper = new(b => b
        .Paint(Theme.Cream).Cylinder(Vector3.Zero, new(0, 0.3f, 0), 0.95f, 0.12f)
        .Paint(Hurt, gloss: 0.4f).Ellipsoid(new(0, 1, 0), new(1.02f, 0.9f, 1.02f))
        .Paint(Theme.Cream).Cylinder(new(0, 1.62f, 0), new(0, 1.95f, 0), 0.78f, 0.14f)
        .CheekyFace(new(0, 1.08f, -0.95f), 0.95f)
        .Add(FlatStar(new(0, 1.97f, 0), 0.6f)));

    /// <summary>It strikes along +x.</summary>
    public static readonly Mesh Glove = new(b =>
    {
        b.Paint(Hurt, gloss: 0.5f).Box(new(0.15f, 0, 0), new(1.9f, 2, 2.3f), 0.85f)
            .Capsule(new(-0.2f, 0.25f, -1), new(0.45f, 0.3f, -1.1f), 0.45f)
            .Paint(Theme.Cream).Cylinder(new(-1.15f, 0, 0), new(-0.6f, 0, 0), 0.88f, 0.16f)
            .Add(FlatStar(new(0.2f, 1, 0.1f), 0.55f));
    });

    /// <summary>A metre long along +x, to be stretched.</summary>
    public static readonly Mesh Pleats = new(b =>
    {
        const int Folds = 7;
        using var turned = b.At(Vector3.Zero, new Vector3(0, 0, -90));
        // Fifteen points at heights 0 to 1 in steps of 1/14 switch between a radius of 0.1 and
        // 0.72. This gives seven ridges and a narrow end on both sides; the turn by -90 degrees
        // then lays the height along +x.
        b.Paint(Theme.Sun)
            .Lathe(Vector3.Zero,
                [.. Enumerable.Range(0, 2 * Folds + 1).Select(i => new Vector2(i % 2 == 0 ? 0.1f : 0.72f, i / (2f * Folds)))]);
    });

    /// <summary>
    /// The capsule's axis runs from 1 to PopperHeight - 1 with a radius of 1, so its round top ends
    /// at PopperHeight. The cylinder fills out the round bottom, so that the popper stands straight
    /// on the ground.
    /// </summary>
    public static readonly Mesh Popper = new(b => b
        .Gradient(Hurt.Darker(0.12f), 0, Hurt, PopperHeight, gloss: 0.5f).Capsule(new(0, 1, 0), new(0, PopperHeight - 1, 0), 1)
        .Cylinder(Vector3.Zero, new(0, 1, 0), 1)
        .Paint(Theme.Cream).Cylinder(new(0, 0.6f, 0), new(0, 0.95f, 0), 1.04f)
        .CheekyFace(new(0, 1.85f, -0.94f), 1.05f));

    public static readonly Mesh PopperHole = new(b => b.Rounder()
        .Paint(Theme.Ink.Lighter(0.1f)).Disc(Painted, Vector3.Up, 1.15f)
        .Paint(Hurt).Torus(Vector3.Zero, 1.22f, 0.14f));

    public static readonly Mesh Cloud = new(b => b.Paint(Color.White, glow: 0.15f)
        .Ellipsoid(new(0, 0.5f, 0), new(1.6f, 1.1f, 1.2f))
        .Mirrored(side => side.Ellipsoid(new(1.5f, 0.2f, 0), new(1.1f, 0.75f, 0.9f))));

    public static Mesh Hub(MapPalette palette) => new(b => b
        .Paint(palette.Trim).Cylinder(Vector3.Zero, new(0, 0.25f, 0), HubRadius * 1.35f, 0.1f)
        .Paint(palette.Base).Cylinder(Vector3.Zero, new(0, 1.6f, 0), HubRadius, 0.2f)
        .Paint(palette.Accent, gloss: 0.6f).Ellipsoid(new(0, 1.58f, 0), new(0.72f, 0.55f, 0.72f), 0));

    /// <summary>
    /// The axis stops ArmRadius short so that the rounded end lands on the radius: for 5 it runs
    /// from 0.9 to 4.55. The radius must exceed 1.35, or the bar would run back into the hub.
    /// </summary>
    public static Mesh Arms(int count, float radius) => new(b =>
        b.Around(count, _ => b.StripedBar(new(HubRadius, ArmHeight, 0), new(radius - ArmRadius, ArmHeight, 0), ArmRadius)));

    /// <summary>
    /// The outer edge is the radius itself, so Arms of the same radius sweep exactly up to it.
    /// </summary>
    public static Mesh SweptRing(float radius) =>
        new(b => b.Rounder().Paint(Hurt.WithAlpha(0.7f)).Disc(Painted, Vector3.Up, radius, radius - 0.22f));

    /// <summary>It hangs from its origin.</summary>
    public static Mesh Mallet(float length) => new(b =>
    {
        // The length reaches to the middle of the head, not to its underside: a mallet of length 5
        // hangs down to 6.25.
        var head = Vector3.Down * length;
        b.Paint(Theme.Sun).Cylinder(head, Vector3.Zero, 0.17f).Sphere(head + Vector3.Up * MalletRadius, 0.4f)
            .Paint(Hurt, gloss: 0.4f).Cylinder(head + Vector3.Left * 1.1f, head + Vector3.Right * 1.1f, MalletRadius * 0.92f)
            .Mirrored(side => side.Paint(Theme.Cream).Cylinder(head + Vector3.Right * 0.95f, head + Vector3.Right * MalletLength / 2,
                MalletRadius, 0.25f))
            .CheekyFace(head + new Vector3(0, 0.1f, -1.1f), 1.35f);
    });

    /// <summary>
    /// The cream skirt stands out by 0.07 on every side, which keeps its faces clear of the
    /// block's. Face and star scale with the shorter side, so that they fit on narrow blocks too.
    /// </summary>
    public static Mesh Block(Vector3 size) => new(b => b.Rounder()
        .Paint(Hurt, gloss: 0.4f).Box(Vector3.Up * size.Y / 2, size, 0.45f)
        .Paint(Theme.Cream).Box(Vector3.Up * 0.25f, size with { Y = 0.5f } + new Vector3(0.14f, 0, 0.14f), 0.22f)
        .CheekyFace(new(0, size.Y * 0.58f, -size.Z / 2), MathF.Min(size.X, size.Y) * 0.8f)
        .Add(FlatStar(Vector3.Up * size.Y, MathF.Min(size.X, size.Z) * 0.32f)));

    public static Mesh Groove(float length) => new(b => b.Paint(Theme.Ink.WithAlpha(0.3f)).Floor(Painted, new(length, 0.45f)));

    public static Mesh Target(Vector3 size) => new(b =>
    {
        // Outlines are drawn in x and y. This turn lays them on the ground, so that size.Z becomes
        // the depth; size.Y plays no part.
        using var flat = b.At(Painted, Flat);
        b.Paint(Hurt.WithAlpha(0.45f)).Polygon(Vector3.Zero, Outlines.Rounded(Outlines.Rectangle(size.X, size.Z), 0.6f));
    });

    /// <summary>
    /// The box is centred on the origin and does not stand on it, so it reaches 1.7 below. The
    /// round port sticks out 0.1 on the +x side, the way Glove strikes.
    /// </summary>
    public static Mesh Housing(MapPalette palette) => new(b => b
        .Paint(palette.Base).Box(Vector3.Zero, HousingSize, 0.45f)
        .Paint(palette.Trim).Cylinder(Vector3.Zero, new(HousingSize.X / 2 + 0.1f, 0, 0), 1.25f, 0.12f)
        .Paint(palette.Accent, gloss: 0.6f).Ellipsoid(Vector3.Up * HousingSize.Y / 2, new(0.7f, 0.5f, 0.7f), 0)
        .Star(new(0, 0.2f, -HousingSize.Z / 2), 0.7f, 0.3f));

    /// <summary>One leaf, which closes towards +x; its origin is the foot of its leading edge.</summary>
    public static Mesh Door(Vector3 size) => new(b =>
    {
        b.Paint(Hurt, gloss: 0.4f).Box(new(-size.X / 2, size.Y / 2, 0), size, 0.28f)
            .Paint(Theme.Cream).Box(new(-0.25f, size.Y / 2, 0), new(0.5f, size.Y + 0.1f, size.Z + 0.14f), 0.22f);
        // Arrows start behind the cream edge and stop 0.6 before the rear: a leaf 4 wide gets two,
        // at 1.4 and 2.7. They are 0.1 thicker than the leaf and so show on both faces.
        for (var x = 1.4f; x < size.X - 0.6f; x += 1.3f)
        {
            using var turned = b.At(new Vector3(-x, size.Y / 2, 0), new Vector3(0, 0, -90));
            b.Extrude(Vector3.Zero, Outlines.Chevron(1.7f, 0.95f, 0.42f), size.Z + 0.1f);
        }
    });

    /// <summary>Two posts, with a thin beam between them if it has a height.</summary>
    public static Mesh Gantry(MapPalette palette, float halfSpan, float height, float? beamHeight = null) => new(b =>
    {
        b.Mirrored(side => side.GatePost(palette, Vector3.Right * halfSpan, height));
        // Only null leaves the beam out; a height of 0 still makes one.
        if (beamHeight is { } y) b.Paint(palette.Trim).Cylinder(new(-halfSpan, y, 0), new(halfSpan, y, 0), 0.2f);
    });

    /// <summary>An upright wheel about its origin; the first blade points along +x.</summary>
    public static Mesh Sails(int count, float radius) => new(b =>
    {
        for (var i = 0; i < count; i++)
        {
            // The float 360f keeps the division exact, so 7 blades stand 51.4 degrees apart and
            // not 51. A count of 0 leaves just the nave.
            using var turned = b.At(Vector3.Zero, new Vector3(0, 0, 360f * i / count));
            b.Paint(Hurt, gloss: 0.4f).Capsule(new(0.6f, 0, 0), new(radius - 0.6f, 0, 0), 0.3f, 0.6f)
                .Paint(Theme.Cream).Cone(new(radius * 0.55f, 0, 0), new(radius * 0.7f, 0, 0), 0.5f, 0.57f);
        }
        b.Paint(Theme.Cream).Cylinder(new(0, 0, -0.45f), new(0, 0, 0.9f), 0.7f, 0.2f).Paint(Theme.Sun).Star(new(0, 0, -0.48f), 0.55f, 0.3f);
    });

    public static Mesh Bolster(float length) => new(b => b.StripedBar(new(0, 0.55f, 0.55f), new(0, 0.55f, length - 0.55f), 0.55f));

    /// <summary>
    /// As a mesh of its own, the star can be added in the middle of a chain, where no using scope
    /// for the turn could be opened.
    /// </summary>
    private static Mesh FlatStar(Vector3 center, float radius) => new(b =>
    {
        using var flat = b.At(center, Flat);
        b.Paint(Theme.Sun, gloss: 0.5f).Star(Vector3.Zero, radius, radius * 0.45f);
    });
}
