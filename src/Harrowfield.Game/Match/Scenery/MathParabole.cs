namespace Harrowfield.Game.Match.Scenery;

/// <summary>Arcs between two points. Past either end the arc goes straight down.</summary>
public static class MathParabole
{
    /// <summary>t (1 - t) peaks at a quarter halfway along, so this puts the top of the arc at the height asked for.</summary>
    private const float PeakScale = 4;

    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Vectors.Lerp(start, end, t) + Vector3.UnitY * (PeakScale * height * t * (1 - t));

    public static Vector2 Parabola(Vector2 start, Vector2 end, float height, float t) =>
        Parabola(new Vector3(start, 0), new Vector3(end, 0), height, t).AsVector2();
}
