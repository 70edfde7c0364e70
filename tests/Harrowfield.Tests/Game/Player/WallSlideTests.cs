/*
 * Runs the player's walking controller against boxes in a small test yard, checking that walls
 * deflect a run while low edges and roofs do not trap it. A test builds a PlayerYard, lays out
 * boxes, places the player with MovePlayer and then holds W for a stretch of simulated time.
 * Results are read from the position of the feet, so the order is boxes, placement, key,
 * measurement. Yaw 0 faces +Z and yaw 90 faces +X.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Game.Player;

public sealed class WallSlideTests
{
    /// <summary>
    /// Height of the position given to MovePlayer above the surface the feet should stand on; the
    /// car test adds it to the roof height of 1.48.
    /// </summary>
    private const float Centre = 1;
    private static readonly float Run = PlayerTemplate.Movement.sprintSpeed;

    [Theory]
    [InlineData(20, 30)]
    [InlineData(20, 240)]
    [InlineData(45, 60)]
    [InlineData(45, 144)]
    [InlineData(70, 60)]
    [InlineData(70, 240)]
    public void RunningIntoAWallAtASlantSlidesAlongItAtTheSameSpeedAtAnyFrameRate(float slant, int fps)
    {
        using var game = new PlayerYard(fps);
        // The near face is at Z 1.2, and the 60 wide wall leaves room for the whole run in X.
        game.Box(new(0, 1.5f, 1.5f), new(60, 3, 0.6f));
        game.Player.MovePlayer(new(0, Centre, 0), camYaw: slant);

        // Reaches the wall and a steady speed first. The measured second that follows relies on W
        // still being down after Press.
        game.Press(1.5, Key.W);
        var start = game.Player.Feet;
        game.Run(1);

        var moved = game.Player.Feet - start;
        // The part of the run along the wall is kept: at a slant of 45 that is 0.71 of the sprint
        // speed, at 20 it is 0.34. The tolerance is 5% of the full speed.
        Assert.Equal(Run * MathF.Sin(slant * Scalar.DegToRad), moved.X, Run * 0.05f);
        Assert.True(MathF.Abs(moved.Z) < 0.02f);
    }

    [Fact]
    public void SquarelyIntoAWallThePlayerStandsWithoutShaking()
    {
        using var game = new PlayerYard();
        game.Box(new(0, 1.5f, 1.5f), new(60, 3, 0.6f));

        game.Press(1.5, Key.W);
        var rest = game.Player.Feet;
        game.Run(1);

        Assert.True(game.Player.Feet.DistanceTo(rest) < 0.02f);
    }

    [Theory]
    [InlineData(0.15f)]
    [InlineData(0.45f)]
    public void AKerbTakenAtASlantIsSteppedOnto(float height)
    {
        using var game = new PlayerYard();
        // Centring the box at half its height puts its base on the ground and its top at the
        // asserted height; its front edge is at Z 2.
        game.Box(new(0, height / 2, 4), new(60, height, 4));
        game.Player.MovePlayer(new(0, Centre, 0), camYaw: 60);

        game.Press(2, Key.W);

        Assert.True(game.Player.Feet.Y > height - 0.05f);
        Assert.True(game.Player.Feet.Z > 2.3f);
    }

    [Fact]
    public void ThePlayerSlidesRoundTheOutsideCornerOfABlock()
    {
        using var game = new PlayerYard();
        // The block ends at X 0 and its back face is at Z 1.8, so passing Z 2.5 means the player
        // slid right along the front and then carried on forward.
        game.Box(new(-3, 1.5f, 1.5f), new(6, 3, 0.6f));
        game.Player.MovePlayer(new(-3, Centre, 0), camYaw: 30);

        game.Press(2.5, Key.W);

        Assert.True(game.Player.Feet.Z > 2.5f);
    }

    /// <summary>
    /// A bench against a wall, and past its end a window with its sill at twice the bench's height. Part way up the bench's
    /// corner the sill is higher than a step, yet low enough that only the round end of a probe above a step would touch it.
    /// </summary>
    [Theory]
    [InlineData(-1.0f, 0.7f, 115, 60)]
    [InlineData(-0.7f, 1.0f, 115, 60)]
    [InlineData(-1.3f, 0.8f, 115, 240)]
    [InlineData(-0.9f, 0.9f, 115, 144)]
    public void AlongAWallUnderAWindowThePlayerClimbsOntoABenchInTheCorner(float x, float z, float heading, int fps)
    {
        using var game = new PlayerYard(fps);
        // The bench top is at 0.45 and the sill at 0.9. The wall stands behind the bench up to Z
        // -0.275, where the window begins.
        game.Box(new(0, 0.225f, -1.3f), new(0.55f, 0.45f, 1.9f));
        game.Box(new(0.55f, 1.7f, -1.1f), new(0.3f, 3.6f, 1.65f));
        game.Box(new(0.55f, 0.4f, 0.3f), new(0.3f, 1, 1.15f));
        game.Box(new(0.55f, 2.975f, 0.3f), new(0.3f, 1.05f, 1.15f));
        game.Box(new(0.55f, 1.7f, 1.29f), new(0.3f, 3.6f, 0.825f));
        game.Player.MovePlayer(new(x, Centre, z), camYaw: heading);
        game.Run(0.3);

        game.Press(1.5, Key.W);

        // The bench covers Z -2.25 to -0.35, so a player stopped at its corner cannot get this
        // far.
        Assert.True(game.Player.Feet.Z < -1.5f, $"held at {game.Player.Feet}");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(200)]
    public void ThePlayerWalksOffTheRoofOfACar(float heading)
    {
        using var game = new PlayerYard();
        // The body's top is at 0.95 and the cabin's at 1.48, so walking off can take two drops,
        // depending on the heading.
        game.Box(new(0, 0.475f, 0), new(1.74f, 0.95f, 4.2f));
        game.Box(new(0, 1.215f, -0.33f), new(1.5f, 0.53f, 1.9f));
        game.Player.MovePlayer(new(0, 1.48f + Centre, -0.33f), camYaw: heading);
        game.Run(0.5);

        game.Press(2, Key.W);

        Assert.True(game.Player.Feet.Y < 0.05f);
        Assert.True(game.Player.FPSWalkerComponent.grounded);
    }
}
