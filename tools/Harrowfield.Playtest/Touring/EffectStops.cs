/*
 * Sets off impacts, muzzle flashes, tracers and a blast in the yard, and shows soldiers with an
 * outline, a dissolve and the camera's display options. Each method builds its own yard, fixes the
 * view, triggers the effect and then steps a short, exact time, since these effects change within
 * a few frames. The times between shots add up, so altering one wait moves the later pictures too.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Effects;
using Harrowfield.Content.Characters;

namespace Harrowfield.Playtest.Touring;

/// <summary>Shots, hits and blasts in the yard.</summary>
internal static class EffectStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("effect-impacts", ShowImpacts),
        new("effect-shots-day", visit => ShowShots(visit, Skies.Day)),
        new("effect-shots-night", visit => ShowShots(visit, Skies.Night)),
        new("effect-blast-day", visit => ShowBlast(visit, Skies.Day)),
        new("effect-blast-night", visit => ShowBlast(visit, Skies.Night)),
        new("effect-soldiers", ShowSoldiers),
    ];

    private static void ShowImpacts(Visit visit)
    {
        Template[] kinds =
            [Impacts.Dirt, Impacts.Stone, Impacts.Wood, Impacts.Metal, Impacts.Glass, Impacts.Water, Impacts.Flesh];
        visit.Build(root => Yard.Build(root, Skies.Day));
        visit.Look(new(2.5f, 1.7f, 3.2f), new(0.3f, 1.5f, Yard.WallZ));
        foreach (var (place, kind) in kinds.Index())
        {
            // The seven kinds stand one apart from x = -3 to 3, with metal, the fourth, at 0.
            var impact = kind.Spawn(new(place - 3, 1.5f, Yard.WallZ), Quaternion.Identity);
            impact.AllBelow<ParticleEmitter>().ForEach(emitter => emitter.Burst(-Vector3.UnitZ));
        }

        visit.Step(3);
        visit.Shoot("early");
        // Nine steps on top of the first three, so the late picture shows the twelfth step after
        // the burst.
        visit.Step(9);
        visit.Shoot("late");
    }

    private static void ShowShots(Visit visit, Sky sky)
    {
        var stage = visit.Build(root => Yard.Build(root, sky));
        visit.Look(new(1, 1.7f, 3), new(1, 1.4f, Yard.WallZ));
        foreach (var (x, yaw) in new[] { (-0.5f, -90), (1, 170), (2.2f, 50) })
        {
            var muzzle = stage.AddChild("Muzzle", new(x, 1.3f, 6));
            muzzle.Rotation = Rotations.FromYaw(yaw);
            MuzzleFlashes.Add(muzzle, 0.45f).Enabled = true;
            Tracers.Add(muzzle).Burst(muzzle.Forward);
        }

        // A single step, because a flash and a tracer are at their clearest right after they are
        // set off.
        visit.Step();
    }

    private static void ShowSoldiers(Visit visit)
    {
        var skins = new List<MeshRenderer>();
        visit.Build(root =>
        {
            Yard.Build(root, Skies.Day);
            foreach (var (place, outfit) in Outfits.Enemies.Index())
            {
                var stand = root.AddChild(outfit.Name, new(place * 1.5f - 1.5f, 0, 3));
                stand.Rotation = Rotations.FromYaw(160);
                skins.Add(SoldierRig.Fighter(stand, outfit).Skin);
            }
        });
        skins[0].Outline = Colour.Hex(0xFFC83C);
        // Copied before it is changed, so that another renderer using the same material does not
        // dissolve with this one.
        skins[2].Material = skins[2].Material.Copy();
        skins[2].Material.Dissolve = 0.45f;

        var camera = visit.Look(new(0, 1.5f, -0.5f), new(0, 1.1f, 3));
        visit.Run(0.3);
        visit.Shoot("outline-dissolve");
        camera.MotionBlur = true;
        visit.Shoot("motion-blur");
        (camera.MotionBlur, Display.RenderSize, Display.TextureHalvings) = (false, new(800, 480), 1);
        visit.Shoot("low-quality");
    }

    private static void ShowBlast(Visit visit, Sky sky)
    {
        visit.Build(root => Yard.Build(root, sky));
        visit.Look(new(1, 1.7f, -7), new(1, 2, Yard.WallZ));
        Templates.Spawn(Explosions.InstantBlast, new(1, 0.3f, 3), Quaternion.Identity);
        // Waits follow one another, so the pictures fall 0.05, 0.2 and 0.75 seconds after the
        // blast.
        foreach (var (name, seconds) in new[] { ("1-flash", 0.05), ("2-fire", 0.15), ("3-smoke", 0.55) })
        {
            visit.Run(seconds);
            visit.Shoot(name);
        }
    }
}
