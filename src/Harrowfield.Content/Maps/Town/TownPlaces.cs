/*
 * Holds the town's table of positions, built once in a single chain of calls and then read by
 * other code: TownCentre looks up the fountain's water in it, and TownMap hands the whole table to
 * Defences.CoverWalls. Positions are x, growing eastward, then z, growing northward, and then a
 * heading. The entry Bar in the area Pub thus lies 18 west and 16.5 south of the origin and faces
 * east. Apart from the fountain and the balcony's height, the numbers aren't tied to the
 * buildings, so whoever moves a counter, stall or gate there has to move its post here.
 */
namespace Harrowfield.Content.Maps.Town;

/// <summary>The town's named places, area by area from south to north. Headings are 0 north, 90 east.</summary>
internal static class TownPlaces
{
    /// <summary>
    /// Heights of floors that people can stand on above the ground. BalconyHeight is also the
    /// storey height of the town hall in TownCentre, so the building follows it; the Footbridge and
    /// Dock areas use the other two. The remaining raised places carry plain numbers and must be
    /// kept in step by hand: the pub's windows repeat the 3.4 at which TownCentre furnishes the
    /// upper floor, and the watchtower has its own 4.
    /// </summary>
    public const float BalconyHeight = 3.6f, BridgeHeight = 5, DockHeight = 1.1f;

