namespace Harrowfield.Game.Player.Movement;

/// <summary>Feels for the ground under the player's capsule and for steps and walls in front of it.</summary>
public sealed class GroundProbe(CapsuleCollider capsule, WalkerTuning tuning)
{
    /// <summary>What the player stands on and bumps into.</summary>
    public static readonly LayerMask ClipMask = LayerMask.Of(Layers.Scenery, Layers.Railings);

    /// <summary>The probe is slimmer than the body, so that a wall it is touching does not count as ground.</summary>
    private const float Slimness = 0.85f;

    /// <summary>Ground that drops away by less than this is followed instead of fallen from.</summary>
    private const float SnapDistance = 0.35f;

    private const float Skin = 0.04f;

    private Vector3 normal = Vector3.UnitY;
    private Vector3 lastCentre;
    private float gap;

    public bool IsGrounded { get; private set; }
    public bool IsTooSteep { get; private set; }

    /// <summary>The tag of the ground last stood on.</summary>
    public string Surface { get; private set; } = Entity.Untagged;

    internal void Probe(Vector3 centre, bool rising)
    {
        var radius = capsule.Radius * Slimness;
        var rest = capsule.Height / 2 - radius;
        var reach = rest + (IsGrounded ? SnapDistance : Skin * 2);
        IsGrounded = Physics.SphereCast(centre, radius, -Vector3.UnitY, out var hit, reach, ClipMask, triggers: false) && !rising;

        // A body wedged between two steep faces has stopped sliding, and must be allowed to walk out.
        var wedged = IsTooSteep && centre.DistanceTo(lastCentre) < 0.0005f;
        (IsTooSteep, lastCentre) = (false, centre);
        if (IsGrounded)
        {
            // On an edge the sphere's own normal is slanted, so the face is looked at from straight above.
            var overFace = hit.Point + (hit.Point - centre).Flat().Unit() * 0.02f + Vector3.UnitY * 0.1f;
            var faceNormal = Down(overFace, 0.2f, out var face) ? face.Normal : hit.Normal;
            IsTooSteep = IsSteep(faceNormal) && IsSteep(hit.Normal) && !wedged;
            normal = IsSteep(faceNormal) ? Vector3.UnitY : faceNormal;
            gap = hit.Distance - rest;
            Surface = hit.Collider.Tag;
        }
    }

    /// <summary>The vertical speed that keeps a body moving at the given velocity on the ground, or lifts it onto a step.</summary>
    internal float ClimbRate(Vector3 centre, Vector3 velocity)
    {
        var alongSlope = -Vector3.Dot(normal, velocity) / normal.Y;
        if (StepAhead(centre, velocity) is > Skin and var rise)
        {
            return MathF.Max(alongSlope, 0) + rise / tuning.stepDelay;
        }

        return alongSlope - (gap - Math.Clamp(gap, 0, Skin)) / 2 / Clock.Delta;
    }

    /// <summary>Whether the body is pressed squarely against a fixed obstacle. At a slant it slides along instead.</summary>
    internal bool IsWallAhead(Vector3 centre, Vector3 forward) =>
        Physics.Raycast(centre, forward, out var hit, capsule.Radius * 1.04f, ClipMask, triggers: false) && hit.Body is null;

    private static bool Down(Vector3 from, float range, out CastHit hit) =>
        Physics.Raycast(from, -Vector3.UnitY, out hit, range, ClipMask, triggers: false);

    /// <summary>How far above the slope underfoot the ground just ahead lies, if it is a step that can be climbed.</summary>
    private float StepAhead(Vector3 centre, Vector3 velocity)
    {
        if (velocity.LengthSquared() < 0.1f)
        {
            return 0;
        }

        var ahead = velocity.Unit() * (capsule.Radius + 0.1f);
        var level = centre.Y - capsule.Height / 2 + MathF.Max(0, -Vector3.Dot(normal, ahead) / normal.Y);
        var top = (centre + ahead) with { Y = level + tuning.maxStepHeight };
        var isTread = Down(top, tuning.maxStepHeight, out var hit) && hit.Normal.Y > 0.98f
            && !Physics.Linecast(centre, top, out _, ClipMask);
        return isTread ? hit.Point.Y - level : 0;
    }

    private bool IsSteep(Vector3 faceNormal) => faceNormal.AngleTo(Vector3.UnitY) > tuning.slopeLimit;
}
