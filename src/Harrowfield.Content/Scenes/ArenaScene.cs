/*
 * Builds the objects of a bot match in one pass and hands them to a loader. The screens, the match
 * and the sound are each put under a switched-off child of the root, so they can refer to one
 * another before any of them runs. The match manager receives functions rather than finished
 * levels, players and result screens, and those run only when it calls them. The loader is added
 * last because it needs references to everything built before it. A holder for the rating dialog
 * is shared between the screens and the results, and the results screens open it.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Matches;
using Harrowfield.Content.Screens;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Match;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Core.Loading;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Player;

namespace Harrowfield.Content.Scenes;

/// <summary>The scene of every match against bots. Its loader makes the map and then wakes the rest.</summary>
public static class ArenaScene
{
    /// <summary>
    /// The root is filled in order of need: map and profile first, then the objects that are awake
    /// at once, then the sleeping groups, then the loader that refers to them. A new object put
    /// directly under the root is active at once, while one put under the screens, the match or the
    /// sound stays asleep with its parent.
    /// </summary>
    public static void Build(Entity root)
    {
        var data = DataManager.Current.gameData;
        var map = GameMap.Of(data.currentfpsenv);
        var places = map.Places;
        // The loading scene also starts the lighting and prepares the combatants, but only when
        // there is a window, and for the map chosen at that time. Both calls are therefore made
        // here again for the map about to be played.
        map.StartLighting();
        Combatants.Prepare();
        PlayerProfile.Main.teamPlayerName = PlayerName.Carried;
        // A stored number outside the list, negative or too high, gives null and falls back to the
        // first picture: with 8 avatars, a stored 12 shows avatar 0. The list must hold at least
        // one.
        PlayerProfile.Main.teamPlayerAvatar =
            Avatars.All.ElementAtOrDefault(Settings.GetInt(StoredKeys.Avatar)) ?? Avatars.All[0];

        root.AddChild("Level controller").Add(new GamePlay_Controller { gameMode = GameMode.multiplayer });
        root.AddChild("Cash").Add(new CashManager());
        Pools.Add(root);
        ArenaScenery.AddPool(root);

        var screens = root.AddChild("Screens", active: false);
        KillBadges.Add(screens);
        Markers.Add(screens).clearTop = ArenaHudScreen.StatusBottom + Markers.ReachAbove;
        DamageArcs.Add(screens);

        // The rating dialog is asked for as the results open, but waits in here until the experience has been counted.
        var afterExperience = screens.AddChild("After the experience", active: false);
        // This one view of the map serves twice, given to the HUD and to the loader as its camera.
        var overview = Spectators.AddOverview(root, places, Spectators.BelowThePlayer);
        var match = root.AddChild("Match", active: false);
        // The initialiser runs before the manager is added, so the announcer and its sound source
        // are already on the match object when the manager joins them. It also adds the bots'
        // difficulty to the root and the rating dialog to its sleeping holder.
        match.Add(new MultiplayerManager
        {
            templates = Templates(places, BotTemplates.AddDifficulty(root), afterExperience),
            hud = ArenaHudScreen.Add(screens, data.multiplayerMode, overview, RatingDialogs.AddQuickRating(afterExperience)),
            announcer = AddAnnouncer(match),
            blueTeamData = Roster.Current.Allies,
            redTeamData = Roster.Current.Opponents,
            FFAData = Roster.Current.Loners,
            maximumKillLimit = TeamMatch.KillLimit,
        });

        var sounds = root.AddChild("Sound", active: false);
        SoundRig.ForArena(sounds);
        var loading = LoadingScreen.Add(root, status: ModeText.Of(data.multiplayerMode).Capitals);
        // The bar is given the loader's own waiting time, so both count the same number of
        // seconds.
        loading.Root.Add(new LoadingPanel { loadingbar = loading.Bar, normalSceneWaitTime = TdmLoader.LoadingSeconds });
        root.AddChild("Loader").Add(new TdmLoader
        {
            loadingCanvas = loading.Root,
            uiCamera = overview,
            soundsManager = sounds,
            tdmgameManager = match,
            uiCanvas = screens,
            Environments = Array.ConvertAll(
                Enum.GetValues<CurrentFpsEnvironment>(), environment => GameMap.Of(environment).Template),
        });
    }

    /// <summary>
    /// Both maps' places are looked up whichever map is played, because the level and camera
    /// functions exist for each. The places passed in belong to the current map and serve only the
    /// results.
    /// </summary>
    private static ArenaTemplates Templates(MapPlaces places, AIDifficultyLevel ladder, Entity afterExperience)
    {
        var town = GameMap.Of(CurrentFpsEnvironment.fpsEnvDay).Places;
        var desert = GameMap.Of(CurrentFpsEnvironment.desert).Places;

        // Modelled behind the loading screen, since doing it at the first death would stall the game.
        var body = FallenPlayer.Build();
        // Most entries build a new object at each call. The fallen player is the exception: its
        // function hands back the one body built above, every time. The levels are held by
        // position, town at 0 and desert at 1.
        return new()
        {
            fpsPlayerTemplate = BuildPlayer,
            LevelsObj = [() => ArenaLevel.Build(town, ladder), () => ArenaLevel.Build(desert, ladder)],
            defaultCamsTemplate = () => Spectators.BuildRig(town),
            desertCamsTemplate = () => Spectators.BuildRig(desert),
            deadPlayerReplacementTemplate = () => body,
            respawnCounterPanelTemplate = RespawnScreen.Build,
            settingsPanelTemplate = MatchSettingsScreen.Build,
            resultpanelTemplate = () => BuildResults(places, Scoreboard.Add, afterExperience),
            _ffaCompletePanelTemplate = () => BuildResults(places, Podium.Add, afterExperience),
        };
    }

    /// <summary>
    /// Gives back the whole template rather than the player component found inside it. The
    /// injection button is joined to the player here; in a campaign level it goes to the level
    /// controller instead.
    /// </summary>
    private static Entity BuildPlayer()
    {
        var root = PlayerTemplate.Build();
        var player = root.FindBelow<FPSPlayer>()!;
        player.hud.btnInjection.OnClick(player.OnInjection);
        PlayerRoom.Add(player);
        return root;
    }

    /// <summary>Three screens over a view of the empty map, each leading to the next: experience, offers and the table.</summary>
    private static Entity BuildResults(MapPlaces places, Func<Entity, Entity> addTable, Entity afterExperience)
    {
        // The screens are made from last to first, because each needs the next one as an argument:
        // the table, then the offers, then the experience screen, which alone is shown now.
        // Showing the offers wakes the holder with the rating dialog, which lives among the match
        // screens and not under this root.
        var root = new Entity("Results");
        Spectators.AddOverview(root, places, Spectators.AboveAll);
        var offers = TrialScreen.Add(root, next: addTable(root));
        offers.Add(new WhenShown(afterExperience.Show));
        LevelUpScreen.Add(root, next: offers).Show();
        return root;
    }

    private static Announcer AddAnnouncer(Entity match) => match.Add(new Announcer
    {
        audsourcounterBGM = match.Add(new SoundSource { Priority = 0, Group = SoundGroups.Effects }),
        timerCounterclip = InterfaceSounds.CountdownTick,
        countdownBackroundMusic = Jingles.Countdown,
        GameStartSound = Jingles.MatchStart,
        gogogoAudio = Voices.GoGoGo,
        tdmmatchAudio = Voices.TeamDeathMatch,
        dominationAudio = Voices.Domination,
        freeforallAudio = Voices.FreeForAll,
    });
}
