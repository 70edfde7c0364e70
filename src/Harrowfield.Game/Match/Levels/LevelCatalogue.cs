namespace Harrowfield.Game.Match.Levels;

/// <summary>The environments and the layouts that can be played in them, and the rule that picks one.</summary>
public sealed class LevelCatalogue
{
    /// <summary>The missions before this one are too easy to come back as random levels.</summary>
    public const int FirstRepeatedLevel = 11;

    /// <summary>By <see cref="CurrentFpsEnvironment"/>. Each brings its own sky.</summary>
    public required Template[] environmentCM { get; init; }

    /// <summary>The town's missions by level number, for day and night.</summary>
    public required Template[] campainLevels { get; init; }

    public required Template[] DesertcampainLevels { get; init; }
    public required Template survivalLevel { get; init; }
    public required Template desertSurvivalLevel { get; init; }

    public bool IsRandom(int level) => level >= campainLevels.Length;

    public void BuildEnvironment(CurrentFpsEnvironment environment)
    {
        environmentCM[(int)environment].Spawn();
        Visuals.FogOn = environment == CurrentFpsEnvironment.fpsEnvNight;
    }

    public Template? Choose(GameMode mode, int level, CurrentFpsEnvironment environment)
    {
        if (mode == GameMode.multiplayer)
        {
            return null;
        }

        var desert = environment == CurrentFpsEnvironment.desert;
        var mission = IsRandom(level) ? DrawRandomLevel() : Math.Max(0, level);
        return mode == GameMode.survival
            ? desert ? desertSurvivalLevel : survivalLevel
            : (desert ? DesertcampainLevels : campainLevels).ElementAtOrDefault(mission);
    }

    /// <summary>A late mission other than the last one played; after a failure or a restart, that same one again.</summary>
    private int DrawRandomLevel()
    {
        var last = campainLevels.Length - 1;
        var previous = Settings.GetInt(StoredKeys.LastRandomLevel, FirstRepeatedLevel);
        var drawn = Rng.Range(FirstRepeatedLevel, last);
        if (GamePlay_Controller.randomfailed && previous >= 0 && previous <= last)
        {
            drawn = previous;
        }
        else if (drawn == Settings.GetInt(StoredKeys.LastRandomLevel))
        {
            drawn = drawn < last ? drawn + 1 : FirstRepeatedLevel;
        }

        Settings.SetInt(StoredKeys.LastRandomLevel, drawn);
        return drawn;
    }
}
