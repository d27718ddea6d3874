namespace Zor.Game.Course.Looks;

/// <summary>The trimmings that the course objects share, so that they look like one set of toys.</summary>
internal static class Toybox
{
    public static readonly Color Hurt = Theme.Coral;
    public static readonly Color Help = Theme.Mint;
    public static readonly Color Ice = Color.Hex(0xA8E9FF);
    public static readonly Material Plastic = new() { Gloss = 0.45f };
    public static readonly Material Marking = new() { Gloss = 0, Transparent = true };
    public static readonly Material Light = new() { Unlit = true, Transparent = true, TwoSided = true };

    /// <summary>Lays a shape of the x-y plane on the floor, with its top pointing along the course.</summary>
    public static readonly Vector3 Flat = new(90, 0, 0);

    /// <summary>Just clear of the floor, for what is painted on it.</summary>
    public static readonly Vector3 Painted = new(0, 0.03f, 0);

    /// <summary>Gives what follows twice the segments: on a wide, flat circle they are cheap, and every corner shows.</summary>
    public static MeshBuilder Rounder(this MeshBuilder b)
    {
        b.Detail *= 2;
        return b;
    }

    /// <summary>A cheeky face about <paramref name="size"/> wide that looks back (-z) at the racers.</summary>
    public static MeshBuilder CheekyFace(this MeshBuilder b, Vector3 center, float size)
    {
        using var placed = b.At(center, scale: new Vector3(size));
        b.Mirrored(side => side
            .Paint(Color.White, gloss: 1).Ellipsoid(new(0.24f, 0.06f, 0), new(0.17f, 0.19f, 0.07f))
            .Paint(Theme.Ink, gloss: 1).Ellipsoid(new(0.21f, 0.04f, -0.05f), new(0.085f, 0.1f, 0.04f))
            .Paint(Theme.Ink).Capsule(new(0.1f, 0.24f, -0.04f), new(0.4f, 0.33f, -0.02f), 0.035f));
        return b.Paint(Theme.Ink).Arc(new(0, -0.08f, -0.01f), 0.19f, 0.032f, 215, 325);
    }

    /// <summary>A padded bar in coral with cream bands.</summary>
    public static MeshBuilder StripedBar(this MeshBuilder b, Vector3 from, Vector3 to, float radius)
    {
        const float BandEvery = 1.3f, HalfBand = 0.24f;
        var along = (to - from).Normalized;
        b.Paint(Hurt).Capsule(from, to, radius).Paint(Theme.Cream);
        for (var back = BandEvery / 2; back < Vector3.Distance(from, to); back += BandEvery)
            b.Cylinder(to - along * (back + HalfBand), to - along * (back - HalfBand), radius * 1.06f);
        return b;
    }

    /// <summary>A post with a foot and a knob, in a map's colours.</summary>
    public static MeshBuilder GatePost(this MeshBuilder b, MapPalette palette, Vector3 foot, float height, float radius = 0.35f) => b
        .Paint(palette.Base).Cylinder(foot, foot + Vector3.Up * height, radius)
        .Paint(palette.Trim).Cylinder(foot + Vector3.Down * 0.6f, foot + Vector3.Up * 0.45f, radius * 1.6f, 0.15f)
        .Paint(palette.Accent, gloss: 0.6f).Sphere(foot + Vector3.Up * (height + radius), radius * 1.5f);

    public static MeshBuilder RoundBomb(this MeshBuilder b, Vector3 center, float radius)
    {
        using var placed = b.At(center, scale: new Vector3(radius));
        return b.Paint(Theme.Ink.Lighter(0.12f), gloss: 1).Sphere(Vector3.Zero, 1)
            .Paint(Hurt).Cylinder(new(0, 0.85f, 0), new(0, 1.2f, 0), 0.33f, 0.08f)
            .Paint(Theme.Sand).Tube([new(0, 1.1f, 0), new(0.08f, 1.5f, 0), new(0.4f, 1.65f, 0)], 0.08f)
            .Paint(Theme.Sun, glow: 0.6f).Star(new(0.5f, 1.7f, 0), 0.3f, 0.2f);
    }

    /// <summary>A disc of wedges in two colours, with its top at <paramref name="top"/>.</summary>
    public static MeshBuilder Pinwheel(this MeshBuilder b, Vector3 top, float radius, int wedges, Color first, Color second)
    {
        const int ArcPoints = 5;
        Vector2[] wedge = [Vector2.Zero, .. Enumerable.Range(0, ArcPoints).Select(i => Ray(i / (ArcPoints - 1f) / wedges) * radius)];
        return b.Around(wedges, index =>
        {
            using (b.At(top, Flat)) b.Paint(index % 2 == 0 ? first : second).Polygon(Vector3.Zero, wedge);
        });
    }

    /// <summary>The direction at a share of a whole turn.</summary>
    public static Vector2 Ray(float turn) => new(float.SinPi(2 * turn), float.CosPi(2 * turn));
}
