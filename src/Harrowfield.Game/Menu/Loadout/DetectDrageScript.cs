namespace Harrowfield.Game.Menu.Loadout;

/// <summary>Turns the weapon on show, and moves the camera in while the player inspects it.</summary>
public sealed class DetectDrageScript : Behaviour
{
    /// <summary>The camera inspects from this X, whatever its own.</summary>
    public const float InspectionX = 12;

    public const float InspectionRise = 4, InspectionApproach = 15;
    public const float RestingFieldOfView = 60, InspectionFieldOfView = 53;

    private const float IdleDegreesPerSecond = 15;
    private const float FollowRate = 2;
    private const float FirstLookDelay = 0.15f;
    private const float CanvasSwapDelay = 0.3f;

    public required Entity UiCanvas;
    public required Entity DragCanvas;
    public required Camera gunCamera;

    private Vector3 currentweaponpos;
    private Vector3 zoompos;

    public static DetectDrageScript? instance => Live<DetectDrageScript>.Instance;

    /// <summary>Whether the inspection is on.</summary>
    public bool IsDrage { get; private set; }

    /// <summary>The part of the weapon on show that turns.</summary>
    public Entity? RotatObj { get; private set; }

    /// <summary>Takes up the loadout's present model, which also ends the inspection.</summary>
    public void WaitForGetGun()
    {
        if (LoadGun.instance?.LoadedGun is { Children: [var turning, ..] })
        {
            RotatObj = turning;
            IsDrage = false;
        }
    }

    public void OnDragImage()
    {
        IsDrage = true;
        CallLater(ShowInspection, CanvasSwapDelay);
    }

    public void TapToExit()
    {
        IsDrage = false;
        UiCanvas.Show();
        DragCanvas.Hide();
    }

    protected override void OnWake() => Live<DetectDrageScript>.Instance = this;

    protected override void OnFirstRun()
    {
        CallLater(WaitForGetGun, FirstLookDelay);
        currentweaponpos = gunCamera.Entity.Position;
        zoompos = new(InspectionX, currentweaponpos.Y + InspectionRise, currentweaponpos.Z - InspectionApproach);
    }

    protected override void OnFrame()
    {
        if (RotatObj == null)
        {
            return;
        }

        var (eye, fraction) = (gunCamera.Entity, Scalar.Clamp01(FollowRate * Clock.Delta));
        gunCamera.FieldOfView = Scalar.Lerp(
            gunCamera.FieldOfView, IsDrage ? InspectionFieldOfView : RestingFieldOfView, fraction);
        if (IsDrage)
        {
            // The weapon holds still while inspected: only a drag turns it.
            eye.Position = SwingTowards(eye.Position, zoompos, fraction);
        }
        else
        {
            RotatObj.LocalRotation *= Rotations.FromYaw(IdleDegreesPerSecond * Clock.Delta);
            eye.Position = Vectors.Lerp(eye.Position, currentweaponpos, fraction);
        }
    }

    /// <summary>Moves along an arc about the origin instead of a straight line.</summary>
    private static Vector3 SwingTowards(Vector3 from, Vector3 to, float fraction) =>
        Rotations.Slerp(Quaternion.Identity, Rotations.Between(from, to), fraction).Turn(from.Unit())
        * Scalar.Lerp(from.Length(), to.Length(), fraction);

    private void ShowInspection()
    {
        // Another weapon may have been picked in the meantime.
        if (IsDrage)
        {
            UiCanvas.Hide();
            DragCanvas.Show();
        }
    }
}
