/*
 * Assembles everything that a player needs to hold and fire weapons. Attach builds the holder with
 * its camera and sound sources first and gathers them in a WeaponRig, which the sway, the
 * ironsights, the pivot and the weapons then share. The order matters: AddWeapon hangs each weapon
 * under the rig's pivot, so the pivot has to exist before the weapons are made. Each weapon joins
 * its tuning from WeaponTable, its model and its sounds by weapon number.
 */
using Harrowfield.Content.Art.Effects;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons.Models;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Sights;
using Harrowfield.Game.Player.Weapons;
using Harrowfield.Game.Player.Weapons.Presentation;
using Harrowfield.Game.Player.Weapons.Tuning;

namespace Harrowfield.Content.Weapons;

/// <summary>Hangs all the weapons, their sights and their effects on a player.</summary>
public static class Arsenal
{
    /// <summary>
    /// Both the name of the pivot's child and the name by which JoltClip moves it, so the two must
    /// stay the same.
    /// </summary>
    private const string Jolt = "Jolt";

    /// <summary>A run widens the view by a few degrees; the weapon is drawn a little larger than the world.</summary>
    private const float SprintWidening = 6, WeaponCameraNarrowing = 6;

    private static readonly StanceBobs ViewBobs = new()
    {
        Walk = new(new(0.012f, 0.018f, 0), new(0.02f, 0.025f, 0.035f)),
        Sprint = new(new(0.025f, 0.035f, 0), new(0.05f, 0.07f, 0.11f)),
        Crouch = new(new(0.015f, 0.01f, 0), new(0.015f, 0.015f, 0.04f)),
        Zoom = new(new(0.005f, 0.006f, 0), default),
    };

    private static readonly AnimatorGraph PivotGraph = new GraphBuilder().State("Idle")
        .Triggered(WeaponClips.Jump, JoltClip(new(0.3f, 0.3f, 1.5f)), "Idle")
        .Triggered(WeaponClips.Land, JoltClip(new(0.45f, -0.3f, -2)), "Idle")
        .Build();

    /// <summary>Adds the weapon holder to a player's root, which must still be switched off.</summary>
    public static PlayerWeapons Attach(Entity root, FPSPlayer player, WeaponHud hud, Entity sightLayer)
    {
        // The weapon camera draws only this layer, on top of the main camera's picture, and its
        // near clip of 0.02 keeps parts close to the eye from being cut away.
        var holder = root.AddChild("Weapon holder");
        holder.Layer = Layers.HeldWeapon;
        var overlays = SightOverlays.Add(sightLayer);
        var rig = new WeaponRig
        {
            Player = player,
            WeaponCamera = holder.Add(new Camera
            {
                Depth = player.mainCamera.Depth + 1,
                Clear = ClearMode.Overlay,
                CullingMask = LayerMask.Of(Layers.HeldWeapon),
                NearClip = 0.02f,
                FarClip = 5,
            }),
            Audio = new WeaponAudio(AddSource(holder), AddSource(holder), AddSource(holder)),
            reddotObj = overlays.RedDot,
        };
        holder.Add(new GunSway(rig));

        // Kept off the holder and its layer, since the weapon camera would not draw scenery.
        var effects = root.AddChild("Weapon effects");
        effects.Layer = Layers.Scenery;
        player.WeaponEffectsComponent = SceneEffects.Add(effects);
        player.Guard.blockParticles = effects.Adopt(Impacts.Metal());
        // The main camera's field of view is read once, here. Sprinting adds to it, so 70 degrees
        // would become 76.
        player.IronsightsComponent = player.Entity.Add(new Ironsights(rig)
        {
            defaultFov = player.mainCamera.FieldOfView,
            sprintFov = player.mainCamera.FieldOfView + SprintWidening,
            weaponCamFovDiff = WeaponCameraNarrowing,
            ViewBobs = ViewBobs,
            aSource = AddSource(holder),
            sightsUpSnd = WeaponSounds.SightsUp,
            sightsDownSnd = WeaponSounds.SightsDown,
        });

        var pivot = holder.AddChild("Weapon pivot");
        player.WeaponPivotComponent = pivot.Add(new WeaponPivot(rig)
        {
            AnimatedOffset = pivot.AddChild(Jolt),
            PivotAnimatorComponent = pivot.Add(new Animator(PivotGraph)),
        });

        // One puff and one wisp serve all the guns.
        var smoke = (Smoke.AddMuzzlePuff(effects), Smoke.AddBarrelWisp(effects));
        // ToList builds the weapons now and once; left as a bare Select, they would be built anew
        // each time the sequence was walked.
        var weapons = WeaponTable.All.Select(weapon => AddWeapon(rig, weapon.Number, overlays, smoke)).ToList();
        return player.PlayerWeaponsComponent = holder.Add(new PlayerWeapons(rig, weapons)
        {
            hud = hud,
            aSource = AddSource(holder),
            changesnd = WeaponSounds.Switch,
        });
    }

