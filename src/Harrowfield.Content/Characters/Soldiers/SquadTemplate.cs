/*
 * Assembles a captain and his followers under one squad entity. Build makes each soldier through
 * AddSoldier, which joins body, gun, brain and health on a root of its own, then adds the script
 * for that soldier's part in the formation. The links between captain and followers are made last,
 * by a setter on the squad. A soldier's death is handled by his own handler and touches nothing
 * else in the squad.
 */
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Corvance;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player.Effects;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>Builds squads of commandos, who come in formation and dissolve when they die. They count as no kills.</summary>
public static class SquadTemplate
{
    /// <summary>They have few hit points, so their armour lets only this share of a hit through.</summary>
    private const float Penetration = 0.085f;

    /// <summary>
    /// Sets both the dissolve speed, 1/3 per second, and the delay before the body is removed, so
    /// the two end together.
    /// </summary>
    private const float DissolveSeconds = 3;

    /// <summary>A captain on the origin and his followers behind him.</summary>
    public static Entity Build(int followers)
    {
        var squad = new Entity("Squad");
        // This query is lazy: the followers are built when the list below is filled, after the
        // captain. Enumerating it a second time would add them again. They pair off behind him: i
        // = 0 stands at (0.8, -0.8), i = 1 at (-0.8, -0.8) and i = 2 at (0.8, -1.6).
        var members = Enumerable.Range(0, followers)
            .Select(i => AddSoldier(squad, Outfits.Commando, new(i % 2 == 0 ? 0.8f : -0.8f, 0, -0.8f * (i / 2 + 1)),
                runSpeed: 4.4f))
            .Select(soldier => soldier.Entity.Add(new FormationFollower { soldier = soldier }));
        // The captain is slower than his followers, 3.4 against 4.4, so they can catch up with
        // him.
        var leader =
            AddSoldier(squad, Outfits.Commando with { Headgear = Headgear.Beret, Hat = Outfits.Commando.Accent }, default, 3.4f);
        var captain = leader.Entity.Add(new CaptainScript { soldier = leader });
        squad.Add(new SquadMemberSetter { captain = captain, squadMembers = [.. members] });
        return squad;
    }

    private static BaseScript AddSoldier(Entity squad, Outfit outfit, Vector3 position, float runSpeed)
    {
        var root = squad.AddChild("Commando", position);
        var rig = SoldierRig.Fighter(root, outfit);
        var lamp = rig.AddShoulderLamp(Bone.LeftUpperArm, Theme.Accent);
        var brain = root.Add(new BaseScript
        {
            agent = root.Add(new NavAgent { Speed = runSpeed, TurnSpeed = 420 }),
            animator = rig.Animator,
            gun = root.Add(Gun(root, rig)),
        });
        // The target is looked up at each call, so the aim follows a change of target and is null
        // without one.
        rig.Poser.AimPoint = () => brain.gun.targetTransform.OrNull()?.Position;

        var health = root.Add(new HealthScript { animator = rig.Animator, myAIBaseScript = brain });
        foreach (var box in rig.HitBoxes)
        {
            // A box with a multiplier of 2 ends up at 0.17.
            box.Entity.Add(new HitBoxScript { healthScript = health, damageMultiplier = box.Multiplier * Penetration });
        }

        root.Add(new AutoShoot { healthScript = health });
        // Gives this soldier a material of his own, before the dissolve scripts join the skin.
        rig.Skin.Material = rig.Skin.Material.Copy();
        rig.Skin.Entity.Add(new DesolvingSpawner { m_fDestruktionSpeed = 1.5f });
        rig.Skin.Entity.Add(new DestroyEnemies { healthEnemies = health, m_fDestruktionSpeed = 1 / DissolveSeconds });

        var marker = root.Add(new NavigationElement { kind = MarkerKind.Enemy, tint = Theme.Accent });
        health.Died += () =>
        {
            marker.Enabled = false;
            lamp.Hide();
            rig.Gun.Hide();
            PlayAudioAtPos.PlayClipAt(CosmeticRng.Pick(EnemySounds.Deaths), root.Position);
            root.Add(new DestroyAfterSomeTime { Time = DissolveSeconds });
        };
        return brain;
    }

    private static GunScript Gun(Entity root, SoldierRig rig) => new()
    {
        bulletSpawn = root.AddBulletSpawn(SoldierRig.AimedMuzzle),
        bulletSound = EnemySounds.SubmachineGun,
        muzzleFlash = Bullets.Flash(0.4f),
        muzzleFlashSpawn = rig.Muzzle,
        flashDestroyTime = Bullets.FlashSeconds,
        reloadSound = EnemySounds.Reload,
        reloadSoundVolume = 0.3f,
        bulletsUntilReload = 30,
        minRoundsPerVolley = 3,
        maxRoundsPerVolley = 7,
        rateOfFire = 8,
        inaccuracy = 3,
        maxFiringAngle = 150,
    };
}
