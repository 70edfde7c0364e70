using System.Text;

namespace Harrowfield.Engine.Input;

/// <summary>The raw state of keyboard, mouse, gamepad and window. A window or a script writes it; the engine reads it.</summary>
public sealed class DeviceState
{
    private ulong held;
    private ulong heldBefore;

    /// <summary>False in a run that nobody watches, which need not prepare what is only seen.</summary>
    public bool HasWindow { get; set; }

    public PixelSize WindowSize { get; set; } = new(1280, 720);
    public bool Focused { get; set; } = true;
    public bool Minimised { get; set; }

    /// <summary>The pointer in window pixels, from the top left corner.</summary>
    public Vector2 Pointer { get; set; }

    /// <summary>Raw mouse counts moved in this frame: X to the right, Y down.</summary>
    public Vector2 MouseMovement { get; set; }

    /// <summary>Wheel notches turned in this frame, positive away from the player.</summary>
    public float Wheel { get; set; }

    /// <summary>The sticks, -1 to 1: X to the right, Y away from the player.</summary>
    public Vector2 LeftStick { get; set; }

    public Vector2 RightStick { get; set; }
    public float LeftTrigger { get; set; }
    public float RightTrigger { get; set; }

    /// <summary>The characters typed in this frame.</summary>
    public StringBuilder Typed { get; } = new();

    public void Set(Key key, bool down) => held = down ? held | Bit(key) : held & ~Bit(key);

    public void ReleaseAll() => held = 0;

    public bool IsDown(Key key) => Focused && (held & Bit(key)) != 0;

    public bool WasPressed(Key key) => IsDown(key) && (heldBefore & Bit(key)) == 0;

    internal void EndFrame()
    {
        heldBefore = Focused ? held : 0;
        MouseMovement = default;
        Wheel = 0;
        Typed.Clear();
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
