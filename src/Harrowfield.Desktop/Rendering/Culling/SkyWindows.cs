using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Rendering.Culling;

/// <summary>
/// The tiles of the picture where the sky may show, as rectangles in clip space, so that the sky is not shaded under
/// the scenery that will cover it. A pixel beside an open one counts as open, as the walls may cover its centre and
/// not all of it. Past the picture's edge there is nothing to look at, so a strip one such pixel wide is kept open round
/// the edge; a gap too narrow for the buffer to see at all shows the colour of the horizon that the picture is cleared to.
/// </summary>
public sealed class SkyWindows
{
    /// <summary>The side of a tile, in the occlusion buffer's pixels.</summary>
    private const int Tile = 8;

    private const int Columns = (OcclusionBuffer.Width + Tile - 1) / Tile, Rows = (OcclusionBuffer.Height + Tile - 1) / Tile;

    private readonly List<Vector4> windows = [];
    private readonly bool[] open = new bool[Columns];
    private readonly bool[] seen = new bool[OcclusionBuffer.Width * OcclusionBuffer.Height];

    /// <summary>Left, bottom, right and top of each rectangle.</summary>
    public ReadOnlySpan<Vector4> All => CollectionsMarshal.AsSpan(windows);

    /// <summary>Finds the tiles near a pixel with no wall or ground between the near and the far end of the view.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Find(OcclusionBuffer walls, float near, float far)
    {
        var (nearest, farthest) = (1 / near, 1 / far);
        var solid = walls.Solid;
        for (var i = 0; i < seen.Length; i++)
        {
            // A face nearer than the near end is cut away, and one beyond the far end is never drawn.
            seen[i] = solid[i] <= farthest || solid[i] >= nearest;
        }

        windows.Clear();
        for (var row = 0; row < Rows; row++)
        {
            Array.Clear(open);
            var (top, bottom) = (Math.Min(OcclusionBuffer.Height - 1, (row + 1) * Tile), Math.Max(0, row * Tile - 1));
            for (var y = bottom; y <= top; y++)
            {
                var line = seen.AsSpan(y * OcclusionBuffer.Width, OcclusionBuffer.Width);
                for (var x = 0; x < line.Length; x++)
                {
                    if (line[x])
                    {
                        open[Math.Max(0, x - 1) / Tile] = open[x / Tile] = open[Math.Min(line.Length - 1, x + 1) / Tile] = true;
                    }
                }
            }

            var (bottomEdge, topEdge) = (Across(row, OcclusionBuffer.Height), Across(row + 1, OcclusionBuffer.Height));
            AddRuns(bottomEdge, topEdge, isOpen: true);
            if (row == 0)
            {
                AddRuns(-1, -1 + Strip(OcclusionBuffer.Height), isOpen: false);
            }

            if (row == Rows - 1)
            {
                AddRuns(1 - Strip(OcclusionBuffer.Height), 1, isOpen: false);
            }

            if (!open[0])
            {
                windows.Add(new Vector4(-1, bottomEdge, -1 + Strip(OcclusionBuffer.Width), topEdge));
            }

            if (!open[Columns - 1])
            {
                windows.Add(new Vector4(1 - Strip(OcclusionBuffer.Width), bottomEdge, 1, topEdge));
            }
        }
    }

    /// <summary>The width of one of the buffer's pixels in clip space.</summary>
    private static float Strip(int pixels) => 2f / pixels;

    /// <summary>Where a tile's edge falls in clip space, from -1 to 1.</summary>
    private static float Across(int edge, int pixels) => Math.Min(1, -1 + 2f * edge * Tile / pixels);

    /// <summary>Adds a rectangle for each run of tiles in this row that are open, or closed, between two heights.</summary>
    private void AddRuns(float bottom, float top, bool isOpen)
    {
        for (var column = 0; column < Columns;)
        {
            if (open[column] != isOpen)
            {
                column++;
                continue;
            }

            var first = column;
            while (column < Columns && open[column] == isOpen)
            {
                column++;
            }

            windows.Add(new Vector4(Across(first, OcclusionBuffer.Width), bottom, Across(column, OcclusionBuffer.Width), top));
        }
    }
}
