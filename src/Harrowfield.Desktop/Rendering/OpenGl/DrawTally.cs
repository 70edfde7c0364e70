namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>What one frame asked the driver to draw from meshes.</summary>
/// <param name="Draws">Draw calls.</param>
/// <param name="Vertices">Corners of triangles sent, each of which the vertex shader runs for.</param>
/// <param name="FirstUses">
/// Meshes and pictures handed to the driver, and ways of drawing it had not been asked for before: each may stall the
/// frame it comes in, so in play there should be none.
/// </param>
public readonly record struct DrawCount(int Draws, long Vertices, int FirstUses = 0);

/// <summary>Counts the draws of a renderer's meshes, so that a change's cost can be told without a clock.</summary>
internal sealed class DrawTally
{
    private int draws;
    private long vertices;
    private int firstUses;

    public void Count(int corners) => (draws, vertices) = (draws + 1, vertices + corners);

    public void CountFirstUse() => firstUses++;

    /// <summary>What was counted since the last call, after which counting starts again.</summary>
    public DrawCount Take()
    {
        var counted = new DrawCount(draws, vertices, firstUses);
        (draws, vertices, firstUses) = (0, 0, 0);
        return counted;
    }
}
