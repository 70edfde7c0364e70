namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>What a soldier has learnt of the fight: whom it is after, what it saw and heard of them, when it was hit.</summary>
/// <remarks>Its senses and its fighting write it, the registry hands it a target, and its wounds stamp the hit.</remarks>
public sealed class SoldierKnowledge
{
    public Entity? target;
    public AI? TargetAIComponent;
    public float targetEyeHeight;
    public bool targetVisible;
    public Vector3 lastVisibleTargetPosition;
    public bool heardPlayer;
    public bool heardTarget;
    public bool playerIsBehind;

    /// <summary>When the search for an unseen target is given up.</summary>
    internal float timeout;

    public float attackedTime;
}
