namespace Harrowfield.Content.Screens.Kit;

/// <summary>Fades and slides a box into place each time it comes on screen. It runs on real time.</summary>
public sealed class Entrance(UiBox box, GroupAlpha fade, Vector2 from, float delay) : Behaviour
{
    private const float Seconds = 0.18f;

    private readonly Vector2 rest = box.Position;
    private float shownFor;

    public override bool RunsWhileFrozen => true;

    protected override void OnEnable() => Pose(0);

    protected override void OnAfterFrame() => Pose(Interface.IsShowing(box) ? shownFor + Clock.RealDelta : 0);

    private void Pose(float seconds)
    {
        shownFor = seconds;
        var left = 1 - Scalar.Clamp01((seconds - delay) / Seconds);
        fade.Alpha = 1 - left * left;
        box.Position = rest + from * left * left;
    }
}

/// <summary>Makes a widget breathe, to draw the eye. It runs on real time.</summary>
public sealed class Pulse(GroupAlpha fade) : Behaviour
{
    private const double RadiansPerSecond = 5;

    protected override void OnFrame() => fade.Alpha = 0.8f + 0.2f * (float)Math.Sin(Clock.RealTime * RadiansPerSecond);
}

public static class Motions
{
    /// <summary>The box arrives from this far away whenever it is shown.</summary>
    public static Entity AddEntrance(this Entity entity, Vector2 from, float delay = 0) =>
        entity.Add(new Entrance(entity.Get<UiBox>(), entity.Add(new GroupAlpha()), from, delay)).Entity;

    public static Entity AddPulse(this Entity entity) => entity.Add(new Pulse(entity.Add(new GroupAlpha()))).Entity;
}
