/*
 * Buys, equips and upgrades in the gun locker by clicks, then compares the stored balances, levels
 * and equipped slots with worked-out totals. OpenLocker starts a game and walks to the locker,
 * after which each test sets its exact funds. The amounts are chosen so that a wrong price or a
 * double charge leaves a different remainder.
 */
using static Harrowfield.Tests.Game.Menu.MenuGame;

namespace Harrowfield.Tests.Game.Menu;

public class LockerTests
{
    /// <summary>
    /// Each row is refused at one below its price and then bought with 77 to spare. For m4, 4999
    /// stays 4999 and 5077 becomes 77.
    /// </summary>
    [Theory]
    [InlineData("Rifles", "mp5", "cash", 1000, "rifle_1", 1)]
    [InlineData("Rifles", "m4", "cash", 5000, "R3Bu", 1)]
    [InlineData("Snipers", "ksr-29", "cash", 7500, "S3B", 1)]
    [InlineData("Supplies", "3 injections", "cash", 2500, "health", 3)]
    [InlineData("Supplies", "1 grenade", "cash", 2000, "gernade", 1)]
    [InlineData("Packages", "Fresher package", "gold", 120, "sniper2", 1)]
    [InlineData("Packages", "Elite package", "gold", 300, "gernade", 30)]
    public void AnOfferIsSoldAtItsPriceAndNotForOneLess(
        string tab, string offer, string currency, int price, string key, int gain)
    {
        using var game = OpenLocker();
        Settings.SetInt(currency, price - 1);
        game.Go(tab, $"Buy {offer}");
        Assert.Equal((price - 1, 0), (Settings.GetInt(currency), Settings.GetInt(key)));

        Settings.SetInt(currency, price + 77);
        game.Go($"Buy {offer}");
        Assert.Equal((77, gain), (Settings.GetInt(currency), Settings.GetInt(key)));
        // The stored balance could be right while the page still shows the old one, so the label
        // is checked as well.
        Assert.Contains(
            Interface.Showing<Label>(), label => label.Text == "77" && label.Entity.ToString().Contains("Locker Page"));
    }

    [Fact]
    public void APackageKeepsTheLevelsOfAWeaponAlreadyOwned()
    {
        using var game = OpenLocker();
        (Coins, Gold) = (1500 + 700, 120);
        // The ak47 costs 1500 and its upgrade 700, which lifts R2D to 2. The package must not put
        // that level back to 1.
        game.Go("Buy ak47", "Upgrade ak47", "Upgrade", "Back", "Packages", "Buy Fresher package", "Collect");
        Assert.Equal((0, 0, 2, 1), (Coins, Gold, Settings.GetInt("R2D"), Settings.GetInt("R2R")));

        game.Run(0.5);
        game.Go("Snipers", "Equip 32A");
        Assert.Equal((1, 1), (Settings.GetInt("EquippedSniper"), Settings.GetInt("NewSecondary")));
    }

    [Fact]
    public void OnlyOwnedWeaponsAreEquippedAndTheEquippedOneIsUpgraded()
    {
        using var game = OpenLocker();
        // Exactly ak47 (1500) plus m4 (5000), so mp5 stays unowned and cannot be equipped. The
        // ak47 is owned but no longer equipped, so it cannot be upgraded.
        Coins = 6500;
        game.Go("Buy ak47", "Buy m4", "Equip m4");
        Assert.Equal(3, Settings.GetInt("EquippedRifle"));
        Assert.False(game.CanClick("Equip mp5") || game.CanClick("Upgrade ak47"));

        game.Go("Upgrade m4", "Equip", "Back", "Snipers", "Upgrade AS50", "Burst", "Equip", "Swap");
        Assert.True(game.Shows("FULLY UPGRADED"));
        Assert.Equal((6, 3), (Settings.GetInt("PrimaryWeapon"), Settings.GetInt("SecondaryWeapon")));
    }

    [Fact]
    public void AStatClimbsItsLadderThroughCoinsAndGoldAndIsKeptOverARestart()
    {
        using var folder = new TemporaryFolder();
        using (var first = OpenLocker(folder.Path))
        {
            // Pays for m4 and the first Range step. The second step costs 1200, so 1199 is refused
            // and the level stays at 2.
            Coins = 5000 + 900 + 1199;
            first.Go("Buy m4", "Upgrade m4", "Range", "Upgrade", "Upgrade");
            Assert.Equal((1199, 2), (Coins, Settings.GetInt("R3R")));

            (Coins, Gold) = (1205, 50 + 70 + 80 + 9);
            // The 1205 coins pay the 1200 step and leave 5. Two gold steps then reach 5/5, and
            // with the Burst step they use 200 of the 209 gold.
            first.Go("Upgrade", "Upgrade", "Upgrade");
            Assert.False(first.CanClick("Upgrade"));
            first.Go("Burst", "Upgrade");
        }

        using var game = OpenLocker(folder.Path);
        game.Go("Upgrade m4");
        Assert.Equal((5, 9, 1), (Coins, Gold, Settings.GetInt("R3D")));
        Assert.True(game.Shows("5/5") && game.Shows("1/1"));
    }

    [Fact]
    public void TheArrowsStepBetweenTheOwnedWeaponsOfAGroup()
    {
        using var game = OpenLocker();
        (Coins, Gold) = (1500, 300);
        game.Go("Packages", "Buy Elite package", "Collect");
        game.Run(0.5);
        game.Go("Rifles", "Buy ak47", "Upgrade ak47");
        Assert.False(game.CanClick("Previous weapon"));

        game.Go("Next weapon");
        Assert.True(game.Shows("mk16"));
        // The arrows stop at the last owned rifle and do not wrap round to the first.
        Assert.False(game.CanClick("Next weapon"));
    }

    /// <summary>
    /// The caller owns the game and must dispose it. Passing the folder of a disposed game again
    /// acts as a restart with its saved data.
    /// </summary>
    private static MenuGame OpenLocker(string? folder = null)
    {
        var game = new MenuGame(dataFolder: folder).Open();
        game.Go("Collection", "Gun locker");
        return game;
    }
}
