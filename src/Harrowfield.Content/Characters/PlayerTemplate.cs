/*
 * Assembles the player as a tree of entities: a root on the ground, a mount that carries the body,
 * and a head that carries the eye. Build makes the HUD first, because the player component takes
 * its widgets, then the body with its walker, and then the view components that refer to that
 * walker. The weapons come near the end, since they need the player and the HUD's slots, and Bind
 * then ties them all to the HUD.
 */
using Harrowfield.Content.Screens;
using Harrowfield.Content.Screens.Hud;
using Harrowfield.Content.Sounds;
using Harrowfield.Content.Weapons;
using Harrowfield.Game.Enemies.Bots;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Content.Characters;

/// <summary>The player: body, view, weapons and HUD under one root that stands on the ground.</summary>
public static class PlayerTemplate
{
    /// <summary>
    /// Given to the player both as current and as maximum hit points, so the player starts at full
    /// health.
    /// </summary>
    public const float HitPoints = 450;
    public const float FieldOfView = 70;

    /// <summary>
    /// The radius of the walking capsule; the bullet target is made slightly narrower from the same
    /// value.
    /// </summary>
    private const float Radius = 0.38f;

    private const float StickDeadZone = 0.15f;

    // The view: how far it pitches either way in degrees, and how quickly it catches up with the mouse.
    private const float LookLimit = 85, LookSmoothing = 1.5f;

    // The camera: how it trails the body and a change of stance, rights itself, and rolls into sidesteps and turns.
    private const float CameraTrail = 0.03f, CameraDamp = 0.1f, CameraRollReturn = 16;
    private const float WalkStrafeRoll = 0.8f, SprintStrafeRoll = 1.6f, LookRoll = 0.15f, SlowLookRoll = 0.1f;

    /// <summary>Pushing fully forward always runs, so the run is a steady jog that lasts across the whole map.</summary>
    public static readonly WalkerTuning Movement = new()
    {
        walkSpeed = 4.2f,
        sprintSpeed = 6.4f,
        staminaForSprint = 20,
        jumpSpeed = 1,
        antiBunnyHopFactor = 0.2f,
        crouchDelay = 0.25f,
        standingCamHeight = 0.68f,
        maxStepHeight = 0.5f,
    };

    public static Entity Build()
    {
        var root = new Entity("Player");
        var hud = new PlayerHudScreen(root);
        // Half the capsule's height puts its lower end at the ground, and the extra 0.02 keeps it
        // from starting in the floor. A height of 2 would put the mount at 1.02.
        var mount = root.AddChild("Mount", Vector3.UnitY * (Movement.standingCapsuleheight / 2 + 0.02f));
        var body = mount.AddChild("Body");
        // The head hangs from the root and not from the body, so the body's movement does not
        // carry it along. It starts at the standing camera height above the middle of the body.
        var head = root.AddChild("Head", mount.LocalPosition + Vector3.UnitY * Movement.standingCamHeight);
        var eye = head.AddChild("Eye");

        var player = body.Add(new FPSPlayer
        {
            hud = hud.Widgets,
            sounds = Sounds,
            mainCamera = eye.Add(new Camera
            {
                IsMain = true,
                FieldOfView = FieldOfView,
                CullingMask = Layers.World,
            }),
            otherfx = AddSource(body),
            hitPoints = HitPoints,
            maximumHitPoints = HitPoints,
        });
        // Comes before the view components, because this call adds the walker, and they are handed
        // player.FPSWalkerComponent as they are built.
        AddBody(player);
        // The same limit serves up and down, and at 85 degrees it stops the view short of the
        // vertical.
        head.Add(new SmoothMouseLook
        {
            player = player,
            minimumY = -LookLimit,
            maximumY = LookLimit,
            smoothSpeed = LookSmoothing,
        });
        // The child entity takes its name from CameraClips, as the animator takes its graph, so
        // that the clips find the entity they move.
        eye.Add(new CameraControl
        {
            player = player,
            anims = body.Add(new CamAndWeapAnims { walker = player.FPSWalkerComponent }),
            animatedAngles = eye.AddChild(CameraClips.Target),
            animator = eye.Add(new Animator(CameraClips.Graph)),
            camSmoothSpeed = CameraTrail,
            camDampSpeed = CameraDamp,
            rollReturnSpeed = CameraRollReturn,
            walkStrafeRoll = WalkStrafeRoll,
            sprintStrafeRoll = SprintStrafeRoll,
            lookRoll = LookRoll,
            btLookRoll = SlowLookRoll,
        });
        body.Add(new HeadTarget(player.FPSWalkerComponent));
        body.Add(new BulletTime { player = player });
        // The hit marker gets a sound source of its own, apart from the one for the player's other
        // effects.
        body.Add(new Reticle { player = player, hitmarkfx = AddSource(body) });
        // Attach runs before Bind, as its result is an argument. The HUD had to exist before the
        // player, so it can learn of the player only here.
        hud.Bind(player, Arsenal.Attach(root, player, hud.Slots.Widgets, hud.SightLayer));
        DebugScreens.AddMenu(head, player);
        return root;
    }

