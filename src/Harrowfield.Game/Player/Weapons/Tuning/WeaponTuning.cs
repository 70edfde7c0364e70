namespace Harrowfield.Game.Player.Weapons.Tuning;

/// <summary>What makes one weapon differ from another. Times are seconds, distances metres and angles degrees.</summary>
public sealed record WeaponTuning
{
    /// <summary>A weapon carried like a pistol comes up from a sprint sooner than one held in both hands.</summary>
    private const float PistolRecovery = 0.2f, Recovery = 0.4f;

    /// <summary>The empty hand, which neither fires nor reloads.</summary>
    public bool unarmed { get; init; }

    /// <summary>Whether the wheel and the slots can choose it.</summary>
    public bool cycleSelect { get; init; } = true;

    /// <summary>How long after being drawn it can fire.</summary>
    public float readyTime { get; init; } = 0.6f;

    /// <summary>Carried like a pistol: it comes up from a sprint in half the time.</summary>
    public bool PistolSprintAnim { get; init; }

    /// <summary>Held upright, so that it has further to sink when it is put away.</summary>
    public bool verticalWeapon { get; init; }

    // Ammunition

    /// <summary>The reserve that it starts with.</summary>
    public int ammo { get; init; } = 150;

    public int maxAmmo { get; init; } = 999;
    public int bulletsPerClip { get; init; } = 30;

    /// <summary>Whether it uses magazines. Otherwise it fires straight from the reserve.</summary>
    public bool doReload { get; init; } = true;

    public float reloadTime { get; init; } = 1.75f;

    // Damage

    /// <summary>The damage of one pellet or swing, at any distance within <see cref="range"/>.</summary>
    public int damage { get; init; } = 10;

    /// <summary>The push that a hit gives to loose objects and bodies.</summary>
    public int force { get; init; } = 200;

    public float range { get; init; } = 100;

    /// <summary>Pellets in one shot.</summary>
    public int projectileCount { get; init; } = 1;

    /// <summary>Whether soldiers fail to hear it.</summary>
    public bool silentShots { get; init; }

    // Cadence

    /// <summary>The time between two shots.</summary>
    public float fireRate { get; init; } = 0.097f;

    public bool semiAuto { get; init; }
    public bool burstFire { get; init; }
    public bool fireModeSelectable { get; init; }

    /// <summary>Whether the selector offers bursts between single shots and automatic fire.</summary>
    public bool burstAndAuto { get; init; }

    public int burstShots { get; init; } = 3;

    // Spread and kick

    /// <summary>How far a shot from the hip strays at most, for each metre of flight.</summary>
    public float shotSpread { get; init; }

    /// <summary>Whether spread and climb grow once a string of shots is longer than <see cref="shotsBeforeRecoil"/>.</summary>
    public bool useRecoilIncrease { get; init; }

    public int shotsBeforeRecoil { get; init; } = 4;

    /// <summary>The larger, the slower the spread grows.</summary>
    public float aimDirRecoilIncrease { get; init; } = 2;

    /// <summary>The larger, the slower the climb grows.</summary>
    public float viewKickIncrease { get; init; } = 1.75f;

    public bool useWeaponKick { get; init; } = true;
    public float kickUp { get; init; } = 7;
    public float kickSide { get; init; } = 2;
    public float kickRoll { get; init; } = 15;

    /// <summary>Whether part of each kick stays in the aim.</summary>
    public bool useViewClimb { get; init; }

    public float viewClimbUp { get; init; } = 1;
    public float viewClimbSide { get; init; } = 1;
    public float viewClimbRight { get; init; } = 0.75f;

    // Zoom

    public bool canZoom { get; init; } = true;
    public bool canJumpZoom { get; init; } = true;

    /// <summary>The zoomed field of view of a weapon that has no sights of its own.</summary>
    public float zoomFOV { get; init; } = 55;

    /// <summary>The share of the look sensitivity that is left while zoomed.</summary>
    public float zoomSensitivity { get; init; } = 0.3f;

    public bool showZoomedCrosshair { get; init; }

    // Blocking

    /// <summary>Whether the zoom button raises a guard.</summary>
    public bool zoomIsBlock { get; init; }

    /// <summary>The share of a blow that the guard takes.</summary>
    public float blockDefenseAmt { get; init; } = 0.5f;

    /// <summary>The cosine of the widest angle from which a blow is blocked.</summary>
    public float blockCoverage { get; init; } = 0.45f;

    public bool onlyBlockMelee { get; init; }
    public bool hitCancelsBlock { get; init; } = true;

    // Melee

    /// <summary>The time from a swing to its hit; 0 for all but melee weapons.</summary>
    public float meleeSwingDelay { get; init; }

    /// <summary>Whether a gun can be used as a club.</summary>
    public bool offhandMeleeAttack { get; init; }

    /// <summary>Whether the trigger does so once no round is left.</summary>
    public bool meleeIfNoAmmo { get; init; }

    public bool allowDownwardMelee { get; init; } = true;
    public float meleeAttackTime { get; init; } = 0.3f;
    public float offhandMeleeDelay { get; init; } = 0.15f;
    public float offhandMeleeRange { get; init; } = 1.5f;
    public float offhandMeleeDamage { get; init; } = 100;

    /// <summary>Set for a weapon that is pulled while the trigger is held and fires when it is let go.</summary>
    public PullTuning? Pull { get; init; }

    /// <summary>Set for a weapon that launches an object in place of a ray.</summary>
    public LaunchTuning? Launch { get; init; }

    public WeaponMotion Motion { get; init; } = new();

    public bool IsMelee => meleeSwingDelay > 0;
    public bool fireOnRelease => Pull is not null;

    /// <summary>How long after a sprint it can fire.</summary>
    public float recoveryTimeAmt => PistolSprintAnim ? PistolRecovery : Recovery;
}
