using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Props;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Game.Player.Weapons.Hits;

/// <summary>Casts a weapon's shots and swings, and hands what they hit its damage, its push and its impact effect.</summary>
public sealed class HitDelivery(WeaponBehavior weapon)
{
    /// <summary>The pellets of one shot that draw blood.</summary>
    private const int MostBloodPuffs = 3;

    /// <summary>Blood is drawn this far in front of the body, or the body would hide it.</summary>
    private const float BloodOffset = 0.2f;

    /// <summary>The girth of a swing, as a share of the player's own.</summary>
    private const float SwingGirth = 0.3f;

    /// <summary>A weapon's force is counted in hundredths of the impulse that it gives.</summary>
    private const float ForcePerImpulse = 100;

    private static readonly LayerMask bulletMask = Receivers.Mask;
    private static readonly LayerMask liquidMask = bulletMask.Without(Layers.Water);

    private readonly WeaponTuning tuning = weapon.tuning;
    private readonly WeaponRig rig = weapon.rig;
    private int hitCount;

    private WeaponEffects Effects => rig.Player.WeaponEffectsComponent;

    public void BeginShot() => hitCount = 0;

    public void CastBullet(Vector3 direction)
    {
        if (!Physics.Raycast(rig.Eye.Position, direction, out var hit, tuning.range, bulletMask))
        {
            return;
        }

        var attack = weapon.weaponLookDirection + direction;
        HitObject(hit, attack);
        if (hit.Entity.Tag == Tags.Water && Physics.Raycast(hit.Point, direction, out hit, tuning.range, liquidMask))
        {
            HitObject(hit, attack, isSecondCast: true);
        }
    }

    public void CastSwing(Vector3 direction, float reach)
    {
        var (eye, along) = (rig.Eye.Position, weapon.weaponLookDirection + direction);
        if (Physics.SphereCast(eye, rig.Walker.capsule.Radius * SwingGirth, along, out var hit, reach, bulletMask) ||
            Physics.Raycast(eye, along, out hit, reach, bulletMask))
        {
            HitObject(hit, direction);
        }
    }

    /// <summary>The second cast is the one that goes on below a water surface, where nothing is drawn.</summary>
    public void HitObject(in CastHit hit, Vector3 directionArg, bool isSecondCast = false)
    {
        if (hit.Body is { UsesGravity: true } body)
        {
            // The same push as force / (100 x step) acting for one physics step.
            body.AddForceAt(directionArg * tuning.force / ForcePerImpulse, hit.Point, Push.Impulse);
        }

        ApplyDamage(hit, directionArg, weapon.meleeActive ? tuning.offhandMeleeDamage : tuning.damage);
        if (hit.Entity.Layer == Layers.Scenery)
        {
            Effects.ImpactEffects(hit.Collider, hit.Point, NpcAttack: false, meleeAttack: false, Vector3.Zero);
        }

        if (!isSecondCast)
        {
            ShowImpact(hit);
        }
    }

    public void ApplyDamage(in CastHit hit, Vector3 direction, float damageAmt)
    {
        // The kill that ends a match has no kill camera, and only a bot can be that kill.
        var lastKill = rig.Inventory.isitLastKill;
        if (lastKill && Receivers.ZoneOf(hit.Entity) is { IsBot: false })
        {
            return;
        }

        var blow = new Blow(damageAmt, BlowKind.Shot, BlowSide.Player, direction, rig.Eye.Position, tuning.force);
        switch (Receivers.Deliver(hit.Entity, blow, Receivers.ByPlayer))
        {
            case IHitZone:
                if (!lastKill)
                {
                    LastKillCam.hit = hit;
                }

                rig.Player.UpdateHitTime();
                break;
            case ExplosiveObject:
                rig.Player.UpdateHitTime();
                break;
        }
    }

    private void ShowImpact(in CastHit hit)
    {
        var flesh = hit.Entity.Tag == Tags.Flesh;
        if (!flesh || ++hitCount <= MostBloodPuffs)
        {
            var point = hit.Point - rig.Eye.Forward * (flesh ? BloodOffset : 0);
            Effects.ImpactEffects(hit.Collider, point, NpcAttack: false, weapon.IsSwinging, hit.Normal);
        }
    }
}
