using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Content.Characters;

/// <summary>
/// Soldiers aim at the very top of a standing player, where the capsule narrows to a point and even a perfect shot would
/// only graze it. This gives them something there to hit, so that a better aim means more hits.
/// </summary>
internal sealed class HeadTarget(FPSRigidBodyWalker walker) : Behaviour
{
    private SphereCollider head = null!;

    protected override void OnWake() => head = Entity.Add(new SphereCollider
    {
        Centre = Vector3.UnitY * (walker.tuning.standingCapsuleheight / 2),
        Radius = walker.capsule.Radius,
        IsTrigger = true,
    });

    protected override void OnFrame() => head.Enabled = !walker.crouched;
}
