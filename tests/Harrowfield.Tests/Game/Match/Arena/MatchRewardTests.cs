/*
 * Checks what a won match pays: experience, the reward for a new level, and the extras offered for
 * watching a video. Tests first write level and experience into the player's record, then call
 * WinWithOneKill, which ends a one-kill match and returns the level screen. That order matters
 * because the payment works on the record as it stands when the match ends. A win is worth 100
 * experience.
 */
using Harrowfield.Content.Matches;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Game.Match.Arena.Results;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Match.Arena;

public sealed class MatchRewardTests : IDisposable
{
    private readonly ArenaApp game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With the 100 added, level 0 costs 800 (700 + 100 leaves 0), level 1 costs 1200 (5100 leaves
    /// 3900) and level 40 costs 5000 (5050 leaves 50). The 3900 stay as they are and buy no second
    /// level.
    /// </summary>
    [Theory]
    [InlineData(0, 700, 1, 0)]
    [InlineData(0, 100, 0, 200)]
    [InlineData(1, 5000, 2, 3900)]
    [InlineData(40, 4950, 41, 50)]
    public void AMatchPaysOnceAndRaisesOneLevelAtMost(int level, int experience, int newLevel, int left)
    {
        var record = game.Data.playerData;
        (record.playerLevel, record.playerCurrentXP) = (level, experience);
        var screen = WinWithOneKill();
        // Showing the screen a second time must not pay the win again.
        screen.Entity.Hide();
        screen.Entity.Show();
        game.Run(3);
        Assert.Equal((newLevel, left), (record.playerLevel, record.playerCurrentXP));
        // A new level has a reward to collect, so the button differs.
        Assert.True(game.CanClick(newLevel > level ? "Collect" : "Continue"));
    }

    /// <summary>
    /// The rows cover no new level, one that ends at exactly 0, and one with 50 left over: 1150 +
    /// 100 - 1200.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 60)]
    [InlineData(0, 700, 30)]
    [InlineData(1, 1150, 144)]
    public void TheBarOnlyFillsAndEndsOnTheRecord(int level, int experience, int fps)
    {
        game.FramesPerSecond = fps;
        var record = game.Data.playerData;
        (record.playerLevel, record.playerCurrentXP) = (level, experience);
        var bar = WinWithOneKill().experience.xpSlider;
        var (levelShown, fractionShown) = (record.playerLevel, bar.Fraction);
        // Four seconds of single frames, so that even one frame of running back is caught.
        for (var frame = 0; frame < 4 * game.FramesPerSecond; frame++)
        {
            game.Step();

            // A new level starts the bar over; within a level it never runs back.
            Assert.True(record.playerLevel != levelShown || bar.Fraction >= fractionShown, $"frame {frame}: {bar.Value}/{bar.Max}");
            (levelShown, fractionShown) = (record.playerLevel, bar.Fraction);
        }

        // The animation must come to rest on the stored value, here compared to three decimals.
        Assert.Equal((float)record.playerCurrentXP / record.playerMaximumXP, bar.Fraction, 3);
    }

    /// <summary>
    /// A weapon already owned is paid out as half its price. That price is known only at run time,
    /// so the row holds null and the assertion works it out.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Coins, false, 500, 3, 0, false)]
    [InlineData(RewardType.Grenades, false, 0, 8, 0, false)]
    [InlineData(RewardType.Injections, false, 0, 3, 5, false)]
    [InlineData(RewardType.Weapon, false, 0, 3, 0, true)]
    [InlineData(RewardType.Weapon, true, null, 3, 0, false)]
    public void EveryKindOfRewardIsGranted(RewardType kind, bool owned, int? coins, int grenades, int injections, bool selected)
    {
        var (record, shotgun) = (game.Data.playerData, Armoury.Of(WeaponNumbers.Shotgun));
        shotgun.Purchased = owned;
        // A reward belongs to the level being reached, so the player starts one below it, with
        // experience that the win's 100 carries over the edge.
        record.playerLevel = Array.FindIndex(MatchLevels.Rewards, reward => reward.rewardtype == kind) - 1;
        record.playerCurrentXP = MatchLevels.Experience[record.playerLevel];
        WinWithOneKill();
        game.Press("Collect");
        Assert.Equal(
            (coins ?? shotgun.Price / 2, grenades, injections, selected),
            (Settings.GetInt(StoredKeys.Cash), game.Data.weaponStoreData.grenadeAmount, record.injectionAmo, shotgun.IsSelected));
    }

    [Fact]
    public void TheOffersAlternateAndTheirVideosPayTheirOwnRewards()
    {
        ServiceSettings.Current.Online = true;
        WinWithOneKill();
        // The second offer can be pressed only after the first has been used and has left the
        // screen.
        foreach (var offer in (string[])["Trial weapon", "Free grenades"])
        {
            game.Press(offer);
            game.Run(5.3);
            Assert.False(game.CanClick(offer));
        }

        var store = game.Data.weaponStoreData;
        // The grenades go from 3 to 6, and the first video must have lent the shotgun without
        // touching them.
        Assert.Equal((WeaponNumbers.Shotgun, 6), (store.trialWeapon, store.grenadeAmount));
        Assert.False(Settings.GetFlag(StoredKeys.TeamDeathmatchUnlocked));

        WinWithOneKill();
        // The lent shotgun is carried as first weapon in the very next match.
        Assert.Equal(WeaponNumbers.Shotgun, game.Player.PlayerWeaponsComponent.firstWeapon);
        game.Await(() => game.Shows("AK47"));
    }

    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvNight, "DeadTrap")]
    [InlineData(CurrentFpsEnvironment.desert, "EagleNest")]
    public void TheResultNamesTheMapThatWasPlayed(CurrentFpsEnvironment where, string map)
    {
        // The stored choice is set to the other map on purpose, so a result that read it would
        // show the wrong name.
        game.Data.gameData.multiplayerEnv = where == CurrentFpsEnvironment.desert ? MPEnvironment.DeadTrap : MPEnvironment.EagleNest;
        WinWithOneKill(where);
        game.Await(() => game.CanClick("Continue"));
        Assert.True(game.Shows(map));
    }

    [Fact]
    public void TheRatingDialogWaitsUntilTheExperienceHasBeenSeen()
    {
        Settings.SetInt(StoredKeys.RateUs, 0);
        WinWithOneKill();
        game.Run(1.5);
        Assert.False(game.CanClick("Close rating"));

        // Press waits for the dialog to appear. Continue must work again once it is closed.
        game.Press("Close rating");
        game.Press("Continue");
    }

    /// <summary>
    /// Wins a deathmatch with a limit of one kill and waits for the level screen, since it does not
    /// appear in the same moment as the kill.
    /// </summary>
    private LevelUpPanelScript WinWithOneKill(CurrentFpsEnvironment where = default)
    {
        game.Open(MPModes.TeamDeathMatch, match => match.maximumKillLimit = 1, where).Score(1);
        game.Await(() => Director.Find<LevelUpPanelScript>() is not null);
        return Director.Find<LevelUpPanelScript>()!;
    }
}
