namespace Harrowfield.Engine.Navigation;

/// <summary>The walkable ground of the current scene and the agents on it.</summary>
public sealed class NavigationWorld
{
    /// <summary>How far from walkable ground something may be and still be put on it.</summary>
    public const float SnapRange = 3;

    private readonly List<Foothold> scratch = new(64);

    internal NavigationWorld() => Use(NavGrid.Empty);

    public NavGrid Grid => Ground.Grid;

    internal Walkable Ground { get; private set; } = null!;
    internal PathFinder Paths { get; private set; } = null!;
    internal List<NavAgent> Agents { get; } = [];
    internal List<NavObstacle> Obstacles { get; } = [];

    /// <summary>The nearest walkable point within a range.</summary>
    public bool Sample(Vector3 point, float range, out Vector3 found)
    {
        var spot = Ground.Nearest(point, range);
        found = spot?.Point ?? point;
        return spot is not null;
    }

    /// <summary>Whether the scenery leaves a way between two points. It costs no search, and takes no notice of props.</summary>
    public bool CanReach(Vector3 from, Vector3 to) =>
        Ground.Nearest(from, SnapRange) is { } start && Ground.Nearest(to, SnapRange) is { } goal
        && Ground.IslandOf(start) == Ground.IslandOf(goal);

    /// <summary>Whether one can walk from one point to another without turning.</summary>
    public bool IsStraightWalk(Vector3 from, Vector3 to) =>
        Ground.Nearest(from, SnapRange) is { } start && Ground.Nearest(to, SnapRange) is { } goal
        && Ground.IsStraightWalk(start, goal, roomy: false);

    /// <summary>Fills a list with the corners of a path, the end included and the start not.</summary>
    public PathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        if (Ground.Nearest(from, SnapRange) is not { } start)
        {
            return PathStatus.Invalid;
        }

        var status = Paths.Find(start, to, scratch);
        foreach (var corner in scratch)
        {
            corners.Add(corner.Point);
        }

        return status;
    }

    internal void Use(NavGrid grid)
    {
        Ground = new Walkable(grid);
        Paths = new PathFinder(Ground);
        foreach (var obstacle in Obstacles)
        {
            obstacle.CloseCells();
        }

        foreach (var agent in Agents)
        {
            agent.Warp(agent.Entity.Position);
        }
    }

    internal void Advance(float seconds)
    {
        for (var i = 0; seconds > 0 && i < Agents.Count; i++)
        {
            Agents[i].Advance(seconds);
        }
    }
}
