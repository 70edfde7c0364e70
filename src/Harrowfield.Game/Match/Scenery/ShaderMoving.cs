namespace Harrowfield.Game.Match.Scenery;

/// <summary>Scrolls the texture of its object, as on water. The renderer needs a material of its own.</summary>
public sealed class ShaderMoving : Behaviour
{
    /// <summary>Repeats of the texture a second.</summary>
    public float scrollSpeedX = 0.005f, scrollSpeedY = 0.005f;

    protected override void OnPhysicsStep() =>
        Entity.Get<MeshRenderer>().Material.UvOffset = new Vector2(scrollSpeedX, scrollSpeedY) * Clock.Time;
}
