/*
 * Sorts cover soldiers by side; AI gives a Civilian 100 hit points.
 */
namespace Harrowfield.Game.Enemies.Cover;

public enum AgentType
{
    Terrorist,
    Civilian,
}
