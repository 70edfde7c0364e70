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
        buffer.Draw(
            [.. walls.Indices.Chunk(3).Select(corners => Triangle.Of(walls.Vertices, corners))], WorldToClip, Vector3.Zero);

        var centre = new Vector3(x, 0, z);
        Assert.Equal(hidden, buffer.Hides(centre - new Vector3(0.5f), centre + new Vector3(0.5f)));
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
        buffer.Draw(asGround ? [] : lowerHalf, WorldToClip, Vector3.Zero);
        buffer.DrawFloors(asGround ? lowerHalf : [], Vector3.Zero);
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
}
