namespace Harrowfield.Engine.Input;

/// <summary>Everything that can be held down: keys, mouse buttons and gamepad buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2,
    Up, Down, Left, Right,
    Space, Shift, Escape, Enter, Backspace, F3, F11,
    MouseLeft, MouseRight,
    PadSouth, PadEast, PadWest, PadNorth,
    PadLeftShoulder, PadRightShoulder, PadLeftStick, PadRightStick,
    PadUp, PadDown, PadLeft, PadRight, PadStart,
}
