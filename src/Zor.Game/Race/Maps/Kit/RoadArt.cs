/*
 * Builds the fixed meshes of one laid piece of road. Add makes the patterned top as a mesh of its
 * own, because it needs its own material, and puts edges, rails, end caps, tiles and roadside
 * props into a second one. The cross sections are swept along the piece's stations, and the tops
 * and edges join because they use the same stations and the same rim width. Rail and BreakableTile
 * are also open to other code. Props are drawn from a seed taken from their position, so a map
 * looks the same each time.
 */
namespace Zor.Game.Race.Maps;

/// <summary>The looks of the road: a patterned top in a rim of icing on a thick slab, with striped bolsters for rails.</summary>
internal static class RoadArt
{
    /// <summary>
    /// Used as a sign, with -1 for left and 1 for right, to mirror offsets and normals.
    /// </summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>Without a highlight, which spares the pixels that cover most of the screen.</summary>
    public static readonly Material Matte = new() { Gloss = 0 };

    /// <summary>
    /// Top stops this far inside the road's edge and Icing begins there, so both must use the same
    /// value to leave no crack.
    /// </summary>
    private const float RimWidth = 0.32f;
    private const float StripeLength = 2;
    private const float RailLift = 0.42f;
    private const float VergeSpacing = 13;

    private static readonly Color Ice = Color.Hex(0xBDEEFF);

    /// <summary>The edge of the slab in section: metres beyond the edge, height, and the way that it faces.</summary>
    private static readonly (Vector2 Point, Vector2 Normal)[] Icing =
    [
        (new(-RimWidth, 0), new(-0.3f, 1)), (new(-0.1f, 0.06f), new(0.1f, 1)), (
            new(0.16f, -0.06f), new(0.8f, 0.7f)), (new(0.2f, -0.42f), new(1, -0.2f)),
    ];

    /// <summary>
    /// Starts under the icing's last point and 0.1 further in, so the icing overhangs like a drip.
    /// Points run from top to bottom, as Edge joins each to the one before.
    /// </summary>
    private static readonly (Vector2 Point, Vector2 Normal)[] Flank =
    [
        (new(0.1f, -0.4f), new(1, 0.2f)), (new(0.1f, -1.1f), new(1, -0.1f)), (new(-0.5f, -PieceBuilder.Thickness - 0.3f), new(0.4f, -1)),
    ];

    /// <summary>
    /// A gap gets nothing. A piece that is not paved has no top, and its tiles and rails go into
    /// the body.
    /// </summary>
    public static void Add(SceneObject holder, CourseMap map, LaidPiece piece)
    {
        if (piece.Spec.Piece == PieceKind.Gap) return;
        if (piece.IsPaved) holder.AddStill("Top", b => Top(b, piece), TopMaterial(piece));
        holder.AddStill("Body", b => Body(b, map, piece), Matte);
    }

    /// <summary>A wafer, so that a child can tell which tiles may go.</summary>
    public static Mesh BreakableTile(MapPalette palette) => new(b =>
    {
        Tile(b.Paint(palette.Trim), Vector3.Zero, 0.7f);
        // The patches lie 0.01 above the wafer's top, which is at 0, so that the two do not
        // flicker.
        b.Paint(palette.Accent).Around(4, _ => b.Floor(new(0.5f, 0.01f, 0.5f), new(0.7f)));
    });

    /// <summary>A striped bolster along a line given by shares of its length.</summary>
    public static void Rail(MeshBuilder b, MapPalette palette, float length, Func<float, Vector3> pointAt)
    {
        // Rounds to whole stripes and stretches them to fit: 9 metres give 4 stripes of 2.25. At
        // least one is kept, which also prevents a division by zero.
        var stripes = Math.Max(1, (int)MathF.Round(length / StripeLength));
        var around = b.Segments(PieceBuilder.RailRadius, 6) / 2 + 1;
        for (var stripe = 0; stripe < stripes; stripe++)
        {
            // A lambda shares the loop variable itself, so the copy pins this stripe's number.
            var first = stripe;
            b.Paint(stripe % 2 == 0 ? palette.Trim : palette.Accent).Surface(around, 1, (u, v) =>
            {
                var t = (first + v) / stripes;
                // The direction is taken between points one hundredth either side, held within 0
                // to 1, so at the ends it looks one way only.
                var right = Vector3.Cross(Vector3.Up, pointAt(MathF.Min(1, t + 0.01f)) - pointAt(MathF.Max(0, t - 0.01f))).Normalized;
                // The section runs from -144 to 144 degrees, measured from the top. The lowest
                // fifth of the circle is left open.
                var (sin, cos) = float.SinCosPi(1.6f * u - 0.8f);
                return pointAt(t) + Vector3.Up * RailLift + (right * sin + Vector3.Up * cos) * PieceBuilder.RailRadius;
            });
        }
    }

