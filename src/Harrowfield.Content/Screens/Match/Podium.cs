/*
 * Builds the final dialog of a free-for-all and hands its parts to an FFACompletePanel, which
 * fills in names, figures and the title. AddStep makes one step with its portrait, name and two
 * figures, and returns the row through which they are set. The texts and photos start empty, so
 * the steps mean nothing until the panel has filled them.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Arena.Results;
using Harrowfield.Game.Services;

namespace Harrowfield.Content.Screens.Match;

/// <summary>The last screen of a free-for-all: the three best on their steps.</summary>
public static class Podium
{
    private const float StepWidth = 196;

    private static readonly Colour Silver = Colour.Hex(0xC9D4E0), Bronze = Colour.Hex(0xD08A52);

    public static Entity Add(Entity parent)
    {
        var dialog = parent.AddDialog("Podium", "", Dialogs.ClearWidth, 560, SortOrders.Page);
        // The steps stop ButtonHeight + 48 above the bottom. The line with the player's own place
        // ends at ButtonHeight + 10 + 28, so 10 remain between them.
        var stage = dialog.Body.AddBox("Steps", Place.Fill(0, 0, 0, Theme.ButtonHeight + 48));
        // The trophy and the skull share this one place, so only one of them may show.
        var mark = Place.TopRight(Theme.Padding, 16, 36, 36);
        dialog.Root.Add(new SoundSource { Clip = Jingles.MatchOver, PlayOnWake = true, Group = SoundGroups.Effects });
        var rules = dialog.Root.Add(new FFACompletePanel
        {
            firstwinnderStatsData = AddStep(stage, 1, x: 0, height: 190, Theme.Accent),
            secondwinnderStatsData = AddStep(stage, 2, x: -StepWidth - Theme.Gap, height: 155, Silver),
            thirdwinnderStatsData = AddStep(stage, 3, x: StepWidth + Theme.Gap, height: 130, Bronze),
            resultText = dialog.Title,
            VictoryTextIcon = dialog.Frame.AddIcon(Icons.Trophy, mark, Theme.Accent).Entity,
            FailTextIcon = dialog.Frame.AddIcon(Icons.Skull, mark, Theme.Danger).Entity,
            OwnPlaceText = dialog.Body.AddText("", Place.Bottom(Theme.ButtonHeight + 10, 28), TextStyle.Strong),
        });

        var footer = dialog.AddFooter();
        if (Links.Addresses.Store != "")
        {
            footer.AddIconButton("Store", Icons.Star, Place.Item(Theme.ButtonHeight)).OnClick(rules.LinkApp);
        }

        Scoreboard.AddWaysOut(footer, rules.Home, rules.Replay);
        return dialog.Root;
    }

    /// <summary>
    /// The winner stands in the middle at x = 0, with second to the left and third to the right,
    /// each a step's width and a gap away. The portrait and the name lie above the step, at
    /// negative heights: the portrait from -148 to -40 and the name from -36 to -6, so both rise
    /// with the step.
    /// </summary>
    private static StatsRow AddStep(Entity stage, int place, float x, float height, Colour metal)
    {
        var step = stage.AddGradient(
            Place.BottomCentre(x, 0, StepWidth, height), metal.WithAlpha(0.3f), metal.WithAlpha(0.04f)).Entity;
        step.AddShape("Edge", Place.Top(0, 3), metal);
        step.AddText($"{place}", Place.Top(8, 56), TextStyle.Display.In(metal) with { Size = 48 });
        var portrait = Place.TopCentre(0, -148, 108, 108);
        return step.Add(new StatsRow
        {
            playerIcon = step.AddPhoto(null, portrait),
            OwnMark = step.AddOutline("Own", portrait, Theme.Accent, 3).Entity,
            playerName = step.AddText("", Place.Top(-36, 30), TextStyle.Strong),
            killsText = AddFigure(step, "KILLS", -44),
            killDeathText = AddFigure(step, "DEATHS", 44),
        });
    }

    /// <summary>
    /// The figures are 84 wide and centred at -44 and 44, which leaves 4 between them. The number
    /// starts 28 up, just where its caption ends (8 + 20).
    /// </summary>
    private static Label AddFigure(Entity step, string caption, float x)
    {
        step.AddText(caption, Place.BottomCentre(x, 8, 84, 20), TextStyle.Caption);
        return step.AddText("", Place.BottomCentre(x, 28, 84, 30), TextStyle.Title with { Size = 26 });
    }
}
