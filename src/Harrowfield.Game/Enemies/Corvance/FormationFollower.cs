namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>A soldier who takes his place from a captain.</summary>
public sealed class FormationFollower : Component
{
    public required BaseScript soldier;

    /// <summary>Gives him a place to keep, or with null leaves him to himself.</summary>
    public void Follow(Vector3? place) => soldier.Station = place;
}
