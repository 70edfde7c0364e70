namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>Takes a dead body out of aim assist's notice at once, and out of the level after a while.</summary>
public sealed class RemoveBody : Behaviour
{
    public float bodyStayTime = 15;

    protected override void OnFirstRun()
    {
        Untag(Entity);
        Entity.Destroy(bodyStayTime);
    }

    internal static void Untag(Entity entity)
    {
        entity.Tag = Entity.Untagged;
        foreach (var child in entity.Children)
        {
            Untag(child);
        }
    }
}
