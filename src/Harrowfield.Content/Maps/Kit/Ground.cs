using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Props;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>
/// A map's floor, laid out in square metres. What is laid later replaces what was there, so no two faces overlap.
/// </summary>
public sealed class Ground
{
    /// <summary>Low enough to walk over without a step.</summary>
    public const float KerbHeight = 0.07f;

    /// <summary>How far the floor reaches from the middle of the map.</summary>
    public const int Reach = 56;

    private const int Cells = Reach * 2;
    private const float Thickness = 1;

    private readonly Cover[,] cells = new Cover[Cells, Cells];
    private readonly List<Trail> trails = [];
    private readonly float grain;

    /// <param name="everywhere">What covers the ground until something else is laid.</param>
    /// <param name="grain">The metres between vertices, which is how finely stains are drawn.</param>
    public Ground(Finish everywhere, float grain)
    {
        this.grain = grain;
        Lay(everywhere, new Plot(-Reach, -Reach, Reach, Reach));
    }

    public void Lay(Finish finish, params Plot[] plots) => Fill(new Cover(finish, 0), plots);

    /// <summary>Lays a pavement, which gets a kerb wherever it meets lower ground.</summary>
    public void Pave(Finish finish, params Plot[] plots) => Fill(new Cover(finish, KerbHeight), plots);

    /// <summary>Tints the ground along a path with soft edges: tracks, oil, scorch marks.</summary>
    public void Stain(Colour tint, float width, params Vector2[] path) =>
        trails.AddRange(path.Zip(path.Skip(1), (from, to) => new Trail(from, to, width / 2, tint)));

    public Surface SurfaceAt(float x, float z) => cells[(int)(x + Reach), (int)(z + Reach)].Finish.Surface;

    public void AddTo(MapKit kit)
    {
        var done = new bool[Cells, Cells];
        for (var z = 0; z < Cells; z++)
        {
            for (var x = 0; x < Cells; x++)
            {
                if (!done[x, z])
                {
                    AddPatch(kit, Claim(done, x, z), cells[x, z]);
                }
            }
        }

        foreach (var turned in (bool[])[false, true])
        {
            for (var line = 1; line < Cells; line++)
            {
                AddKerbs(kit, line, turned);
            }
        }
    }

    private void Fill(Cover cover, Plot[] plots)
    {
        foreach (var plot in plots)
        {
            for (var x = Math.Max(0, (int)plot.West + Reach); x < Math.Min(Cells, plot.East + Reach); x++)
            {
                for (var z = Math.Max(0, (int)plot.South + Reach); z < Math.Min(Cells, plot.North + Reach); z++)
                {
                    cells[x, z] = cover;
                }
            }
        }
    }

    /// <summary>Grows a rectangle of like cells from its south-west corner and marks it done.</summary>
    private Plot Claim(bool[,] done, int west, int south)
    {
        var (east, north) = (west + 1, south + 1);
        while (east < Cells && IsLike(east, south))
        {
            east++;
        }

        while (north < Cells && Enumerable.Range(west, east - west).All(x => IsLike(x, north)))
        {
            north++;
        }

        for (var i = 0; i < (east - west) * (north - south); i++)
        {
            done[west + i % (east - west), south + i / (east - west)] = true;
        }

        return new Plot(west - Reach, south - Reach, east - Reach, north - Reach);

        bool IsLike(int x, int z) => !done[x, z] && cells[x, z] == cells[west, south];
    }

    private void AddPatch(MapKit kit, Plot plot, Cover cover)
    {
        kit.Solid(
            cover.Finish.Surface.Tag, new(plot.X, -Thickness, plot.Z), new(plot.Width, Thickness + cover.Height, plot.Depth));
        var mesh = kit.Draw(cover.Finish);
        float[] columns = [.. Sides.Spread(plot.West, plot.East, grain)];
        float[] rows = [.. Sides.Spread(plot.South, plot.North, grain)];
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < columns.Length; column++)
            {
                var (x, z) = (columns[column], rows[row]);
                mesh.Paint = cover.Finish.Paint * TintAt(new Vector2(x, z));
                var corner = mesh.AddVertex(new Vector3(x, cover.Height, z), Vector3.UnitY);
                if (row > 0 && column > 0 && !IsBuiltOver(kit, new Plot(columns[column - 1], rows[row - 1], x, z)))
                {
                    mesh.AddTriangle(corner - 1, corner, corner - columns.Length);
                    mesh.AddTriangle(corner - 1, corner - columns.Length, corner - columns.Length - 1);
                }
            }
        }
    }

    private static bool IsBuiltOver(MapKit kit, Plot cell) =>
        kit.Footprints.Exists(house => house.Holds(cell.West, cell.South) && house.Holds(cell.East, cell.North));

    private Colour TintAt(Vector2 point)
    {
        // Broad light and dark patches hide that the texture repeats.
        var tint = Colour.White.Shade(0.95f + TilingNoise.Mottle(point.X / Cells, point.Y / Cells, 9) * 0.1f);
        var ragged = TilingNoise.Smooth(point.X / Cells, point.Y / Cells, 45, 45) * 0.5f;
        var strongest = Colour.White;
        foreach (var trail in trails)
        {
            var stain = Colour.Lerp(trail.Tint, Colour.White, trail.Outside(point) + ragged + 0.5f);
            strongest = stain.G < strongest.G ? stain : strongest;
        }

        return tint * strongest;
    }

    /// <summary>Puts kerbstones on one line of the grid, one run for each stretch where the height changes.</summary>
    private void AddKerbs(MapKit kit, int line, bool turned)
    {
        var start = 0;
        for (var i = 0; i <= Cells; i++)
        {
            if (i < Cells && HeightAt(line, i) != HeightAt(line - 1, i))
            {
                continue;
            }

            if (i > start)
            {
                var (middle, length, top) = ((start + i) / 2f - Reach, i - start, KerbHeight + (turned ? 0.012f : 0.02f));
                kit.Box(
                    Finishes.Cement,
                    turned ? new(middle, 0, line - Reach) : new(line - Reach, 0, middle),
                    turned ? new(length, top, 0.2f) : new(0.2f, top, length + 0.22f));
            }

            start = i + 1;
        }

        float HeightAt(int across, int along) => (turned ? cells[along, across] : cells[across, along]).Height;
    }

    private readonly record struct Cover(Finish Finish, float Height);

    private readonly record struct Trail(Vector2 From, Vector2 To, float Radius, Colour Tint)
    {
        /// <summary>How far a point lies beyond the trail's edge, in widths of the blend.</summary>
        public float Outside(Vector2 point)
        {
            var along = Scalar.Clamp01(Vector2.Dot(point - From, To - From) / (To - From).LengthSquared());
            return (Vector2.Distance(point, Vector2.Lerp(From, To, along)) - Radius) / 1.6f;
        }
    }
}
