/*
 * Checks the weapon table against itself and against the match rewards: numbers follow table
 * order, no two weapons share a place, and each rewarded weapon is found at its rank.
 */
using Harrowfield.Content.Matches;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Match.Arena.Results;

namespace Harrowfield.Tests.Content.Weapons;

public sealed class WeaponTableTests
{
    /// <summary>A weapon's place in the table is its number, which the weapon store keys by, so none may be out of place.</summary>
    [Fact]
    public void EachWeaponStandsAtItsNumberAndEachPlaceThatTakesOneIsTakenOnce()
    {
        Assert.Equal(Enumerable.Range(0, WeaponTable.All.Count), WeaponTable.All.Select(weapon => weapon.Number));
        foreach (var places in (Func<WeaponDefinition, object?>[])
            [weapon => weapon.Rack, weapon => weapon.RespawnTile, weapon => weapon.RewardRank, weapon => weapon.DropPool,
                weapon => weapon.Pitch?.Turn])
        {
            // OfType drops the nulls, so several weapons may lack the same kind of place without
            // counting as duplicates.
            var taken = WeaponTable.All.Select(places).OfType<object>().ToList();
            Assert.Equal(taken.Count, taken.Distinct().Count());
        }
    }

    [Fact]
    public void TheMatchRanksGiveEachRewardedWeaponAtItsRankWithNothingLeftOut()
    {
        var rewarded = WeaponTable.All.Where(weapon => weapon.RewardRank is not null).ToList();

        Assert.All(rewarded, weapon => Assert.Equal(weapon.Number, MatchLevels.Rewards[weapon.RewardRank!.Value].weapon?.WeponNumber));
        // The check above starts from the table and would miss a weapon reward that no entry
        // claims; equal counts rule that out.
        Assert.Equal(rewarded.Count, MatchLevels.Rewards.Count(reward => reward.rewardtype == RewardType.Weapon));
    }
}
