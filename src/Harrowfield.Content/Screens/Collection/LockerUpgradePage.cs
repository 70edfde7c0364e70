/*
 * Lays out the upgrade page and gives its widgets to a WeaponUpgradation on the page's root, which
 * handles the arrows, the stat choice, the purchase and the equipping. A WeaponSelection beside it
 * holds the models for the bench. The shop argument is the root of the locker's page, and Add
 * returns this page's root, so the two controllers can each reach the other's page. The panel of
 * equipped weapons stands apart and reads the stored settings by itself.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Menu.Shops;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>The older shop's upgrade page: the weapon on the bench, and its four stats at the right.</summary>
internal static class LockerUpgradePage
{
    private const float SideWidth = 340;

    public static Entity Add(MenuScreen screen, CollectionStage stage, MenuSounds sounds, Entity shop)
    {
        var page = stage.AddPage("Locker Upgrade Page", "Upgrades", showsBench: true);
        var room = page.Body.AddBox("Room", Place.Fill(0, 0, 0, CollectionStage.CaveatRoom + 4));
        var bench = room.AddBox("Bench", Place.Fill(0, 0, SideWidth + Theme.Padding, 0));
        var (left, right) = bench.AddWeaponArrows(-40);
        AddPair(screen, bench.AddPanel("Pair", Place.BottomLeft(0, 0, 480, 72)));

        var panel = room.AddPanel("Stats", Place.Right(0, SideWidth)).AddBox("Room", Place.Fill(16));
        // The bottom margin of 132 holds both buttons: the upgrade button ends at 60 + 56 = 116,
        // which leaves a gap of 16.
        var list = panel.AddColumn(Place.Fill(0, 0, 0, 132), Theme.Tight);
        // The rows must be an array, because they are walked twice: for the controller's widgets
        // and for the clicks. A lazy sequence would build a second set of tiles, and the clicks
        // would belong to tiles that the controller does not know.
        var rows = Enum.GetValues<UpgradeStat>().Select(stat => AddStat(list, stat)).ToArray();
        // The controller is looked up when the price is asked for, as it is made below from this
        // button's parts.
        var buy =
            panel.AddPriceButton("Upgrade", "Upgrade", Place.Bottom(60, 56), () => page.Root.Get<WeaponUpgradation>().NextPrice);
        var equip = panel.AddButton("Equip", "Equip", Place.Bottom(0, Theme.ButtonHeight));
        // Some widgets share a place on purpose: the equipped badge with the Equip button, the
        // fully upgraded badge with the price button, and the gold icon with the cash icon. They
        // would overlap if both of a pair were on.
        var rules = page.Root.Add(new WeaponUpgradation
        {
            balances = page.AddBalances(energy: true),
            GunName = bench.AddWeaponTitle(),
            gunType = bench.AddText("", Place.Top(48, 24), TextStyle.Strong.In(Theme.Accent).Shadowed, Align.Start),
            left = left.Entity,
            right = right.Entity,
            equip = equip.Entity,
            equiped = panel.AddBadge("Equipped", "EQUIPPED", equip.Box.Place),
            Stats = [.. rows.Select(row => row.Widgets)],
            buyUpgrade = buy.Button.Entity,
            fullyUpgraded = panel.AddBadge("Fully upgraded", "FULLY UPGRADED", buy.Button.Box.Place),
            cash = buy.Icon.Entity,
            gold = buy.Icon.Entity.Parent!.AddIcon(Icons.Gold, buy.Icon.Box.Place).Entity,
            Rate = buy.Amount,
            weaponUpPanel = page.Root,
            weaponBuyPanel = shop,
            particleEffect = bench.AddSparks(Place.Centre(0, -60, 0, 0), 240, 0.28f),
            cam = sounds.Source,
            clickSound = InterfaceSounds.Click,
        });
        // The models keep the order of Showpieces.Locker, where weapon number n is at index n - 1.
        // Changing that order would put the wrong model on the bench.
        page.Root.Add(new WeaponSelection { weapons = CollectionStage.AddModels(page, Showpieces.Locker) });

        page.AddBack().Silent().OnClick(rules.OnBack);
        left.Silent().OnClick(rules.OnLeft);
        right.Silent().OnClick(rules.OnRight);
        buy.Button.Silent().OnClick(rules.OnUpgrade);
        equip.Silent().OnClick(rules.OnEquip);
        Array.ForEach(rows, row => row.Button.Silent().OnClick(() => rules.Select(row.Widgets.Stat)));
        return page.Root;
    }

    private static (Button Button, WeaponUpgradation.StatRow Widgets) AddStat(Entity list, UpgradeStat stat)
    {
        var button = list.AddTile($"{stat}", Place.Item());
        var tile = button.Entity;
        tile.AddText(
            $"{stat}".ToUpperInvariant(), Place.Centre(0, -12, 272, 24), TextStyle.Heading with { Size = 17 }, Align.Start);
        // The level has the same box as the stat's name but is aligned to its end, so the two
        // share one line with the upgrade icon between them.
        var level = tile.AddText("", Place.Centre(0, -12, 272, 24), TextStyle.Strong, Align.End);
        var bar = tile.AddBar("Level", Place.Centre(0, 18, 272, 8));
        var canUpgrade = tile.AddIcon(Icons.Upgrade, Place.Centre(84, -12, 18, 18), Theme.Good).Entity;
        return (button, new(stat, tile.AddOutline("Selected", Place.Fill(), Theme.Accent, 3).Entity, canUpgrade, bar, level));
    }

    /// <summary>The two weapons that have been equipped here, and the button that swaps them.</summary>
    private static void AddPair(MenuScreen screen, Entity panel)
    {
        // The spans leave the middle 12% free. On a panel 480 wide that is about 57, enough for
        // the swap button's 46.
        AddHolster("PRIMARY", StoredKeys.PrimaryWeapon, Place.Span(0, 0, 0.44f, 1));
        AddHolster("SECONDARY", StoredKeys.SecondaryWeapon, Place.Span(0.56f, 0, 1, 1));
        panel.AddIconButton("Swap", Icons.Swap, Place.Centre(46, 46)).OnClick(screen.Rules.mainChange);

        void AddHolster(string caption, string key, Place place)
        {
            var holster = panel.AddBox(caption, place);
            holster.AddText(caption, Place.Top(12, 20), TextStyle.Caption);
            var name = holster.AddText("", Place.Top(33, 28), TextStyle.Heading with { Tracking = 0 });
            // The setting is read again in each frame, so a swap or a new choice shows without any
            // event. A number that matches no weapon gives "None".
            holster.Add(new EachFrame(() => name.Text = ShopWeapon.Numbered(Settings.GetInt(key))?.Name ?? "None"));
        }
    }
}
