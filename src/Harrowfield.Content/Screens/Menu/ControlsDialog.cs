/*
 * Builds the controls dialog from a grid of key caps and a grid of link buttons. Add lays out
 * KeyList, lets AddLinks fill the second grid and then makes the frame taller by the rows that
 * came out. The resizing has to come last, because links with an empty address are left out and
 * the number of buttons is known only afterwards.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Services;
using Harrowfield.Game.Services;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The keys, and a button for each link that has an address.</summary>
internal static class ControlsDialog
{
    private const int LinkColumns = 3;

    /// <summary>
    /// Keys is split at spaces into one cap per part: "W A S D" makes four caps, "1 2" makes two.
    /// The list is for display and binds nothing itself. Its 15 entries fill five rows of three
    /// columns.
    /// </summary>
    private static readonly (string Keys, string Action)[] KeyList =
    [
        ("W A S D", "Move"), ("Shift", "Walk"), ("LMB", "Fire"), ("RMB", "Aim"), ("R", "Reload"), ("B", "Fire mode"),
        ("Space", "Jump"), ("C", "Crouch"), ("G", "Grenade"), ("H", "Injection"), ("1 2", "Weapons"), ("N", "Scope"),
        ("T", "Bullet time"), ("Esc", "Pause"), ("F11", "Full screen"),
    ];

    public static Entity Add(MenuScreen screen)
    {
        var dialog = screen.Root.AddDialog("Controls Dialog", "Controls", 760, 356);
        dialog.AddClose().OnClick(dialog.Root.Hide);
        var keys = dialog.Body.AddGrid(Place.Top(0, 240), columns: 3, Theme.Tight);
        foreach (var (names, action) in KeyList)
        {
            var line = keys.AddCard(action, Place.Item()).AddRow(Place.Fill(10, 0, 0, 0), 3);
            foreach (var key in names.Split(' '))
            {
                // Single characters and the mouse buttons get a cap of 26, so "R" and "LMB" are
                // narrow while "Esc" and "Shift" take 56.
                line.AddKeyCap(key, Place.Item(key.Length == 1 || key.EndsWith("MB", StringComparison.Ordinal) ? 26 : 56, 26));
            }

            line.AddBox("Action", Place.Item()).AddText(action, Place.Fill(9, 0, 8, 0), TextStyle.Body, Align.Start);
        }

        var links = dialog.Body.AddGrid(Place.Fill(0, 256, 0, 0), LinkColumns, Theme.Tight);
        AddLinks(screen, links);
        // Integer division rounded up: seven buttons give (7 + 2) / 3 = 3 rows, and six give 8 / 3
        // = 2.
        var rows = (links.Children.Length + LinkColumns - 1) / LinkColumns;
        dialog.Frame.Get<UiBox>().Size += new Vector2(0, rows * (Theme.RowHeight + Theme.Tight));
        return dialog.Root;
    }

    private static void AddLinks(MenuScreen screen, Entity grid)
    {
        var place = Place.Item(height: Theme.RowHeight);
        // Added without any address check, so the grid has at least this one button. The rating
        // dialog is created here too, not at the click.
        grid.AddButton("Rate us", "Rate us", place, icon: Icons.Star).OnClick(RatingDialogs.AddFeedbackRating(screen.Root).Show);
        var addresses = Links.Addresses;
        (string Name, string Address, Action Open)[] links =
        [
            ("Store page", addresses.Store, () => screen.Rules.OnRateUs()),
            ("More games", addresses.MoreGames, () => screen.Rules.OnMoreGames()),
            ("Privacy", addresses.Privacy, () => screen.Rules.OnPrivacy()),
            ("Videos", addresses.Youtube, () => screen.Rules.LinkYoutube()),
            ("Community", addresses.Facebook, () => screen.Rules.LinkFacebook()),
            ("Pictures", addresses.Instagram, () => screen.Rules.LinkInsta()),
            ("News", addresses.Twitter, () => screen.Rules.LinkTwitter()),
        ];
        // An address is switched off by an empty string, not by null, since its Length is read.
        foreach (var (name, _, open) in links.Where(link => link.Address.Length > 0))
        {
            grid.AddButton(name, name, place, icon: Icons.Globe).Silent().OnClick(open);
        }

        // Goes into the same grid, so whatever it adds counts towards the rows in Add.
        CrossPromotion.AddButtons(grid, width: 0);
    }
}
