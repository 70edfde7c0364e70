using Harrowfield.Content.Art;
using Harrowfield.Desktop.Rendering.Culling;

namespace Harrowfield.Tests.Desktop.Rendering;

/// <summary>The eye is at the origin and looks along Z.</summary>
public class CullingTests
{
    private static readonly Matrix4x4 WorldToClip = Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(MathF.PI / 2, 1, 0.1f, 100);

    [Theory]
    [InlineData(0, 20, true)]
    [InlineData(0, 5, false)]
    [InlineData(0, 10.2f, false)] // pokes through the wall ahead
    [InlineData(8, 20, false)] // peeps round its right edge
    [InlineData(-16, 20, true)] // behind the wall that runs past the eye on the left
    [InlineData(-5, 6, true)]
    [InlineData(-2, 6, false)]
    public void WallsHideOnlyWhatIsWhollyBehindThem(float x, float z, bool hidden)
    {
        var walls = new MeshBuilder()
            .Face(new(-3, 4, 10), new(4, 4, 10), new(4, -4, 10), new(-3, -4, 10))
            .Face(new(-3, 4, -5), new(-3, 4, 10), new(-3, -4, 10), new(-3, -4, -5))
            .Build();
        var buffer = new OcclusionBuffer();
        buffer.Draw(new([.. walls.Indices.Chunk(3).Select(corners => Triangle.Of(walls.Vertices, corners))]), WorldToClip, Vector3.Zero);

        var centre = new Vector3(x, 0, z);
        Assert.Equal(hidden, buffer.Hides(centre - new Vector3(0.5f), centre + new Vector3(0.5f)));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.01f, false)] // far narrower than a pixel of the walls' picture, and still a way through
    [InlineData(-2, true)] // a panel that ends part way along the other's side
    public void WallsHideAcrossASeamButNotACrack(float crack, bool hidden)
    {
        var walls = new MeshBuilder()
            .Face(new(-3, 4, 10), new(0, 4, 10), new(0, -4, 10), new(-3, -4, 10))
            .Face(new(Math.Max(crack, 0), 4, 10), new(4, 4, 10), new(4, Math.Min(crack, 0) - 4, 10), new(Math.Max(crack, 0), Math.Min(crack, 0) - 4, 10))
            .Build();
        var buffer = new OcclusionBuffer();
        buffer.Draw(new([.. walls.Indices.Chunk(3).Select(corners => Triangle.Of(walls.Vertices, corners))]), WorldToClip, Vector3.Zero);

        Assert.Equal(hidden, buffer.Hides(new(-0.2f, -0.2f, 20), new(0.2f, 0.2f, 20.4f)));
    }

    [Theory]
    [InlineData(10, false, false)]
    [InlineData(10, true, false)] // ground hides the sky as well as walls do
    [InlineData(0.05f, false, true)] // nearer than the view's near end, so cut away
    [InlineData(150, true, true)] // beyond its far end, so never drawn
    public void TheSkyIsPaintedOnlyWhereNoSolidCoversIt(float distance, bool asGround, bool lowerHalfOpen)
    {
        var face = new MeshBuilder()
            .Face(new(-2 * distance, 0, distance), new(2 * distance, 0, distance), new(2 * distance, -2 * distance, distance),
                new(-2 * distance, -2 * distance, distance))
            .Build();
        Triangle[] lowerHalf = [.. face.Indices.Chunk(3).Select(corners => Triangle.Of(face.Vertices, corners))];
        var buffer = new OcclusionBuffer();
        buffer.Draw(new(asGround ? [] : lowerHalf), WorldToClip, Vector3.Zero, floors: new(asGround ? lowerHalf : [], joinsSides: false));
        var sky = new SkyWindows();
        sky.Find(buffer, 0.1f, 100);

        Assert.True(Paints(new(0, 0.5f)));
        Assert.Equal(lowerHalfOpen, Paints(new(0, -0.5f)));

        // The edges stay open, for what lies past them is unknown.
        Assert.True(Paints(new(0, -0.995f)) && Paints(new(-0.995f, -0.5f)) && Paints(new(0.995f, -0.5f)));

        bool Paints(Vector2 point) =>
            sky.All.ToArray().Any(window => point.X > window.X && point.Y > window.Y && point.X < window.Z && point.Y < window.W);
    }

    [Theory]
    [InlineData(0, 1, 10, false, true)]
    [InlineData(0, -1, 10, false, false)] // faces away
    [InlineData(0, -1, 10, true, true)]
    [InlineData(30, 1, 10, false, false)] // off the screen
    [InlineData(9.5f, 1, 10, false, true)] // across its edge
    [InlineData(0, 0.05f, 10, false, false)] // between four pixels
    [InlineData(0, 0.05f, 10, false, true, 1)] // the same, as wide as the shader will draw a wire
    [InlineData(0, 1, -1, false, true)] // one corner behind the eye
    public void TheSieveKeepsWhatCanColourAPixel(
        float x, float size, float lastZ, bool twoSided, bool kept, float widening = 0)
    {
        var mesh = new MeshBuilder().Face(new(x, 0, 10), new(x, MathF.Abs(size), 10), new(x + size, 0, lastZ)).Build();
        var sieve = new TriangleSieve();
        sieve.Begin(WorldToClip, new(100, 100), twoSided, widening);
        sieve.Add(mesh.Vertices, .., mesh.Indices);
        Assert.Equal(kept ? 3 : 0, sieve.Finish().Length);
    }

    [Theory]
    [InlineData(-1, 20, false)] // wholly behind the wall
    [InlineData(3.5f, 20, true)] // reaches past the wall's edge
    [InlineData(-1, 9, true)] // in front of it
    [InlineData(-1, 10.1f, true)] // as good as on it, as a sign on a wall is
    public void TheSieveDropsTrianglesThatWallsHide(float x, float z, bool kept)
    {
        var wall = new MeshBuilder().Face(new(-3, 4, 10), new(4, 4, 10), new(4, -4, 10), new(-3, -4, 10)).Build();
        var walls = new OcclusionBuffer();
        walls.Draw(new([.. wall.Indices.Chunk(3).Select(corners => Triangle.Of(wall.Vertices, corners))]), WorldToClip, Vector3.Zero);

        // Twice as far off, the wall's edge is at twice the distance from the middle.
        var reach = z / 10;
        var mesh = new MeshBuilder().Face(new(x * reach, 0, z), new(x * reach, reach, z), new((x + 1) * reach, 0, z)).Build();
        var sieve = new TriangleSieve();
        sieve.Begin(WorldToClip, new(640, 640), twoSided: false, hiddenBehind: walls);
        sieve.Add(mesh.Vertices, .., mesh.Indices);
        Assert.Equal(kept ? 3 : 0, sieve.Finish().Length);
    }

    [Fact]
    public void FaceGroupsHoldEveryFaceOnceWithinTheirBoxes()
    {
        var faces = Enumerable.Range(0, 500)
            .Select(i => new Vector3(i * 0.37f % 40, i % 7, i * 1.3f % 90 - 45))
            .Select(corner => new Triangle(corner, corner + Vector3.UnitY, corner + new Vector3(0.5f, 0, 0.2f)))
            .ToArray();
        var groups = new FaceGroups(faces);

        var held = new List<Triangle>();
        for (var group = 0; group < groups.Count; group++)
        {
            var (min, max) = groups.Bounds(group);
            foreach (var face in groups.Faces(group))
            {
                Assert.True(Vector3.Min(face.Min, min) == min && Vector3.Max(face.Max, max) == max);
                held.Add(face);
            }
        }

        Assert.Equal(faces.Length, held.Count);
        Assert.True(held.ToHashSet().SetEquals(faces));
        Assert.True(groups.Count < faces.Length / 4);
    }
}
