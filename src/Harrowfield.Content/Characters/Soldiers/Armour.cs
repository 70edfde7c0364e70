/*
 * Builds three steel pieces once, as meshes shared by all rigs, and hangs them hidden on a rig's
 * head and chest for CharacterSuitVariation to hold. The pieces are modelled in the coordinates of
 * the standing figure, so Strap shifts each back by its bone's rest joint, which is enough because
 * no bone is turned at rest. The visor sits at height 1.655 and the head joint at 1.55, which
 * leaves it 0.105 above the joint.
 */
using Harrowfield.Content.Art;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>The steel that a cover soldier straps on over his uniform.</summary>
internal static class Armour
{
    private static readonly Colour Steel = Colour.Hex(0x8A9098), Stripe = Colour.Hex(0xD42F28), Slit = Colour.Hex(0x17181B);
    private static readonly Material Plate = new();
    /// <summary>
    /// Static fields are set in the order written, so the colours must stay above the meshes built
    /// from them.
    /// </summary>
    private static readonly Mesh Visor = BuildVisor(), Cuirass = BuildCuirass(), Gorget = BuildGorget();

    public static void AddArmour(this SoldierRig rig) => rig.Model.Add(new CharacterSuitVariation
    {
        helmet = Strap(rig, Bone.Head, Visor),
        armory = Strap(rig, Bone.Chest, Cuirass),
        neckscarf = Strap(rig, Bone.Chest, Gorget),
    });

    /// <summary>Hangs a piece, modelled on the standing figure, on a bone. It starts hidden.</summary>
    private static Entity Strap(SoldierRig rig, Bone bone, Mesh piece) =>
        rig[bone].AddChild("Armour", -bone.Joint(), active: false)
            .Add(new MeshRenderer { Mesh = piece, Material = Plate }).Entity;

    private static Mesh BuildVisor()
    {
        var mesh = new MeshBuilder();
        return mesh.BothSides(() =>
        {
            using var half = mesh.At(new Vector3(0, 1.655f, 0.148f), new Vector3(0, 28, 0));
            mesh.Painted(Steel, 0.5f).Box(new(0.06f, 0, 0), new(0.12f, 0.19f, 0.014f));
            // Set 4 mm forward of the plate at the same depth, so the two faces don't coincide.
            mesh.Painted(Slit, 0.8f).Box(new(0.045f, 0.035f, 0.004f), new(0.09f, 0.026f, 0.014f));
        }).Build();
    }

    private static Mesh BuildCuirass()
    {
        var mesh = new MeshBuilder();
        return mesh.BothSides(() =>
        {
            using var half = mesh.At(new Vector3(0, 1.28f, 0.215f), new Vector3(-6, 17, 0));
            mesh.Painted(Steel, 0.5f).Box(new(0.09f, 0, 0), new(0.18f, 0.34f, 0.02f));
            mesh.Painted(Stripe).Box(new(0.09f, 0.07f, 0.003f), new(0.182f, 0.07f, 0.02f));
        }).Build();
    }

    private static Mesh BuildGorget() =>
        new MeshBuilder().Painted(Steel.Shade(0.7f), 0.4f)
            .Cylinder(new(0, 1.48f, 0), new(0, 1.56f, 0), 0.13f, 0.105f, sides: 8).Build();
}
