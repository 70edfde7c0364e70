using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A bot's hit points, its death with the counting of the kill, and its respawn.</summary>
public sealed class DamageAI : Behaviour
{
    private const float DeathVolume = 0.7f;
    private const float HealthBarSeconds = 1;
    private const float LastKillSlowSeconds = 0.2f;

    public required SoundClip[] dieSounds;
    public required NavigationElement radarNavigationElement;
    public float hitPoints;
    public float maxHitpoints;

    /// <summary>Seconds for which nothing hurts the bot after it appears.</summary>
    public float invincibleWaitTime = 5;

    public float respawnTime = 3;

    private float invincibleStartTime = float.PositiveInfinity;

    /// <summary>The bot is dead and waits for its respawn.</summary>
    public bool check { get; private set; }

    public TdmAI AIComponent => field ??= Entity.Get<TdmAI>();
    public Target targetable => AIComponent.myTargetComponent;

    public void ApplyDamage(float damage, bool fromPlayer, bool headShot, TdmAI? attacker, FPSPlayer? player)
    {
        var match = MultiplayerManager.instance;
        if (invincibleStartTime + invincibleWaitTime > Clock.Time || match is { gameEnd: true })
        {
            Log.Write($"invincible time active for player {targetable.teamId}");
            return;
        }

        if (player?.myTaretComponent.teamId == targetable.teamId)
        {
            Log.Write("Ignore freindly fire");
            return;
        }

        if (match is not null && fromPlayer && hitPoints > 0)
        {
            ShowHealthBar(match, (hitPoints - damage) / maxHitpoints);
        }

        hitPoints -= damage;
        if (hitPoints > 0)
        {
            AIComponent.animatorController.SetTrigger(BotMotion.Flinch);
        }
        else if (!check)
        {
            CountDeath(fromPlayer, headShot, attacker, player);
            Die();
        }
    }

    protected override void OnFirstRun()
    {
        maxHitpoints = hitPoints;
        invincibleStartTime = Clock.Time;
    }

    private static void HideHealthBar() => MultiplayerManager.instance?.hud.aiHealthbarBackground.Entity.Parent!.Hide();

    private void ShowHealthBar(MultiplayerManager match, float fill)
    {
        match.hud.aiHealthbarBackground.Entity.Parent!.Show();
        match.hud.aiHealthbarfront.Fill = fill;
        match.hud.aiHealthbarBackground.FillTo(fill, HealthBarSeconds).Then(HideHealthBar);
        match.hud.aiName.Text = AIComponent.statsInfo.P_name;
    }

    private void CountDeath(bool fromPlayer, bool headShot, TdmAI? attacker, FPSPlayer? player)
    {
        AIComponent.statsInfo.deaths++;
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
            }
        }
        else
        {
            attacker?.IncreamentKills();
            MultiplayerManager.redTeamKills++;
            MultiplayerManager.instance?.UpdateScore(false, 0);
            KillBadge.instance?.ShowAllyKilledTxtObj();
        }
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

        // No hit counts once the match is over, so if it is over now, this kill ended it.
        if (MultiplayerManager.instance is { gameEnd: true })
        {
            player.ActivateBulletTime(LastKillSlowSeconds);
        }
    }

    private void Die()
    {
        check = true;
        targetable.taregtAble = AIComponent.Enabled = AIComponent.agent.Enabled = radarNavigationElement.Enabled = false;
        targetable.Entity.Hide();
        AIComponent.animatorController.SetInteger(BotMotion.Die, 1);
        AIComponent.myattackComponent.Stopfiring();
        HideHealthBar();
        SoundsManager.instance?.PlaySound(CosmeticRng.Pick(dieSounds), DeathVolume);
        CallLater(Respawn, respawnTime);
    }

    private void Respawn()
    {
        if (!TdmAI.gameEnd)
        {
            targetable.Entity.Show();
            invincibleStartTime = Clock.Time;
            AIComponent.RespawnAI();
            radarNavigationElement.Enabled = true;
            check = false;
        }
    }
}
