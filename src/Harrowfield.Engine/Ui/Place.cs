namespace Harrowfield.Engine.Ui;

/// <summary>
/// Where a box lies in its parent, in canvas units with Y down. The anchors are fractions of the parent; the box
/// spans them plus <paramref name="Size"/>, and its pivot lies <paramref name="Position"/> away from them.
/// In the corner and edge factories, x and y are margins measured inwards.
/// </summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f);

    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, Middle, new Vector2(left - right, top - bottom) / 2, new(-left - right, -top - bottom));

    /// <summary>A part of the parent, given in fractions of it.</summary>
    public static Place Span(float left, float top, float right, float bottom) =>
        new(new(left, top), new(right, bottom), Middle, default, default);

    public static Place Centre(float width, float height) => Centre(0, 0, width, height);

    public static Place Centre(float x, float y, float width, float height) => At(0.5f, 0.5f, x, y, width, height);

    public static Place TopLeft(float x, float y, float width, float height) => At(0, 0, x, y, width, height);

    public static Place TopCentre(float x, float y, float width, float height) => At(0.5f, 0, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(1, 0, -x, y, width, height);

    public static Place MiddleLeft(float x, float y, float width, float height) => At(0, 0.5f, x, y, width, height);

    public static Place MiddleRight(float x, float y, float width, float height) => At(1, 0.5f, -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(0, 1, x, -y, width, height);

    public static Place BottomCentre(float x, float y, float width, float height) => At(0.5f, 1, x, -y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => At(1, 1, -x, -y, width, height);

    /// <summary>A band as wide as the parent less a margin at each side.</summary>
    public static Place Top(float y, float height, float margin = 0) =>
        new(new(0, 0), new(1, 0), new(0.5f, 0), new(0, y), new(-2 * margin, height));

    public static Place Bottom(float y, float height, float margin = 0) =>
        new(new(0, 1), new(1, 1), new(0.5f, 1), new(0, -y), new(-2 * margin, height));

    /// <summary>A band as tall as the parent less a margin at each end.</summary>
    public static Place Left(float x, float width, float margin = 0) =>
        new(new(0, 0), new(0, 1), new(0, 0.5f), new(x, 0), new(width, -2 * margin));

    public static Place Right(float x, float width, float margin = 0) =>
        new(new(1, 0), new(1, 1), new(1, 0.5f), new(-x, 0), new(width, -2 * margin));

    /// <summary>A child of a stack. A length of 0 shares what is left along the stack and fills it across.</summary>
    public static Place Item(float width = 0, float height = 0) => Centre(width, height);

    private static Place At(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        return new(anchor, anchor, anchor, new(x, y), new(width, height));
    }
}
