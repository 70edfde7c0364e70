/*
 * Turns Raylib's polled keyboard, mouse and first-gamepad input into the engine's DeviceState.
 * Poll has to run before Read in each frame, since Read only copies what that poll gathered. Read
 * clears the held keys, fills in each device in turn and settles pointer capture last, so a change
 * of capture first affects the mouse at the next reading. Between frames it keeps the queued
 * clicks, whether the pointer is captured and how many mouse movements are still to be dropped.
 */
using System.Text;
using Raylib_cs;

namespace Harrowfield.Desktop.Hosting;

/// <summary>Copies what Raylib last polled into the engine's device state, and captures the pointer during play.</summary>
internal sealed class DeviceReader
{
    private const int Pad = 0;

    /// <summary>Capturing moves the pointer, which would read as a jerk of the mouse.</summary>
    private const int FramesDroppedAfterCapture = 2;

    /// <summary>
    /// The letters are paired by offset, 0 for A up to 25 for Z, so both enums must keep them
    /// consecutive. Two Raylib keys may share one engine key, as the Shift and Enter keys do.
    /// </summary>
    private static readonly (KeyboardKey From, Key To)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(letter => (KeyboardKey.A + letter, Key.A + letter)),
        (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.LeftShift, Key.Shift), (KeyboardKey.RightShift, Key.Shift),
        (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.F3, Key.F3), (KeyboardKey.F11, Key.F11),
    ];

    private static readonly (GamepadButton From, Key To)[] PadButtons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder), (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftThumb, Key.PadLeftStick), (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.MiddleRight, Key.PadStart),
    ];

    private readonly QueuedClicks clicks = new();
    private bool captured;
    private int framesToDrop;

    public void Poll()
    {
        clicks.Look();
        Raylib.PollInputEvents();
    }

    public void Read(DeviceState state, bool wantsCapture)
    {
        state.Focused = Raylib.IsWindowFocused();
        state.Minimised = Raylib.IsWindowMinimized();
        // Must precede ReadKeyboard, which only adds to what is down; otherwise a key once pressed
        // would stay held.
        state.ReleaseAll();
        ReadKeyboard(state);
        ReadMouse(state);
        ReadGamepad(state);
        // Losing focus releases the pointer even while the game still wants it.
        Capture(wantsCapture && state.Focused);
    }

    private static void ReadKeyboard(DeviceState state)
    {
        foreach (var (from, to) in Keys)
        {
            // Merged with the earlier result, or an idle right Shift would undo a held left one.
            state.Set(to, state.IsDown(to) || Raylib.IsKeyDown(from));
        }

        // A key that went down and up between two frames still counts as held for one.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            foreach (var (from, to) in Keys)
            {
                state.Set(to, state.IsDown(to) || from == pressed);
            }
        }

        while (Raylib.GetCharPressed() is > 0 and var character)
        {
            // A value that is no valid Unicode scalar, such as a lone surrogate, adds nothing.
            state.Typed.Append(Rune.TryCreate(character, out var rune) ? rune.ToString() : "");
        }
    }

    private static void ReadGamepad(DeviceState state)
    {
        bool present = Raylib.IsGamepadAvailable(Pad);
        foreach (var (from, to) in PadButtons)
        {
            state.Set(to, present && Raylib.IsGamepadButtonDown(Pad, from));
        }

        // Raylib counts a stick pushed down as positive, so Y is negated to make up positive.
        state.LeftStick = new Vector2(Axis(GamepadAxis.LeftX), -Axis(GamepadAxis.LeftY));
        state.RightStick = new Vector2(Axis(GamepadAxis.RightX), -Axis(GamepadAxis.RightY));
        // Readings of -1 and 0 both give 0, 0.25 gives 0.5, and 0.5 or more gives 1.
        state.LeftTrigger = Trigger(GamepadAxis.LeftTrigger);
        state.RightTrigger = Trigger(GamepadAxis.RightTrigger);

        float Axis(GamepadAxis axis) => present && state.Focused ? Raylib.GetGamepadAxisMovement(Pad, axis) : 0;

        // A trigger rests at -1. Only its second half counts, so a device that reports 0 at rest does not fire.
        float Trigger(GamepadAxis axis) => Scalar.Clamp01(Axis(axis) * 2);
    }

    private void ReadMouse(DeviceState state)
    {
        // A queued click counts as down even if the button is already up again.
        state.Set(Key.MouseLeft, clicks.Left || Raylib.IsMouseButtonDown(MouseButton.Left));
        state.Set(Key.MouseRight, clicks.Right || Raylib.IsMouseButtonDown(MouseButton.Right));
        state.Wheel = Raylib.GetMouseWheelMoveV().Y;
        state.MouseMovement = framesToDrop > 0 ? default : Raylib.GetMouseDelta();
        framesToDrop = Math.Max(0, framesToDrop - 1);
        if (!captured)
        {
            // While captured, Pointer is left at its last free position.
            state.Pointer = Raylib.GetMousePosition();
        }
    }

    private void Capture(bool wanted)
    {
        // Without this return the drop count would restart at every reading, and no mouse movement
        // would ever get through.
        if (wanted == captured)
        {
            return;
        }

        (captured, framesToDrop) = (wanted, FramesDroppedAfterCapture);
        if (wanted)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }
}
