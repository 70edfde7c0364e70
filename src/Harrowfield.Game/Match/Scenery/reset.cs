namespace Harrowfield.Game.Match.Scenery;

/// <summary>A panel that slides in, is nudged along, and goes home again a few seconds after it was shown.</summary>
public sealed class reset : Behaviour
{
    private const float ShownFor = 3, SlideSeconds = 1, Nudge = 100;

    /// <summary>Its home.</summary>
    public required UiBox Transform;

    private bool hasSlidIn;

    private UiBox Box => Entity.Get<UiBox>();

    public void moveRight()
    {
        if (Entity.IsActive)
        {
            Box.SlideTo(hasSlidIn ? Box.Position - Vector2.UnitX * Nudge : Vector2.Zero, SlideSeconds);
            hasSlidIn = true;
        }
    }

    protected override void OnEnable() => CallLater(Entity.Hide, ShownFor);

    protected override void OnDisable()
    {
        CancelCalls();
        Tweens.Stop(Box);
        (Box.Position, hasSlidIn) = (Transform.Position, false);
    }
}
