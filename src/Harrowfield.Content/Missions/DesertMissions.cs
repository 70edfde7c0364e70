using static Harrowfield.Content.Missions.Orders;

namespace Harrowfield.Content.Missions;

/// <summary>The desert outpost's campaign, level 1 first.</summary>
public static class DesertMissions
{
    public static Mission[] Campaign { get; } =
    [
        new("Dust Road", "SouthGate/Start", Pacing.Gated,
            new Stage("Clear the fort's gate", "SouthTrack/Gate",
                Watch("SouthTrack/Gate"), Watch("SouthTrack/Stores"), Watch("Fort/SouthGate"))
            { Gate = "SouthGate/Road" })
        {
            Fixtures = [Drum("SouthTrack/Gate")],
        },

        new("Sweet Water", "SouthFarm/Start", Pacing.Cleared,
            new Stage("Take the oasis", "Oasis/Shore",
                Watch("Oasis/Shore"), Watch("Oasis/Rocks"), Watch("BackAlley/South")),
            new Stage("Stop the water party", "Bazaar/SouthArch",
                Hunt("Bazaar/Stalls"), Watch("Bazaar/SouthArch"), Watch("Bazaar/Pottery")))
        {
            Fixtures = [Drum("Oasis/Shore"), Guide("SouthFarm/Side", "Oasis/Palms", "Oasis/Shore")],
        },

        new("Lights Out", "Hangar/Start", Pacing.Cleared,
            new Stage("Raid the camp", "Camp/Lines",
                Watch("Camp/Lines"), Watch("Camp/MiddleTent"), Patrol("Camp")),
            new Stage("Stop the guard", "Camp/Mess",
                Hunt("Command/Door"), RunTo("Camp/Gabions", from: "Command/Yard"), Hunt("Fort/EastBreach")))
        {
            Fixtures = [Drum("Camp/Lines"), Drum("Camp/Mess")],
        },

        new("Carpet Street", "Bazaar/Start", Pacing.Gated,
            new Stage("Enter the bazaar", "Bazaar/Stalls",
                Watch("Bazaar/Stalls"), Watch("TeaHouse/Lane"), Watch("TeaHouse/Inside")),
            new Stage("Clear the well square", "Bazaar/Carpets",
                Watch("Bazaar/Carpets"), Lookout("Bazaar/Roof"), Patrol("Bazaar"), Strafe("Bazaar/NorthArch"))
            { Gate = "Bazaar/Stalls" })
        {
            Fixtures =
            [
                Drum("Bazaar/Stalls"), Drum("Bazaar/Carpets"), Guide("Bazaar/SouthArch", "Bazaar/Stalls", "Bazaar/Well"),
            ],
        },

        new("The Keep", "NorthGate/Start", Pacing.Reinforced,
            new Stage("Force the north gate", "Fort/NorthGate",
                Watch("NorthTrack/Gate"), Lookout("Ramparts/NorthGate"), Patrol("Fort")),
            new Stage("Hold the courtyard", "Fort/KeepNorth",
                Hunt("Command/Yard"), RunTo("Fort/Sandbags", from: "TeaHouse/Corner"), Hunt("SouthTrack/Gate"),
                Hunt("Bazaar/Well")))
        {
            Fixtures = [Drum("NorthTrack/Gate"), Drum("Fort/KeepNorth")],
        },

        new("Old Stones", "BackAlley/Start", Pacing.Gated,
            new Stage("Sweep the back alley", "BackAlley/Middle",
                Watch("BackAlley/Middle"), Patrol("BackAlley"), Kneel("Bazaar/Well")),
            new Stage("Reach the north arch", "Bazaar/NorthArch",
                RunTo("Bazaar/Gabions", from: "Bazaar/NorthArch"), Watch("Bazaar/Store"), Hunt("Temple/Steps"))
            { Gate = "Bazaar/Well" },
            new Stage("Take the temple", "Temple/Altar",
                Watch("Temple/Altar"), Patrol("Temple"), Kneel("Temple/Wall"))
            { Gate = "Bazaar/NorthArch" })
        {
            Fixtures = [Drum("BackAlley/Middle", -1), Drum("Temple/Steps"), Escort("Bazaar/Well")],
        },

        new("Grounded", "FuelDump/Start", Pacing.Cleared,
            new Stage("Take the helipad", "Helipad/North",
                Watch("Helipad/North"), Patrol("Helipad"), Kneel("Helipad/Gabions")),
            new Stage("Storm the command post", "Command/Inside",
                Lookout("Command/Roof"), Watch("Command/Inside"), Strafe("Command/Yard")),
            new Stage("Beat off the counter-attack", "Command/Door",
                Hunt("Camp/Lines"), Hunt("Fort/KeepWest"), Hunt("SouthTrack/East")))
        {
            Fixtures = [Drum("Helipad/Nose"), Drum("Helipad/Tail"), Drum("Command/Door")],
        },

        new("Caravan", "Oasis/Start", Pacing.Reinforced,
            new Stage("Ambush the south track", "SouthTrack/West",
                Watch("SouthTrack/West"), Patrol("SouthTrack"), Watch("SouthFarm/Inside")),
            new Stage("Hold the farm", "SouthFarm/Door",
                Hunt("Fort/KeepSouth"), Hunt("SouthGate/Yard"), RunTo("SouthGate/Sandbags", from: "Fort/SouthGate"),
                Hunt("Bazaar/Well"), Hunt("Hangar/Apron"), Hunt("TeaHouse/Corner"), Hunt("Camp/Gabions")))
        {
            Fixtures = [Drum("SouthTrack/West"), Drum("SouthFarm/Door"), Drum("SouthTrack/Stores")],
        },

        new("The Walls", "Camp/Start", Pacing.Gated,
            new Stage("Silence the south wall", "Ramparts/SouthEast",
                Lookout("Ramparts/SouthEast"), Lookout("Ramparts/SouthWest"), Kneel("SouthTrack/Gabions"),
                Patrol("SouthTrack")),
            new Stage("Take the courtyard", "Fort/KeepEast",
                Patrol("Fort"), Strafe("Fort/KeepWest"), Kneel("Fort/Gabions"))
            { Gate = "SouthTrack/Gate" },
            new Stage("Clear the north wall", "Ramparts/NorthGate",
                Lookout("Ramparts/NorthWest"), Lookout("Ramparts/NorthEast"), Hunt("NorthTrack/East"))
            { Gate = "Fort/KeepEast" })
        {
            Fixtures = [Drum("SouthTrack/Stores"), Drum("Fort/KeepSouth")],
        },

        new("Black Gold", "Temple/Start", Pacing.Cleared,
            new Stage("Clear the north farm", "NorthFarm/Door",
                Watch("NorthFarm/Door"), Watch("NorthFarm/Inside"), Patrol("NorthTrack"), Kneel("NorthFarm/Back")),
            new Stage("Take the north gate", "NorthGate/Road",
                Lookout("NorthGate/Watchtower"), Strafe("NorthGate/Yard"),
                RunTo("NorthTrack/Sandbags", from: "Helipad/Track")),
            new Stage("Take the fuel dump", "FuelDump/Tanks",
                Watch("FuelDump/Drums"), Watch("FuelDump/Tanks"), Patrol("FuelDump"), Hunt("Helipad/Tail")))
        {
            Fixtures = [Drum("NorthGate/Tanker"), Drum("FuelDump/Drums"), Drum("FuelDump/Tanks"), Drum("FuelDump/Gate")],
        },

        new("Tea at Noon", "Command/Start", Pacing.Gated,
            new Stage("Enter the east breach", "Fort/EastBreach",
                Watch("Command/Yard"), Watch("Fort/EastBreach"), Patrol("Fort"), Lookout("Ramparts/NorthEast")),
            new Stage("Take the tea house", "TeaHouse/Inside",
                Lookout("TeaHouse/Roof"), Watch("TeaHouse/Inside"), Watch("TeaHouse/Lane"), Hunt("SouthTrack/West"))
            { Gate = "Fort/KeepWest" },
            new Stage("Sweep the bazaar", "Bazaar/Carpets",
                Patrol("Bazaar"), Lookout("Bazaar/Roof"), Kneel("Bazaar/Gabions"), Hunt("BackAlley/South"))
            { Gate = "TeaHouse/Corner" })
        {
            Fixtures = [Drum("Fort/EastBreach"), Drum("TeaHouse/Corner"), Drum("Bazaar/Well")],
        },

        new("Besieged", "Fort/Start", Pacing.Reinforced,
            new Stage("Repel the first rush", "Fort/KeepWest",
                Hunt("Command/Door"), Hunt("NorthTrack/East"), Hunt("SouthTrack/East"), Lookout("Ramparts/NorthEast")),
            new Stage("Hold the fort", "Fort/KeepEast",
                Hunt("Bazaar/Carpets"), Hunt("SouthGate/Lorry"), RunTo("Fort/EastBreach", from: "Command/Door"),
                Hunt("NorthFarm/Door"), Hunt("Camp/Mess"), Strafe("Fort/NorthGate"), Hunt("Oasis/Palms"),
                Hunt("Helipad/North"), Hunt("NorthGate/Road")))
        {
            Fixtures = [Drum("Fort/SouthGate"), Drum("Fort/NorthGate"), Drum("Fort/EastBreach")],
        },

        new("Wings Clipped", "SouthGate/Start", Pacing.Cleared,
            new Stage("Take the hangar", "Hangar/Inside",
                Lookout("SouthGate/Watchtower"), Watch("Hangar/Side"), Patrol("Hangar"), Kneel("Hangar/Sandbags")),
            new Stage("Cut through the camp", "Camp/Mess",
                Watch("Camp/WestTent"), Watch("Camp/EastTent"), RunTo("Camp/Sandbags", from: "Command/Inside"),
                Hunt("Fort/EastBreach")),
            new Stage("Seize the helicopter", "Helipad/Nose",
                Lookout("Command/Roof"), Strafe("Helipad/Track"), Kneel("Helipad/Gabions"), Watch("Helipad/Tail"),
                Hunt("FuelDump/Gate")))
        {
            Fixtures = [Drum("Hangar/Apron"), Drum("Hangar/Side"), Drum("Camp/Mess"), Drum("Helipad/Nose")],
        },

        new("Pilgrims", "Helipad/Start", Pacing.Gated,
            new Stage("Open the north track", "NorthTrack/Container",
                Watch("NorthTrack/Container"), Kneel("NorthTrack/Sandbags"), Lookout("Ramparts/NorthGate"),
                Patrol("NorthTrack")),
            new Stage("Clear the farm", "NorthFarm/Door",
                Watch("NorthFarm/Inside"), Strafe("NorthTrack/West"), Watch("NorthFarm/Back"), Hunt("Bazaar/Store"),
                Lookout("NorthGate/Watchtower"))
            { Gate = "NorthTrack/Gate" },
            new Stage("Free the temple", "Temple/Altar",
                Watch("Temple/Altar"), Patrol("Temple"), Kneel("Temple/Gabions"), Hunt("BackAlley/North"),
                Hunt("Bazaar/Well"))
            { Gate = "NorthTrack/West" })
        {
            Fixtures = [Drum("NorthTrack/Container"), Drum("NorthTrack/West"), Drum("Temple/Columns")],
        },

        new("Sandstorm", "Oasis/Start", Pacing.Cleared,
            new Stage("Enter the bazaar", "Bazaar/Stalls",
                Watch("Bazaar/SouthArch"), Watch("Bazaar/Pottery"), Patrol("Bazaar"), Lookout("TeaHouse/Roof")),
            new Stage("Break the west wall", "Fort/WestBreach",
                Watch("TeaHouse/Corner"), Kneel("Fort/Sandbags"), Lookout("Ramparts/SouthWest"),
                Lookout("Ramparts/NorthWest"), Hunt("NorthTrack/West")),
            new Stage("Drive them east", "Command/Yard",
                Strafe("Fort/KeepEast"), RunTo("Command/Sandbags", from: "Helipad/Nose"), Lookout("Command/Roof"),
                Watch("Command/Door"), Hunt("Camp/Mess"), Hunt("Helipad/Tail")))
        {
            Fixtures =
            [
                Drum("Bazaar/SouthArch"), Drum("TeaHouse/Lane"), Drum("Fort/WestBreach"), Drum("Fort/KeepEast"),
                Drum("Command/Yard"),
            ],
        },

        new("Radio Silence", "Command/Start", Pacing.Reinforced,
            new Stage("Secure the mast", "Command/Mast",
                Hunt("Helipad/North"), Hunt("Camp/Lines"), Hunt("Fort/KeepEast"), Strafe("Command/Yard")),
            new Stage("Hold the command post", "Command/Door",
                Hunt("FuelDump/Gate"), Hunt("Hangar/Apron"), RunTo("Helipad/Gabions", from: "NorthTrack/East"),
                Hunt("Fort/KeepWest"), Hunt("SouthTrack/Stores"), Hunt("NorthTrack/Gate")),
            new Stage("Finish them", "Command/Yard",
                Lookout("Ramparts/SouthEast"), Hunt("NorthGate/Yard"), Hunt("SouthGate/Yard"),
                RunTo("Camp/Gabions", from: "SouthTrack/Gate"), Hunt("TeaHouse/Corner"), Hunt("FuelDump/Tanker")))
        {
            Fixtures = [Drum("Command/Yard"), Drum("Camp/Mess"), Drum("Helipad/Nose")],
        },

        new("Full Circle", "Hangar/Start", Pacing.Gated,
            new Stage("Break out of the hangar", "SouthTrack/Stores",
                Watch("SouthTrack/East"), Watch("SouthGate/Yard"), Lookout("SouthGate/Watchtower"), Kneel("Camp/Gabions")),
            new Stage("Clear the south track", "SouthTrack/West",
                Strafe("SouthTrack/West"), Watch("SouthFarm/Wall"), Lookout("Ramparts/SouthWest"), Kneel("Oasis/Gabions"))
            { Gate = "SouthGate/Lorry" },
            new Stage("Run the bazaar", "Bazaar/Carpets",
                Patrol("Bazaar"), Lookout("Bazaar/Roof"), Watch("Bazaar/Well"), Kneel("Bazaar/Gabions"),
                Hunt("TeaHouse/Corner"))
            { Gate = "Bazaar/SouthArch" },
            new Stage("Open the north gate", "NorthGate/Road",
                Lookout("NorthGate/Watchtower"), Strafe("NorthGate/Road"), Hunt("Fort/KeepNorth"), Hunt("FuelDump/Drums"))
            { Gate = "NorthTrack/West" })
        {
            Fixtures = [Drum("SouthTrack/Stores"), Drum("SouthTrack/West"), Drum("Bazaar/Carpets"), Drum("NorthTrack/Gate")],
        },

        new("Fire Sale", "BackAlley/Start", Pacing.Cleared,
            new Stage("Clear the old quarter", "Bazaar/Well",
                Watch("BackAlley/Middle"), Watch("Bazaar/Well"), Watch("Bazaar/Home"), Patrol("Bazaar"),
                Lookout("Bazaar/Roof")),
            new Stage("Cross the north track", "NorthTrack/Gate",
                Strafe("NorthTrack/Wall"), Lookout("Ramparts/NorthWest"),
                RunTo("NorthTrack/Sandbags", from: "NorthGate/Yard"), Hunt("NorthFarm/Back")),
            new Stage("Clear the fuel dump", "FuelDump/Drums",
                Watch("FuelDump/Drums"), Patrol("FuelDump"), Kneel("FuelDump/Sandbags"), Lookout("NorthGate/Watchtower"),
                Hunt("Helipad/Tail")),
            new Stage("Take the helipad", "Helipad/Nose",
                Kneel("Helipad/Gabions"), Lookout("Command/Roof"), Hunt("Camp/Mess"), Hunt("Fort/KeepEast")))
        {
            Fixtures =
            [
                Drum("Bazaar/Well"), Drum("NorthTrack/Wall"), Drum("FuelDump/Drums"), Drum("FuelDump/Tanks"),
                Drum("Helipad/North"),
            ],
        },

        new("No Retreat", "SouthFarm/Start", Pacing.Reinforced,
            new Stage("Break the south line", "SouthTrack/Gate",
                Kneel("SouthTrack/Gabions"), Patrol("SouthTrack"), Lookout("Ramparts/SouthGate"),
                Lookout("SouthGate/Watchtower"), Watch("SouthFarm/Wall")),
            new Stage("Hold the road", "SouthGate/Lorry",
                Hunt("Bazaar/Stalls"), Hunt("Camp/Lines"), Hunt("Fort/KeepNorth"),
                RunTo("SouthTrack/Stores", from: "Camp/Gabions"), Hunt("Oasis/Rocks"), Hunt("Hangar/Inside"),
                Hunt("TeaHouse/Corner")),
            new Stage("Take the courtyard", "Fort/KeepSouth",
                Strafe("Fort/KeepWest"), Lookout("Ramparts/NorthGate"), Hunt("Command/Door"),
                RunTo("Fort/Gabions", from: "Command/Yard"), Hunt("NorthTrack/West"), Hunt("Helipad/Track"),
                Hunt("Bazaar/Carpets")))
        {
            Fixtures = [Drum("SouthTrack/Gate"), Drum("SouthTrack/West"), Drum("Fort/SouthGate"), Drum("Fort/KeepSouth")],
        },

        new("Eagle's Nest", "NorthGate/Start", Pacing.Gated,
            new Stage("Break the north line", "NorthTrack/Gate",
                Watch("NorthTrack/Wall"), Lookout("Ramparts/NorthGate"), Patrol("NorthTrack"), Watch("NorthTrack/Container"),
                Kneel("Helipad/Track")),
            new Stage("Take the fort", "Fort/KeepSouth",
                Lookout("Ramparts/SouthWest"), Strafe("Fort/KeepEast"), Kneel("Fort/Gabions"),
                RunTo("Fort/Sandbags", from: "TeaHouse/Corner"), Hunt("SouthTrack/Gate"))
            { Gate = "NorthTrack/Gate" },
            new Stage("Overrun the camp", "Camp/Mess",
                Kneel("Camp/Gabions"), Patrol("Camp"), Watch("Camp/MiddleTent"), Kneel("Hangar/Sandbags"),
                Hunt("Hangar/Inside"))
            { Gate = "SouthTrack/Gate" },
            new Stage("Capture the command post", "Command/Inside",
                Lookout("Command/Roof"), Watch("Command/Inside"), Strafe("Command/Mast"), Hunt("Helipad/North"),
                Hunt("Fort/KeepNorth"))
            { Gate = "Camp/Mess" })
        {
            Fixtures =
            [
                Drum("NorthTrack/Container"), Drum("Fort/KeepEast"), Drum("Camp/Gabions"), Drum("Command/Door"),
                Drum("Command/Mast"),
            ],
        },
    ];
}
