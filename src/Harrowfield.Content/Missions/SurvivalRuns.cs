/*
 * Builds the survival missions from lists of entrances. Run adds up the sizes of the earlier
 * waves, and Hunters uses that sum as the index from which a wave takes its entrances, starting
 * over at the end of the list.
 */
namespace Harrowfield.Content.Missions;

/// <summary>Growing waves of hunters who close in from the edges of the map.</summary>
public static class SurvivalRuns
{
    /// <summary>
    /// Must stay above Town and Desert: static initialisers run in textual order, and Run reads
    /// this array while it builds them.
    /// </summary>
    private static readonly int[] WaveSizes = [2, 3, 4, 5, 6, 7, 8, 10];

    public static Mission Town { get; } = Run(
        "Hold the town hall",
        "TownHall/Start",
        ["Market/TowerNorth", "Market/TowerSouth", "Market/GreenStall", "Garage/Forecourt"],
        "Station/Platform", "DepotRoad/Crossroads", "MillRoad/Crossroads", "Sidings/South", "Chapel/Nave", "Garage/Forecourt",
        "DepotRoad/Van", "Allotments/Yard", "TimberYard/Gate", "Dock/Apron", "Lane/Top");

    public static Mission Desert { get; } = Run(
        "Hold the fort",
        "Fort/Start",
        ["Fort/SouthGate", "Fort/NorthGate", "Fort/EastBreach", "TeaHouse/Corner"],
        "Command/Door", "NorthFarm/Door", "Camp/Mess", "Bazaar/NorthArch", "SouthGate/Yard", "Helipad/North", "Oasis/Shore",
        "NorthGate/Road", "Hangar/Apron", "BackAlley/Middle", "FuelDump/Drums");

    /// <summary>Each wave takes the next few of the entrances, so that no two come from the same sides.</summary>
    private static Mission Run(string title, string start, string[] drums, params string[] entrances) => new(
        title,
        start,
        Pacing.Cleared,
        [.. WaveSizes.Select((size, wave) => new Stage(
            $"Survive wave {wave + 1} of {WaveSizes.Length}",
            Goal: "",
            Hunters(entrances, first: WaveSizes[..wave].Sum(), size)))])
    {
        Fixtures = [.. drums.Select(place => Orders.Drum(place))],
        WaveDelay = 4,
    };

    /// <summary>
    /// With 11 entrances, wave 4 starts at 2 + 3 + 4 = 9 and takes indexes 9, 10, 0, 1 and 2. An
    /// empty list would divide by zero.
    /// </summary>
    private static Posting[] Hunters(string[] entrances, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(turn => Orders.Hunt(entrances[turn % entrances.Length]))];
}
