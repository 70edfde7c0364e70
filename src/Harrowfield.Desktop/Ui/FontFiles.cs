using System.Reflection;

namespace Harrowfield.Desktop.Ui;

/// <summary>Unpacks the Inter font files from the one assembly of their package that ships beside the executable.</summary>
internal static class FontFiles
{
    private const string AssemblyFile = "Avalonia.Fonts.Inter.dll";
    private const string Resource = "!AvaloniaResources";

    /// <summary>The file of each <see cref="FontWeight"/>, in its order.</summary>
    public static byte[][] Read()
    {
        var assembly = Assembly.LoadFile(Path.Combine(AppContext.BaseDirectory, AssemblyFile));
        using var reader = new BinaryReader(assembly.GetManifestResourceStream(Resource)!);
        var dataStart = sizeof(int) + reader.ReadInt32();

        // After the index's length come its version and its count, then a path, an offset and a size for each file.
        reader.ReadInt32();
        var index = new Dictionary<string, (int Offset, int Size)>();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            index[Path.GetFileName(reader.ReadString())] = (reader.ReadInt32(), reader.ReadInt32());
        }

        return [.. Enum.GetValues<FontWeight>().Select(weight =>
        {
            var (offset, size) = index[$"Inter-{weight}.ttf"];
            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        })];
    }
}
