/*
 * Draws a tent, a camouflage net and a watchtower. Each is assembled from sheets, bars and blocks
 * through the MapKit, with mirrored parts produced by looping over sides, ends or compass turns.
 * The tent and tower open a placing frame and work around a local origin, whereas the net uses the
 * plot's own coordinates. The tent also furnishes itself with cots from Furniture, while the tower
 * relies on the kit's deck, stairs, railing and roof builders, whose heights must agree with one
 * another.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>What soldiers live and keep watch in.</summary>
public static class Encampment
{
    /// <summary>A frame tent, open at both ends and tall enough to walk through.</summary>
    public static void Tent(this MapKit kit, float x, float z, float yaw, Finish canvas)
    {
        const float Half = 2.5f, Reach = 3.5f, Wall = 2.1f, Ridge = 3.4f, Door = 1;
        using var place = kit.At(x, z, yaw);
        foreach (var side in Sides.Both)
        {
            var (eave, door) = (side * Half, side * Door);
            // The spans are a third of Reach, which puts their ends at quarter waves of the sine
            // in Sag: at -3.5 the sag is 0, at -2.33 it is 0.09, at -1.17 it is 0 again. Changing
            // the span without the sine would lose this rhythm.
            foreach (var (from, to) in Sides.Spans(-Reach, Reach, Reach / 3))
            {
                // The cloth sags between every other frame.
                float Sag(float at) => MathF.Abs(MathF.Sin((at + Reach) / Reach * 1.5f * MathF.PI)) * 0.09f;
                kit.Sheet(
                    canvas, new(eave * 1.06f, Wall - 0.08f - Sag(from), from), new(0, Ridge - Sag(from), from),
                    new(0, Ridge - Sag(to), to), new(eave * 1.06f, Wall - 0.08f - Sag(to), to));
            }

            kit.Sheet(
                canvas.Shade(0.88f), new(eave, 0, -Reach), new(eave, Wall - 0.08f, -Reach), new(eave, Wall - 0.08f, Reach),
                new(eave, 0, Reach));
            kit.Solid(Tags.Dirt, new(eave, 0, 0), new(0.1f, Wall, Reach * 2));
            // Here Z climbs the roof from eave to ridge, about 2.82 long, so a flat thin box
            // becomes a sloping solid. The using block closes the frame before the end walls,
            // which need tent coordinates again.
            using (kit.Along(new(eave, Wall, 0), new(0, Ridge, 0), out var slope))
            {
                kit.Solid(Tags.Dirt, new(0, -0.05f, slope / 2), new(Reach * 2, 0.05f, slope));
            }

            foreach (var end in Sides.Both)
            {
                var face = end * Reach;
                var (shoulder, lintel) = (new Vector3(eave, Wall, face), new Vector3(door, 2.4f, face));
                kit.Sheet(canvas.Shade(0.92f), new(eave, 0, face), shoulder, lintel, new(door, 0, face));
                kit.Sheet(canvas.Shade(0.92f), shoulder, new(0, Ridge, face), new(0, 2.55f, face), lintel);
                kit.Bar(canvas.Shade(0.7f), new(door, 0, face), new(door, 2.45f, face), 0.09f, 5);
                kit.Bar(Finishes.Linen, new(eave, Wall - 0.1f, face), new(eave * 1.3f, 0, face), 0.015f, 3);
                // The solid fills the 1.5 between door edge and eave, leaving the 2-wide doorway
                // open.
                kit.Solid(Tags.Dirt, new((eave + door) / 2, 0, face), new(Half - Door, 2.3f, 0.1f));
                // The cots stand in the four corners, from 1.45 to 2.25 off the centre line, so
                // the way through stays free.
                kit.Cot(side * 1.85f, end * 1.6f, 0);
            }
        }

        kit.Bar(Finishes.Iron, new(0, Ridge, 0), new(0, 2.8f, 0), 0.012f, 3);
        kit.Draw(Finishes.LampLight).Ellipsoid(new(0, 2.75f, 0), new Vector3(0.09f), 5);
        kit.Lamp(new Vector3(0, 2.3f, 0), Finishes.LampLight.Paint.Shade(0.5f), 5.5f);
    }

    /// <summary>A camouflage net propped up on poles over a plot.</summary>
    public static void CamouflageNet(this MapKit kit, Plot plot)
    {
        int[] blotches = [0x9A8E62, 0x7C7C52, 0xB09C70];
        // Corners shared by neighbouring sheets come from the same function, so the patches join
        // without gaps. The sag is 0 at the south edge, middle and north edge and 0.3 at the
        // quarters between.
        Vector3 At(float x, float z)
        {
            var sag = Math.Abs(MathF.Sin((z - plot.South) / plot.Depth * MathF.Tau)) * 0.3f;
            return new Vector3(x, 3.9f - Math.Abs(x - plot.X) / plot.Width * 1.7f - sag, z);
        }

        foreach (var (south, north) in Sides.Spans(plot.South, plot.North, plot.Depth / 4))
        {
            foreach (var (west, east) in Sides.Spans(plot.West, plot.East, plot.Width / 4))
            {
                kit.Sheet(
                    Surface.Leaves.In(kit.Dice.Pick(blotches)), At(west, south), At(west, north), At(east, north),
                    At(east, south));
            }
        }

        // Poles are spaced by half the depth, matching the places where the net does not sag.
        foreach (var z in Sides.Spread(plot.South, plot.North, plot.Depth / 2))
        {
            kit.Block(Finishes.Pole, new(plot.West, 0, z), new(0.1f, 3.15f, 0.1f));
            kit.Block(Finishes.Pole, new(plot.East, 0, z), new(0.1f, 3.15f, 0.1f));
        }
    }

    /// <summary>A roofed lookout with its stairs coming up from behind.</summary>
    public static void Watchtower(this MapKit kit, float x, float z, float yaw)
    {
        const float Height = 4, Half = 2, Run = 6.5f;
        using var place = kit.At(x, z, yaw);
        kit.Deck(new Plot(-Half, -Half, Half, Half), Height, Finishes.Timber, Finishes.OldTimber);
        // The stairs begin Run behind the deck's back edge, at z -8.5, and climb to meet it at -2.
        kit.Stairs(0, -Half - Run, 0, Height, Run, Finishes.Timber, Finishes.OldTimber);
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            kit.Box(Finishes.OldTimber, new(Half - 0.12f, Height, Half - 0.12f), new(0.16f, 2.7f, 0.16f));
            kit.Bar(Finishes.OldTimber, new(-1.9f, 2.3f, 1.88f), new(1.9f, 3.7f, 1.88f), 0.07f);
            kit.Bar(Finishes.OldTimber, new(1.9f, 2.3f, 1.88f), new(-1.9f, 3.7f, 1.88f), 0.07f);
            // The half-turn puts this parapet on the -Z side, where the stairs arrive, so it is
            // left out there.
            if (turn != 180)
            {
                kit.Block(
                    Finishes.Olive with { Surface = Surface.Corrugated }, new(0, Height, Half - 0.04f),
                    new(Half * 2 - 0.16f, 1, 0.08f));
            }
        }

        foreach (var side in Sides.Both)
        {
            // These two rails close the back from the stair opening to the corners.
            kit.Railing(
                Finishes.OldTimber,
                new(side * Stairways.Width / 2, Height, 0.04f - Half), new(side * Half, Height, 0.04f - Half));
        }

        // The roof starts at 6.65 while the posts reach 6.7, so they run 0.05 into it and no gap
        // shows.
        using var roof = kit.Raised(Height + 2.65f);
        kit.Slopes(Finishes.Zinc with { Surface = Surface.Corrugated }, Finishes.OldTimber, Half * 2, Half * 2, 0.3f);
    }
}
