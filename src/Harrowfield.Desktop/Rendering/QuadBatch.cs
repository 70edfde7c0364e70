/*
 * Gathers camera-independent quads in a CPU array and draws them together with one material and
 * tint. Add fills the array and advances the count; Flush prepares the surface, uploads the filled
 * part, draws it and starts again from zero.
 */
namespace Harrowfield.Desktop.Rendering;

/// <summary>Textured quads that are made anew for each draw.</summary>
internal sealed class QuadBatch(SurfacePainter surfaces, DrawTally tally) : IDisposable
{
    private const int MostQuads = 1024;
    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly Vertex[] vertices = new Vertex[MostQuads * 4];
    /// <summary>
    /// The indices never change, so they are made once for the full batch: index 7 gives 7 / 6 * 4
    /// + QuadCorners[1] = 5, the second corner of the second quad.
    /// </summary>
    private readonly GpuMesh mesh = new([], [.. Enumerable.Range(0, MostQuads * 6).Select(i => i / 6 * 4 + QuadCorners[i % 6])], tally);
    private int count;

    public static SurfaceFeatures FeaturesOf(Material material) => SurfacePainter.FeaturesOf(material) | SurfaceFeatures.Unlit;

    /// <summary>Adds a quad that reaches from its centre to the right and up by the given vectors.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Colour colour)
    {
        // Once 1024 quads wait, further ones are dropped until Flush empties the batch.
        if (count < MostQuads)
        {
            var corner = new Vertex { Normal = Vector3.UnitY, Colour = colour.ToPixel() };
            var quad = vertices.AsSpan(count++ * 4);
            quad[0] = corner with { Position = centre - right + up, Uv = Vector2.Zero };
            quad[1] = corner with { Position = centre + right + up, Uv = Vector2.UnitX };
            quad[2] = corner with { Position = centre + right - up, Uv = Vector2.One };
            quad[3] = corner with { Position = centre - right - up, Uv = Vector2.UnitY };
        }
    }

    public void Flush(Material material, Colour tint)
    {
        if (count > 0)
        {
            // Sets the program, texture and blending that the draw below relies on; positions are
            // already in world space, hence the identity placement.
            surfaces.Prepare(material, FeaturesOf(material), new SurfaceLook(tint, default), Matrix4x4.Identity);
            mesh.Rewrite(vertices.AsSpan(0, count * 4));
            mesh.DrawFirst(count * 6);
            count = 0;
        }
    }

    public void Dispose() => mesh.Dispose();
}
