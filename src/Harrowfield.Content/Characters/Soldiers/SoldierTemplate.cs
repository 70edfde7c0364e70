/*
 * Assembles complete soldiers: a root entity, a rig below it, and the components that think, shoot
 * and die. Enemy and Friend each make the root and rig, then pass them to AddMind, which turns a
 * SoldierPlan and its Skill into settings and returns the brain. Only afterwards do they add what
 * differs, since they look up the CharacterDamage and Corpse that AddMind put on the root.
 */
using Harrowfield.Content.Art.Effects;
using Harrowfield.Content.Characters.Motion;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters.Soldiers;

/// <summary>Builds the soldiers of the campaign and of survival.</summary>
public static class SoldierTemplate
{
    /// <summary>The rifle's time between shots, as a multiple of the carbine's.</summary>
    private const float RifleSlowness = 1.15f;

    private static readonly SoldierSounds Boots =
        new() { footSteps = StepSounds.Soldier, walkStepTime = 0.55f, runStepTime = 0.32f };

    /// <summary>
    /// Copies Boots, so Boots must be declared first; static fields are set in the order written.
    /// </summary>
    private static readonly SoldierSounds EnemyVoice =
        Boots with { alertSnds = Voices.Alerts, tauntSnds = Voices.Taunts, tauntDelay = 9, tauntChance = 0.1f };

    private static readonly SoldierSounds FriendVoice =
        Boots with { followFx = Voices.Following, stayFx = Voices.Staying, jokeFx = Voices.Jokes };

    /// <summary>An enemy who counts as a kill.</summary>
    public static Template Enemy(SoldierPlan plan) => () =>
    {
        // Runs each time the template is invoked, not when Enemy is called, so one plan can yield
        // many separate soldiers.
        var root = new Entity("Soldier");
        var rig = SoldierRig.Fighter(root, plan.Skill.Outfit);
        var brain = AddMind(root, rig, plan, MarkerKind.Enemy);
        (brain.factionNum, brain.sounds) = (Factions.Hostile, EnemyVoice);
        rig.AddShoulderLamp(Bone.LeftUpperArm, Theme.Foe);
        rig.Outline();
        // Takes the line off the body at death, so that a corpse isn't marked as a live enemy.
        root.Get<CharacterDamage>().onDie += () => brain.outline?.Outline = default;
        foreach (var box in rig.HitBoxes)
        {
            box.Entity.Add(new LocationDamage
            {
                AIComponent = brain,
                damageMultiplier = box.Multiplier,
                headShot = box.Part == BodyPart.Head ? ImpactSounds.HeadShot : null,
                sloMoKillChance = 0.2f,
            });
        }

        if (plan.Role == Role.Strafer)
        {
            // Works together with allowLeftRightMovement, which AddMind sets for the same role.
            root.Add(new MoveFireAI { myAIscript = brain, mybody = root, maxPositionHoldTime = 1.8f });
        }

        return root;
    };

    /// <summary>A comrade. He has no ragdoll until he needs one, so his death is no kill.</summary>
    public static Entity Friend()
    {
        var root = new Entity("Friend");
        // CloseUp makes no hit boxes and would default to the portrait graph, so the soldier graph
        // is passed in.
        var rig = SoldierRig.CloseUp(root, Outfits.Ally, SoldierGraphs.Soldier);
        var brain = AddMind(root, rig, SoldierPlan.Watch with { SightRange = 16, ListenRange = 0 }, MarkerKind.Ally);
        (brain.sounds, brain.followOnUse) = (FriendVoice, true);
        rig.AddShoulderLamp(Bone.LeftUpperArm, Theme.Friend);
        (root.Layer, root.Tag) = (Layers.SoldierHitBoxes, Tags.GoodNpc);
        root.Add(new Body { IsKinematic = true });
        // Stands in for the missing hit boxes: centred at 0.9 and 1.8 high, it reaches from the
        // feet to the crown.
        root.Add(new CapsuleCollider { Centre = new(0, 0.9f, 0), Height = 1.8f, Radius = 0.28f });
        root.Get<Corpse>().deadReplacement = FallenFriend;
        return root;
    }

