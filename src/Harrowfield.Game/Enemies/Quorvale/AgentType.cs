/*
 * Splits soldiers into two sides; EnemyGunScript seeks opponents whose value differs.
 */
namespace Harrowfield.Game.Enemies.Quorvale;

public enum AgentType
{
    Terrorist,
    Civilian,
}
