using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// Keeps Raylib quiet. When it cannot open a window it only logs a warning and then crashes, so that warning is where
/// the process has to end.
/// </summary>
internal static unsafe class RaylibLog
{
    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLine);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnLine(int level, sbyte* format, sbyte* arguments)
    {
        var problem = new string(format) switch
        {
            "GLFW: Failed to initialize GLFW" or "GLFW: Failed to get primary monitor" => "no display was found",
            "GLFW: Failed to initialize Window" => "the graphics driver does not offer OpenGL 3.3",
            _ => null,
        };
        if (problem is not null)
        {
            Console.Error.WriteLine($"Cannot open a window: {problem}.");
            Environment.Exit(1);
        }
    }
}
