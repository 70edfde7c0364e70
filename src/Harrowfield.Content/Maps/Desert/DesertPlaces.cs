/*
 * Holds the desert map's table of positions: starts, views, posts, cover, patrols, routes and
 * spawns, as one static value built by a chain of calls. GameMap hands it out as the map's Places,
 * DesertMap builds the cover walls from it, and DesertOutskirts reads the pool's position from it.
 * Most coordinates here only match the scenery because both were written to agree. Moving a house,
 * a stair or a wall therefore means checking the posts in, on and around it.
 */
namespace Harrowfield.Content.Maps.Desert;

/// <summary>The outpost's named places, area by area from south to north. Headings are 0 north, 90 east.</summary>
internal static class DesertPlaces
{
    /// <summary>
    /// Height of the fort's walkways. Fort takes its own Height from this constant, so wall tops,
    /// gate arches, steps and railings move together with the Ramparts entries below. The steps
    /// keep a fixed run of 6.5, so a greater height makes them steeper. The breached side walls and
    /// the turrets have heights of their own and don't follow.
    /// </summary>
    public const float RampartHeight = 4;

    /// <summary>
    /// Area opens a group, and the calls after it belong to that group until the next Area. Names
    /// such as Inside or Door recur, so they are distinct only within an area: Patrol uses the bare
    /// name, while Route and Wander need the full one, such as Fort/KeepWest. Rename a post and
    /// every such string must follow. Positions are X, Z and heading, with a height last for raised
    /// ones: Bazaar's Roof, at 3.4, stands on the house whose roof steps climb 3.4. Blue spawns lie
    /// south and face north; red ones lie north and face south.
    /// </summary>
    public static readonly MapPlaces All = new MapPlaces()
        .Area("SouthGate").Start(0, -46, 0).View(-2.5f, -38, 5)
        .Post("Road", -1.5f, -37, 0).Post("Lorry", 5, -30, 0).Post("Yard", 16, -39, 320)
        .Raised("Watchtower", 10, -36.5f, 330, 4).Cover("Sandbags", -2.5f, -26, 180)
        .Area("Oasis").Start(-45, -41, 50).View(-39, -47.5f, 25).Fixture("Water", new(-35, 0.12f, -39))
        .Post("Palms", -28, -37.5f, 20).Post("Shore", -35, -32.5f, 0).Post("Rocks", -44, -34, 60).Post("Far", -27, -46, 0)
        .Cover("Gabions", -24, -32, 45).Patrol("Shore", "Palms", "Far", "Rocks")
        .Area("SouthFarm").Start(-13, -46, 10).View(-12, -40, 335)
        .Post("Inside", -12.5f, -37, 0).Post("Door", -12.5f, -30.5f, 0).Post("Wall", -13, -19.3f, 180).Post("Side", -20, -38, 0)
        .Patrol("Door", "Inside", "Side")
        .Area("Hangar").Start(34, -45, 0).View(25, -27, 135)
        .Post("Inside", 34, -41, 0).Post("Lorry", 42, -37.8f, 0).Post("Apron", 37, -31.5f, 270).Post("Side", 26, -42.5f, 270)
        .Cover("Sandbags", 32, -31.5f, 270).Patrol("Inside", "Apron", "Side")
        .Area("SouthTrack").Parking(-8, -26, 90)
        .Post("West", -22, -28, 90).Post("Gate", 0, -18, 180).Post("Stores", 12, -25, 270).Post("East", 22, -26, 270)
        .Cover("Gabions", 5.5f, -18, 180).Patrol("West", "Gate", "East", "Stores")
        .Area("Camp").Start(47.5f, -27.5f, 290).View(24, -5, 125)
        .Post("WestTent", 29, -17, 0).Post("MiddleTent", 37, -17, 180).Post("EastTent", 45, -17, 0).Post("Mess", 36, -10, 270)
        .Post("Lines", 37, -23.5f, 270).Post("Gabions", 23.5f, -13, 180).Cover("Sandbags", 41, -9, 270)
        .Patrol("Mess", "WestTent", "Lines", "EastTent")
        .Area("Bazaar").Start(-33, -29, 0).View(-33, -22, 2).Flag(-33, 0).Spectator(new(-33, 10, -20), 10, 24)
        .Post("SouthArch", -33, -22, 180).Post("Stalls", -32.5f, -13.5f, 180).Post("Well", -38, 0.5f, 90)
        .Post("Carpets", -33.8f, 10, 180)
        .Post("NorthArch", -32.5f, 22.5f, 0).Post("Pottery", -40.5f, -21.5f, 90).Post("Home", -40.5f, 8, 180)
        .Post("Store", -26, 20.5f, 270)
        .Raised("Roof", -37.8f, 6, 140, 3.4f).Cover("Gabions", -33.6f, 16.2f, 180)
        .Patrol("SouthArch", "Well", "NorthArch", "Carpets", "Stalls")
        .Area("BackAlley").Start(-47.5f, -28, 0)
        .Post("South", -47.5f, -18, 0).Post("Middle", -47.5f, 1, 90).Post("North", -48, 16, 180).Patrol("South", "North")
        .Area("TeaHouse").View(-24, -6, 75, 3.4f)
        .Post("Inside", -26, -8.6f, 270).Post("Lane", -26, -14, 90).Post("Corner", -19, -1.5f, 90)
        .Raised("Roof", -24, -5.8f, 60, 3.4f)
        .Area("Fort").Start(-10, -7, 60).Parking(9.5f, 0, 90).View(-12.5f, -9, 55).Spectator(new(-14, 12, -17), 40, 26)
        .Post("SouthGate", 0, -9.5f, 180).Post("NorthGate", 0, 9.5f, 0).Post("WestBreach", -13, 0, 270)
        .Post("EastBreach", 13.5f, 1, 90)
        .Post("KeepWest", -5.5f, 0, 270).Post("KeepEast", 5.3f, -1.5f, 90).Post("KeepSouth", 0, -5.5f, 180)
        .Post("KeepNorth", 0, 5.5f, 0)
        .Cover("Sandbags", -8.5f, -3, 270).Cover("Gabions", 8, -4.5f, 180)
        .Patrol("KeepSouth", "KeepWest", "KeepNorth", "KeepEast")
        .Area("Ramparts").View(-6, 12.3f, 110, RampartHeight)
        .Raised("SouthWest", -10, -12.4f, 180, RampartHeight).Raised("SouthGate", 0, -12.4f, 180, RampartHeight)
        .Raised("SouthEast", 9, -12.4f, 180, RampartHeight).Raised("NorthWest", -9, 12.4f, 0, RampartHeight)
        .Raised("NorthGate", 0, 12.4f, 0, RampartHeight).Raised("NorthEast", 10, 12.4f, 0, RampartHeight)
        .Patrol("SouthWest", "SouthEast")
        .Area("Command").Start(48, 0.5f, 0).Flag(28, 0).Fixture("Radar", new(47, 11, 11)).Spectator(new(46, 12, -12), 310, 22)
        .Post("Inside", 40.5f, 0, 270).Post("Door", 33, 0.5f, 270).Post("Yard", 21, 1, 270).Post("Mast", 44, 10, 270)
        .Raised("Roof", 36.8f, 0, 270, 3.4f).Cover("Sandbags", 22.5f, 6.5f, 0)
        .Area("Helipad").Start(47, 28, 250).View(24, 24, 115)
        .Post("Nose", 27.5f, 14, 230).Post("Tail", 40, 18, 180).Post("North", 33, 25, 270).Post("Track", 21, 17, 180)
        .Cover("Gabions", 32, 10, 180).Patrol("Nose", "Tail", "North", "Track")
        .Area("NorthTrack").Parking(-9, 26, 90)
        .Post("West", -22, 28.5f, 90).Post("Gate", -1, 17.5f, 0).Post("Container", 10.5f, 20.5f, 275).Post("East", 20, 28, 270)
        .Post("Wall", -10, 18.5f, 0).Cover("Sandbags", 7, 26, 0).Patrol("West", "Gate", "East")
        .Area("Temple").Start(-36, 47, 170).View(-25, 30, 305)
        .Post("Altar", -38, 39, 90).Post("Steps", -34, 32, 180).Post("Columns", -31, 40.5f, 120).Post("Wall", -48, 38, 180)
        .Cover("Gabions", -41, 30.5f, 90).Patrol("Altar", "Steps", "Columns")
        .Area("NorthFarm")
        .Post("Inside", -13.5f, 36, 180).Post("Door", -13.5f, 29.8f, 180).Post("Back", -14, 44, 90)
        .Area("NorthGate").Start(0, 46, 180).View(3, 40, 190)
        .Post("Road", 2, 37, 180).Post("Tanker", -5, 35, 180).Post("Yard", 16, 39, 220).Raised("Watchtower", 10, 36.5f, 200, 4)
        .Area("FuelDump").Start(38.3f, 48, 180).View(21, 29, 55)
        .Post("Tanks", 38.3f, 40.5f, 180).Post("Drums", 30, 37, 230).Post("Tanker", 47.5f, 38.5f, 270).Post("Gate", 35, 31, 180)
        .Cover("Sandbags", 23, 36, 225).Patrol("Tanks", "Drums", "Gate")
        .Route(
            "Ring", "SouthTrack/Gate", "SouthTrack/West", "TeaHouse/Corner", "NorthTrack/West", "NorthTrack/Gate",
            "Helipad/Track", "Command/Yard", "SouthTrack/East")
        .Route("Road", "SouthTrack/Gate", "Fort/KeepWest", "NorthTrack/Gate", "Fort/KeepEast")
        .Wander(
            "Fort/KeepSouth", "Command/Yard", "Fort/KeepNorth", "TeaHouse/Corner", "Fort/EastBreach", "Bazaar/Carpets",
            "Fort/SouthGate",
            "Helipad/Track", "Fort/WestBreach", "SouthTrack/Gate", "Fort/NorthGate", "Bazaar/Stalls", "NorthTrack/Gate",
            "Command/Door",
            "Fort/KeepWest", "Camp/Gabions")
        .Spawns(
            PlaceKind.BlueSpawn, (0, -44.5f, 0), (-4, -44, 0), (3.5f, -45, 0), (-8, -44, 0), (-5.5f, -39, 0), (5.5f, -38.5f, 0))
        .Spawns(
            PlaceKind.RedSpawn, (0, 44.5f, 180), (4, 44, 180), (-3.5f, 45, 180), (-8, 44, 180), (5.5f, 39, 180), (-6, 39, 180))
        .Spawns(PlaceKind.BlueFront, (-4, -29, 0), (7, -27, 0), (-15, -26, 0), (16, -26, 0), (-19, -23, 0), (17, -21, 0))
        .Spawns(PlaceKind.RedFront, (3, 29, 180), (-4, 26, 180), (15, 26, 180), (-15, 26, 180), (19, 22, 180), (-19, 22, 180))
        .Spawns(
            PlaceKind.FreeSpawn, (-18, -20, 0), (16, 25, 200), (-33, -20, 0), (37, -1, 270), (-11, 31, 160), (20, -21, 340),
            (-45, -1.5f, 90), (30, 25, 210), (-26, 14, 90), (28, -17, 300), (-5, -23, 0), (-33, 28, 180));
}
