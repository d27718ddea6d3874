namespace Zor.Game.Race.Maps;

/// <summary>What the start, checkpoint and finish pieces bring with them.</summary>
internal static class Markers
{
    /// <summary>Metres into the start piece.</summary>
    public const float FirstRow = 13.5f;

    public const float StartLine = 17;

    /// <summary>Metres into the finish piece.</summary>
    public const float FinishLine = 4;

    // Bots stop where they finish; on the line itself they would wall it off.
    private const float BotsRunOn = 5;

    private const float RowSpacing = 4;
    private const float TriggerHeight = 14;
    private const float CheckpointDepth = 5;

    // The player is spawned first, and stands in the middle of the front row.
    private static readonly float[] Columns = [-1.4f, 1.4f, -4.2f, 4.2f];

    /// <summary>The places of twelve racers in rows of four, the first row at a distance along a piece and the others behind it.</summary>
    public static IEnumerable<Vector3> Grid(LaidPiece piece, float firstRow) => Enumerable.Range(0, CourseMap.SpawnCount)
        .Select(i => piece.At(firstRow - i / Columns.Length * RowSpacing).Across(Columns[i % Columns.Length]));

    public static Transform Spawns(SceneObject level, LaidPiece start)
    {
        var spawns = new SceneObject("Spawn points", level);
        foreach (var point in Grid(start, FirstRow)) spawns.AddAt("Spawn", point + Vector3.Up * 0.05f);
        return spawns.Transform;
    }

    public static void Add(SceneObject holder, CourseMap map, LaidPiece piece)
    {
        switch (piece.Spec.Piece)
        {
            case PieceKind.Start:
                PieceBuilder.AddFence(holder, piece.At(0).Edge(-1), piece.At(0).Edge(1));
                MarkerArt.AddStart(holder, map.File.Palette, piece);
                break;
            case PieceKind.Checkpoint:
                AddTrigger(holder, Tags.CheckPoint, piece, (piece.Length - CheckpointDepth) / 2, CheckpointDepth);
                MarkerArt.AddCheckpoint(holder, map.File.Palette, piece);
                break;
            case PieceKind.Finish:
                PieceBuilder.AddFence(holder, piece.End.Edge(-1), piece.End.Edge(1));
                AddTrigger(holder, Tags.Finish, piece, FinishLine + 1, piece.Length - FinishLine - 2);
                AddTrigger(holder, Tags.FinishedBot, piece, FinishLine + BotsRunOn, piece.Length - FinishLine - BotsRunOn - 1);
                MarkerArt.AddFinish(holder, map.File.Palette, piece);
                break;
        }
    }

    private static void AddTrigger(SceneObject holder, string tag, LaidPiece piece, float from, float depth)
    {
        var middle = piece.At(from + depth / 2);
        var trigger = holder.AddAt(tag, middle.Position);
        trigger.Tag = tag;
        trigger.Add(
            new BoxCollider { IsTrigger = true, Size = new(middle.Width, TriggerHeight, depth), Center = Vector3.Up * TriggerHeight / 2 });
    }
}
