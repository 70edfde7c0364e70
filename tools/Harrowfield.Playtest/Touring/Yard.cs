/*
 * Builds the yard as a single mesh, bakes its light, adds the result to the given root and makes
 * the given sky the current one, which outlasts the call.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Playtest.Touring;

/// <summary>A plain walled yard, open towards -Z, in which to show light, effects and models.</summary>
internal static class Yard
{
    public const float WallZ = 8;

    private static readonly Vector3 LampPlace = new(-3, 3.6f, 5);

    public static void Build(Entity root, Sky sky)
    {
        var mesh = new MeshBuilder();
        // The box is 1 high and centred at -0.5, so the ground's top lies at height 0.
        mesh.Painted(Colour.Hex(0x8F8878)).Box(new(0, -0.5f, 0), new(900, 1, 900));
        // Half the wall's thickness is added so that its near face lies exactly at WallZ.
        mesh.Painted(Colour.Hex(0xC2B49A)).Box(new(0, 2, WallZ + 0.25f), new(24, 4, 0.5f));
        mesh.Painted(Colour.Hex(0x9C5F48)).Box(new(-10, 3, 3), new(5, 6, 10));
        mesh.Painted(Colour.Hex(0x55606A)).Box(new(8, 3.1f, 5.5f), new(6, 0.2f, 5))
            .Box(new(5.3f, 1.5f, 3.3f), new(0.2f, 3, 0.2f));
        mesh.Painted(Colour.Hex(0x8A6A40)).Box(new(7, 0.6f, 6), new(1.2f), 0.04f).Box(new(-5.5f, 0.5f, 6), new(1), 0.04f);
        mesh.Painted(Colour.Hex(0x3F6070), 0.6f).Cylinder(new(4, 0, 6.5f), new(4, 0.9f, 6.5f), 0.3f);

        // The lamp is lit only under a sky with stars.
        Lamp[] lamps = sky.Stars > 0 ? [new Lamp(LampPlace, new Colour(2.2f, 1.5f, 0.7f), 10)] : [];
        LightBaker.Bake([new(mesh.Build(), new Material())], lamps, new(-16, 0, -14), new(16, 6, 12)).AddTo(root);
        Visuals.Sky = sky;
    }
}
