namespace Harrowfield.Game.Enemies.Bots;

/// <summary>One rung of the bots' difficulty.</summary>
/// <param name="difficultyLevel">Its name.</param>
/// <param name="inaccuracyLvl">The most that the aim strays on each axis, in metres.</param>
/// <param name="damageLvl">A hit deals from this to twice this.</param>
/// <param name="hitpoints">The bot's hit points.</param>
public sealed record AIDifficulty(string difficultyLevel, float inaccuracyLvl, int damageLvl, float hitpoints);

/// <summary>The ladder of the opposing bots: a victory climbs one rung, and a defeat drops to the first.</summary>
public sealed class AIDifficultyLevel : Component
{
    /// <summary>Easiest first.</summary>
    public required IReadOnlyList<AIDifficulty> _AIDiffculty;

    private bool hasincreasedlevel;

    /// <summary>Sets a bot up. The first to be set up after a match also moves the ladder, for those that follow it.</summary>
    public void SetDifficultyLevel(AIAttack gun)
    {
        var data = DataManager.Current.gameData;
        if (data.hasfailedmatch)
        {
            (data.Hasfailedmatch, data.DifficultyLevel) = (false, 0);
            return;
        }

        // Past the table is the hardest rung. A negative index is no rung at all: it would fail to read, so it is the first.
        var level = Math.Clamp(data.gamedifficulty, 0, _AIDiffculty.Count - 1);
        var (row, health) = (_AIDiffculty[level], gun.AIComponent.myDamageAIComponent);
        (gun.damage, gun.inaccuracy) = (row.damageLvl, row.inaccuracyLvl);
        health.hitPoints = health.maxHitpoints = row.hitpoints;

        if (data.shouldIncreaseDifficulty && !hasincreasedlevel)
        {
            hasincreasedlevel = true;
            data.ShouldIncreaseDifficulty = false;
            data.DifficultyLevel = Math.Min(level + 1, _AIDiffculty.Count - 1);
        }
    }
}
