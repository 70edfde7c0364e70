using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Harrowfield.Desktop.Rendering.Culling;

/// <summary>
/// Keeps only the triangles that can colour a pixel: those that face the camera, are on screen and are not so small that
/// they fall between pixels. A software driver spends thirty times as long on a triangle as it takes to find that out.
/// </summary>
public sealed class TriangleSieve
{
    /// <summary>The driver snaps corners to a fine grid, which may move an edge this far.</summary>
    private const float Snap = 0.01f;

    private const int UsualVertices = 16_384;

    private readonly List<int> kept, cut;

    /// <summary>For each vertex x, y, -x and -y in pixels, so that one minimum gives all four sides of a box.</summary>
    /// <remarks>Sieves work on several threads at once, and a piece's corners are only needed while it is sifted.</remarks>
    [ThreadStatic]
    private static Vector128<float>[]? places;

    /// <summary>The depth of each vertex, found with its place.</summary>
    [ThreadStatic]
    private static float[]? depths;

    private Matrix4x4 toPixels;
    private Vector128<float> insideFrom, outsideFrom;
    private bool keepsBacks;
    private Vector128<float> reach;

    /// <summary>The walls that may hide a triangle, and how a pixel of this picture maps to one of theirs.</summary>
    private OcclusionBuffer? walls;
    private Vector2 toWallsScale, toWallsShift;

    /// <param name="usualTriangles">How many triangles it is made ready to keep; it takes room for more as it needs it.</param>
    public TriangleSieve(int usualTriangles = UsualVertices) =>
        (kept, cut) = (new List<int>(usualTriangles * 3), new List<int>(usualTriangles));

    /// <param name="widening">How many pixels the vertex shader pushes each edge out by, as it does for wires.</param>
    /// <param name="hiddenBehind">Walls drawn for the same view, behind which triangles are dropped.</param>
    public void Begin(
        in Matrix4x4 meshToClip, PixelSize size, bool twoSided, float widening = 0, OcclusionBuffer? hiddenBehind = null)
    {
        walls = hiddenBehind;
        // Both pictures have their pixels' centres on whole numbers.
        toWallsScale = new Vector2(OcclusionBuffer.Width, OcclusionBuffer.Height) / new Vector2(size.Width, size.Height);
        toWallsShift = toWallsScale * 0.5f - new Vector2(0.5f);
        reach = Vector128.Create(Snap + widening);
        // Pixel centres land on whole numbers.
        var half = new Vector3(size.Width, size.Height, 2) / 2;
        toPixels = meshToClip * Matrix4x4.CreateScale(half) * Matrix4x4.CreateTranslation(half.X - 0.5f, half.Y - 0.5f, 0);
        insideFrom = Vector128.Create(-0.5f, -0.5f, 0.5f - size.Width, 0.5f - size.Height);
        outsideFrom = Vector128.Create(size.Width, size.Height, 1f, 1f);
        keepsBacks = twoSided;
        kept.Clear();
        cut.Clear();
    }

    /// <summary>Sifts triangles whose corners all lie in the given range of vertices.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(ReadOnlySpan<Vertex> vertices, Range used, ReadOnlySpan<int> indices)
    {
        var first = used.Start.Value;
        var (projected, depth) = Project(vertices[used], toPixels);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (projected[indices[i] - first], projected[indices[i + 1] - first], projected[indices[i + 2] - first]);
            var box = Vector128.MinNative(Vector128.MinNative(a, b), c);
            var (toB, toC) = (b - a, c - a);
            var winding = toB[0] * toC[1] - toB[1] * toC[0];
            if (float.IsNaN(winding))
            {
                // A corner behind the camera has no place on screen; the driver must judge.
                cut.AddRange(indices.Slice(i, 3));
                continue;
            }

            var firstCentre = Vector128.Ceiling(box - reach);
            var holdsCentre = firstCentre[0] + firstCentre[2] <= 0 & firstCentre[1] + firstCentre[3] <= 0;
            if ((winding < 0 | keepsBacks) & holdsCentre & Vector128.LessThanAll(box, outsideFrom)
                && (walls is null || !IsHidden(box, depth, indices[i] - first, indices[i + 1] - first, indices[i + 2] - first)))
            {
                (Vector128.GreaterThanAll(box, insideFrom) ? kept : cut).AddRange(indices.Slice(i, 3));
            }
        }
    }

    /// <summary>
    /// The indices that are left. Triangles across the picture's edge come last, as they slow their whole batch.
    /// </summary>
    public ReadOnlySpan<int> Finish()
    {
        kept.AddRange(cut);
        return CollectionsMarshal.AsSpan(kept);
    }

    /// <summary>Whether the walls cover the box round a triangle's pixels, at less than its nearest corner's depth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private bool IsHidden(Vector128<float> box, float[] depth, int a, int b, int c)
    {
        var nearest = float.MinNative(float.MinNative(depth[a], depth[b]), depth[c]);
        var (lowest, highest) = (new Vector2(box[0], box[1]), -new Vector2(box[2], box[3]));
        // A wall may share a pixel with a face beside it that is narrower than the pixel, past which lies nothing; a ring
        // of pixels round the triangle's own tells that apart.
        return walls!.Hides(
            lowest * toWallsScale + toWallsShift, highest * toWallsScale + toWallsShift, nearest, margin: 1);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static (Vector128<float>[] Places, float[] Depths) Project(ReadOnlySpan<Vertex> vertices, in Matrix4x4 matrix)
    {
        if (places is null || places.Length < vertices.Length)
        {
            places = new Vector128<float>[Math.Max(UsualVertices, vertices.Length * 2)];
            depths = new float[places.Length];
        }

        var (result, depth) = (places, depths!);
        for (var i = 0; i < vertices.Length; i++)
        {
            var clip = Vector4.Transform(vertices[i].Position, matrix);
            depth[i] = clip.W;
            var scale = clip.W > 1e-3f ? 1 / clip.W : float.NaN;
            result[i] =
                Vector128.Shuffle(clip.AsVector128(), Vector128.Create(0, 1, 0, 1)) * Vector128.Create(1f, 1, -1, -1) * scale;
        }

        return (result, depth);
    }
}
