using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>A forearm in a creased camouflage sleeve. It starts at the wrist and runs along Z, well out of view.</summary>
internal static class Sleeve
{
    private const int Sides = 12;
    private const int ClothSize = 128;

    /// <summary>Distance from the wrist and radius, in millimetres. The cloth bunches behind the hem.</summary>
    private static readonly (float Z, float Radius)[] Folds =
    [
        (30, 27), (32, 33), (52, 34), (56, 32), (70, 39), (86, 37), (104, 43), (126, 41), (154, 47), (188, 45), (230, 51), (330, 53), (680, 58),
    ];

    private static readonly Lazy<Mesh> BuiltCloth = new(MakeCloth);
    private static readonly Lazy<Mesh> BuiltCuff = new(MakeCuff);
    private static readonly Lazy<Material> Dyed = new(() => new Material { Texture = MakeCamouflage() });

    public static Mesh Cloth => BuiltCloth.Value;

    /// <summary>The glove's cuff and strap, between the hand and the hem.</summary>
    public static Mesh Cuff => BuiltCuff.Value;

    public static Material Camouflage => Dyed.Value;

    private static Mesh MakeCuff()
    {
        var mesh = new MeshBuilder();
        using var scale = mesh.Scaled(new Vector3(Gunsmith.Millimetre));
        return mesh
            .Painted(Glove.Leather, 0.1f).Lathe(default, Vector3.UnitZ, [new(18, -12), new(26, 0), new(28, 36)], Sides, capped: false)
            .Painted(Glove.Armour, 0.2f).Lathe(default, Vector3.UnitZ, [new(25, 6), new(29, 8), new(29.5f, 21), new(26, 23)], Sides, capped: false)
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
            vertex.Colour = Colour.White.Shade(ring % 2 == 1 && ring < 10 ? 0.76f : 1).ToPixel();
        }

        return mesh.Build().Welded(textured: true);
    }

    private static Vector3[] Ring((float Z, float Radius) fold, int index) =>
    [
        .. Outlines.Ellipse(fold.Radius, fold.Radius, Sides)
            .Select((point, side) => new Vector3(point, fold.Z + (index < 4 ? 0 : 7 * MathF.Sin(side * MathF.Tau / Sides * 2 + index / 2 * 2.1f)))),
    ];

    private static Texture MakeCamouflage()
    {
        var pixels = new Pixel[ClothSize * ClothSize];
        for (var i = 0; i < pixels.Length; i++)
        {
            var (u, v) = (i % ClothSize * MathF.Tau / ClothSize, i / ClothSize * MathF.Tau / ClothSize);
            var dye = Colour.Hex(0x59623F);
            dye = Colour.Lerp(dye, Colour.Hex(0x7F7A56), Blotch(u, v));
            dye = Colour.Lerp(dye, Colour.Hex(0x38422D), Blotch(v + 1, u + 2.5f));
            pixels[i] = dye.Shade((i + i / ClothSize) % 2 == 0 ? 1.03f : 0.97f).ToPixel();
        }

        return new Texture(ClothSize, ClothSize, pixels) { Repeats = true };

        // Whole numbers of waves, so that the cloth tiles.
        static float Blotch(float u, float v) => Scalar.Fraction(0.55f, 0.75f,
            MathF.Sin(4 * u + 1.8f * MathF.Sin(3 * v + u)) + MathF.Sin(3 * v + 1.5f * MathF.Sin(5 * u)) * 0.8f + 0.25f * MathF.Sin(11 * u + 9 * v));
    }
}
