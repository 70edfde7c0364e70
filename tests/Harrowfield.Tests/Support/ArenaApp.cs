using Harrowfield.Content;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Support;

/// <summary>The real arena scene, without the rating dialog, and without advertisements until a test goes online.</summary>
public sealed class ArenaApp : TestApp
{
    public ArenaApp(int seed = 0)
        : base(GameApp.CreateWithServices(new AppSetup { Seed = seed }))
    {
        ServiceSettings.Current.Online = false;
        Settings.SetFlag(StoredKeys.RateUs);
    }

    public MultiplayerManager Match => Director.Find<MultiplayerManager>()!;
    public MultiplayerModes Sides => Match.multiplayerModes;
    public FPSPlayer Player => Match.fpsPlayerComponent;
    public DataManager Data => DataManager.Current;

    /// <summary>Loads a match and plays until it has been set up and its bots stand ready.</summary>
    public ArenaApp Open(MPModes mode, Action<MultiplayerManager>? tune = null, CurrentFpsEnvironment environment = default)
    {
        (Data.gameData.multiplayerMode, Data.gameData.currentfpsenv) = (mode, environment);
        Director.Load(SceneNames.Arena);
        Step(2);
        tune?.Invoke(Match);
        Await(() => FPSPlayer.instance is not null);
        Step(2);
        return this;
    }

    /// <summary>Takes the bots off the map and waits for the start, so that only the test scores.</summary>
    public ArenaApp StartAlone()
    {
        Director.All<TdmAI>().ForEach(bot => bot.Entity.Hide());
        RunUntil(() => Match.HasStarted);
        return this;
    }

    public void Score(int kills)
    {
        for (var i = 0; i < kills; i++)
        {
            Player.playerStats.kills++;
            MultiplayerManager.blueTeamKills++;
            Match.UpdateScore(_bluteam: true, 0);
        }
    }

    public void KillPlayer(Entity? attacker = null) => Player.ApplyDamage(float.MaxValue, attacker);

    /// <summary>Waits for a button to come on screen and settle, and clicks it.</summary>
    public void Press(string button)
    {
        Await(() => this.CanClick(button));
        Run(0.3);
        this.Click(button);
    }

    /// <summary>Plays until the condition holds, closing interstitials on the way.</summary>
    public void Await(Func<bool> condition) => RunUntil(timeout: 15, condition: () =>
    {
        if (Clock.Frozen)
        {
            Tap(Key.Escape);
        }

        return !Clock.Frozen && condition();
    });
}
