/*
 * Builds the locker's page and purchase notice, and leaves the buying, equipping and tab changes
 * to a WeaponController on the page's root. The constructor adds the goods first and the
 * controller after them. On the way, the Add methods fill two shared fields: banners, which pairs
 * an offer with its receipt in the notice, and refreshCards, which gathers the updates that redraw
 * bars and stocks. The controller gets the first as a property and the second through its
 * Refreshed event.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Shops;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>The older shop's page: a tab each for rifles, snipers, packages and supplies.</summary>
internal sealed class LockerPage
{
    /// <summary>
    /// Places count from 1, so the rifle and sniper tabs show places 1 to 3 of their kind.
    /// Showpieces.Locker has more pieces than these six.
    /// </summary>
    private const int SlotsInList = 3;
    private const float TabHeight = 44;

    /// <summary>
    /// The order is a contract: the index of a name picks its row in tabs and is what ShowTab
    /// receives.
    /// </summary>
    private static readonly string[] TabNames = ["Rifles", "Snipers", "Packages", "Supplies"];
    private static readonly Sprite GrenadePicture = new(() => WeaponPictures.Shaded(WeaponNumbers.Grenade));

    private readonly Sheet page;
    private readonly Sheet notice;
    private readonly WeaponController rules;
    private readonly Dictionary<ShopOffer, Entity> banners = [];
    /// <summary>
    /// Null until the first stock label or level bar adds its update.
    /// </summary>
    private Action? refreshCards;

    private LockerPage(MenuScreen screen, CollectionStage stage, MenuSounds sounds)
    {
        page = stage.AddPage("Locker Page", "Gun locker", showsBench: false);
        notice = screen.Root.AddDialog("Purchase Dialog", "Added to your locker", 560, 460);
        var strip = page.Body.AddRow(Place.Top(0, TabHeight), Theme.Tight);
        // The array fixes the rows, which are indexed and handed on below; a lazy sequence would
        // add new rows at each use.
        var tabs = TabNames.Select(
            _ => page.Body.AddRow(Place.Fill(0, TabHeight + Theme.Gap, 0, CollectionStage.CaveatRoom + 4))).ToArray();

        AddPackage(tabs[2], "Fresher package", ShopOffer.FresherPackage);
        AddPackage(tabs[2], "Elite package", ShopOffer.LuxuryPackage);
        AddSupply(tabs[3], "3 injections", ShopOffer.HealthBox, Showpiece.Injections.Picture, StoredKeys.Injections,
            "Not taken into combat. Starting a level sets this stock to 3.");
        AddSupply(tabs[3], "1 grenade", ShopOffer.Grenade, GrenadePicture, StoredKeys.Grenades,
            "Not taken into combat. Each level issues its own.");
        // The initialiser itself calls AddTab and AddSlot, so rules is still null while they run.
        // Their click handlers may use it only inside lambdas, which read the field when pressed.
        rules = page.Root.Add(new WeaponController
        {
            TabContents = tabs,
            TabHighlights = [.. TabNames.Select((name, index) => AddTab(strip, name, index))],
            rifles = [.. Enumerable.Range(1, SlotsInList).Select(place => AddSlot(tabs[0], ShopWeapon.Rifle(place)))],
            snipers = [.. Enumerable.Range(1, SlotsInList).Select(place => AddSlot(tabs[1], ShopWeapon.Sniper(place)))],
            balances = page.AddBalances(energy: true),
            weaponBuyPanel = page.Root,
            weaponUpgrade = LockerUpgradePage.Add(screen, stage, sounds, page.Root),
            rewardedPanel = notice.Root,
            Banners = banners,
            particles = notice.Body.AddSparks(Place.Centre(0, -50, 0, 0), 260, 1),
            cam = sounds.Source,
            clickSound = InterfaceSounds.Click,
            bonusSound = Jingles.Reward,
        });
        // This must follow the last AddSlot and AddSupply. Delegates are immutable, so an update
        // added to refreshCards afterwards would not reach the event.
        rules.Refreshed += refreshCards;
        rules.TabContents.ShowOnly(0);
        rules.TabHighlights.ShowOnly(0);
        page.AddBack().Silent().OnClick(rules.OnBackBuy);
        notice.AddFooter().AddButton("Collect", "Collect", Place.Item(), ButtonStyle.Primary)
            .Silent().AsBack().OnClick(rules.BigCollection);
    }

    public static Sheet Add(MenuScreen screen, CollectionStage stage, MenuSounds sounds) =>
        new LockerPage(screen, stage, sounds).page;

    private static void AddGoods(Entity room, Sprite[] pictures)
    {
        room.AddHalo(Place.Fill());
        var column = room.AddColumn(Place.Fill(Theme.Tight), 0);
        foreach (var picture in pictures)
        {
            var cell = column.AddBox("Goods", Place.Item());
            // Several pictures share the column's height, so each is let out 44 above and below
            // its cell, 88 taller in all. A single picture just fills its cell.
            cell.AddIcon(picture, pictures.Length > 1 ? Place.Fill(0, -44, 0, -44) : Place.Fill());
        }
    }

    private Entity AddTab(Entity strip, string name, int index)
    {
        var tab = strip.AddTab(name, Place.Item(150));
        tab.Button.Silent().OnClick(() => rules.ShowTab(index));
        return tab.Mark;
    }

    private ShopSlot AddSlot(Entity row, ShopWeapon weapon)
    {
        var card = row.AddCard(weapon.Name, Place.Item()).AddBox("Room", Place.Fill(16));
        card.AddText(weapon.Name, Place.Top(0, 36), TextStyle.Title with { Tracking = 0 }, Align.Start);
        AddGoods(card.AddBox("Picture", Place.Fill(-8, 40, -8, 188)), [Showpieces.Of(weapon).Picture]);
        var levels = card.AddColumn(Place.Bottom(68, 116), 0);
        foreach (var stat in Enum.GetValues<UpgradeStat>())
        {
            var line = levels.AddBox($"{stat}", Place.Item());
            line.AddText($"{stat}".ToUpperInvariant(), Place.Left(0, 90), TextStyle.Caption, Align.Start);
            var bar = line.AddBox("Room", Place.Fill(96, 0, 0, 0))
                .AddBar("Level", Place.Span(0, 0.5f, 1, 0.5f) with { Size = new(0, 7) });
            // A weapon not yet owned shows the level it would start with. The cast comes before
            // the division to keep the fraction: level 2 of 4 fills 0.5 of the bar, where whole
            // numbers would give 0.
            refreshCards += () =>
                bar.Fill = (float)(weapon.IsOwned ? weapon.Level(stat) : weapon.FirstLevel(stat)) / UpgradeLadder.TopLevel(stat);
        }

        var actions = card.AddRow(Place.Bottom(0, Theme.ButtonHeight), Theme.Tight);
        var buy = actions.AddBox("Offer", Place.Item());
        // A weapon that no single offer starts with keeps an empty box here. The slot still
        // receives the box, so the controller has one to work with in either case.
        if (ShopOffer.SingleWeapons.FirstOrDefault(offer => offer.Weapons[0] == weapon) is { } sale)
        {
            AddBuy(buy, weapon.Name, sale, Place.Fill());
        }

        var equip = actions.AddButton($"Equip {weapon.Name}", "Equip", Place.Item()).Silent();
        var equipped = actions.AddBadge("Equipped", "EQUIPPED", Place.Item());
        var upgrade = actions.AddButton($"Upgrade {weapon.Name}", "Upgrade", Place.Item(), icon: Icons.Upgrade).Silent();
        // The slot needs the buttons' entities and the Equip handler needs the slot, so the
        // buttons come first, then the slot, then the handlers.
        var slot = new ShopSlot(weapon, buy, equip.Entity, equipped, upgrade.Entity);
        equip.OnClick(() => rules.Equip(slot));
        upgrade.OnClick(() => rules.Upgrade(weapon));
        return slot;
    }

    private void AddPackage(Entity row, string name, ShopOffer offer)
    {
        // An offer passed here needs at least two weapons, or the indexing throws. A third would
        // get a picture but no mention in the text.
        var contents =
            $"{offer.Weapons[0].Name}, {offer.Weapons[1].Name}, {offer.Grenades} grenades and {offer.Injections} injections";
        AddOffer(row, name, contents, offer, [.. offer.Weapons.Select(weapon => Showpieces.Of(weapon).Picture)], contents);
    }

    private void AddSupply(Entity row, string name, ShopOffer offer, Sprite picture, string stockKey, string warning)
    {
        // AddOffer returns the card's inner box, so the stock label lands in the top right corner
        // of the same card. Its text stays empty until the first refresh.
        var stock = AddOffer(row, name, warning, offer, [picture], name)
            .AddText("", Place.Top(6, 26), TextStyle.Caption, Align.End);
        refreshCards += () => stock.Write($"IN THE LOCKER: {Settings.GetInt(stockKey)}");
    }

    private Entity AddOffer(Entity row, string name, string text, ShopOffer offer, Sprite[] pictures, string receipt)
    {
        var card = row.AddCard(name, Place.Item()).AddBox("Room", Place.Fill(16));
        card.AddText(name, Place.Top(0, 36), TextStyle.Title with { Tracking = 0 }, Align.Start);
        AddGoods(card.AddBox("Picture", Place.Fill(24, 52, 24, 112)), pictures);
        card.AddText(text, Place.Bottom(68, 30), TextStyle.Body);
        AddBuy(card, name, offer, Place.Bottom(0, Theme.ButtonHeight));

        // The banner starts hidden, as the notice serves several offers and should show one
        // receipt at a time. The offer is the key, so adding the same offer twice would leave the
        // earlier banner unreachable. Single weapons go straight to AddBuy and get no banner.
        var banner = banners[offer] = notice.Body.AddBox(name, Place.Fill(0, 0, 0, 68), active: false);
        AddGoods(banner.AddBox("Picture", Place.Fill(32, 0, 32, 40)), pictures);
        banner.AddText(receipt, Place.Bottom(0, 30), TextStyle.Strong);
        return card;
    }

    private void AddBuy(Entity parent, string name, ShopOffer offer, Place place) =>
        parent.AddPriceButton($"Buy {name}", "Buy", place, offer.Price).Button.Silent().OnClick(() => rules.Buy(offer));
}
