/*
 * Samples still colliders into a grid of columns, then answers questions about floor height and
 * obstruction. The constructor passes each collider to Sample, which adds at most one Solid for
 * each cell the collider's bounds cover. The solids of one cell form a linked list through their
 * Next indices, with its head in firstInColumn. TryFloor and Blocks walk that list without
 * changing it, and the order of its entries does not affect their answers.
 */
using System.Runtime.InteropServices;
using static Zor.Engine.Navigation.NavSettings;

namespace Zor.Engine.Navigation;

/// <summary>Still geometry sampled into columns: for each cell, the solids stacked in it and which of their tops can be walked.</summary>
public sealed class NavMesh
{
    private const int End = -1;

    // Cell centres alone would miss a wall that is thinner than a cell.
    private static readonly Vector2[] Probes = [new(0, 0), new(-0.17f, -0.17f), new(0.17f, 0.17f), new(-0.17f, 0.17f), new(0.17f, -0.17f)];

    private readonly Dictionary<int, int> firstInColumn = [];
    private readonly List<Solid> solids = [];

    public NavMesh(IEnumerable<Collider> sources, Bounds within)
    {
        foreach (var collider in sources) Sample(collider, within);
    }

    /// <summary>The highest walkable top between two heights at a point.</summary>
    internal bool TryFloor(float x, float z, float lowest, float highest, out float height)
    {
        height = float.MinValue;
        var (cellX, cellZ) = (CellOf(x), CellOf(z));
        var all = CollectionsMarshal.AsSpan(solids);
        for (var i = First(cellX, cellZ); i != End; i = all[i].Next)
        {
            // The top is followed as a plane: with Top 2 and a slope of 0.75 along X, a point 0.2
            // past the cell centre lies at 2.15.
            var top = all[i].Top + all[i].Slope.X * (x - CenterOf(cellX)) + all[i].Slope.Y * (z - CenterOf(cellZ));
            if (all[i].IsWalkable && top >= lowest && top <= highest) height = MathF.Max(height, top);
        }
        return height > float.MinValue;
    }

    /// <summary>Whether something is in the way of an agent whose feet are at a point.</summary>
    internal bool Blocks(float x, float z, float feet)
    {
        var all = CollectionsMarshal.AsSpan(solids);
        // With feet at 0, a solid topping out at 0.75 is a step and one starting at 2 leaves
        // headroom; one from 0.5 to 1 blocks.
        for (var i = First(CellOf(x), CellOf(z)); i != End; i = all[i].Next)
            if (all[i].Top > feet + Climb && all[i].Bottom < feet + Height) return true;
        return false;
    }

    /// <summary>
    /// The mask keeps the sign bits of a negative z out of the half that holds x. Cells stay
    /// distinct from -32768 to 32767 on each axis.
    /// </summary>
    private static int Key(int x, int z) => x << 16 | z & 0xFFFF;

    private static bool TrySample(Collider collider, float x, float z, out Solid solid)
    {
        var bounds = collider.Bounds;
        foreach (var probe in Probes)
        {
            var above = new Vector3(x + probe.X, bounds.Max.Y + 1, z + probe.Y);
            if (!collider.Raycast(above, Vector3.Down, out var top)) continue;
            // A collider that the upward ray misses counts as a sheet without thickness.
            var bottom = collider.Raycast(above with { Y = bounds.Min.Y - 1 }, Vector3.Up, out var under) ? under.Point.Y : top.Point.Y;
            // A hit beside the centre does not give the height at the centre, so such a solid can
            // block but not carry.
            var isWalkable = probe == Vector2.Zero && top.Normal.Y >= FlattestNormal;
            var slope = isWalkable ? new Vector2(-top.Normal.X, -top.Normal.Z) / top.Normal.Y : Vector2.Zero;
            solid = new Solid(top.Point.Y, bottom, slope, isWalkable, End);
            return true;
        }
        solid = default;
        return false;
    }

    private int First(int x, int z) => firstInColumn.TryGetValue(Key(x, z), out var first) ? first : End;

    private void Sample(Collider collider, Bounds within)
    {
        var (min, max) = (Vector3.Max(collider.Bounds.Min, within.Min), Vector3.Min(collider.Bounds.Max, within.Max));
        if (min.Y > max.Y) return;
        for (var x = CellOf(min.X); x <= CellOf(max.X); x++)
        {
            for (var z = CellOf(min.Z); z <= CellOf(max.Z); z++)
            {
                if (!TrySample(collider, CenterOf(x), CenterOf(z), out var solid)) continue;
                // The new solid points to the former head of its column before it becomes the head
                // itself.
                solids.Add(solid with { Next = First(x, z) });
                firstInColumn[Key(x, z)] = solids.Count - 1;
            }
        }
    }

    private readonly record struct Solid(float Top, float Bottom, Vector2 Slope, bool IsWalkable, int Next);
}
