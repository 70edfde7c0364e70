using Harrowfield.Content;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;

namespace Harrowfield.Tests.Support;

/// <summary>The game's own player at the origin of a yard, facing +Z, firing by hand and ready for every key.</summary>
public class PlayerYard : Yard
{
    public PlayerYard(
        int fps = 60, GameMode mode = GameMode.multiplayer, float size = 400, AppSetup? setup = null, Action? before = null)
        : base(GameApp.CreateWithServices(setup ?? new AppSetup()), size)
    {
        FramesPerSecond = fps;
        Settings.SetInt(StoredKeys.FireMode, FireModes.Button);
        before?.Invoke();

        Root = Spawn("Level");
        Level = Root.Add(new GamePlay_Controller { gameMode = mode });
        Level.totalEnemiesToKill = int.MaxValue;
        Pools.Add(Root);
        Player = Root.Adopt(PlayerTemplate.Build()).FindBelow<FPSPlayer>()!;
        Run(2.2);
    }

    public Entity Root { get; }
    public GamePlay_Controller Level { get; }
    public FPSPlayer Player { get; }
    public float DamageTaken => Player.maximumHitPoints - Player.hitPoints;

    /// <summary>Plays on with these keys down, and leaves them down.</summary>
    public void Press(double seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Devices.Set(key, true));
        Run(seconds);
    }

    /// <summary>Holds a key for a while and lets it go.</summary>
    public void Hold(Key key, double seconds)
    {
        Press(seconds, key);
        Devices.Set(key, false);
        Step();
    }
}
