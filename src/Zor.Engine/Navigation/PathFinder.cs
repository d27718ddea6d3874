/*
 * Finds a way over the ground that NavigationSystem reports, asking it about each point as the
 * search gets there. Find first tries a straight walk; failing that, Search runs over cells, Trace
 * lists the cells from start to end, and Pull drops those that a straight walk can skip. A node is
 * known by its index in nodes, which nodeAt, open and the Parent links all use, so nodes are
 * replaced in place and never removed during a search. The buffers belong to the instance, so one
 * search must end before the next begins.
 */
using static Zor.Engine.Navigation.NavSettings;

namespace Zor.Engine.Navigation;

/// <summary>A* over the cells of the ground, pulled straight afterwards. Its buffers are reused, so a search allocates nothing.</summary>
internal sealed class PathFinder(NavigationSystem ground)
{
    private const int None = -1;

    // Leaning towards the goal costs a little length and saves most of the search.
    private const float Greed = 1.4f;
    /// <summary>
    /// Charged for each of the eight surrounding points without footing: a straight step onto a
    /// cell with two such points costs 0.5 + 0.7 = 1.2.
    /// </summary>
    private const float EdgeCost = 0.35f;
    /// <summary>
    /// Stands in for the length of a hop, whatever its depth: as much as twelve straight steps in
    /// the open.
    /// </summary>
    private const float DropCost = 6;
    private const int DropCells = 3;
    private const float Margin = 0.75f;
    private const int PullStride = 3;

    // Room for a full search from the outset, so that the buffers do not grow in the middle of a race.
    private const int UsualNodes = 6000;

