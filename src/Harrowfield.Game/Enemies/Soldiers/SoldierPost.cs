namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>Where a soldier is to be and how far it reaches from there. Its duty and the player's orders write it.</summary>
public sealed class SoldierPost
{
    /// <summary>The post that it keeps and returns to.</summary>
    public Vector3 startPosition;

    /// <summary>The attack range in force, which is wider just after a hit.</summary>
    internal float attackRangeAmt;
}
