namespace Harrowfield.Game.Match.Scenery;

/// <summary>Clears a spent round away.</summary>
public sealed class destroybullet : Behaviour
{
    private const float Lifetime = 3;

    protected override void OnFirstRun() => Entity.Destroy(Lifetime);
}
