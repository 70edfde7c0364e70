/*
 * Spawns whole maps and probes them with physics queries, path finding and a walking player.
 * Physics and Navigation are static and answer for what is spawned, so each test creates its app
 * and spawns the template before asking anything. Most tests gather their faults in a list first,
 * so that one failure shows them all. HasRoom is the shared measure of whether somebody can stand
 * at a spot.
 */
using Harrowfield.Content.Maps;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Content.Maps;

public sealed class GameMapTests
{
    public static TheoryData<CurrentFpsEnvironment> Environments => [.. Enum.GetValues<CurrentFpsEnvironment>()];

    [Theory]
    [MemberData(nameof(Environments))]
    public void EveryPlaceIsClearAndCanBeWalkedToFromEverySpawn(CurrentFpsEnvironment environment)
    {
        using var app = new TestApp();
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        // Views, spectator posts and fixtures are exempt from the walking checks.
        var onFoot = map.Places.All
            .Where(place => place.Kind is not (PlaceKind.View or PlaceKind.Spectator or PlaceKind.Fixture)).ToList();

        // Reaching is mutual and carries over, so one spawn speaks for all the others.
        var spawn = map.Places.OfKind(PlaceKind.BlueSpawn)[0].Position;
        // The three checks are independent, so one badly placed spot can be listed under several
        // faults.
        var faults = onFoot.Where(place => !IsOnGround(place)).Select(place => $"{place.Name} is off the ground")
            .Concat(
                onFoot.Where(place => !Navigation.CanReach(spawn, place.Position)).Select(place => $"{place.Name} is cut off"))
            .Concat(onFoot.Where(place => !IsClear(place)).Select(place => $"{place.Name} is obstructed"))
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Environments))]
    public void DrawnBordersStandAllRoundAboveTheHeightOfAJump(CurrentFpsEnvironment environment)
    {
        using var app = new TestApp();
        GameMap.Of(environment).Template.Spawn();
        // One buffer serves every query below. That works because LINQ handles one point at a time
        // and is done with its colliders before the next overlap overwrites them.
        var found = new Collider[32];

        // On each of the four sides the points run from -49 to 49, one apart, which makes 396 in
        // all. Colliders 20 or more high do not count as drawn borders, so a point touched only by
        // those is a gap.
        var gaps = (
            from yaw in new[] { 0, 90, 180, 270 }
            from along in Enumerable.Range(-49, 99)
            let point = Rotations.FromYaw(yaw).Turn(new Vector3(along, 2.4f, GameMap.Reach))
            let count = Physics.OverlapSphere(point, 0.45f, found, LayerMask.All)
            where !found.Take(count).Any(collider => collider.Bounds.Size.Y < 20)
            select point).ToList();

        Assert.Empty(gaps);
    }

    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(CurrentFpsEnvironment.desert)]
    public void NothingTallIsDrawnAtBodyHeightWithoutAColliderBehindIt(CurrentFpsEnvironment environment)
    {
        using var app = new TestApp();
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        // Only a count of zero matters below, so a small buffer is enough.
        var found = new Collider[4];

        // Low strips such as the backs of benches may be passed through, and so may a rock's last hand's breadth; a third
        // of a square metre of wall, rock or timber in one spot may not.
        var loose = UprightSurfacesAtBodyHeight(map)
            .Where(point => Physics.OverlapSphere(point, 0.3f, found, LayerMask.All) == 0)
            .GroupBy(point => (MathF.Floor(point.X / 2) * 2, MathF.Floor(point.Z / 2) * 2))
            .Where(cell => cell.Count() > 8 && cell.Max(point => point.Y) - cell.Min(point => point.Y) > 0.6f)
            .Select(cell => $"{cell.Count()} points about {cell.Key}").ToList();

        Assert.True(loose.Count == 0, string.Join('\n', loose));
    }

    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(CurrentFpsEnvironment.desert)]
    public void NoPocketOfGroundTrapsWhoeverDropsIntoIt(CurrentFpsEnvironment environment)
    {
        using var app = new TestApp();
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        var spawn = map.Places.OfKind(PlaceKind.BlueSpawn)[0].Position;

        // The halved integers give a grid from -49 to 49 in steps of 0.5. Spots without room for a
        // body are passed over, since nobody can be trapped there.
        var pockets = (
            from x in Enumerable.Range(-98, 197)
            from z in Enumerable.Range(-98, 197)
            let spot = new Vector3(x / 2f, 0.1f, z / 2f)
            where HasRoom(spot, 0.5f) && !Navigation.CanReach(spawn, spot)
            select spot).ToList();

        Assert.Empty(pockets);
    }

    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(CurrentFpsEnvironment.desert)]
    public void ThePlayerWalksUpToEveryRaisedPostWithoutJumping(CurrentFpsEnvironment environment)
    {
        using var scene = new PlayerYard();
        // The yard's own scenery would otherwise stand in the middle of the map.
        scene.Scenery.Hide();
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        var body = scene.Player.Entity;
        scene.Player.MovePlayer(map.Places.OfKind(PlaceKind.BlueSpawn)[0].Position + Vector3.UnitY, 0);
        // The loop below only turns the player, so the forward movement has to come from this key.
        scene.Press(0.1, Key.W);
        var corners = new List<Vector3>();

        foreach (var post in map.Places.OfKind(PlaceKind.Raised))
        {
            // Each path starts where the last one ended. The body's position is taken to be one
            // above its feet, hence the subtraction here and the addition when the player is
            // placed.
            Navigation.FindPath(body.Position - Vector3.UnitY, post.Position, corners);
            foreach (var corner in corners)
            {
                // The distance ignores height, and the frame limit starts afresh at each corner,
                // so a long route does not use it up.
                for (var frame = 0; (corner - body.Position).Flat().Length() > 0.3f; frame++)
                {
                    Assert.True(frame < 1200, $"Stuck at {body.Position} on the way to {post.Name}.");
                    scene.Player.MouseLookComponent.rotationX = (corner - body.Position).Yaw();
                    scene.Step();
                }
            }

            // With the body's position about one above its feet, this range means standing on the
            // post and not beneath it.
            Assert.InRange(body.Position.Y - post.Position.Y, 0.5f, 1.5f);
        }
    }

    /// <summary>Points a fifth of a metre apart on the drawn faces that stand upright between knee and head.</summary>
    private static IEnumerable<Vector3> UprightSurfacesAtBodyHeight(GameMap map)
    {
        const float Spacing = 0.2f;
        // Keeps one point for each cube of side 0.2, so that overlapping or adjoining triangles do
        // not inflate the counts the caller compares.
        var seen = new HashSet<(int, int, int)>();
        foreach (var (mesh, _) in map.Scenery.Pieces)
        {
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (mesh.Vertices[mesh.Indices[i]].Position, mesh.Vertices[mesh.Indices[i + 1]].Position,
                    mesh.Vertices[mesh.Indices[i + 2]].Position);
                var normal = Vector3.Cross(b - a, c - a);
                // Skips slivers, whose normal would be unreliable, faces leaning more than about
                // 17 degrees from upright, and triangles wholly below 0.5 or above 1.5.
                if (normal.Length() < 0.01f || MathF.Abs(Vector3.Normalize(normal).Y) > 0.3f
                    || MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) < 0.5f || MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) > 1.5f)
                {
                    continue;
                }

                // A longest edge of 1.1 from corner a gives 6 steps and so 28 points. The sliver
                // test above rules out zero steps, and with it a division by zero.
                var steps = (int)MathF.Ceiling(MathF.Max(a.DistanceTo(b), a.DistanceTo(c)) / Spacing);
                for (var along = 0; along <= steps; along++)
                {
                    // Keeping along + across within steps keeps the points inside the triangle;
                    // without it they would fill the whole parallelogram.
                    for (var across = 0; along + across <= steps; across++)
                    {
                        var point = a + ((b - a) * along + (c - a) * across) / steps;
                        if (point.Y is > 0.5f and < 1.5f && MathF.Abs(point.X) < GameMap.Reach - 1
                            && MathF.Abs(point.Z) < GameMap.Reach - 1
                            && seen.Add(((int)MathF.Floor(point.X / Spacing), (int)MathF.Floor(point.Y / Spacing),
                                (int)MathF.Floor(point.Z / Spacing))))
                        {
                            yield return point;
                        }
                    }
                }
            }
        }
    }

    private static bool IsOnGround(MapPlace place) =>
        Navigation.Sample(place.Position, 0.3f, out var ground) && place.Position.Y - ground.Y is > -0.02f and < 0.15f;

    /// <summary>
    /// A flag needs a clear circle of radius 2.5. A parking place needs two of radius 1.4 with
    /// centres 3 apart, which together cover a vehicle's length.
    /// </summary>
    private static bool IsClear(MapPlace place) => place.Kind switch
    {
        PlaceKind.Flag => HasRoom(place.Position, 2.5f),
        PlaceKind.Parking => HasRoom(place.Beside(0, -1.5f), 1.4f) && HasRoom(place.Beside(0, 1.5f), 1.4f),
        _ => HasRoom(place.Position, 0.5f),
    };

    /// <summary>
    /// Tests one capsule in the centre and eight around it at 45 degree steps, set in by their own
    /// radius of 0.5 so that they reach just to the circle's edge. At a radius of 0.5 all nine
    /// coincide. Each capsule spans heights from 0.05 to 2, so level ground at the foot does not
    /// count as an obstacle.
    /// </summary>
    private static bool HasRoom(Vector3 foot, float radius) => Enumerable.Range(0, 9)
        .Select(i => foot + Rotations.FromYaw(i * 45).Turn(Vector3.UnitZ) * (i == 0 ? 0 : radius - 0.5f))
        .All(spot => !Physics.CheckCapsule(spot + Vector3.UnitY * 0.55f, spot + Vector3.UnitY * 1.5f, 0.5f, LayerMask.All));
}
