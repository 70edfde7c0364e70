namespace Harrowfield.Game.Match.Scenery;

/// <summary>Dresses a character by showing the pieces of a look. Everyone starts out in the helmeted one.</summary>
public sealed class CharacterSuitVariation : Behaviour
{
    public Entity? helmet, hair, glasses, neckscarf, weaponwear, grenadewear, armory;
    public CharacterLook characterLook;

    public void SetCharcterLook()
    {
        Entity?[] pieces = characterLook switch
        {
            CharacterLook.Helmat => [helmet, armory, neckscarf, glasses],
            CharacterLook.Hair => [hair, glasses, grenadewear, neckscarf, weaponwear],
            _ => [],
        };
        Array.ForEach(pieces, static piece => piece?.Show());
    }

    protected override void OnFirstRun()
    {
        characterLook = CharacterLook.Helmat;
        SetCharcterLook();
    }
}
