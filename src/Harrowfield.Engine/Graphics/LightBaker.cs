using System.Collections.Concurrent;
using Harrowfield.Engine.Graphics.Baking;

namespace Harrowfield.Engine.Graphics;

/// <summary>Works out how much sky and lamp light reaches each corner of a map.</summary>
public static class LightBaker
{
    private const int IndicesInPatch = 3 * 200;

    /// <summary>Anything narrower blocks too little light to be worth the rays, and would only speckle its neighbours.</summary>
    private const float NarrowestOccluder = 0.13f;

    private const float FarthestOccluder = 25;

    /// <summary>The area of the smallest triangle that counts as a wall to hide things behind.</summary>
    private const float SmallestWall = 0.2f;

    /// <param name="pieces">The scenery in world space. Pieces that share a material are merged.</param>
    /// <param name="lamps">The fixed lights.</param>
    /// <param name="min">The lowest corner of the box that can be walked in. What lies outside it is lit coarsely.</param>
    /// <param name="max">The opposite corner.</param>
    public static BakedScenery Bake(IReadOnlyList<SceneryPiece> pieces, IReadOnlyList<Lamp> lamps, Vector3 min, Vector3 max)
    {
        var area = new BakeArea(min, max);
        Triangle[] solid = [.. pieces.AsParallel().AsOrdered().SelectMany(piece => OccludersOf(piece, area))];
        var meter = new LightMeter(new Occluders(solid), [.. lamps]);

        var work = pieces
            .SelectMany(piece => Runs(piece.Mesh)
                .Select(run => (Patch: new LitPatch(piece.Material, meter, area), piece.Mesh, Run: run)))
            .ToList();
        Parallel.ForEach(Partitioner.Create(work, loadBalance: true), job => job.Patch.Add(job.Mesh, job.Run));

        var materials = work.GroupBy(job => job.Patch.Material, job => job.Patch).ToList();
        var joined = new SceneryPiece[materials.Count];
        Parallel.For(0, joined.Length, i =>
            joined[i] = new SceneryPiece(ClusterCutter.Join([.. materials[i]], area), materials[i].Key));

        var large = solid.Where(triangle => triangle.Area > SmallestWall).ToLookup(triangle => triangle.Max.Y > min.Y + 0.5f);
        return new BakedScenery(joined, GridBaker.Bake(meter, area), [.. large[true]]) { Lamps = [.. lamps], Floors = [.. large[false]] };
    }

    private static IEnumerable<Range> Runs(Mesh mesh)
    {
        for (var first = 0; first < mesh.Indices.Length; first += IndicesInPatch)
        {
            yield return first..Math.Min(first + IndicesInPatch, mesh.Indices.Length);
        }
    }

    private static IEnumerable<Triangle> OccludersOf(SceneryPiece piece, BakeArea area)
    {
        if (piece.Material is not { Blend: Blend.Opaque, Lit: true, TwoSided: false })
        {
            yield break;
        }

        for (var i = 0; i < piece.Mesh.Indices.Length; i += 3)
        {
            var triangle = Triangle.Of(piece.Mesh.Vertices, piece.Mesh.Indices.AsSpan(i));
            if (triangle.Width > NarrowestOccluder
                && area.DistanceTo(triangle.Centre) < FarthestOccluder + triangle.Length && !area.Hides(triangle))
            {
                yield return triangle;
            }
        }
    }
}
