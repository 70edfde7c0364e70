namespace Harrowfield.Engine.Ui;

/// <summary>Turns the pointer's position and left button into hovers, presses, drags and releases.</summary>
internal sealed class UiPointer(UiLayout layout)
{
    /// <summary>Canvas units that a press on a button may wander before it scrolls the list around it.</summary>
    private const float DragThreshold = 10;

    private Vector2 pressedAt;
    private Vector2 last;

    public Control? Hovered { get; private set; }
    public Control? Held { get; private set; }

    /// <summary>The control that a press at this point would reach.</summary>
    public Control? ControlAt(Vector2 point) => ControlOf(layout.TopAt(point));

    public void Read(DeviceState devices)
    {
        var point = devices.Pointer;
        var top = layout.TopAt(point);
        Hovered = ControlOf(top);
        if (devices.Wheel != 0)
        {
            top?.Entity.FindAbove<ScrollList>()?.Wheel(devices.Wheel);
        }

        if (devices.WasPressed(Key.MouseLeft))
        {
            Held = Hovered is { Interactable: true } ? Hovered : top?.Entity.FindAbove<ScrollList>();
            pressedAt = point;
            Held?.Press(point);
        }
        else if (Held is { IsRunning: true, Interactable: true } && devices.IsDown(Key.MouseLeft))
        {
            Follow(Held, point);
        }
        else
        {
            LetGo(inside: devices.Focused && Held is { Interactable: true } && ReferenceEquals(Held, Hovered));
        }

        last = point;
    }

    /// <summary>Drops whatever is hovered or held, without a click.</summary>
    public void Withdraw()
    {
        Hovered = null;
        LetGo(inside: false);
    }

    private static Control? ControlOf(Widget? widget) =>
        (widget as Control ?? widget?.Entity.Find<Control>()) is { IsRunning: true } control ? control : null;

    private void Follow(Control held, Vector2 point)
    {
        var wandered = Vector2.Distance(point, pressedAt) > DragThreshold * held.Frame.CanvasScale;
        if (wandered && held.YieldsDrag && held.Entity.FindAbove<ScrollList>() is { Range: > 0 } list)
        {
            Held = held = list;
        }

        if (point != last)
        {
            held.Drag(point, point - last);
        }
    }

    private void LetGo(bool inside)
    {
        var released = Held.OrNull();
        Held = null;
        released?.Release(inside);
    }
}
