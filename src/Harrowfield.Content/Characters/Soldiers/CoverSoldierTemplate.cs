using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Quorvale;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;
using SoldierAnimation = Harrowfield.Game.Enemies.Soldiers.SoldierAnimation;
using WaypointGroup = Harrowfield.Game.Enemies.Soldiers.WaypointGroup;

namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>Builds the armoured soldiers who run to cover and fire volleys from it. They count as kills.</summary>
public static class CoverSoldierTemplate
{
    private const float HitPoints = 520;

    /// <summary>One who runs a route and holds the place where it ends.</summary>
    public static Template Gunner(WaypointGroup route) => () => Build(route, null);

    /// <summary>One who moves on to another of the cover points whenever his short magazine is empty, until he is hit.</summary>
    public static Template Skirmisher(WaypointGroup route, WaypointGroup coverPoints) => () => Build(route, coverPoints);

    private static Entity Build(WaypointGroup route, WaypointGroup? coverPoints)
    {
        var root = new Entity("Cover soldier");
        var rig = SoldierRig.Fighter(root,
            coverPoints is null ? Outfits.Gunner : Outfits.Gunner with { Weapon = WeaponNumbers.Carbine });
        rig.AddShoulderLamp(Bone.LeftUpperArm, Theme.Foe);
        rig.AddArmour();
        root.Add(new NavAgent { TurnSpeed = 420 });
        var brain = root.Add(new AI
        {
            myAnimatorComponent = rig.Animator,
            overridanimations = coverPoints is null ? null : SoldierGraphs.Skirmisher,
            wayPoints = route,
            CoverPoints = coverPoints,
            patrol = true,
            patrolOnce = true,
            run = true,
            pickNextDestDist = 0.8f,
            walkSpeed = 1.4f,
            runSpeed = 4,
            eyeHeight = SoldierRig.EyeHeight,
            stepSound = CosmeticRng.Pick(StepSounds.Soldier),
        });
        var gun = root.Add(Gun(rig, holdsCover: coverPoints is null));
        gun.onFire += () => rig.Animator.SetTrigger(SoldierAnimation.Recoil);
        rig.Poser.AimPoint = () => gun.targetTransform.OrNull()?.Position;
        root.Add(new Stance(brain, rig.Model));

        var health = root.Add(new Health { totalHeatlh = HitPoints, bodyStayTime = 10 });
        foreach (var box in rig.HitBoxes)
        {
            box.Entity.Add(new LocationDamage
            {
                myHealthScript = health,
                damageMultiplier = box.Multiplier,
                head = box.Part == BodyPart.Head,
            });
        }

        var marker = root.Add(new NavigationElement { kind = MarkerKind.Enemy });
        health.onDie += () =>
        {
            marker.Enabled = false;
            PlayAudioAtPos.PlayClipAt(CosmeticRng.Pick(EnemySounds.Deaths), root.Position);
            Reward(health.isthisHeadShot);
        };
        return root;
    }

    private static void Reward(bool headShot)
    {
        KillBadge.instance?.ShowKillBatch();
        if (headShot)
        {
            KillBadge.instance?.ShowHeadShot();
            GamePlay_Controller.headshots++;
        }
    }

    private static EnemyGunScript Gun(SoldierRig rig, bool holdsCover) => new()
    {
        // The bullets leave from where the muzzle is while he aims, so that no sway of the gun sends one into his own cover.
        bulletSpawn = rig.Model.AddBulletSpawn(SoldierRig.AimedMuzzle),
        bulletObject = Bullets.Rifle,
        bulletSound = holdsCover ? EnemySounds.Rifle : EnemySounds.Carbine,
        muzzleFlash = Bullets.Flash(0.5f),
        muzzleFlashSpawn = rig.Muzzle,
        flashDestroyTime = Bullets.FlashSeconds,
        reloadSound = EnemySounds.Reload,
        reloadSoundVolume = 0.3f,
        myAnimatorComponent = holdsCover ? rig.Animator : null,
        bulletsUntilReload = holdsCover ? 40 : 12,
        reloadTime = holdsCover ? 2 : 0.5f,
        minRoundsPerVolley = 4,
        rateOfFire = 6,
        minPauseTime = 0.9f,
        randomPauseTimeAdd = 1.2f,
        inaccuracy = 2,
        maxFiringAngle = 150,
    };

    /// <summary>Keeps the gun at the shoulder between volleys, and the feet on the ground when he aims up or down.</summary>
    private sealed class Stance(AI brain, Entity model) : Behaviour
    {
        protected override void OnAfterFrame()
        {
            if (brain.Enabled)
            {
                model.Rotation = Rotations.FromYaw(Entity.Forward.Yaw());
            }
        }

        protected override void OnFrame()
        {
            if (brain.myGunScript.aware)
            {
                brain.myAnimatorComponent.SetInteger(SoldierAnimation.State, SoldierAnimation.Attack);
            }
        }
    }
}
