/*
 * Runs soldiers in a small field and checks how they patrol, notice the player, pursue, take
 * cover, shoot and choose targets. Tests place soldiers by a SoldierPlan, then advance time with
 * Run for a fixed span or RunUntil for an event. DamageTaken tells whether shots struck the
 * player, bulletsLeft whether a gun was fired, and Knows what a soldier is aware of. The player
 * starts near the origin, so a soldier's coordinates also set his range.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Enemies.Soldiers;

namespace Harrowfield.Tests.Game.Enemies.Soldiers;

public sealed class SoldierBrainTests
{
    private static readonly (Vector3, float) Wall = (new(0, 0, 4), 12);

    [Theory]
    [InlineData(false, "ABCBAB")]
    [InlineData(true, "ABC")]
    public void APatrolGoesToAndFroOrStopsAtItsEnd(bool once, string expected)
    {
        using var field = new Skirmish();
        // The three stops become the letters A, B and C. The player is about 30 away and sight is
        // cut to 5, so nothing draws the soldier off his route.
        Vector3[] route = [new(-5, 0, 30), new(0, 0, 30), new(5, 0, 30)];
        var soldier = field.Add(SoldierPlan.Patrol(route) with { SightRange = 5 }, new(-8, 0, 30));
        soldier.patrolOnce = once;
        var visited = "";
        for (var tick = 0; tick < 300 && visited.Length < 6; tick++)
        {
            field.Run(0.1);
            // FindIndex gives -1 when he is near no stop, which makes the character just before
            // 'A' and adds nothing. A letter is also skipped while he lingers at the stop it
            // stands for.
            var near = (char)('A' + Array.FindIndex(route, point => point.DistanceTo(soldier.Entity.Position) < 1));
            visited += near >= 'A' && !visited.EndsWith(near) ? near : "";
        }

        // A patrol that runs once never reaches six letters, so the loop plays its full 30 seconds
        // and shows that he does not turn back.
        Assert.Equal(expected, visited);
    }

    [Theory]
    [InlineData("in plain view", true)]
    [InlineData("behind a wall", false)]
    [InlineData("behind his back", false)]
    [InlineData("out of range", false)]
    [InlineData("crouching", false)]
    public void AWatchFiresOnlyAtAPlayerHeCanSee(string where, bool fires)
    {
        using var field = new Skirmish(walls: where == "behind a wall" ? [Wall] : []);
        if (where == "crouching")
        {
            field.Tap(Key.C);
        }

        var post = new Vector3(0, 0, where == "out of range" ? 40 : 18);
        var soldier = field.Add(SoldierPlan.Watch, post, where == "behind his back" ? 0 : 180);
        field.Run(0.9);
        // Even a player in plain view is not noticed within the first 0.9 seconds.
        Assert.False(soldier.Knows.targetVisible);
        field.Run(12);

        Assert.Equal(fires, field.DamageTaken > 0);
        Assert.Equal(where == "behind his back", soldier.Knows.playerIsBehind);
    }

    /// <summary>
    /// The watch faces away from a wall that hides the player, so he needs a shot or a hit to rouse
    /// him. The hunter sets out unprompted.
    /// </summary>
    [Theory]
    [InlineData("shot heard")]
    [InlineData("hit")]
    [InlineData("hunter")]
    public void ASoldierComesRoundAWallForThePlayer(string why)
    {
        using var field = new Skirmish(walls: Wall);
        var soldier = field.Add(why == "hunter" ? SoldierPlan.Hunter : SoldierPlan.Watch, new(0, 0, 14), 0);
        field.Run(1.5);
        if (why == "hit")
        {
            field.Hit(soldier, Bone.Chest, 1);
        }
        else if (why == "shot heard")
        {
            field.Tap(Key.MouseLeft);
        }

        field.RunUntil(() => field.DamageTaken > 0, 20);
        // Being more than 5 to the side when the player is hurt shows that he came round the end
        // of the wall and did not fire through it.
        Assert.True(MathF.Abs(soldier.Entity.Position.X) > 5);
    }

    [Fact]
    public void AWatchWhoLosesThePlayerSearchesAndThenGoesBackToHisPost()
    {
        using var field = new Skirmish(walls: (new(0, 0, -10), 90));
        var post = new Vector3(0, 0, 10);
        var soldier = field.Add(SoldierPlan.Watch, post);
        field.RunUntil(() => field.DamageTaken > 0);
        // This puts the player behind the long wall at Z -10. The soldier crossing Z 0 proves that
        // he left his post at Z 10 to search, which must come before the check that he returns.
        field.Player.Entity.Position = new(0, 1, -15);
        field.RunUntil(() => soldier.Entity.Position.Z < 0);
        field.RunUntil(() => soldier.Entity.Position.DistanceTo(post) < 1, 30);
    }

    [Fact]
    public void NobodyFiresInACutSceneAndAHunterOutwaitsAHiddenPlayer()
    {
        using var field = new Skirmish();
        field.Level.isCamAnim_NotAttact = MoveFireAI.allowLeftRightMovement = true;
        var (hunter, strafer) = (field.Add(SoldierPlan.Hunter, new(0, 0, 10)), field.Add(SoldierPlan.Strafer, new(10, 0, 0)));
        field.Run(5);
        field.Player.Root.Hide();
        field.Run(2);
        // A full clip stands for no shot fired, first with the player in view during the cut scene
        // and then with him hidden.
        Assert.All(
            [hunter.NPCAttackComponent, strafer.NPCAttackComponent], gun => Assert.Equal(gun.bulletsPerClip, gun.bulletsLeft));

        field.Player.Root.Show();
        field.Level.isCamAnim_NotAttact = false;
        field.RunUntil(() => hunter.NPCAttackComponent.bulletsLeft < hunter.NPCAttackComponent.bulletsPerClip);
    }

    [Theory]
    [InlineData(3, 1.3f)]
    [InlineData(25, 11)]
    public void AHunterKeepsHisDistanceAndKeepsHittingThroughSeveralReloads(float start, float nearest)
    {
        using var field = new Skirmish();
        var soldier = field.Add(SoldierPlan.Hunter, new(0, 0, start));
        // The raised hit points keep the player alive for a whole minute of fire, long enough for
        // the hunter to empty his clip several times.
        field.Player.hitPoints = field.Player.maximumHitPoints = 9000;
        field.Run(60);

        Assert.True(soldier.Entity.Position.DistanceTo(field.Player.Feet) > nearest);
        Assert.True(field.DamageTaken > 40);
    }

    [Fact]
    public void ACoverRunnerFightsFromTheEndOfHisRoute()
    {
        using var field = new Skirmish();
        var cover = new Vector3(-8, 0, 28);
        var soldier = field.Add(SoldierPlan.CoverRun(new(4, 0, 28), cover), new(10, 0, 32));
        field.RunUntil(() => field.DamageTaken > 0, 20);
        field.Run(25);
        // Checked 25 seconds after the first damage, so he must stay by the last point of the
        // route and not chase the player.
        Assert.InRange(soldier.Entity.Position.DistanceTo(cover), 0, 3);
    }

    [Fact]
    public void ACoverRunnerWhoIsShotFromAfarShootsBack()
    {
        using var field = new Skirmish();
        // Both ends of the route are about 34 from the origin, and he is hit while still on the
        // run between them.
        var soldier = field.Add(SoldierPlan.CoverRun(new(20, 0, 28), new(-20, 0, 28)), new(20, 0, 28));
        field.Run(1.5);
        field.Hit(soldier, Bone.Chest, 10);
        field.RunUntil(() => field.DamageTaken > 0, 8);
    }

    [Fact]
    public void AStraferDodgesBothWaysUntilHeDies()
    {
        using var field = new Skirmish();
        var soldier = field.Add(SoldierPlan.Strafer, new(0, 0, 15));
        field.RunUntil(() => soldier.agent.Velocity.X > 2);
        // Damage is asked for in the same moment as the move to the other side, so he must have
        // been firing as well as dodging.
        field.RunUntil(() => soldier.agent.Velocity.X < -2 && field.DamageTaken > 0);

        field.Hit(soldier, Bone.Chest, 400);
        var atDeath = (soldier.NPCAttackComponent.bulletsLeft, soldier.Entity.Position, soldier.Entity.Rotation);
        // The player moves after the death. A soldier who still tracked him would turn, so the
        // unchanged rotation shows that the brain has stopped.
        field.Player.Entity.Position = new(9, 1, 9);
        field.Run(5);
        Assert.Equal(atDeath, (soldier.NPCAttackComponent.bulletsLeft, soldier.Entity.Position, soldier.Entity.Rotation));
    }

    /// <summary>
    /// The same gun is timed at four frame rates, and its average gap must stay within 2 percent of
    /// the one at 60 frames a second. A shot that waited for the next frame without making up the
    /// delay would stretch the gaps at low rates.
    /// </summary>
    [Fact]
    public void ShotsWithinABurstKeepTheirPaceAtAnyFrameRate()
    {
        var gaps = ((int[])[30, 60, 144, 240]).Select(rate =>
        {
            using var field = new Skirmish { FramesPerSecond = rate };
            var gun = field.Add(SoldierPlan.Hunter, new(0, 0, 9)).NPCAttackComponent;
            var shots = new List<double>();
            var left = gun.bulletsLeft;
            field.RunUntil(
                () =>
                {
                    // Only a drop in the count is a shot. A reload raises it, and the new value
                    // becomes the base for the next comparison.
                    if (gun.bulletsLeft < left)
                    {
                        shots.Add(Clock.Time);
                    }

                    left = gun.bulletsLeft;
                    return shots.Count > 20;
                },
                30);

            // The pauses between bursts are longer by far than the gaps within one.
            var between = shots.Zip(shots.Skip(1), (first, next) => next - first).ToList();
            // Gaps of at least one and a half times the shortest are pauses or reloads and are
            // left out of the average.
            return between.Where(gap => gap < 1.5 * between.Min()).Average();
        }).ToList();

        Assert.All(gaps, gap => Assert.InRange(gap / gaps[1], 0.98, 1.02));
    }

    /// <summary>
    /// Damage per shot falls with the distance at which the soldier appears, from 3 at 9 down to
    /// 0.5 at 21, and stays the same however he moves afterwards.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(14, 1.5f)]
    [InlineData(19, 1)]
    [InlineData(21, 0.5f)]
    public void AGunsDamageIsFixedByWhereItAppearedAndItFallsSilentWhenEmpty(float distance, float damage)
    {
        using var field = new Skirmish();
        var gun = field.Add(SoldierPlan.Hunter, new(0, 0, distance)).NPCAttackComponent;
        (gun.ammo, gun.inaccuracy) = (5, 0);
        field.Tap(Key.C);
        // Rounds are counted before he fires: the loaded clip plus 5 spare. After 40 seconds both
        // must be used up.
        var rounds = gun.bulletsLeft + gun.ammo;
        field.Run(40);

        Assert.Equal((damage, 0, 0), (gun.damage, gun.bulletsLeft, gun.ammo));
        // With inaccuracy at 0, the average loss per round must lie between 1.3 and 1.7 times the
        // gun's damage, so for a damage of 3 between 3.9 and 5.1.
        Assert.InRange(field.DamageTaken / rounds, 1.3f * damage, 1.7f * damage);
    }

    [Fact]
    public void TheRegistryOffersTheNearestLivingFoe()
    {
        using var field = new Skirmish();
        // Near and far are measured from the seeker at Z 30, so they are 5 and 10 away, and the
        // player is about 30 away.
        var (near, far) = (field.Add(SoldierPlan.Watch, new(0, 0, 25)), field.Add(SoldierPlan.Watch, new(0, 0, 20)));
        var seeker = field.Add(SoldierPlan.Watch, new(0, 0, 30));
        Assert.Same(field.Player.Entity, Choice(Factions.Hostile));
        Assert.Same(near.Entity, Choice(Factions.Renegade));
        field.Hit(near, Bone.Chest, 400);
        Assert.Same(far.Entity, Choice(Factions.Friendly));
        field.Hit(far, Bone.Chest, 400);
        // With both watches dead nobody is left for a friendly seeker, since the player is no foe
        // of his. The target must then be null and not keep the earlier choice.
        Assert.Null(Choice(Factions.Friendly));

        // A fallen friend lying nearer than the player does not hide the player from a hostile soldier.
        far.ChangeFaction(Factions.Friendly);
        Assert.Same(field.Player.Entity, Choice(Factions.Hostile));

        Entity? Choice(int faction)
        {
            // The seeker's own faction is changed along with the one passed to the search, so the
            // two agree. The registry returns its choice through Knows.target.
            seeker.ChangeFaction(faction);
            NPCRegistry.instance!.FindClosestTarget(seeker, seeker.Entity.Position, 40, faction);
            return seeker.Knows.target;
        }
    }

    [Fact]
    public void ASoldierBusyWithTheGuideTurnsOnAPlayerWhoComesNear()
    {
        using var field = new Skirmish();
        var guide = field.Root.AddGuide(new Vector3(3, 0, 18));
        var soldier = field.Add(SoldierPlan.Watch, new(0, 0, 28));
        field.RunUntil(() => soldier.Knows.TargetAIComponent == guide && soldier.Knows.targetVisible);
        field.Run(2);
        // The guide is about 10 from the soldier and the player 28, so two more seconds must not
        // change his choice.
        Assert.Same(guide, soldier.Knows.TargetAIComponent);

        // This is about 4.5 from the soldier's post, closer than the guide, and he must switch
        // within a second.
        field.Player.Entity.Position = new(-2, 1, 24);
        field.Run(1);
        Assert.Same(field.Player.Entity, soldier.Knows.target);
    }

    [Fact]
    public void AGuideWaitsAtEachStopForThePlayerAndAFriendFollowsOnCommand()
    {
        using var field = new Skirmish();
        Vector3[] stops = [new(0, 0, 3), new(0, 0, 15), new(12, 0, 15)];
        var guide = field.Root.AddGuide(stops);
        field.Run(7);
        // The player is still near the origin, so the guide has gone on to the second stop and
        // waits there. Moving the player to within 3 of it releases him to the last stop.
        Assert.True(guide.Entity.Position.DistanceTo(stops[1]) < 1);
        field.Player.Entity.Position = new(0, 1, 12);
        field.RunUntil(() => guide.Entity.Position.DistanceTo(stops[2]) < 1);

        // The last stop is about 12 from the player, so coming within 2 shows that the command
        // made him follow.
        guide.followOnUse = true;
        guide.CommandNPC();
        field.RunUntil(() => guide.Entity.Position.DistanceTo(field.Player.Feet) < 2);
    }
}
