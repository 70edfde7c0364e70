/*
 * Assembles whole bots in code: rig, brain, sight, movement, gun, sounds and health, wired to one
 * another as they are made. Each template is a delegate, so calling it builds a fresh bot through
 * Build. Allies and enemies share that path and differ by outfit, gun sound, strafing and the
 * difficulty ladder. The ladder from AddDifficulty has to exist first, because Enemies hands it to
 * each gun.
 */
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Content.Matches;
using Harrowfield.Content.Sounds;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Scenery;
using Harrowfield.Game.Player.Feedback;

namespace Harrowfield.Content.Characters.Bots;

/// <summary>The bots of a match, and how hard they are.</summary>
public static class BotTemplates
{
    private const float ChestHeight = 1.25f;

    /// <summary>The first row also gives the player's allies their values.</summary>
    private static readonly AIDifficulty[] Difficulties =
    [
        new("Recruit", inaccuracyLvl: 0.6f, damageLvl: 12, hitpoints: 440),
        new("Regular", inaccuracyLvl: 0.56f, damageLvl: 13, hitpoints: 470),
        new("Hardened", inaccuracyLvl: 0.52f, damageLvl: 14, hitpoints: 500),
        new("Veteran", inaccuracyLvl: 0.48f, damageLvl: 16, hitpoints: 540),
        new("Elite", inaccuracyLvl: 0.44f, damageLvl: 18, hitpoints: 580),
    ];

    private static readonly Colour FoeLamp = Colour.Hex(0xFF3B2A);
    private static readonly Colour FriendLamp = Colour.Hex(0x55C0FF);

    /// <summary>
    /// Having no ladder is what makes this bot a friend; see Build.
    /// </summary>
    public static Template Ally => () => Build(Outfits.Ally, EnemySounds.Carbine, sideStrafe: true, ladder: null);

    public static AIDifficultyLevel AddDifficulty(Entity parent) =>
        parent.AddChild("Bot difficulty").Add(new AIDifficultyLevel { _AIDiffculty = Difficulties });

    /// <summary>Enough for a free-for-all, with looks and ways of strafing mixed.</summary>
    public static Template[] Enemies(AIDifficultyLevel ladder) =>
    [
        .. Enumerable.Range(0, 8).Select(index => (Template)(() => Build(
            Outfits.Enemies[index % Outfits.Enemies.Count],
            EnemySounds.Guns[index % EnemySounds.Guns.Length],
            sideStrafe: index % 4 != 3,
            ladder))),
    ];

    /// <summary>
    /// A null ladder means an ally, and from that follow the tag, team, lamp colour, outline and
    /// radar marker. Enemies passes sideStrafe as false for indices 3 and 7 of its eight, so a
    /// quarter of them get no side strafing.
    /// </summary>
    private static Entity Build(Outfit outfit, SoundClip shot, bool sideStrafe, AIDifficultyLevel? ladder)
    {
        var (bot, friendly) = (new Entity("Bot"), ladder is null);
        var rig = SoldierRig.Fighter(bot, outfit, Layers.BotHitBoxes, friendly ? Tags.GoodNpc : Tags.Flesh, BotGraph.Graph);
        bot.Add(new PlayerStatsInfo());
        var brain = bot.Add(new TdmAI
        {
            animatorController = rig.Animator,
            agent = bot.Add(new NavAgent()),
            myTargetComponent = AddMarker(bot, friendly ? Target.PlayerTeam : Target.EnemyTeam),
            soldierMesh = rig.Skin.Entity,
            weaponMesh = rig.Gun,
            leftsholderGlow = rig.AddShoulderLamp(Bone.LeftUpperArm, friendly ? FriendLamp : FoeLamp),
            rightsholderGlow = rig.AddShoulderLamp(Bone.RightUpperArm, friendly ? FriendLamp : FoeLamp),
            shootRange = 39,
        });
        // Asked for later, whenever the poser wants it, so it reads the brain's current target.
        // The point keeps the enemy's X and Z but takes its height from the FireAngle parameter,
        // measured up from the bot's own position: at 2 m with FireAngle 1.3, the aim is at 3.3 m.
        // Null means there is nothing to aim at.
        rig.Poser.AimPoint = () => brain.target is { } enemy
            ? enemy.Position with { Y = bot.Position.Y + rig.Animator.GetFloat(BotMotion.FireAngle) }
            : null;

        bot.Add(new FieldofView
        {
            pivot = bot.AddChild("Pivot", Vector3.UnitY * AIAttack.GunHeight),
            viewRadius = 34,
            viewAngle = 240,
        });
        bot.Add(new wanderer
        {
            audiosourceStepsound = AddSource(bot, nearest: 2),
            stepSound = CosmeticRng.Pick(StepSounds.Soldier),
            wanderRadius = 45,
            strafingLimit = 32,
            sprintAnimspeed = 1,
            reloadingAnimSpeed = 1,
            Strafe = true,
            sideStrafe = sideStrafe,
        });
        bot.Add(new NavAgentRootMotion());
        // Goes on the model and not on the bot, so that the twist turns only what is seen and
        // leaves the root's heading alone.
        rig.Model.Add(new RoomToFall(() => brain.IsDead));
        if (!friendly)
        {
            // A foe comes back after each death, so his line stays on for the whole match.
            rig.Outline();
        }

        AddGun(bot, rig, shot, ladder);
        AddHealth(bot, rig, friendly);
        return bot;
    }

