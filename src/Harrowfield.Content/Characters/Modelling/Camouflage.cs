/*
 * Paints one texture, a metre round and two metres high, when the class is first used. Patterned
 * cloth finds its place with UvAt, where a height of 1.5 gives a V of 0.25; plain things all use
 * PlainUv in the white strip, so their tint shows unchanged.
 */
namespace Harrowfield.Content.Characters.Modelling;

/// <summary>The one texture that soldiers wear: blotches to be tinted by each garment, and a white strip for all else.</summary>
internal static class Camouflage
{
    private const int PixelsPerMetre = 256;
    private const int Height = 512;
    private const int WhiteRows = 32;
    private const int Blotches = 520;

    /// <summary>
    /// Must stay above Texture: static initialisers run in written order, and Paint reads these
    /// tones.
    /// </summary>
    private static readonly Colour[] Tones = [new(0.8f, 0.76f, 0.68f), new(0.58f, 0.6f, 0.58f), Colour.White];

    public static Texture Texture { get; } = Paint();

    /// <summary>
    /// The middle of the strip, row 16 of 32, well away from the blotches.
    /// </summary>
    public static Vector2 PlainUv => new(0.5f, WhiteRows / 2f / Height);

    /// <summary>The place for a point so many metres round a garment and above the ground.</summary>
    public static Vector2 UvAt(float around, float height) => new(around, 1 - height * PixelsPerMetre / Height);

    private static Texture Paint()
    {
        var pixels = new Pixel[PixelsPerMetre * Height];
        Array.Fill(pixels, Colour.White.ToPixel());
        // The fixed seed gives the same pattern in each run.
        var random = new RandomSource(7);
        for (var blotch = 0; blotch < Blotches; blotch++)
        {
            var tone = Tones[blotch % Tones.Length].ToPixel();
            var centre = new Vector2(random.Range(0, PixelsPerMetre), random.Range(WhiteRows, Height));
            for (var dab = 0; dab < 5; dab++)
            {
                centre += new Vector2(random.Range(1f, 8f), random.Range(-5f, 5f));
                Dab(pixels, (int)centre.X, (int)centre.Y, random.Range(3, 8), tone);
            }
        }

        return new Texture(PixelsPerMetre, Height, pixels) { Repeats = true };
    }

    private static void Dab(Pixel[] pixels, int x, int y, int radius, Pixel tone)
    {
        // Starting no higher than WhiteRows keeps the strip white.
        for (var row = Math.Max(WhiteRows, y - radius + 1); row < Math.Min(Height, y + radius); row++)
        {
            var reach = (int)MathF.Sqrt(radius * radius - (row - y) * (row - y));
            for (var column = x - reach; column < x + reach; column++)
            {
                // Wraps sideways so that the pattern has no seam: column -3 becomes 253, and 258
                // becomes 2.
                pixels[row * PixelsPerMetre + (column + PixelsPerMetre) % PixelsPerMetre] = tone;
            }
        }
    }
}
