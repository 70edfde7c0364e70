namespace Harrowfield.Game.Menu;

/// <summary>The name that the player goes by.</summary>
public static class PlayerName
{
    public const string Default = "CAPTAIN_JOHN";
    public const int Shortest = 4;
    public const int Longest = 16;

    /// <summary>The name to show: the one chosen, or else the default.</summary>
    public static string Stored => Carried is { Length: > 0 } name ? name : Default;

    /// <summary>The name chosen, which the player's profile carries into a match; empty until one is chosen.</summary>
    public static string Carried => Clean(Settings.GetString(StoredKeys.PlayerName));

    /// <summary>Trimmed, without control characters, and cut to the longest length.</summary>
    public static string Clean(string typed)
    {
        var name = string.Concat(typed.Where(character => !char.IsControl(character))).Trim();
        return name.Length > Longest ? name[..Longest].TrimEnd() : name;
    }
}
