namespace Harrowfield.Engine.Graphics;

/// <summary>A picture in memory, rows from the top. It does not change once made, so runs may share it.</summary>
public sealed class Texture(int width, int height, Pixel[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Pixel[] Pixels { get; } = pixels;

    /// <summary>Whether it tiles; otherwise its edges are held.</summary>
    public bool Repeats { get; init; }
}
