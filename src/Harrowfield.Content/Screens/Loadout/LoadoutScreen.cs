/*
 * Builds the loadout's canvas and connects it to a LoadGun, which holds the rules of browsing,
 * buying and equipping. The constructor creates the controls first, hands them to LoadGun, and
 * only then binds the buttons to its methods. From there control runs in a circle: a click calls
 * the rules, the rules raise Changed, and the handler brings description, price state, arrows and
 * tiles up to date. Tiles, highlights and rules all go by the position of a weapon in
 * Armoury.Weapons, so these must keep the same order.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;
using Harrowfield.Game.Menu.Loadout;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Screens.Loadout;

/// <summary>The loadout's interface: ratings and purchase at the right, the weapons along the bottom.</summary>
internal sealed class LoadoutScreen
{
    private const float SideWidth = 340;
    private const float StripHeight = 116;
    private const float Top = Theme.HeaderHeight + 20;
    /// <summary>
    /// The strip stands 28 above the edge and ends at 28 + 116 = 144, so a bottom of 160 keeps
    /// stage and side 16 clear of it.
    /// </summary>
    private const float Bottom = StripHeight + 44;

    /// <summary>
    /// Still null while the header and the tiles are built. Their click handlers are lambdas that
    /// read it at the click, by which time the constructor has set it.
    /// </summary>
    private readonly LoadGun rules;

    public LoadoutScreen(Entity root)
    {
        Canvas = root.AddCanvas("Loadout");
        var coins = AddHeader();
        var stage = Canvas.AddBox("Stage", Place.Fill(Theme.Margin, Top, Theme.Margin + SideWidth + Theme.Padding, Bottom));
        Inspect = stage.AddBox("Weapon", Place.Fill(64, 80, 64, 48)).Add(new Button());
        var name = stage.AddWeaponTitle();
        var description = stage.AddText(
            "", Place.BottomLeft(166, 0, 680, 42), TextStyle.Body.In(Theme.Text).Shadowed, Align.Start);
        var (previous, next) = stage.AddWeaponArrows();
        // Passes its click on to the unseen button, so whatever is bound to Inspect answers both.
        stage.AddButton("Inspect", "Inspect", Place.BottomLeft(0, 0, 150, 42), ButtonStyle.Quiet, Icons.Inspect)
            .OnClick(Inspect.Invoke);

        var side = Canvas.AddBox("Side", Place.Right(Theme.Margin, SideWidth)).AddBox("Room", Place.Fill(0, Top, 0, Bottom));
        var play = side.AddButton("Play", "Play", Place.Bottom(0, 56), icon: Icons.Play);
        var panel = side.AddPanel("Ratings", Place.Fill(0, 0, 0, 68));
        // Ends 136 above the panel's bottom. The buy button reaches 70 + 50 = 120, which leaves 16
        // between them.
        var bars = panel.AddColumn(Place.Fill(20, 14, 20, 136), 0);
        var buy = panel.AddButton("Buy", "Buy", Place.Bottom(70, 50, 16), ButtonStyle.Primary, Icons.Coin);
        buy.Label!.Align = Align.Start;
        buy.Label.Box.Place = Place.Left(52, 120);
        // Takes the buy button's exact place and covers it while coins are lacking. Its text
        // starts at 52, as the button's label does.
        var shortfall = panel.AddShape("Shortfall", buy.Box.Place, Theme.Night, Theme.Radius).Entity;
        shortfall.AddIcon(Icons.Coin, Place.Left(16, 24));
        var missing = shortfall.AddText("", Place.Fill(52, 0, 16, 0), TextStyle.Strong.In(Theme.Muted), Align.Start);
        var video = panel.AddBox("Video Offer", Place.Bottom(16, 46, 16));
        var watch = video.AddButton("Watch video", "Unlock by video", Place.Fill(), icon: Icons.Video);
        // Read once, when the screen is built. If videos become available later, nothing here
        // enables the button.
        watch.Interactable = AdController.Instance is { OffersVideos: true };
        // Shares its place with the equipped badge and overlaps the video offer and the buy
        // button: it spans 16 to 72, they 16 to 62 and 70 to 120. The rules must therefore show
        // only what fits the weapon's state.
        var select = panel.AddButton("Select", "Equip", Place.Bottom(16, 56, 16), ButtonStyle.Primary);

        var strip = Canvas.AddRow(Place.Bottom(28, StripHeight, Theme.Margin), Theme.Tight, Align.Centre);
        // ToArray matters: the tiles are walked several times, and a lazy query would add a new
        // set to the strip on each walk.
        var tiles = Armoury.Weapons.Select((weapon, index) => AddTile(strip, weapon, index)).ToArray();
        var tip = stage.AddTip(
            "Loadout Tip",
            "Your armoury",
            "Buy weapons with coins from missions. The equipped one goes into battle with you.",
            Place.BottomRight(0, 50, 360, 150));
        rules = root.Add(new LoadGun
        {
            weapons = Armoury.Weapons,
            selectedweaponImgbg = [.. tiles.Select(tile => tile.Caption.Highlight)],
            Damage = AddRating(bars, "DAMAGE"),
            Accuracy = AddRating(bars, "ACCURACY"),
            FireRate = AddRating(bars, "FIRE RATE"),
            MagSize = AddRating(bars, "MAGAZINE"),
            Reload = AddRating(bars, "RELOAD SPEED"),
            Ammunition = AddRating(bars, "AMMUNITION"),
            GunName = name,
            GunPrice = buy.Entity.AddText("", Place.Right(18, 120), TextStyle.Heading.In(Theme.OnAccent), Align.End),
            BuyButton = buy.Entity,
            rewardBtn = video,
            SelectBtn = select.Entity,
            SelectedBtn = panel.AddBadge("Equipped", "EQUIPPED", Place.Bottom(16, 56, 16)),
            trailweaponRwdGrantedPanel = stage.AddBadge("Unlocked", "WEAPON UNLOCKED", Place.BottomCentre(0, 56, 300, 56)),
            chapter1Tutorial = tip.Entity.Parent!,
            advertisingAdText = AddAdvertisementNotice(),
        });
        root.Add(new TopBar { coinAmountTxt = coins });

        previous.OnClick(rules.PreviousWeapon);
        next.OnClick(rules.NextWeapon);
        // One click runs both actions. Celebrate is called here, once, and only the Play it
        // returns runs at the click.
        buy.OnClick(rules.PurchaseGun, Celebrate(root));
        watch.OnClick(rules.RewardVideoCallUnlockWeapon);
        select.OnClick(rules.SelectGun);
        play.OnClick(rules.ShowLevelSelection);
        // Needs a current weapon and a CashManager whenever Changed is raised.
        rules.Changed += () =>
        {
            description.Text = Armoury.DescriptionOf(rules.Shown);
            // With a price of 500 and 350 coins, 150 are lacking: buying is off and the shortfall
            // covers the button. With 600 coins the result is -100, so buying is on and the text
            // stays hidden. An owned weapon counts as 0.
            var lacking = rules.Shown.Purchased ? 0 : rules.Shown.Price - CashManager.instance!.CheckCoins();
            buy.Interactable = lacking <= 0;
            shortfall.SetActive(lacking > 0);
            missing.Text = $"{lacking} more coins needed";
            (previous.Interactable, next.Interactable) = (rules.selectedgun > 0, rules.selectedgun < tiles.Length - 1);
            // All tiles are refreshed, not just the one shown, as equipping a weapon also takes
            // the mark from another.
            Array.ForEach(tiles, tile => tile.Refresh());
        };
    }

    public Entity Canvas { get; }

    /// <summary>An unseen button over the weapon.</summary>
    public Button Inspect { get; }

    private static Action Celebrate(Entity root) =>
        root.Add(new SoundSource { Clip = Sounds.Jingles.Reward, Group = SoundGroups.Effects }).Play;

    private static Slider AddRating(Entity column, string caption)
    {
        var row = column.AddBox(caption, Place.Item());
        // The panel is SideWidth wide and the column is inset by 20 on both sides, so caption and
        // gauge get 340 - 40 = 300.
        row.AddText(caption, Place.Centre(0, -8, SideWidth - 40, 20), TextStyle.Caption, Align.Start);
        return row.AddGauge("Rating", Place.Centre(0, 10, SideWidth - 40, 7));
    }

    private Label AddHeader()
    {
        var header = Canvas.AddHeader();
        // The lambda is needed: passing rules.LoadMainmenu itself would bind to rules at once,
        // before it is assigned.
        header.AddIconButton("Back", Icons.Back, Place.MiddleLeft(Theme.Margin, 0, 48, 48)).AsBack()
            .OnClick(() => rules.LoadMainmenu());
        header.AddText("LOADOUT", Place.Left(96, 300), TextStyle.Title, Align.Start);
        return header.AddAmount("Coins", Icons.Coin, Place.MiddleRight(Theme.Margin, 0, 128, 36));
    }

    /// <summary>
    /// The index must be the weapon's position in the list given to LoadGun, since ShowGun gets
    /// nothing else to go by.
    /// </summary>
    private Tile AddTile(Entity strip, FireGun weapon, int index)
    {
        var tile = strip.AddTile(weapon.Name, Place.Item(166)).OnClick(() => rules.ShowGun(index)).Entity;
        tile.AddHalo(Place.Top(0, 84));
        tile.AddIcon(weapon.wepaonIcon, Place.Top(4, 68, 10));
        var padlock = tile.AddIcon(Icons.Lock, Place.TopLeft(7, 7, 16, 16), Theme.Muted).Entity;
        return new(weapon, padlock, tile.AddWareCaption(weapon.Name));
    }

    private Entity AddAdvertisementNotice()
    {
        var notice = Canvas.AddPanel("Advertisement Notice", Place.Centre(340, 56));
        notice.AddText("Loading advertisement...", Place.Fill(), TextStyle.Strong);
        notice.Hide();
        return notice;
    }

    /// <summary>
    /// Keeps no copy of the weapon's state. Refresh reads it from the FireGun each time, so a
    /// purchase shows only after the next Changed.
    /// </summary>
    private sealed record Tile(FireGun Weapon, Entity Padlock, WareTile Caption)
    {
        public void Refresh()
        {
            Padlock.SetActive(!Weapon.Purchased);
            Caption.ShowStatus(Weapon.IsSelected, Weapon.Purchased, Weapon.Price);
        }
    }
}
