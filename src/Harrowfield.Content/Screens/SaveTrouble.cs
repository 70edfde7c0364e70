using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens;

/// <summary>The small lasting notice that progress is not reaching the disk.</summary>
public static class SaveTrouble
{
    public const string Heading = "Progress is not being saved in";

    // One line along the bottom edge, where neither the HUD, the menu nor the advertisements put anything.
    private static readonly Place Strip = Place.BottomCentre(0, 2, 560, 28);

    public static void Add(Entity parent)
    {
        var canvas = parent.AddCanvas("Save trouble", SortOrders.Notice);
        var panel = canvas.AddShape("Save trouble notice", Strip, Theme.Raised, Theme.Radius);
        (panel.OutlineColour, panel.OutlineWidth) = (Theme.Danger, 1);
        panel.Entity.AddIcon(Icons.Warning, Place.MiddleLeft(8, 0, 18, 18), Theme.Danger);
        panel.Entity.AddText(
            $"{Heading} {parent.App.Saves.Path}", Place.Fill(34, 0, 10, 0), TextStyle.Caption.In(Theme.Text), Align.Start);
        panel.Entity.Hide();
        canvas.Add(new SaveTroubleNotice { panel = panel.Entity });
    }
}
