/*
 * Builds the leaderboard dialog and its menu entry. AddRow makes a fixed disc for each rank and a
 * movable row beside it, and LeaderBoard receives the rows to fill and place. Opening and closing
 * go through the menu's rules, which are given the dialog's root for that purpose.
 */
using Harrowfield.Content.Art;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Screens.Menu;
using Harrowfield.Game.Menu.Widgets;

namespace Harrowfield.Content.Screens.Rewards;

/// <summary>The leaderboard: the ranks stand still, and the rules move the rows between them.</summary>
internal static class LeaderboardDialog
{
    private const float RowHeight = 68, RankWidth = 60;

    /// <summary>
    /// The length also sets the number of rows, so another colour adds another rival, for whom the
    /// dialog's fixed height must have room.
    /// </summary>
    private static readonly Colour[] RankColours = [Theme.Accent, Colour.Hex(0xC9D2DC), Colour.Hex(0xCD8A56), Theme.Raised];

    public static void Add(MenuScreen screen, MenuSounds sounds)
    {
        var dialog = screen.Root.AddDialog("Leaderboard Dialog", "Leaderboard", 580, 448);
        sounds.Back(dialog.AddClose()).OnClick(() => screen.Rules.OnCloseLeaderBoard());
        dialog.Body.AddText(
            "Your coins against three made-up rivals.", Place.Bottom(0, 24), TextStyle.Body.In(Theme.Muted) with { Size = 16 });
        // The spread runs AddRow once for each rank, in order, so the player's row is the first in
        // Rows.
        dialog.Root.Add(new LeaderBoard { Rows = [.. RankColours.Select((_, rank) => AddRow(screen, dialog.Body, rank))] });
        screen.Rules.leaderBoard = dialog.Root;
        screen.AddEntry("Leaderboard", Icons.Podium).OnClick(screen.Rules.OnClickLeaderBoard);
    }

    private static LeaderBoard.Row AddRow(MenuScreen screen, Entity body, int rank)
    {
        var top = rank * (RowHeight + Theme.Tight);
        var ink = rank < RankColours.Length - 1 ? Theme.OnAccent : Theme.Text;
        // The disc belongs to the body and not to the row, so it stays when the row moves. 12
        // centres its 44 in the row height of 68.
        body.AddShape("Rank", Place.TopLeft(0, top + 12, 44, 44), RankColours[rank], Picture.Round).Entity
            .AddText($"{rank + 1}", Place.Fill(), TextStyle.Heading.In(ink));

        var row = body.AddBox("Row", Place.Top(top, RowHeight));
        var card = row.AddCard("Card", Place.Fill(RankWidth, 0, 0, 0));
        var face = card.AddPhoto(null, Place.MiddleLeft(8, 0, 52, 52), 4);
        var name = card.AddText("", Place.Fill(74, 0, 160, 0), TextStyle.Heading with { Tracking = 0 }, Align.Start);
        // True of the row made first, wherever it is moved later.
        var isPlayer = rank == 0;
        // Read at each showing, since the player's avatar may have changed in between.
        card.Add(new WhenShown(() => face.Sprite = isPlayer ? screen.Rules.playerProfileImage.Sprite : RivalFace(screen, rank)));
        if (isPlayer)
        {
            card.AddOutline("Own", Place.Fill(), Theme.Accent).Colour = Theme.Accent.WithAlpha(0.08f);
        }

        return new(row.Get<UiBox>(), name, card.AddAmount("Coins", Icons.Coin, Place.MiddleRight(14, 0, 128, 36)));
    }

    /// <summary>Counted on from the player's own avatar, so that no two rows share a face.</summary>
    private static Sprite RivalFace(MenuScreen screen, int rival)
    {
        // For avatar 4 of 10 the rivals get 7, 0 and 3. Faces differ only while the number of
        // avatars divides none of 3, 6 and 9. An avatar that is not in the list gives -1, which
        // still leads to valid places: 2, 5 and 8 of 10.
        var own = Avatars.All.ToList().IndexOf(screen.Rules.playerProfileImage.Sprite!);
        return Avatars.All[(own + rival * 3) % Avatars.All.Count];
    }
}
