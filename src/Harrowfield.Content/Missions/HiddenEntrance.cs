using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Missions;

/// <summary>
/// Keeps a soldier from appearing before the player's eyes, at their elbow or inside somebody else. When its wave starts, it
/// moves its spawn point to the nearest ground where none of that can happen, and the soldier comes running from there.
/// </summary>
public sealed class HiddenEntrance : Component
{
    /// <summary>
    /// A soldier's damage is fixed for life by how near the player he first runs: within 10 m a hit does 3 to 6, within 15 m
    /// 1.5 to 3, within 20 m 1 to 2 and farther 0.5 to 1. So he appears beyond the near reach, with room to spare.
    /// </summary>
    private const float LeastDistance = NPCAttack.NearReach + Slack;

    /// <summary>For the step the player may take before the soldier first runs, and for measuring from his feet.</summary>
    private const float Slack = 1;

    private const float ElbowRoom = 1.5f;
    private const float HeadHeight = 1.8f;

    /// <summary>How far to each side the cover must reach, so that a step of the player's does not undo it.</summary>
    private const float Margin = 0.8f;

    private const int Bearings = 16;

    /// <summary>How far from a bearing's point walkable ground may be found.</summary>
    private const float GroundReach = 1;

    /// <summary>The soldier's body, which must fit where he appears.</summary>
    private const float BodyHeight = 0.8f, BodyRadius = 0.3f;

    private static readonly float[] Radii = [2, 4, 6, 9, 12, 16, 21, 27];
    private static readonly LayerMask Scenery = LayerMask.Of(Layers.Scenery);

    /// <summary>The loading screen still hides the level, so any free ground will do.</summary>
    public bool IsUnwatched { get; init; }

    protected override void OnEnable()
    {
        var post = Entity.Position;
        if (FPSPlayer.instance is not { } player || Suits(post, player))
        {
            return;
        }

        foreach (var radius in Radii)
        {
            if (GroundAround(post, radius).Where(spot => Suits(spot, player)).ToList() is [_, ..] spots)
            {
                Entity.Position = spots.MinBy(spot => WalkBetween(spot, post));
                return;
            }
        }
    }

    private static IEnumerable<Vector3> GroundAround(Vector3 post, float radius)
    {
        for (var bearing = 0; bearing < Bearings; bearing++)
        {
            // Off the edge of a roof or a bridge, the way up to it starts at street level.
            var point = post + Rotations.FromYaw(bearing * 360f / Bearings).Turn(Vector3.UnitZ * radius);
            if ((Navigation.Sample(point, GroundReach, out var spot) || Navigation.Sample(point.Flat(), GroundReach, out spot))
                && Navigation.CanReach(spot, post)
                && !Physics.CheckSphere(spot + Vector3.UnitY * BodyHeight, BodyRadius, Scenery, triggers: false))
            {
                yield return spot;
            }
        }
    }

    private static float WalkBetween(Vector3 from, Vector3 to)
    {
        List<Vector3> corners = [];
        Navigation.FindPath(from, to, corners);
        return corners.Prepend(from).Zip(corners, Vector3.Distance).Sum();
    }

    private static bool IsHidden(Vector3 spot, Vector3 eye)
    {
        var side = Vector3.Cross(Vector3.UnitY, spot - eye).Unit() * Margin;
        var (head, waist) = (spot + Vector3.UnitY * HeadHeight, spot + Vector3.UnitY * (HeadHeight / 2));
        Vector3[] outline = [head, waist, head + side, head - side];
        return outline.All(point => Physics.Linecast(eye, point, out _, Scenery, triggers: false));
    }

    private bool Suits(Vector3 spot, FPSPlayer player) =>
        (IsUnwatched || (spot.DistanceTo(player.Feet) > LeastDistance && IsHidden(spot, player.mainCamera.Entity.Position)))
        && !IsTaken(spot);

    /// <summary>By a soldier, or by a spawn point of the same wave whose soldier is yet to come.</summary>
    private bool IsTaken(Vector3 spot) =>
        NavigationElement.All.Where(marker => marker.kind != MarkerKind.Objective)
            .Concat<Component>(Director.All<HiddenEntrance>().Where(other => other != this && other.IsRunning))
            .Any(other => other.Entity.Position.DistanceTo(spot) < ElbowRoom);
}
