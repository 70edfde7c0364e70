namespace Harrowfield.Game.Match.Arena;

// The score, and the ways in which a match is decided.
public sealed partial class MultiplayerManager
{
    public const int FreeForAllTarget = 20;

    /// <summary>The seconds between the deciding kill and the result. A team's win is given longer to sink in.</summary>
    private const float EndDelay = 1.5f, TeamVictoryDelay = 2;

    /// <summary>The kills that win team deathmatch and frontline, set by the scene.</summary>
    public int maximumKillLimit;

    /// <summary>The kills that win a free-for-all.</summary>
    public int _FFATargetAmount = FreeForAllTarget;

    /// <summary>Set as soon as the match is decided, a little before the result is announced.</summary>
    public bool gameEnd;

    /// <summary>Set once the result is in, to end the slow motion of the last kill.</summary>
    private bool resetTime;

    /// <summary>The kills of the player's side; in a free-for-all, of the player alone.</summary>
    public static int blueTeamKills { get => State.BlueKills; set => State.BlueKills = value; }

    public static int redTeamKills { get => State.RedKills; set => State.RedKills = value; }

    /// <summary>One of <see cref="MatchResults"/>, or empty until the result is announced.</summary>
    public static string gameresult { get => State.Result; private set => State.Result = value; }

    /// <summary>Whether a free-for-all ended because its clock ran out.</summary>
    public static bool IsTimeUpFFA { get => State.TimeUp; private set => State.TimeUp = value; }

    /// <summary>Shows a kill that has just been counted, and ends the match if it was the deciding one.</summary>
    /// <param name="_bluteam">Whether the player's side scored.</param>
    /// <param name="_FFAKills">A free-for-all bot's own count, and otherwise 0.</param>
    public void UpdateScore(bool _bluteam, int _FFAKills)
    {
        if (gameEnd)
        {
            return;
        }

        if (currentMode == MPModes.FreeForAll)
        {
            ScoreFreeForAll(_bluteam, _FFAKills);
        }
        else
        {
            ScoreTeams(_bluteam);
        }
    }

    protected override void OnFrame()
    {
        if (resetTime && Clock.Scale < 1)
        {
            Clock.Scale = 1;
        }
    }

    private void ScoreFreeForAll(bool byPlayer, int botKills)
    {
        hud._FFACurrentKillsTxt.SetNumber(blueTeamKills);
        if ((byPlayer ? blueTeamKills : botKills) >= _FFATargetAmount)
        {
            EndByKills(byPlayer, EndDelay);
        }
    }

    private void ScoreTeams(bool blue)
    {
        var kills = blue ? blueTeamKills : redTeamKills;
        (blue ? hud.BlueScore : hud.RedScore).Show(kills);
        if (blue && kills + 1 == maximumKillLimit)
        {
            fpsPlayerComponent.PlayerWeaponsComponent.isitLastKill = true;
        }

        if (kills >= maximumKillLimit && currentMode != MPModes.Domination)
        {
            EndByKills(blue, blue ? TeamVictoryDelay : EndDelay);
        }
    }

    private void EndByKills(bool victory, float delay)
    {
        StopScoring();
        CallLater(() => DelayedFinishGamePlay(victory), delay);
    }

    private void EndByTime()
    {
        StopScoring();
        IsTimeUpFFA = currentMode == MPModes.FreeForAll;
        UpdateResult(IsTimeUpFFA ? MatchResults.Finished : CaptureTheFlagResult());
    }

    private void StopScoring()
    {
        gameEnd = true;
        fpsPlayerComponent.PlayerWeaponsComponent.MatchIsRunning = false;
    }

    private void DelayedFinishGamePlay(bool victory)
    {
        MatchAds.SwapBannerForRectangle();
        resetTime = true;
        UpdateResult(victory ? MatchResults.Victory : MatchResults.Defeat);
        if (victory)
        {
            DataManager.Current.gameData.ShouldIncreaseDifficulty = true;
        }
        else
        {
            DataManager.Current.gameData.Hasfailedmatch = true;
        }
    }

    private string CaptureTheFlagResult() => (multiplayerModes.firstFlagObj, multiplayerModes.secondFlagObj) switch
    {
        ({ IsBlue: true }, { IsBlue: true }) => MatchResults.Victory,
        ({ IsRed: true }, { IsRed: true }) => MatchResults.Defeat,
        _ => MatchResults.Draw,
    };
}
