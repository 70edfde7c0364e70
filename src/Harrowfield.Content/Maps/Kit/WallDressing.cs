/*
 * Draws ledges, flower boxes and pictures in the wall's own space, where the wall is at z 0 and
 * smaller z is nearer the viewer. The caller places the kit at the wall first. Everything here is
 * only drawn, so nothing collides. Colours, slogans and the shape of the painted hill come from
 * the kit's shared dice, so the order of calls decides the looks.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

public enum Hanging
{
    Nothing,
    Painting,
    Poster,
    Carpet,
}

/// <summary>Small things on a wall that faces back along Z.</summary>
internal static class WallDressing
{
    /// <summary>How far each coat of a flat picture stands off the one below, so that they do not flicker.</summary>
    private const float Coat = 0.012f;

    private static readonly int[] Dyes = [0xA8402F, 0x35608C, 0x3F7560, 0xC08A34];
    private static readonly int[] Blossoms = [0xD8585C, 0xE9A0B4, 0xEDC84E];
    private static readonly string[] Slogans = ["FAIR", "VOTE", "SALE", "TEA"];

    /// <summary>A band that stands out of the wall. It has neither back nor ends.</summary>
    public static void Ledge(this MapKit kit, Finish finish, float left, float right, float bottom, float height, float depth)
    {
        var top = bottom + height;
        kit.Panel(finish, left, bottom, right, top, -depth);
        kit.Patch(finish, new Plot(left, -depth, right, 0), top);
        // West and east are swapped on purpose: that reverses the order of the corners, so the
        // patch faces down instead of up.
        kit.Patch(finish, new Plot(right, -depth, left, 0), bottom);
    }

    public static void WindowBox(this MapKit kit, float half, float sill)
    {
        kit.Box(Finishes.OldTimber, new(0, sill - 0.2f, -0.13f), new(half * 2, 0.2f, 0.26f));
        // The step is half the distance, so there are three clumps: for a half width of 0.6 they
        // stand at -0.36, 0 and 0.36. The middle one is green and takes no roll of the dice.
        foreach (var (index, x) in Sides.Spread(-half * 0.6f, half * 0.6f, half * 0.6f).Index())
        {
            var leaves = Surface.Leaves.In(index == 1 ? 0x6F9A45 : kit.Dice.Pick(Blossoms));
            kit.Draw(leaves).Ellipsoid(new(x, sill + 0.06f, -0.16f), new(0.3f, 0.17f, 0.2f), 4);
        }
    }

    public static void Hang(this MapKit kit, Hanging hanging)
    {
        // Rolled before the switch, so even Nothing uses up a roll. Moving this into the cases
        // would change later picks from the same dice, and with them the look of the map.
        var dye = Surface.Canvas.In(kit.Dice.Pick(Dyes));
        switch (hanging)
        {
            case Hanging.Painting:
                // Hung no higher than shelves stand, so that none peeps out from behind them.
                kit.Panel(Finishes.OldTimber, -0.5f, 1.3f, 0.5f, 2, 0);
                kit.Panel(Surface.Canvas.In(0xB4CCD6), -0.43f, 1.37f, 0.43f, 1.93f, -Coat);
                // Heights count from the lower edge of the sky at 1.37, so the peak reaches 1.79
                // and stays below its top at 1.93. The corners run the same way round as a
                // panel's, which makes the hill face the viewer.
                Vector2[] hill =
                [
                    new(-0.43f, 0), new(-0.43f, 0.18f), new(kit.Dice.Range(-0.2f, 0.25f), 0.42f), new(0.43f, 0.12f),
                    new(0.43f, 0),
                ];
                kit.Draw(dye).Face(hill.Ring(new(0, 1.37f, -2 * Coat)));
                break;
            case Hanging.Poster:
                kit.Panel(Finishes.Linen, -0.4f, 1.2f, 0.4f, 2.3f, 0);
                kit.Panel(dye, -0.34f, 1.55f, 0.34f, 2.24f, -Coat);
                kit.Diamond(Finishes.Linen, 1.9f, 0.24f, -2 * Coat);
                // The slogan stands on the bare linen below the dyed panel, which ends at 1.55, so
                // one coat is enough here.
                kit.Write(kit.Dice.Pick(Slogans), dye, new Vector3(0, 1.38f, -Coat), 0.15f);
                break;
            case Hanging.Carpet:
                kit.Panel(dye.Shade(0.6f), -0.6f, 0.9f, 0.6f, 2.6f, 0);
                kit.Panel(dye, -0.48f, 1.02f, 0.48f, 2.48f, -Coat);
                kit.Diamond(Finishes.Sacking, 1.4f, 0.3f, -2 * Coat);
                kit.Diamond(Finishes.Sacking, 2.1f, 0.3f, -2 * Coat);
                break;
        }
    }

    private static void Diamond(this MapKit kit, Finish finish, float height, float radius, float z) =>
        kit.Draw(finish).Face(
            new(0, height + radius, z), new(radius, height, z), new(0, height - radius, z), new(-radius, height, z));
}
