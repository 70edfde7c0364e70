namespace Harrowfield.Game.Match.Arena;

/// <summary>The name and the face that someone goes by in a match.</summary>
public sealed class PlayerProfile
{
    public string teamPlayerName = "";
    public Sprite? teamPlayerAvatar;

    /// <summary>The player's own profile, which the menu, the lobby and the arena share for the whole run.</summary>
    public static PlayerProfile Main => RunState<PlayerProfile>.Value;
}
