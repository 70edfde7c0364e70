namespace Harrowfield.Desktop.Rendering;

/// <summary>The depth of the static scenery as the sun sees it, drawn again only when the scenery or the sun changes.</summary>
internal sealed unsafe class SunShadows
{
    public const int Size = 4096;

    /// <summary>Shadows are kept to this distance from the middle of a scene, however far its hills reach.</summary>
    private const float WidestReach = 75;

    /// <summary>How far beyond a map's walkable box shadows are still drawn.</summary>
    private const float Margin = 10;

    private static readonly ShaderSource Solid = new("shadow.vert", "shadow.frag"), Cutout = new("shadow.vert", "shadow.frag", "CUTOUT");

    private readonly GpuAssets assets;
    private readonly ShaderProgram solid = new(Solid);
    private readonly ShaderProgram cutout = new(Cutout);
    private readonly int framebuffer = Gl.Make(Gl.GenFramebuffers);
    private (VisualWorld? World, int Version, Vector3 ToSun) drawn;

    public SunShadows(GpuAssets assets, PictureQuality quality)
    {
        this.assets = assets;

        // The map stays bound to its own unit for good.
        Gl.ActiveTexture(Gl.FirstTextureUnit + ShaderProgram.ShadowUnit);
        // Without a graphics card each pixel reads one texel, nudged by a different amount from its neighbours', which
        // breaks the steps up as finely as a filtered read would and costs a quarter of the comparisons.
        var filter = quality.AffordsSmoothing ? Gl.Linear : Gl.Nearest;
        var texture = Gl.MakeTexture(filter, Gl.HoldEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagnifyFilter, filter);
        Gl.TexImage2D(Gl.Texture2D, 0, Gl.Depth16, Size, Size, 0, Gl.Depth, Gl.Shorts, null);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareDepth);
        Gl.ActiveTexture(Gl.FirstTextureUnit);

        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthSlot, Gl.Texture2D, texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
    }

    public static IEnumerable<ShaderSource> Sources => [Solid, Cutout];

    public Matrix4x4 WorldToMap { get; private set; }

    /// <summary>The width of one texel on level ground, in metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Whether the scenery or the sun has changed since the map was last drawn.</summary>
    public bool IsBehind(VisualWorld world) => drawn != (world, world.SceneryVersion, world.Sky.ToSun);

    public void KeepUp(VisualWorld world)
    {
        var wanted = (world, world.SceneryVersion, world.Sky.ToSun);
        if (drawn != wanted)
        {
            drawn = wanted;
            Fit(ShadedBox(world), world.Sky.ToSun);
            Draw(world);
        }
    }

    private static bool Casts(MeshRenderer renderer) => renderer.IsStatic && !renderer.Material.IsSeeThrough;

    private static Box ShadedBox(VisualWorld world)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var renderer in world.Renderers)
        {
            if (Casts(renderer))
            {
                var box = Box.Round(renderer);
                (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
            }
        }

        var all = min.X <= max.X ? Box.Between(min, max) : default;
        var middle = world.Scenery?.Light is { } grid ? Box.Between(grid.Min, grid.Max) : all;
        var half = Vector3.Min(middle.Half + new Vector3(Margin), new Vector3(WidestReach));
        return new Box(middle.Centre with { Y = all.Centre.Y }, half with { Y = all.Half.Y + 1 });
    }

    /// <summary>
    /// Maps each point to the spot of level ground that its shadow falls on, with height for depth. Flat ground then
    /// has one depth throughout, and the shadow of a roof that follows the axes follows the texels.
    /// </summary>
    private void Fit(Box box, Vector3 toSun)
    {
        var slant = toSun / MathF.Max(toSun.Y, 0.1f);
        var (min, size) = (box.Min, box.Half * 2);
        TexelSize = MathF.Max(size.X, size.Z) / Size;
        WorldToMap = new Matrix4x4(
            1 / size.X, 0, 0, 0,
            -slant.X / size.X, -slant.Z / size.Z, -1 / size.Y, 0,
            0, 1 / size.Z, 0, 0,
            -min.X / size.X, -min.Z / size.Z, box.Max.Y / size.Y, 1);
    }

    private void Draw(VisualWorld world)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Size, Size);
        Gl.DepthMask(1);
        Gl.Clear(Gl.DepthBit);
        Gl.Enable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.DepthOffset);
        Gl.PolygonOffset(1.2f, 4);
        foreach (var renderer in world.Renderers)
        {
            if (Casts(renderer))
            {
                var holes = renderer.Material.Blend == Blend.Cutout ? renderer.Material.Texture : null;
                var program = holes is null ? solid : cutout;
                program.Use();
                ShaderProgram.Set(program.Find("meshToShadow"), renderer.Entity.LocalToWorld * WorldToMap);
                if (holes is not null)
                {
                    assets.Bind(holes);
                }

                assets.Of(renderer.Mesh).DrawAll();
            }
        }

        Gl.Disable(Gl.DepthOffset);
        ClearRim();
    }

    /// <summary>Everything beyond the map reads its rim, and so stands in the sun.</summary>
    private static void ClearRim()
    {
        Gl.Enable(Gl.Scissoring);
        foreach (var start in (ReadOnlySpan<int>)[0, Size - 1])
        {
            Gl.Scissor(start, 0, 1, Size);
            Gl.Clear(Gl.DepthBit);
            Gl.Scissor(0, start, Size, 1);
            Gl.Clear(Gl.DepthBit);
        }

        Gl.Disable(Gl.Scissoring);
    }
}
