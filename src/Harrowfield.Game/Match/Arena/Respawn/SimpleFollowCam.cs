namespace Harrowfield.Game.Match.Arena.Respawn;

/// <summary>The view after a death: first on the body, then over the killer's shoulder.</summary>
public sealed class SimpleFollowCam : Behaviour
{
    private const float BehindAttacker = 2, AboveAttacker = 3;

    /// <summary>The room kept between the camera and a wall or a ceiling, in metres.</summary>
    private const float Clearance = 0.3f;

    private static readonly LayerMask Solid = LayerMask.Of(Layers.Scenery);

    public required Entity deadObj;

    /// <summary>From the body to the camera.</summary>
    public Vector3 Offset;

    /// <summary>From the attacker to the point looked at.</summary>
    public Vector3 attackerOffset;

    public float SmoothTime = 0.3f;
    public bool followAttacker;

    private Vector3? camstartPos;
    private Vector3 velocity;

    /// <summary>What is followed. Without one the camera stays as it is.</summary>
    public Entity? Target { get => field.OrNull(); set; }

    protected override void OnEnable()
    {
        (Target, velocity) = (deadObj, default);
        Entity.LocalPosition = camstartPos ??= Entity.LocalPosition;
    }

    protected override void OnAfterFrame()
    {
        if (Target is not { } target)
        {
            return;
        }

        var offset = followAttacker ? target.Up * AboveAttacker - target.Forward * BehindAttacker : Offset;
        var place = ShortOfScenery(target.Position + Vector3.UnitY, target.Position + offset);
        Entity.Position = Vectors.Damp(Entity.Position, place, ref velocity, SmoothTime, Clock.Delta);
        Entity.LookAt(target.Position + (followAttacker ? attackerOffset : default));
    }

    private static Vector3 ShortOfScenery(Vector3 from, Vector3 to) =>
        Physics.SphereCast(from, Clearance, to - from, out var hit, from.DistanceTo(to), Solid, triggers: false)
            ? from + (to - from).Unit() * hit.Distance
            : to;
}
