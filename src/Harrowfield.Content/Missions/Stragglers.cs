using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Missions;

/// <summary>
/// Outlines the last few enemies of a level, so that nobody searches for minutes. The campaign marks no soldier in
/// the view; the radar shows which way they are, and the outline picks them out once they are in sight.
/// </summary>
public sealed class Stragglers : Behaviour
{
    /// <summary>From this many left to kill, every one of them is outlined.</summary>
    public const int FewLeft = 3;

    protected override void OnFrame()
    {
        // Only once the fight has begun, so that a small mission does not give its soldiers away from the start.
        if (GamePlay_Controller.instance is not { currentkillCount: > 0 } level
            || level.totalEnemiesToKill - level.currentkillCount > FewLeft)
        {
            return;
        }

        // A soldier's marker is switched off when he dies, so only the living are outlined.
        foreach (var element in NavigationElement.All)
        {
            if (element.kind == MarkerKind.Enemy)
            {
                element.Entity.Find<AI>()?.EnableOutline();
            }
        }
    }
}
