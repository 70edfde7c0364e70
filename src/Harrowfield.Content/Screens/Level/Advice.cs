using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Screens.Level;

/// <summary>Lines shown in the first seconds of a mission, about what is new in it, one after another.</summary>
public static class Advice
{
    private const string ListName = "Advice";
    private const float ShownFor = 6;

    /// <summary>The plate comes up quickly, as a line is shown for only a few seconds.</summary>
    private const float FadeInSeconds = 0.5f;

    /// <summary>Adds a line to a level, unless it has that line already.</summary>
    public static void Give(Entity level, string text)
    {
        var list = level.FindNamed(ListName) ?? AddList(level);
        if (list.FindNamed(text) is not null)
        {
            return;
        }

        // Each line takes the same place: they wait for one another, and for any other hint.
        var line = list.AddBox(text, Place.Fill());
        var plate = line.AddShape("Plate", Place.Fill(), Theme.Night.WithAlpha(0), Theme.Radius);
        plate.Entity.Add(new FadeinImage { image = plate, fadeinTime = FadeInSeconds });
        plate.Entity.AddIcon(Icons.Info, Place.MiddleLeft(10, 0, 20, 20), Theme.Accent);
        plate.Entity.AddText(text, Place.Fill(40, 0, 10, 0), TextStyle.Body, Align.Start);
        line.Add(new QueuedHint { content = plate.Entity, shownFor = ShownFor });
    }

    private static Entity AddList(Entity level)
    {
        var canvas = level.AddCanvas("Advice canvas", SortOrders.Hud);
        var list = FirstPersonOnly.Apply(canvas.AddBox(ListName, Place.BottomCentre(0, PlayerHudScreen.Edge, 580, 34)));
        list.Name = ListName;
        return list;
    }
}
