/*
 * Makes one stop per weapon model and shows the weapon through its sights, at the hip, at work and
 * at a sprint. Holding builds the yard, an eye with two cameras and the weapon below that eye,
 * then moves the weapon and changes the view between shots. ShootWork picks the motion that suits
 * the weapon's number.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Weapons.Models;

namespace Harrowfield.Playtest.Touring;

/// <summary>Every weapon in hand: at the hip, through each sight, at work and at a run.</summary>
internal static class HeldWeaponStops
{
    private const float HipView = 64;
    private const float AimedView = 49;

    public static IEnumerable<TourStop> All => Enumerable.Range(0, WeaponModels.All.Count).Select(Holding);

    private static TourStop Holding(int number) => new($"held-{number:00}", visit =>
    {
        var model = WeaponModels.Of(number);
        visit.Build(root => Yard.Build(root, Skies.Day));
        var eye = visit.Build(root => root.Position = new Vector3(1, 1.7f, -6));
        eye.Add(new Camera { IsMain = true, FieldOfView = 70, CullingMask = Layers.World });
        // Draws only the weapon's layer, over the world camera's picture. This gives the weapon
        // its own field of view, and the small near clip keeps parts close to the eye from being
        // cut off.
        var camera = eye.Add(new Camera
        {
            Depth = 1,
            Clear = ClearMode.Overlay,
            CullingMask = LayerMask.Of(Layers.HeldWeapon),
            NearClip = 0.02f,
            FieldOfView = HipView,
        });
        var weapon = eye.AddChild("Weapon");
        var held = HeldWeapon.Build(weapon, number);
        visit.Step();

        // Ends at the first sight of kind None, so a weapon without sights gets no aimed picture.
        for (var i = 0; i < model.Sights.Count && model.Sights[i].Kind != SightKind.None; i++)
        {
            held.Sights[0].Hide();
            held.Sights[i].Show();
            (weapon.LocalPosition, camera.FieldOfView) = (model.Sights[i].Aimed, AimedView);
            visit.Shoot($"aimed-{i}");
        }

        (weapon.LocalPosition, camera.FieldOfView) = (model.Hip, HipView);
        visit.Shoot("hip");
        ShootWork(visit, held, number, model.Timing);
        held.ModelAnimator.SetTrigger("Neutral");
        held.CarryAnimator.SetTrigger("Sprinting");
        visit.Run(0.6);
        visit.Shoot("sprint");
    });

    private static void ShootWork(Visit visit, HeldWeapon held, int number, WeaponTiming timing)
    {
        // The wait is a share of the weapon's own timing, so quick and slow weapons are caught at
        // the same stage: a reload of 2.5 seconds is shown at 1.4.
        var (trigger, seconds) = number switch
        {
            WeaponNumbers.EmptyHand or WeaponNumbers.Knife => ("MeleeSwingLeft", timing.Strike),
            WeaponNumbers.Bow or WeaponNumbers.Grenade => ("Pull", timing.Pull * 0.5f),
            _ => ("Reload", timing.Reload * 0.56f),
        };
        held.ModelAnimator.SetTrigger(trigger);
        visit.Run(seconds);
        visit.Shoot("working");
    }
}
