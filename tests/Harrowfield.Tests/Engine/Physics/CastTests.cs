/*
 * Checks rays, sphere casts, capsule casts and overlaps against distances worked out from the
 * shapes. The tests put colliders into a yard and query its PhysicsWorld directly, without
 * stepping a frame, so a query has to see colliders as they stand at that moment.
 */
namespace Harrowfield.Tests.Engine.Physics;

public sealed class CastTests : IDisposable
{
    private readonly Yard yard = new(110);

    private PhysicsWorld World => yard.App.Physics;

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("box", 0, 9.5f)]
    [InlineData("sphere", 0, 9.5f)]
    [InlineData("capsule along Z", 0, 9)]
    [InlineData("upright capsule", 0, 9.5f)]
    [InlineData("ramp", 0, 10)]
    [InlineData("box", 0.25f, 9.25f)]
    [InlineData("capsule along Z", 0.25f, 8.75f)]
    [InlineData("ramp", 0.25f, 9.646f)]
    public void ACastStopsAtTheSurface(string shape, float radius, float distance)
    {
        var target = yard.Spawn(position: new(0, 3, 10));
        target.Rotation = Rotations.FromAngles(shape == "capsule along Z" ? 90 : 0, 0);
        Collider collider = shape switch
        {
            "box" => target.Add(new BoxCollider()),
            "sphere" => target.Add(new SphereCollider()),
            "capsule along Z" or "upright capsule" => target.Add(new CapsuleCollider()),
            _ => target.AddRamp(new(2, 2, 2)),
        };

        // The direction has length 7, yet the distance is expected in world units. A radius of 0
        // makes the cast a plain ray.
        Assert.True(World.SphereCast(new(0, 3, 0), radius, new(0, 0, 7), out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(distance, hit.Distance, 0.005f);
        Assert.True(hit.Normal.Z < -0.7f);
        Assert.False(World.SphereCast(new(0, 3, 0), radius, Vector3.UnitZ, out _, distance - 0.05f));
        // This start is inside all of the shapes, under the slope for the ramp, and a cast that
        // begins inside a collider does not report it.
        Assert.False(World.SphereCast(new(0, 2.9f, 10.1f), radius, Vector3.UnitZ, out _));
    }

    [Fact]
    public void HitsComeNearestFirstAndObeyMaskAndTriggers()
    {
        var boxes = new[] { 8, 2, 6, 4, 10 }.Select(z => yard.Box(new(0, 1, z), Vector3.One)).ToArray();
        boxes[1].Entity.Layer = LayerMask.IgnoreCastsLayer;
        boxes[3].IsTrigger = true;
        var hits = new CastHit[3];

        // Near faces lie at 1.5, 3.5, 5.5, 7.5 and 9.5. The ignored layer drops 1.5, and the
        // buffer of three must keep the nearest of the rest, whatever order the boxes were made
        // in.
        Assert.Equal(3, World.RaycastAll(Vector3.UnitY, Vector3.UnitZ, hits));
        Assert.Equal([3.5f, 5.5f, 7.5f], hits.Select(hit => hit.Distance));
        World.RaycastAll(Vector3.UnitY, Vector3.UnitZ, hits, mask: LayerMask.All, triggers: false);
        Assert.Equal([1.5f, 5.5f, 7.5f], hits.Select(hit => hit.Distance));
    }

    [Fact]
    public void QueriesSeeChangesAtOnceAmongManyStillColliders()
    {
        var boxes = Enumerable.Range(0, 400).Select(i => yard.Box(new(i % 20 * 2, 1, i / 20 * 2), Vector3.One)).ToArray();
        Assert.All(boxes, box => Assert.Same(box, Below(box.Entity.Position)));

        boxes[5].Entity.Position = new(-9, 1, -9);
        boxes[6].Entity.Hide();
        // Box 7 is at X = 14 and now reaches 14.95, so the probe at 14.9 hits only if the new
        // scale is seen.
        boxes[7].Entity.LocalScale = new(1.9f, 1, 1);
        Assert.Same(boxes[5], Below(new(-9, 1, -9)));
        Assert.Same(yard.Floor, Below(new(10, 1, 0)));
        Assert.Same(yard.Floor, Below(new(12, 1, 0)));
        Assert.Same(boxes[7], Below(new(14.9f, 1, 0)));

        yard.Scenery.Position = new(1, 0, 0);
        Assert.Same(boxes[0], Below(new(1, 1, 0)));
        // Moving the parent puts boxes 0 and 1 at X = 1 and 3, each 0.5 from the point; the floor,
        // 1 below, is the third.
        Assert.Equal(3, World.OverlapSphere(new(2, 1, 0), 1.1f, new Collider[8]));

        Collider Below(Vector3 point) => World.Raycast(point with { Y = 5 }, -Vector3.UnitY, out var hit) ? hit.Collider : null!;
    }

    [Fact]
    public void AGroundProbeIsExactAllOverALargeFloor()
    {
        for (var i = 0; i < 300; i++)
        {
            // Sine and cosine scatter the starts the same way on each run, and the heights cycle
            // from 0.45 to 1.05, leaving gaps of 0.05 to 0.65 under the capsule.
            var from = new Vector3(MathF.Sin(i) * 50, 0.45f + i % 7 * 0.1f, MathF.Cos(i * 1.7f) * 50);
            Assert.True(World.CapsuleCast(from, from + Vector3.UnitY, 0.4f, -Vector3.UnitY, out var hit, 2));
            Assert.Equal(from.Y - 0.4f, hit.Distance, 0.003f);
            Assert.True(hit.Normal.Y > 0.999f && hit.Point.DistanceTo(from.Flat()) < 0.02f, $"{hit}");
        }
    }
}
