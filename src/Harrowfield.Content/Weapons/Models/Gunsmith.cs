using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models;

/// <summary>
/// Builds weapons as they are drawn on paper: from the side, in millimetres, Z towards the muzzle and Y up.
/// A coarse build of the same drawing has no bevels and leaves out the small pieces.
/// </summary>
internal sealed class Gunsmith
{
    public const float Millimetre = 0.001f;
    private const float SmallestCoarsePiece = 11;
    private const float ThinRadius = 6;

    private readonly MeshBuilder mesh = new();
    private readonly bool coarse;
    private readonly Livery? livery;
    private Coating finish;

    private Gunsmith(bool coarse, Livery? livery) => (this.coarse, this.livery) = (coarse, livery);

    private int Sides => coarse ? 5 : 12;

    public static Mesh Make(Action<Gunsmith> drawing, bool coarse = false, Livery? livery = null)
    {
        var smith = new Gunsmith(coarse, livery);
        using (smith.mesh.Scaled(new Vector3(Millimetre)))
        {
            drawing(smith);
        }

        return smith.mesh.Build().Welded();
    }

    /// <summary>A point of a drawing, in metres.</summary>
    public static Vector3 Point(float z, float y, float x = 0) => new Vector3(x, y, z) * Millimetre;

    public Gunsmith In(Coating next)
    {
        finish = livery?.Replace(next) ?? next;
        mesh.Painted(finish.Paint, finish.Gloss);
        return this;
    }

    public MeshBuilder.Placement At(float z, float y, float x = 0, Vector3 angles = default) =>
        mesh.At(new Vector3(x, y, z), angles);

    /// <summary>Adds pieces that only show from close by.</summary>
    public Gunsmith Detail(Action add)
    {
        if (!coarse)
        {
            add();
        }

        return this;
    }

    public Gunsmith BothSides(Action addRightSide)
    {
        mesh.BothSides(addRightSide);
        return this;
    }

    public Gunsmith Block(float back, float front, float bottom, float top, float width, float x = 0, float bevel = 0)
    {
        if (coarse && MathF.Min(front - back, top - bottom) < SmallestCoarsePiece)
        {
            return this;
        }

        var first = mesh.VertexCount;
        var centre = new Vector3(x, (bottom + top) / 2, (back + front) / 2);
        mesh.Box(centre, new Vector3(width, top - bottom, front - back), coarse ? 0 : bevel);
        return Worn(first, normal => Vector3.Abs(normal) is { X: < 0.9f, Y: < 0.9f, Z: < 0.9f });
    }

    /// <summary>A side outline given a width.</summary>
    public Gunsmith Slab(float width, float bevel, (float Z, float Y)[] outline, float x = 0)
    {
        var first = mesh.VertexCount;
        mesh.Extrude(Array.ConvertAll(outline, point => new Vector2(point.Z, point.Y)), width, coarse ? 0 : bevel, x);
        return Worn(first, normal => MathF.Abs(normal.X) is > 0.3f and < 0.9f);
    }

    /// <summary>A flat band bent along a side-view path: trigger guards, levers, bow limbs.</summary>
    public Gunsmith Band(float width, float thickness, (float Z, float Y)[] path)
    {
        var points = Array.ConvertAll(path, point => new Vector3(0, point.Y, point.Z));
        var section = Outlines.Rectangle(width, thickness, coarse ? 0 : MathF.Min(width, thickness) / 4);
        mesh.Loft([.. points.Select((point, i) =>
        {
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            return section.Ring(point, Rotations.FromAngles(MathF.Atan2(-along.Y, along.Z) * Scalar.RadToDeg, 0));
        })]);
        return this;
    }

