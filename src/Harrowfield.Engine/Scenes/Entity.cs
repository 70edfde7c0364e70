using System.Runtime.InteropServices;

namespace Harrowfield.Engine.Scenes;

/// <summary>A named node of the scene tree with a pose and a list of components.</summary>
public sealed partial class Entity : SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];

    /// <summary>Makes a root that is switched off, so that a whole tree can be built before any of it wakes.</summary>
    public Entity(string name)
    {
        Name = name;
        App = App.Current;
        App.Director.AddRoot(this);
    }

    private Entity(string name, Entity parent, bool active)
    {
        Name = name;
        App = parent.App;
        Parent = parent;
        Layer = parent.Layer;
        IsOn = active;
        IsActive = active && parent.IsActive;
        parent.children.Add(this);
    }

    public App App { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = Untagged;

    /// <summary>The layer, 0 to 31, that casts, contacts and cameras filter by. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Entity? Parent { get; private set; }
    public Entity Root => Parent?.Root ?? this;
    public ReadOnlySpan<Entity> Children => CollectionsMarshal.AsSpan(children);
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>This object's own switch.</summary>
    public bool IsOn { get; private set; }

    /// <summary>Whether this object and every one above it is switched on.</summary>
    public bool IsActive { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Marked for destruction at the end of this frame.</summary>
    internal bool IsDoomed { get; private set; }

    public Entity AddChild(string name, Vector3 localPosition = default, bool active = true) =>
        new(name, this, active) { LocalPosition = localPosition };

    /// <summary>Adds a tree that was built elsewhere, keeping its local pose, and sets its switch.</summary>
    public Entity Adopt(Entity child, bool active = true)
    {
        child.SetParent(this, keepWorldPose: false);
        child.SetActive(active);
        return child;
    }

    /// <summary>Adds a component. On an active object it wakes before this call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this, App.Director.NextSerial());
        components.Add(component);
        component.Refresh();
        return component;
    }

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool active)
    {
        if (IsOn != active && !IsDestroyed)
        {
            IsOn = active;
            RefreshActivity();
        }
    }

    /// <summary>Moves this object under another, or to the top of the scene with null.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
        {
            return;
        }

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Parent = parent;
        if (parent is null)
        {
            App.Director.AddRoot(this);
        }
        else
        {
            parent.children.Add(this);
        }

        InvalidatePose();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : scale / parent.Scale;
        }

        RefreshActivity();
    }

    /// <summary>Moves this object to the top of the scene and keeps it through every scene load.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys this object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            App.Director.DestroyLater(this);
        }
    }

    /// <summary>Destroys this object after the given game time.</summary>
    public void Destroy(float delay) => App.Schedule.CallLater(this, Destroy, delay);

    public void SetLayerRecursively(int layer)
    {
        Layer = layer;
        foreach (var child in children)
        {
            child.SetLayerRecursively(layer);
        }
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        while (children.Count > 0)
        {
            children[^1].DestroyNow();
        }

        for (var i = 0; i < components.Count; i++)
        {
            components[i].Retire();
        }

        Detach();
        IsDestroyed = true;
    }

    private void Detach()
    {
        if (Parent is null)
        {
            App.Director.RemoveRoot(this);
        }
        else
        {
            Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        }
    }

    private void RefreshActivity()
    {
        if (IsActive == (IsOn && Parent is not { IsActive: false }))
        {
            return;
        }

        // The flags of the whole tree change first, so that a waking behaviour sees its neighbours as active.
        var affected = App.Director.RentList();
        SpreadActivity(!IsActive, affected);
        affected.Sort(static (left, right) => left.Serial.CompareTo(right.Serial));
        foreach (var component in affected)
        {
            component.Refresh();
        }

        App.Director.ReturnList(affected);
    }

    private void SpreadActivity(bool active, List<Component> affected)
    {
        IsActive = active;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.IsOn)
            {
                child.SpreadActivity(active, affected);
            }
        }
    }
}
