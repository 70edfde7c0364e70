/*
 * Builds the lobby page as three columns and wires it to a MultiplayerMatchMaking, which runs the
 * search and the count. Each player of the current roster gets a slot in a team's column, and the
 * trial weapon's panel goes under the count. Slots start vacant, with the name blank and the photo
 * hidden. Nothing runs while the page is being built: showing it calls OnClickMode with the chosen
 * mode, and the buttons lead to WatchVideo and Leave.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Matches;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Loadout;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Lobby;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Content.Screens.Match;

/// <summary>The main menu's lobby: the two teams either side of the count and the trial weapon.</summary>
public static class LobbyScreen
{
    private const float MiddleWidth = 360;

    /// <summary>Returns the lobby, hidden. It silences the menu's music while it is open.</summary>
    public static Entity Add(Entity parent, SoundSource menuMusic)
    {
        var page = parent.AddPage("Lobby", "Lobby", sortOrder: SortOrders.Page + 1);
        // The row places its children in the order they are added, so the order of the next three
        // calls puts the player's team on the left and the enemy on the right.
        var columns = page.Body.AddRow(Place.Centre(1216, 596), Theme.Padding);
        var blues = AddSide(columns, "YOUR TEAM", Theme.Friend);
        var middle = columns.AddColumn(Place.Item(MiddleWidth), Theme.Padding);
        var reds = AddSide(columns, "ENEMY TEAM", Theme.Foe);

        var count = middle.AddPanel("Count", Place.Item(height: 220));
        count.AddText("MATCH STARTS IN", Place.Top(64, 24), TextStyle.Caption);
        var dial = count.AddOutline("Dial", Place.BottomCentre(0, 20, 104, 104), Theme.Accent, 4, Picture.Round).Entity;

        // Added before the allies' slots are made below, which puts the player at the top of the
        // column.
        var own = AddSlot(blues, Theme.Friend);
        own.Entity.AddTag("YOU", Place.MiddleRight(16, 0, 52, 24));
        // The roster is read once, so that players and slots come from the same arrays: ConvertAll
        // adds one slot per player, and slot i belongs to player i. AddTrial runs here, after the
        // count panel, and so lands beneath it.
        var (roster, trial) = (Roster.Current, AddTrial(middle));
        var lobby = page.Root.Add(new MultiplayerMatchMaking
        {
            mainPlayer = PlayerProfile.Main,
            mainPlayerData = own,
            blueTeamPlayers = roster.Allies,
            redTeamPlayers = roster.Opponents,
            blueTeamData = Array.ConvertAll(roster.Allies, _ => AddSlot(blues, Theme.Friend)),
            redTeamData = Array.ConvertAll(roster.Opponents, _ => AddSlot(reds, Theme.Foe)),
            names = Roster.Names,
            blueTeamAvatar = Avatars.All,
            redTeamAvatar = Avatars.All,
            trial = trial,
            modeNameText = count.AddText(
                "", Place.Top(20, 40, Theme.Padding), TextStyle.Title.In(Theme.Accent) with { Size = 26 }),
            timerCounterTxt = dial.AddText("", Place.Fill(), TextStyle.Display with { Size = 48, Tracking = 0 }),
            timeraudioSource = page.Root.Add(new SoundSource { Group = SoundGroups.Effects }),
            beepSound = InterfaceSounds.LobbyBeep,
            tdmBgaudioSource = page.Root.Add(new SoundSource { Clip = Music.Lobby, Loop = true, Priority = 0 }),
            mainbgAudiosource = menuMusic,
        });
        // The mode is read each time the page is shown and not when it is built, so a mode chosen
        // in between is the one that counts.
        page.Root.Add(new WhenShown(() => lobby.OnClickMode(ModeText.Of(DataManager.Current.gameData.multiplayerMode).Capitals)));
        trial.watchvideo.OnClick(lobby.WatchVideo);
        page.AddBack("Leave lobby").OnClick(lobby.Leave);
        return page.Root;
    }

    /// <summary>
    /// Returns the column inside the panel, since that is what stacks the slots. It starts 84 down
    /// to leave room for the team's band.
    /// </summary>
    private static Entity AddSide(Entity columns, string title, Colour colour)
    {
        var panel = columns.AddPanel(title, Place.Item());
        Scoreboard.AddTeamBand(panel, title, colour);
        return panel.AddColumn(Place.Fill(16, 84, 16, 16), Theme.Gap);
    }

    private static PlayerProfileData AddSlot(Entity side, Colour colour)
    {
        var card = side.AddCard("Slot", Place.Item());
        var (portrait, name) = (Place.MiddleLeft(10, 0, 70, 70), Place.Fill(96, 0, 76, 0));
        card.AddShape("Frame", portrait, colour.WithAlpha(0.14f), Theme.Radius).Entity
            .AddIcon(Icons.User, Place.Fill(18), colour.WithAlpha(0.5f));
        var photo = card.AddPhoto(null, portrait);
        photo.Entity.AddEntrance(new(-10, 0)).Hide();
        return card.Add(new PlayerProfileData
        {
            profileImage = photo,
            playerNametext = card.AddText("", name, TextStyle.Heading, Align.Start),
            Vacancy = card.AddText("Searching...", name, TextStyle.Body.In(Theme.Muted), Align.Start).Entity.AddPulse(),
        });
    }

    private static TrialOffer AddTrial(Entity middle)
    {
        var panel = middle.AddPanel("Trial", Place.Item());
        panel.AddText("TRIAL WEAPON", Place.Top(20, 24), TextStyle.Caption);
        panel.AddIcon(Icons.Glow, Place.TopCentre(0, 36, 190, 190), Theme.Accent.WithAlpha(0.25f));
        // The button needs its icon: the offer looks it up by the name "Icon" below and takes for
        // granted that it is found.
        var button = panel.AddButton("Trial weapon", "Watch to try", Place.Bottom(20, Theme.ButtonHeight, 20), icon: Icons.Video);
        // Decided once, when the page is built. The pattern also fails when there is no ad
        // controller at all, so the button is then disabled as well.
        button.Interactable = AdController.Instance is { OffersVideos: true };
        return new TrialOffer
        {
            allweapons = Armoury.Weapons,
            watchvideo = button,
            watchvideoAdimgObj = button.Entity.FindNamed("Icon")!,
            WeaponPicture = panel.AddIcon(Icons.Trophy, Place.Top(52, 156, Theme.Padding)),
            WeaponName = panel.AddText("", Place.Top(210, 30), TextStyle.Heading),
            getweaponontrialTxt = panel.AddText("Carry it for this match only", Place.Top(242, 26, Theme.Gap), TextStyle.Body),
        };
    }
}
