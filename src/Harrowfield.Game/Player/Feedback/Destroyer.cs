namespace Harrowfield.Game.Player.Feedback;

/// <summary>Puts a kill badge away shortly after it is shown.</summary>
public sealed class Destroyer : Behaviour
{
    private const float ShownFor = 0.85f;

    /// <summary>Where the badge waits while it is hidden.</summary>
    public required Entity parent;

    public void HideObject()
    {
        CancelCalls();
        Entity.Hide();
        Entity.SetParent(parent, keepWorldPose: false);
    }

    protected override void OnEnable() => CallLater(HideObject, ShownFor);
}
