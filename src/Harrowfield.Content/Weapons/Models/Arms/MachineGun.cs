/*
 * Draws the gun in three parts that the belt change can handle separately: Body, the box together
 * with its belt, and the hinged cover. The cover carries the rear aperture and the front post
 * belongs to Body, so the sights line up only while the cover is shut. Both are drawn to
 * SightLine, which Model also aims along.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A belt-fed gun with a box of rounds slung under it and a cover that lifts for loading.</summary>
internal static class MachineGun
{
    private const float Bore = 82;
    private const float SightLine = 142;

    /// <summary>
    /// The Action's point, at z 208 and y 108, lies by the hinge pin that Body draws at 208, 106.
    /// Move them together, or the cover will swing about a place off its hinge.
    /// </summary>
    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(BoxAndBelt, Point(150, -10, -50)),
        Action = new(Cover, Point(208, 108)),
        Sights = [Sight.From(SightKind.Open, -200, SightLine)],
        Muzzle = Point(700, Bore),
        LeftHand = Grasp.Under(310, 62),
        Hip = new Vector3(0.195f, -0.24f, 0.33f),
        Timing = new() { Reload = 3.4f, Ready = 0.6f },
        Takes = model => [GunTakes.Shot(model, kick: 1.2f), ReloadTakes.BeltChange(model)],
    };

    private static void Body(Gunsmith smith)
    {
        // The rubber ribs narrow from 49.5 to 45.7 over their seven steps, to keep pace with the
        // handguard's taper from 50 to 45.
        smith.PistolGrip(Polymer)
            .In(Steel).Block(-56, 236, 44, 100, 44, bevel: 3).In(Blued).Block(-50, 96, 66, 76, 47)
            .In(Recess).Block(112, 188, 88, 100.5f, 45)
            .In(Bright).Row(-40, 5, 32, z => smith.Pin(z, 54, 2.4f, 46).Pin(z, 88, 2.4f, 46)).Pin(208, 106, 4, 46)
            .Stamp(196, 66, 44)
            .In(Blued).Block(198, 222, 98, 114, 40, bevel: 3)
            .In(Polymer).Rounded((234, 38, 88, 46), (246, 36, 90, 50), (390, 42, 88, 45), (402, 50, 86, 38))
            .Detail(() => smith.In(Rubber).Row(256, 7, 19, z => smith.Block(z, z + 4, 52, 78, 49.5f - (z - 256) / 30)))
            .In(Steel).Block(240, 430, 86, 110, 34, bevel: 7).Vents(252, 8, 15, 94, 102, 34)
            .In(Blued).Rod(400, 655, Bore, 11).Rod(400, 520, 56, 9).In(Steel).Block(500, 526, 46, 98, 26, bevel: 5)
            .Slab(10, 2, [(560, 70), (592, 70), (586, 110), (572, 110)])
            .FrontPost(579, 108, SightLine, 2.8f).Ears(579, 104, SightLine + 3, 16).FlashHider(700, Bore, 13).Bipod(470, 40);

        // The carrying handle's wire ends at x 44, y 134, z 310, inside the end of the grip turned
        // about that same axis.
        smith.In(Blued).Wire(4.5f, new(14, 100, 330), new(38, 126, 326), new(44, 134, 310))
            .In(Polymer).Turned(134, [(216, 8), (222, 11), (304, 11), (312, 8)], 44)
            .Slab(38, 7, [(-54, 98), (-54, 48), (-110, 42), (-170, 30), (-215, -22), (-270, -26), (-270, 92),
                (-170, 92), (-130, 80), (-90, 84)])
            .In(Rubber).Block(-284, -268, -30, 96, 42, bevel: 5);
    }

    private static void Cover(Gunsmith smith) => smith
        .In(Blued).Slab(46, 4, [(-40, 100), (206, 100), (206, 114), (180, 118), (0, 118), (-40, 112)])
        .Block(104, 196, 101, 114, 60, bevel: 3).In(Steel).Block(-48, -36, 100, 110, 52, bevel: 2)
        .Rail(40, 180, 117).Aperture(0, 118, SightLine);

    private static void BoxAndBelt(Gunsmith smith)
    {
        // The yellow marks are 128.5 wide on a panel of 128, so they stand a quarter of a unit
        // proud on each side.
        smith.In(Olive).Block(102, 200, -70, 36, 124, -14, 7).Block(99, 203, 22, 42, 129, -14, 3)
            .Detail(() => smith.Block(118, 184, -52, 6, 128, -14, 2))
            .In(Yellow).Block(128, 174, -12, -7, 128.5f, -14).Block(128, 156, -23, -19, 128.5f, -14);
        smith.Detail(() => smith.Row(0, 9, 11.5f, angle =>
        {
            // Nine rounds climb a quarter of an ellipse in steps of 11.5 degrees. At 0 the round
            // is at x -66, y 42, level with the box's lid; at 92 it is at about x -18, y 96,
            // within the feed recess. Neighbours are some 9 to 11 apart and the links 11.4 across,
            // so the links touch and read as one belt; fewer rounds or wider steps would break it
            // up.
            var (sin, cos) = MathF.SinCos(angle * Scalar.DegToRad);
            var (x, y) = (-20 - 46 * cos, 42 + 54 * sin);
            smith.In(Brass).Turned(y, [(118, 4.8f), (158, 4.6f), (163, 3.2f), (168, 3.2f)], x)
                .In(Copper).Turned(y, [(168, 3), (177, 2.4f), (186, 0.4f)], x)
                .In(Blued).Rod(130, 146, y, 5.7f, x);
        }));
    }
}
