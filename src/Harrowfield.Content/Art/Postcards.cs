/*
 * Decodes PNG files embedded in the assembly into textures for the menu's sprites. Each property
 * hands its Sprite a function that opens one resource, splits it into chunks grouped by kind, and
 * has Decode build a Texture from the header, palette and pixel data. The chunk reader and the
 * decoder share no state beyond that lookup.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Harrowfield.Content.Art;

/// <summary>Pictures of the game's own maps for the menu's cards, which tools/postcards/make.sh takes.</summary>
public static class Postcards
{
    private const int SignatureBytes = 8;

    public static Sprite Campaign { get; } = Load("campaign");
    public static Sprite Survival { get; } = Load("survival");
    public static Sprite TeamDeathmatch { get; } = Load("team-deathmatch");
    public static Sprite Frontline { get; } = Load("frontline");
    public static Sprite FreeForAll { get; } = Load("free-for-all");
    public static Sprite Domination { get; } = Load("domination");
    public static Sprite Day { get; } = Load("day");
    public static Sprite Night { get; } = Load("night");
    public static Sprite Desert { get; } = Load("desert");

    private static Sprite Load(string name) => new(() =>
    {
        using var file = new BinaryReader(typeof(Postcards).Assembly.GetManifestResourceStream($"Postcards/{name}.png")!);
        // ToLookup runs the lazy Chunks to its end while the file is still open, and keeps chunks
        // of one kind in file order, which Decode needs to join the IDAT pieces.
        return Decode(Chunks(file).ToLookup(chunk => chunk.Kind, chunk => chunk.Data));
    });

    private static IEnumerable<(string Kind, byte[] Data)> Chunks(BinaryReader file)
    {
        file.ReadBytes(SignatureBytes);
        while (file.BaseStream.Position < file.BaseStream.Length)
        {
            // PNG stores lengths big-endian and BinaryReader reads little-endian, so the bytes 00
            // 00 00 0D must be swapped to give 13.
            var length = BinaryPrimitives.ReverseEndianness(file.ReadInt32());
            yield return (Encoding.ASCII.GetString(file.ReadBytes(4)), file.ReadBytes(length));

            // The checksum.
            file.ReadInt32();
        }
    }

    /// <summary>Reads the one kind of PNG that the script writes: a byte a pixel, a palette, and no row filters.</summary>
    private static Texture Decode(ILookup<string, byte[]> chunks)
    {
        var (header, palette) = (chunks["IHDR"].Single(), chunks["PLTE"].Single());
        var width = BinaryPrimitives.ReadInt32BigEndian(header);
        var height = BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(4));
        using var rows = new ZLibStream(
            new MemoryStream([.. chunks["IDAT"].SelectMany(data => data)]), CompressionMode.Decompress);
        var (pixels, row) = (new Pixel[width * height], new byte[width]);
        for (var y = 0; y < height; y++)
        {
            // A filter byte leads each row. ReadByte gives -1 when the data has run out, so a
            // missing row is refused here too.
            if (rows.ReadByte() != 0)
            {
                throw new InvalidDataException("A postcard's rows must not be filtered.");
            }

            rows.ReadExactly(row);
            for (var x = 0; x < width; x++)
            {
                // The palette holds three bytes a colour: index 2 takes bytes 6, 7 and 8.
                pixels[y * width + x] = new(palette[row[x] * 3], palette[row[x] * 3 + 1], palette[row[x] * 3 + 2], byte.MaxValue);
            }
        }

        return new Texture(width, height, pixels);
    }
}
