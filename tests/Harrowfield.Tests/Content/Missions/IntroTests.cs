/*
 * Plays the openings of levels up to the moment the player has control. One test waits out the cut
 * scene and checks that he is unhurt and no kill is counted; the other makes the tutorial's two
 * moves and checks that the display returns.
 */
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Content.Missions;

public sealed class IntroTests
{
    public static TheoryData<GameMode, int> Openings { get; } = new()
    {
        { GameMode.compaign, 1 }, { GameMode.compaign, 2 }, { GameMode.compaign, 3 }, { GameMode.compaign, 4 },
        { GameMode.compaign, 5 }, { GameMode.survival, 1 }, { GameMode.survival, 3 },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void ACutSceneEndsInPlayWithNobodyHarmed(GameMode mode, int level)
    {
        using var app = new LevelApp(level, mode, CurrentFpsEnvironment.fpsEnvDay);
        Assert.False(Input.IsFlowing);

        // Input alone is not enough: the clock must also be back at normal speed.
        app.RunUntil(() => Input.IsFlowing && Clock.Scale == 1, timeout: 12);

        Assert.Same(app.Player.mainCamera, Visuals.ViewCamera);
        Assert.Equal((app.Player.maximumHitPoints, 0), (app.Player.hitPoints, app.Level.currentkillCount));
        app.RunUntil(() => !app.Level.isCamAnim_NotAttact, timeout: 1);
    }

    [Fact]
    public void TheTutorialTakesALookAndAStepAndGivesTheHudBack()
    {
        using var app = new LevelApp(1);
        app.Run(1.5);
        Assert.True(app.Shows("LOOK AROUND") && !app.Player.hud._hudPanel.IsOn);

        // The look has to come first, since the MOVE card appears only after it.
        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        Assert.True(app.Shows("MOVE"));
        app.Tap(Key.D);
        app.Step(2);

        Assert.Equal(2, TutorialScript.instance!.stepNumber);
        Assert.True(app.Player.hud._hudPanel.IsOn && Input.IsFlowing);
    }
}