    /// <summary>
    /// The body that replaces a dead comrade. Fighter gives it the hit boxes and joints that the
    /// living one lacks, and the animator is off so that it doesn't drive the bones.
    /// </summary>
    private static Entity FallenFriend()
    {
        var root = new Entity("Fallen friend");
        SoldierRig.Fighter(root, Outfits.Ally).Animator.Enabled = false;
        return root;
    }

    /// <summary>
    /// Reach scales sight and shooting but not hearing: a Regular on the default plan sees to 35 ×
    /// 1.35 = 47.25 and shoots from 22 × 1.35 = 29.7, yet hears to 25. An empty route means
    /// standing watch, whatever the role, and a strafer runs at 2.6 whatever his skill.
    /// </summary>
    private static AI AddMind(Entity root, SoldierRig rig, SoldierPlan plan, MarkerKind marker)
    {
        var brain = root.Add(new AI
        {
            agent = root.Add(new NavAgent { TurnSpeed = 420 }),
            AnimatorComponent = rig.Animator,
            objectWithAnims = rig.Model,
            outline = rig.Skin,
            huntPlayer = plan.Role == Role.Hunter,
            standWatch = plan.Route.Length == 0,
            moveToCoverPoint = plan.Role == Role.CoverRun,
            walkOnPatrol = plan.Role == Role.Patrol,
            allowLeftRightMovement = plan.Role == Role.Strafer,
            crouchfire = plan.Kneels,
            walkSpeed = 1.4f,
            runSpeed = plan.Role == Role.Strafer ? 2.6f : plan.Skill.RunSpeed,
            pickNextDestDist = 1,
            attackRange = plan.SightRange * plan.Skill.Reach,
            shootRange = plan.ShootRange * plan.Skill.Reach,
            listenRange = plan.ListenRange,
            eyeHeight = SoldierRig.EyeHeight,
            shootAngle = 12,
            shotDuration = plan.Skill.Rest,
        });
        // Read afresh at each call. Without a target the whole sum is null, not a point at eye
        // height above the origin.
        rig.Poser.AimPoint = () => brain.Knows.target.OrNull()?.Position + Vector3.UnitY * brain.Knows.targetEyeHeight;

        // The rifle fires more slowly than the carbine at equal skill: a Recruit's gap of 0.11 s
        // becomes 0.1265 s.
        root.Add(new NPCAttack
        {
            aiweapons =
                [new(EnemySounds.Rifle, plan.Skill.ShotGap * RifleSlowness), new(EnemySounds.Carbine, plan.Skill.ShotGap)],
            aSource = root.Add(new SoundSource { SpatialBlend = 1, MinDistance = 8, MaxDistance = 120 }),

            // Heard over the music at the source's quiet volume, and still bearable after a reload has turned it up.
            fireVolume = 1.3f,
            reloadsnd = EnemySounds.Reload,
            muzzleFlash = MuzzleFlashes.Add(rig.Muzzle, 0.45f),
            bullettargetOffset = new(0, -0.45f, 0),
            inaccuracy = plan.Skill.Inaccuracy,
            burstShots = plan.Skill.Burst,
            randomShots = 3,
            bulletsPerClip = 45,
            ammo = 9000,
        });
        var corpse = root.Add(new Corpse
        {
            gunObj = rig.Gun,
            dieSound = EnemySounds.Deaths,
            removeBody = true,
            bodyStayTime = 10,
            gunStayTime = 25,
        });
        // Needs the corpse made just above, so the order of these two matters.
        root.Add(new CharacterDamage { corpse = corpse });
        root.Add(new NavigationElement { kind = marker });
        return brain;
    }
}
