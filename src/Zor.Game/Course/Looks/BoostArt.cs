/*
 * Models boost gates as meshes built in code, together with the see-through material for their
 * film. Arch and Curtain both take their width and height from GateRadius and GateShoulder, so the
 * film still fills the opening when either number changes. The fixed models are static fields that
 * their users share, and Sign picks one of them by the kind of boost. RangeRing builds a new mesh
 * at each call instead, because its size comes from the caller.
 */
using static Zor.Game.Course.Looks.Toybox;

namespace Zor.Game.Course.Looks;

/// <summary>Boost gates, their signs, and what racers carry away from them.</summary>
internal static class BoostArt
{
    public const float GateRadius = 1.6f;
    public const float GateShoulder = 2.2f;

    /// <summary>
    /// What is not set here comes from Light. The scroll runs along the second texture coordinate,
    /// which Curtain sets to the height, so on that mesh the chevrons travel vertically.
    /// </summary>
    public static readonly Material Film = Light with
    {
        Color = Help.WithAlpha(0.4f),
        Pattern = SurfacePattern.Chevrons,
        PatternColor = Color.White.WithAlpha(0.5f),
        Tiling = new(0.7f),
        Scroll = new(0, 1),
    };

    public static readonly Mesh Arch = new(b => b
        .Paint(Help, gloss: 0.5f, glow: 0.12f).Arc(Vector3.Up * GateShoulder, GateRadius, 0.24f, 0, 180)
        .Mirrored(side => side
            .Paint(Help, gloss: 0.5f, glow: 0.12f).Cylinder(new(GateRadius, 0, 0), new(GateRadius, GateShoulder, 0), 0.24f)
            .Paint(Theme.Cream).Cylinder(new(GateRadius, 0, 0), new(GateRadius, 0.4f, 0), 0.4f, 0.14f)
            .Sphere(new(GateRadius, GateShoulder, 0), 0.33f))
        .Paint(Help.Lighter(0.4f)).Box(Vector3.Zero, new(2 * GateRadius, 0.12f, 1.1f), 0.05f));

    public static readonly Mesh Curtain = new(b =>
    {
        b.Mapping = point => new Vector2(point.X, point.Y);
        // Nine points go from -0.25 to 0.25 of a turn in steps of 1/16, the half circle above the
        // shoulders. They follow the two bottom corners, right then left, so that the outline goes
        // round once without crossing itself.
        var top = Enumerable.Range(0, 9).Select(i => Ray(i / 16f - 0.25f) * GateRadius + Vector2.UnitY * GateShoulder);
        b.Polygon(Vector3.Zero, [new(GateRadius, 0), new(-GateRadius, 0), .. top]);
    });

    public static readonly Mesh Bomb = new(b => b.RoundBomb(Vector3.Zero, 0.42f));

    public static readonly Mesh Bubble = new(b => b.Rounder()
        .Paint(Help.Lighter(0.55f).WithAlpha(0.35f), gloss: 1, glow: 0.3f).Sphere(Vector3.Zero, 1.45f));

    public static readonly Mesh Halo = new(b =>
    {
        using var tilted = b.At(Vector3.Zero, new Vector3(0, 0, 22));
        b.Rounder().Paint(Color.White, glow: 0.5f).Torus(Vector3.Zero, 1.5f, 0.055f)
            .Around(3, _ => b.Paint(Help, gloss: 0.6f, glow: 0.3f).Star(new(0, 0, 1.55f), 0.32f, 0.18f));
    });

    private static readonly Mesh SpeedSign = new(b => b.Paint(Theme.Sun, gloss: 0.5f, glow: 0.2f).Extrude(Vector3.Zero,
        [new(0.35f, 0.95f), new(-0.6f, -0.15f), new(-0.08f, -0.15f), new(-0.35f, -0.95f), new(0.6f, 0.2f), new(0.08f, 0.2f)], 0.35f,
            0.07f));

    private static readonly Mesh SlowSign = new(b =>
    {
        // The using scope ends with each pass, so the turns do not add up: arm 2 stands at 120
        // degrees, not at 60 + 120 = 180.
        for (var arm = 0; arm < 6; arm++)
        {
            using var turned = b.At(Vector3.Zero, new Vector3(0, 0, arm * 60));
            b.Paint(Color.White, gloss: 0.6f, glow: 0.2f).Capsule(Vector3.Zero, new(0, 0.8f, 0), 0.1f)
                .Mirrored(side => side.Paint(Theme.Sky, glow: 0.2f).Capsule(new(0, 0.45f, 0), new(0.22f, 0.65f, 0), 0.075f));
        }
    });

    private static readonly Mesh BlastSign = new(b => b.RoundBomb(Vector3.Down * 0.15f, 0.58f));

    private static readonly Mesh ShieldSign = new(b =>
    {
        var outline = Outlines.Rounded([new(0, 0.85f), new(0.7f, 0.6f), new(0.62f, -0.35f), new(0, -0.9f), new(-0.62f, -0.35f),
            new(-0.7f, 0.6f)], 0.15f);
        b.Paint(Theme.Ocean, gloss: 0.6f).Extrude(Vector3.Zero, outline, 0.3f, 0.08f).Paint(Color.White).Star(Vector3.Zero, 0.42f, 0.6f);
    });

    private static readonly Mesh SurpriseSign = new(b => b.Paint(Theme.Sun, gloss: 0.6f, glow: 0.2f)
        .Tube([new(-0.4f, 0.45f, 0), new(-0.2f, 0.78f, 0), new(0.25f, 0.78f, 0), new(0.4f, 0.38f, 0), new(0.04f, 0.05f, 0),
            new(0, -0.22f, 0)], 0.17f)
        .Sphere(new(0, -0.72f, 0), 0.2f));

    /// <summary>
    /// A kind without a case of its own gets the question mark, not an error.
    /// </summary>
    public static Mesh Sign(BOOST_TYPE kind) => kind switch
    {
        BOOST_TYPE.SPEED_GATE => SpeedSign,
        BOOST_TYPE.SLOW_GATE => SlowSign,
        BOOST_TYPE.BLAST_GATE => BlastSign,
        BOOST_TYPE.SHIELD_GATE => ShieldSign,
        _ => SurpriseSign,
    };

    /// <summary>
    /// The radius is the outer edge of the strong band: for 5, the faint disc ends at 4.8 and the
    /// band fills the rest.
    /// </summary>
    public static Mesh RangeRing(float radius) => new(b => b.Rounder()
        .Paint(Hurt.WithAlpha(0.22f)).Disc(Vector3.Zero, Vector3.Up, radius - 0.2f)
        .Paint(Hurt).Disc(Vector3.Zero, Vector3.Up, radius, radius - 0.2f));
}
