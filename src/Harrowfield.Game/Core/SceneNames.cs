namespace Harrowfield.Game.Core;

/// <summary>The six scenes, in build order. The menu and the levels move between them by offsets in that order.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Loading = "loading";
    public const string MainMenu = "MainMenu";
    public const string Loadout = "Loadout";
    public const string Level = "Level";
    public const string Arena = "Arena";
}
