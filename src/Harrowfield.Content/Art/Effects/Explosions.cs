/*
 * Builds the entity for an explosion out of five particle emitters: soot, debris, fireball, embers
 * and glare. Blast and InstantBlast both go through Build and differ only in whether the emitters
 * burst when enabled or wait to be told. Each call makes a new tree of entities, but the styles
 * are static and shared by all of them.
 */
namespace Harrowfield.Content.Art.Effects;

/// <summary>The blast of a grenade, a mine or a fuel drum.</summary>
public static class Explosions
{
    /// <summary>
    /// A single star with no spread, gone in 0.13 seconds, which also carries the flash that lights
    /// the surroundings.
    /// </summary>
    private static readonly ParticleStyle Glare = new()
    {
        Capacity = 4,
        Life = 0.13f,
        Size = 5,
        Growth = 1.5f,
        Speed = 5,
        ConeDegrees = 0,
        Flash = new LightFlash(new Colour(9, 4.6f, 1.5f), 16, 0.45f),
    };

    /// <summary>
    /// Negative gravity lifts the flames while drag soon slows their outward rush. Room for 36 is
    /// three bursts of the 12 that Build asks for.
    /// </summary>
    private static readonly ParticleStyle Fireball = new()
    {
        Capacity = 36,
        Life = new(0.3f, 0.62f),
        Speed = new(3, 11),
        Size = new(1, 1.6f),
        Growth = 1.9f,
        ConeDegrees = 80,
        Gravity = -5,
        Drag = 6,
        Spin = 80,
        EndColour = new Colour(0.75f, 0.3f, 0.12f, 0),
    };

    /// <summary>
    /// Lives for at least 1.3 seconds, while no flame lasts beyond 0.62, so the smoke is left
    /// hanging once the fire is gone.
    /// </summary>
    private static readonly ParticleStyle Soot = new()
    {
        Capacity = 27,
        Life = new(1.3f, 2.3f),
        Speed = new(3, 9),
        Size = new(1.4f, 2),
        Growth = 2,
        ConeDegrees = 70,
        Gravity = -3,
        Drag = 3.6f,
        Spin = 25,
        FadeIn = 0.08f,
        StartColour = Colour.Hex(0x2A2522, 0.95f),
        EndColour = Colour.Hex(0x77726C, 0),
    };

    private static readonly ParticleStyle Embers = new()
    {
        Capacity = 90,
        Life = new(0.4f, 1.1f),
        Speed = new(8, 20),
        Size = 0.07f,
        ConeDegrees = 80,
        Gravity = 11,
        Drag = 1,
        Stretch = 0.04f,
        StartColour = new Colour(1, 0.85f, 0.45f),
        EndColour = new Colour(1, 0.35f, 0.05f, 0.2f),
    };

    /// <summary>
    /// Both colours are the same, so pieces keep their shade and stay solid to the end of their
    /// life.
    /// </summary>
    private static readonly ParticleStyle Debris = new()
    {
        Life = new(0.9f, 1.5f),
        Speed = new(5, 11),
        Size = new(0.08f, 0.24f),
        ConeDegrees = 65,
        Gravity = 11,
        Spin = 600,
        StartColour = Colour.Hex(0x2E2A26),
        EndColour = Colour.Hex(0x2E2A26),
    };

    /// <summary>A template whose direct children are emitters: move it to the place and burst them.</summary>
    public static Entity Blast() => Build(burstsOnEnable: false);

    /// <summary>The same, but it goes off by itself each time it is switched on.</summary>
    public static Entity InstantBlast() => Build(burstsOnEnable: true);

    /// <summary>
    /// AddEmitter hangs each emitter directly under the root, as Blast promises to callers who
    /// burst the children. The number is the count of particles in one burst.
    /// </summary>
    private static Entity Build(bool burstsOnEnable)
    {
        var root = new Entity("Explosion");
        root.AddEmitter("Soot", EffectMaterials.Puff, 9, Soot, burstsOnEnable);
        root.AddEmitter("Debris", EffectMaterials.Chip, 18, Debris, burstsOnEnable);
        root.AddEmitter("Fireball", EffectMaterials.Fire, 12, Fireball, burstsOnEnable);
        root.AddEmitter("Embers", EffectMaterials.Glow, 30, Embers, burstsOnEnable);
        root.AddEmitter("Glare", EffectMaterials.Star, 1, Glare, burstsOnEnable);
        return root;
    }
}
