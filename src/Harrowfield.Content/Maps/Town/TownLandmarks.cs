/*
 * Builds the clock tower, fountain, water tower and spire as extension methods on MapKit. Each
 * opens a frame with kit.At, so what follows is measured from the structure's own centre, and the
 * using declaration closes the frame when the method ends. The two square towers describe one side
 * inside further frames and repeat it for each turn in Sides.Compass. In the fountain and the
 * water tower the drawn shape and the solid one are separate calls, so a change of size has to
 * reach both.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Maps.Props;
using static Harrowfield.Content.Maps.Props.Structures;
using static Harrowfield.Content.Maps.Town.TownPalette;

namespace Harrowfield.Content.Maps.Town;

/// <summary>The one-off structures that a player steers by.</summary>
public static class TownLandmarks
{
    /// <summary>
    /// The inner radius of the basin, to which the stone adds 0.3 at the rim.
    /// </summary>
    public const float FountainRadius = 1.75f;

    private static readonly Finish Copper = Surface.Steel.In(0x5E9C8A, 0.3f);

    public static void ClockTower(this MapKit kit, float x, float z)
    {
        const float Half = 2.3f, ClockHeight = 13, Belfry = 15.4f, Eaves = 18.4f;
        using var place = kit.At(x, z);
        kit.Block(Greystone, default, new(5.6f, 1.2f, 5.6f), 0.12f);
        kit.Block(Sandstone, new(0, 1.2f, 0), new(Half * 2, Eaves - 1.2f, Half * 2));
        foreach (var course in (ReadOnlySpan<float>)[5, 10.6f, Belfry - 0.3f, Eaves])
        {
            kit.Box(Dressing, new(0, course, 0), new(5.3f, 0.32f, 5.3f), 0.1f);
        }

        // The roof starts 0.3 above the eaves, just inside the top course, which is 0.32 high and
        // so covers the joint.
        kit.Draw(Copper).Loft(
            [Square(5.5f, Eaves + 0.3f), Square(2.8f, Eaves + 1.9f), Square(0.15f, Eaves + 6.5f)]);
        kit.Bar(Finishes.Yellow, new(0, Eaves + 6, 0), new(0, Eaves + 8, 0), 0.06f);
        kit.Sheet(Finishes.Yellow, new(0, Eaves + 7.5f, -0.5f), new(0, Eaves + 7.85f, 0.8f), new(0, Eaves + 7.15f, 0.8f));
        foreach (var turn in Sides.Compass)
        {
            // Both frames close at the end of each pass, so the turns don't add up.
            using var side = kit.At(0, 0, turn);
            // One corner for each pass, measured from the tower's centre and therefore placed
            // before the next frame opens. Centred at 2.1 and 0.7 wide, it reaches 2.45 and stands
            // 0.15 proud of the wall.
            kit.Box(RedBrick, new(Half - 0.2f, 1.2f, Half - 0.2f), new(0.7f, Eaves - 1.2f, 0.7f));
            // Moves the origin to the wall's surface, so that z = 0 lies on the wall and minus z
            // points outward.
            using var face = kit.At(0, -Half);
            kit.ClockFace(new Vector3(0, ClockHeight, 0));
            kit.ArchedRecess(0, 1.9f, 1.3f, 2.3f, Navy);
            kit.ArchedRecess(0, 6.6f, 0.7f, 2.4f, Finishes.Glass);
            kit.ArchedRecess(-0.75f, Belfry + 0.4f, 0.9f, 2.1f, Finishes.Rubber);
            kit.ArchedRecess(0.75f, Belfry + 0.4f, 0.9f, 2.1f, Finishes.Rubber);
            kit.NightLight(new Vector3(0, 10, -2.4f), Colour.Hex(0xFFD9A0).Shade(0.7f), 9);
        }
    }

    /// <summary>A basin and its column. The water's level is the given position.</summary>
    internal static void Fountain(this MapKit kit, Vector3 water)
    {
        const float Rim = FountainRadius + 0.3f;
        using var place = kit.At(water.X, water.Z);
        // The profile pairs radius with height: up the outside to 0.8, in across the rim, then
        // down the inside to 0.3.
        kit.Draw(Greystone).Lathe(
            default, Vector3.UnitY, [new(Rim + 0.1f, 0), new(Rim, 0.8f), new(FountainRadius, 0.8f), new(FountainRadius, 0.3f)],
            12, capped: false);
        kit.Draw(Dressing).Lathe(
            default, Vector3.UnitY,
            [new(0.55f, 0), new(0.22f, 1.5f), new(0.9f, 1.85f), new(0.16f, 1.9f), new(0.25f, 2.4f), new(0, 2.8f)], 8);
        // The pool is 0.05 wider than the basin, which buries its edge in the stone. A water
        // height of 0.65 puts it at 0.62; it has to stay between 0.3 and 0.8, where the inner wall
        // is.
        kit.Pool(water.Y - 0.03f, FountainRadius + 0.05f);
        kit.Column(Tags.Stone, Rim, 0.8f);
        kit.Solid(Tags.Stone, default, new(0.5f, 2.4f, 0.5f));
    }

    public static void WaterTower(this MapKit kit, float x, float z)
    {
        const float Legs = 8, Half = 1.8f, Radius = 2.9f;
        using var place = kit.At(x, z);
        var paint = Surface.Steel.In(0xA9503E);
        kit.Draw(paint).Lathe(new(0, Legs, 0), Vector3.UnitY, [new(1.2f, -0.6f), new(Radius, 0.1f), new(Radius, 3.6f)], 14);
        kit.Draw(RoofSheets).Cylinder(new(0, Legs + 3.6f, 0), new(0, Legs + 5, 0), Radius + 0.25f, 0.1f, 14);
        kit.Bar(Finishes.White, new(0, Legs + 1.5f, 0), new(0, Legs + 2.3f, 0), Radius + 0.02f, 14);
        kit.Bar(Finishes.Rust, default, new(0, Legs, 0), 0.2f, 6);
        kit.Solid(Tags.Metal, default, new(0.4f, Legs, 0.4f));
        // A square box makes the round tank solid: its sides lie at 2.5, inside the radius of 2.9,
        // while its corners reach about 3.5.
        kit.Solid(Tags.Metal, new(0, Legs, 0), new(5, 4, 5));
        kit.Trestle(Finishes.Iron, Half, Legs);
    }

    internal static void Spire(this MapKit kit, float x, float z)
    {
        const float Height = 12;
        using var place = kit.At(x, z);
        kit.Block(Greystone, default, new(4, Height, 4));
        kit.Box(Dressing, new(0, Height, 0), new(4.4f, 0.3f, 4.4f));
        kit.Box(Dressing, new(0, 7.6f, 0), new(4.2f, 0.2f, 4.2f));
        kit.Draw(Slate).Cylinder(new(0, Height + 0.3f, 0), new(0, Height + 8, 0), 2.1f, 0.03f, 8);
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            using var face = kit.At(0, -2);
            kit.ArchedRecess(0, 8.6f, 1.1f, 2.5f, Finishes.Rubber);
            kit.ArchedRecess(0, 3, 0.6f, 2, Finishes.Glass);
        }
    }

    private static void ClockFace(this MapKit kit, Vector3 centre)
    {
        var toViewer = -Vector3.UnitZ;
        // The layers lie 0.1, 0.14 and 0.18 in front of the wall, so the dial covers this disc
        // except for a ring 0.2 wide, and the marks show on top.
        kit.Draw(Navy).Cylinder(centre, centre + toViewer * 0.1f, 1.55f, sides: 16);
        kit.Draw(kit.IsNight ? Finishes.LampLight : Finishes.White).Cylinder(
            centre, centre + toViewer * 0.14f, 1.35f, sides: 16);
        for (var hour = 0; hour < 12; hour++)
        {
            Mark(hour * 30, 1.02f, 1.25f, 0.04f);
        }

        // The two hands have to agree on one time. The long one is 60 degrees from twelve, or ten
        // minutes; the short one is 125, which is four hours of 30 degrees and the 5 it gains in
        // ten minutes. A negative start gives each a tail beyond the pivot.
        Mark(-125, -0.15f, 0.75f, 0.075f);
        Mark(-60, -0.2f, 1.1f, 0.05f);

        void Mark(float angle, float from, float to, float halfWidth)
        {
            using var turned = kit.At(centre, new Vector3(0, 0, angle));
            kit.Panel(Finishes.Rubber, -halfWidth, from, halfWidth, to, -0.18f);
        }
    }
}
