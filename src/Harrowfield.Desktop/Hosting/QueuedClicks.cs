using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Raylib keeps only the last state of a mouse button, so a tap that begins and ends between two frames would be lost.
/// On Linux the window's events can be looked through, without taking them, just before Raylib reads them.
/// </summary>
internal sealed unsafe class QueuedClicks
{
    private const int PressEvent = 4, EventBytes = 192, ButtonOffset = 84;
    private const int LeftButton = 1, RightButton = 3;

    private readonly delegate* unmanaged[Cdecl]<nint, byte*, void*, int*, int> findEvent;
    private readonly nint display;
    private int pressed;

    public QueuedClicks()
    {
        if (Environment.Is64BitProcess
            && NativeCalls.OnLinux("libGL.so.1", "glXGetCurrentDisplay") is not 0 and var currentDisplay
            && NativeCalls.OnLinux("libX11.so.6", "XCheckIfEvent") is not 0 and var find)
        {
            display = ((delegate* unmanaged[Cdecl]<nint>)currentDisplay)();
            findEvent = (delegate* unmanaged[Cdecl]<nint, byte*, void*, int*, int>)find;
        }
    }

    public bool Left => (pressed & 1 << LeftButton) != 0;
    public bool Right => (pressed & 1 << RightButton) != 0;

    public void Look()
    {
        var buttons = 0;
        if (display != 0)
        {
            var unused = stackalloc byte[EventBytes];
            findEvent(display, unused, (delegate* unmanaged[Cdecl]<nint, byte*, int*, int>)&Note, &buttons);
        }

        pressed = buttons;
    }

    /// <summary>Is asked of each event whether it is the one sought, and always says no, which leaves it queued.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Note(nint display, byte* queued, int* buttons)
    {
        if (*(int*)queued == PressEvent && *(int*)(queued + ButtonOffset) is <= RightButton and var button)
        {
            *buttons |= 1 << button;
        }

        return 0;
    }
}
