namespace Harrowfield.Engine.Graphics;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age, Life, Size;

    /// <summary>The turn about the line of sight in radians, and its change each second.</summary>
    public float Roll, Spin;
}

/// <summary>Gives off particles in bursts or in a stream. They vanish when it is switched off.</summary>
public sealed class ParticleEmitter : Component, IListed
{
    private Particle[] particles = [];
    private int nextReplaced;
    private float owed;

    public required ParticleStyle Style
    {
        get;
        init
        {
            field = value;
            particles = new Particle[value.Capacity];
        }
    }

    public required Material Material { get; set; }

    /// <summary>Particles in a burst, and particles a second while <see cref="Looping"/>.</summary>
    public float Rate { get; set; } = 1;

    public bool Looping { get; set; }

    /// <summary>Whether it bursts each time it is switched on.</summary>
    public bool BurstsOnEnable { get; init; }

    public int Count { get; private set; }
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, Count);

    int IListed.ListIndex { get; set; }

    /// <summary>Moves the particles that have been left in the world.</summary>
    public void Shift(Vector3 offset)
    {
        for (var i = 0; i < Count && !Style.Local; i++)
        {
            particles[i].Position += offset;
        }
    }

    /// <summary>Emits <see cref="Rate"/> particles at once, along the object's forward direction.</summary>
    public void Burst() => Burst(Entity.Forward);

    /// <summary>
    /// Emits <see cref="Rate"/> particles at once along a direction in the world. Its length scales their speed.
    /// </summary>
    public void Burst(Vector3 direction)
    {
        for (var left = (int)MathF.Round(Rate); left > 0; left--)
        {
            Emit(direction);
        }

        if (Style.Flash is { } flash)
        {
            App.Visuals.Flash(flash, Entity.Position);
        }
    }

    internal void Advance(float seconds)
    {
        var kept = MathF.Exp(-Style.Drag * seconds);
        for (var i = Count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            if (particle.Age >= particle.Life)
            {
                particle = particles[--Count];
                continue;
            }

            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept - Vector3.UnitY * (Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Roll += particle.Spin * seconds;
        }

        for (owed += Looping ? Rate * seconds : 0; owed >= 1; owed--)
        {
            Emit(Entity.Forward);
        }
    }

    protected override void OnEnable()
    {
        App.Visuals.Add(this);
        if (BurstsOnEnable)
        {
            Burst();
        }
    }

    protected override void OnDisable()
    {
        App.Visuals.Remove(this);
        Count = 0;
    }

    private void Emit(Vector3 direction)
    {
        var random = App.CosmeticRng;
        var stray = MathF.Acos(random.Range(MathF.Cos(Style.ConeDegrees * Scalar.DegToRad), 1)) * Scalar.RadToDeg;
        var turn = Rotations.Facing(direction) * Rotations.FromAngles(0, 0, random.Range(0f, 360)) * Rotations.FromYaw(stray);
        var velocity = turn.Turn(Vector3.UnitZ) * (direction.Length() * Style.Speed.Draw(random));
        var offset = random.InsideSphere() * Style.Radius;
        particles[Count < particles.Length ? Count++ : nextReplaced = (nextReplaced + 1) % Count] = new Particle
        {
            Position = Style.Local ? offset : Entity.Position + offset,
            Velocity = Style.Local ? Entity.DirectionToLocal(velocity) : velocity,
            Life = Style.Life.Draw(random),
            Size = Style.Size.Draw(random),
            Roll = random.Range(0, MathF.Tau),
            Spin = random.Range(-Style.Spin, Style.Spin) * Scalar.DegToRad,
        };
    }
}