    private static WeaponBehavior AddWeapon(
        WeaponRig rig, int number, SightOverlays overlays, (ParticleEmitter Puff, ParticleEmitter Wisp) smoke)
    {
        var model = WeaponModels.Of(number);
        var tuning = WeaponTable.Of(number);
        // The hip position belongs to the model, so it replaces the table's value, in a copy that
        // leaves the table's own tuning as it was.
        tuning = tuning with { Motion = tuning.Motion with { unzoomPosition = model.Hip } };

        var entity = rig.Pivot.Entity.AddChild($"Weapon {number}", active: tuning.unarmed);
        var held = HeldWeapon.Build(entity, number);
        // The index counts all the weapon's sights, not just its scopes: a scope that comes second
        // takes overlays.Scopes[1], even after a red dot. Other kinds get no overlay.
        var scopes = model.Sights.Select((sight, i) => new Scopes(
            sight.Aimed,
            WeaponTable.ZoomOf(sight.Kind, i),
            held.Sights[i],
            sight.Kind == SightKind.Scope ? overlays.Scopes[i] : null));
        // The position of the first red dot. Without one, the default pair gives 0, so the weapon
        // starts with its first sight.
        var firstScope = model.Sights.Index().FirstOrDefault(sight => sight.Item.Kind == SightKind.RedDot).Index;
        var weapon = entity.Add(new WeaponBehavior(rig, number, tuning, [.. scopes], firstScope)
        {
            haveWeapon = WeaponTable.DefinitionOf(number).AlwaysOwned,
            sounds = SoundsOf(number),
            weaponMesh = held.Model,
            shotOrigin = held.Muzzle,
            AnimatorComponent = held.CarryAnimator,
            WeaponAnimatorComponent = held.ModelAnimator,
        });

        // Bare hands, melee weapons and those that launch something get no flash, smoke or tracer,
        // and their Muzzle is not set here.
        if (tuning is { unarmed: false, IsMelee: false, Launch: null })
        {
            weapon.Muzzle = held.Muzzle.Add(new MuzzleEffects
            {
                weapon = weapon,
                muzzleFlash = MuzzleFlashes.Add(held.Muzzle, WeaponTable.DefinitionOf(number).FlashWidth),
                muzzleSmokeParticles = smoke.Puff,
                barrelSmokeParticles = smoke.Wisp,
                barrelSmokeShots = tuning.semiAuto ? 3 : 10,
                barrelSmokeDuration = 1.8f,
                tracerDist = 0.6f,
            });
        }

        return weapon;
    }

    private static GunSounds SoundsOf(int number)
    {
        // Throws if the number has no entry, so a weapon added to WeaponTable needs one in
        // WeaponSounds too. Reload and Pull may be null; the melee, empty and block sounds are the
        // same for all weapons.
        var own = WeaponSounds.Of(number);
        return new GunSounds
        {
            fireSnd = own.Fire,
            readySnd = own.Ready,
            reloadSnd = own.Reload,
            pullSnd = own.Pull,
            meleeSnd = WeaponSounds.Swing,
            noammoSnd = WeaponSounds.DryFire,
            blockSound = ImpactSounds.Blade,
        };
    }

    private static SoundSource AddSource(Entity holder) =>
        holder.Add(new SoundSource { Group = SoundGroups.Effects, Priority = 32 });

    /// <summary>
    /// Swings to the peak, back past rest by a fifth of it, then settles. A peak of -2 on one axis
    /// gives 0.4 at 0.3 seconds. Starting and ending at zero lets it join the idle state without a
    /// jump.
    /// </summary>
    private static AnimationClip JoltClip(Vector3 peak) =>
        new ClipBuilder(0.45f).Move(Jolt, (0, Vector3.Zero), (0.1f, peak), (0.3f, peak * -0.2f), (0.45f, Vector3.Zero)).Build();
}
