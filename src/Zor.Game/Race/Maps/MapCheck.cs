/*
 * Checks a laid-out course and throws the map's fault, with the field to blame, at the first rule
 * it breaks. Run looks at the two ends, then at each piece by itself, then at fork lanes against
 * each other, and last at the names of props. The checks of a single piece return a message or
 * null and are chained, so a later one can rely on the earlier ones having passed.
 */
namespace Zor.Game.Race.Maps;

/// <summary>
/// Refuses a map that the rules of the race could not play. What they need besides (twelve spawn points, both finish triggers, a
/// finishing spot for each bot, the countdown shots) the start and finish pieces bring with them.
/// </summary>
internal static class MapCheck
{
    // Ranking, bots and the camera all take a larger z to be further on. It also keeps the course from passing under itself,
    // where a falling racer would never be sent back.
    private const float SharpestHeading = 55;

    /// <summary>
    /// Metres of height per metre of length, about 24 degrees.
    /// </summary>
    private const float SteepestSlope = 0.45f;
    private const float NarrowestWidth = 3;

    public static void Run(CourseMap map)
    {
        CheckEnd(map, PieceKind.Start, 0);
        CheckEnd(map, PieceKind.Finish, map.Pieces.Count - 1);
        foreach (var piece in map.Pieces)
            if ((ShapeProblem(piece) ?? MarkerProblem(piece) ?? TileProblem(piece)) is { } problem) throw map.Fault(piece.Field, problem);
        CheckLanesApart(map);
        CheckProps(map);
    }

    private static void CheckEnd(CourseMap map, PieceKind kind, int place)
    {
        var found = map.Pieces.Index().Where(piece => piece.Item.Spec.Piece == kind).ToArray();
        // The pattern demands exactly one such piece, on the main road and not in a lane; its
        // index must then match the place.
        if (found is not [{ Item.Branch: null } only] || only.Index != place)
            throw map.Fault("course", $"it needs one {kind} piece, as its {(place == 0 ? "first" : "last")}");
    }

    private static string? ShapeProblem(LaidPiece piece)
    {
        var (spec, points) = (piece.Spec, Array.ConvertAll(piece.Stations(), piece.At));
        if (points.Any(point => MathF.Abs(point.Heading) > SharpestHeading))
            return $"the course must run within {SharpestHeading} degrees of +z";
        if (points.Any(point => point.Width < NarrowestWidth)) return $"it must be at least {NarrowestWidth} wide";
        // On a bend tighter than half the width, the inner edge runs backwards. Turning 55 degrees
        // over 4 m gives a radius of about 4.2 m, too tight for a road 10 m wide.
        if (points.Zip(points.Skip(1)).Any(span => RoadArt.Sides.Any(side => Advance(span.First, span.Second, side) <= 0)))
            return "it bends too tightly for its width";
        // The hump follows a squared sine, whose steepest slope is pi times its height over the
        // length. With length 20 and rise 4, a hump of 1.5 gives 0.44 and passes, while 2 gives
        // 0.51 and fails. Gaps are exempt, so cliffs are allowed.
        var slope = (MathF.Abs(spec.Rise) + MathF.PI * MathF.Abs(spec.Hump)) / piece.Length;
        return spec.Piece != PieceKind.Gap && slope > SteepestSlope ? "it is too steep to run" : null;
    }

    private static float Advance(CoursePoint from, CoursePoint to, int side) => Vector3.Dot(to.Edge(side) - from.Edge(side), from.Forward);

    // A racer respawns anywhere in the upright box around a checkpoint, so that box must lie wholly over level floor.
    private static string? MarkerProblem(LaidPiece piece)
    {
        if (piece.Spec.Piece is PieceKind.Road or PieceKind.Gap) return null;
        // The small tolerance on the heading absorbs rounding where earlier turns cancel out.
        if (!piece.IsStraight || piece.IsTiled || piece.Spec.Rise != 0 || MathF.Abs(piece.End.Heading) > 0.01f)
            return $"a {piece.Spec.Piece} must be whole, level and straight along +z";
        return piece.Spec.Piece != PieceKind.Checkpoint && piece.End.Width < LaidPiece.GridWidth
            ? $"twelve racers need a width of {LaidPiece.GridWidth}"
            : null;
    }

    private static string? TileProblem(LaidPiece piece)
    {
        var rows = piece.Spec.Tiles;
        if (!piece.IsTiled) return null;
        if (!piece.IsStraight || piece.Spec.Rise != 0) return "tiles must lie level and straight";
        if (rows.Any(row => row.Length != rows[0].Length || row.AsSpan().ContainsAnyExcept("#o.")))
            return "tiles need equal rows of '#', 'o' and '.'";
        return HasFirmWay(rows) ? null : "firm tiles must lead all the way across, because a crater never closes";
    }

    private static bool HasFirmWay(string[] rows)
    {
        // Shared by all starting columns: a tile that led nowhere once need not be tried again,
        // and the search cannot circle.
        var seen = new HashSet<(int, int)>();
        return Enumerable.Range(0, rows[0].Length).Any(column => Leads(0, column));

        // Steps go to the four neighbours, never diagonally, and may turn back a row to get round
        // a hole. Rows "#.", "##", ".#" pass, but "#.", ".#" do not. A column outside the row
        // yields a null character, which is not firm.
        bool Leads(int row, int column) => row == rows.Length
            || (row >= 0 && rows[row].ElementAtOrDefault(column) == '#' && seen.Add((row, column))
                && (Leads(row + 1, column) || Leads(row, column - 1) || Leads(row, column + 1) || Leads(row - 1, column)));
    }

    private static void CheckLanesApart(CourseMap map)
    {
        // Gaps have no floor to collide with, and the main road is not compared.
        var spots = map.Pieces.Where(piece => piece.Branch is not null && piece.Spec.Piece != PieceKind.Gap)
            .SelectMany(piece => piece.Stations(1).Select(along => (Piece: piece, Point: piece.At(along)))).ToArray();
        foreach (var (piece, point) in spots)
        {
            // Height plays no part, so a lane high above another is refused too. The 0.1 lets
            // lanes touch: two of width 4 may have their centres 4 m apart, but not 3.8.
            var isOver = spots.Any(other => other.Piece.Branch != piece.Branch
                && MathF.Abs(other.Point.Position.Z - point.Position.Z) < 0.5f
                && MathF.Abs(other.Point.Position.X - point.Position.X) < (other.Point.Width + point.Width) / 2 - 0.1f);
            if (isOver) throw map.Fault(piece.Field, "it lies over or under another lane");
        }
    }

    private static void CheckProps(CourseMap map)
    {
        var scenery = map.File.Scenery;
        // Scenery picks each prop's colours by index from this list, so it cannot be empty.
        if (scenery.Colors.Length == 0) throw map.Fault("scenery.colors", "it needs a colour");
        var named = new[] { scenery.Verge, scenery.Islands, scenery.Floating, scenery.Far }
            .SelectMany(names => names.Select(name => (Field: "scenery", Name: name)))
            .Concat(map.Pieces.SelectMany(piece => piece.Spec.Objects.OfType<PropObject>().Select(prop => (piece.Field, prop.Name))));
        foreach (var (field, name) in named)
            if (!Props.Has(name)) throw map.Fault(field, $"there is no prop named {name}");
    }
}
