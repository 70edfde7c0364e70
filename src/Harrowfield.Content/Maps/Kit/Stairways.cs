using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;
using Harrowfield.Content.Maps.Props;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>Stairs, railings and decks. Steps are only drawn: what is walked on is a smooth ramp.</summary>
public static class Stairways
{
    public const float Width = 2;

    private const float StepHeight = 0.19f;
    private const float RailHeight = 1.05f;

    /// <summary>An open flight between railings, which climbs along its heading from the middle of its lowest step.</summary>
    public static void Stairs(this MapKit kit, float x, float z, float yaw, float rise, float run, Finish treads, Finish rails)
    {
        using var foot = kit.At(x, z, yaw);
        kit.Ramp(treads.Surface.Tag, Width, rise, run);
        foreach (var (from, to) in Sides.Spans(0, 1, StepHeight / rise))
        {
            kit.Box(
                treads, new(0, (from + to) / 2 * rise - 0.05f, (from + to) / 2 * run),
                new(Width - 0.1f, 0.06f, (to - from) * run + 0.04f));
        }

        foreach (var side in Sides.Both)
        {
            var (bottom, top) =
                (new Vector3(side * (Width / 2 - 0.04f), 0, 0), new Vector3(side * (Width / 2 - 0.04f), rise, run));
            kit.Draw(rails).Beam(bottom - Vector3.UnitY * 0.06f, top - Vector3.UnitY * 0.06f, 0.07f, 0.3f);
            kit.Railing(rails, bottom, top);
        }
    }

    /// <summary>A flight built solid down to the ground.</summary>
    public static void Steps(
        this MapKit kit, float x, float z, float yaw, float rise, float run, Finish finish, float width = Width)
    {
        using var foot = kit.At(x, z, yaw);
        kit.Ramp(finish.Surface.Tag, width, rise, run);
        var profile = new List<Vector2>();
        foreach (var (from, to) in Sides.Spans(0, 1, StepHeight / rise))
        {
            profile.AddRange([new((from + to) / 2 * run, from * rise), new((from + to) / 2 * run, to * rise)]);
        }

        kit.Draw(finish).Extrude([.. profile, new(run, rise), new(run, 0)], width);
        foreach (var (from, to) in Sides.Spans(0, 1, 0.8f / run).Skip(1))
        {
            kit.Solid(finish.Surface.Tag, new(0, 0, (from + to) / 2 * run), new(width, from * rise - 0.05f, (to - from) * run));
        }
    }

    /// <summary>Steps up the side of a house, 5.5 m long, and a square landing at their head.</summary>
    public static void RoofSteps(this MapKit kit, float x, float z, float yaw, float rise, Finish finish, int openSide)
    {
        const float Run = 5.5f;
        kit.Steps(x, z, yaw, rise, Run, finish);
        using var foot = kit.At(x, z, yaw);
        kit.Block(finish, new(0, 0, Run + Width / 2), new(Width, rise, Width));
        var (edge, end) = (openSide * (Width / 2 - 0.06f), Run + Width - 0.06f);
        kit.Railing(Finishes.Iron, new(edge, 0.1f, 0.3f), new(edge, rise, Run), new(edge, rise, end), new(-edge, rise, end));
    }

    /// <summary>Posts and two rails along a path, level or not.</summary>
    public static void Railing(this MapKit kit, Finish finish, params Vector3[] path)
    {
        var up = Vector3.UnitY * RailHeight;
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            kit.Bar(finish, from + up, to + up, 0.04f);
            kit.Bar(finish, from + up / 2, to + up / 2, 0.025f);
            foreach (var share in Sides.Spread(0, 1, 1.3f / from.DistanceTo(to)))
            {
                kit.Bar(finish, Vector3.Lerp(from, to, share), Vector3.Lerp(from, to, share) + up, 0.035f);
            }

            // On a slope the screen leans back, so it starts late to keep clear of the foot of the stairs.
            using var line = kit.Along(from, to, out var length);
            var lean = Math.Abs(to.Y - from.Y) / length * RailHeight;
            kit.Screen(new(0, 0, (length + lean) / 2), new(0.08f, RailHeight - lean * 0.3f, length - lean));
        }
    }

    /// <summary>A floor on four legs.</summary>
    public static void Deck(this MapKit kit, Plot plot, float height, Finish floor, Finish legs)
    {
        kit.Slab(floor, plot, height - 0.2f, height);
        foreach (var (x, z) in Sides.Corners)
        {
            var foot = new Vector3(plot.X + x * (plot.Width / 2 - 0.12f), 0, plot.Z + z * (plot.Depth / 2 - 0.12f));
            kit.Block(legs, foot, new(0.2f, height - 0.2f, 0.2f));
        }
    }

    private static void Ramp(this MapKit kit, string tag, float width, float rise, float run)
    {
        using var slope = kit.Along(default, new Vector3(0, rise, run), out var length);
        kit.Solid(tag, new(0, -0.25f, length / 2), new(width, 0.25f, length));
    }
}
