/*
 * Checks soldiers who fight from cover: gunners who run a route to one position, and skirmishers
 * who move between shared cover points. Tests spawn them from CoverSoldierTemplate into a
 * Skirmish, advance time and then read position, gun state and damage. The positions in Covers
 * serve both as spawn places and as route points, so an index into that array also identifies a
 * soldier's current cover.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Combat;
using Harrowfield.Game.Enemies.Quorvale;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Game.Enemies.Quorvale;

public class CoverSoldierTests
{
    private static readonly Vector3[] Covers = [new(0, 0, 20), new(12, 0, 20), new(-12, 0, 20)];

    [Fact]
    public void HeHoldsHisFireUntilHeHasReachedHisCover()
    {
        using var app = new Skirmish();
        var route = app.Root.AddRoute(new(10, 0, 30), Covers[0]);
        var soldier = CoverSoldierTemplate.Gunner(route).Spawn(new(0, 0, 35), Quaternion.Identity).Get<AI>();
        var arrivals = 0;
        soldier.OnreachedLastWayPoint += () => arrivals++;
        app.RunUntil(() => soldier.myGunScript.aware);
        app.Run(3);
        // Three more seconds after the gun becomes aware, the arrival event must still have been
        // raised exactly once, so standing in cover does not repeat it.
        Assert.Equal(1, arrivals);
        Assert.InRange(soldier.Entity.Position.DistanceTo(Covers[0]), 0, 1);
        Assert.Equal(0, soldier.currentSpeed);
    }

    [Fact]
    public void OneWhoSlidesIntoHisCoverStaysThereAndStandsUprightWhileHeAimsUp()
    {
        using var app = new Skirmish();
        app.Player.invulnerable = true;
        var cover = new Vector3(0, 0, 4);
        var gunner = CoverSoldierTemplate.Gunner(app.Root.AddRoute(cover));
        AI soldier;
        // Not every gunner slides, so a new one is spawned every 0.1 seconds until one does.
        // Earlier ones are destroyed first, and the time limit of 10 seconds keeps the loop from
        // running for ever.
        do
        {
            Assert.True(Clock.Time < 10, "Nobody slid.");
            Director.All<AI>().ForEach(static earlier => earlier.Entity.Destroy());
            soldier = gunner.Spawn(new(0, 0, 7), Quaternion.Identity).Get<AI>();
            app.Run(0.1);
        }
        while (!soldier.myAnimatorComponent.GetBool("slide"));

        app.Run(3);
        Assert.Equal(0, soldier.currentSpeed);
        // The outer entity leans back to aim while the entity that carries the animator stays
        // upright, so the visible body does not tilt with it.
        Assert.InRange(soldier.Entity.Up.AngleTo(Vector3.UnitY), 5, 30);
        Assert.InRange(soldier.myAnimatorComponent.Entity.Up.AngleTo(Vector3.UnitY), 0, 0.5f);
    }

    [Fact]
    public void SkirmishersTakeTheSharedCoverPointsInTurnUntilAHitPinsThem()
    {
        using var app = new Skirmish();
        app.Player.invulnerable = true;
        var (first, second) = (Skirmisher(app, 0), Skirmisher(app, 2));
        app.RunUntil(() => first.currentCoverPoint > 0 && second.currentCoverPoint > 0, 20);
        // Both have left their first cover by now. The order does not matter, but they must hold
        // points 1 and 2 between them and not the same one.
        Assert.Equal([1, 2], new[] { first.currentCoverPoint, second.currentCoverPoint }.Order());

        app.RunUntil(() => !first.checkReachedAtDest);
        var held = first.currentCoverPoint;
        app.Hit(first, Bone.Chest, 1);
        app.Run(20);
        // The index was read before the hit, so 20 seconds later he must still be at the cover he
        // held then.
        Assert.InRange(first.Entity.Position.DistanceTo(Covers[held]), 0, 2);
    }

    [Fact]
    public void OneWhoOutlivesABlastComesRoundTheWallForThePlayer()
    {
        using var app = new Skirmish(GameMode.compaign, (new(0, 0, 10), 12));
        var soldier = Skirmisher(app, 0);
        app.Run(3);
        app.Hit(soldier, Bone.Chest, 10, BlowKind.Blast);
        // The wall stands between him and the player, so any damage means that he has found a line
        // of fire past it.
        app.RunUntil(() => app.DamageTaken > 0, 20);
    }

    [Fact]
    public void HisDeathCountsOnceAndEndsAWaveThatWaitsToBeCleared()
    {
        using var app = new Skirmish();
        var next = app.Root.AddChild("Next wave", active: false);
        app.Root.Add(new WavesManager
        {
            wavesList = [new([app.Root.AddChild("First wave")]), new([next])],
            numberOfEnemeiesToKill = 2,
            killbasedSpawn = false,
        });
        // He is spawned apart from both wave objects. His single death must still bring on the
        // second wave, although numberOfEnemeiesToKill is 2.
        var soldier = Skirmisher(app, 0);
        app.RunUntil(() => soldier.myGunScript.isFiring);

        app.Hit(soldier, Bone.Head, soldier.myHealth.totalHeatlh / 4);
        app.Hit(soldier, Bone.Chest, 1000);
        app.Run(0.6);
        // The damage is noted 0.6 seconds after his death and compared once the body is gone, so a
        // dead soldier who went on firing would fail the test.
        var damage = app.DamageTaken;
        Assert.Equal(1, app.Level.currentkillCount);
        Assert.True(next.IsOn);

        app.Run(2);
        Assert.InRange(soldier.Entity.FindNamed("Head")!.Position.Y, -0.1f, 0.7f);
        app.RunUntil(() => soldier == null);
        Assert.Equal(damage, app.DamageTaken);
    }

    private static AI Skirmisher(Skirmish app, int cover) =>
        CoverSoldierTemplate.Skirmisher(app.Root.AddRoute(Covers[cover]), app.Root.AddRoute(Covers))
            .Spawn(Covers[cover], Quaternion.Identity).Get<AI>();
}
