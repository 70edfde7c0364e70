/*
 * Builds the dialogs for a won and a lost level, and the short notices that lie over them. Each
 * dialog is assembled from the same helpers for the figures, the ways out and the video offer. Its
 * labels, buttons and sounds then go to a panel component on the dialog's root, which runs the
 * screen from there. Mode, level number and the availability of videos are read while a panel is
 * built, so they must be settled before these methods are called.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Match.Levels.Panels;
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Screens.Level;

/// <summary>The panels at the end of a level.</summary>
public static class ResultScreens
{
    /// <summary>The first three missions together pay for the cheapest new gun.</summary>
    public static readonly LevelPay Victory = new(killPoints: 40, headshotpoints: 25, levelBonus: 20, xpPoints: 35);

    /// <summary>
    /// A kill and the level bonus pay a quarter of what Victory pays, 10 against 40 and 5 against
    /// 20. The experience points are left at the constructor's default.
    /// </summary>
    public static readonly LevelPay Defeat = new(killPoints: 10, headshotpoints: 10, levelBonus: 5);

    /// <summary>
    /// The full height includes the video offer. Without an offer the dialog is 490 less OfferRoom,
    /// so a taller offer or another row means raising this too.
    /// </summary>
    private const float Height = 490;

    /// <summary>How tall the video offer is, and the room it takes above the footer.</summary>
    private const float OfferHeight = 48, OfferRoom = OfferHeight + Theme.Gap;

    /// <summary>
    /// False also when there is no AdController yet. It is read afresh for the dialog's height and
    /// for the offer itself, so both reads must give the same answer.
    /// </summary>
    private static bool OffersVideos => AdController.Instance is { OffersVideos: true };

    /// <summary>
    /// The footer and the video offer sit in a box that starts hidden and is handed to the panel as
    /// buttonsObj, so the panel decides when the player may leave. The figures lie outside that box
    /// and are visible from the start.
    /// </summary>
    public static CompletePanelStats AddCompletion(Entity parent, GamePlay_Controller level)
    {
        var survival = LevelProgress.Mode == GameMode.survival;
        // Survival pays no double, so its panel closes up the room that the offer would take.
        var height = survival || !OffersVideos ? Height - OfferRoom : Height;
        var dialog = parent.AddDialog("Complete", survival ? "You survived" : "Mission complete", Dialogs.ClearWidth, height);
        var (texts, experience) = AddFigures(dialog, "Experience", Icons.Star);

        var buttons = dialog.Body.AddBox("Buttons", Place.Fill(), active: false);
        // AddFooter gets a copy of the dialog whose body is the buttons box, so that the footer is
        // hidden and shown with that box. The original dialog keeps its own body.
        var footer = (dialog with { Body = buttons }).AddFooter();
        AddWaysOut(footer, level, "Replay", ButtonStyle.Plain);
        var (video, shine) = AddVideoOffer(buttons, "Double reward", "Double the coins");
        // Has room for all four unlock notices at once: 4 times 76 is 304 of the 400, and the rest
        // is for the gaps.
        var unlocks = dialog.Root.AddColumn(Place.MiddleLeft(Theme.Margin, 0, 250, 400), align: Align.Centre);

        // The initialiser also creates entities, so its order is the order in which they are
        // added. Mind the names: surModeUnlocked holds the team deathmatch notice, and
        // SurvialUnlocked the survival one. The root gets two sound sources, so looking one up by
        // type would not tell them apart.
        var panel = dialog.Root.Add(new CompletePanelStats
        {
            pay = Victory,
            texts = texts,
            CurrentPlayerLevelTxt = experience.Level,
            xpSlider = experience.Bar,
            levelcompleteTxt = AddStamp(dialog),
            buttonsObj = buttons,
            next = footer.AddButton("Next", "Next", Place.Item(), ButtonStyle.Primary, Icons.Play)
                .AsDefault().OnClick(level.OnNext),
            doublereward = video,
            doubleRewardShine = shine,
            GrantRewardedPanel = AddNotice(dialog.Root, "Doubled", "Reward doubled", Icons.Coin, blocks: false),
            surModeUnlocked = AddUnlock(unlocks, "Team deathmatch", Icons.Team, level.ReplayTdm),
            SurvialUnlocked = AddUnlock(unlocks, "Survival", Icons.Shield, level.OnMainMenu),
            FrontLineUnlocked = AddUnlock(unlocks, "Frontline", Icons.Flag, level.OnMainMenuFromMultiPlayerPanel),
            FreeForAllUnlocked = AddUnlock(unlocks, "Free for all", Icons.Skull, level.OnMainMenuFromMultiPlayerPanel),
            audioSource = dialog.Root.Add(new SoundSource()),
            levelcomnpleteAS = dialog.Root.Add(new SoundSource { Group = SoundGroups.Effects }),
            counterclip = InterfaceSounds.Counter,
            updateCoinClip = InterfaceSounds.Coins,
            winpanelsound = Jingles.Win,
        });
        // Bound only now because the two need each other: the panel takes the button as a field,
        // and the button calls a method of the panel.
        video.OnClick(panel.WatchVideo);
        // Decided once, while the panel is built. Setting the flag later does not take the button
        // away here.
        if (Links.Addresses.Store != "" && !Settings.GetFlag(StoredKeys.RateUs))
        {
            footer.AddIconButton("Rate", Icons.Star, Place.Item(Theme.ButtonHeight)).OnClick(level.CheckRateUsPanel);
        }

        return panel;
    }

    /// <summary>
    /// Unlike the completion panel, this one has its footer and offer directly in the body, so they
    /// are not held back. Only the experience bar is handed on, so the rank keeps the number it had
    /// when the row was built.
    /// </summary>
    public static FailedPanel AddFailure(Entity parent, GamePlay_Controller level)
    {
        var survival = LevelProgress.Mode == GameMode.survival;
        // Survival has no level to skip.
        var height = survival || !OffersVideos ? Height - OfferRoom : Height;
        var dialog = parent.AddDialog("Failed", survival ? "Overrun" : "Mission failed", Dialogs.ClearWidth, height);
        dialog.Title.Colour = Theme.Danger;
        var (texts, experience) = AddFigures(dialog, "Score", Icons.Target);
        // Trying again is the default button here, whereas after a victory that is Next.
        // AddWaysOut therefore returns the button and leaves the choice to its caller.
        AddWaysOut(dialog.AddFooter(), level, "Try again", ButtonStyle.Primary).AsDefault();
        var (video, shine) = AddVideoOffer(dialog.Body, "Skip level", "Skip this level");

        var panel = dialog.Root.Add(new FailedPanel
        {
            pay = Defeat,
            texts = texts,
            xpSlider = experience.Bar,
            skipLevelButton = video,
            skipLevelShine = shine,
            audioSource = dialog.Root.Add(new SoundSource()),
            failedpanelsound = Jingles.Fail,
        });
        video.OnClick(panel.WatchVideo);
        return panel;
    }

    /// <summary>A short message over everything else, hidden until it is wanted.</summary>
    public static Entity AddNotice(Entity parent, string name, string text, Sprite icon, bool blocks)
    {
        var notice = parent.AddCanvas(name, SortOrders.Notice, active: false);
        // A blocking notice stands in the centre on a scrim that covers the screen. The other kind
        // hangs near the top edge, without a scrim.
        var plate = blocks
            ? notice.AddScrim("Scrim").AddPanel("Plate", Place.Centre(380, 72))
            : notice.AddPanel("Plate", Place.TopCentre(0, 34, 380, 64));
        plate.AddEntrance(new(0, -12)).AddIcon(icon, Place.MiddleLeft(Theme.Padding, 0, 32, 32));
        plate.AddText(text.ToUpperInvariant(), Place.Fill(64, 0, Theme.Padding, 0), TextStyle.Heading.In(Theme.Accent));
        return notice;
    }

    private static (EarningsTexts, ExperienceRow) AddFigures(Sheet dialog, string lastCaption, Sprite lastIcon)
    {
        // Five rows: kills, headshots, bonus, the last figure and the experience. A sixth needs a
        // larger factor here and a taller dialog.
        var rows = dialog.Body.AddColumn(Place.Top(0, 5 * (Theme.RowHeight + Theme.Tight)), Theme.Tight);
        var row = Place.Item(height: Theme.RowHeight);
        var kills = AddPayRow(rows, "Kills", Icons.Crosshair);
        var headshots = AddPayRow(rows, "Headshots", Icons.Skull);
        var bonus = AddPayRow(rows, "Bonus", Icons.Trophy);
        // A bonus has coins but no count. AddPayRow makes both labels, so the spare one is hidden
        // and not handed on.
        bonus.Count.Entity.Hide();
        var last = rows.AddStatRow(lastCaption, row, lastIcon);
        // The labels are matched by position and share a type, so swapping two of them would still
        // compile and show figures in the wrong rows.
        return (new(kills.Count, kills.Coins, headshots.Count, headshots.Coins, bonus.Coins, last), new ExperienceRow(rows, row));
    }

    private static (Label Count, Label Coins) AddPayRow(Entity rows, string caption, Sprite icon)
    {
        // AddStatRow gives back its value label, whose parent is the card. That label goes unused,
        // as the row needs two figures of its own. The coin covers 14 to 38 from the right, and
        // the coins' text starts at 46.
        var card = rows.AddStatRow(caption, Place.Item(height: Theme.RowHeight), icon, value: "").Entity.Parent!;
        card.AddIcon(Icons.Coin, Place.MiddleRight(14, 0, 24, 24));
        return (
            card.AddText("0", Place.Centre(60, Theme.RowHeight), TextStyle.Heading),
            card.AddText("0", Place.Right(46, 110), TextStyle.Heading.In(Theme.Accent), Align.End));
    }

    /// <summary>Adds the buttons that both panels have, and returns the one that plays the level again.</summary>
    private static Button AddWaysOut(Entity footer, GamePlay_Controller level, string replay, ButtonStyle replayStyle)
    {
        footer.AddIconButton("Home", Icons.Home, Place.Item(Theme.ButtonHeight)).AsBack().OnClick(level.OnMainMenu);
        footer.AddButton("Loadout", "Loadout", Place.Item(), icon: Icons.Pistol).OnClick(level.ShowLoadOut);
        return footer.AddButton("Restart", replay, Place.Item(), replayStyle, Icons.Restart).OnClick(level.OnRestart);
    }

    private static (Button, Entity Shine) AddVideoOffer(Entity body, string name, string label)
    {
        // The button is always made, since the panels need one for their fields. Without videos
        // its box is switched off, and showing the button alone would not bring it back.
        var button = body.AddBox("Offer", Place.Bottom(Theme.ButtonHeight + Theme.Gap, OfferHeight), OffersVideos)
            .AddButton(name, label, Place.Fill(), icon: Icons.Video);
        return (button, button.Entity.AddOutline("Shine", Place.Fill(), Theme.Accent).Entity.AddPulse());
    }

    private static Entity AddStamp(Sheet dialog)
    {
        var stamp = dialog.Frame.AddBox("Stamp", Place.TopRight(Theme.Padding, 20, 170, 28), active: false)
            .AddEntrance(new(20, 0));
        // The number is read once, here, so a later change of progress does not alter the stamp.
        stamp.AddTag($"LEVEL {LevelProgress.LevelToPlay(LevelProgress.Mode)} CLEARED", Place.Fill(), Theme.Good);
        return stamp;
    }

    /// <summary>The news of a mode that is now open. A click on it leads there.</summary>
    private static Entity AddUnlock(Entity column, string mode, Sprite icon, Action visit)
    {
        // The outer box is what is returned and switched on. The entrance belongs to the tile
        // inside it, so callers need not know about it.
        var notice = column.AddBox($"{mode} unlocked", Place.Item(height: 76), active: false);
        var plate = notice.AddTile($"Visit {mode}", Place.Fill()).OnClick(visit).Entity.AddEntrance(new(-24, 0));
        plate.AddIcon(Icons.Right, Place.TopRight(10, 14, 18, 18), Theme.Muted);
        plate.AddIcon(icon, Place.MiddleLeft(16, 0, 34, 34), Theme.Accent);
        plate.AddText("MODE UNLOCKED", Place.Fill(64, 12, 8, 40), TextStyle.Caption.In(Theme.Good), Align.Start);
        plate.AddText(mode, Place.Fill(64, 34, 8, 12), TextStyle.Heading, Align.Start);
        return notice;
    }
}
