/*
 * Bakes one small scene once and checks the light stored in its vertices and in its light volume.
 * The tests share that static result and only read it: Triangles turns the baked pieces into
 * triples of vertices, and FloorLight picks the upward-facing vertex nearest to a spot on the
 * floor. W is read as openness to the sky and X as lamplight.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Tests.Engine.Graphics;

public class LightBakerTests
{
    /// <summary>A floor, a wall along X = 0 with a lamp on its east side, and a roof over the north-west.</summary>
    private static readonly BakedScenery Yard = LightBaker.Bake(
        [
            new(
                new MeshBuilder()
                    .Face(new(-20, 0, 20), new(20, 0, 20), new(20, 0, -20), new(-20, 0, -20))
                    .Box(new(0, 2.5f, 0), new(0.4f, 5, 40))
                    .Box(new(-8, 2.6f, 12), new(16, 0.2f, 16))
                    .Build(),
                new Material()),
        ],
        [new Lamp(new(2.5f, 3, -10), Colour.White, 9)],
        new(-20, 0, -20),
        new(20, 6, 20));

    [Fact]
    public void CornersAndRoofedPlacesSeeLessSky()
    {
        Assert.InRange(FloorLight(14, 0).W, 0.95f, 1);
        Assert.InRange(FloorLight(0.4f, 3).W, 0.3f, 0.8f);
        Assert.InRange(FloorLight(-6, 12).W, 0.1f, 0.6f);
        Assert.True(Yard.Light!.At(new(-6, 1, 12)).W < Yard.Light.At(new(14, 1, 0)).W - 0.3f);
    }

    [Fact]
    public void ALampLightsAPoolThatAWallCutsOff()
    {
        var (below, behindWall, far) = (FloorLight(2.5f, -10).X, FloorLight(-2, -10).X, FloorLight(16, -10).X);
        // The stored value is squared and scaled by Lamp.Brightest before it is compared, so the
        // channel is read as the square root of a share of that ceiling.
        Assert.InRange(below * below * Lamp.Brightest, 0.5f, 1);
        Assert.True(behindWall < below / 3, $"{behindWall} behind the wall against {below} below the lamp");
        Assert.Equal(0, far, 0.02f);
    }

    [Fact]
    public void DividingKeepsEveryFaceWholeAndFacingTheSameWay()
    {
        // The wall's underside also lies at Y = 0, but its normal points down, so the normal test
        // leaves it out.
        var floor = Triangles().Where(corners => corners.All(corner => corner is { Position.Y: 0, Normal.Y: 1 })).ToList();
        // Half the cross product's Y is a signed area, negative for a triangle turned over.
        // Corners (-20, 20), (20, 20) and (20, -20) in X and Z give 1600 / 2 = 800, half of the 40
        // by 40 floor.
        var areas = floor.Select(t => Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position).Y / 2).ToList();
        Assert.All(areas, area => Assert.True(area > 0));
        Assert.Equal(1600, areas.Sum(), 0.1f);
    }

    private static IEnumerable<Vertex[]> Triangles() =>
        Yard.Pieces.SelectMany(piece => piece.Mesh.Indices.Select(index => piece.Mesh.Vertices[index]).Chunk(3));

    /// <summary>
    /// Roof and wall tops face up as well; they lose to floor vertices only because distance is
    /// measured to Y = 0, which relies on the baked floor having vertices close to the spot asked
    /// for.
    /// </summary>
    private static Vector4 FloorLight(float x, float z) => Triangles()
        .SelectMany(corners => corners)
        .Where(vertex => vertex.Normal.Y == 1)
        .MinBy(vertex => vertex.Position.DistanceTo(new(x, 0, z)))
        .Light.ToColour().ToVector();
}
