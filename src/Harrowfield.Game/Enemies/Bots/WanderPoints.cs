namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A route that bots follow in order, over and over.</summary>
public sealed class WanderPoints : Component
{
    public required Entity[] wanderingpoints;
}
