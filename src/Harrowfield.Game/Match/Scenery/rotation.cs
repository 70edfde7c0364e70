namespace Harrowfield.Game.Match.Scenery;

/// <summary>Turns its object steadily about its upright axis.</summary>
public sealed class rotation : Behaviour
{
    private const float DegreesPerSecond = 50;

    protected override void OnFrame() =>
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Rotations.FromYaw(DegreesPerSecond * Clock.Delta));
}
