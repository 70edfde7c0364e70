namespace Harrowfield.Game.Match.Scenery;

/// <summary>Hides its object some seconds after each time it is shown.</summary>
public sealed class HideObject : Behaviour
{
    public float hideTime = 2;

    protected override void OnEnable() => CallLater(Entity.Hide, hideTime);

    protected override void OnDisable() => CancelCalls();
}
