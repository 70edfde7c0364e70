/*
 * Checks what losing the window's focus does to play: a level stops and opens its pause screen,
 * while a team match runs on without input. Both tests fake the loss through Devices and let
 * frames run before they look.
 */
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Game.Match.Levels;

public sealed class FocusLossTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)] // no frame runs while minimised, yet the level must not come back live behind the return card
    public void LosingFocusInALevelOpensItsPauseScreenWhichStaysWhenTheFocusComesBack(bool minimised)
    {
        using var app = new LevelApp(2, before: () => ServiceSettings.Current.Online = false);
        app.Run(0.5);
        Assert.True(Input.IsFlowing);

        (app.Devices.Focused, app.Devices.Minimised) = (false, minimised);
        app.Run(1);
        (app.Devices.Focused, app.Devices.Minimised) = (true, false);
        app.Run(0.5);

        Assert.Equal((0, true, false), (Clock.Scale, app.CanClick("Resume"), Input.IsFlowing));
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

        // The second without focus counts as much as the half second after it, so the game clock
        // moves by 1.5; a match that had stopped would show 0.5.
        Assert.Equal(1.5, Clock.Time - clock, 1);
        Assert.True(Input.IsFlowing);
    }
}
