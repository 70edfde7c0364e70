/*
 * Holds the list of weapon definitions that the rest of the content reads by number. Each entry
 * passes through Define, which hands the model to a tuning function. That function starts from
 * Basic, Gun or Automatic, each built on the one before, and the entry's own values are applied
 * last, so they win. Static fields are initialised in the order they are written, so Steady and
 * Heavy have to stay above All, whose entries read them. An entry's place in the list must equal
 * its number, since the lookups index by it.
 */
using Harrowfield.Content.Weapons.Models;
using Arms = Harrowfield.Content.Weapons.Models.Arms;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Player.Sights;
using Harrowfield.Game.Player.Weapons.Tuning;
using static Harrowfield.Game.Core.WeaponNumbers;

namespace Harrowfield.Content.Weapons;

/// <summary>
/// Every weapon, in number order: its definition and its tuning. A campaign soldier has 400 hit points, and nothing
/// refills a reserve.
/// </summary>
public static class WeaponTable
{
    /// <summary>What an arrow deals undrawn, and what a full draw adds.</summary>
    public const float ArrowDamage = 150, ArrowDrawDamage = 330;

    /// <summary>
    /// The motion that Basic gives to a weapon unless its entry names another. Aiming calms it: the
    /// first walking bob value falls from 0.005 to 0.0005 when zoomed, and sway from 0.6 to 0.35.
    /// Tunings share this one instance, so a variation is made as a copy using with, as the knife
    /// does for its blockRoll. Whatever is not set here keeps the default of WeaponMotion.
    /// </summary>
    private static readonly WeaponMotion Steady = new()
    {
        sprintPosition = new(0.02f, -0.022f),
        crouchPosition = new(-0.012f, 0.004f),
        Bobs = new StanceBobs
        {
            Walk = new(new(0.005f, 0.0035f, 0.002f), new(0.02f, 0, 0.7f)),
            Sprint = new(new(0.006f, 0.006f, 0.004f), new(0.03f, 0, 1.2f)),
            Crouch = new(new(0.004f, 0.002f, 0.002f), new(0.01f, 0, 0.9f)),
            Zoom = new(new(0.0005f, 0.0004f, 0.001f), new(0, 0, 0.25f)),
        },
        kickBackAmtZoom = -0.012f,
        swayAmountUnzoomed = 0.6f,
        swayAmountZoomed = 0.35f,
        zoomIdleSwayAmt = 0.5f,
        strafeSideUnzoom = -0.08f,
        strafeSideZoom = -0.008f,
        rollSwayAmt = 120,
        strafeRoll = 2.5f,
    };

    /// <summary>
    /// For the shotgun, sniper rifle and machine gun, which name it in their entries. It is copied
    /// from Steady and so must come after it. Unzoomed sway is half as much again, 0.9 against 0.6,
    /// while the bobs and the zoomed kick of -0.012 stay as they are in Steady, so a change there
    /// reaches these weapons too.
    /// </summary>
    private static readonly WeaponMotion Heavy = Steady with
    {
        kickBackAmtUnzoom = -0.04f,
        swayAmountUnzoomed = 0.9f,
        swayAmountZoomed = 0.5f,
        idleSwayAmt = 1.6f,
    };

