namespace Harrowfield.Engine.Navigation;

/// <summary>A place on walkable ground and the cell it lies in.</summary>
internal readonly record struct Foothold(int Cell, Vector3 Point);

/// <summary>A grid as one run sees it: with the cells that props stand on taken out.</summary>
internal sealed class Walkable(NavGrid grid)
{
    private const int None = NavGrid.None;

    /// <summary>How many props stand on each cell.</summary>
    private readonly byte[] props = new byte[grid.CellCount];

    public NavGrid Grid => grid;

    public bool IsOpen(int cell) => cell != None && props[cell] == 0;

    public int IslandOf(Foothold spot) => grid.Cells[spot.Cell].Island;

    /// <summary>Appends the cells that a collider bars, and closes them.</summary>
    public void Close(Collider collider, List<int> closed)
    {
        var print = new Footprint(collider, grid.Agents);
        var (least, most) = (grid.ColumnAt(print.Reach.Min), grid.ColumnAt(print.Reach.Max));
        for (var z = least.Z; z <= most.Z; z++)
        {
            for (var x = least.X; x <= most.X; x++)
            {
                for (var (cell, end) = grid.CellsIn(x, z); cell < end; cell++)
                {
                    var middle = grid.Middle(cell);
                    if (print.Over(middle.X, middle.Z, grid.Agents.Clearance)?.Bars(middle.Y, grid.Agents.StepHeight) == true)
                    {
                        props[cell]++;
                        closed.Add(cell);
                    }
                }
            }
        }
    }

    public void Reopen(int cell) => props[cell]--;

    /// <summary>The nearest open ground within a range, on one island or, with 0, on any.</summary>
    public Foothold? Nearest(Vector3 point, float range, int island = 0)
    {
        Foothold? best = null;
        var (centreX, centreZ) = grid.ColumnAt(point);
        var rings = Math.Max(Math.Max(centreX, grid.Width - centreX), Math.Max(centreZ, grid.Depth - centreZ));
        for (var ring = 0; ring <= rings && (ring - 1) * NavGrid.CellSize <= range; ring++)
        {
            for (var z = Math.Max(-ring, -centreZ); z <= Math.Min(ring, grid.Depth - centreZ); z++)
            {
                for (var x = -ring; x <= ring; x += Math.Abs(z) == ring ? 1 : 2 * ring)
                {
                    for (var (cell, end) = grid.CellsIn(centreX + x, centreZ + z); cell < end; cell++)
                    {
                        if (IsOpen(cell) && (island == 0 || grid.Cells[cell].Island == island)
                            && grid.PointIn(cell, point) is var found && found.DistanceTo(point) <= range)
                        {
                            (best, range) = (new Foothold(cell, found), found.DistanceTo(point));
                        }
                    }
                }
            }
        }

        return best;
    }

    /// <summary>Whether a straight line leads over open ground from one spot to another.</summary>
    /// <param name="roomy">Also refuses a line that scrapes along walls or drops anywhere but at its ends.</param>
    public bool IsStraightWalk(Foothold from, Foothold to, bool roomy)
    {
        var cells = grid.Cells;
        var (cell, line, offset) = (from.Cell, to.Point - from.Point, from.Point - grid.Middle(from.Cell));
        var (acrossX, acrossZ) = (Math.Abs(cells[to.Cell].X - cells[cell].X), Math.Abs(cells[to.Cell].Z - cells[cell].Z));
        var (strideX, strideZ) = (NavGrid.CellSize / MathF.Abs(line.X), NavGrid.CellSize / MathF.Abs(line.Z));
        var nextX = strideX * (0.5f - MathF.Sign(line.X) * offset.X / NavGrid.CellSize);
        var nextZ = strideZ * (0.5f - MathF.Sign(line.Z) * offset.Z / NavGrid.CellSize);
        for (var taken = 1; acrossX + acrossZ > 0; taken++)
        {
            if (acrossZ == 0 || (acrossX > 0 && nextX < nextZ))
            {
                (cell, nextX, acrossX) = (cells[cell].AlongX(line.X), nextX + strideX, acrossX - 1);
            }
            else
            {
                (cell, nextZ, acrossZ) = (cells[cell].AlongZ(line.Z), nextZ + strideZ, acrossZ - 1);
            }

            if (!IsOpen(cell) || (roomy && cells[cell].IsEdge && taken > 2 && acrossX + acrossZ > 2))
            {
                return false;
            }
        }

        return cell == to.Cell;
    }

    /// <summary>Moves over the ground by an offset, sliding along whatever is in the way.</summary>
    public Foothold Slide(Foothold from, Vector3 offset)
    {
        var parts = (int)(offset.Flat().Length() / (NavGrid.CellSize / 2)) + 1;
        for (var i = 0; i < parts; i++)
        {
            var (cell, wanted) = (from.Cell, from.Point + offset / parts);
            var reach = wanted - grid.Middle(cell);
            var (byX, byZ) = (Across(reach.X), Across(reach.Z));
            var afterX = byX == 0 ? cell : Enter(cell, grid.Cells[cell].AlongX(byX));
            var after = byZ == 0 ? afterX : Enter(afterX, grid.Cells[afterX].AlongZ(byZ));
            from = new Foothold(after, grid.PointIn(after, wanted));
        }

        return from;

        // Whoever has had a prop put down on them may walk out of it.
        int Enter(int cell, int next) => next != None && (IsOpen(next) || !IsOpen(cell)) ? next : cell;

        // A point is held a hair inside its cell's rim, so any step past that hair, however short, leads to the neighbour.
        static int Across(float reach) => reach > NavGrid.Inset ? 1 : reach < -NavGrid.Inset ? -1 : 0;
    }
}