    /// <summary>
    /// Makes a new set on each read, and Build reads it once. Some sounds fill two slots: both
    /// deaths share one, and so do gasp and catchBreath.
    /// </summary>
    private static BodySounds Sounds => new()
    {
        painLittle = PlayerSounds.PainLittle,
        painDrown = PlayerSounds.PainBig,
        die = PlayerSounds.Death,
        dieDrown = PlayerSounds.Death,
        gasp = PlayerSounds.CatchBreath,
        catchBreath = PlayerSounds.CatchBreath,
        jumpfx = PlayerSounds.Jump,
        enterBulletTimeFx = PlayerSounds.EnterBulletTime,
        exitBulletTimeFx = PlayerSounds.ExitBulletTime,
        hitMarker = PlayerSounds.HitMarker,
        Injection = PlayerSounds.Injection,
    };

    /// <summary>
    /// Expects the player component to be on its entity already. It adds the parts that move, take
    /// input and get hit.
    /// </summary>
    private static void AddBody(FPSPlayer player)
    {
        var body = player.Entity;
        (body.Layer, body.Tag) = (Layers.Player, Tags.Player);
        body.Add(new Target());
        body.Add(new PlayerStatsInfo { playerProfileInfo = PlayerProfile.Main, isthisPlayer = true });
        body.Add(new InputControl { FPSPlayerComponent = player, deadzone = StickDeadZone });
        // The physics body, capsule and footsteps are added while the initialiser runs, so they
        // are on the entity before the walker is. Locked rotation keeps the capsule from toppling,
        // and zero friction lets it slide along walls.
        body.Add(new FPSRigidBodyWalker
        {
            player = player,
            tuning = Movement,
            body = body.Add(new Body { Mass = 80, LocksRotation = true, Friction = 0 }),
            capsule = body.Add(new CapsuleCollider { Radius = Radius, Height = Movement.standingCapsuleheight }),
            footsteps = body.Add(BuildFootsteps(AddSource(body))),
        });

        // It is no taller than the crouching capsule, so that it stays inside the body in either stance.
        var bulletTarget = body.AddChild("Bullet target");
        // It has a layer of its own, and being a trigger it pushes nothing. Its radius comes to
        // 0.36 against the capsule's 0.38.
        bulletTarget.Layer = Layers.PlayerBulletTarget;
        bulletTarget.Add(
            new CapsuleCollider { Radius = Radius - 0.02f, Height = Movement.crouchingCapsuleHeight - 0.04f, IsTrigger = true });
    }

    /// <summary>
    /// Surfaces are looked up by tag, and the stone sounds are the default for ground whose tag is
    /// not listed.
    /// </summary>
    private static Footsteps BuildFootsteps(SoundSource source) => new()
    {
        source = source,
        defaultSteps = Footing(StepSounds.Stone),
        surfaces = new Dictionary<string, Footing>
        {
            [Tags.Dirt] = Footing(StepSounds.Dirt),
            [Tags.Gravel] = Footing(StepSounds.Gravel),
            [Tags.Sand] = Footing(StepSounds.Sand),
            [Tags.Grass] = Footing(StepSounds.Grass),
            [Tags.Wood] = Footing(StepSounds.Wood),
            [Tags.Metal] = Footing(StepSounds.Metal),
            [Tags.Water] = Footing(StepSounds.Water),
        },
    };

    private static Footing Footing(SurfaceSounds sounds) => new(sounds.Steps, sounds.Landing, 0.7f);

    /// <summary>
    /// Adds another source on each call, so footsteps, hit marker and other effects each have one,
    /// all with the same group and priority.
    /// </summary>
    private static SoundSource AddSource(Entity body) => body.Add(new SoundSource { Group = SoundGroups.Effects, Priority = 32 });
}
