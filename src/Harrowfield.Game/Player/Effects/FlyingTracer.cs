namespace Harrowfield.Game.Player.Effects;

/// <summary>A pooled streak that flies along its own forward direction until the scenery stops it. It hurts nothing.</summary>
public sealed class FlyingTracer : Behaviour
{
    private const float Speed = 70;
    private const float LongestFlight = 60;

    private float distanceLeft;
    private bool aimed;

    protected override void OnEnable() => aimed = false;

    protected override void OnFrame()
    {
        // Whoever spawns it may still turn it, so its path is only looked at now.
        if (!aimed)
        {
            var scenery = LayerMask.Of(Layers.Scenery);
            var stopped = Physics.Raycast(Entity.Position, Entity.Forward, out var hit, LongestFlight, scenery);
            (distanceLeft, aimed) = (stopped ? hit.Distance : LongestFlight, true);
        }

        distanceLeft -= Speed * Clock.Delta;
        Entity.Position += Entity.Forward * Speed * Clock.Delta;
        Entity.SetActive(distanceLeft > 0);
    }
}
