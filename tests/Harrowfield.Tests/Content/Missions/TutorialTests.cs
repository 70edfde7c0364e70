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
        Assert.Contains(Director.All<Label>(), label => label.Entity.IsActive && label.Text.Contains("the fight begins"));

        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        app.Tap(Key.W);
        app.RunUntil(() => app.Living.Count > 0, 5);
        Assert.True(app.Player.hud._hudPanel.IsOn);
        app.Step(2);
        Assert.DoesNotContain(Director.All<Label>(), label => label.Entity.IsActive && label.Text.Contains("Follow the arrow", StringComparison.Ordinal));
        app.RunUntil(() => app.Player.hitPoints < app.Player.maximumHitPoints, 20);
    }
}
