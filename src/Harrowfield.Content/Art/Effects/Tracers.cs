namespace Harrowfield.Content.Art.Effects;

/// <summary>The bright streak of a bullet in flight.</summary>
public static class Tracers
{
    private static readonly ParticleStyle Style = new()
    {
        Life = 0.3f,
        Speed = 75,
        Size = 0.035f,
        ConeDegrees = 0,
        Stretch = 0.035f,
        StartColour = new Colour(1, 0.86f, 0.5f),
        EndColour = new Colour(1, 0.6f, 0.25f, 0.5f),
    };

    private static readonly Mesh StreakMesh = new MeshBuilder()
        .Painted(Style.StartColour)
        .Picture(new(-0.04f, 0, 0), Vector3.UnitX * 0.08f, -Vector3.UnitZ * 2)
        .Picture(new(0, -0.04f, 0), Vector3.UnitY * 0.08f, -Vector3.UnitZ * 2)
        .Build();

    /// <summary>Adds an emitter that sends one tracer along the direction of each burst.</summary>
    public static ParticleEmitter Add(Entity parent) => parent.AddEmitter("Tracers", EffectMaterials.Glow, 1, Style);

    /// <summary>Draws a streak behind an object that flies along its own Z.</summary>
    public static void AddStreak(Entity bullet) =>
        bullet.Add(new SparesTheEye(bullet.Add(new MeshRenderer { Mesh = StreakMesh, Material = EffectMaterials.Glow })));

    /// <summary>Hides a streak as it passes the camera, where it would white out half the screen.</summary>
    private sealed class SparesTheEye(MeshRenderer streak) : Behaviour
    {
        private const float Clearance = 2.5f;

        protected override void OnAfterFrame() =>
            streak.Enabled = Visuals.ViewCamera is not { } view || view.Entity.Position.DistanceTo(Entity.Position) > Clearance;
    }
}
