using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The menu's settings.</summary>
internal sealed class SettingsDialog
{
    private static readonly Place Row = Place.Item(height: 48);

    private static readonly Sprite Unchosen = Icons.Draw(p => p.Stroke(Figure.Circle(12, 12, 9), 2, Theme.Muted));

    private static readonly Sprite Chosen =
        Icons.Draw(p => p.Stroke(Figure.Circle(12, 12, 9), 2, Theme.Accent).Fill(Figure.Circle(12, 12, 5.2f), Theme.Accent));

    private readonly MenuScreen screen;

    public SettingsDialog(MenuScreen screen, SoundSource music)
    {
        this.screen = screen;
        var dialog = screen.Root.AddDialog("Settings Dialog", "Settings", Dialogs.ClearWidth, 548);
        dialog.AddClose().Silent().OnClick(() => screen.Rules.crossSetting());
        Canvas = dialog.SwitchedByCanvas();

        var rows = dialog.Body.AddColumn(Place.Fill(), Theme.Tight);
        var experience = MenuHeader.AddExperience(rows.AddSettingRow("Experience", Icons.Star, Row));
        SoundOnMark = AddSoundSwitch(rows.AddSettingRow("Sound", Icons.Sound, Row));
        var panel = dialog.Root.Add(new SettingsPanel
        {
            experience = experience,
            musicSlider = rows.AddSliderRow("Music", Icons.Music, Row),
            SoundSlider = rows.AddSliderRow("Effects", Icons.Blast, Row),
            voiceoverSlider = rows.AddSliderRow("Voices", Icons.Voice, Row),
            sensivitySlider = rows.AddSliderRow(
                "Sensitivity", Icons.Mouse, Row, DefaultSettings.LeastSensitivity, DefaultSettings.MostSensitivity),
            bgMusicAsource = music,
        });
        panel.musicSlider.Changed += _ => panel.SetMusicValue();
        panel.SoundSlider.Changed += _ => panel.SetSoundValue();
        panel.voiceoverSlider.Changed += _ => panel.SetVoiceOverValue();
        panel.sensivitySlider.Changed += _ => panel.SetMouseSensitivity();
        Sensitivity = panel.sensivitySlider;

        var firing = rows.AddSettingRow("Firing", Icons.Crosshair, Row).AddRow(Place.Fill(), 6);
        FireModeMarks = new(
            [AddFireMode(firing, "Automatic", FireModes.Automatic), AddFireMode(firing, "Manual", FireModes.Button)],
            [Unchosen, Chosen]);
        var picture = rows.AddSettingRow("Graphics", Icons.Sun, Row).AddRow(Place.Fill(), 6);
        GraphicsMarks =
        [
            AddGraphics(picture, "High", MainMenuUI.FullPicture),
            AddGraphics(picture, "Medium", MainMenuUI.ReducedPicture),
            AddGraphics(picture, "Low", MainMenuUI.PlainPicture),
        ];
    }

    public Canvas Canvas { get; }
    public Slider Sensitivity { get; }
    public Entity SoundOnMark { get; }
    public MainMenuUI.Controls FireModeMarks { get; }
    public Entity[] GraphicsMarks { get; }

    private static (Button Button, Picture Mark) AddOption(Entity row, string name)
    {
        var option = row.AddTile(name, Place.Item(), ButtonStyle.Quiet).Silent();
        option.Entity.AddText(name, Place.Fill(38, 0, 6, 0), TextStyle.Strong with { Size = 17 }, Align.Start);
        return (option, option.Entity.AddIcon(Unchosen, Place.Left(10, 20)));
    }

    private Entity AddSoundSwitch(Entity room)
    {
        var toggle = room.AddShape("Sound", Place.MiddleRight(8, 0, 76, 32), Theme.Night, Picture.Round).Entity;
        toggle.Add(new Button()).OnClick(() => screen.Rules.SetSounds());
        toggle.AddText("OFF", Place.Right(8, 36), TextStyle.Caption);
        toggle.AddShape("Knob", Place.MiddleLeft(4, 0, 24, 24), Theme.Muted, Picture.Round);
        var on = toggle.AddShape("On", Place.Fill(), Theme.Accent, Picture.Round).Entity;
        on.AddText("ON", Place.Left(8, 36), TextStyle.Caption.In(Theme.OnAccent));
        on.AddShape("Knob", Place.MiddleRight(4, 0, 24, 24), Theme.Text, Picture.Round);
        return on;
    }

    private Picture AddFireMode(Entity row, string name, int mode)
    {
        var (button, mark) = AddOption(row, name);
        button.OnClick(() => screen.Rules.OnClickControls(mode));
        return mark;
    }

    private Entity AddGraphics(Entity row, string name, int level)
    {
        var (button, mark) = AddOption(row, name);
        button.OnClick(() =>
        {
            var rules = screen.Rules;
            rules.OnClickGraphic(level);
            rules.SetQualityLow(fullSizeTextures: level != MainMenuUI.PlainPicture);
            (level == MainMenuUI.FullPicture ? (Action)rules.RestoreScreenResolution : rules.ChangeScreenResolution)();
        });
        return mark.Entity.AddIcon(Chosen, Place.Fill()).Entity;
    }
}
