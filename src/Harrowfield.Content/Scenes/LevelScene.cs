/*
 * Assembles a campaign level or survival run around one level controller. The player, the
 * controller and the play area are built first, then a loader is made with a set of empty,
 * switched-off stages, and the following steps fill those stages with objectives, sound, markers,
 * intros and panels. Last of all the controller receives a single bundle of references to the
 * screens, texts, buttons and cameras it works with. The order matters, since the HUD texts feed
 * the objectives and the missions, and the panels feed the bundle.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Missions;
using Harrowfield.Content.Missions.Intros;
using Harrowfield.Content.Screens;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Level;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Scenes;

/// <summary>The scene of every campaign level and survival run. Most of it starts switched off, for its loader to wake.</summary>
public static class LevelScene
{
    /// <summary>Soldiers come the moment their spawn point starts, at every level.</summary>
    private const float SpawnDelay = 0;

    /// <summary>The bar fills slowly enough to be read while the level is built behind it.</summary>
    private const float LoadingBarSeconds = 1.2f;

    /// <summary>Leaving a level is quick: the next scene has little to build.</summary>
    private const float LeavingBarSeconds = 0.5f;

    /// <summary>
    /// Only the loader, its loading screen and camera, and what is added straight to the root are
    /// not staged here. The player, the controller and the stages are created inactive, so their
    /// references can be completed before they wake.
    /// </summary>
    public static void Build(Entity root)
    {
        GameMap.Of(DataManager.Current.gameData.currentfpsenv).StartLighting();
        // The template is adopted while inactive, and the component is then looked up inside it.
        // The template must contain a player, as the result is used without a null check.
        var player = root.Adopt(PlayerTemplate.Build(), active: false).FindBelow<FPSPlayer>()!;
        // Made before the other parts because the pause handling, key bindings, intros and panels
        // all take this controller. It sleeps until its object is activated, and its scene bundle
        // is filled in at the end of this method.
        var level = Stage(root, "Controller").Add(
            new GamePlay_Controller
            {
                isCamAnim_NotAttact = true,
                LinkToOpen = Links.Addresses.Krag1,
                SpawnTimeEnemies = [SpawnDelay],
            });
        root.Add(new NPCRegistry());
        root.Add(new PauseOnFocusLoss { level = level });
        Pools.Add(root);
        PlayerRoom.Add(player);

        // Holds the level's canvas and the kill badges, so waking this one object brings them up
        // together.
        var play = Stage(root, "Play");
        var hudCanvas = play.AddCanvas("Level HUD", SortOrders.Hud);
        var hud = new LevelHud(FirstPersonOnly.Apply(hudCanvas.AddBox("Readouts", Place.Fill())));
        hudCanvas.Add(new PanelADs { isGampelay = true });
        KillBadges.Add(play);
        BindKeys(player.hud, level);

        // The stages come back empty, as fields of the loader. What follows adds the working
        // components to them, which is why the loader is built before the objectives, cash, sound,
        // markers and panels.
        var loader = AddLoader(root, play, level.Entity);
        loader.objectiveManager.Add(new ObjectiveManager { descriptionText = hud.Objective });
        loader.cashManager.Add(new CashManager());
        SoundRig.ForLevel(loader.soundsManager, DataManager.Current.gameData.currentfpsenv);
        Markers.Add(loader.hudnavigation);

        var intros = new IntroScenes(level, player.hud.canvasObj.Get<Canvas>(), hudCanvas.Get<Canvas>());
        // The tutorial belongs to the first campaign level alone. With level 2 next, or in a
        // survival run, nothing is added; outside the campaign the level number is not even asked
        // for.
        if (LevelProgress.Mode == GameMode.compaign && LevelProgress.LevelToPlay(GameMode.compaign) == 1)
        {
            // Shares the intro stage with the cutscenes, and is added before them.
            Tutorial.Add(loader.CutSceneGamePlay, level, player);
        }

        var panels = loader.uiCanvas;
        // The pause and completion screens are kept in variables because the bundle needs several
        // parts of each: the pause screen's root and its rows, the completion panel and its next
        // button.
        var pause = new PauseScreen(panels, level);
        var completion = ResultScreens.AddCompletion(panels, level);
        // Many entries build their object as they are evaluated, so the order of these lines is
        // also the order in which panels are added to their parent. The controller gets the bundle
        // only once the last entry is done, so nothing built here can read it from the controller
        // on the way.
        level.scene = new LevelSceneParts
        {
            levels = MissionCatalogue.Build(hud),
            cutscenes = intros.Add(loader.CutSceneGamePlay),
            MainPlayer = player.Root,
            playerMain = player,
            killcamera = KillCamera.Add(root, player.mainCamera),
            uiCamera = loader.uiCamera,
            MainUiCanvas = hudCanvas,
            enemiesAliveText = hud.Alive,
            enemiesKillText = hud.Killed,
            aiHealthbarBackground = hud.EnemyHealth,
            damageIndicatorCanvasObj = DamageArcs.Add(loader.damageIndicator, active: false).Entity,
            pausePanel = pause.Root,
            levelCompletePanel = completion.Entity,
            levelFailedPanel = ResultScreens.AddFailure(panels, level).Entity,
            nextBtn = completion.next.Entity,
            GrantLevelSkippedPanel = ResultScreens.AddNotice(panels, "Skipped", "Level skipped", Icons.Skip, blocks: true),
            RateUsPannel = RatingDialogs.AddClosingRating(panels),
            loadingScreenMission = AddLeavingScreen(panels, "Leaving mission"),
            loadingScreenSurvival = AddLeavingScreen(panels, "Leaving survival"),
            LoadingAfterAd = AddCover(panels),
            MusicSlider = pause.Rows.Music,
            SoundSlider = pause.Rows.Effects,
            voiceoverSlider = pause.Rows.Voices,
            mouseSensitivityBar = pause.Rows.Sensitivity,
            SoundCheckPoint = pause.Rows.Sound.Mark,
            autoFireOn1 = pause.Rows.AutoFire.Mark,
            autoFireOff1 = pause.Rows.ManualFire.Mark,
        };
    }

    /// <summary>
    /// The inactive start is what lets a stage be filled after the loader already holds it.
    /// </summary>
    private static Entity Stage(Entity root, string name) => root.AddChild(name, active: false);

    /// <summary>
    /// Takes the play area and the controller because they exist already; the other stages are
    /// created here. The loader itself sits on the root, not on a stage, since a sleeping loader
    /// could not wake the others. Its camera uses the player's field of view, which keeps the view
    /// angle the same on both.
    /// </summary>
    private static Loader AddLoader(Entity root, Entity play, Entity controller)
    {
        var screen = LoadingScreen.Add(root, status: MissionCatalogue.Heading);
        return root.Add(new Loader
        {
            loadingCanvas = screen.Root,
            loadingbar = screen.Bar,
            loadingTime = LoadingBarSeconds,
            uiCamera = root.AddChild("Panel camera").Add(new Camera { FieldOfView = PlayerTemplate.FieldOfView }).Entity,
            soundsManager = Stage(root, "Sound"),
            objectiveManager = Stage(root, "Objectives"),
            gameManager = controller,
            hudnavigation = Stage(root, "Markers"),
            uiCanvas = Stage(root, "Panels"),
            CanvasGamePlay = play,
            cashManager = Stage(root, "Cash"),
            damageIndicator = Stage(root, "Damage"),
            CutSceneGamePlay = Stage(root, "Intro"),
        });
    }

    /// <summary>
    /// Both buttons act through the controller, so pausing and healing pass through the level's own
    /// rules.
    /// </summary>
    private static void BindKeys(PlayerHud hud, GamePlay_Controller level)
    {
        hud.btnPause.OnClick(level.OnPause);
        hud.btnInjection.OnClick(level.OnInjection);

        // In a level the fire mode is chosen on the pause screen.
        hud.btnAutoFireToggle.Entity.Hide();
    }

    /// <summary>
    /// Builds a hidden loading screen for the way out; each call makes a separate one, for the
    /// mission and for survival. The same bar is driven as the fill of one component and as the bar
    /// of the panel, whose object is returned for the controller to show.
    /// </summary>
    private static Entity AddLeavingScreen(Entity parent, string name)
    {
        var screen = LoadingScreen.Add(parent, name, active: false);
        screen.Root.Add(new PanelADs { isLoading = true });
        screen.Root.Add(new LoadingBar { loadingBar = screen.Bar.Entity.Parent!, FillImage = screen.Bar });
        return screen.Root.Add(new LoadingPanel { loadingbar = screen.Bar, normalSceneWaitTime = LeavingBarSeconds }).Entity;
    }

    /// <summary>
    /// A hidden canvas at dialog height that holds nothing but a scrim, so showing it covers what
    /// is drawn below that order.
    /// </summary>
    private static Entity AddCover(Entity parent)
    {
        var cover = parent.AddCanvas("Cover", SortOrders.Dialog, active: false);
        cover.AddScrim("Scrim");
        return cover;
    }
}
