/*
 * Builds the achievements page, its claim notice and the menu entry that opens it.
 * AchievementsPanel gets the table, the list to fill and BuildRow as its source of rows; each
 * row's view then fills in the empty labels and raises Refreshed, which recolours the row. The
 * badge on the menu entry is not updated continuously: CountWaiting runs when the entry is shown,
 * and again around events that can change the number of waiting claims.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Menu.Rewards;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Rewards;

/// <summary>The list of achievements, the notice of a claim, and the menu's entry that counts the waiting claims.</summary>
internal static class AchievementsPage
{
    /// <summary>
    /// ScrollToFirstWaiting works out its offset from these two values, so the rows and the list
    /// have to be built with them as well.
    /// </summary>
    private const float RowHeight = 100;
    private const int Columns = 2;

    private static IReadOnlyList<AchievementList> Rows => AchievementTable.All.achiementList;

    public static Entity Add(MenuScreen screen, MenuSounds sounds)
    {
        var page = screen.Root.AddPage("Achievements Page", "Achievements");
        sounds.Back(page.AddBack()).OnClick(page.Root.Hide);
        page.Root.Add(new ConstantUpdate { balances = page.AddBalances() });
        var list = page.Body.AddScrollList("Achievement List", Place.Fill(), columns: Columns);
        page.Root.Add(new AchievementsPanel
        {
            achivementsdatabase = AchievementTable.All,
            achievementViewTemplate = BuildRow,
            scrollviewcontentTransform = list.Entity,
        });
        AddNotice(screen.Root, sounds);

        var entry = screen.AddEntry("Achievements", Icons.Trophy).OnClick(page.Root.Show).Entity;
        var badge = entry.AddShape("Waiting", Place.TopRight(-6, -4, 24, 24), Theme.Danger, Picture.Round).Entity;
        var count = badge.AddText("", Place.Fill(2), new(14, FontWeight.Bold, Theme.Text));
        entry.Add(new WhenShown(CountWaiting));
        // Claims made on the page lower the number, so the second action counts again for the
        // badge on the menu behind it.
        page.Root.Add(new WhenShown(ScrollToFirstWaiting, CountWaiting));
        foreach (var view in screen.Rules.modeLocks)
        {
            // A mode that opens while the menu is up, for a video or at the start, may earn an achievement.
            view.Lock.Add(new WhenShown(CountWaiting, CountWaiting));
        }

        return page.Root;

        void CountWaiting()
        {
            var waiting = Rows.Count(row => row.AwaitsClaim);
            count.SetNumber(waiting);
            badge.SetActive(waiting > 0);
        }

        void ScrollToFirstWaiting() =>
            list.JumpTo(Rows.ToList().FindIndex(row => row.AwaitsClaim) / Columns * (RowHeight + Theme.Tight));
    }

    /// <summary>
    /// Makes a new, still empty row at each call. The wording keeps 160 clear on the right, where
    /// the reward and the claim button, both 126 wide and 14 from the edge, stand one above the
    /// other.
    /// </summary>
    private static Entity BuildRow()
    {
        var row = new Entity("Achievement");
        row.Add(new UiBox(Place.Item(height: RowHeight)));
        var card = row.AddCard("Card", Place.Fill());
        var disc = card.AddShape("Disc", Place.MiddleLeft(16, 0, 64, 64), Theme.Night.WithAlpha(0.6f), Picture.Round);
        disc.OutlineWidth = 2;
        var text = card.AddBox("Wording", Place.Fill(96, 12, 160, 12));
        var amount = card.AddAmount("Reward", Icons.Coin, Place.TopRight(14, 10, 126, 34));
        var claim = card.AddTile("Claim", Place.BottomRight(14, 10, 126, 38));
        // The bright face of the claim button. It is added before the word so that it lies under
        // it, and the Refreshed handler switches it.
        var ready = claim.Entity.AddShape("Ready", Place.Fill(), Theme.Accent, Theme.Radius);
        var word = claim.Entity.AddText("Claim", Place.Fill(), TextStyle.Heading with { Size = 18 });
        // AddAmount gives back only the label, so the icon beside it is looked up under their
        // shared parent by the name "Icon". The view needs it to show the currency of the reward.
        var view = row.Add(new AchievementListView
        {
            achievementNameText = text.AddText("", Place.Top(0, 26), TextStyle.Heading with { Tracking = 0 }, Align.Start),
            achievementDescriptionText = text.AddText("", Place.Top(28, 22), TextStyle.Body with { Size = 17 }, Align.Start),
            achievementSlider = text.AddBox("Progress", Place.Fill(0, 0, 60, 0)).AddGauge("Progress", Place.Bottom(7, 7)),
            totalAmntTxt = text.AddText("", Place.BottomRight(0, 0, 54, 20), TextStyle.Caption, Align.End),
            rewardAmountText = amount,
            sprite = amount.Entity.Parent!.FindNamed("Icon")!.Get<Picture>(),
            Emblem = disc.Entity.AddIcon(null, Place.Fill(16)),
            claimButton = claim,
        });
        view.Refreshed += () =>
        {
            // Claimed is tested first, so a claimed row turns to the Good colour even if it also
            // counts as unlocked. A row that is neither gets a muted emblem and a plain ring.
            var colour = view.achievements.IsClaimed ? Theme.Good : view.unlocked ? Theme.Accent : Theme.Muted;
            (view.Emblem.Colour, disc.OutlineColour) = (colour, view.unlocked ? colour : Theme.Line);
            view.achievementSlider.Bar!.Colour = view.achievements.IsClaimed ? Theme.Good : Theme.Accent;
            // Both follow the button's own state, so the look cannot disagree with whether a press
            // is accepted.
            ready.Enabled = claim.Interactable;
            word.Colour = claim.Interactable ? Theme.OnAccent : Theme.Text;
        };
        return row;
    }

    private static void AddNotice(Entity root, MenuSounds sounds)
    {
        var dialog = root.AddDialog("Claimed Dialog", "Reward claimed", 440, 400);
        dialog.Body.AddHalo(Place.TopCentre(0, -16, 300, 160), Theme.Accent.WithAlpha(0.4f));
        root.Add(new AchievementManager
        {
            claimedRewardPanel = dialog.Root,
            ClaimedIcon = dialog.Body.AddIcon(null, Place.TopCentre(0, 12, 104, 104)),
            ClaimedAmount = dialog.Body.AddText("", Place.Top(130, 52), TextStyle.Display with { Size = 44 }),
            ClaimedName = dialog.Body.AddText("", Place.Top(184, 28), TextStyle.Body),
        });
        // Shown once and left on: the sparks belong to the dialog and come and go with it, unlike
        // those of the daily spin.
        dialog.Body.AddSparks(Place.TopCentre(0, 64, 0, 0), 170, 0.9f).Show();
        dialog.Root.Add(new WhenShown(sounds.Reward));
        dialog.AddFooter().AddButton("Continue", "Continue", Place.Item(), ButtonStyle.Primary)
            .AsBack().OnClick(dialog.Root.Hide);
    }
}
