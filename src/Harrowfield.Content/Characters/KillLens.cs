using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters;

/// <summary>
/// Keeps the victim in the kill camera's picture. The rig flies along the bullet's path, which may only just clear a
/// wall, so the lens follows the body down and leans out from the rig when he falls behind something.
/// </summary>
public sealed class KillLens(LastKillCam flight) : Behaviour
{
    /// <summary>From farther off than this the lens stays on the rig.</summary>
    private const float LeaningRange = 9;

    /// <summary>How quickly it leans and turns, per real second: the flight is in slow motion.</summary>
    private const float Response = 7;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.Scenery, Layers.Railings);

    /// <summary>Places to look from, about the rig, in order of preference.</summary>
    private static readonly Vector3[] Leans =
        [default, new(0, 1.2f, 0.5f), new(1.3f, 0.5f, 0), new(-1.3f, 0.5f, 0), new(0, 2.2f, 1.2f), new(0, 3.2f, 2)];

    private Entity? subject;
    private Vector3 lean;

    protected override void OnEnable() =>
        (subject, lean, Entity.LocalPosition, Entity.LocalRotation) = (null, default, default, Quaternion.Identity);

    protected override void OnAfterFrame()
    {
        subject ??= flight.target.OrNull()?.FindNamed(nameof(Bone.Chest));
        if (subject == null)
        {
            return;
        }

        var chest = subject.Position;
        if (flight.Entity.Position.DistanceTo(chest) > LeaningRange)
        {
            lean = default;
        }
        else if (!Sees(lean, chest))
        {
            lean = FirstLeanThatSees(chest);
        }

        var share = Scalar.Clamp01(Response * Clock.RealDelta);
        Entity.LocalPosition = Vector3.Lerp(Entity.LocalPosition, lean, share);
        Entity.Rotation = Quaternion.Slerp(Entity.Rotation, Rotations.Facing(chest - Entity.Position), 2 * share / (1 + share));
    }

    private static bool IsClear(Vector3 from, Vector3 to) =>
        !Physics.Raycast(from, to - from, out _, from.DistanceTo(to), Obstacles);

    private Vector3 FirstLeanThatSees(Vector3 point)
    {
        foreach (var candidate in Leans)
        {
            if (Sees(candidate, point))
            {
                return candidate;
            }
        }

        return lean;
    }

    private bool Sees(Vector3 offset, Vector3 point)
    {
        var place = flight.Entity.PointToWorld(offset);
        return (offset == default || IsClear(flight.Entity.Position, place)) && IsClear(place, point);
    }
}
