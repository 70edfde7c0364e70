/*
 * Puts the main menu together: the screen with its tabs, the dialogs behind it and the component
 * that runs them. The screen is made first, then a helper builds each part on it and passes their
 * pieces to one rules component. That component comes back to the build step, where the loadout
 * entry needs it for its click. Music is made once and shared by the lobby and the settings.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens;
using Harrowfield.Content.Screens.Match;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Scenes;

/// <summary>The main menu, over a soldier at his post.</summary>
public static class MainMenuScene
{
    /// <summary>
    /// The logo's width is this height times its aspect, so changing it here keeps the picture's
    /// proportions.
    /// </summary>
    private const float LogoHeight = 48;

    /// <summary>The cards swell into place when the player comes back from the level selection.</summary>
    private static readonly AnimatorGraph Return = new GraphBuilder()
        .State("Still")
        .Triggered(
            "Play", new ClipBuilder(0.2f).Scale(ClipBuilder.Self, time => 0.96f + 0.2f * time).Build(), then: "Still", fade: 0)
        .Build();

    /// <summary>
    /// The rules are built before the entries, because the loadout entry calls a method of theirs.
    /// Entries are added in the order loadout, extras, controls.
    /// </summary>
    public static void Build(Entity root)
    {
        root.AddChild("Cash").Add(new CashManager());
        var screen = new MenuScreen(root);
        var rules = AddRules(screen);
        screen.Main.Add(new PanelADs { isMainMenu = true });
        screen.LeftPanel.AddLogo(Place.BottomLeft(0, 28, LogoHeight * Logo.Aspect, LogoHeight));
        screen.AddEntry("Loadout", Icons.Pistol).OnClick(rules.ShowWeaponStore);
        MenuExtras.Add(screen);
        screen.AddEntry("Controls", Icons.Info).OnClick(ControlsDialog.Add(screen).Show);
    }

    /// <summary>
    /// Each part is a local variable because the rules take several pieces from it, often under
    /// unrelated field names.
    /// </summary>
    private static MainMenuUI AddRules(MenuScreen screen)
    {
        var root = screen.Root;
        var header = new MenuHeader(screen);
        var home = new HomeTab(screen);
        var levels = new LevelSelection(screen);
        var music = MenuMusic.Add(root);
        // The lobby goes to the level selection's rules. The menu's own field of the same name,
        // set further down, receives the teams note instead, so the two must not be swapped.
        levels.Rules.multiplayerPanel = LobbyScreen.Add(root, music);
        var settings = new SettingsDialog(screen, music);
        var profile = new ProfileDialog(screen);
        var loading = PassingLoader.Add(root, "Loading");
        // One loader object fills both loading fields, so hiding it through either hides it for
        // both. The animator is added to the home cards as the fields are filled; its clip grows
        // them from 0.96 to 0.96 + 0.2 × 0.2 = 1, ending at full size.
        return root.Add(new MainMenuUI
        {
            MainPanel = screen.Main.Get<Canvas>(),
            mainPanelAnimator = home.Cards.Add(new Animator(Return)),
            leftPanel = screen.LeftPanel,
            modesButton = screen.Tabs,
            modesPanels = screen.Panels,
            quitPanel = QuitDialog.Add(screen),
            loadingPanel = loading,
            SurvivalLoading = loading,
            clickSound = InterfaceSounds.Click,
            audioSource = root.Add(new SoundSource { Group = SoundGroups.Effects }),

            LevelPanel = levels.Rules,
            multiplayerPanel = levels.TeamsNote,
            modeLocks = home.Locks,
            blinkDotObj = home.NewMark,
            chapter1Tutorial = home.CampaignTip,
            progressCircle = home.ProgressCircle,
            progressTxt1 = home.ProgressText,
            progressTxt2 = profile.ProgressText,
            starterOffer = home.StarterOffer,

            settingPanel = settings.Canvas,
            controls = settings.Rows.FireModeMarks,
            graphicSelected = settings.GraphicsMarks,
            mouseSens = settings.Rows.Sensitivity,
            SoundCheckPoint = settings.Rows.Sound.Mark,

            userProfile = profile.Root,
            editplayerNamePanel = profile.NameRoot,
            avatarList = Avatars.All,
            selectedIcon = profile.AvatarMarks,
            playerProfileImage = header.Avatar,
            playerInput = profile.NameField,
            saveButton = profile.Save,
            mainPlayer = PlayerProfile.Main,
            topBars = [header.Bar, profile.Bar],
            coinsText = [header.Bar.coinAmountTxt!],
        });
    }
}
