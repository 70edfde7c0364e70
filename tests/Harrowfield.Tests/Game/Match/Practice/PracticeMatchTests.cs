/*
 * Runs the practice match against a bare HUD built in Start, from the countdown to the end panel
 * and through a respawn. Start assembles a gameplay component with empty panels, labels and a
 * spawn point, which lets the tests read the results straight from the HUD. The score is static
 * and is set directly, while the countdowns run in game time, so the lengths of the Run calls
 * matter.
 */
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Practice;
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Match.Practice;

public class PracticeMatchTests
{
    private static readonly Vector3 SpawnPoint = new(7, 0, 7);

    /// <summary>
    /// The rating panel opens only if it was not asked for before, and the stored value is 1
    /// afterwards in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 0, "VICTORY")]
    [InlineData(false, 1, "DEFEAT")]
    public void AMatchRunsFromItsCountdownToItsEndPanelAndAsksForARatingOnlyOnce(bool blue, int askedBefore, string result)
    {
        using var app = new Skirmish();
        Settings.SetInt("RateUsPannel", askedBefore);
        var match = Start(app);
        var hud = match.hud;
        // The countdown still reads 1 after 4.5 seconds and has given way to the game by 5.3, so
        // these two runs stand on either side of its end.
        app.Run(4.5);
        Assert.Equal(("1", false), (hud.DelayTimer.Text, hud.gameplayPanel.IsOn));
        app.Run(0.8);
        Assert.True(hud.gameplayPanel.IsOn && !hud.startcounterPanel.IsOn);

        (gameplay.blueTeamKills, gameplay.redTeamKills) = (2, 2);
        match.UpdateScore(blue);
        // The first point settles the match, so the other side's point that follows must not
        // change the result or light the second text.
        match.UpdateScore(!blue);
        Assert.Equal((result, blue, !blue), (hud.resultText.Text, hud.victoryTxtObj.IsOn, hud.defeatTxtObj.IsOn));

        app.Run(3.1);
        Assert.True(hud.endPanel.IsOn && !match.multiplayerMode.IsOn);
        Assert.Equal("05", hud.TeamClock.timeSeconds.Text);
        Assert.Equal((askedBefore == 0, 1), (hud.RateUsPannel.IsOn, Settings.GetInt("RateUsPannel")));
    }

    [Fact]
    public void TheDummySendsThePlayerBackHealedAndTheCountReturnsTheirView()
    {
        using var app = new Skirmish();
        var match = Start(app);
        var dummy = app.Spawn().Add(new DummyDamage { hitpoints = 10 });
        app.Player.ApplyDamage(100);
        // Damage equal to the hit points leaves the dummy at 0 and does nothing yet. The next
        // point takes it below zero, and that heals the player and moves them to the spawn point.
        dummy.UpdateDamage(10);
        Assert.Equal(100, app.DamageTaken);
        dummy.UpdateDamage(1);
        Assert.Equal(0, app.DamageTaken);
        Assert.InRange(app.Player.Feet.DistanceTo(SpawnPoint), 0, 0.1f);

        match.ChangeCam();
        (app.Player.mainCamera.Enabled, match.startRespawnCounter) = (false, true);
        app.Run(8.5);
        Assert.Equal(("1", false), (match.hud.respawnCounterTxt!.Text, app.Player.mainCamera.Enabled));
        app.Run(1);
        Assert.Equal(app.Player.mainCamera, Visuals.ViewCamera);
        // The delay is back at its full 10 after the count, so the next respawn waits as long as
        // this one.
        Assert.Equal(10, match.maxRespawnDealy);
    }

    private static gameplay Start(Skirmish app)
    {
        // These helpers make loose entities that are not spawned into the scene, which is enough
        // for checking whether a panel is on or what a label reads.
        static Entity Panel() => new("Panel");
        static Label Text() => Panel().Add(new Label());
        static TeamScore Score() => new(Text(), Panel().Add(new Picture()));

        ServiceSettings.Current.Online = false;
        var cameras = app.Spawn("Cameras");
        cameras.AddChild("Camera", active: false).Add(new Camera { Depth = 5 });
        // The initialiser fills the fields before Add attaches the component, so the match finds
        // its HUD, cameras and spawn point when it starts. The environment is given as the method
        // itself, for the match to call when it wants one.
        return app.Spawn().Add(new gameplay
        {
            fpsPlayerComponent = app.Player,
            tdmEnvironment = Panel,
            playerSpawn = [app.Spawn("Spawn", SpawnPoint)],
            Cams = cameras,
            multiplayerMode = app.Spawn(),
            maximumKillLimit = 2,
            hud = new PracticeHud
            {
                startcounterPanel = Panel(),
                gameplayPanel = Panel(),
                statscontainer = Panel(),
                settingsPanel = Panel(),
                respawnCounterPanel = Panel(),
                victoryTxtObj = Panel(),
                defeatTxtObj = Panel(),
                endPanel = Panel(),
                RateUsPannel = Panel(),
                loadingPanel = Panel(),
                DelayTimer = Text(),
                respawnCounterTxt = Text(),
                resultText = Text(),
                TeamClock = new(Text(), Text()),
                BlueScore = Score(),
                RedScore = Score(),
            },
        });
    }
}
