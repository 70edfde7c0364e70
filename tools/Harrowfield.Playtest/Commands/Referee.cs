using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Commands;

/// <summary>
/// Fails a match in which a bot is stuck, the figures do not add up, the result is not the one earned, either side never
/// kills, or the player never scores. Domination must see a flag taken. Held to a share, the player's side must also make
/// nearly as many of the kills as it does when all is well.
/// </summary>
internal sealed class Referee(MultiplayerManager match, bool heldToShare)
{
    private const float LongestStandstill = 15;
    private const float FlagReach = 5;

    /// <summary>A team fight decided by kills should last about four to eight minutes of play, whatever the player carries.</summary>
    private const float ShortestTeamFight = 150, LongestTeamFight = 600;

    /// <summary>
    /// How long a fight decided by kills may last when it is played as the bars were measured. Over ten seeds each, team
    /// deathmatch and frontline took 225 to 271 s and free-for-all 100 to 130 s; with every gun at a fifth of its damage
    /// they took 343 and 248 s. A new player's journey, with other weapons, has taken 331 s.
    /// </summary>
    private const float LongestMeasuredTeamFight = 330, LongestMeasuredFreeForAll = 200;

    /// <summary>
    /// The least share of all kills that the player's side must make, with the first weapon and automatic fire. Over ten
    /// seeds each the autopilot's side made 62 to 77 % of a team deathmatch's or frontline's kills and 59 to 68 % of a
    /// domination's, and the autopilot alone 56 to 71 % of a free-for-all's. With every gun at a fifth of its damage the
    /// side made 54 % and the player alone 33 %; a side whose player cannot hurt anyone makes about 40 %.
    /// </summary>
    private const float LeastTeamShare = 0.58f, LeastFlagShare = 0.5f, LeastFreeForAllShare = 0.45f;

    private readonly Dictionary<TdmAI, (Vector3 Place, float Time)> lastMoved = [];
    private readonly List<TdmAI> bots = Director.All<TdmAI>();
    private readonly float startTime = Clock.Time;
    private readonly bool[] flagsHeld = new bool[2];

    /// <summary>How often a flag has turned to one side's colour.</summary>
    public int Captures { get; private set; }

    /// <summary>The result word that the score at the end calls for.</summary>
    private string earned = "";

    public void WatchForStuckBots()
    {
        foreach (var bot in bots)
        {
            var place = bot.Entity.Position;
            if (!lastMoved.TryGetValue(bot, out var last) || last.Place.DistanceTo(place) > 1 || MayStand(bot))
            {
                lastMoved[bot] = (place, Clock.Time);
            }
            else if (Clock.Time - last.Time > LongestStandstill)
            {
                throw new PlaytestFailure(PlaytestFailure.Broken, $"A bot has stood at {place} for {LongestStandstill} s.");
            }
        }
    }

    /// <summary>Counts each time a flag goes over to a side.</summary>
    public void WatchFlags()
    {
        if (match.currentMode != MPModes.Domination)
        {
            return;
        }

        var flags = match.multiplayerModes;
        Span<bool> held = [flags.firstFlagObj.IsBlue || flags.firstFlagObj.IsRed, flags.secondFlagObj.IsBlue || flags.secondFlagObj.IsRed];
        for (var i = 0; i < held.Length; i++)
        {
            Captures += held[i] && !flagsHeld[i] ? 1 : 0;
            flagsHeld[i] = held[i];
        }
    }

