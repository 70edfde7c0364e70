/*
 * Drives the weapon catalogue through its buttons and checks coins, stored keys and the weapon on
 * show. OpenCatalogue starts a menu game and walks to the catalogue page. Go presses the named
 * buttons in order, so a test reads as the player's path. Passing the same data folder to two
 * games in turn stands for a restart.
 */
using Harrowfield.Game.Menu.Catalogue;
using static Harrowfield.Tests.Game.Menu.MenuGame;

namespace Harrowfield.Tests.Game.Menu;

public class CatalogueTests
{
    [Fact]
    public void AWeaponIsBoughtThenEquippedAndOnShowAfterARestart()
    {
        using var folder = new TemporaryFolder();
        // The inner block closes the first game before the second opens the same folder, so the
        // second can know only what was stored.
        using (var first = OpenCatalogue(folder.Path))
        {
            // The Lynx costs 2600: one coin less buys nothing, and 2610 leaves 10.
            Coins = 2599;
            first.Go("Lynx", "Buy");
            Assert.Equal((2599, 0), (Coins, Settings.GetInt("weapon4")));

            Coins = 2610;
            first.Go("Buy");
            // Buying does not equip the weapon, so the old one stays until Equip is pressed.
            Assert.Equal(2, Settings.GetInt("equipedWeapon"));
            first.Go("Equip");
        }

        using var game = OpenCatalogue(folder.Path);
        Assert.Equal((10, "Lynx"), (Coins, WeaponManager.instance!.Shown.Name));
        Assert.False(game.CanClick("Buy") || game.CanClick("Equip"));
    }

    /// <summary>
    /// The cost is the sum of the prices of all the levels, so a player given exactly that ends
    /// with 0 coins. The stored level counts from zero: four levels end at 3.
    /// </summary>
    [Theory]
    [InlineData("Accuracy", "accuracy", "accuracyvalue", 4, 56, 1750)]
    [InlineData("Full zoom", "fullzoom", "fullzomevalue", 3, 2.5f, 950)]
    [InlineData("Magazine", "magsize", "magsizevalue", 4, 20, 1750)]
    [InlineData("Reload time", "reloadtime", "reloadtimevalue", 4, 1, 1750)]
    [InlineData("Fire rate", "firerate", "fireratevalue", 4, 360, 1750)]
    public void TheChosenStatIsUpgradedToItsTop(string stat, string feature, string valueKey, int levels, float top, int cost)
    {
        using var game = OpenCatalogue();
        Coins = 149;
        // 149 coins do not pay for the first level, so no coins are taken and no key is written
        // for the weapon, whose number 6 ends the keys.
        game.Go("Adder", "Upgrades", $"{stat} 1", "Buy upgrade");
        Assert.Equal((149, false), (Coins, Settings.Has($"upgradekey{feature}6")));

        Coins = cost;
        for (var level = 0; level < levels; level++)
        {
            // The last level's button is pressed each time: the price that it shows must be the price that is taken.
            var before = Coins;
            game.Go($"{stat} {levels}");
            var shown = WeaponUpgradeManager.instance!.upgradepriceTxt.Text;
            game.Go("Buy upgrade");
            Assert.Equal(shown, $"{before - Coins}");
        }

        Assert.Equal((0, levels - 1, top), (Coins, Settings.GetInt($"upgradekey{feature}6"), Settings.GetFloat($"{valueKey}6")));
        Assert.False(game.CanClick($"{stat} {levels}") || game.CanClick("Buy upgrade"));
    }

    [Fact]
    public void TheArrowsStayInTheirCategoryAndEscapeLeadsBackToTheCamp()
    {
        using var game = OpenCatalogue();
        game.Go("Assault", "Next weapon", "Next weapon", "Next weapon");
        Assert.Equal("Lion", WeaponManager.instance!.Shown.Name);
        // The arrow is gone at the category's last weapon, so it does not run on into the next
        // category.
        Assert.False(game.CanClick("Next weapon"));

        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.True(game.CanClick("Campaign"));
        // Leaving the catalogue must also bring back the camp's sky and camera.
        Assert.Equal(Harrowfield.Content.Art.Skies.Menu, Visuals.Sky);
        Assert.Equal("Stage", Visuals.ViewCamera!.Entity.Parent!.Name);
    }

    private static MenuGame OpenCatalogue(string? folder = null)
    {
        var game = new MenuGame(dataFolder: folder).Open();
        game.Go("Collection", "Catalogue");
        return game;
    }
}
