namespace Harrowfield.Game.Enemies;

/// <summary>Lines of sight and of fire that start inside a body and must not stop at it.</summary>
public static class Sight
{
    /// <summary>Scenery, the player and soldiers.</summary>
    public static LayerMask Mask { get; } =
        LayerMask.Of(Layers.Scenery, Layers.PlayerBulletTarget, Layers.Player, Layers.SoldierHitBoxes, Layers.PlayerLean);

    /// <summary>The nearest thing between two points that is no part of the one who looks or fires.</summary>
    public static bool FirstHit(Entity self, Vector3 from, Vector3 to, LayerMask mask, out CastHit hit)
    {
        var hits = RunState<Buffer>.Value.Hits;
        var count = Physics.RaycastAll(from, to - from, hits, from.DistanceTo(to), mask);
        for (var i = 0; i < count; i++)
        {
            if (!hits[i].Entity.IsWithin(self))
            {
                hit = hits[i];
                return true;
            }
        }

        hit = default;
        return false;
    }

    /// <summary>Whether nothing but the target itself lies between an eye and a point on the target.</summary>
    public static bool IsClear(Entity self, Vector3 eye, Entity target, Vector3 point, LayerMask mask) =>
        !FirstHit(self, eye, point, mask, out var hit) || hit.Entity.IsWithin(target);

    private sealed class Buffer
    {
        /// <summary>Room for every hit box of one body and what lies beyond them.</summary>
        public CastHit[] Hits { get; } = new CastHit[16];
    }
}
