using Harrowfield.Content.Art;

namespace Harrowfield.Content.Characters.Modelling;

/// <summary>
/// A cross-section of something upright: its height, its half width and half depth, and how far forward it lies.
/// </summary>
internal readonly record struct Section(float Y, float HalfWidth, float HalfDepth, float Z = 0);

/// <summary>A soldier's mesh in the making. A close-up has rounder limbs, bevelled gear and small details.</summary>
internal sealed class Mannequin(Outfit outfit, bool closeUp)
{
    private readonly Dictionary<int, Vector2> clothUvs = [];
    private bool mirrored;

    public static Colour Rubber => Colour.Hex(0x2A2A2D);
    public static Colour Steel => Colour.Hex(0x8C9096);

    public MeshBuilder Mesh { get; } = new();
    public Outfit Outfit => outfit;
    public bool CloseUp => closeUp;

    /// <summary>The number of sides for something round.</summary>
    public int Sides(int inTheField) => closeUp ? inTheField * 2 : inTheField;

    public Mannequin On(Bone bone)
    {
        Mesh.Bone = (int)Sided(bone);
        return this;
    }

    public Mannequin Painted(Colour paint, float gloss = 0)
    {
        Mesh.Painted(paint, gloss);
        return this;
    }

    /// <summary>Adds something to the right side and its mirror image, on the twin bones, to the left.</summary>
    public void BothSides(Action addRightSide) => Mesh.BothSides(() =>
    {
        addRightSide();
        mirrored = !mirrored;
    });

    /// <summary>A box whose edges are cut only in a close-up.</summary>
    public Mannequin Block(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        using (Mesh.At(centre, angles))
        {
            Mesh.Box(default, size, closeUp ? MathF.Min(0.011f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.28f) : 0);
        }

        return this;
    }

    /// <summary>A flat rectangle that faces forward.</summary>
    public Mannequin Patch(Vector3 centre, float width, float height, float roll = 0)
    {
        Mesh.Face(Outlines.Rectangle(width, height).Ring(centre, Rotations.FromAngles(0, 0, roll)));
        return this;
    }

    /// <summary>A smooth open sleeve through sections that run downwards.</summary>
    public Mannequin Sleeve(float x, int sides, Section[] sections, bool patterned = false)
    {
        var count = Sides(sides);
        var girth = sections.Max(section => section.HalfWidth + section.HalfDepth) * MathF.PI;
        for (var row = 0; row < sections.Length; row++)
        {
            var (above, below) = (sections[Math.Max(row - 1, 0)], sections[Math.Min(row + 1, sections.Length - 1)]);
            for (var i = 0; i <= count; i++)
            {
                var (turn, step) = (i / (float)count, 0.5f / count);
                var along = Point(sections[row], turn + step) - Point(sections[row], turn - step);
                var normal = Vector3.Cross(Point(below, turn) - Point(above, turn), along);
                var index = Mesh.AddVertex(Point(sections[row], turn), Vector3.Normalize(normal));
                if (patterned)
                {
                    clothUvs[index] = Camouflage.UvAt(turn * girth + (mirrored ? 0.5f : 0), sections[row].Y);
                }

                if (row > 0 && i > 0)
                {
                    Mesh.AddTriangle(index - count - 2, index - 1, index);
                    Mesh.AddTriangle(index - count - 2, index, index - count - 1);
                }
            }
        }

        return this;

        // The seam runs down the inner side.
        Vector3 Point(Section section, float turn) => new(
            x - MathF.Cos(turn * MathF.Tau) * section.HalfWidth, section.Y,
            section.Z + MathF.Sin(turn * MathF.Tau) * section.HalfDepth);
    }

    /// <summary>Shares the vertices from <paramref name="first"/> on among a chain of bones, by their height.</summary>
    public void Skin(int first, float blendReach, params Bone[] downwards)
    {
        foreach (ref var vertex in Mesh.Vertices[first..])
        {
            vertex.Bone = (byte)Sided(downwards[0]);
            for (var i = 1; i < downwards.Length; i++)
            {
                var (upper, lower) = (downwards[i - 1], downwards[i]);
                var height = (lower.Parent() == upper ? lower : upper).Joint().Y;
                var share = Scalar.SmoothStep(height + blendReach, height - blendReach, vertex.Position.Y);
                if (share > 0)
                {
                    (vertex.Bone, vertex.SecondBone) = ((byte)Sided(upper), (byte)Sided(lower));
                    vertex.SecondBoneShare = (byte)(share * 255);
                }
            }
        }
    }

    /// <summary>Finishes the mesh. Equal vertices become one, since each costs a skinning every frame.</summary>
    public Mesh Build()
    {
        var loose = Mesh.Build();
        var alike = EqualityComparer<Vertex>.Create(AreEqual, vertex => vertex.Position.GetHashCode());
        var welded = new OrderedDictionary<Vertex, int>(alike);
        var indices = Array.ConvertAll(loose.Indices, index =>
        {
            var vertex = loose.Vertices[index] with { Uv = clothUvs.GetValueOrDefault(index, Camouflage.PlainUv) };
            welded.TryAdd(vertex, welded.Count);
            return welded[vertex];
        });
        return new Mesh([.. welded.Keys], indices);

        static bool AreEqual(Vertex a, Vertex b) => (a.Position, a.Uv, a.Colour, a.Bone) == (b.Position, b.Uv, b.Colour, b.Bone)
            && Vector3.Dot(a.Normal, b.Normal) > 0.99f;
    }

    private Bone Sided(Bone bone) => mirrored ? bone.Mirrored() : bone;
}
