/*
 * Draws a bolt-action rifle and offers it with two scopes made by one method. Model keeps the
 * magazine and Bolt apart from Body, each with its own point, while Scope is called once per sight
 * with a different coating, length and bell. Pieces meet by overlapping in shared millimetre
 * coordinates, so moving one means moving its neighbours. Helpers such as Vents, Rail and Stamp
 * leave their own coating set, which is why In is called again after them.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A bolt-action rifle in an olive chassis, with a hunting scope or a long-range one.</summary>
internal static class SniperRifle
{
    private const float Bore = 82;
    /// <summary>
    /// The feet of the scope rings in Scope end at a fixed 126. Raising this line past 144.5 would
    /// lift the rings, 18.5 in radius, clear of them.
    /// </summary>
    private const float ScopeLine = 138;

    /// <summary>
    /// The magazine's sweep of 4 degrees over a length of 88 gives a radius of about 1260, so it
    /// looks almost straight. The sweep is a divisor and must not be zero.
    /// </summary>
    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(smith => smith.CurvedMagazine(Blued, (140, 60), new Vector3(26, 88, 82), 4), Point(146, -5)),
        Action = new(Bolt, Point(0, Bore)),
        Sights =
        [
            Sight.From(SightKind.Scope, -125, ScopeLine, smith => Scope(smith, Blued, front: 250, bell: 24)),
            Sight.From(SightKind.Scope, -125, ScopeLine, smith => Scope(smith, Sand, front: 310, bell: 31)),
        ],
        Muzzle = Point(860, Bore),
        LeftHand = Grasp.Under(300, 63),
        Hip = new Vector3(0.18f, -0.225f, 0.32f),
        Timing = new() { Reload = 2.6f, Fire = 1.1f, Ready = 0.6f },
        Takes = model => [GunTakes.BoltShot(model), ReloadTakes.MagazineChange(model)],
    };

    private static void Body(Gunsmith smith)
    {
        // The outline drops to 28 between 94 and 190 to form the well for the magazine, which
        // spans 99 to 181 there. The barrel starts at 198, 2 inside the receiver block.
        smith.PistolGrip(Olive)
            .In(Olive)
            .Slab(42, 5, [(-44, 78), (440, 80), (440, 58), (420, 46), (200, 40), (190, 28), (94, 28), (90, 44), (-44, 46)])
            .Vents(226, 5, 28, 60, 69, 42)
            .In(Bright).Pin(-20, 60, 3.5f, 43).Pin(70, 60, 3.5f, 43).Pin(190, 58, 3.5f, 43).Stamp(112, 58, 42)
            .In(Steel).Block(-10, 200, 72, 100, 32, bevel: 7).Rail(4, 196, 99)
            .In(Recess).Block(76, 150, 82, 93, 2, 15.4f)
            .In(Blued).Turned(Bore, [(198, 15), (260, 14), (300, 12), (795, 9.5f)])
            .In(Steel).Block(790, 860, Bore - 13, Bore + 13, 32, bevel: 5).Vents(800, 3, 12, Bore - 7, Bore + 7, 32)
            .Bore(860, Bore, 5)
            .Bipod(420, 36);

        // The opening in the stock is a dark slab 0.3 proud of each flank, not a hole. The butt
        // pad overlaps the stock by 2.
        smith.In(Olive).Slab(34, 6,
            [(-40, 76), (-40, 46), (-80, 38), (-110, 10), (-200, -30), (-285, -34), (-285, 80), (-110, 80), (-90, 70)])
            .Vents(-250, 1, 100, 22, 48, 34)
            .In(Polymer).Rounded((-250, 78, 102, 36), (-240, 76, 106, 40), (-140, 76, 106, 40), (-124, 78, 96, 34))
            .In(Bright).Pin(-220, 66, 6, 40).Pin(-160, 66, 6, 40)
            .In(Rubber).Block(-306, -283, -38, 86, 40, bevel: 6);
    }

    /// <summary>
    /// Wire takes its points as X, Y, Z but Ball takes z, y, radius, x, so the knob at x 48, y 66,
    /// z -11 does sit on the handle's end at (46, 68, -10).
    /// </summary>
    private static void Bolt(Gunsmith smith) => smith
        .In(Bright).Rod(-22, 110, Bore + 3, 9).In(Blued).Turned(Bore + 3, [(-44, 6), (-36, 11), (-14, 12)])
        .Detail(() => smith.In(Bright).Wire(4, new(6, 85, 0), new(30, 82, -2), new(46, 68, -10))
            .In(Polymer).Ball(-11, 66, 11, 48));

    private static void Scope(Gunsmith smith, Coating finish, float front, float bell)
    {
        // The profile must run forward, so front has to exceed 133 for front - 105 to stay ahead
        // of 28. Each lens is 0.5 wider than the hoop's opening, which hides its rim.
        smith.In(finish).Turned(ScopeLine,
            [(-44, 20), (10, 20), (28, 15), (front - 105, 15), (front - 55, bell), (front - 2, bell)])
            .Block(80, 122, ScopeLine - 18, ScopeLine + 18, 36, bevel: 8)
            .In(Rubber).Hoop(-54, -38, ScopeLine, 22, 18).Hoop(front - 10, front + 6, ScopeLine, bell + 1.5f, bell - 2)
            .Detail(() => smith.Row(-8, 4, 5, z => smith.Rod(z, z + 3, ScopeLine, 21.5f)))
            .In(Lens).Rod(-46, -43, ScopeLine, 18.5f).Rod(front - 3, front, ScopeLine, bell - 1.5f)
            .In(Polymer).Pin(101, ScopeLine, 13, 62).In(Bright).Pin(101, ScopeLine, 13.4f, 2, -21).Pin(101, ScopeLine, 4, 63)
            .Row(44, 2, 88, z => smith.In(Steel).Rod(z, z + 16, ScopeLine, 18.5f).Block(z, z + 16, 104, 126, 26, bevel: 2)
                .In(Bright).Pin(z + 8, 111, 4, 32));
        // Turning by -90 degrees points the drawing's Z up, so the turret rises from 154, 2 inside
        // the housing's top at 156, to 174.
        using (smith.At(101, ScopeLine, angles: new Vector3(-90, 0, 0)))
        {
            smith.In(Polymer).Turned(0, [(16, 12), (23, 12), (23, 14), (34, 14), (36, 12)])
                .Detail(() => smith.In(Marking).Rod(20, 21, 0, 12.3f));
        }
    }
}