    /// <summary>
    /// Two straight rails meet at the nose, and the balls cover the joint and both ends.
    /// </summary>
    private static void Divider(MeshBuilder b, MapPalette palette, Vector3 from, Vector3 nose, Vector3 to)
    {
        Rail(b, palette, Vector3.Distance(from, nose), t => Vector3.Lerp(from, nose, t));
        Rail(b, palette, Vector3.Distance(nose, to), t => Vector3.Lerp(nose, to, t));
        foreach (var knob in new[] { from, nose, to }) b.Paint(palette.Base).Sphere(knob + Vector3.Up * 0.45f, 0.6f);
    }

    /// <summary>Ends a rail in a ball, and begins it with one unless it carries on from another.</summary>
    private static void Knobs(MeshBuilder b, CourseMap map, LaidPiece piece, int side)
    {
        var start = piece.At(0).Edge(side);
        // A rail that ends within 0.1 metres on the same side already has a ball there, so a joint
        // gets one and not two. The tolerance allows for rounding.
        if (!map.Pieces.Any(other => other.HasRail(side) && Vector3.Distance(other.End.Edge(side), start) < 0.1f)) Knob(start);
        Knob(piece.End.Edge(side));

        void Knob(Vector3 foot) => b.Paint(map.File.Palette.Base).Ellipsoid(foot + Vector3.Up * 0.45f, new Vector3(0.62f), -45);
    }

    private static Material TopMaterial(LaidPiece piece)
    {
        // Ice comes first and overrides the pattern asked for by the piece.
        if (piece.Spec.Ice)
            return Matte with
            {
                Pattern = SurfacePattern.Diagonals,
                Tiling = new(0.16f, 0.1f),
                PatternColor = Color.White.WithAlpha(0.55f),
            };
        var pattern = piece.Spec.Piece is PieceKind.Road ? piece.Spec.Pattern : SurfacePattern.None;
        // Top gives its texture coordinates in metres, so the tiling is repeats per metre. On a
        // road 10 metres wide at its middle, chevrons get 1/10 across, one for the whole width,
        // and 1/5 along.
        return Matte with
        {
            Pattern = pattern,
            PatternColor = PatternColorOn(piece.Color),
            Tiling = pattern switch
            {
                SurfacePattern.Chevrons => new(1 / piece.At(piece.Length / 2).Width, 1 / 5f),
                SurfacePattern.Waves => new(1 / 4f, 1 / 3.5f),
                _ => new(1 / 4f),
            },
        };
    }

    /// <summary>White would not show on snow or sand.</summary>
    private static Color PatternColorOn(Color floor) => floor.G > 0.85f ? floor.Deep(0.5f).WithAlpha(0.25f) : Color.White.WithAlpha(0.19f);

