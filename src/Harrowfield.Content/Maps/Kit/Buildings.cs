/*
 * Turns a House into walls, floors, a roof and solids on a MapKit. Building sets up four sides,
 * each in its own frame with X along the wall and Z pointing inwards, and Side hands every storey
 * to a Facade. One solid fills the storeys that cannot be entered, while each open storey gets a
 * Room and relies on its facades for solid walls. The plot goes into kit.Footprints, which
 * Ground.AddTo reads to leave out floor under houses, so add houses before the ground.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

public static class Buildings
{
    /// <summary>Floors lie just above the pavement.</summary>
    public const float FloorHeight = 0.1f;

    /// <summary>
    /// Room hangs its ceiling this far below the top of a storey, and the solid over the open
    /// storeys starts at the same height, so both need the same figure.
    /// </summary>
    private const float SlabThickness = 0.25f;
    private const float ParapetHeight = 0.95f;
    private const float AccessWidth = 2;

    /// <summary>The course between storeys: tall enough to stay one unbroken line across a street at night.</summary>
    private const float CourseHeight = 0.24f;

    private static readonly Colour RoomLight = Colour.Hex(0xFFD9A0);

    public static void Building(this MapKit kit, House house)
    {
        var plot = house.Plot;
        kit.Footprints.Add(plot);
        kit.Side(house, house.South, new Vector3(plot.West, 0, plot.South), 0, plot.Width);
        kit.Side(house, house.East, new Vector3(plot.East, 0, plot.South), -90, plot.Depth);
        kit.Side(house, house.North, new Vector3(plot.East, 0, plot.North), 180, plot.Width);
        kit.Side(house, house.West, new Vector3(plot.West, 0, plot.North), 90, plot.Depth);

        // With two storeys of 3.4 m and one open, the solid runs from 3.15 m to 6.8 m. With none
        // open the formula would give -0.25, hence the separate case.
        var solidFrom = house.OpenStoreys == 0 ? 0 : house.OpenStoreys * house.StoreyHeight - SlabThickness;
        kit.Solid(
            house.Walls.Surface.Tag, new(plot.X, solidFrom, plot.Z), new(plot.Width, house.Height - solidFrom, plot.Depth));
        for (var storey = 0; storey < house.OpenStoreys; storey++)
        {
            kit.Room(house, storey);
        }

        if (house.Shape == RoofShape.Flat)
        {
            kit.Patch(house.Roof, plot, house.Height);
        }
        else
        {
            kit.PitchedRoof(house);
        }
    }

    private static void Side(this MapKit kit, House house, Front front, Vector3 corner, float yaw, float length)
    {
        using var side = kit.At(corner, new Vector3(0, yaw, 0));
        for (var storey = 0; storey < house.Storeys; storey++)
        {
            using var level = kit.Raised(storey * house.StoreyHeight);
            new Facade(kit, house, length, storey).Build(front.Storey(storey));
            if (!house.IsEarthen)
            {
                // The course runs 6 cm past both ends, as far as it stands out, so that two sides
                // close their corner.
                kit.Ledge(
                    house.Band ?? house.Trim, -0.06f, length + 0.06f, house.StoreyHeight - CourseHeight - 0.02f, CourseHeight,
                    0.06f);
            }
            else if (yaw % 180 == 0 && front.Bays.Length > 1)
            {
                // Beam ends show on the south and north sides, and not on a front left at its
                // default single blank bay.
                foreach (var x in Sides.Spread(0.7f, length - 0.7f, 1.7f))
                {
                    var end = new Vector3(x, house.StoreyHeight - 0.3f, 0);
                    kit.Draw(Finishes.OldTimber).Cylinder(end, end with { Z = -0.4f }, 0.1f, sides: 4);
                }
            }
        }

        if (front.Sign is { } sign)
        {
            // A signboard is 0.95 letter heights wide for each letter plus one more, so the second
            // limit keeps it at least a metre shorter than the wall. In a 3.4 m storey 8 m long,
            // 24 letters get 7 / 25 = 0.28 m instead of 0.36 m.
            var height = Math.Min(0.36f * house.StoreyHeight / 3.4f, (length - 1) / (sign.Length + 1));
            kit.Signboard(
                sign, house.Joinery,
                new Vector3(length / 2, house.StoreyHeight - height * 0.8f, house.IsEarthen ? -0.38f : -0.05f), height);
        }

        if (!house.IsEarthen && front.Bays.Length > 1)
        {
            kit.Bar(Finishes.Iron, new(0.22f, 0, -0.11f), new(0.22f, house.Height, -0.11f), 0.06f);
        }

        if (house.Shape == RoofShape.Flat)
        {
            // Turns the map position into this side's frame, where Z is the distance in from the
            // wall. With no access Z is 9, which fails the test below and leaves the parapet
            // whole.
            var access = house.RoofAccess is { } spot
                ? Rotations.FromYaw(-yaw).Turn(new Vector3(spot.X, 0, spot.Y) - corner)
                : Vector3.UnitZ * 9;
            var hasGap = Math.Abs(access.Z) < 0.5f;
            // The last 0.3 m is left to the next side's parapet. On a 10 m side with access at X =
            // 4, the runs are 0 to 3 and 5 to 9.7.
            kit.Parapet(house, 0, hasGap ? access.X - AccessWidth / 2 : length - House.WallThickness);
            if (hasGap)
            {
                kit.Parapet(house, access.X + AccessWidth / 2, length - House.WallThickness);
            }
        }
    }

    private static void Parapet(this MapKit kit, House house, float from, float to)
    {
        const float Thickness = House.WallThickness;
        if (to > from)
        {
            var foot = new Vector3((from + to) / 2, house.Height, Thickness / 2);
            kit.Block(house.Walls, foot, new(to - from, ParapetHeight - 0.1f, Thickness));
            // The coping overhangs by 5 cm, so it is shifted back by as much to cover its own
            // corner and stop where the next side's coping begins.
            kit.Box(house.Trim, foot + new Vector3(-0.05f, ParapetHeight - 0.1f, 0), new(to - from, 0.1f, Thickness + 0.1f));
        }
    }

    private static void Room(this MapKit kit, House house, int storey)
    {
        var inside = house.Plot.Grown(-House.WallThickness);
        var level = storey * house.StoreyHeight;
        var ceiling = level + house.StoreyHeight - SlabThickness;
        if (storey == 0)
        {
            kit.Patch(house.Floor, house.Plot.Grown(-0.01f), FloorHeight);
            kit.Solid(
                house.Floor.Surface.Tag, new(inside.X, -0.5f, inside.Z),
                new(house.Plot.Width, 0.5f + FloorHeight, house.Plot.Depth));
        }
        else
        {
            foreach (var part in house.Stairwell is { } well ? inside.Without(well) : [inside])
            {
                kit.Slab(house.Floor, part, level - SlabThickness, level + FloorHeight);
            }
        }

        if (storey == house.OpenStoreys - 1)
        {
            var plaster = house.InnerWalls with { Surface = Surface.Plaster };
            // Swapping west and east turns the patch over to face down. Lower open storeys have
            // the next storey's slab overhead instead.
            kit.Patch(plaster, inside with { West = inside.East, East = inside.West }, ceiling);
            foreach (var z in Sides.Spread(inside.South + 1, inside.North - 1, 2.2f))
            {
                kit.Box(Finishes.OldTimber, new(inside.X, ceiling - 0.16f, z), new(inside.Width, 0.18f, 0.16f));
            }
        }

        foreach (var (from, to) in Sides.Spans(inside.South, inside.North, 6))
        {
            var bulb = new Vector3(inside.X, ceiling - 0.5f, (from + to) / 2);
            kit.Bar(Finishes.Iron, bulb, bulb with { Y = ceiling }, 0.015f);
            kit.Draw(Finishes.Iron).Cylinder(bulb, bulb + Vector3.UnitY * 0.18f, 0.28f, 0.04f, 8);
            kit.Draw(Finishes.LampLight).Ellipsoid(bulb, new Vector3(0.11f), 6);
            kit.Lamp(bulb - Vector3.UnitY * 0.5f, RoomLight.Shade(kit.IsNight ? 1.1f : 0.75f), 3.5f + house.StoreyHeight * 1.5f);
        }
    }
}
