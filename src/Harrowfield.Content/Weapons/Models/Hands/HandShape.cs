namespace Harrowfield.Content.Weapons.Models.Hands;

/// <summary>
/// A right hand closed round a handle that runs along Y, in millimetres: the palm on the right, the fingers round
/// the front, the thumb and forefinger at the top. The left hand is its mirror image.
/// </summary>
internal sealed class HandShape
{
    private readonly Lazy<Mesh> right;
    private readonly Lazy<Mesh> left;

    private HandShape()
    {
        right = new(() => Glove.Make(this, side: 1));
        left = new(() => Glove.Make(this, side: -1));
    }

    /// <summary>On a pistol grip, with the forefinger on the trigger.</summary>
    public static HandShape Trigger { get; } = new()
    {
        Handle = new(15, 22),
        Knuckles = new(29, 0, 2),
        Wrist = new(20, -14, -84),
        Thumb = [new(-12, 30, -40), new(-25, 35, -8), new(-25, 30, 20)],
        Forefinger = [new(27, 44, 42), new(13, 47, 62), new(-6, 47, 58)],
    };

    public static HandShape Fist { get; } = new()
    {
        Handle = new(11, 14),
        Knuckles = new(26, 0, 4),
        Wrist = new(18, -8, -82),
        Thumb = [new(-12, 30, -34), new(-27, 33, -4), new(-27, 20, 20)],
    };

    /// <summary>Slantwise on a knife, so that the blade leans away from the arm.</summary>
    public static HandShape Hilt { get; } = new()
    {
        Handle = new(11, 14),
        Knuckles = new(26, -6, 0),
        Wrist = new(16, -48, -72),
        Slant = 0.12f,
        Thumb = [new(-10, 6, -38), new(-22, 26, -14), new(-22, 32, 12)],
    };

    /// <summary>Cupped slantwise under a hand guard, with the thumb laid along it.</summary>
    public static HandShape Cradle { get; } = new()
    {
        Handle = new(23, 22),
        Knuckles = new(37, 0, -2),
        Wrist = new(44, -62, -56),
        Slant = 0.4f,
        Thumb = [new(12, -16, -45), new(-4, 8, -37), new(-9, 36, -29)],
    };

    /// <summary>Wrapped over the other hand on a pistol.</summary>
    public static HandShape Support { get; } = new()
    {
        Handle = new(30, 42),
        Knuckles = new(42, 0, 18),
        Wrist = new(32, -18, -68),
        Slant = -0.1f,
        Thumb = [new(33, 38, -14), new(27, 54, 16), new(24, 62, 42)],
    };

    public static HandShape Ball { get; } = new()
    {
        Handle = new(27, 27),
        Knuckles = new(42, -6, -6),
        Wrist = new(22, -42, -78),
        Thumb = [new(-8, -12, -48), new(-31, 0, -28), new(-37, 9, -2)],
    };

    /// <summary>Half the width and half the depth of what is held.</summary>
    public Vector2 Handle { get; private init; }

    /// <summary>The middle of the row of knuckles.</summary>
    public Vector3 Knuckles { get; private init; }

    public Vector3 Wrist { get; private init; }

    /// <summary>How far the fingers climb the handle for each millimetre that they go round it.</summary>
    public float Slant { get; private init; }

    /// <summary>The thumb's two joints and its tip.</summary>
    public Vector3[] Thumb { get; private init; } = [];

    /// <summary>The forefinger's two joints and its tip, when it does not close with the others.</summary>
    public Vector3[]? Forefinger { get; private init; }

    public Mesh RightMesh => right.Value;
    public Mesh LeftMesh => left.Value;
}
