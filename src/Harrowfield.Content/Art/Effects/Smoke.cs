namespace Harrowfield.Content.Art.Effects;

/// <summary>Smoke from guns, with materials of its own to tint, and the embers of a wreck.</summary>
public static class Smoke
{
    private static readonly ParticleStyle Puff = new()
    {
        Capacity = 10,
        Life = new(0.3f, 0.5f),
        Speed = new(0.2f, 0.5f),
        Size = new(0.05f, 0.09f),
        Growth = 3,
        ConeDegrees = 60,
        Gravity = -0.5f,
        Drag = 2,
        Spin = 90,
    };

    private static readonly ParticleStyle Wisp = new()
    {
        Life = new(0.6f, 0.9f),
        Speed = new(0.1f, 0.16f),
        Size = 0.018f,
        Growth = 3.5f,
        ConeDegrees = 14,
        Gravity = -0.12f,
        Spin = 60,
        FadeIn = 0.1f,
        StartColour = Colour.White.WithAlpha(0.14f),
    };

    private static readonly ParticleStyle Ember = new()
    {
        Life = new(0.5f, 1.3f),
        Speed = new(1.6f, 3.2f),
        Size = new(0.12f, 0.22f),
        Radius = 0.2f,
        ConeDegrees = 25,
        Drag = 1,
        StartColour = new Colour(1, 0.75f, 0.3f),
        EndColour = new Colour(1, 0.25f, 0.05f, 0),
    };

    /// <summary>A few sparks a second that rise from something burnt out.</summary>
    public static ParticleEmitter AddEmbers(Entity parent)
    {
        var embers = parent.AddEmitter("Embers", EffectMaterials.Glow, 8, Ember);
        embers.Looping = true;
        return embers;
    }

    /// <summary>The puff of one shot.</summary>
    public static ParticleEmitter AddMuzzlePuff(Entity parent) =>
        parent.AddEmitter("Muzzle smoke", EffectMaterials.Puff.Copy(), 1, Puff);

    /// <summary>The thread that rises from a hot barrel, given a burst in every frame.</summary>
    public static ParticleEmitter AddBarrelWisp(Entity parent) =>
        parent.AddEmitter("Barrel smoke", EffectMaterials.Puff.Copy(), 1, Wisp);
}
