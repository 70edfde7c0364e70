namespace Harrowfield.Content.Weapons.Models.Motion;

/// <summary>Keeps its object's Z axis on a moving target: a forearm on its elbow, a string on its nock.</summary>
internal sealed class Reacher : Behaviour
{
    public required Entity Target { get; init; }

    /// <summary>Whether the object, one metre long, is also scaled to end at the target.</summary>
    public bool Stretches { get; init; }

    protected override void OnEnable() => OnAfterFrame();

    protected override void OnAfterFrame()
    {
        var toTarget = Entity.Parent!.PointToLocal(Target.Position) - Entity.LocalPosition;
        Entity.LocalRotation = Rotations.Between(Vector3.UnitZ, toTarget);
        if (Stretches)
        {
            Entity.LocalScale = new Vector3(1, 1, toTarget.Length());
        }
    }
}
