using Harrowfield.Game.Player;

namespace Harrowfield.Game.Match.Levels;

/// <summary>The player's start in a level object: it brings the scene's player here and switches them on.</summary>
public sealed class MainPlayerSpawner : Behaviour
{
    protected override void OnWake()
    {
        // A match has made and switched on its player by now, where a level's is still hidden.
        var mainPlayer = GamePlay_Controller.instance?.MainPlayer ?? FPSPlayer.instance?.Root;
        if (mainPlayer is null)
        {
            Log.Chatter("main player not found");
            return;
        }

        mainPlayer.SetPose(Entity.Position, Entity.Rotation);
        mainPlayer.Show();
    }
}
