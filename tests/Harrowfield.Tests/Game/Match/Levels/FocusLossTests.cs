using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Match.Levels;

public sealed class FocusLossTests
{
    [Fact]
    public void LosingFocusInALevelOpensItsPauseScreenWhichStaysWhenTheFocusComesBack()
    {
        using var app = new LevelApp(2, before: () => ServiceSettings.Current.Online = false);
        app.Run(0.5);
        Assert.True(Input.IsFlowing);

        app.Devices.Focused = false;
        app.Run(1);
        app.Devices.Focused = true;
        app.Run(0.5);

        Assert.Equal((0, true), (Clock.Scale, app.CanClick("Resume")));
    }

    [Fact]
    public void LosingFocusInAMatchLetsItRunOnAndPlayGoesOnWhenTheFocusComesBack()
    {
        using var game = new ArenaApp();
        game.Open(MPModes.TeamDeathMatch).StartAlone();
        game.Run(0.5);
        var clock = Clock.Time;

        game.Devices.Focused = false;
        game.Run(1);
        Assert.Equal((1, false), (Clock.Scale, Input.IsFlowing));
        game.Devices.Focused = true;
        game.Run(0.5);

        Assert.Equal(1.5, Clock.Time - clock, 1);
        Assert.True(Input.IsFlowing);
    }
}
