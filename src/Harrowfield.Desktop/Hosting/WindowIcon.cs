using System.Runtime.InteropServices;
using Harrowfield.Content.Art;
using Raylib_cs;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Gives the open window the program's icon, which the taskbar and the window's frame show while the game runs. A Mac
/// shows the application's own icon in its place and has no window icons.
/// </summary>
internal static unsafe class WindowIcon
{
    /// <summary>The desktop picks the nearest of these for each place, so the small ones keep their bolder drawing.</summary>
    private static readonly int[] Sides = [16, 32, 48, 64];

    public static void Apply()
    {
        if (OperatingSystem.IsMacOS())
        {
            return;
        }

        var pictures = Sides.Select(Emblem.Icon).ToArray();
        var images = new Image[pictures.Length];
        var pins = pictures.Select(picture => GCHandle.Alloc(
            picture.Pixels, GCHandleType.Pinned)).ToArray();
        try
        {
            for (var i = 0; i < pictures.Length; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)pins[i].AddrOfPinnedObject(),
                    Width = pictures[i].Width,
                    Height = pictures[i].Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }

            fixed (Image* first = images)
            {
                Raylib.SetWindowIcons(first, images.Length);
            }
        }
        finally
        {
            foreach (var pin in pins)
            {
                pin.Free();
            }
        }
    }
}
