/*
 * Checks two rules: the display quality picked from memory and window width before the menu opens,
 * and the step from one player level to the next.
 */
using Harrowfield.Content;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Game.Core;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(2048, 1280, 1, false)]
    [InlineData(1100, 1280, 2, false)]
    [InlineData(1000, 800, 2, false)]
    [InlineData(1000, 1280, 2, true)]
    public void TheGameChoosesItsQualityByMemoryOnTheWayToTheMenu(int memory, int width, int sync, bool reduced)
    {
        using var app = new TestApp(GameApp.Create(new AppSetup { Device = new() { MemoryMb = memory } }));
        app.Devices.WindowSize = new(width, 720);

        app.RunUntil(() => Director.SceneName == SceneNames.MainMenu);

        Assert.InRange(Clock.Time, 5.5, 5.7);
        // Low memory gives an interval of 2 and halves textures once. The picture shrinks only
        // when memory is lower still and the window is wide.
        Assert.Equal((sync, sync - 1), (Display.SyncInterval, Display.TextureHalvings));
        Assert.Equal(reduced ? new PixelSize(800, 480) : null, Display.RenderSize);
        Assert.Equal(reduced, GamePlay_Controller.changeScreenResolution);
    }

    [Theory]
    [InlineData(60, 1, 60, 60)]
    [InlineData(61, 2, 1, 120)]
    [InlineData(500, 2, 440, 120)]
    public void ExperienceGainsOneLevelAtMost(int points, int level, int left, int maximum)
    {
        using var app = new TestApp();

        // Level 1 holds 60 points and only a 61st leaves it. Of 500 points 440 remain, well over
        // the next maximum of 120, yet no second level is given.
        Global.AddExperience(points);

        Assert.Equal((level, left, maximum), (Global.GetPlayerLevel(), Global.GetCurrentXp(), Global.GetMaximumtXp()));
    }
}
