namespace Harrowfield.Engine.Navigation;

/// <summary>
/// Where a soldier can stand: square cells, as many above one another as there are floors, each linked to the
/// neighbours that can be stepped to. It never changes, so one grid serves every run of its map, on any thread.
/// </summary>
public sealed class NavGrid
{
    public const float CellSize = 0.4f;

    internal const int None = -1;

    /// <summary>How far from its cell's middle a point may lie: a hair inside the rim, so that it stays in its column.</summary>
    internal const float Inset = CellSize / 2 - 0.002f;

    private readonly Vector2 origin;
    private readonly int[] firstInColumn;

    internal NavGrid(AgentSize agents, Vector2 origin, int width, int depth, int[] firstInColumn, NavCell[] cells) =>
        (Agents, this.origin, Width, Depth, this.firstInColumn, Cells) = (agents, origin, width, depth, firstInColumn, cells);

    /// <summary>The size of those it was baked for.</summary>
    public AgentSize Agents { get; }

    public int CellCount => Cells.Length;

    internal static NavGrid Empty { get; } = new(default, default, 0, 0, [0], []);

    internal int Width { get; }
    internal int Depth { get; }
    internal NavCell[] Cells { get; }

    /// <summary>
    /// Bakes the solid colliders without a body that are switched on below an object, which may itself be off. Props with
    /// a <see cref="NavObstacle"/> are left out.
    /// </summary>
    /// <param name="agents">The size of those who will walk it.</param>
    /// <param name="area">Limits the grid, for ground that reaches far beyond where anyone walks.</param>
    public static NavGrid Bake(Entity scenery, AgentSize agents, Bounds? area = null, LayerMask? mask = null) =>
        NavBaker.Bake(scenery, agents, area, mask ?? LayerMask.DefaultCasts);

    internal (int X, int Z) ColumnAt(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Z - origin.Y) / CellSize));

    /// <summary>The cells of a column, from the first up to but not including the end; none outside the grid.</summary>
    internal (int First, int End) CellsIn(int x, int z) =>
        (uint)x < Width && (uint)z < Depth ? (firstInColumn[z * Width + x], firstInColumn[z * Width + x + 1]) : default;

    internal Vector3 Middle(int cell) =>
        new(origin.X + (Cells[cell].X + 0.5f) * CellSize, Cells[cell].Height, origin.Y + (Cells[cell].Z + 0.5f) * CellSize);

    /// <summary>The point of a cell's floor nearest to another. It leans to the neighbours, so stairs are a slope.</summary>
    internal Vector3 PointIn(int cell, Vector3 near)
    {
        var middle = Middle(cell);
        var (x, z) = (Math.Clamp(near.X - middle.X, -Inset, Inset), Math.Clamp(near.Z - middle.Z, -Inset, Inset));
        return middle + new Vector3(x, Rise(Cells[cell].AlongX(x), x) + Rise(Cells[cell].AlongZ(z), z), z);

        float Rise(int neighbour, float offset) =>
            neighbour == None ? 0 : (Cells[neighbour].Height - middle.Y) * MathF.Abs(offset) / CellSize;
    }
}

internal struct NavCell
{
    public short X;
    public short Z;
    public float Height;
    public int West;
    public int East;
    public int South;
    public int North;

    /// <summary>Cells share a number when one can be walked to from the other.</summary>
    public int Island;

    /// <summary>Beside a wall or a drop, which paths keep off where they can.</summary>
    public bool IsEdge;

    public readonly int AlongX(float sign) => sign < 0 ? West : East;

    public readonly int AlongZ(float sign) => sign < 0 ? South : North;
}
