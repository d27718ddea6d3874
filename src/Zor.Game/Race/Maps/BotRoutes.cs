namespace Zor.Game.Race.Maps;

/// <summary>Derives the bots' routes from the pieces: a choice of points across the road every so often.</summary>
internal static class BotRoutes
{
    private const float Spacing = 14;
    private const float EdgeClearance = 1.5f;
    private const float WidestReach = 5.5f;
    private const float LastRow = LaidPiece.FinishLength - 2.5f;

    // Every second route is mirrored, so the field spreads over the road instead of running down its middle in single file.
    private static readonly (float Across, int Weight)[] Choices = [(-1, 5), (-0.5f, 4), (0, 2), (0.5f, 1), (1, 0)];

    public static void Build(SceneObject level, CourseMap map, LevelInfo info)
    {
        var holder = new SceneObject("Bot routes", level);
        var groups = Array.ConvertAll([1, -1], side => map.Pieces.ToDictionary(piece => piece, piece => GroupsOf(holder, piece, side)));
        if (map.File.Branching)
            info.fullPaths = [.. Enumerable.Range(0, CourseMap.SpawnCount).Select(way => new GroupPointList { groupPoint = Route(way) })];
        else
            (info.botPath1, info.botPath2) = ([.. Route(0).Select(group => group.Object)], [.. Route(1).Select(group => group.Object)]);

        List<GroupPoint> Route(int way) => [.. map.Way(way).SelectMany(piece => groups[way % 2][piece])];
    }

    private static GroupPoint[] GroupsOf(SceneObject holder, LaidPiece piece, int side)
    {
        if ((piece.Spec.Route ?? LeadInto(piece)) is { } route)
            return [.. route.Select(stop => Group(holder, piece, [(piece.At(stop.Y).Across(stop.X * side), 1)], precise: true))];
        if (piece.Spec.Piece == PieceKind.Finish)
            return [Group(holder, piece, [.. Markers.Grid(piece, LastRow).Select(point => (point, 1))])];
        if (!piece.IsPaved || piece.Spec.Piece == PieceKind.Start) return [];
        var count = Math.Max(1, (int)MathF.Round(piece.Length / Spacing));
        return
        [
            .. Enumerable.Range(0, count).Select(i => Group(holder, piece, Spread(piece.At(piece.Length * (i + 0.75f) / count), side))),
        ];
    }

    private static (Vector3, int)[] Spread(CoursePoint point, int side)
    {
        var reach = Math.Clamp(point.Width / 2 - EdgeClearance, 0, WidestReach) * side;
        return Array.ConvertAll(Choices, choice => (point.Across(choice.Across * reach), choice.Weight));
    }

    // Sent straight to the far side of a gap or the top of a cliff in its lane, a bot would walk back and round by another lane.
    private static Vector2[]? LeadInto(LaidPiece piece) =>
        piece is { Spec.Piece: PieceKind.Gap, Branch: not null } ? [new(0, piece.IsCliff ? -0.5f : 2)] : null;

    private static GroupPoint Group(SceneObject holder, LaidPiece piece, (Vector3 Position, int Weight)[] points, bool precise = false)
    {
        var middle = points.Select(point => point.Position).Aggregate(Vector3.Add) / points.Length;
        var group = holder.AddAt($"{piece.Field} {holder.Children.Count}", middle);
        foreach (var (position, weight) in points)
            group.AddAt("Point", position - middle).Add(new BotWayPoint { weightPoint = weight, precision = precise });
        return group.Add<GroupPoint>();
    }
}
