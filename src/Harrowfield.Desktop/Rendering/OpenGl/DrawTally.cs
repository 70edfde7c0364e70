namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>What one frame asked the driver to draw from meshes.</summary>
/// <param name="Draws">Draw calls.</param>
/// <param name="Vertices">Corners of triangles sent, each of which the vertex shader runs for.</param>
public readonly record struct DrawCount(int Draws, long Vertices);

/// <summary>Counts the draws of a renderer's meshes, so that a change's cost can be told without a clock.</summary>
internal sealed class DrawTally
{
    private int draws;
    private long vertices;

    public void Count(int corners) => (draws, vertices) = (draws + 1, vertices + corners);

    /// <summary>What was counted since the last call, after which counting starts again.</summary>
    public DrawCount Take()
    {
        var counted = new DrawCount(draws, vertices);
        (draws, vertices) = (0, 0);
        return counted;
    }
}