    /// <summary>
    /// What others aim at: a child at chest height, since the bot's own position is at its feet.
    /// The team number decides whose target it is.
    /// </summary>
    private static Target AddMarker(Entity bot, int team)
    {
        var marker = bot.AddChild("Marker", Vector3.UnitY * ChestHeight);
        marker.Layer = Layers.Triggers;
        return marker.Add(new Target { teamId = team });
    }

    /// <summary>
    /// The flash must be a child of the muzzle before BotGunfire is made, as that puts its tracers
    /// on the flash's parent. Damage and inaccuracy start from the first difficulty row, 12 and
    /// 0.6, for friend and foe alike; a foe's gun also holds the ladder.
    /// </summary>
    private static void AddGun(Entity bot, SoldierRig rig, SoundClip shot, AIDifficultyLevel? ladder)
    {
        var flash = rig.Muzzle.AddChild("Gunfire", active: false);
        var gun = bot.Add(new AIAttack
        {
            muzzleFlash1 = flash,
            aSource = AddSource(bot, nearest: 1.2f),
            firesnd = shot,
            audioSource = AddSource(bot, nearest: 3),
            reloadsnd = EnemySounds.Reload,
            aIDifficulty = ladder,
            damage = Difficulties[0].damageLvl,
            inaccuracy = Difficulties[0].inaccuracyLvl,
            fireRate = 0.14f,
            bulletsPerClip = 30,
        });
        flash.Add(new BotGunfire(gun, flash));
    }

    /// <summary>
    /// The health component is made first because the sparks and each hit box refer to it. Hit
    /// points start from the first row, 440.
    /// </summary>
    private static void AddHealth(Entity bot, SoldierRig rig, bool friendly)
    {
        var health = bot.Add(new DamageAI
        {
            hitPoints = Difficulties[0].hitpoints,
            dying = EnemySounds.Deaths[0],
            dieSounds = EnemySounds.Deaths,
            playRandomDiesound = true,
            respawnTime = 9,

            // A marker over an enemy would show it through walls, so enemies are on the radar alone.
            radarNavigationElement = bot.Add(new NavigationElement
            {
                kind = friendly ? MarkerKind.Ally : MarkerKind.Enemy,
                showIndicator = friendly,
            }),
        });
        bot.Add(new FallSparks { health = health, spentRound = ArenaScenery.SpentRound });
        foreach (var box in rig.HitBoxes)
        {
            // These multipliers belong to the bots and are apart from HitBox.Multiplier, which
            // serves the campaign: a head counts 2.5 here and 4 there, a limb 0.85 here and 0.8
            // there.
            box.Entity.Add(new HitLocation
            {
                damageComponent = health,
                damageModifier = box.Part switch { BodyPart.Head => 2.5f, BodyPart.Torso => 1, _ => 0.85f },
                headShot = box.Part == BodyPart.Head,
            });
        }
    }

    /// <summary>
    /// Adds a new source at each call, so footsteps, shots and reloads do not share one.
    /// </summary>
    private static SoundSource AddSource(Entity bot, float nearest) =>
        bot.Add(new SoundSource { SpatialBlend = 1, MinDistance = nearest, MaxDistance = 30, Group = SoundGroups.Effects });
}
