namespace Harrowfield.Desktop.Rendering.OpenGl;

/// <summary>The text of one shader program: a pair of files from the Shaders folder with some of their features defined.</summary>
public sealed record ShaderSource(string VertexFile, string FragmentFile, params IReadOnlyList<string> Features)
{
    /// <summary>Tells the program apart from every other, for a file name or a message.</summary>
    public string Name =>
        Path.GetFileNameWithoutExtension(FragmentFile) + string.Concat(Features.Select(feature => $"-{feature.ToLowerInvariant()}"));

    public string Vertex => Preamble + Read(VertexFile);

    public string Fragment => Preamble + Read(FragmentFile);

    private string Preamble =>
        $"#version 330\n{string.Concat(Features.Select(feature => $"#define {feature}\n"))}{Read("frame.glsl")}";

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderSource).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
