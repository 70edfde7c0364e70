/*
 * Edits the text of its Label and keeps no copy of its own. The interface's Editing property
 * decides which field has the keyboard, so one field at a time can have it. While this one does,
 * UiSystem calls Read during input handling, and it clears Editing before it calls EndEditing.
 * Affect runs on each layout and sets the glow, the caret and the placeholder from that same
 * state.
 */
namespace Harrowfield.Engine.Ui;

/// <summary>One line of typed text. A click starts editing; Enter, Esc or a click elsewhere ends it.</summary>
public sealed class TextField : Control
{
    private const float RepeatDelay = 0.4f;
    private const float RepeatInterval = 0.05f;
    private const double BlinkPeriod = 1;

    private float untilRepeat;

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; set; } = 64;
    public bool IsEditing => ReferenceEquals(App.Interface.Editing, this);

    public string Text
    {
        get => Label.Text;
        set
        {
            if (value != Label.Text)
            {
                Label.Text = value;
                Raise(Changed, value);
            }
        }
    }

    /// <summary>Gives this field the keyboard, as a click on it does.</summary>
    public void BeginEditing() => App.Interface.Editing = this;

    internal override void Affect(ref UiFrame frame)
    {
        base.Affect(ref frame);
        frame.Glow = IsEditing || IsHovered ? 0.06f : 0;
        // The caret shows for the first 0.6 s of each second of real time.
        Label.ShowsCaret = IsEditing && App.Clock.RealTime % BlinkPeriod < BlinkPeriod * 0.6;
        Placeholder?.Enabled = Label.Characters.IsEmpty && !IsEditing;
    }

    internal override void Press(Vector2 point) => BeginEditing();

    /// <summary>Takes this frame's typing.</summary>
    internal void Read(DeviceState devices)
    {
        for (var i = 0; i < devices.Typed.Length; i++)
        {
            var typed = devices.Typed[i];
            // Surrogates are refused, so Backspace, which cuts one char, cannot split a typed
            // pair. MaxLength limits typing only, not text set from code.
            if (Text.Length < MaxLength && !char.IsControl(typed) && !char.IsSurrogate(typed))
            {
                Text += typed;
            }
        }

        // A press deletes at once and then waits 0.4 s; holding on deletes one character per 0.05
        // s, at most one a frame.
        untilRepeat -= App.Clock.RealDelta;
        var pressed = devices.WasPressed(Key.Backspace);
        if (Text.Length > 0 && (pressed || (devices.IsDown(Key.Backspace) && untilRepeat <= 0)))
        {
            untilRepeat = pressed ? RepeatDelay : RepeatInterval;
            Text = Text[..^1];
        }
    }

    internal void EndEditing() => Raise(EditingEnded, Text);
}
