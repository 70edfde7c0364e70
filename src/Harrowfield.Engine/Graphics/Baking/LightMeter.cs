namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>Measures the light at a point, in the form of <see cref="Vertex.Light"/>. Threads may share it.</summary>
internal sealed class LightMeter(Occluders occluders, Lamp[] lamps)
{
    private const int Rays = 24;
    private const float Reach = 7;
    private const float Clearance = 0.07f;

    /// <summary>A point no deeper than this inside something is measured just outside it instead.</summary>
    private const float DeepestRescue = 0.45f;

    /// <summary>The sky that a point deep inside something is said to see, about that of the corner it makes.</summary>
    private const float BuriedOpenness = 0.3f;

    /// <summary>The share of a lamp's light that reaches the places it does not see, by bouncing.</summary>
    private const float LampSpill = 0.08f;

    /// <summary>Shadow rays stop this short of a lamp, so that its own housing does not shade it.</summary>
    private const float LampRadius = 0.45f;

    /// <summary>Keeps a point on a corner out of the very plane of the next wall.</summary>
    private static readonly Vector3 Nudge = new(0.0031f, 0.0043f, 0.0023f);

    private static readonly Vector3[] Hemisphere = [.. Enumerable.Range(0, Rays).Select(RayDirection)];
    private static readonly Vector3[] LampCorners = [new(0.3f, 0, 0.05f), new(-0.2f, -0.1f, 0.25f), new(-0.1f, 0.05f, -0.3f)];

    public Vector4 OnSurface(Vector3 position, Vector3 normal)
    {
        var origin = position + normal * Clearance + Nudge;
        var open = Openness(origin, normal, out var wayOut);
        if (open is null && wayOut.Length() < DeepestRescue)
        {
            origin += wayOut;
            open = Openness(origin, normal, out _);
        }

        return Encode(LampLight(origin, normal), open ?? BuriedOpenness);
    }

    /// <summary>The light on something that stands here; null inside a solid.</summary>
    public Vector4? InAir(Vector3 position) =>
        Openness(position + Nudge, Vector3.UnitY, out _) is { } open ? Encode(LampLight(position, null), open) : null;

    /// <summary>A spiral over the half sphere round Z, denser where light counts for more.</summary>
    private static Vector3 RayDirection(int index)
    {
        var share = (index + 0.5f) / Rays;
        var (sin, cos) = MathF.SinCos(index * MathF.PI * (3 - MathF.Sqrt(5)) + 0.3f);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(share), MathF.Sqrt(1 - share));
    }

    private static Vector4 Encode(Vector3 lampLight, float openness) =>
        new(Vector3.SquareRoot(Vector3.Min(lampLight / Lamp.Brightest, Vector3.One)), openness);

    /// <summary>How much of the sky a point sees; null if it sees mostly the backs of faces, and so is buried.</summary>
    private float? Openness(Vector3 origin, Vector3 normal, out Vector3 wayOut)
    {
        var side = Vector3.Cross(normal, MathF.Abs(normal.Y) > 0.9f ? Vector3.UnitZ : Vector3.UnitY).Unit();
        var up = Vector3.Cross(side, normal);
        var (open, backs) = (0f, 0);
        wayOut = normal * Reach;
        foreach (var ray in Hemisphere)
        {
            var direction = side * ray.X + up * ray.Y + normal * ray.Z;
            var distance = occluders.Cast(origin, direction, Reach);
            if (distance < 0)
            {
                backs++;
                distance = -distance;
                wayOut = distance + Clearance < wayOut.Length() ? direction * (distance + Clearance) : wayOut;
            }

            // What is close takes nearly all of the light; what is far gives much of it back.
            open += distance < Reach ? 0.1f + 0.65f * distance / Reach : 1;
        }

        return backs > Rays / 4 ? null : open / Rays;
    }

    private Vector3 LampLight(Vector3 origin, Vector3? normal)
    {
        var light = Vector3.Zero;
        foreach (ref readonly var lamp in lamps.AsSpan())
        {
            var left = 1 - Vector3.DistanceSquared(lamp.Position, origin) / (lamp.Range * lamp.Range);
            if (left > 0 && Facing(lamp.Position) is > 0 and var facing)
            {
                var seen = float.Lerp(LampSpill, 1, ShareSeen(lamp, origin));
                light += lamp.Colour.ToVector().AsVector3() * (left * left * left * facing * seen);
            }
        }

        return light;

        float Facing(Vector3 lamp) => normal is { } n ? Vector3.Dot(n, (lamp - origin).Unit()) * 0.85f + 0.15f : 0.7f;
    }

    private float ShareSeen(in Lamp lamp, Vector3 origin)
    {
        var seen = 0f;
        foreach (var corner in LampCorners)
        {
            var toLamp = lamp.Position + corner - origin;
            var reach = toLamp.Length() - LampRadius;
            seen += reach <= 0 || occluders.Cast(origin, toLamp.Unit(), reach) == reach ? 1 : 0;
        }

        return seen / LampCorners.Length;
    }
}
