namespace Harrowfield.Engine.Graphics;

/// <summary>A picture in memory, rows from the top. It does not change once made, so runs may share it.</summary>
public sealed class Texture(int width, int height, Pixel[] pixels)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Pixel[] Pixels { get; } = pixels;

    /// <summary>Whether it tiles; otherwise its edges are held.</summary>
    public bool Repeats { get; init; }

    /// <summary>Asks for the colour at the middle of each pixel, where u runs 0 to 1 across and v down.</summary>
    public static Texture Painted(int width, int height, Func<Vector2, Colour> paint, bool repeats = false)
    {
        var pixels = new Pixel[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).ToPixel();
        }

        return new Texture(width, height, pixels) { Repeats = repeats };
    }
}
