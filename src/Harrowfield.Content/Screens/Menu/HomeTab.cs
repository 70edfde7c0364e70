/*
 * Builds the home tab and exposes the parts that the rest of the menu works with. The constructor
 * runs from top to bottom of the layout, and its order matters: several helpers use home, Cards,
 * NewMark or the match grid, which must be set by then. AddLevelCard and AddMatchCard make the
 * mode cards, and AddLock adds a cover, a video offer and a tip to four of them. Clicks go to the
 * menu rules, and starting a mode also closes the tips.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The home tab: a card for each mode, with its lock, video offer and first-time tip, and the starter reward.</summary>
internal sealed class HomeTab
{
    /// <summary>
    /// Also sets where the tip and the starter offer stand: both end 16 to the left of the cards,
    /// so a new width moves them along.
    /// </summary>
    public const float CardsWidth = 624;

    /// <summary>
    /// Shared with the starter offer below the tip. That panel spans 28 to 108 from the bottom and
    /// the tip begins at 120, so 12 stays free between them.
    /// </summary>
    private const float TipWidth = 300;

    /// <summary>Between the left panel and the cards, above the starter offer.</summary>
    public static readonly Place TipPlace = Place.BottomRight(Theme.Margin + CardsWidth + 16, 120, TipWidth, 160);

    private readonly MenuScreen screen;
    private readonly Entity home;

    public HomeTab(MenuScreen screen)
    {
        this.screen = screen;
        home = screen.Panels[MainMenuUI.HomeTab];
        // Reaches 140 further left than the cards' width and darkens from clear to 0.7, so the
        // scene fades out behind the cards.
        home.AddGradient(Place.Right(0, CardsWidth + 140), Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.7f), across: true);
        Cards = home.AddBox("Modes", Place.Right(Theme.Margin, CardsWidth))
            .AddColumn(Place.Fill(0, MenuScreen.ContentTop, 0, 28)).AddEntrance(new(24, 0));
        StarterOffer = AddStarterOffer();

        // The campaign card has a fixed width of 412; survival takes what is left of the 624.
        var solo = Cards.AddRow(Place.Item());
        var campaign = AddLevelCard(solo, ModeText.Campaign, GameMode.compaign, Place.Item(412), 30);
        var survival = AddLevelCard(solo, ModeText.Survival, GameMode.survival, Place.Item(), 21);
        (ProgressCircle, ProgressText) = AddProgress(campaign);
        CampaignTip = AddTip("Campaign Tip", "Welcome, soldier", "Your first mission is waiting. Choose the campaign to begin.");

        var heading = Cards.AddBox("Matches", Place.Item(height: 26));
        heading.AddGradient(Place.Fill(), Theme.Panel, Theme.Panel.WithAlpha(0), across: true).CornerRadius = 4;
        heading.AddText("MATCHES AGAINST BOTS", Place.Left(14, 220), TextStyle.Caption.In(Theme.Text), Align.Start);
        // Must be assigned before the first AddMatchCard call, which takes NewMark.Hide as a
        // handler at once.
        NewMark = heading.AddShape("Dot", Place.MiddleLeft(232, 0, 10, 10), Theme.Accent, Picture.Round).Entity.AddPulse();
        NewMark.Hide();
        var grid = Cards.AddGrid(Place.Item(height: 280), columns: 2);
        AddMatchCard(grid, MPModes.Domination);
        // Evaluating this array also creates three match cards, so its order is their order in the
        // grid after domination, which has no lock. Survival's card exists already and only gains
        // one.
        Locks =
        [
            AddLockedMatch(MPModes.TeamDeathMatch, ModeLock.TeamDeathmatch, () => Rules.WatchVideoTdmUnlock()),
            AddLockedMatch(MPModes.Frontline, ModeLock.Frontline, () => Rules.WatchVideoFrontLineUnlock()),
            AddLockedMatch(MPModes.FreeForAll, ModeLock.FreeForAll, () => Rules.WatchVideoFreeeforAllUnlock()),
            AddLock(survival, ModeText.Survival, ModeLock.Survival, () => Rules.WatchVideoSurvivalUnlock()),
        ];

        ModeLockView AddLockedMatch(MPModes mode, ModeLock modeLock, Action watchVideo) =>
            AddLock(AddMatchCard(grid, mode), ModeText.Of(mode), modeLock, watchVideo);
    }

    public Entity Cards { get; }
    public Picture ProgressCircle { get; }
    public Label ProgressText { get; }
    public Entity CampaignTip { get; }
    public Entity NewMark { get; }
    public Entity StarterOffer { get; }
    public ModeLockView[] Locks { get; }

    /// <summary>
    /// Looked up on screen at each use and not kept in a field, so the handlers get whatever rules
    /// the screen holds when they run.
    /// </summary>
    private MainMenuUI Rules => screen.Rules;

    /// <summary>
    /// The percent sign is a label of its own, so the returned text should hold the number alone.
    /// </summary>
    private static (Picture Circle, Label Text) AddProgress(Entity card)
    {
        var disc = card.AddShape(
            "Progress", Place.BottomRight(14, 14, 72, 72), Theme.Night.WithAlpha(0.8f), Picture.Round).Entity;
        disc.AddText("%", Place.Centre(0, 15, 30, 16), TextStyle.Caption with { Size = 13 });
        return (disc.AddRing("Circle", Place.Fill(3), 5), disc.AddText("", Place.Centre(0, -3, 46, 22), TextStyle.Strong));
    }

    private Entity AddLevelCard(Entity row, ModeText text, GameMode mode, Place place, float titleSize)
    {
        var card = row.AddPictureCard(text.Name, text.Name, text.Picture, text.Icon, place, titleSize).Silent().OnClick(
            () => Rules.clickOnMode((int)mode), () => Rules.OnPlay((int)mode), () => Rules.ShowLevelSelection(), CloseTips);
        // The level is written once, as the card is built; nothing here refreshes it after later
        // progress.
        card.Entity.AddTag($"LEVEL {LevelProgress.HighestUnlocked(mode)}", Place.TopLeft(14, 14, 92, 26));
        return card.Entity;
    }

    /// <summary>
    /// Each match card passes the same GameMode.multiplayer to clickOnMode; only EnterMatch
    /// receives the particular mode.
    /// </summary>
    private Entity AddMatchCard(Entity grid, MPModes mode)
    {
        var text = ModeText.Of(mode);
        return grid.AddPictureCard(text.Name, text.Name, text.Picture, text.Icon, Place.Item(), 19)
            .OnClick(
                () => Rules.clickOnMode((int)GameMode.multiplayer), () => Rules.EnterMatch(mode), CloseTips, NewMark.Hide).Entity;
    }

    /// <summary>
    /// The offer is made first because the cover needs it. The three parts have different parents:
    /// the offer goes on the screen's root, the cover on the card and the tip on the screen's Tips.
    /// </summary>
    private ModeLockView AddLock(Entity card, ModeText text, ModeLock mode, Action watchVideo)
    {
        var offer = LockedMode.AddOffer(screen.Root, text, mode, watchVideo);
        var tip = AddTip($"{text.Name} Tip", $"{text.Name} unlocked", text.Summary);
        return new(mode, LockedMode.AddCover(card, text, mode, offer), offer, tip);
    }

    private Entity AddTip(string name, string title, string text)
    {
        var tip = screen.Tips.AddCanvas(name);
        tip.AddNote("Note", title, text, TipPlace).AddNoteButton("Got it", "Got it").AsBack().OnClick(tip.Hide);
        return tip;
    }

    /// <summary>
    /// Reads Locks when it runs, which is why cards can take it as a handler before the array is
    /// assigned. It must not be called while the constructor is still working.
    /// </summary>
    private void CloseTips()
    {
        CampaignTip.Hide();
        Array.ForEach(Locks, view => view.Tutorial.Hide());
    }

    private Entity AddStarterOffer()
    {
        var offer = home.AddPanel("Starter Offer", Place.BottomRight(Theme.Margin + CardsWidth + 16, 28, TipWidth, 80));
        offer.AddIcon(Icons.Gift, Place.Left(14, 32), Theme.Accent).Entity.AddPulse();
        offer.AddText("STARTER COINS", Place.TopLeft(58, 17, 116, 22), TextStyle.Caption.In(Theme.Text), Align.Start);
        offer.AddText($"Top up to {MainMenuUI.StarterCoins}", Place.TopLeft(58, 40, 116, 22), TextStyle.Body, Align.Start);
        // The button takes 12 + 102 = 114 of the 300 from the right, and the texts end at 58 + 116
        // = 174, so 12 remains between them.
        offer.AddButton("Collect starter pack", "Collect", Place.MiddleRight(12, 0, 102, 44), ButtonStyle.Primary).Silent()
            .OnClick(() => Rules.OnCollectOneTime());
        return offer;
    }
}
