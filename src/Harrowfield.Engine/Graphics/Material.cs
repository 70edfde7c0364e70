namespace Harrowfield.Engine.Graphics;

public enum Blend
{
    Opaque,

    /// <summary>Solid where the alpha is at least a half and absent elsewhere: leaves, wire fences.</summary>
    Cutout,

    /// <summary>Laid over what is behind by its alpha: smoke, glass, paint on a road.</summary>
    Alpha,

    /// <summary>Added to what is behind: flames, tracers, glows.</summary>
    Additive,
}

/// <summary>How a surface is drawn. Take a <see cref="Copy"/> of a shared material before changing it.</summary>
public sealed class Material
{
    public Texture? Texture { get; set; }

    /// <summary>Multiplied with the texture and the vertex paint. Channels may exceed 1.</summary>
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>Multiplied with the alpha, for a glow that should be at full strength while its tint is still faint.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>An unlit surface shows its own colour by day and night: lamps, lit windows, flames.</summary>
    public bool Lit { get; set; } = true;

    public Blend Blend { get; set; }
    public bool TwoSided { get; set; }

    /// <summary>Drawn at least about a pixel wide at any distance: for wires, which would otherwise break into dashes.</summary>
    public bool Thin { get; set; }
    public Vector2 UvOffset { get; set; }

    /// <summary>How much has burnt away: 0 is whole, 1 or more is gone.</summary>
    public float Dissolve { get; set; }

    public bool IsSeeThrough => Blend is Blend.Alpha or Blend.Additive;

    public Material Copy() => (Material)MemberwiseClone();

    public void CopyFrom(Material other) => (Texture, Tint, Lit, Blend, TwoSided, Thin, UvOffset, Dissolve) =
        (other.Texture, other.Tint, other.Lit, other.Blend, other.TwoSided, other.Thin, other.UvOffset, other.Dissolve);
}
