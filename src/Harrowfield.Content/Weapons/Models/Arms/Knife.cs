/*
 * Describes a knife that is a single rigid Body, with no Load or Action, so its takes have no
 * separate part to move. The blade points along z with its edge down, and Muzzle lies close to its
 * tip.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A fighting knife with a clipped point and a saw back.</summary>
internal static class Knife
{
    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Sights = [new(SightKind.None, new Vector3(0.12f, -0.12f, 0.36f))],
        Muzzle = Point(235, 4),
        RightHand = new(HandShape.Hilt, default, Rotations.FromAngles(90, 0)),
        Hip = new Vector3(0.19f, -0.17f, 0.37f),
        Tilt = new Vector3(-58, -38, 0),
        Timing = new() { Ready = 0.4f },
        Takes = HandTakes.Slashes,
    };

    private static void Body(Gunsmith smith)
    {
        // The rubber ridges are 24.4 wide against at most 24 for the grip, so they stand just
        // proud of it.
        smith.In(Olive).Rounded((-58, -14, 13, 21), (-30, -14, 14, 23), (10, -16, 14, 24), (50, -13, 13, 21))
            .Detail(() => smith.In(Rubber).Row(-44, 6, 16, z =>
                smith.Rounded((z, -16, 14.6f, 24.4f), (z + 3, -16, 14.6f, 24.4f))))
            .In(Steel).Block(-70, -56, -17, 15, 24, bevel: 4).Slab(20, 2, [(48, 24), (58, 27), (57, -24), (52, -32), (47, -28)]);

        // The bright, ground blade shows round the edge of its darker, thicker flat.
        smith.In(Bright).Slab(2.4f, 1,
            [(56, 15), (176, 15), (204, 9), (238, 6), (220, -8), (192, -18), (160, -21), (72, -19), (68, -12), (56, -12)])
            .In(Steel).Slab(5.4f, 1.4f, [(56, 16), (174, 16), (200, 7), (216, 4), (188, -6), (158, -9), (56, -9)])
            .Detail(() => smith.Row(76, 8, 9, z => smith.Slab(4, 0, [(z, 15), (z + 8, 15), (z + 1, 20)])))
            .Vents(78, 1, 84, 3, 8, 5.2f);
    }
}
