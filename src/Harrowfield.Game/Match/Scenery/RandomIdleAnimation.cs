namespace Harrowfield.Game.Match.Scenery;

/// <summary>Picks one of two idle animations each time its animator starts afresh.</summary>
public sealed class RandomIdleAnimation : Component
{
    public const string Parameter = "randomidle";

    /// <summary>The animator numbers its idles from one.</summary>
    private const int FirstIdle = 1, Idles = 2;

    protected override void OnEnable() => Entity.Get<Animator>().SetInteger(Parameter, CosmeticRng.Range(FirstIdle, FirstIdle + Idles));
}
