using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>Books a bot's death: to its killer's record, to a side's score, and on the player's screen.</summary>
internal static class BotKills
{
    /// <summary>Books the death, and says whether it was the player's kill.</summary>
    public static bool Count(TdmAI victim, bool fromPlayer, bool headShot, TdmAI? attacker, FPSPlayer? player)
    {
        victim.statsInfo.deaths++;
        if (attacker is not null)
        {
            attacker.statsInfo.kills++;
        }

        if (fromPlayer || attacker?.teamId == Target.PlayerTeam)
        {
            MultiplayerManager.blueTeamKills++;
            MultiplayerManager.instance?.UpdateScore(true, 0);
            if (attacker is null && player is not null)
            {
                CreditPlayer(player, headShot);
                return true;
            }
        }
        else
        {
            attacker?.IncreamentKills();
            MultiplayerManager.redTeamKills++;
            MultiplayerManager.instance?.UpdateScore(false, 0);

            // In a free-for-all the player has no ally to lose.
            if (MultiplayerManager.instance is not { currentMode: MPModes.FreeForAll })
            {
                KillBadge.instance?.ShowAllyKilledTxtObj();
            }
        }

        return false;
    }

    private static void CreditPlayer(FPSPlayer player, bool headShot)
    {
        player.playerStats.kills++;
        SoundsManager.instance?.PlayVoiceOverSound();
        KillBadge.instance?.ShowDelayedKillBatch();
        if (headShot)
        {
            KillBadge.instance?.ShowHeadShot();
        }
    }
}