    /// <summary>
    /// The order of calls matters: Area opens an area, and the places after it belong to it until
    /// the next. Names need to differ only within an area, so Bakery occurs in both MillRoad and
    /// HighStreet. Patrol uses these short names, while Route and Wander cross areas and need the
    /// full form, such as Lane/Middle. A patrol may name a stop twice, as Lane does with Middle on
    /// the way back. Each Cover name ends in Barrier or Sandbags, the two walls TownMap passes to
    /// CoverWalls. Blue spawns lie in the south and red ones in the north, roughly facing each
    /// other.
    /// </summary>
    public static readonly MapPlaces All = new MapPlaces()
        .Area("SouthGate").Start(-9, -46, 0).View(-9.5f, -36, 4)
        .Post("Road", -9, -41, 0).Post("Lorry", -5.5f, -33.5f, 0).Post("Pavement", -13, -36, 20)
        .Cover("Barrier", -10.2f, -33.6f, 0)
        .Area("Allotments").Start(-31, -48.3f, 0)
        .Post("Beans", -31, -37.5f, 0).Post("Gap", -28.5f, -33.5f, 0).Post("Path", -25.3f, -42, 330).Post("Yard", -19, -44, 90)
        .Patrol("Beans", "Gap", "Path")
        .Area("Garage").Start(3, -47, 20).View(-3, -26, 135)
        .Post("Pumps", 5.2f, -37.5f, 300).Post("Forecourt", 18, -36, 0).Post("Workshop", 17.5f, -45, 0)
        .Post("Side", 6.5f, -44.5f, 270)
        .Cover("Sandbags", 8.5f, -34.5f, 0).Patrol("Pumps", "Forecourt", "Workshop", "Side")
        .Area("Containers").Start(44.5f, -44.8f, 300).View(38, -25, 160)
        .Post("Aisle", 39, -41, 0).Post("Inside", 42, -39.5f, 0).Post("Gate", 44, -33, 320).Post("Tracks", 31, -40, 0)
        .Cover("Barrier", 30.5f, -35, 0).Patrol("Aisle", "Gate", "Inside")
        .Area("MillRoad").Start(47.5f, -25, 270).Parking(4, -27, 270).Spectator(new(-7, 8, -33), 356, 12)
        .Post("West", -34, -26, 90).Post("Pub", -25, -28, 90).Post("Crossroads", -8, -27, 180).Post("Bakery", -1, -28.5f, 270)
        .Post("PostOffice", 16, -25, 270).Post("Crossing", 26, -27, 270).Post("East", 39, -27, 270)
        .Cover("Sandbags", -15, -28.5f, 90).Cover("Barrier", 20.5f, -28, 270).Patrol("Pub", "Crossroads", "PostOffice", "Bakery")
        .Area("HighStreet")
        .Post("South", -9, -20, 180).Post("Bakery", -3, -13, 200).Post("North", -6.5f, 15, 0).Post("Hotel", -3, 20, 340)
        .Cover("SouthBarrier", -10.2f, -13, 180).Cover("NorthSandbags", -5.8f, 11.5f, 0)
        .Area("Pub").View(-15.3f, -14.8f, 250)
        .Post("Bar", -18, -16.5f, 90).Post("Door", -19.5f, -12.8f, 0).Post("Garden", -30, -17, 200)
        .Raised("SquareWindow", -19.5f, -12.4f, 0, 3.4f).Raised("StreetWindow", -15.4f, -16.5f, 90, 3.4f)
        .Area("Lane").Start(-39.5f, -47, 0).View(-40, -27, 5)
        .Post("South", -39.5f, -37, 0).Post("Dairy", -41, -15, 180).Post("Middle", -39.5f, 0, 180).Post("North", -39, 20, 180)
        .Post("Top", -40, 40, 180).Post("SouthGarden", -46.5f, -21, 90).Post("NorthGarden", -46.5f, 3, 90)
        .Cover("Barrier", -40.4f, -7, 180).Cover("Sandbags", -40.4f, 29, 180).Patrol("Dairy", "Middle", "North", "Middle")
        .Area("TownHall").Start(-33, 0, 90)
        .Post("Lobby", -30, 0, 90).Post("Porch", -23.3f, 0, 90).Post("SouthAlley", -30, -9, 90).Post("NorthAlley", -27, 9, 270)
        .Raised("Balcony", -23, 1, 90, BalconyHeight).Patrol("Lobby", "Porch", "NorthAlley", "Porch", "SouthAlley")
        .Area("Market").Flag(-15.5f, -1.2f).Parking(1.5f, 0, 270).View(7.5f, -1.5f, 278).Spectator(new(-23, 8, -9), 48, 20)
        .Fixture("Water", new(-16.5f, 0.65f, 5.2f))
        .Post("TowerSouth", -8, -6.5f, 180).Post("TowerNorth", -8, 6.5f, 0).Post("TowerWest", -12.5f, 0, 270)
        .Post("TowerEast", -3.5f, 0, 90)
        .Post("Fountain", -13, 7.5f, 150).Post("RedStall", -17, -8.2f, 90).Post("BlueStall", 2, 8.8f, 250)
        .Post("GreenStall", 3, -4.3f, 270)
        .Cover("EastBarrier", -1.2f, -5.5f, 250).Cover("WestSandbags", -20.6f, -4.2f, 90)
        .Patrol("TowerSouth", "TowerWest", "TowerNorth", "TowerEast")
        .Area("Station").Start(13, 0, 270).View(23.6f, -6.5f, 22).Spectator(new(6.5f, 6, -7), 305, 16)
        .Post("Hall", 12, 1.8f, 270).Post("Platform", 20, 0, 90).Post("PlatformSouth", 19.5f, -11, 180)
        .Post("PlatformNorth", 22, 15, 0)
        .Post("SouthAlley", 8.5f, -17, 180).Post("NorthAlley", 10.6f, 13, 0).Post("Passage", 13, -9.5f, 270)
        .Raised("ParcelsRoof", 18.3f, 15, 140, 3.4f).Patrol("Hall", "Platform", "PlatformSouth", "Passage")
        .Area("Sidings").Flag(35.5f, 0.5f).Parking(28.5f, -16, 180).View(30, -19.5f, 12).Spectator(new(27, 9, -8), 28, 22)
        .Post("South", 26, -19, 180).Post("Middle", 26.5f, 2, 270).Post("Locomotive", 32.5f, 16, 180)
        .Post("Coal", 33.3f, -11, 180)
        .Post("WaterTower", 41.5f, -19, 270).Post("North", 30, 27, 180)
        .Cover("Barrier", 26, -4, 180).Cover("Sandbags", 37.5f, 8, 180).Patrol("South", "Middle", "Locomotive", "Coal")
        .Area("Footbridge").View(27, -11, 5, BridgeHeight)
        .Raised("West", 23, -11, 270, BridgeHeight).Raised("Middle", 31, -11, 0, BridgeHeight)
        .Raised("East", 38, -11, 180, BridgeHeight)
        .Patrol("West", "East")
        .Area("Dock").Start(46.5f, -7, 320).View(38, -3, 10)
        .Post("Apron", 40.3f, 9, 270).Post("Steps", 46, 22.5f, 270)
        .Raised("South", 45, 4, 270, DockHeight).Raised("North", 45, 14.5f, 270, DockHeight)
        .Area("Grocer").View(-15.2f, 16.5f, 285)
        .Post("Shop", -19, 15, 180).Post("Counter", -19, 20.2f, 180).Post("Back", -25.5f, 16.5f, 0)
        .Area("Ruin").View(-39, 22.5f, 125)
        .Post("Inside", -31, 16.5f, 270).Post("Corner", -33.3f, 19.3f, 180)
        .Area("DepotRoad").Start(47, 27, 270).Parking(11, 27.8f, 270).Spectator(new(-6.5f, 8, 31), 184, 14)
        .Post("West", -32, 28, 90).Post("Chapel", -19, 26, 90).Post("Crossroads", -8, 27, 180).Post("Van", 3, 28.5f, 270)
        .Post("Crossing", 24, 27, 270).Post("East", 41, 28, 270)
        .Cover("Barrier", -13.5f, 28.5f, 270).Cover("Sandbags", 19.5f, 25.6f, 270)
        .Patrol("Chapel", "Crossroads", "Crossing", "Van")
        .Area("Chapel").Start(-18, 47, 160).View(-10, 28, 305)
        .Post("Nave", -26.5f, 41, 90).Post("Gate", -27, 34.8f, 180).Post("Porch", -17.5f, 41, 90).Post("Graves", -26.5f, 47, 90)
        .Patrol("Gate", "Nave", "Graves", "Porch")
        .Area("NorthGate").Start(-7, 46, 180).View(-6, 37, 185)
        .Post("Road", -6.5f, 41, 180).Post("Lorry", -11, 33.5f, 180).Cover("Barrier", -5.8f, 34.5f, 180)
        .Area("TimberYard").Start(9, 47.5f, 170).View(12, 33, 20)
        .Post("Gate", 12, 34.5f, 180).Post("Logs", 14.5f, 39, 200).Post("Shelter", 4, 45, 180).Post("Tracks", 26, 42, 180)
        .Raised("Watchtower", 19.5f, 43, 150, 4).Patrol("Gate", "Tracks", "Logs", "Shelter")
        .Area("EngineShed").Start(41.5f, 46.5f, 180).View(41, 26, 335)
        .Post("WestDoor", 36, 35, 180).Post("EastDoor", 42, 35, 180).Post("Pit", 36.5f, 43, 180).Post("Side", 47.5f, 43, 180)
        .Patrol("WestDoor", "Pit", "Side", "EastDoor")
        .Route(
            "Ring", "MillRoad/Crossroads", "MillRoad/West", "Lane/Middle", "DepotRoad/West", "DepotRoad/Crossing",
            "Station/Platform", "MillRoad/PostOffice")
        .Route("HighStreet", "HighStreet/South", "Market/TowerWest", "HighStreet/North", "Market/TowerEast")
        .Wander(
            "Market/TowerSouth", "Station/Platform", "Market/TowerNorth", "TownHall/Porch", "Sidings/Middle", "HighStreet/North",
            "Market/GreenStall", "Lane/Middle", "HighStreet/South", "Station/Passage", "Market/Fountain", "Grocer/Shop",
            "Sidings/Coal", "Market/TowerEast", "Pub/Bar", "Station/NorthAlley")
        .Spawns(PlaceKind.BlueSpawn, (-9, -44, 0), (-11, -39, 0), (-2.5f, -45, 0), (1, -43.5f, 0), (-16, -45, 40), (5, -46, 0))
        .Spawns(PlaceKind.RedSpawn, (-7, 44, 180), (-5, 39, 180), (-13, 46, 180), (-1, 43, 180), (-17.5f, 44, 140), (9, 46, 180))
        .Spawns(
            PlaceKind.BlueFront, (-10, -29, 0), (-5, -28.5f, 0), (-19.5f, -28.5f, 0), (8.5f, -26, 0), (-29, -25.5f, 85),
            (19.5f, -25, 0))
        .Spawns(
            PlaceKind.RedFront, (-6, 29, 180), (-10, 28.5f, 180), (11, 25, 180), (-25.5f, 25, 180), (22, 29, 180), (-1, 28, 200))
        .Spawns(
            PlaceKind.FreeSpawn, (-31, -20, 0), (15, 33.5f, 200), (8.5f, -20, 0), (-31, 19, 120), (42.5f, -7, 290),
            (-8, 31, 180),
            (-39.5f, -2, 90), (25, -26, 0), (-28, 27, 120), (-3, -32, 0), (40.5f, 21, 200), (14, 3, 270));
}
