using Harrowfield.Game.Combat;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Quorvale;

/// <summary>One hit box of a cover soldier.</summary>
public sealed class LocationDamage : Component, IHitZone
{
    /// <summary>Turns a weapon's force into the push that its fatal shot gives.</summary>
    private const float ForceShare = 0.05f;

    public required Health myHealthScript;
    public float damageMultiplier;
    public bool head;

    public bool IsLive => !myHealthScript.die;

    public void Take(in Blow blow)
    {
        WavesManager.explosiveKill = blow.IsExplosion;
        if (blow.IsExplosion)
        {
            myHealthScript.ApplyDamage(blow.Amount);
        }
        else
        {
            ApplyDamage(blow.Amount, blow.Direction.Unit(), blow.Force * ForceShare);
        }
    }

    public void ApplyDamage(float damage, Vector3 attackDirection, float force) =>
        myHealthScript.ApplyDamage(damage * damageMultiplier, head, attackDirection, force, Entity.Find<Body>());
}
