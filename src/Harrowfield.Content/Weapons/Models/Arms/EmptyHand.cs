/*
 * Poses a bare right fist with no drawn parts; its one sight offset equals Hip, so aiming has
 * nowhere to move the hand.
 */
using Harrowfield.Content.Weapons.Models.Hands;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A closed hand, low in the view.</summary>
internal static class EmptyHand
{
    public static WeaponModel Model { get; } = new()
    {
        Sights = [new(SightKind.None, new Vector3(0.18f, -0.17f, 0.4f))],
        RightHand = new(HandShape.Fist, default, Quaternion.Identity),
        Hip = new Vector3(0.18f, -0.17f, 0.4f),
        Tilt = new Vector3(-22, -20, 75),
    };
}
