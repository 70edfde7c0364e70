namespace Harrowfield.Game.Player;

/// <summary>Something that reacts when the player walks into its collider: a pick-up, a soldier's hit box.</summary>
public interface ITouchable
{
    void OnPlayerTouch();
}
