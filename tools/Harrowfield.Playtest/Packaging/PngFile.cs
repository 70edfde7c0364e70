using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Harrowfield.Playtest.Packaging;

/// <summary>Writes a picture as a PNG file: eight bits a channel with alpha, every row unfiltered.</summary>
internal static class PngFile
{
    private static readonly byte[] Signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private const byte TrueColourWithAlpha = 6;

    public static byte[] Encode(Texture picture)
    {
        using var file = new MemoryStream();
        file.Write(Signature);

        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        header[8] = 8;
        header[9] = TrueColourWithAlpha;
        WriteChunk(file, "IHDR", header);

        using var rows = new MemoryStream();
        using (var packed = new ZLibStream(rows, CompressionLevel.SmallestSize, leaveOpen: true))
        {
            for (var y = 0; y < picture.Height; y++)
            {
                // Each row opens with its filter, and none is used.
                packed.WriteByte(0);
                foreach (var pixel in picture.Pixels.AsSpan(y * picture.Width, picture.Width))
                {
                    packed.Write([pixel.R, pixel.G, pixel.B, pixel.A]);
                }
            }
        }

        WriteChunk(file, "IDAT", rows.ToArray());
        WriteChunk(file, "IEND", []);
        return file.ToArray();
    }

    private static void WriteChunk(Stream file, string type, byte[] data)
    {
        var typeBytes = Encoding.ASCII.GetBytes(type);
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, data.Length);
        file.Write(number);
        file.Write(typeBytes);
        file.Write(data);
        // The check sum covers the type and the data, not the length.
        BinaryPrimitives.WriteUInt32BigEndian(number, Crc32.Of(typeBytes, data));
        file.Write(number);
    }
}
