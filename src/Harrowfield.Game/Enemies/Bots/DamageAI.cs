using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A bot's hit points, its death and its respawn.</summary>
public sealed class DamageAI : Behaviour
{
    private const float DeathVolume = 0.7f;

    /// <summary>The game seconds of slow motion that the kill which reaches the kill limit gets.</summary>
    private const float LastKillSlowSeconds = 0.2f;

    public required SoundClip dying;
    public required SoundClip[] dieSounds;

    /// <summary>Whether the death cry is drawn from <see cref="dieSounds"/>, and is not always <see cref="dying"/>.</summary>
    public bool playRandomDiesound;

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
            Log.Chatter($"invincible time active for player {targetable.teamId}");
            return;
        }

        if (player?.myTaretComponent.teamId == targetable.teamId)
        {
            Log.Chatter("Ignore freindly fire");
            return;
        }

        if (match is not null && fromPlayer && hitPoints > 0)
        {
            match.hud.BotHealth.Show(AIComponent.statsInfo.P_name, (hitPoints - damage) / maxHitpoints);
        }

        hitPoints -= damage;
        if (hitPoints > 0)
        {
            AIComponent.animatorController.SetTrigger(BotMotion.Flinch);
        }
        else if (!check)
        {
            var byPlayer = BotKills.Count(AIComponent, fromPlayer, headShot, attacker, player);

            // The kill that brings the player's side to the team kill limit, in any mode, gets a moment of slow motion.
            if (byPlayer && match is not null && MultiplayerManager.blueTeamKills == match.maximumKillLimit)
            {
                SlowTheLastKill(player!);
            }

            RagDollDie();
        }
    }

    protected override void OnFirstRun()
    {
        maxHitpoints = hitPoints;
        invincibleStartTime = Clock.Time;
    }

    private static void ResetTimeScaleTonormal(FPSPlayer player)
    {
        player.InputComponent.bulletTimePress = false;

        // The press switched slow motion on, and left on it would slow the game again straight after this.
        player.BulletTimeComponent.bulletTimeActive = false;
        Log.Chatter("reset to normal time");
        TimeKeeper.Current.EndPace(TimePace.BulletTime);
    }

    private void SlowTheLastKill(FPSPlayer player)
    {
        player.InputComponent.PressBulletTime();
        CallLater(() => ResetTimeScaleTonormal(player), LastKillSlowSeconds);
    }

    private void RagDollDie()
    {
        check = true;
        targetable.taregtAble = AIComponent.Enabled = AIComponent.agent.Enabled = radarNavigationElement.Enabled = false;
        targetable.Entity.Hide();
        AIComponent.animatorController.SetInteger(BotMotion.Die, 1);
        AIComponent.myattackComponent.Stopfiring();
        MultiplayerManager.instance?.hud.BotHealth.HideHealthBar();
        SoundsManager.instance?.PlaySound(playRandomDiesound ? CosmeticRng.Pick(dieSounds) : dying, DeathVolume);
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
