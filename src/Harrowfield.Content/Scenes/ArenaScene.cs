using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Bots;
using Harrowfield.Content.Maps;
using Harrowfield.Content.Matches;
using Harrowfield.Content.Screens;
using Harrowfield.Content.Screens.Feedback;
using Harrowfield.Content.Screens.Match;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Player;

namespace Harrowfield.Content.Scenes;

/// <summary>The scene of every match against bots. Its loader makes the map and then wakes the rest.</summary>
public static class ArenaScene
{
    public static void Build(Entity root)
    {
        var data = DataManager.Current.gameData;
        var places = GameMap.Of(data.currentfpsenv).Places;
        PlayerProfile.Main.teamPlayerName = PlayerName.Stored;
        PlayerProfile.Main.teamPlayerAvatar =
            Avatars.All.ElementAtOrDefault(Settings.GetInt(StoredKeys.Avatar)) ?? Avatars.All[0];

        root.AddChild("Level controller").Add(new GamePlay_Controller { gameMode = GameMode.multiplayer });
        root.AddChild("Cash").Add(new CashManager());
        Pools.Add(root);

        var screens = root.AddChild("Screens", active: false);
        KillBadges.Add(screens).allyKilledTxtObj.Enabled = data.multiplayerMode != MPModes.FreeForAll;
        Markers.Add(screens);
        DamageArcs.Add(screens);

        var overview = Spectators.AddOverview(root, places, Spectators.BelowThePlayer);
        var match = root.AddChild("Match", active: false);
        match.Add(new MultiplayerManager
        {
            templates = Templates(places, BotTemplates.AddDifficulty(root)),
            hud = ArenaHudScreen.Add(screens, data.multiplayerMode, overview),
            announcer = AddAnnouncer(match),

            // Kills do not end a domination match, where a limit would only cut the scoreboard's totals short.
            maximumKillLimit = data.multiplayerMode == MPModes.Domination ? int.MaxValue : MultiplayerManager.TeamKillLimit,
            blueTeamData = Roster.Current.Allies,
            redTeamData = Roster.Current.Opponents,
            FFAData = Roster.Current.Loners,
        });

        var sounds = root.AddChild("Sound", active: false);
        SoundRig.ForArena(sounds);
        var loading = LoadingScreen.Add(root, status: ModeText.Of(data.multiplayerMode).Capitals);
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

    private static ArenaTemplates Templates(MapPlaces places, AIDifficultyLevel ladder)
    {
        var town = GameMap.Of(CurrentFpsEnvironment.fpsEnvDay).Places;
        var desert = GameMap.Of(CurrentFpsEnvironment.desert).Places;

        // Modelled behind the loading screen, since doing it at the first death would stall the game.
        var body = FallenPlayer.Build();
        return new()
        {
            fpsPlayerTemplate = BuildPlayer,
            LevelsObj = [() => ArenaLevel.Build(town, ladder), () => ArenaLevel.Build(desert, ladder)],
            defaultCamsTemplate = () => Spectators.BuildRig(town),
            desertCamsTemplate = () => Spectators.BuildRig(desert),
            deadPlayerReplacementTemplate = () => body,
            respawnCounterPanelTemplate = RespawnScreen.Build,
            settingsPanelTemplate = MatchSettingsScreen.Build,
            resultpanelTemplate = () => BuildResults(places, Scoreboard.Add),
            _ffaCompletePanelTemplate = () => BuildResults(places, Podium.Add),
        };
    }

    private static Entity BuildPlayer()
    {
        var root = PlayerTemplate.Build();
        var player = root.FindBelow<FPSPlayer>()!;
        player.hud.btnInjection.OnClick(player.OnInjection);
        return root;
    }

    /// <summary>Three screens over a view of the empty map, each leading to the next: experience, offers and the table.</summary>
    private static Entity BuildResults(MapPlaces places, Func<Entity, Entity> addTable)
    {
        var root = new Entity("Results");
        Spectators.AddOverview(root, places, Spectators.AboveAll);
        LevelUpScreen.Add(root, next: TrialScreen.Add(root, next: addTable(root))).Show();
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
