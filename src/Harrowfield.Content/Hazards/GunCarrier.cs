/*
 * Builds the carrier from shared models, a turret and a VehicleAI that drives it along the
 * waypoints it is given. Three small behaviours run each frame beside that driver: Rolls turns the
 * axles, Halts hands the driver its target and RightOfWay carries a navigation agent. The last two
 * read the driver's startedAttack in opposite senses, so the carrier is an obstacle while it
 * attacks and a moving agent otherwise. Room is a separate query, for measuring a clear run.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Maps.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Mounted;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player;

namespace Harrowfield.Content.Hazards;

/// <summary>A small tracked vehicle with a turret. It drives to and fro, and turns on the spot at either end.</summary>
public static class GunCarrier
{
    public const float HalfWidth = 1, HalfLength = 1.7f;

    private const float DeckHeight = 1.25f;
    /// <summary>
    /// Used both to draw the wheels and to turn distance into rotation; with two different values
    /// the wheels would seem to slip.
    /// </summary>
    private const float WheelRadius = 0.23f;

    private static readonly Lazy<Scenery> Hull = new(() => Scenery.Of(DrawHull));
    private static readonly Lazy<Scenery> Axle = new(() => Scenery.Of(DrawAxle));
    /// <summary>
    /// The light and its iron back lie on opposite sides of the pivot, so a spin shows red and dark
    /// by turns.
    /// </summary>
    private static readonly Lazy<Scenery> Beacon = new(() => Scenery.Of(kit =>
    {
        kit.Box(Turret.RedLight, new(0, 0, 0.03f), new(0.14f, 0.14f, 0.08f), 0.02f);
        kit.Box(Finishes.Iron, new(0, 0, -0.03f), new(0.17f, 0.16f, 0.05f));
    }));

    public static Entity Build(IReadOnlyList<Entity> waypoints)
    {
        var carrier = new Entity("Gun carrier");
        Hull.Value.AddLooks(carrier);
        Hull.Value.AddColliders(carrier);
        // Needs the renderer that AddLooks has just put on the carrier.
        carrier.Get<MeshRenderer>().ContactShadow = 2.3f;
        carrier.Add(new Body { IsKinematic = true });
        // Sits on top of the thin post that DrawHull draws at the same x and z; move them
        // together.
        Beacon.Value.AddLooks(carrier.AddChild("Beacon", new(-0.6f, DeckHeight + 0.5f, -1.3f))
            .Add(new RotationScript { rot = new(0, 360, 0), val = 0.8f }).Entity);

        // Each axle is an entity of its own, so that Rolls can turn it apart from the hull.
        foreach (var z in Sides.Spread(-1.05f, 1.05f, 0.53f))
        {
            Axle.Value.AddLooks(carrier.AddChild("Axle", new(0, 0.3f, z)).Add(new Rolls()).Entity);
        }

        // The pivot is at 1.75 and the turret's underside 0.2 below it, at 1.55, just inside the
        // pedestal that ends at 1.57. The line after this replaces four of the turret's common
        // settings.
        var gun = Turret.Add(carrier, new(0, DeckHeight + 0.5f, 0.1f), EnemySounds.VehicleGun);
        (gun.rateOfFire, gun.minRoundsPerVolley, gun.maxRoundsPerVolley, gun.inaccuracy) = (4.5f, 4, 9, 2);
        // No target is given here, because Halts sets it each frame.
        var driver = carrier.Add(new VehicleAI
        {
            vehicleWaypoints = waypoints,
            myweaponTransform = gun.weaponObj,
            moveSpeed = 2.2f,
            turnspeed = 3,
            yaxisRotationOnly = true,
            patrolOnce = false,
            attackDistance = 22,
        });
        var engine = carrier.Add(new SoundSource
        {
            Clip = EnemySounds.Engine,
            Loop = true,
            PlayOnWake = true,
            SpatialBlend = 1,
            MinDistance = 6,
            MaxDistance = 60,
            Group = SoundGroups.Effects,
        });
        carrier.Add(new Halts(driver, carrier.Add(new NavObstacle { Enabled = false }), engine));
        // The agent has a child of its own, so it can sit ahead of the carrier's centre. Its
        // radius is 2.2.
        var room = carrier.AddChild("Room");
        room.Add(new RightOfWay(driver, room.Add(new NavAgent { Radius = HalfLength + 0.5f })));
        return carrier;
    }

    /// <summary>How far a carrier can drive from a point before its nose comes too near to anything.</summary>
    public static float Room(Vector3 from, Vector3 direction, float most)
    {
        const float Radius = 0.4f;
        // The direction must be level and of length 1, or the sweep narrows. The capsule's ends
        // lie 0.7 to either side, and its radius brings the reach to 1.1, which is 0.1 wider than
        // the hull.
        var (middle, across) =
            (from + Vector3.UnitY * 0.75f, Vector3.Cross(Vector3.UnitY, direction) * (HalfWidth - Radius + 0.1f));
        var solid = LayerMask.Of(Layers.Scenery, Layers.Railings);
        // The sweep starts at the carrier's centre, so half its length is added to the reach and
        // taken off the result. With most = 10, a hit at 8 gives 6.3, a hit at 1 gives 0 and no
        // hit gives 10.
        return Physics.CapsuleCast(middle - across, middle + across, Radius, direction, out var hit,
            most + HalfLength, solid, false)
            ? MathF.Max(0, hit.Distance - HalfLength)
            : most;
    }

    private static void DrawHull(MapKit kit)
    {
        // The outline is a side view: the first number runs along the hull and the second is
        // height.
        kit.Draw(Turret.Plate).Extrude(
            [new(-1.6f, 0.35f), new(1.35f, 0.35f), new(HalfLength, 0.8f), new(0.8f, DeckHeight),
                new(-1.45f, DeckHeight), new(-HalfLength, 0.85f)],
            1.5f, 0.06f);
        kit.Draw(Finishes.Iron).Cylinder(new(0, DeckHeight, 0.1f), new(0, DeckHeight + 0.32f, 0.1f), 0.5f, 0.26f, sides: 12);
        kit.Bar(Finishes.Iron, new(-0.6f, DeckHeight, -1.3f), new(-0.6f, DeckHeight + 0.5f, -1.3f), 0.03f);
        kit.Bar(Finishes.Iron, new(0.6f, DeckHeight, -1.3f), new(0.66f, DeckHeight + 1.5f, -1.5f), 0.012f);
        foreach (var z in Sides.Spread(-1.25f, -0.7f, 0.14f))
        {
            kit.Box(Finishes.Iron, new(0, DeckHeight, z), new(0.85f, 0.04f, 0.07f));
        }

        // Lays the painted plate on the sloping nose. That slope drops 0.45 over 0.9, which is
        // about 26.5 degrees, and its middle is at height 1.03 and z 1.25.
        using (kit.At(new Vector3(0, 1.03f, 1.25f), new Vector3(26.5f, 0, 0)))
        {
            kit.Draw(Turret.Livery).Box(default, new(0.5f, 0.03f, 0.9f));
        }

        foreach (var side in Sides.Both)
        {
            DrawTrack(kit, side);
            kit.Draw(Finishes.LampLight)
                .Cylinder(new(side * 0.52f, 0.92f, 1.4f), new(side * 0.52f, 0.92f, 1.62f), 0.075f, sides: 8);
            kit.Draw(Finishes.Rust).Cylinder(new(side * 0.4f, 0.7f, -1.6f), new(side * 0.4f, 0.75f, -1.85f), 0.07f, sides: 6);
        }

        // Two plain boxes, for hull and pedestal, do for all collisions.
        kit.Solid(Tags.Metal, default, new(2 * HalfWidth, DeckHeight, 2 * HalfLength));
        kit.Solid(Tags.Metal, new(0, DeckHeight, 0.1f), new(0.7f, 0.8f, 0.7f));
    }

    private static void DrawTrack(MapKit kit, float side)
    {
        var x = side * (HalfWidth - 0.2f);
        kit.Draw(Finishes.Rubber).Extrude(
            [new(-1.15f, 0), new(1.1f, 0), new(1.6f, 0.42f), new(1.5f, 0.72f), new(-1.5f, 0.72f), new(-1.6f, 0.42f)],
            0.38f, 0.03f, x);
        kit.Draw(Turret.Livery)
            .Extrude([new(-1.65f, 0.58f), new(1.7f, 0.58f), new(1.4f, 0.86f), new(-1.5f, 0.86f)], 0.48f, 0.02f, x);
        kit.Box(Finishes.Olive, new(side * 0.88f, 0.86f, -0.7f), new(0.24f, 0.26f, 0.8f), 0.02f);
    }

    /// <summary>A pair of road wheels, with spokes to show them turn.</summary>
    private static void DrawAxle(MapKit kit)
    {
        foreach (var side in Sides.Both)
        {
            // Stands 0.01 beyond the hull's half width, which keeps the spokes in view.
            var hub = Vector3.UnitX * side * (HalfWidth + 0.01f);
            kit.Draw(Turret.Plate).Cylinder(hub * 0.8f, hub, WheelRadius);
            kit.Draw(Turret.Plate.Shade(0.4f)).Box(hub, new(0.05f, 0.4f, 0.07f)).Box(hub, new(0.04f, 0.07f, 0.4f));
        }
    }

    /// <summary>Turns an axle by the ground it has covered.</summary>
    private sealed class Rolls : Behaviour
    {
        /// <summary>
        /// Starts at the world's origin, so the first frame only gives the wheel some starting
        /// angle.
        /// </summary>
        private Vector3 last;
        private float degrees;

        protected override void OnFrame()
        {
            // Distance over radius is the turn in radians: 0.23 of ground gives 1 radian, or 57.3
            // degrees. The remainder keeps the sum small, so it loses no precision on a long
            // drive.
            degrees = (degrees + last.DistanceTo(Entity.Position) / WheelRadius * Scalar.RadToDeg) % 360;
            (last, Entity.LocalAngles) = (Entity.Position, new Vector3(degrees, 0, 0));
        }
    }

    /// <summary>Sets the carrier on the player. While it stands its engine idles, and paths are planned round it.</summary>
    private sealed class Halts(VehicleAI driver, NavObstacle obstacle, SoundSource engine) : Behaviour
    {
        protected override void OnFrame()
        {
            // Read afresh each frame, and null while there is no player.
            driver.targetTransform = FPSPlayer.instance?.Entity;
            obstacle.Enabled = driver.startedAttack;
            // The pitch moves by 1 a second, so going from 1.2 to 0.8 takes 0.4 seconds.
            engine.Pitch = Scalar.MoveTowards(engine.Pitch, driver.startedAttack ? 0.8f : 1.2f, Clock.Delta);
        }
    }

    /// <summary>An agent that rides along while the carrier drives, for walkers to give way to.</summary>
    private sealed class RightOfWay(VehicleAI driver, NavAgent agent) : Behaviour
    {
        /// <summary>It rides towards the nose, because a walker is slower than the carrier and needs warning.</summary>
        private static readonly Vector3 Seat = new(0, 0, 0.7f);

        /// <summary>
        /// The seat is set again each frame, so the agent can't drift from the carrier.
        /// </summary>
        protected override void OnFrame() => (Entity.LocalPosition, agent.Enabled) = (Seat, !driver.startedAttack);
    }
}
