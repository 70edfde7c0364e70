namespace Harrowfield.Game.Match.Arena;

public static class ModeNames
{
    /// <summary>The mode's name as screens show it.</summary>
    public static string Title(this MPModes mode) => mode switch
    {
        MPModes.Frontline => "FRONTLINE",
        MPModes.TeamDeathMatch => "TEAM DEATHMATCH",
        MPModes.FreeForAll => "FREE FOR ALL",
        _ => "DOMINATION",
    };
}
