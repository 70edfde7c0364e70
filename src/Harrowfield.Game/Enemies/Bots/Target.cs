namespace Harrowfield.Game.Enemies.Bots;

/// <summary>Marks something that bots may shoot at: the player, or another bot.</summary>
public sealed class Target : Component
{
    /// <summary>The team of the player and their allies.</summary>
    public const int PlayerTeam = 0;

    public const int EnemyTeam = 1;

    /// <summary>Cleared while its holder is dead.</summary>
    public bool taregtAble = true;

    /// <summary>In free-for-all every bot has a team of its own.</summary>
    public int teamId;

    /// <summary>Every marker whose object is switched on.</summary>
    public static List<Target> All => RunState<List<Target>>.Value;

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
