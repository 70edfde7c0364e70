namespace Harrowfield.Content;

/// <summary>Which keys, mouse buttons and gamepad controls feed each named axis and button.</summary>
public static class ControlBindings
{
    /// <summary>The turn for one mouse count, at a sensitivity of 1.</summary>
    public const float DegreesPerMouseCount = 0.15f;

    /// <summary>How far the keys tilt the move stick while Shift is held.</summary>
    private const float WalkingTilt = 0.5f;

    /// <summary>The look stick is squared before it turns the view; this brings a full tilt to a brisk turn.</summary>
    private const float LookStickGain = 2;

    public static void Apply(PlayerInput input)
    {
        input.BindAxis(Controls.MoveX, devices => Tilt(devices, Key.D, Key.Right, Key.A, Key.Left, devices.LeftStick.X));
        input.BindAxis(Controls.MoveY, devices => Tilt(devices, Key.W, Key.Up, Key.S, Key.Down, devices.LeftStick.Y));
        input.BindAxis(Controls.LookX, devices => devices.RightStick.X * LookStickGain);
        input.BindAxis(Controls.LookY, devices => devices.RightStick.Y * LookStickGain);
        input.BindAxis(Controls.MouseX, devices => devices.MouseMovement.X * DegreesPerMouseCount);
        input.BindAxis(Controls.MouseY, devices => -devices.MouseMovement.Y * DegreesPerMouseCount);
        input.BindAxis(Controls.Wheel, devices => devices.Wheel);
        input.BindAxis(Controls.RightTrigger, devices => devices.RightTrigger);
        input.BindAxis(Controls.LeftTrigger, devices => devices.LeftTrigger);

        input.BindButton(Controls.Fire, Key.MouseLeft);
        input.BindButton(Controls.Zoom, Key.MouseRight);
        input.BindButton(Controls.Reload, Key.R, Key.PadWest);
        input.BindButton(Controls.FireMode, Key.B, Key.PadDown);
        input.BindButton(Controls.ThrowGrenade, Key.G, Key.PadRightShoulder);
        input.BindButton(Controls.Jump, Key.Space, Key.PadSouth);
        input.BindButton(Controls.Crouch, Key.C, Key.PadEast);
        input.BindButton(Controls.BulletTime, Key.T, Key.PadLeftShoulder);
        input.BindButton(Controls.NextWeapon, Key.PadRight, Key.PadNorth);
        input.BindButton(Controls.PreviousWeapon, Key.PadLeft);
    }

    private static float Tilt(DeviceState devices, Key plus, Key otherPlus, Key minus, Key otherMinus, float stick)
    {
        var keys = (devices.IsDown(plus) || devices.IsDown(otherPlus) ? 1 : 0)
            - (devices.IsDown(minus) || devices.IsDown(otherMinus) ? 1 : 0);
        return Math.Clamp(stick + keys * (devices.IsDown(Key.Shift) ? WalkingTilt : 1), -1, 1);
    }
}
