/*
 * Finds the face planes of a convex hull once, in Around, by trying each triple of points, then
 * scales them for use. The unscaled arrays are only read after that, so cubes from UnitCube can
 * share them while each instance owns its scaled corners and faces. Resize alone fills those and
 * CoreReach, so it must run before Farthest, Raycast or FaceTowards.
 */
namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A convex shape with flat faces.</summary>
internal sealed class Polyhedron : Solid
{
    /// <summary>
    /// Serves as the least scale, the distance a point may stand in front of a face, and the gap
    /// below which two normals count as one.
    /// </summary>
    private const float Flatness = 1e-4f;

    private readonly Vector3[] unscaledCorners;
    private readonly Plane[] unscaledFaces;
    private readonly Vector3[] corners;
    private readonly Plane[] faces;

    private Polyhedron(Vector3[] unscaledCorners, Plane[] unscaledFaces)
    {
        (this.unscaledCorners, this.unscaledFaces) = (unscaledCorners, unscaledFaces);
        corners = new Vector3[unscaledCorners.Length];
        faces = new Plane[unscaledFaces.Length];
    }

    public ReadOnlySpan<Plane> Faces => faces;

    /// <summary>
    /// The bits of i choose the corner: 5 is binary 101, giving (1, 0, 1) and, once centred, (0.5,
    /// -0.5, 0.5).
    /// </summary>
    private static Polyhedron Cube { get; } =
        Around([.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))]);

    public static Polyhedron UnitCube() => new(Cube.unscaledCorners, Cube.unscaledFaces);

    /// <summary>The hull of a few points that surround the origin.</summary>
    public static Polyhedron Around(Vector3[] points)
    {
        var faces = new List<Plane>();
        for (var i = 0; i < points.Length; i++)
        {
            for (var j = i + 1; j < points.Length; j++)
            {
                for (var k = j + 1; k < points.Length; k++)
                {
                    var normal = Vector3.Cross(points[j] - points[i], points[k] - points[i]).Unit();
                    // Turns the normal away from the origin, which lies inside. A plane through
                    // the origin gets sign 0, hence a zero normal that AddIfFace drops.
                    normal *= MathF.Sign(Vector3.Dot(normal, points[i]));
                    AddIfFace(faces, new Plane(normal, -Vector3.Dot(normal, points[i])), points);
                }
            }
        }

        // Fewer than four planes cannot close off a volume. The hull keeps the given array, so it
        // must not be altered afterwards.
        return faces.Count >= 4 ? new(points, [.. faces]) : throw new ArgumentException("The points enclose no volume.");
    }

    public Polyhedron Resize(Vector3 scale)
    {
        // The floor prevents a division by zero below, and the kept sign lets a negative scale
        // mirror the hull.
        scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(scale), new Vector3(Flatness)), scale);
        CoreReach = default;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = unscaledCorners[i] * scale;
            CoreReach = Vector3.Max(CoreReach, Vector3.Abs(corners[i]));
        }

        for (var i = 0; i < faces.Length; i++)
        {
            // Normals scale inversely to corners, and dividing D by the same length keeps the
            // plane in place: doubling X turns normal (1, 0, 0) with D -0.5 into length 0.5 and D
            // -1, matching a corner at x = 1.
            var normal = unscaledFaces[i].Normal / scale;
            faces[i] = new Plane(normal / normal.Length(), unscaledFaces[i].D / normal.Length());
        }

        return this;
    }

    public override Vector3 Farthest(Vector3 direction)
    {
        var (farthest, most) = (Vector3.Zero, float.MinValue);
        foreach (var corner in corners)
        {
            var along = Vector3.Dot(corner, direction);
            if (along > most)
            {
                (farthest, most) = (corner, along);
            }
        }

        return farthest;
    }

    public override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MinValue, default);
        var exit = float.MaxValue;
        foreach (var face in faces)
        {
            var (height, climb) = (Plane.DotCoordinate(face, origin), Vector3.Dot(face.Normal, direction));
            // No later stretch of the ray can get behind this face, so the other faces need no
            // test.
            if (climb >= 0 && height > 0)
            {
                return false;
            }

            if (climb > 0)
            {
                exit = MathF.Min(exit, -height / climb);
            }
            else if (climb < 0 && -height / climb > distance)
            {
                (distance, normal) = (-height / climb, face.Normal);
            }
        }

        // Entry is the farthest crossing into a face, exit the nearest out of one; a negative
        // entry means the ray began inside or has passed the hull.
        return distance >= 0 && distance <= exit;
    }

    /// <summary>The normal of the face that looks most nearly along a direction.</summary>
    public Vector3 FaceTowards(Vector3 direction)
    {
        // On a tie the earlier face stays, as only a larger dot product replaces it.
        var best = faces[0].Normal;
        foreach (var face in faces)
        {
            best = Vector3.Dot(face.Normal, direction) > Vector3.Dot(best, direction) ? face.Normal : best;
        }

        return best;
    }

    private static void AddIfFace(List<Plane> faces, Plane plane, Vector3[] points)
    {
        foreach (var point in points)
        {
            // A point in front of the plane means that it cuts through the hull.
            if (Plane.DotCoordinate(plane, point) > Flatness)
            {
                return;
            }
        }

        foreach (var face in faces)
        {
            // One flat side turns up several times, four for a cube's square, since each triple of
            // its corners spans the same plane.
            if (Vector3.DistanceSquared(face.Normal, plane.Normal) < Flatness * Flatness)
            {
                return;
            }
        }

        if (plane.Normal != default)
        {
            faces.Add(plane);
        }
    }
}
