using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

public enum ButtonStyle
{
    Plain,

    /// <summary>The accent colour: the one thing a screen most wants pressed.</summary>
    Primary,

    /// <summary>Nearly invisible until hovered.</summary>
    Quiet,

    Danger,
}

/// <summary>Buttons. Each clicks when pressed; its object's name is how tests and the autopilot find it.</summary>
public static class Buttons
{
    private const float IconSize = 24;

    /// <summary>A button in the theme's colours with nothing on it yet, to be filled as a card or a tile.</summary>
    public static Button AddTile(this Entity parent, string name, Place place, ButtonStyle style = ButtonStyle.Plain)
    {
        var face = parent.AddShape(name, place, Theme.Raised, Theme.Radius);
        (face.Colour, face.GradeTo) = style switch
        {
            ButtonStyle.Primary => (Theme.Accent, Theme.AccentDeep),
            ButtonStyle.Danger => (Theme.Danger.Shade(0.9f), Theme.Danger.Shade(0.7f)),
            ButtonStyle.Quiet => (Theme.Night.WithAlpha(0.55f), Theme.Night.WithAlpha(0.55f)),
            _ => (Theme.Raised, Theme.Raised.Shade(0.8f)),
        };
        (face.OutlineWidth, face.OutlineColour) = (1, Theme.Line);
        return face.Entity.Add(new Button()).OnClick(ClickSound.Play);
    }

    /// <summary>A button with a label, shown in capitals, and perhaps an icon at its left.</summary>
    public static Button AddButton(
        this Entity parent, string name, string label, Place place, ButtonStyle style = ButtonStyle.Plain, Sprite? icon = null)
    {
        var button = parent.AddTile(name, place, style);
        var ink = InkOn(style);
        var room = Place.Fill(icon is null ? Theme.Gap : 20 + IconSize, 0, Theme.Gap, 0);
        button.Entity.AddText(label.ToUpperInvariant(), room, new(18, FontWeight.Bold, ink, 0.05f));
        if (icon is not null)
        {
            button.Entity.AddIcon(icon, Place.Left(16, IconSize), Icons.IsColoured(icon) ? null : ink);
        }

        return button;
    }

    public static Button AddIconButton(
        this Entity parent, string name, Sprite icon, Place place, ButtonStyle style = ButtonStyle.Plain)
    {
        var button = parent.AddTile(name, place, style);
        button.Entity.AddIcon(icon, Place.Span(0.24f, 0.24f, 0.76f, 0.76f), InkOn(style));
        return button;
    }

    /// <summary>Lets Esc, and the gamepad's back button, press it while nothing covers it.</summary>
    public static Button AsBack(this Button button) => button.WithKey(Key.Escape, Key.PadEast);

    /// <summary>Lets Enter, and the gamepad's confirm button, press it while nothing covers it.</summary>
    public static Button AsDefault(this Button button) => button.WithKey(Key.Enter, Key.PadSouth);

    public static Button WithKey(this Button button, Key key, Key? pad = null)
    {
        (button.Shortcut, button.PadShortcut) = (key, pad);
        return button;
    }

    /// <summary>For a button whose rule plays a sound of its own.</summary>
    public static Button Silent(this Button button)
    {
        button.Clicked -= ClickSound.Play;
        return button;
    }

    private static Colour InkOn(ButtonStyle style) => style == ButtonStyle.Primary ? Theme.OnAccent : Theme.Text;
}
