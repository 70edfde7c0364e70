namespace Harrowfield.Game.Match.Practice;

/// <summary>A practice target that sends the player back to a spawn point once its hit points are gone.</summary>
public sealed class DummyDamage : Component
{
    public float hitpoints;

    public void UpdateDamage(float damage)
    {
        hitpoints -= damage;
        if (hitpoints < 0)
        {
            gameplay.instance?.ResetPlayer();
        }
    }
}
