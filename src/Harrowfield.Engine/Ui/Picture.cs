using Harrowfield.Engine.Ui.Drawing;

namespace Harrowfield.Engine.Ui;

public enum FillKind
{
    /// <summary>From the left edge.</summary>
    Horizontal,

    /// <summary>Clockwise from twelve o'clock.</summary>
    Radial,
}

public enum SpriteFit
{
    /// <summary>Keeps the sprite's shape and shows all of it.</summary>
    Contain,

    /// <summary>Keeps the sprite's shape and crops it to fill the box.</summary>
    Cover,

    Stretch,
}

/// <summary>A tinted sprite or, without one, a plain panel. Either can be rounded, graded, outlined and partly filled.</summary>
public sealed class Picture : Widget
{
    /// <summary>A corner radius that makes a circle of a square and a pill of anything else.</summary>
    public const float Round = float.MaxValue;

    public Sprite? Sprite { get; set; }
    public SpriteFit Fit { get; set; }
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour at the bottom edge, or at the right with <see cref="GradesAcross"/>.</summary>
    public Colour? GradeTo { get; set; }

    public bool GradesAcross { get; set; }
    public float CornerRadius { get; set; }

    /// <summary>The outline lies inside the box. With a clear <see cref="Colour"/> it makes a frame or a ring.</summary>
    public float OutlineWidth { get; set; }

    public Colour OutlineColour { get; set; } = Colour.White;
    public FillKind FillKind { get; set; }

    /// <summary>How much of the picture is shown, 0 to 1.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>Whether it keeps the pointer, and shortcut keys, from what it covers.</summary>
    public bool BlocksPointer { get; set; }

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    internal override bool TakesPointer => BlocksPointer;

    internal override void Paint(UiDrawList list) => new PicturePainter(this, list).Paint();
}
