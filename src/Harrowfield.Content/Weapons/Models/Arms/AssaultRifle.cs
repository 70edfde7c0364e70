/*
 * Describes the rifle as data plus drawing methods: Model holds the poses, timings and takes, and
 * hands Body and Carrier over as methods that draw on a Gunsmith. Outlines are pairs of z, along
 * the barrel, and y, upwards; Point takes z, y and then an optional x. The carrier and the
 * magazine are parts of their own, apart from Body, so that the takes can move them.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>The AK47: stamped steel, red wood and a deeply curved magazine.</summary>
internal static class AssaultRifle
{
    /// <summary>
    /// The height of the barrel's axis, read by the barrel, the muzzle's rings and Model's Muzzle.
    /// The 610 at the muzzle is a plain number in each place, so a longer barrel means changing
    /// them together.
    /// </summary>
    private const float Bore = 78;
    /// <summary>Raised over the cover, with a deep notch, so that a soldier at twenty metres shows between its shoulders.</summary>
    private const float SightLine = 140;

    /// <summary>The top of the receiver's cover, on which the rear sight stands.</summary>
    private const float CoverTop = 116;

    /// <summary>
    /// Takes is a function of the model because the model is still being made when this initialiser
    /// runs. The travel of 80 is given to both the shot and the reload, so keep the two equal.
    /// </summary>
    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(smith => smith.CurvedMagazine(Blued, (134, 56), new Vector3(25, 215, 62), 46), Point(152, -35)),
        Action = new(Carrier, Point(160, 84, 30)),
        Sights = [Sight.From(SightKind.Open, -110, SightLine)],
        Muzzle = Point(610, Bore),
        LeftHand = Grasp.Under(290, 73),
        Hip = new Vector3(0.175f, -0.215f, 0.3f),
        Timing = new() { Reload = 2.3f },
        Takes = model =>
            [GunTakes.Shot(model, kick: 1.3f, actionTravel: 80), ReloadTakes.MagazineChange(model, actionTravel: 80)],
    };

    private static void Body(Gunsmith smith)
    {
        smith.PistolGrip(Wood)
            .In(Steel).Slab(34, 1.5f, [(-46, 82), (212, 82), (212, 52), (170, 46), (95, 43), (-46, 48)])
            .In(Blued).Rounded((-46, 70, 86, 26), (-26, 62, 102, 32), (172, 62, 103, 32))
            .Detail(() => smith.Row(0, 3, 52, z =>
                smith.Rounded((z, 64, 102, 32), (z + 2, 64, 104, 34), (z + 7, 64, 104, 34), (z + 9, 64, 102, 32))))
            .In(Steel).Block(-46, -32, 84, 95, 10, bevel: 2).Slab(2, 0.5f, [(0, 76), (95, 78), (95, 66), (0, 66)], 18)
            .Vents(116, 1, 36, 56, 64, 34).Stamp(60, 72, 34)
            .In(Bright).Pin(-32, 58, 2.5f, 36).Pin(-18, 72, 2.5f, 36).Pin(38, 58, 3, 36).Pin(72, 56, 3, 36)
            .Pin(184, 60, 2.5f, 36)
            .Pin(200, 60, 2.5f, 36).Pin(196, 74, 2.5f, 36)
            .In(Blued).Block(91, 98, 24, 46, 12);

        // A coating holds until the next In, so a Detail step that sets its own is followed by a
        // fresh In. The notch is 140 - 116 = 24 deep, which brings its floor level with the slab
        // under it, and the front post ends at the same SightLine, so the two line up.
        smith.In(Steel).Slab(26, 2, [(172, 80), (240, 80), (240, 110), (222, 114), (172, 105)])
            .In(Blued).Slab(15, 1, [(172, 110), (232, 111), (232, 116), (172, 116)]).Pin(194, 113, 4.5f, 25)
            .Notch(172, 112, SightLine, 28, gap: 14, depth: SightLine - CoverTop)
            .In(Wood).Rounded((210, 46, 88, 39), (232, 48, 90, 44), (262, 53, 90, 42), (366, 57, 89, 37))
            .Rounded((244, 88, 111, 29), (254, 87, 114, 33), (346, 87, 113, 32), (356, 88, 111, 29))
            .In(Steel).Rounded((364, 55, 91, 39), (376, 55, 91, 39)).Rod(354, 364, 100, 14).Rod(238, 246, 100, 14)
            .In(Blued).Rod(360, 445, 100, 9).Rod(370, 585, Bore, 8.5f).Detail(() => smith.In(Bright).Rod(370, 575, 63, 2.6f))
            .In(Steel).Slab(20, 3, [(436, 110), (452, 110), (478, 88), (478, 60), (446, 60), (446, 88), (436, 90)])
            .Slab(19, 3, [(552, 60), (580, 60), (580, 92), (574, 112), (560, 112), (552, 90)])
            .FrontPost(567, 110, SightLine, 2.8f).Ears(567, 106, SightLine + 3, 14)
            .In(Steel).Turned(Bore, [(582, 9), (585, 11), (607, 11), (610, 9)]).Bore(610, Bore, 5);

        // The steel plate is one unit larger than the wood on each side and overlaps its end from
        // -272 to -271, so that it caps the stock without a gap.
        smith.In(Wood)
            .Rounded((-272, -42, 64, 40), (-200, -12, 68, 39), (-120, 22, 69, 35), (-90, 34, 71, 32), (-44, 46, 80, 32))
            .In(Steel).Rounded((-278, -43, 65, 41), (-271, -43, 65, 41));
    }

    /// <summary>
    /// Wire takes its points as x, y, z, unlike the z, y pairs elsewhere. The handle starts inside
    /// the block at x 15 and bends out to x 40, passing close to the Action's point at x 30.
    /// </summary>
    private static void Carrier(Gunsmith smith) => smith
        .In(Bright).Block(96, 168, 80, 94, 5, 15)
        .Detail(() => smith.Wire(4.5f, new(15, 85, 160), new(30, 86, 160), new(40, 89, 164)));
}
