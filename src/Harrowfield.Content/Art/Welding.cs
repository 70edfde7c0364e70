namespace Harrowfield.Content.Art;

/// <summary>Makes a finished mesh cheaper to draw without changing its look.</summary>
public static class Welding
{
    /// <summary>The same triangles, sharing every vertex that they have in common.</summary>
    public static Mesh Welded(this Mesh mesh, bool textured = false)
    {
        var kept = new List<Vertex>();
        var places = new Dictionary<(Vector3, Vector3, Vector2, Pixel, byte, byte), int>();
        var indices = Array.ConvertAll(mesh.Indices, index =>
        {
            var vertex = mesh.Vertices[index];
            var key = (vertex.Position, Vector3.Round(vertex.Normal * 50), textured ? vertex.Uv : default, vertex.Colour, vertex.Gloss, vertex.Bone);
            if (places.TryAdd(key, kept.Count))
            {
                kept.Add(vertex);
            }

            return places[key];
        });
        return new Mesh([.. kept], indices);
    }
}
