using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Screens.Match;

/// <summary>
/// A card at the right edge that tells how the match is won. Only its tab shows until I slides it in, and it goes a
/// few seconds after the scores come up.
/// </summary>
internal static class ModePanel
{
    private const float Width = 380, Height = 112, Tab = 44;

    public static reset Add(Entity play, ModeText mode)
    {
        var place = Place.MiddleRight(0, 0, Width, Height);
        var home = play.AddBox("Mode card home", place, active: false);
        home.Get<UiBox>().Position += Vector2.UnitX * (Width - Tab);

        var card = play.AddBox("Mode card", place);
        card.Get<UiBox>().Position = home.Get<UiBox>().Position;
        PlayerHudScreen.AddPlate(card, "Plate", Place.Fill());
        var panel = card.Add(new reset { Transform = home.Get<UiBox>() });
        var tab = card.AddBox("Slide", Place.Left(0, Tab));
        tab.AddIcon(Icons.Info, Place.TopCentre(0, 26, 22, 22), Theme.Accent);
        tab.AddKeyCap("I", Place.BottomCentre(0, 26, 24, 24));

        // The pointer steers the view during play, so the key is what presses it.
        tab.Add(new Button()).WithKey(Key.I).OnClick(panel.moveRight);
        card.AddText(mode.Capitals, Place.Top(12, 34, Tab + Theme.Padding), TextStyle.Heading, Align.Start);
        card.AddText(mode.Summary, Place.Fill(Tab + Theme.Padding, 48, Theme.Padding, 10), TextStyle.Body, Align.Start);
        return panel;
    }
}
