/*
 * Samples solid colliders at the middle of each square column and records the heights at which an
 * agent of the given size can stand. Bake gathers footprints, narrows them to a row and then to a
 * column, and lists one cell for each floor found. Linking comes next because it looks neighbours
 * up through the finished grid, and numbering the islands comes last because it follows those
 * links. Nothing is kept between calls; the helpers fill the lists and cells handed to them.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Navigation;

/// <summary>Turns scenery into a <see cref="NavGrid"/>.</summary>
internal static class NavBaker
{
    /// <summary>The cosine of the steepest slope that can be walked, a little over 45 degrees.</summary>
    private const float LeastLevel = 0.69f;

    /// <summary>Surfaces closer in height than this are one floor.</summary>
    private const float SameFloor = 0.005f;

    /// <summary>Closes hairline gaps between pieces of floor.</summary>
    private const float FloorOverlap = 0.02f;

    public static NavGrid Bake(Entity scenery, AgentSize agents, Bounds? area, LayerMask mask)
    {
        var prints = new List<Footprint>();
        Collect(scenery, agents, mask, prints);
        // Without an area, the bounds are joined with no seed value, which would throw on an empty
        // list.
        if (prints.Count == 0)
        {
            return NavGrid.Empty;
        }

        var bounds = area ?? prints.Select(print => print.Reach).Aggregate((all, next) => all.Joined(next));
        // The extra cell covers the remainder that the cast cuts off: 1 m is 2.5 cells, cut to 2,
        // so 3 columns.
        var (width, depth) = ((int)(bounds.Size.X / NavGrid.CellSize) + 1, (int)(bounds.Size.Z / NavGrid.CellSize) + 1);
        // Column i owns the cells from entry i up to entry i + 1, hence one entry more than there
        // are columns. Floors of 2, 0 and 1 give 0, 2, 2, 3.
        var firstInColumn = new int[width * depth + 1];
        var cells = new List<NavCell>(width * depth);
        var (row, column, floors) = (new List<Footprint>(), new List<Footprint>(), new List<float>());
        for (var z = 0; z < depth; z++)
        {
            var worldZ = bounds.Min.Z + (z + 0.5f) * NavGrid.CellSize;
            Narrow(prints, row, axis: 2, worldZ);
            for (var x = 0; x < width; x++)
            {
                var worldX = bounds.Min.X + (x + 0.5f) * NavGrid.CellSize;
                Narrow(row, column, axis: 0, worldX);
                FindFloors(column, agents, worldX, worldZ, floors);
                foreach (var floor in floors)
                {
                    cells.Add(new NavCell { X = (short)x, Z = (short)z, Height = floor });
                }

                firstInColumn[z * width + x + 1] = cells.Count;
            }
        }

        var grid = new NavGrid(agents, new Vector2(bounds.Min.X, bounds.Min.Z), width, depth, firstInColumn, [.. cells]);
        Link(grid);
        Label(grid.Cells);
        return grid;
    }

    private static void Collect(Entity entity, AgentSize agents, LayerMask mask, List<Footprint> into)
    {
        // Returning here leaves out the children as well, so no part of a moving object or prop
        // becomes ground.
        if (entity.Find<Body>() is not null || entity.Find<NavObstacle>() is not null)
        {
            return;
        }

        foreach (var component in entity.Components)
        {
            // The layer is tested object by object; children of a masked-out object are still
            // visited.
            if (component is Collider { Enabled: true, IsTrigger: false } collider && mask.Contains(entity.Layer))
            {
                into.Add(new Footprint(collider, agents));
            }
        }

        foreach (var child in entity.Children)
        {
            if (child.IsOn)
            {
                Collect(child, agents, mask, into);
            }
        }
    }

    private static void Narrow(List<Footprint> from, List<Footprint> into, int axis, float at)
    {
        into.Clear();
        foreach (var print in CollectionsMarshal.AsSpan(from))
        {
            if (print.Reach.Min[axis] <= at && at <= print.Reach.Max[axis])
            {
                into.Add(print);
            }
        }
    }

    private static void FindFloors(List<Footprint> column, AgentSize agents, float x, float z, List<float> floors)
    {
        floors.Clear();
        foreach (var print in column)
        {
            // A print that does not cover the point yields null and fails the pattern. Floors keep
            // the order of the prints, not of height.
            if (print.Over(x, z, FloorOverlap) is { Level: >= LeastLevel, Top: var floor } && IsNewFloor(floor) && HasRoom(floor))
            {
                floors.Add(floor);
            }
        }

        bool IsNewFloor(float floor)
        {
            foreach (var known in floors)
            {
                // With a limit of 0.01, tops at 1.000 and 1.008 become one floor, at the height
                // found first.
                if (MathF.Abs(known - floor) <= 2 * SameFloor)
                {
                    return false;
                }
            }

            return true;
        }

        bool HasRoom(float floor)
        {
            foreach (var print in column)
            {
                // Asked twice: across the agents' clearance, forgiving a step's height, then close
                // to the point itself, forgiving almost nothing.
                if (print.Over(x, z, agents.Clearance)?.Bars(floor, agents.StepHeight) == true
                    || print.Over(x, z, FloorOverlap)?.Bars(floor, SameFloor) == true)
                {
                    return false;
                }
            }

            return true;
        }
    }

    private static void Link(NavGrid grid)
    {
        // Cells are structs, so the loop goes by reference to write into the grid's own array.
        foreach (ref var cell in grid.Cells.AsSpan())
        {
            (cell.West, cell.East) = (Neighbour(grid, cell, -1, 0), Neighbour(grid, cell, 1, 0));
            (cell.South, cell.North) = (Neighbour(grid, cell, 0, -1), Neighbour(grid, cell, 0, 1));
            // Only None is negative, so the combined bits are negative exactly when a neighbour is
            // missing.
            cell.IsEdge = (cell.West | cell.East | cell.South | cell.North) < 0;
        }
    }

    private static int Neighbour(NavGrid grid, in NavCell cell, int x, int z)
    {
        // Beyond the rim the range is empty, so the result is None.
        var (first, end) = grid.CellsIn(cell.X + x, cell.Z + z);
        for (var other = first; other < end; other++)
        {
            // The first floor within a step wins, even if a later one is closer in height.
            if (MathF.Abs(grid.Cells[other].Height - cell.Height) <= grid.Agents.StepHeight)
            {
                return other;
            }
        }

        return NavGrid.None;
    }

    private static void Label(NavCell[] cells)
    {
        var (islands, open) = (0, new Stack<int>());
        for (var seed = 0; seed < cells.Length; seed++)
        {
            if (cells[seed].Island != 0)
            {
                continue;
            }

            // Numbers start at 1, as 0 marks a cell not yet visited and means any island to
            // Walkable.Nearest.
            islands++;
            Visit(seed);
            while (open.TryPop(out var cell))
            {
                Visit(cells[cell].West);
                Visit(cells[cell].East);
                Visit(cells[cell].South);
                Visit(cells[cell].North);
            }
        }

        void Visit(int cell)
        {
            if (cell != NavGrid.None && cells[cell].Island == 0)
            {
                // Numbered before it is pushed, so a cell reached from several sides enters the
                // stack once.
                cells[cell].Island = islands;
                open.Push(cell);
            }
        }
    }
}
