using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>A button that shows whether it is the chosen one by a mark that the rules switch.</summary>
public sealed record Choice(Button Button, Entity Mark);

/// <summary>Switches, options and tabs.</summary>
public static class Choices
{
    private static readonly Sprite Ring = Icons.Draw(p => p.Stroke(Figure.Circle(12, 12, 9), 2, Theme.Muted));

    private static readonly Sprite Dot =
        Icons.Draw(p => p.Stroke(Figure.Circle(12, 12, 9), 2, Theme.Accent).Fill(Figure.Circle(12, 12, 5.2f), Theme.Accent));

    /// <summary>Reads "on" while its mark is shown.</summary>
    public static Choice AddSwitch(this Entity parent, string name, Place place)
    {
        var toggle = parent.AddShape(name, place, Theme.Night, Picture.Round).Entity;
        toggle.AddText("OFF", Place.Right(8, 36), TextStyle.Caption);
        toggle.AddShape("Knob", Place.MiddleLeft(4, 0, 24, 24), Theme.Muted, Picture.Round);
        var on = toggle.AddShape("On", Place.Fill(), Theme.Accent, Picture.Round).Entity;
        on.AddText("ON", Place.Left(8, 36), TextStyle.Caption.In(Theme.OnAccent));
        on.AddShape("Knob", Place.MiddleRight(4, 0, 24, 24), Theme.Text, Picture.Round);
        return new(toggle.Add(new Button()).OnClick(ClickSound.Play), on);
    }

    /// <summary>A setting's card with its options side by side, each with a ring that its mark fills.</summary>
    public static Choice[] AddOptionRow(this Entity parent, string caption, Sprite icon, Place place, params string[] options)
    {
        var row = parent.AddSettingRow(caption, icon, place).AddRow(Place.Fill(), 6);
        return Array.ConvertAll(options, name =>
        {
            var option = row.AddTile(name, Place.Item(), ButtonStyle.Quiet);
            option.Entity.AddText(name, Place.Fill(38, 0, 6, 0), TextStyle.Strong with { Size = 17 }, Align.Start);
            var mark = option.Entity.AddIcon(Ring, Place.Left(10, 20)).Entity.AddIcon(Dot, Place.Fill()).Entity;
            mark.Hide();
            return new Choice(option, mark);
        });
    }

    /// <summary>Its mark is the underlined plate of the current tab.</summary>
    public static Choice AddTab(this Entity parent, string name, Place place)
    {
        var tab = parent.AddTile(name, place, ButtonStyle.Quiet);
        var current = tab.Entity.AddShape("Current", Place.Fill(), Theme.Raised, Theme.Radius).Entity;
        current.AddShape("Underline", Place.Bottom(0, 3, 10), Theme.Accent);
        tab.Entity.AddText(name.ToUpperInvariant(), Place.Fill(6, 0, 6, 0), TextStyle.Heading with { Size = 16 });
        return new(tab, current);
    }
}
