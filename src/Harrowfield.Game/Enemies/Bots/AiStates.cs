namespace Harrowfield.Game.Enemies.Bots;

/// <summary>What a bot's mover is doing.</summary>
public enum AiStates
{
    Wandering = 0,
    Attacking = 1,
    Idle = 3,
}
