using Harrowfield.Game.Combat;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>A soldier's hit points and death. Only one who falls as a ragdoll counts as a kill.</summary>
public sealed class CharacterDamage : Behaviour, IHitZone
{
    private const float CampaignHitPoints = 400;
    private const float SurvivalHitPoints = 200;

    /// <summary>The hit points that would fill the enemy health bar.</summary>
    private const float FullBar = 600;

    private const float BarTime = 0.75f;
    private const float BackStabFactor = 32;
    private const float HitChatterVolume = 1, DeathChatterVolume = 0.6f;

    /// <summary>Once hurt, a soldier listens this many times as far.</summary>
    private const float HurtHearing = 2;

    private bool onceListenRadiusIncreased;

    public required Corpse corpse;
    public float hitPoints = 100;

    /// <summary>The length of the slow motion that goes with the kill camera.</summary>
    public float sloMoDeathTime = 0.9f;

    /// <summary>The player has hit the head, whether or not that was the fatal shot.</summary>
    public bool headshot;

    public event Action? onDie;

    /// <summary>The next kill that is not an explosion gets the kill camera.</summary>
    public static bool playkillcam
    {
        get => RunState<Shared>.Value.KillCameraIsDue;
        set => RunState<Shared>.Value.KillCameraIsDue = value;
    }

    public AI AIComponent => field ??= Entity.Get<AI>();
    public bool IsLive => AIComponent.Enabled;

    public void Take(in Blow blow) => ApplyDamage(blow.Amount, blow.Direction, blow.Origin, blow.IsExplosion);

    public void ApplyDamage(float damage, Vector3 attackDir, Vector3 attackerPos, bool isExplosion)
    {
        if (hitPoints <= 0)
        {
            return;
        }

        if (!onceListenRadiusIncreased)
        {
            onceListenRadiusIncreased = AIComponent.huntPlayer = true;
            AIComponent.listenRange *= HurtHearing;
        }

        ShowHealthBar((hitPoints - damage) / FullBar);
        if (hitPoints > damage)
        {
            hitPoints -= AIComponent.Knows.playerIsBehind && Quarry.IsSwinging ? BackStabFactor * damage : damage;
            SoundsManager.instance?.RadioChatSound(HitChatterVolume, stop: false);
            AIComponent.AnimatorComponent.SetTrigger(SoldierAnimation.Flinch);
        }
        else
        {
            hitPoints = 0;
        }

        AIComponent.Knows.attackedTime = Clock.Time;
        if (hitPoints <= 0)
        {
            Die(new FatalBlow(attackDir.Unit(), attackerPos, isExplosion));
        }
    }

    protected override void OnFirstRun()
    {
        if (GamePlay_Controller.instance is { } level)
        {
            hitPoints = level.gameMode == GameMode.survival ? SurvivalHitPoints : CampaignHitPoints;
        }
    }

    private static void ShowHealthBar(float fill)
    {
        if (GamePlay_Controller.instance?.aiHealthbarBackground is { } bar)
        {
            // The latest hit decides when the bar goes, so it does not flicker under a burst.
            Tweens.Stop(bar);
            bar.Entity.Parent!.Show();
            bar.Fill = fill;
            bar.FillTo(fill, BarTime).Then(HideHealthBar);
        }
    }

    private static void HideHealthBar() => GamePlay_Controller.instance?.aiHealthbarBackground?.Entity.Parent!.Hide();

    private void Die(FatalBlow blow)
    {
        SoundsManager.instance?.RadioChatSound(DeathChatterVolume, stop: false);
        Log.Guard(onDie);
        AIComponent.Voice.Stop();
        Entity.Find<NavigationElement>()?.Enabled = false;
        if (corpse.IsRagdoll)
        {
            // An earlier bullet to the head does not make a blast's kill a head shot.
            new Kill(Entity, headshot && !blow.IsExplosion, blow.IsExplosion, sloMoDeathTime).Count();
        }

        AIComponent.StopRoutines();
        AIComponent.NPCAttackComponent.Enabled = AIComponent.agent.Enabled = AIComponent.Enabled = false;
        corpse.Fall(blow);
    }

    private sealed class Shared
    {
        public bool KillCameraIsDue;
    }
}
