namespace Harrowfield.Engine.Ui;

/// <summary>A widget that answers the pointer. Points are in window pixels.</summary>
public abstract class Control : Widget
{
    private const float DisabledAlpha = 0.4f;

    /// <summary>A control that is not interactable is drawn faint and still covers what is beneath it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Off for a control that only displays a value: it keeps its colours and lets the pointer through.</summary>
    public bool FadesWhenDisabled { get; init; } = true;

    public bool IsHovered => ReferenceEquals(App.Interface.Pointer.Hovered, this);
    public bool IsHeld => ReferenceEquals(App.Interface.Pointer.Held, this);

    internal override bool TakesPointer => Interactable || FadesWhenDisabled;

    /// <summary>Whether a drag that starts here scrolls the list around it instead.</summary>
    internal virtual bool YieldsDrag => false;

    internal override void Affect(ref UiFrame frame) => frame.Alpha *= Interactable || !FadesWhenDisabled ? 1 : DisabledAlpha;

    internal virtual void Press(Vector2 point)
    {
    }

    internal virtual void Drag(Vector2 point, Vector2 movement)
    {
    }

    internal virtual void Release(bool inside)
    {
    }

    /// <summary>Runs once a frame while the control is on screen.</summary>
    internal virtual void Tick(float realDelta)
    {
    }

    /// <summary>Calls each listener in turn; one that throws does not stop the rest.</summary>
    private protected void Raise<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            App.Log.Guard(value, listener);
        }
    }

    private protected void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            App.Log.Guard(listener);
        }
    }
}
