namespace Harrowfield.Game.Player.Movement;

/// <summary>Feels for the ground under the player's capsule and for steps in front of it.</summary>
public sealed class GroundProbe(CapsuleCollider capsule, WalkerTuning tuning)
{
    /// <summary>What the player stands on and bumps into.</summary>
    public static readonly LayerMask ClipMask = LayerMask.Of(Layers.Scenery, Layers.Railings);

    /// <summary>The probe is slimmer than the body, so that a wall it is touching does not count as ground.</summary>
    private const float Slimness = 0.85f;

    /// <summary>A body that runs into something sinks in for a step or two, and only a probe this slim clears it then.</summary>
    private const float PressedSlimness = 0.5f;

    /// <summary>Ground that drops away by less than this is followed instead of fallen from.</summary>
    private const float SnapDistance = 0.35f;

    private const float Skin = 0.04f;

    /// <summary>How far past a riser's face its tread is felt for.</summary>
    private const float RiserDepth = 0.08f;

    private const float StalledSpeed = 0.25f, WedgedSeconds = 0.2f;

    // The face under an edge is looked at from a little way in from the point touched, and from just above it.
    private const float FaceInset = 0.02f, FaceLookHeight = 0.1f, FaceLookRange = 0.2f;

    /// <summary>Below this squared speed the body is standing, and no step lies ahead of it.</summary>
    private const float StandingSpeedSquared = 0.1f;

    /// <summary>How far beyond the body steps are felt for.</summary>
    private const float StepLookAhead = 0.1f;

    /// <summary>A tread is level to within this: the up part of its normal.</summary>
    private const float LevelTread = 0.98f;

    private Vector3 normal = Vector3.UnitY;
    private Vector3 lastCentre;
    private float gap;
    private float stalledFor;
    private bool tooSteep;

    public bool IsGrounded { get; private set; }

    /// <summary>On ground that is level enough to walk on.</summary>
    public bool IsFirm => IsGrounded && !tooSteep;

    /// <summary>Caught between edges or steep faces, with no ground to stand on and nowhere to fall.</summary>
    public bool IsWedged => stalledFor > WedgedSeconds;

    /// <summary>The tag of the ground last stood on.</summary>
    public string Surface { get; private set; } = Entity.Untagged;

    internal void Probe(Vector3 centre, bool rising)
    {
        var found = Feel(centre, Slimness, out var hit);
        if (found && hit.Point.Y > centre.Y - capsule.Height / 2 + tuning.maxStepHeight)
        {
            found = Feel(centre, PressedSlimness, out hit);
        }

        var stalled = !IsFirm && centre.DistanceTo(lastCentre) < StalledSpeed * Clock.Delta;
        (stalledFor, lastCentre) = (stalled ? stalledFor + Clock.Delta : 0, centre);
        IsGrounded = found && !rising;
        if (IsGrounded)
        {
            // On an edge the sphere's own normal is slanted, so the face is looked at from straight above.
            var overFace = hit.Point + (hit.Point - centre).Flat().Unit() * FaceInset + Vector3.UnitY * FaceLookHeight;
            var faceNormal = Down(overFace, FaceLookRange, out var face) ? face.Normal : hit.Normal;
            tooSteep = IsSteep(faceNormal) && IsSteep(hit.Normal);
            normal = IsSteep(faceNormal) ? Vector3.UnitY : faceNormal;
            Surface = hit.Collider.Tag;
        }
    }

    /// <summary>The vertical speed that keeps a body at the given velocity on the ground, or lifts it onto a step.</summary>
    internal float ClimbRate(Vector3 centre, Vector3 velocity)
    {
        var alongSlope = -Vector3.Dot(normal, velocity) / normal.Y;
        if (StepAhead(centre, velocity) is > Skin and var rise)
        {
            return MathF.Max(alongSlope, 0) + rise / tuning.stepDelay;
        }

        return alongSlope - (gap - Math.Clamp(gap, 0, Skin)) / 2 / Clock.Delta;
    }

    private static bool Down(Vector3 from, float range, out CastHit hit) =>
        Physics.Raycast(from, -Vector3.UnitY, out hit, range, ClipMask, triggers: false);

    /// <summary>Lowers a ball from the centre of the body to just below its feet, and notes the gap under them.</summary>
    private bool Feel(Vector3 centre, float slimness, out CastHit hit)
    {
        var radius = capsule.Radius * slimness;
        var rest = capsule.Height / 2 - radius;
        var reach = rest + (IsGrounded ? SnapDistance : Skin * 2);
        var found = Physics.SphereCast(centre, radius, -Vector3.UnitY, out hit, reach, ClipMask, triggers: false);
        gap = hit.Distance - rest;
        return found;
    }

    /// <summary>How far above the slope underfoot the ground just ahead lies, if it is a step that can be climbed.</summary>
    internal float StepAhead(Vector3 centre, Vector3 velocity)
    {
        if (velocity.LengthSquared() < StandingSpeedSquared)
        {
            return 0;
        }

        var ahead = Riser(centre, velocity.Unit()) - centre.Flat() ?? velocity.Unit() * (capsule.Radius + StepLookAhead);
        var level = centre.Y - capsule.Height / 2 + MathF.Max(0, -Vector3.Dot(normal, ahead) / normal.Y);
        var top = (centre + ahead) with { Y = level + tuning.maxStepHeight };
        var isTread = Down(top, tuning.maxStepHeight, out var hit) && hit.Normal.Y > LevelTread
            && !Physics.Linecast(centre, top, out _, ClipMask);
        return isTread ? hit.Point.Y - level : 0;
    }

    /// <summary>
    /// Where, just past its face, the foot of the body would meet a riser. Taken at a slant a riser is met off to the side,
    /// where a look straight along the way would miss it.
    /// </summary>
    private Vector3? Riser(Vector3 centre, Vector3 way)
    {
        var radius = capsule.Radius * Slimness;
        var foot = centre with { Y = centre.Y - capsule.Height / 2 + radius + Skin };
        if (!Physics.SphereCast(foot, radius, way, out var hit, capsule.Radius - radius + StepLookAhead, ClipMask, triggers: false)
            || !IsSteep(hit.Normal))
        {
            return null;
        }

        return (hit.Point - hit.Normal.Flat().Unit() * RiserDepth).Flat();
    }

    private bool IsSteep(Vector3 faceNormal) => faceNormal.AngleTo(Vector3.UnitY) > tuning.slopeLimit;
}
