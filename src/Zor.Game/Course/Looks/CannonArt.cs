/*
 * Builds the meshes of cannons, ball pipes, their balls and a slide whistle. Ball and Barrel look
 * the same on every map and are shared static fields; Carriage, Pipe and Whistle take their
 * colours from a MapPalette and are built anew at each call. Barrel and Pipe both open towards +z
 * and get their eyes from PopEyes, which is given the point between the two eyes.
 */
using static Zor.Game.Course.Looks.Toybox;

namespace Zor.Game.Course.Looks;

/// <summary>Cannons, ball pipes and their balls.</summary>
internal static class CannonArt
{
    /// <summary>
    /// No mesh here applies this height: Barrel has its pivot at its own origin.
    /// </summary>
    public const float PivotHeight = 1.7f;
    /// <summary>
    /// Measured from the pivot to the muzzle. The yellow ring ends exactly here, and the dark disc
    /// lies 0.02 beyond it so that the two faces do not fight for the same depth.
    /// </summary>
    public const float BarrelLength = 2.4f;
    public const float PipeRadius = 1.55f;

    /// <summary>A beach ball one metre across, striped about x so that it is seen to roll.</summary>
    public static readonly Mesh Ball = new(b =>
    {
        using var turned = b.At(Vector3.Zero, new Vector3(60, 0, 25));
        b.Detail *= 1.4f;
        // Each band starts at the angle where the last one ended, from -90 to 90, so the ball has
        // neither gaps nor overlaps. Keep that when changing an angle.
        foreach (var (from, to, color) in (ReadOnlySpan<(float, float, Color)>)
            [(-90, -62, Theme.Sun), (-62, -14, Hurt), (-14, 14, Theme.Cream), (14, 62, Hurt), (62, 90, Theme.Sun)])
            b.Paint(color, gloss: 0.5f).Ellipsoid(Vector3.Zero, new(0.5f), from, to);
    });

    /// <summary>It fires along +z from its pivot.</summary>
    public static readonly Mesh Barrel = new(b => b.Rounder()
        .Paint(Hurt, gloss: 0.5f).Sphere(Vector3.Zero, 1.3f).Cone(Vector3.Zero, new(0, 0, BarrelLength - 0.1f), 1.3f, 0.95f)
        .Paint(Theme.Cream).Cylinder(new(0, 0, 0.5f), new(0, 0, 0.9f), 1.32f, 0.08f)
        .Paint(Theme.Sun, gloss: 0.5f).Cylinder(new(0, 0, BarrelLength - 0.55f), new(0, 0, BarrelLength), 1.1f, 0.2f)
        .Sphere(new(0, 0, -1.4f), 0.35f)
        .Paint(Theme.Ink).Disc(new(0, 0, BarrelLength + 0.02f), Vector3.Forward, 0.72f)
        .PopEyes(new(0, 1.55f, 1.1f)));

    public static Mesh Carriage(MapPalette palette) => new(b => b
        .Paint(palette.Base).Cone(new(0, -1.6f, 0), new(0, -0.2f, 0), 0.8f, 2, 0.2f).Box(new(0, 0.6f, 0), new(2.4f, 1, 2), 0.3f)
        .Paint(palette.Trim).Cylinder(new(0, -0.3f, 0), new(0, 0.12f, 0), 2.1f, 0.15f)
        .Mirrored(side => side
            .Paint(palette.Base).Cylinder(new(1.25f, 1.1f, 0), new(1.65f, 1.1f, 0), 1, 0.16f)
            .Paint(palette.Accent, gloss: 0.6f).Sphere(new(1.6f, 1.1f, 0), 0.36f)));

    /// <summary>A pipe that opens towards +z.</summary>
    public static Mesh Pipe(MapPalette palette) => new(b => b.Rounder()
        .Paint(palette.Base, gloss: 0.4f).Cylinder(new(0, 0, -1.6f), new(0, 0, 1.2f), PipeRadius, 0.5f)
        .Paint(Hurt, gloss: 0.4f).Cylinder(new(0, 0, 0.9f), new(0, 0, 1.6f), PipeRadius + 0.22f, 0.22f)
        .Paint(Theme.Ink).Disc(new(0, 0, 1.62f), Vector3.Forward, PipeRadius - 0.3f)
        .PopEyes(new(0, PipeRadius + 0.4f, 0.8f)));

    /// <summary>A slide whistle that lies along +x, three metres long.</summary>
    public static Mesh Whistle(MapPalette palette) => new(b =>
    {
        b.Paint(palette.Accent, gloss: 0.6f).Capsule(new(-2.4f, 0, 0), Vector3.Zero, 0.7f)
            .Cone(new(-2.4f, 0, 0), new(-3.8f, 0, 0), 0.5f, 1.2f, 0.1f)
            .Paint(Theme.Ink);
        // The holes sit at x -0.4, -1.15 and -1.9, and take the ink colour that the chain above
        // painted last.
        for (var hole = 0; hole < 3; hole++) b.Ellipsoid(new(-0.4f - hole * 0.75f, 0.45f, -0.45f), new(0.2f));
    });

    /// <summary>Two eyes on top, which make a mouth of the muzzle below them.</summary>
    private static MeshBuilder PopEyes(this MeshBuilder b, Vector3 between) => b.Mirrored(side => side
        .Paint(Color.White, gloss: 1).Sphere(between + Vector3.Right * 0.5f, 0.48f)
        .Paint(Theme.Ink, gloss: 1).Sphere(between + new Vector3(0.47f, 0.05f, 0.3f), 0.25f));
}
