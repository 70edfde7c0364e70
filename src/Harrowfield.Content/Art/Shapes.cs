namespace Harrowfield.Content.Art;

/// <summary>Solids for a <see cref="MeshBuilder"/>.</summary>
public static class Shapes
{
    /// <summary>A box. A bevel cuts its edges, so that they catch the light.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Vector3 centre, Vector3 size, float bevel = 0)
    {
        bevel = MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.45f);
        var rim = Outlines.Rectangle(size.X, size.Y, bevel);
        var reach = Vector3.UnitZ * (size.Z / 2);
        if (bevel <= 0)
        {
            return mesh.Loft([rim.Ring(centre - reach), rim.Ring(centre + reach)]);
        }

        var end = Outlines.Rectangle(size.X - 2 * bevel, size.Y - 2 * bevel);
        Vector2[] doubled = [end[0], end[1], end[1], end[2], end[2], end[3], end[3], end[0]];
        var inner = reach - Vector3.UnitZ * bevel;
        return mesh
            .Loft([doubled.Ring(centre - reach), rim.Ring(centre - inner), rim.Ring(centre + inner),
                doubled.Ring(centre + reach)], capped: false)
            .Face([.. end.Ring(centre - reach).Reverse()])
            .Face(end.Ring(centre + reach));
    }

    /// <summary>A bar of rectangular section between two points.</summary>
    public static MeshBuilder Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, float width, float height)
    {
        using (mesh.At((from + to) / 2, Rotations.Facing(to - from)))
        {
            return mesh.Box(default, new Vector3(width, height, from.DistanceTo(to)));
        }
    }

    /// <summary>A cylinder between two points, or a cone when the end has a radius of its own.</summary>
    public static MeshBuilder Cylinder(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10,
        bool capped = true)
    {
        var (facing, end) = (Rotations.Facing(to - from), endRadius ?? radius);
        return mesh.Loft(
            [Outlines.Ellipse(radius, radius, sides).Ring(from, facing), Outlines.Ellipse(end, end, sides).Ring(to, facing)],
            Smoothing.Around,
            capped);
    }

    /// <summary>A profile of (radius, distance along the axis) points, turned about the axis through an origin.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 12,
        Smoothing smoothing = Smoothing.Around, bool capped = true)
    {
        var facing = Rotations.Facing(axis);
        return mesh.Loft(
            [.. profile.Select(point => Outlines.Ellipse(point.X, point.X, sides).Ring(origin + axis.Unit() * point.Y, facing))],
            smoothing,
            capped);
    }

    public static MeshBuilder Ellipsoid(this MeshBuilder mesh, Vector3 centre, Vector3 radii, int sides = 10)
    {
        var bands = Math.Max(3, sides * 2 / 3);
        return mesh.Loft(
            [.. Enumerable.Range(0, bands + 1).Select(band => MathF.SinCos(band * MathF.PI / bands)).Select(angle => Outlines
                .Ellipse(radii.X * angle.Sin, radii.Z * angle.Sin, sides)
                .FlatRing(centre - Vector3.UnitY * (radii.Y * angle.Cos)))],
            Smoothing.Full,
            capped: false);
    }

    /// <summary>A round tube along a path: pipes, wires, straps, fingers.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Vector3[] path, float radius, int sides = 6)
    {
        var section = Outlines.Ellipse(radius, radius, sides);
        var facing = Rotations.Facing(path[1] - path[0]);
        var rings = new Vector3[path.Length][];
        for (var i = 0; i < path.Length; i++)
        {
            var direction =
                (path[Math.Min(i + 1, path.Length - 1)] - path[i]).Unit() + (path[i] - path[Math.Max(i - 1, 0)]).Unit();
            facing = Rotations.Between(facing.Turn(Vector3.UnitZ), direction) * facing;
            rings[i] = section.Ring(path[i], facing);
        }

        return mesh.Loft(rings, Smoothing.Full);
    }

    /// <summary>A side profile of (Z, Y) points, convex or not, given a width across X about <paramref name="x"/>.</summary>
    public static MeshBuilder Extrude(this MeshBuilder mesh, Vector2[] profile, float width, float bevel = 0, float x = 0)
    {
        var half = width / 2;
        var inset = profile.Inset(bevel);
        return mesh.Loft(bevel > 0
            ? [Side(inset, -half), Side(profile, bevel - half), Side(profile, half - bevel), Side(inset, half)]
            : [Side(profile, -half), Side(profile, half)]);

        Vector3[] Side(Vector2[] outline, float offset) =>
            [.. outline.Select(point => new Vector3(x + offset, point.Y, point.X))];
    }
}
