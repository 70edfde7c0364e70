/*
 * Checks the rewards that depend on time or progress: the prize wheel, the daily reward, energy
 * and achievements. Two clocks are involved: Run advances the game's own seconds, while waits of
 * hours are passed by moving the calendar handed to MenuGame. After a calendar change the game
 * needs a step or two before the screen follows. Balances are read from Settings and compared with
 * the labels, because a prize is stored before it is shown.
 */
using System.Globalization;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Screens.Rewards;
using Harrowfield.Game.Menu.Characters;
using Harrowfield.Game.Menu.Rewards;
using Harrowfield.Tests.Game.Services;
using static Harrowfield.Tests.Game.Menu.MenuGame;

namespace Harrowfield.Tests.Game.Menu;

public class RewardTests
{
    /// <summary>
    /// The test framework creates the class anew for each case, so time moved in one does not reach
    /// another.
    /// </summary>
    private readonly FakeDesktop calendar = new();

    [Fact]
    public void ASpinPaysThePrizeUnderThePointerOnceAndLocksBothButtonsForTwelveHours()
    {
        using var game = new MenuGame(calendar: calendar).Open();
        // Repeated because the prize can differ from spin to spin. Both balances are cleared
        // first, so the one above 0 is the prize.
        for (var spin = 0; spin < 6; spin++)
        {
            (Coins, Gold) = (0, 0);
            game.Go("Daily reward", "Spin");
            Assert.False(game.CanClick("Spin"));
            // Enter must not start a second spin while the button is locked.
            game.Tap(Key.Enter);
            // Go has already used 0.6 seconds of the spin, so this stops about 0.6 seconds before
            // the wheel does. The later 1.2 seconds carry the game past the end.
            game.Run(PrizeWheel.SpinSeconds - 1.2);
            // The prize is already in the stored balance while the wheel turns, but the header
            // must still show 0 so as not to give it away.
            var prize = Gold > 0 ? $"+{Gold} GOLD" : $"+{Coins} COINS";
            Assert.False(game.Shows(prize), "The prize showed while the wheel turned.");
            Assert.True(game.Shows("Spinning"), "The countdown showed while the wheel turned.");
            Assert.DoesNotContain(game.App.Interface.Showing<Label>(), label => label.Text.StartsWith("Next spin in", StringComparison.Ordinal));
            Assert.All(HeaderBalances(game), shown => Assert.Equal("0", shown));
            game.Run(1.2);
            Assert.True(game.Shows(prize));
            Assert.Equal(["0", $"{Coins + Gold}"], HeaderBalances(game).Order());
            Assert.True(game.Shows("Next spin in 12h:00m:00s"));
            // An up vector above 0.99 means within about 8 degrees of upright. Single also fails
            // if two prizes stand under the pointer.
            var upright = Interface.Showing<UiBox>().Single(box => box.Entity is { Name: "Prize", Up.Y: > 0.99f });
            Assert.Equal($"{Coins + Gold}", upright.Entity.FindBelow<Label>()!.Text);

            // Leaves 59 minutes and 59 seconds of the twelve hours. The further hour below ends
            // the wait with a second to spare.
            calendar.Now += new TimeSpan(11, 0, 1);
            game.Go("Close");
            Assert.True(game.Shows("0h:59m:59s"));
            Assert.False(game.CanClick("Daily reward"));
            calendar.Now += TimeSpan.FromHours(1);
            game.Step(2);
        }
    }

    /// <summary>The coins and gold in the menu's header, which the spin's dialog leaves in view.</summary>
    private static IEnumerable<string> HeaderBalances(MenuGame game) => game.App.Interface.Showing<Label>()
        .Where(label => label.Entity.Parent is { Name: "Coins" or "Gold" })
        .Select(label => label.Text);

    [Fact]
    public void LeavingInMidSpinKeepsThePrizeAndTheWait()
    {
        using var folder = new TemporaryFolder();
        using (var first = new MenuGame(dataFolder: folder.Path, calendar: calendar).Open())
        {
            first.Go("Daily reward", "Spin");
        }

        using var game = new MenuGame(dataFolder: folder.Path, calendar: calendar).Open();
        // Exactly one currency was paid although the game closed before the wheel stopped, so
        // prize and wait are saved when the spin starts.
        Assert.True(Coins > 0 ^ Gold > 0);
        game.Go("Earn coins", "Go to the wheel");
        Assert.True(game.Shows("Next spin in 12h:00m:00s"));
        Assert.False(game.CanClick("Spin"));
    }

    /// <summary>
    /// The long number is the largest 64-bit integer: it parses, but lies beyond the ticks a
    /// DateTime can hold. It must be treated like the empty and the wordy value.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("9223372036854775807")]
    public void AnUnreadableRewardTimeCountsAsNoRewardYet(string stored)
    {
        using var game = new MenuGame();
        Settings.SetFlag("FirstInstall");
        Settings.SetString("LastRewardOpen", stored);
        Assert.True(game.Open().CanClick("Get Reward"));
    }

