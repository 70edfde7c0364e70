using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Scenery;

namespace Harrowfield.Content.Screens.Level;

/// <summary>Lines shown for the first seconds of a mission, about what is new in it.</summary>
public static class Advice
{
    private const string ListName = "Advice";
    private const float ShownFor = 8;

    /// <summary>Adds a line to a level, unless it has that line already.</summary>
    public static void Give(Entity level, string text)
    {
        var list = level.FindNamed(ListName) ?? AddList(level);
        if (list.FindNamed(text) is not null)
        {
            return;
        }

        var plate = list.AddShape(text, Place.Item(height: 34), Theme.Night.WithAlpha(0), Theme.Radius);
        plate.Entity.Add(new FadeinImage { image = plate, fadeinTime = 0.5f });
        plate.Entity.AddIcon(Icons.Info, Place.MiddleLeft(10, 0, 20, 20), Theme.Accent);
        plate.Entity.AddText(text, Place.Fill(40, 0, 10, 0), TextStyle.Body, Align.Start);
    }

    private static Entity AddList(Entity level)
    {
        var canvas = level.AddCanvas("Advice canvas", SortOrders.Hud);
        canvas.Add(new HideObject { hideTime = ShownFor });
        var list = FirstPersonOnly.Apply(
            canvas.AddColumn(Place.BottomCentre(0, PlayerHudScreen.Edge, 580, 170), Theme.Tight, Align.End));
        list.Name = ListName;
        return list;
    }
}
