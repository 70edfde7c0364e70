/*
 * Builds the level page with two variants in one room: a board of level slots, and a briefing for
 * matches, each with its own column of maps. LevelController receives the widgets and the choice
 * of variants. This class makes the controls first, then the controller, then the handlers that
 * call it. Texts are rewritten when the page is shown or PageShown is raised, from Mode, which
 * looks up the chosen mode afresh each time. CloseTip swaps the first-time tip for the play
 * button.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Menu;

namespace Harrowfield.Content.Screens.Menu;

/// <summary>The level selection. The campaign and survival share its page of slots; matches get a briefing instead.</summary>
internal sealed class LevelSelection
{
    private const float SideWidth = 400;
    private const float PlayHeight = 64;
    private const int SlotColumns = 5;

    /// <summary>
    /// The position in this array is the number that AddEnvironments passes to SelectedFpsEnv, so
    /// reordering or inserting a map changes what each index means there.
    /// </summary>
    private static readonly (string Name, string Title, Sprite Icon, Sprite Picture)[] Environments =
    [
        ("Day", "Town by day", Icons.Sun, Postcards.Day),
        ("Night", "Town by night", Icons.Moon, Postcards.Night),
        ("Desert", "Desert outpost", Icons.Flag, Postcards.Desert),
    ];

    private static readonly Place MainPlace = Place.Fill(0, 0, SideWidth + Theme.Padding, 0);
    private static readonly Place PlayPlace = Place.BottomRight(0, 0, 232, PlayHeight);

    private readonly MenuScreen screen;
    private readonly Sheet page;

    public LevelSelection(MenuScreen screen)
    {
        this.screen = screen;
        page = screen.Root.AddPage("Level Selection", "");
        var room = page.Body.AddBox("Room", Place.Span(0.5f, 0, 0.5f, 1) with { Size = new(1216, 0) });
        // Both variants start inactive and cover the same area; the controller gets them through
        // shownLevels.
        var levels = room.AddBox("Levels", Place.Fill(), active: false);
        var match = room.AddBox("Match", Place.Fill(), active: false);

        var board = levels.AddPanel("Board", MainPlace);
        var summary = board.AddText("", Place.Top(18, 30, Theme.Padding), TextStyle.Body, Align.Start);
        var grid = board.AddGrid(Place.Fill(Theme.Padding, 64, Theme.Padding, 88), SlotColumns);
        // ToArray matters: the slots are walked several times below, and a lazy query would add
        // new tiles to the grid on each walk.
        var slots = Enumerable.Range(0, LevelController.PageSize).Select(slot => AddSlot(grid, slot)).ToArray();
        var range = board.AddText("", Place.BottomCentre(0, 20, 240, 48), TextStyle.Strong);
        var left = board.AddIconButton("Previous page", Icons.Left, Place.BottomCentre(-150, 20, 56, 48)).Silent()
            .WithKey(Key.Left);
        var right = board.AddIconButton("Next page", Icons.Right, Place.BottomCentre(150, 20, 56, 48)).Silent()
            .WithKey(Key.Right);
        var play = levels.AddButton("Play", "Play", PlayPlace, ButtonStyle.Primary, Icons.Play).Silent().AsDefault();
        TeamsNote = AddBriefing(match.AddPanel("Briefing", MainPlace));
        var playMatch = match.AddButton("Play", "Play", PlayPlace, ButtonStyle.Primary, Icons.Play).AsDefault();
        // Stands left of the play button: that is 232 wide, so an offset of 244 leaves 12 between
        // them, and the remaining 400 - 244 = 156 is this button's width. It sits on the room, so
        // both variants share it.
        room.AddButton("Loadout", "Loadout", Place.BottomRight(244, 0, SideWidth - 244, PlayHeight), icon: Icons.Pistol)
            .OnClick(() => screen.Rules.ShowWeaponStore());

        // Runs before Rules is assigned. That works because the map cards read Rules inside a
        // lambda, at the click.
        var highlights = AddEnvironments(levels);
        var matchHighlights = AddEnvironments(match);
        // Beside the middle map, where it lies over the briefing's photo and not over the mode's rules below it.
        var gotIt = room.AddTip(
            "Level Tip",
            "Pick your battlefield",
            "Choose a map on the right, then start the fight.",
            Place.MiddleRight(SideWidth + 48, 0, 424, 132));
        // The board appears twice in shownLevels and its highlights under two names, because the
        // campaign and survival share it. The number, lock and glow arrays all follow slot order,
        // so one index means the same tile in each.
        Rules = page.Root.Add(new LevelController
        {
            leftButton = left.Entity,
            text = [.. slots.Select(slot => slot.Number)],
            locks = [.. slots.Select(slot => slot.Lock)],
            glowLevel = [.. slots.Select(slot => slot.Glow)],
            shownLevels = [levels, levels, match],
            Selected = highlights,
            SurvivalSelected = highlights,
            MultiplayerSelected = matchHighlights,
            levelTutorialObj = gotIt.Entity.Parent!,
            playButtonObj = play.Entity,
        });

        // These take methods of Rules directly, so they can only be attached once the controller
        // exists.
        left.OnClick(Rules.OnLeft);
        right.OnClick(Rules.OnRight);
        play.OnClick(Rules.PlayBtnClick);
        playMatch.OnClick(Rules.OnClickPlayButton);
        gotIt.OnClick(CloseTip);
        page.AddBack().Silent()
            .OnClick(() => screen.Rules.ShowMainMenu(), () => screen.Rules.ModeSelection(MainMenuUI.HomeTab), CloseTip);
        // The second action passes -1, which is the index of no entry, so neither variant is
        // picked.
        page.Root.Add(new WhenShown(Open, () => Rules.shownLevels.ShowOnly(-1)));
        Rules.PageShown += () =>
        {
            summary.Text = Mode.Summary;
            // levelTemp is the first level on the page and the end is inclusive: with a page size
            // of 10, a start of 11 would read "Levels 11 to 20".
            range.Text = $"Levels {Rules.levelTemp} to {Rules.levelTemp + LevelController.PageSize - 1}";
            Array.ForEach(slots, slot => slot.Mark(Rules));
        };
    }

    public LevelController Rules { get; }

    /// <summary>The line that tells of the lobby, for the modes that have one.</summary>
    public Entity TeamsNote { get; }

    /// <summary>
    /// Any value other than the two named modes counts as a match, and its text then comes from the
    /// multiplayer mode in the saved game data.
    /// </summary>
    private static ModeText Mode => (GameMode)MainMenuUI.currenMode switch
    {
        GameMode.compaign => ModeText.Campaign,
        GameMode.survival => ModeText.Survival,
        _ => ModeText.Of(DataManager.Current.gameData.multiplayerMode),
    };

    private static Entity AddBriefing(Entity panel)
    {
        var photo = panel.AddPhoto(null, Place.Fill(Theme.Padding, Theme.Padding, Theme.Padding, 124));
        var summary = panel.AddText(
            "", Place.Bottom(68, 36, Theme.Padding), TextStyle.Heading with { Tracking = 0 }, Align.Start);
        var note = panel.AddBox("Teams", Place.Bottom(26, 30, Theme.Padding));
        note.AddIcon(Icons.Team, Place.Left(0, 24), Theme.Friend);
        note.AddText(
            "Your squad of bots gathers in the lobby before the match.", Place.Fill(34, 0, 0, 0), TextStyle.Body, Align.Start);
        // Photo and summary are created empty and filled each time the panel is shown, so they
        // follow a mode chosen after the page was built.
        panel.Add(new WhenShown(() => (photo.Sprite, summary.Text) = (Mode.Picture, Mode.Summary)));
        return note;
    }

    private void Open()
    {
        page.Title.Text = Mode.Name.ToUpperInvariant();
        // Switches off only the canvas component; the main menu's entity is not deactivated here.
        screen.Main.Get<Canvas>().Enabled = false;
    }

    /// <summary>The play button waits behind the tip, so following the tip's advice closes it too.</summary>
    private void CloseTip()
    {
        Rules.levelTutorialObj.Hide();
        Rules.playButtonObj.Show();
    }

    /// <summary>
    /// Called once per variant, since an entity has one parent. Returns the chosen marks in the
    /// order of Environments. The bottom inset of PlayHeight + 16 keeps the maps 16 above the play
    /// and loadout buttons.
    /// </summary>
    private Entity[] AddEnvironments(Entity variant)
    {
        var column = variant.AddBox("Environments", Place.Right(0, SideWidth)).AddColumn(Place.Fill(0, 0, 0, PlayHeight + 16));
        return [.. Environments.Select((place, index) => column
            .AddPictureCard(place.Name, place.Title, place.Picture, place.Icon, Place.Item(), 19)
            .OnClick(() => Rules.SelectedFpsEnv(index), CloseTip).Entity.AddChosenMark())];
    }

    /// <summary>
    /// The index is the position on the page, not the level, and the handler passes it on as such;
    /// the tile stays in place while the levels it stands for change.
    /// </summary>
    private Slot AddSlot(Entity grid, int index)
    {
        var tile = grid.AddTile("Slot", Place.Item()).Silent().OnClick(() => Rules.OnLevel1(index)).Entity;
        var number = tile.AddText("", Place.Fill(8, 0, 8, 28), TextStyle.Display with { Size = 42, Tracking = 0 });
        var glow = tile.AddOutline("Glow", Place.Fill(), Theme.Accent, 3).Entity;
        glow.AddTag("NEXT", Place.BottomCentre(0, 16, 64, 24));
        var cover = tile.AddShape("Lock", Place.Fill(), Theme.Night.WithAlpha(0.52f), Theme.Radius).Entity;
        cover.AddIcon(Icons.Lock, Place.BottomCentre(0, 18, 22, 22), Theme.Muted);
        // Glow, Lock and Passed are all entities, so a swapped argument would still compile; keep
        // them in the record's order.
        return new(
            index, tile, number, glow, cover, tile.AddIcon(Icons.Check, Place.BottomCentre(0, 18, 22, 22), Theme.Good).Entity);
    }

    private sealed record Slot(int Index, Entity Tile, Label Number, Entity Glow, Entity Lock, Entity Passed)
    {
        /// <summary>
        /// Runs for each slot on PageShown. With levelTemp 11 and Index 2 the level is 13: if
        /// unlock is 13 the tile glows, if it is 14 the tile gets the check mark, and if it is 12
        /// it gets neither. Number and Lock are left alone, as the controller holds them.
        /// </summary>
        public void Mark(LevelController rules)
        {
            var level = rules.levelTemp + Index;
            Tile.Name = $"Level {level}";
            Glow.SetActive(level == rules.unlock);
            Passed.SetActive(level < rules.unlock);
        }
    }
}
