namespace Harrowfield.Game.Match.Scenery;

/// <summary>Picks one of two idle animations each time its animator starts afresh.</summary>
public sealed class RandomIdleAnimation : Component
{
    public const string Parameter = "randomidle";

    protected override void OnEnable() => Entity.Get<Animator>().SetInteger(Parameter, CosmeticRng.Range(1, 3));
}
