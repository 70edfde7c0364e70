/*
 * Moves a player through a small yard by key presses and compares what he does with the tuning in
 * PlayerTemplate.Movement, so many expected values follow a change of tuning. Keys stay down after
 * Press, which is why a following Run carries on the same movement until ReleaseAll or Set lets
 * go. Boxes, stairs and a ramp are placed at fixed coordinates, often along +Z, the way the player
 * faces at the start.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Game.Player;

public sealed class MovementTests
{
    private static readonly WalkerTuning Tuning = PlayerTemplate.Movement;

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    [InlineData(240)]
    public void RunSpeedAndJumpHeightDoNotDependOnTheFrameRate(int framesPerSecond)
    {
        using var game = new PlayerYard(framesPerSecond);
        // The first second brings the player up to speed, so the three measured seconds hold no
        // acceleration.
        game.Press(1, Key.W);
        var start = game.Player.Feet;
        game.Run(3);
        Assert.InRange(game.Player.Feet.DistanceTo(start) / 3 / Tuning.sprintSpeed, 0.98, 1.02);

        game.Tap(Key.Space);
        var top = 0f;
        // The 0.2 keeps the loop from ending on the ground before take-off. Tuning.jumpSpeed is
        // then compared with the height gained, so it acts as a height despite its name.
        game.RunUntil(() => (top = MathF.Max(top, game.Player.Feet.Y)) > 0.2f && game.Player.FPSWalkerComponent.grounded);
        Assert.InRange((top - start.Y) / Tuning.jumpSpeed, 0.95, 1.05);
    }

    [Theory]
    [InlineData(Key.S, 0.6f)]
    [InlineData(Key.D, 0.8f)]
    public void WalkingBackwardsOrSidewaysIsSlower(Key key, float share)
    {
        using var game = new PlayerYard();

        game.Press(2, key);

        Assert.Equal(Tuning.walkSpeed * share, game.Player.FPSWalkerComponent.velocity.Length(), 0.05f);
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.MouseRight)]
    [InlineData(Key.C)]
    public void TheRunStaysOffWhileFiringAimingOrCrouched(Key key)
    {
        using var game = new PlayerYard();
        game.Press(1, Key.W);
        Assert.True(game.Player.FPSWalkerComponent.sprintActive);

        game.Press(0.1, key);

        // W is still held, so the run could come back in any of these 90 frames, 1.5 s at the
        // yard's default rate.
        for (var frame = 0; frame < 90; frame++, game.Step())
        {
            Assert.False(game.Player.FPSWalkerComponent.sprintActive);
        }
    }

    [Fact]
    public void TheRunEndsWithTheStickOrTheStamina()
    {
        using var game = new PlayerYard();
        var walker = game.Player.FPSWalkerComponent;
        // staminaForSprint is used as seconds of running, and one more second empties it. W stays
        // down, so the run comes back by itself after sprintRegenTime.
        game.Press(Tuning.staminaForSprint + 1, Key.W);
        Assert.False(walker.sprintActive);
        game.Run(Tuning.sprintRegenTime);
        Assert.True(walker.sprintActive);

        game.Devices.ReleaseAll();
        game.Run(1);

        Assert.False(walker.sprintActive);
        Assert.True(walker.velocity.Length() < 0.01f);
    }

    [Fact]
    public void ThePlayerRunsUpStairsAndStandsStillOnASlope()
    {
        using var game = new PlayerYard();
        game.Stairs(new(0, 0, 2), 10);
        game.Box(new(0, 1, 7), new(3, 2, 4));
        game.Scenery.AddChild("Ramp", new(0, 3.5f, 11.5f)).AddRamp(new(3, 3, 5));

        game.Press(1.9, Key.W);
        game.Devices.ReleaseAll();
        game.Run(1);
        var rest = game.Player.Feet;
        game.Run(2);

        // The landing's top is at y = 2 and the ramp climbs from there to 5 between z = 9 and 14,
        // so this range shows that he stopped on the slope.
        Assert.InRange(rest.Y, 2.3, 5);
        Assert.True(game.Player.Feet.DistanceTo(rest) < 0.01f);
    }

    [Theory]
    [InlineData(0.7f)]
    [InlineData(1)]
    [InlineData(1.3f)]
    public void RunningOrJumpingIntoAnEdgeDoesNotFlingThePlayer(float height)
    {
        using var game = new PlayerYard();
        game.Box(new(0, height / 2, 5), new(40, height, 0.6f));
        var (dice, top) = (new RandomSource(1), 0f);
        game.Devices.Set(Key.W, true);

        for (var run = 0; run < 40; run++)
        {
            game.Player.MovePlayer(new(0, 1, dice.Range(0f, 2f)), camYaw: dice.Range(0f, 50f));
            var jumpAt = dice.Range(20, 90);
            for (var frame = 0; frame < 100 && !IsOnTop(); frame++)
            {
                // Space is down for one frame, at a random point of the approach; the fixed seed
                // makes the 40 runs repeat.
                game.Devices.Set(Key.Space, frame == jumpAt);
                game.Step();
            }

            game.Devices.Set(Key.Space, false);
            for (var frame = 0; frame < 40; frame++, game.Step())
            {
                top = MathF.Max(top, game.Player.Feet.Y);
            }
        }

        // The lower bound shows that some run got off the ground at all; the upper allows the
        // higher of obstacle and jump, plus 0.5.
        Assert.InRange(top, 0.9f, MathF.Max(height, Tuning.jumpSpeed) + 0.5f);

        bool IsOnTop() => game.Player.FPSWalkerComponent.grounded && game.Player.Feet.Y > height - 0.3f;
    }

    [Fact]
    public void APlayerWedgedBetweenTwoEdgesCanJumpOut()
    {
        using var game = new PlayerYard();
        game.Box(new(0, 0.5f, 0.86f), new(1));
        game.Box(new(0, 0.5f, -0.86f), new(1));
        game.Player.MovePlayer(new(0, 2.2f, 0), camYaw: 0);
        // The inner faces are at z = 0.36 and -0.36, so he hangs on the two edges and does not
        // count as grounded, yet the jump must still work.
        game.Run(1.5);
        Assert.False(game.Player.FPSWalkerComponent.grounded);

        game.Tap(Key.Space);
        game.Press(1.5, Key.W);

        Assert.True(game.Player.Feet.Z > 2);
    }

    [Fact]
    public void ACrouchingPlayerCannotStandUpUnderALowRoof()
    {
        using var game = new PlayerYard();
        game.Tap(Key.C);
        game.Run(1);
        var roof = game.Box(new(0, 1.6f, 0), new(4, 0.2f, 4));

        game.Tap(Key.C);
        game.Run(1);
        Assert.True(game.Player.FPSWalkerComponent.crouched);

        roof.Enabled = false;
        game.Tap(Key.C);
        game.Run(1);
        Assert.Equal(1 + Tuning.standingCamHeight, game.Player.mainCamera.Entity.Position.Y, 0.06f);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(8, 16)]
    public void AHighFallHurts(float height, float damage)
    {
        using var game = new PlayerYard();

        // Other tests put him on the ground at y = 1, so the added 1 makes height the true drop: 5
        // costs nothing, 8 costs 16.
        game.Player.MovePlayer(new(0, height + 1, 0), camYaw: 0);
        game.Run(3);

        Assert.Equal(PlayerTemplate.HitPoints - damage, game.Player.hitPoints, 0.5f);
    }

    [Fact]
    public void WalkingThroughAClimbTriggerArmsItsPartner()
    {
        using var game = new PlayerYard();
        var (trigger, partner) = (game.Box(new(0, 1, 3), new(1)), game.Box(new(9, 1, 0), new(1)));
        (trigger.IsTrigger, partner.Enabled) = (true, false);
        trigger.Entity.Add(new EdgeClimbTriggerActivate { triggerToActivate = partner });

        game.Press(1, Key.W);

        Assert.True(partner.Enabled);
    }

    [Fact]
    public void APlayerUnderWaterDrownsSlowly()
    {
        using var game = new PlayerYard();
        var water = game.Box(new(0, 2, 0), new(4));
        (water.IsTrigger, water.Entity.Layer) = (true, Layers.Water);

        // The two seconds past holdBreathDuration cost one drownDamage each.
        game.Run(Tuning.holdBreathDuration + 2);

        Assert.Equal(PlayerTemplate.HitPoints - 2 * Tuning.drownDamage, game.Player.hitPoints);
    }
}
