using System.Runtime.InteropServices;

namespace Harrowfield.Content.Art;

/// <summary>
/// Collects faces into a mesh. Each face takes the current paint, gloss, bone and placement, and its texture is laid
/// on flat at true scale. <see cref="Shapes"/> adds whole solids.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;
    private bool mirrored;

    public Colour Paint { get; set; } = Colour.White;

    /// <summary>How much of a highlight the next faces show, 0 to 1.</summary>
    public float Gloss { get; set; }

    public int Bone { get; set; }

    /// <summary>The metres that one repeat of the texture covers.</summary>
    public float TextureSize { get; set; } = 1;

    public int VertexCount => vertices.Count;

    /// <summary>The vertices so far, for touching up: weathering, bone blends, special texture coordinates.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public MeshBuilder Painted(Colour paint, float gloss = 0)
    {
        (Paint, Gloss) = (paint, gloss);
        return this;
    }

    /// <summary>Places the faces added until the result is disposed. Angles are pitch, yaw and roll. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 angles = default) => At(position, Rotations.FromAngles(angles));

    public Placement At(Vector3 position, Quaternion rotation) =>
        Transformed(Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <summary>Scales the faces added until the result is disposed. A negative factor mirrors them.</summary>
    public Placement Scaled(Vector3 scale) => Transformed(Matrix4x4.CreateScale(scale));

    public Placement Transformed(Matrix4x4 transform)
    {
        var outer = new Placement(this, placement);
        Place(transform * placement);
        return outer;
    }

    /// <summary>Adds the same faces twice, the second time mirrored across X.</summary>
    public MeshBuilder BothSides(Action addRightSide)
    {
        addRightSide();
        using (Scaled(new Vector3(-1, 1, 1)))
        {
            addRightSide();
        }

        return this;
    }

    /// <summary>A flat convex face whose corners run clockwise as seen from its front.</summary>
    public MeshBuilder Face(params ReadOnlySpan<Vector3> corners)
    {
        var normal = Outlines.NormalOf(corners);
        if (normal != Vector3.Zero)
        {
            var first = vertices.Count;
            foreach (var corner in corners)
            {
                AddVertex(corner, normal);
            }

            for (var i = 2; i < corners.Length; i++)
            {
                AddTriangle(first, first + i - 1, first + i);
            }
        }

        return this;
    }

    /// <summary>A face that shows a texture once, or the given part of it, whatever its size.</summary>
    public MeshBuilder Picture(Vector3 topLeft, Vector3 right, Vector3 down, Vector2? uvMin = null, Vector2? uvMax = null)
    {
        var (min, max) = (uvMin ?? Vector2.Zero, uvMax ?? Vector2.One);
        Face(topLeft, topLeft + right, topLeft + right + down, topLeft + down);
        var corners = Vertices[^4..];
        (corners[0].Uv, corners[1].Uv, corners[2].Uv, corners[3].Uv) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
        return this;
    }

    /// <summary>Adds a finished mesh at the current placement and on the current bone, tinted by the current paint.</summary>
    public MeshBuilder Add(Mesh mesh)
    {
        var first = vertices.Count;
        foreach (var vertex in mesh.Vertices)
        {
            vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Unit(),
                Colour = (vertex.Colour.ToColour() * Paint).ToPixel(),
                Bone = (byte)Bone,
            });
        }

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            AddTriangle(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        return this;
    }

    /// <summary>Adds one vertex and returns its index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Vector2? uv = null)
    {
        position = Vector3.Transform(position, placement);
        normal = Vector3.TransformNormal(normal, normalPlacement).Unit();
        vertices.Add(new Vertex
        {
            Position = position,
            Normal = normal,
            Uv = (uv ?? FlatUv(position, normal)) / TextureSize,
            Colour = Paint.ToPixel(),
            Light = new Pixel(0, 0, 0, 255),
            Bone = (byte)Bone,
            Gloss = (byte)(Scalar.Clamp01(Gloss) * 255),
        });
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(mirrored ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Lays the texture upright on walls and slopes, and north-up on floors.</summary>
    private static Vector2 FlatUv(Vector3 position, Vector3 normal)
    {
        var across = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(normal, Vector3.UnitY).Unit();
        return new Vector2(Vector3.Dot(position, across), Vector3.Dot(position, Vector3.Cross(normal, across)));
    }

    private void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        mirrored = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
    }

    /// <summary>Restores the outer placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
