using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Game.Player.Feedback;

/// <summary>Switched on at a chosen kill: flies to where the bullet struck, lingers, flies back and returns the view.</summary>
public sealed class LastKillCam : Behaviour
{
    private const float HoldDistance = 4;
    private const float HandBackDistance = 2;

    private Camera view = null!;
    private bool goingforward;
    private float stayTime;

    public required Camera mainCamera;
    public Entity? target;

    /// <summary>The speeds of the flights to the hit and back, in metres a second.</summary>
    public required float forwardSpeed, backwardSpeed;

    public float stayInterval = 0.7f;

    /// <summary>The latest bullet hit on an enemy.</summary>
    public static CastHit hit
    {
        get => RunState<Shared>.Value.Hit;
        set => RunState<Shared>.Value.Hit = value;
    }

    /// <summary>Where to fly. A kill by anything but a bullet leaves an older hit behind, which lies somewhere else.</summary>
    private Vector3 Goal => hit.Collider != null && hit.Entity.IsWithin(target!) ? hit.Point : target!.Position + Vector3.UnitY;

    public void ResetCamera()
    {
        mainCamera.Enabled = true;
        CharacterDamage.playkillcam = false;
        EndSlowMotion();
        SoundsManager.instance?.NextwaveSound();
        Entity.Hide();
    }

    protected override void OnEnable()
    {
        goingforward = true;
        mainCamera.Enabled = false;
        view = Entity.FindBelow<Camera>()!;
        view.MotionBlur = true;
    }

    protected override void OnFrame()
    {
        if (goingforward && target is { IsDestroyed: true })
        {
            ResetCamera();
        }
        else if (goingforward && target != null)
        {
            FlyIn();
        }
        else if (!goingforward && Clock.Time > stayTime + stayInterval)
        {
            FlyBack();
        }
    }

    /// <summary>Back to full speed; a pause or a result panel that holds time keeps it held.</summary>
    private static void EndSlowMotion() => TimeKeeper.Current.FullSpeed();

    private void FlyIn()
    {
        var goal = Goal;
        Entity.LookAt(goal);
        var distance = Entity.Position.DistanceTo(goal);
        var step = MathF.Min(forwardSpeed * Clock.Delta, distance - HoldDistance / 2);
        if (distance <= HoldDistance)
        {
            (step, goingforward, stayTime) = (Clock.Delta, false, Clock.Time);
        }

        Entity.Position = Vectors.MoveTowards(Entity.Position, goal, step);
    }

    private void FlyBack()
    {
        view.MotionBlur = false;
        EndSlowMotion();
        Entity.Position = Vectors.MoveTowards(Entity.Position, mainCamera.Entity.Position, backwardSpeed * Clock.Delta);
        if (Entity.Position.DistanceTo(mainCamera.Entity.Position) <= HandBackDistance)
        {
            ResetCamera();
        }
    }

    private sealed class Shared
    {
        public CastHit Hit;
    }
}
