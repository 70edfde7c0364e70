namespace Harrowfield.Desktop.Rendering;

/// <summary>The parts of the surface shaders that a draw needs. Each set is compiled apart, to keep pixels cheap.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,
    Unlit = 2,
    Cutout = 4,
    Flash = 8,
    Outline = 16,
}

/// <summary>How one draw looks, beyond what its material says.</summary>
/// <param name="Tint">Takes the place of the material's tint.</param>
/// <param name="Surroundings">The baked light round a thing that moves.</param>
/// <param name="Moves">Moving things get a little rim light, to stand out from the scenery.</param>
/// <param name="Outline">The colour of a line round the body's silhouette; none while its alpha is 0.</param>
/// <param name="Centre">Where the body grows from to make room for its outline.</param>
internal readonly record struct SurfaceLook(
    Colour Tint, Vector4 Surroundings, bool Moves = false, Colour Outline = default, Vector3 Centre = default);

/// <summary>Sets the driver up for one draw after another, sending it only what changed.</summary>
internal sealed unsafe class SurfacePainter(GpuAssets assets)
{
    /// <summary>Every set of features has a place, whether or not a material asks for it.</summary>
    private const int FeatureSets = (int)SurfaceFeatures.Outline * 2;

    // Each set of features twice over: with one nudged read of the sun's shadow, and with softened shadows.
    private readonly Variant?[] variants = new Variant[FeatureSets * 2];

    /// <summary>The ways of drawing asked for so far: a driver prepares each when it first meets it.</summary>
    private readonly HashSet<(SurfaceFeatures, bool Soft, Blend, bool TwoSided, bool? Repeats)> used = [];
    private Variant? current;
    private Blend? blend;
    private Texture? texture;
    private int? hiddenSide;

    /// <summary>Whether the sun's shadow is read several times and blended, for a soft edge.</summary>
    public bool SoftShadows { get; set; }

    /// <summary>Every program that this painter may compile, for any picture on either kind of driver.</summary>
    public static IEnumerable<ShaderSource> Sources =>
        from soft in (bool[])[false, true]
        from features in Enumerable.Range(0, FeatureSets)
        select SourceOf((SurfaceFeatures)features, soft);

    public static SurfaceFeatures FeaturesOf(Material material) =>
        (material.Texture is null ? 0 : SurfaceFeatures.Textured)
        | (material.Lit ? 0 : SurfaceFeatures.Unlit)
        | (material.Blend == Blend.Cutout || material.Dissolve > 0 ? SurfaceFeatures.Cutout : 0);

    /// <summary>Call after anything else has drawn.</summary>
    public void ForgetState() => (current, blend, texture, hiddenSide) = (null, null, null, null);

    /// <summary>Whether solids are drawn again over themselves, a little nearer so as to win against their own depth.</summary>
    public bool OverItself
    {
        get;
        set => (field, blend) = (value, null);
    }

    public void Prepare(Material material, SurfaceFeatures features, in SurfaceLook look, in Matrix4x4 placement)
    {
        var variant = variants[(int)features + (SoftShadows ? FeatureSets : 0)] ??= new Variant(features, SoftShadows);
        if (variant != current)
        {
            (current = variant).Program.Use();
        }

        if (material.Texture is { } wanted && wanted != texture)
        {
            assets.Bind(texture = wanted);
        }

        SetBlend(material.Blend);
        if (used.Add((features, SoftShadows, material.Blend, material.TwoSided, material.Texture?.Repeats)))
        {
            assets.Tally.CountFirstUse();
        }

        // The world is left-handed, so the front of a face winds clockwise on screen.
        Hide(material.TwoSided ? 0 : Gl.Anticlockwise);
        variant.Send(material, look, placement);
    }

    private static ShaderSource SourceOf(SurfaceFeatures features, bool softShadows)
    {
        var names = features.ToString().ToUpperInvariant().Split(", ");
        return new ShaderSource("surface.vert", "surface.frag", softShadows ? [.. names, "SOFT_SHADOWS"] : names);
    }

    private void SetBlend(Blend wanted)
    {
        if (wanted != blend)
        {
            blend = wanted;
            var seeThrough = wanted is Blend.Alpha or Blend.Additive;
            Gl.Switch(Gl.Blending, seeThrough);
            Gl.DepthMask((byte)(seeThrough ? 0 : 1));
            Gl.BlendFunc(Gl.SourceAlpha, wanted == Blend.Additive ? Gl.One : Gl.RestOfSourceAlpha);

            // Paint and shadows lie on other surfaces and must win against them at any distance; a surface drawn over
            // itself need only win against its own depth, and leaning with the slope it would win against its neighbours.
            Gl.Switch(Gl.DepthOffset, seeThrough || OverItself);
            Gl.PolygonOffset(seeThrough ? -1 : 0, -4);
        }
    }

    private void Hide(int side)
    {
        if (side != hiddenSide)
        {
            hiddenSide = side;
            Gl.Switch(Gl.Culling, side != 0);
            Gl.CullFace(side == 0 ? Gl.Anticlockwise : side);
        }
    }

    private sealed class Variant
    {
        private readonly int placementPlace, lookPlace, finishPlace;
        private Vector4 sentFinish;

        public Variant(SurfaceFeatures features, bool softShadows)
        {
            Program = new ShaderProgram(SourceOf(features, softShadows));
            (placementPlace, lookPlace, finishPlace) = (Program.Find("placement"), Program.Find("look"), Program.Find("finish"));
        }

        public ShaderProgram Program { get; }

        public void Send(Material material, in SurfaceLook look, in Matrix4x4 placement)
        {
            var extras = new Vector4(material.UvOffset, material.TwoSided ? 1 : 0, look.Moves ? 1 : 0);
            ShaderProgram.Set(placementPlace, placement);
            ShaderProgram.Set(
                lookPlace,
                look.Tint.WithAlpha(look.Tint.A * material.Intensity).ToVector(),
                look.Surroundings,
                extras,
                look.Outline.ToVector(),
                new Vector4(look.Centre, material.Thin ? 1 : 0));

            var finish = new Vector4(material.Dissolve, material.Blend == Blend.Additive ? 1 : 0, 0, 0);
            if (finish != sentFinish)
            {
                ShaderProgram.Set(finishPlace, sentFinish = finish);
            }
        }
    }
}
