namespace Harrowfield.Engine.Navigation;

public enum PathStatus
{
    /// <summary>There is no ground to start from.</summary>
    Invalid,

    /// <summary>The goal cannot be reached; the path ends as near to it as it can.</summary>
    Partial,

    Complete,
}

/// <summary>A* over the cells of the ground, straightened into a few corners.</summary>
internal sealed class PathFinder(Walkable ground)
{
    /// <summary>Overrating the way still to go gives up the very shortest path for a far smaller search.</summary>
    private const float Greed = 1.5f;

    private const float EdgeCost = 1.5f;

    /// <summary>How far from walkable ground a goal may lie and still count as reached, such as a head above its feet.</summary>
    private const float GoalSlack = 2.5f;

    private readonly NavGrid grid = ground.Grid;
    private readonly Visit[] visits = new Visit[ground.Grid.CellCount];
    private readonly PriorityQueue<int, float> open = new(4096);
    private readonly List<int> trail = new(1024);
    private int search;
    private int goalCell;

    /// <summary>Fills a list with the corners that follow the start, the end included.</summary>
    public PathStatus Find(Foothold start, Vector3 target, List<Foothold> corners)
    {
        corners.Clear();
        var nearest = ground.Nearest(target, GoalSlack);
        var reachable = nearest is { } spot && ground.IslandOf(spot) == ground.IslandOf(start);
        var goal = (reachable ? nearest : ground.Nearest(target, float.MaxValue, ground.IslandOf(start))) ?? start;
        if (ground.IsStraightWalk(start, goal, roomy: true))
        {
            corners.Add(goal);
            return reachable ? PathStatus.Complete : PathStatus.Partial;
        }

        var last = Search(start.Cell, goal.Cell);
        Straighten(start, last == goal.Cell ? goal : At(last), corners);
        return reachable && last == goal.Cell ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>Returns the goal, or the cell that came nearest if props bar the way.</summary>
    private int Search(int start, int goal)
    {
        (goalCell, search) = (goal, search + 1);
        open.Clear();
        Reach(start, NavGrid.None, 0);
        var (closest, least) = (start, float.MaxValue);
        while (open.TryDequeue(out var cell, out var estimate))
        {
            ref var visit = ref visits[cell];
            if (cell == goal)
            {
                return goal;
            }

            if (!visit.IsDone)
            {
                visit.IsDone = true;
                (closest, least) = estimate - visit.Cost < least ? (cell, estimate - visit.Cost) : (closest, least);
                Expand(cell);
            }
        }

        return closest;
    }

    private void Expand(int cell)
    {
        var cells = grid.Cells;
        var cost = visits[cell].Cost;
        var escaping = !ground.IsOpen(cell);
        for (var sign = -1; sign <= 1; sign += 2)
        {
            var (sideways, onwards) = (cells[cell].AlongX(sign), cells[cell].AlongZ(sign));
            if (ground.IsOpen(onwards) || (escaping && onwards != NavGrid.None))
            {
                Reach(onwards, cell, cost + 1);
            }

            if (!ground.IsOpen(sideways) && !(escaping && sideways != NavGrid.None))
            {
                continue;
            }

            Reach(sideways, cell, cost + 1);
            for (var z = -1; z <= 1; z += 2)
            {
                if (ground.IsOpen(cells[cell].AlongZ(z)) && cells[sideways].AlongZ(z) is var diagonal && ground.IsOpen(diagonal))
                {
                    Reach(diagonal, cell, cost + 1.4142f);
                }
            }
        }
    }

    private void Reach(int cell, int from, float cost)
    {
        ref var visit = ref visits[cell];
        ref readonly var here = ref grid.Cells[cell];
        cost += here.IsEdge ? EdgeCost : 0;
        if (visit.Search == search && (visit.IsDone || visit.Cost <= cost))
        {
            return;
        }

        visit = new Visit { Search = search, From = from, Cost = cost };
        ref readonly var goal = ref grid.Cells[goalCell];
        var toGo = new Vector3(goal.X - here.X, (goal.Height - here.Height) / NavGrid.CellSize, goal.Z - here.Z);
        open.Enqueue(cell, cost + Greed * toGo.Length());
    }

    private void Straighten(Foothold from, Foothold end, List<Foothold> corners)
    {
        trail.Clear();
        for (var cell = end.Cell; cell != NavGrid.None; cell = visits[cell].From)
        {
            trail.Add(cell);
        }

        // The trail runs backwards. From each corner, look along it in halving strides for the farthest cell in sight.
        for (var at = trail.Count - 1; at > 1 && !ground.IsStraightWalk(from, end, roomy: true);)
        {
            at--;
            for (var stride = 32; stride > 0; stride /= 2)
            {
                while (at > stride && ground.IsStraightWalk(from, At(trail[at - stride]), roomy: true))
                {
                    at -= stride;
                }
            }

            corners.Add(from = At(trail[at]));
        }

        corners.Add(end);
    }

    private Foothold At(int cell) => new(cell, grid.Middle(cell));

    private struct Visit
    {
        public int Search;
        public int From;
        public float Cost;
        public bool IsDone;
    }
}
