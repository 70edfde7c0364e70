namespace Harrowfield.Game.Match.Levels;

/// <summary>An arrow in the world that swings round to point at a target, and hides without one.</summary>
public sealed class NavigatingArrow : Behaviour
{
    public const string DefaultTargetTag = "StartingPoint";

    public required MeshRenderer arrow;

    /// <summary>The seconds that a swing takes.</summary>
    public float dampSpeed = 0.4f;

    private Vector3 angularVelocity;

    public Entity? targetToLookAt { get => field is { IsActive: true } ? field : null; private set; }

    public void SetTarget(Entity target) => targetToLookAt = target;

    protected override void OnAfterFrame()
    {
        arrow.Enabled = targetToLookAt is not null;
        if (targetToLookAt is not { } target)
        {
            targetToLookAt = Director.FindTagged(DefaultTargetTag);
            return;
        }

        var (current, wanted) = (Entity.Angles, Rotations.Facing(target.Position - Entity.Position).ToAngles());
        for (var axis = 0; axis < 3; axis++)
        {
            wanted[axis] = current[axis] + Scalar.AngleBetween(current[axis], wanted[axis]);
        }

        Entity.Angles = Vectors.Damp(current, wanted, ref angularVelocity, dampSpeed, Clock.Delta);
    }
}
