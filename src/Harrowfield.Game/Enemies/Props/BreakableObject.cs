/*
 * Counts damage down to a single break, which sets off the entity's own particles and sound and
 * then raises Broke. With the Flesh tag, SwitchInstallation runs before these and picks the linked
 * entities to change by the prop's name.
 */
using Harrowfield.Game.Combat;

namespace Harrowfield.Game.Enemies.Props;

/// <summary>A prop that blasts and arrows break. One tagged as a target also switches what its name calls for.</summary>
public sealed class BreakableObject : Component, IProp
{
    private const float LowestPitch = 0.95f;

    public float hitPoints;
    public Entity? shootParticles, laserOff, radarOn, zombieCount;

    public event Action? Broke;

    public bool broken { get; private set; }
    public bool TakesShots => false;

    public void ApplyDamage(float damage)
    {
        hitPoints -= damage;
        // Later hits still lower hitPoints but stop here, so Broke is raised only once.
        if (hitPoints > 0 || broken)
        {
            return;
        }

        broken = true;
        if (Entity.Tag == Tags.Flesh)
        {
            SwitchInstallation(Entity.Name);
        }

        Entity.Find<ParticleEmitter>()?.Burst();
        Entity.Find<SoundSource>()?.PlayVaried(LowestPitch);
        Broke?.Invoke();
    }

    private void SwitchInstallation(string name)
    {
        if (name is "radar" or "laser")
        {
            zombieCount?.Find<Body>()?.IsKinematic = false;
            Entity.Tag = Tags.Terminals;
        }
        else if (name is "flag" or "flag1" or "flag2")
        {
            shootParticles?.Hide();
        }
        else
        {
            return;
        }

        laserOff?.Hide();
        // "laser" and "flag2" end with laserOff hidden; "radar", "flag" and "flag1" also show
        // radarOn, and "flag1" goes on to show zombieCount.
        if (name is "radar" or "flag" or "flag1")
        {
            radarOn?.Show();
        }

        if (name is "flag1")
        {
            zombieCount?.Show();
        }
    }
}
