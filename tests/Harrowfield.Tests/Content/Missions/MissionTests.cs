/*
 * Plays levels through LevelApp and checks how soldiers arrive, take their posts, follow and are
 * outlined. Progress comes from killing whoever lives and from StepIntoOpenGate, which puts the
 * player in a running gate once PassTheTutorial has cleared the first level's cards. The arrival
 * test repeats the two until the level is complete, and hands each newcomer to AssertUnseen.
 */
using Harrowfield.Content.Missions;
using Harrowfield.Content.Screens.Kit;
using Harrowfield.Game.Player.Feedback;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;
using Harrowfield.Game.Player.Movement;

namespace Harrowfield.Tests.Content.Missions;

public sealed class MissionTests
{
    /// <summary>Each kind of pacing, and survival.</summary>
    [Theory]
    [InlineData(GameMode.compaign, CurrentFpsEnvironment.fpsEnvDay, 4)]
    [InlineData(GameMode.compaign, CurrentFpsEnvironment.fpsEnvDay, 5)]
    [InlineData(GameMode.compaign, CurrentFpsEnvironment.desert, 1)]
    [InlineData(GameMode.compaign, CurrentFpsEnvironment.desert, 2)]
    [InlineData(GameMode.compaign, CurrentFpsEnvironment.desert, 5)]
    [InlineData(GameMode.survival, CurrentFpsEnvironment.desert, 1)]
    public void ExactlyTheTargetComesAndNobodyAppearsInSightOrInsideAnother(
        GameMode mode, CurrentFpsEnvironment where, int level)
    {
        using var app = new LevelApp(level, mode, where);
        app.Player.invulnerable = true;
        app.RunUntil(() => Input.IsFlowing);
        // Whoever is there when play begins counts towards the total but is not tested for being
        // seen.
        var met = app.Living.ToHashSet();
        Assert.Equal(mode == GameMode.compaign && level == 1, TutorialScript.instance is not null);

        // Bounded at 120 rounds of 90 frames, so a level that stalls fails the check below instead
        // of running forever.
        for (var round = 0; round < 120 && !app.Level.islevelCompleted; round++)
        {
            for (var frame = 0; frame < 90; frame++)
            {
                // Add returns true only for someone not yet in the set, so this both records
                // newcomers and picks them out, and each is checked once.
                app.Living.FindAll(met.Add).ForEach(newcomer => AssertUnseen(app, newcomer));
                app.Step();
            }

            app.Kill();
            StepIntoOpenGate(app);
        }

        Assert.True(app.Level.islevelCompleted);
        Assert.Equal(app.Level.totalEnemiesToKill, met.Count);
    }

    [Fact]
    public void AWatchWhosePostIsInSightComesRunningToIt()
    {
        using var app = new LevelApp(1);
        StepIntoOpenGate(app);
        app.RunUntil(() => app.Living.Count > 0);
        var soldiers = app.Living.ConvertAll(soldier => soldier.AIComponent);
        // TrueForAll is true of an empty list, so this also demands that somebody has come.
        Assert.False(soldiers.TrueForAll(IsAtPost));

        app.Player.Root.Hide();
        app.RunUntil(() => soldiers.TrueForAll(IsAtPost), timeout: 15);

        static bool IsAtPost(AI soldier) =>
            soldier.Entity.Position.DistanceTo(soldier.waypointGroup!.wayPoints[0].Position) < 1.2f;
    }

    [Fact]
    public void TheEscortFollowsFromTheFirstGateOn()
    {
        using var app = new LevelApp(6);
        var comrade = Director.All<AI>().Single(soldier => soldier.factionNum == Factions.Friendly);
        app.Kill();
        // Clearing the street is not enough to set the comrade following; the gate has to be
        // entered as well.
        Assert.False(comrade.followPlayer);

        StepIntoOpenGate(app);

        app.RunUntil(() => comrade.followPlayer);
    }

    [Fact]
    public void TheLastFewSoldiersAreOutlinedOnlyWhileTheyLiveAndNeverMarkedInTheView()
    {
        using var app = new LevelApp(2);
        var soldiers = app.Living.ConvertAll(soldier => soldier.AIComponent);
        // Leaves FewLeft + soldiers.Count - 2 kills to go. With three soldiers alive that is
        // FewLeft + 1, one too many for outlines, and the first kill below brings it down to
        // FewLeft.
        app.Level.currentkillCount = app.Level.totalEnemiesToKill - Stragglers.FewLeft - soldiers.Count + 2;
        int Outlined() => soldiers.Count(soldier => soldier.outline!.Outline == AI.PickedOut);

        // The campaign shows its soldiers on the radar alone: no marker, distance or edge pointer in the view.
        int Marked() => app.App.Interface.Showing<Picture>()
            .Count(icon => icon.Colour == Theme.Foe && icon.Entity.Parent?.Find<GroupAlpha>() is not null);

        // Those still to come and those in the street make one more than a few.
        app.Step();
        Assert.Equal((0, 0), (Outlined(), Marked()));

        // With three soldiers the outlines expected are 2 and then 1: the dead stay in the list
        // but must lose theirs.
        foreach (var left in (int[])[soldiers.Count - 1, soldiers.Count - 2])
        {
            app.Kill(1);
            // A kill may hand the view to another camera, so the count waits for the main one.
            app.RunUntil(() => Visuals.ViewCamera == Visuals.MainCamera);
            app.Step();
            Assert.Equal((left, 0), (Outlined(), Marked()));
        }
    }

    /// <summary>
    /// Does nothing when no gate is running, so it can be called every round.
    /// </summary>
    private static void StepIntoOpenGate(LevelApp app)
    {
        PassTheTutorial(app);
        if (Director.All<WavesSpawnerTrigger>().Find(gate => gate.IsRunning) is { } gate)
        {
            app.Player.MovePlayer(gate.Entity.Position + Vector3.UnitY * 1.1f, camYaw: 0);
        }
    }

    /// <summary>The first level's ring waits for the tutorial, so its cards are passed first, as a player passes them.</summary>
    private static void PassTheTutorial(LevelApp app)
    {
        if (TutorialScript.instance is not { HidesHud: true })
        {
            return;
        }

        app.Run(1);
        app.Devices.MouseMovement = new Vector2(400, 0);
        app.Step(2);
        // Left set, the movement would go on turning the view during the step that follows.
        app.Devices.MouseMovement = Vector2.Zero;
        app.Tap(Key.W);
        app.Step();
        Assert.False(TutorialScript.instance.HidesHud);
    }

    /// <summary>
    /// Scenery must stand between the player's eye and a point 1.7 above the newcomer's feet. The
    /// way the camera faces is not considered, so someone in the open behind the player fails too.
    /// </summary>
    private static void AssertUnseen(LevelApp app, CharacterDamage newcomer)
    {
        var feet = newcomer.Entity.Position;
        var eye = app.Player.mainCamera.Entity.Position;
        Assert.True(Physics.Linecast(eye, feet + Vector3.UnitY * 1.7f, out _, LayerMask.Of(Layers.Scenery)), $"Seen at {feet}");
        Assert.DoesNotContain(app.Living, other => other != newcomer && other.Entity.Position.DistanceTo(feet) < 0.7f);
    }
}
