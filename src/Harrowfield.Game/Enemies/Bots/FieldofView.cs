namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A bot's sight: a few times a second it hands the nearest enemy in view to the brain.</summary>
public sealed class FieldofView : Behaviour
{
    /// <summary>Where the bot looks from. It must be off the floor, or the floor hides everything.</summary>
    public required Entity pivot;

    public float viewRadius;

    /// <summary>The full width of the view cone in degrees.</summary>
    public float viewAngle;

    public LayerMask targetMask = LayerMask.Of(Layers.Triggers, Layers.Player);
    public LayerMask obstacleMask = LayerMask.Of(Layers.Scenery);

    /// <summary>Seconds between looks.</summary>
    public float findDealy = 0.3f;

    private readonly Collider[] nearby = new Collider[64];

    private TdmAI AIComponent => field ??= Entity.Get<TdmAI>();

    public void FindVisibleTarget()
    {
        var (nearest, nearestDistance) = (default(Entity), float.PositiveInfinity);
        foreach (var collider in nearby.AsSpan(0, Physics.OverlapSphere(pivot.Position, viewRadius, nearby, targetMask)))
        {
            var distance = Vector3.DistanceSquared(Entity.Position, collider.Entity.Position);
            if (distance < nearestDistance && IsEnemy(collider.Entity) && IsInView(collider.Entity.Position))
            {
                (nearest, nearestDistance) = (collider.Entity, distance);
            }
        }

        if (nearest is not null)
        {
            AIComponent.target = nearest;
        }

        AIComponent.IsTargetVisible(nearest is not null);
    }

    protected override void OnFirstRun() => Run(KeepLooking());

    private IEnumerator<Wait> KeepLooking()
    {
        var interval = Wait.Seconds(findDealy);
        while (true)
        {
            yield return interval;
            if (AIComponent.wandererComponent.shouldwander && !AIComponent.IsDead)
            {
                FindVisibleTarget();
            }
        }
    }

    private bool IsEnemy(Entity candidate) =>
        candidate.Find<Target>() is { taregtAble: true } marker && marker.teamId != AIComponent.myTargetComponent.teamId;

    private bool IsInView(Vector3 point) => Entity.Forward.AngleTo(point - pivot.Position) < viewAngle / 2
        && !Physics.Linecast(pivot.Position, point, out _, obstacleMask);
}
