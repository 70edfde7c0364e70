namespace Harrowfield.Content.Screens.Kit;

/// <summary>Sliders and text fields.</summary>
public static class Inputs
{
    private const float HandleSize = 20;
    private const float CaptionWidth = 200;

    /// <summary>The room at a slider's right for its value.</summary>
    private const float ValueWidth = 56;

    public static Slider AddSlider(this Entity parent, string name, Place place, float min = 0, float max = 1)
    {
        var area = parent.AddBox($"{name} Area", place).AddBox(name, Place.Fill(HandleSize / 2, 0, HandleSize / 2, 0));
        var bar = area.AddBar("Track", Place.Span(0, 0.5f, 1, 0.5f) with { Size = new(0, 6) });
        var handle = area.AddShape("Handle", Place.Centre(HandleSize, HandleSize), Theme.Text, Picture.Round);
        return area.Add(new Slider { Min = min, Max = max, Bar = bar, Handle = handle.Box });
    }

    /// <summary>
    /// A card with an icon, a caption, a slider that is named after the caption and its value: a share from 0 to 1 in
    /// per cent, any other range as the number itself.
    /// </summary>
    public static Slider AddSliderRow(
        this Entity parent, string caption, Sprite icon, Place place, float min = 0, float max = 1)
    {
        var control = parent.AddSettingRow(caption, icon, place);
        var slider = control.AddSlider(caption, Place.Fill(0, 0, Theme.Tight + ValueWidth, 0), min, max);
        var value = control.AddText("", Place.Right(Theme.Tight, ValueWidth), TextStyle.Strong.In(Theme.Muted), Align.End);
        var isShare = min == 0 && max == 1;
        slider.Changed += Show;
        Show(slider.Value);
        return slider;

        void Show(float now)
        {
            if (isShare)
            {
                value.Write($"{MathF.Round(now * 100):0}%");
            }
            else
            {
                value.Write($"{now:0.00}");
            }
        }
    }

    /// <summary>A card with an icon and a caption. Returns the room at its right, for a control.</summary>
    public static Entity AddSettingRow(this Entity parent, string caption, Sprite icon, Place place)
    {
        var card = parent.AddCard($"{caption} Row", place);
        card.AddIcon(icon, Place.Left(14, 22), Theme.Muted);
        card.AddText(caption, Place.Left(48, CaptionWidth - 56), TextStyle.Strong, Align.Start);
        return card.AddBox("Control", Place.Fill(CaptionWidth, 5, 5, 5));
    }

    public static TextField AddTextField(this Entity parent, string name, string placeholder, Place place, int maxLength)
    {
        var face = parent.AddShape(name, place, Theme.Night, Theme.Radius);
        (face.OutlineWidth, face.OutlineColour) = (1, Theme.Muted.WithAlpha(0.6f));
        var room = Place.Fill(16, 0, 16, 0);
        return face.Entity.Add(new TextField
        {
            Label = face.Entity.AddText("", room, TextStyle.Strong with { Size = 21 }, Align.Start),
            Placeholder = face.Entity.AddText(placeholder, room, TextStyle.Body.In(Theme.Muted), Align.Start),
            MaxLength = maxLength,
        });
    }
}
