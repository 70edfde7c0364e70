namespace Harrowfield.Engine.Graphics.Baking;

/// <summary>Measures the light in the air of a map.</summary>
internal static class GridBaker
{
    private const float Spacing = 2;

    /// <summary>The lowest points are at the height of a soldier's belt.</summary>
    private const float FirstHeight = 1.1f;

    public static LightGrid Bake(LightMeter meter, BakeArea area)
    {
        var origin = area.Min + Vector3.UnitY * FirstHeight;
        var counts = Vector3.Max((area.Max - origin) / Spacing, Vector3.Zero) + new Vector3(2);
        var (width, height, depth) = ((int)counts.X, (int)counts.Y, (int)counts.Z);
        var measured = new Vector4?[width * height * depth];
        Parallel.For(0, measured.Length, i =>
            measured[i] = meter.InAir(origin + new Vector3(i % width, i / width / depth, i / width % depth) * Spacing));

        int[] neighbours = [-1, 1, -width, width, width * depth];
        return new LightGrid(origin, Spacing, width, height, depth, [.. measured.Select((light, i) => light ?? Borrow(i))]);

        // A point inside a wall takes its neighbours' light, or whoever stood beside that wall would darken.
        Vector4 Borrow(int buried)
        {
            var around = neighbours.Select(step => measured.ElementAtOrDefault(buried + step)).OfType<Vector4>().ToList();
            return around.Count == 0 ? LightGrid.OpenSky / 2 : around.Aggregate(Vector4.Add) / around.Count;
        }
    }
}
