/*
 * Clicks through the main menu as a new player and as an advanced one, and through the loadout,
 * taking a picture at each halt. Progress is written to the settings before Open loads the scene,
 * and Look then makes a chain of clicks and one picture. Each chain starts from the screen the
 * last one left, so the order of the calls matters. Open and Look also serve the shop stops.
 */
namespace Harrowfield.Playtest.Touring;

/// <summary>The main menu, the level selection and the loadout, reached by clicks.</summary>
internal static class MenuStops
{
    public static IEnumerable<TourStop> All => [new("menu-new", NewPlayer), new("menu-later", Veteran), new("loadout", Loadout)];

    private static void NewPlayer(Visit visit)
    {
        Open(visit, SceneNames.MainMenu);
        visit.Shoot("home");
        Look(visit, "offer", "Unlock Frontline");
        Look(visit, "settings", "Close", "Settings");
        Look(visit, "about", "Close", "Controls");
        Look(visit, "quit", "Close", "Quit");
        Look(visit, "profile", "Stay", "Profile");
        visit.Click("Rename");
        // The text is only queued on the devices here; the Look below, which has no clicks, gives
        // it 0.3 seconds to reach the field before the picture, and the name is saved after that.
        visit.App.Devices.Typed.Append("Zoë Müller");
        Look(visit, "name");
        Look(visit, "levels", "Save name", "Close", "Campaign");
    }

    private static void Veteran(Visit visit)
    {
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), 12);
        Settings.SetInt(StoredKeys.Cash, 4250);
        Settings.SetInt(StoredKeys.StarterReward, -1);
        Global.AddExperience(35);
        string[] flags =
        [
            StoredKeys.CampaignTutorial, StoredKeys.LevelSelectionTutorial, StoredKeys.MenuTutorial,
            StoredKeys.TeamDeathmatchUnlocked, StoredKeys.FrontlineUnlocked,
        ];
        Array.ForEach(flags, Settings.SetFlag);
        Open(visit, SceneNames.MainMenu);
        visit.Shoot("unlocked");
        Look(visit, "home", "Got it");
        Look(visit, "levels", "Campaign");
        Look(visit, "match", "Back", "Team deathmatch");
    }

    private static void Loadout(Visit visit)
    {
        Settings.SetInt(StoredKeys.Cash, 2600);
        Open(visit, SceneNames.Loadout);
        visit.Shoot("first");
        visit.Click("Got it");
        // The first weapon is already in the picture "first", so six clicks lead through entries 2
        // to 7.
        for (var entry = 2; entry <= 7; entry++)
        {
            Look(visit, $"weapon-{entry}", "Next weapon");
        }

        visit.Click("Ranger Carbine");
        visit.Click("Inspect");
        visit.Run(1.5);
        visit.Shoot("inspection");
    }

    public static void Open(Visit visit, string scene)
    {
        // As long as the start-up takes, by when interstitials are being paced.
        visit.Run(7);
        visit.Open(scene);
        visit.Run(1.5);
    }

    /// <summary>
    /// Two clicks, as for "settings", take 0.7 seconds each and 0.3 more before the picture, 1.7 in
    /// all. The first often closes what the previous picture showed.
    /// </summary>
    public static void Look(Visit visit, string picture, params string[] clicks)
    {
        foreach (var button in clicks)
        {
            visit.Click(button);
            visit.Run(0.7);
        }

        visit.Run(0.3);
        visit.Shoot(picture);
    }
}
