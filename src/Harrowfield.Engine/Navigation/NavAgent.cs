namespace Harrowfield.Engine.Navigation;

/// <summary>Walks its object over the walkable ground to where it is sent, keeping apart from other agents.</summary>
public sealed partial class NavAgent : Component
{
    /// <summary>A goal that has shifted by less than this share of the way to it keeps its path for now.</summary>
    private const float GoalDrift = 0.15f;

    private readonly List<Foothold> corners = new(32);
    private int nextCorner;
    private Foothold spot;
    private Vector3 plannedGoal;
    private Vector3 velocity;
    private bool isDriven;

    /// <summary>The most it may do, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool TurnsObject { get; set; } = true;

    public float Radius { get; set; } = 0.4f;

    /// <summary>The path ends, and is dropped, this far short of the goal.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds it where it is. It keeps its path.</summary>
    public bool IsStopped { get; set => field = IsRunning ? value : field; }

    public bool IsOnGround { get; private set; }
    public bool HasPath => nextCorner < corners.Count;

    /// <summary>How the last order turned out.</summary>
    public PathStatus PathStatus { get; private set; }

    public Vector3 Destination { get; private set; }

    /// <summary>How it moved in the last frame. Setting it, as root motion does, decides the next frame's move.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => (velocity, isDriven) = (value.Flat(), true);
    }

    /// <summary>How it would like to move, along its path and around others.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>The corner it is heading for.</summary>
    public Vector3 SteeringTarget => HasPath ? corners[nextCorner].Point : Entity.Position;

    /// <summary>The length of the path still ahead; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, spot.Point);
            for (var i = nextCorner; i < corners.Count; from = corners[i++].Point)
            {
                length += from.DistanceTo(corners[i].Point);
            }

            return length;
        }
    }

    private Walkable Ground => App.Navigation.Ground;

    /// <summary>Plans a path at once. False while it is disabled or off the ground.</summary>
    public bool SetDestination(Vector3 goal)
    {
        if (!IsRunning || !FollowObject())
        {
            return false;
        }

        Destination = goal;
        if (!HasPath || goal.DistanceTo(plannedGoal) > GoalDrift * spot.Point.DistanceTo(goal))
        {
            Plan();
        }

        return true;
    }

    public void ClearPath() => nextCorner = corners.Count;

    /// <summary>Puts it on the ground nearest to a point and drops its path. False if there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        ClearPath();
        velocity = DesiredVelocity = default;
        var found = Ground.Nearest(point, NavigationWorld.SnapRange);
        IsOnGround = found is not null;
        spot = found ?? new Foothold(NavGrid.None, point);
        Place();
        return IsOnGround;
    }

    protected override void OnEnable()
    {
        App.Navigation.Agents.Add(this);
        IsStopped = false;
        Warp(Entity.Position);
    }

    protected override void OnDisable()
    {
        App.Navigation.Agents.Remove(this);
        ClearPath();
        (IsOnGround, velocity, DesiredVelocity) = (false, default, default);
    }

    private void Plan()
    {
        (plannedGoal, nextCorner) = (Destination, 0);
        PathStatus = App.Navigation.Paths.Find(spot, Destination, corners);
    }
}
