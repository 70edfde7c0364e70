/*
 * Builds the pause dialog and binds its controls straight to the level's controller, so no rule is
 * decided here. The rank row's bar and labels go to a PausePanel on the dialog's root. The
 * settings rows come unbound from SettingsBlock, are bound here, and stay reachable through Rows.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Match.Levels.Panels;
using Harrowfield.Game.Services;

namespace Harrowfield.Content.Screens.Level;

/// <summary>The level's pause panel: experience, settings and the ways out.</summary>
public sealed class PauseScreen
{
    public PauseScreen(Entity parent, GamePlay_Controller level)
    {
        var dialog = parent.AddDialog("Pause", "Paused", Dialogs.ClearWidth, 560);
        Root = dialog.Root;
        dialog.AddClose().WithKey(Key.Escape, Key.PadStart).OnClick(level.OnResume);
        if (level.LinkToOpen != "")
        {
            var corner = Place.TopRight(66, 14, 190, 40);
            dialog.Frame.AddButton("Promote", $"Try {InHouseGame.KRAG1}", corner, ButtonStyle.Quiet, Icons.Globe)
                .OnClick(level.OpenGameLink);
        }

        // The two figures added below take up the right end of the row, from 6 to 50 and from 52
        // to 96. With 90 reserved, the bar stops at 16 + 90 = 106, which leaves 10 clear.
        var experience = new ExperienceRow(dialog.Body, Place.Top(0, Theme.RowHeight), roomForFigures: 90);
        Root.Add(new PausePanel
        {
            xpSlider = experience.Bar,
            playerLevel = experience.Level,
            currentXP = experience.Card.AddText("", Place.Right(52, 44), TextStyle.Strong, Align.End),
            maxXP = experience.Card.AddText("", Place.Right(6, 44), TextStyle.Caption, Align.Start),
        });

        Rows = new SettingsBlock(dialog.Body, Place.Top(Theme.RowHeight + Theme.Padding, SettingsBlock.Height));
        Rows.Music.Changed += level.SetMusicValue;
        Rows.Effects.Changed += level.SetSoundValue;
        Rows.Voices.Changed += level.SetVoiceOverValue;
        Rows.Sensitivity.Changed += level.SetSensitivityValue;
        // Each fire mode has its own button and handler, but sound has one button for both states,
        // so SetSounds receives every press.
        Rows.AutoFire.Button.OnClick(level.OnFireOn);
        Rows.ManualFire.Button.OnClick(level.OnFireOff);
        Rows.Sound.Button.OnClick(level.SetSounds);

        var footer = dialog.AddFooter();
        footer.AddIconButton("Home", Icons.Home, Place.Item(Theme.ButtonHeight)).OnClick(level.OnMainMenu);
        footer.AddButton("Loadout", "Loadout", Place.Item(), icon: Icons.Pistol).OnClick(level.ShowLoadOut);
        footer.AddButton("Restart", "Restart", Place.Item(), icon: Icons.Restart).OnClick(level.OnRestart);
        footer.AddButton("Resume", "Resume", Place.Item(), ButtonStyle.Primary, Icons.Play).AsDefault().OnClick(level.OnResume);
    }

    public Entity Root { get; }
    public SettingsBlock Rows { get; }
}