    /// <summary>Checks the table on the frame that the match ends, and notes what its result has to be.</summary>
    public void CheckTable(Run run)
    {
        var rows = bots.Select(bot => bot.statsInfo).Append(match.fpsPlayerComponent.playerStats).ToList();
        var (kills, deaths) = (rows.Sum(row => row.kills), rows.Sum(row => row.deaths));
        var (blue, red) = (MultiplayerManager.blueTeamKills, MultiplayerManager.redTeamKills);
        PlaytestFailure.Unless(
            kills == deaths && deaths == blue + red, $"{kills} kills and {deaths} deaths, at a score of {blue} to {red}.");
        var blueKills = match.fpsPlayerComponent.playerStats.kills
            + bots.Where(bot => bot.teamId == Target.PlayerTeam).Sum(bot => bot.statsInfo.kills);
        PlaytestFailure.Unless(blueKills == blue, $"The player's side made {blueKills} kills but scored {blue}.");

        // In a free-for-all the player is a side alone, and the bots together the other.
        PlaytestFailure.Unless(blue > 0 && red > 0, $"One side never killed: {blue} to {red}.");
        var isTeamFight = match.currentMode is MPModes.TeamDeathMatch or MPModes.Frontline;
        PlaytestFailure.Unless(
            match.currentMode != MPModes.Domination || Captures > 0, "No flag was taken in the whole match.");

        var length = Clock.Time - startTime;
        PlaytestFailure.Unless(
            !isTeamFight || length is >= ShortestTeamFight and <= LongestTeamFight, $"The fight lasted {length:0} s.");
        var longest = isTeamFight ? LongestMeasuredTeamFight : match.currentMode == MPModes.FreeForAll ? LongestMeasuredFreeForAll : float.MaxValue;
        PlaytestFailure.Unless(!heldToShare || length <= longest, $"The fight lasted {length:0} s, more than {longest} s.");

        earned = Earned(blue, red);
        run.Figures["sideKills"] = blue;
        run.Figures["otherKills"] = red;
        if (match.currentMode == MPModes.Domination)
        {
            run.Figures["captures"] = Captures;
        }
        if (!run.Options.Idle)
        {
            JudgePlay(match.fpsPlayerComponent.playerStats.kills, blue, red);
        }
    }

    /// <summary>The word on the scoreboard must be the one that the score called for.</summary>
    public void JudgeResult(string result) => PlaytestFailure.Unless(
        result == earned,
        $"The match ended {result} at {MultiplayerManager.blueTeamKills} to {MultiplayerManager.redTeamKills}; {earned} was earned.");

    private void JudgePlay(int playerKills, int blue, int red)
    {
        PlaytestFailure.Unless(playerKills > 0, "The player fought the whole match and never scored.");
        if (!heldToShare)
        {
            return;
        }

        var share = (float)blue / Math.Max(1, blue + red);
        var least = match.currentMode switch
        {
            MPModes.FreeForAll => LeastFreeForAllShare,
            MPModes.Domination => LeastFlagShare,
            _ => LeastTeamShare,
        };
        PlaytestFailure.Unless(share >= least, $"The player's side made only {share:P0} of the kills, {blue} to {red}.");
    }

    private string Earned(int blue, int red)
    {
        if (match.currentMode == MPModes.Domination)
        {
            var (first, second) = (match.multiplayerModes.firstFlagObj, match.multiplayerModes.secondFlagObj);
            return first.IsBlue && second.IsBlue ? MatchResults.Victory
                : first.IsRed && second.IsRed ? MatchResults.Defeat
                : MatchResults.Draw;
        }

        if (match.currentMode == MPModes.FreeForAll)
        {
            var bestBot = bots.Max(bot => bot.statsInfo.kills);
            return blue >= match._FFATargetAmount ? MatchResults.Victory
                : bestBot >= match._FFATargetAmount ? MatchResults.Defeat
                : MatchResults.Finished;
        }

        return blue >= match.maximumKillLimit ? MatchResults.Victory
            : red >= match.maximumKillLimit ? MatchResults.Defeat
            : "no result, as neither side reached its limit";
    }

    private bool MayStand(TdmAI bot) => bot.IsDead || bot.targetVisible
        || (bot.wandererComponent._flagToCapture is { } flag && flag.Position.DistanceTo(bot.Entity.Position) < FlagReach);
}
