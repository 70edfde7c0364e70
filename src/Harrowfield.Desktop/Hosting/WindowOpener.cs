using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// When Raylib cannot open a window it only logs a warning and then crashes, so that warning is where the process has
/// to end. After that its log is switched off.
/// </summary>
internal static unsafe class WindowOpener
{
    private const string NoOpenGl = "65542", NoSuchVersion = "65543", NoPixelFormat = "65545";

    public static void Open(PixelSize size, string title)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
        Raylib.InitWindow(size.Width, size.Height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        var problem = Logging.GetLogMessage((nint)format, (nint)arguments).Split(' ') switch
        {
            ["GLFW:", "Failed", "to", "initialize", "GLFW"] => "no display was found",
            ["GLFW:", "Error:", NoOpenGl or NoSuchVersion or NoPixelFormat, ..] =>
                "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is not null)
        {
            FailureNotice.Tell($"Cannot open a window: {problem}.");
            Environment.Exit(1);
        }
    }
}
