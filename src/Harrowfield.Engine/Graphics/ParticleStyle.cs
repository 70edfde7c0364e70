namespace Harrowfield.Engine.Graphics;

/// <summary>Bounds that each particle draws its own value between.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public float Draw(RandomSource random) => random.Range(Min, Max);
}

/// <summary>How the particles of one effect are born, move and fade.</summary>
public sealed record ParticleStyle
{
    /// <summary>The most that live at once; beyond it a new particle takes an old one's place.</summary>
    public int Capacity { get; init; } = 64;

    public Spread Life { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>The width at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>How far a particle's direction strays from the emitter's forward one: 0 not at all, 180 anywhere.</summary>
    public float ConeDegrees { get; init; } = 180;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Downward acceleration in m/s²; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The fastest turn either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Above 0 a particle is a streak as long as this many seconds of its flight.</summary>
    public float Stretch { get; init; }

    public Colour StartColour { get; init; } = Colour.White;
    public Colour EndColour { get; init; } = Colour.White.WithAlpha(0);

    /// <summary>The share of its life that a particle takes to appear.</summary>
    public float FadeIn { get; init; }

    /// <summary>Whether particles move along with the emitter rather than stay in the world.</summary>
    public bool Local { get; init; }

    /// <summary>The light that each burst throws on its surroundings.</summary>
    public LightFlash? Flash { get; init; }
}
