/*
 * Maps single letters to wall openings, one shared record per letter, so that a wall can be
 * described by characters.
 */
namespace Harrowfield.Content.Maps.Kit;

internal enum Filling
{
    Nothing,
    Window,
    ShopWindow,
    Door,
    RollerDoor,
}

/// <summary>A hole in a wall and what fills it.</summary>
internal sealed record Opening(Filling Filling, float Width, float Bottom, float Top)
{
    private static readonly Dictionary<char, Opening> ByLetter = new()
    {
        ['w'] = new(Filling.Window, 1.15f, 1, 2.55f),
        ['v'] = new(Filling.Window, 0.9f, 1.2f, 2.2f),
        ['t'] = new(Filling.Window, 1.3f, 1.4f, 4.4f),
        ['s'] = new(Filling.ShopWindow, 2.3f, 0.85f, 2.5f),
        ['d'] = new(Filling.Door, 1.15f, 0, 2.35f),
        ['g'] = new(Filling.RollerDoor, 3.2f, 0, 3),
        ['O'] = new(Filling.Nothing, 1.9f, 0, 2.6f),
        ['G'] = new(Filling.Nothing, 4.2f, 0, 4.7f),
    };

    /// <summary>
    /// A '.' means no opening and gives null; a letter missing from the table throws. Case matters:
    /// 'g' is a roller door, 'G' an empty gap.
    /// </summary>
    public static Opening? Of(char letter) => letter == '.' ? null : ByLetter[letter];
}
