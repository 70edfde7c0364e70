namespace Harrowfield.Content.Art.Effects;

/// <summary>The flame at a gun's muzzle: a star seen from ahead or behind, and a tongue seen from the side.</summary>
public static class MuzzleFlashes
{
    /// <summary>The tint's alpha at which a flash is at its brightest.</summary>
    public const float FullAlpha = 0.45f;

    private const int Tongues = 3;

    private static readonly Mesh Flame = BuildFlame();

    /// <summary>
    /// Adds a flash of the given width under a muzzle that points along Z. Its renderer starts disabled and has a
    /// material of its own to fade. It lights its surroundings whenever it flares.
    /// </summary>
    public static MeshRenderer Add(Entity muzzle, float width = 0.3f)
    {
        var flash = muzzle.AddChild("Muzzle flash");
        flash.LocalScale = new Vector3(width);

        var material = EffectMaterials.Star.Copy();
        (material.Tint, material.Intensity) = (Colour.White.WithAlpha(FullAlpha), 1 / FullAlpha);
        var renderer = flash.Add(new MeshRenderer { Mesh = Flame, Material = material, Enabled = false });
        flash.Add(new MuzzleLight(renderer));
        return renderer;
    }

    private static Mesh BuildFlame()
    {
        var mesh = new MeshBuilder().Picture(new(-0.5f, 0.5f, 0.12f), Vector3.UnitX, -Vector3.UnitY);
        mesh.Painted(Colour.White.WithAlpha(0.7f));
        for (var tongue = 0; tongue < Tongues; tongue++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 0, tongue * 180f / Tongues)))
            {
                // The right half of the star, drawn out along the barrel.
                mesh.Picture(new(0, 0.27f, -0.03f), Vector3.UnitZ * 1.5f, -Vector3.UnitY * 0.54f, new(0.36f, 0), Vector2.One);
            }
        }

        return mesh.Build();
    }
}
