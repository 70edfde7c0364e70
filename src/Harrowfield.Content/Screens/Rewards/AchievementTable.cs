/*
 * Builds the achievement database from a compact table. A Measure joins an emblem to two
 * functions, one that words a goal and one that reads the current progress, and a Row joins a
 * measure to a goal and a reward. All turns the rows into AchievementList entries and hands on the
 * progress function itself, so that progress is read when asked for and not when the table is
 * built. Static fields are set in textual order, so the measures must stand above Rows, and Rows
 * above All.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Characters;
using Harrowfield.Game.Menu.Rewards;
using static Harrowfield.Game.Menu.Money;

namespace Harrowfield.Content.Screens.Rewards;

/// <summary>The achievements, each measured by progress that the game stores anyway.</summary>
public static class AchievementTable
{
    /// <summary>
    /// "All Fronts" asks for 4 open modes, the full length of this array, so taking a mode out
    /// would put that goal out of reach.
    /// </summary>
    private static readonly ModeLock[] LockedModes =
        [ModeLock.TeamDeathmatch, ModeLock.Survival, ModeLock.Frontline, ModeLock.FreeForAll];

    private static readonly Measure Campaign =
        new(Icons.Crosshair, goal => $"Complete campaign level {goal}", () => Won(GameMode.compaign));

    private static readonly Measure Survival =
        new(Icons.Skull, goal => $"Complete survival level {goal}", () => Won(GameMode.survival));

    /// <summary>
    /// Needs a singular because "New Orders" has a goal of 1. The weapon and soldier goals start at
    /// 2, so their wordings do without one.
    /// </summary>
    private static readonly Measure Modes = new(
        Icons.Flag,
        goal => goal == 1 ? "Unlock a new mode" : $"Unlock {goal} modes",
        () => LockedModes.Count(mode => mode.IsOpen));

    private static readonly Measure Weapons = new(
        Icons.Pistol, goal => $"Own {goal} loadout weapons", () => Armoury.Weapons.Count(weapon => weapon.Purchased));

    private static readonly Measure Soldiers = new(
        Icons.Helmet,
        goal => $"Have {goal} soldiers",
        () => Enumerable.Range(0, Outfits.Characters.Count).Count(CharacterDisplay.IsUnlocked));

    private static readonly Measure Matches = new(
        Icons.Medal, goal => $"Reach match level {goal}", () => DataManager.Current.playerData.playerLevel);

    /// <summary>Roughly in the order they are earned. A row's place decides its stored keys: do not move rows.</summary>
    private static readonly Row[] Rows =
    [
        new("First Steps", Campaign, 1, Coins(100)),
        new("Foothold", Campaign, 3, Gold(20)),
        new("New Orders", Modes, 1, Coins(200)),
        new("Spoilt for Choice", Weapons, 2, Coins(250)),
        new("Street by Street", Campaign, 5, Coins(400)),
        new("Contender", Matches, 1, Gold(30)),
        new("Still Standing", Survival, 1, Coins(400)),
        new("Brothers in Arms", Soldiers, 2, Gold(30)),
        new("Second Front", Modes, 2, Gold(30)),
        new("Breakthrough", Campaign, 10, Coins(800)),
        new("Well Equipped", Weapons, 3, Gold(40)),
        new("All Fronts", Modes, 4, Coins(800)),
        new("Hard to Kill", Survival, 3, Gold(50)),
        new("Seasoned", Campaign, 15, Gold(60)),
        new("Crowd Favourite", Matches, 3, Coins(1000)),
        new("Fire Team", Soldiers, 3, Coins(800)),
        new("Turning the Tide", Campaign, 20, Coins(1500)),
        new("Quartermaster", Weapons, 5, Coins(1500)),
        new("Last One Standing", Survival, 5, Coins(1500)),
        new("Champion", Matches, 5, Gold(100)),
        new("Veteran", Campaign, 30, Gold(120)),
        new("Full Squad", Soldiers, 5, Gold(100)),
        new("Arsenal", Weapons, 7, Gold(150)),
        new("Liberator", Campaign, 40, Coins(5000)),
    ];

    /// <summary>
    /// The row's index becomes the ID and, through it, the achievementID text, so a new row belongs
    /// at the end: one put before "First Steps" would give every old row its neighbour's ID. The
    /// description is worded once, here. A reward that is not gold goes out as the Silver type.
    /// </summary>
    public static Achievement All { get; } = new([.. Rows.Select((row, index) => new AchievementList
    {
        myAchievementID = (AchievementsID)index,
        achievementID = $"achievement{(AchievementsID)index}",
        achievementName = row.Name,
        description = row.Measure.Wording(row.Goal),
        maxSliderValue = row.Goal,
        rewardAmount = row.Reward.Amount,
        rewardType =
            row.Reward.Currency == Currency.Gold ? AchievementListView.RewardType.Gold : AchievementListView.RewardType.Silver,
        rewardIconSprite = Prices.IconOf(row.Reward.Currency),
        Emblem = row.Measure.Emblem,
        Progress = row.Measure.Progress,
    })]);

    /// <summary>
    /// The highest unlocked level counts as not yet won, hence one less: with level 4 unlocked, 3
    /// are won and "Foothold" is reached.
    /// </summary>
    private static int Won(GameMode mode) => LevelProgress.HighestUnlocked(mode) - 1;

    private sealed record Measure(Sprite Emblem, Func<int, string> Wording, Func<int> Progress);

    private sealed record Row(string Name, Measure Measure, int Goal, Money Reward);
}
