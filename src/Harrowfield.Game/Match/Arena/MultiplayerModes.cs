using Harrowfield.Game.Enemies.Bots;

namespace Harrowfield.Game.Match.Arena;

/// <summary>Spawns the sides of a match, gives each bot its name and duties, and hands out spawn points.</summary>
public sealed class MultiplayerModes : Behaviour
{
    /// <summary>Nobody appears nearer than this to the player in a free-for-all, in metres.</summary>
    private const float PlayerClearance = 4;

    /// <summary>Allies from this one on stand still while they shoot.</summary>
    private const int StrafingAllies = 3;

    public MPModes currentMPMode;

    /// <summary>Where each side starts in every team mode, and returns in frontline and domination.</summary>
    public required SpawnList _FLSpawnPointsReds, _FLSpawnPointsBlues;

    /// <summary>Where both sides return in team deathmatch.</summary>
    public required SpawnList _TDMSpawnPoints;

    public required SpawnList _FFASpawnPoints;

    /// <summary>Flags A and B, which are switched on in domination alone.</summary>
    public required CaptureFlag firstFlagObj, secondFlagObj;

    /// <summary>The opponents by bot index; those past the end take the first.</summary>
    public required Template[] badNPCTemplate;

    public required Template goodNPCTemplate;

    /// <summary>The bots of each side. The player is the fifth of the blues.</summary>
    public int redTeamSize = 5, blueTeamSize = 4, _FFATeamSize = 8;

    /// <summary>The routes that the bots of a side take in turn. Without any they run to random places.</summary>
    public WanderPoints[] wanderpoint1 = [];

    // The bots' rows of the scoreboard, in spawn order. The free-for-all's starts with the player's.
    public List<PlayerStatsInfo> redTeamPlayerStats { get; } = [];
    public List<PlayerStatsInfo> blueTeamPlayerStats { get; } = [];
    public List<PlayerStatsInfo> FFATeamPlayerStats { get; } = [];

    private static MultiplayerManager Match => MultiplayerManager.Current;

    public Entity GetSpawnPoint(int _teamId) => currentMPMode switch
    {
        MPModes.FreeForAll => GetFreeforAllSP(),
        MPModes.TeamDeathMatch => _TDMSpawnPoints.Next(),
        _ => (_teamId == Target.PlayerTeam ? _FLSpawnPointsBlues : _FLSpawnPointsReds).Next(),
    };

    protected override void OnFirstRun()
    {
        currentMPMode = Match.currentMode;
        if (currentMPMode == MPModes.FreeForAll)
        {
            SpawnFFATeam();
            return;
        }

        SpawnRedTeam();
        SpawnBlueTeam();
        firstFlagObj.Entity.SetActive(currentMPMode == MPModes.Domination);
        secondFlagObj.Entity.SetActive(currentMPMode == MPModes.Domination);
    }

    private Entity GetFreeforAllSP() => _FFASpawnPoints.NextClearOf(Match.fpsPlayerComponent.Entity.Position, PlayerClearance);

    private Template Opponent(int index) => badNPCTemplate[index < badNPCTemplate.Length ? index : 0];

    private void SpawnRedTeam()
    {
        for (var i = 0; i < redTeamSize; i++)
        {
            var bot = Enlist(Opponent(i), _FLSpawnPointsReds.Next(), Match.redTeamData[i], redTeamPlayerStats);
            GiveOrders(bot.wandererComponent, i);
            bot.Entity.Show();
        }
    }

    private void SpawnBlueTeam()
    {
        for (var i = 0; i < blueTeamSize; i++)
        {
            var bot = Enlist(goodNPCTemplate, _FLSpawnPointsBlues.Next(), Match.blueTeamData[i], blueTeamPlayerStats);
            var mover = bot.wandererComponent;
            GiveOrders(mover, i);
            mover.Strafe = i < StrafingAllies;
            mover.sideStrafe = mover.Strafe ? i == 0 : mover.sideStrafe;
            bot.Entity.Show();
        }
    }

    private void SpawnFFATeam()
    {
        FFATeamPlayerStats.Add(Match.fpsPlayerComponent.playerStats);
        for (var i = 0; i < Math.Min(_FFATeamSize, Match.FFAData.Length); i++)
        {
            var bot = Enlist(Opponent(i), GetFreeforAllSP(), Match.FFAData[i], FFATeamPlayerStats);
            bot.myTargetComponent.teamId = i + 1;
            GiveOrders(bot.wandererComponent, i);
            bot.Entity.Show();
        }
    }

    /// <summary>Makes a bot that is still switched off. It is kept below this object, to be hidden with it.</summary>
    private TdmAI Enlist(Template template, Entity spawnPoint, PlayerProfile profile, List<PlayerStatsInfo> side)
    {
        var bot = Entity.Adopt(template(), active: false).Get<TdmAI>();
        bot.Entity.Position = spawnPoint.Position;
        bot.statsInfo.playerProfileInfo = profile;
        side.Add(bot.statsInfo);
        return bot;
    }

    private void GiveOrders(wanderer mover, int index)
    {
        mover.wanderPoint = wanderpoint1.Length > 0 ? wanderpoint1[index % wanderpoint1.Length] : null;
        if (currentMPMode == MPModes.Domination && index <= 1)
        {
            mover.caprtureFlag = true;
            mover._flagToCapture = (index == 0 ? firstFlagObj : secondFlagObj).Entity;
        }
    }
}
