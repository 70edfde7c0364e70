using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Scenes;

/// <summary>Holds the objects of the current scene, and loads scenes and destroys objects at the end of a frame.</summary>
public sealed class SceneDirector
{
    private const int NoScene = -1;

    private readonly App app;
    private readonly List<Entity> roots = [];
    private readonly List<Entity> doomed = [];
    private readonly Stack<List<Component>> spareLists = new();
    private int pendingIndex = NoScene;
    private long lastSerial;

    internal SceneDirector(App app) => this.app = app;

    /// <summary>Raised when the old scene is gone and the next is about to be built.</summary>
    public event Action? SceneCleared;

    /// <summary>The build index of the current scene, or -1 before the first.</summary>
    public int SceneIndex { get; private set; } = NoScene;

    public string SceneName => SceneIndex == NoScene ? "" : app.Setup.Scenes[SceneIndex].Name;
    public bool IsLoadPending => pendingIndex != NoScene;

    /// <summary>How many scenes have been loaded in this run.</summary>
    public int LoadCount { get; private set; }

    public IReadOnlyList<Entity> Roots => roots;

    /// <summary>Loads a scene at the end of the frame. A request made while another is pending is dropped.</summary>
    public void Load(int buildIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(buildIndex);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(buildIndex, app.Setup.Scenes.Count);
        if (!IsLoadPending)
        {
            pendingIndex = buildIndex;
        }
    }

    public void Load(string name) => Load(app.Setup.Scenes.Index().First(scene => scene.Item.Name == name).Index);

    /// <summary>The first match anywhere, switched on or not. This walks the whole tree, so keep the result.</summary>
    public T? Find<T>() where T : class => roots.Select(root => root.FindBelow<T>()).FirstOrDefault(match => match is not null);

    /// <summary>Every match anywhere, switched on or not, appended to the given list or to a new one.</summary>
    public List<T> All<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var root in roots)
        {
            root.AllBelow(into);
        }

        return into;
    }

    /// <summary>The first active object with a tag. This too walks the whole tree.</summary>
    public Entity? FindTagged(string tag) => FirstTagged(CollectionsMarshal.AsSpan(roots), tag);

    internal long NextSerial() => ++lastSerial;

    internal void AddRoot(Entity entity) => roots.Add(entity);

    internal void RemoveRoot(Entity entity) => roots.RemoveAt(roots.LastIndexOf(entity));

    internal void DestroyLater(Entity entity) => doomed.Add(entity);

    internal List<Component> RentList() => spareLists.TryPop(out var list) ? list : [];

    internal void ReturnList(List<Component> list)
    {
        list.Clear();
        spareLists.Push(list);
    }

    internal void FinishFrame()
    {
        DestroyDoomed();
        if (IsLoadPending && !app.Clock.Frozen)
        {
            LoadPending();
        }
    }

    internal void DestroyEverything() => DestroyRoots(static _ => true);

    private static Entity? FirstTagged(ReadOnlySpan<Entity> entities, string tag)
    {
        foreach (var entity in entities)
        {
            if (entity.IsActive && (entity.Tag == tag ? entity : FirstTagged(entity.Children, tag)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    private void DestroyDoomed()
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            doomed[i].DestroyNow();
        }

        doomed.Clear();
    }

    private void DestroyRoots(Predicate<Entity> chosen)
    {
        // All are switched off before any is destroyed, and whatever they create on their way out goes too.
        while (roots.FindAll(chosen) is { Count: > 0 } leaving)
        {
            leaving.ForEach(root => root.Hide());
            leaving.ForEach(root => root.DestroyNow());
        }

        DestroyDoomed();
    }

    private void LoadPending()
    {
        DestroyRoots(static root => !root.SurvivesSceneLoads);
        app.Slots.ForgetDestroyed();
        (SceneIndex, pendingIndex) = (pendingIndex, NoScene);
        LoadCount++;
        app.Clock.RestartSceneTime();
        app.Log.Guard(SceneCleared);

        var scene = app.Setup.Scenes[SceneIndex];
        var root = new Entity(scene.Name);
        app.Log.Guard(root, scene.Build);
        root.Show();
    }
}
