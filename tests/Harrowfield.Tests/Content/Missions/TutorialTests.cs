using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Content.Missions;

public sealed class TutorialTests
{
    [Fact]
    public void NobodyFiresOnAPlayerWhoWalksInWhileTheCardsHideHisHealth()
    {
        using var app = new LevelApp(1, where: CurrentFpsEnvironment.fpsEnvDay);
        app.RunUntil(() => Input.IsFlowing && TutorialScript.instance is { IsRunning: true }, 20);

        // A new player runs at the first marker and on past it without ever turning.
        app.Devices.Set(Key.W, true);
        app.RunUntil(() => app.Living.Count > 0, 20);
        app.Run(8);
        app.Devices.Set(Key.W, false);
        app.Run(4);
        Assert.True(TutorialScript.instance!.HidesHud);
        Assert.Equal(app.Player.maximumHitPoints, app.Player.hitPoints);

        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        app.Tap(Key.S);
        app.Run(1);
        Assert.True(app.Player.hud._hudPanel.IsOn);
        app.RunUntil(() => app.Player.hitPoints < app.Player.maximumHitPoints, 20);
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
