/*
 * Builds the team result page as an inactive canvas and gives its labels, logos and rows to
 * ResultPanel2 on the same root. Add reads the current mode from MultiplayerManager as it runs, so
 * that must be set beforehand. AddSide makes each team's panel out of a band from AddTeamBand, a
 * caption line and a fixed number of AddRow cards. It returns the rows and passes the total's
 * label back through its out parameter.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Results;

namespace Harrowfield.Content.Screens.Match;

/// <summary>The last screen of a team match: the result over a table of both sides.</summary>
public static class Scoreboard
{
    /// <summary>
    /// Five rows fill the panel: 440 less 112 above and 16 below leaves 312, and 5 * 56 = 280
    /// leaves 32 for the four gaps. A sixth row needs a taller sheet.
    /// </summary>
    private const int RowsPerSide = 5;
    private const float RowHeight = 56, FigureWidth = 84;

    public static Entity Add(Entity parent)
    {
        var root = parent.AddCanvas("Scoreboard", SortOrders.Page, active: false);
        var sheet = root.AddScrim("Scrim").AddBox("Sheet", Place.Centre(1140, 660)).AddEntrance(new(0, 16));
        var mode = ModeText.Of(MultiplayerManager.Current.currentMode);

        // The rule explains a result that the totals do not, such as a draw in domination.
        sheet.AddText($"{mode.Capitals}:  {mode.Summary}", Place.Top(0, 24), TextStyle.Body);
        var sides = sheet.AddRow(Place.Top(132, 440), Theme.Padding);
        // Member initialisers run from top to bottom, so the two AddSide calls set blueTotal and
        // redTotal before the lines that read them. The same order puts the player's own team
        // first in the row.
        var rules = root.Add(new ResultPanel2
        {
            resultText = sheet.AddText(
                "", Place.TopCentre(0, 34, 380, 76), TextStyle.Display.Shadowed with { Size = 64, Tracking = 0.1f }),
            victoryLogo = AddLogo(sheet, "Victory", Icons.Trophy, Theme.Accent),
            defeatLogo = AddLogo(sheet, "Defeat", Icons.Skull, Theme.Danger),
            blueTeamRow = AddSide(sides, "YOUR TEAM", Theme.Friend, out var blueTotal),
            redTeamRow = AddSide(sides, "ENEMY TEAM", Theme.Foe, out var redTotal),
            blueTeamkillsTxt = blueTotal,
            redTeamkillsTxt = redTotal,
            aSvictory = root.Add(new SoundSource { Group = SoundGroups.Effects }),
            aCVictoryclip = Jingles.MatchOver,
        });
        AddWaysOut(sheet.AddRow(Place.BottomCentre(0, 12, 520, Theme.ButtonHeight)), rules.Home, rules.Replay);
        return root;
    }

    /// <summary>
    /// Takes plain actions instead of a rules object, so it does not depend on which component
    /// handles the result.
    /// </summary>
    internal static void AddWaysOut(Entity row, Action home, Action replay)
    {
        row.AddButton("Home", "Home", Place.Item(), icon: Icons.Home).AsBack().OnClick(home);
        row.AddButton("Replay", "Replay", Place.Item(), ButtonStyle.Primary, Icons.Restart).AsDefault().OnClick(replay);
    }

    /// <summary>A team's name on its colour, in the top 72 units of its panel.</summary>
    internal static Entity AddTeamBand(Entity panel, string title, Colour colour)
    {
        var deep = colour.Shade(0.75f);
        var band = panel.AddGradient(Place.Top(16, 56, 16), deep, deep.WithAlpha(0.25f), across: true);
        band.CornerRadius = Theme.Radius;
        // The right inset of 120 keeps the title clear of the total that AddSide places there,
        // which reaches 18 + 100 = 118 from the edge.
        band.Entity.AddText(title, Place.Fill(18, 0, 120, 0), TextStyle.Heading, Align.Start);
        return band.Entity;
    }

    /// <summary>
    /// The icons sit at the two ends of a 520 wide box, leaving 520 - 2 * 56 = 408 between them for
    /// the result text, which is 380 wide. Both logos start inactive, so neither shows until one is
    /// activated.
    /// </summary>
    private static Entity AddLogo(Entity sheet, string name, Sprite icon, Colour colour)
    {
        var logo = sheet.AddBox(name, Place.TopCentre(0, 44, 520, 56), active: false);
        logo.AddIcon(icon, Place.Left(0, 56), colour);
        logo.AddIcon(icon, Place.Right(0, 56), colour);
        return logo;
    }

    private static StatsRow[] AddSide(Entity sides, string title, Colour colour, out Label total)
    {
        var panel = sides.AddPanel(title, Place.Item());
        total = AddTeamBand(panel, title, colour)
            .AddText("0", Place.Right(18, 100), TextStyle.Title with { Size = 38 }, Align.End);

        // Ends at 108, just above the rows at 112. The side inset of 16 equals that of the rows'
        // column, so the offsets 66, FigureWidth + 8 and 8 line up with those in AddRow; change
        // them together.
        var captions = panel.AddBox("Captions", Place.Top(80, 28, 16));
        captions.AddText("PLAYER", Place.Left(66, 120), TextStyle.Caption, Align.Start);
        captions.AddText("KILLS", Place.Right(FigureWidth + 8, FigureWidth), TextStyle.Caption);
        captions.AddText("DEATHS", Place.Right(8, FigureWidth), TextStyle.Caption);

        var rows = panel.AddColumn(Place.Fill(16, 112, 16, 16), Theme.Tight);
        return [.. Enumerable.Range(0, RowsPerSide).Select(_ => AddRow(rows))];
    }

    /// <summary>
    /// The name starts at 66, past the photo that ends at 50, and stops 2 * 84 + 16 = 184 from the
    /// right, short of both figures. killDeathText stands under the DEATHS caption.
    /// </summary>
    private static StatsRow AddRow(Entity rows)
    {
        var card = rows.AddCard("Row", Place.Item(height: RowHeight));
        return card.Add(new StatsRow
        {
            OwnMark = card.AddOutline("Own", Place.Fill(), Theme.Accent).Entity,
            playerIcon = card.AddPhoto(null, Place.MiddleLeft(6, 0, 44, 44)),
            playerName = card.AddText("", Place.Fill(66, 0, 2 * FigureWidth + 16, 0), TextStyle.Strong, Align.Start),
            killsText = card.AddText("", Place.Right(FigureWidth + 8, FigureWidth), TextStyle.Heading),
            killDeathText = card.AddText("", Place.Right(8, FigureWidth), TextStyle.Heading.In(Theme.Muted)),
        });
    }
}
