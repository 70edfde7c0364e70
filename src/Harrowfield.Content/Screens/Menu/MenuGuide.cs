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

    private static readonly Place NextPlace = Place.BottomCentre(0, 40, 160, 44);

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
        AddTipLine(screen.LeftPanel);

        // The offer blocks nothing, so a player who ignores it loses nothing.
        var offer = screen.Tips.AddCanvas("Tour Offer");
        var note = offer.AddNote("Note", "New here?", "", HomeTab.TipPlace);
        var question = note.AddText("Take a look round the menu.", Place.Top(44, 24, 18), TextStyle.Body, Align.Start);
        note.AddText("It takes four clicks.", Place.Top(68, 24, 18), TextStyle.Body.In(Theme.Muted), Align.Start);
        offer.Add(new TextArray1 { textComp = question });

        var nextButtons = new List<Button>();
        var rules = screen.Root.Add(new MenuTutorial
        {
            tutorialInfoPanel = offer,
            tutorialSequence = [.. Steps.Select((step, index) => AddStep(screen, step, index, nextButtons))],
        });
        sounds.Back(note.AddButton("Skip tour", "Skip", Place.BottomLeft(14, 14, 96, 38), ButtonStyle.Quiet)).AsBack()
            .OnClick(() => rules.StartTutorial(false));
        sounds.Start(note.AddNoteButton("Start tour", "Show me")).OnClick(() => rules.StartTutorial(true));
        nextButtons.ForEach(button => button.OnClick(rules.ShowNextStep));
    }

    private static void AddTipLine(Entity panel)
    {
        var line = panel.AddPanel("Tip Line", Place.Bottom(TipLineBottom, 36));
        line.AddIcon(Icons.Star, Place.Left(12, 16), Theme.Accent);
        var tip = line.AddText("", Place.Fill(38, 0, 8, 0), TextStyle.Body with { Size = 16 }, Align.Start);
        var fade = line.Add(new GroupAlpha());
        line.Add(new TextArray { textComp = tip });
        line.Add(new EachFrame(() => fade.Alpha = tip.Characters.IsEmpty ? 0 : 1));
    }

    /// <summary>A step blocks the whole menu, and darkens all but the part it speaks of.</summary>
    private static Entity AddStep(MenuScreen screen, Step step, int index, List<Button> nextButtons)
    {
        var root = screen.Tips.AddCanvas($"Tour Step {index + 1}", SortOrders.Notice);
        root.AddShape("Blocker", Place.Fill(), Colour.Clear).BlocksPointer = true;
        var hole = root.AddBox("Target", step.Target).AddBox("Hole", Place.Fill(-4));
        Place[] around =
        [
            Place.Top(-Far, Far, -Far), Place.Bottom(-Far, Far, -Far), Place.Left(-Far, Far), Place.Right(-Far, Far),
        ];
        Array.ForEach(around, place => hole.AddShape("Shade", place, Theme.Scrim));
        hole.AddOutline("Frame", Place.Fill(-2), Theme.Accent, 3).Entity.AddPulse();

        // What is lit up invites a click, which must not be lost.
        nextButtons.Add(hole.AddBox("Lit part", Place.Fill()).Add(new Button()).OnClick(ClickSound.Play));

        var beside = -NoteWidth - Theme.Padding;
        var place = step.Side == Side.Left
            ? Place.TopLeft(beside, 0, NoteWidth, NoteHeight)
            : Place.TopRight(beside, 0, NoteWidth, NoteHeight);
        var note = hole.AddNote("Note", step.Title, step.Text, place);
        note.AddText($"{index + 1} / {Steps.Length}", Place.BottomLeft(18, 14, 80, 38), TextStyle.Caption, Align.Start);
        var label = index == Steps.Length - 1 ? "Done" : "Next";

        // In one place on every step, so that quick clicks through the tour all land on it.
        nextButtons.Add(root.AddButton("Next step", label, NextPlace, ButtonStyle.Primary).AsBack());
        return root;
    }

    /// <param name="Target">The part of the screen that the step points out.</param>
    /// <param name="Side">Where its note stands.</param>
    private sealed record Step(Place Target, Side Side, string Title, string Text);
}
