using Harrowfield.Game.Combat;

namespace Harrowfield.Game.Enemies.Props;

/// <summary>
/// The damage and the push of an explosion. It reaches whatever it can see and never hurts the player, who alone sets
/// one off, so its blows are on the player's side.
/// </summary>
public readonly record struct Blast(BlowKind Kind, float Damage, float Radius, float Force)
{
    private const int MostTargets = 512;

    /// <summary>The push comes from this far below the centre, which throws things upwards.</summary>
    private const float Lift = 3;

    /// <summary>How far it reaches, as a multiple of <see cref="Radius"/>.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>Whether the damage falls to nothing at the radius.</summary>
    public bool FallsOff { get; init; } = true;

    /// <summary>What it hurts, and what shields from it.</summary>
    public LayerMask Mask { get; init; } = Receivers.Mask;

    public void Detonate(Entity source, Vector3 centre)
    {
        // All that is in the open is found first, so that what one hit destroys does not expose the next.
        var found = new Collider[MostTargets];
        var mask = Mask;
        var exposed = found.Take(Physics.OverlapSphere(centre, Radius * Reach, found, mask))
            .Where(target => Reacts(target) && !target.Entity.IsWithin(source) && IsInSight(source, centre, target, mask))
            .DistinctBy(target => target.Entity)
            .ToList();
        foreach (var target in exposed)
        {
            Hit(target, centre);
        }
    }

    private static bool Reacts(Collider target) =>
        target.Body is not null || Receivers.Of(target.Entity, Receivers.ByPlayer) is not null;

    private static bool IsInSight(Entity source, Vector3 centre, Collider target, LayerMask mask) =>
        !Physics.Linecast(centre, target.Bounds.Centre, out var hit, mask) ||
        hit.Entity == target.Entity || hit.Entity.IsWithin(source);

    private void Hit(Collider target, Vector3 centre)
    {
        var amount = FallsOff ? Damage * Scalar.Fraction(Radius, 0, centre.DistanceTo(target.Bounds.Centre)) : Damage;
        if (amount < 1)
        {
            return;
        }

        Receivers.Deliver(target.Entity, new Blow(amount, Kind, BlowSide.Player, Vector3.Zero, centre, Force), Receivers.ByPlayer);

        target.Body?.AddExplosionForce(Force * target.Body.Mass, centre, Radius, Lift, Push.Impulse);
    }
}
