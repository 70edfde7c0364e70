using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>A forearm in a creased camouflage sleeve. It starts at the wrist and runs along Z, well out of view.</summary>
internal static class Sleeve
{
    private const int Sides = 12;
    private const int ClothSize = 128;
    private const int HemRings = 4;

    /// <summary>Distance from the wrist and radius, in millimetres. The cloth bunches behind the hem.</summary>
    private static readonly (float Z, float Radius)[] Folds =
    [
        (30, 27), (32, 33), (52, 34), (56, 32), (70, 39), (86, 37), (104, 43),
        (126, 41), (154, 47), (188, 45), (230, 51), (330, 53), (680, 58),
    ];

    private static readonly Lazy<Mesh> BuiltCloth = new(MakeCloth);
    private static readonly Lazy<Mesh> BuiltCuff = new(MakeCuff);
    private static readonly Lazy<Material> Dyed =
        new(() => new Material { Texture = Texture.Painted(ClothSize, ClothSize, Dye, repeats: true) });

    public static Mesh Cloth => BuiltCloth.Value;

    /// <summary>The glove's cuff and strap, between the hand and the hem.</summary>
    public static Mesh Cuff => BuiltCuff.Value;

    public static Material Camouflage => Dyed.Value;

    private static Mesh MakeCuff()
    {
        var mesh = new MeshBuilder();
        using var scale = mesh.Scaled(new Vector3(Gunsmith.Millimetre));
        return mesh
            .Painted(Glove.Cloth, 0.1f)
            .Lathe(default, Vector3.UnitZ, [new(14, -18), new(24, -4), new(27, 36)], Sides, Smoothing.Full)
            .Painted(Glove.Armour, 0.2f)
            .Lathe(default, Vector3.UnitZ, [new(24, 12), new(29, 14), new(29.5f, 27), new(26, 29)], Sides)
            .Build().Welded();
    }

    private static Mesh MakeCloth()
    {
        var mesh = new MeshBuilder();
        using var scale = mesh.Scaled(new Vector3(Gunsmith.Millimetre));
        mesh.Loft([.. Folds.Select(Ring)], Smoothing.Full, capped: false);
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            // Each band is a run of pairs round the arm, near ring first.
            var ring = i / (2 * (Sides + 1)) + i % 2;
            ref var vertex = ref mesh.Vertices[i];
            vertex.Uv = new Vector2(i / 2 % (Sides + 1) / (float)Sides, vertex.Position.Z * 4);
            vertex.Colour = Colour.White.Shade(ring % 2 == 1 && ring < Folds.Length - 3 ? 0.76f : 1).ToPixel();
        }

        return mesh.Build().Welded(textured: true);
    }

    /// <summary>Behind the hem each fold wanders up and down the arm as it goes round.</summary>
    private static Vector3[] Ring((float Z, float Radius) fold, int index)
    {
        var (wander, phase) = (index < HemRings ? 0 : 7, index / 2 * 2.1f);
        return [.. Outlines.Ellipse(fold.Radius, fold.Radius, Sides)
            .Select((point, side) => new Vector3(point, fold.Z + wander * MathF.Sin(side * 2 * MathF.Tau / Sides + phase)))];
    }

    private static Colour Dye(Vector2 uv)
    {
        var (u, v) = (uv.X * MathF.Tau, uv.Y * MathF.Tau);
        var ground = Colour.Lerp(Colour.Hex(0x59623F), Colour.Hex(0x7F7A56), Blotch(u, v));
        return Colour.Lerp(ground, Colour.Hex(0x38422D), Blotch(v + 1, u + 2.5f));
    }

    /// <summary>Made of whole numbers of waves, so that the cloth tiles.</summary>
    private static float Blotch(float u, float v)
    {
        var broad = MathF.Sin(4 * u + 1.8f * MathF.Sin(3 * v + u)) + 0.8f * MathF.Sin(3 * v + 1.5f * MathF.Sin(5 * u));
        return Scalar.Fraction(0.55f, 0.75f, broad + 0.25f * MathF.Sin(11 * u + 9 * v));
    }
}
