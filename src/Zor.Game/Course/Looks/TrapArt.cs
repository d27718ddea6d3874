/*
 * Builds the props of a trap from simple solids, with the face and bomb helpers of Toybox. Props
 * of one size are static meshes that are shared; those that take a radius are built anew at each
 * call. A Paint call colours the shapes after it, so moving a shape along the chain can change its
 * colour.
 */
using static Zor.Game.Course.Looks.Toybox;

namespace Zor.Game.Course.Looks;

/// <summary>The closed trap box, which gives nothing away, and what comes out of it.</summary>
internal static class TrapArt
{
    public const float BoxSize = 1.7f;

    /// <summary>
    /// The ribbon has to stand proud of the lid to be seen: its top is at 1.76 against 1.72, and
    /// its ends reach 0.93 against 0.9.
    /// </summary>
    public static readonly Mesh Box = new(b => b
        .Paint(Hurt, gloss: 0.4f).Box(new(0, 0.75f, 0), new(1.55f, 1.5f, 1.55f), 0.2f)
        .Paint(Hurt.Darker(0.18f), gloss: 0.4f).Box(new(0, 1.52f, 0), new(1.8f, 0.4f, 1.8f), 0.15f)
        .Paint(Theme.Grape).Box(new(0, 1.54f, 0), new(0.4f, 0.44f, 1.86f), 0.1f).Box(new(0, 1.54f, 0), new(1.86f, 0.44f, 0.4f), 0.1f)
        .Mirrored(side => side.Cone(new(0, 1.75f, 0), new(0.55f, 2.15f, 0), 0.08f, 0.32f, 0.12f))
        .CheekyFace(new(0, 0.72f, -0.78f), 1.25f));

    public static readonly Mesh Bomb = new(b => b.RoundBomb(Vector3.Up * 1.1f, 1).CheekyFace(new(0, 1.15f, -0.94f), 1));

    public static readonly Mesh Horseshoe = new(b => b
        .Paint(Hurt, gloss: 0.7f).Arc(Vector3.Zero, 0.75f, 0.34f, 0, 180)
        .Mirrored(side => side
            .Paint(Hurt, gloss: 0.7f).Cylinder(new(0.75f, -0.55f, 0), new(0.75f, 0, 0), 0.34f)
            .Paint(Color.White, gloss: 1).Cylinder(new(0.75f, -1.05f, 0), new(0.75f, -0.55f, 0), 0.36f, 0.08f)));

    /// <summary>
    /// Latitudes -90 to 0 give the lower half only, from y = 0 up to a rim at 0.6, where the cones
    /// and the disc sit.
    /// </summary>
    public static readonly Mesh Eggshell = new(b => b
        .Paint(Theme.Cream, gloss: 0.4f).Ellipsoid(new(0, 0.6f, 0), new(0.62f, 0.6f, 0.62f), -90, 0)
        .Around(8, _ => b.Cone(new(0.42f, 0.55f, 0), new(0.48f, 1, 0), 0.2f))
        .Paint(Theme.Sun).Disc(new(0, 0.6f, 0), Vector3.Up, 0.6f));

    public static Mesh Whirlpool(float radius) => new(b => b.Rounder()
        .Paint(Theme.Grape.WithAlpha(0.45f)).Disc(Vector3.Zero, Vector3.Up, radius)
        .Paint(Theme.Ink.WithAlpha(0.8f)).Disc(Painted, Vector3.Up, radius * 0.2f)
        .Paint(Color.White.WithAlpha(0.7f))
        .Around(4, _ => b.Surface(10, 1, (u, v) =>
        {
            // With u and v from 0 to 1, an arm winds 0.4 of a turn from the dark middle to the
            // rim. The sine makes it pointed at both ends and 0.05 of a turn wide halfway, where u
            // = 0.5 gives 0.6 of the radius.
            var point = Ray(u * 0.4f + v * 0.05f * float.SinPi(u)) * radius * (0.2f + 0.8f * u);
            return new Vector3(point.X, Painted.Y, point.Y);
        })));

    public static Mesh Rink(float radius) => new(b => b
        .Paint(Ice, gloss: 1, glow: 0.15f).Cylinder(Vector3.Down * 0.1f, Vector3.Up * 0.08f, radius, 0.06f)
        .Around(9, index =>
        {
            // Heights run 0.7, 1.05, 1.4 and repeat, which comes out even over nine spikes.
            var height = 0.7f + index % 3 * 0.35f;
            b.Paint(Color.White, gloss: 1, glow: 0.1f).Cone(new(radius - 0.35f, 0, 0), new(radius - 0.1f, height, 0), 0.3f)
                .Paint(Theme.Sky, gloss: 1).Cone(new(radius - 0.45f, 0, 0.4f), new(radius - 0.35f, height * 0.6f, 0.65f), 0.22f);
        }));
}
