namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A bot's sight: a few times a second it hands the nearest enemy in view to the brain.</summary>
public sealed class FieldofView : Behaviour
{
    /// <summary>Where the bot looks from. It must be off the floor, or the floor hides everything.</summary>
    public required Entity pivot;

    public float viewRadius;

    /// <summary>The full width of the view cone in degrees.</summary>
    public float viewAngle;

    public LayerMask obstacleMask = LayerMask.Of(Layers.Scenery);

    /// <summary>Seconds between looks.</summary>
    public float findDealy = 0.3f;

    private TdmAI AIComponent => field ??= Entity.Get<TdmAI>();

    public void FindVisibleTarget()
    {
        var (nearest, nearestDistance) = (default(Entity), viewRadius);
        foreach (var marker in Target.All)
        {
            var distance = pivot.Position.DistanceTo(marker.Entity.Position);
            if (distance < nearestDistance && IsEnemy(marker) && IsInView(marker.Entity.Position))
            {
                (nearest, nearestDistance) = (marker.Entity, distance);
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

    private bool IsEnemy(Target marker) => marker.taregtAble && marker.teamId != AIComponent.teamId;

    private bool IsInView(Vector3 point) => Entity.Forward.AngleTo(point - pivot.Position) < viewAngle / 2
        && !Physics.Linecast(pivot.Position, point, out _, obstacleMask);
}
