namespace Harrowfield.Engine.Ui.Drawing;

/// <summary>A letter's picture: its pixels measured from the pen on the baseline, and where they lie in the atlas.</summary>
public readonly record struct Glyph(UiRect Pixels, UiRect Atlas);

/// <summary>The letters that the host can draw. They share one atlas, whose corner at (0, 0) is solid white.</summary>
public interface ITypeface
{
    /// <summary>The height of a capital as a fraction of the type's size.</summary>
    float CapHeight { get; }

    /// <summary>How far a character moves the pen, as a fraction of the type's size.</summary>
    float Advance(char character, FontWeight weight);

    /// <summary>The character at a size in pixels, for a pen that stands a fraction of a pixel to the right.</summary>
    Glyph Glyph(char character, FontWeight weight, float pixelSize, float penFraction);
}
