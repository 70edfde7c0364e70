namespace Harrowfield.Game.Menu.Characters;

/// <summary>One character of the character screen, with the marks on its tile.</summary>
public sealed class CharacterBase
{
    public required string name;

    /// <summary>In coins.</summary>
    public required int price;

    public required Entity lockIcon;
    public required Entity selectedIcon;
    public bool isUnlocked;
}
