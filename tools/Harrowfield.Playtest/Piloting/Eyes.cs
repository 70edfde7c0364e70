/*
 * Turns the world's hit zones into two points for the autopilot: an enemy part with a clear line
 * from the eye, and the nearest part whether visible or not. Look drops a blocked target at once
 * on any call, but a new one is picked only in Glance, at most four times a second.
 */
using Harrowfield.Game.Combat;
using Harrowfield.Game.Player;

namespace Harrowfield.Playtest.Piloting;

/// <summary>Finds the enemies. It takes a moment to notice one, as a player does.</summary>
internal sealed class Eyes
{
    private const float GlanceSeconds = 0.25f;
    private const float SightRange = 60;

    private static readonly LayerMask Blocking = LayerMask.Of(Layers.Scenery, Layers.SoldierHitBoxes, Layers.BotHitBoxes);

    private readonly List<IHitZone> zones = [];
    private Collider? watched;
    private double nextGlance;

    /// <summary>A point on the enemy to shoot at.</summary>
    public Vector3? Seen { get; private set; }

    /// <summary>Where the nearest enemy is, seen or not, as the radar shows it.</summary>
    public Vector3? Nearest { get; private set; }

    public void Look(FPSPlayer player)
    {
        var eye = player.mainCamera.Entity.Position;
        if (watched != null && !CanShoot(eye, watched))
        {
            watched = null;
        }

        if (Clock.RealTime >= nextGlance)
        {
            nextGlance = Clock.RealTime + GlanceSeconds;
            Glance(eye);
        }

        Seen = watched.OrNull()?.Bounds.Centre;
    }

    private static bool IsEnemy(Collider part) =>
        part.IsRunning && part.Tag == Tags.Flesh && part.Entity.Find<IHitZone>() is { IsLive: true };

    /// <summary>
    /// The first thing hit need only be some enemy, so one soldier standing before another does not
    /// spoil the shot.
    /// </summary>
    private static bool CanShoot(Vector3 eye, Collider part) =>
        IsEnemy(part)
        && Physics.Raycast(eye, part.Bounds.Centre - eye, out var hit, SightRange, Blocking) && IsEnemy(hit.Collider);

    private void Glance(Vector3 eye)
    {
        zones.Clear();
        // A head is ranked as if one unit farther, so a chest at 10.2 comes before a head at 10,
        // which counts as 11.
        var parts = Director.All(zones)
            .Select(zone => ((Component)zone).Entity)
            .Where(part => part.Name is "Chest" or "Head")
            .Select(part => part.Get<Collider>())
            .Where(IsEnemy)
            .OrderBy(part => part.Bounds.Centre.DistanceTo(eye) + (part.Entity.Name == "Head" ? 1 : 0))
            .ToList();
        Nearest = parts.FirstOrDefault()?.Bounds.Centre;
        watched = parts.Find(part => CanShoot(eye, part));
    }
}
