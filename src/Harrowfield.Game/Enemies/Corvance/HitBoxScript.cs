using Harrowfield.Game.Combat;

namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>One hit box of a squad soldier.</summary>
public sealed class HitBoxScript : Component, IHitZone
{
    /// <summary>Metres a second that a fatal shot gives to what it hits.</summary>
    private const float Shove = 3.5f;

    public required HealthScript healthScript;
    public float damageMultiplier = 1;

    public bool IsLive => !healthScript.deadFlag;

    public void Take(in Blow blow)
    {
        healthScript.Damage(blow.Amount * damageMultiplier);
        Entity.Find<Body>()?.AddForce(blow.Direction.Unit() * Shove, Push.VelocityChange);
    }
}
