namespace Zor.Game.Race.Maps;

/// <summary>A map file laid out in the world and checked. It never changes, so every world shares one.</summary>
public sealed class CourseMap
{
    public const int SpawnCount = Define.MAX_PLAYER_INROOM;

    private const float LineStep = 4;

    /// <summary>
    /// Degrees that each half of a fork's divider leans back from square across, so that a racer who runs straight at it
    /// slides off into a lane instead of standing against it.
    /// </summary>
    private const float DividerLean = 30;

    private readonly List<LaidPiece> pieces = [];
    private readonly List<MapLane[]> forks = [];
    private int nextColor;

    public CourseMap(MapFile file, string path)
    {
        (File, Path) = (file, path);
        if (file.Palette.Floors.Length == 0) throw Fault("palette.floors", "it needs a colour");
        Lay(file.Course, "course", new CoursePoint(Vector3.Zero, 0, LaidPiece.GridWidth), null);
        MapCheck.Run(this);
        Bounds = pieces.SelectMany(piece => piece.Stations().Select(piece.At))
            .Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point.Edge(-1)).Including(point.Edge(1)));
        Line = [.. Way(0).SelectMany(piece => piece.Stations(LineStep).Skip(1).Select(along => piece.At(along).Position))];
    }

    public MapFile File { get; }
    public string Path { get; }

    /// <summary>In the order of the file, so the lanes of a fork come one after the other.</summary>
    public IReadOnlyList<LaidPiece> Pieces => pieces;

    /// <summary>The box around all floors.</summary>
    public Bounds Bounds { get; }

    /// <summary>Points along the middle of the first way from start to finish.</summary>
    public IReadOnlyList<Vector3> Line { get; }

    public static CourseMap Load(ContentFolder content, string scene)
    {
        var path = $"maps/{scene}.json";
        return content.Cached(path, () => new CourseMap(content.ReadJson<MapFile>(path), path));
    }

    /// <summary>The pieces of one of the bots' ways from start to finish. Ways 0 and 1 part at every fork; later ones mix them.</summary>
    public IEnumerable<LaidPiece> Way(int number) =>
        pieces.Where(piece => piece.Branch is not var (fork, lane) || lane == LaneOf(number, fork));

    /// <summary>
    /// For the first piece of a lane, the fence over the open edge of the road between it and the lane on its left: from that
    /// lane's edge back to a nose on the road before the fork, and on to this lane's edge.
    /// </summary>
    public (Vector3 From, Vector3 Nose, Vector3 To)? DividerBefore(LaidPiece piece)
    {
        if (piece.Branch is not (var fork, > 0 and var lane) || FirstOf(fork, lane) != piece) return null;
        var (from, to) = (FirstOf(fork, lane - 1).At(0).Edge(1), piece.At(0).Edge(-1));
        var back = Vector3.Distance(from, to) / 2 * MathF.Tan(float.DegreesToRadians(DividerLean));
        return (from, (from + to) / 2 - piece.At(0).Forward * back, to);
    }

    internal ContentException Fault(string field, string problem) => new(Path, field, problem);

    private LaidPiece FirstOf(int fork, int lane) => pieces.First(piece => piece.Branch == (fork, lane));

    private int LaneOf(int way, int fork) => (way + fork * (way / forks[fork].Length)) % forks[fork].Length;

    private CoursePoint Lay(MapPiece[] course, string field, CoursePoint cursor, (int, int)? branch)
    {
        var followsRoad = false;
        foreach (var (index, spec) in course.Index())
        {
            var place = $"{field}[{index}]";
            if (spec.Lanes.Length > 0)
            {
                if (branch is not null) throw Fault(place, "a lane cannot fork again");
                (cursor, followsRoad) = (LayFork(spec.Lanes, place, cursor), true);
                continue;
            }
            var piece = new LaidPiece(spec, place, cursor, followsRoad, spec.Color ?? NextColor(spec)) { Branch = branch };
            if (piece.Length <= 0) throw Fault($"{place}.length", "it must be above 0");
            pieces.Add(piece);
            (cursor, followsRoad) = (piece.End, spec.Piece != PieceKind.Gap);
        }
        return cursor;
    }

    /// <summary>The road goes on midway between the outer lanes, wide enough to meet them all.</summary>
    private CoursePoint LayFork(MapLane[] lanes, string field, CoursePoint cursor)
    {
        const float Tolerance = 0.05f;
        if (lanes.Any(lane => lane.Course.Length == 0) || lanes.Zip(lanes.Skip(1)).Any(pair => pair.First.X >= pair.Second.X))
            throw Fault($"{field}.lanes", "they go from left to right, and each needs a piece");
        var ends = lanes
            .Select(
                (lane, i) => Lay(
                    lane.Course, $"{field}.lanes[{i}].course", new(cursor.Across(lane.X), cursor.Heading, lane.Width), (forks.Count, i)))
            .ToArray();
        forks.Add(lanes);
        foreach (var (i, end) in ends.Index())
        {
            var miss = (end.Position - ends[0].Position) with { X = 0 };
            if (miss.Length() > Tolerance || MathF.Abs(end.Heading) > Tolerance)
                throw Fault(
                    $"{field}.lanes[{i}]",
                    $"it must end facing +z and level with the first lane, but is {miss.Z:0.##} on and {miss.Y:0.##} up");
        }
        var (left, right) = (ends.Min(end => end.Edge(-1).X), ends.Max(end => end.Edge(1).X));
        return new CoursePoint(ends[0].Position with { X = (left + right) / 2 }, 0, right - left);
    }

    private Color NextColor(MapPiece spec) =>
        File.Palette.Floors[(spec is { Piece: PieceKind.Road, Ice: false } ? ++nextColor : nextColor) % File.Palette.Floors.Length];
}
