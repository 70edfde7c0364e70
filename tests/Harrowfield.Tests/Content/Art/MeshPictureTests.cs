/*
 * Draws a red box before a taller blue one from opposite sides, and samples three pixels to check
 * depth, orientation and transparency.
 */
using Harrowfield.Content.Art;

namespace Harrowfield.Tests.Content.Art;

public sealed class MeshPictureTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void TheNearerPieceShowsUprightOnAClearGround(float yaw, bool seesRed)
    {
        var mesh = new MeshBuilder()
            .Painted(new Colour(1, 0, 0)).Box(new Vector3(0, 0.5f, -1), Vector3.One)
            .Painted(new Colour(0, 0, 1)).Box(new Vector3(0, 0, 1), new Vector3(1, 2, 1))
            .Build();

        var picture = MeshPicture.Draw(mesh, new PictureView(20, 20) { Angles = new Vector3(0, yaw, 0) });

        // The index is row * 20 + column. The blue box reaches lower than the red, so only the
        // upper pixel changes with the side.
        var (upper, lower, beside) = (picture.Pixels[5 * 20 + 10], picture.Pixels[15 * 20 + 10], picture.Pixels[10 * 20 + 1]);
        Assert.Equal(seesRed, upper.R > upper.B);
        Assert.True(lower.B > lower.R && lower.A == 255);
        Assert.Equal(0, beside.A);
    }
}
