namespace Harrowfield.Engine.Ui;

/// <summary>
/// The root of a tree of widgets, as large as the window. Disabling it hides the tree while its behaviours run on.
/// A canvas inside another is laid out and sorted on its own.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas always has at least this many units each way; a window of another shape adds room.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    /// <summary>Higher orders are drawn on top; equal ones in the order they were added.</summary>
    public int SortOrder { get; set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float ScaleFor(PixelSize window) => MathF.Min(window.Width / ReferenceSize.X, window.Height / ReferenceSize.Y);

    protected override void OnEnable() => App.Interface.Layout.Add(this);

    protected override void OnDisable() => App.Interface.Layout.Remove(this);
}
