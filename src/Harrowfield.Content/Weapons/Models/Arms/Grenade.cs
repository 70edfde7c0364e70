/*
 * Draws the grenade in layers, so that it can be shown with or without its fittings: Live is the
 * shell alone, while Model loads the shell with its lever and keeps the ring apart as the Action
 * to be pulled.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A round fragmentation grenade with a lever and a ring.</summary>
internal static class Grenade
{
    private static readonly Vector3 Upright = new(-90, 0, 0);

    public static WeaponPart Live { get; } = new(Shell);

    public static WeaponModel Model { get; } = new()
    {
        Load = new(ShellAndLever),
        Action = new(Ring, Point(-4, 40, -30)),
        Sights = [new(SightKind.None, new Vector3(0.14f, -0.12f, 0.36f))],
        RightHand = new(HandShape.Ball, Point(0, -4), Quaternion.Identity),
        LeftHand = new(HandShape.Fist, new Vector3(-0.2f, -0.26f, -0.04f), Rotations.FromAngles(0, 60)),
        Hip = new Vector3(0.17f, -0.15f, 0.37f),
        Tilt = new Vector3(-12, -12, 8),
        Timing = new() { Ready = 0.35f, Release = 0.2f },
        Takes = HandTakes.PullAndThrow,
    };

    private static void Shell(Gunsmith smith)
    {
        // Balls and turned shapes run along z, so the frame tips z upwards and the neck stands on
        // top. The yellow band is about 1.3 wider than the ball beneath it, or it would be buried.
        using (smith.At(0, 0, angles: Upright))
        {
            smith.In(Olive).Ball(0, 0, 31).Hoop(-1.5f, 1.5f, 0, 31.8f, 28)
                .In(Yellow).Turned(0, [(19, 25.8f), (23, 22.2f)])
                .In(Steel).Turned(0, [(27, 12), (34, 12), (34, 9), (42, 9)]);
        }

        // Drawn outside the tipped frame, in the Steel still set from inside it. It starts at 39,
        // overlapping the neck, which ends at 42.
        smith.Block(-11, 11, 39, 52, 15, bevel: 2);
    }

    private static void ShellAndLever(Gunsmith smith)
    {
        Shell(smith);
        smith.In(Bright).Band(14, 2.4f, [(-14, 46), (-11, 53), (10, 54), (22, 42), (32, 18), (34, -4), (31, -22)]);
    }

    private static void Ring(Gunsmith smith)
    {
        // The pin spans x -15 to 11, through the block and into the near edge of the ring.
        smith.In(Bright).Pin(-3, 45, 1.5f, 26, -2);
        using (smith.At(-4, 40, -26, new Vector3(0, -20, 0)))
        {
            smith.Hoop(-1.2f, 1.2f, 0, 14, 11.6f);
        }
    }
}