    private static void Top(MeshBuilder b, LaidPiece piece)
    {
        b.Paint(piece.Spec.Ice ? Ice : piece.Color);
        var (left, right) = (0, 0);
        foreach (var along in piece.Stations())
        {
            // The slope is measured over up to 0.2 metres around the station, cut short at the
            // ends. Its cross product with the right-hand direction points up from the surface.
            var (point, slope) = (
                piece.At(along), piece.At(MathF.Min(piece.Length, along + 0.1f)).Position - piece.At(MathF.Max(0, along - 0.1f)).Position);
            var (normal, half) = (Vector3.Cross(slope, point.Right), point.Width / 2 - RimWidth);
            var nextLeft = b.AddVertex(point.Across(-half), normal, new Vector2(-half, along));
            var nextRight = b.AddVertex(point.Across(half), normal, new Vector2(half, along));
            // The first station has no row behind it, so left and right hold no real vertices yet.
            if (along > 0) b.AddQuad(left, right, nextRight, nextLeft);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private static void Body(MeshBuilder b, CourseMap map, LaidPiece piece)
    {
        var palette = map.File.Palette;
        foreach (var side in Sides)
        {
            if (piece.IsPaved) Edge(b.Paint(palette.Trim), piece, side, Icing);
            if (piece.IsPaved) Edge(b.Paint(palette.Base), piece, side, Flank);
            // Without a rail there are no balls and no props on this side either.
            if (!piece.HasRail(side)) continue;
            Rail(b, palette, piece.Length, t => piece.At(t * piece.Length).Edge(side));
            Knobs(b, map, piece, side);
            if (piece.Branch is null) Verge(b, map, piece, side);
        }
        if (map.DividerBefore(piece) is var (from, nose, to)) Divider(b, palette, from, nose, to);
        if (piece.IsPaved) End(b, palette, piece.At(0), 1);
        if (piece.IsPaved) End(b, palette, piece.End, -1);
        // Turns the boxes to match the road. It holds to the end of the method, so the tiles must
        // come last or the parts above would be turned as well.
        using var level = b.At(Vector3.Zero, piece.End.Rotation);
        foreach (var (center, _, isOdd) in piece.Tiles().Where(tile => tile.Letter == '#'))
        {
            var color = piece.Spec.Ice ? Ice : piece.Color;
            // The centre is turned back first because the frame turns it again; the two cancel and
            // only the box itself is rotated.
            Tile(b.Paint(isOdd ? color.Lighter(0.3f) : color), Quaternion.Conjugate(piece.End.Rotation) * center, PieceBuilder.Thickness);
        }
    }

    /// <summary>
    /// Takes the middle of the upper face, so tiles of different thickness stay level on top.
    /// </summary>
    private static void Tile(MeshBuilder b, Vector3 top, float thickness) =>
        b.Box(top + Vector3.Down * thickness / 2, new Vector3(LaidPiece.TileSize, thickness, LaidPiece.TileSize), 0.12f);

    private static void Edge(MeshBuilder b, LaidPiece piece, int side, (Vector2 Point, Vector2 Normal)[] section)
    {
        foreach (var along in piece.Stations())
        {
            var point = piece.At(along);
            foreach (var (i, (offset, normal)) in section.Index())
            {
                var corner = b.AddVertex(
                    point.Edge(side, offset.X) + Vector3.Up * offset.Y, point.Right * side * normal.X + Vector3.Up * normal.Y);
                // Vertices are found by counting back: corner - 1 is the previous point of the
                // section, and corner - section.Length the same point at the previous station.
                // Nothing else may add vertices inside these loops. A section of four points gives
                // three quads per step.
                if (along > 0 && i > 0) b.AddQuad(corner, corner - 1, corner - 1 - section.Length, corner - section.Length);
            }
        }
    }

    /// <summary>Closes the slab. Where two pieces meet, only a strip of icing shows across the road.</summary>
    private static void End(MeshBuilder b, MapPalette palette, CoursePoint point, int inwards)
    {
        // The sign moves the caps into the piece from either end. The trim, 0.44 deep and shifted
        // by 0.1, sticks out 0.12 past the end, while the base below finishes flush with it.
        using var at = b.At(point.Position + point.Forward * 0.1f * inwards, point.Rotation);
        b.Paint(palette.Trim).Box(new(0, -0.18f, 0), new(point.Width + 0.3f, 0.48f, 0.44f), 0.12f);
        b.Paint(palette.Base).Box(new(0, -0.9f, 0.3f * inwards), new(point.Width + 0.1f, 1.3f, 0.8f));
    }

    /// <summary>Props on little balconies outside the rail, by turns left and right.</summary>
    private static void Verge(MeshBuilder b, CourseMap map, LaidPiece piece, int side)
    {
        var (scenery, palette) = (map.File.Scenery, map.File.Palette);
        if (scenery.Verge.Length == 0 || piece.Spec.Piece == PieceKind.Checkpoint) return;
        // A piece of 6.5 metres or less rounds to 0 and gets no props.
        var count = (int)MathF.Round(piece.Length / VergeSpacing);
        for (var i = 0; i < count; i++)
        {
            // The left side uses the first quarter of each slot and the right side the third. On
            // 26 metres the left props stand at 3.25 and 16.25, the right ones at 9.75 and 22.75.
            var foot = piece.At(piece.Length * (i + (side < 0 ? 0.25f : 0.75f)) / count).Edge(side, 1.55f);
            // The seed depends on position alone, so a rebuild gives the same prop. The order of
            // the draws below matters too: swapping them changes the scenery.
            var draws = new Random((int)(foot.Z * 7));
            var detail = b.Detail;
            // Props by the road are built coarser. The old value must be put back below, or the
            // factor would build up with each prop and coarsen the rest of the body.
            b.Detail *= Scenery.Coarseness;
            b.Paint(palette.Base).Ellipsoid(foot + Vector3.Down * 0.2f, new(1.3f, 1.2f, 1.3f), -90, 0);
            b.Paint(scenery.Ground).Ellipsoid(foot + Vector3.Down * 0.25f, new(1.42f, 0.35f, 1.42f), 0, 90);
            Props.Add(
                b,
                draws.Pick(scenery.Verge),
                foot,
                side * 20,
                draws.Range(0.8f, 1),
                draws.Pick(scenery.Colors),
                draws.Pick(scenery.Colors));
            b.Detail = detail;
        }
    }
}
