/*
 * Holds the desert campaign as pure data: twenty missions, each with a start, a pacing, its stages
 * in order and the fixtures set out on the map. The helpers imported from Orders turn place names
 * into the enemies' orders and the fixtures. Places are strings of the form area/spot, except that
 * Patrol takes an area alone, so the compiler catches no misspelling. Gates are set only in
 * missions with Pacing.Gated, and there on each stage after the first; the single stage of the
 * opening mission has one too.
 */
using static Harrowfield.Content.Missions.Orders;

namespace Harrowfield.Content.Missions;

/// <summary>The desert outpost's campaign, level 1 first.</summary>
public static class DesertMissions
{
    /// <summary>
    /// Built once, when the class is first used, and the same array is handed to every reader, so a
    /// change made to it by one is seen by the rest. Position in the array is the level number, so
    /// inserting a mission shifts all those after it. Gate and Fixtures are set by initializers,
    /// after the constructors of Stage and Mission have run, so neither constructor can read them.
    /// An exception in any entry would make the whole class unusable, not just that mission.
    /// </summary>
    public static Mission[] Campaign { get; } =
    [
        new("Dust Road", "SouthGate/Start", Pacing.Gated,
            new Stage("Clear the fort's gate", "SouthTrack/Gate",
                Watch("SouthTrack/Gate"), Watch("SouthTrack/Stores"), Watch("Fort/SouthGate"))
            { Gate = "SouthGate/Road" })
        {
            // The drum shares SouthTrack/Gate with the stage's own place and with its first Watch,
            // so the three belong together. This is the only mission with a single stage, and the
            // only one whose first stage has a gate.
            Fixtures = [Drum("SouthTrack/Gate")],
        },

        new("Sweet Water", "SouthFarm/Start", Pacing.Cleared,
            new Stage("Take the oasis", "Oasis/Shore",
                Watch("Oasis/Shore"), Watch("Oasis/Rocks"), Watch("BackAlley/South")),
            new Stage("Stop the water party", "Bazaar/SouthArch",
                Hunt("Bazaar/Stalls"), Watch("Bazaar/SouthArch"), Watch("Bazaar/Pottery")))
        {
            // Drum and Guide both name Oasis/Shore, the place of the first stage, and the Guide
            // has it as its last stop. If that stage is moved, all three need the new name. The
            // second stage, in the bazaar, has no fixture of its own.
            Fixtures = [Drum("Oasis/Shore"), Guide("SouthFarm/Side", "Oasis/Palms", "Oasis/Shore")],
        },

        new("Lights Out", "Hangar/Start", Pacing.Cleared,
            new Stage("Raid the camp", "Camp/Lines",
                Watch("Camp/Lines"), Watch("Camp/MiddleTent"), Patrol("Camp")),
            new Stage("Stop the guard", "Camp/Mess",
                Hunt("Command/Door"), RunTo("Camp/Gabions", from: "Command/Yard"), Hunt("Fort/EastBreach")))
        {
            // One drum for each stage, at the stage's own place. The guard of the second stage
            // comes from outside the camp, from Command and Fort, so the fight turns back on
            // ground that the first stage has just cleared.
            Fixtures = [Drum("Camp/Lines"), Drum("Camp/Mess")],
        },

        new("Carpet Street", "Bazaar/Start", Pacing.Gated,
            new Stage("Enter the bazaar", "Bazaar/Stalls",
                Watch("Bazaar/Stalls"), Watch("TeaHouse/Lane"), Watch("TeaHouse/Inside")),
            new Stage("Clear the well square", "Bazaar/Carpets",
                Watch("Bazaar/Carpets"), Lookout("Bazaar/Roof"), Patrol("Bazaar"), Strafe("Bazaar/NorthArch"))
            { Gate = "Bazaar/Stalls" })
        {
            // The Guide's stops run from the south arch through Bazaar/Stalls to the well. Stalls
            // is at once the first stage's place, the second stage's gate and the site of a drum,
            // so renaming or moving it touches the whole mission.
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
            // The first drum stands at NorthTrack/Gate, where that stage has its Watch, and not at
            // the stage's place, Fort/NorthGate. The second is at Fort/KeepNorth, the place to
            // hold, while the four orders of that stage bring enemies from four areas outside the
            // fort.
            Fixtures = [Drum("NorthTrack/Gate"), Drum("Fort/KeepNorth")],
        },

        new("Old Stones", "BackAlley/Start", Pacing.Gated,
            new Stage("Sweep the back alley", "BackAlley/Middle",
                Watch("BackAlley/Middle"), Patrol("BackAlley"), Gunner("Bazaar/Well", from: "Bazaar/Carpets")),
            new Stage("Reach the north arch", "Bazaar/NorthArch",
                Gunner("Bazaar/Gabions", from: "Bazaar/NorthArch"), Watch("Bazaar/Store"), Hunt("Temple/Steps"))
            { Gate = "Bazaar/Well" },
            new Stage("Take the temple", "Temple/Altar",
                Watch("Temple/Altar"), Patrol("Temple"), Gunner("Temple/Gabions", from: "Temple/Wall"))
            { Gate = "Bazaar/NorthArch" })
        {
            // Escort is used only here, and its place is the gate of the second stage, so the two
            // should be changed together. The -1 is the only extra argument given to a Drum in the
            // campaign; the others rely on the default. Drum and Planks share Temple/Steps, where
            // the second stage also has a Hunt.
            Fixtures =
            [
                Drum("BackAlley/Middle", -1), Drum("Temple/Steps"), Escort("Bazaar/Well"),
                Planks("Temple/Steps", -2, 1),
            ],
        },

        new("Grounded", "FuelDump/Start", Pacing.Cleared,
            new Stage("Take the helipad", "Helipad/North",
                Watch("Helipad/North"), Patrol("Helipad"), Gunner("Helipad/Gabions", from: "Command/Door")),
            new Stage("Storm the command post", "Command/Inside",
                Lookout("Command/Roof"), Watch("Command/Inside"),
                Skirmish("Fort/KeepEast", "Command/Yard", "Command/Door", "Helipad/Track")),
            new Stage("Beat off the counter-attack", "Command/Door",
                Hunt("Camp/Lines"), Hunt("Fort/KeepWest"), Hunt("SouthTrack/East")))
        {
            // Command/Door serves four ends in this mission: the drum, the third stage's place, a
            // stop of the Skirmish and the origin of the first stage's Gunner. The mines lie at
            // Fort/EastBreach, which no order in the mission names, so moving them leaves the
            // stages untouched.
            Fixtures =
            [
                Drum("Helipad/Nose"), Drum("Helipad/Tail"), Drum("Command/Door"),
                Sentry("Command/Sandbags"), Planks("Helipad/Track", -2, -3), Mines("Fort/EastBreach"),
            ],
        },

        new("Caravan", "Oasis/Start", Pacing.Reinforced,
            new Stage("Ambush the south track", "SouthTrack/West",
                Watch("SouthTrack/West"), Patrol("SouthTrack"), Watch("SouthFarm/Inside")),
            new Stage("Hold the farm", "SouthFarm/Door",
                Hunt("Fort/KeepSouth"), Hunt("SouthGate/Yard"), Gunner("SouthGate/Sandbags", from: "Fort/SouthGate"),
                Hunt("Bazaar/Well"), Skirmish("Hangar/Apron", "SouthGate/Lorry", "SouthTrack/Gate", "SouthGate/Road"),
                Hunt("TeaHouse/Corner"), Hunt("Camp/Gabions")))
        {
            // Both stage places have a drum, and Planks shares SouthFarm/Door with the second. The
            // mines at SouthTrack/Gate lie on a stop of the second stage's Skirmish, so look at
            // that order before moving either. That stage has seven orders against three in the
            // first.
            Fixtures =
            [
                Drum("SouthTrack/West"), Drum("SouthFarm/Door"), Drum("SouthTrack/Stores"),
                Mines("SouthTrack/Gate"), Mines("Bazaar/SouthArch"), Planks("SouthFarm/Door", 2, 3),
            ],
        },

        new("The Walls", "Camp/Start", Pacing.Gated,
            new Stage("Silence the south wall", "Ramparts/SouthEast",
                Lookout("Ramparts/SouthEast"), Lookout("Ramparts/SouthWest"),
                Gunner("SouthTrack/Stores", from: "SouthTrack/West"), Patrol("SouthTrack")),
            new Stage("Take the courtyard", "Fort/KeepEast",
                Patrol("Fort"), Skirmish("TeaHouse/Corner", "Fort/KeepWest", "Fort/KeepSouth", "Fort/KeepNorth"),
                Gunner("Fort/Gabions", from: "Command/Yard"))
            { Gate = "SouthTrack/Gate" },
            new Stage("Clear the north wall", "Ramparts/NorthGate",
                Lookout("Ramparts/NorthWest"), Lookout("Ramparts/NorthEast"), Hunt("NorthTrack/East"))
            { Gate = "Fort/KeepEast" })
        {
            // Neither drum is at a stage's place, since two of the three stages are set on the
            // ramparts. They stand where the orders lead: SouthTrack/Stores is the Gunner's post
            // in the first stage, and Fort/KeepSouth is a stop of the Skirmish in the second.
            Fixtures =
            [
                Drum("SouthTrack/Stores"), Drum("Fort/KeepSouth"),
                Sentry("SouthTrack/Gabions"), Planks("SouthTrack/Stores", -3, 2),
            ],
        },

        new("Black Gold", "Temple/Start", Pacing.Cleared,
            new Stage("Clear the north farm", "NorthFarm/Door",
                Watch("NorthFarm/Door"), Watch("NorthFarm/Inside"), Patrol("NorthTrack"),
                Gunner("NorthFarm/Back", from: "NorthGate/Road")),
            new Stage("Take the north gate", "NorthGate/Road",
                Lookout("NorthGate/Watchtower"), Strafe("NorthGate/Yard"),
                Gunner("NorthTrack/Sandbags", from: "Helipad/Track")),
            new Stage("Take the fuel dump", "FuelDump/Tanks",
                Watch("FuelDump/Drums"), Skirmish("FuelDump/Tanker", "FuelDump/Tanks", "FuelDump/Gate", "FuelDump/Drums"),
                Patrol("FuelDump"), Hunt("Helipad/Tail")))
        {
            // Three of the four drums are in the fuel dump, each on a stop of the last stage's
            // Skirmish. The first stage, at the north farm, has none. The mines are at
            // Helipad/North, while the orders that come from the helipad use its Track and Tail.
            Fixtures =
            [
                Drum("NorthGate/Tanker"), Drum("FuelDump/Drums"), Drum("FuelDump/Tanks"), Drum("FuelDump/Gate"),
                Sentry("FuelDump/Sandbags"), Planks("NorthTrack/East", 0, 3), Mines("Helipad/North"),
            ],
        },

        new("Tea at Noon", "Command/Start", Pacing.Gated,
            new Stage("Enter the east breach", "Fort/EastBreach",
                Watch("Command/Yard"), Skirmish("Fort/KeepWest", "Fort/KeepEast", "Fort/KeepNorth", "Fort/KeepWest"),
                Patrol("Fort"), Lookout("Ramparts/NorthEast")),
            new Stage("Take the tea house", "TeaHouse/Inside",
                Lookout("TeaHouse/Roof"), Watch("TeaHouse/Inside"), Watch("TeaHouse/Lane"), Hunt("SouthTrack/West"))
            { Gate = "Fort/KeepWest" },
            new Stage("Sweep the bazaar", "Bazaar/Carpets",
                Patrol("Bazaar"), Lookout("Bazaar/Roof"), Gunner("Bazaar/Gabions", from: "Bazaar/NorthArch"),
                Hunt("BackAlley/South"))
            { Gate = "TeaHouse/Corner" })
        {
            // TeaHouse/Corner holds a drum and planks and is also the gate of the third stage, so
            // anything placed there stands at a point the mission depends on. The first stage's
            // Skirmish names Fort/KeepWest both first and last, the only one in the campaign to
            // end where it begins. A Carrier takes a Parking spot as its place, here and in later
            // missions.
            Fixtures =
            [
                Drum("Fort/EastBreach"), Drum("TeaHouse/Corner"), Drum("Bazaar/Well"),
                Carrier("NorthTrack/Parking"), Sentry("Fort/Sandbags"), Planks("TeaHouse/Corner", -3, 0),
            ],
        },

        new("Besieged", "Fort/Start", Pacing.Reinforced,
            new Stage("Repel the first rush", "Fort/KeepWest",
                Hunt("Command/Door"), Hunt("NorthTrack/East"), Hunt("SouthTrack/East"), Lookout("Ramparts/NorthEast")),
            new Stage("Hold the fort", "Fort/KeepEast",
                Hunt("Bazaar/Carpets"), Hunt("SouthGate/Lorry"), Gunner("Fort/EastBreach", from: "Command/Door"),
                Hunt("NorthFarm/Door"), Hunt("Camp/Mess"),
                Skirmish("NorthTrack/Gate", "Fort/NorthGate", "Fort/KeepEast", "Fort/KeepWest"), Hunt("Oasis/Palms"),
                Hunt("Helipad/North"), Hunt("NorthGate/Road")))
        {
            // The player starts inside the fort, so the drums stand at three ways in, and the
            // mines lie farther out, at places in three neighbouring areas. The second stage has
            // nine orders, the most of any stage in the campaign, which makes it the one to check
            // first when the number of enemies at once matters.
            Fixtures =
            [
                Drum("Fort/SouthGate"), Drum("Fort/NorthGate"), Drum("Fort/EastBreach"),
                Mines("SouthTrack/Gate"), Mines("Command/Yard"), Mines("TeaHouse/Corner"),
                Planks("Fort/KeepSouth", 3, 1),
            ],
        },

        new("Wings Clipped", "SouthGate/Start", Pacing.Cleared,
            new Stage("Take the hangar", "Hangar/Inside",
                Lookout("SouthGate/Watchtower"), Watch("Hangar/Side"), Patrol("Hangar"),
                Gunner("Hangar/Apron", from: "Hangar/Lorry")),
            new Stage("Cut through the camp", "Camp/Mess",
                Watch("Camp/WestTent"), Watch("Camp/EastTent"), Gunner("Camp/Sandbags", from: "Command/Inside"),
                Hunt("Fort/EastBreach")),
            new Stage("Seize the helicopter", "Helipad/Nose",
                Lookout("Command/Roof"), Skirmish("NorthTrack/East", "Helipad/Track", "Command/Yard", "Command/Sandbags"),
                Gunner("Helipad/Nose", from: "Helipad/North"), Watch("Helipad/Tail"), Hunt("FuelDump/Gate")))
        {
            // Hangar/Apron and Hangar/Side match a Gunner and a Watch of the first stage, while
            // the other two drums are at the places of the second and third. Ambush appears here
            // for the first time; in each mission that has one, its place is also the place of a
            // stage, here Camp/Mess, so a renamed stage place must be changed in both.
            Fixtures =
            [
                Drum("Hangar/Apron"), Drum("Hangar/Side"), Drum("Camp/Mess"), Drum("Helipad/Nose"),
                Sentry("Hangar/Sandbags"), Sentry("Helipad/Gabions"), Planks("SouthTrack/East", -3, 0),
                Ambush("Camp/Mess", from: "SouthTrack/Gate"),
            ],
        },

        new("Pilgrims", "Helipad/Start", Pacing.Gated,
            new Stage("Open the north track", "NorthTrack/Container",
                Watch("NorthTrack/Container"), Gunner("NorthTrack/Sandbags", from: "NorthGate/Road"),
                Lookout("Ramparts/NorthGate"), Patrol("NorthTrack")),
            new Stage("Clear the farm", "NorthFarm/Door",
                Watch("NorthFarm/Inside"), Skirmish("Temple/Steps", "NorthTrack/West", "NorthTrack/Wall", "NorthFarm/Door"),
                Watch("NorthFarm/Back"), Hunt("Bazaar/Store"), Lookout("NorthGate/Watchtower"))
            { Gate = "NorthTrack/Gate" },
            new Stage("Free the temple", "Temple/Altar",
                Watch("Temple/Altar"), Patrol("Temple"), Gunner("Temple/Gabions", from: "Temple/Wall"),
                Hunt("BackAlley/North"), Hunt("Bazaar/Well"))
            { Gate = "NorthTrack/West" })
        {
            // NorthTrack/West carries a drum, is a stop of the second stage's Skirmish and is the
            // gate of the third stage. Drum and Planks share NorthTrack/Container with the first
            // stage's place. The 2.5 shows that Planks takes fractions as well as whole numbers.
            Fixtures =
            [
                Drum("NorthTrack/Container"), Drum("NorthTrack/West"), Drum("Temple/Columns"),
                Carrier("NorthTrack/Parking"), Planks("NorthTrack/Container", 2.5f, -2), Mines("Bazaar/NorthArch"),
            ],
        },

        new("Sandstorm", "Oasis/Start", Pacing.Cleared,
            new Stage("Enter the bazaar", "Bazaar/Stalls",
                Watch("Bazaar/SouthArch"), Watch("Bazaar/Pottery"), Patrol("Bazaar"), Lookout("TeaHouse/Roof")),
            new Stage("Break the west wall", "Fort/WestBreach",
                Watch("TeaHouse/Corner"), Gunner("Fort/KeepWest", from: "Fort/KeepEast"), Lookout("Ramparts/SouthWest"),
                Lookout("Ramparts/NorthWest"), Hunt("NorthTrack/West")),
            new Stage("Drive them east", "Command/Yard",
                Skirmish("Command/Yard", "Fort/KeepEast", "Fort/KeepNorth", "Fort/KeepWest"),
                Gunner("Command/Sandbags", from: "Helipad/Nose"), Lookout("Command/Roof"), Watch("Command/Door"),
                Hunt("Camp/Mess"), Hunt("Helipad/Tail")))
        {
            // The Ambush at Fort/WestBreach comes from NorthTrack/West, which the same stage also
            // names in a Hunt, so two groups depend on that one place. Planks shares
            // TeaHouse/Corner with a Watch of that stage. The drums follow the player's way east,
            // from the bazaar arch to Command/Yard.
            Fixtures =
            [
                Drum("Bazaar/SouthArch"), Drum("TeaHouse/Lane"), Drum("Fort/WestBreach"), Drum("Fort/KeepEast"),
                Drum("Command/Yard"),
                Sentry("Fort/Sandbags"), Sentry("Bazaar/Gabions"), Planks("TeaHouse/Corner", 3, 0),
                Ambush("Fort/WestBreach", from: "NorthTrack/West"),
            ],
        },

        new("Radio Silence", "Command/Start", Pacing.Reinforced,
            new Stage("Secure the mast", "Command/Mast",
                Hunt("Helipad/North"), Hunt("Camp/Lines"), Hunt("Fort/KeepEast"),
                Skirmish("Fort/KeepEast", "Command/Yard", "Camp/Gabions", "Helipad/Nose")),
            new Stage("Hold the command post", "Command/Door",
                Hunt("FuelDump/Gate"), Hunt("Hangar/Apron"), Gunner("Helipad/Gabions", from: "NorthTrack/East"),
                Hunt("Fort/KeepWest"), Hunt("SouthTrack/Stores"), Hunt("NorthTrack/Gate")),
            new Stage("Finish them", "Command/Yard",
                Lookout("Ramparts/SouthEast"), Hunt("NorthGate/Yard"), Hunt("SouthGate/Yard"),
                Gunner("Camp/Gabions", from: "SouthTrack/Gate"), Hunt("TeaHouse/Corner"), Hunt("FuelDump/Tanker")))
        {
            // All three stages are set in the command area, so the mines lie on approaches from
            // the fort and the helipad. Command/Yard is the last stage's place and holds both a
            // drum and the Ambush, whose origin, NorthGate/Yard, is also used by a Hunt of that
            // stage.
            Fixtures =
            [
                Drum("Command/Yard"), Drum("Camp/Mess"), Drum("Helipad/Nose"),
                Mines("Fort/EastBreach"), Mines("Helipad/Track"), Mines("Helipad/Tail"),
                Planks("Command/Door", 3, 3), Ambush("Command/Yard", from: "NorthGate/Yard"),
            ],
        },

        new("Full Circle", "Hangar/Start", Pacing.Gated,
            new Stage("Break out of the hangar", "SouthTrack/Stores",
                Watch("SouthTrack/East"), Watch("SouthGate/Yard"), Lookout("SouthGate/Watchtower"),
                Gunner("Camp/Gabions", from: "Command/Yard")),
            new Stage("Clear the south track", "SouthTrack/West",
                Strafe("SouthTrack/West"), Watch("SouthFarm/Wall"), Lookout("Ramparts/SouthWest"),
                Gunner("Oasis/Gabions", from: "Oasis/Rocks"))
            { Gate = "SouthGate/Lorry" },
            new Stage("Run the bazaar", "Bazaar/Carpets",
                Patrol("Bazaar"), Lookout("Bazaar/Roof"), Watch("Bazaar/Well"),
                Gunner("Bazaar/Carpets", from: "Bazaar/NorthArch"), Hunt("TeaHouse/Corner"))
            { Gate = "Bazaar/SouthArch" },
            new Stage("Open the north gate", "NorthGate/Road",
                Lookout("NorthGate/Watchtower"),
                Skirmish("NorthGate/Yard", "NorthGate/Road", "NorthGate/Tanker", "NorthTrack/Gate"), Hunt("Fort/KeepNorth"),
                Hunt("FuelDump/Drums"))
            { Gate = "NorthTrack/West" })
        {
            // One drum serves each of the four stages. The first three are at the stage's own
            // place; the last is at NorthTrack/Gate, the final stop of that stage's Skirmish,
            // instead of NorthGate/Road. The planks are at SouthGate/Lorry, the gate of the second
            // stage, so keep the way through in mind when changing their numbers.
            Fixtures =
            [
                Drum("SouthTrack/Stores"), Drum("SouthTrack/West"), Drum("Bazaar/Carpets"), Drum("NorthTrack/Gate"),
                Carrier("SouthTrack/Parking"), Sentry("Bazaar/Gabions"), Planks("SouthGate/Lorry", 2, 2),
            ],
        },

        new("Fire Sale", "BackAlley/Start", Pacing.Cleared,
            new Stage("Clear the old quarter", "Bazaar/Well",
                Watch("BackAlley/Middle"), Watch("Bazaar/Well"), Watch("Bazaar/Home"), Patrol("Bazaar"),
                Lookout("Bazaar/Roof")),
            new Stage("Cross the north track", "NorthTrack/Gate",
                Skirmish("Fort/NorthGate", "NorthTrack/Wall", "NorthTrack/Gate", "NorthFarm/Door"),
                Lookout("Ramparts/NorthWest"), Gunner("NorthTrack/Sandbags", from: "NorthGate/Yard"),
                Hunt("NorthFarm/Back")),
            new Stage("Clear the fuel dump", "FuelDump/Drums",
                Watch("FuelDump/Drums"), Patrol("FuelDump"), Gunner("FuelDump/Gate", from: "FuelDump/Tanker"),
                Lookout("NorthGate/Watchtower"), Hunt("Helipad/Tail")),
            new Stage("Take the helipad", "Helipad/Nose",
                Gunner("Helipad/Nose", from: "Command/Door"), Lookout("Command/Roof"), Hunt("Camp/Mess"),
                Hunt("Fort/KeepEast")))
        {
            // The Ambush shares FuelDump/Drums with the third stage's place and a drum. It comes
            // from Fort/KeepEast, which the fourth stage also uses for a Hunt. At the helipad the
            // drum is at Helipad/North, while both the stage and its Gunner are at Helipad/Nose.
            // Planks repeats the place and numbers used in Black Gold.
            Fixtures =
            [
                Drum("Bazaar/Well"), Drum("NorthTrack/Wall"), Drum("FuelDump/Drums"), Drum("FuelDump/Tanks"),
                Drum("Helipad/North"),
                Sentry("FuelDump/Sandbags"), Carrier("NorthTrack/Parking"), Planks("NorthTrack/East", 0, 3),
                Ambush("FuelDump/Drums", from: "Fort/KeepEast"),
            ],
        },

        new("No Retreat", "SouthFarm/Start", Pacing.Reinforced,
            new Stage("Break the south line", "SouthTrack/Gate",
                Gunner("SouthTrack/Gate", from: "Fort/KeepSouth"), Patrol("SouthTrack"), Lookout("Ramparts/SouthGate"),
                Lookout("SouthGate/Watchtower"), Watch("SouthFarm/Wall")),
            new Stage("Hold the road", "SouthGate/Lorry",
                Hunt("Bazaar/Stalls"), Hunt("Camp/Lines"), Hunt("Fort/KeepNorth"),
                Gunner("SouthTrack/Stores", from: "Camp/Gabions"), Hunt("Oasis/Rocks"), Hunt("Hangar/Inside"),
                Hunt("TeaHouse/Corner")),
            new Stage("Take the courtyard", "Fort/KeepSouth",
                Skirmish("TeaHouse/Corner", "Fort/KeepWest", "Fort/KeepSouth", "Fort/KeepNorth"),
                Lookout("Ramparts/NorthGate"), Hunt("Command/Door"), Gunner("Fort/Gabions", from: "Command/Yard"),
                Hunt("NorthTrack/West"), Hunt("Helipad/Track"), Hunt("Bazaar/Carpets")))
        {
            // The second stage has no drum; its place, SouthGate/Lorry, has the planks instead,
            // with the same numbers as in Full Circle. The mines at SouthTrack/East and
            // Bazaar/SouthArch are on places that no order here names. The stages run to five,
            // seven and seven orders, nineteen in all.
            Fixtures =
            [
                Drum("SouthTrack/Gate"), Drum("SouthTrack/West"), Drum("Fort/SouthGate"), Drum("Fort/KeepSouth"),
                Sentry("SouthTrack/Gabions"), Carrier("Fort/Parking"), Planks("SouthGate/Lorry", 2, 2),
                Mines("SouthTrack/East"), Mines("Bazaar/SouthArch"),
            ],
        },

        new("Eagle's Nest", "NorthGate/Start", Pacing.Gated,
            new Stage("Break the north line", "NorthTrack/Gate",
                Watch("NorthTrack/Wall"), Lookout("Ramparts/NorthGate"), Patrol("NorthTrack"),
                Watch("NorthTrack/Container"), Gunner("Helipad/Track", from: "Command/Door")),
            new Stage("Take the fort", "Fort/KeepSouth",
                Lookout("Ramparts/SouthWest"), Skirmish("Command/Yard", "Fort/KeepEast", "Fort/KeepNorth", "Fort/KeepWest"),
                Kneel("Fort/Gabions"), Gunner("Fort/Sandbags", from: "TeaHouse/Corner"), Hunt("SouthTrack/Gate"))
            { Gate = "NorthTrack/Gate" },
            new Stage("Overrun the camp", "Camp/Mess",
                Gunner("Camp/Gabions", from: "SouthTrack/East"), Patrol("Camp"), Watch("Camp/MiddleTent"),
                Gunner("Hangar/Sandbags", from: "Hangar/Inside"), Hunt("Hangar/Inside"))
            { Gate = "SouthTrack/Gate" },
            new Stage("Capture the command post", "Command/Inside",
                Lookout("Command/Roof"), Watch("Command/Inside"), Strafe("Command/Mast"), Hunt("Helipad/North"),
                Hunt("Fort/KeepNorth"))
            { Gate = "Camp/Mess" })
        {
            // Eleven fixtures for four stages of five orders each. The Ambush at Fort/KeepSouth
            // belongs to the second stage, whose Kneel is the only one in the campaign. Camp/Mess
            // is the third stage's place and the fourth's gate, and the camp's drum is kept off
            // it, at Camp/Gabions, where that stage has a Gunner.
            Fixtures =
            [
                Drum("NorthTrack/Container"), Drum("Fort/KeepEast"), Drum("Camp/Gabions"), Drum("Command/Door"),
                Drum("Command/Mast"),
                Carrier("SouthTrack/Parking"), Sentry("Camp/Sandbags"), Sentry("Command/Sandbags"),
                Planks("Command/Yard", -3, -3), Ambush("Fort/KeepSouth", from: "NorthTrack/West"), Mines("Fort/EastBreach"),
            ],
        },
    ];
}
