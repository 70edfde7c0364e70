/*
 * Tests the helpers that load, fade, order and tune scenes, and the manager that holds the coins.
 * Each test starts its own TestApp, adds a helper or loads a scene, lets frames pass until
 * something changes, and compares the clock or the display with what was due.
 */
using Harrowfield.Content;
using Harrowfield.Game.Core.Loading;

namespace Harrowfield.Tests.Game.Core;

public sealed class SceneHelperTests
{
    [Fact]
    public void TheLevelWakesInStagesEvenIfItOpensWithTheClockStopped()
    {
        using var app = new TestApp(GameApp.CreateWithServices(new AppSetup()));
        LevelProgress.SetLevelToPlay(GameMode.compaign, 2);
        // Held before the scene loads, so game time stands still throughout and the stages can
        // only fall due by real time.
        TimeKeeper.Current.Hold(TimeHold.Pause);
        Director.Load(SceneNames.Level);
        app.Step();
        var (loader, start) = (Director.All<Loader>().Single(), Clock.RealTime);

        foreach (var (stage, due) in ((Entity, double)[])
            [(loader.gameManager, 0.2), (loader.cashManager, 0.6), (loader.damageIndicator, 1), (loader.CutSceneGamePlay, 1.2)])
        {
            app.RunUntil(() => stage.IsOn);
            // The margin of 0.13 seconds covers the frames between a stage falling due and being
            // seen; a stage that wakes early fails.
            Assert.InRange(Clock.RealTime - start, due, due + 0.13);
        }

        Assert.False(loader.loadingCanvas.IsOn);
    }

    [Theory]
    [InlineData(true, 1.4, 2)]
    [InlineData(false, 0.6, 2.2)]
    public void AFadePassesHalfWayAndThenTakesItsOverlayAway(bool fadeIn, double halfWay, double end)
    {
        using var app = new TestApp();
        var overlay = app.Spawn("Overlay").Add(new Picture());
        app.Spawn().Add(new LevelLoadFade { LevelLoadFadeobj = overlay.Entity, fadeImage = overlay })
            .FadeAndLoadLevel(Colour.Black, 1.2f, fadeIn);

        // The fade lasts 1.2 seconds. Half way at 1.4 means an even fade from 0.8 to 2, where the
        // overlay goes at once; half way at 0.6 means one from 0 to 1.2, with the overlay staying
        // until 2.2.
        app.Run(halfWay);
        Assert.Equal(0.5f, overlay.Alpha, 0.04f);
        app.RunUntil(() => !overlay.Entity.IsOn);
        Assert.Equal(end, Clock.Time, 0.06);
    }

    [Fact]
    public void ASecondCashManagerGoesAwayButStillGivesItsGold()
    {
        using var app = new TestApp();
        var first = app.Spawn().Add(new CashManager());
        app.Spawn().Add(new CashManager { giveFreeGold = true });
        app.Step();

        first.CreditCoins(500);

        // Only 500 coins are credited here. The other 19000 were there already and include the
        // gift of the manager that went away.
        Assert.Equal((first, 19500), (Assert.Single(Director.All<CashManager>()), first.CheckCoins()));
    }

    [Fact]
    public void ASceneCanMoveOnInBuildOrderOrGoBackToTheStart()
    {
        using var app = new TestApp(new AppSetup
        {
            Scenes = [new("First", root => root.Add(new NextScene())), new("Second", root => root.Add(new SimpleControl()))],
        });
        Director.Load("First");

        app.RunUntil(() => Director.SceneName == "Second");
        Assert.InRange(Clock.Time, 1, 1.1);
        Director.All<SimpleControl>().Single().OnPause();
        app.Step();
        Assert.Equal("First", Director.SceneName);
    }

    [Fact]
    public void ASceneCanAskForASmallerPictureAndCheaperMaterials()
    {
        using var app = new TestApp();
        app.Devices.WindowSize = new(1920, 1080);
        app.Step();
        Material[] materials = [new(), new()];

        app.Spawn().Add(new GeneralController { parameter = 0.75f });
        app.Spawn().Add(new GraphicsController { originalMat = materials, optimizedMat = [new() { Lit = false }] });
        app.Step();

        Assert.Equal(new PixelSize(1440, 810), Display.RenderSize);
        // Materials are paired by position, and one cheaper material is given for two, so the
        // second keeps its lighting.
        Assert.Equal([false, true], materials.Select(material => material.Lit));
    }
}
