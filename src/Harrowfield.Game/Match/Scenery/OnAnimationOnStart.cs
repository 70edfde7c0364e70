namespace Harrowfield.Game.Match.Scenery;

/// <summary>Sets a flag of its object's animator at the start.</summary>
public sealed class OnAnimationOnStart : Behaviour
{
    public required string NameOfAnimation;

    protected override void OnFirstRun() => Entity.Get<Animator>().SetBool(NameOfAnimation, true);
}
