/*
 * Fills the coins tab with three cards that lead to ways of earning, above a strip of three
 * balances. AddWay returns a card's art area and button, so that Add can give each its own picture
 * and action. AddBalance returns a card and its empty amount label, and EnergyTimer receives those
 * labels. The daily system and the achievements entity come from the caller and must exist before
 * the tab is built.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Rewards;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Rewards;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>Where a player who is short of coins is sent: the ways to earn them, and the energy timer.</summary>
internal static class CoinsTab
{
    private const float StripHeight = 76;

    public static void Add(MenuScreen screen, DailyRewardSystem daily, Entity achievements)
    {
        var body = screen.AddTabBody(MainMenuUI.CoinsTab);
        var ways = body.AddRow(Place.Fill(0, 0, 0, StripHeight + Theme.Gap));

        var (art, play) = AddWay(ways, "Missions", "Every kill pays, win or lose.", "Choose a mode", ButtonStyle.Primary);
        art.AddPhoto(Postcards.Campaign, Place.Fill());
        // The lambda reads screen.Rules at the click, not while the tab is being built.
        play.Silent().OnClick(() => screen.Rules.ModeSelection(MainMenuUI.HomeTab));

        (art, var spin) = AddWay(ways, "Daily spin", "Free coins or gold every 12 hours.", "Go to the wheel");
        art.AddIcon(WheelArt.Face, Place.Fill(Theme.Gap));
        spin.OnClick(daily.RewardClick);

        (art, var claim) = AddWay(ways, "Achievements", "Coins and gold for each milestone.", "See achievements");
        // The fractions run from 0.2 to 0.8, so the trophy takes the middle 60 per cent of the art
        // in both directions.
        art.AddIcon(Icons.Trophy, Place.Span(0.2f, 0.2f, 0.8f, 0.8f), Theme.Accent);
        claim.OnClick(achievements.Show);

        var strip = body.AddRow(Place.Bottom(0, StripHeight));
        var (_, coins) = AddBalance(strip, "Coins", Icons.Coin, "For weapons, soldiers and upgrades.");
        var (_, gold) = AddBalance(strip, "Gold", Icons.Gold, "For packages and the top upgrades.");
        var (card, energy) = AddBalance(strip, "Energy", Icons.Bolt, "Not needed to play. Refills in an hour.");
        // The time label reaches 8 + 90 = 98 from the right edge, so the clock at 104 stands 6 to
        // its left.
        card.AddIcon(Icons.Clock, Place.TopRight(104, 15, 18, 18), Theme.Muted);
        // The three balance labels have one type, so the compiler would not notice a swap; keep
        // the order coins, gold, energy.
        screen.Root.Add(new EnergyTimer
        {
            balances = new(coins, gold, energy),
            time = card.AddText("", Place.TopRight(8, 12, 90, 24), TextStyle.Strong, Align.Start),
        });
    }

    private static (Entity Art, Button Button) AddWay(
        Entity row, string title, string text, string action, ButtonStyle style = ButtonStyle.Plain)
    {
        var card = row.AddPanel(title, Place.Item());
        // The bottom inset of 152 clears the title, whose top lies 110 + 30 = 140 above the card's
        // edge.
        var art = card.AddCard("Art", Place.Fill(16, 16, 16, 152));
        art.AddHalo(Place.Fill(), Theme.Accent.WithAlpha(0.35f));
        card.AddText(title.ToUpperInvariant(), Place.Bottom(110, 30, 20), TextStyle.Heading, Align.Start);
        card.AddText(text, Place.Bottom(82, 26, 20), TextStyle.Body, Align.Start);
        return (art, card.AddButton(action, action, Place.Bottom(16, Theme.ButtonHeight, 16), style));
    }

    private static (Entity Card, Label Amount) AddBalance(Entity strip, string name, Sprite icon, string use)
    {
        var card = strip.AddPanel(name, Place.Item());
        card.AddIcon(icon, Place.Left(18, 36));
        card.AddText(name.ToUpperInvariant(), Place.TopLeft(68, 12, 90, 26), TextStyle.Heading with { Size = 18 }, Align.Start);
        card.AddText(use, Place.Fill(68, 40, 16, 12), TextStyle.Body with { Size = 16 }, Align.Start);
        // The amount runs from 160 to 268. On the energy card the clock begins 104 + 18 = 122 from
        // the right, so that card needs a width of 390 to keep them apart.
        return (card, card.AddText("", Place.TopLeft(160, 12, 108, 26), TextStyle.Heading.In(Theme.Accent), Align.Start));
    }
}
