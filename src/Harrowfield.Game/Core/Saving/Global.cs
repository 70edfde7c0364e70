namespace Harrowfield.Game.Core.Saving;

/// <summary>The campaign's experience and player level. Bot matches keep their own in <see cref="PlayerData"/>.</summary>
public static class Global
{
    public const string PLAYER_EXP = "playercurrentExp";
    public const string MAX_PLAYER_EXP = "maxplayerexp";
    public const string PLAYER_LEVEL = "playerlevelrise";

    /// <summary>Each player level takes this much more experience than the one before.</summary>
    public const int ExperienceStep = 60;

    public static int GetPlayerLevel() => Settings.GetInt(PLAYER_LEVEL, 1);

    /// <summary>Raises the level by the amount.</summary>
    public static void SetPlayerLevel(int amount) => Settings.SetInt(PLAYER_LEVEL, GetPlayerLevel() + amount);

    /// <summary>
    /// The experience that completes the current level. It is first stored at the first level-up; until then it is the
    /// first step, not 0, since a bar out of 0 would tell a new player that no experience is needed.
    /// </summary>
    public static int GetMaximumtXp() => Settings.GetInt(MAX_PLAYER_EXP, ExperienceStep);

    public static int GetCurrentXp() => Settings.GetInt(PLAYER_EXP);

    /// <summary>Adds experience, gaining one level at most, and says whether a level was gained.</summary>
    public static bool AddExperience(int points)
    {
        var (experience, maximum) = (GetCurrentXp() + points, GetMaximumtXp());
        var levelGained = experience > maximum;
        Settings.SetInt(PLAYER_EXP, levelGained ? experience - maximum : experience);
        if (levelGained)
        {
            SetPlayerLevel(1);
            Settings.SetInt(MAX_PLAYER_EXP, GetPlayerLevel() * ExperienceStep);
        }

        return levelGained;
    }
}
