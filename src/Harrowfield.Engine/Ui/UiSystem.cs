using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Engine.Ui;

/// <summary>A button that a player could click now, and the window pixel to click it at.</summary>
public readonly record struct ClickTarget(Button Button, string Name, string Label, Vector2 Point);

/// <summary>Lays out the canvases, hands them the pointer and the keys, and draws them. It runs on real time.</summary>
public sealed class UiSystem
{
    /// <summary>Where a button is tried, as fractions of its box: the centre first, then towards each edge.</summary>
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    private readonly App app = App.Current;

    public UiSystem() => Pointer = new UiPointer(Layout);

    /// <summary>Off while the mouse aims: shortcut keys still work, but a shot presses no button.</summary>
    public bool PointerEnabled => !app.Input.WantsPointerCapture;

    internal UiLayout Layout { get; } = new();
    internal UiPointer Pointer { get; }

    /// <summary>The text field that has the keyboard.</summary>
    internal TextField? Editing { get; set; }

    /// <summary>Whether the widget was on screen at the start of this frame and still is.</summary>
    public bool IsShowing(Widget widget)
    {
        if (Layout.CanvasesChanged)
        {
            Arrange();
        }

        return Layout.IndexOf(widget) >= 0;
    }

    /// <summary>Whether a panel or control that is no part of the widget lies over its centre.</summary>
    public bool IsCovered(Widget widget) =>
        IsShowing(widget) && Layout.TopAt(widget.ScreenRect.Centre) is { } top
        && !top.Entity.IsWithin(widget.Entity) && Layout.IndexOf(top) > Layout.IndexOf(widget);

    /// <summary>Showing and not covered.</summary>
    public bool IsReachable(Widget widget) => IsShowing(widget) && !IsCovered(widget);

    /// <summary>Every widget of a kind that is on screen now, back to front.</summary>
    public List<T> Showing<T>() where T : Widget
    {
        Arrange();
        return [.. Layout.Widgets.ToArray().OfType<T>()];
    }

    /// <summary>The buttons that a click would really press now, topmost first.</summary>
    public List<ClickTarget> ClickableButtons()
    {
        var targets = new List<ClickTarget>();
        foreach (var button in Showing<Button>())
        {
            if (PointOn(button) is { } point)
            {
                targets.Insert(0, new(button, button.Entity.Name, button.Label?.Text ?? "", point));
            }
        }

        return targets;
    }

    /// <summary>Fills the list with the picture of the interface as it stands.</summary>
    public void Draw(UiDrawList list)
    {
        Arrange();
        list.Clear();
        foreach (var widget in Layout.Widgets)
        {
            if (widget.Frame.Alpha > 0)
            {
                widget.Paint(list);
            }
        }
    }

    internal void HandleInput()
    {
        var devices = app.Devices;
        Arrange();
        foreach (var widget in Layout.Widgets)
        {
            (widget as Control)?.Tick(app.Clock.RealDelta);
        }

        if (Editing is { } field)
        {
            Type(field, devices);
        }

        // The Enter or Esc that ends the typing also presses the dialog's button.
        if (Editing is null)
        {
            ShortcutTarget(devices)?.Invoke();
        }

        if (PointerEnabled)
        {
            Pointer.Read(devices);
        }
        else
        {
            Pointer.Withdraw();
        }
    }

    private void Arrange() => Layout.Arrange(app.Display.WindowSize);

    private Vector2? PointOn(Button button)
    {
        foreach (var probe in Probes)
        {
            var point = button.Frame.PointToScreen(button.Frame.Size * probe);
            if (button.Interactable && ReferenceEquals(Pointer.ControlAt(point), button))
            {
                return point;
            }
        }

        return null;
    }

    private Button? ShortcutTarget(DeviceState devices)
    {
        for (var i = Layout.Widgets.Length - 1; i >= 0; i--)
        {
            if (Layout.Widgets[i] is Button button && button.ShortcutPressed(devices) && PointOn(button) is not null)
            {
                return button;
            }
        }

        return null;
    }

    private void Type(TextField field, DeviceState devices)
    {
        if (field == null)
        {
            Editing = null;
            return;
        }

        field.Read(devices);
        var clickedAway = devices.WasPressed(Key.MouseLeft) && !field.Frame.Contains(devices.Pointer);
        if (clickedAway || devices.WasPressed(Key.Enter) || devices.WasPressed(Key.Escape) || !IsReachable(field))
        {
            Editing = null;
            field.EndEditing();
        }
    }
}
