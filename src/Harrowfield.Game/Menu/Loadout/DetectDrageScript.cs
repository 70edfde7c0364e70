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

    /// <summary>How fast an inspected weapon swings round to show its side.</summary>
    private const float SideOnDegreesPerSecond = 240;

    /// <summary>The yaws that show the weapon's side, one for each half of a turn, so that the swing is the shorter.</summary>
    private const float HalfTurn = 180, NearSide = 90, FarSide = 270;

    /// <summary>Within this, the swing is over and the weapon is left to the player's hand.</summary>
    private const float SideOnDegrees = 0.5f;

    public required Entity UiCanvas;
    public required Entity DragCanvas;
    public required Camera gunCamera;

    private Vector3 currentweaponpos;
    private Vector3 zoompos;

    /// <summary>Where an inspection that has just opened turns the weapon, until it gets there.</summary>
    private Quaternion? sideOn;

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
            sideOn = null;
        }
    }

    public void OnDragImage()
    {
        IsDrage = true;

        // Turning by itself, the weapon may point at the camera just then, and close up most of it would be out of view.
        sideOn = RotatObj?.LocalAngles.Y is { } yaw ? Rotations.FromYaw(yaw < HalfTurn ? NearSide : FarSide) : null;
        CallLater(ShowInspection, CanvasSwapDelay);
    }

    public void TapToExit()
    {
        IsDrage = false;
        sideOn = null;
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
            eye.Position = SwingTowards(eye.Position, zoompos, fraction);
            TurnSideOn();
        }
        else
        {
            RotatObj.LocalRotation *= Rotations.FromYaw(IdleDegreesPerSecond * Clock.Delta);
            eye.Position = Vectors.Lerp(eye.Position, currentweaponpos, fraction);
        }
    }

    private void TurnSideOn()
    {
        if (sideOn is { } side && RotatObj is { } turning)
        {
            turning.LocalRotation = Rotations.TurnTowards(turning.LocalRotation, side, SideOnDegreesPerSecond * Clock.Delta);
            sideOn = turning.LocalRotation.AngleTo(side) > SideOnDegrees ? side : null;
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
