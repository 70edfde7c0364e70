/*
 * Checks the three ways soldiers enter a level: a spawn point tied to the waves, a spawner that
 * replaces its dead, and one that repeats up to a maximum. xUnit builds the class anew for each
 * case, so each gets a fresh Skirmish, and Made reads the soldiers from the registry of that
 * scene.
 */
using Harrowfield.Content.Characters;
using Harrowfield.Content.Characters.Soldiers;
using Harrowfield.Game.Enemies.Soldiers;
using Harrowfield.Game.Match.Levels;

namespace Harrowfield.Tests.Game.Enemies.Soldiers;

public sealed class SpawnerTests : IDisposable
{
    private readonly Skirmish field = new();

    private static List<AI> Made => NPCRegistry.instance!.Npcs;

    public void Dispose() => field.Dispose();

    [Fact]
    public void APointMakesOneSoldierForEachStartAfterTheLastDelayOfTheTable()
    {
        (field.Level.SpawnTimeEnemies, field.Level.levelNumber) = ([0, 1, 2], 990);
        // The manager is added before the point is shown, and the point's trigger setting then
        // shows up in the manager's two flags below.
        var waves = field.Root.Add(new WavesManager { spawnWaveonstart = false, numberOfEnemeiesToKill = 9 });
        var point = field.Root.AddSpawnPoint(SoldierPlan.Hunter, new(0, 0, 40));
        (point.huntPlayer, point.overrideEnemyProperty, point.shootRange, point.spawnNextWaveOnTrgigger) = (false, true, 0, true);
        point.Entity.Show();
        // The table's last delay is 2, so at 1.9 nobody may have come yet, though level 990 lies
        // far beyond its three entries.
        field.Run(1.9);
        Assert.Empty(Made);
        Assert.Equal((true, false), (waves.spawnWaveonTrigger, waves.killbasedSpawn));

        // Hiding the point does not cancel the wait already begun: both starts yield their
        // soldier.
        point.Entity.Hide();
        point.Entity.Show();
        field.Run(5);
        // The override carries a shootRange of 0, yet the soldiers have 30, so zero does not
        // replace the range.
        Assert.Equal([(false, 30f), (false, 30f)], Made.Select(soldier => (soldier.huntPlayer, soldier.shootRange)));
    }

    [Fact]
    public void ASpawnerReplacesTheFallenUntilItRunsOut()
    {
        var spawner = field.Root.AddChild("Spawner", new(0, 0, 30)).Add(new NPCSpawner
        {
            NPCTemplate = SoldierTemplate.Enemy(SoldierPlan.Watch),
            huntPlayer = true,
            spawnDelay = 1,
            maxActiveNpcs = 2,
            unlimitedSpawning = false,
            NpcsToSpawn = 3,
        });
        field.Run(5);
        Assert.Equal(2, Made.Count);
        Assert.All(Made, soldier => Assert.True(soldier.Entity.Position.Z < 25));

        // List.ForEach throws if the list changes under it, so a death must not remove the soldier
        // from the registry at once.
        Made.ForEach(soldier => field.Hit(soldier, Bone.Chest, 400));
        field.Run(5);
        // The registry still holds the two fallen beside the third soldier, while the spawner's
        // own list has only the living one. The total of 3 is then used up.
        Assert.Equal((3, 1), (Made.Count, spawner.Npcs.Count));
    }

    /// <summary>
    /// With a delay of 2, the last six seconds leave time for more than the one soldier who still
    /// comes. A maximum of -1 makes none.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3)]
    [InlineData(-1, 0, 0)]
    public void ARepeatingSpawnerStopsAtItsMaximum(int most, int afterFourSeconds, int inTheEnd)
    {
        var place = field.Root.AddChild("Door", new(0, 0, 40));
        var watch = SoldierTemplate.Enemy(SoldierPlan.Watch);
        place.Add(new newSpawner { enemyAI = watch, initialTransform = place, delay = 2, maxEnemies = most });
        field.Run(4);
        Assert.Equal(afterFourSeconds, Made.Count);
        field.Run(6);
        Assert.Equal(inTheEnd, Made.Count);
    }
}
