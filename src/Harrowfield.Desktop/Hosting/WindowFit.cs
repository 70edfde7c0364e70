namespace Harrowfield.Desktop.Hosting;

/// <summary>The size a window may have on a screen: what was asked for, made smaller where the screen is smaller.</summary>
public static class WindowFit
{
    /// <summary>Keeps the shape asked for where it can, and never goes below the smallest window the game lays out.</summary>
    public static PixelSize Within(PixelSize asked, PixelSize screen)
    {
        if (screen.Width <= 0 || screen.Height <= 0 || (asked.Width <= screen.Width && asked.Height <= screen.Height))
        {
            return asked;
        }

        var scale = Math.Min((double)screen.Width / asked.Width, (double)screen.Height / asked.Height);
        var least = GameWindow.SmallestSize;
        return new PixelSize(
            Math.Max(least.Width, (int)Math.Floor(asked.Width * scale)),
            Math.Max(least.Height, (int)Math.Floor(asked.Height * scale)));
    }

    /// <summary>Whether a window of this size leaves no room on the screen for a frame around it.</summary>
    public static bool Fills(PixelSize window, PixelSize screen) =>
        screen.Width > 0 && screen.Height > 0 && (window.Width >= screen.Width || window.Height >= screen.Height);
}
