using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Playtest.Runs;

namespace Harrowfield.Playtest.Commands;

/// <summary>Fails a match in which a bot is stuck or the figures do not add up.</summary>
internal sealed class Referee(MultiplayerManager match)
{
    private const float LongestStandstill = 15;
    private const float FlagReach = 5;

    /// <summary>A team fight decided by kills should last about four to eight minutes of play.</summary>
    private const float ShortestTeamFight = 150, LongestTeamFight = 600;

    private readonly Dictionary<TdmAI, (Vector3 Place, float Time)> lastMoved = [];
    private readonly List<TdmAI> bots = Director.All<TdmAI>();
    private readonly float startTime = Clock.Time;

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

    public void CheckTable()
    {
        var rows = bots.Select(bot => bot.statsInfo).Append(match.fpsPlayerComponent.playerStats).ToList();
        var (kills, deaths) = (rows.Sum(row => row.kills), rows.Sum(row => row.deaths));
        var (blue, red) = (MultiplayerManager.blueTeamKills, MultiplayerManager.redTeamKills);
        PlaytestFailure.Unless(
            kills == deaths && deaths == blue + red, $"{kills} kills and {deaths} deaths, at a score of {blue} to {red}.");
        var blueKills = match.fpsPlayerComponent.playerStats.kills
            + bots.Where(bot => bot.teamId == Target.PlayerTeam).Sum(bot => bot.statsInfo.kills);
        PlaytestFailure.Unless(blueKills == blue, $"The player's side made {blueKills} kills but scored {blue}.");

        // Flags can end a match before anyone has fallen, and in a free-for-all the player is a side alone.
        var isTeamFight = match.currentMode is MPModes.TeamDeathMatch or MPModes.Frontline;
        PlaytestFailure.Unless(!isTeamFight || (blue > 0 && red > 0), $"One side never scored: {blue} to {red}.");

        var length = Clock.Time - startTime;
        PlaytestFailure.Unless(
            !isTeamFight || length is >= ShortestTeamFight and <= LongestTeamFight, $"The fight lasted {length:0} s.");
    }

    private bool MayStand(TdmAI bot) => bot.IsDead || bot.targetVisible
        || (bot.wandererComponent._flagToCapture is { } flag && flag.Position.DistanceTo(bot.Entity.Position) < FlagReach);
}
