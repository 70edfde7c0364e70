/*
 * Builds the respawn screen as an entity tree and hands its widgets to two rule components. Build
 * sizes the panel from the number of primary weapons, then fills two rows through AddTiles and
 * AddTile and gives both arrays to RespawnWeaponSelection. Bind comes after that, because the
 * click handlers are methods of the component just made. The lower right corner holds the dial,
 * the counter and the two buttons that call RespawnWaitingPanel.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Weapons;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Match.Arena.Respawn;
using Harrowfield.Game.Menu.Loadout;

namespace Harrowfield.Content.Screens.Match;

/// <summary>The wait between two lives: the count, the weapon picker and the buttons, under the spectator's view.</summary>
public static class RespawnScreen
{
    private const float TileWidth = 132, TileHeight = 80, CaptionHeight = 26;
    private const float RowHeight = CaptionHeight + TileHeight;

    /// <summary>
    /// Sorted while still table rows, since RespawnTile is read there; only then is each row turned
    /// into its FireGun by number. Built once per run, when the type is initialised.
    /// </summary>
    private static readonly FireGun[] Secondaries =
    [
        .. WeaponTable.All.Where(weapon => weapon.RespawnTile is not null).OrderBy(weapon => weapon.RespawnTile)
            .Select(weapon => Armoury.Find(weapon.Number)),
    ];

    public static Entity Build()
    {
        var root = new Entity("Respawn");
        var canvas = root.AddCanvas("Canvas");
        // Each tile brings one gap and the last gap is taken off again: three weapons give 396
        // plus two gaps, then the padding at both ends. The height is 2 * 106 + 40 = 252; the
        // body's insets take 32 of the 40, which leaves 8 between the rows.
        var width = Armoury.Weapons.Count * (TileWidth + Theme.Tight) - Theme.Tight + 2 * Theme.Padding;
        var body = canvas.AddPanel("Picker", Place.BottomCentre(0, PlayerHudScreen.Edge, width, 2 * RowHeight + 40))
            .AddEntrance(new(0, 20)).AddBox("Body", Place.Fill(Theme.Padding, 12, Theme.Padding, 20));

        var picker = root.Add(new RespawnWeaponSelection
        {
            PrimaryWeaponsView = AddTiles(body, "Primary", Place.Top(0, RowHeight), Armoury.Weapons),
            secondaryWeaponsView = AddTiles(body, "Secondary", Place.Bottom(0, RowHeight), Secondaries),
        });
        Bind(picker.PrimaryWeaponsView, picker.SelecPrimaryWeapon);
        Bind(picker.secondaryWeaponsView, picker.SelecSecondaryWeapon);

        // As wide as three tiles with their two gaps, over the right end of the secondary row, so
        // that row must leave its last three tile positions free.
        var corner = body.AddBox("Return", Place.BottomRight(0, 0, 3 * TileWidth + 2 * Theme.Tight, RowHeight - Theme.Tight));
        var dial = corner.AddRing("Dial", Place.MiddleLeft(28, 0, 84, 84));
        var panel = root.Add(new RespawnWaitingPanel
        {
            Dial = dial,
            respawanCounterTxt = dial.Entity.Parent!.AddText("", Place.Fill(), TextStyle.Title with { Size = 36 }),
        });
        // Two tile columns wide, which leaves the first column of 132 for the dial; that ends at
        // 28 + 84 = 112.
        const float buttonWidth = 2 * TileWidth + Theme.Tight;
        var view = corner.AddButton("Switch camera", "Next view", Place.TopRight(0, 0, buttonWidth, 40), icon: Icons.Swap);
        view.WithKey(Key.C, Key.PadNorth).OnClick(panel.SwitchCamera);
        view.Entity.AddKeyCap("C", Place.MiddleRight(10, 0, 24, 24));
        var spawn = corner.AddButton("Spawn", "Spawn", Place.BottomRight(0, 0, buttonWidth, 50), ButtonStyle.Primary, Icons.Play);
        spawn.WithKey(Key.Space, Key.PadSouth).OnClick(panel.SpawnPlayer);
        spawn.Entity.AddKeyCap("Space", Place.MiddleRight(10, 0, 56, 24));
        return root;
    }

    /// <summary>
    /// Needs each view to sit on the same entity as its Button. The loop variable is new on each
    /// pass, so each handler keeps its own tile.
    /// </summary>
    private static void Bind(WeaponViewList[] tiles, Action<WeaponViewList> choose)
    {
        foreach (var tile in tiles)
        {
            tile.Entity.Get<Button>().OnClick(() => choose(tile));
        }
    }

    private static WeaponViewList[] AddTiles(Entity body, string slot, Place place, IEnumerable<FireGun> weapons)
    {
        var group = body.AddBox(slot, place);
        group.AddText(slot.ToUpperInvariant(), Place.Top(0, CaptionHeight), TextStyle.Caption, Align.Start);
        var row = group.AddRow(Place.Bottom(0, TileHeight), Theme.Tight);
        // Spreading the query into an array creates the tiles here, once, in the order of the
        // weapons.
        return [.. weapons.Select(weapon => AddTile(row, $"{slot} {weapon.Name}", weapon))];
    }

    private static WeaponViewList AddTile(Entity row, string name, FireGun weapon)
    {
        var tile = row.AddTile(name, Place.Item(TileWidth)).Entity;
        var view = new WeaponViewList
        {
            weaponObj = weapon,
            weaponIconObj = tile.AddIcon(WeaponPictures.Silhouette(weapon.WeponNumber), Place.Fill(10, 4, 10, 24)),
            weaponNameText = tile.AddText("", Place.Bottom(4, 22, 6), TextStyle.Caption.In(Theme.Text) with { Tracking = 0 }),
            weaponLockObj = tile.AddShape("Locked", Place.Fill(), Theme.Night.WithAlpha(0.68f), Theme.Radius).Entity,
            Frame = tile.AddOutline("Chosen", Place.Fill(), Theme.Accent).Entity,
        };
        view.weaponLockObj.AddIcon(Icons.Lock, Place.TopRight(6, 6, 18, 18), Theme.Text);
        return tile.Add(view);
    }
}
