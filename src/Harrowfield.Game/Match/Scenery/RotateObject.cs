namespace Harrowfield.Game.Match.Scenery;

/// <summary>Turns its object a little in every frame, however long the frame is.</summary>
public sealed class RotateObject : Behaviour
{
    /// <summary>Degrees a frame about each axis. The one about Y is always 1.</summary>
    public Vector3 Speed;

    protected override void OnFirstRun() => Speed.Y = 1;

    protected override void OnFrame() =>
        Entity.LocalRotation = Quaternion.Normalize(Entity.LocalRotation * Rotations.FromAngles(Speed));
}
