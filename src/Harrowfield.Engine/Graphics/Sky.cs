namespace Harrowfield.Engine.Graphics;

/// <summary>Distances from the camera between which fog grows from nothing to everything.</summary>
public readonly record struct FogRange(float Start, float End);

/// <summary>A sky and the light that falls from it. The defaults are a plain fine day.</summary>
public sealed record Sky
{
    public Colour Zenith { get; init; } = Colour.Hex(0x3F7FD0);

    /// <summary>The sky at eye level, and so the colour of fog.</summary>
    public Colour Horizon { get; init; } = Colour.Hex(0xC9DCEA);

    /// <summary>The unit direction towards the sun or the moon.</summary>
    public Vector3 ToSun { get; init; } = new Vector3(-0.55f, 0.66f, -0.5f).Unit();

    /// <summary>
    /// What a white surface gains by facing the sun. Light adds up in linear terms, where 1 shows paint as it is.
    /// </summary>
    public Colour SunLight { get; init; } = new(2f, 1.55f, 0.98f);

    /// <summary>The light on a surface that faces the open sky.</summary>
    public Colour SkyLight { get; init; } = new(0.43f, 0.55f, 0.82f);

    /// <summary>The light that the ground throws back on a surface facing down.</summary>
    public Colour GroundLight { get; init; } = new(0.5f, 0.47f, 0.45f);

    public Colour Disc { get; init; } = Colour.Hex(0xFFF8E0);

    /// <summary>The angle from the centre of the sun or moon to its rim, in degrees.</summary>
    public float DiscRadius { get; init; } = 2;

    /// <summary>What is added to the sky round the disc.</summary>
    public Colour Halo { get; init; } = new(0.45f, 0.36f, 0.2f);

    /// <summary>A tiling picture of cloud: its thickness in red, and in green how much light reaches it.</summary>
    public Texture? Clouds { get; init; }

    /// <summary>The share of the sky under cloud, 0 to 1.</summary>
    public float CloudCover { get; init; } = 0.45f;

    public Colour CloudLight { get; init; } = Colour.Hex(0xFFFDF6);
    public Colour CloudShade { get; init; } = Colour.Hex(0xB4C4DA);

    /// <summary>The brightness of the stars, 0 to 1.</summary>
    public float Stars { get; init; }

    /// <summary>The air's own slight haze, which pales far hills while fog is off.</summary>
    public FogRange Haze { get; init; } = new(14, 430);

    /// <summary>The fog, unless the scene asks for another range.</summary>
    public FogRange Fog { get; init; } = new(15, 170);
}
