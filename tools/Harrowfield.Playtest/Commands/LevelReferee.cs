using Harrowfield.Content.Missions;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Playtest.Runs;
using CoverSoldier = Harrowfield.Game.Enemies.Quorvale.Health;

namespace Harrowfield.Playtest.Commands;

/// <summary>
/// Counts the enemies that fall, as the world shows them, and holds the level to its mission's target: won on the very
/// kill that reaches it, and not one kill sooner. Squads are left out, as the level tells the player they are.
/// </summary>
internal sealed class LevelReferee
{
    /// <summary>How long the level may take to notice its last kill. It should do so on the same frame.</summary>
    private const float CompletionGrace = 1;

    private static readonly Mission[] Missions =
        [.. TownMissions.Campaign, .. DesertMissions.Campaign, SurvivalRuns.Town, SurvivalRuns.Desert];

    private readonly GamePlay_Controller level;
    private readonly List<CharacterDamage> soldiers = [];
    private readonly List<CoverSoldier> coverSoldiers = [];
    private readonly HashSet<object> fallen = [];
    private float? targetReachedAt;

    public LevelReferee(GamePlay_Controller level, WavesManager waves)
    {
        this.level = level;
        var title = waves.Entity.Name;
        var mission = Array.Find(Missions, mission => mission.Title == title)
            ?? throw new PlaytestFailure(PlaytestFailure.Broken, $"No mission is called \"{title}\".");
        Target = mission.Stages.Sum(stage => stage.Soldiers.Length);
    }

    /// <summary>The soldiers that the mission posts, every one of whom must fall.</summary>
    public int Target { get; }

    public int Kills => fallen.Count;

    /// <summary>Looks for the newly fallen, after a frame.</summary>
    public void Count()
    {
        soldiers.Clear();
        foreach (var soldier in Director.All(soldiers))
        {
            if (soldier.hitPoints <= 0 && soldier.AIComponent.factionNum != Factions.Friendly)
            {
                fallen.Add(soldier);
            }
        }

        coverSoldiers.Clear();
        foreach (var soldier in Director.All(coverSoldiers))
        {
            if (soldier.die)
            {
                fallen.Add(soldier);
            }
        }
    }

    /// <summary>Checks the level's verdict against the count.</summary>
    public void Judge()
    {
        if (level.islevelCompleted)
        {
            PlaytestFailure.Unless(Kills == Target, $"The level was won with {Kills} of its {Target} enemies down.");
        }
        else if (Kills >= Target && !level.levelFailed)
        {
            targetReachedAt ??= Clock.Time;
            PlaytestFailure.Unless(
                Clock.Time - targetReachedAt < CompletionGrace, $"All {Target} enemies are down, but the level goes on.");
        }
    }
}
