namespace Harrowfield.Game.Match.Scenery;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class DestroyAfterSomeTime : Behaviour
{
    public float Time;

    protected override void OnFirstRun() => Entity.Destroy(Time);
}
