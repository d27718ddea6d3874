/*
 * Builds the scenery that marks the start, the checkpoints and the finish of a course. Each of the
 * three entry methods takes a point on the middle line of its piece and adds still meshes there,
 * sized by the road's width at that point. They share the helpers below: OnArch gives the curve
 * that Arch wraps a striped tube around and Bunting hangs its flags from, and Chequers paints the
 * line on the floor. Inside a builder callback the order matters, because a frame opened with At
 * holds until the end of the block.
 */
namespace Zor.Game.Race.Maps;

/// <summary>The arches and floor marks of the start, the checkpoints and the finish. The camera passes just over the arches.</summary>
internal static class MarkerArt
{
    /// <summary>
    /// Height of the floor marks above the road; in the same plane they would flicker against it.
    /// </summary>
    private const float Paint = 0.025f;
    private const float ArchHeight = 5.4f;

    private static readonly Color[] Party = [Theme.Sun, Theme.Candy, Theme.Sky, Theme.Grape, Theme.Tangerine];

    /// <summary>
    /// At 14 pieces a second that live 2.6 seconds at most, about 36 are in the air at once, which
    /// stays below Capacity.
    /// </summary>
    private static readonly ParticleEffect Confetti = new()
    {
        Shape = SpriteShape.Confetti,
        Colors = Party,
        Rate = 14,
        Capacity = 48,
        Lifetime = (1.8f, 2.6f),
        Speed = (6, 9),
        Spread = 24,
        Size = (0.3f, 0.45f),
        Gravity = 6,
        Drag = 1,
        Spin = 360,
        Flutter = true,
    };

    public static void AddStart(SceneObject holder, MapPalette palette, LaidPiece piece)
    {
        var line = piece.At(Markers.StartLine);
        holder.AddStill("Grid", b =>
        {
            RoadArt.Rail(b, palette, line.Width, t => piece.At(0).Across((t - 0.5f) * line.Width));
            foreach (var spot in Markers.Grid(piece, Markers.FirstRow))
                b.Paint(piece.Color.Lighter(0.45f)).Disc(spot + Vector3.Up * Paint, Vector3.Up, 1.05f, 0.8f);
            // From here on positions are relative to the start line. The rail and the grid spots
            // above are given in course coordinates, so they have to come before it.
            using var at = b.At(line.Position);
            Chequers(b, line.Width, palette.Base, palette.Trim, rows: 2);
            Arch(b, line.Width, palette.Base, palette.Trim, 0.2f);
            Bunting(b, line.Width, Party);
        }, RoadArt.Matte);
    }

    public static void AddCheckpoint(SceneObject holder, MapPalette palette, LaidPiece piece)
    {
        var line = piece.At(piece.Length / 2);
        holder.AddStill("Arch", b =>
        {
            using var at = b.At(line.Position);
            b.Paint(Theme.Mint).Floor(Vector3.Up * Paint, new(line.Width - 0.6f, 3));
            Arch(b, line.Width, Theme.Mint, palette.Trim, 0.17f);
            b.Mirrored(half => Pennant(half, new(line.Width / 2 + 0.2f, 3.2f, 0)));
            // Twice the paint height puts the arrows above the mint floor. The turn by 90 degrees
            // lays the upright polygons flat.
            using var flat = b.At(Vector3.Up * 2 * Paint, new Vector3(90, 0, 0));
            // A road 12 wide gets 4 arrows, at -3.6, -1.2, 1.2 and 3.6 across; one narrower than
            // 2.6 gets none.
            var arrows = (int)(line.Width / 2.6f);
            for (var i = 0; i < arrows; i++)
                b.Paint(Color.White).Polygon(new((i - (arrows - 1) / 2f) * 2.4f, 0, 0), Outlines.Chevron(1.5f, 1.6f, 0.8f));
        }, RoadArt.Matte);
    }

    public static void AddFinish(SceneObject holder, MapPalette palette, LaidPiece piece)
    {
        var line = piece.At(Markers.FinishLine);
        holder.AddStill("Stage", b =>
        {
            RoadArt.Rail(b, palette, line.Width, t => piece.End.Across((t - 0.5f) * line.Width));
            using var at = b.At(line.Position);
            Chequers(b, line.Width, Theme.Ink, Color.White, rows: 3);
            // Opened after the chequers, which would otherwise be tilted as well. The star lies 9
            // beyond the line.
            using var flat = b.At(new Vector3(0, Paint, 9), new Vector3(90, 0, 0));
            b.Paint(piece.Color.Lighter(0.4f)).Polygon(Vector3.Zero, Outlines.Rounded(Outlines.Star(5.5f, 2.7f), 0.8f));
        }, RoadArt.Matte);
        // Separate from the stage because it takes the default material instead of the matte one.
        holder.AddStill("Arch", b =>
        {
            using var at = b.At(line.Position);
            Arch(b, line.Width, Theme.Ink, Color.White, 0.42f);
            b.Paint(Theme.Sun, gloss: 0.7f, glow: 0.4f).Star(new(0, ArchHeight + 1.1f, 0), 1.3f, 0.7f);
            b.Mirrored(half => Balloons(half, new(line.Width / 2 + 0.9f, 2.5f, 0)));
            // Measured from the line, this places the trophy 3.2 past the end of the piece.
            Props.Add(b, "trophy", new(0, -0.2f, piece.Length - Markers.FinishLine + 3.2f), 0, 2.2f, Theme.Sun, palette.Base);
        }, Material.Default);
        foreach (var side in RoadArt.Sides)
            holder.AddAt("Confetti", piece.At(Markers.FinishLine + 8).Edge(side), Quaternion.Euler(0, 0, side * 22))
                .Add(new ParticleEmitter(Confetti));
    }

