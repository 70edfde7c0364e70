/*
 * Walks the main menu and its panels by clicks, covering tips, mode unlocking, level selection,
 * settings, the player's name and the pacing of advertisements. Tests usually write progress or
 * tutorial flags into Settings first and then call Open, because the menu reads them as the scene
 * loads. Calling Open again stands for a return to the menu, which is how one-time offers are
 * shown to be spent. Tests of saved data instead start a second game on the same folder.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Tests.Game.Menu;

public sealed class MainMenuTests
{
    /// <summary>
    /// While a mode is locked its button reads "Unlock" and the name, so the tests tell locked from
    /// open by which button can be clicked.
    /// </summary>
    private static readonly string[] LockedModes = ["Team deathmatch", "Survival", "Frontline", "Free-for-all"];

    /// <summary>The clicks that lead from the home tab to each panel.</summary>
    private static readonly string[][] Panels =
    [
        ["Settings"], ["Profile", "Rename"], ["Profile"], ["Quit"], ["Controls"], ["Controls", "Rate us"], ["Unlock Survival"],
        ["Campaign"], ["Domination"], ["Loadout"], ["Loadout", "Inspect"], ["Soldiers"], ["Earn coins", "See achievements"],
        ["Daily reward"], ["Leaderboard"], ["Collection"], ["Collection", "Gun locker", "Snipers", "Upgrade AS50"],
        ["Collection", "Catalogue", "Adder", "Upgrades"],
    ];

    /// <summary>Buttons on those paths that open nothing.</summary>
    private static readonly string[] SamePanel = ["Snipers", "Adder"];

    [Fact]
    public void TipsThatAreDueTogetherTakeTurns()
    {
        using var game = new MenuGame();
        // Level 4 is where Team deathmatch opens, and the tutorial flags are left unset, so three
        // tips are due at once.
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), 4);
        game.Open();
        string[] titles = ["NEW HERE?", "TEAM DEATHMATCH UNLOCKED", "WELCOME, SOLDIER"];
        foreach (var title in titles)
        {
            // Only one of the three may show at a time, and in this order. Escape dismisses it and
            // brings up the next.
            Assert.Equal([title], titles.Where(game.Shows));
            game.Tap(Key.Escape);
        }

        Assert.DoesNotContain(titles, game.Shows);
    }

    /// <summary>On a fresh game only the locked level numbers, 2 and above, may lie under the map tip.</summary>
    [Theory]
    [InlineData("Domination")]
    [InlineData("Campaign")]
    public void TheMapTipCoversNoTextButLockedLevels(string mode)
    {
        using var game = new MenuGame();
        // Marks the other tutorials as seen, so that the map tip is the one on screen.
        Array.ForEach([StoredKeys.CampaignTutorial, StoredKeys.MenuTutorial], Settings.SetFlag);
        game.Open();
        game.Go(mode);
        game.SkipAdvertisement();
        var labels = game.App.Interface.Showing<Label>();
        var tip = labels.Single(label => label.Text == "PICK YOUR BATTLEFIELD").Entity.Parent!;
        var area = tip.Get<Picture>().ScreenRect;
        // Takes the labels with text that lie outside the tip but overlap its rectangle. A covered
        // "2" passes, while "1" or a map name fails.
        var covered = labels
            .Where(label => label.Text != "" && !label.Entity.IsWithin(tip) && label.ScreenRect.Overlaps(area))
            .Select(label => label.Text);
        Assert.All(covered, text => Assert.True(int.TryParse(text, out var level) && level > 1, text));
    }

    /// <summary>
    /// The stored level is set in one jump, and modes open at particular values, not from a
    /// threshold upwards: 4 opens Team deathmatch but 5 opens nothing. At 13 two modes open
    /// together.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4, "Team deathmatch")]
    [InlineData(5)]
    [InlineData(7, "Survival")]
    [InlineData(9, "Frontline")]
    [InlineData(13, "Free-for-all", "Survival")]
    public void ProgressOpensModesAndAnnouncesThemOnce(int progress, params string[] opened)
    {
        using var game = new MenuGame();
        Settings.SetInt(StoredKeys.HighestLevel(GameMode.compaign), progress);
        // With the tutorials out of the way, "Got it" can only belong to the announcement of a new
        // mode.
        Array.ForEach([StoredKeys.CampaignTutorial, StoredKeys.MenuTutorial], Settings.SetFlag);
        game.Open();
        Assert.Equal(opened.Order(), LockedModes.Where(mode => !game.CanClick($"Unlock {mode}")).Order());
        Assert.Equal(opened.Length > 0, game.CanClick("Got it"));
        Assert.False(game.Open().CanClick("Got it"));
    }

    [Theory]
    [InlineData("Team deathmatch", StoredKeys.TeamDeathmatchUnlocked)]
    [InlineData("Survival", StoredKeys.SurvivalUnlocked)]
    [InlineData("Frontline", StoredKeys.FrontlineUnlocked)]
    [InlineData("Free-for-all", StoredKeys.FreeForAllUnlocked)]
    public void ALockedModeOnlyOpensItsOfferAndAVideoUnlocksIt(string mode, string key)
    {
        using var game = new MenuGame(online: true).Open();
        game.Go($"Unlock {mode}");
        // Clicking a locked mode must leave the chosen mode at 0 and store nothing, or the offer
        // alone would select it.
        Assert.Equal((0, false), (MainMenuUI.currenMode, Settings.Has(StoredKeys.GameMode)));
        game.WatchVideo();
        Assert.True(Settings.GetFlag(key));
        // Three of the four remain locked, so the video opened just the mode it was offered for.
        Assert.Equal(3, LockedModes.Count(other => game.CanClick($"Unlock {other}")));
        game.Go(mode);
        Assert.True(game.CanClick("Desert"));
    }

    [Theory]
    [InlineData("Campaign", GameMode.compaign, "Level 3", 3)]
    [InlineData("Survival", GameMode.survival, "Play", 6)]
    public void TheLevelSelectionStartsOnlyOpenLevels(string card, GameMode mode, string button, int level)
    {
        using var game = new MenuGame();
        Settings.SetFlag(StoredKeys.SurvivalUnlocked);
        Settings.SetInt(StoredKeys.HighestLevel(mode), 6);
        game.Open().Go(card);
        // "Play" stays disabled until a map is chosen, which the click on "Night" below does.
        Assert.False(game.CanClick("Play") || game.CanClick("Previous page"));
        // Levels 7 and 16 lie above the stored 6, so clicking them must not leave the menu.
        // Campaign then replays level 3, while Survival's "Play" starts the highest, 6.
        game.Go("Night", "Level 7", "Next page", "Level 16", "Previous page");
        Assert.Equal(SceneNames.MainMenu, Director.SceneName);

        game.Click(button);
        Assert.Equal((SceneNames.Level, mode, level), (Director.SceneName, LevelProgress.Mode, LevelProgress.LevelToPlay(mode)));
        Assert.Equal(CurrentFpsEnvironment.fpsEnvNight, DataManager.Current.gameData.currentfpsenv);
    }

    [Theory]
    [InlineData("Team deathmatch", MPModes.TeamDeathMatch)]
    [InlineData("Frontline", MPModes.Frontline)]
    [InlineData("Domination", MPModes.Domination)]
    public void ATeamModeGoesToTheLobbyEvenAfterAFreeForAllAndReplayReopensIt(string card, MPModes mode)
    {
        using var game = new MenuGame();
        // Domination needs no flag, as it is not among the locked modes.
        Array.ForEach(
            [StoredKeys.TeamDeathmatchUnlocked, StoredKeys.FrontlineUnlocked, StoredKeys.FreeForAllUnlocked], Settings.SetFlag);
        // Visiting Free-for-all first would expose a mode left over from it. "Play" opens the
        // lobby inside the menu, so the scene does not change.
        game.Open().Go("Free-for-all", "Back", card, "Play");
        Assert.Equal((SceneNames.MainMenu, GameMode.multiplayer), (Director.SceneName, LevelProgress.Mode));
        Assert.Equal(mode, DataManager.Current.gameData.multiplayerMode);

        // The flag makes the next load reopen the last team mode's page, and it is cleared there
        // so that later loads start at home.
        MainMenuUI.replayTdm = true;
        game.Open();
        Assert.True(game.Shows(card.ToUpperInvariant()) && game.CanClick("Play") && !game.CanClick("Level 1"));
        Assert.False(MainMenuUI.replayTdm);
    }

    /// <summary>
    /// An empty purse becomes 200, but 5000 stays 5000: the reward is not added on top of a larger
    /// balance.
    /// </summary>
    [Theory]
    [InlineData(0, 200)]
    [InlineData(5000, 5000)]
    public void TheStarterRewardIsOfferedOnceAndLowersNothing(int before, int after)
    {
        using var game = new MenuGame();
        Settings.SetInt(StoredKeys.Cash, before);
        game.Open().Go("Collect starter pack");
        Assert.Equal(after, Settings.GetInt(StoredKeys.Cash));
        Assert.True(game.Shows($"{after}"));
        Assert.False(game.CanClick("Collect starter pack") || game.Open().CanClick("Collect starter pack"));
    }

    [Fact]
    public void SettingsTakeEffectAndAreShownAgainOnTheNextVisit()
    {
        using var game = new MenuGame().Open();
        game.Go("Settings", "Manual", "Sound", "Low");
        var music = Interface.Showing<Slider>().Single(slider => slider.Entity.Name == "Music");
        // A click at the middle of the slider sets the volume to one half.
        game.ClickAt(music.ScreenRect.Centre);
        game.Open();

        Assert.Equal((FireModes.Button, true), (Settings.GetInt(StoredKeys.FireMode), Mixer.Paused));
        Assert.Equal(0.5f, Director.Find<SettingsPanel>()!.bgMusicAsource.Volume, 0.01f);
        Assert.Equal(
            (800, 480, 3, true), (LoadingController.newWidth, LoadingController.newHeight, Display.TextureHalvings, Display.PlainPicture));

        // The smaller picture is scaled up to the window, so its view must keep the window's shape to look unstretched.
        var view = Visuals.MainCamera!.HalfExtent;
        // The window is 16:9, about 1.778, while 800 by 480 is about 1.667. Taking the shape from
        // the smaller picture would fail here.
        Assert.Equal(1280f / 720, view.X / view.Y, 0.001f);
        Assert.True(MainMenuUI.instance!.graphicSelected[MainMenuUI.PlainPicture].IsOn);
        game.Go("Settings", "High");
        Assert.Equal((null, 0, false), (Display.RenderSize, Display.TextureHalvings, Display.PlainPicture));
    }

    [Fact]
    public void AStoredSensitivityOfNothingIsRaisedAtTheNextStart()
    {
        using var folder = new TemporaryFolder();
        using (new MenuGame(dataFolder: folder.Path))
        {
            Preferences.Sensitivity = 0;
        }

        using var game = new MenuGame(dataFolder: folder.Path);
        // Checked without opening the menu, so the start-up itself has to raise the value.
        Assert.Equal(DefaultSettings.LeastSensitivity, Preferences.Sensitivity);
    }

    [Fact]
    public void ANameIsCleanedAndABadAvatarFallsBack()
    {
        using var game = new MenuGame();
        Settings.SetInt(StoredKeys.Avatar, 99);
        game.Open().Go("Profile", "Rename");
        Assert.Equal(0, Settings.GetInt(StoredKeys.Avatar));
        game.Devices.Typed.Append("  Zoë");
        game.Step();
        // Without its leading spaces the name has three characters, too few to save.
        Assert.False(game.CanClick("Save name"));

        game.Devices.Typed.Append(" Müller-Lüdenscheidt");
        game.Tap(Key.Enter);
        // The spaces in front are dropped and the rest is cut to 14 characters, or 16 counting
        // those two spaces.
        Assert.Equal("Zoë Müller-Lüd", Settings.GetString(StoredKeys.PlayerName));
        Assert.True(game.Shows("Zoë Müller-Lüd"));
    }

    [Fact]
    public void EveryThirdCountedActionStartsTheCounterAgain()
    {
        using var game = new MenuGame().Open();
        game.Go("Settings", "Close", "Campaign", "Level 2");
        // Four clicks leave the counter at 2, so not each click is counted. Opening the loadout is
        // the third counted action and resets it.
        Assert.Equal(2, AdController.Instance!.Screens.AdCounter);
        game.Go("Loadout");
        Assert.Equal(0, AdController.Instance.Screens.AdCounter);
    }

    [Theory]
    [InlineData(800, 480)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void EscapeLeadsBackFromEveryPanelAndNoButtonLiesUnderAnAdvertisement(int width, int height)
    {
        using var game = new MenuGame(online: true);
        game.Devices.WindowSize = new(width, height);
        // Tips would cover buttons and take the Escape presses meant for the panels, so all four
        // are marked as seen.
        string[] tutorials =
            [StoredKeys.CampaignTutorial, StoredKeys.MenuTutorial, StoredKeys.LevelSelectionTutorial, StoredKeys.LoadoutTutorial];
        Array.ForEach(tutorials, Settings.SetFlag);
        game.Open();
        foreach (var path in Panels)
        {
            var opener = path[^1];
            foreach (var button in path)
            {
                game.Go(button);
                // An advertisement freezes the clock and would block the next click of the path.
                game.SkipAdvertisement();
            }

            Assert.False(game.CanClick("Campaign"), opener);
            // Draws the advertisement areas as boxes on a canvas, which gives them screen
            // rectangles comparable with those of the buttons at any window size. The rectangle
            // counts only while its banner is visible.
            var areas = game.Spawn().AddCanvas("Areas");
            areas.AddBox("Banner", AdAreas.Banner);
            areas.AddBox("Rectangle", AdAreas.Rectangle, AdController.Instance!.isRectBannervisible);
            var buttons = Interface.ClickableButtons();
            Assert.DoesNotContain(buttons, target => areas.Children.ToArray()
                .Any(area => area.IsOn && area.Get<UiBox>().ScreenRect.Overlaps(target.Button.ScreenRect)));

            // One Escape for each button that opened a panel. The path to "Upgrade AS50" has four
            // buttons, but "Snipers" only switches a tab, so three presses must lead home, where
            // the next path starts.
            foreach (var _ in path.Where(button => !SamePanel.Contains(button)))
            {
                game.Tap(Key.Escape);
                game.Run(0.6);
                game.SkipAdvertisement();
            }

            Assert.True(game.CanClick("Campaign") && game.CanClick("Profile"), opener);
        }
    }
}
