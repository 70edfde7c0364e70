namespace Harrowfield.Game.Player.Movement;

/// <summary>Turns the look input and the weapon's recoil into the view's rotation, and turns the body with it.</summary>
public sealed class SmoothMouseLook : Behaviour
{
    /// <summary>For this long after the player is put somewhere else, the view takes its new heading at once.</summary>
    private const float SnapSeconds = 0.1f;

    /// <summary>The smoothing is tuned for sixty frames a second.</summary>
    private const float TunedFrameRate = 60;

    public required FPSPlayer player;

    /// <summary>The player's setting.</summary>
    public float sensitivity = DefaultSettings.MouseSensitivity;

    /// <summary>The sensitivity in use, which the sights lower.</summary>
    public float sensitivityAmt = DefaultSettings.MouseSensitivity;

    public float minimumY, maximumY;

    /// <summary>Degrees turned to the right and up, from the way the player's root faces.</summary>
    public float rotationX, rotationY;

    /// <summary>What the weapon's kick adds to them.</summary>
    public float recoilX, recoilY;

    /// <summary>The share of the way to its goal that the view turns in a sixtieth of a second.</summary>
    public float smoothSpeed;

    public bool invertVerticalLook;

    /// <summary>When the player was last put somewhere else.</summary>
    public float playerMovedTime = float.NegativeInfinity;

    public static SmoothMouseLook? instance => Live<SmoothMouseLook>.Instance;

    public override UpdateOrder Order => UpdateOrder.Player;

    /// <summary>The pitch in use, positive upwards.</summary>
    public float inputY => rotationY + recoilY;

    protected override void OnWake()
    {
        Live<SmoothMouseLook>.Instance = this;
        sensitivity = sensitivityAmt = Settings.GetFloat(StoredKeys.MouseSensitivity, sensitivity);
    }

    protected override void OnFrame()
    {
        if (Clock.Scale <= 0 || Clock.SmoothDelta <= 0)
        {
            return;
        }

        Log.Chatter($"{sensitivityAmt} sensitivity amount");
        var gain = sensitivityAmt * Clock.Scale;
        var raise = player.InputComponent.lookY * gain;
        rotationX = (rotationX + player.InputComponent.lookX * gain) % 360;
        rotationY += invertVerticalLook ? -raise : raise;
        if (maximumY - raise < recoilY)
        {
            (rotationY, recoilY) = (rotationY + recoilY, 0);
        }

        rotationY = Math.Clamp(rotationY, minimumY - recoilY, maximumY - recoilY);
        Turn(Clock.Time - playerMovedTime < SnapSeconds ? 1 : smoothSpeed * Clock.SmoothDelta * TunedFrameRate / Clock.Scale);
    }

    private void Turn(float fraction)
    {
        var turned = Rotations.Slerp(Entity.LocalRotation, Rotations.FromAngles(-inputY, rotationX + recoilX), fraction);
        Entity.LocalRotation = Rotations.Facing(turned.Turn(Vector3.UnitZ));
        player.Entity.Rotation = Rotations.FromYaw(Entity.Forward.Yaw());
    }
}
