/*
 * Assembles the drum entity and, on demand, the wreck that takes its place. Build hands Wreck to
 * ExplosiveObject as a method instead of calling it, so the burst mesh is not built until the
 * first wreck is asked for. Each mesh sits in a Lazy, is built once and is then shared by the
 * entities that show it, as is the one material; a change to either at run time would show on them
 * all.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Effects;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Weapons;

/// <summary>A red fuel drum that a bullet or two set off, and its wreck. Both stand on their origin.</summary>
public static class ExplosiveDrum
{
    /// <summary>
    /// Girth makes the square collider 0.576 wide against a drum 0.64 across, so the box's flat
    /// sides lie inside the round wall while its corners stick out a little, to about 0.41 from the
    /// axis.
    /// </summary>
    private const float Radius = 0.32f, Height = 0.95f, Girth = Radius * 1.8f;
    private const float SmoulderSeconds = 12;
    /// <summary>
    /// Shared by Ring and BuildBurst, so that the wreck has one tongue for each flat of its wall.
    /// </summary>
    private const int Sides = 14;

    private static readonly Colour Red = Colour.Hex(0xB8321F), Soot = Colour.Hex(0x2B2624), Rust = Colour.Hex(0x54301F);
    private static readonly Material Painted = new();
    private static readonly Lazy<Mesh> Whole = new(BuildWhole);
    private static readonly Lazy<Mesh> Burst = new(BuildBurst);

    public static Entity Build()
    {
        var drum = new Entity("Explosive drum") { Tag = Tags.Metal };
        var model = drum.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = Whole.Value, Material = Painted, ContactShadow = 0.55f });
        drum.Add(new ExplosiveObject
        {
            Model = model,
            Collider = drum.Add(new BoxCollider { Size = new(Girth, Height, Girth), Centre = new(0, Height / 2, 0) }),
            aSource = AddBang(drum),
            replacement = Wreck,
            explosionDamage = 260,
        });
        drum.Add(new NavObstacle());
        return drum;
    }

    /// <summary>
    /// Returns the source it has added, so that a caller can attach it and assign it to aSource in
    /// one expression. The grenade in LooseWeapons uses it too, so a change here alters both bangs.
    /// </summary>
    internal static SoundSource AddBang(Entity explosive) => explosive.Add(new SoundSource
    {
        Clip = ImpactSounds.Explosion,
        Group = SoundGroups.Effects,
        SpatialBlend = 1,
        MinDistance = 14,
        Priority = 16,
    });

    private static Entity Wreck()
    {
        var wreck = new Entity("Burst drum");
        wreck.Add(new MeshRenderer { Mesh = Burst.Value, Material = Painted, ContactShadow = 1.3f });
        var embers = Smoke.AddEmbers(wreck);
        embers.Entity.Add(new SoundSource { Group = SoundGroups.Effects, SpatialBlend = 1, MinDistance = 2, MaxDistance = 15 });
        embers.Entity.Add(new ParticleSound { emitter = embers, OnBirthSound = ImpactSounds.Crackle });
        // The timer goes on the emitter's entity, beside the crackle, so that glow and sound end
        // together after 12 seconds.
        embers.Entity.Add(new DestroyAfterSomeTime { Time = SmoulderSeconds });
        return wreck;
    }

    private static Mesh BuildWhole()
    {
        var mesh = new MeshBuilder().Painted(Red, 0.45f);
        Ring(mesh, 0, Height - 0.02f, Radius);
        mesh.Painted(Red.Shade(0.75f), 0.45f);
        // The last hoop runs from 0.915 to 0.95 and so ends exactly at Height, 0.02 above the top
        // of the red body, which leaves a raised rim.
        foreach (var height in (float[])[0, 0.26f, 0.65f, Height - 0.035f])
        {
            Ring(mesh, height, height + 0.035f, Radius + 0.016f);
        }

        mesh.Painted(Soot, 0.3f).Cylinder(new(0.17f, Height, 0.05f), new(0.17f, Height + 0.02f, 0.05f), 0.04f);
        for (var side = 0; side < 4; side++)
        {
            using (mesh.At(new Vector3(0, 0.475f, 0), new Vector3(0, side * 90, 0)))
            {
                AddWarning(mesh);
            }
        }

        return mesh.Build();
    }

    /// <summary>A yellow diamond with a black flame.</summary>
    private static void AddWarning(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(0, 0, Radius - 0.008f), new Vector3(0, 0, 45)))
        {
            mesh.Painted(Colour.Hex(0xF2C230)).Box(default, new(0.2f, 0.2f, 0.024f));
        }

        Vector2[] flame = [new(-0.03f, -0.06f), new(0.03f, -0.06f), new(0.05f, -0.015f), new(0.005f, 0.08f), new(-0.012f, 0.015f),
            new(-0.03f, 0.035f), new(-0.05f, -0.02f)];
        // The plate is 0.024 thick about Radius - 0.008, so its face lies at Radius + 0.004, which
        // is where the flame is set. Move one and the other must follow, or the flame sinks in or
        // floats.
        using (mesh.At(new Vector3(0, 0, Radius + 0.004f), new Vector3(0, 90, 0)))
        {
            mesh.Painted(Soot).Extrude(flame, 0.006f);
        }
    }

    /// <summary>The foot of the drum, with its wall peeled outwards in tongues.</summary>
    private static Mesh BuildBurst()
    {
        // The fixed seed gives the same wreck on each run. Length, lean and colour are drawn in
        // that order for each tongue, so an added or reordered draw reshapes the tongues that
        // follow.
        var dice = new RandomSource(7);
        var mesh = new MeshBuilder().Painted(Soot);
        Ring(mesh, 0, 0.2f, Radius);
        for (var tongue = 0; tongue < Sides; tongue++)
        {
            var (length, lean) = (dice.Range(0.12f, 0.42f), dice.Range(10f, 55f));
            // The order of the three frames matters: turn to the tongue's side, 25.7 degrees
            // apart, then move out to the wall and lean, then turn the outline to face outwards.
            // The foot of the tongue starts at 0.19, just under the ring's top at 0.2, so no gap
            // opens between them.
            using (mesh.At(Vector3.Zero, new Vector3(0, tongue * 360f / Sides, 0)))
            using (mesh.At(new Vector3(0, 0.19f, Radius - 0.015f), new Vector3(lean, 0, 0)))
            using (mesh.At(Vector3.Zero, new Vector3(0, 90, 0)))
            {
                mesh.Painted(Colour.Lerp(Soot, Rust, dice.Value()))
                    .Extrude([new(-0.075f, 0), new(0.075f, 0), new(0.055f, length * 0.6f), new(-0.03f, length)], 0.012f);
            }
        }

        return mesh.Build();
    }

    private static void Ring(MeshBuilder mesh, float bottom, float top, float radius) =>
        mesh.Cylinder(new(0, bottom, 0), new(0, top, 0), radius, sides: Sides);
}
