namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>
/// Makes those who shoot at a comrade choose their target afresh now and then. Their bullets cannot hurt him, so they
/// would otherwise never turn to the player, however near he came.
/// </summary>
public sealed class Decoy(AI comrade) : Behaviour
{
    private const float Interval = 0.5f;

    /// <summary>A player this near is more pressing than any comrade.</summary>
    private const float PressingDistance = 12;

    private float nextLook;

    protected override void OnFrame()
    {
        if (Clock.Time < nextLook || NPCRegistry.instance is not { } registry)
        {
            return;
        }

        nextLook = Clock.Time + Interval;
        foreach (var soldier in registry.Npcs)
        {
            if (soldier.IsRunning && soldier.Knows.TargetAIComponent == comrade && PrefersPlayer(soldier.Entity.Position))
            {
                soldier.TargetPlayer();
            }
        }
    }

    private bool PrefersPlayer(Vector3 from) =>
        Quarry.DistanceFrom(from) < MathF.Max(PressingDistance, from.DistanceTo(Entity.Position));
}
