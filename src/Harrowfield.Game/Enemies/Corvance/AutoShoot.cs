using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Enemies.Corvance;

/// <summary>Takes a dead squad soldier out of aim assist's notice.</summary>
public sealed class AutoShoot : Behaviour
{
    public required HealthScript healthScript;

    protected override void OnFrame()
    {
        if (healthScript.deadFlag)
        {
            RemoveBody.Untag(Entity);
            Enabled = false;
        }
    }
}
