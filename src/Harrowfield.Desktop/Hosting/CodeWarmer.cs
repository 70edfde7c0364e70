using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;
using Harrowfield.Content;
using Harrowfield.Game.Player;

namespace Harrowfield.Desktop.Hosting;

/// <summary>
/// The runtime compiles a method when it is first called, which would make the first shot, blast or fall a slow frame.
/// This has the game's code compiled beforehand, on a thread of its own. None of it is run.
/// </summary>
internal sealed class CodeWarmer
{
    private const BindingFlags Own =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private Thread? thread;

    public void StartOnce()
    {
        if (thread is null)
        {
            (thread = new Thread(CompileAll) { IsBackground = true, Name = "Code warmer" }).Start();
        }
    }

    // Only what the trimmer kept is listed and compiled; a method it took out needs no warming, so nothing here breaks.
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = "Warms only the code that is present.")]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "Warms only the code that is present.")]
    private static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(App), typeof(FPSPlayer), typeof(Jitter2.World), typeof(GameApp)];
        foreach (var type in oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                if (method is { ContainsGenericParameters: false, IsAbstract: false } && method.GetMethodBody() is not null)
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                }
            }
        }
    }
}