    /// <summary>
    /// A reward taken an hour ago leaves 11 hours in any time zone. Times 13 hours or a year ahead
    /// are held to 12, and the reward must still open once twelve hours have passed.
    /// </summary>
    [Theory]
    [InlineData(-1, 5, "11h:00m:00s")]
    [InlineData(13, 0, "12h:00m:00s")]
    [InlineData(24 * 365, -7, "12h:00m:00s")]
    public void TheDailyWaitCountsInUniversalTimeAndNeverShowsMoreThanItsTwelveHours(int hoursAhead, int zone, string shown)
    {
        calendar.Zone = TimeZoneInfo.CreateCustomTimeZone("Away", TimeSpan.FromHours(zone), "Away", "Away");
        using var game = new MenuGame(calendar: calendar);
        Settings.SetFlag("FirstInstall");
        var taken = calendar.Now.UtcTicks + TimeSpan.FromHours(hoursAhead).Ticks;
        Settings.SetString("LastRewardOpen", taken.ToString(CultureInfo.InvariantCulture));

        Assert.True(game.Open().Shows(shown));
        calendar.Now += new TimeSpan(12, 0, 1);
        game.Step(2);
        Assert.True(game.CanClick("Get Reward"));
    }

    /// <summary>
    /// Half an hour adds nothing and shows the 30 minutes left, a full hour gives the 40th point,
    /// and a day and ten minutes still gives only 40.
    /// </summary>
    [Theory]
    [InlineData(30, 39, "00:30:00")]
    [InlineData(60, 40, "00:00:00")]
    [InlineData(24 * 60 + 10, 40, "00:00:00")]
    public void EnergyRefillsOnceAnHourHasPassed(int minutes, int energy, string timeLeft)
    {
        using var game = new MenuGame(calendar: calendar);
        Settings.SetInt("energy", 39);
        game.Open().Go("Earn coins");
        Settings.SetString("energyTime", "half past never");
        // One step replaces the unreadable time with the present one, and the hour is counted from
        // there.
        game.Step();
        Assert.Equal(
            calendar.Now, DateTimeOffset.ParseExact(Settings.GetString("energyTime"), "O", CultureInfo.InvariantCulture));

        calendar.Now += TimeSpan.FromMinutes(minutes);
        game.Step();
        Assert.Equal(energy, Settings.GetInt("energy"));
        Assert.True(game.Shows(timeLeft));
    }

    [Fact]
    public void AClaimPaysWhatItShowsOnce()
    {
        using var folder = new TemporaryFolder();
        using (var first = new MenuGame(dataFolder: folder.Path))
        {
            // Level 4 means three levels are done, enough for the first two claims but only 3/5
            // for "Street by Street".
            Settings.SetInt("levelcompaign", 4);
            first.Open().Go("Achievements", "Claim First Steps");
            Assert.True(first.Shows("+100"));
            first.Go("Continue", "Claim Foothold", "Continue");
            Assert.True(first.Shows("3/5"));
            Assert.False(first.CanClick("Claim Street by Street"));
        }

        using var game = new MenuGame(dataFolder: folder.Path).Open();
        game.Go("Achievements");
        Assert.Equal((100, 20, 1), (Coins, Gold, Settings.GetInt("caimedMaster")));

        var panel = AchievementManager.instance!.Entity.FindBelow<AchievementsPanel>()!;
        // Locks the claim buttons until the panel is opened again, which restores what is earned
        // but does not offer a paid claim twice.
        panel.LockAllAchievements();
        Assert.False(game.CanClick("Claim New Orders"));
        game.Go("Back", "Achievements");
        Assert.True(game.CanClick("Claim New Orders"));
        Assert.False(game.CanClick("Claim First Steps"));
    }

    [Fact]
    public void NoAchievementIsEarnedAtTheStartAndEveryOneCanBe()
    {
        using var game = new MenuGame().Open();
        var rows = AchievementTable.All.achiementList;
        // The table must have one row for each enum value, in ascending order, so a new
        // achievement without a row fails here.
        Assert.Equal(Enum.GetValues<AchievementsID>(), rows.Select(row => row.myAchievementID));
        Assert.DoesNotContain(rows, row => row.IsEarned);

        // Brings about the progress the achievements ask for: levels, modes, weapons, characters
        // and player level. Opening the panel afterwards is what stores their flags.
        Settings.SetInt("levelcompaign", 41);
        Settings.SetInt("levelsurvival", 6);
        Array.ForEach(["tdmunlcoked", "survivalunlocked", "frontlineunlocked", "Freeforallunlocked"], Settings.SetFlag);
        Armoury.Weapons.ToList().ForEach(weapon => Store.SetPurchaseState(weapon.WeponNumber, true));
        CharacterDisplay.instance!.UnlockAllCharacters();
        DataManager.Current.playerData.playerLevel = 5;
        game.Go("Achievements");
        Assert.All(rows, row => Assert.True(Settings.GetFlag(row.achievementID), row.achievementName));
    }
}
