/*
 * Builds a parked helicopter from simple shapes drawn through a MapKit. The placing frame opened
 * first stays in force until the method returns, so the coordinates after it are local, with the
 * nose towards +Z and the tail towards -Z. Nested frames turn the rotor blades and side windows,
 * and Rib and Cabin supply the cross-sections that are lofted into the hull. Two plain boxes at
 * the end stand in as solids for the detailed shape.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

public static class Aircraft
{
    /// <summary>A transport helicopter at rest on its skids.</summary>
    public static void Helicopter(this MapKit kit, float x, float z, float yaw, Finish paint)
    {
        using var place = kit.At(x, z, yaw);
        kit.Draw(paint).Loft([Rib(-8, 2.7f, 0.14f, 0.18f), Rib(-3.2f, 2.42f, 0.4f, 0.3f), Cabin(-1.8f), Cabin(1.7f)]);
        // The glass starts 0.03 inside the cabin's last rib at z 1.7, so the hull's edge frames
        // it.
        kit.Draw(Finishes.Glass).Loft(
            [Rib(1.7f, 1.55f, 1.17f, 1.07f), Rib(2.6f, 1.4f, 1.02f, 0.9f), Rib(3.2f, 1.1f, 0.75f, 0.52f)]);
        kit.Draw(paint)
            .Loft([Rib(1.7f, 0.95f, 1.22f, 0.52f), Rib(3.2f, 0.98f, 0.85f, 0.48f), Rib(3.8f, 0.98f, 0.35f, 0.22f)])
            .Box(new(0, 2.8f, -0.7f), new(1.1f, 0.65f, 3), 0.2f)
            .Extrude([new(-7.2f, 2.65f), new(-8.2f, 4), new(-8.8f, 4), new(-8.1f, 2.45f)], 0.14f)
            .Box(new(0, 2.6f, -6), new(2.4f, 0.07f, 0.6f));
        kit.Bar(paint, new(0, 2.55f, 1.7f), new(0, 2.25f, 2.6f), 0.06f);
        kit.Bar(paint, new(0, 2.25f, 2.6f), new(0, 1.5f, 3.25f), 0.06f);
        kit.Draw(Finishes.Iron)
            .Cylinder(new(0, 3, 0), new(0, 3.7f, 0), 0.13f, sides: 6)
            .Cylinder(new(0, 2.85f, -2.1f), new(0, 2.95f, -2.8f), 0.24f, sides: 8)
            .Beam(new(0.14f, 2.7f, -8.9f), new(0.14f, 4.4f, -7.9f), 0.03f, 0.2f);
        foreach (var turn in Sides.Compass)
        {
            // The extra 35 degrees keeps the blades from lining up with the body; each droops from
            // 3.65 at the hub to 3.3 at the tip.
            using var blade = kit.At(0, 0, turn + 35);
            kit.Draw(Finishes.Iron).Beam(new(0, 3.65f, 0), new(0, 3.3f, 6), 0.38f, 0.05f);
        }

        foreach (var side in Sides.Both)
        {
            kit.Draw(Finishes.Iron).Tube(
                [new(side * 1.25f, 0.07f, -1.7f), new(side * 1.25f, 0.07f, 2), new(side * 1.25f, 0.3f, 2.5f)], 0.06f, 4);
            kit.Bar(Finishes.Iron, new(side * 1.25f, 0.07f, -1), new(side * 0.8f, 0.7f, -1), 0.05f);
            kit.Bar(Finishes.Iron, new(side * 1.25f, 0.07f, 1.3f), new(side * 0.8f, 0.7f, 1.3f), 0.05f);
            using var flank = kit.At(side * 1.125f, 0, side * -90);
            kit.Panel(Finishes.Glass, -1.2f, 1.45f, -0.3f, 1.95f, 0);
            kit.Panel(Finishes.Glass, 0.1f, 1.45f, 1, 1.95f, 0);
        }

        // This box covers z -2.6 to 3.4 and the tail box -8.4 to -2.4, so they overlap by 0.2 and
        // leave no gap.
        kit.Solid(Tags.Metal, new(0, 0, 0.4f), new(2.3f, 2.7f, 6));

        // The tail is high enough to walk under.
        kit.Solid(Tags.Metal, new(0, 2.3f, -5.4f), new(0.5f, 0.5f, 6));
    }

    private static Vector3[] Cabin(float z) => Rib(z, 1.55f, 1.2f, 1.1f);

    private static Vector3[] Rib(float z, float y, float halfWidth, float halfHeight) =>
        Outlines.Ellipse(halfWidth, halfHeight, 8).Ring(new Vector3(0, y, z));
}
