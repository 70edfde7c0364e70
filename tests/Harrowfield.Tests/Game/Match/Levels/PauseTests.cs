/*
 * Checks that the pause screen holds a level still, whatever else is changing the game's clock at
 * that moment, and that leaving it restores time, input and the chosen settings. The kill camera,
 * a cut scene's fade and an advertisement also slow or stop the clock, so the tests press Escape
 * in the middle of them. The tests go offline, except for the one about the advertisement, which
 * needs the services on.
 */
using Harrowfield.Content.Screens.Level;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Match.Levels;

public sealed class PauseTests
{
    [Fact]
    public void ThePauseStopsTimeFreesThePointerAndAppliesItsSettings()
    {
        using var app = new LevelApp(2, before: () => ServiceSettings.Current.Online = false);
        Assert.True(Input.WantsPointerCapture);

        app.Tap(Key.Escape);
        app.Run(0.5);
        Assert.Equal((0, false), (Clock.Scale, Input.WantsPointerCapture));
        app.Click("Automatic");
        app.Level.scene!.mouseSensitivityBar.Value = 0.4f;
        app.Level.scene.MusicSlider.Value = 0.255f;
        app.Step();
        // The two sliders format differently: sensitivity keeps two decimals, so 0.4 reads 0.40,
        // and music is a rounded percentage, so 0.255 reads 26%.
        Assert.True(app.Shows("0.40") && app.Shows("26%"), "A slider does not show its value.");
        app.Tap(Key.Escape);
        app.Step();

        Assert.Equal((1, true), (Clock.Scale, Input.WantsPointerCapture));
        Assert.Equal((true, 0.4f), (app.Player.autoFireEnabled, app.Player.MouseLookComponent.sensitivity));
    }

    [Theory]
    [InlineData(0.1)] // The kill camera flies out.
    [InlineData(1.6)] // It flies back.
    [InlineData(3)]
    public void APauseAfterTheLastKillHoldsEverythingAndTheWinFollows(double after)
    {
        using var app = new LevelApp(2, before: () => ServiceSettings.Current.Online = false);
        // One kill short of the total, so that the next kill ends the level and starts the kill
        // camera.
        app.Level.currentkillCount = app.Level.totalEnemiesToKill - 1;
        app.Kill(1);
        app.Run(after);

        app.Tap(Key.Escape);
        // Six seconds is long enough for the panel to have come up if the pause did not hold back
        // the win's sequence.
        app.Run(6);

        // The win was paid with the last kill, so a pause keeps the panel back but not the coins.
        var pay = ResultScreens.Victory.For(app.Level.totalEnemiesToKill, GamePlay_Controller.headshots).totalAmount;
        Assert.Equal((0, true, pay), (Clock.Scale, app.CanClick("Resume"), app.Coins));

        app.Tap(Key.Escape);
        app.RunUntil(() => app.CanClick("Next"), timeout: 12);
        Assert.Equal((1, false, pay), (Clock.Scale, app.Level.scene!.killcamera.IsOn, app.Coins));
    }

    [Fact]
    public void ARestartUnderTheKillCameraLeavesNothingArmedOrSlowed()
    {
        using var app = new LevelApp(2, before: () => ServiceSettings.Current.Online = false);
        app.Kill();
        // These flags are static and so outlive the level's scene. Unless the restart clears them,
        // the new level would begin with a kill camera already armed.
        WavesManager.explosiveKill = true;
        Assert.True(CharacterDamage.playkillcam);

        app.Level.OnRestart();
        app.Run(4);

        Assert.Equal((false, false, 1), (CharacterDamage.playkillcam, WavesManager.explosiveKill, Clock.Scale));
    }

    [Fact]
    public void ThePauseKeyInACutScenesFadeDoesNotLeaveTheGameRunningUnderThePanel()
    {
        using var app = new LevelApp(
            3, where: CurrentFpsEnvironment.fpsEnvDay, before: () => ServiceSettings.Current.Online = false);
        app.RunUntil(() => Clock.Scale == 0, timeout: 12);
        app.Step(2);

        app.Tap(Key.Escape);
        app.Run(1);

        // Either outcome of the key is accepted, as long as the panel and the clock agree: an open
        // panel over a running game, or a stopped game without a panel, fails.
        Assert.Equal(app.Level.scene!.pausePanel.IsOn, Clock.Scale == 0);
    }

    [Fact]
    public void TheKeyThatClosesAPausesAdvertisementLeavesTheGamePaused()
    {
        using var app = new LevelApp(6);
        app.Tap(Key.Escape);
        app.Run(1);
        Assert.True(Clock.Frozen);

        // After both taps the game must still be paused. A tap that closed the advertisement and
        // also reached the pause screen would have resumed play, as the later single tap does.
        app.Tap(Key.Escape);
        app.Tap(Key.Escape);
        app.Run(0.5);
        Assert.Equal((0, true), (Clock.Scale, app.CanClick("Resume")));

        app.Tap(Key.Escape);
        app.Run(0.5);
        Assert.Equal((1, true), (Clock.Scale, Input.IsFlowing));
    }
}
