using Harrowfield.Game.Player;

namespace Harrowfield.Playtest.Commands;

/// <summary>Counts the player's deaths in a match, and those that came soon after the player stepped back in.</summary>
internal sealed class ReturnWatch(FPSPlayer player)
{
    /// <summary>Less than this after coming back, a death says the spawn point stood in a line of fire.</summary>
    private const float SoonAfterReturn = 3;

    private bool wasAlive = player.IsAlive;
    private float returnedAt = Clock.Time;

    public int Deaths { get; private set; }

    public int SoonAfterReturning { get; private set; }

    public void Watch()
    {
        var alive = player.IsAlive;
        if (alive && !wasAlive)
        {
            returnedAt = Clock.Time;
        }
        else if (!alive && wasAlive)
        {
            Deaths++;
            SoonAfterReturning += Clock.Time - returnedAt < SoonAfterReturn ? 1 : 0;
        }

        wasAlive = alive;
    }
}
