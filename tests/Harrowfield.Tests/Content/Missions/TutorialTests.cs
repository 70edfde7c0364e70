using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Content.Missions;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(CurrentFpsEnvironment.fpsEnvDay)]
    [InlineData(CurrentFpsEnvironment.desert)]
    public void APlayerWhoWalksToTheRingWithoutTurningMeetsNobodyUntilTheCardsHaveShownHisHealth(
        CurrentFpsEnvironment where)
    {
        using var app = new LevelApp(1, where: where);
        app.RunUntil(() => Input.IsFlowing && TutorialScript.instance is { IsRunning: true }, 20);
        var ring = ObjectiveManager.instance!.Shown!.waypoint.Get<WavesSpawnerTrigger>();

        // He knows the way from his last try and runs into the ring without touching the mouse, then waits there.
        app.Devices.Set(Key.W, true);
        app.RunUntil(() => ring.IsHoldingPlayer, 10);
        app.Devices.Set(Key.W, false);
        app.Run(8);
        Assert.True(ring.IsHoldingPlayer);
        Assert.True(TutorialScript.instance!.HidesHud);
        Assert.Empty(app.Living);

        // Turning alone only brings up the next card, so the card he stands under names the step that starts the fight.
        Assert.Contains(Director.All<Label>(), label => label.Entity.IsActive && label.Text.Contains("then W starts the fight"));

        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        app.Tap(Key.W);
        app.RunUntil(() => app.Living.Count > 0, 5);
        Assert.True(app.Player.hud._hudPanel.IsOn);
        app.Step(2);
        Assert.DoesNotContain(Director.All<Label>(), label => label.Entity.IsActive && label.Text.Contains("Follow the arrow", StringComparison.Ordinal));
        app.RunUntil(() => app.Player.hitPoints < app.Player.maximumHitPoints, 20);
    }

    [Fact]
    public void TheGuideRunsFromThePlayerToWithinTwoMetresOfTheRingAndStartsAgain()
    {
        using var app = new LevelApp(1, where: CurrentFpsEnvironment.fpsEnvDay);
        app.RunUntil(() => Input.IsFlowing && TutorialScript.instance is { IsRunning: true }, 20);
        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        app.Tap(Key.S);
        var guide = TutorialScript.instance!.pathidicatorAgent.Entity;
        var ring = ObjectiveManager.instance!.Shown!.waypoint;

        // Each run ends where the guide is nearest the ring, just before it jumps back to the player.
        var (nearest, runs, last) = (float.MaxValue, new List<float>(), guide.Position);
        for (var frame = 0; frame < 60 * 20 && runs.Count < 3; frame++)
        {
            app.Step();
            if (guide.Position.DistanceTo(last) > 3)
            {
                runs.Add(nearest);
                nearest = float.MaxValue;
            }

            (nearest, last) = (MathF.Min(nearest, guide.Position.Flat().DistanceTo(ring.Position.Flat())), guide.Position);
        }

        Assert.Equal(3, runs.Count);
        Assert.All(runs.Skip(1), end => Assert.InRange(end, 1.8f, 2.05f));
    }

    [Fact]
    public void AHintThatIsUpWhenTheLevelIsWonGoesBeforeThePanelComes()
    {
        const string hint = "Enemies ahead. They show red on the radar.";
        using var app = new LevelApp(1, where: CurrentFpsEnvironment.fpsEnvDay);
        app.RunUntil(() => Input.IsFlowing && TutorialScript.instance is { IsRunning: true }, 20);
        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        app.Tap(Key.S);
        app.Run(1);

        // The next objective brings its hints, and the last kill comes while they are still up.
        TutorialScript.instance!.ResetAgentTarget(app.Player.Entity);
        app.RunUntil(() => app.Shows(hint), 15);
        app.Level.LevelComplete();
        app.RunUntil(() => app.Level.scene!.levelCompletePanel.IsOn, 10);
        Assert.False(app.Shows(hint));
    }
}
