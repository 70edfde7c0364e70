using Harrowfield.Content.Maps;

namespace Harrowfield.Tests.Content.Matches;

public sealed class SpawnSightTests
{
    /// <summary>Chest height, where a shot that matters lands.</summary>
    private const float Chest = 1.3f;

    /// <summary>Further than this a bot does not open fire on what it sees.</summary>
    private const float FiringRange = 45;

    public static TheoryData<CurrentFpsEnvironment> Environments => [.. Enum.GetValues<CurrentFpsEnvironment>()];

    /// <summary>Whoever steps in at a spawn point is out of the sight of anyone stepping in at another.</summary>
    [Theory]
    [MemberData(nameof(Environments))]
    public void NoSpawnPointIsInSightOfARivalOne(CurrentFpsEnvironment environment)
    {
        using var app = new TestApp();
        var map = GameMap.Of(environment);
        map.Template.Spawn();
        var free = map.Places.OfKind(PlaceKind.FreeSpawn);
        var reds = map.Places.OfKind(PlaceKind.RedFront);

        var faults = (
                from spawn in free
                from other in free
                where string.CompareOrdinal(spawn.Spot, other.Spot) < 0 && Sees(spawn, other)
                select $"{spawn.Name} sees {other.Name}")
            .Concat(
                from blue in map.Places.OfKind(PlaceKind.BlueFront)
                from red in reds
                where Sees(blue, red)
                select $"{blue.Name} sees {red.Name}")
            .ToList();

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static bool Sees(MapPlace from, MapPlace to)
    {
        var (a, b) = (from.Position + Vector3.UnitY * Chest, to.Position + Vector3.UnitY * Chest);
        return a.DistanceTo(b) < FiringRange && !Physics.Linecast(a, b, out _, LayerMask.Of(Layers.Scenery), triggers: false);
    }
}