    /// <summary>Every weapon, by number.</summary>
    public static IReadOnlyList<WeaponDefinition> All { get; } =
    [
        Define(EmptyHand, Arms.EmptyHand.Model, model => Basic(model) with { unarmed = true, canZoom = false }),
        Define(Knife, Arms.Knife.Model, model => Basic(model) with
        {
            damage = 220, fireRate = 0.5f, range = 2.1f, force = 300, doReload = false, silentShots = true,
            meleeSwingDelay = model.Timing.Strike, PistolSprintAnim = true,
            zoomIsBlock = true, showZoomedCrosshair = true,
            Motion = Steady with { blockRoll = 22 },
        }) with { AlwaysOwned = true },

        // Quick and tame, but light.
        Define(SubmachineGun, Arms.SubmachineGun.Model, model => Automatic(model) with
        {
            damage = 80, fireRate = 0.085f, ammo = 1800, range = 90, shotSpread = 0.01f,
            kickUp = 1.1f, kickSide = 0.4f, kickRoll = 1.2f, viewClimbUp = 0.6f,
        }) with
        {
            Name = "Wasp SMG", Sale = new(0, "Quick and tame, but its rounds are light."), FlashWidth = 0.2f,
            Rack = new(RackPlace.Right, 2), RespawnTile = 2,
        },

        // One shot at arm's length, and little beyond a street's width.
        Define(Shotgun, Arms.Shotgun.Model, model => Gun(model) with
        {
            damage = 65, projectileCount = 9, fireRate = 0.8f, semiAuto = true, bulletsPerClip = 8, ammo = 400, range = 40,
            force = 120, shotSpread = 0.05f, kickUp = 11, kickSide = 1.5f, kickRoll = 4, viewClimbUp = 0.2f, viewClimbSide = 0.2f,
            Motion = Heavy,
        }) with
        {
            Name = "Breacher 12", Sale = new(700, "One shot at arm's length, little beyond a street's width."),
            FlashWidth = 0.36f, Rack = new(RackPlace.Left, 1), RespawnTile = 1, RewardRank = 3,
            DropPool = PoolIndex.DroppedShotgun,
            Pitch = new(2, "Clear the room", "The shotgun is at its best indoors."),
        },

        // The most accurate automatic, and the only one that fires bursts.
        Define(Carbine, Arms.Carbine.Model, model => Automatic(model) with
        {
            damage = 105, fireRate = 0.09f, ammo = 1650, range = 140, shotSpread = 0.008f,
            burstAndAuto = true, kickUp = 1.8f, kickSide = 0.4f, kickRoll = 1.2f, viewClimbUp = 0.7f,
        }) with
        {
            Name = "Ranger Carbine", Sale = new(1500, "The most accurate automatic, with a red dot and bursts."),
            Rack = new(RackPlace.Left, 0), RewardRank = 6, DropPool = PoolIndex.DroppedCarbine,
            Pitch = new(3, "Slow the fight down", "Press T for bullet time when outnumbered."),
        },

        // Three hits kill, if the climb can be held down.
        Define(Ak47, Arms.AssaultRifle.Model, model => Automatic(model) with
        {
            damage = 140, fireRate = 0.11f, ammo = 1350, range = 120, force = 260, shotSpread = 0.014f,
            kickUp = 3, kickSide = 0.9f, kickRoll = 2.2f, viewClimbUp = 0.8f, viewClimbRight = 0.06f,
        }) with
        {
            Name = "Bulldog Rifle", Sale = new(2400, "Hits hard, if you can hold its climb down."),
            Rack = new(RackPlace.Left, 2), RewardRank = 9, DropPool = PoolIndex.DroppedAk47,
            Pitch = new(0, "Make every burst count", "Short bursts keep a rifle on its target."),
        },
        Define(SniperRifle, Arms.SniperRifle.Model, model => Gun(model) with
        {
            damage = 520, fireRate = 1.2f, semiAuto = true, bulletsPerClip = 10, ammo = 250, range = 300, force = 450,
            shotSpread = 0.004f, kickUp = 13, kickSide = 1.2f, kickRoll = 4, viewClimbUp = 0.12f, viewClimbSide = 0.15f,
            zoomSensitivity = 0.28f, Motion = Heavy,
        }) with
        {
            Name = "Longshot", Sale = new(3500, "A bolt action with two zoom levels. One hit is enough."), FlashWidth = 0.36f,
            Rack = new(RackPlace.Right, 0), RewardRank = 12, DropPool = PoolIndex.DroppedSniperRifle,
            Pitch = new(1, "Own the long lanes", "Press N to change the sniper rifle's scope."),
        },
        Define(Bow, Arms.Bow.Model, model => Basic(model) with
        {
            damage = (int)(ArrowDamage + ArrowDrawDamage), fireRate = 0.75f, doReload = false, ammo = 300, bulletsPerClip = 300,
            range = 110, shotSpread = 0.003f, silentShots = true, useWeaponKick = false, verticalWeapon = true,
            showZoomedCrosshair = true,
            Pull = new PullTuning { pullTime = 0.3f, releaseTime = model.Timing.Release, maxHoldTime = 0.9f },
            Launch = new LaunchTuning
            {
                projectilePoolIndex = PoolIndex.Arrow, pullProjectileForce = true, projectileForce = 6, minimumProjForce = 2.5f,
            },
        }) with
        {
            Name = "Whisper Bow", Sale = new(4500, "Silent. Draw it fully for the most damage."), RespawnTile = 3,
        },
        Define(Pistol, Arms.Pistol.Model, model => Gun(model) with
        {
            damage = 90, fireRate = 0.2f, semiAuto = true, bulletsPerClip = 12, ammo = 720, range = 70, shotSpread = 0.011f,
            kickUp = 3.4f, kickSide = 0.6f, kickRoll = 2, viewClimbUp = 0.15f, viewClimbSide = 0.25f, PistolSprintAnim = true,
        }) with
        {
            Name = "Service Pistol", AlwaysOwned = true, FlashWidth = 0.2f, RespawnTile = 0,
            Pitch = new(5, "Never be caught empty", "Press 2: the pistol is quicker than a reload."),
        },

        // A long belt, paid for with a wide cone and a long reload.
        Define(MachineGun, Arms.MachineGun.Model, model => Automatic(model) with
        {
            damage = 115, fireRate = 0.075f, bulletsPerClip = 100, ammo = 2200, range = 130, force = 260, shotSpread = 0.02f,
            fireModeSelectable = false, aimDirRecoilIncrease = 7, viewKickIncrease = 10,
            kickUp = 2.2f, kickSide = 1.1f, kickRoll = 2.4f, viewClimbUp = 0.55f, viewClimbRight = 0, Motion = Heavy,
        }) with
        {
            Name = "Anvil LMG", Sale = new(6000, "A long belt, paid for with a wide cone and a slow reload."), FlashWidth = 0.36f,
            Rack = new(RackPlace.Right, 1), RewardRank = 15, DropPool = PoolIndex.DroppedMachineGun,
            Pitch = new(4, "Hold the line", "Find cover before a long reload."),
        },
        Define(Grenade, Arms.Grenade.Model, model => Basic(model) with
        {
            fireRate = 0.4f, doReload = false, ammo = 3, bulletsPerClip = 1, cycleSelect = false,
            canZoom = false, silentShots = true, useWeaponKick = false, PistolSprintAnim = true,
            Pull = new PullTuning
            {
                pullTime = model.Timing.Pull, releaseTime = model.Timing.Release,
                ReleaseMove = new CameraMove(CameraMoves.SwingRight, 1.5f),
            },
            Launch = new LaunchTuning
            {
                projectilePoolIndex = PoolIndex.Grenade, projSpawnForward = 0.25f, projectileForce = 7,
                projRotUp = 6, projRotSide = 2,
            },
        }) with
        {
            AlwaysOwned = true,
        },
    ];

