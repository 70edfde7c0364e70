using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens;

/// <summary>The small lasting notice that progress is not reaching the disk.</summary>
public static class SaveTrouble
{
    public const string Heading = "Progress is not being saved";

    // Clear of the advertisements' corners and of the HUD's controls.
    private static readonly Place Corner = Place.BottomLeft(Theme.Padding, Theme.Padding, 460, 74);

    public static void Add(Entity parent)
    {
        var canvas = parent.AddCanvas("Save trouble", SortOrders.Notice);
        var panel = canvas.AddPanel("Save trouble notice", Corner);
        var face = panel.Get<Picture>();
        (face.OutlineColour, face.OutlineWidth, face.BlocksPointer) = (Theme.Danger, 2, false);
        panel.AddIcon(Icons.Warning, Place.Left(14, 30), Theme.Danger);
        panel.AddText(Heading, Place.TopLeft(56, 10, 390, 24), TextStyle.Strong, Align.Start);
        var folder = panel.AddText("", Place.TopLeft(56, 38, 390, 22), TextStyle.Caption, Align.Start);
        panel.Hide();
        canvas.Add(new SaveTroubleNotice { panel = panel, folderText = folder });
    }
}
