/*
 * Photographs the splash and loading screens, and a made-up page holding samples of the interface
 * pieces. The start stop opens the real scene and lets it run on by itself, while the kit stop
 * builds its page from nothing through Samples. The page has a column of controls on the left and
 * a scrolling grid of icons on the right, and its values are invented, so nothing here depends on
 * a player's saved data.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;

namespace Harrowfield.Playtest.Touring;

/// <summary>The start-up screens, and a page that shows the pieces every screen is built from.</summary>
internal static class KitStops
{
    public static IEnumerable<TourStop> All =>
    [
        new("start", visit =>
        {
            visit.Open(SceneNames.Splash);
            visit.Shoot("splash");
            // The splash gives way to the loading screen by itself, so only time has to pass
            // between the two pictures.
            visit.Run(3);
            visit.Shoot("loading");
        }),
        new("kit", visit =>
        {
            visit.Build(Samples);
            visit.Run(0.5);
        }),
    ];

    private static void Samples(Entity root)
    {
        var page = root.AddPage("Kit", "Screen kit");
        page.Root.Show();
        page.AddBack();
        page.Frame.AddAmount("Coins", Icons.Coin, Place.MiddleRight(Theme.Margin, 0, 130, 36), "12500");
        // The panel is 520 wide and the icon list starts at 544, which leaves a gap of 24. Change
        // one and the other must follow.
        var column = page.Body.AddPanel("Panel", Place.Left(0, 520)).AddColumn(Place.Fill(Theme.Padding));
        var buttons = column.AddRow(Place.Item(height: Theme.ButtonHeight));
        buttons.AddButton("Primary", "Play", Place.Item(), ButtonStyle.Primary, Icons.Play);
        buttons.AddButton("Plain", "Retry", Place.Item(), icon: Icons.Restart);
        // Kept beside working buttons so that the disabled look can be compared with them.
        buttons.AddButton("Disabled", "Buy", Place.Item(), icon: Icons.Coin).Interactable = false;
        column.AddSliderRow("Music", Icons.Music, Place.Item(height: Theme.RowHeight)).Value = 0.6f;
        column.AddStatRow("Headshots", Place.Item(height: Theme.RowHeight), Icons.Skull, "12");
        // The sample has letters beyond plain English ones, to show whether the font can draw
        // them, and its 14 characters stay under the 16 given to the field.
        column.AddTextField("Name", "Your name", Place.Item(height: Theme.ButtonHeight), 16).Text = "Zoë Łukasz Şen";
        column.AddBar("Bar", Place.Item(height: 10), fill: 0.4f);
        column.AddParagraph("Hold the square until the convoy has passed, then fall back.", Place.Item(height: 56));
        var marks = column.AddRow(Place.Item(height: 72));
        marks.AddRing("Ring", Place.Item(72, 72)).Fill = 0.7f;
        marks.AddKeyCap("R", Place.Item(26, 26));
        marks.AddKeyCap("Esc", Place.Item(40, 26));
        marks.AddKeyCap("LMB", Place.Item(26, 26));
        marks.AddTag("NEW", Place.Item(56, 24));
        var avatars = column.AddGrid(Place.Item(height: 140), 6, Theme.Tight);
        foreach (var avatar in Avatars.All)
        {
            avatars.AddPhoto(avatar, Place.Item(66, 66));
        }

        var icons = page.Body.AddScrollList("Icons", Place.Fill(544, 0, 0, 0), columns: 4).Entity;
        // Sixteen icons fill four rows of the four-column list.
        Sprite[] shown =
        [
            Icons.Coin, Icons.Gold, Icons.Diamond, Icons.Lock, Icons.Gear, Icons.Video, Icons.Star, Icons.Heart,
            Icons.Grenade, Icons.Syringe, Icons.Skull, Icons.Crosshair, Icons.Flag, Icons.Clock, Icons.Trophy, Icons.Gift,
        ];
        foreach (var icon in shown)
        {
            // An inset of 40 on each side of a card 160 high leaves 80 for the icon's height.
            icons.AddCard("Card", Place.Item(height: 160)).AddIcon(icon, Place.Fill(40));
        }
    }
}
