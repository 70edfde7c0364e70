/*
 * Tests the small independent behaviours that dress a scene: lights, spinners, timed objects,
 * sliding panels, traps, shells, sparks and the frame rate display. Most tests attach one
 * component to a spawned entity, run the clock and look at the entity. Where a time limit matters,
 * the runs stop shortly before and shortly after it. Destroyed entities compare equal to null, and
 * some tests rely on this to see that one is gone.
 */
using Harrowfield.Content;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Tests.Game.Match.Scenery;

public class SceneryTests
{
    [Fact]
    public void ARunningLightShowsOneImageAtATimeAndWraps()
    {
        using var app = new TestApp();
        Entity[] images = [app.Spawn(), new("Second"), new("Third")];
        app.Spawn().Add(new LEDScript { Image1 = images[0], Image2 = images[1], Image3 = images[2], Time = 0.5f });
        // Moves the checks to the middle of the half-second intervals. They fall at 0.75, 1.25,
        // 1.75 and 2.25 seconds, where the second, third, first and second images are lit.
        app.Run(0.25);
        foreach (var expected in new[] { 1, 2, 0, 1 })
        {
            app.Run(0.5);
            // Single throws unless exactly one image is on, so this also checks that the others
            // are dark.
            Assert.Same(images[expected], images.Single(image => image.IsOn));
        }
    }

    /// <summary>
    /// The two limits differ by one at 1100 MB: ornaments need more than that, while the banner is
    /// still shown at exactly that amount.
    /// </summary>
    [Theory]
    [InlineData(1099, false, false)]
    [InlineData(1100, false, true)]
    [InlineData(1101, true, true)]
    public void LittleMemoryHidesOrnamentsAndLessStillTheBanner(int memory, bool ornamentShown, bool bannerShown)
    {
        using var app = new TestApp(new AppSetup { Device = new DeviceFacts { MemoryMb = memory } });
        var ornament = app.Spawn();
        app.Spawn().Add(new Disable_CheckDevice { offFor1GB = [ornament] });
        var banner = app.Spawn().Add(new SetBannerAdImage()).Entity;
        app.Step();
        Assert.Equal((ornamentShown, bannerShown), (ornament.IsOn, banner.IsOn));
    }

    [Fact]
    public void SpinnersTurnAtTheirRatesAndATweenedOneRestsWhileHidden()
    {
        using var app = new TestApp();
        var byFrame = app.Spawn().Add(new RotateObject { Speed = new(0, 9, 0) }).Entity;
        var byTime = app.Spawn().Add(new rotation()).Entity;
        var tweened = app.Spawn().Add(new RotationScript { rot = new(0, 20, 0), val = 0.5f }).Entity;
        app.Run(1);
        tweened.Hide();
        app.Run(1);
        tweened.Show();
        app.Run(1);
        // The first spinner turns 9 degrees a frame, and 180 frames make 1620, which is 180 beyond
        // four full turns. The tweened one turns 20 degrees in half a second, so its two visible
        // seconds give 80; had it turned while hidden, it would stand at 120.
        Assert.Equal(180, byFrame.Angles.Y, 1f);
        Assert.Equal(150, byTime.Angles.Y, 1f);
        Assert.Equal(80, tweened.Angles.Y, 1.5f);
    }

    [Fact]
    public void EachShowingOfATimedObjectGetsItsFullTime()
    {
        using var app = new TestApp();
        var sign = app.Spawn().Add(new HideObject()).Entity;
        app.Run(1.5);
        // Hiding and showing must restart the timer. If the first 1.5 seconds still counted, the
        // sign would be gone before the next check; with a fresh start it goes between 1.5 and 2.1
        // seconds.
        sign.Hide();
        sign.Show();
        app.Run(1.5);
        Assert.True(sign.IsOn);
        app.Run(0.6);
        Assert.False(sign.IsOn);
    }

    [Fact]
    public void APanelSlidesInIsNudgedAndGoesHome()
    {
        using var app = new TestApp();
        var home = app.Spawn().Add(new UiBox(Place.Centre(10, 10)) { Position = new(300, 0) });
        var box = app.Spawn().Add(new UiBox(Place.Centre(10, 10)) { Position = home.Position });
        var panel = box.Entity.Add(new reset { Transform = home });
        // Successive calls of the same method take the panel to the centre, then 100 to the left,
        // then back to its home at 300, where it switches itself off.
        foreach (var expected in new[] { 0, -100, 300 })
        {
            panel.moveRight();
            app.Run(1.1);
            Assert.Equal(expected, box.Position.X, 0.1f);
        }

        Assert.False(box.Entity.IsOn);
    }

