/*
 * Builds one column of settings rows and keeps hold of their controls, so that each screen can
 * bind them to its settings and add rows of its own below. The constructor does all the building,
 * from top to bottom, and the properties only hand out what it made.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens;

/// <summary>The rows that the menu's settings and both pause screens share, not yet bound to anything.</summary>
public sealed class SettingsBlock
{
    /// <summary>
    /// Six rows and the five gaps between them. A row added in the constructor must be counted here
    /// too; rows that a screen adds through Column are not included.
    /// </summary>
    public const float Height = 6 * Theme.RowHeight + 5 * Theme.Tight;

    public static readonly Place Row = Place.Item(height: Theme.RowHeight);

    public SettingsBlock(Entity parent, Place place)
    {
        Column = parent.AddColumn(place, Theme.Tight);
        Sound = Column.AddSettingRow("Sound", Icons.Sound, Row).AddSwitch("Sound", Place.MiddleRight(8, 0, 76, 32));
        Music = Column.AddSliderRow("Music", Icons.Music, Row);
        Effects = Column.AddSliderRow("Effects", Icons.Blast, Row);
        Voices = Column.AddSliderRow("Voices", Icons.Voice, Row);
        Sensitivity = Column.AddSliderRow(
            "Sensitivity", Icons.Mouse, Row, DefaultSettings.LeastSensitivity, DefaultSettings.MostSensitivity);
        var modes = Column.AddOptionRow("Firing", Icons.Crosshair, Row, "Automatic", "Manual");
        (AutoFire, ManualFire) = (modes[0], modes[1]);
    }

    /// <summary>Takes further rows.</summary>
    public Entity Column { get; }

    public Choice Sound { get; }
    public Slider Music { get; }
    public Slider Effects { get; }
    public Slider Voices { get; }
    public Slider Sensitivity { get; }
    public Choice AutoFire { get; }
    public Choice ManualFire { get; }

    /// <summary>
    /// Built afresh on each read from the marks of the two firing choices.
    /// </summary>
    public FireModeMarks FireModeMarks => new(AutoFire.Mark, ManualFire.Mark);
}
