namespace Harrowfield.Game.Match.Scenery;

/// <summary>Picks one of two idle animations each time its animator starts afresh.</summary>
public sealed class RandomIdleAnimation : Component
{
    protected override void OnEnable() => Entity.Get<Animator>().SetInteger("randomidle", CosmeticRng.Range(1, 3));
}
