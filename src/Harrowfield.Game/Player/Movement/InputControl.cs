namespace Harrowfield.Game.Player.Movement;

/// <summary>This frame's play input, read once for all of the player's parts. It is idle while the player is dead.</summary>
public sealed class InputControl : Behaviour
{
    private const float TriggerThreshold = 0.1f;

    /// <summary>The move stick runs when it is pushed further forward than this.</summary>
    private const float SprintTilt = 0.8f;

    /// <summary>The look stick's acceleration is tuned for sixty frames a second.</summary>
    private const float TunedFrameRate = 60;

    public required FPSPlayer FPSPlayerComponent;

    /// <summary>The radial dead zone of both sticks.</summary>
    public float deadzone;

    public bool fireHold, firePress, reloadPress, fireModePress;
    public bool jumpHold, jumpPress, crouchPress, sprintHold;
    public bool zoomHold, zoomPress, grenadeHold, bulletTimePress;
    public bool selectNextPress, selectPrevPress;
    public float mouseWheel, moveX, moveY, lookX, lookY;

    /// <summary>A press of the bullet-time button that the game made for the player, for the next reading to pass on.</summary>
    private bool bulletTimePressedForPlayer;

    public static InputControl? instance => Live<InputControl>.Instance;

    public override UpdateOrder Order => UpdateOrder.Input;

    public void Clear() => Read(live: false);

    /// <summary>Presses the bullet-time button once on the player's behalf, as the match does for its deciding kill.</summary>
    public void PressBulletTime() => bulletTimePressedForPlayer = true;

    protected override void OnWake() => Live<InputControl>.Instance = this;

    protected override void OnFrame() => Read(FPSPlayerComponent is { IsAlive: true, restarting: false });

    private static float Accelerated(float tilt) => tilt * MathF.Abs(tilt) * Clock.SmoothDelta * TunedFrameRate;

    private void Read(bool live)
    {
        var move = OutsideDeadZone(new Vector2(Axis(Controls.MoveX), Axis(Controls.MoveY)));
        var look = OutsideDeadZone(new Vector2(Accelerated(Axis(Controls.LookX)), Accelerated(Axis(Controls.LookY))));
        moveX = Math.Clamp(Opposed(Controls.Right, Controls.Left) + move.X, -1, 1);
        moveY = Math.Clamp(Opposed(Controls.Forward, Controls.Back) + move.Y, -1, 1);
        lookX = Axis(Controls.MouseX) + look.X;
        lookY = Axis(Controls.MouseY) + look.Y;
        mouseWheel = Axis(Controls.Wheel);

        sprintHold = Axis(Controls.MoveY) > SprintTilt;
        fireHold = Held(Controls.Fire) || Axis(Controls.RightTrigger) > TriggerThreshold;
        zoomHold = Held(Controls.Zoom) || Axis(Controls.LeftTrigger) > TriggerThreshold;
        jumpHold = Held(Controls.Jump);
        grenadeHold = Held(Controls.ThrowGrenade);
        firePress = Pressed(Controls.Fire);
        zoomPress = Pressed(Controls.Zoom);
        reloadPress = Pressed(Controls.Reload);
        fireModePress = Pressed(Controls.FireMode);
        jumpPress = Pressed(Controls.Jump);
        crouchPress = Pressed(Controls.Crouch);
        bulletTimePress = Pressed(Controls.BulletTime) || (live && bulletTimePressedForPlayer);
        bulletTimePressedForPlayer = false;
        selectNextPress = Pressed(Controls.NextWeapon);
        selectPrevPress = Pressed(Controls.PreviousWeapon);

        float Axis(string name) => live ? Input.Axis(name) : 0;
        bool Held(string name) => live && Input.Held(name);
        bool Pressed(string name) => live && Input.Pressed(name);
        int Opposed(string plus, string minus) => (Held(plus) ? 1 : 0) - (Held(minus) ? 1 : 0);
    }

    private Vector2 OutsideDeadZone(Vector2 stick) =>
        stick.Length() is var tilt && tilt > deadzone ? stick / tilt * (tilt - deadzone) / (1 - deadzone) : default;
}
