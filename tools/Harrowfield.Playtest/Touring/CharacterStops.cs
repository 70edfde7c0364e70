/*
 * Stands a row of outfits in the yard and photographs them in poses, on the move, falling limp and
 * from close by. The stops begin with LineUp, which builds the yard, makes one rig per outfit,
 * sets a default view and steps once. Acting starts a clip on the whole row and lets it run to a
 * telling moment, while Moving also slides each body by tween. Rigs come back in the order of the
 * outfits, and the callers rely on that order when they number them or pair them with outfits.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Playtest.Touring;

/// <summary>Every outfit in the yard: the fighters in each thing they do, and the menu's characters from close by.</summary>
internal static class CharacterStops
{
    private const float Spacing = 1.5f;

    private static readonly Outfit[] Fighters = [.. Outfits.Enemies, Outfits.Ally];

    public static IEnumerable<TourStop> All =>
    [
        Acting("idle", 0.3f, _ => { }),
        Acting("aim", 0.6f, animator => animator.SetInteger("AnimState", 3)),
        Acting("kneel", 0.6f, animator => animator.SetTrigger("Attack1")),
        Acting("reload", 0.45f, animator => animator.SetBool("reloading", true)),
        Acting("kneeling-reload", 0.7f, animator => animator.SetBool("crouchreloading", true)),
        Acting("slide", 0.6f, animator => animator.SetBool("slide", true)),
        Acting("kick", 1.05f, animator => animator.SetBool("Kick", true)),
        Acting("death", 1.3f, animator => animator.SetBool("die", true)),
        Acting("dash", 0.6f, animator =>
        {
            animator.Follow(SoldierGraphs.Skirmisher);
            animator.SetInteger("AnimState", 2);
        }),
        Moving("walk", 1, new(0, 0, 1.5f)),
        Moving("run", 2, new(0, 0, 4.5f)),
        Moving("strafe", 3, new(2, 0, 0)),
        new("soldiers-ragdoll", Fall),
        new("soldiers-far", FromAfar),
        new("characters", ShowCharacters),
    ];

    /// <summary>
    /// The seconds are how far into the motion the row is left, so a change to a clip's length may
    /// call for a new value here.
    /// </summary>
    private static TourStop Acting(string name, float seconds, Action<Animator> start) => new($"soldiers-{name}", visit =>
    {
        LineUp(visit).ForEach(rig => start(rig.Animator));
        visit.Run(seconds);
    });

    /// <summary>The soldiers set off one after another, so that each is caught at a different point of its stride.</summary>
    private static TourStop Moving(string name, int animState, Vector3 velocity) => new($"soldiers-{name}", visit =>
    {
        // With n fighters the tween lasts 1.5 + 0.12n seconds. A soldier waits until the time left
        // drops to its own share, so place 0 moves for the last 1.5 seconds and place 2 for the
        // last 1.74.
        const float Seconds = 1.5f, Stagger = 0.12f;
        foreach (var (place, rig) in LineUp(visit).Index())
        {
            var (body, seconds) = (rig.Model, Seconds + place * Stagger);
            // The spot from LineUp is where the walk ends, not where it starts. The body is put
            // back along its path by velocity times time left, so the row is in line again at the
            // end.
            var end = body.Position;
            rig.Animator.SetInteger("AnimState", animState);
            Tweens.Run(body, Seconds + Fighters.Length * Stagger, 0, Seconds + Fighters.Length * Stagger, left =>
                body.Position = end - body.DirectionToWorld(velocity) * MathF.Min(left, seconds)).With(Ease.Linear);
        }

        // Stops 0.06 seconds before the tween ends, while the bodies are still moving and almost
        // on their marks.
        visit.Run(Seconds + (Fighters.Length - 0.5f) * Stagger);
    });

    private static void Fall(Visit visit)
    {
        var rigs = LineUp(visit);
        // A floor for the loose bodies to land on: its centre is at -0.5 and its height is 1, so
        // the top lies at ground level.
        visit.Build(root => root.Add(new BoxCollider { Centre = new(0, -0.5f, 0), Size = new(40, 1, 40) }));
        rigs.ForEach(rig => rig.Animator.SetInteger("AnimState", 3));
        visit.Run(0.5);
        foreach (var (place, rig) in rigs.Index())
        {
            // The animator goes off before the bodies are freed, or the clip would go on posing
            // the bones that physics should move.
            rig.Animator.Enabled = false;
            foreach (var box in rig.HitBoxes)
            {
                box.Body.IsKinematic = false;
            }

            // Turning the push by 80 degrees per place (0, 80, 160 and so on) sends neighbours
            // over in different directions.
            rig[Bone.Chest].Get<Body>().AddForce(Rotations.FromYaw(place * 80).Turn(new(0, 0, 70)), Push.Impulse);
        }

        visit.Run(0.4);
        visit.Shoot("falling");
        visit.Run(3);
        visit.Look(new(0, 3, -3.5f), default, 55);
        visit.Shoot("fallen");
    }

    private static void FromAfar(Visit visit)
    {
        LineUp(visit);
        visit.Look(new(0, 1.7f, -40), new(0, 1.5f, 0), 70);
    }

    private static void ShowCharacters(Visit visit)
    {
        var rigs = LineUp(visit, Outfits.Characters, 0.95f, 168, (stand, outfit) => SoldierRig.CloseUp(stand, outfit));
        visit.Look(new(0, 1.2f, -5), new(0, 0.95f, 0), 31);
        visit.Shoot("all");
        foreach (var (outfit, rig) in Outfits.Characters.Zip(rigs))
        {
            var chin = rig.Model.Position + Vector3.UnitY * 1.45f;
            visit.Look(chin + new Vector3(-0.3f, 0.15f, -1.7f), chin, 30);
            visit.Shoot(outfit.Name.ToLowerInvariant());
        }

        // Added only after the portraits, so that the idle motion cannot enter them.
        rigs.ForEach(rig => rig.Model.Add(new RandomIdleAnimation()));
        visit.Look(new(0, 1.2f, -5), new(0, 0.95f, 0), 31);
        visit.Run(8.7);
        visit.Shoot("idles");
    }

    private static List<SoldierRig> LineUp(Visit visit) =>
        LineUp(visit, Fighters, Spacing, 135, (stand, outfit) => SoldierRig.Fighter(stand, outfit));

    private static List<SoldierRig> LineUp(
        Visit visit, IReadOnlyList<Outfit> outfits, float spacing, float yaw, Func<Entity, Outfit, SoldierRig> make)
    {
        var rigs = new List<SoldierRig>();
        visit.Build(root =>
        {
            Yard.Build(root, Skies.Day);
            foreach (var (place, outfit) in outfits.Index())
            {
                // Centres the row on x = 0 whatever its length: four outfits 1.5 apart stand at
                // -2.25, -0.75, 0.75 and 2.25.
                var stand = root.AddChild(outfit.Name, Vector3.UnitX * ((place - (outfits.Count - 1) / 2f) * spacing));
                stand.Rotation = Rotations.FromYaw(yaw);
                rigs.Add(make(stand, outfit));
            }
        });
        visit.Look(new(0, 1.5f, -6), new(0, 0.9f, 0), 35);
        visit.Step();
        return rigs;
    }
}
