/*
 * Walks through the menu's side screens by button text, checking balances through Expect and
 * stored settings directly. The button lists follow the order of the screens, so each method
 * relies on the one before it having closed what it opened. Collection clicks nothing: it only
 * reads stored state, for the journey's comparison across a restart.
 */
using Harrowfield.Game.Menu.Catalogue;
using Harrowfield.Game.Menu.Rewards;
using Harrowfield.Game.Menu.Shops;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Journeying;

/// <summary>The journey's calls on the menu's guide, rewards, soldiers and collection. Each starts and ends at home.</summary>
internal static class ShopVisits
{
    public static void TakeTheTour(this Run run)
    {
        run.Choose("Start tour");
        // The number of steps is not fixed here; the tour is over when no further step can be
        // clicked.
        while (Clicks.CanClick("Next step"))
        {
            run.Choose("Next step");
        }
    }

    /// <summary>For a player who has won three levels and bought a weapon.</summary>
    public static void CollectRewards(this Run run)
    {
        // Cash and gold are added up, so a prize in either one counts as paid.
        var before = Wealth();
        run.Choose("Daily reward", "Spin");
        run.Wait(PrizeWheel.SpinSeconds);
        PlaytestFailure.Unless(Wealth() > before && !Clicks.CanClick("Spin"), "The spin did not pay and lock.");

        run.Choose("Close", "Achievements");
        Claim("First Steps", StoredKeys.Cash);
        Claim("Foothold", StoredKeys.Gold);
        Claim("New Orders", StoredKeys.Cash);
        Claim("Spoilt for Choice", StoredKeys.Cash);
        run.Choose("Back", "Leaderboard", "Close");

        static int Wealth() => Settings.GetInt(StoredKeys.Cash) + Settings.GetInt(StoredKeys.Gold);

        // Each claim must raise the one balance named for it, and "Continue" has to be clicked
        // before the next claim.
        void Claim(string achievement, string balance)
        {
            run.Expect(balance, Change.Rises, $"Claim {achievement}");
            run.Choose("Continue");
        }
    }

    public static void RecruitSoldier(this Run run)
    {
        run.Choose("Soldiers", "Varga");
        // Pressing "Recruit" for the first soldier must leave the cash untouched; the second is
        // won with two videos, and character 1 must then be the selected one.
        run.Expect(StoredKeys.Cash, Change.Stays, "Recruit");
        run.Choose("Soldiers", "Okoro");
        run.WatchVideo("Watch video");
        run.WatchVideo("Watch video");
        PlaytestFailure.Unless(Settings.GetInt(StoredKeys.SelectedCharacter) == 1, "Two videos did not recruit the soldier.");
        run.Choose("Home");
    }

    /// <summary>Spends 1,350 coins.</summary>
    public static void ShopInCollection(this Run run)
    {
        run.Choose("Collection", "Gun locker", "Packages");
        // This purchase must leave the gold as it was, while the three that follow must each lower
        // the cash.
        run.Expect(StoredKeys.Gold, Change.Stays, "Buy Elite package");
        run.Choose("Supplies", "Snipers", "Upgrade AS50");
        run.Expect(StoredKeys.Cash, Change.Falls, "Upgrade");
        run.Choose("Equip", "Back", "Back", "Catalogue");
        run.Expect(StoredKeys.Cash, Change.Falls, "Buy");
        run.Choose("Upgrades", "Reload time 1");
        run.Expect(StoredKeys.Cash, Change.Falls, "Buy upgrade");
        run.Choose("Close", "Back", "Close");
    }

    /// <summary>What the visit to the collection has stored, to be compared across a restart.</summary>
    public static string Collection()
    {
        // Read once, so that ownership and the next reload level speak of the same weapon. The
        // first restart calls this before any visit to the collection, the second after it.
        var entry = Settings.GetInt(StoredKeys.EquippedCatalogueWeapon);
        return string.Join(
            "/",
            ShopWeapon.Sniper(1).Level(UpgradeStat.Damage),
            Settings.GetInt(StoredKeys.SecondaryWeapon),
            WeaponManager.IsOwned(entry),
            CatalogueStat.ReloadTime.NextLevel(entry));
    }
}
