using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A compact gun with a tubular receiver, a hooded post and a sliding stock.</summary>
internal static class SubmachineGun
{
    private const float Bore = 76;

    /// <summary>High over the receiver's tube, so that the tube does not cover a soldier's legs at twenty metres.</summary>
    private const float SightLine = 144;

    /// <summary>The front tower ends low and open ears guard the post, so that nothing broad stands under or around it.</summary>
    private const float TowerTop = 100;

    /// <summary>The rear ring stands close to the eye, where a stalk of the usual width would cover a soldier's legs.</summary>
    private const float RearStalk = 2;

    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(smith => smith.CurvedMagazine(Steel, (124, 56), new Vector3(20, 200, 36), 28), Point(135, -35)),
        Action = new(CockingHandle, Point(270, 108, -28)),
        Sights = [Sight.From(SightKind.Open, -195, SightLine)],
        Muzzle = Point(385, Bore),
        LeftHand = Grasp.Under(240, 70),
        Hip = new Vector3(0.17f, -0.215f, 0.33f),
        Timing = new() { Reload = 1.8f, Fire = 0.11f },
        Takes = model => [GunTakes.Shot(model, kick: 0.7f), ReloadTakes.MagazineChange(model, actionTravel: 60)],
    };

    private static void Body(Gunsmith smith)
    {
        smith.PistolGrip(Polymer)
            .In(Polymer).Slab(30, 3, [(-44, 66), (100, 66), (100, 40), (88, 43), (-8, 43), (-44, 52)])
            .In(Steel).Block(-52, 176, 62, 92, 33, bevel: 4).Rod(-52, 176, 92, 15)
            .Slab(28, 2, [(100, 66), (150, 66), (148, 26), (102, 20)]).Slab(31, 1, [(99, 26), (150, 32), (150, 24), (99, 18)])
            .In(Blued).Block(-50, 150, 73, 81, 36).Block(92, 99, 14, 42, 12)
            .In(Bright).Pin(-36, 58, 3, 33).Pin(106, 56, 3, 33)
            .In(Recess).Block(96, 146, 84, 96, 3, 14.5f)
            .Selector(14, 53, 30).Stamp(112, 46, 28)
            .Rail(18, 130, 105)
            .In(Blued).Block(-38, -10, 100, 111, 22, bevel: 3).Aperture(-24, 110, SightLine, RearStalk);

        smith.In(Steel).Rod(174, 326, 99, 11)
            .In(Recess).Block(196, 284, 101, 105, 2, -9.6f)
            .In(Olive).Rounded((174, 46, 94, 42), (184, 45, 95, 46), (300, 52, 93, 40), (316, 58, 92, 34))
            .Vents(196, 4, 16, 76, 83, 43.6f)
            .In(Blued).Block(316, 336, 62, TowerTop, 22, bevel: 5)
            .FrontPost(326, TowerTop, SightLine, 2.2f).Ears(326, TowerTop - 2, SightLine + 3, 12)
            .In(Blued).Rod(330, 350, Bore, 8).FlashHider(385, Bore, 10.5f);

        smith.In(Blued).Block(-68, -50, 54, 105, 38, bevel: 8).In(Steel).Block(-72, -66, 70, 90, 16, bevel: 2)
            .In(Bright).Pin(-59, 94, 3, 40).Pin(-59, 65, 3, 40)
            .In(Blued).BothSides(() => smith.Block(-215, -40, 71, 83, 5, 20))
            .In(Rubber).Slab(46, 6, [(-210, 98), (-210, 56), (-218, -8), (-238, -10), (-230, 44), (-236, 100)]);
    }

    private static void CockingHandle(Gunsmith smith) => smith.Detail(() => smith
        .In(Bright).Wire(3.5f, new(-6, 102, 272), new(-22, 107, 272))
        .In(Polymer).Wire(6.5f, new(-19, 106, 272), new(-36, 111, 270)));
}