    [Fact]
    public void OnlyThePlayerSpringsATrap()
    {
        using var app = new Skirmish();
        var lurker = app.Spawn();
        var trap = app.Spawn("Trap", new(0, 0, 10));
        trap.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        trap.Add(new MonsterTrigger { npcsToTrigger = [lurker] });
        // The stone lies about 1.4 from the trap's centre, inside its radius of 2, and has a body.
        // It touches the trigger as the player later does, but must not wake the lurker.
        var stone = app.Spawn("Stone", new(1, 1, 10));
        stone.Add(new SphereCollider { Radius = 0.2f });
        stone.Add(new Body());
        app.Run(0.5);
        Assert.False(lurker.IsOn);

        app.Player.Entity.Position = new(0, 1, 9);
        app.Run(0.2);
        // The trap removes itself once it is sprung, so it cannot go off twice.
        Assert.True(lurker.IsOn && trap == null);
    }

    [Theory]
    [InlineData(2.8, true)]
    [InlineData(3.2, false)]
    public void ASpentRoundIsClearedAwayAfterThreeSeconds(double seconds, bool remains)
    {
        using var app = new TestApp();
        var round = app.Spawn().Add(new destroybullet()).Entity;
        app.Run(seconds);
        Assert.Equal(remains, round != null);
    }

    /// <summary>
    /// The shell lands on the floor turned by 40 degrees. Only a floor on the player's layer turns
    /// it to 0, and the tolerance of 10 is narrow enough to tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(Layers.Player, 0)]
    [InlineData(Layers.Scenery, 40)]
    public void AShellStraightensOnlyAgainstThePlayer(int layer, float yaw)
    {
        using var app = new TestApp();
        var floor = app.Spawn();
        floor.Layer = layer;
        floor.Add(new BoxCollider { Size = new(4, 1, 4) });
        var shell = app.Spawn("Shell", Vector3.UnitY);
        shell.Rotation = Rotations.FromYaw(40);
        shell.Add(new SphereCollider { Radius = 0.1f });
        shell.Add(new Body());
        shell.Add(new bigshell());
        app.Run(1);
        Assert.InRange(shell.Forward.AngleTo(Rotations.FromYaw(yaw).Turn(Vector3.UnitZ)), 0, 10);
    }

    /// <summary>
    /// At 11 frames a second a spark moves much further in one frame, and it must still reach the
    /// player instead of flying past.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(11)]
    public void ASparkFliesToANearPlayerAndReturnsToItsPool(int framesPerSecond)
    {
        using var app = new Skirmish { FramesPerSecond = framesPerSecond };
        // Pools are addressed by index, so the list must be long enough for the spark's own index
        // to exist.
        var rings = Enumerable.Range(0, particleAttracter.Ring + 1).Select(_ => new MultiDimensionalPool2(Spark, 2));
        var pool = app.Spawn().Add(new ModifiedObjectPool { objRegistry = [.. rings] });
        app.Step();
        var near = pool.SpawnPooledObj(particleAttracter.Ring, new(0, 1, 6), Quaternion.Identity)!;
        var far = pool.SpawnPooledObj(particleAttracter.Ring, new(0, 1, 20), Quaternion.Identity)!;
        app.Run(2);
        Assert.Equal((false, true), (near.IsOn, far.IsOn));
        Assert.Equal(-0.5f, far.Position.Y, 0.1f);
        // An unknown pool index must give null and not throw.
        Assert.Null(pool.RecyclePooledObj(99, far));
        // With the two seconds before, this makes 10.1 seconds, after which a spark that never
        // reached the player has gone as well.
        app.Run(8.1);
        Assert.False(far.IsOn);

        static Entity Spark()
        {
            var spark = new Entity("Spark");
            spark.Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
            return spark.Add(new particleAttracter()).Entity;
        }
    }

    /// <summary>
    /// The reading is 1000 divided by the rate, to one decimal: 80 frames give 12.5 ms, and 240
    /// give 4.17, shown as 4.2.
    /// </summary>
    [Theory]
    [InlineData(80, "12.5 ms\n(80 FPS)")]
    [InlineData(240, "4.2 ms\n(240 FPS)")]
    public void TheFrameRateStartsHiddenAndComesByItsKeyOrALongBack(int framesPerSecond, string reading)
    {
        using var app = new TestApp(GameApp.CreateWithServices(new AppSetup())) { FramesPerSecond = framesPerSecond };
        app.Run(1);
        Assert.False(app.Shows(reading));
        app.Tap(Key.F3);
        Assert.True(app.Shows(reading));
        app.Tap(Key.F3);
        // Escape is held down from here. The display must stay hidden at 4.8 seconds and show by
        // 5.2, so a short press does not bring it up.
        app.Devices.Set(Key.Escape, true);
        app.Run(4.8);
        Assert.False(app.Shows(reading));
        app.Run(0.4);
        Assert.True(app.Shows(reading));
    }
}
