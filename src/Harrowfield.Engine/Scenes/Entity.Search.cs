namespace Harrowfield.Engine.Scenes;

// Finding components and objects. Every search includes objects that are switched off.
public sealed partial class Entity
{
    /// <summary>The first component of this object that is a <typeparamref name="T"/>, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that this object must have.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest match on this object or above it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? FindBelow<T>() where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < children.Count; i++)
        {
            match = children[i].FindBelow<T>();
        }

        return match;
    }

    /// <summary>Every match on this object or below it, appended to the given list or to a new one.</summary>
    public List<T> AllBelow<T>(List<T>? into = null) where T : class
    {
        into ??= [];
        foreach (var component in components)
        {
            if (component is T match)
            {
                into.Add(match);
            }
        }

        foreach (var child in children)
        {
            child.AllBelow(into);
        }

        return into;
    }

    /// <summary>The first object of that name below this one, depth first.</summary>
    public Entity? FindNamed(string name)
    {
        foreach (var child in children)
        {
            if ((child.Name == name ? child : child.FindNamed(name)) is { } match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>Whether this is the given object or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);
}
