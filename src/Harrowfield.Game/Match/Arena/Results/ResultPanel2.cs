/*
 * Fills the scoreboard of a team match once, when it wakes, from the static kill totals and result
 * and from the two teams' lists of fighters. The player is not taken from the blue list but added
 * to a copy of it, and Fill then writes each side into its rows in list order, without sorting.
 * Both buttons hand over to the match before they hide the advertisement.
 */
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>The scoreboard of a team match.</summary>
public sealed class ResultPanel2 : Behaviour
{
    /// <summary>Where the player stands among their allies.</summary>
    private const int PlayerRow = 3;

    public required StatsRow[] blueTeamRow, redTeamRow;
    public required Label blueTeamkillsTxt, redTeamkillsTxt, resultText;
    public required Entity victoryLogo, defeatLogo;
    public required SoundSource aSvictory;
    public required SoundClip aCVictoryclip;

    private static MultiplayerManager Match => MultiplayerManager.Current;

    public void Home()
    {
        Match.Home();
        AdController.Instance?.HideRect();
    }

    public void Replay()
    {
        Match.Replay();
        AdController.Instance?.HideRect();
    }

    protected override void OnWake()
    {
        AdController.Instance?.HideRect();
        aSvictory.PlayOneShot(aCVictoryclip);
        // A total past the limit is shown as the limit: 52 kills with a limit of 50 read 50.
        blueTeamkillsTxt.SetNumber(Math.Min(MultiplayerManager.blueTeamKills, Match.maximumKillLimit));
        redTeamkillsTxt.SetNumber(Math.Min(MultiplayerManager.redTeamKills, Match.maximumKillLimit));
        resultText.Text = MultiplayerManager.gameresult;
        victoryLogo.SetActive(MultiplayerManager.gameresult == MatchResults.Victory);
        defeatLogo.SetActive(MultiplayerManager.gameresult == MatchResults.Defeat);

        List<PlayerStatsInfo> blues = [.. Match.multiplayerModes.blueTeamPlayerStats];
        // Insert throws on an index past the end, hence the Min: with five allies the player comes
        // fourth, with one ally second.
        blues.Insert(Math.Min(PlayerRow, blues.Count), Match.fpsPlayerComponent.playerStats);
        Fill(blueTeamRow, blues);
        Fill(redTeamRow, Match.multiplayerModes.redTeamPlayerStats);
    }

    private static void Fill(StatsRow[] rows, List<PlayerStatsInfo> side)
    {
        foreach (var (row, record) in rows.Zip(side))
        {
            row.Show(record);
        }
    }
}
