/*
 * Builds the tab where soldiers are viewed, bought and chosen. A click on a tile, on the buy
 * button or on the video button goes to CharacterDisplay, which holds the state; its Changed event
 * then runs Refresh, which redraws the stage, the texts and the tiles from that state. Outfits,
 * recruits, tiles and the rules' characters are matched by index alone, so all four must keep one
 * order and length.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Characters;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Characters;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The characters: a tile for each, and the one that was clicked last on the menu's stage.</summary>
internal static class SoldiersTab
{
    /// <summary>In the order of <see cref="Outfits.Characters"/>.</summary>
    private static readonly Recruit[] Recruits =
    [
        new(0, "RIFLEMAN", "Born two streets from the clock tower, and the last to leave when the town fell."),
        new(1500, "SERGEANT", "Twelve years in the ranks. Has never raised his voice, and never had to."),
        new(3000, "SCOUT", "Goes in a day before everyone else and comes back with the floor plans."),
        new(5000, "MARKSMAN", "Can lie still from dawn to dusk for the sake of one good shot."),
        new(8000, "GUNNER", "Carries the heaviest gun in the company and calls it travelling light."),
    ];

    /// <summary>
    /// Creates the widgets first, then the rules that hold them, and last the handlers that need
    /// both.
    /// </summary>
    public static void Add(MenuScreen screen, MenuSounds sounds)
    {
        var body = screen.AddTabBody(MainMenuUI.CharactersTab);
        var panel = body.AddPanel("Roster", Place.Right(0, HomeTab.CardsWidth)).AddBox("Room", Place.Fill(Theme.Padding));
        var role = panel.AddText("", Place.Top(0, 20), TextStyle.Caption.In(Theme.Accent), Align.Start);
        var name = panel.AddText("", Place.Top(20, 54), TextStyle.Display with { Size = 44, Tracking = 0 }, Align.Start);
        var story = panel.AddParagraph("", Place.Top(80, 52), align: Align.Start);
        story.VerticalAlign = Align.Start;
        var strip = panel.AddRow(Place.Fill(0, 148, 0, 128), Theme.Tight);
        // The array matters: the tiles are gone through several times below, and a lazy query
        // would add a new set to the strip each time.
        var tiles = Outfits.Characters.Select(outfit => AddTile(strip, outfit)).ToArray();
        var hint = panel.AddText("", Place.Bottom(72, 40), TextStyle.Body.In(Theme.Muted) with { Size = 16 }, Align.Start);

        var buy = panel.AddTile("Recruit", Place.BottomRight(0, 0, 282, 56), ButtonStyle.Primary);
        var price = buy.Entity.AddText("", Place.Fill(), TextStyle.Heading.In(Theme.OnAccent));
        var coin = buy.Entity.AddShape("Coin", Place.MiddleLeft(12, 0, 34, 34), Theme.Night.WithAlpha(0.85f), Picture.Round)
            .Entity;
        coin.AddIcon(Icons.Coin, Place.Fill(4));
        var video = panel.AddButton("Watch video", "Watch video", Place.BottomLeft(0, 0, 282, 56), icon: Icons.Video);
        // The label stops 64 short of the right edge, which clears the counter added below at 16 +
        // 44 = 60. The label is there because the button was given a text.
        video.Label!.Box.Place = Place.Fill(44, 0, 64, 0);
        // Asked again whenever the button appears, since videos may have become available or run
        // out in the meantime. No controller counts as none.
        video.Entity.Add(new WhenShown(() => video.Interactable = AdController.Instance is { OffersVideos: true }));

        // Index 2, for example, joins the third outfit's name to the scout's price of 3000 and to
        // the third tile's lock and highlight. An outfit without a recruit would fail here with an
        // index out of range.
        var rules = screen.Root.Add(new CharacterDisplay
        {
            character = [.. tiles.Select((tile, index) => new CharacterBase
            {
                name = Outfits.Characters[index].Name,
                price = Recruits[index].Price,
                lockIcon = tile.Lock,
                selectedIcon = tile.Caption.Highlight,
            })],
            nameText = name,
            priceText = price,
            rewardVideoText = video.Entity.AddText("", Place.Right(16, 44), TextStyle.Strong.In(Theme.Accent), Align.End),
            getThisCharacter = video.Entity,
            coinImage = coin,
        });
        foreach (var (index, tile) in tiles.Index())
        {
            sounds.Choice(tile.Button).OnClick(() => rules.OnClickCharacter(index));
        }

        // Buy wraps the rules' own handler to add the jingle, while the video button calls the
        // rules directly. Both can be bound at once, as these rules already exist.
        buy.OnClick(Buy);
        video.OnClick(rules.RewardVideoCallUnlockcharacter);
        rules.Changed += Refresh;

        // Opening on the chosen soldier keeps "Continue" from buying one that was looked at on an earlier visit.
        body.Add(new WhenShown(() => rules.OnClickCharacter(rules.Chosen)));
        // When the left panel appears, the chosen soldier returns to the stage in place of one
        // that was only looked at.
        screen.LeftPanel.Add(new WhenShown(() => screen.Stage.Show(Outfits.Characters[rules.Chosen])));

        void Buy()
        {
            // Held before the call, so that the same soldier is compared before and after it.
            var wanted = rules.character[CharacterDisplay.currentIndex];
            var wasLocked = !wanted.isUnlocked;
            rules.OnClickBuyButton();
            // Only a click that turned a locked soldier into an unlocked one earns the jingle. A
            // purchase that did not go through, or a click on a soldier already owned, does not.
            if (wasLocked && wanted.isUnlocked)
            {
                sounds.Reward();
            }
        }

        void Refresh()
        {
            // While the tab is open the stage follows the soldier being viewed, otherwise the
            // chosen one. With currentIndex at 3 and Chosen at 0, a change raised on another tab
            // shows soldier 0.
            var shown = body.IsActive ? CharacterDisplay.currentIndex : rules.Chosen;
            screen.Stage.Show(Outfits.Characters[shown]);
            (role.Text, story.Text) = (Recruits[shown].Role, Recruits[shown].Story);
            // The order of the tests counts: the chosen soldier is caught first, so the second
            // text is for one that is owned but not chosen, and the last for one still locked.
            hint.Text = shown == rules.Chosen ? "Your soldier stands guard in the menu. In combat all are alike."
                : rules.character[shown].isUnlocked ? "Recruited. Click the portrait to choose this soldier."
                : "Recruit with coins or two videos. In combat all soldiers are alike.";
            // All tiles are redone, because a new choice alters two of them: the one that gains
            // the status and the one that loses it.
            foreach (var (index, tile) in tiles.Index())
            {
                tile.Caption.ShowStatus(
                    index == rules.Chosen, rules.character[index].isUnlocked, Recruits[index].Price, "CHOSEN");
            }
        }
    }

    /// <summary>
    /// Stacks backdrop, portrait and lock in that order, so that the lock tints what lies beneath.
    /// The portrait's frame leaves 52 free at the foot of the tile for the caption.
    /// </summary>
    private static Tile AddTile(Entity strip, Outfit outfit)
    {
        var button = strip.AddTile(outfit.Name, Place.Item());
        var tile = button.Entity;
        var frame = tile.AddBox("Portrait", Place.Fill(4, 4, 4, 52));
        frame.AddGradient(Place.Fill(), Colour.Hex(0x3B4C63), Colour.Hex(0x7D8FA6)).CornerRadius = 4;

        // A portrait is posed with objects of the running game, so it cannot be painted ahead on another thread.
        var photo = frame.AddPhoto(null, Place.Fill(), 4);
        // The portrait is made when the frame first appears and kept from then on, as ??= assigns
        // only while there is no sprite.
        frame.Add(new WhenShown(() => photo.Sprite ??= Portraits.Of(outfit)));
        var padlock = frame.AddShape("Lock", Place.Fill(), Theme.Night.WithAlpha(0.35f), 4).Entity;
        padlock.AddShape("Plate", Place.BottomRight(4, 4, 28, 28), Theme.Night, 4)
            .Entity.AddIcon(Icons.Lock, Place.Fill(6), Theme.Accent);
        return new(button, padlock, tile.AddWareCaption(outfit.Name));
    }

    /// <summary>
    /// Price is in coins, and 0 marks the soldier that costs nothing.
    /// </summary>
    private sealed record Recruit(int Price, string Role, string Story);

    /// <summary>
    /// The parts of a tile needed after it is built: the button for clicks, the lock for the rules,
    /// and the caption for Refresh, with its highlight going to the rules as well.
    /// </summary>
    private sealed record Tile(Button Button, Entity Lock, WareTile Caption);
}
