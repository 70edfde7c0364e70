/*
 * Loads one campaign or survival level for a test and leaves it running, with shortcuts to its
 * controller, player, coins and living soldiers. The constructor does the whole start, so a test
 * can go straight on to Play and Kill. Both work on whatever the scene holds at that moment.
 */
using Harrowfield.Content;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;
using Health = Harrowfield.Game.Enemies.Quorvale.Health;

namespace Harrowfield.Tests.Support;

/// <summary>The real level scene, past its loading screen. The desert is the default because it has no cut scenes.</summary>
public sealed class LevelApp : TestApp
{
    public LevelApp(
        int number, GameMode mode = GameMode.compaign, CurrentFpsEnvironment where = CurrentFpsEnvironment.desert,
        Action? before = null, int seed = 0)
        : base(GameApp.CreateWithServices(new AppSetup { Seed = seed }))
    {
        DataManager.Current.gameData.CurrentEnv = where;
        LevelProgress.Mode = mode;
        LevelProgress.SetLevelToPlay(mode, number);
        // Runs after the mode and level are set but before the scene loads, so a test can still
        // change them or the stored settings.
        before?.Invoke();
        Director.Load(SceneNames.Level);
        Run(1.5);
    }

    public GamePlay_Controller Level => GamePlay_Controller.instance!;
    public FPSPlayer Player => Level.playerMain!;
    public int Coins => Settings.GetInt(StoredKeys.Cash);
    public List<CharacterDamage> Living => Director.All<CharacterDamage>()
        .FindAll(soldier => soldier is { hitPoints: > 0, AIComponent.factionNum: Factions.Hostile });

    /// <summary>Plays on, closing any full-screen advertisement at once.</summary>
    public void Play(double seconds)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            // Escape goes down only if it was up in the frame before, so a clock that stays frozen
            // gets a fresh press every second frame.
            Devices.Set(Key.Escape, Clock.Frozen && !Devices.IsDown(Key.Escape));
            Step();
        }

        Devices.Set(Key.Escape, false);
    }

    /// <summary>Kills so many of the living soldiers in the same frame.</summary>
    public void Kill(int count = int.MaxValue)
    {
        var living = Living;
        foreach (var soldier in living.Take(count))
        {
            soldier.ApplyDamage(10000, Vector3.UnitZ, Player.Entity.Position, isExplosion: false);
        }

        // Cover soldiers make up what is left of the count: with 3 living soldiers and a count of
        // 5, 2 of them fall. A negative remainder takes none.
        foreach (var coverSoldier in Director.All<Health>().Where(health => !health.die).Take(count - living.Count))
        {
            coverSoldier.ApplyDamage(10000, isHeadShot: false, Vector3.UnitZ, force: 0, struck: null);
        }
    }
}
