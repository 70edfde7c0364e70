namespace Harrowfield.Content.Art;

/// <summary>The skies, and with them the light, of each place in the game.</summary>
public static class Skies
{
    private static readonly Texture Clouds = CloudPicture.Paint();

    /// <summary>Mid-afternoon: a warm sun low enough to model every wall, and blue shade.</summary>
    public static Sky Day { get; } = new() { Clouds = Clouds };

    public static Sky Night { get; } = new()
    {
        Zenith = Colour.Hex(0x0A1330),
        Horizon = Colour.Hex(0x27395F),
        ToSun = new Vector3(0.56f, 0.58f, 0.56f).Unit(),
        SunLight = new(0.12f, 0.18f, 0.31f),
        SkyLight = new(0.115f, 0.175f, 0.37f),
        GroundLight = new(0.1f, 0.135f, 0.25f),
        Disc = Colour.Hex(0xEAF0FF),
        DiscRadius = 1.9f,
        Halo = new(0.2f, 0.26f, 0.38f),
        Clouds = Clouds,
        CloudCover = 0.36f,
        CloudLight = Colour.Hex(0x3A4A72),
        CloudShade = Colour.Hex(0x17213D),
        Stars = 1,
        Haze = new(15, 300),
        Fog = new(12, 190),
    };

    /// <summary>Morning: a low, hard sun, whose long blue shadows give the sand some shape.</summary>
    public static Sky Desert { get; } = new()
    {
        Zenith = Colour.Hex(0x2F74C4),
        Horizon = Colour.Hex(0xEBDCC0),
        ToSun = new Vector3(0.76f, 0.52f, -0.38f).Unit(),
        SunLight = new(2.25f, 1.68f, 1),
        SkyLight = new(0.31f, 0.42f, 0.8f),
        GroundLight = new(0.54f, 0.43f, 0.4f),
        Halo = new(0.55f, 0.42f, 0.2f),
        Clouds = Clouds,
        CloudCover = 0.3f,
        CloudShade = Colour.Hex(0xD9D2CC),
        Haze = new(22, 440),
    };

    /// <summary>Sunset behind the menu: a low gold sun from the front left of someone who faces -Z.</summary>
    public static Sky Menu { get; } = new()
    {
        Zenith = Colour.Hex(0x27406E),
        Horizon = Colour.Hex(0xE0A274),
        ToSun = new Vector3(-0.66f, 0.36f, -0.66f).Unit(),
        SunLight = new(1.6f, 1.02f, 0.55f),
        SkyLight = new(0.24f, 0.3f, 0.48f),
        GroundLight = new(0.3f, 0.24f, 0.23f),
        Halo = new(0.7f, 0.42f, 0.16f),
        Clouds = Clouds,
        CloudLight = Colour.Hex(0xF7BE92),
        CloudShade = Colour.Hex(0x655F80),
        Haze = new(15, 300),
    };
}
