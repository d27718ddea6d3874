namespace Zor.Game.Race.Maps;

/// <summary>A piece of a map file, put in its place in the world.</summary>
public sealed class LaidPiece
{
    public const float TileSize = 2.5f;
    public const float StartLength = 20;
    public const float CheckpointLength = 8;
    public const float FinishLength = 24;

    /// <summary>The starting grid and the finish hold twelve racers.</summary>
    public const float GridWidth = 13;

    private const float CurveStep = 2;
    private const float StraightStep = 10;

    private readonly CoursePoint start;
    private readonly float width;

    public LaidPiece(MapPiece spec, string field, CoursePoint start, bool followsRoad, Color color)
    {
        (Spec, Field, Color) = (spec, field, color);
        Length = spec.Piece switch
        {
            PieceKind.Start => StartLength,
            PieceKind.Checkpoint => CheckpointLength,
            PieceKind.Finish => FinishLength,
            _ => IsTiled ? spec.Tiles.Length * TileSize : spec.Length,
        };
        width = IsTiled ? spec.Tiles[0].Length * TileSize
            : spec.Width ?? (spec.Piece is PieceKind.Start or PieceKind.Finish ? GridWidth : start.Width);
        this.start = followsRoad && spec.Piece == PieceKind.Road && !IsTiled ? start : start with { Width = width };
    }

    public MapPiece Spec { get; }

    /// <summary>Where it stands in its file, for error messages.</summary>
    public string Field { get; }

    public Color Color { get; }
    public float Length { get; }

    /// <summary>Which fork and which of its lanes it belongs to; none on the main road.</summary>
    public (int Fork, int Lane)? Branch { get; init; }

    public CoursePoint End => At(Length);
    public bool IsTiled => Spec.Tiles.Length > 0;

    /// <summary>Whether it has one unbroken floor.</summary>
    public bool IsPaved => Spec.Piece != PieceKind.Gap && !IsTiled;

    /// <summary>A gap that is all rise and no length is the face of a cliff.</summary>
    public bool IsCliff => Spec is { Piece: PieceKind.Gap, Length: < 1, Rise: > 1 };

    public bool IsStraight => Spec is { Turn: 0, Shift: 0, Hump: 0, Round: false } && start.Width == width;

    private float TaperLength => MathF.Max(8, 1.5f * MathF.Abs(width - start.Width));

    /// <summary>Distances along it that are close enough together to follow its curves.</summary>
    public float[] Stations(float straightStep = StraightStep)
    {
        var count = (int)MathF.Ceiling(Length / (IsStraight ? straightStep : CurveStep));
        return [.. Enumerable.Range(0, count + 1).Select(i => Length * i / count)];
    }

    /// <summary>Beyond either end it runs straight on.</summary>
    public CoursePoint At(float along)
    {
        var t = Maths.Clamp01(along / Length);
        var drift = MathF.Atan(Spec.Shift / Length * 6 * t * (1 - t)) * Maths.RadiansToDegrees;
        var point = new CoursePoint(PositionAt(t), start.Heading + Spec.Turn * t + drift, WidthAt(t * Length));
        return point with { Position = point.Position + point.Forward * (along - t * Length) };
    }

    public bool HasRail(int side) => Spec.Piece != PieceKind.Gap && Spec.Rails.HasFlag(side < 0 ? RailSides.Left : RailSides.Right);

    /// <summary>The centre of every tile, with its letter.</summary>
    public IEnumerable<(Vector3 Center, char Letter, bool IsOdd)> Tiles() =>
        from row in Spec.Tiles.Reverse().Index()
        from tile in row.Item.Index()
        where tile.Item != '.'
        select (
            At((row.Index + 0.5f) * TileSize).Across((tile.Index + 0.5f) * TileSize - width / 2),
            tile.Item,
            (row.Index + tile.Index) % 2 == 1);

    private Vector3 PositionAt(float t)
    {
        var bend = Spec.Turn * Maths.DegreesToRadians;
        var arc = bend == 0 ? new Vector3(0, 0, t) : new Vector3(1 - MathF.Cos(bend * t), 0, MathF.Sin(bend * t)) / bend;
        var height = Spec.Rise * t + Spec.Hump * float.SinPi(t) * float.SinPi(t);
        return start.Position + start.Rotation * (arc * Length + new Vector3(Spec.Shift * Maths.SmoothStep(0, 1, t), height, 0));
    }

    private float WidthAt(float along)
    {
        if (!Spec.Round) return float.Lerp(start.Width, width, Maths.SmoothStep(0, MathF.Min(Length, TaperLength), along));
        var chord = float.Lerp(start.Width, width, along / Length);
        return MathF.Sqrt(chord * chord + 4 * along * (Length - along));
    }
}
