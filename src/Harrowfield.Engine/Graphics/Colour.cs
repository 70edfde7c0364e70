namespace Harrowfield.Engine.Graphics;

/// <summary>A colour as it appears on screen, each channel 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);
    public static Colour Black => new(0, 0, 0);
    public static Colour Clear => default;

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour operator *(Colour a, Colour b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Colour Lerp(Colour from, Colour to, float fraction) => new(
        Scalar.Lerp(from.R, to.R, fraction),
        Scalar.Lerp(from.G, to.G, fraction),
        Scalar.Lerp(from.B, to.B, fraction),
        Scalar.Lerp(from.A, to.A, fraction));

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public Colour Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    public Pixel ToPixel() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    private static byte Byte(float channel) => (byte)(Scalar.Clamp01(channel) * 255 + 0.5f);
}

/// <summary>A colour in four bytes, as textures and vertices hold it.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    public Colour ToColour() => new(R / 255f, G / 255f, B / 255f, A / 255f);
}
