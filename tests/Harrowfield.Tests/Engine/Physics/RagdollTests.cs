/*
 * Drops a jointed figure down a staircase and checks that it holds together, settles and falls the
 * same way on parallel threads. Topple builds the stairs and the figure from Limb, Ball and Hinge,
 * frees the bodies and pushes the chest; the tests then step the yard and inspect the bodies it
 * returns.
 */
namespace Harrowfield.Tests.Engine.Physics;

public sealed class RagdollTests
{
    [Fact]
    public void ARagdollTumblesDownStairsInOnePieceAndComesToRest()
    {
        using var yard = new Yard();
        var parts = Topple(yard);
        var knee = parts[^1].Entity;
        for (var frame = 0; frame < 600; frame++)
        {
            yard.Step();
            // The lower leg is attached 0.45 from the thigh's origin, so the joint may give by at
            // most 0.07.
            Assert.InRange(knee.LocalPosition.Length(), 0.38f, 0.52f);
            // Twice the arctangent of X over W is the turn about X. It can come out a full turn
            // off, so it is wrapped before the check, which allows 20 degrees beyond the hinge's 0
            // to 120.
            var bend = 2 * MathF.Atan2(knee.LocalRotation.X, knee.LocalRotation.W) * Scalar.RadToDeg;
            Assert.InRange(Scalar.AngleBetween(0, bend), -20, 140);
        }

        Assert.True(parts[0].Position.Y < 2.2f);
        Assert.All(parts, part => Assert.True(part.IsAsleep));
        // The stairs rise with Z, so each part must end above their slope, less 0.1, and above the
        // floor.
        Assert.All(parts, part => Assert.True(part.Position.Y > MathF.Max(0, part.Position.Z / Yard.Tread * Yard.Riser - 0.1f)));
    }

    [Fact]
    public void WorldsOnParallelThreadsFallAlike()
    {
        var hips = new Vector3[4];
        Parallel.For(0, hips.Length, run =>
        {
            using var yard = new Yard();
            var parts = Topple(yard);
            yard.Run(5);
            hips[run] = parts[0].Position;
        });

        // Distinct compares exactly, so the smallest difference between the four runs fails.
        Assert.Single(hips.Distinct());
    }

    private static List<Body> Topple(Yard yard)
    {
        yard.Stairs(default, 12);
        var figure = new Entity("Figure") { Position = new(0, 2.4f, 3.45f) };
        var hips = Limb(figure, new(0, 1, 0), 0.2f, 0.15f);
        var chest = Ball(Limb(hips, new(0, 0.2f, 0), 0.4f, 0.16f), 25);
        Ball(Limb(chest, new(0, 0.4f, 0), 0.25f, 0.11f), 30);
        foreach (var side in new[] { -1, 1 })
        {
            var arm = Ball(Limb(chest, new(side * 0.22f, 0.35f, 0), -0.3f, 0.05f), 90);
            Hinge(Limb(arm, new(0, -0.3f, 0), -0.3f, 0.05f), -120, 0);
            var thigh = Ball(Limb(hips, new(side * 0.1f, -0.05f, 0), -0.45f, 0.08f), 50);
            Hinge(Limb(thigh, new(0, -0.45f, 0), -0.48f, 0.06f), 0, 120);
        }

        figure.Show();
        var parts = figure.AllBelow<Body>();
        // The last body is the second lower leg. It is bent within its hinge's range while the
        // bodies are still kinematic, and the push comes after they are freed.
        parts[^1].Entity.LocalAngles = new(70, 0, 0);
        parts.ForEach(part => part.IsKinematic = false);
        chest.Get<Body>().AddForce(new(0, 0, -120), Push.Impulse);
        return parts;
    }

    private static Entity Limb(Entity parent, Vector3 position, float length, float radius)
    {
        var bone = parent.AddChild("Bone", position);
        bone.Add(new Body { IsKinematic = true, Mass = radius * 80, AngularDamping = 2 });
        // A negative length hangs the capsule below its joint: -0.45 gives a centre at -0.225 and
        // a height of 0.45.
        bone.Add(new CapsuleCollider { Centre = new(0, length / 2, 0), Height = MathF.Abs(length), Radius = radius });
        return bone;
    }

    private static Entity Ball(Entity bone, float swing) =>
        bone.Add(new BallJoint { ConnectedTo = bone.Parent!.Get<Body>(), Axis = Vector3.UnitY, Swing = swing }).Entity;

    private static void Hinge(Entity bone, float least, float most) =>
        bone.Add(new HingeJoint { ConnectedTo = bone.Parent!.Get<Body>(), MinAngle = least, MaxAngle = most });
}
