/*
 * Builds the particle effects for bullet hits, one method for each kind of surface. Dirt, stone,
 * wood, glass and water share Crumbling and differ only in colours, while Flesh and Metal put
 * together emitters of their own. Dust and Chips make the styles underneath, and callers vary them
 * through arguments or a with expression. AddWreckage reuses Chips too, but puts its emitter on
 * the prop itself and throws pieces in all directions.
 */
namespace Harrowfield.Content.Art.Effects;

/// <summary>
/// What a bullet throws up from each surface. Each is a template whose direct children are emitters: move it to the
/// hit and burst them along the surface's normal.
/// </summary>
public static class Impacts
{
    private static readonly Colour BloodRed = Colour.Hex(0xA3140F);

    private static readonly ParticleStyle Sparks = new()
    {
        Life = new(0.15f, 0.4f),
        Speed = new(2.5f, 7),
        Size = 0.025f,
        ConeDegrees = 75,
        Gravity = 9,
        Stretch = 0.03f,
        StartColour = new Colour(1, 0.92f, 0.6f),
        EndColour = new Colour(1, 0.45f, 0.1f, 0.4f),
    };

    /// <summary>
    /// One star is born per hit and lives 0.07 seconds, so it reads as a flash; the range of sizes
    /// keeps hits from looking identical.
    /// </summary>
    private static readonly ParticleStyle Glint =
        new() { Capacity = 8, Life = 0.07f, Speed = 2, ConeDegrees = 0, Size = new(0.3f, 0.45f) };

    public static Entity Dirt() => Crumbling("Dirt impact", Colour.Hex(0xB9A283), Colour.Hex(0x584733));

    public static Entity Stone() => Crumbling("Stone impact", Colour.Hex(0xD8D4CC), Colour.Hex(0x77736C));

    public static Entity Wood() => Crumbling("Wood impact", Colour.Hex(0xC4A87E), Colour.Hex(0xD8B378));

    /// <summary>
    /// The dust's alpha of 0.4 is cut again in Dust, to 0.34, so glass gives a much fainter cloud
    /// than the opaque colours do.
    /// </summary>
    public static Entity Glass() => Crumbling("Glass impact", Colour.Hex(0xE4F2F8, 0.4f), Colour.Hex(0xD5F0FF));

    public static Entity Water() => Crumbling("Water impact", Colour.Hex(0xEAF4FA), Colour.Hex(0xCFE6F5));

    public static Entity Flesh()
    {
        var root = new Entity("Flesh impact");
        // Lasting 0.5 halves the mist's life to between 0.2 and 0.4 seconds, and the lower growth
        // keeps it smaller than dust.
        root.AddEmitter("Mist", EffectMaterials.Puff, 2, Dust(BloodRed.WithAlpha(0.8f), 0.5f) with { Growth = 2.3f });
        root.AddEmitter("Drops", EffectMaterials.Chip, 10, Drops());
        return root;
    }

    public static Entity Metal()
    {
        var root = new Entity("Metal impact");
        root.AddEmitter("Smoke", EffectMaterials.Puff, 1, Dust(Colour.Hex(0xB8B8B8, 0.6f), 0.7f));
        root.AddEmitter("Sparks", EffectMaterials.Glow, 9, Sparks);
        root.AddEmitter("Glint", EffectMaterials.Star, 1, Glint);
        return root;
    }

    /// <summary>Gives a prop the emitter of the pieces it breaks into.</summary>
    public static ParticleEmitter AddWreckage(Entity prop, Colour colour) => prop.Add(new ParticleEmitter
    {
        Style = Chips(colour) with { Size = new(0.1f, 0.3f), Life = new(0.7f, 1.1f), ConeDegrees = 180, Radius = 0.4f },
        Material = EffectMaterials.Chip,
        Rate = 30,
    });

    /// <summary>
    /// The name only labels the root; the two colours are all that tells one crumbling surface from
    /// another.
    /// </summary>
    private static Entity Crumbling(string name, Colour dust, Colour chips)
    {
        var root = new Entity(name);
        root.AddEmitter("Dust", EffectMaterials.Puff, 3, Dust(dust, 1));
        root.AddEmitter("Chips", EffectMaterials.Chip, 7, Chips(chips));
        return root;
    }

    /// <summary>
    /// Lasting scales both ends of the lifetime: 0.7 gives 0.28 to 0.56 seconds. The end colour
    /// keeps the hue and drops only the alpha, so the cloud fades without changing colour.
    /// </summary>
    private static ParticleStyle Dust(Colour colour, float lasting) => new()
    {
        Capacity = 24,
        Life = new(0.4f * lasting, 0.8f * lasting),
        Speed = new(0.8f, 3.6f),
        Size = new(0.14f, 0.24f),
        Growth = 3.2f,
        ConeDegrees = 24,
        Gravity = 0.6f,
        Drag = 6,
        Spin = 70,
        StartColour = colour.WithAlpha(colour.A * 0.85f),
        EndColour = colour.WithAlpha(0),
    };

    /// <summary>
    /// Speed, spread and gravity come from Chips, so a change there alters the drops as well.
    /// </summary>
    private static ParticleStyle Drops() => Chips(BloodRed.Shade(0.8f)) with { Size = new(0.014f, 0.03f), Stretch = 0.02f };

    private static ParticleStyle Chips(Colour colour) => new()
    {
        Life = new(0.35f, 0.6f),
        Speed = new(1.5f, 4.2f),
        Size = new(0.025f, 0.06f),
        ConeDegrees = 50,
        Gravity = 9.8f,
        Spin = 700,
        StartColour = colour,
        EndColour = colour.WithAlpha(0.7f),
    };
}