    /// <summary>
    /// The curve at t from 0, the left foot, through 0.5, the top, to 1, the right foot. The power
    /// of 0.6 lifts the shoulders: at t = 0.25 the height is about 4.4, where a plain sine would
    /// give 3.8. Abs keeps a negative base, which would give NaN, away from Pow.
    /// </summary>
    private static Vector3 OnArch(float width, float t) =>
        new(-float.CosPi(t) * (width / 2 + 0.2f), ArchHeight * MathF.Pow(MathF.Abs(float.SinPi(t)), 0.6f), 0);

    private static void Arch(MeshBuilder b, float width, Color color, Color stripe, float radius)
    {
        // An odd number, so that both feet end in the main colour.
        const int Stripes = 15;
        var around = b.Segments(radius, 6);
        for (var i = 0; i < Stripes; i++)
        {
            // A copy for the lambda, which would otherwise capture the loop variable that goes on
            // changing.
            var first = i;
            b.Paint(i % 2 == 0 ? color : stripe).Surface(around, 2, (u, v) =>
            {
                var t = (first + v) / Stripes;
                // The direction of the curve, taken from two points close to t. At the feet the
                // clamping leaves a one-sided difference, so t stays within 0..1.
                var along = (OnArch(width, MathF.Min(1, t + 0.01f)) - OnArch(width, MathF.Max(0, t - 0.01f))).Normalized;
                var (sin, cos) = float.SinCosPi(2 * u);
                // The two vectors span the plane across the tube, so u runs once around a circle
                // of the given radius.
                return OnArch(width, t) + (Vector3.Cross(along, Vector3.Forward) * sin + Vector3.Back * cos) * radius;
            });
        }
        b.Paint(color)
            .Mirrored(
                half => half.Cone(new(width / 2 + 0.2f, -0.3f, 0), new(width / 2 + 0.2f, 1.5f, 0), radius + 0.55f, radius + 0.25f, 0.2f));
    }

    private static void Bunting(MeshBuilder b, float width, Color[] colors)
    {
        const int Flags = 9;
        for (var i = 0; i < Flags; i++)
        {
            // Flags / 2 is an integer division giving 4, so the flags hang evenly about the top,
            // from t = 0.252 to 0.748.
            var top = OnArch(width, 0.5f + (i - Flags / 2) * 0.062f);
            b.Paint(colors[i % colors.Length]).Extrude(top, [new(-0.42f, 0), new(0, -0.95f), new(0.42f, 0)], 0.06f);
        }
    }

    private static void Pennant(MeshBuilder b, Vector3 foot) => b
        .Paint(Color.White).Cylinder(foot + Vector3.Down * 2, foot + Vector3.Up * 2.6f, 0.07f)
        .Paint(Theme.Mint).Extrude(foot + Vector3.Up * 1.9f, [new(0, -0.6f), new(1.7f, 0), new(0, 0.6f)], 0.08f)
        .Paint(Theme.Sun).Sphere(foot + Vector3.Up * 2.7f, 0.18f);

    private static void Balloons(MeshBuilder b, Vector3 knot)
    {
        // The index also picks the colour, so there can be no more balloons than entries in Party.
        foreach (var (i, offset) in new Vector3[] { new(-0.5f, 3.6f, 0.5f), new(0.7f, 3, -0.3f), new(0.4f, 4.5f, 0.2f) }.Index())
            b.Paint(Color.White).Cylinder(knot, knot + offset, 0.025f).Paint(Party[i], gloss: 0.8f)
                .Ellipsoid(knot + offset, new(0.7f, 0.85f, 0.7f));
    }

    private static void Chequers(MeshBuilder b, float width, Color dark, Color light, int rows)
    {
        // A road 12 wide gets 12 columns of 0.95, which leaves 0.3 free at either edge. Below a
        // width of 1 there are no columns, and the loop draws nothing.
        var columns = (int)width;
        var side = (width - 0.6f) / columns;
        for (var i = 0; i < rows * columns; i++)
        {
            var (row, column) = Math.DivRem(i, columns);
            // Subtracting half of the count less one centres the squares on the line: with 12
            // columns the first lies at -5.5 sides and the last at 5.5.
            b.Paint((row + column) % 2 == 0 ? dark : light)
                .Floor(new((column - (columns - 1) / 2f) * side, Paint, (row - (rows - 1) / 2f) * side), new(side));
        }
    }
}
