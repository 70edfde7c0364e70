/*
 * Casts the bots of a match by pairing names with avatar pictures. A Roster takes its teams from
 * the front of the shared name lists when it is constructed, and Current hands out the one held by
 * RunState.
 */
using Harrowfield.Content.Art;
using Harrowfield.Game.Match.Arena;
using Harrowfield.Game.Match.Arena.Lobby;

namespace Harrowfield.Content.Matches;

/// <summary>Who the bots are. The lobby renames the two teams, and the arena finds them as it left them.</summary>
public sealed class Roster
{
    public static readonly LobbyNames Names = new(
        [
            "Kestrel", "Old_Badger", "Juno77", "TinSoldier", "Marlowe", "QuietStorm", "Pike", "Sgt_Biscuit", "Wren", "Halftrack",
            "Nadia_K", "LuckyFlint", "Bramble", "Dusty09", "Corporal_Oak", "Mako", "Ines_R", "NightHeron", "Tomasz", "Foxglove",
            "Ridgeback", "Amara", "Clockwork", "Big_Sven",
        ],
        [
            "Viper_X", "Grimshaw", "RedJackal", "Cinder", "Baron88", "Hex", "IronMagpie", "Zoltan", "Sable", "Wolfsbane",
            "Ratchet", "Mad_Morag", "Scorch", "Dagger_Dan", "Kaito", "Nettle", "Blackthorn", "Vesna", "Rust_Lord", "Talon5",
            "Ghoul", "Sly_Marten", "Brimstone", "Oksana", "Hornet", "Crowbar", "Lazlo", "Widow_9",
        ]);

    public static Roster Current => RunState<Roster>.Value;

    /// <summary>
    /// Taking four names here and five below needs lists at least that long; a shorter one throws.
    /// </summary>
    public PlayerProfile[] Allies { get; } = Cast(Names.nameList[..4], firstAvatar: 1);
    public PlayerProfile[] Opponents { get; } = Cast(Names.nameListRedTeam[..5], firstAvatar: 5);

    /// <summary>The field of a free-for-all, which has no lobby.</summary>
    public PlayerProfile[] Loners { get; } =
        Cast(["LoneWolf", "Magnus", "Ember", "Stray_Cat", "Rook", "Yara_V", "Deadeye", "Tumbleweed"], firstAvatar: 3);

    /// <summary>
    /// Zip stops at the shorter sequence, so too few avatars after firstAvatar would silently drop
    /// players. Allies take avatars 1 to 4 and opponents 5 to 9, so no face appears on both teams.
    /// </summary>
    private static PlayerProfile[] Cast(string[] names, int firstAvatar) =>
    [
        .. names.Zip(
            Avatars.All.Skip(firstAvatar),
            (name, face) => new PlayerProfile { teamPlayerName = name, teamPlayerAvatar = face }),
    ];
}
