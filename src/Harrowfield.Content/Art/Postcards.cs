namespace Harrowfield.Content.Art;

/// <summary>Pictures of the game's own maps for the menu's cards.</summary>
public static class Postcards
{
    public static Sprite Campaign { get; } = Skyline.Dusk;
    public static Sprite Survival { get; } = Skyline.Dusk;
    public static Sprite TeamDeathmatch { get; } = Skyline.Dusk;
    public static Sprite Frontline { get; } = Skyline.Dusk;
    public static Sprite FreeForAll { get; } = Skyline.Dusk;
    public static Sprite Domination { get; } = Skyline.Dusk;
    public static Sprite Day { get; } = Skyline.Dusk;
    public static Sprite Night { get; } = Skyline.Dusk;
    public static Sprite Desert { get; } = Skyline.Dusk;
}
