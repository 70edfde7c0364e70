/*
 * Runs a level with the online setting off and checks that the two HUD signs follow their states
 * and stay out of the middle of the screen.
 */
using Harrowfield.Game.Services;

namespace Harrowfield.Tests.Content.Screens;

public sealed class HudSignTests
{
    [Fact]
    public void TheReloadAndSlowTimeSignsComeWithTheirStatesAndKeepClearOfTheSight()
    {
        using var app = new LevelApp(2, before: () => ServiceSettings.Current.Online = false);
        app.Tap(Key.T);
        app.Run(0.5);
        Assert.True(app.Shows("SLOW TIME"));

        app.Player.hud.reloadsignObj.Show();
        app.Step();
        var size = app.App.Display.WindowSize;
        // A 300 by 300 square centred on the window, hence half a side, 150, off each centre
        // coordinate.
        var sight = UiRect.FromSize(new(size.Width / 2f - 150, size.Height / 2f - 150), new(300, 300));
        var over = Interface.Showing<Label>().Where(label => label.Text != "" && label.ScreenRect.Overlaps(sight));
        Assert.Empty(over.Select(label => label.Text));
        Assert.True(app.Shows("RELOAD"));

        app.Tap(Key.T);
        app.Run(0.5);
        Assert.False(app.Shows("SLOW TIME"));
    }
}
