namespace Harrowfield.Content.Art;

/// <summary>Closed outlines: the cross-sections and profiles that solids are made from.</summary>
public static class Outlines
{
    /// <summary>An ellipse, anticlockwise. With four sides it is a diamond; with eight it has flat top and flanks.</summary>
    public static Vector2[] Ellipse(float radiusX, float radiusY, int sides)
    {
        var start = sides > 4 ? 0.5f : 0;
        return [.. Enumerable.Range(0, sides)
            .Select(i => (i + start) * MathF.Tau / sides)
            .Select(angle => new Vector2(MathF.Cos(angle) * radiusX, MathF.Sin(angle) * radiusY))];
    }

    /// <summary>A rectangle about the origin, anticlockwise, with its corners cut off by the bevel.</summary>
    public static Vector2[] Rectangle(float width, float height, float bevel = 0)
    {
        var (x, y) = (width / 2, height / 2);
        var (innerX, innerY) = (x - bevel, y - bevel);
        return bevel <= 0
            ? [new(x, -y), new(x, y), new(-x, y), new(-x, -y)]
            :
            [
                new(x, -innerY), new(x, innerY), new(innerX, y), new(-innerX, y),
                new(-x, innerY), new(-x, -innerY), new(-innerX, -y), new(innerX, -y),
            ];
    }

    /// <summary>Lays an outline in the XY plane at the given centre, optionally turned.</summary>
    public static Vector3[] Ring(this Vector2[] outline, Vector3 centre, Quaternion? rotation = null) =>
        [.. outline.Select(point => centre + (rotation ?? Quaternion.Identity).Turn(new Vector3(point, 0)))];

    /// <summary>Lays an outline flat, in the XZ plane, at the given centre.</summary>
    public static Vector3[] FlatRing(this Vector2[] outline, Vector3 centre) =>
        [.. outline.Select(point => centre + new Vector3(point.X, 0, point.Y))];

    /// <summary>Moves every edge of an outline inwards by the same distance.</summary>
    public static Vector2[] Inset(this Vector2[] outline, float distance)
    {
        var inward = MathF.Sign(NormalOf(outline.Ring(default)).Z) * distance;
        return [.. outline.Select((point, i) =>
        {
            var before = LeftOf(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = LeftOf(outline[(i + 1) % outline.Length] - point);
            return point + (before + after) * inward / MathF.Max(0.5f, 1 + Vector2.Dot(before, after));
        })];

        static Vector2 LeftOf(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X));
    }

    /// <summary>The front of a flat polygon, or zero when it has no area.</summary>
    public static Vector3 NormalOf(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
        {
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        }

        return sum.LengthSquared() > 1e-20f ? Vector3.Normalize(sum) : default;
    }

    /// <summary>Cuts a flat polygon, convex or not, into triangles of corner indices by clipping its ears.</summary>
    public static IEnumerable<(int A, int B, int C)> Triangulate(Vector3[] corners)
    {
        var normal = NormalOf(corners);
        var left = Enumerable.Range(0, corners.Length).ToList();
        while (normal != Vector3.Zero && left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return CornerAt(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Turn(int a, int b, int c) => Vector3.Dot(Vector3.Cross(corners[b] - corners[a], corners[c] - corners[a]), normal);

        bool IsEar(int i)
        {
            var (a, b, c) = CornerAt(i);
            return Turn(a, b, c) > 0
                && !left.Exists(
                    p => p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0);
        }
    }
}
