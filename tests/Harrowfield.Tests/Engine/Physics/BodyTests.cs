/*
 * Checks how bodies move, collide, sleep and report contacts in a stepped yard. Character and Ball
 * build the two kinds of body used, and Ear records the trigger and contact calls made on its
 * entity. A typical test places scenery, spawns bodies, sets a velocity and steps, then compares
 * positions with distances worked out from the shapes. Changes made through the entity, such as a
 * new position or hiding, are expected to reach the physics as well.
 */
namespace Harrowfield.Tests.Engine.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly Yard yard = new(110);

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(0.4f)]
    [InlineData(3.7f)]
    public void ACharacterSlidesOverSeamsAndAlongAWallWithoutABump(float x)
    {
        // Thirty separate boxes make a floor with its top at Y = 1 and a wall face at X = 0, with
        // a seam at every unit of Z. With radius 0.4, the start at X = 0.4 rubs along the wall,
        // while 3.7 drifts only to about 2 and meets floor seams alone.
        for (var z = 0; z < 30; z++)
        {
            yard.Box(new(2.5f, 0.5f, z), new(5, 1, 1));
            yard.Box(new(-0.5f, 2, z), new(1, 4, 1));
        }

        var walker = Character(new(x, 2, 0));
        yard.Run(0.5);
        for (var frame = 0; frame < 200; frame++)
        {
            // Y is passed through unchanged, so that a bump or a drop at a seam shows in the check
            // below.
            walker.Velocity = new(-0.5f, walker.Velocity.Y, 7);
            // The capsule is turned as it slides; being round, it must not catch because of that.
            walker.Entity.Angles = new(0, frame * 3, 0);
            yard.Step();
            Assert.InRange(walker.Velocity.Y, -0.25f, 0.05f);
            Assert.InRange(walker.Velocity.Z, 6.9f, 7.1f);
        }

        Assert.Equal(7 * 200 / 60f, walker.Position.Z, 0.3f);
    }

    [Fact]
    public void ABodyIsDrawnMovingEvenlyAndGoesWhereItsObjectIsPut()
    {
        yard.FramesPerSecond = 144;
        var walker = Character(new(20, 1, 20));
        walker.Velocity = new(5, 0, 0);
        yard.Run(0.5);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = walker.Entity.Position;
            yard.Step();
            // Each drawn frame must advance by about 0.035, so movement that came in uneven jumps
            // would fail.
            Assert.Equal(5 / 144f, walker.Entity.Position.X - before.X, 0.002f);
        }

        walker.Entity.Position = new(-30, 1, 0);
        yard.Step();
        // The body was near X = 23.5, so any blending from the old place would show at once. The
        // tolerance leaves room for a little travel at speed 5.
        Assert.Equal(-30, walker.Entity.Position.X, 0.11f);
    }

    /// <summary>
    /// At 120 the ball covers 2 units in a sixtieth of a second, forty times the wall's thickness,
    /// so checking only where it ends up would miss the wall.
    /// </summary>
    [Theory]
    [InlineData(15)]
    [InlineData(40)]
    [InlineData(120)]
    public void ASmallFastBodyHitsAThinWallAndSaysSo(float speed)
    {
        var wall = yard.Box(new(0, 5, 5), new(10, 10, 0.05f));
        var ball = Ball(new(0, 3, 0));
        var heard = ball.Entity.Add(new Ear());
        ball.Velocity = new(0, 0, speed);
        yard.Run(1);

        Assert.True(ball.Position.Z < 5);
        Assert.Same(wall, heard.Contacts[0].Other);
        // The normal points from the wall back towards the ball.
        Assert.True(heard.Contacts[0].Normal.Z < -0.9f);
    }

    [Fact]
    public void IgnoredLayersAndPairsPassThroughEvenAfterPooling()
    {
        var shelf = yard.Box(new(0, 2, 0), new(9, 0.2f, 9));
        var (plain, paired, layered) = (Ball(new(0, 3, 0)), Ball(new(1, 3, 0)), Ball(new(2, 3, 0)));
        (shelf.Entity.Layer, layered.Entity.Layer) = (5, 6);
        yard.App.Physics.IgnoreLayers(5, 6);
        yard.App.Physics.IgnorePair(paired.Entity.Get<Collider>(), shelf);
        // Hiding and showing takes the ball out of play and back, and the ignored pair must still
        // hold afterwards.
        paired.Entity.Hide();
        paired.Entity.Show();
        yard.Run(3);
        Assert.True(plain.IsAsleep && plain.Position.Y > 2);
        Assert.All([paired, layered], ball => Assert.InRange(ball.Position.Y, 0, 0.2f));

        // The plain ball is asleep on the shelf, so removing the shelf has to wake it or it would
        // hang in the air.
        shelf.Entity.Destroy();
        yard.Run(2);
        Assert.InRange(plain.Position.Y, 0, 0.2f);
    }

    [Fact]
    public void AKinematicBodyBlocksWhereItIsNowAndNotWhereItWas()
    {
        var guard = Character(new(0, 1, 2));
        guard.IsKinematic = true;
        var walker = Character(new(0, 1, 0));
        Walk();
        // Two radii of 0.4 keep the centres 0.8 apart: 2 - 0.8 = 1.2, and after the guard moves 4
        // - 0.8 = 3.2.
        Assert.InRange(walker.Position.Z, 1.1f, 1.3f);

        guard.Entity.Position = new(0, 1, 4);
        Walk();
        Assert.InRange(walker.Position.Z, 3.1f, 3.3f);

        void Walk()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                // The sideways term pulls the walker back to X = 0, since two round capsules would
                // otherwise slip past each other.
                walker.Velocity = new(-walker.Position.X * 20, 0, 3);
                yard.Step();
            }
        }
    }

    [Fact]
    public void CrouchingAgainstAMovingBodyAndCastingAllocateNothing()
    {
        var guard = Character(new(0, 1, 0.8f));
        guard.IsKinematic = true;
        var walker = Character(new(0, 1, 0));
        var capsule = walker.Entity.Get<CapsuleCollider>();
        var windows = new long[4];
        for (var frame = 0; frame < 400; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            capsule.Height = 1.5f + 0.4f * MathF.Sin(frame * 0.2f);
            guard.Entity.Angles = new(0, frame, 0);
            walker.Velocity = new(-walker.Position.X * 20, walker.Velocity.Y, 2);
            yard.App.Physics.SphereCast(walker.Position, 0.3f, -Vector3.UnitY, out _);
            yard.Step();
            // The first 200 frames are a warm-up and go uncounted; after that frame 250, for
            // example, falls in window 1.
            if (frame >= 200)
            {
                windows[(frame - 200) / 50] += GC.GetAllocatedBytesForCurrentThread() - before;
            }
        }

        // Fifty frames at a time, so that what allocates every frame or every few frames shows in every window. One
        // window may take a one-off, such as a buffer made where this thread first needs it, whose moment depends on
        // which tests ran on the thread before.
        Assert.All(windows.Order().Take(3), bytes => Assert.InRange(bytes, 0, 500));
    }

    [Fact]
    public void ATriggerAndTheBodyInsideHearOfEachOtherButNotOfScenery()
    {
        var trigger = yard.Box(new(0, 0.5f, 5), new(2, 2, 2));
        trigger.IsTrigger = true;
        var walker = Character(new(0, 1, 0));
        var (fromTrigger, fromWalker) = (trigger.Entity.Add(new Ear()), walker.Entity.Add(new Ear()));
        walker.Velocity = new(0, 0, 5);
        yard.Run(2);

        // The trigger box reaches below the floor's surface, so a report about scenery would raise
        // its count above 1.
        Assert.All([fromTrigger, fromWalker], ear => Assert.Equal((1, 1), (ear.Entries, ear.Exits)));
        // With radius 0.4 the overlap lasts from Z = 3.6 to 6.4, which is 0.56 seconds at speed 5.
        // About 28 calls means 50 a second, not one for each drawn frame.
        Assert.InRange(fromTrigger.Stays, 26, 30);

        // A kinematic body placed inside by hand must count as entering too.
        walker.IsKinematic = true;
        walker.Entity.Position = trigger.Entity.Position;
        yard.Step(2);
        Assert.Equal(2, fromTrigger.Entries);
    }

    private Body Character(Vector3 centre)
    {
        var entity = yard.Spawn("Character", centre);
        entity.Add(new CapsuleCollider { Radius = 0.4f });
        // Without friction a velocity set once carries on, and the rotation lock keeps the capsule
        // upright.
        return entity.Add(new Body { LocksRotation = true, Friction = 0, Mass = 70 });
    }

    private Body Ball(Vector3 centre)
    {
        var entity = yard.Spawn("Ball", centre);
        entity.Add(new SphereCollider { Radius = 0.05f });
        return entity.Add(new Body { Bounciness = 0.3f });
    }

    /// <summary>
    /// Contacts are kept in the order they arrive, so the first entry is the first thing hit.
    /// </summary>
    private sealed class Ear : Component, ITriggerListener, IContactListener
    {
        public int Entries { get; private set; }
        public int Stays { get; private set; }
        public int Exits { get; private set; }
        public List<Contact> Contacts { get; } = [];

        public void OnTriggerEnter(Collider other) => Entries++;

        public void OnTriggerStay(Collider other) => Stays++;

        public void OnTriggerExit(Collider other) => Exits++;

        public void OnContactEnter(Contact contact) => Contacts.Add(contact);
    }
}
