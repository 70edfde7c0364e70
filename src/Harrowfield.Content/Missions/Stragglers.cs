using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Missions;

/// <summary>Points out the last few enemies of a level, in the view and by outline, so that nobody searches for minutes.</summary>
public sealed class Stragglers : Behaviour
{
    /// <summary>From this many left to kill, every one of them is pointed out.</summary>
    public const int FewLeft = 3;

    protected override void OnFrame()
    {
        // Only once the fight has begun, so that a small mission does not give its soldiers away from the start.
        if (GamePlay_Controller.instance is not { currentkillCount: > 0 } level
            || level.totalEnemiesToKill - level.currentkillCount > FewLeft)
        {
            return;
        }

        foreach (var element in NavigationElement.All)
        {
            if (element is { kind: MarkerKind.Enemy, pointedOut: false })
            {
                element.pointedOut = true;
                element.Entity.Find<AI>()?.EnableOutline();
            }
        }
    }
}
