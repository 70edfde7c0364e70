namespace Harrowfield.Game.Core;

/// <summary>
/// The game's update order. What reads the devices comes first, then the player's body and view, the inventory that
/// follows them, the weapon in hand, everything else, and last what must see the camera's final pose.
/// </summary>
public static class UpdateStages
{
    extension(UpdateOrder)
    {
        public static UpdateOrder Input => new(-4);
        public static UpdateOrder Player => new(-3);
        public static UpdateOrder Inventory => new(-2);
        public static UpdateOrder Weapon => new(-1);

        /// <summary>Where a behaviour runs that asks for no place of its own.</summary>
        public static UpdateOrder Rest => default;

        public static UpdateOrder Last => new(1);
    }
}
