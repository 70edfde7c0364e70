namespace Harrowfield.Game.Core;

/// <summary>The kind of play. These names are part of stored keys, so their spelling must not change.</summary>
public enum GameMode
{
    compaign,
    survival,
    multiplayer,
}

/// <summary>The kind of bot match.</summary>
public enum MPModes
{
    Frontline,
    TeamDeathMatch,
    FreeForAll,
    Domination,
}

/// <summary>The map name that match screens show.</summary>
public enum MPEnvironment
{
    DeadTrap,
    EagleNest,
}

/// <summary>Where levels and matches are played.</summary>
public enum CurrentFpsEnvironment
{
    fpsEnvDay,
    fpsEnvNight,
    desert,
}
