/*
 * Clicks through the menu's guided tour, rewards, gun locker and catalogue, with the Open and Look
 * of the menu stops. All but the guide start with OpenWith, which stores balances and progress
 * before the menu is loaded. Purchases are really made along the way, so each stop depends on its
 * starting balance and on the order of its clicks.
 */
using Harrowfield.Game.Menu.Rewards;
using static Harrowfield.Playtest.Touring.MenuStops;

namespace Harrowfield.Playtest.Touring;

/// <summary>The menu's guide, soldiers, rewards and collection, reached by clicks.</summary>
internal static class ShopStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("shops-guide", Guide), new("shops-rewards", Rewards), new("shops-locker", Locker), new("shops-catalogue", Catalogue),
    ];

    private static void Guide(Visit visit)
    {
        Open(visit, SceneNames.MainMenu);
        visit.Shoot("offer");
        Look(visit, "1", "Start tour");
        Look(visit, "2", "Next step");
        // Two clicks at once, so the third step is passed without a picture and this one is named
        // "4".
        Look(visit, "4", "Next step", "Next step");
    }

    private static void Rewards(Visit visit)
    {
        OpenWith(visit, coins: 1900, gold: 0);
        Look(visit, "soldiers", "Soldiers", "Tanaka");
        Look(visit, "recruited", "Okoro", "Recruit", "Okoro");
        Look(visit, "coins", "Earn coins");
        Look(visit, "wheel", "Daily reward");
        visit.Click("Spin");
        // Waits for the length of the spin, and Look adds 0.3 seconds, so the wheel has come to
        // rest before the prize is photographed.
        visit.Run(PrizeWheel.SpinSeconds);
        Look(visit, "prize");
        Look(visit, "home", "Close", "Home");
        visit.Click("Achievements");
        visit.Run(0.5);
        visit.Click("Claim First Steps");
        Look(visit, "claimed");
        Look(visit, "achievements", "Continue");
        Look(visit, "leaderboard", "Back", "Leaderboard");
    }

    private static void Locker(Visit visit)
    {
        // These balances have to cover what is bought below, the guns as well as the upgrades;
        // raise them if prices go up.
        OpenWith(visit, coins: 7400, gold: 460);
        Look(visit, "entry", "Collection");
        Look(visit, "rifles", "Gun locker", "Buy mp5", "Buy ak47", "Equip mp5");
        Look(visit, "snipers", "Snipers");
        Look(visit, "supplies", "Supplies");
        Look(visit, "packages", "Packages");
        Look(visit, "notice", "Buy Elite package");
        visit.Click("Collect");
        visit.Run(1.2);
        Look(visit, "upgrade", "Rifles", "Upgrade mp5", "Upgrade", "Upgrade", "Equip");
        Look(visit, "elite", "Next weapon", "Next weapon", "Burst", "Upgrade");
    }

    private static void Catalogue(Visit visit)
    {
        OpenWith(visit, coins: 4200, gold: 20);
        Look(visit, "first", "Collection", "Catalogue");
        Look(visit, "pistol", "Cobra");
        Look(visit, "bought", "Lynx", "Buy", "Equip");
        // Only the end of the chain is photographed, after 6 × 0.7 + 0.3 = 4.5 seconds: two
        // upgrades are bought and "Accuracy 2" is selected but not paid for.
        Look(visit, "upgrades", "Upgrades", "Accuracy 1", "Buy upgrade", "Reload time 1", "Buy upgrade", "Accuracy 2");
        Look(visit, "left", "Close", "Back", "Close");
    }

    /// <summary>
    /// Coins are stored under the Cash key. Everything is written before Open, so the menu loads
    /// with these values and with the tutorials flagged here already marked.
    /// </summary>
    private static void OpenWith(Visit visit, int coins, int gold)
    {
        Settings.SetInt(StoredKeys.Cash, coins);
        Settings.SetInt(StoredKeys.Gold, gold);
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), 5);
        Settings.SetInt(StoredKeys.StarterReward, -1);
        Array.ForEach(
            [StoredKeys.CampaignTutorial, StoredKeys.MenuTutorial, StoredKeys.TeamDeathmatchUnlocked], Settings.SetFlag);
        Open(visit, SceneNames.MainMenu);
    }
}
