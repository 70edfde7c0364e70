using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Weapons.Hits;

namespace Harrowfield.Game.Player;

// Hit points, and all that lowers or restores them.
public sealed partial class FPSPlayer : IHitReceiver
{
    /// <summary>What an injection, and a respawn, restores.</summary>
    public const float FullHeal = 450;

    private const float LeastHitPoints = 2;
    private const float DeadlyHitPoints = 3;
    private const float SprintDamageDivisor = 3.3f;
    private const float PainFadeSeconds = 0.75f;

    /// <summary>A player with less than this is past healing.</summary>
    private const float LeastHealable = 1;

    /// <summary>How much more opaque than its own colour the pain overlay may flash, at random.</summary>
    private const float PainFlashJitter = 0.1f;

    /// <summary>The quiet between two cries of pain, drawn at random from this range.</summary>
    private const float ShortestPainGap = 0.5f, LongestPainGap = 0.75f;

    public float hitPoints = 100;
    public float maximumHitPoints = 200;

    /// <summary>Blows still hurt and flash, but take no hit points.</summary>
    public bool invulnerable;

    public bool regenerateHealth;
    public float maxRegenHealth = 100;
    public float healthRegenDelay = 7;

    /// <summary>Hit points a second.</summary>
    public float healthRegenRate = 25;

    private float timeLastDamaged;
    private float gotHitTimer = -1;

    /// <summary>Raised when the player dies outside a level. A match takes it from there, up to the respawn.</summary>
    public event Action? DiedInMatch;

    /// <summary>False from <see cref="Die"/> until <see cref="EnableMainCamera"/>, whatever the hit points are.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Who struck the last blow; null after a fall.</summary>
    public Entity? attackerObj { get => field.OrNull(); private set; }

    /// <summary>The injections left for a match. Levels keep their own count.</summary>
    public int totalInjection { get; private set; }

    public Injector Injector => field ??= new Injector(this);
    public Guard Guard => field ??= new Guard(this);

    public void Take(in Blow blow) => ApplyDamage(blow.Amount, blow.Attacker, isMeleeAttack: blow.Kind == BlowKind.Strike);

    public void ApplyDamage(float damage, Entity? attacker = null, bool isMeleeAttack = false)
    {
        if (!IsAlive || hitPoints <= LeastHitPoints)
        {
            return;
        }

        attackerObj = attacker;
        var blow = (player: this, damage, isMeleeAttack);
        if (!Log.Guard(blow, static blow => blow.player.TakeBlow(blow.damage, blow.isMeleeAttack)))
        {
            Log.Chatter("excepetion raised from FPSPlayer");
        }

        if (hitPoints <= DeadlyHitPoints)
        {
            Log.Chatter("player hit points depleted");
            var bot = attacker?.Find<TdmAI>();
            bot?.CreditKillOfPlayer();
            if (GamePlay_Controller.instance is not null || bot is not null)
            {
                Die();
            }
        }
    }

    public void HealPlayer(float healAmt)
    {
        if (hitPoints >= LeastHealable)
        {
            hitPoints = MathF.Min(maximumHitPoints, hitPoints + healAmt);
            ShowHealth();
        }
    }

    public void OnInjection()
    {
        if (totalInjection > 0 && Injector.TryInject())
        {
            DataManager.Current.playerData.UseInjection();
            totalInjection = DataManager.Current.playerData.injectionAmo;
            UpdateItems();
        }
    }

    /// <summary>Shows the injections left and the grenades really carried.</summary>
    public void UpdateItems()
    {
        // Not the stored count: a throw does not lower that, so it would show grenades already gone.
        hud.grenadeText.SetNumber(PlayerWeaponsComponent.GrenadeWeaponBehaviorComponent.ammo);
        hud.injectionText.SetNumber(totalInjection);
    }

    public void Die()
    {
        Log.Chatter("die called");
        IsAlive = zoomed = myTaretComponent.taregtAble = BulletTimeComponent.bulletTimeActive = false;
        InputComponent.Clear();
        otherfx.PlayOneShot(FPSWalkerComponent.Breath.drowning ? sounds.dieDrown : sounds.die);
        hud.levelLoadFadeRef.StopRoutines();
        if (GamePlay_Controller.instance is { gameMode: not GameMode.multiplayer } level)
        {
            level.LevelFailed();
        }
        else if (DiedInMatch is not null)
        {
            mainCamera.Enabled = false;
            hud._hudPanel.Hide();
            DiedInMatch();
        }
    }

    /// <summary>Brings a dead player back into the match.</summary>
    public void EnableMainCamera()
    {
        hud._hudPanel.Show();
        mainCamera.Enabled = IsAlive = myTaretComponent.taregtAble = true;
        waitingforRespawn = false;
    }

    private void StockItems()
    {
        // In a level the controller owns the injection count and its text.
        if (GamePlay_Controller.instance is not { gameMode: not GameMode.multiplayer } && DataManager.instance is { } data)
        {
            totalInjection = data.playerData.injectionAmo;
            hud.injectionText.SetNumber(totalInjection);
        }
    }

    private void TakeBlow(float damage, bool isMeleeAttack)
    {
        damage = Guard.Soften(damage, attackerObj, isMeleeAttack);
        timeLastDamaged = Clock.Time;
        if (!invulnerable)
        {
            damage /= FPSWalkerComponent.sprintActive && damage > 0 ? SprintDamageDivisor : 1;
            hitPoints = MathF.Max(LeastHitPoints, hitPoints - damage);
        }

        ShowHealth();
        ShowPain();
        Guard.Recover();
    }

    private void ShowPain()
    {
        if (!Guard.blockState)
        {
            var flash = hud.PainColor.WithAlpha(hud.PainColor.A + PainFlashJitter * CosmeticRng.Value());
            hud.painFade.FadeIn(flash, PainFadeSeconds);
        }

        var underWater = FPSWalkerComponent.Breath.holdingBreath;
        if (Clock.Time >= gotHitTimer && (underWater || (!Guard.blockState && hitPoints < FullHeal)))
        {
            if (!underWater)
            {
                Log.Chatter("SmallDamageeeeeeeee");
            }

            otherfx.PlayOneShot(underWater ? sounds.painDrown : sounds.painLittle);
            gotHitTimer = Clock.Time + CosmeticRng.Range(ShortestPainGap, LongestPainGap);
        }
    }

    private void Regenerate()
    {
        if (regenerateHealth && hitPoints < maxRegenHealth && Clock.Time - timeLastDamaged > healthRegenDelay)
        {
            HealPlayer(healthRegenRate * Clock.Delta);
        }
    }

    private void ShowHealth() => hud.healthBar.Fill = hitPoints / maximumHitPoints;
}
