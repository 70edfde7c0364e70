namespace Harrowfield.Game.Match.Scenery;

/// <summary>A trap that the player springs, once, by walking into its trigger.</summary>
public sealed class MonsterTrigger : MonsterItemTrap, ITriggerListener
{
    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player)
        {
            ActivateObject();
            Entity.Destroy();
        }
    }
}
