using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Sights;
using Harrowfield.Game.Player.Weapons;

namespace Harrowfield.Game.Player;

/// <summary>The player: the hub through which everything else reaches the body, the view, the weapons and the HUD.</summary>
public sealed class FPSPlayer : Behaviour, IContactListener, IHitReceiver
{
    private static readonly (int, int)[] LayersThatPassThrough =
    [
        (Layers.Player, Layers.Debris), (Layers.Debris, Layers.Debris), (Layers.SoldierHitBoxes, Layers.SoldierHitBoxes),
        (Layers.Player, Layers.SoldierHitBoxes),
        (Layers.HeldWeapon, Layers.Triggers), (Layers.HeldWeapon, Layers.SoldierHitBoxes),
        (Layers.HeldWeapon, Layers.Debris), (Layers.HeldWeapon, Layers.Player), (Layers.HeldWeapon, Layers.PlayerBulletTarget),
    ];

    /// <summary>How long the screen takes to go black when the map is restarted.</summary>
    private const float RestartFadeSeconds = 1.2f;

    public required PlayerHud hud;
    public required BodySounds sounds;
    public required Camera mainCamera;

    /// <summary>The player's own voice and the sounds of bullet time.</summary>
    public required SoundSource otherfx;

    public bool showHelpText = true, showHealth = true;
    public bool zoomed;
    public bool autoFireEnabled;
    public Colour reticleColor = Colour.White;

    /// <summary>Set from the moment a match shows its spectator cameras until the player returns.</summary>
    public bool waitingforRespawn;

    /// <summary>Set for good by <see cref="RestartMap"/>.</summary>
    public bool restarting;

    public static event Action? onGamePause
    {
        add => RunState<Events>.Value.Paused += value;
        remove => RunState<Events>.Value.Paused -= value;
    }

    public static FPSPlayer? instance => Live<FPSPlayer>.Instance;

    public override UpdateOrder Order => UpdateOrder.Player;

    /// <summary>The object that levels and matches move and hide. It stands on the ground, and the body starts on it.</summary>
    public Entity Root => Entity.Parent!.Parent!;

    public Vector3 Feet => Entity.Position - Vector3.UnitY * (FPSWalkerComponent.capsule.Height / 2);

    public InputControl InputComponent => field ??= Entity.Get<InputControl>();
    public FPSRigidBodyWalker FPSWalkerComponent => field ??= Entity.Get<FPSRigidBodyWalker>();
    public BulletTime BulletTimeComponent => field ??= Entity.Get<BulletTime>();
    public Target myTaretComponent => field ??= Entity.Get<Target>();

    /// <summary>The player's row of the scoreboard in a match.</summary>
    public PlayerStatsInfo playerStats => field ??= Entity.Get<PlayerStatsInfo>();

    public CameraControl CameraControlComponent => field ??= mainCamera.Entity.Get<CameraControl>();
    public SmoothMouseLook MouseLookComponent => field ??= mainCamera.Entity.Parent!.Get<SmoothMouseLook>();

    // The weapon holder hands these over when it is attached.
    public PlayerWeapons PlayerWeaponsComponent { get; set; } = null!;
    public Ironsights IronsightsComponent { get; set; } = null!;
    public WeaponPivot WeaponPivotComponent { get; set; } = null!;
    public WeaponEffects WeaponEffectsComponent { get; set; } = null!;

    /// <summary>The weapon in hand.</summary>
    public WeaponBehavior WeaponBehaviorComponent => PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;

    public ZoomButton zoomButton { get; } = new();

    /// <summary>When a shot of the player's last found its mark.</summary>
    public float hitTime { get; private set; } = float.NegativeInfinity;

    public void UpdateHitTime() => hitTime = Clock.Time;

    /// <summary>Slows the game for the given game time, unless it is slowed already.</summary>
    public void ActivateBulletTime(float duration) => BulletTimeComponent.ActivateFor(duration);

    public void NextScope() => WeaponBehaviorComponent.NextScope();

    public void OnPause() => RunState<Events>.Value.Paused?.Invoke();

    /// <summary>Chooses the fire button, despite its name.</summary>
    public void AutoFireOn() => SetFireMode(FireModes.Button);

    /// <summary>Chooses automatic fire, despite its name.</summary>
    public void AutoFireOff() => SetFireMode(FireModes.Automatic);

    /// <summary>Flips the fire mode in a match. A level has its own switch, so there it applies what is stored.</summary>
    public void AutoFireToggle()
    {
        var inMatch = GamePlay_Controller.instance is { gameMode: GameMode.multiplayer };
        if (Settings.GetInt(StoredKeys.FireMode) == (inMatch ? FireModes.Button : FireModes.Automatic))
        {
            AutoFireOff();
        }
        else
        {
            AutoFireOn();
        }
    }

    public void SetFireMode(int mode)
    {
        autoFireEnabled = mode != FireModes.Button;
        hud.autoFireTickObj.SetActive(autoFireEnabled);
        hud.fireButton.SetActive(!autoFireEnabled);
        Settings.SetInt(StoredKeys.FireMode, autoFireEnabled ? FireModes.Automatic : FireModes.Button);
        Log.Chatter($"FireMode{autoFireEnabled}");
    }

    /// <summary>Fades the screen to black and stops taking input.</summary>
    public void RestartMap()
    {
        TimeKeeper.Current.Restart();
        hud.levelLoadFadeRef.StopRoutines();
        hud.levelLoadFadeRef.FadeAndLoadLevel(Colour.Black, RestartFadeSeconds, fadeIn: false);
        restarting = true;
    }

    public void OnContactEnter(Contact contact) => Touch(contact.Other.Entity.Find<ITouchable>());

    public void Touch(ITouchable? touched)
    {
        if (GamePlay_Controller.instance is { islevelCompleted: false })
        {
            touched?.OnPlayerTouch();
        }
    }

    protected override void OnEnable() => Live<FPSPlayer>.Instance = this;

    protected override void OnFirstRun()
    {
        hud.canvasObj.Show();
        hud.helpGuiObj.SetActive(showHelpText);
        hud.healthUiObj.SetActive(showHealth);
        TimeKeeper.Current.Restart();
        foreach (var (one, other) in LayersThatPassThrough)
        {
            Physics.IgnoreLayers(one, other);
        }

        SetFireMode(Settings.GetInt(StoredKeys.FireMode));
        ShowHealth();
        StockItems();
        hud.btnPause.OnClick(OnPause);
        hud.btnAutoFireToggle.OnClick(AutoFireToggle);
    }

    protected override void OnFrame()
    {
        if (IsAlive)
        {
            Regenerate();
            zoomButton.Update(this);
        }
    }

    // Hit points, and all that lowers or restores them.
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

    private sealed class Events
    {
        public Action? Paused;
    }
}
