namespace Harrowfield.Content.Weapons.Models;

/// <summary>What the player sees through a sight.</summary>
public static class SightPictures
{
    private const int OverlaySize = 1024;
    private const float LensRadius = 0.94f;

    private static readonly Colour Glow = Colour.Hex(0xFF2A1C);

    private static readonly Lazy<Texture>[] Overlays =
    [
        new(() => Paint(OverlaySize, at => Lens(at, DottedCross(Vector2.Abs(at)), at.Length() - 0.005f))),
        new(() => Paint(OverlaySize, at => Lens(at, RangeLadder(at), Chevron(at)))),
    ];

    private static readonly Lazy<Texture> Dot = new(() => Paint(64, at =>
    {
        var halo = MathF.Pow(Scalar.Clamp01(1 - at.Length()), 2.5f);
        var core = Scalar.Fraction(0.3f, 0.22f, at.Length());
        return Colour.Lerp(Glow, Colour.Hex(0xFFB8A0), Scalar.Fraction(0.18f, 0, at.Length())).WithAlpha(MathF.Max(core, halo));
    }));

    public static Texture RedDot => Dot.Value;

    /// <summary>A square picture of a scope's reticle, clear inside the lens and black outside it.</summary>
    public static Texture ScopeOverlay(int sight) => Overlays[sight].Value;

    /// <summary>Paints by position, which runs from -1 to 1 across and down.</summary>
    private static Texture Paint(int size, Func<Vector2, Colour> colourAt) =>
        Texture.Painted(size, size, uv => colourAt(uv * 2 - Vector2.One));

    /// <summary>Lays the dark and the lit marks, each given as the distance to its edge, over the lens's shadowed rim.</summary>
    private static Colour Lens(Vector2 at, float darkMark, float litMark)
    {
        var shadow = 0.8f * MathF.Pow(Scalar.Fraction(0.6f, LensRadius, at.Length()), 4);
        var rim = MathF.Max(Cover(LensRadius - at.Length()), shadow);
        var lit = Cover(litMark);
        return Colour.Lerp(Colour.Black, Glow, lit).WithAlpha(MathF.Max(lit, MathF.Max(rim, Cover(darkMark))));

        static float Cover(float distance) => Scalar.Clamp01(0.5f - distance * OverlaySize / 2);
    }

    private static float DottedCross(Vector2 at)
    {
        var (along, off) = (MathF.Max(at.X, at.Y), MathF.Min(at.X, at.Y));
        var nearestDot = Math.Clamp(MathF.Round(along / 0.1f), 1, 4) * 0.1f;
        return MathF.Min(off - Thickness(along), new Vector2(along - nearestDot, off).Length() - 0.007f);
    }

    private static float RangeLadder(Vector2 at)
    {
        var side = MathF.Abs(at.X);
        var rung = Math.Clamp(MathF.Round(at.Y / 0.1f), 1, 4);
        var tick = Math.Clamp(MathF.Round(side / 0.1f), 1, 4) * 0.1f;
        var level = MathF.Max(MathF.Abs(at.Y) - Thickness(side), 0.07f - side);
        var upright = MathF.Max(side - Thickness(at.Y), 0.06f - at.Y);
        var rungs = MathF.Max(MathF.Abs(at.Y - rung * 0.1f) - 0.0018f, side - 0.025f * rung);
        var ticks = MathF.Max(MathF.Abs(side - tick) - 0.0018f, MathF.Abs(at.Y) - 0.016f);
        return MathF.Min(MathF.Min(level, upright), MathF.Min(rungs, ticks));
    }

    private static float Chevron(Vector2 at) => MathF.Max(MathF.Abs(at.Y - MathF.Abs(at.X) - 0.004f) - 0.004f, at.Y - 0.035f);

    /// <summary>A hair near the middle that widens to a post towards the rim.</summary>
    private static float Thickness(float fromMiddle) => Scalar.Lerp(0.0018f, 0.009f, Scalar.Fraction(0.5f, 0.54f, fromMiddle));
}
