/*
 * Adds the gear over the body that BodyShapes makes, with sizes chosen to sit just outside its
 * cloth. Vest and belt go on each soldier, rucksack and shoulder plates only where the outfit
 * asks. Each piece is fixed to one bone by On and keeps the last paint set, so helpers such as
 * AddPlate and AddPouch rely on what their caller chose before. Positions here are plain numbers,
 * not read from the skeleton, so a moved joint has to be followed by hand.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Content.Characters.Modelling;

/// <summary>What a soldier straps on: vest, belt, pouches, plates and rucksack.</summary>
internal static class GearShapes
{
    public static void AddGear(this Mannequin mannequin)
    {
        AddVest(mannequin);
        AddBelt(mannequin);
        if (mannequin.Outfit.Rucksack)
        {
            AddRucksack(mannequin);
        }

        if (mannequin.Outfit.ShoulderPlates)
        {
            mannequin.BothSides(() => mannequin.On(Bone.RightUpperArm).Painted(mannequin.Outfit.Hat, 0.3f).Mesh.Lathe(
                new(0.222f, 1.415f, 0), new(1, 0.5f, 0), [new(0.09f, 0), new(0.078f, 0.04f), new(0.045f, 0.062f)],
                mannequin.Sides(6)));
        }
    }

    private static void AddVest(Mannequin mannequin)
    {
        var vest = mannequin.Outfit.Vest;
        mannequin.On(Bone.Chest).Painted(vest.Shade(0.82f))
            .Sleeve(
                0, 8, [new(1.31f, 0.17f, 0.11f), new(1.3f, 0.19f, 0.135f), new(1.11f, 0.176f, 0.132f), new(1.1f, 0.14f, 0.1f)]);
        AddPlate(mannequin.Painted(vest), 1);
        // Needs no paint of its own, as the colour set for the chest plate still holds.
        AddPlate(mannequin, -1);
        mannequin.BothSides(() => mannequin.Painted(vest.Shade(0.82f)).Mesh.Extrude(
            [new(0.135f, 1.43f), new(0.07f, 1.512f), new(-0.075f, 1.52f), new(-0.135f, 1.44f)], 0.056f,
            mannequin.CloseUp ? 0.008f : 0, x: 0.105f));

        for (var pouch = -1; pouch <= 1; pouch++)
        {
            // The outer pouches sit 0.088 to each side, 0.006 further back and turned 7 degrees
            // outwards, to follow the curve of the chest.
            var centre = new Vector3(pouch * 0.088f, 1.19f, 0.172f - Math.Abs(pouch) * 0.006f);
            AddPouch(mannequin, centre, new(0.078f, 0.135f, 0.048f), pouch * 7);
        }

        mannequin.Painted(mannequin.Outfit.Accent).Patch(new(0, 1.385f, 0.1515f), 0.1f, 0.045f);
        // Half a turn about the upright axis, so the same positive Z now lands on the back. Both
        // patches lie at 0.1515, just proud of the plates' faces at 0.15, so that they do not
        // flicker against them.
        using (mannequin.Mesh.At(default, new Vector3(0, 180, 0)))
        {
            mannequin.Patch(new(0, 1.36f, 0.1515f), 0.16f, 0.06f);
        }

        if (mannequin.CloseUp)
        {
            mannequin.Painted(vest.Shade(0.6f)).Block(new(0, 1.335f, 0.151f), new(0.23f, 0.012f, 0.006f));
            mannequin.Block(new(0, 1.305f, 0.151f), new(0.24f, 0.012f, 0.006f));
            mannequin.BothSides(
                () => mannequin.Painted(Mannequin.Rubber, 0.3f)
                    .Block(new(0.105f, 1.455f, 0.118f), new(0.046f, 0.034f, 0.016f), new(-38, 0, 0)));
        }

        // A radio behind the left arm.
        mannequin.Painted(Mannequin.Rubber, 0.2f).Block(new(-0.155f, 1.3f, -0.12f), new(0.05f, 0.15f, 0.06f));
        // The aerial starts at 1.37, just inside the radio's top at 1.375, so its uncapped lower
        // end is hidden.
        mannequin.Mesh.Cylinder(
            new(-0.155f, 1.37f, -0.13f), new(-0.175f, 1.68f, -0.17f), 0.006f, 0.003f, sides: 4, capped: false);
    }

    /// <summary>An armour plate with its upper corners cut, on the chest (1) or the back (-1).</summary>
    private static void AddPlate(Mannequin mannequin, int side)
    {
        Vector2[] outline =
        [
            new(0.155f, 1.095f), new(0.16f, 1.34f), new(0.12f, 1.455f), new(-0.12f, 1.455f), new(-0.16f, 1.34f),
            new(-0.155f, 1.095f),
        ];
        // The first ring is sunk behind the vest's surface, and the last is drawn in by 0.022 to
        // bevel the edge. The sign of side puts the whole plate in front or behind.
        mannequin.Mesh.Loft(
            [
                outline.Ring(new(0, 0, side * 0.07f)), outline.Ring(new(0, 0, side * 0.128f)),
                outline.Inset(0.022f).Ring(new(0, 0, side * 0.15f)),
            ]);
    }

    private static void AddBelt(Mannequin mannequin)
    {
        // Runs from 1.04 down to 0.985 and so covers the join where the shirt ends at 1.01 and the
        // trousers begin at 1.02.
        mannequin.On(Bone.Hips).Painted(Mannequin.Rubber)
            .Sleeve(0, 8, [new(1.04f, 0.166f, 0.116f), new(0.985f, 0.178f, 0.126f, -0.004f)]);
        mannequin.Painted(Mannequin.Steel, 0.5f).Block(new(0, 1.012f, 0.119f), new(0.05f, 0.042f, 0.014f));
        // The yaw turns the pouch's front, its +Z side, away from the body: -84 faces the left hip
        // outwards, and 176 faces the next one backwards.
        AddPouch(mannequin, new(-0.185f, 0.985f, 0.02f), new(0.095f, 0.115f, 0.055f), -84);
        AddPouch(mannequin, new(0.03f, 0.99f, -0.15f), new(0.17f, 0.1f, 0.06f), 176);

        // Made outside BothSides, so only the right thigh carries it. The close-up parts below
        // keep its bone and paint.
        mannequin.On(Bone.RightThigh).Painted(Mannequin.Rubber, 0.2f).Block(new(0.214f, 0.79f, 0.005f), new(0.04f, 0.17f, 0.07f));
        if (mannequin.CloseUp)
        {
            mannequin.Block(new(0.214f, 0.89f, -0.02f), new(0.028f, 0.04f, 0.1f), new(12, 0, 0));
            mannequin.Sleeve(0.1f, 7, [new(0.8f, 0.106f, 0.12f), new(0.77f, 0.106f, 0.119f, 0.002f)]);
        }
    }

    private static void AddRucksack(Mannequin mannequin)
    {
        var canvas = mannequin.Outfit.Vest.Shade(0.9f);
        mannequin.On(Bone.Chest).Painted(canvas).Mesh.Box(new(0, 1.29f, -0.21f), new(0.27f, 0.33f, 0.14f), 0.035f);
        // The pouch spans -0.27 to -0.31 in depth and the sack ends at -0.28, so it is sunk 0.01
        // into the canvas and leaves no gap.
        AddPouch(mannequin, new(0, 1.24f, -0.29f), new(0.18f, 0.15f, 0.04f), 180);
        mannequin.Painted(mannequin.Outfit.Accent.Shade(0.8f))
            .Mesh.Cylinder(new(-0.16f, 1.485f, -0.21f), new(0.16f, 1.485f, -0.21f), 0.05f, sides: mannequin.Sides(6));
    }

    /// <summary>
    /// Uses the bone its caller has set, but changes the paint and does not restore it, so whatever
    /// follows must paint again.
    /// </summary>
    private static void AddPouch(Mannequin mannequin, Vector3 centre, Vector3 size, float yaw)
    {
        var vest = mannequin.Outfit.Vest;
        using (mannequin.Mesh.At(centre, new Vector3(0, yaw, 0)))
        {
            mannequin.Painted(vest.Shade(0.78f)).Block(default, size);
            mannequin.Painted(vest.Shade(1.12f));
            if (mannequin.CloseUp)
            {
                // The flap is a little larger than the pouch and closes over its top: for a height
                // of 0.135 it reaches 0.0729 above the centre, past the pouch's own 0.0675.
                mannequin.Block(new(0, size.Y * 0.33f, 0.003f), size * new Vector3(1.05f, 0.42f, 1.1f));
                mannequin.Painted(Mannequin.Rubber)
                    .Block(new(0, size.Y * 0.1f, size.Z / 2 + 0.004f), new(0.016f, 0.036f, 0.008f));
            }
            else
            {
                // From afar a flat patch 0.003 in front of the face stands in for the flap, which
                // saves the triangles of two blocks.
                mannequin.Patch(new(0, size.Y * 0.3f, size.Z / 2 + 0.003f), size.X, size.Y * 0.4f);
            }
        }
    }
}
