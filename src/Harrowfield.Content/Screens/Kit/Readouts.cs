using Harrowfield.Content.Art;

namespace Harrowfield.Content.Screens.Kit;

/// <summary>Things that are only looked at: text, icons, bars and key caps.</summary>
public static class Readouts
{
    /// <summary>One line, set smaller if it would not fit.</summary>
    public static Label AddText(this Entity parent, string text, Place place, TextStyle style, Align align = Align.Centre) =>
        parent.AddBox("Text", place).Add(new Label
        {
            Text = text,
            Size = style.Size,
            Weight = style.Weight,
            Colour = style.Colour,
            Tracking = style.Tracking,
            Shadow = style.Shadow,
            Align = align,
        });

    public static Label AddParagraph(
        this Entity parent, string text, Place place, TextStyle? style = null, Align align = Align.Centre)
    {
        var label = parent.AddText(text, place, style ?? TextStyle.Body, align);
        label.Wraps = true;
        return label;
    }

    /// <summary>A sprite shown whole, in its own shape.</summary>
    public static Picture AddIcon(this Entity parent, Sprite? sprite, Place place, Colour? tint = null) =>
        parent.AddBox("Icon", place).Add(new Picture { Sprite = sprite, Colour = tint ?? Colour.White });

    /// <summary>A sprite cropped to fill a rounded box: an avatar or a card's picture.</summary>
    public static Picture AddPhoto(this Entity parent, Sprite? sprite, Place place, float radius = Theme.Radius) =>
        parent.AddBox("Photo", place).Add(new Picture { Sprite = sprite, Fit = SpriteFit.Cover, CornerRadius = radius });

    /// <summary>A track with a bar in it. Set the returned picture's fill; its object's parent is the track.</summary>
    public static Picture AddBar(this Entity parent, string name, Place place, Colour? colour = null, float fill = 1)
    {
        var track = parent.AddShape(name, place, Theme.Line, Picture.Round).Entity;
        var bar = track.AddShape("Bar", Place.Fill(), colour ?? Theme.Accent, Picture.Round);
        bar.Fill = fill;
        return bar;
    }

    /// <summary>A bar for rules that set a slider's value and range. The player cannot drag it.</summary>
    public static Slider AddGauge(this Entity parent, string name, Place place, float max = 1)
    {
        var bar = parent.AddBar(name, place);
        return bar.Entity.Add(new Slider { Bar = bar, Max = max, Interactable = false, FadesWhenDisabled = false });
    }

    /// <summary>A ring that fills clockwise.</summary>
    public static Picture AddRing(this Entity parent, string name, Place place, float width = 6)
    {
        var track = parent.AddOutline(name, place, Theme.Line, width, Picture.Round).Entity;
        var ring = track.AddOutline("Ring", Place.Fill(), Theme.Accent, width, Picture.Round);
        ring.FillKind = FillKind.Radial;
        return ring;
    }

    /// <summary>A keyboard key, about 26 high. "LMB" and "RMB" are drawn as a mouse.</summary>
    public static Entity AddKeyCap(this Entity parent, string key, Place place)
    {
        var cap = parent.AddShape($"Key {key}", place, Theme.Night.WithAlpha(0.7f), 4);
        (cap.OutlineWidth, cap.OutlineColour) = (1, Theme.Text.WithAlpha(0.45f));
        if (key is "LMB" or "RMB")
        {
            cap.Entity.AddIcon(key == "LMB" ? Icons.MouseLeft : Icons.MouseRight, Place.Fill(3));
        }
        else
        {
            cap.Entity.AddText(key, Place.Fill(3, 0, 3, 0), new(14, FontWeight.Bold, Theme.Text));
        }

        return cap.Entity;
    }

    /// <summary>An icon and an amount on a dark pill, about 36 high: a balance, a price or a reward.</summary>
    public static Label AddAmount(this Entity parent, string name, Sprite icon, Place place, string text = "0")
    {
        var pill = parent.AddShape(name, place, Theme.Night.WithAlpha(0.6f), Picture.Round);
        (pill.OutlineWidth, pill.OutlineColour) = (1, Theme.Line);
        pill.Entity.AddIcon(icon, Place.Left(7, 24));
        return pill.Entity.AddText(text, Place.Fill(36, 0, 14, 0), TextStyle.Strong, Align.End);
    }

    /// <summary>A card with a caption at the left and a value, which is returned, at the right.</summary>
    public static Label AddStatRow(this Entity parent, string caption, Place place, Sprite? icon = null, string value = "0")
    {
        var card = parent.AddCard(caption, place);
        if (icon is not null)
        {
            card.AddIcon(icon, Place.Left(14, 24));
        }

        card.AddText(caption, Place.Fill(icon is null ? 16 : 50, 0, 110, 0), TextStyle.Body, Align.Start);
        return card.AddText(value, Place.Right(16, 140), TextStyle.Heading, Align.End);
    }

    /// <summary>A small word on a coloured plate, about 24 high.</summary>
    public static Label AddTag(this Entity parent, string text, Place place, Colour? colour = null) =>
        parent.AddShape(text, place, colour ?? Theme.Accent, 4).Entity
            .AddText(text, Place.Fill(6, 0, 6, 0), new(14, FontWeight.Bold, Theme.OnAccent, 0.05f));
}
