/*
 * Builds small scenes around behaviours that the shipped scenes leave out, and visits five shipped
 * scenes to check that such parts are absent. The tests share no fields: each opens its own app.
 * The visits go through static state (DataManager.Current, LevelProgress, Director), which is set
 * before a scene is loaded. Covered besides are the action camera, the recentring of the world,
 * the debug menu and the trial rigs.
 */
using Harrowfield.Content;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Mounted;
using Harrowfield.Game.Enemies.Quorvale;
using Harrowfield.Game.Match.Practice;
using Harrowfield.Game.Player;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Player.Movement;
using Harrowfield.Game.Services;
using CharacterDamage = Harrowfield.Game.Enemies.Soldiers.CharacterDamage;

namespace Harrowfield.Tests.Game.Player;

/// <summary>What no shipped scene switches on, each in a scene that does.</summary>
public class UnplacedBehaviourTests
{
    /// <summary>
    /// The soldier's right is at -X here. The wall at x = -2 stands between him and a camera at x =
    /// -4, which must then go to +4 instead.
    /// </summary>
    [Theory]
    [InlineData(false, -4)]
    [InlineData(true, 4)]
    public void TheActionCameraDealsItsShotOnArrivalAndWatchesFromAnOpenSide(bool walledOnHisRight, float sideX)
    {
        using var app = new Skirmish();
        var soldier = app.Add(SoldierPlan.Watch with { SightRange = 1 }, new(0, 0, 12));
        var health = soldier.Entity.Get<CharacterDamage>();
        app.Root.Add(new BoxCollider { Centre = new(-2, 2, 12), Size = new(0.2f, 4, 4), Enabled = walledOnHisRight });
        app.Run(0.5);
        var chest = soldier.Entity.FindNamed("Chest")!.Get<Collider>().Bounds.Centre;
        // The rig takes the chest's x and y, so a ray straight along +Z strikes the chest and
        // gives the hit that StartActionCamera needs.
        var rig = new Entity("Action camera") { Position = chest with { Z = 1 } };
        var camera = rig.AddChild("Bullet camera").Add(new Camera());
        camera.Entity.Add(new AnimationEvents());
        var action = rig.Add(new ActionCameraScript { rig = rig, bulletObj = rig.AddChild("Bullet"), bulletCamera = camera });
        Assert.True(Physics.Raycast(rig.Position, Vector3.UnitZ, out var hit, 20, Receivers.Mask));

        health.hitPoints = 1;
        action.StartActionCamera(hit, app.Player.WeaponBehaviorComponent);
        app.Run(2);
        // With one hit point, a shot landing early would kill, so 1 here shows that the damage
        // waits for the bullet, although the view has already changed.
        Assert.Equal((1, camera), (health.hitPoints, Visuals.ViewCamera));
        app.RunUntil(() => action.lookatTarget, 1.5);
        app.Run(0.5);
        Assert.Equal(1, app.Level.currentkillCount);
        Assert.Equal(sideX, camera.Entity.Position.X, 0.1f);
        Assert.InRange(camera.Entity.Forward.AngleTo(hit.Entity.Position - camera.Entity.Position), 0, 2);
    }

    [Fact]
    public void NoShippedSceneHasTheTrialRigsOrTheOlderMatch()
    {
        using var app = new TestApp(GameApp.CreateWithServices(new AppSetup()));
        ServiceSettings.Current.Online = false;
        var data = DataManager.Current.gameData;
        (data.multiplayerMode, data.multiplayerEnv) = (MPModes.Domination, MPEnvironment.EagleNest);
        (string Scene, CurrentFpsEnvironment Where, GameMode Mode)[] visits =
        [
            (SceneNames.MainMenu, default, default),
            (SceneNames.Loadout, default, default),
            (SceneNames.Level, CurrentFpsEnvironment.fpsEnvNight, GameMode.compaign),
            (SceneNames.Level, CurrentFpsEnvironment.desert, GameMode.survival),
            (SceneNames.Arena, default, default),
        ];
        // Place, mode and level are chosen before Load, so that the scene starts with them. The 3
        // s run then catches parts added after loading as well.
        foreach (var (scene, where, mode) in visits)
        {
            (data.CurrentEnv, LevelProgress.Mode) = (where, mode);
            LevelProgress.SetLevelToPlay(mode, 20);
            Director.Load(scene);
            app.Run(3);

            // The action camera's mere presence would stop the soldiers' bursts, head shots and dropped guns.
            var unwanted = Director.All<Component>()
                .Where(static part => part is ActionCameraScript or gameplay or DummyDamage or FiringAngletest or Attack)
                .Select(static part => part.GetType().Name);
            Assert.True(!unwanted.Any(), $"{scene} has {string.Join(", ", unwanted)}");
        }
    }

    [Fact]
    public void RecentringBringsTheWorldAlongWithThePlayer()
    {
        using var app = new Skirmish();
        var landmark = app.Spawn("Landmark", new(33, 0, 0));
        app.Player.Entity.Add(new WorldRecenter { threshold = 25 });
        // 30 is past the threshold of 25, so the world shifts by -30: the player is back at x = 0
        // and the landmark goes from 33 to 3.
        app.Player.MovePlayer(new(30, 1, 0), 0);
        app.Run(1);
        Assert.Equal(0, app.Player.mainCamera.Entity.Position.X, 0.1f);
        Assert.InRange((landmark.Position - app.Player.Feet).DistanceTo(new(3, 0, 0)), 0, 0.1f);
    }

    [Fact]
    public void TheDebugMenuIsShutUntilEnabledAndGivesTheTimeScaleBack()
    {
        using var app = new Skirmish();
        Assert.False(app.CanClick("Resume game"));
        TimeKeeper.Current.SetPace(TimePace.CutScene, 0.5f);
        app.Player.Root.FindBelow<MainMenu>()!.Enabled = true;
        app.Run(0.5);
        app.Click("Toggle invulnerability");
        Assert.Equal((0, true), (Clock.Scale, app.Player.invulnerable));
        app.Click("Resume game");
        // The open menu held the clock at 0. Closing it must free the clock, and anything from the
        // cut scene's 0.5 up to normal speed passes.
        Assert.InRange(Clock.Scale, 0.5f, 1);
        Assert.False(app.CanClick("Resume game"));
    }

    [Fact]
    public void TheTrialRigsTurnToTheirTargetAndNameItWithoutHurtingIt()
    {
        using var app = new Skirmish();
        // The name of what Attack strikes is looked for in app.Output, so logging must be on.
        Log.Enabled = true;
        var rig = app.Spawn("Rig", new(4, 0.5f, 0));
        var animator =
            rig.Add(new Animator(new GraphBuilder().State("Idle").Parameter("FireAngle").Layer().State("Aim").Build()));
        rig.Add(new FiringAngletest { target = app.Player.Entity, animatorController = animator });
        rig.Add(new Attack
        {
            animator = animator,
            bulletInstantiatePoint = rig,
            muzzleFlash = rig.AddChild("Flash"),
            attackRange = 5,
        });
        app.Run(0.5);
        // The rig is 4 away at y = 0.5. A target with its origin at y = 1 is 0.5 higher, a slope
        // of 0.125, near the middle of this range.
        Assert.InRange(animator.GetFloat("FireAngle"), 0.08f, 0.16f);
        Assert.Contains(app.Player.Entity.Name, app.Output.ToString());
        Assert.Equal(0, app.DamageTaken);
    }
}
