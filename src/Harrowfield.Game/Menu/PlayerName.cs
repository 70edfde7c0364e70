namespace Harrowfield.Game.Menu;

/// <summary>The name that the player goes by.</summary>
public static class PlayerName
{
    public const string Default = "CAPTAIN_JOHN";
    public const int Shortest = 4;
    public const int Longest = 16;

    public static string Stored => Clean(Settings.GetString(StoredKeys.PlayerName)) is { Length: > 0 } name ? name : Default;

    /// <summary>Trimmed, without control characters, and cut to the longest length.</summary>
    public static string Clean(string typed)
    {
        var name = string.Concat(typed.Where(character => !char.IsControl(character))).Trim();
        return name.Length > Longest ? name[..Longest].TrimEnd() : name;
    }
}
