namespace Harrowfield.Game.Enemies.Mounted;

/// <summary>A rig for trying out aiming poses: it faces a target and tells its animator how steeply to aim.</summary>
public sealed class FiringAngletest : Behaviour
{
    private const int AimingLayer = 1;

    public required Entity target;
    public required Animator animatorController;

    /// <summary>The sine of the elevation.</summary>
    public float fireAngle { get; private set; }

    protected override void OnFrame()
    {
        var direction = (target.Position - Entity.Position).Unit();
        fireAngle = direction.Y;
        Log.Chatter($"{fireAngle}");
        Entity.Rotation = Rotations.Facing(direction.Flat());
        Log.Chatter($"{-direction.Pitch()}");
        animatorController.SetTrigger("Fire");
        animatorController.SetLayerWeight(AimingLayer, 1);
        animatorController.SetFloat("FireAngle", fireAngle);
    }
}
