/*
 * Checks what the static Visuals state reports about cameras, sky, fog, renderers, particles and
 * flashes. Each test makes its own TestApp, spawns components into it and reads Visuals or the
 * component back. Camera choice and projection are read straight after a change, whereas scene
 * loads and bursts are read after a stepped frame.
 */
namespace Harrowfield.Tests.Engine.Graphics;

public class VisualWorldTests
{
    [Fact]
    public void TheWorldIsSeenThroughTheDeepestCameraAndTheMainOneIsFoundWhileOff()
    {
        using var app = new TestApp();
        var cutScene = app.Spawn().Add(new Camera { Depth = 5 });
        var main = app.Spawn().Add(new Camera { IsMain = true });
        app.Spawn().Add(new Camera { Depth = 1, Clear = ClearMode.Overlay });
        Assert.Same(cutScene, Visuals.ViewCamera);

        // The overlay camera at depth 1 is still on, yet the main camera is expected here and null
        // once that is off too, so an overlay does not count as the view.
        cutScene.Entity.Hide();
        Assert.Same(main, Visuals.ViewCamera);

        main.Enabled = false;
        Assert.Null(Visuals.ViewCamera);
        Assert.Same(main, Visuals.MainCamera);
    }

    [Fact]
    public void ViewportPointsRunFromTheBottomLeftAndMapBack()
    {
        using var app = new TestApp();
        var camera = app.Spawn(position: new(1, 2, 3)).Add(new Camera { FieldOfView = 90 });
        camera.Entity.Rotation = Rotations.FromYaw(90);

        // Facing +X, right is -Z.
        var topRight = new Vector3(1 + 9, 2 + 9, 3 - 16);
        // At 90 degrees the view's half height equals the distance ahead, 9, and at 16:9 its half
        // width is 16. That corner is viewport (1, 1), and Z carries the distance ahead.
        Assert.True(camera.WorldToViewport(topRight).DistanceTo(new(1, 1, 9)) < 1e-3f);
        Assert.True(camera.ViewportToWorld(new(1, 1, 9)).DistanceTo(topRight) < 1e-3f);
        // This point is 6 behind the camera, which must show as a negative Z.
        Assert.True(camera.WorldToViewport(new(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void ANewSceneForgetsTheOldOnesSkyFogAndRenderers()
    {
        using var app = new TestApp(new AppSetup { Scenes = [new("Next", _ => { })] });
        app.Spawn().Add(new MeshRenderer { Mesh = new([], []), Material = new() });
        (Visuals.Sky, Visuals.FogOn, Visuals.FogRange) = (new Sky { Stars = 1 }, true, new(1, 2));

        Director.Load("Next");
        app.Step();

        Assert.Equal((0, false, null, 0), (Visuals.Sky.Stars, Visuals.FogOn, Visuals.FogRange, Visuals.Renderers.Length));
    }

    /// <summary>
    /// Midpoints round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. A rate of 100 is cut to
    /// the capacity of 8.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 2)]
    [InlineData(3.5f, 4)]
    [InlineData(100, 8)]
    public void ABurstIsTheRoundedRateUpToTheCapacityAndDiesAway(float rate, int expected)
    {
        using var app = new TestApp();
        var style =
            new ParticleStyle { Capacity = 8, Life = 0.5f, Speed = 10, ConeDegrees = 0, Flash = new(Colour.White, 5, 0.1f) };
        var emitter = app.Spawn().Add(new ParticleEmitter { Style = style, Material = new(), Rate = rate });

        emitter.Burst(new Vector3(2, 0, 0));
        app.Step();
        Assert.Equal((expected, 1), (emitter.Count, Visuals.Flashes.Length));
        // The burst vector multiplies the style's speed, 2 * 10 = 20, and a cone of 0 degrees
        // leaves no spread.
        Assert.All(emitter.Particles.ToArray(), particle => Assert.True(particle.Velocity.DistanceTo(new(20, 0, 0)) < 0.01f));

        // Runs past the particle life of 0.5 seconds, so both the particles and the flash must be
        // gone.
        app.Run(0.6);
        Assert.Equal((0, 0), (emitter.Count, Visuals.Flashes.Length));
    }
}