    /// <summary>
    /// Finds the tuning by place in the list, without comparing the Number stored there. An entry
    /// put in the middle would shift those after it and give them each other's tuning. A number
    /// outside the list throws.
    /// </summary>
    public static WeaponTuning Of(int weaponNumber) => All[weaponNumber].Tuning;

    /// <summary>
    /// The first use of the table builds all the definitions together, but a model's meshes and
    /// graphs wait in Lazy fields, so none are drawn by that. Code that runs while the list is
    /// being built must not go through WeaponModels, which reads this same list and would find it
    /// still null.
    /// </summary>
    public static WeaponDefinition DefinitionOf(int weaponNumber) => All[weaponNumber];

    /// <summary>The zoomed field of view through one of a weapon's sights.</summary>
    internal static int ZoomOf(SightKind kind, int sight) => kind switch
    {
        SightKind.None => 68,
        SightKind.RedDot => 46,
        SightKind.Scope => sight == 0 ? 22 : 12,
        _ => 55,
    };

    /// <summary>
    /// The tuning function runs at once and gets the very model that goes into the definition, so
    /// times taken from it match that model's clips. The knife's meleeSwingDelay, for example, is
    /// its model's Strike. Name, price, rack and the other optional members are not set here; an
    /// entry adds them using with on the result.
    /// </summary>
    private static WeaponDefinition Define(int number, WeaponModel model, Func<WeaponModel, WeaponTuning> tune) =>
        new(number, model, tune(model));

    /// <summary>
    /// The start of every tuning, used directly by the empty hand, knife, bow and grenade. The
    /// ready time comes from the same Timing.Ready that sets the length of the Ready clip, so a
    /// change to the model moves both together. Values left out here, such as damage and range, are
    /// for the entry to give or stay at the defaults of WeaponTuning.
    /// </summary>
    private static WeaponTuning Basic(WeaponModel model) => new()
    {
        readyTime = model.Timing.Ready,
        zoomSensitivity = 0.65f,
        Motion = Steady,
    };

    /// <summary>
    /// Adds reloading, view climb and the offhand blow to Basic. The shotgun, sniper rifle and
    /// pistol start here and set semiAuto and a gentler viewClimbSide themselves, between 0.15 and
    /// 0.25 against 0.5. The maxAmmo of 2500 is above the largest reserve in the table, the machine
    /// gun's 2200, and should stay so if a reserve is raised. The meleeAttackTime of 0.55 seconds
    /// outlasts the common Melee clip, which is made with a length of 0.45.
    /// </summary>
    private static WeaponTuning Gun(WeaponModel model) => Basic(model) with
    {
        reloadTime = model.Timing.Reload,
        useViewClimb = true,
        viewClimbSide = 0.5f,
        viewClimbRight = 0,
        offhandMeleeAttack = true,
        meleeIfNoAmmo = true,

        // Nothing refills a gun, so its reserve has to last through the longest match.
        maxAmmo = 2500,
        meleeAttackTime = 0.55f,
        offhandMeleeRange = 1.8f,
        offhandMeleeDamage = 140,
    };

    /// <summary>
    /// Adds a choice of fire mode and recoil that increases to Gun, and replaces its viewClimbRight
    /// of 0 with 0.02. The submachine gun and carbine keep that drift, the Ak47 raises it to 0.06
    /// and the machine gun sets it back to 0. The machine gun also turns the fire mode choice off
    /// and takes increases of 7 and 10 in place of 4.5 and 4, so a change to those here does not
    /// reach it.
    /// </summary>
    private static WeaponTuning Automatic(WeaponModel model) => Gun(model) with
    {
        fireModeSelectable = true,
        useRecoilIncrease = true,
        aimDirRecoilIncrease = 4.5f,
        viewKickIncrease = 4,
        viewClimbRight = 0.02f,
    };
}
