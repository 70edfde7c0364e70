/*
 * Builds the profile dialog and, above it, the smaller dialog for a new name. The properties hand
 * out the widgets that the menu's rules fill and read, while clicks and edits go back to those
 * rules through lambdas that look them up when they run. Opening and closing the name dialog is
 * wired here directly; closing the profile is left to the rules.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The player's profile, with the choice of avatar, and the dialog for a new name.</summary>
internal sealed class ProfileDialog
{
    private const int AvatarColumns = 6;

    public ProfileDialog(MenuScreen screen)
    {
        var dialog = screen.Root.AddDialog("Profile Dialog", "Profile", 640, 492);
        dialog.AddClose().Silent().OnClick(() => screen.Rules.CloseUserProfile());
        Root = dialog.Root;

        var card = dialog.Body.AddCard("Player", Place.Top(0, 88));
        // A second TopBar beside the header's, given only a name and a readout, as this dialog
        // shows no balances.
        Bar = Root.Add(new TopBar
        {
            playerNameTxt = card.AddText(
                "", Place.Fill(18, 10, 180, 42), TextStyle.Title with { Size = 26, Tracking = 0 }, Align.Start),
            experience = MenuHeader.AddExperience(card.AddBox("Experience", Place.Fill(18, 52, 190, 14))),
        });
        ProgressText = dialog.Body.AddStatRow("Campaign completed (%)", Place.Top(96, Theme.RowHeight), Icons.Flag);

        dialog.Body.AddText("AVATAR", Place.Top(154, 24), TextStyle.Caption, Align.Start);
        var grid = dialog.Body.AddGrid(Place.Fill(0, 186, 0, 0), AvatarColumns);
        // The position in Avatars.All is the avatar's number for the rules, and AvatarMarks keeps
        // the same order, so mark 0 belongs to the tile named "Avatar 1". The spread runs the
        // selection at once and just once, which is what creates the tiles.
        AvatarMarks = [.. Avatars.All.Select((avatar, index) =>
        {
            var tile = grid.AddTile($"Avatar {index + 1}", Place.Item()).Silent()
                .OnClick(() => screen.Rules.OnclickAvatarIcon(index));
            tile.Entity.AddPhoto(avatar, Place.Fill());
            return tile.Entity.AddChosenMark();
        })];

        // Opened from within the profile dialog, so it takes a sort order of its own to lie over
        // it.
        var rename = screen.Root.AddDialog("Name Dialog", "Your name", 480, 268, SortOrders.Notice);
        rename.AddClose().OnClick(rename.Root.Hide);
        NameRoot = rename.Root;
        NameField = rename.Body.AddTextField("Name", "Type a name", Place.Top(0, Theme.ButtonHeight), PlayerName.Longest);
        // Each edit lets the rules decide anew whether the name may be saved.
        NameField.Changed += _ => screen.Rules.EnableSaveButton();
        rename.Body.AddText(
            $"{PlayerName.Shortest} to {PlayerName.Longest} characters", Place.Top(60, 24), TextStyle.Caption, Align.Start);
        Save = rename.AddFooter().AddButton("Save name", "Save", Place.Item(), ButtonStyle.Primary).AsDefault()
            .OnClick(() => screen.Rules.SavePlayerName());
        // Nothing has been typed yet, so saving starts out barred until an edit brings the rules
        // in.
        Save.Interactable = false;
        // The dialog is shown first and the field takes the keyboard second, so that editing
        // begins in a field that is on screen.
        card.AddButton("Rename", "Rename", Place.MiddleRight(18, 0, 150, Theme.RowHeight), icon: Icons.Pencil)
            .OnClick(rename.Root.Show, NameField.BeginEditing);
    }

    public Entity Root { get; }
    public TopBar Bar { get; }
    public Label ProgressText { get; }
    public Entity[] AvatarMarks { get; }
    public Entity NameRoot { get; }
    public TextField NameField { get; }
    public Button Save { get; }
}
