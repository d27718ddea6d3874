namespace Zor.Game.Race.Maps;

/// <summary>Derives the bots' routes from the pieces: a choice of points across the road every so often.</summary>
internal static class BotRoutes
{
    private const float Spacing = 14;
    private const float EdgeClearance = 2;
    private const float LastRow = LaidPiece.FinishLength - 2.5f;

    private static readonly (float Across, int Weight)[] Choices = [(-1, 2), (-0.5f, 2), (0, 3), (0.5f, 2), (1, 2)];

    public static void Build(SceneObject level, CourseMap map, LevelInfo info)
    {
        var holder = new SceneObject("Bot routes", level);
        var groups = map.Pieces.ToDictionary(piece => piece, piece => GroupsOf(holder, piece).ToArray());
        if (map.File.Branching)
            info.fullPaths =
            [
                .. Enumerable.Range(0, CourseMap.SpawnCount).Select(way => new GroupPointList { groupPoint = [.. Route(way)] }),
            ];
        else
            (info.botPath1, info.botPath2) = ([.. Route(0).Select(group => group.Object)], [.. Route(1).Select(group => group.Object)]);

        IEnumerable<GroupPoint> Route(int way) => map.Way(way).SelectMany(piece => groups[piece]);
    }

    private static IEnumerable<GroupPoint> GroupsOf(SceneObject holder, LaidPiece piece)
    {
        if ((piece.Spec.Route ?? LeadInto(piece)) is { } route)
            return route.Select(stop => Group(holder, piece, [(piece.At(stop.Y).Across(stop.X), 1)], precise: true));
        if (piece.Spec.Piece == PieceKind.Finish)
            return [Group(holder, piece, [.. Markers.Grid(piece, LastRow).Select(point => (point, 1))])];
        if (!piece.IsPaved || piece.Spec.Piece == PieceKind.Start) return [];
        var count = Math.Max(1, (int)MathF.Round(piece.Length / Spacing));
        return Enumerable.Range(0, count).Select(i => piece.At(piece.Length * (i + 0.75f) / count)).Select(point => Group(holder, piece,
            [.. Choices.Select(choice => (point.Across(choice.Across * MathF.Max(0, point.Width / 2 - EdgeClearance)), choice.Weight))]));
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
