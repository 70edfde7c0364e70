using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>A dialog or a page. <paramref name="Root"/> is what is shown and hidden; content goes in the body.</summary>
public sealed record Sheet(Entity Root, Entity Frame, Entity Body, Label Title)
{
    public Canvas Canvas => Root.Get<Canvas>();

    /// <summary>For rules that open a panel by enabling its canvas: the object is on and the canvas off.</summary>
    public Canvas SwitchedByCanvas()
    {
        Canvas.Enabled = false;
        Root.Show();
        return Canvas;
    }
}

/// <summary>Dialogs and pages. Each is a canvas of its own that starts hidden and blocks all beneath it.</summary>
public static class Dialogs
{
    /// <summary>The widest dialog that stays clear of the advertising rectangle.</summary>
    public const float ClearWidth = 660;

    private const float TitleHeight = 68;

    /// <summary>A titled panel in the middle of a dimmed screen. Its body is 48 narrower and 108 lower than it.</summary>
    public static Sheet AddDialog(
        this Entity parent, string name, string title, float width, float height, int sortOrder = SortOrders.Dialog)
    {
        var root = parent.AddCanvas(name, sortOrder, active: false);
        var frame = root.AddScrim("Scrim").AddPanel("Frame", Place.Centre(width, height));
        frame.Get<Picture>().Alpha = 0.97f;
        frame.AddEntrance(new(0, 16));
        frame.AddShape("Mark", Place.TopLeft(Theme.Padding, 22, 4, 24), Theme.Accent);
        frame.AddShape("Rule", Place.Top(TitleHeight, 1), Theme.Line);
        var heading = frame.AddBox("Heading", Place.Top(0, TitleHeight))
            .AddText(title.ToUpperInvariant(), Place.Fill(40, 0, 72, 0), TextStyle.Title with { Size = 25 }, Align.Start);
        var body = frame.AddBox("Body", Place.Fill(Theme.Padding, TitleHeight + 16, Theme.Padding, Theme.Padding));
        return new(root, frame, body, heading);
    }

    /// <summary>A cross in a dialog's corner, pressed by Esc too.</summary>
    public static Button AddClose(this Sheet dialog, string name = "Close") =>
        dialog.Frame.AddIconButton(name, Icons.Close, Place.TopRight(14, 14, 40, 40), ButtonStyle.Quiet).AsBack();

    /// <summary>A row along the bottom of the body. Buttons placed with <see cref="Place.Item"/> share it.</summary>
    public static Entity AddFooter(this Sheet sheet) => sheet.Body.AddRow(Place.Bottom(0, Theme.ButtonHeight), align: Align.End);

    /// <summary>A whole screen under a header, which is its frame. The body is at least 1216 by 596.</summary>
    public static Sheet AddPage(
        this Entity parent, string name, string title, bool opaque = true, int sortOrder = SortOrders.Page)
    {
        var root = parent.AddCanvas(name, sortOrder, active: false);
        var scrim = root.AddScrim("Scrim", opaque);
        var header = scrim.AddHeader();
        var heading = header.AddText(title.ToUpperInvariant(), Place.Left(96, 370), TextStyle.Title, Align.Start);
        var body = scrim.AddBox("Body", Place.Fill(Theme.Margin, Theme.HeaderHeight + 20, Theme.Margin, 28));
        body.AddEntrance(new(0, 12));
        return new(root, header, body, heading);
    }

    /// <summary>The dark band along the top of a screen.</summary>
    public static Entity AddHeader(this Entity parent)
    {
        var header = parent.AddShape("Header", Place.Top(0, Theme.HeaderHeight), Theme.Night.WithAlpha(0.78f)).Entity;
        header.AddShape("Rule", Place.Bottom(0, 1), Theme.Line);
        return header;
    }

    /// <summary>An arrow at the left of a page's header, pressed by Esc too.</summary>
    public static Button AddBack(this Sheet page, string name = "Back") =>
        page.Frame.AddIconButton(name, Icons.Back, Place.MiddleLeft(Theme.Margin, 0, 48, 48)).AsBack();
}
