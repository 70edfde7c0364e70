namespace Harrowfield.Game.Player.Movement;

/// <summary>
/// Shifts the world so that the player is back at the origin whenever they stray far enough for positions to lose
/// precision. It goes on the player's body, in a map that is large enough to need it.
/// </summary>
public sealed class WorldRecenter : Behaviour
{
    private const float SnapSeconds = 0.1f;

    /// <summary>How far from the origin the player may stray, in metres.</summary>
    public float threshold;

    public float worldRecenterTime { get; private set; } = float.NegativeInfinity;

    /// <summary>While this holds, the view must not glide after the body.</summary>
    public bool HasJustShifted => Clock.Time < worldRecenterTime + SnapSeconds * Clock.Scale;

    protected override void OnAfterFrame()
    {
        var shift = -Entity.Position;
        if (shift.Flat().Length() <= threshold)
        {
            return;
        }

        worldRecenterTime = Clock.Time;
        foreach (var root in Director.Roots.Where(static root => root.Layer != Layers.ScreenFade))
        {
            root.Position += shift;
        }

        foreach (var emitter in Visuals.Emitters)
        {
            emitter.Shift(shift);
        }
    }
}
