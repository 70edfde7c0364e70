using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Game.Enemies.Bots;

/// <summary>A bot's gun. It fires for as long as the mover attacks, and hurts whoever is first in the way.</summary>
public sealed class AIAttack : Behaviour
{
    /// <summary>How far above the bot's feet its shots start.</summary>
    public const float GunHeight = 1;

    /// <summary>The aim does not scatter at this distance or less.</summary>
    private const float PointBlank = 2.5f;

    private const float ShotLoudness = 0.8f;
    private const float HearingDistance = 100;

    /// <summary>A gun's force is given in hundredths of the push of one physics step.</summary>
    private const float ForceScale = 100;
    private const float IndicatorInterval = 3;
    private const int RestockedAmmo = 1000;

    /// <summary>On while the bot fires.</summary>
    public required Entity muzzleFlash1;

    public required SoundSource aSource;
    public required SoundClip firesnd;
    public required SoundSource audioSource;
    public required SoundClip reloadsnd;

    /// <summary>The arena's table, for a bot that is not on the player's side.</summary>
    public AIDifficultyLevel? aIDifficulty;

    /// <summary>The most that the aim strays on each axis, in metres.</summary>
    public float inaccuracy = 0.5f;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.097f;

    /// <summary>A hit deals from this to twice this.</summary>
    public float damage = 10;

    public float force = 20;
    public float fireFxRandPitch = 0.86f;
    public float fireFxVolume = 0.86f;
    public int bulletsPerClip = 50;
    public float reloadTime = 1.75f;

    /// <summary>The reserve. Reloading does not use it up, but a bot without any falls silent after its first clip.</summary>
    public int ammo = 150;

    /// <summary>The bot is engaging an enemy, so its body does not turn the way it moves.</summary>
    public bool allowFire;

    private readonly CastHit[] hits = new CastHit[16];
    private float indicatorInstantiateDelay = float.NegativeInfinity;

    public int bulletsLeft { get; private set; }
    public float shootStartTime { get; private set; } = float.NegativeInfinity;

    /// <summary>Where the last shot was aimed.</summary>
    public Vector3 targetPos { get; private set; }

    public TdmAI AIComponent => field ??= Entity.Get<TdmAI>();

    public void SetDifficulty()
    {
        if (AIComponent.teamId != Target.PlayerTeam)
        {
            aIDifficulty?.SetDifficultyLevel(this);
        }
    }

    public void Stopfiring()
    {
        allowFire = false;
        muzzleFlash1.Hide();
    }

    protected override void OnEnable()
    {
        (aSource.SpatialBlend, aSource.MaxDistance, aSource.Volume) = (1, HearingDistance, fireFxVolume);
        bulletsLeft = bulletsPerClip;
    }

    protected override void OnFirstRun() => SetDifficulty();

    protected override void OnFrame()
    {
        if (AIComponent.myDamageAIComponent.hitPoints <= 0 || TdmAI.gameEnd)
        {
            AIComponent.target = null;
        }

        var enemy = AIComponent.wandererComponent.currentAiState == AiStates.Attacking && bulletsLeft > 0
            ? AIComponent.target
            : null;
        muzzleFlash1.SetActive(enemy is not null);
        if (enemy is not null && Clock.Time > shootStartTime + fireRate)
        {
            FireOneShot(enemy.Position);
        }
    }

    private void FireOneShot(Vector3 enemy)
    {
        shootStartTime = Clock.DueOrNow(shootStartTime + fireRate);
        targetPos = Entity.Position.DistanceTo(enemy) > PointBlank ? enemy + new Vector3(Scatter(), Scatter(), Scatter()) : enemy;
        if (--bulletsLeft <= 0 && ammo > 0)
        {
            Run(Reload());
        }

        var origin = Entity.Position + Vector3.UnitY * GunHeight;
        var direction = (targetPos - origin).Unit();
        var count = Physics.RaycastAll(origin, direction, hits, origin.DistanceTo(targetPos));
        foreach (ref readonly var hit in hits.AsSpan(0, count))
        {
            if (!hit.Entity.IsWithin(Entity))
            {
                hit.Body?.AddForceAt(direction * (force / (ForceScale * Clock.PhysicsStep)), hit.Point);
                Hurt(hit.Entity, Rng.Range(damage, 2 * damage));
                break;
            }
        }

        AIComponent.animatorController.SetTrigger(BotMotion.Recoil);
        aSource.Pitch = CosmeticRng.Range(fireFxRandPitch, 1);
        aSource.PlayOneShot(firesnd, ShotLoudness / fireFxVolume);
    }

    private float Scatter() => Rng.Range(-inaccuracy, inaccuracy);

    private void Hurt(Entity struck, float amount)
    {
        if (struck.Layer is Layers.Player or Layers.PlayerLean)
        {
            Receivers.Deliver(struck, Gunfire(amount), Receivers.ByBot);
            if (Clock.Time > indicatorInstantiateDelay + IndicatorInterval)
            {
                indicatorInstantiateDelay = Clock.Time;
                DamageIndicator.instance?.PointAt(Entity);
            }
        }
        else
        {
            Receivers.Deliver(struck, Gunfire(amount), Receivers.ByBot);
        }
    }

    /// <summary>A bullet of this bot's. Those it hurts are not told which way it flew.</summary>
    private Blow Gunfire(float amount) => new(amount, BlowKind.Gunfire, BlowSide.Npc, default, Entity.Position, Attacker: Entity);

    private IEnumerator<Wait> Reload()
    {
        audioSource.PlayOneShot(reloadsnd);
        Log.Chatter("reloading started");
        AIComponent.wandererComponent.ReloadingAnimState(true);
        yield return Wait.Seconds(reloadTime);
        AIComponent.wandererComponent.ReloadingAnimState(false);
        (bulletsLeft, ammo) = ammo < bulletsPerClip ? (ammo, RestockedAmmo) : (bulletsPerClip, ammo);
    }
}
