/*
 * Builds the match's own canvas above the player's HUD and hands its pieces to an ArenaHud. Add
 * makes the containers first, then fills them through small helpers while the ArenaHud is being
 * initialised, so the order of the initialiser is also the order in which children are added. The
 * countdown, the scores, the victim's health and both end banners start inactive and stay so until
 * something switches them on. Layout rests on the shared constants, so the clock, the sides and
 * the flags move together when one of them changes.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Match.Arena;

namespace Harrowfield.Content.Screens.Match;

/// <summary>What a match adds to the player's HUD: the countdown, the score blocks and the end banners.</summary>
public static class ArenaHudScreen
{
    /// <summary>
    /// With these numbers the score row runs from 56 to 94 and the flag row from 98 to 128, which
    /// is also StatusBottom.
    /// </summary>
    private const float BlockTop = 56, BlockHeight = 38, FlagsGap = 4, FlagsHeight = 30;

    /// <summary>Where the scores, clock and flag readouts end, counted from the top of the view.</summary>
    public const float StatusBottom = BlockTop + BlockHeight + FlagsGap + FlagsHeight;
    private const float ClockWidth = 96, SideWidth = 180, FlagWidth = 160;
    /// <summary>
    /// Distance from the middle of the clock to the middle of a side block: (96 + 180) / 2 + 4 =
    /// 142. The side then begins at 142 - 90 = 52, a gap of 4 from the clock's edge at 48.
    /// </summary>
    private const float SideShift = (ClockWidth + SideWidth) / 2 + 4;

    public static ArenaHud Add(Entity parent, MPModes mode, Entity overview, Entity rating)
    {
        var canvas = parent.AddCanvas("Match HUD", SortOrders.Hud + 2);
        var countdown = AddCountdown(canvas, ModeText.Of(mode));
        var play = canvas.AddBox("Scores", Place.Fill(), active: false);
        var teams = play.AddBox("Teams", Place.Top(BlockTop, BlockHeight));
        var flags = play.AddBox("Flags", Place.Top(BlockTop + BlockHeight + FlagsGap, FlagsHeight));
        // This takes the very place of the team block, and each has a clock of its own, so only
        // one of the two may show at a time.
        var alone = play.AddBox("Free for all", Place.Top(BlockTop, BlockHeight));
        ModePanel.Add(play, ModeText.Of(mode));
        return new ArenaHud
        {
            multiplayerUIpanel = canvas,
            startcounterPanel = countdown,
            DelayTimer = AddDial(countdown),
            gameplayPanel = play,
            BotHealth = AddBotHealth(play),

            statscontainer = teams,
            TeamClock = AddClock(teams),
            BlueScore = AddSide(teams, "Blues", Theme.Friend, onLeft: true),
            RedScore = AddSide(teams, "Reds", Theme.Foe, onLeft: false),

            _CTFStats = flags,
            FlagA = AddFlag(flags, "A", -(FlagWidth / 2 + 2)),
            FlagB = AddFlag(flags, "B", FlagWidth / 2 + 2),

            freeforallStats = alone,
            FreeForAllClock = AddClock(alone),
            _FFACurrentKillsTxt = AddFigure(alone, "Kills", Icons.Skull, -1),
            _FFATargetKillsTxt = AddFigure(alone, "Target", Icons.Target, 1),

            victoryTxtObj = AddBanner(canvas, "Victory", Icons.Trophy, Theme.Accent),
            defeatTxtObj = AddBanner(canvas, "Defeat", Icons.Skull, Theme.Danger),
            resultText = canvas.AddText(
                "", Place.Centre(0, 4, 800, 90), TextStyle.Display.Shadowed with { Size = 72, Tracking = 0.14f }),
            RateUsPannel = rating,
            UICamera = overview,
        };
    }

    private static Entity AddCountdown(Entity canvas, ModeText mode)
    {
        var panel = canvas.AddBox("Countdown", Place.Fill(), active: false);
        var plate = PlayerHudScreen.AddPlate(panel, "Mode", Place.Centre(0, -210, 600, 96)).AddEntrance(new(0, -14));
        plate.AddText(mode.Capitals, Place.Top(10, 46, Theme.Padding), TextStyle.Title with { Size = 36, Tracking = 0.1f });
        plate.AddText(mode.Summary, Place.Bottom(12, 26, Theme.Padding), TextStyle.Body);
        return panel;
    }

    /// <summary>
    /// Returns the label and not the dial, so that swelling the number leaves the ring as it is. At
    /// twice its size the label shows at 2 × 0.5 = 1, its true scale.
    /// </summary>
    private static Label AddDial(Entity countdown)
    {
        var dial = countdown.AddShape("Dial", Place.Centre(0, -104, 92, 92), PlayerHudScreen.Plate, Picture.Round).Entity;

        // The number swells to twice its size, so it is set large and halved: it is then sharp where it comes to rest.
        var half = dial.AddBox("Half size", Place.Fill());
        half.LocalScale = new(0.5f);
        return half.AddText($"{StartCountdown.UsualSteps}", Place.Fill(), TextStyle.Display.In(Theme.Accent));
    }

    private static BotHealthBar AddBotHealth(Entity play)
    {
        var victim = play.AddBox("Victim", Place.Centre(0, -150, 200, 6), active: false);
        // The negative insets push the plate 10 beyond the bar at the sides and below, and 32
        // above, where the name sits 28 over the bar.
        PlayerHudScreen.AddPlate(victim, "Plate", Place.Fill(-10, -32, -10, -10));
        victim.AddShape("Track", Place.Fill(), Theme.Line, Picture.Round);
        // Both bars fill the same place, and the one for what is left is added second. What shows
        // of the lost part is therefore only what the other no longer covers.
        return new(
            victim,
            victim.AddShape("Lost", Place.Fill(), Theme.Text, Picture.Round),
            victim.AddShape("Left", Place.Fill(), Theme.Foe, Picture.Round),
            victim.AddText("", Place.Top(-28, 24), TextStyle.Strong.Shadowed));
    }

    /// <summary>
    /// The two figures leave the middle tenth of the plate to the colon and are aligned towards it,
    /// so they stay close to it whatever the width of their digits.
    /// </summary>
    private static ClockFace AddClock(Entity block)
    {
        var plate = PlayerHudScreen.AddPlate(block, "Clock", Place.Centre(ClockWidth, BlockHeight));
        plate.AddText(":", Place.Fill(0, 0, 0, 3), TextStyle.Heading);
        return new(
            plate.AddText("00", Place.Span(0, 0, 0.45f, 1), TextStyle.Heading, Align.End),
            plate.AddText("00", Place.Span(0.55f, 0, 1, 1), TextStyle.Heading, Align.Start));
    }

    /// <summary>
    /// The chip with the score sits at the edge nearest the clock: on the right of the left block
    /// and on the left of the right one. The bar has the rest, 180 - 12 - 58 = 110 wide, and starts
    /// empty.
    /// </summary>
    private static TeamScore AddSide(Entity block, string name, Colour colour, bool onLeft)
    {
        const float chipWidth = 48;
        var plate = PlayerHudScreen.AddPlate(
            block, name, Place.Centre(onLeft ? -SideShift : SideShift, 0, SideWidth, BlockHeight));
        var chip = plate.AddShape(
            "Chip", onLeft ? Place.Right(0, chipWidth) : Place.Left(0, chipWidth), colour.Shade(0.8f), Theme.Radius);
        var bar = plate.AddBar(
            "Kills", Place.Fill(onLeft ? 12 : chipWidth + 10, 15, onLeft ? chipWidth + 10 : 12, 15), colour, fill: 0);

        // Turned over, so that both bars grow outwards from the clock.
        bar.Entity.LocalAngles = new(0, 0, onLeft ? 180 : 0);
        return new(chip.Entity.AddText("0", Place.Fill(), TextStyle.Heading with { Size = 23 }), bar);
    }

    /// <summary>
    /// The callers pass -82 and 82, half a plate and 2 more, which leaves 4 between the two flags.
    /// The track is inset by one unit less than the bar on each edge, so it shows as a thin rim
    /// around it.
    /// </summary>
    private static FlagReadout AddFlag(Entity block, string letter, float x)
    {
        var plate = PlayerHudScreen.AddPlate(block, $"Flag {letter}", Place.Centre(x, 0, FlagWidth, FlagsHeight));
        plate.AddIcon(Icons.Flag, Place.MiddleLeft(8, 0, 18, 18));
        plate.AddText(letter, Place.Left(28, 18), TextStyle.Strong with { Weight = FontWeight.Bold });

        // Pure blue would be lost on the dark plate.
        plate.AddShape("Track", Place.Fill(53, 20, 9, 4), Theme.Muted, Picture.Round);
        return new(
            plate.AddBar("Hold", Place.Fill(54, 21, 10, 5), fill: 0),
            plate.AddText("Neutral", Place.Fill(54, 1, 10, 10), TextStyle.Caption.In(Theme.Text), Align.Start));
    }

    /// <summary>
    /// The side is -1 for the left of the clock and 1 for the right. The shift is (96 + 150) / 2 +
    /// 4 = 127, which leaves the same gap of 4 as the team blocks have.
    /// </summary>
    private static Label AddFigure(Entity block, string name, Sprite icon, int side)
    {
        const float width = 150;
        var plate = PlayerHudScreen.AddPlate(
            block, name, Place.Centre(side * ((ClockWidth + width) / 2 + 4), 0, width, BlockHeight));
        plate.AddIcon(icon, Place.MiddleLeft(12, 0, 22, 22), Theme.Accent);
        return plate.AddText("0", Place.Fill(40, 0, 12, 0), TextStyle.Heading, Align.End);
    }

    /// <summary>The band behind the result word.</summary>
    private static Entity AddBanner(Entity canvas, string name, Sprite icon, Colour colour)
    {
        // The span runs the full width but has no height, from 0.5 to 0.5, so the band's 190 comes
        // from Size alone.
        var banner = canvas.AddBox(
            name, Place.Span(0, 0.5f, 1, 0.5f) with { Size = new(0, 190), Position = new(0, -24) }, active: false);
        var shade = Theme.Night.WithAlpha(0.85f);
        banner.AddEntrance(new(0, 24));
        Fade(Place.Fill(), shade);
        Fade(Place.Top(0, 2), colour);
        Fade(Place.Bottom(0, 2), colour);
        banner.AddIcon(icon, Place.TopCentre(0, 24, 48, 48), colour);
        return banner;

        // Two gradients meet in the middle of the strip, each clear at its outer end. The clear
        // end keeps the colour and drops only its alpha, so the hue does not shift on the way out.
        void Fade(Place place, Colour middle)
        {
            var strip = banner.AddBox("Strip", place);
            strip.AddGradient(Place.Span(0, 0, 0.5f, 1), middle.WithAlpha(0), middle, across: true);
            strip.AddGradient(Place.Span(0.5f, 0, 1, 1), middle, middle.WithAlpha(0), across: true);
        }
    }
}
