namespace Harrowfield.Engine.Ui;

/// <summary>Calls its bindings, in the order they were added, when it is clicked or its key is pressed.</summary>
public sealed class Button : Control
{
    private const float HoverGlow = 0.12f;
    private const float PressedGlow = -0.18f;
    private const float GlowPerSecond = 2;

    private float glow;

    public event Action? Clicked;

    /// <summary>A key that presses this button while it is the topmost uncovered one with that key.</summary>
    public Key? Shortcut { get; set; }

    public Key? PadShortcut { get; set; }

    /// <summary>Shown only while the pointer rests on the button.</summary>
    public Widget? HoverMark { get; init; }

    /// <summary>The first text on the button.</summary>
    public Label? Label => Entity.FindBelow<Label>();

    internal override bool YieldsDrag => true;

    public Button OnClick(params ReadOnlySpan<Action> bindings)
    {
        foreach (var binding in bindings)
        {
            Clicked += binding;
        }

        return this;
    }

    /// <summary>Calls the bindings as a click would.</summary>
    public void Invoke() => Raise(Clicked);

    internal bool ShortcutPressed(DeviceState devices) =>
        (Shortcut is { } key && devices.WasPressed(key)) || (PadShortcut is { } pad && devices.WasPressed(pad));

    internal override void Affect(ref UiFrame frame)
    {
        base.Affect(ref frame);
        frame.Glow = glow;
        HoverMark?.Enabled = Interactable && IsHovered;
    }

    internal override void Tick(float realDelta)
    {
        var wanted = !Interactable || !IsHovered ? 0 : IsHeld ? PressedGlow : HoverGlow;
        glow = wanted < 0 ? wanted : Scalar.MoveTowards(glow, wanted, GlowPerSecond * realDelta);
    }

    internal override void Release(bool inside)
    {
        if (inside)
        {
            Invoke();
        }
    }

    protected override void OnDisable() => glow = 0;
}
