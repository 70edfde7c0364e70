namespace Harrowfield.Game.Match.Scenery;

/// <summary>Spins its object for as long as it is shown.</summary>
public sealed class RotationScript : Component
{
    /// <summary>The degrees of one lap about each axis.</summary>
    public Vector3 rot;

    /// <summary>The seconds of one lap, set by the scene.</summary>
    public float val;

    protected override void OnEnable() => Entity.TurnBy(rot, val).With(Ease.Linear).Repeating(Repeat.Onward);

    protected override void OnDisable() => Tweens.Stop(Entity);
}
