namespace Harrowfield.Engine.Input;

/// <summary>
/// Named axes and buttons. They read as idle, and the pointer is free, unless an <see cref="InputGate"/> is open.
/// </summary>
public sealed class PlayerInput(GameClock clock)
{
    private readonly Dictionary<string, NamedAxis> axes = [];
    private readonly Dictionary<string, NamedButton> buttons = [];

    /// <summary>Whether play input flows in this frame.</summary>
    public bool IsFlowing { get; private set; }

    public bool WantsPointerCapture => IsFlowing;

    internal List<InputGate> Gates { get; } = [];

    public void BindAxis(string name, Func<DeviceState, float> read) => axes[name] = new NamedAxis(read);

    public void BindButton(string name, params Key[] keys) => buttons[name] = new NamedButton(keys);

    /// <summary>An axis that nothing is bound to reads 0.</summary>
    public float Axis(string name) => axes.GetValueOrDefault(name)?.Value ?? 0;

    public bool Held(string name) => buttons.GetValueOrDefault(name)?.Held ?? false;

    /// <summary>Whether the button went down in this frame.</summary>
    public bool Pressed(string name) => buttons.GetValueOrDefault(name)?.Pressed ?? false;

    internal void Read(DeviceState devices)
    {
        var wasFlowing = IsFlowing;
        IsFlowing = devices.Focused && !clock.Frozen && Gates.Exists(static gate => gate.IsOpen);

        // The first frame is dropped: it holds the pointer's jump to the centre and the click that closed a panel.
        var live = IsFlowing && wasFlowing;
        foreach (var axis in axes.Values)
        {
            axis.Value = live ? axis.Read(devices) : 0;
        }

        foreach (var button in buttons.Values)
        {
            button.Follow(devices, live);
        }
    }

    private sealed record NamedAxis(Func<DeviceState, float> Read)
    {
        public float Value { get; set; }
    }

    private sealed class NamedButton(Key[] keys)
    {
        private bool wasDown;

        public bool Held { get; private set; }
        public bool Pressed { get; private set; }

        public void Follow(DeviceState devices, bool live)
        {
            var down = false;
            foreach (var key in keys)
            {
                down |= devices.IsDown(key);
            }

            // A key that was already down when input began to flow counts only once it is pressed again.
            Pressed = live && down && !wasDown;
            Held = live && down && (Held || Pressed);
            wasDown = down;
        }
    }
}
