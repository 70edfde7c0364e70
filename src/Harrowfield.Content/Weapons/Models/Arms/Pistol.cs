using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A service pistol with a steel slide on a sand frame, held in both hands.</summary>
internal static class Pistol
{
    private const float Bore = 66;
    /// <summary>
    /// Tall sights over the slide: at arm's length a slide is twice a soldier's width at twenty metres, so the line
    /// of sight stands high enough above it that he is seen down to his knees.
    /// </summary>
    private const float SightLine = 100;

    /// <summary>The top of the slide, which the sights stand on.</summary>
    private const float SlideTop = 80;

    private const float NotchWidth = 22, NotchGap = 12;

    public static WeaponModel Model { get; } = new()
    {
        Body = new(Frame),
        Load = new(Magazine, Point(-20, -62)),
        Action = new(Slide, Point(-5, 72)),
        Sights = [Sight.From(SightKind.Open, -370, SightLine)],
        Muzzle = Point(172, Bore),
        LeftHand = new(HandShape.Support, Point(2, -14), Grasp.Trigger.Rotation),
        Hip = new Vector3(0.14f, -0.16f, 0.34f),
        Timing = new() { Reload = 1.5f, Fire = 0.2f, Ready = 0.45f },
        Takes = model => [GunTakes.Shot(model, kick: 1, actionTravel: 36, flip: 9), ReloadTakes.PistolReload(model)],
    };

    private static void Frame(Gunsmith smith) => smith.PistolGrip(Sand)
        .In(Sand).Slab(27, 2.5f, [(-36, 52), (-24, 57), (164, 57), (164, 42), (92, 42), (88, 44), (10, 42), (-14, 42)])
        .In(Recess).Row(112, 4, 12, z => smith.Block(z, z + 4, 41.7f, 47, 27.4f))
        .In(Blued).Block(22, 46, 51, 56, 31).Pin(72, 50, 3, 30)
        .Slab(7, 1, [(-24, 56), (-20, 70), (-31, 74), (-34, 69), (-29, 64)])
        .In(Bright).Rod(60, 172, Bore, 7).Bore(172, Bore, 4.6f);

    private static void Slide(Gunsmith smith) => smith
        .In(Steel).Block(-22, 168, 56, 80, 26, bevel: 4)
        .In(Recess).Row(-14, 7, 5.5f, z => smith.Block(z, z + 2, 60, 75.5f, 26.4f))
        .Row(128, 4, 5.5f, z => smith.Block(z, z + 2, 60, 75.5f, 26.4f))
        .In(Bright).Block(50, 84, 70, 80.4f, 18, 4.3f, 3).Stamp(90, 69, 26)
        .Notch(-14, SlideTop - 1, SightLine, NotchWidth, NotchGap, SightLine - SlideTop).FrontPost(158, SlideTop - 1, SightLine, 2.8f)
        .In(Marking).BothSides(() =>
            smith.Block(-16.3f, -15, SightLine - 3.8f, SightLine - 1.6f, 2.2f, (NotchWidth + NotchGap) / 4));

    private static void Magazine(Gunsmith smith)
    {
        using (smith.At(0, 0, angles: new Vector3(Fittings.GripRake, 0, 0)))
        {
            smith.In(Steel).Block(-16, 16, -56, 44, 20, bevel: 2).In(Polymer).Block(-24, 28, -63, -54, 31, bevel: 3);
        }
    }
}
