/*
 * Holds two corners for layout and hit testing; the left and top edges count as inside, the right
 * and bottom do not.
 */
namespace Harrowfield.Engine.Ui;

/// <summary>An upright rectangle with Y down.</summary>
public readonly record struct UiRect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static UiRect FromSize(Vector2 corner, Vector2 size) => new(corner, corner + size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Rectangles that lie apart give a Max below Min, which IsEmpty also catches.
    /// </summary>
    public UiRect Intersect(UiRect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public bool Overlaps(UiRect other) => !Intersect(other).IsEmpty;
}
