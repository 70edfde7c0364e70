/*
 * Names the looks that SetCharcterLook turns into pieces; Bald and Mask show none.
 */
namespace Harrowfield.Game.Match.Scenery;

public enum CharacterLook
{
    Hair,
    Bald,
    Helmat,
    Mask,
}
