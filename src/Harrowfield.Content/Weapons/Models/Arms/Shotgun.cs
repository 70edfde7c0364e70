/*
 * Draws a pump gun in side-view millimetres and bundles the drawings with the points, hold and
 * timing that go with them. Model passes Body, the loose shell and Pump as separate drawings,
 * pairing the shell and Pump each with a point in metres. They share one coordinate space and line
 * up through repeated numbers: Muzzle's 650 is the barrel's front end, and 330 places both Pump's
 * point and the left hand.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A pump gun with a walnut fore-end and spare shells on its flank.</summary>
internal static class Shotgun
{
    private const float Bore = 84;
    /// <summary>
    /// With radii of 11.5 and 12, the 26 between the two axes leaves 2.5 clear between barrel and
    /// tube.
    /// </summary>
    private const float Tube = 58;
    /// <summary>High enough over the barrel that its far end leaves a soldier at twenty metres seen to his knees.</summary>
    private const float SightLine = 126;

    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(smith => smith.Detail(() => smith.ShotShell(112, Tube)), Point(140, Tube)),
        Action = new(Pump, Point(330, Tube)),
        Sights = [Sight.From(SightKind.Open, -175, SightLine)],
        Muzzle = Point(650, Bore),
        LeftHand = Grasp.Under(330, Tube),
        Hip = new Vector3(0.175f, -0.205f, 0.28f),
        Timing = new() { Reload = 2.6f, Fire = 0.75f },
        Takes = model => [GunTakes.PumpShot(model), ReloadTakes.ShellByShell(model)],
    };

    private static void Body(Gunsmith smith)
    {
        // The port is laid on, not cut: a recess 2 wide at x 16 reaches 17, just outside the
        // receiver's flank at 16.5, and the bright piece at 16.6 reaches 17.6 to show over it.
        smith.PistolGrip(Polymer)
            .In(Steel).Slab(33, 4.5f, [(-36, 48), (-36, 80), (-12, 94), (24, 100), (196, 100), (196, 42), (0, 43)])
            .In(Recess).Block(100, 172, 74, 92, 2, 16).Block(102, 184, 41, 44, 22)
            .In(Bright).Block(104, 150, 77, 89, 2, 16.6f).Pin(6, 54, 2.6f, 34).Pin(176, 54, 2.6f, 34)
            .Stamp(152, 84, 33).Rail(46, 170, 98).Aperture(22, 99, SightLine)
            .In(Polymer).Block(30, 138, 54, 88, 5, -18);
        smith.Detail(() => smith.Row(46, 4, 25, z =>
        {
            // The quarter turn points each shell's nose down, so it hangs from 96 to 33. A pitch
            // of 25 leaves 3 between bases 22 across.
            using (smith.At(z, 96, -30, new Vector3(90, 0, 0)))
            {
                smith.ShotShell(0, 0).In(Polymer).Rod(22, 44, 0, 11.8f).In(Copper).Rod(-0.4f, 1, 0, 3);
            }
        }));

        // Barrel and tube start at 194, 2 inside the receiver, so no gap shows at the joint.
        smith.In(Blued).Rod(194, 650, Bore, 11.5f).Bore(650, Bore, 9.5f)
            .In(Steel).Rounded((200, 76, 100, 30), (470, 76, 100, 30)).Vents(214, 11, 15, 85, 92, 30)
            .In(Blued).Rod(194, 580, Tube, 12).In(Steel).Turned(Tube, [(578, 14), (598, 14), (604, 9)])
            .Block(540, 560, 43, 99, 28, bevel: 8)
            .In(Blued).Slab(9, 1, [(606, 93), (642, 93), (640, 100), (626, 100)]).FrontPost(634, 99, SightLine, 2.8f);

        smith.In(Walnut)
            .Rounded((-262, -40, 74, 40), (-190, -6, 78, 39), (-110, 30, 76, 34), (-80, 42, 74, 31), (-34, 48, 82, 31))
            .In(Rubber).Rounded((-284, -40, 73, 38), (-280, -43, 76, 42), (-261, -42, 75, 41));
    }

    /// <summary>
    /// The bar runs back to 180, inside the receiver that ends at 196, so fore-end and receiver
    /// stay joined to the eye.
    /// </summary>
    private static void Pump(Gunsmith smith) => smith
        .In(Walnut).Rounded((262, 40, 78, 38), (272, 35, 81, 46), (420, 36, 81, 45), (434, 42, 77, 36))
        .Detail(() => smith.In(Rubber).Row(288, 8, 17, z => smith.Rounded((z, 35, 81.2f, 46.4f), (z + 3, 35, 81.2f, 46.4f))))
        .In(Bright).Block(180, 266, 62, 68, 27);
}
