namespace Harrowfield.Game.Menu.Loadout;

/// <summary>During the inspection a drag turns the weapon and a short click ends it.</summary>
public sealed class SwipeDetector : Behaviour
{
    /// <summary>The share of a second's way to <see cref="rotationSpeed"/> that one drag step takes.</summary>
    private const float StepRate = 0.5f;

    public required DetectDrageScript inspection;
    public float rotationSpeed = 20;

    /// <summary>The longest press, in seconds, that counts as a tap.</summary>
    public float MaxDubbleTapTime = 0.2f;

    private float? lastX;
    private float tapDeadline;

    protected override void OnDisable() => lastX = null;

    protected override void OnFrame()
    {
        var (devices, x) = (App.Devices, App.Devices.Pointer.X);
        if (devices.WasPressed(Key.MouseLeft))
        {
            lastX = x;
            tapDeadline = Clock.Time + MaxDubbleTapTime;
        }
        else if (lastX is { } before && devices.IsDown(Key.MouseLeft))
        {
            lastX = x;
            Turn(MathF.Sign(x - before));
        }
        else if (lastX is not null)
        {
            lastX = null;
            Release();
        }
    }

    private void Turn(int direction)
    {
        if (direction != 0 && inspection.RotatObj.OrNull() is { } gun)
        {
            var step = Scalar.Lerp(gun.Rotation.Y, rotationSpeed, Clock.Delta * StepRate);
            gun.LocalRotation *= Rotations.FromYaw(-direction * step);
        }
    }

    private void Release()
    {
        var tapped = Clock.Time <= tapDeadline;
        Log.Chatter(tapped ? "TapCounter1" : "NonTapCounter0");
        if (tapped)
        {
            inspection.TapToExit();
        }
    }
}
