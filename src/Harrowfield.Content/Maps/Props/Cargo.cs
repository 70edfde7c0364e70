/*
 * Draws freight and yard props, from containers and crates to logs, tyres and a refuse bin. A
 * method usually opens a frame with kit.At and then works in local coordinates, and the frame
 * closes when its using scope ends. Composite props call the simpler ones inside their own frame:
 * Crates and AmmunitionStore use Crate, AmmunitionStore uses Pallets, and Drums uses Drum, so the
 * parts follow the group's position and yaw. Shades, colours and small offsets come from kit.Dice,
 * which makes repeated props differ. Several props add one Solid box that is simpler than what is
 * drawn.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Kit;

namespace Harrowfield.Content.Maps.Props;

/// <summary>Freight and yard clutter.</summary>
public static class Cargo
{
    public const float ContainerHeight = 2.6f;
    public const float DrumRadius = 0.32f, DrumHeight = 0.95f;

    // Red is kept for the drums that explode.
    private static readonly int[] DrumColours = [0x3F6C94, 0x66724C, 0x7A7F82];

    /// <summary>A shipping container. An open one has no doors and can be walked through.</summary>
    public static void Container(this MapKit kit, float x, float z, float yaw, int colour, string name = "", bool isOpen = false)
    {
        const float Width = 2.44f, Length = 6.1f;
        using var place = kit.At(x, z, yaw);
        var (walls, frame) = (Surface.Corrugated.In(colour, 0.15f), Surface.Steel.In(colour).Shade(0.75f));
        if (isOpen)
        {
            // The roof slab spans 2.5 to 2.58, the same top as the closed block, and sits 0.02
            // below the corner posts. The side walls are added later, in the flank loop.
            kit.Block(walls, new(0, ContainerHeight - 0.1f, 0), new(Width - 0.08f, 0.08f, Length - 0.08f));
            kit.Box(Finishes.OldTimber, default, new(Width - 0.1f, 0.04f, Length - 0.1f));
        }
        else
        {
            kit.Block(walls, default, new(Width - 0.08f, ContainerHeight - 0.02f, Length - 0.08f));
            foreach (var bar in Sides.Spread(-0.75f, 0.75f, 0.5f))
            {
                // The bars stand at the +Z end only, which makes that the door end of a closed
                // container.
                kit.Bar(Finishes.Zinc, new(bar, 0.1f, Length / 2), new(bar, 2.5f, Length / 2), 0.03f);
            }
        }

        foreach (var (side, end) in Sides.Corners)
        {
            kit.Box(frame, new(side * (Width / 2 - 0.07f), 0, end * (Length / 2 - 0.07f)), new(0.17f, ContainerHeight, 0.17f));
            // The corner's end sign picks the height here, not a position along Z: for either
            // side, one pass lays the top rail at 2.45 and the other the floor rail at 0.
            kit.Box(
                frame, new(side * (Width / 2 - 0.06f), end > 0 ? ContainerHeight - 0.15f : 0, 0),
                new(0.12f, 0.14f, Length - 0.3f));
        }

        foreach (var side in Sides.Both)
        {
            kit.Box(frame, new(0, ContainerHeight - 0.19f, side * (Length / 2 - 0.06f)), new(Width - 0.3f, 0.18f, 0.12f));
            // The frame's origin lies on the wall's outer plane, 1.18 from the middle, with local
            // X along the container and local -Z pointing outwards. The name therefore sits 0.02
            // outside the wall, and an open container's wall fills the 0.08 just inside it.
            using var flank = kit.At(side * (Width / 2 - 0.04f), 0, side * -90);
            kit.Write(name, Finishes.White, new Vector3(0, 1.65f, -0.02f), 0.5f);
            if (isOpen)
            {
                kit.Block(walls, new(0, 0, 0.04f), new(Length - 0.1f, ContainerHeight - 0.1f, 0.08f));
            }
        }
    }

    public static void Crate(this MapKit kit, float x, float z, float yaw = 0, float size = 1.1f)
    {
        using var place = kit.At(x, z, yaw);
        var boards = Finishes.Timber.Shade(kit.Dice.Range(0.8f, 1));
        var battens = boards.Shade(0.74f);
        // Battens scale with the crate: a size of 1.1 gives a half of 0.55 and battens 0.121 wide.
        var (half, batten) = (size / 2, size * 0.11f);
        kit.Block(boards, default, new Vector3(size));
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            // The trim stands 0.02 proud of the boards, and its edge reaches out by the same 0.02
            // so that the trim of neighbouring faces meets at the corners. Change both together.
            var (edge, front) = (half + 0.02f, -half - 0.02f);
            kit.Panel(battens, -edge, 0, edge, batten, front);
            kit.Panel(battens, -edge, size - batten, edge, size, front);
            // The uprights run only between the bottom and top battens, so no two of these panels
            // overlap in the same plane.
            kit.Panel(battens, -edge, batten, batten - half, size - batten, front);
            kit.Panel(battens, half - batten, batten, edge, size - batten, front);
            var (low, high) = (new Vector3(batten - half, batten, front), new Vector3(half - batten, size - batten, front));
            // The diagonal brace has six points, not four, because its ends are cut square to fill
            // the inner corners of the frame.
            kit.Draw(battens).Face(
                low, low + Vector3.UnitY * batten, high - Vector3.UnitX * batten, high, high - Vector3.UnitY * batten,
                low + Vector3.UnitX * batten);
        }
    }

    /// <summary>Two crates side by side with a third on top: cover to stand behind.</summary>
    public static void Crates(this MapKit kit, float x, float z, float yaw = 0)
    {
        using var place = kit.At(x, z, yaw);
        kit.Crate(-0.62f, 0, 0, 1.2f);
        kit.Crate(0.65f, 0.08f, 7);
        // The raise must equal the 1.2 size of the first crate, which carries the top one; the
        // second crate is only 1.1 high.
        using var top = kit.Raised(1.2f);
        kit.Crate(-0.5f, 0, -12, 0.9f);
    }

    public static void Drum(this MapKit kit, float x, float z, Finish paint)
    {
        const float Hoop = DrumRadius + 0.018f;
        // No frame is opened here, so x and z are read in whatever frame the caller has set, as
        // Drums relies on.
        var foot = new Vector3(x, 0, z);
        kit.Draw(paint).Cylinder(foot, foot with { Y = DrumHeight - 0.02f }, DrumRadius);
        // The last hoop runs from 0.905 to 0.95, bringing the drum to its full height, while the
        // body stops at 0.93.
        foreach (var height in (ReadOnlySpan<float>)[0.29f, 0.6f, DrumHeight - 0.045f])
        {
            kit.Bar(paint.Shade(0.68f), foot with { Y = height }, foot with { Y = height + 0.045f }, Hoop, 10);
        }

        kit.Solid(Tags.Metal, foot, new(DrumRadius * 1.8f, DrumHeight, DrumRadius * 1.8f));
    }

    public static void Drums(this MapKit kit, float x, float z, float yaw = 0)
    {
        using var place = kit.At(x, z, yaw);
        // The centres are at least 0.72 apart and a hoop is 0.676 across, so the drums stand close
        // without cutting into one another.
        foreach (var (across, along) in (ReadOnlySpan<(float, float)>)[(-0.36f, -0.2f), (0.36f, -0.22f), (0.02f, 0.42f)])
        {
            kit.Drum(across, along, Surface.Steel.In(kit.Dice.Pick(DrumColours), 0.3f));
        }
    }

    public static void Pallets(this MapKit kit, float x, float z, float yaw, int count)
    {
        const float Height = 0.16f;
        for (var i = 0; i < count; i++)
        {
            // Each pallet gets its own frame and a twist of up to 6 degrees. The frame closes at
            // the end of the pass, so twists do not add up through the stack.
            using var place = kit.At(new Vector3(x, i * Height, z), new Vector3(0, yaw + kit.Dice.Range(-6f, 6f), 0));
            kit.Box(Finishes.Timber, new(0, Height - 0.04f, 0), new(1.2f, 0.04f, 1.2f));
            foreach (var runner in Sides.Spread(-0.54f, 0.54f, 0.54f))
            {
                kit.Box(Finishes.OldTimber, new(runner, 0, 0), new(0.1f, Height - 0.04f, 1.18f));
            }
        }

        using var whole = kit.At(x, z, yaw);
        // One untwisted box stands for the whole stack; three pallets give a height of 0.48.
        kit.Solid(Tags.Wood, default, new(1.2f, count * Height, 1.2f));
    }

    /// <summary>A pallet stacked with ammunition boxes, lids stencilled, and a crate of stores beside it.</summary>
    public static void AmmunitionStore(this MapKit kit, float x, float z, float yaw)
    {
        // Pallet has to match the Height inside Pallets, or the boxes will float above the boards
        // or sink into them.
        const float Pallet = 0.16f, BoxHeight = 0.34f;
        using var place = kit.At(x, z, yaw);
        kit.Pallets(0, 0, 0, 1);
        var paint = Surface.Steel.In(0x56603F, 0.15f);
        foreach (var (across, along, layer) in (ReadOnlySpan<(float, float, int)>)
            [(-0.28f, -0.3f, 0), (0.28f, -0.3f, 0), (-0.28f, 0.3f, 0), (0.28f, 0.3f, 0), (-0.28f, -0.3f, 1), (0.28f, -0.3f, 1),
            (0, 0.3f, 1)])
        {
            using var box = kit.At(new Vector3(across, Pallet + layer * BoxHeight, along), new Vector3(0, kit.Dice.Range(-3f, 3f), 0));
            kit.Box(paint.Shade(kit.Dice.Range(0.85f, 1.05f)), default, new(0.5f, BoxHeight - 0.01f, 0.56f), 0.015f);
            kit.Box(Finishes.Iron, new(0, BoxHeight - 0.03f, 0), new(0.52f, 0.02f, 0.58f));
            // The band is 0.005 wider and deeper than the box, just enough to show on its faces,
            // and the lettering stands 0.01 in front.
            kit.Box(Finishes.Yellow, new(0, BoxHeight * 0.55f, 0), new(0.505f, 0.035f, 0.565f));
            kit.Write("AMMO", Finishes.White, new Vector3(0, BoxHeight * 0.3f, -0.29f), 0.07f);
        }

        kit.Solid(Tags.Wood, default, new(1.2f, Pallet + 2 * BoxHeight, 1.2f));
        kit.Crate(0.05f, 1.3f, 8, 1f);
    }

    public static void CableReel(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Bar(Finishes.Rubber, new(-0.45f, 0.8f, 0), new(0.45f, 0.8f, 0), 0.55f, 10);
        foreach (var side in Sides.Both)
        {
            // The flange radius exceeds the 0.8 axle height because a twelve-sided disc is only
            // about 0.802 from centre to flat, so a flat side still reaches the ground.
            kit.Draw(Finishes.Timber).Cylinder(new(side * 0.45f, 0.8f, 0), new(side * 0.55f, 0.8f, 0), 0.83f, sides: 12);
            kit.Draw(Finishes.Iron).Cylinder(new(side * 0.5f, 0.8f, 0), new(side * 0.58f, 0.8f, 0), 0.14f, sides: 6);
        }

        kit.Solid(Tags.Wood, default, new(1.1f, 1.5f, 1.4f));
    }

    public static void Logs(this MapKit kit, float x, float z, float yaw)
    {
        const float Radius = 0.27f;
        using var place = kit.At(x, z, yaw);
        for (var layer = 0; layer < 3; layer++)
        {
            var count = 4 - layer;
            for (var i = 0; i < count; i++)
            {
                // Rows hold 4, 3 and 2 logs, centred so that each row lies over the grooves of the
                // one below: x runs -0.81, -0.27, 0.27, 0.81, then -0.54, 0, 0.54. Rows rise by
                // 1.7 radii, slightly less than perfect round logs would need, so they look
                // bedded.
                var middle =
                    new Vector3((i * 2 - count + 1) * Radius, Radius * (0.9f + layer * 1.7f), kit.Dice.Range(-0.15f, 0.15f));
                kit.Bar(Finishes.Bark, middle - Vector3.UnitZ * 2, middle + Vector3.UnitZ * 2, Radius, 7);
                // The pale core is thinner than the bark but 0.01 longer at both ends, so it shows
                // only as the cut faces.
                kit.Draw(Surface.Plaster.In(0xD2AC74)).Cylinder(
                    middle - Vector3.UnitZ * 2.01f, middle + Vector3.UnitZ * 2.01f, Radius * 0.93f, sides: 7);
            }
        }

        kit.Solid(Tags.Wood, default, new(1.8f, 1.35f, 4));
    }

    public static void Tyres(this MapKit kit, float x, float z)
    {
        // Points are radius and height, turned about the vertical axis. The profile is 0.26 high,
        // which sets the stacking step below and the solid's 1.04 for four tyres.
        Vector2[] tread = [new(0.37f, 0), new(0.45f, 0.06f), new(0.45f, 0.2f), new(0.35f, 0.26f), new(0.22f, 0.12f)];
        for (var i = 0; i < 4; i++)
        {
            var foot = new Vector3(x + kit.Dice.Range(-0.06f, 0.06f), i * 0.26f, z + kit.Dice.Range(-0.06f, 0.06f));
            kit.Draw(Finishes.Rubber.Shade(1.3f)).Lathe(
                foot, Vector3.UnitY, tread, 9);
        }

        kit.Solid(Tags.Dirt, new(x, 0, z), new(0.8f, 1.04f, 0.8f));
    }

    /// <summary>A wheeled refuse bin.</summary>
    public static void Skip(this MapKit kit, float x, float z, float yaw)
    {
        using var place = kit.At(x, z, yaw);
        kit.Draw(Surface.Steel.In(0x46705A)).Extrude(
            [new(-0.45f, 0.15f), new(0.45f, 0.15f), new(0.58f, 1.1f), new(-0.55f, 1.25f)], 1.9f);
        // The lid follows the sloping top of the body, higher at -Z than at +Z, and overhangs it a
        // little.
        kit.Draw(Finishes.Iron).Beam(new(0, 1.29f, -0.6f), new(0, 1.13f, 0.64f), 2, 0.07f);
        kit.Wheels(0.8f, 0.1f, -0.3f, 0.3f);
        kit.Solid(Tags.Metal, default, new(1.9f, 1.2f, 1.1f));
    }
}
