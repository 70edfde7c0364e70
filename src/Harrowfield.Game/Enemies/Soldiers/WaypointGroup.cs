namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A route: the children of its object, in order.</summary>
public sealed class WaypointGroup : Component
{
    public IReadOnlyList<Entity> wayPoints => field ??= Entity.Children.ToArray();
}
