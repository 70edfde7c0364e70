/*
 * Add copies a mesh's triangles in and hands each to Divide, which splits it along its longest
 * edge in need and calls itself on both halves until no edge needs it. Middle remembers the
 * verdict for each edge, Halve reaches it by measuring the light at the centre, and Lit remembers
 * the measurements. Vertices and indices only grow, and one patch may take several calls of Add.
 */
using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>
/// Lights a run of triangles, halving their edges wherever the light in the middle is not what the ends predict. The
/// choice belongs to the edge, so the triangles on both sides of it agree.
/// </summary>
internal sealed class LitPatch(Material material, LightMeter meter, BakeArea area)
{
    /// <summary>
    /// Cannot be mistaken for an index. It is stored in the middles too, so that an edge left whole
    /// is not judged again.
    /// </summary>
    private const int Whole = -1;

    /// <summary>An edge longer than this is halved unseen, as a lamp or a crate could hide between its samples.</summary>
    private const float LongestEdge = 5;

    private const float ShortestHalvedEdge = 1.1f;
    private const float SmallestHalvedArea = 0.2f;

    /// <summary>Rails, wires and trim narrower than this show too little light to be worth more triangles.</summary>
    private const float NarrowestHalved = 0.2f;

    /// <summary>The corners of small details share a measurement within about this distance, if they face alike.</summary>
    private const float DetailSpacing = 0.5f;

    private const float SkyTolerance = 0.09f;
    private const float LampTolerance = 0.035f;

    /// <summary>
    /// Keyed by the two ends, lower index first, so that triangles running along an edge in
    /// opposite directions find one entry.
    /// </summary>
    private readonly Dictionary<(int, int), int> middles = [];
    private readonly Dictionary<(Vector3, Vector3), Pixel> measured = [];
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Material Material => material;
    /// <summary>
    /// A view of the list's own storage: do not hold it across a call of Add, which may move the
    /// list elsewhere.
    /// </summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Add(Mesh mesh, Range indexRange)
    {
        var copies = new Dictionary<int, int>();
        var (first, count) = indexRange.GetOffsetAndLength(mesh.Indices.Length);
        for (var i = first; i < first + count; i += 3)
        {
            var corners = mesh.Indices.AsSpan(i, 3);
            var triangle = Triangle.Of(mesh.Vertices, corners);
            if (!area.Hides(triangle))
            {
                var isDetail = triangle.Width < NarrowestHalved || triangle.Area < SmallestHalvedArea;
                Divide(Copy(corners[0], isDetail), Copy(corners[1], isDetail), Copy(corners[2], isDetail));
            }
        }

        // A corner shared within the range stays shared, which lets its edges be matched by index.
        // The first triangle to use it decides whether it is lit as a detail.
        int Copy(int index, bool isDetail) =>
            copies.TryGetValue(index, out var copy) ? copy : copies[index] = Keep(Lit(mesh.Vertices[index], isDetail));
    }

    private static Pixel Halfway(Pixel a, Pixel b) => Colour.Lerp(a.ToColour(), b.ToColour(), 0.5f).ToPixel();

    private void Divide(int a, int b, int c)
    {
        var triangle = new Triangle(vertices[a].Position, vertices[b].Position, vertices[c].Position);
        if (material.Lit && triangle.Area > SmallestHalvedArea && triangle.Width > NarrowestHalved)
        {
            Span<(int From, int To, int Opposite)> edges = [(a, b, c), (b, c, a), (c, a, b)];
            // Sorting is ascending, so the lengths are negated to put the longest first: 3, 5, 4
            // becomes -5, -4, -3. Halving the longest edge keeps the pieces from becoming slivers.
            Span<float> shortness = [-Length(a, b), -Length(b, c), -Length(c, a)];
            shortness.Sort(edges);
            foreach (var (from, to, opposite) in edges)
            {
                if (Middle(Math.Min(from, to), Math.Max(from, to)) is not Whole and var middle)
                {
                    // Both halves keep the winding of the whole. The two other edges pass one to
                    // each half and are judged there.
                    Divide(from, middle, opposite);
                    Divide(middle, to, opposite);
                    return;
                }
            }
        }

        indices.AddRange(a, b, c);
    }

    private float Length(int from, int to) => vertices[from].Position.DistanceTo(vertices[to].Position);

    private int Middle(int from, int to) =>
        middles.TryGetValue((from, to), out var known) ? known : middles[(from, to)] = Halve(vertices[from], vertices[to]);

    private int Halve(in Vertex start, in Vertex end)
    {
        var length = start.Position.DistanceTo(end.Position);
        var centre = (start.Position + end.Position) / 2;
        var coarseness = area.Coarseness(centre);
        // Inside the area the limits are 1.1 and 5. At a distance of 10 the coarseness is 4, which
        // makes them 4.4 and 20.
        if (length < ShortestHalvedEdge * coarseness)
        {
            return Whole;
        }

        var middle = Lit(start with
        {
            Position = centre,
            Normal = (start.Normal + end.Normal).Unit(),
            Uv = (start.Uv + end.Uv) / 2,
            Colour = Halfway(start.Colour, end.Colour),
        });
        // W is the openness to the sky and the rest is lamp light. Ends of 0.9 and 0.5 predict an
        // openness of 0.7, so a measured 0.6 is off by 0.1 and halves the edge.
        var error = Vector4.Abs(middle.Light.ToColour().ToVector() - Halfway(start.Light, end.Light).ToColour().ToVector());
        var needed = length > LongestEdge * coarseness || error.W > SkyTolerance || MathF.Max(error.X, error.Z) > LampTolerance;
        return needed ? Keep(middle) : Whole;
    }

    private Vertex Lit(Vertex vertex, bool isDetail = false)
    {
        if (!material.Lit)
        {
            return vertex;
        }

        // Positions snap to multiples of 0.5, so 1.2 becomes 1 and 1.3 becomes 1.5. A part of the
        // normal counts as 1 only above about 0.59. The first corner measured under a key sets the
        // light for the rest.
        var key = isDetail
            ? (Vector3.Round(vertex.Position / DetailSpacing) * DetailSpacing, Vector3.Round(vertex.Normal * 0.85f))
            : (vertex.Position, vertex.Normal);
        if (!measured.TryGetValue(key, out var light))
        {
            var exact = meter.OnSurface(vertex.Position, vertex.Normal);
            measured[key] = light = new Colour(exact.X, exact.Y, exact.Z, exact.W).ToPixel();
        }

        return vertex with { Light = light };
    }

    private int Keep(Vertex vertex)
    {
        // Nothing is removed or reordered, so an index once given out stays good.
        vertices.Add(vertex);
        return vertices.Count - 1;
    }
}
