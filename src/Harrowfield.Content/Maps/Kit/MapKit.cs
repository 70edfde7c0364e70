using Harrowfield.Content.Art;
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>
/// Collects scenery: faces by material, the boxes that collide, and lamps. Pieces are extension methods. A box is given by
/// the middle of its underside and its size, since most things stand on something.
/// </summary>
public sealed class MapKit(bool isNight = false)
{
    private readonly Dictionary<Surface, MeshBuilder> builders = [];
    private readonly Dictionary<Surface, MeshBuilder.Placement> placements = [];
    private readonly List<SolidBox> solids = [];
    private readonly List<Lamp> lamps = [];
    private Matrix4x4 placement = Matrix4x4.Identity;

    public bool IsNight { get; } = isNight;

    /// <summary>Where buildings and water cover the ground, so that none is drawn there and nothing grows.</summary>
    public List<Plot> Footprints { get; } = [];

    /// <summary>Variety in looks. Its seed is fixed, so a map is the same in every run.</summary>
    public RandomSource Dice { get; } = new(1);

    /// <summary>Places the pieces added until the result is disposed. Placements nest.</summary>
    public Scope At(float x, float z, float yaw = 0) => At(new Vector3(x, 0, z), new Vector3(0, yaw, 0));

    public Scope Raised(float height) => At(new Vector3(0, height, 0));

    public Scope At(Vector3 position, Vector3 angles = default)
    {
        var outer = new Scope(this, placement);
        placement =
            Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles)) * Matrix4x4.CreateTranslation(position) * placement;
        return outer;
    }

    /// <summary>Places pieces along a line: it runs along Z from the origin, for the length given back.</summary>
    public Scope Along(Vector3 from, Vector3 to, out float length)
    {
        length = from.DistanceTo(to);
        return At(from, new Vector3((to - from).Pitch(), (to - from).Yaw(), 0));
    }

    /// <summary>The builder of a finish's material, painted and placed.</summary>
    public MeshBuilder Draw(Finish finish)
    {
        if (builders.TryGetValue(finish.Surface, out var mesh))
        {
            placements[finish.Surface].Dispose();
        }
        else
        {
            builders[finish.Surface] = mesh = new MeshBuilder { TextureSize = finish.Surface.TileSize };
        }

        placements[finish.Surface] = mesh.Transformed(placement);
        return mesh.Painted(finish.Paint, finish.Gloss);
    }

    /// <summary>A box that is only drawn.</summary>
    public void Box(Finish finish, Vector3 foot, Vector3 size, float bevel = 0) =>
        Draw(finish).Box(Middle(foot, size), size, bevel);

    /// <summary>A box that is drawn and collides.</summary>
    public void Block(Finish finish, Vector3 foot, Vector3 size, float bevel = 0)
    {
        Box(finish, foot, size, bevel);
        Solid(finish.Surface.Tag, foot, size);
    }

    /// <summary>A block over a plot, between two heights.</summary>
    public void Slab(Finish finish, Plot plot, float bottom, float top) =>
        Block(finish, new Vector3(plot.X, bottom, plot.Z), new Vector3(plot.Width, top - bottom, plot.Depth));

    /// <summary>A thin bar without ends, for rails, braces and wires.</summary>
    public void Bar(Finish finish, Vector3 from, Vector3 to, float radius, int sides = 4) =>
        Draw(finish).Cylinder(from, to, radius, sides: sides, capped: false);

    /// <summary>An upright rectangle that faces back along Z.</summary>
    public void Panel(Finish finish, float left, float bottom, float right, float top, float z) =>
        Draw(finish).Face(new(left, top, z), new(right, top, z), new(right, bottom, z), new(left, bottom, z));

    /// <summary>A level rectangle that faces up.</summary>
    public void Patch(Finish finish, Plot plot, float height) => Draw(finish).Face(
        new(plot.West, height, plot.North), new(plot.East, height, plot.North),
        new(plot.East, height, plot.South), new(plot.West, height, plot.South));

    /// <summary>A face seen from both sides: cloth, leaves, sheet metal.</summary>
    public void Sheet(Finish finish, params Vector3[] corners) => Draw(finish).Face(corners).Face([.. corners.Reverse()]);

    /// <summary>A box that only collides.</summary>
    public void Solid(string tag, Vector3 foot, Vector3 size) => AddSolid(tag, foot, size, stopsShots: true);

    /// <summary>A box that stops bodies but neither shots nor sight: railings, wire fences and the edge of the map.</summary>
    public void Screen(Vector3 foot, Vector3 size) => AddSolid(Tags.Metal, foot, size, stopsShots: false);

    public void Lamp(Vector3 position, Colour colour, float range, Vector3? bulb = null) => lamps.Add(
        new Lamp(
            Vector3.Transform(position, placement), colour, range, bulb is { } at ? Vector3.Transform(at, placement) : null));

    public Scenery Build() => new([.. builders.Select(pair => (pair.Key, pair.Value.Build()))], [.. solids], [.. lamps]);

    private static Vector3 Middle(Vector3 foot, Vector3 size) => foot + Vector3.UnitY * (size.Y / 2);

    private void AddSolid(string tag, Vector3 foot, Vector3 size, bool stopsShots) => solids.Add(new SolidBox(
        Vector3.Transform(Middle(foot, size), placement), size, Quaternion.CreateFromRotationMatrix(placement), tag,
        stopsShots));

    /// <summary>Restores the outer placement when disposed.</summary>
    public readonly struct Scope(MapKit kit, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => kit.placement = outer;
    }
}
