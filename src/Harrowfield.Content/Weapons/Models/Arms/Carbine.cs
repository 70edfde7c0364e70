/*
 * Draws a carbine whose sights can be exchanged: Body leaves the top rail bare, and each entry in
 * Sights brings the method that draws it, Irons or RedDot. Each of these is built around its own
 * line constant, which Model also passes to Sight.From, so the drawn sight and the aiming line
 * move together. The magazine and the charging handle are separate parts for the reload to move.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A railed carbine in black and sand, with flip-up sights or a red dot.</summary>
internal static class Carbine
{
    private const float Bore = 82;
    /// <summary>As high as the red dot's, so that the sight block leaves a soldier at twenty metres seen to his shins.</summary>
    private const float IronsLine = 142;
    /// <summary>
    /// Only the tube, knobs and cap of the red dot follow this. Its mount has fixed heights, so a
    /// higher line would lift the tube off it.
    /// </summary>
    private const float DotLine = 142;

    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(smith => smith.CurvedMagazine(Sand, (127, 56), new Vector3(23, 175, 62), 20), Point(133, -35)),
        Action = new(ChargingHandle, Point(-36, 98, -24)),
        Sights = [Sight.From(SightKind.Open, -150, IronsLine, Irons), Sight.From(SightKind.RedDot, -105, DotLine, RedDot)],
        Muzzle = Point(560, Bore),
        LeftHand = Grasp.Under(270, 78),
        Hip = new Vector3(0.175f, -0.23f, 0.31f),
        Timing = new() { Reload = 2 },
        Takes = model => [GunTakes.Shot(model), ReloadTakes.MagazineChange(model, actionTravel: 50)],
    };

    private static void Body(Gunsmith smith)
    {
        smith.PistolGrip(Sand)
            .In(Steel).Slab(25, 2, [(-36, 72), (164, 72), (164, 44), (0, 44), (-18, 48), (-36, 60)])
            .Slab(31, 2.5f, [(90, 66), (165, 66), (163, 20), (91, 8)])
            .Slab(34, 1.5f, [(88, 14), (166, 27), (166, 18), (88, 5)])
            .Block(-34, 170, 68, 101, 29, bevel: 5)
            .Detail(() => smith.Rod(10, 168, Bore + 1, 16.5f))
            .In(Recess).Block(80, 150, 75, 90, 3, 15.5f)
            .In(Bright).Block(88, 142, 79, 87, 3, 16).Pin(-22, 62, 3, 28).Pin(156, 62, 3, 33).Pin(46, 54, 2, 26)
            .Pin(66, 56, 2, 26)
            .In(Blued).Block(76, 88, 52, 76, 4, -16).Pin(82, 52, 5, 8, 13)
            .Selector(16, 55, 25).Stamp(112, 46, 31)
            .Rail(-28, 386, 100);

        smith.In(Blued).Rod(166, 180, Bore - 1, 20)
            .In(Sand).Block(176, 388, 58, 102, 42, bevel: 9)
            .Vents(190, 5, 26, 75, 84, 42)
            .In(Blued).Turned(Bore, [(386, 10), (425, 10), (428, 8), (515, 8)]).Block(398, 420, 74, 100, 18, bevel: 3)
            .FlashHider(560, Bore, 11);
        // The slots lie on the handguard's bevelled upper corners. With its top at 102, half its
        // width 21 and a bevel of 9, the middle of the bevel is at x 16.5, y 97.5; the frame sits
        // 0.3 inside that on both axes, rolled by 45 degrees, and BothSides repeats it on the
        // other side.
        smith.Detail(() => smith.BothSides(() =>
        {
            using (smith.At(0, 97.2f, 16.2f, new Vector3(0, 0, 45)))
            {
                smith.Vents(192, 8, 16, -3, 3, 0.8f);
            }
        }));

        smith.In(Blued).Rod(-200, -34, Bore, 14).In(Steel).Rod(-46, -36, Bore, 17)
            .In(Sand).Rounded((-245, 60, 103, 40), (-150, 62, 102, 38), (-105, 64, 99, 33))
            .Slab(20, 4, [(-245, 66), (-120, 66), (-135, 48), (-185, 40), (-228, -12), (-245, -14)])
            .In(Rubber).Block(-258, -243, -18, 104, 38, bevel: 5)
            .Vents(-226, 1, 34, 44, 54, 20);
    }

    /// <summary>
    /// The long shaft lies inside the receiver and only the crossbar shows, just behind the
    /// receiver's end at -34. Drawn back by the reload's 50, the shaft's front goes from 30 to -20
    /// and is still inside, so no loose end appears; a longer travel than 64 would bare it.
    /// </summary>
    private static void ChargingHandle(Gunsmith smith) => smith
        .In(Blued).Block(-44, 30, 93, 99, 10).Block(-46, -35, 92, 100, 44, bevel: 2.5f);

    /// <summary>
    /// The post's foot at 114 is sunk 2 into its block, whose top is at 116.
    /// </summary>
    private static void Irons(Gunsmith smith) => smith
        .Aperture(-10, 108, IronsLine)
        .In(Blued).Block(358, 384, 106, 116, 24, bevel: 2).FrontPost(370, 114, IronsLine, 2.4f).Ears(370, 114, IronsLine + 4, 12);

    /// <summary>
    /// The tube's underside is at 142 - 20.5 = 121.5 and the mount reaches 122.5, so they overlap
    /// by 1 and leave no slit.
    /// </summary>
    private static void RedDot(Gunsmith smith) => smith
        .In(Blued).Block(48, 104, 104, 115, 28, bevel: 2).Block(56, 96, 111, 122.5f, 18, bevel: 2)
        .Hoop(56, 96, DotLine, 20.5f, 18.5f).In(Steel).Hoop(48, 58, DotLine, 22, 18).Hoop(94, 104, DotLine, 22.5f, 19)
        .Detail(() => smith.In(Copper).Hoop(101, 103, DotLine, 19.5f, 18.2f))
        .In(Polymer).Pin(76, DotLine, 9, 9, 24).Pin(76, DotLine, 10, 6, -23)
        .Block(68, 84, DotLine + 19, DotLine + 26, 15, bevel: 2.5f)
        .In(Bright).Pin(62, 109, 3.5f, 33).Pin(90, 109, 3.5f, 33);
}
