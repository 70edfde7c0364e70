using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Sights;
using Harrowfield.Game.Player.Weapons;
using Harrowfield.Game.Player.Effects;

namespace Harrowfield.Game.Player;

/// <summary>The player: the hub through which everything else reaches the body, the view, the weapons and the HUD.</summary>
public sealed partial class FPSPlayer : Behaviour, IContactListener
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
        Clock.Scale = 1;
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
        Clock.Scale = 1;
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

    private sealed class Events
    {
        public Action? Paused;
    }
}
