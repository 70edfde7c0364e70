namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>Every soldier of a campaign level, so that each can pick whom to look out for.</summary>
public sealed class NPCRegistry : Component
{
    public List<AI> Npcs { get; } = [];

    public static NPCRegistry? instance => Live<NPCRegistry>.Instance;

    /// <summary>Gives a soldier the nearest foe in range as its target, seen or not. With none, nothing changes.</summary>
    public void FindClosestTarget(AI soldier, Vector3 position, float range, int faction)
    {
        AI? nearest = null;
        var nearestNpcDist = range;
        foreach (var other in Npcs)
        {
            // The dead are passed over: a body nearer than the player would keep a soldier from ever turning on him.
            if (other.IsRunning && other != soldier && Factions.Fights(faction, other.factionNum)
                && position.DistanceTo(other.Entity.Position) is var distance && distance < nearestNpcDist)
            {
                (nearest, nearestNpcDist) = (other, distance);
            }
        }

        var isSneaking = Quarry.IsCrouched && !soldier.Knows.heardPlayer;
        var playerRange = MathF.Min(nearestNpcDist, isSneaking ? range * soldier.sneakRangeMod : range);
        if (soldier.huntPlayer || (faction != Factions.Friendly && Quarry.DistanceFrom(position) < playerRange))
        {
            soldier.TargetPlayer();
        }
        else if (nearest != null)
        {
            var knows = soldier.Knows;
            (knows.target, knows.TargetAIComponent, knows.targetEyeHeight) = (nearest.Entity, nearest, nearest.eyeHeight);
            soldier.NoteTargetPosition();
        }
    }

    protected override void OnWake() => Live<NPCRegistry>.Instance = this;
}
