using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Content.Screens.Level;

/// <summary>Names a level under the radar for its first seconds, unless a cut scene does so.</summary>
public sealed class TitleCard(Entity card) : Behaviour
{
    /// <summary>Counted from the level's start, which is behind the loading screen.</summary>
    private const float AppearsAt = 1.2f, ShownFor = 4.8f;

    public static void Add(Entity level, string heading, string title)
    {
        var canvas = level.AddCanvas("Title", SortOrders.Hud);
        var card = canvas.AddBox("Card", Place.TopLeft(PlayerHudScreen.Edge, 172, 340, 72), active: false);
        var plate = card.AddGradient(Place.Fill(), Theme.Night.WithAlpha(0.85f), Theme.Night.WithAlpha(0), across: true)
            .Entity.AddEntrance(new(-24, 0));
        plate.AddShape("Mark", Place.Left(0, 4), Theme.Accent);
        plate.AddText(heading, Place.Fill(18, 8, 12, 42), TextStyle.Caption.In(Theme.Accent), Align.Start);
        plate.AddText(title.ToUpperInvariant(), Place.Fill(18, 28, 12, 8), TextStyle.Title.Shadowed, Align.Start);

        // The card takes its turn with the hints, so that none of them comes up beside it.
        card.Add(new QueuedHint { content = plate, shownFor = ShownFor, fade = card.Add(new GroupAlpha()) });
        canvas.Add(new TitleCard(card));
    }

    protected override void OnFirstRun()
    {
        if (GamePlay_Controller.instance?.scene?.cutscenes.Any(intro => intro.IsOn) != true)
        {
            CallLater(card.Show, AppearsAt);
        }
    }
}
