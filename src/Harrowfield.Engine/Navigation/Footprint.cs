using Harrowfield.Engine.Physics.Geometry;

namespace Harrowfield.Engine.Navigation;

/// <summary>A collider seen from above: which heights it fills over each spot. A round one counts as its box.</summary>
internal sealed class Footprint
{
    private const float Upright = 1e-4f;

    private readonly Plane[] faces;

    private readonly float headroom;

    public Footprint(Collider collider, AgentSize agents)
    {
        var placed = collider.Placed;
        var solid = placed.Solid as Cuboid
            ?? new Cuboid().Resize(2 * (placed.Solid.CoreReach + new Vector3(placed.Solid.Radius)));
        faces = solid.Faces.ToArray();
        foreach (ref var face in faces.AsSpan())
        {
            var normal = placed.Rotation.Turn(face.Normal);
            face = new Plane(normal, face.D - Vector3.Dot(normal, placed.Position));
        }

        Reach = collider.Bounds.Grown(new Vector3(agents.Clearance, 0, agents.Clearance));
        headroom = agents.Headroom;
    }

    /// <summary>Holds every spot that is too near the collider to stand on.</summary>
    public Bounds Reach { get; }

    /// <summary>The heights filled over a spot once the collider is widened by a margin; null if there are none.</summary>
    public Filled? Over(float x, float z, float margin)
    {
        var (bottom, top, level) = (Reach.Min.Y, float.MaxValue, 0f);
        foreach (var face in faces)
        {
            var normal = face.Normal;
            var outside = normal.X * x + normal.Z * z + face.D - margin * MathF.Sqrt(normal.X * normal.X + normal.Z * normal.Z);
            if (normal.Y < -Upright)
            {
                bottom = MathF.Max(bottom, -outside / normal.Y);
            }
            else if (normal.Y <= Upright)
            {
                if (outside > Upright)
                {
                    return null;
                }
            }
            else if (-outside / normal.Y < top)
            {
                (top, level) = (-outside / normal.Y, normal.Y);
            }
        }

        return top >= bottom ? new Filled(bottom, MathF.Min(top, Reach.Max.Y), level, headroom) : null;
    }

    /// <param name="Level">The upward part of the top's normal: 1 where it is flat.</param>
    /// <param name="Headroom">How much height above a floor those who walk it need free.</param>
    public readonly record struct Filled(float Bottom, float Top, float Level, float Headroom)
    {
        /// <summary>Whether it is in the way of someone on a floor who can step over the given height.</summary>
        public bool Bars(float floor, float step) => Top > floor + step && Bottom < floor + Headroom;
    }
}
