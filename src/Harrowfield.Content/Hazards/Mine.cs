/*
 * Builds a mine as a small solid body with a wide trigger round it. Both carry a MineExplosion:
 * the one on the body holds the sounds and the blast force, and the one on the child is marked as
 * the radius collider. Meshes and materials are static and shared by all mines, so a change to one
 * of them shows on every mine.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Props;

namespace Harrowfield.Content.Hazards;

/// <summary>A mine laid by the player's side, as its blue light shows. It drops to the ground from where it is put.</summary>
public static class Mine
{
    /// <summary>Mines this far apart set each other off.</summary>
    public const float Spacing = 2;

    private const float TriggerRadius = 1.6f;

    /// <summary>
    /// The light's material is unlit, so it keeps its colour in shadow.
    /// </summary>
    private static readonly Material Painted = new(), Shining = new() { Lit = false };
    private static readonly Mesh Casing = BuildCasing();
    /// <summary>
    /// The bead at 0.27 caps the rod of the casing, which ends at 0.26.
    /// </summary>
    private static readonly Mesh Light = new MeshBuilder().Painted(Theme.Friend.Shade(1.3f))
        .Cylinder(new(0, 0.085f, 0), new(0, 0.125f, 0), 0.2f, 0.175f, sides: 14, capped: false)
        .Ellipsoid(new(0, 0.27f, 0), new(0.028f), sides: 6)
        .Build();

    public static Entity Build()
    {
        var mine = new Entity("Mine") { Tag = Tags.Metal };
        mine.Add(new MeshRenderer { Mesh = Casing, Material = Painted, ContactShadow = 0.45f });
        mine.Add(new MeshRenderer { Mesh = Light, Material = Shining });
        // Centred at half its height, so the box rests on the mine's origin.
        mine.Add(new BoxCollider { Size = new(0.45f, 0.14f, 0.45f), Centre = new(0, 0.07f, 0) });
        ExplosiveDrum.AddBang(mine);
        mine.Add(new MineExplosion { explosionFX = ImpactSounds.MineExplosion, beepFx = ImpactSounds.MineBeep, blastForce = 8 });

        // A child is needed because the trigger has a layer of its own, apart from the solid body.
        var trigger = mine.AddChild("Trigger");
        trigger.Layer = Layers.Triggers;
        trigger.Add(new SphereCollider { Radius = TriggerRadius, IsTrigger = true });
        trigger.Add(new MineExplosion { isRadiusCollider = true });
        return mine;
    }

    private static Mesh BuildCasing()
    {
        var mesh = new MeshBuilder().Painted(Colour.Hex(0x5C6844), 0.3f)
            .Lathe(default, Vector3.UnitY, [new(0.25f, 0), new(0.26f, 0.06f), new(0.22f, 0.09f), new(0.14f, 0.1f)], 14)
            .Cylinder(new(0, 0.1f, 0), new(0, 0.15f, 0), 0.165f, 0.13f, sides: 14)
            .Painted(Colour.Hex(0x2E3032), 0.4f)
            .Cylinder(new(0, 0.15f, 0), new(0, 0.26f, 0), 0.03f, 0.01f, sides: 6);
        // Three lugs, at 0, 120 and 240 degrees; each turn is undone before the next.
        for (var lug = 0; lug < 3; lug++)
        {
            using var turn = mesh.At(Vector3.Zero, new Vector3(0, lug * 120, 0));
            mesh.Painted(Colour.Hex(0xE2B13C)).Box(new(0, 0.035f, 0.27f), new(0.09f, 0.07f, 0.1f), 0.01f);
        }

        return mesh.Build();
    }
}
