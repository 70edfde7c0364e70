/*
 * Draws a canted bow, its nocked arrow and its pin sight, and gives the points at which hands,
 * string and eye meet them. Body draws the riser, limbs and sight but no string; Model only names
 * the string's tip. NockedArrow moves the shared Arrow back onto the string, so the arrow has one
 * shape wherever it is used.
 */
using Harrowfield.Content.Weapons.Models.Hands;
using Harrowfield.Content.Weapons.Models.Motion;
using static Harrowfield.Content.Weapons.Models.Coating;
using static Harrowfield.Content.Weapons.Models.Gunsmith;

namespace Harrowfield.Content.Weapons.Models.Arms;

/// <summary>A recurve bow with a pin sight. The left hand holds it and the right draws the string.</summary>
internal static class Bow
{
    /// <summary>
    /// The shaft has a radius of 4, so its underside runs at 58, just over the shelf's top at 57.
    /// The riser beside it starts at x 7, which leaves the shaft room.
    /// </summary>
    private const float ArrowLine = 62;
    private const float ArrowLength = 700;
    private const float StringZ = -170;
    private const float TipY = 560;

    /// <summary>
    /// Cant and SightPin must stay above Model: static initialisers run in the order they are
    /// written, and Model's reads both.
    /// </summary>
    private static readonly Vector3 Cant = new(0, 0, -14);
    private static readonly Vector3 SightPin = new(-26, 128, 50);

    /// <summary>
    /// The sight's offset takes a point level with the pin and 600 behind the grip, turns it by
    /// Cant and negates it, which brings that point to the eye. It holds only while Tilt is the
    /// same Cant.
    /// </summary>
    public static WeaponModel Model { get; } = new()
    {
        Body = new(Body),
        Load = new(NockedArrow, Point(StringZ, ArrowLine)),
        StringTip = Point(StringZ, TipY),
        Sights = [new(SightKind.Open, -Rotations.FromAngles(Cant).Turn(Point(-600, SightPin.Y, SightPin.X)))],
        Muzzle = Point(60, ArrowLine),
        RightHand = new(HandShape.Fist, Point(StringZ - 6, ArrowLine - 20, 4), Quaternion.Identity),
        LeftHand = new(HandShape.Fist, default, Rotations.FromAngles(6, 14)),
        Hip = new Vector3(0.2f, -0.22f, 0.62f),
        Tilt = Cant,
        Timing = new() { Fire = 0.8f, Reload = 0.7f },
        Takes = HandTakes.DrawAndLoose,
    };

    /// <summary>An arrow with its tip at the origin.</summary>
    public static void Arrow(Gunsmith smith)
    {
        smith.In(Polymer).Rod(-ArrowLength, -30, 0, 4)
            .In(Bright).Turned(0, [(-48, 4.6f), (-30, 5), (0, 0.3f)])
            .In(Yellow).Rod(-ArrowLength - 6, -ArrowLength + 14, 0, 4.8f);
        // Rolls of 60, 180 and 300 degrees; each lays one blade of the head and one feather in the
        // same plane.
        smith.Row(60, 3, 120, roll =>
        {
            using (smith.At(0, 0, angles: new Vector3(0, 0, roll)))
            {
                smith.In(Bright).Slab(1, 0, [(-42, 0), (-44, 12), (-4, 0)])
                    .In(Red).Slab(1, 0, [(-668, 3), (-670, 17), (-640, 15), (-590, 3)]);
            }
        });
    }

    private static void NockedArrow(Gunsmith smith)
    {
        // The tip goes to -170 + 700 = 530, which leaves the tail at -170, on the string.
        using (smith.At(StringZ + ArrowLength, ArrowLine))
        {
            Arrow(smith);
        }
    }

    private static void Body(Gunsmith smith)
    {
        // Above the shelf the riser steps aside, so that the arrow lies in the plane of the string.
        smith.In(Rubber).Block(-15, 15, -48, 48, 23, bevel: 7)
            .In(Walnut).Slab(30, 6, [(-22, 44), (26, 44), (32, 57), (-28, 57)])
            .Slab(16, 4, [(-24, 52), (30, 52), (36, 110), (22, 190), (-10, 190), (-4, 120)], 15)
            .Slab(36, 6, [(-10, 176), (26, 176), (8, 240), (-14, 236)], 4)
            .Slab(30, 7, [(-20, -44), (22, -44), (36, -100), (26, -176), (8, -240), (-14, -236), (-8, -176), (-2, -100)]);
        foreach (var up in (float[])[1, -1])
        {
            (float Z, float Y)[] limb =
                [(18, 190), (4, 250), (-30, 320), (-82, 395), (-135, 465), (-164, 520), (-168, 560), (-152, 596)];
            // The two bands share the points at 395 and 465, so the thin outer limb overlaps the
            // thick inner one instead of meeting it end to end. The outline passes (-168, 560),
            // next to StringTip, so reshape the limb and the string's tip together.
            smith.In(Polymer).Band(34, 9, [.. limb[..5].Select(point => (point.Z, point.Y * up))])
                .In(Sand).Band(24, 8, [.. limb[3..].Select(point => (point.Z, point.Y * up))])
                .In(Brass).Rod(-16, 24, 212 * up, 6);
        }

        smith.In(Blued).Block(20, 54, SightPin.Y - 5, SightPin.Y + 5, 5, 6).Block(46, 54, SightPin.Y - 4, SightPin.Y + 4, 12, 0)
            .Hoop(44, 56, SightPin.Y, 22, 19, SightPin.X)
            .Block(49, 51, SightPin.Y - 20, SightPin.Y - 1, 1.6f, SightPin.X)
            .In(SightDot).Ball(SightPin.Z, SightPin.Y - 2, 2, SightPin.X);
    }
}
