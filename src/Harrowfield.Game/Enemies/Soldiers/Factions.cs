namespace Harrowfield.Game.Enemies.Soldiers;

/// <summary>The sides that a soldier can be on.</summary>
public static class Factions
{
    public const int Friendly = 1;
    public const int Hostile = 2;

    /// <summary>Hostile to both of the others.</summary>
    public const int Renegade = 3;

    public static bool Fights(int faction, int other) => faction switch
    {
        Friendly => other is Hostile or Renegade,
        Hostile => other is Friendly or Renegade,
        Renegade => other != Renegade,
        _ => false,
    };
}
