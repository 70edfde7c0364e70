using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>The land beyond the borders.</summary>
public static class Horizon
{
    private const int Segments = 64;

    /// <summary>A ring of country that starts level with the edge of the ground and climbs through the given bands.</summary>
    public static void Country(this MapKit kit, Finish finish, params Band[] bands)
    {
        var mesh = kit.Draw(finish);
        var inner = Ring(i => Edge(Heading(i)));
        foreach (var (index, band) in bands.Index())
        {
            var outer = Ring(i =>
            {
                var turn = (float)i / Segments;
                var swell =
                    TilingNoise.Smooth(turn, 0, 9, 1, band.Seed) * 0.7f + TilingNoise.Smooth(turn, 0, 25, 1, band.Seed) * 0.3f;
                var reach = band.Distance * (1 + TilingNoise.Hash(i, index) * 0.035f);
                return Heading(i) * reach + Vector3.UnitY * (band.Height * (1 + swell * band.Unevenness));
            });
            for (var i = 0; i < Segments; i++)
            {
                mesh.Paint = Colour.Hex(band.Colour).Shade(1 + TilingNoise.Hash(i / 2, index, 4) * 0.06f);
                mesh.Face(inner[i], outer[i], outer[(i + 1) % Segments]).Face(
                    inner[i], outer[(i + 1) % Segments], inner[(i + 1) % Segments]);
            }

            inner = outer;
        }
    }

    /// <summary>Unseen walls above the borders, for whoever finds a way to climb them.</summary>
    public static void Enclose(this MapKit kit, float reach)
    {
        foreach (var turn in Sides.Compass)
        {
            using var side = kit.At(0, 0, turn);
            kit.Screen(new(0, 0, reach + 0.5f), new(reach * 2 + 2, 30, 1));
        }
    }

    private static Vector3[] Ring(Func<int, Vector3> point) => [.. Enumerable.Range(0, Segments).Select(point)];

    private static Vector3 Heading(int segment) => Rotations.FromYaw(segment * 360f / Segments).Turn(Vector3.UnitZ);

    private static Vector3 Edge(Vector3 heading) =>
        heading * (Ground.Reach / Math.Max(Math.Abs(heading.X), Math.Abs(heading.Z)));

    /// <summary>A ring of land. Bands with the same seed rise and fall together.</summary>
    public readonly record struct Band(float Distance, float Height, int Colour, float Unevenness = 0.7f, int Seed = 0);
}
