/*
 * Supplies templates for enemy bullets and muzzle flashes, and the spawn point that a gun fires
 * from. A template is a function that builds a new entity at each call. Every bullet carries a
 * handler that passes its hit to ShowImpact, which answers according to the layer that was struck.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Effects;
using Harrowfield.Game.Enemies.Volleys;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Weapons;

/// <summary>The enemy's visible bullets, slow enough to be run from, and the flash that they leave behind.</summary>
public static class Bullets
{
    public const float FlashSeconds = 0.06f;

    private const float Speed = 55;

    /// <summary>
    /// This material and the mesh below are shared by all bullets, so changing either at run time
    /// changes every bullet in flight.
    /// </summary>
    private static readonly Material Burning = new() { Lit = false };

    // The streak alone would vanish when it comes straight at the eye.
    private static readonly Mesh Slug =
        new MeshBuilder().Painted(Colour.Hex(0xFF8A3C)).Ellipsoid(new(0, 0, -0.2f), new(0.035f, 0.035f, 0.3f), sides: 6).Build();

    public static Template Rifle { get; } = Of(damage: 4);
    public static Template Heavy { get; } = Of(damage: 5);

    public static Template Flash(float width) => () =>
    {
        var flash = new Entity("Flash");
        MuzzleFlashes.Add(flash, width).Enabled = true;
        return flash;
    };

    /// <summary>The place that a gun's bullets leave from, with the source of its sounds.</summary>
    public static Entity AddBulletSpawn(this Entity gun, Vector3 position)
    {
        var spawn = gun.AddChild("Bullet spawn", position);
        spawn.Add(new SoundSource { SpatialBlend = 1, MinDistance = 24, MaxDistance = 120, Group = SoundGroups.Effects });
        return spawn;
    }

    private static Template Of(float damage) => () =>
    {
        var bullet = new Entity("Bullet");
        Tracers.AddStreak(bullet);
        bullet.Add(new MeshRenderer { Mesh = Slug, Material = Burning });
        var script = bullet.Add(new BulletScript
        {
            speed = Speed,
            damage = damage,
            bulletForce = 2,
            maxLifeTime = 1.5f,
            timeToDestroyAfterHitting = 0,
        });
        // The shooter is looked up when the bullet strikes, not when it is built. If there is none
        // by then, the bullet itself shows where the shot came from.
        script.Struck += hit => ShowImpact(hit, script.Shooter.OrNull() ?? bullet);
        return bullet;
    };

    /// <summary>
    /// Scenery gets an impact effect and the player gets a pointer towards the shooter; hits on
    /// other layers show nothing here, nor do those made while the instance is null.
    /// </summary>
    private static void ShowImpact(CastHit hit, Entity shooter)
    {
        if (hit.Entity.Layer == Layers.Scenery)
        {
            WeaponEffects.instance?.ImpactEffects(hit.Collider, hit.Point, NpcAttack: true, meleeAttack: false, hit.Normal);
        }
        else if (hit.Entity.Layer == Layers.PlayerBulletTarget)
        {
            DamageIndicator.instance?.PointAt(shooter);
        }
    }
}
