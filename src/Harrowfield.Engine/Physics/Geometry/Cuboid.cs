/*
 * Holds a box as half sizes in CoreReach and six outward face planes, both rewritten by Resize,
 * which must run before any query. Raycast clips the ray against the planes, while Farthest picks
 * a corner by the direction's signs.
 */
namespace Harrowfield.Engine.Physics.Geometry;

/// <summary>A box about its own centre.</summary>
internal sealed class Cuboid : Solid
{
    private const float LeastSize = 1e-4f;

    private readonly Plane[] faces = new Plane[6];

    public ReadOnlySpan<Plane> Faces => faces;

    public Cuboid Resize(Vector3 size)
    {
        // Mirrored sizes turn positive and flat ones keep a sliver of thickness: (2, 0, -4) gives
        // half sizes (1, 0.00005, 2).
        CoreReach = Vector3.Max(Vector3.Abs(size), new Vector3(LeastSize)) / 2;
        for (var axis = 0; axis < 3; axis++)
        {
            var normal = Vector3.Zero.WithElement(axis, 1);
            (faces[2 * axis], faces[2 * axis + 1]) = (new Plane(-normal, -CoreReach[axis]), new Plane(normal, -CoreReach[axis]));
        }

        return this;
    }

    public override Vector3 Farthest(Vector3 direction) =>
        Vector3.ConditionalSelect(Vector3.GreaterThan(direction, Vector3.Zero), CoreReach, -CoreReach);

    public override bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MinValue, default);
        var exit = float.MaxValue;
        foreach (var face in faces)
        {
            var (height, climb) = (Plane.DotCoordinate(face, origin), Vector3.Dot(face.Normal, direction));
            // In front of a face and not approaching it, the ray can never get inside.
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

        // The last entry must come before the first exit: from x = -3 towards a half size of 1,
        // entry is 2 and exit 4. Starting inside makes the entry negative, a miss.
        return distance >= 0 && distance <= exit;
    }

    /// <summary>The normal of the face that looks most nearly along a direction.</summary>
    public Vector3 FaceTowards(Vector3 direction)
    {
        var best = faces[0].Normal;
        foreach (var face in faces)
        {
            best = Vector3.Dot(face.Normal, direction) > Vector3.Dot(best, direction) ? face.Normal : best;
        }

        return best;
    }
}
