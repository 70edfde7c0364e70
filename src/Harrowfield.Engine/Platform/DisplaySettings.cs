namespace Harrowfield.Engine.Platform;

public readonly record struct PixelSize(int Width, int Height)
{
    public float Aspect => (float)Width / Height;
}

/// <summary>The window's size and the picture quality that the game asks of the renderer.</summary>
public sealed class DisplaySettings
{
    public PixelSize WindowSize { get; internal set; } = new(1280, 720);

    /// <summary>The size the 3D picture is drawn at before it is scaled to the window; null for the window's own.</summary>
    public PixelSize? RenderSize { get; set; }

    /// <summary>Screen refreshes for each frame.</summary>
    public int SyncInterval { get; set; } = 1;

    /// <summary>Frames a second for the frame limiter to keep to; null for the screen's own rate.</summary>
    public int? TargetFrameRate { get; set; }

    /// <summary>How many times textures are halved in size.</summary>
    public int TextureHalvings { get; set; }

    /// <summary>The plainest picture: none of the smoothing of edges, textures and shadows that a graphics card offers.</summary>
    public bool PlainPicture { get; set; }
}
