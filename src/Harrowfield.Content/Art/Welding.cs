namespace Harrowfield.Content.Art;

/// <summary>Makes a finished mesh cheaper to draw without changing its look.</summary>
public static class Welding
{
    /// <summary>The same triangles with their like vertices shared. For a rigid mesh, before its light is baked.</summary>
    public static Mesh Welded(this Mesh mesh, bool textured = false)
    {
        var kept = new List<Vertex>();
        var places = new Dictionary<(Vector3, Vector3, Vector2, Pixel, byte, byte), int>();
        var indices = Array.ConvertAll(mesh.Indices, index =>
        {
            var vertex = mesh.Vertices[index];
            var (normal, uv) = (Vector3.Round(vertex.Normal * 50), textured ? vertex.Uv : default);
            var key = (vertex.Position, normal, uv, vertex.Colour, vertex.Gloss, vertex.Bone);
            if (places.TryAdd(key, kept.Count))
            {
                kept.Add(vertex);
            }

            return places[key];
        });
        return new Mesh([.. kept], indices);
    }
}
