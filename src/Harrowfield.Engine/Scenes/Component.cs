namespace Harrowfield.Engine.Scenes;

/// <summary>A piece of an object: it wakes once, is enabled and disabled with its object, and is destroyed with it.</summary>
public abstract class Component : SceneObject
{
    private bool awake;

    private enum Call
    {
        Wake,
        Enable,
        Disable,
        Destroy,
    }

    public Entity Entity { get; private set; } = null!;

    /// <summary>This component's own switch. It wakes with its object whether or not this is set.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Entity is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Enabled, and on an active object.</summary>
    public bool IsRunning { get; private set; }

    protected App App => Entity.App;

    /// <summary>The place of this component among all that were ever added; life-cycle calls follow this order.</summary>
    internal long Serial { get; private set; }

    internal void AttachTo(Entity entity, long serial) => (Entity, Serial) = (entity, serial);

    /// <summary>Makes the life-cycle calls that the state of the switches asks for.</summary>
    internal virtual void Refresh()
    {
        if (Entity.IsActive && !awake)
        {
            awake = true;
            Make(Call.Wake);
        }

        var shouldRun = Enabled && Entity.IsActive;
        if (shouldRun != IsRunning)
        {
            IsRunning = shouldRun;
            Make(shouldRun ? Call.Enable : Call.Disable);
        }
    }

    internal void Retire()
    {
        if (awake)
        {
            Make(Call.Destroy);
        }

        IsDestroyed = true;
    }

    /// <summary>Runs once, inside the call that first makes the object active.</summary>
    protected virtual void OnWake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs once at destruction, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void Make(Call call)
    {
        try
        {
            switch (call)
            {
                case Call.Wake: OnWake(); break;
                case Call.Enable: OnEnable(); break;
                case Call.Disable: OnDisable(); break;
                case Call.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            App.Log.Exception(exception);
        }
    }
}
