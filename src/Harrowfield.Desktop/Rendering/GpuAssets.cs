namespace Harrowfield.Desktop.Rendering;

/// <summary>The driver's copies of meshes and textures, made at first use and dropped with the scene.</summary>
internal sealed unsafe class GpuAssets
{
    private const int Anisotropy = 8;

    /// <summary>
    /// Without anisotropic filtering the ground would blur a few steps away, so finer levels are preferred; by no more
    /// than this, or far walls, signs and trim crawl and break up as the view moves.
    /// </summary>
    private const float Sharpening = -0.35f;

    private readonly Dictionary<Mesh, GpuMesh> meshes = [];
    private readonly Dictionary<Texture, int> textures = [];
    private int halvings;
    private bool smooth;

    public DrawTally Tally { get; } = new();

    public GpuMesh Of(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh, out var copy))
        {
            return copy;
        }

        Tally.CountFirstUse();
        return meshes[mesh] = new GpuMesh(mesh.Vertices, mesh.Indices, Tally);
    }

    public void Bind(Texture texture)
    {
        if (textures.TryGetValue(texture, out var name))
        {
            Gl.BindTexture(Gl.Texture2D, name);
        }
        else
        {
            Tally.CountFirstUse();
            textures[texture] = Upload(texture);
        }
    }

    /// <summary>Sets how textures are halved and filtered, and uploads them afresh when either changes.</summary>
    public void LimitTextures(int timesHalved, bool smoothed)
    {
        if (timesHalved != halvings || smoothed != smooth)
        {
            (halvings, smooth) = (timesHalved, smoothed);
            Clear();
        }
    }

    public void Clear()
    {
        foreach (var mesh in meshes.Values)
        {
            mesh.Dispose();
        }

        foreach (var texture in textures.Values)
        {
            Gl.Free(Gl.DeleteTextures, texture);
        }

        meshes.Clear();
        textures.Clear();
    }

    private int Upload(Texture texture)
    {
        var filter = smooth ? Gl.LinearAcrossLevels : Gl.LinearInNearestLevel;
        var name = Gl.MakeTexture(filter, texture.Repeats ? Gl.Repeat : Gl.HoldEdge);
        fixed (Pixel* pixels = texture.Pixels)
        {
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, texture.Width, texture.Height, 0, Gl.Rgba, Gl.Bytes, pixels);
        }

        Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.FinestLevel, Math.Min(halvings, int.Log2(Math.Max(texture.Width, texture.Height))));
        if (!smooth)
        {
            Gl.TexParameterf(Gl.Texture2D, Gl.LevelBias, Sharpening);
        }
        else
        {
            Gl.TexParameteri(Gl.Texture2D, Gl.Anisotropy, Anisotropy);
        }

        return name;
    }
}
