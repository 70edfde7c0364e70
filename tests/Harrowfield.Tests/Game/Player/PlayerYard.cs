/*
 * Builds a running match around one player: the bindings, data manager, level controller and pools
 * go in first, then the player is spawned and 2.5 s pass, so a test begins with the start-up
 * behind it. Dispose ends the Yard that holds it all.
 */
using Harrowfield.Content;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player;

namespace Harrowfield.Tests.Game.Player;

/// <summary>The game's own player, standing at the origin of a yard and facing +Z, under a match's level controller.</summary>
public sealed class PlayerYard : IDisposable
{
    public PlayerYard(int framesPerSecond = 60)
    {
        Yard = new Yard(400) { FramesPerSecond = framesPerSecond };
        ControlBindings.Apply(Yard.App.Input);
        Yard.Spawn().Add(new DataManager());
        Yard.Spawn().Add(new GamePlay_Controller { gameMode = GameMode.multiplayer });
        Pools.Add(Yard.Spawn());
        Player = Templates.Spawn(PlayerTemplate.Build).FindBelow<FPSPlayer>()!;
        Player.DiedInMatch += () => Deaths++;
        Yard.Run(2.5);
    }

    public Yard Yard { get; }
    public FPSPlayer Player { get; }
    public int Deaths { get; private set; }

    /// <summary>
    /// Leaves the keys down afterwards, so a later Run carries the movement on.
    /// </summary>
    public void Hold(double seconds, params Key[] keys)
    {
        Array.ForEach(keys, key => Yard.Devices.Set(key, true));
        Yard.Run(seconds);
    }

    public void Dispose() => Yard.Dispose();
}
