/*
 * Stands a shared turret on a tripod and limits it with a FieldOfFire. Turret.Add comes before
 * that limit and the scanner, because both need the gun it returns. The gun's script sits on the
 * sentry itself, while the part that swings is a child.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Mounted;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Hazards;

/// <summary>A turret on a tripod, high enough to fire over a wall of sandbags. It guards what lies along its Z.</summary>
public static class SentryGun
{
    /// <summary>
    /// Places the gun and also sets the height of the column and collider.
    /// </summary>
    private const float PivotHeight = 1.5f;

    private static readonly Lazy<Scenery> Tripod = new(() => Scenery.Of(DrawTripod));
    private static readonly Lazy<Scenery> Scanner = new(() => Scenery.Of(kit =>
    {
        kit.Bar(Finishes.Iron, default, new(0, 0.3f, 0), 0.02f);
        kit.Box(Finishes.White, new(0, 0.3f, 0), new(0.42f, 0.07f, 0.06f), 0.01f);
    }));

    public static Entity Build()
    {
        var sentry = new Entity("Sentry gun");
        Tripod.Value.AddLooks(sentry);
        Tripod.Value.AddColliders(sentry);
        sentry.Add(new NavObstacle());

        var gun = Turret.Add(sentry, Vector3.UnitY * PivotHeight, EnemySounds.MountedGun);
        sentry.Add(new FieldOfFire { gun = gun, range = 28 });
        // Hangs from the swinging part, so it follows the aim while it spins. Its foot is at 0.22,
        // the top of the turret's body.
        Scanner.Value.AddLooks(gun.weaponObj.AddChild("Scanner", new(0, 0.22f, -0.35f)).Add(new RotateObject()).Entity);
        return sentry;
    }

    private static void DrawTripod(MapKit kit)
    {
        // Ends at 1.35, a little inside the turret, whose underside is at 1.3.
        kit.Draw(Finishes.Iron).Cylinder(new(0, 0.45f, 0), new(0, PivotHeight - 0.15f, 0), 0.1f);
        kit.Draw(Turret.Livery).Cylinder(new(0, 1, 0), new(0, 1.22f, 0), 0.17f, 0.21f);
        // No leg points along Z, the way the gun faces.
        foreach (var turn in (ReadOnlySpan<float>)[60, 180, 300])
        {
            using var leg = kit.At(0, 0, turn);
            kit.Draw(Turret.Plate).Beam(new(0, 1, 0.1f), new(0, 0.03f, 0.72f), 0.1f, 0.08f);
            kit.Bar(Finishes.Iron, new(0, 0.5f, 0), new(0, 0.36f, 0.5f), 0.025f);
            kit.Box(Finishes.Iron, new(0, 0, 0.72f), new(0.22f, 0.05f, 0.22f));
        }

        kit.Box(Finishes.Olive, new(0.5f, 0, -0.35f), new(0.3f, 0.28f, 0.5f), 0.02f);
        // Covers the middle only: it reaches 0.375 from the centre, and the feet stand at 0.72.
        kit.Solid(Tags.Metal, default, new(0.75f, PivotHeight + 0.3f, 0.75f));
    }
}
