using System.Runtime.CompilerServices;
using Harrowfield.Content;

namespace Harrowfield.Tests.Content;

public sealed class SceneLoadTests
{
    /// <summary>Long enough for a level to start its fight and a match its lobby.</summary>
    private const double SecondsInScene = 4;

    /// <summary>
    /// A scene object left subscribed to something that outlives the scene, or kept in a run-wide list, holds its whole
    /// tree, with the meshes and pictures in it, for the rest of the run.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.MainMenu, GameMode.compaign)]
    [InlineData(SceneNames.Loadout, GameMode.compaign)]
    [InlineData(SceneNames.Level, GameMode.compaign)]
    [InlineData(SceneNames.Level, GameMode.survival)]
    [InlineData(SceneNames.Arena, GameMode.multiplayer)]
    public void NothingOfASceneIsKeptOnceTheNextHasLoaded(string scene, GameMode mode)
    {
        using var app = new ArenaApp();
        LevelProgress.Mode = mode;
        var left = Visit(app, scene);
        Visit(app, SceneNames.Loadout);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        // Whatever the scene made to last through loads is still a root, and may stay.
        List<string> kept =
        [
            .. left.Select(root => root.TryGetTarget(out var entity) ? entity : null)
                .Where(entity => entity is not null && !Director.Roots.Contains(entity)).Select(entity => entity!.Name),
        ];
        Assert.Empty(kept);
    }

    /// <summary>Plays a while in a scene and returns weak holds on the objects that are to go with it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<Entity>> Visit(TestApp app, string scene)
    {
        Director.Load(scene);
        app.RunUntil(() => !Director.IsLoadPending && Director.SceneName == scene);
        app.Run(SecondsInScene);
        return [.. Director.Roots.Select(root => new WeakReference<Entity>(root))];
    }
}
