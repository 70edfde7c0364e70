/*
 * Builds a panel where a press on a stat's level button makes an offer and a press on the price
 * button buys it. Add lays out the widgets, hands them to one WeaponUpgradeManager on the dialog's
 * root, then wires the clicks to it. The manager holds the state: the price and the outlines read
 * its Offer back instead of keeping copies. Features follow the order of Showpieces.Stats, because
 * a stat's place there is the number that the clicks pass.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Catalogue;

namespace Harrowfield.Content.Screens.Collection;

/// <summary>The catalogue's upgrade panel: a row of level buttons for each stat, and the price of the chosen one.</summary>
internal static class CatalogueUpgradeDialog
{
    private const float LevelWidth = 76;
    private const float EffectSeconds = 0.6f;

    public static Entity Add(Entity root, WeaponManager shop, MenuSounds sounds)
    {
        var dialog = root.AddDialog("Catalogue Upgrade Dialog", "Upgrades", 780, 540);
        sounds.Back(dialog.AddClose()).OnClick(dialog.Root.Hide);
        var list = dialog.Body.AddColumn(Place.Fill(0, 0, 0, 72), Theme.Tight);
        var footer = dialog.Body.AddBox("Footer", Place.Bottom(0, 56));
        footer.AddParagraph(
            "Pick a stat's next level. Upgrades change nothing in combat.", Place.Left(0, 340), align: Align.Start);
        // NextPrice looks the manager up only when called, since the manager takes this button's
        // widgets and so is made after it.
        var buy = footer.AddPriceButton("Buy upgrade", "Buy upgrade", Place.Right(0, 340), NextPrice);
        var effect = footer.AddBadge("Upgraded", "UPGRADED", buy.Button.Box.Place);
        effect.AddSparks(Place.Centre(0, 0), 150, EffectSeconds).Show();
        effect.Add(new WhenShown(sounds.Reward));

        var rules = dialog.Root.Add(new WeaponUpgradeManager
        {
            Shop = shop,
            Features = [.. Showpieces.Stats.Select(look => AddFeature(list, look))],
            upgradePrices = Showpieces.UpgradePrices,
            upgradepriceTxt = buy.Amount,
            upgradePricecontainerObj = buy.Button.Entity,
            upgradeEffectPanel = effect,
        });
        buy.Button.AsDefault().OnClick(rules.UpdateWeaponFeature);
        // The title is written at each showing, because the weapon in shop.Shown can differ from
        // the last time.
        dialog.Root.Add(new WhenShown(() => dialog.Title.Text = $"{shop.Shown.Name} upgrades".ToUpperInvariant(), effect.Hide));

        foreach (var (number, feature) in rules.Features.Index())
        {
            foreach (var (level, button) in feature.Buttons.Index())
            {
                // Levels are bought in order, so whichever is pressed, the next one is marked and priced.
                button.OnClick(effect.Hide, () => rules.SetFeatureToUpdate(number), () => rules.SelectUpgrade(rules.NextLevel));
                var mark = button.Entity.AddOutline("Picked", Place.Fill(), Theme.Accent, 3);
                // The offer is one pair of feature and level, so at most one outline matches it,
                // and none shows while the buy button is off.
                button.Entity.Add(new EachFrame(() => mark.Enabled = buy.Button.Entity.IsOn && rules.Offer == (number, level)));
            }
        }

        return dialog.Root;

        // Level counts from 0: level 0 costs 150 coins and level 3 costs 800. A higher one would
        // be out of the list's range.
        Money? NextPrice() => Money.Coins(Showpieces.UpgradePrices[dialog.Root.Get<WeaponUpgradeManager>().Offer.Level]);
    }

    private static WeaponUpgradeManager.Feature AddFeature(Entity list, Showpieces.StatLook look)
    {
        var card = list.AddCard(look.Name, Place.Item());
        var readout = CataloguePage.AddStat(card.AddBox("Stat", Place.Left(16, 340)), look);
        var row = card.AddRow(Place.Right(8, 4 * LevelWidth + 3 * Theme.Tight, 8), Theme.Tight);
        // ToArray makes the boxes once. The cells are walked twice below, and a lazy sequence
        // would add a second set to the row.
        var cells = Enumerable.Range(0, WeaponUpgradeManager.LevelsOf(look.Stat, Showpieces.UpgradeLimit))
            .Select(_ => row.AddBox("Level", Place.Item(LevelWidth))).ToArray();
        // The format puts a sign on gains too: 3 gives "+3", 0.5 gives "+0.5" and -0.25 gives
        // "-0.25".
        var gain = $"{look.Step:+0.##;-0.##}";
        return new(
            readout,
            look.Step,
            [.. cells.Select((cell, level) => cell.AddButton($"{look.Name} {level + 1}", gain, Place.Fill()))],
            Array.ConvertAll(cells, AddBoughtMark));
    }

    private static Entity AddBoughtMark(Entity cell)
    {
        var mark = cell.AddOutline("Bought", Place.Fill(), Theme.Good);
        mark.Colour = Colour.Lerp(Theme.Night, Theme.Good, 0.14f);
        mark.Entity.AddIcon(Icons.Check, Place.Centre(22, 22), Theme.Good);
        return mark.Entity;
    }
}
