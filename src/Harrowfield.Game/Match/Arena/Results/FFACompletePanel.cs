/*
 * Fills the end screen of a free-for-all and shows or hides the advertisements around it. OnWake
 * ranks the fighters by kills, gives the leaders to the podium rows and words the player's own
 * place. OnEnable sets the outcome from the static match result, and the buttons hand over to the
 * current MultiplayerManager, which must therefore exist while the panel is in use.
 */
using Harrowfield.Game.Services;
using Harrowfield.Game.Services.Advertising;

namespace Harrowfield.Game.Match.Arena.Results;

/// <summary>The podium of a free-for-all.</summary>
public sealed class FFACompletePanel : Behaviour
{
    public required StatsRow firstwinnderStatsData, secondwinnderStatsData, thirdwinnderStatsData;
    public required Entity FailTextIcon, VictoryTextIcon;
    public required Label resultText;

    /// <summary>What ended the match, and the player's own place, which may be off the podium.</summary>
    public required Label OwnPlaceText;

    private static MultiplayerManager Match => MultiplayerManager.Current;

    private static string Ending => MultiplayerManager.gameresult switch
    {
        MatchResults.Victory => $"You reached {Match._FFATargetAmount} kills first.",
        MatchResults.Defeat => $"A rival reached {Match._FFATargetAmount} kills first.",
        _ => "Time ran out.",
    };

    public void Home() => Match.Home();

    public void Replay() => Match.Replay();

    public void LinkApp() => Links.OpenStore();

    protected override void OnWake()
    {
        // The sort keeps the order of equals, so the player, who is listed first, wins ties.
        var playerStates = Match.multiplayerModes.FFATeamPlayerStats.OrderByDescending(record => record.kills).ToList();
        StatsRow[] podium = [firstwinnderStatsData, secondwinnderStatsData, thirdwinnderStatsData];
        // Zip stops at the shorter side, so with two fighters the third row is left as it was.
        foreach (var (row, record) in podium.Zip(playerStates))
        {
            Log.Chatter($"{record.P_name} {record.kills}");
            row.Show(record);
        }

        var own = Match.fpsPlayerComponent.playerStats;
        // IndexOf counts from 0 and gives -1 for a missing entry, so the player's record has to be
        // in the list: index 3 of 8 reads as place 4 of 8.
        OwnPlaceText.Text = $"{Ending} Your place: {playerStates.IndexOf(own) + 1} of {playerStates.Count}";
        AdController.Instance?.HideBanner();
    }

    protected override void OnEnable()
    {
        AdController.Instance?.ShowRect();
        var won = MultiplayerManager.gameresult == MatchResults.Victory;
        resultText.Text = MultiplayerManager.gameresult;
        VictoryTextIcon.SetActive(won);
        // A match that ran out of time counts as not won here.
        FailTextIcon.SetActive(!won);
    }

    protected override void OnDisable() => AdController.Instance?.HideRect();
}
