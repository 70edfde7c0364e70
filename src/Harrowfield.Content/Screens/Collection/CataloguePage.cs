/*
 * Builds the catalogue shop's page and joins its controls to the rules component that holds the
 * selection. The constructor lays out the bench, the stats and the shelves, then creates the rules
 * from them, and only then connects the buttons. Clicks on tabs, tiles and arrows change the
 * selection in the rules, whose change event repaints the title, the equip state and the tiles.
 * Everything about a weapon is matched by its position in the catalogue, so the lists given to the
 * rules must keep that order.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Catalogue;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>The catalogue shop's page: a piece on the bench, its stats at the right, and a shelf for each category.</summary>
internal sealed class CataloguePage
{
    /// <summary>
    /// The stats panel takes this width and the bench is inset by it plus the padding, so the two
    /// stay apart when it changes.
    /// </summary>
    private const float SideWidth = 340;
    /// <summary>
    /// Used for the shelf row and for the space the room above leaves free, which keeps them from
    /// overlapping.
    /// </summary>
    private const float ShelfHeight = 132;

    /// <summary>By <see cref="Weapon.WeaponType"/>.</summary>
    private static readonly string[] Categories = ["Sniper", "Assault", "Pistol"];

    private readonly Sheet page;
    /// <summary>
    /// Set late in the constructor, since it needs the finished tiles and shelves. Functions
    /// written before that point read it only when they run.
    /// </summary>
    private readonly WeaponManager rules;

    /// <summary>
    /// The order is layout, rules, then clicks: the rules need the widgets, and the click handlers
    /// need the rules.
    /// </summary>
    private CataloguePage(MenuScreen screen, CollectionStage stage, MenuSounds sounds)
    {
        page = stage.AddPage("Catalogue Page", "Catalogue", showsBench: true);
        page.Root.Add(new ConstantUpdate { balances = page.AddBalances() });
        sounds.Back(page.AddBack()).OnClick(page.Root.Hide);

        var room = page.Body.AddBox("Room", Place.Fill(0, 0, 0, CollectionStage.CaveatRoom + ShelfHeight + Theme.Gap));
        var bench = room.AddBox("Bench", Place.Fill(0, 0, SideWidth + Theme.Padding, 0));
        var name = bench.AddWeaponTitle();
        var (previous, next) = bench.AddWeaponArrows(20);

        var panel = room.AddPanel("Stats", Place.Right(0, SideWidth)).AddBox("Room", Place.Fill(16));
        // The column stops 120 above the panel's bottom, leaving 12 clear over the 108 high box
        // for an owned weapon.
        var stats = panel.AddColumn(Place.Fill(4, 0, 4, 120), 0);
        // The price is read through a function because the rules are still null here. It must not
        // be called before they are assigned below.
        var buy = panel.AddPriceButton("Buy", "Buy", Place.Bottom(0, 56), () => Money.Coins(rules!.Shown.price));
        // Stands at the bottom of the panel like the buy button. The rules hold both and can
        // switch between them.
        var owned = panel.AddBox("Owned", Place.Bottom(0, 108));
        var upgrades = owned.AddButton("Upgrades", "Upgrades", Place.Top(0, 48), icon: Icons.Upgrade);
        var equip = owned.AddButton("Equip", "Equip", Place.Bottom(0, Theme.ButtonHeight), ButtonStyle.Primary);
        // Lies exactly where the equip button does; the change handler shows one or the other.
        var equipped = owned.AddBadge("Equipped", "EQUIPPED", equip.Box.Place);

        var row = page.Body.AddRow(Place.Bottom(CollectionStage.CaveatRoom, ShelfHeight));
        var shelves = Categories.Select((category, index) => AddShelf(row, category, index, sounds)).ToArray();
        // A tile goes on the shelf numbered by its weapon's type, so type 2 lands under Pistol,
        // and a type without a category would be out of range. The tile list still follows the
        // catalogue, whatever the shelf. Making an array here builds the tiles once; a lazy
        // sequence would add them again at each reading.
        var tiles = Showpieces.Catalogue.Select((entry, index) => AddTile(shelves[(int)entry.Weapon.weaponType].Tiles, index))
            .ToArray();
        rules = page.Root.Add(new WeaponManager
        {
            weapons = [.. Showpieces.Catalogue.Select(entry => entry.Weapon)],
            weaponObj = CollectionStage.AddModels(page, Showpieces.Catalogue.Select(entry => entry.Model)),
            weaponSelectedOBj = [.. tiles.Select(tile => tile.Highlight)],
            selectedCategoryFlag = [.. shelves.Select(shelf => shelf.Flag)],
            Stats = [.. Showpieces.Stats.Select(look => AddStat(stats.AddBox(look.Name, Place.Item()), look))],
            priceTxt = buy.Amount,
            buyButtonObj = buy.Button.Entity,
            equipButtonObj = owned,
            nextWeaponButton = next.Entity,
            prvWeaponButton = previous.Entity,
        });

        previous.OnClick(rules.ShowPreviousWeapon);
        next.OnClick(rules.ShowNextWeapon);
        equip.OnClick(rules.EquipeWeapon);
        // Buying and equipping call the same method. The celebration follows it, because it checks
        // whether the weapon is owned by then.
        buy.Button.OnClick(rules.EquipeWeapon, () => Celebrate(sounds));
        upgrades.OnClick(CatalogueUpgradeDialog.Add(screen.Root, rules, sounds).Show);
        // Repaints every tile, not just the selected one, since equipping one weapon also alters
        // the tile of the one it replaces.
        rules.Changed += () =>
        {
            name.Text = rules.Shown.Name;
            equipped.SetActive(WeaponManager.IsEquipped(rules.currentWeapon));
            equip.Entity.SetActive(!equipped.IsOn);
            foreach (var (index, tile) in tiles.Index())
            {
                tile.ShowStatus(WeaponManager.IsEquipped(index), WeaponManager.IsOwned(index), rules.weapons[index].price);
            }
        };
    }

    /// <summary>
    /// Callers get the sheet alone; the page object lives on through the handlers attached to it.
    /// </summary>
    public static Sheet Add(MenuScreen screen, CollectionStage stage, MenuSounds sounds) =>
        new CataloguePage(screen, stage, sounds).page;

    /// <summary>A stat's name, figure and unit over its bar, across the middle of a box.</summary>
    public static StatReadout AddStat(Entity box, Showpieces.StatLook look)
    {
        // The line is 36 high and centred: 22 for the text, 7 for the bar and 7 between. The
        // figure starts empty and is returned with the bar for the rules to fill.
        var line = box.AddBox("Line", Place.Span(0, 0.5f, 1, 0.5f) with { Size = new(0, 36) });
        line.AddText(look.Name.ToUpperInvariant(), Place.Top(0, 22), TextStyle.Caption, Align.Start);
        line.AddText(look.Unit, Place.TopRight(0, 1, 66, 22), TextStyle.Body.In(Theme.Muted) with { Size = 15 }, Align.Start);
        var figure = line.AddText("", Place.TopRight(72, 0, 70, 22), TextStyle.Strong, Align.End);
        return new(look.Stat, figure, line.AddGauge("Bar", Place.Bottom(0, 7), max: look.Most));
    }

    /// <summary>
    /// Stays silent when the click did not leave the player owning the weapon.
    /// </summary>
    private void Celebrate(MenuSounds sounds)
    {
        if (WeaponManager.IsOwned(rules.currentWeapon))
        {
            sounds.Reward();
        }
    }

    private (Entity Flag, Entity Tiles) AddShelf(Entity row, string name, int category, MenuSounds sounds)
    {
        var shelf = row.AddBox($"{name} Shelf", Place.Item());
        var tab = shelf.AddTab(name, Place.Top(0, 32));
        // A tab opens the first weapon of its category: with types 0, 1, 1, 2, category 1 picks
        // entry 1. Each category needs at least one weapon, since the search otherwise gives -1,
        // which is no valid entry.
        sounds.Choice(tab.Button).OnClick(
            () => Pick(rules.weapons.ToList().FindIndex(weapon => (int)weapon.weaponType == category)));
        return (tab.Mark, shelf.AddRow(Place.Fill(0, 36, 0, 0), 4));
    }

    /// <summary>
    /// The index is the catalogue position, not the place on the shelf, and the click passes it on
    /// unchanged.
    /// </summary>
    private WareTile AddTile(Entity shelf, int index)
    {
        var (weapon, model) = Showpieces.Catalogue[index];
        var tile = shelf.AddTile(weapon.Name, Place.Item()).OnClick(() => Pick(index)).Entity;
        tile.AddHalo(Place.Top(0, 60));
        tile.AddIcon(model.Thumbnail, Place.Top(4, 50, 6));
        return tile.AddWareCaption(weapon.Name);
    }

    /// <summary>
    /// Tabs and tiles both come through here. The category is set first and the exact weapon last,
    /// so the requested entry is the final selection.
    /// </summary>
    private void Pick(int entry)
    {
        rules.SelectWeaponCategory((int)rules.weapons[entry].weaponType);
        rules.SelectWeapon(entry);
    }
}
