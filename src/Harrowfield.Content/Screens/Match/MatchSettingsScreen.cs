/*
 * Builds the settings dialog of a running match and ties its controls to a TdmSettingsPanel. The
 * panel is given the sliders and marks first, and only then are the events attached, because the
 * handlers call the panel. The footer holds the ways out of the dialog, all of them methods of the
 * same panel.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Content.Screens.Match;

/// <summary>What the pause key opens in a match.</summary>
public static class MatchSettingsScreen
{
    public static Entity Build()
    {
        var root = new Entity("Match settings");
        var dialog = root.AddDialog("Dialog", "Settings", Dialogs.ClearWidth, 490);
        // The dialog is shown at once inside its own root, so showing or hiding the returned
        // entity is enough.
        dialog.Root.Show();
        dialog.Frame.AddText(
            "The match goes on!", Place.TopRight(68, 22, 220, 24), TextStyle.Caption.In(Theme.Accent), Align.End);
        var rows = new SettingsBlock(dialog.Body, Place.Top(0, SettingsBlock.Height));
        var panel = root.Add(new TdmSettingsPanel
        {
            musicSlider = rows.Music,
            sfxSlider = rows.Effects,
            voiceoverSlider = rows.Voices,
            sensitivitySlider = rows.Sensitivity,
            SoundCheckPoint = rows.Sound.Mark,
            controls = rows.FireModeMarks,
        });
        // Music and sensitivity drop the new value, as their methods take none; the panel has
        // those sliders in its fields. Effects and voices pass the value on.
        rows.Music.Changed += _ => panel.MusicVolume();
        rows.Effects.Changed += panel.SFXVolume;
        rows.Voices.Changed += panel.VoicOverVolume;
        rows.Sensitivity.Changed += _ => panel.Sensitivity();
        rows.AutoFire.Button.OnClick(() => panel.OnClickControls(FireModes.Automatic));
        rows.ManualFire.Button.OnClick(() => panel.OnClickControls(FireModes.Button));
        rows.Sound.Button.OnClick(panel.SetSounds);

        // Closing is the same as Resume, so the cross, Escape and the pad's start button all end
        // in one method.
        dialog.AddClose().WithKey(Key.Escape, Key.PadStart).OnClick(panel.Resume);
        var footer = dialog.AddFooter();
        footer.AddIconButton("Home", Icons.Home, Place.Item(Theme.ButtonHeight)).OnClick(panel.Home);
        footer.AddButton("Loadout", "Loadout", Place.Item(), icon: Icons.Pistol).OnClick(panel.Loadout);
        footer.AddButton("Replay", "Replay", Place.Item(), icon: Icons.Restart).OnClick(panel.Replay);
        footer.AddButton("Resume", "Resume", Place.Item(), ButtonStyle.Primary, Icons.Play).AsDefault().OnClick(panel.Resume);
        return root;
    }
}
