/*
 * Holds the twenty town missions as data, each with a title, a start, a pacing, its stages and its
 * fixtures. The words inside them are methods of Orders that return delegates, so building the
 * list places nothing in a level. A name is looked up in the site's places only when its delegate
 * runs, so the compiler accepts a misspelt one and the mistake shows only when that level is set
 * up. Patrol and the first argument of Relief take the name of a route, such as "MillRoad"; the
 * other orders take places, such as "MillRoad/Pub".
 */
using static Harrowfield.Content.Missions.Orders;

namespace Harrowfield.Content.Missions;

/// <summary>The town's campaign, level 1 first. Day and night share it.</summary>
public static class TownMissions
{
    /// <summary>
    /// Built once, so every reader gets the same array and the same missions. The number of
    /// postings never falls from one mission to the next: 3, 6, 6, 7, 7, 9, 9, 10, 10, 11, 12, 13,
    /// 13, 14, 15, 16, 17, 18, 19, 20. Keep to that when adding a soldier or moving a mission. The
    /// tutorial is written for the first level and looks for a WavesSpawnerTrigger at the shown
    /// objective, so check its lessons before putting another mission in front.
    /// </summary>
    public static Mission[] Campaign { get; } =
    [
        new("Roadblock", "SouthGate/Start", Pacing.Gated,
            new Stage("Clear the high street", "HighStreet/South",
                Watch("HighStreet/South"), Watch("HighStreet/Bakery"), Watch("Market/TowerSouth"))
            { Gate = "SouthGate/Barrier" })
        {
            // The drum stands 1.6 metres to the right by default, which keeps it off the post that
            // a watch holds at the same place. With only three enemies to kill, the limit in
            // Stragglers is met from the start, and just its wait for a first kill holds the
            // outlines back.
            Fixtures = [Drum("HighStreet/South")],
        },

        new("Last Orders", "Allotments/Start", Pacing.Cleared,
            new Stage("Clear Mill Road", "MillRoad/Pub",
                Watch("MillRoad/Pub"), Patrol("MillRoad"), Kneel("MillRoad/Sandbags")),
            new Stage("Take the pub", "Pub/Bar",
                Watch("Pub/Bar"), Watch("Pub/Door"), Hunt("TownHall/SouthAlley")))
        {
            // The guide's stops are given in walking order. They end at the pub's garden, short of
            // the second stage's goal at the bar. The patrol above walks its route backwards, so
            // it sets out from the last stop of "MillRoad".
            Fixtures = [Drum("MillRoad/Pub"), Guide("Allotments/Path", "MillRoad/West", "Pub/Garden")],
        },

        new("Fuel Stop", "Containers/Start", Pacing.Cleared,
            new Stage("Take the garage", "Garage/Forecourt",
                Watch("Garage/Forecourt"), Watch("Garage/Pumps"), Patrol("Garage")),
            new Stage("Stop the relief party", "MillRoad/Crossroads",
                Hunt("MillRoad/Pub"), RunTo("MillRoad/Bakery", from: "HighStreet/South"), Hunt("Station/SouthAlley")))
        {
            // The negative offset puts the second drum 1.8 metres to the left of the pumps. The
            // third stands beside the cover that the RunTo order ends at: that order names its
            // destination first and its starting place second.
            Fixtures = [Drum("Garage/Forecourt"), Drum("Garage/Pumps", -1.8f), Drum("MillRoad/Bakery")],
        },

        new("Market Day", "NorthGate/Start", Pacing.Gated,
            new Stage("Break the north cordon", "HighStreet/North",
                Watch("HighStreet/North"), Watch("HighStreet/Hotel"), Watch("DepotRoad/Chapel")),
            new Stage("Retake the market", "Market/TowerEast",
                Watch("Market/RedStall"), Strafe("Market/GreenStall"), Relief("Market", from: "Station/Hall"),
                Lookout("TownHall/Balcony"))
            { Gate = "HighStreet/NorthSandbags" })
        {
            // The guide stops at the first stage's goal and does not lead on to the market. In the
            // second stage, the relief soldier comes by a spawner and does not set the pacing, so
            // the other three postings there must not all be removed.
            Fixtures =
            [
                Drum("Market/Fountain"), Drum("Market/TowerEast"),
                Guide("NorthGate/Lorry", "DepotRoad/Crossroads", "HighStreet/North"),
            ],
        },

        new("The 5:15", "TownHall/Start", Pacing.Reinforced,
            new Stage("Storm the station", "Station/Hall",
                Watch("Station/Hall"), Watch("Station/Passage"), Patrol("Station")),
            new Stage("Hold the platform", "Station/Platform",
                Hunt("Sidings/Coal"), RunTo("Sidings/Barrier", from: "Sidings/Locomotive"), Hunt("Sidings/North"),
                Hunt("Sidings/South")))
        {
            // All four soldiers of the second stage set out from places in the sidings, so one
            // drum stands on their side and the other beside the platform to be held.
            Fixtures = [Drum("Station/Platform"), Drum("Sidings/Middle")],
        },

        new("Back Gardens", "Lane/Start", Pacing.Gated,
            new Stage("Work up the lane", "Lane/Dairy",
                Watch("Lane/Dairy"), Gunner("Lane/Barrier", from: "Lane/North"), Patrol("Lane")),
            new Stage("Clear the ruin", "Ruin/Inside",
                Watch("Ruin/Inside"), Gunner("Lane/Sandbags", from: "Lane/Top"), Watch("Grocer/Back"))
            { Gate = "Lane/Middle" },
            new Stage("Secure the chapel", "Chapel/Nave",
                Patrol("Chapel"), Gunner("Chapel/Porch", from: "Chapel/Graves"), Watch("Chapel/Nave"))
            { Gate = "DepotRoad/West" })
        {
            // Four things share Lane/Middle and are kept apart by their offsets: the gate at the
            // place itself, the drum 1.4 to the left, the comrade 2 ahead, and the barricade 1 to
            // the right and 3 ahead. Escort hooks the comrade's command to the first
            // WavesSpawnerTrigger it finds below the level and does not check for null, so it
            // belongs only in a mission that has gates.
            Fixtures =
            [
                Drum("Lane/Middle", -1.4f), Drum("Ruin/Corner"), Escort("Lane/Middle"),
                Planks("Lane/Middle", 1, 3),
            ],
        },

        new("Timber", "Chapel/Start", Pacing.Cleared,
            new Stage("Cross Depot Road", "DepotRoad/Van",
                Watch("DepotRoad/Van"), Patrol("DepotRoad"), Gunner("DepotRoad/Crossing", from: "DepotRoad/East")),
            new Stage("Take the timber yard", "TimberYard/Logs",
                Lookout("TimberYard/Watchtower"), Watch("TimberYard/Logs"),
                Skirmish("EngineShed/Pit", "TimberYard/Tracks", "TimberYard/Gate", "TimberYard/Shelter")),
            new Stage("Beat off the counter-attack", "TimberYard/Gate",
                Hunt("EngineShed/Pit"), Hunt("Station/PlatformNorth"), Straggler("Market/BlueStall")))
        {
            // The van has the drum 1.6 to its right and the barricade 2 to its left and 2 ahead,
            // so they lie 3.6 apart sideways. The straggler in the last stage does not set the
            // pacing, so at least one of the two hunters beside him has to stay. Skirmish, unlike
            // Gunner and RunTo, names the starting place first and then its covers, of which it
            // needs at least one.
            Fixtures =
            [
                Drum("TimberYard/Logs"), Drum("DepotRoad/Van"),
                Sentry("DepotRoad/Sandbags"), Planks("DepotRoad/Van", -2, 2), Mines("HighStreet/North"),
            ],
        },

        new("Freight", "Garage/Start", Pacing.Reinforced,
            new Stage("Search the containers", "Containers/Aisle",
                Watch("Containers/Inside"), Patrol("Containers"), Strafe("Containers/Tracks")),
            new Stage("Hold the level crossing", "MillRoad/Crossing",
                Hunt("Sidings/Coal"), Hunt("Station/Platform"), Gunner("MillRoad/East", from: "Sidings/WaterTower"),
                Hunt("Station/SouthAlley"), Hunt("HighStreet/Bakery"),
                Skirmish("Dock/Apron", "Sidings/South", "MillRoad/East", "Sidings/WaterTower"), Hunt("MillRoad/Pub")))
        {
            // A negative last number puts a barricade behind its place, here 2 metres back and 2.5
            // to the right. Each Mines order lays three, one on the place and one a spacing to
            // either side, so this level has six.
            Fixtures =
            [
                Drum("Containers/Aisle", -1.2f), Drum("MillRoad/Crossing"), Drum("Sidings/South"),
                Mines("MillRoad/PostOffice"), Mines("Sidings/Middle"), Planks("MillRoad/Crossing", 2.5f, -2),
            ],
        },

        new("High Ground", "MillRoad/Start", Pacing.Gated,
            new Stage("Silence the footbridge", "Footbridge/Middle",
                Lookout("Footbridge/Middle"), Lookout("Footbridge/West"), Watch("Sidings/South"), Patrol("Sidings")),
            new Stage("Take the loading dock", "Dock/Apron",
                Lookout("Dock/North"), Gunner("Sidings/Sandbags", from: "Sidings/North"),
                Skirmish("Sidings/North", "Sidings/Locomotive", "Dock/Apron", "Sidings/Middle"))
            { Gate = "Sidings/Coal" },
            new Stage("Clear the engine shed", "EngineShed/Pit",
                Gunner("EngineShed/WestDoor", from: "EngineShed/Side"), Watch("EngineShed/Pit"), Hunt("TimberYard/Gate"))
            { Gate = "Dock/Apron" })
        {
            // Both drums stand beside the gates of the later stages, and the one at the dock is
            // also next to the second stage's goal and one of the skirmisher's covers. The sentry
            // guards the way its place faces, so its field of fire is changed by turning the place
            // or by naming another.
            Fixtures =
            [
                Drum("Sidings/Coal"), Drum("Dock/Apron"),
                Sentry("Sidings/Barrier"), Planks("Sidings/South", -2, 2),
            ],
        },

        new("Town Hall", "Station/Start", Pacing.Cleared,
            new Stage("Cross the square", "Market/TowerWest",
                Patrol("Market"), Strafe("Market/Fountain"),
                Skirmish("TownHall/Lobby", "Market/TowerWest", "Market/RedStall", "Market/TowerNorth"),
                Lookout("Pub/SquareWindow")),
            new Stage("Storm the town hall", "TownHall/Lobby",
                Lookout("TownHall/Balcony"), Watch("TownHall/Lobby"), Hunt("Lane/North")),
            new Stage("Hold the steps", "TownHall/Porch",
                Hunt("Station/Platform"), Hunt("DepotRoad/Crossroads"), Hunt("MillRoad/Crossroads"),
                Gunner("Market/EastBarrier", from: "Station/Passage")))
        {
            // The first two drums stand at the goals of the first and last stages, and the third
            // at a cover of the skirmisher. He runs to Market/TowerWest first, because it heads
            // his list, and so passes close to a drum at once.
            Fixtures =
            [
                Drum("Market/TowerWest"), Drum("TownHall/Porch"), Drum("Market/RedStall"),
                Sentry("Market/WestSandbags"), Planks("Market/TowerEast", -3, 2), Mines("HighStreet/North"),
                Mines("HighStreet/South"),
            ],
        },

        new("Ring Road", "EngineShed/Start", Pacing.Gated,
            new Stage("Open Depot Road", "DepotRoad/Crossing",
                Watch("DepotRoad/Crossing"), Patrol("DepotRoad"), Lookout("Station/ParcelsRoof"), Strafe("Sidings/North")),
            new Stage("Push west", "DepotRoad/Chapel",
                Gunner("DepotRoad/Barrier", from: "DepotRoad/West"),
                Skirmish("Chapel/Nave", "Chapel/Gate", "DepotRoad/Chapel", "DepotRoad/West"), Watch("DepotRoad/West"),
                Hunt("Grocer/Shop"))
            { Gate = "DepotRoad/Van" },
            new Stage("Sweep the lane", "Lane/Middle",
                Patrol("Lane"), Gunner("Lane/Middle", from: "Lane/Dairy"), Watch("Lane/NorthGarden"), Hunt("MillRoad/West"))
            { Gate = "Lane/Sandbags" })
        {
            // The carrier drives between two points, one ahead of its parking place and one
            // behind, each as far off as GunCarrier.Room answers when asked about 16 metres. With
            // 10 clear ahead and 4 behind, it would patrol a stretch of 14. The room is measured
            // when the fixture runs, not when this list is built.
            Fixtures =
            [
                Drum("DepotRoad/Crossing"), Drum("DepotRoad/Chapel"), Drum("Lane/North", -1.4f),
                Carrier("DepotRoad/Parking"), Planks("DepotRoad/Crossing", -2, -3),
            ],
        },

        new("Crossfire", "SouthGate/Start", Pacing.Reinforced,
            new Stage("Force the high street", "HighStreet/South",
                Gunner("HighStreet/South", from: "Market/TowerSouth"), Lookout("Pub/StreetWindow"),
                Watch("MillRoad/PostOffice"), Patrol("HighStreet")),
            new Stage("Hold the square", "Market/TowerSouth",
                Hunt("Station/Hall"), Hunt("TownHall/Lobby"), Gunner("Market/EastBarrier", from: "Station/Hall"),
                Hunt("Grocer/Shop"),
                Skirmish("HighStreet/Hotel", "Market/BlueStall", "Market/TowerNorth", "Market/Fountain"),
                Hunt("DepotRoad/Crossroads"), Hunt("Lane/Middle"), Hunt("Station/PlatformNorth"), Hunt("MillRoad/Crossing")))
        {
            // The 0 has to be written out, because a barricade otherwise stands 2 metres ahead of
            // its place; here it is level with it and 1.5 to the right. The second stage has nine
            // postings, more than any other in the campaign.
            Fixtures =
            [
                Drum("MillRoad/Bakery"), Drum("HighStreet/Bakery"), Drum("Market/TowerSouth"),
                Sentry("HighStreet/SouthBarrier"), Planks("MillRoad/Crossroads", 1.5f, 0), Mines("HighStreet/North"),
                Mines("Station/Passage"),
            ],
        },

        new("Night Goods", "Dock/Start", Pacing.Cleared,
            new Stage("Clear the sidings", "Sidings/Middle",
                Watch("Sidings/Middle"), Patrol("Sidings"), Lookout("Footbridge/West"),
                Gunner("Sidings/Locomotive", from: "Sidings/North")),
            new Stage("Take the station", "Station/Hall",
                Watch("Station/Hall"), Lookout("Station/ParcelsRoof"), Watch("Station/Passage"), Hunt("Station/SouthAlley")),
            new Stage("Break into the market", "Market/TowerEast",
                Skirmish("TownHall/Lobby", "Market/TowerNorth", "Market/TowerWest", "Market/TowerSouth"),
                Gunner("Market/EastBarrier", from: "Pub/Door"), Watch("Market/RedStall"), Lookout("TownHall/Balcony"),
                Hunt("HighStreet/Hotel")))
        {
            // Ambush names first the place that springs it and then the place its squad sets out
            // from. A trigger of radius 7 lies round Station/Hall, the second stage's goal, while
            // the squad stays hidden at Sidings/North. The player is told that the squad is no
            // part of the target, so it is not among the thirteen postings above.
            Fixtures =
            [
                Drum("Sidings/Middle"), Drum("Station/Platform"), Drum("Sidings/Locomotive"), Drum("Market/BlueStall"),
                Carrier("Market/Parking"), Ambush("Station/Hall", from: "Sidings/North"), Planks("Sidings/Middle", 3, -2),
            ],
        },

        new("Sanctuary", "Allotments/Start", Pacing.Gated,
            new Stage("Get past the pub", "Pub/Garden",
                Watch("MillRoad/West"), Watch("Pub/Garden"), Patrol("MillRoad"),
                Gunner("MillRoad/Pub", from: "MillRoad/Crossroads")),
            new Stage("Cut through the alleys", "TownHall/NorthAlley",
                Patrol("TownHall"), Watch("Ruin/Inside"), Watch("Grocer/Shop"), Hunt("Market/BlueStall"),
                Kneel("Grocer/Back"))
            { Gate = "TownHall/SouthAlley" },
            new Stage("Free the chapel", "Chapel/Nave",
                Watch("Chapel/Nave"), Patrol("Chapel"),
                Skirmish("Chapel/Graves", "Chapel/Porch", "Chapel/Gate", "DepotRoad/Chapel"), Hunt("NorthGate/Road"),
                Hunt("DepotRoad/Van"))
            { Gate = "DepotRoad/West" })
        {
            // The barricade stands 4 metres ahead of DepotRoad/West, twice the usual distance,
            // which leaves room at the place itself, where the last stage has its gate. Each
            // sentry is a fixture and not a posting, so neither adds to a stage's soldiers.
            Fixtures =
            [
                Drum("Pub/Garden"), Drum("Ruin/Inside"), Drum("Chapel/Gate"),
                Sentry("Lane/Barrier"), Sentry("DepotRoad/Barrier"), Planks("DepotRoad/West", 0, 4), Mines("Lane/North"),
            ],
        },

        new("Scorched Earth", "TimberYard/Start", Pacing.Cleared,
            new Stage("Clear the engine shed", "EngineShed/Pit",
                Watch("EngineShed/WestDoor"), Watch("EngineShed/EastDoor"), Patrol("EngineShed"), Strafe("DepotRoad/East")),
            new Stage("Fight down the tracks", "Dock/Apron",
                Lookout("Dock/South"), Lookout("Footbridge/East"), Gunner("Sidings/Sandbags", from: "Sidings/Coal"),
                Skirmish("Station/Hall", "Sidings/Middle", "Sidings/Coal", "Sidings/Barrier"), Hunt("Station/Hall")),
            new Stage("Seize the container yard", "Containers/Gate",
                Watch("Containers/Gate"), Patrol("Containers"), Gunner("Containers/Tracks", from: "Garage/Workshop"),
                Strafe("MillRoad/Crossing"), Hunt("Garage/Workshop"), Hunt("MillRoad/PostOffice")))
        {
            // The ambush is sprung near Sidings/Coal, which the second stage also uses as a
            // gunner's start and a skirmisher's cover. At the water tower, the drum 1.6 to the
            // right and the barricade 3 to the left lie 4.6 apart sideways.
            Fixtures =
            [
                Drum("EngineShed/WestDoor"), Drum("EngineShed/EastDoor"), Drum("Dock/Apron"), Drum("Sidings/WaterTower"),
                Drum("Containers/Gate"),
                Carrier("MillRoad/Parking"), Sentry("Containers/Barrier"), Planks("Sidings/WaterTower", -3, 2),
                Ambush("Sidings/Coal", from: "DepotRoad/Van"),
            ],
        },

        new("Surrounded", "TownHall/Start", Pacing.Reinforced,
            new Stage("Repel the first rush", "Market/TowerWest",
                Hunt("HighStreet/Hotel"), Hunt("Station/Hall"), Hunt("MillRoad/Bakery"),
                Skirmish("Station/Platform", "Market/GreenStall", "Market/BlueStall", "Market/TowerSouth")),
            new Stage("Hold the square", "Market/Fountain",
                Hunt("DepotRoad/West"), Hunt("Sidings/Middle"), Gunner("Market/EastBarrier", from: "Station/Platform"),
                Hunt("MillRoad/West"), Hunt("Chapel/Porch"), Hunt("Garage/Pumps")),
            new Stage("Finish them", "Market/TowerEast",
                Lookout("Station/ParcelsRoof"), Hunt("Lane/Top"), Hunt("TimberYard/Gate"),
                Gunner("HighStreet/NorthSandbags", from: "NorthGate/Road"), Hunt("Sidings/South"), Hunt("Allotments/Yard")))
        {
            // The ambush lies round the last stage's goal, but nothing in the order ties it to
            // that stage: a player who comes within 7 metres of Market/TowerEast during an earlier
            // one meets the trigger too. Its squad shares NorthGate/Road with the gunner of the
            // last stage as a starting place.
            Fixtures =
            [
                Drum("Market/TowerNorth"), Drum("Market/TowerSouth"), Drum("Market/RedStall"),
                Mines("HighStreet/North"), Mines("HighStreet/South"), Mines("Lane/Middle"),
                Planks("Market/TowerWest", 3, 2), Ambush("Market/TowerEast", from: "NorthGate/Road"),
            ],
        },

        new("The Long Way", "Containers/Start", Pacing.Gated,
            new Stage("Break out of the yard", "MillRoad/PostOffice",
                Watch("MillRoad/Crossing"), Gunner("MillRoad/Barrier", from: "MillRoad/Bakery"), Watch("Garage/Forecourt"),
                Lookout("Footbridge/West")),
            new Stage("Take the crossroads", "MillRoad/Crossroads",
                Gunner("MillRoad/Sandbags", from: "MillRoad/West"), Strafe("MillRoad/Pub"), Watch("SouthGate/Lorry"),
                Lookout("Pub/StreetWindow"))
            { Gate = "MillRoad/PostOffice" },
            new Stage("Cross the market", "Market/TowerNorth",
                Patrol("Market"), Lookout("TownHall/Balcony"),
                Skirmish("Station/Hall", "Market/EastBarrier", "Market/BlueStall", "Market/TowerNorth"),
                Hunt("Station/Hall"), Watch("Market/Fountain"))
            { Gate = "HighStreet/South" },
            new Stage("Open the north gate", "NorthGate/Road",
                Gunner("NorthGate/Lorry", from: "Chapel/Porch"), Strafe("NorthGate/Road"), Hunt("Chapel/Nave"),
                Hunt("TimberYard/Logs"))
            { Gate = "HighStreet/North" })
        {
            // There is one drum for each stage, in order: at the first goal, beside the strafer at
            // the pub, beside the watch at the fountain, and at the cover of the last gunner.
            // MillRoad/PostOffice is both the first stage's goal and the second stage's gate.
            Fixtures =
            [
                Drum("MillRoad/PostOffice"), Drum("MillRoad/Pub"), Drum("Market/Fountain"), Drum("NorthGate/Lorry"),
                Carrier("MillRoad/Parking"), Sentry("NorthGate/Barrier"), Planks("DepotRoad/Crossroads", -1.5f, 2),
            ],
        },

        new("Signal Box", "Lane/Start", Pacing.Cleared,
            new Stage("Clear the west end", "Pub/Door",
                Watch("Lane/Dairy"), Watch("Pub/Garden"), Watch("Pub/Bar"), Patrol("TownHall"), Lookout("Pub/SquareWindow")),
            new Stage("Drive them from the market", "Market/TowerEast",
                Strafe("Market/TowerEast"),
                Skirmish("Station/Hall", "Market/GreenStall", "Market/BlueStall", "Market/TowerNorth"),
                Watch("Market/BlueStall"), Hunt("HighStreet/Hotel")),
            new Stage("Take the footbridge", "Footbridge/West",
                Lookout("Footbridge/Middle"), Lookout("Footbridge/East"), Patrol("Station"),
                Gunner("Sidings/Middle", from: "Sidings/North"), Hunt("Sidings/North")),
            new Stage("Clear the dock", "Dock/Apron",
                Lookout("Dock/North"), Gunner("Dock/Apron", from: "EngineShed/EastDoor"), Hunt("EngineShed/Pit"),
                Hunt("Containers/Inside")))
        {
            // A sentry stands exactly on its place, so no mission posts a soldier, sets a cover or
            // puts a gate where it has one. Market/EastBarrier is a cover in several other
            // missions, so check this list before using it in a stage here. Station/Platform is
            // neither a goal nor a post in this mission, so the ambush depends on the way the
            // player chooses.
            Fixtures =
            [
                Drum("Market/RedStall"), Drum("Station/Passage"), Drum("Station/PlatformSouth"), Drum("Dock/Steps"),
                Sentry("Market/EastBarrier"), Carrier("Sidings/Parking"), Planks("Market/TowerSouth", 3, -1),
                Ambush("Station/Platform", from: "MillRoad/Bakery"),
            ],
        },

        new("No Quarter", "NorthGate/Start", Pacing.Reinforced,
            new Stage("Break the cordon", "DepotRoad/Crossroads",
                Watch("HighStreet/North"), Patrol("DepotRoad"), Lookout("TimberYard/Watchtower"),
                Gunner("DepotRoad/Sandbags", from: "DepotRoad/East"), Watch("Grocer/Counter")),
            new Stage("Hold Depot Road", "DepotRoad/Van",
                Hunt("Lane/Middle"), Hunt("Sidings/Middle"), Hunt("Market/TowerSouth"),
                Gunner("DepotRoad/Chapel", from: "Ruin/Inside"), Hunt("EngineShed/Side"), Hunt("Station/Hall"),
                Hunt("TownHall/Lobby")),
            new Stage("Take the square", "Market/TowerNorth",
                Skirmish("TownHall/Lobby", "Market/TowerWest", "Market/Fountain", "Market/TowerEast"),
                Lookout("TownHall/Balcony"), Hunt("MillRoad/Crossroads"),
                Gunner("Market/EastBarrier", from: "Station/Platform"), Hunt("Pub/Bar"), Hunt("Sidings/South"),
                Hunt("Lane/Dairy")))
        {
            // At the crossroads the barricade is 2 to the right and 2 ahead, and the drum 1.6 to
            // the right, so the planks stand almost straight in front of the drum. The two rows of
            // mines lie at other places on Depot Road than the drums do.
            Fixtures =
            [
                Drum("DepotRoad/Crossroads"), Drum("HighStreet/North"), Drum("DepotRoad/Van"), Drum("Market/TowerNorth"),
                Sentry("HighStreet/NorthSandbags"), Carrier("Market/Parking"), Planks("DepotRoad/Crossroads", 2, 2),
                Mines("DepotRoad/Crossing"), Mines("DepotRoad/West"),
            ],
        },

        new("Harrowfield", "SouthGate/Start", Pacing.Gated,
            new Stage("Smash the roadblock", "MillRoad/Crossroads",
                Gunner("MillRoad/Sandbags", from: "MillRoad/West"), Watch("MillRoad/Pub"), Patrol("MillRoad"),
                Lookout("Pub/StreetWindow"), Watch("Garage/Forecourt")),
            new Stage("Liberate the square", "Market/TowerEast",
                Lookout("TownHall/Balcony"), Strafe("Market/TowerNorth"),
                Skirmish("Station/Hall", "Market/EastBarrier", "Market/BlueStall", "Market/TowerNorth"),
                Gunner("Market/WestSandbags", from: "TownHall/Lobby"), Hunt("Station/Hall"))
            { Gate = "HighStreet/South" },
            new Stage("Seize the railway", "Sidings/Middle",
                Lookout("Footbridge/Middle"), Lookout("Dock/South"), Gunner("Sidings/Sandbags", from: "Sidings/North"),
                Patrol("Sidings"), Hunt("DepotRoad/Crossing"))
            { Gate = "Station/Hall" },
            new Stage("End it at the engine shed", "EngineShed/Pit",
                Lookout("TimberYard/Watchtower"), Watch("EngineShed/Pit"),
                Gunner("EngineShed/EastDoor", from: "EngineShed/Side"), Hunt("TimberYard/Shelter"),
                Hunt("DepotRoad/Chapel"))
            { Gate = "Sidings/Locomotive" })
        {
            // The last mission is the only one to use drums, a sentry, a carrier, planks, an
            // ambush and mines together. Its ambush is sprung round Station/Platform, and the drum
            // there, 1.6 from the centre, lies well inside the radius of 7. Each of the four
            // stages has five postings, which makes the campaign's highest total of twenty.
            Fixtures =
            [
                Drum("MillRoad/Bakery"), Drum("Market/TowerEast"), Drum("Station/Platform"), Drum("Sidings/Locomotive"),
                Drum("EngineShed/WestDoor"),
                Sentry("HighStreet/SouthBarrier"), Carrier("DepotRoad/Parking"), Planks("MillRoad/Crossroads", 1.5f, 0),
                Ambush("Station/Platform", from: "MillRoad/East"), Mines("DepotRoad/East"),
            ],
        },
    ];
}
