using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player;

namespace Harrowfield.Content.Screens;

/// <summary>What developers use and players do not see unless they ask.</summary>
public static class DebugScreens
{
    /// <summary>
    /// The frame rate, just right of the menu's column of buttons and below the HUD's radar and a match's score, over
    /// the scene rather than over anything that can be pressed or read.
    /// </summary>
    public static void AddFrameRate(Entity parent)
    {
        var canvas = parent.AddCanvas("Frame rate", SortOrders.Advertisement + 1);
        var label = canvas.AddParagraph("", Place.TopLeft(284, 204, 160, 64), TextStyle.Heading.Shadowed, Align.Start);
        label.Entity.Hide();
        canvas.Add(new FPSDebug { label = label });
    }

    /// <summary>Adds the debug menu, disabled, to the player's camera rig.</summary>
    public static void AddMenu(Entity cameraRig, FPSPlayer player)
    {
        var dialog = player.Root.AddDialog("Debug menu", "Debug", 420, 520);
        var menu = cameraRig.Add(new MainMenu { player = player, panel = dialog.Root, Enabled = false });
        var column = dialog.Body.AddColumn(Place.Fill(), Theme.Tight);
        (string Label, Action Act)[] buttons =
        [
            ("Resume game", menu.Resume),
            ("Restart map", menu.RestartMap),
            ("Restart as game type 1", () => menu.RestartAs(1)),
            ("Restart as game type 2", () => menu.RestartAs(2)),
            ("Give all weapons", menu.GiveAllWeapons),
            ("Toggle invulnerability", menu.ToggleInvulnerable),
            ("Exit game", menu.ExitGame),
        ];
        Array.ForEach(buttons, button => column.AddButton(button.Label, button.Label, Place.Item()).OnClick(button.Act));
    }
}
