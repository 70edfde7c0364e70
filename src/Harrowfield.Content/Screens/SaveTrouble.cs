using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens;

/// <summary>
/// The small lasting notice that progress is not reaching the disk, the strip that says where a damaged file went, and
/// the panel that stops a close that would lose progress.
/// </summary>
public static class SaveTrouble
{
    public const string Heading = "Progress is not being saved in";
    public const string CloseTitle = "Progress not saved";
    public const string QuitLabel = "Quit anyway";
    public const string StayLabel = "Keep playing";

    /// <summary>Above every other canvas, full-screen advertisements too: the player is about to lose progress.</summary>
    private const int CloseOrder = SortOrders.Advertisement + 1;

    // One line along the bottom edge, where neither the HUD, the menu nor the advertisements put anything.
    private static readonly Place Strip = Place.BottomCentre(0, 2, 560, 28);

    // The line about a file that was set aside sits just above it, so both can show at once.
    private static readonly Place AsideStrip = Place.BottomCentre(0, 34, 640, 28);

    public static void Add(Entity parent)
    {
        var canvas = parent.AddCanvas("Save trouble", SortOrders.Notice);
        var panel = AddStrip(canvas, "Save trouble notice", Strip, Theme.Danger);
        panel.AddText($"{Heading} {parent.App.Saves.Path}", Place.Fill(34, 0, 10, 0), TextStyle.Caption.In(Theme.Text), Align.Start);
        var aside = AddStrip(canvas, "Set aside notice", AsideStrip, Theme.Accent);
        var asideText = aside.AddText("", Place.Fill(34, 0, 10, 0), TextStyle.Caption.In(Theme.Text), Align.Start);

        var close = parent.AddDialog("Unsaved progress", CloseTitle, 560, 300, CloseOrder);
        var lost = close.Body.AddText("", Place.Fill(0, 0, 0, Theme.ButtonHeight + Theme.Gap), TextStyle.Body, Align.Start);
        lost.Wraps = true;
        var footer = close.AddFooter();
        var notice = new SaveTroubleNotice
        {
            panel = panel,
            asidePanel = aside,
            asideText = asideText,
            closePanel = close.Root,
            lostText = lost,
        };
        footer.AddButton(StayLabel, StayLabel, Place.Item()).AsBack().OnClick(notice.KeepPlaying);
        footer.AddButton(QuitLabel, QuitLabel, Place.Item(), ButtonStyle.Danger).OnClick(notice.QuitAnyway);
        canvas.Add(notice);
    }

    private static Entity AddStrip(Entity canvas, string name, Place place, Colour edge)
    {
        var strip = canvas.AddShape(name, place, Theme.Raised, Theme.Radius);
        (strip.OutlineColour, strip.OutlineWidth) = (edge, 1);
        strip.Entity.AddIcon(Icons.Warning, Place.MiddleLeft(8, 0, 18, 18), edge);
        strip.Entity.Hide();
        return strip.Entity;
    }
}
