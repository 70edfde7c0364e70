using Harrowfield.Content.Art;

namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>A forearm in a creased camouflage sleeve. It starts at the wrist and runs along Z, well out of view.</summary>
internal static class Sleeve
{
    private const int Sides = 28;
    private const int Rings = 56;
    private const float Start = 34;
    private const float Length = 620;

    private static readonly Colour[] Camouflage = [Colour.Hex(0x39422E), Colour.Hex(0x59623F), Colour.Hex(0x59623F), Colour.Hex(0x7D7854)];
    private static readonly Lazy<Mesh> Built = new(Make);

    public static Mesh Mesh => Built.Value;

    private static Mesh Make()
    {
        var mesh = new MeshBuilder();
        using var scale = mesh.Scaled(new Vector3(Gunsmith.Millimetre));
        mesh.Loft([.. Enumerable.Range(0, Rings).Select(Ring)], Smoothing.Full);
        foreach (ref var vertex in mesh.Vertices)
        {
            var at = vertex.Position * 70;
            var blotch = MathF.Sin(at.X * 1.3f + 2 * MathF.Sin(at.Z * 0.9f)) + MathF.Sin(at.Y * 1.5f + 2 * MathF.Sin(at.Z * 0.7f + at.X));
            vertex.Colour = Camouflage[Math.Clamp((int)((blotch + 1.6f) * 1.25f), 0, Camouflage.Length - 1)].ToPixel();
        }

        // The glove's cuff and its strap, then the hem of the sleeve.
        return mesh
            .Painted(Colour.Hex(0x4B4237), 0.1f).Lathe(default, Vector3.UnitZ, [new(24, -4), new(26, 6), new(28, 40)], Sides)
            .Painted(Colour.Hex(0x2E2D2B), 0.2f).Lathe(default, Vector3.UnitZ, [new(25, 7), new(28, 9), new(29, 21), new(26, 23)], Sides)
            .Painted(Camouflage[0]).Lathe(default, Vector3.UnitZ, [new(28, 28), new(33, 31), new(35, 50), new(31, 54)], Sides, Smoothing.Full)
            .Build();
    }

    private static Vector3[] Ring(int index)
    {
        // Rings crowd towards the wrist, where the cloth bunches and the eye is.
        var z = Start + Length * MathF.Pow(index / (Rings - 1f), 1.7f);
        var radius = 31 + 21 * (1 - MathF.Exp((Start - z) / 130));
        return [.. Enumerable.Range(0, Sides).Select(side =>
        {
            var angle = side * MathF.Tau / Sides;
            var crease = 2.4f * MathF.Sin(MathF.Sqrt(z) * 3.1f + 2.2f * MathF.Sin(angle * 2 + z * 0.02f));
            return new Vector3(MathF.Cos(angle) * (radius + crease), MathF.Sin(angle) * (radius + crease), z);
        })];
    }
}
