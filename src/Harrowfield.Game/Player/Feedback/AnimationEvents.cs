namespace Harrowfield.Game.Player.Feedback;

/// <summary>Keeps the bullet camera on the one who was hit, once it has left the bullet.</summary>
public sealed class AnimationEvents : Behaviour
{
    public Entity? target;

    protected override void OnFrame()
    {
        if (target != null && ActionCameraScript.Instance is { lookatTarget: true })
        {
            Entity.LookAt(target.Position);
        }
    }
}
