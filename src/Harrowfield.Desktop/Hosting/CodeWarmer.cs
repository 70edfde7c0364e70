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
public sealed class CodeWarmer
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
    /// <summary>Compiles the game's code on the calling thread.</summary>
    public static void CompileAll()
    {
        Type[] oneOfEachAssembly = [typeof(App), typeof(FPSPlayer), typeof(Jitter2.World), typeof(GameApp), typeof(CodeWarmer)];
        foreach (var type in oneOfEachAssembly.SelectMany(one => one.Assembly.GetTypes()))
        {
            // A generic type's methods are compiled once for all classes it is made of, and that code is warmed here too.
            var typeArguments = type.IsGenericTypeDefinition ? Shared(type.GetGenericArguments()) : [];
            if (typeArguments is null)
            {
                continue;
            }

            foreach (var method in type.GetMethods(Own).Concat<MethodBase>(type.GetConstructors(Own)))
            {
                var methodArguments = method.IsGenericMethodDefinition ? Shared(method.GetGenericArguments()) : [];
                if (method is { IsAbstract: false } && methodArguments is not null && method.GetMethodBody() is not null)
                {
                    Prepare(method, [.. typeArguments, .. methodArguments]);
                }
            }
        }
    }

    /// <summary>Classes that fit the given type parameters, as far as they can be filled with classes; none if not.</summary>
    /// <remarks>A class whose constructor the trimmer took out is left out in turn.</remarks>
    [UnconditionalSuppressMessage("Trimming", "IL2065", Justification = "Only asks whether a constructor was kept.")]
    private static RuntimeTypeHandle[]? Shared(Type[] parameters)
    {
        var handles = new RuntimeTypeHandle[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var constraints = parameters[i].GetGenericParameterConstraints();
            var attributes = parameters[i].GenericParameterAttributes & GenericParameterAttributes.SpecialConstraintMask;
            if ((attributes & GenericParameterAttributes.NotNullableValueTypeConstraint) != 0 || constraints.Length > 1
                || constraints is [{ ContainsGenericParameters: true }])
            {
                return null;
            }

            // A class parameter bound to an interface may stand for the interface itself; one with none, for any object.
            var standIn = constraints is [var bound] ? bound : typeof(object);
            if ((attributes & GenericParameterAttributes.DefaultConstructorConstraint) != 0
                && (standIn.IsAbstract || standIn.GetConstructor(Type.EmptyTypes) is null))
            {
                return null;
            }

            handles[i] = standIn.TypeHandle;
        }

        return handles;
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[] instantiation)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception fault) when (fault is ArgumentException or System.Security.VerificationException)
        {
            // Some parameter's constraints are not met by the stand-in class: that code waits for its first call.
        }
    }
}
