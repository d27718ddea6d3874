/*
 * Turns one laid piece into scene objects under a holder of its own: floor or tiles, rails, a
 * divider where there is one, road art, markers and then the map objects. Bent or sloping floors
 * and the rails are cut into the same spans between stations, so their joints line up. Rails,
 * dividers and end fences go through AddFence and AddWall, which give them one collider shape.
 */
namespace Zor.Game.Race.Maps;

/// <summary>Builds one piece of a course: its solids, its looks and the objects on it.</summary>
internal static class PieceBuilder
{
    public const float Thickness = 1.4f;
    public const float RailRadius = 0.42f;

    // Higher than it looks, so that a bumped child stays on the course.
    private const float RailHeight = 2.4f;

    public static void Build(SceneObject level, CourseMap map, LaidPiece piece)
    {
        // Peers match networked objects by their paths, so every name is unique.
        var holder = new SceneObject(piece.Field, level);
        if (piece.IsPaved) AddFloor(holder, piece);
        if (piece.IsTiled) AddTiles(holder, map, piece);
        AddRails(holder, piece);
        // The divider may bend at its nose, so it takes two fences that meet there.
        if (map.DividerBefore(piece) is var (from, nose, to))
        {
            AddFence(holder, from, nose);
            AddFence(holder, nose, to);
        }
        RoadArt.Add(holder, map, piece);
        Markers.Add(holder, map, piece);
        foreach (var (index, item) in piece.Spec.Objects.Index()) AddCopies(holder, map, piece, item, $"{piece.Field}.objects[{index}]");
    }

    /// <summary>A solid fence between two points on the floor.</summary>
    public static void AddFence(SceneObject holder, Vector3 from, Vector3 to)
    {
        // Centred between the two points and turned along them. The extra 0.1 of length makes
        // fences that meet end to end overlap a little.
        var fence = holder.AddAt("Rail", (from + to) / 2, Quaternion.Looking(to - from));
        AddWall(fence, new Vector3(2 * RailRadius, RailHeight, Vector3.Distance(from, to) + 0.1f));
    }

    /// <summary>
    /// Makes an object a harmless solid. Its unseen roof is steep, because a bot that came to rest on top would stay there.
    /// </summary>
    public static void AddWall(SceneObject wall, Vector3 size)
    {
        const float Footing = 0.2f;
        var half = size / 2;
        // The ridge runs along the longer side and its height follows the shorter one. A fence
        // 0.84 wide, 2.4 high and 4.1 long gets its ridge at 2.4 + 0.84 = 3.24, so each slope
        // climbs 0.84 over 0.42, about 63 degrees.
        var ridge = (half.X < half.Z ? Vector3.Forward : Vector3.Right) * half;
        var apex = Vector3.Up * (size.Y + 2 * MathF.Min(half.X, half.Z));
        var corners = from x in RoadArt.Sides
                      from z in RoadArt.Sides
                      from y in new[]
        {
            -Footing,
            size.Y,
        }
                      select new Vector3(x * half.X, y, z * half.Z);
        wall.Layer = Layers.Wall;
        wall.Add(new HullCollider([.. corners, apex + ridge, apex - ridge]));
    }

    private static IEnumerable<(CoursePoint From, CoursePoint To)> Spans(LaidPiece piece)
    {
        // Five stations give four spans, each starting where the one before it ended.
        var points = Array.ConvertAll(piece.Stations(piece.Length), piece.At);
        return points.Zip(points.Skip(1));
    }

    private static void AddFloor(SceneObject holder, LaidPiece piece)
    {
        var floor = new SceneObject("Floor", holder) { Layer = piece.Spec.Ice ? Layers.Slippery : Layers.Ground };
        // One box is enough for a straight, level piece. It is sunk by half its thickness, so that
        // its top lies at the height of the course.
        if (piece.IsStraight && piece.Spec.Rise == 0)
        {
            var middle = piece.At(piece.Length / 2);
            (floor.Transform.LocalPosition, floor.Transform.LocalRotation) = (
                middle.Position + Vector3.Down * Thickness / 2, middle.Rotation);
            floor.Add(new BoxCollider { Size = new Vector3(middle.Width, Thickness, piece.Length) });
            return;
        }
        foreach (var (from, to) in Spans(piece))
        {
            // The four top corners and the same four 1.4 lower make a slab that can follow a
            // slope, a bend or a change of width.
            Vector3[] top = [from.Edge(-1), from.Edge(1), to.Edge(-1), to.Edge(1)];
            floor.Add(new HullCollider(top.Concat(top.Select(corner => corner + Vector3.Down * Thickness))));
        }
    }

    private static void AddTiles(SceneObject holder, CourseMap map, LaidPiece piece)
    {
        var breakable = RoadArt.BreakableTile(map.File.Palette);
        foreach (var (center, letter, _) in piece.Tiles())
        {
            var tile = holder.AddAt("Tile", center, piece.End.Rotation);
            tile.Layer = piece.Spec.Ice ? Layers.Slippery : Layers.Ground;
            tile.Add(
                new BoxCollider
                {
                    Size = new Vector3(LaidPiece.TileSize, Thickness, LaidPiece.TileSize),
                    Center = Vector3.Down * Thickness / 2,
                });
            // Only tiles lettered 'o' go on to get the tag, a mesh and the dynamic navigation; the
            // others end here as bare colliders.
            if (letter != 'o') continue;
            tile.Tag = Tags.Tile;
            tile.Add(new MeshRenderer(breakable, RoadArt.Matte) { FinestLevel = 1 });
            tile.Add<DynamicNavMesh>();
        }
    }

    private static void AddRails(SceneObject holder, LaidPiece piece)
    {
        foreach (var side in RoadArt.Sides.Where(piece.HasRail))
            foreach (var (from, to) in Spans(piece))
                AddFence(holder, from.Edge(side), to.Edge(side));
    }

    private static void AddCopies(SceneObject holder, CourseMap map, LaidPiece piece, MapObject item, string name)
    {
        for (var index = 0; index < item.Count; index++)
        {
            // X is sideways and Y is the distance along the piece. At (3, 5) with a step of (0,
            // 4), copies stand at 5, 9 and 13.
            var at = item.At + item.Step * index;
            var point = piece.At(at.Y);
            // Mirror wins over Alternate: it places two copies per index, while Alternate flips
            // the odd ones.
            int[] sides = item.Mirror ? [1, -1] : [item.Alternate && index % 2 == 1 ? -1 : 1];
            foreach (var side in sides)
            {
                // Side flips the yaw together with the sideways offset: an object at X 3 with yaw
                // 30 has its mirror copy at -3 with yaw -30. The "m" in the name keeps the two
                // apart.
                var turn = Quaternion.Euler(0, point.Heading + item.Yaw * side, 0);
                var site = holder.AddAt($"{name} {index}{(side < 0 ? "m" : "")}", point.Across(at.X * side) + Vector3.Up * item.Up, turn);
                item.Build(new MapSite(site, map.File.Palette, index, side, point.Width));
            }
        }
    }
}
