namespace Harrowfield.Game.Combat;

/// <summary>Whatever a shot, a swing, an arrow or a blast can hurt: a hit box, the player or a prop.</summary>
public interface IHitReceiver
{
    void Take(in Blow blow);
}
