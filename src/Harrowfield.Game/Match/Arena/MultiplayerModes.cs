namespace Harrowfield.Game.Match.Arena;

/// <summary>Spawns the sides of a match and hands out its spawn points.</summary>
public sealed class MultiplayerModes : Behaviour
{
    public MPModes currentMPMode;

    public Entity GetSpawnPoint(int _teamId) => Entity;
}