    /// <summary>A soft-cornered solid through cross-sections: stocks, hand guards, covers.</summary>
    public Gunsmith Rounded(params (float Z, float Bottom, float Top, float Width)[] sections)
    {
        const float Squareness = 0.6f;
        var first = mesh.VertexCount;
        var circle = Outlines.Ellipse(1, 1, coarse ? 6 : finish.Grain > 0 ? 24 : 12);
        var squared = Array.ConvertAll(circle, point => new Vector2(Square(point.X), Square(point.Y)));
        mesh.Loft(
            [.. sections.Select(cut => Array
                .ConvertAll(squared, point => point * new Vector2(cut.Width, cut.Top - cut.Bottom) / 2)
                .Ring(new Vector3(0, (cut.Bottom + cut.Top) / 2, cut.Z)))],
            Smoothing.Around);

        // A band's vertices come in pairs round the section, so shading by pair lays streaks along the piece.
        var added = mesh.Vertices[first..];
        for (var i = 0; i < added.Length; i++)
        {
            var line = i / 2 % (circle.Length + 1) % circle.Length;
            var streak = MathF.Sin(line * line * 1.7f + added[i].Position.Z * 9);
            added[i].Colour = finish.Paint.Shade(1 + finish.Grain * streak).ToPixel();
        }

        return this;

        static float Square(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), Squareness), value);
    }

    public Gunsmith Rod(float back, float front, float y, float radius, float x = 0) =>
        Turned(y, [(back, radius), (front, radius)], x);

    /// <summary>A piece turned on a lathe about a line along the weapon.</summary>
    public Gunsmith Turned(float y, (float Z, float Radius)[] profile, float x = 0)
    {
        var sides = profile[0].Radius < ThinRadius ? Math.Min(Sides, 6) : Sides;
        var steps = Array.ConvertAll(profile, step => new Vector2(step.Radius, step.Z));
        mesh.Lathe(new Vector3(x, y, 0), Vector3.UnitZ, steps, sides);
        return this;
    }

    /// <summary>A tube that can be looked through.</summary>
    public Gunsmith Hoop(float back, float front, float y, float outer, float inner, float x = 0)
    {
        if (coarse)
        {
            return Rod(back, front, y, outer, x);
        }

        var lip = MathF.Min(outer - inner, front - back) / 3;
        Vector2[] wall =
        [
            new(inner, back), new(outer - lip, back), new(outer, back + lip),
            new(outer, front), new(inner, front), new(inner, back),
        ];
        mesh.Lathe(new Vector3(x, y, 0), Vector3.UnitZ, wall, sides: 20, capped: false);
        return this;
    }

    /// <summary>A round piece across the weapon: pins, rivets, knobs.</summary>
    public Gunsmith Pin(float z, float y, float radius, float width, float x = 0) => Detail(() =>
        mesh.Cylinder(new Vector3(x - width / 2, y, z), new Vector3(x + width / 2, y, z), radius, sides: radius < 4 ? 6 : 10));

    /// <summary>A round bar along a path of (X, Y, Z) points.</summary>
    public Gunsmith Wire(float radius, params Vector3[] path)
    {
        mesh.Tube(path, radius, coarse ? 4 : 8);
        return this;
    }

    public Gunsmith Ball(float z, float y, float radius, float x = 0)
    {
        mesh.Ellipsoid(new Vector3(x, y, z), new Vector3(radius), radius > 20 && !coarse ? 20 : Sides);
        return this;
    }

    /// <summary>Rubs the latest piece's edges bright and darkens its foot, which sets it off from its neighbours.</summary>
    private Gunsmith Worn(int first, Func<Vector3, bool> isEdge)
    {
        var added = mesh.Vertices[first..];
        var (foot, top) = (float.MaxValue, float.MinValue);
        foreach (var vertex in added)
        {
            (foot, top) = (MathF.Min(foot, vertex.Position.Y), MathF.Max(top, vertex.Position.Y));
        }

        foreach (ref var vertex in added)
        {
            var shade = Scalar.Lerp(0.7f, 1.12f, Scalar.Fraction(foot, top, vertex.Position.Y));
            vertex.Colour = finish.Paint.Shade(isEdge(vertex.Normal) ? shade * (1 + finish.Wear) : shade).ToPixel();
        }

        return this;
    }
}
