using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>Larger pieces that several menus share.</summary>
public static class Cards
{
    /// <summary>A button that is a picture, with its title over a dark fade at the bottom.</summary>
    public static Button AddPictureCard(
        this Entity parent, string name, string title, Sprite picture, Sprite icon, Place place, float titleSize = 21)
    {
        var card = parent.AddBox(name, place);
        card.AddPhoto(picture, Place.Fill());
        var fade = card.AddGradient(Place.Span(0, 0.45f, 1, 1), Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.92f));
        fade.CornerRadius = Theme.Radius;
        var line = card.AddBox("Title", Place.Bottom(10, titleSize + 10, 14));
        var style = TextStyle.Heading with { Size = titleSize };
        line.AddText(title.ToUpperInvariant(), Place.Fill(titleSize + 8, 0, 0, 0), style, Align.Start);
        line.AddIcon(icon, Place.Left(0, titleSize), Theme.Accent);
        card.AddOutline("Edge", Place.Fill(), Theme.Text.WithAlpha(0.2f), 1);
        return card.Add(new Button { HoverMark = card.AddOutline("Hover", Place.Fill(), Theme.Text) }).OnClick(ClickSound.Play);
    }

    /// <summary>An accent frame with a tick in its corner, hidden at first, that marks its parent as the chosen one.</summary>
    public static Entity AddChosenMark(this Entity parent)
    {
        var mark = parent.AddOutline("Chosen", Place.Fill(), Theme.Accent, 3).Entity;
        mark.AddShape("Tick", Place.TopRight(0, 0, 26, 26), Theme.Accent, Theme.Radius).Entity
            .AddIcon(Icons.Check, Place.Fill(5), Theme.OnAccent);
        mark.Hide();
        return mark;
    }

    /// <summary>A title and a few lines in an accent frame, with room for a row of buttons below them.</summary>
    public static Entity AddNote(this Entity parent, string name, string title, string text, Place place)
    {
        var note = parent.AddPanel(name, place).AddEntrance(new(0, 10));
        var face = note.Get<Picture>();
        (face.OutlineColour, face.OutlineWidth, face.Alpha) = (Theme.Accent, 2, 1);
        note.AddText(
            title.ToUpperInvariant(), Place.Top(14, 26, 18), TextStyle.Heading.In(Theme.Accent) with { Size = 18 }, Align.Start);
        note.AddParagraph(text, Place.Fill(18, 44, 18, 58), TextStyle.Body with { Size = 17 }, Align.Start)
            .VerticalAlign = Align.Start;
        return note;
    }

    /// <summary>A button in a note's bottom right corner.</summary>
    public static Button AddNoteButton(this Entity note, string name, string label, ButtonStyle style = ButtonStyle.Plain) =>
        note.AddButton(name, label, Place.BottomRight(14, 14, 124, 38), style);

    /// <summary>A note, hidden at first, with a button that closes it. It leaves the screen usable.</summary>
    public static Button AddTip(this Entity parent, string name, string title, string text, Place place)
    {
        var tip = parent.AddNote(name, title, text, place);
        tip.Hide();
        return tip.AddNoteButton("Got it", "Got it").AsBack().OnClick(tip.Hide);
    }
}
