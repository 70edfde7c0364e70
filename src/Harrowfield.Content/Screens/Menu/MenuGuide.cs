using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Rewards;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The line of tips above the logo, and the walk through the menu that a new player is offered.</summary>
internal static class MenuGuide
{
    private const float TipLineBottom = 92;
    private const float NoteWidth = 330, NoteHeight = 176;

    /// <summary>Further than any window reaches.</summary>
    private const float Far = 4000;

    private static readonly Place ModeCards =
        Place.Right(Theme.Margin, HomeTab.CardsWidth, 88) with { Position = new(-Theme.Margin, 60) };

    private static readonly Place RewardButton =
        Place.TopRight(Theme.Margin, MenuScreen.TabsTop, DailySpin.ButtonWidth, DailySpin.ButtonHeight);

    private static readonly Step[] Steps =
    [
        new(ModeCards, Side.Left, "Pick your fight",
            "Start with the campaign. Its levels pay coins and open the other modes."),
        new(MenuScreen.PlaceOfEntry(0), Side.Right, "Arm yourself",
            "Spend your coins in the loadout. Its weapons are the ones you fight with."),
        new(MenuScreen.PlaceOfEntry(1), Side.Right, "Claim your due",
            "Milestones pay coins and gold. A number here means that some are waiting."),
        new(RewardButton, Side.Left, "Come back for more",
            "The wheel gives you a free spin for coins or gold every 12 hours."),
    ];

    private enum Side
    {
        Left,
        Right,
    }

    public static void Add(MenuScreen screen, MenuSounds sounds)
    {
        var line = screen.LeftPanel.AddPanel("Tip Line", Place.Bottom(TipLineBottom, 36));
        line.AddIcon(Icons.Star, Place.Left(12, 16), Theme.Accent);
        var tip = line.AddText("", Place.Fill(38, 0, 8, 0), TextStyle.Body with { Size = 16 }, Align.Start);
        var fade = line.Add(new GroupAlpha());
        line.Add(new TextArray { textComp = tip });
        line.Add(new EachFrame(() => fade.Alpha = tip.Characters.IsEmpty ? 0 : 1));

        // The offer covers nothing, so a player who ignores it loses nothing.
        var offer = screen.LeftPanel.AddPanel("Tour Offer", Place.Bottom(TipLineBottom + 36 + Theme.Tight, 112));
        offer.Hide();
        offer.AddText("NEW HERE?", Place.Top(10, 22, 14), TextStyle.Caption.In(Theme.Accent), Align.Start);
        var question =
            offer.AddText("Take a look round the menu.", Place.Top(32, 22, 14), TextStyle.Body with { Size = 15 }, Align.Start);
        offer.Add(new TextArray1 { textComp = question });
        var answers = offer.AddRow(Place.Bottom(12, 38, 12), Theme.Tight);

        var nextButtons = new List<Button>();
        var rules = screen.Root.Add(new MenuTutorial
        {
            tutorialInfoPanel = offer,
            tutorialSequence = [.. Steps.Select((step, index) => AddStep(screen, step, index, nextButtons))],
        });
        sounds.Back(answers.AddButton("Skip tour", "Skip", Place.Item(80), ButtonStyle.Quiet))
            .OnClick(() => rules.StartTutorial(false));
        sounds.Start(answers.AddButton("Start tour", "Show me", Place.Item())).OnClick(() => rules.StartTutorial(true));
        nextButtons.ForEach(button => button.OnClick(rules.ShowNextStep));
    }

    /// <summary>A step blocks the whole menu, and darkens all but the part it speaks of.</summary>
    private static Entity AddStep(MenuScreen screen, Step step, int index, List<Button> nextButtons)
    {
        var root = screen.Root.AddCanvas($"Tour Step {index + 1}", SortOrders.Notice, active: false);
        root.AddShape("Blocker", Place.Fill(), Colour.Clear).BlocksPointer = true;
        var hole = root.AddBox("Target", step.Target).AddBox("Hole", Place.Fill(-4));
        Place[] around =
        [
            Place.Top(-Far, Far, -Far), Place.Bottom(-Far, Far, -Far), Place.Left(-Far, Far), Place.Right(-Far, Far),
        ];
        Array.ForEach(around, place => hole.AddShape("Shade", place, Theme.Scrim));
        hole.AddOutline("Frame", Place.Fill(-2), Theme.Accent, 3).Entity.AddPulse();

        var beside = -NoteWidth - Theme.Padding;
        var place = step.Side == Side.Left
            ? Place.TopLeft(beside, 0, NoteWidth, NoteHeight)
            : Place.TopRight(beside, 0, NoteWidth, NoteHeight);
        var note = hole.AddPanel("Note", place).AddEntrance(new(0, 10));
        note.Get<Picture>().Alpha = 1;
        var heading = TextStyle.Heading.In(Theme.Accent) with { Size = 18 };
        note.AddText(step.Title.ToUpperInvariant(), Place.Top(16, 26, 18), heading, Align.Start);
        note.AddParagraph(
            step.Text, Place.Fill(18, 46, 18, 58), TextStyle.Body with { Size = 17 }, Align.Start).VerticalAlign = Align.Start;
        note.AddText($"{index + 1} / {Steps.Length}", Place.BottomLeft(18, 14, 80, 38), TextStyle.Caption, Align.Start);
        var label = index == Steps.Length - 1 ? "Done" : "Next";
        nextButtons.Add(note.AddButton("Next step", label, Place.BottomRight(14, 14, 112, 38), ButtonStyle.Primary).AsBack());
        return root;
    }

    /// <param name="Target">The part of the screen that the step points out.</param>
    /// <param name="Side">Where its note stands.</param>
    private sealed record Step(Place Target, Side Side, string Title, string Text);
}