    // The four straight directions come first.
    private static readonly Vector3[] Directions =
        [new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0), new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1)];

    private readonly List<Node> nodes = new(UsualNodes);
    private readonly Dictionary<long, int> nodeAt = new(UsualNodes);
    private readonly PriorityQueue<int, float> open = new();
    private readonly List<Corner> cells = [];

    /// <param name="budget">How many cells may be examined before settling for the closest one found.</param>
    public void Find(Vector3 from, Vector3 goal, int budget, NavPath path)
    {
        path.Clear();
        if (IsClear(from, goal, path))
        {
            path.Corners.Add(new Corner(goal));
            path.IsComplete = true;
            return;
        }
        var end = Search(from, goal, budget);
        // This must be settled before the goal is appended, since an incomplete path ends at the
        // closest cell instead.
        path.IsComplete = IsAt(nodes[end].Position, goal);
        Trace(end, path);
        if (path.IsComplete) cells.Add(new Corner(goal));
        Pull(from, path);
    }

    /// <summary>
    /// The height tolerance is wide, but a goal on a floor more than 2 above or below is not
    /// reached by standing under or over it.
    /// </summary>
    private static bool IsAt(Vector3 position, Vector3 goal) =>
        (position - goal).Flat.Length() <= CellSize && MathF.Abs(position.Y - goal.Y) <= Height;

    /// <summary>
    /// The height is part of the key, so a bridge and the ground beneath it are separate nodes.
    /// Layers are 1 high and shifted by 0.37: heights from 0.63 up to 1.63 share layer 1, so small
    /// differences around a whole height stay in one node.
    /// </summary>
    private static long Key(Vector3 position) =>
        (long)(ushort)CellOf(position.X) << 32 | (long)(ushort)CellOf(position.Z) << 16 | (ushort)(int)MathF.Floor(position.Y + 0.37f);

    /// <summary>Whether a straight walk works, with room on both sides once under way.</summary>
    private bool IsClear(Vector3 from, Vector3 to, NavPath path)
    {
        var line = (to - from).Flat;
        var side = Vector3.Cross(Vector3.Up, line.Normalized) * Margin;
        // Steps are at most 0.4 long, shorter than a cell. A line of 3.9 takes 10 steps, and the
        // sides are tested at steps 3 to 8, so a start or goal beside a wall does not spoil it.
        // With no sideways distance there are no steps, and height alone decides.
        var steps = (int)MathF.Ceiling(line.Length() / (CellSize * 0.8f));
        var at = from;
        for (var step = 1; step <= steps; step++)
        {
            at += line / steps;
            if (!ground.TryStand(at, out var footing)) return false;
            at.Y = footing.Height;
            path.CrossesMovingGround |= footing.Carrier is not null;
            if (step > 2 && step < steps - 1 && !(HasRoom(at + side) && HasRoom(at - side))) return false;
        }
        return MathF.Abs(at.Y - to.Y) <= Height;
    }

    /// <summary>
    /// The reach is wider than one climb because the point may be two cells away: on a 45-degree
    /// slope that is 1 higher, within 1.125 but beyond 0.75.
    /// </summary>
    private bool HasRoom(Vector3 point) => ground.TryStand(point, 1.5f * Climb, 1.5f * Climb, out _);

    private int Search(Vector3 from, Vector3 goal, int budget)
    {
        nodes.Clear();
        nodeAt.Clear();
        open.Clear();
        var start = new Vector3(CenterOf(CellOf(from.X)), from.Y, CenterOf(CellOf(from.Z)));
        nodes.Add(new Node(start, Parent: None, Cost: 0, Penalty: 0, IsDrop: false, IsMoving: false));
        nodeAt[Key(start)] = 0;
        open.Enqueue(0, 0);

        var (closest, closestDistance) = (0, float.MaxValue);
        while (budget > 0 && open.TryDequeue(out var index, out _))
        {
            var node = nodes[index];
            // A node whose cost improved is queued again rather than moved, so its older entry
            // turns up later and is skipped here without using budget.
            if (node.IsClosed) continue;
            if (IsAt(node.Position, goal)) return index;
            nodes[index] = node with { IsClosed = true };
            // The penalty makes an agent that must wait do so a step back from the brink.
            var distance = Vector3.Distance(node.Position, goal) + node.Penalty;
            if (distance < closestDistance) (closest, closestDistance) = (index, distance);
            Expand(index, goal);
            budget--;
        }
        return closest;
    }

    private void Expand(int index, Vector3 goal)
    {
        var position = nodes[index].Position;
        // One bit for each direction that can be walked. Direction 4 needs bits 0 and 1, and
        // direction 7 needs bits 3 and 0. A drop sets no bit, so no diagonal step passes beside a
        // ledge.
        var passable = 0;
        for (var i = 0; i < Directions.Length; i++)
        {
            // A diagonal step needs both of the straight steps beside it, or it would cut a corner.
            if (i >= 4 && ((passable >> (i - 4) & 1) == 0 || (passable >> (i - 3) % 4 & 1) == 0)) continue;
            var stride = Directions[i] * CellSize;
            if (ground.TryStand(position + stride, out var footing))
            {
                passable |= 1 << i;
                Reach(index, position + stride, footing, stride.Length(), isDrop: false, goal);
            }
            else if (i < 4 && TryDrop(position, stride, out footing))
            {
                Reach(index, position + stride * DropCells, footing, DropCost, isDrop: true, goal);
            }
        }
    }

    private bool TryDrop(Vector3 ledge, Vector3 stride, out Footing landing)
    {
        landing = default;
        // The whole flight must be free at the height of the ledge, not just the landing.
        for (var cell = 1; cell <= DropCells; cell++)
            if (ground.IsBlocked(ledge + stride * cell)) return false;
        // Looking up by Climb lets level ground across a gap be found first, which then refuses
        // the drop. From a ledge at 5, a landing at 3 is taken and one at 4.5 is not.
        return ground.TryStand(ledge + stride * DropCells, DeepestDrop, Climb, out landing) && landing.Height < ledge.Y - Climb;
    }

    private void Reach(int parent, Vector3 position, Footing footing, float length, bool isDrop, Vector3 goal)
    {
        position.Y = footing.Height;
        var isKnown = nodeAt.TryGetValue(Key(position), out var index);
        // A closed node is not reopened even for a cheaper way in, which bounds the work but means
        // the path need not be the shortest.
        if (isKnown && nodes[index].IsClosed) return;
        // The penalty of a known node is reused, which saves the eight ground queries of
        // EdgesNear.
        var penalty = isKnown ? nodes[index].Penalty : EdgeCost * EdgesNear(position);
        var cost = nodes[parent].Cost + length + penalty;
        if (isKnown && cost >= nodes[index].Cost) return;

        var node = new Node(position, parent, cost, penalty, isDrop, footing.Carrier is not null);
        if (isKnown) nodes[index] = node;
        else
        {
            nodeAt[Key(position)] = index = nodes.Count;
            nodes.Add(node);
        }
        open.Enqueue(index, cost + Greed * Vector3.Distance(position, goal));
    }

    private int EdgesNear(Vector3 position)
    {
        var edges = 0;
        // Straight probes go out 1 and diagonal ones about 0.7, so the points lie roughly in a
        // ring.
        for (var i = 0; i < Directions.Length; i++)
            if (!HasRoom(position + Directions[i] * (i < 4 ? 2 * CellSize : CellSize))) edges++;
        return edges;
    }

    private void Trace(int end, NavPath path)
    {
        cells.Clear();
        // The start has no parent and is left out: the agent is already there. If the search got
        // nowhere, the list stays empty.
        for (var index = end; nodes[index].Parent != None; index = nodes[index].Parent)
        {
            cells.Add(new Corner(nodes[index].Position, nodes[index].IsDrop));
            path.CrossesMovingGround |= nodes[index].IsMoving;
        }
        cells.Reverse();
    }

    private void Pull(Vector3 from, NavPath path)
    {
        for (var next = 0; next < cells.Count; next++)
        {
            // A drop is kept as its own corner, because a straight walk cannot replace the hop.
            if (!cells[next].IsDrop) next = FarthestInSight(from, next, path);
            path.Corners.Add(cells[next]);
            from = cells[next].Position;
        }
    }

    /// <summary>
    /// Tries cells 3, 6, 9 and so on from the first, each time over the whole line from the last
    /// corner, and stops at the first failure. The first cell is accepted untested, so Pull always
    /// advances. The cell before a drop is the furthest candidate, which keeps the ledge itself as
    /// a corner.
    /// </summary>
    private int FarthestInSight(Vector3 from, int seen, NavPath path)
    {
        var last = seen;
        while (last + 1 < cells.Count && !cells[last + 1].IsDrop) last++;
        while (seen < last && IsClear(from, cells[Math.Min(seen + PullStride, last)].Position, path))
            seen = Math.Min(seen + PullStride, last);
        return seen;
    }

    private readonly record struct Node(
        Vector3 Position, int Parent, float Cost, float Penalty, bool IsDrop, bool IsMoving, bool IsClosed = false);
}
