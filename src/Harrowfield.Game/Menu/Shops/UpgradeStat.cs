/*
 * Names the stats a weapon can be upgraded in; UpgradeLadder gives Burst a one-step price list and
 * the rest a shared five-step one.
 */
namespace Harrowfield.Game.Menu.Shops;

public enum UpgradeStat
{
    Damage,
    Burst,
    Bullets,
    Range,
}
