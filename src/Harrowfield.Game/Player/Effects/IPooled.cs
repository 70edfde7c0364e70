namespace Harrowfield.Game.Player.Effects;

/// <summary>A component that returns its object to the pool, and is told its ring each time it is handed out.</summary>
public interface IPooled
{
    int objectPoolIndex { get; set; }
}
