using System.Buffers.Binary;
using System.Text;

namespace Harrowfield.Playtest.Packaging;

/// <summary>Packs PNG pictures of one icon at several sizes into the files that Windows and macOS read.</summary>
internal static class IconContainers
{
    /// <summary>
    /// The macOS kinds of icon by their side in pixels, each a PNG. The retina kinds hold twice the pixels of the size
    /// they are named for, so one picture may serve two kinds.
    /// </summary>
    public static readonly (string Kind, int Pixels)[] AppleKinds =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    /// <summary>
    /// A Windows icon file: a directory of sizes, each pointing to its PNG. A side of 256 is written as 0, since the
    /// directory has a byte for it.
    /// </summary>
    public static byte[] Windows(IReadOnlyList<(int Pixels, byte[] Png)> pictures)
    {
        const int HeaderSize = 6, EntrySize = 16;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Count);

        var offset = HeaderSize + EntrySize * pictures.Count;
        foreach (var (pixels, png) in pictures)
        {
            if (pixels is < 1 or > 256)
            {
                throw new ArgumentOutOfRangeException(nameof(pictures), pixels, "A Windows icon is 1 to 256 pixels across.");
            }

            var side = (byte)(pixels % 256);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }

        foreach (var (_, png) in pictures)
        {
            writer.Write(png);
        }

        return file.ToArray();
    }

    /// <summary>A macOS icon file: its kind and length, then each kind's four letters, length and PNG, all big-endian.</summary>
    public static byte[] Apple(IReadOnlyList<(string Kind, byte[] Png)> pictures)
    {
        const int HeaderSize = 8;
        using var file = new MemoryStream();
        Span<byte> length = stackalloc byte[4];
        file.Write(Encoding.ASCII.GetBytes("icns"));
        BinaryPrimitives.WriteInt32BigEndian(length, HeaderSize + pictures.Sum(picture => HeaderSize + picture.Png.Length));
        file.Write(length);
        foreach (var (kind, png) in pictures)
        {
            file.Write(Encoding.ASCII.GetBytes(kind));
            BinaryPrimitives.WriteInt32BigEndian(length, HeaderSize + png.Length);
            file.Write(length);
            file.Write(png);
        }

        return file.ToArray();
    }
}
