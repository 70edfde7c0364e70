/*
 * Lays out the settings rows in one column and exposes their sliders and choices, leaving the
 * values and handlers to the owner. A choice is a button with a mark laid over it, and switching
 * that mark is all that changes its look.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Level;

/// <summary>A button that shows whether it is the chosen one by a mark that the rules switch.</summary>
public sealed record Choice(Button Button, Entity Mark);

/// <summary>The rows of settings on a pause screen, not yet bound to anything.</summary>
public sealed class SettingsBlock
{
    /// <summary>
    /// Six rows with five gaps between them. Owners use it to place the block, so it must change
    /// when a row is added or removed.
    /// </summary>
    public const float Height = 6 * Theme.RowHeight + 5 * Theme.Tight;

    public SettingsBlock(Entity parent, Place place)
    {
        var rows = parent.AddColumn(place, Theme.Tight);
        var row = Place.Item(height: Theme.RowHeight);
        Music = rows.AddSliderRow("Music", Icons.Music, row);
        Effects = rows.AddSliderRow("Effects", Icons.Blast, row);
        Voices = rows.AddSliderRow("Voices", Icons.Voice, row);
        Sensitivity = rows.AddSliderRow(
            "Sensitivity", Icons.Mouse, row, DefaultSettings.LeastSensitivity, DefaultSettings.MostSensitivity);

        var modes = rows.AddSettingRow("Fire mode", Icons.Crosshair, row).AddRow(Place.Fill(), Theme.Tight);
        AutoFire = AddChoice(modes, "Auto fire", "Auto");
        ManualFire = AddChoice(modes, "Manual fire", "Manual");
        Sound = AddChoice(rows.AddSettingRow("Sound", Icons.Sound, row).AddRow(Place.Fill()), "Sound", "Off", "On");
    }

    public Slider Music { get; }
    public Slider Effects { get; }
    public Slider Voices { get; }
    public Slider Sensitivity { get; }
    public Choice AutoFire { get; }
    public Choice ManualFire { get; }
    public Choice Sound { get; }

    private static Choice AddChoice(Entity row, string name, string label, string? chosenLabel = null)
    {
        var button = row.AddButton(name, label, Place.Item());
        // The mark fills the button and carries its own text, so it covers the label while it is
        // on. Auto turns into AUTO, but the single sound button reads Off without its mark and ON
        // with it. Marks are not switched off here, so the rules must set them first.
        var mark = button.Entity.AddShape("Chosen", Place.Fill(), Theme.Accent, Theme.Radius).Entity;
        mark.AddText((chosenLabel ?? label).ToUpperInvariant(), Place.Fill(), new(18, FontWeight.Bold, Theme.OnAccent, 0.05f));
        return new Choice(button, mark);
    }
}
