using Harrowfield.Game.Player;

namespace Harrowfield.Playtest.Commands;

/// <summary>Adds up the hit points that the player loses, as the health bar shows them, frame by frame.</summary>
internal sealed class WoundWatch
{
    private FPSPlayer? player;
    private float lastHitPoints;

    public float Lost { get; private set; }

    public void Watch()
    {
        if (FPSPlayer.instance is not { } now)
        {
            return;
        }

        // A new player, as after a reload of the scene, starts the count afresh from his own hit points.
        if (!ReferenceEquals(now, player))
        {
            (player, lastHitPoints) = (now, now.hitPoints);
        }

        Lost += MathF.Max(0, lastHitPoints - now.hitPoints);
        lastHitPoints = now.hitPoints;
    }
}
