namespace Harrowfield.Content.Screens.Hud;

/// <summary>Fades its widgets out while the view is not the player's own. Their keys go on working.</summary>
public sealed class FirstPersonOnly(GroupAlpha fade) : Behaviour
{
    private const float FadeSeconds = 0.12f;

    public override bool RunsWhileFrozen => true;

    public static Entity Apply(Entity widgets) => widgets.Add(new FirstPersonOnly(widgets.Add(new GroupAlpha()))).Entity;

    protected override void OnAfterFrame()
    {
        var isOwnView = Visuals.ViewCamera is { IsMain: true };
        fade.Alpha = Scalar.MoveTowards(fade.Alpha, isOwnView ? 1 : 0, Clock.RealDelta / FadeSeconds);
    }
}
