/*
 * Supplies the gun that other hazards mount, along with the finishes they share with it. Add hangs
 * the drawn model on a child at the pivot, and puts the firing script on the mount with that child
 * as the part to aim. It returns the script, so a caller can change the common settings
 * afterwards. The model is drawn once and shared.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Mounted;

namespace Harrowfield.Content.Hazards;

/// <summary>The armoured, unmanned gun that sentries and carriers both mount. Its origin is its pivot.</summary>
internal static class Turret
{
    public static readonly Finish Plate = Surface.Steel.In(0x666B72, 0.3f), Livery = Surface.Steel.In(0xC2302A, 0.2f);
    public static readonly Finish RedLight = Surface.Glow.In(0xFF3A24);

    /// <summary>
    /// Gives both the drawn muzzle and the point where bullets appear, so the two stay together.
    /// </summary>
    private const float BarrelLength = 1.45f;

    private static readonly Lazy<Scenery> Model = new(() => Scenery.Of(Draw));

    /// <summary>Adds the turret below an object, and its rules to that object.</summary>
    public static MachineGunSystem Add(Entity mount, Vector3 pivot, SoundClip report)
    {
        var turret = mount.AddChild("Turret", pivot);
        Model.Value.AddLooks(turret);
        // With 36 rounds to a reload and 6 to 13 in a volley, a reload comes after roughly three
        // to six volleys.
        return mount.Add(new MachineGunSystem
        {
            weaponObj = turret,
            bulletSpawn = turret.AddBulletSpawn(Vector3.UnitZ * BarrelLength),
            bulletObject = Bullets.Heavy,
            bulletSound = report,
            muzzleFlash = Bullets.Flash(0.85f),
            flashDestroyTime = Bullets.FlashSeconds,
            reloadSound = EnemySounds.Reload,
            reloadSoundVolume = 0.4f,
            minRoundsPerVolley = 6,
            maxRoundsPerVolley = 13,
            rateOfFire = 7,
            minPauseTime = 1.4f,
            randomPauseTimeAdd = 1,
            bulletsUntilReload = 36,

            // Long enough to cross a street in.
            reloadTime = 4.5f,
            inaccuracy = 2.4f,
        });
    }

    private static void Draw(MapKit kit)
    {
        // A side view again: distance along the barrel, then height about the pivot.
        kit.Draw(Plate).Extrude(
            [new(-0.55f, -0.2f), new(0.3f, -0.2f), new(0.42f, 0), new(0.25f, 0.22f), new(-0.45f, 0.22f), new(-0.55f, 0.1f)],
            0.44f, 0.03f);
        kit.Draw(Finishes.Iron)
            .Cylinder(new(0, 0, 0.35f), new(0, 0, 0.95f), 0.08f)
            .Cylinder(new(0, 0, 0.95f), new(0, 0, BarrelLength), 0.038f, sides: 8)
            .Cylinder(new(0, 0, BarrelLength - 0.16f), new(0, 0, BarrelLength), 0.045f, 0.07f, sides: 8)
            .Box(new(0, 0.29f, 0.08f), new(0.2f, 0.16f, 0.34f), 0.02f);
        // The rings stand 0.015 out from the thick part of the barrel.
        foreach (var z in Sides.Spread(0.5f, 0.9f, 0.1f))
        {
            kit.Draw(Finishes.Zinc).Cylinder(new(0, 0, z), new(0, 0, z + 0.03f), 0.095f, sides: 8);
        }

        // The sight box ends at z = 0.25, so the lamp starts 0.01 inside it and shows 0.02 in
        // front.
        kit.Draw(RedLight).Cylinder(new(0, 0.29f, 0.24f), new(0, 0.29f, 0.27f), 0.062f);
        kit.Draw(Finishes.Olive).Box(new(0.36f, -0.06f, -0.22f), new(0.28f, 0.3f, 0.42f), 0.02f);
        kit.Draw(Finishes.Yellow).Box(new(0.27f, 0.11f, -0.2f), new(0.2f, 0.03f, 0.13f));
        foreach (var side in Sides.Both)
        {
            // The side mirrors the angle, so both shields sweep back from the barrel. Each plate
            // is offset by half its width, which puts the hinge at its inner edge.
            using var wing = kit.At(new Vector3(side * 0.13f, 0, 0.42f), new Vector3(-8, side * 24, 0));
            kit.Draw(Plate).Box(new(side * 0.24f, 0.02f, 0), new(0.48f, 0.66f, 0.04f), 0.012f);
            // Slightly larger than the plate, so the paint stands 0.006 proud of both faces and
            // doesn't flicker against them.
            kit.Draw(Livery).Box(new(side * 0.24f, 0.14f, 0), new(0.484f, 0.2f, 0.052f));
        }
    }
}
