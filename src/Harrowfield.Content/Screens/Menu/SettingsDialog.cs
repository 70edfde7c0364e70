/*
 * Builds the settings dialog from an experience line, the shared settings block and a row for
 * picture quality. Sliders report to a SettingsPanel on the dialog's root, while the sound, fire
 * mode and picture buttons go to the menu's rules. The properties expose the canvas, the rows and
 * the quality marks to the code that sets up those rules.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The menu's settings: those of the pause screens, and the picture quality.</summary>
internal sealed class SettingsDialog
{
    public SettingsDialog(MenuScreen screen, SoundSource music)
    {
        var dialog = screen.Root.AddDialog("Settings Dialog", "Settings", Dialogs.ClearWidth, 516);
        dialog.AddClose().Silent().OnClick(() => screen.Rules.crossSetting());
        Canvas = dialog.SwitchedByCanvas();

        var experience = dialog.Body.AddSettingRow("Experience", Icons.Star, Place.Top(0, Theme.RowHeight));
        // Starts one row and a gap down, which keeps the experience line above it clear.
        Rows = new SettingsBlock(dialog.Body, Place.Fill(0, Theme.RowHeight + Theme.Tight, 0, 0));
        var panel = dialog.Root.Add(new SettingsPanel
        {
            experience = MenuHeader.AddExperience(experience),
            musicSlider = Rows.Music,
            SoundSlider = Rows.Effects,
            voiceoverSlider = Rows.Voices,
            sensivitySlider = Rows.Sensitivity,
            bgMusicAsource = music,
        });
        // The handlers drop the new value they are given, as the panel holds the sliders
        // themselves. They are attached after the panel, which they need.
        Rows.Music.Changed += _ => panel.SetMusicValue();
        Rows.Effects.Changed += _ => panel.SetSoundValue();
        Rows.Voices.Changed += _ => panel.SetVoiceOverValue();
        Rows.Sensitivity.Changed += _ => panel.SetMouseSensitivity();
        Rows.Sound.Button.Silent().OnClick(() => screen.Rules.SetSounds());
        Rows.AutoFire.Button.Silent().OnClick(() => screen.Rules.OnClickControls(FireModes.Automatic));
        Rows.ManualFire.Button.Silent().OnClick(() => screen.Rules.OnClickControls(FireModes.Button));

        // An option's position is its level: High is 0, Medium 1 and Low 2. The same number goes
        // to the rules and indexes GraphicsMarks, so reordering the names changes what each button
        // does.
        var graphics = Rows.Column.AddOptionRow("Graphics", Icons.Sun, SettingsBlock.Row, "High", "Medium", "Low");
        GraphicsMarks = Array.ConvertAll(graphics, option => option.Mark);
        foreach (var (level, option) in graphics.Index())
        {
            option.Button.Silent().OnClick(() => ChoosePicture(screen.Rules, level));
        }
    }

    public Canvas Canvas { get; }
    public SettingsBlock Rows { get; }
    public Entity[] GraphicsMarks { get; }

    /// <summary>
    /// Applies a level in three steps: the level itself, then texture size, then resolution. Only
    /// PlainPicture gives up full-size textures, and only FullPicture restores the resolution, so a
    /// level that is neither keeps its textures but changes the resolution.
    /// </summary>
    private static void ChoosePicture(MainMenuUI rules, int level)
    {
        rules.OnClickGraphic(level);
        rules.SetQualityLow(fullSizeTextures: level != MainMenuUI.PlainPicture);
        if (level == MainMenuUI.FullPicture)
        {
            rules.RestoreScreenResolution();
        }
        else
        {
            rules.ChangeScreenResolution();
        }
    }
}
