using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Game.Enemies.Mounted;

/// <summary>Drives a gun from waypoint to waypoint, and halts to let it fire while the target is near.</summary>
public sealed class VehicleAI : Behaviour
{
    private const float StartDelay = 2;

    /// <summary>Nearer than this to a waypoint counts as there.</summary>
    private const float Arrived = 1e-4f;

    public required IReadOnlyList<Entity> vehicleWaypoints;

    /// <summary>The turret.</summary>
    public required Entity myweaponTransform;

    public Entity? targetTransform;

    /// <summary>With 0 or less the vehicle stands idle.</summary>
    public float moveSpeed;

    /// <summary>The share of a turn, of hull or turret, that is made in a second.</summary>
    public float turnspeed = 0.1f;

    public bool yaxisRotationOnly;

    /// <summary>Stays at the last waypoint instead of driving to and fro.</summary>
    public bool patrolOnce = true;

    public float attackDistance = 10;

    /// <summary>The seconds between looks at the target's distance.</summary>
    public float updatecycle = 1;

    private bool moveForwardWaypoints = true;
    private float waitTime;
    private float intervalDelay;

    /// <summary>Raised in every frame spent at the end of a one-way route.</summary>
    public event Action? onLastWaypointReched;

    public int currentWaypoints { get; private set; }
    public bool startedAttack { get; private set; }

    private MachineGunSystem gunscript => field ??= Entity.Get<MachineGunSystem>();

    protected override void OnFirstRun() => waitTime = Clock.Time + StartDelay;

    protected override void OnFrame()
    {
        if (Clock.Time < waitTime || moveSpeed <= 0 || GamePlay_Controller.instance is { levelFailed: true })
        {
            Log.Chatter("returning from update in the start");
            return;
        }

        Drive(vehicleWaypoints[currentWaypoints].Position);
        if (targetTransform != null)
        {
            Watch(targetTransform.Position);
        }
    }

    private void Drive(Vector3 waypoint)
    {
        if (Entity.Position.DistanceTo(waypoint) < Arrived)
        {
            TakeNextWaypoint();
            return;
        }

        Turn(Entity, waypoint, yaxisRotationOnly);
        if (!startedAttack)
        {
            Entity.Position = Vectors.MoveTowards(Entity.Position, waypoint, moveSpeed * Clock.Delta);
        }
    }

    private void TakeNextWaypoint()
    {
        if (moveForwardWaypoints && currentWaypoints < vehicleWaypoints.Count - 1)
        {
            currentWaypoints++;
        }
        else if (patrolOnce)
        {
            onLastWaypointReched?.Invoke();
        }
        else
        {
            moveForwardWaypoints = currentWaypoints == 0;
            currentWaypoints = Math.Max(0, currentWaypoints - 1);
        }
    }

    private void Watch(Vector3 target)
    {
        if (Clock.Time >= intervalDelay)
        {
            intervalDelay = Clock.Time + updatecycle;
            gunscript.aware = startedAttack = Entity.Position.DistanceTo(target) <= attackDistance;
        }

        if (startedAttack)
        {
            Turn(myweaponTransform, target, yawOnly: true);
        }
    }

    private void Turn(Entity part, Vector3 point, bool yawOnly)
    {
        var line = point - part.Position;
        var wanted = yawOnly ? Rotations.FromAngles(part.Angles with { Y = line.Yaw() }) : Rotations.Facing(line);
        part.Rotation = Rotations.Slerp(part.Rotation, wanted, Scalar.ApproachShare(turnspeed, Clock.Delta));
    }
}
