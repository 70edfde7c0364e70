namespace Harrowfield.Engine.Ui;

/// <summary>Where a widget ended up on the screen, and what it inherits from the objects above it.</summary>
internal struct UiFrame
{
    /// <summary>From canvas units, measured from the box's top left corner, to window pixels.</summary>
    public Matrix3x2 ToScreen;

    public Vector2 Size;
    public UiRect Clip;
    public float Alpha;

    /// <summary>Window pixels to a canvas unit, before any object's own scale.</summary>
    public float CanvasScale;

    /// <summary>How much a hovered control is lightened, or a pressed one darkened when negative.</summary>
    public float Glow;

    public readonly bool IsUpright => ToScreen.M12 == 0 && ToScreen.M21 == 0;

    public readonly UiRect Bounds
    {
        get
        {
            var across = new Vector2(ToScreen.M11, ToScreen.M12) * Size.X;
            var down = new Vector2(ToScreen.M21, ToScreen.M22) * Size.Y;
            var reach = (Vector2.Abs(across) + Vector2.Abs(down)) / 2;
            var centre = PointToScreen(Size / 2);
            return new(centre - reach, centre + reach);
        }
    }

    public readonly Vector2 PointToScreen(Vector2 local) => Vector2.Transform(local, ToScreen);

    public readonly Vector2 PointToLocal(Vector2 screen) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screen, inverse) : -Vector2.One;

    public readonly bool Contains(Vector2 screen) =>
        Clip.Contains(screen) && new UiRect(Vector2.Zero, Size).Contains(PointToLocal(screen));

    public void Shift(Vector2 offset) => ToScreen.Translation = PointToScreen(offset);
}
