/*
 * Gathers the paints and surfaces that the map kit's builders share, so a change here shows
 * wherever a finish is used. Builders that need a variant shade it or use a with expression at the
 * point of use.
 */
using Harrowfield.Content.Art.Surfaces;

namespace Harrowfield.Content.Maps.Kit;

/// <summary>The finishes that props have on every map.</summary>
public static class Finishes
{
    public static readonly Finish Iron = Surface.Steel.In(0x3A3F44, 0.15f);
    public static readonly Finish CastIron = Surface.Steel.In(0x2C3B38, 0.3f);
    public static readonly Finish Zinc = Surface.Steel.In(0x9DA5A8, 0.25f);
    public static readonly Finish Rust = Surface.Steel.In(0x7C4F38);
    public static readonly Finish Rubber = Surface.Steel.In(0x26272A);
    public static readonly Finish Cable = Surface.Cable.In(0x26272A);
    /// <summary>
    /// Serves for window frames and for the letters on signboards, where Lettering.Write keeps the
    /// paint but swaps the surface for ink.
    /// </summary>
    public static readonly Finish White = Surface.Steel.In(0xF0ECE0);
    public static readonly Finish Yellow = Surface.Steel.In(0xE2B13C);
    public static readonly Finish Red = Surface.Steel.In(0xB23A2E, 0.2f);
    public static readonly Finish Olive = Surface.Steel.In(0x636D48, 0.1f);
    public static readonly Finish Glass = Surface.Steel.In(0x3D5468, 0.8f);
    public static readonly Finish Timber = Surface.Planks.In(0xC29B68);
    /// <summary>
    /// Earthen houses use it for lintels and beam ends, and open storeys for ceiling beams.
    /// </summary>
    public static readonly Finish OldTimber = Surface.Planks.In(0x7D6048);
    public static readonly Finish Pole = Surface.Plaster.In(0x6E5642);
    public static readonly Finish Bark = Surface.Rock.In(0x765E48);
    public static readonly Finish Cement = Surface.Concrete.In(0xC2BEB4);
    public static readonly Finish Sacking = Surface.Canvas.In(0xBBA578);
    public static readonly Finish Linen = Surface.Canvas.In(0xEFE6D0);
    public static readonly Finish LampLight = Surface.Glow.In(0xFFE6B0);
}
