/*
 * Builds the dialog that asks before leaving and passes either answer to the menu's rules, looked
 * up at the click. The caller gets the canvas by which the dialog is switched on and off.
 */
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>Asks before the game ends.</summary>
internal static class QuitDialog
{
    public static Canvas Add(MenuScreen screen)
    {
        var dialog = screen.Root.AddDialog("Quit Dialog", "Leave the game?", 480, 230);
        dialog.Body.AddText("Your progress has been saved.", Place.Top(8, 28), TextStyle.Body);
        var footer = dialog.AddFooter();
        footer.AddButton("Stay", "Stay", Place.Item()).AsBack().OnClick(() => screen.Rules.OnNoQuit());
        footer.AddButton("Leave", "Leave", Place.Item(), ButtonStyle.Danger).OnClick(() => screen.Rules.OnYesQuit());
        return dialog.SwitchedByCanvas();
    }
}
