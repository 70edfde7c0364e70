namespace Harrowfield.Game.Combat;

/// <summary>A component on a piece of scenery that reacts to damage.</summary>
public interface IProp : IHitReceiver
{
    /// <summary>Whether bullets and swings count. Arrows and blasts always do.</summary>
    bool TakesShots => true;

    void ApplyDamage(float damage);

    void IHitReceiver.Take(in Blow blow) => ApplyDamage(blow.Amount);
}
